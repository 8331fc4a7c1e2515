using System.Globalization;
using System.Text;

namespace Pinewind.Engine;

/// <summary>A text with its <c>&lt;color=…&gt;</c> tags taken out. Anything else in angle brackets is plain text.</summary>
public sealed class RichText
{
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

    private readonly Color?[]? _colors;

    public RichText(string source, bool isLiteral = false)
    {
        Plain = source;
        if (isLiteral || !source.Contains(OpenTag, StringComparison.Ordinal))
            return;

        var plain = new StringBuilder(source.Length);
        var open = new Stack<Color>();
        _colors = new Color?[source.Length];
        for (var rest = source.AsSpan(); !rest.IsEmpty; )
        {
            if (
                rest.StartsWith(OpenTag)
                && rest.IndexOf('>') is > 0 and var end
                && Parse(rest[OpenTag.Length..end]) is { } color
            )
            {
                open.Push(color);
                rest = rest[(end + 1)..];
            }
            else if (rest.StartsWith(CloseTag) && open.TryPop(out _))
                rest = rest[CloseTag.Length..];
            else
            {
                _colors[plain.Length] = open.Count > 0 ? open.Peek() : null;
                plain.Append(rest[0]);
                rest = rest[1..];
            }
        }
        Plain = plain.ToString();
    }

    public string Plain { get; }

    /// <summary>The colour a tag gives a character of <see cref="Plain"/>, if any.</summary>
    public Color? ColorAt(int index) => _colors?[index];

    /// <summary>The character at <paramref name="index"/> is tagged with the same colour as the one before it.</summary>
    public bool SharesColour(int index) => index > 0 && _colors?[index] is { } color && _colors[index - 1] == color;

    /// <summary>Where the run of one colour that begins at <paramref name="start"/> ends.</summary>
    public int EndOfRun(int start, int limit)
    {
        if (_colors is null)
            return limit;
        var end = start + 1;
        while (end < limit && _colors[end] == _colors[start])
            end++;
        return end;
    }

    private static Color? Parse(ReadOnlySpan<char> name) =>
        name switch
        {
            "red" => Color.Hex(0xD13D21),
            "green" => Color.Hex(0x1CA306),
            "blue" => Color.Hex(0x2F74C9),
            "yellow" => Color.Hex(0xFFC845),
            ['#', .. var digits]
                when digits.Length == 6 && int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) => Color.Hex(
                rgb
            ),
            _ => null,
        };
}
