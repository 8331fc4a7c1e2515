using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Pinewind.Workbench;

/// <summary>
/// The money counter as the player reads it, such as "7.65M", and the amounts it may stand for: below 10000 a whole
/// number rounded, above it a number of thousands, millions and so on cut to two places.
/// </summary>
/// <param name="Low">The least amount that is shown so.</param>
/// <param name="High">The least amount above it that is shown otherwise.</param>
/// <param name="Income">What the school earned a minute then, by which a case allows for fees that came meanwhile.</param>
internal sealed record ShownMoney(string Text, double Low, double High, double Income)
{
    private const string Suffixes = "KMBT";

    /// <summary>From what the probe said: the counter's text, what stood behind it and the income.</summary>
    public static ShownMoney? Parse(string seen)
    {
        var parts = seen.Split(' ');
        var text = parts[0];
        var step = Suffixes.IndexOf(text[^1]) + 1;
        if (!double.TryParse(step > 0 ? text[..^1] : text, CultureInfo.InvariantCulture, out var number))
            return null;
        var income = parts.Length > 2 ? double.Parse(parts[2], CultureInfo.InvariantCulture) : 0;
        if (step == 0)
            return new(text, number - 0.5, number + 0.5, income);
        var unit = Math.Pow(1000, step);
        return new(text, number * unit, (number + 0.01) * unit, income);
    }

    /// <summary>Whether some amount from <paramref name="least"/> to <paramref name="most"/> is shown so.</summary>
    public bool Allows(double least, double most) => least < High && most >= Low;
}

/// <summary>Whether the machine has a font that draws every letter of a text, found as the game finds one.</summary>
internal static class Legible
{
    private static readonly SKFont Preferred = new(
        new[] { "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC" }
            .Select(family => SKFontManager.Default.MatchFamily(family))
            .FirstOrDefault(face => face is not null)
            ?? SKTypeface.Default
    );

    private static readonly Lock Fonts = new();

    public static bool All(string text)
    {
        lock (Fonts)
            return text.EnumerateRunes()
                .Where(rune => !Rune.IsWhiteSpace(rune))
                .All(rune =>
                    Preferred.ContainsGlyph(rune.Value)
                    || SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, ["zh-Hans"], rune.Value)
                        is not null
                );
    }
}
