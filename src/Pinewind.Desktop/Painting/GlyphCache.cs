using System.Text;
using SkiaSharp;

namespace Pinewind.Desktop;

/// <summary>A character as it is rasterised, all in pixels.</summary>
/// <param name="Outline">How far beyond its edge it is thickened.</param>
/// <param name="Shift">The part of a pixel by which the pen stands to the right.</param>
internal readonly record struct GlyphKey(Rune Character, bool Bold, float Size, float Outline, float Shift);

/// <param name="Offset">From the pen to the patch's bottom left corner, in pixels.</param>
internal readonly record struct Glyph(Patch Patch, Vector2 Offset);

internal sealed class GlyphCache(Fonts fonts, Atlas atlas)
{
    private readonly Dictionary<GlyphKey, Glyph> _glyphs = [];

    public Glyph this[GlyphKey key] => _glyphs.TryGetValue(key, out var glyph) ? glyph : _glyphs[key] = Rasterise(key);

    public void Clear() => _glyphs.Clear();

    private Glyph Rasterise(GlyphKey key)
    {
        using var font = fonts.FontFor(key.Character, key.Bold, key.Size);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = key.Outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var text = key.Character.ToString();
        font.MeasureText(text, out var ink);
        ink.Offset(key.Shift, 0);
        ink.Inflate(key.Outline + 1, key.Outline + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var patch = atlas.Reserve(box.Width, box.Height);
        patch.Fill(
            patch.Draw(canvas => canvas.DrawText(text, key.Shift - box.Left, -box.Top, SKTextAlign.Left, font, paint))
        );
        return new(patch, new(box.Left, -box.Bottom));
    }
}
