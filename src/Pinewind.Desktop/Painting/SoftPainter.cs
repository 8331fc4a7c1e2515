using System.Text;
using SkiaSharp;

namespace Pinewind.Desktop;

/// <summary>
/// Paints the interface with the processor alone, onto a picture, for a window that has no OpenGL: its boxes as the
/// graphics card shades them, its text in the very glyphs that the glyph cache rasterises, placed as the card places
/// them. A message has no pictures, so sprites and second cameras are left out.
/// </summary>
public sealed class SoftPainter : IPainter, IDisposable
{
    private readonly Dictionary<GlyphKey, (SKImage, SKRectI)> _glyphs = [];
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
        using (var painter = new SoftPainter(canvas, fonts, size.Y))
            Canvas.Paint(painter);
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
        // On whole pixels, as the graphics card has them, and in the same glyphs from the same rasteriser.
        var pen = Vector2.Round(Vector2.Transform(baseline, _transform));
        if (style.OutlineWidth > 0)
            Line(text, pen, style, GlyphKey.ToQuarter(style.OutlineWidth * _scale), style.Outline);
        Line(text, pen, style, 0, style.Color);
    }

    public void PushClip(Rect rect)
    {
        _canvas.Save();
        _canvas.ClipRect(ToPicture(rect.Transformed(_transform)));
    }

    public void PopClip() => _canvas.Restore();

    public void Dispose()
    {
        foreach (var (glyph, _) in _glyphs.Values)
            glyph.Dispose();
    }

    private void Line(ReadOnlySpan<char> text, Vector2 origin, in TextStyle style, float outline, Color color)
    {
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(ToSkia(color), SKBlendMode.SrcIn) };
        var size = style.Size * _scale;
        var pen = 0f;
        foreach (var character in text.EnumerateRunes())
        {
            var advance = _fonts.Advance(character, style.Bold);
            if (!Rune.IsWhiteSpace(character))
            {
                var x = GlyphKey.Place(pen, advance);
                var (glyph, box) = Glyph(new(character, style.Bold, GlyphKey.ToQuarter(size), outline, x % 1));
                _canvas.DrawImage(
                    glyph,
                    origin.X + MathF.Floor(x) + box.Left,
                    _height - origin.Y + box.Top,
                    SKSamplingOptions.Default,
                    tint
                );
            }
            pen += advance * size;
        }
    }

    private (SKImage Glyph, SKRectI Box) Glyph(GlyphKey key)
    {
        if (_glyphs.TryGetValue(key, out var known))
            return known;
        using var font = _fonts.FontFor(key.Character, key.Bold, key.Size);
        var box = GlyphCache.Measure(font, key);
        using var pixels = new SKBitmap(
            Math.Max(box.Width, 1),
            Math.Max(box.Height, 1),
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            GlyphCache.Ink(canvas, font, key, box);
        }
        return _glyphs[key] = (SKImage.FromBitmap(pixels), box);
    }

    /// <summary>From window pixels, y up, to the picture's, y down.</summary>
    private SKRect ToPicture(Rect pixels) =>
        new(pixels.Min.X, _height - pixels.Max.Y, pixels.Max.X, _height - pixels.Min.Y);

    private static SKColor ToSkia(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float share) => (byte)Math.Clamp(MathF.Round(share * 255), 0, 255);
}
