namespace Pinewind.Engine;

/// <summary>Draws the interface, back to front.</summary>
public interface IPainter
{
    /// <summary>From the space of what is drawn next to window pixels; y is up in both.</summary>
    Matrix3x2 Transform { set; }

    void Shape(Rect rect, in ShapeStyle style);

    void Sprite(Sprite sprite, Rect rect, in SpriteStyle style);

    /// <summary>A sprite that is about to be drawn at another size, in the space of what is drawn next: its pixels may be made ahead, in spare time.</summary>
    void Foresee(Sprite sprite, Vector2 size) { }

    /// <summary>One line in one colour; each glyph advances by <see cref="ITextMeasurer.Advance"/>.</summary>
    void Text(ReadOnlySpan<char> text, Vector2 baseline, in TextStyle style);

    /// <summary>A scene that is soon shown and is not alive yet: its meshes may be made ahead, on other threads.</summary>
    void Foresee(Node scene) { }

    /// <summary>What a second camera sees.</summary>
    void View(Camera camera, Rect rect, Color tint, float cornerRadius);

    void PushClip(Rect rect);

    void PopClip();
}

/// <summary>A rounded rectangle shaded from top to bottom. <paramref name="Blur"/> softens its edge into a shadow or glow.</summary>
public readonly record struct ShapeStyle(
    Color Top,
    Color Bottom,
    float Radius = 0,
    float BorderWidth = 0,
    Color Border = default,
    float Blur = 0
);

public enum FillMode
{
    None,
    LeftToRight,
    BottomToTop,
    Clockwise,
}

public readonly record struct SpriteStyle(
    Color Tint,
    bool Sliced = false,
    bool Gray = false,
    FillMode Fill = FillMode.None,
    float FillAmount = 1
);

public readonly record struct TextStyle(
    float Size,
    Color Color,
    bool Bold = false,
    float OutlineWidth = 0,
    Color Outline = default
);
