/*
 * Chooses a typeface for each character and weight, and measures its advance in ems. Advance and
 * FontFor both go through Find, which remembers its answer, so a line is measured with the same
 * face that draws it.
 */
using System.Text;
using SkiaSharp;

namespace Pinewind.Desktop;

/// <summary>The system's fonts: one family that has both languages, then whichever has a character that it lacks.</summary>
public sealed class Fonts : ITextMeasurer
{
    /// <summary>
    /// The width at this size is divided by it: 128 pixels give 0.5 em, which is 10 pixels at size
    /// 20.
    /// </summary>
    private const float MeasuringSize = 256;

    private static readonly string[] Families = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];

    private readonly SKTypeface _regular = Preferred(SKFontStyle.Normal);
    private readonly SKTypeface _heavy = Preferred(SKFontStyle.Bold);
    private readonly Dictionary<(Rune, bool), (SKTypeface Face, float Advance)> _characters = [];

    public float Advance(Rune character, bool bold) => Find(character, bold).Advance;

    /// <summary>
    /// The caller disposes of the font, but its typeface stays shared with the cache.
    /// </summary>
    internal SKFont FontFor(Rune character, bool bold, float size) => Sized(Find(character, bold).Face, size);

    private (SKTypeface Face, float Advance) Find(Rune character, bool bold)
    {
        if (_characters.TryGetValue((character, bold), out var known))
            return known;
        var face = bold ? _heavy : _regular;
        // The language hint picks Simplified Chinese shapes for shared characters. If no font has
        // the character, the usual face stays.
        using (var usual = Sized(face, MeasuringSize))
            if (!usual.ContainsGlyph(character.Value))
                face = SKFontManager.Default.MatchCharacter(null, face.FontStyle, ["zh-Hans"], character.Value) ?? face;
        using var font = Sized(face, MeasuringSize);
        return _characters[(character, bold)] = (face, font.MeasureText(character.ToString()) / MeasuringSize);
    }

    private static SKFont Sized(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };

    private static SKTypeface Preferred(SKFontStyle style) =>
        Families
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(face => face is not null)
        ?? SKTypeface.FromFamilyName(null, style);
}
