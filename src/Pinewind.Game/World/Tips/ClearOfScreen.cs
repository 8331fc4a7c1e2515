namespace Pinewind.Game;

/// <summary>
/// Keeps a widget that hangs over the map out from under the main screen's buttons and counters, which would
/// otherwise cover it: it slides the shortest way to a free place near where it hangs, or hides while there is none.
/// </summary>
public static class ClearOfScreen
{
    /// <summary>How far from a button a widget stays, in its own units.</summary>
    private const float Margin = 6;

    /// <summary>
    /// The least gap to a button, and the least distance from the window's edge, as shares of the window's width: a
    /// widget drawn small, by a camera drawn back, would otherwise press against them. The edge is kept as the screen's
    /// own buttons keep it.
    /// </summary>
    private const float LeastGap = 0.01f,
        LeastInset = 0.02f;

    /// <summary>How far a widget may stray from where it hangs, in its own heights.</summary>
    private const float Leash = 4;

    /// <summary>Where the bubbles to be tapped have come to rest this frame, so that the next one kept keeps off them.</summary>
    private static readonly List<Rect> Taken = [];

    /// <summary>Where they came to rest the frame before, for words kept before this frame's bubbles have been.</summary>
    private static readonly List<Rect> TakenBefore = [];

    private static (Runtime?, long) _takenInFrame;

    /// <summary>Slides the widget clear of the screen's buttons; false if it lies under them with nowhere near to go.</summary>
    /// <param name="windowMargin">When given, the widget also stays this far inside the window's edges, in its own units.</param>
    public static bool Keep(Widget widget, float? windowMargin = null) => Keep(widget, windowMargin, [], out _);

    /// <summary>
    /// Slides words that hang over the map as <see cref="Keep(Widget, float?)"/> does, and off the bubbles there to be
    /// tapped as well: those stay where they hang, and the words that would run under them give way.
    /// </summary>
    public static bool KeepOffBubbles(Widget widget, float windowMargin)
    {
        Roll();
        return Keep(widget, windowMargin, Taken.Concat(TakenBefore).ToList(), out _);
    }

    /// <param name="rest">Where it comes to rest at its full size, if it has a place in the window.</param>
    private static bool Keep(Widget widget, float? windowMargin, IEnumerable<Rect> taken, out Rect? rest)
    {
        rest = null;
        var box = widget.ScreenRect;
        var scale = new Vector2(widget.LocalScale.X, widget.LocalScale.Y);
        var height = widget.Size.Y * scale.Y;
        if (height <= 0 || scale.X <= 0 || box.IsEmpty)
            return true;
        var pixelsPerUnit = box.Height / height;
        // Where it hangs, at its full size: a widget that pops up by scaling finds its place once and keeps it.
        var moved = box.Moved(-widget.Offset * pixelsPerUnit);
        var home = Rect.Around(moved.Center, moved.Size / scale);
        var window = new Rect(Vector2.Zero, Screen.Size);
        // Out of the window nothing covers it, and the screen's widgets need not be walked.
        if (!home.Overlaps(window))
        {
            widget.Offset = Vector2.Zero;
            return true;
        }
        // What is kept inside the window and hangs with its middle beyond the edge belongs to something out of sight:
        // pulled in, it would point at whatever stands there instead. It waits out there until the map brings it in.
        if (windowMargin is not null && !window.Contains(home.Center))
        {
            widget.Offset = Vector2.Zero;
            return false;
        }
        var reach = Leash * home.Height;
        var margin = Math.Max(Margin * pixelsPerUnit, LeastGap * window.Width);
        var near = new Rect(home.Min - new Vector2(reach), home.Max + new Vector2(reach));
        var covers = Covers().Concat(taken).Where(near.Overlaps).ToList();
        if (windowMargin is { } inside)
            covers.AddRange(
                Sides(
                    window,
                    Math.Max((inside - Margin) * pixelsPerUnit, LeastInset * window.Width),
                    reach + Math.Max(home.Width, home.Height)
                )
            );

        var best = Free(home, covers, margin, reach);
        widget.Offset = (best ?? Vector2.Zero) / pixelsPerUnit;
        if (best is { } shift)
            rest = home.Moved(shift);
        return best is not null;
    }

