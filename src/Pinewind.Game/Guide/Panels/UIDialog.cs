using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed class UIDialogData
{
    public string Key { get; init; } = "";

    /// <summary>The number of the portrait.</summary>
    public int AiIndex { get; init; } = 1;
}

/// <summary>Someone talks to the player. One tap anywhere finishes the message, and the next lets it go.</summary>
public sealed class UIDialog : UIBase
{
    /// <summary>The speakers' names, by the number of their portraits.</summary>
    private static readonly string[] Speakers = [Texts.guide.role1, Texts.guide.role2, Texts.guide.role3];

    /// <summary>Seconds to type a message, however long it is.</summary>
    public const float Speed = 2;

    private const float BoxHeight = 320,
        PortraitSize = 560;

    private readonly Image ai = Icon(size: PortraitSize);
    private readonly LocalizationText _txtName = Outlined(size: 38);
    private Widget _talk = null!;
    private Tween? msgSpeed;
    private int _speaker;

    public Label txtMsg { get; } = Body(lines: 3, size: 44).Left().Aligned(y: Align.Start);
    public Widget next { get; } = Icon(Icons.Down, 64).Bobbing(10);
    public bool IsComplete { get; private set; }
    public bool CanNext { get; private set; }

    public void ShowMsg(string key, int aiIndex)
    {
        next.SetActive(false);
        msgSpeed?.Kill();
        GameEntry.Audio.PlaySound("YX_chuxian");
        Introduce(aiIndex);
        IsComplete = CanNext = false;
        msgSpeed = txtMsg
            .Type(key.AsLocalization(), Speed)
            .Unscaled()
            .OnComplete(() =>
            {
                IsComplete = true;
                next.SetActive(true);
            });
    }

    protected override Widget Build()
    {
        var nameplate = Plate(Vermilion, 32, Ink).Padded(new Insets(34, 0, 34, 4)).Sized(height: 66).With(_txtName);
        var box = Framed(Sprites.Frame_popup, Flow.Stack, txtMsg.Filling(new(64, 66, 64, 60)))
            .With(nameplate.At(Anchor.TopLeft, 470, 26), next.At(Anchor.BottomRight, -52, 34));
        _talk = Stack(ai.At(Anchor.BottomLeft, -30, BoxHeight - 70), box.Filling());
        return Theme
            .Screen(
                new Image { Shape = new(Night.WithAlpha(0), Night.WithAlpha(0.6f)), Height = 900 }
                    .At(Anchor.Bottom)
                    .Filling(),
                _talk.Sized(SheetWidth, BoxHeight).At(Anchor.Bottom, y: 28)
            )
            .Blocking();
    }

    protected override void OnOpen()
    {
        _talk.LocalPosition = new(0, -BoxHeight, 0);
        _talk.MoveLocalYTo(0, 0.3f).Eased(Ease.OutBack).Unscaled();
        ShowMsg(Payload<UIDialogData>().Key, Payload<UIDialogData>().AiIndex);
    }

    protected override void Update()
    {
        if (!Pointer.Pressed)
            return;

        CanNext |= IsComplete;
        msgSpeed?.Complete();
        msgSpeed = null;
    }

    // A new speaker rises from behind the box; one who goes on talking only nods.
    private void Introduce(int aiIndex)
    {
        ai.SetIcon($"Img_yd_role{aiIndex}");
        _txtName.ChangeKey(Speakers[aiIndex - 1]);
        ai.KillTweens();
        ai.LocalPosition = new(0, aiIndex == _speaker ? -24 : -160, 0);
        ai.MoveLocalYTo(0, 0.35f).Eased(Ease.OutBack).Unscaled();
        _speaker = aiIndex;
    }
}
