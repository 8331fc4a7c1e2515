namespace Pinewind.Game;

public sealed partial class UIFinger
{
    /// <summary>The light's width on the map, for a thing on a plot wider than <see cref="LargePlot"/> and for any other.</summary>
    private const float WideSpot = 760,
        NarrowSpot = 400,
        LargePlot = 10;

    private const float Elbowroom = 36;

    /// <summary>The dimming is the border of a clear box, so wide that it reaches past any window.</summary>
    private const float Shade = 8000;

    private const float HandSize = 190,
        TapSeconds = 0.9f,
        BeckonScale = 1.3f;

    private Widget _wrist = null!;

    public Image Mask { get; } = new() { Alpha = 0 };
    public Image Fouce { get; } = new();
    public MyButton btnFinger { get; } = new() { AnimType = AnimType.None, SortingOrder = LiftedOrder + 1 };
    public Animator Hand { get; private set; } = null!;

    protected override Widget Build()
    {
        var hand = Theme.Icon(Icons.Hand, HandSize).At(Anchor.Center, HandSize * 0.09f, HandSize * -0.47f);
        var ripple = new Image { Shape = new(Color.Clear, Color.Clear, 100, 10, Color.White), Alpha = 0 };
        _wrist = Theme.Stack(ripple.Sized(200, 200).At(Anchor.Center), hand).At(Anchor.Center);
        Hand = _wrist.Attach(
            new Animator(Tapping("dianji", hand, null), Tapping("dianji_quan", hand, ripple)) { IsUnscaled = true }
        );
        return Theme
            .Screen(
                Mask.At(Anchor.Center),
                _veilLayer = Theme.Screen(),
                Fouce.At(Anchor.Center).Pulsing(1.04f),
                btnFinger.With(_wrist).At(Anchor.Center)
            )
            .Blocking();
    }

    private void Beckon()
    {
        _wrist.KillTweens();
        _wrist.LocalScale = Vector3.One;
        _wrist.ScaleTo(BeckonScale, 0.12f).Loops(2, yoyo: true).Unscaled();
    }

    /// <summary>The hand draws back and comes down; the ripple spreads from where it landed.</summary>
    private static Clip Tapping(string name, Widget hand, Widget? ripple) =>
        new(name, TapSeconds)
        {
            Loops = true,
            Bind = _ =>
                time =>
                {
                    var phase = time / TapSeconds;
                    var lift = float.SinPi(phase * phase);
                    (hand.LocalPosition, hand.LocalScale) = (new(0, -56 * lift, 0), new(0.92f + 0.1f * lift));
                    ripple?.Scaled(0.2f + phase).Alpha = 1 - phase;
                },
        };

    private void Surround(Rect area)
    {
        // A target that has left the window would leave the player nothing to tap.
        var reach = Canvas.Main.Size / 2 - new Vector2(Elbowroom);
        var middle = new Vector3(Vector2.Clamp(area.Center, -reach, reach), 0);
        var size = area.Size;
        var radius = Data.IsWorldPoint || Math.Abs(size.X - size.Y) < Elbowroom ? Math.Min(size.X, size.Y) / 2 : 44;

        var fill = Fouce.ActiveSelf ? Color.Clear : Theme.Night;
        Mask.Shape = new(fill, fill, radius + Shade, Shade, Theme.Night);
        Fouce.Shape = new(Color.Clear, Color.Clear, radius + 4, 9, Theme.Gold);
        Place(Mask, size + new Vector2(2 * Shade));
        Place(Fouce, size + new Vector2(8));
        Place(btnFinger, size);

        // The hand comes from the roomy side, and touches below the middle so that a caption stays readable.
        // At the top, where a panel keeps its close button beside its counters, it lies level and covers only the title.
        var side = middle.X > reach.X - 1.5f * HandSize ? -1 : 1;
        var isLow = middle.Y < 1.5f * HandSize - reach.Y;
        var isHigh = !Data.IsWorldPoint && middle.Y > reach.Y - 2.5f * HandSize;
        var touch = Data.IsWorldPoint ? new Vector2(60, 90) : size * 0.22f;
        _wrist.Angle =
            side
            * (
                isLow ? 150
                : isHigh ? 90
                : 30
            );
        var rise =
            isLow ? touch.Y
            : isHigh ? 0
            : -touch.Y;
        _wrist.LocalPosition = Data.Offset + new Vector3(side * touch.X, rise, 0);

        void Place(Widget widget, Vector2 box) =>
            (widget.Width, widget.Height, widget.LocalPosition) = (box.X, box.Y, middle);
    }

    /// <summary>Where a hand is drawn, in window pixels: its box, less the corners that a turned hand leaves empty.</summary>
    public static Rect AreaOfHand(Widget hand)
    {
        var box = hand.ScreenRect;
        return Rect.Around(box.Center, box.Size * 0.6f);
    }

    /// <summary>
    /// The figures near a target that a hand could hide, in window pixels: the words, the icons beside them (a counter's
    /// coin) and the buttons of the target's panel, which lies over whatever is further below. The target itself, what
    /// holds it and what it holds do not count, nor does the hand, nor a row or a picture larger than a hand.
    /// </summary>
    public static Rect[] NeighboursOf(Widget target, Widget hand)
    {
        var most = 2.5f * HandSize * Canvas.PixelsPerUnit;
        var spot = Rect.Around(target.ScreenRect.Center, target.ScreenRect.Size + new Vector2(4 * most));
        return
        [
            .. Figures(target.GetInParents<UIBase>()?.Root ?? GameEntry.UI.GetUIRoot())
                .Where(widget => !IsWithin(widget, hand) && !IsWithin(widget, target) && !IsWithin(target, widget))
                .Select(widget => widget.ScreenRect)
                .Where(area => area.Width < most && area.Height < most && area.Overlaps(spot)),
        ];
    }

    /// <summary>What a player reads on a panel: its words, the icons beside them and its buttons.</summary>
    public static IEnumerable<Widget> Figures(Widget panel) =>
        panel
            .GetAllInChildren<Widget>()
            .Where(widget =>
                (widget is Label { Text.Length: > 0 } or Button || IsCaptioned(widget))
                && widget.ActiveInHierarchy
                && widget.Alpha > 0
            );

    private static bool IsCaptioned(Widget widget)
    {
        if (widget is not Image { Sprite: not null } || widget.Parent is not { } holder)
            return false;
        foreach (var sibling in holder.Children)
            if (sibling is Label { Text.Length: > 0 })
                return true;
        return false;
    }

    private static bool IsWithin(Node node, Node holder)
    {
        for (Node? at = node; at is not null; at = at.Parent)
            if (at == holder)
                return true;
        return false;
    }
}
