using System.Globalization;

namespace Pinewind.Engine;

/// <summary>What a stored value may be. One that the game could never have written marks its file as damaged.</summary>
public static class SavedValues
{
    /// <summary>Far above the longest list the game keeps.</summary>
    public const int LongestText = 1 << 20;

    /// <summary>Far above any amount of anything that the game can reach.</summary>
    public const double BeyondAnyAmount = 1e100;

    /// <summary>How much of a bad value the log quotes.</summary>
    private const int QuotedLength = 40;

    /// <summary>A number, or null when the text is none or one that the game could never have written.</summary>
    public static double? AsNumber(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && Math.Abs(number) < BeyondAnyAmount
            ? number
            : null;

    /// <summary>The first key whose value the game could never have written, or null.</summary>
    /// <param name="typed">Keys whose text the player types, which may read as anything but cannot be absurdly long.</param>
    public static string? FindUnreadable(IReadOnlyDictionary<string, string> values, IReadOnlySet<string> typed) =>
        values.FirstOrDefault(pair => !IsReadable(pair.Key, pair.Value, typed)).Key;

    /// <summary>Whether the game could have written this value under this key, whatever the key holds.</summary>
    public static bool IsReadable(string key, string value, IReadOnlySet<string> typed) =>
        typed.Contains(key) ? value.Length <= LongestText : IsSound(value);

    /// <summary>A short prefix of a value, for the log.</summary>
    public static string Quote(string text) =>
        text.Length <= QuotedLength ? $"\"{text}\"" : $"\"{text[..QuotedLength]}…\" ({text.Length} characters)";

    private static bool IsSound(string text)
    {
        if (text.Length > LongestText)
            return false;
        // What reads as a number must be one that the game could have stored: no NaN, no infinity, nothing absurd.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            return AsNumber(text) is not null;
        return !LooksLikeJson(text) || IsJson(text);
    }

    private static bool LooksLikeJson(string text) => text is ['{', ..] or ['[', ..];

    private static bool IsJson(string text)
    {
        try
        {
            using var _ = System.Text.Json.JsonDocument.Parse(text);
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }
}
