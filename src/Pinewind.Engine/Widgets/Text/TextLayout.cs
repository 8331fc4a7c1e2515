using System.Text;

namespace Pinewind.Engine;

/// <param name="Width">In design units, without the spaces that end the line or the empty half of a Chinese stop there.</param>
public readonly record struct TextLine(int Start, int End, float Width);

/// <summary>
/// Breaks a text into lines: English between words, Chinese between characters. Chinese is not broken inside a coloured
/// term, nor between a number and the character that follows it, while the line has any other place to break.
/// </summary>
public sealed class TextLayout
{
    /// <summary>The distance between baselines, as a share of the font size.</summary>
    public const float LineHeight = 1.28f;

    private const float Tolerance = 0.01f;
    private const string NeverStartLine = "，。、！？：；）》」』】”’…%,.!?:;)";
    private const string NeverEndLine = "（《「『【“‘(";

    /// <summary>
    /// Chinese stops whose ink fills only the left half of their square. At the end of a line that empty half is left out
    /// of its width, or a centred line such as 新侠客！ would stand to the left of the middle.
    /// </summary>
    private const string InkOnTheLeft = "，。、！？：；）》」』】";

    private readonly List<TextLine> _lines = [];

    public IReadOnlyList<TextLine> Lines => _lines;
    public float FontSize { get; private set; }
    public float Width { get; private set; }
    public float Height => _lines.Count * FontSize * LineHeight;

    /// <summary>A word was wider than a whole line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public static float WidthOf(ReadOnlySpan<char> text, float fontSize, bool bold, ITextMeasurer measurer)
    {
        var width = 0f;
        foreach (var character in text.EnumerateRunes())
            width += measurer.Advance(character, bold);
        return width * fontSize;
    }

    /// <param name="colours">Where the text's terms are, if it has coloured ones.</param>
    public void Wrap(
        string text,
        float fontSize,
        bool bold,
        float maxWidth,
        ITextMeasurer measurer,
        RichText? colours = null
    )
    {
        _lines.Clear();
        (FontSize, Width, SplitsWord) = (fontSize, 0, false);
        var start = 0;
        do
        {
            var next = NextLineStart(text, start, (maxWidth + Tolerance) / fontSize, bold, measurer, colours);
            Add(text, start, next, bold, measurer);
            start = next;
        } while (start < text.Length);

        if (_lines is [.., var above, var last] && last.Start > above.Start + 2 && IsLonely(text, last.Start, colours))
        {
            _lines.RemoveRange(_lines.Count - 2, 2);
            Width = 0;
            foreach (var line in _lines)
                Width = Math.Max(Width, line.Width);
            Add(text, above.Start, last.Start - 1, bold, measurer);
            Add(text, last.Start - 1, text.Length, bold, measurer);
        }
    }

    /// <summary>
    /// A last line of one Chinese character and its stop, as in 快给队长拿|上。, which would rather take a second from the
    /// line above.
    /// </summary>
    private static bool IsLonely(string text, int lastStart, RichText? colours)
    {
        var ink = text.AsSpan(lastStart).TrimEnd().TrimEnd(InkOnTheLeft + "…");
        var taken = lastStart - 1;
        return ink.Length == 1
            && IsIdeograph(ink[0])
            && IsIdeograph(text[taken])
            && IsIdeograph(text[taken - 1])
            && MayBreak(text[taken - 1], text[taken])
            && !IsPoorBreak(text, taken, colours);
    }

    private void Add(string text, int start, int end, bool bold, ITextMeasurer measurer)
    {
        var line = text.AsSpan(start, end - start).TrimEnd();
        var width = WidthOf(line, FontSize, bold, measurer);
        if (line is [.., var last] && InkOnTheLeft.Contains(last))
            width -= measurer.Advance(new Rune(last), bold) * FontSize / 2;
        _lines.Add(new(start, start + line.Length, width));
        Width = Math.Max(Width, width);
    }

    private int NextLineStart(string text, int start, float room, bool bold, ITextMeasurer measurer, RichText? colours)
    {
        // A poor break is taken only when the line has no other.
        var (lastBreak, lastPoorBreak) = (start, start);
        for (var i = start; i < text.Length; )
        {
            if (text[i] == '\n')
                return i + 1;
            if (i > start && MayBreak(text[i - 1], text[i]))
            {
                if (IsPoorBreak(text, i, colours))
                    lastPoorBreak = i;
                else
                    lastBreak = i;
            }
            Rune.DecodeFromUtf16(text.AsSpan(i), out var character, out var length);
            room -= measurer.Advance(character, bold);
            if (room < 0 && text[i] != ' ' && i > start)
            {
                if (lastBreak == start)
                    lastBreak = lastPoorBreak;
                SplitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
            i += length;
        }
        return text.Length;
    }

    /// <summary>Inside a coloured Chinese term, or between a number and its unit, as in 26秒.</summary>
    private static bool IsPoorBreak(string text, int at, RichText? colours) =>
        IsIdeograph(text[at])
        && (
            char.IsAsciiLetterOrDigit(text[at - 1])
            || text[at - 1] == '%'
            || (IsIdeograph(text[at - 1]) && colours?.SharesColour(at) == true)
        );

    private static bool MayBreak(char before, char after) =>
        after != ' '
        && !NeverStartLine.Contains(after)
        && !NeverEndLine.Contains(before)
        && (before == ' ' || IsIdeograph(before) || IsIdeograph(after) || (before == '-' && char.IsLetter(after)));

    private static bool IsIdeograph(char character) => character >= '\u2E80';
}