    /// <summary>
    /// Slides a widget that is there to be tapped as <see cref="Keep(Widget, float?)"/> does, whole inside the window,
    /// and the box that takes its taps with it; hidden for want of room, it takes none. Two of them that hang in the
    /// same place do not come to rest over each other: the later one kept in a frame keeps off the earlier ones as off
    /// a button.
    /// </summary>
    public static bool Keep(Widget widget, Collider taps)
    {
        Roll();
        var kept = taps.Enabled = Keep(widget, Margin, Taken, out var rest);
        if (kept && rest is { } place)
            Taken.Add(place);
        var box = widget.ScreenRect;
        var height = widget.Size.Y * widget.LocalScale.Y;
        if (
            Camera.Main is { } camera
            && height > 0
            && !box.IsEmpty
            && Matrix4x4.Invert(taps.Node.World, out var toLocal)
        )
        {
            // The widget's shift on the screen, as a shift across the camera's view and then in the box's own space.
            var pixels = widget.Offset * box.Height / height;
            var across = Vector3.Transform(new Vector3(pixels / camera.PixelsPerUnit, 0), camera.Node.Rotation);
            taps.Shift = Vector3.TransformNormal(across, toLocal);
        }
        return kept;
    }

    /// <summary>Starts a new frame's places when the frame has moved on, keeping the last frame's for words.</summary>
    private static void Roll()
    {
        if (_takenInFrame == (Runtime.Current, Time.Frame))
            return;
        TakenBefore.Clear();
        if (_takenInFrame == (Runtime.Current, Time.Frame - 1))
            TakenBefore.AddRange(Taken);
        _takenInFrame = (Runtime.Current, Time.Frame);
        Taken.Clear();
    }

    /// <summary>What lies beyond the window's sides, reaching this far into it, as covers to keep out of.</summary>
    private static IEnumerable<Rect> Sides(Rect window, float into, float beyond)
    {
        var (low, high) = (window.Min - new Vector2(beyond), window.Max + new Vector2(beyond));
        yield return new Rect(low, new(window.Min.X + into, high.Y));
        yield return new Rect(new(window.Max.X - into, low.Y), high);
        yield return new Rect(low, new(high.X, window.Min.Y + into));
        yield return new Rect(new(low.X, window.Max.Y - into), high);
    }

    /// <summary>The shortest shift that leaves the box over none of the covers, within reach; null if there is none.</summary>
    private static Vector2? Free(Rect home, List<Rect> covers, float margin, float reach)
    {
        if (!covers.Exists(home.Overlaps))
            return Vector2.Zero;
        // Every way out lies along the edges of the covers: right beside one, or above or below one.
        List<float> across = [0],
            up = [0];
        foreach (var cover in covers)
        {
            across.Add(cover.Min.X - margin - home.Max.X);
            across.Add(cover.Max.X + margin - home.Min.X);
            up.Add(cover.Min.Y - margin - home.Max.Y);
            up.Add(cover.Max.Y + margin - home.Min.Y);
        }
        Vector2? best = null;
        foreach (var x in across)
        foreach (var y in up)
        {
            var shift = new Vector2(x, y);
            if (
                shift.Length() <= reach
                && (best is null || shift.Length() < best.Value.Length())
                && !covers.Exists(home.Moved(shift).Overlaps)
            )
                best = shift;
        }
        return best;
    }

    /// <summary>What the main screen lays over the map: whatever takes a tap, its words and figures, and the counters' plates.</summary>
    private static IEnumerable<Rect> Covers()
    {
        if (GameEntry.UI.GetUI<UIMain>() is not { Root.ActiveInHierarchy: true } main)
            yield break;
        foreach (var widget in main.Root.GetAllInChildren<Widget>())
            if (
                (widget.BlocksPointer || widget is Label { Text.Length: > 0 } || widget is Image && HoldsText(widget))
                && widget.ScreenRect is { IsEmpty: false } rect
                && IsSeen(widget)
            )
                yield return rect;
    }

    private static bool IsSeen(Widget widget)
    {
        for (Node? node = widget; node is Widget shown; node = node.Parent)
            if (shown.Alpha <= 0)
                return false;
        return true;
    }

    private static bool HoldsText(Widget widget)
    {
        foreach (var child in widget.Children)
            if (child is Label)
                return true;
        return false;
    }
}
