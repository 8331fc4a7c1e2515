/*
 * Gathers the interface into layers sorted from back to front; Paint walks them forwards and
 * WidgetAt backwards, so the pointer meets the topmost first. World canvases in view lie at the
 * back, the farthest first, then come the canvas itself and the widgets with a sorting order of
 * their own. The list is one shared buffer that SortLayers refills, so a result holds only until
 * the next call.
 */
namespace Pinewind.Engine;

/// <summary>The root of the interface: the design area scaled to fit the window, and widened or heightened to fill it.</summary>
public sealed class Canvas() : Widget("Canvas")
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    private readonly List<WorldCanvas> _inWorld = [];
    private readonly List<Stratum> _layers = [];

    public static Canvas Main => Runtime.Current.Canvas;

    public static float PixelsPerUnit => Math.Min(Screen.Size.X / DesignSize.X, Screen.Size.Y / DesignSize.Y);

    public override Matrix3x2 ToScreen
    {
        get
        {
            Settle();
            return Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);
        }
    }

    internal PointerRouter Router { get; } = new();

    /// <summary>Draws the whole interface: what floats over the world, then the screen.</summary>
    public static void Paint(IPainter painter)
    {
        foreach (var layer in Main.SortLayers())
            layer.Widget.Paint(painter, layer.Widget.ToScreen, layer.Alpha, null);
    }

    /// <summary>The widget that the pointer would meet at a window pixel.</summary>
    public static Widget? WidgetAt(Vector2 pixel)
    {
        var layers = Main.SortLayers();
        for (var i = layers.Count - 1; i >= 0; i--)
            if (layers[i].Widget.Pick(layers[i].Widget.FromScreen(pixel)) is { } picked)
                return picked;
        return null;
    }

    internal void Track(WorldCanvas canvas)
    {
        // Removing first keeps a canvas from being listed twice, and drops one that has become
        // inactive.
        _inWorld.Remove(canvas);
        if (canvas.ActiveInHierarchy)
            _inWorld.Add(canvas);
    }

    private protected override void Settle()
    {
        // A window of 540 by 1200 gives 0.5 pixels per unit, the smaller of 0.5 and 0.625, and so
        // a canvas of 1080 by 2400.
        var size = Screen.Size / PixelsPerUnit;
        (Width, Height) = (size.X, size.Y);
        base.Settle();
    }

    private List<Stratum> SortLayers()
    {
        _layers.Clear();
        foreach (var canvas in _inWorld)
            if (canvas.IsInView(out var depth))
                _layers.Add(new(canvas, 1, int.MinValue, -depth));
        // The tiebreak of -1 puts the canvas behind lifted widgets of order 0, whose tiebreak is
        // their place in the list, at least 1. A negative order goes behind the canvas.
        _layers.Add(new(this, 1, 0, -1));
        AddLifted(this, 1);
        _layers.Sort(static (a, b) => (a.Order, a.Tiebreak).CompareTo((b.Order, b.Tiebreak)));
        return _layers;
    }

    private void AddLifted(Widget parent, float alpha)
    {
        // A lifted widget is painted apart from its parents, so their alphas are multiplied here:
        // 0.5 within 0.5 gives 0.25.
        alpha *= parent.Alpha;
        foreach (var node in parent.Children)
        {
            if (node is not Widget { ActiveSelf: true } child)
                continue;
            if (child.SortingOrder is { } order)
                _layers.Add(new(child, alpha, order, _layers.Count));
            // Goes on below a lifted widget too, since its descendants may have orders of their
            // own.
            AddLifted(child, alpha);
        }
    }

    private readonly record struct Stratum(Widget Widget, float Alpha, int Order, float Tiebreak);
}
