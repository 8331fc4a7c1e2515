using System.Text;
using SkiaSharp;

namespace Pinewind.Desktop;

/// <summary>
/// Paints the interface with the processor alone, onto a picture, for a window that has no OpenGL: its boxes as the
/// graphics card shades them, its text in the same fonts at the same advances. A message has no pictures, so sprites
/// and second cameras are left out.
/// </summary>
public sealed class SoftPainter : IPainter
{
    private readonly SKCanvas _canvas;
    private readonly Fonts _fonts;
    private readonly float _height;
    private Matrix3x2 _transform = Matrix3x2.Identity;

    /// <summary>Pixels to a unit of what is being drawn.</summary>
    private float _scale = 1;

    private SoftPainter(SKCanvas canvas, Fonts fonts, float height) =>
        (_canvas, _fonts, _height) = (canvas, fonts, height);

    public Matrix3x2 Transform
    {
        set
        {
            _transform = value;
            _scale = MathF.Sqrt(
                Math.Max(value.M11 * value.M11 + value.M12 * value.M12, value.M21 * value.M21 + value.M22 * value.M22)
            );
        }
    }

    /// <summary>The running game's interface as it stands, at the screen's size, top row first.</summary>
    public static SKBitmap Paint(Fonts fonts)
    {
        var size = Screen.Size;
        var picture = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        Canvas.Paint(new SoftPainter(canvas, fonts, size.Y));
        canvas.Flush();
        return picture;
    }

    public void Shape(Rect rect, in ShapeStyle style)
    {
        var outer = ToPicture(rect.Transformed(_transform));
        if (outer.Width <= 0 || outer.Height <= 0)
            return;
        var radius = Math.Min(style.Radius * _scale, Math.Min(outer.Width, outer.Height) / 2);
        var blur = style.Blur * _scale;
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new(outer.Left, outer.Top),
                new(outer.Left, outer.Bottom),
                [ToSkia(style.Top), ToSkia(style.Bottom)],
                SKShaderTileMode.Clamp
            ),
            MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2) : null,
        };
        var border = style.BorderWidth * _scale;
        var whole = new SKRoundRect(outer, radius);
        if (border <= 0 || style.Border.A <= 0)
        {
            _canvas.DrawRoundRect(whole, fill);
            return;
        }
        // The border takes the place of the fill beneath it, as the graphics card has it, rather than lying over it.
        var inner = new SKRoundRect(SKRect.Inflate(outer, -border, -border), Math.Max(radius - border, 0));
        _canvas.DrawRoundRect(inner, fill);
        using var edge = new SKPaint { IsAntialias = true, Color = ToSkia(style.Border) };
        _canvas.DrawRoundRectDifference(whole, inner, edge);
    }

    public void Sprite(Sprite sprite, Rect rect, in SpriteStyle style) { }

    public void View(Camera camera, Rect rect, Color tint, float cornerRadius) { }

    public void Text(ReadOnlySpan<char> text, Vector2 baseline, in TextStyle style)
    {
        if (style.OutlineWidth > 0)
            Line(text, baseline, style, style.OutlineWidth * _scale, style.Outline);
        Line(text, baseline, style, 0, style.Color);
    }

    public void PushClip(Rect rect)
    {
        _canvas.Save();
        _canvas.ClipRect(ToPicture(rect.Transformed(_transform)));
    }

    public void PopClip() => _canvas.Restore();

    private void Line(ReadOnlySpan<char> text, Vector2 baseline, in TextStyle style, float outline, Color color)
    {
        using var paint = new SKPaint
        {
            Color = ToSkia(color),
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var pen = 0f;
        foreach (var character in text.EnumerateRunes())
        {
            var advance = _fonts.Advance(character, style.Bold);
            if (!Rune.IsWhiteSpace(character))
            {
                var at = Vector2.Transform(baseline + new Vector2(pen, 0), _transform);
                using var font = _fonts.FontFor(character, style.Bold, style.Size * _scale);
                _canvas.DrawText(character.ToString(), at.X, _height - at.Y, SKTextAlign.Left, font, paint);
            }
            pen += advance * style.Size;
        }
    }

    /// <summary>From window pixels, y up, to the picture's, y down.</summary>
    private SKRect ToPicture(Rect pixels) =>
        new(pixels.Min.X, _height - pixels.Max.Y, pixels.Max.X, _height - pixels.Min.Y);

    private static SKColor ToSkia(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float share) => (byte)Math.Clamp(MathF.Round(share * 255), 0, 255);
}
