namespace Pinewind.Rig;

/// <summary>Finds what would spoil a panel for a player, without drawing it.</summary>
public static class InterfaceAudit
{
    /// <summary>In design units.</summary>
    private const float Tolerance = 1;

    /// <summary>
    /// How far the letters on a button must stand from its enamel, as the ratio of the lighter's luminance to the
    /// darker's. Below it they are read by their outline alone.
    /// </summary>
    private const float LeastContrast = 2.5f;

    /// <summary>Where to try a widget, from its middle to near its corners; 1 is the edge.</summary>
    private static readonly Vector2[] Spots =
    [
        new(0, 0),
        new(-0.6f, 0),
        new(0.6f, 0),
        new(0, 0.6f),
        new(0, -0.6f),
        new(-0.97f, -0.97f),
        new(0.97f, 0.97f),
    ];

    private static Rect WholeScreen => Rect.Around(Vector2.Zero, Canvas.Main.Size);

    /// <summary>Fails with every fault of a panel that is on top and at rest.</summary>
    public static void Check(UIBase panel) => Check(panel.Root);

    public static void Check(Widget root)
    {
        if (Faults(root).Concat(MissingSprites()).ToList() is [_, ..] faults)
            throw new RigException(string.Join("\n", faults));
    }

    /// <summary>Texts that are unfilled, overflow or are too small, content that bursts its box, and controls that no pointer can reach.</summary>
    public static IEnumerable<string> Faults(Widget root)
    {
        foreach (var widget in root.GetAllInChildren<Widget>().Where(IsShown))
        {
            if (widget is Label { Text: not "" } label)
            {
                if (TableCheck.PlaceholdersOf(label.Text) is [var unfilled, ..])
                    yield return $"\"{label.Text}\" still holds its {unfilled} in {Path(label)}";
                if (label.Overflows)
                    yield return $"\"{label.Text}\" overflows its {label.Size} box in {Path(label)}";
                if (label.FittedFontSize < Theme.SmallestText)
                    yield return $"\"{label.Text}\" is only {label.FittedFontSize} units high in {Path(label)}";
                if (ContrastOnButton(label) is < LeastContrast and var contrast)
                    yield return $"\"{label.Text}\" stands only {contrast:0.00}:1 from its button in {Path(label)}";
            }
            if (widget is { Anchor: null, Parent: Widget { Flow: not Flow.Stack } box } && SticksOut(widget, box))
                yield return $"{Path(widget)} sticks out of its {box.Size} {box.Flow}";
            if (widget is Window && !Holds(WholeScreen, Rect.Around(widget.Position.AsVector2(), widget.Size)))
                yield return $"{Path(widget)} is {widget.Size} and leaves the screen";
            if (
                widget is Control { Interactable: true } and not ScrollView
                && !IsOffScreen(widget)
                && !CanReach(widget)
            )
                yield return WhyUnreachable(widget);
        }
    }

    /// <summary>A pixel at which a press lands on the widget, once the lists around it are scrolled to it.</summary>
    public static Vector2? Reach(Widget widget)
    {
        if (!widget.ActiveInHierarchy)
            return null;
        if (Probe(widget) is { } pixel)
            return pixel;

        for (
            var list = widget.Parent?.GetInParents<ScrollView>();
            list is not null;
            list = list.Parent?.GetInParents<ScrollView>()
        )
            list.Reveal(widget);
        return Probe(widget);
    }

    public static string WhyUnreachable(Widget widget) =>
        !widget.ActiveInHierarchy ? $"{Path(widget)} is hidden"
        : !new Rect(Vector2.Zero, Screen.Size).Contains(widget.ScreenRect.Center)
            ? $"{Path(widget)} lies off the screen"
        : Canvas.WidgetAt(widget.ScreenRect.Center) is { } cover ? $"{Path(widget)} is covered by {Path(cover)}"
        : $"{Path(widget)} is out of the pointer's reach";

    /// <summary>Of a label's letters against the enamel behind them, when what is behind them is a button's.</summary>
    private static float? ContrastOnButton(Label label)
    {
        var backdrop = Lineage(label)
            .Skip(1)
            .OfType<Image>()
            .FirstOrDefault(it => it.Sprite is not null || it.Shape is not null);
        if (Theme.FaceOf(backdrop?.Sprite) is not { } face)
            return null;
        if (backdrop!.Gray)
            face = face.Grayed();
        var (letters, enamel) = (Luminance(label.Color), Luminance(face));
        return (Math.Max(letters, enamel) + 0.05f) / (Math.Min(letters, enamel) + 0.05f);
    }

    /// <summary>As the eye weighs a colour whose channels are written in sRGB.</summary>
    private static float Luminance(Color color)
    {
        static float Linear(float channel) =>
            channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);
    }

    private static IEnumerable<string> MissingSprites() =>
        GameEntry.Atlas.MissingSprites.Select(name => $"There is no sprite \"{name}\"");

    /// <summary>Leaves the lists scrolled as they were.</summary>
    private static bool CanReach(Widget widget)
    {
        var lists = Lineage(widget).OfType<ScrollView>().Select(list => (list, list.Scroll)).ToList();
        var pixel = Reach(widget);
        foreach (var (list, scroll) in lists)
            list.Scroll = scroll;
        return pixel is not null;
    }

    /// <summary>A pixel at which a press lands on the widget as it lies now.</summary>
    public static Vector2? Probe(Widget widget)
    {
        // A widget that only holds a control, such as a price button, is tapped through it.
        var target = widget as Control ?? widget.GetInChildren<Control>() ?? widget.GetInParents<Control>();
        foreach (var spot in Spots)
        {
            var pixel = Vector2.Transform(spot * widget.Size / 2, widget.ToScreen);
            if (
                new Rect(Vector2.Zero, Screen.Size).Contains(pixel)
                && Canvas.WidgetAt(pixel) is { } hit
                && (hit.GetInParents<Control>() ?? hit) == (target ?? widget)
            )
                return pixel;
        }
        return null;
    }

    private static bool IsShown(Widget widget) =>
        widget.Alpha > 0 && widget.LocalScale.X != 0 && (widget.Parent is not Widget parent || IsShown(parent));

    /// <summary>
    /// Slid away by its panel, as an offer that is not due. A row beyond the end of the screen is scrolled to instead, and
    /// nothing slides out of a window.
    /// </summary>
    private static bool IsOffScreen(Widget widget) =>
        widget.Parent?.GetInParents<ScrollView>() is null
        && widget.Parent?.GetInParents<Window>() is null
        && Lineage(widget).Any(it => it.LocalPosition != Vector3.Zero)
        && !WholeScreen.Contains(widget.Position.AsVector2());

    private static bool SticksOut(Widget widget, Widget box)
    {
        var place = box.ToLocal(widget.Position) - widget.LocalPosition;
        return !Holds(box.Padding.Shrink(box.Rect), Rect.Around(place.AsVector2(), widget.Size));
    }

    private static bool Holds(Rect outer, Rect inner) =>
        new Insets(-Tolerance, -Tolerance).Shrink(outer) is var loose
        && loose.Contains(inner.Min)
        && loose.Contains(inner.Max);

    private static IEnumerable<Widget> Lineage(Widget widget)
    {
        for (var at = widget; at is not (null or Canvas); at = at.Parent as Widget)
            yield return at;
    }

    private static string Path(Widget widget) =>
        string.Join(
            '/',
            Lineage(widget)
                .Reverse()
                .Select(it =>
                    it.Name != "" ? it.Name : $"{it.GetType().Name}{it.Parent?.Children.ToArray().IndexOf(it)}"
                )
        );
}
