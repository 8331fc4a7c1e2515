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
        PortraitSize = 560,
        ShadeHeight = 900,
        Margin = 28;

    /// <summary>Over a panel the speaker hangs below the box, smaller, and keeps the top of the panel's picture.</summary>
    private const float HangingScale = 0.5f,
        HangingTuck = 40;

    private readonly Image ai = Icon(size: PortraitSize);
    private readonly LocalizationText _txtName = Outlined(size: 38);
    private Widget _talk = null!;
    private Image _shade = null!;
    private bool _isAtTop;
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
        _talk = Stack(ai, box.Filling()).Sized(SheetWidth, BoxHeight);
        _shade = new Image { Height = ShadeHeight }.Filling();
        return Theme.Screen(_shade, _talk).Blocking();
    }

    protected override void OnOpen()
    {
        PressThrough.Guard(Root);
        // A panel's buttons sit low, and the guide talks about them: over a panel or the adventure the dialog speaks from the top.
        Place(
            atTop: GameEntry.UI.HasPopUIBelow(UILevel.Topmost) || GameEntry.UI.GetUI<UIAdventure>() is { IsShow: true }
        );
        _talk.LocalPosition = new(0, _isAtTop ? BoxHeight : -BoxHeight, 0);
        _talk.MoveLocalYTo(0, 0.3f).Eased(Ease.OutBack).Unscaled();
        ShowMsg(Payload<UIDialogData>().Key, Payload<UIDialogData>().AiIndex);
    }

    private void Place(bool atTop)
    {
        _isAtTop = atTop;
        var (dark, clear) = (Night.WithAlpha(0.6f), Night.WithAlpha(0));
        _shade.Shape = atTop ? new(dark, clear) : new(clear, dark);
        _shade.At(atTop ? Anchor.Top : Anchor.Bottom).Filling();
        _talk.At(atTop ? Anchor.Top : Anchor.Bottom, y: atTop ? -Margin : Margin);
        ai.LocalScale = new(atTop ? HangingScale : 1);
        if (atTop)
            ai.At(Anchor.TopLeft, 0, -(BoxHeight - HangingTuck));
        else
            ai.At(Anchor.BottomLeft, -30, BoxHeight - 70);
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
        var behindBox = _isAtTop ? 1 : -1;
        ai.LocalPosition = new(0, behindBox * (aiIndex == _speaker ? 24 : 160), 0);
        ai.MoveLocalYTo(0, 0.35f).Eased(Ease.OutBack).Unscaled();
        _speaker = aiIndex;
    }
}
