/*
 * Draws a line of text as one quad per visible character, with glyph pictures from the cache. Text
 * drops what the clip hides, settles density and baseline, then runs Line for the outline and
 * again for the fill, which so lies on top. Line walks its pen in rasterised pixels and divides by
 * density to get back to drawing units.
 */
using System.Text;

namespace Pinewind.Desktop;

internal sealed partial class Painter
{
    private const float LargestGlyph = 320;

    public void Text(ReadOnlySpan<char> text, Vector2 baseline, in TextStyle style)
    {
        var reach = new Vector2(style.Size);
        if (!IsVisible(new(baseline - reach, baseline + reach * new Vector2(text.Length + 1, 1.5f))))
            return;
        // At size 40 the density stops at 320 / 40 = 8; beyond that the quad stretches the glyph.
        var density = Math.Min(_rasterScale.For(_scale), LargestGlyph / style.Size);
        if (IsUpright(density))
            baseline = Snapped(baseline);
        if (style.OutlineWidth > 0)
            Line(text, baseline, style, density, style.OutlineWidth, style.Outline);
        Line(text, baseline, style, density, 0, style.Color);
    }

    private void Line(
        ReadOnlySpan<char> text,
        Vector2 baseline,
        in TextStyle style,
        float density,
        float outline,
        Color color
    )
    {
        var size = style.Size * density;
        var pen = 0f;
        foreach (var character in text.EnumerateRunes())
        {
            var advance = _fonts.Advance(character, style.Bold);
            if (!Rune.IsWhiteSpace(character))
            {
                // The fraction of x goes into the key and its whole part moves the quad: 12.25
                // gives 0.25 and 12.
                var x = GlyphKey.Place(pen, advance);
                var glyph = _glyphs[
                    new(character, style.Bold, GlyphKey.ToQuarter(size), GlyphKey.ToQuarter(outline * density), x % 1)
                ];
                var corner = baseline + (glyph.Offset + new Vector2(MathF.Floor(x), 0)) / density;
                Quad(new(corner, corner + glyph.Patch.Area.Size / density), Whole, new(glyph.Patch, color.Pack()));
            }
            pen += advance * size;
        }
    }
}
