namespace Pinewind.Engine;

/// <summary>
/// A box of the interface, centred on its origin, in design units with y up. The layout gives it a size and a place;
/// <see cref="Node.LocalPosition"/> is its offset from that place, so code and tweens never fight the layout.
/// </summary>
public partial class Widget(string name = "") : Node(name)
{
    private const float Invisible = 0.002f;

    /// <summary>Fades this widget together with everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Keeps the pointer from whatever lies behind, the map included.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Cuts off the children at this widget's edge.</summary>
    public bool Clips { get; set; }

    /// <summary>Lifts the widget out of its parent's drawing order: higher orders cover lower ones on the whole screen.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>The box around this widget in window pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            // Reaching the screen settles the layout, which the box must wait for.
            var toScreen = ToScreen;
            return Rect.Transformed(toScreen);
        }
    }

    /// <summary>From this widget's space to window pixels.</summary>
    public virtual Matrix3x2 ToScreen
    {
        get
        {
            Settle();
            return Parent is Widget parent ? ToParent * parent.ToScreen : ToParent;
        }
    }

    internal Matrix3x2 ToParent
    {
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(LocalRotation);
            var (scale, place) = (LocalScale, LocalPosition + Origin);
            return new(
                turn.M11 * scale.X,
                turn.M12 * scale.X,
                turn.M21 * scale.Y,
                turn.M22 * scale.Y,
                place.X,
                place.Y
            );
        }
    }

    /// <summary>A window pixel in this widget's space; infinitely far away while the widget is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : new(float.PositiveInfinity);

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.To(this, () => Alpha, value => Alpha = value, alpha, seconds, float.Lerp);

    /// <summary>Turns in the plane of the screen, anticlockwise from upright.</summary>
    public float Angle
    {
        get;
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(field = value));
    }

    public Tween TurnTo(float degrees, float seconds) =>
        Tween.To(this, () => Angle, value => Angle = value, degrees, seconds, float.Lerp);

    /// <summary>Draws this widget alone, in its own space, behind its children.</summary>
    protected virtual void Draw(IPainter painter, float alpha) { }

    /// <param name="view">The window pixels that can be seen; rows of a list that lie outside are skipped.</param>
    internal void Paint(IPainter painter, Matrix3x2 toScreen, float alpha, Rect? view)
    {
        alpha *= Alpha;
        if (alpha < Invisible || toScreen.GetDeterminant() == 0)
            return;

        painter.Transform = toScreen;
        Draw(painter, alpha);
        Get<ParticleEffect>()?.Paint(painter, toScreen, alpha);
        if (Clips)
        {
            painter.Transform = toScreen;
            painter.PushClip(Rect);
            view = Rect.Transformed(toScreen);
        }
        foreach (var node in Children)
        {
            if (node is not Widget { ActiveSelf: true, SortingOrder: null } child)
                continue;
            var childToScreen = child.ToParent * toScreen;
            if (view is not { } seen || Flow == Flow.Stack || seen.Overlaps(child.Rect.Transformed(childToScreen)))
                child.Paint(painter, childToScreen, alpha, view);
        }
        if (Clips)
            painter.PopClip();
    }

    /// <summary>The foremost widget that blocks the pointer at a point of this widget's space.</summary>
    internal Widget? Pick(Vector2 point)
    {
        var isInside = Rect.Contains(point);
        if (Clips && !isInside)
            return null;

        for (var i = Children.Length - 1; i >= 0; i--)
            if (
                Children[i] is Widget { ActiveSelf: true, SortingOrder: null } child
                && Matrix3x2.Invert(child.ToParent, out var toChild)
                && child.Pick(Vector2.Transform(point, toChild)) is { } picked
            )
                return picked;
        return BlocksPointer && isInside ? this : null;
    }
}
