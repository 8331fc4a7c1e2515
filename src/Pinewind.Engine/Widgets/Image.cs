namespace Pinewind.Engine;

/// <summary>
/// A sprite or a plain shape, behind whatever it holds. A sprite with a border is sliced to the box;
/// any other keeps its proportions within the box, and is its own size where the layout gives none.
/// </summary>
public class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    } = sprite;

    /// <summary>Drawn behind the sprite, or in its place.</summary>
    public ShapeStyle? Shape { get; set; }

    /// <summary>Tints this picture alone; <see cref="Widget.Alpha"/> fades its children too.</summary>
    public Color Color { get; set; } = Color.White;
    public bool Gray { get; set; }

    /// <summary>Covers the box whatever the sprite's proportions.</summary>
    public bool Stretches { get; init; }
    public FillMode Fill { get; init; }
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>How many times its size the same sprite is soon shown elsewhere, so that it can be made ahead; 0 if it is not.</summary>
    public float AlsoShownAt { get; set; }

    private bool IsSliced => Sprite is SvgSprite { Border: > 0 };

    public Tween FillTo(float amount, float seconds) =>
        Tween.To(this, () => FillAmount, value => FillAmount = value, amount, seconds, float.Lerp);

    private protected override Vector2 MeasureContent(float room)
    {
        var content = base.MeasureContent(room);
        if (Sprite is null || IsSliced)
            return content;
        var scale = Width / Sprite.Size.X ?? Height / Sprite.Size.Y ?? Math.Min(room / Sprite.Size.X, 1);
        return Vector2.Max(content, Sprite.Size * scale - Padding.Total);
    }

    protected override void Draw(IPainter painter, float alpha)
    {
        if (Fill != FillMode.None && FillAmount == 0)
            return;

        var tint = Color.WithAlpha(Color.A * alpha);
        if (Shape is { } shape)
            painter.Shape(
                Shortened(),
                shape with
                {
                    Top = Shade(shape.Top, tint),
                    Bottom = Shade(shape.Bottom, tint),
                    Border = Shade(shape.Border, tint),
                }
            );
        if (Sprite is null)
            return;

        if (IsSliced)
            painter.Sprite(Sprite, Shortened(), new(tint, Sliced: true, Gray));
        else
        {
            var fit = Rect.Size / Sprite.Size;
            var box = Stretches ? Rect : Rect.Around(Vector2.Zero, Sprite.Size * Math.Min(fit.X, fit.Y));
            painter.Sprite(Sprite, box, new(tint, Sliced: false, Gray, Fill, FillAmount));
            if (AlsoShownAt > 0)
                painter.Foresee(Sprite, box.Size * AlsoShownAt);
        }
    }

    private Color Shade(Color color, Color tint) => (Gray ? color.Grayed() : color) * tint;

    /// <summary>A bar is drawn shorter rather than cut, so that it keeps its round end.</summary>
    private Rect Shortened() =>
        Fill == FillMode.LeftToRight
            ? Rect with
            {
                Max = Rect.Max with { X = float.Lerp(Rect.Min.X + Rect.Height, Rect.Max.X, FillAmount) },
            }
            : Rect;
}
