namespace Pinewind.Content;

/// <param name="Step">0 is middle C, and 7 the C above it.</param>
/// <param name="Start">In pulses, like the length.</param>
internal readonly record struct Note(int Step, float Start, float Length, bool IsGraced = false)
{
    private const float MiddleC = 261.6256f;
    private static readonly int[] Semitones = [0, 2, 4, 5, 7, 9, 11];

    private int Degree => (Step % 7 + 7) % 7;

    public float Hertz => MiddleC * MathF.Pow(2, (Step - Degree) / 7 + Semitones[Degree] / 12f);

    /// <summary>The next note up in the five-note scale, which leaves out 4 and 7.</summary>
    public Note Above => this with { Step = Step + (Degree is 2 or 5 ? 2 : 1) };
}

/// <summary>
/// Numbered notation. Each word takes one pulse, shared by the notes in it. 1 to 7 are the scale from C, with ' after one
/// for an octave up and a comma for one down; - holds, 0 rests, ^ flicks in from the note above, and | ends a bar.
/// </summary>
internal static class Notation
{
    public static List<Note> Read(string text)
    {
        var bars = text.Split('|')
            .Select(bar => bar.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
            .ToList();
        if (bars.Find(bar => bar.Length != bars[0].Length) is { } uneven)
            throw new FormatException($"The bar \"{string.Join(' ', uneven)}\" should have {bars[0].Length} pulses.");

        List<Note> notes = [];
        var now = 0f;
        foreach (var word in bars.SelectMany(bar => bar))
        {
            var length = 1f / word.Count(sign => sign is '-' or (>= '0' and <= '7'));
            for (var i = 0; i < word.Length; i++)
            {
                switch (word[i])
                {
                    case '^':
                        continue;
                    case '\'' or ',':
                        notes[^1] = notes[^1] with { Step = notes[^1].Step + (word[i] == ',' ? -7 : 7) };
                        continue;
                    case '-':
                        notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
                        break;
                    case >= '1' and <= '7':
                        notes.Add(new Note(word[i] - '1', now, length, IsGraced: i > 0 && word[i - 1] == '^'));
                        break;
                    case not '0':
                        throw new FormatException($"\"{word}\" is not a note.");
                }
                now += length;
            }
        }
        return notes;
    }

    /// <summary>Plays a one-bar figure on each chord in turn. The figure's numbers count the chord's notes from the lowest.</summary>
    public static IEnumerable<Note> OverChords(string figure, IEnumerable<string> chords)
    {
        var pulses = figure.Split(' ').Length;
        return chords.SelectMany(
            (chord, bar) =>
                Read(figure)
                    .Select(note => note with { Step = Read(chord)[note.Step].Step, Start = note.Start + bar * pulses })
        );
    }
}
