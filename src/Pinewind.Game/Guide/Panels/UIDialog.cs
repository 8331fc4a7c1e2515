using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed class UIDialogData
{
    public string Key { get; init; } = "";

    /// <summary>The number of the portrait.</summary>
    public int AiIndex { get; init; } = 1;

    /// <summary>What the words name, which neither the box nor the speaker may cover.</summary>
    public IReadOnlyList<Node> About { get; init; } = [];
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

    /// <summary>The name tag stands this far above the box, and the window's edge must leave it whole.</summary>
    private const float NameHeight = 66,
        NameRise = 26,
        NameInset = 470;

    /// <summary>Over a panel the speaker hangs below the box, smaller, and keeps the top of the panel's picture.</summary>
    private const float HangingScale = 0.5f,
        HangingTuck = 40;

    /// <summary>How much further a speaker who would hide something sinks behind the box.</summary>
    private const float Sink = 80;

    private readonly Image ai = Icon(size: PortraitSize);
    private readonly LocalizationText _txtName = Outlined(size: 38);
    private Widget _talk = null!,
        _box = null!,
        _nameplate = null!;
    private Image _shade = null!;
    private bool _isAtTop;
    private Tween? msgSpeed;
    private int _speaker;

    public Label txtMsg { get; } = Body(lines: 3, size: 44).Left().Aligned(y: Align.Start);
    public Widget next { get; } = Icon(Icons.Down, 64).Bobbing(10);
    public bool IsComplete { get; private set; }
    public bool CanNext { get; private set; }

    /// <summary>What the words name.</summary>
    public IReadOnlyList<Node> About => Payload<UIDialogData>().About;

    /// <summary>
    /// The titles and close buttons of the panels below, which the dialog keeps in sight where its words allow: the
    /// player reads where they are, and sees the way out that the guide will leave them.
    /// </summary>
    public IReadOnlyList<Widget> Chrome { get; private set; } = [];

    /// <summary>Where the dialog stands, in window pixels: the box, its name tag and the speaker.</summary>
    public IEnumerable<Rect> Covers => [_box.ScreenRect, _nameplate.ScreenRect, ai.ScreenRect];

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
        _nameplate = Plate(Vermilion, 32, Ink)
            .Padded(new Insets(34, 0, 34, 4))
            .Sized(height: NameHeight)
            .With(_txtName);
        _box = Framed(Sprites.Frame_popup, Flow.Stack, txtMsg.Filling(new(64, 66, 64, 60)))
            .With(_nameplate, next.At(Anchor.BottomRight, -52, 34));
        _talk = Stack(ai, _box.Filling()).Sized(SheetWidth, BoxHeight);
        _shade = new Image { Height = ShadeHeight }.Filling();
        return Theme.Screen(_shade, _talk).Blocking();
    }

    protected override void OnOpen()
    {
        PressThrough.Guard(Root, UIGuideMask.IsFirstPrompt);
        // A panel's buttons sit low, and the guide talks about them: over a panel or the adventure the dialog speaks
        // from the top. Wherever it stands, it leaves in sight what its words are about.
        var overPanel =
            GameEntry.UI.HasPopUIBelow(UILevel.Topmost) || GameEntry.UI.GetUI<UIAdventure>() is { IsShow: true };
        Rect[] about = [.. About.Where(thing => !thing.IsDestroyed).Select(UIFinger.SightOf)];
        Chrome =
        [
            .. GameEntry
                .UI.ShownWindows.SelectMany(panel => (Widget[])[panel.Bg.Title, panel.btnClosePanel])
                .Where(widget => widget.ActiveInHierarchy),
        ];
        // These need only stay whole, not keep room around them as what the words name does.
        Rect[] chrome = [.. Chrome.Select(widget => widget.ScreenRect)];
        Rect[] rest =
        [
            .. GameEntry
                .UI.ShownWindows.SelectMany(panel => UIFinger.Figures(panel.Root))
                .Select(widget => widget.ScreenRect)
                .Where(area => area.Width * area.Height < Size(_box.ScreenRect) / 4),
        ];
        // What the words name comes first; of the placings that hide none of it, the one that hides least of the
        // panel's title and close button; then the one that hides least of the panel's other words and buttons.
        Place(
            Placings(overPanel)
                .MinBy(placing => (Hidden(placing, about), Hidden(placing, chrome), Hidden(placing, rest)))
        );
        _talk.LocalPosition = new(0, _isAtTop ? BoxHeight : -BoxHeight, 0);
        _talk.MoveLocalYTo(0, 0.3f).Eased(Ease.OutBack).Unscaled();
        ShowMsg(Payload<UIDialogData>().Key, Payload<UIDialogData>().AiIndex);
    }

    /// <summary>
    /// The usual place first, then the speaker on the other side, then the other edge; and only where all of those hide
    /// something, the same again with the speaker sunk further behind the box; then the speaker at the bottom as small as
    /// over a panel; last, the box lowered from the top, over the middle of a panel, which keeps both the panel's title
    /// and its buttons below in sight.
    /// </summary>
    private static IEnumerable<Placing> Placings(bool overPanel) =>
        (
            from sunk in (bool[])[false, true]
            from atTop in (bool[])[overPanel, !overPanel]
            from onRight in (bool[])[false, true]
            select new Placing(atTop, onRight, sunk, 0)
        )
            .Concat(from onRight in (bool[])[false, true] select new Placing(false, onRight, false, 0, IsSmall: true))
            .Concat(
                from drop in Drops
                from onRight in (bool[])[false, true]
                select new Placing(true, onRight, false, drop)
            );

    /// <summary>How far the box may come down from the top, as shares of the room below it.</summary>
    private static readonly float[] Drops = [.. Enumerable.Range(1, 12).Select(step => step * 0.05f)];

    private readonly record struct Placing(bool AtTop, bool OnRight, bool Sunk, float Drop, bool IsSmall = false);

    /// <summary>
    /// How much of what the words name this placing would hide: each thing by the share of it hidden, so that a small
    /// counter weighs as much as a large picture.
    /// </summary>
    private float Hidden(Placing placing, Rect[] about)
    {
        if (about.Length == 0)
            return 0;

        Place(placing);
        return about.Sum(area =>
            Covers.Sum(cover => cover.Within(area) is { IsEmpty: false } hidden ? Size(hidden) / Size(area) : 0)
        );
    }

    private static float Size(Rect area) => Math.Max(area.Width * area.Height, 1);

    private void Place(Placing placing)
    {
        var (atTop, onRight, sunk, drop, isSmall) = placing;
        _isAtTop = atTop;
        var (dark, clear) = (Night.WithAlpha(0.6f), Night.WithAlpha(0));
        _shade.Shape = atTop ? new(dark, clear) : new(clear, dark);
        _shade.At(atTop ? Anchor.Top : Anchor.Bottom).Filling();
        _talk.LocalPosition = Vector3.Zero;
        var room = Canvas.Main.Size.Y - BoxHeight - 2 * Margin - NameRise - NameHeight - PortraitSize * HangingScale;
        var top = -(Margin + NameRise + NameHeight / 2) - drop * Math.Max(room, 0);
        _talk.At(atTop ? Anchor.Top : Anchor.Bottom, y: atTop ? top : Margin);
        var side = onRight ? -1 : 1;
        _nameplate.At(onRight ? Anchor.TopRight : Anchor.TopLeft, side * NameInset, NameRise);
        ai.LocalScale = new(atTop || isSmall ? HangingScale : 1);
        ai.LocalPosition = Vector3.Zero;
        var sinking = sunk ? Sink : 0;
        if (atTop)
            ai.At(onRight ? Anchor.TopRight : Anchor.TopLeft, 0, -(BoxHeight - HangingTuck - sinking * HangingScale));
        else if (isSmall)
            ai.At(
                onRight ? Anchor.BottomRight : Anchor.BottomLeft,
                0,
                BoxHeight - PortraitSize * (1 - HangingScale) / 2 - 40
            );
        else
            ai.At(onRight ? Anchor.BottomRight : Anchor.BottomLeft, side * -30, BoxHeight - 70 - sinking);
    }

    protected override void Update()
    {
        // A tap on the save's notice, which stands above, is the notice's alone.
        if (!Pointer.Pressed || PressThrough.IsOn(Root) || SaveWatch.IsTelling)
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
