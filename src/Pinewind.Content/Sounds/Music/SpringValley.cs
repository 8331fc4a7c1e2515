/*
 * Builds a loop from six sections of 2, 8, 8, 8, 8 and 2 bars, 288 pulses or about 98 seconds in
 * all. Compose lays a section's parts side by side at the score's current place, then calls
 * Advance by the bars they fill; a part added after that call would land in the next section. The
 * long tunes, the replies and the named chord lists have 8 bars apiece to match.
 */
using static Pinewind.Content.Chords;

namespace Pinewind.Content;

/// <summary>
/// The first school's music, a stroll in four time. The flute asks, the zither answers, both climb to the high ground, and the
/// tune comes home; between rounds the valley is left to the birds.
/// </summary>
internal static class SpringValley
{
    private const float BeatsPerMinute = 88;

    private const string Opening = "3 - 3 5 6 - 5 3 | ^5 - - - - - 3 5 | 6 - 1' 6 5 - 3 2 | ^3 - - - - - 0 0";
    private const string Question =
        Opening + "| 2 - 2 3 5 - 3 2 | 1 - 2 1 6, - 5, 6, | 1 - 3 - 2 - 1 6, | ^2 - - - - - 0 0";
    /// <summary>
    /// In the seventh bar 23 is one word, so the two notes share a pulse and last half of it each.
    /// Written apart they would make nine pulses, and Read would throw.
    /// </summary>
    private const string Answer =
        Opening + "| 2 - 2 3 5 - 6 5 | 3 - 5 3 2 - 1 6, | 5, - 6, 1 3 - 23 2 | ^1 - - - - - 0 0";

    private const string HighGround = """
        6 - - 1' 2' - 1' 6 | ^1' - - - 6 - 5 6 | 5 - - 6 1' - 6 5 | ^3 - - - - - 0 35 |
        6 - 6 1' 6 5 3 5   | 6 - 5 3 2 - 1 2   | 3 - 5 6 3 2 1 2  | ^5 - - - - - 0 0
        """;

    private const string UnderTheAnswer = """
        0 0 0 0 0 0 0 0  | 0 0 1 2 3 - - -   | 1 - - - - - 0 0   | 0 0 6, 1 ^6, - 5, - |
        6, - - - - - 0 0 | 1 - - - 6, - - -  | 2 - - - 5, - - -  | 0 0 3 2 3 - 5 -
        """;

    /// <summary>The zither fills the breaths at the ends of the flute's phrases.</summary>
    private const string Replies = """
        0 0 0 0 0 0 0 0 | 0 0 0 0 0 0 0 0 | 0 0 0 0 0 0 0 0 | 0 0 0 6 1' 65 3 5 |
        0 0 0 0 0 0 0 0 | 0 0 0 0 0 0 0 0 | 0 0 0 0 0 0 0 0 | 0 0 0 0 0 0 5,6,1 2356
        """;

    private static readonly string[] QuestionChords = [C, C, Am, Am, Dm, Am, F, G];
    /// <summary>
    /// The same as the question's chords for six bars; then G and C bring it home, where the
    /// question stops open on G.
    /// </summary>
    private static readonly string[] AnswerChords = [C, C, Am, Am, Dm, Am, G, C];
    private static readonly string[] HighChords = [F, F, C, Am, F, Am, Dm, G];

    private static readonly Player Flute = new(Instruments.Flute, 0.5f, Octave: 1, Pan: 0.25f);
    /// <summary>
    /// SingingZither rocks only notes of 0.6 seconds or more. At 0.34 seconds a pulse, a note held
    /// for two pulses sways and a single one stays straight.
    /// </summary>
    private static readonly Player Lead = new(Instruments.SingingZither, 0.95f, Octave: 1, Pan: -0.15f);
    private static readonly Player Zither = new(Instruments.Zither, 0.42f, Pan: -0.22f);
    /// <summary>
    /// Copied from Zither, so it must stay below it: static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Player Fill = Zither with { Level = 0.34f, Octave = 1, Pan = 0.45f };
    private static readonly Player Bass = new(Instruments.Bass, 0.42f);
    private static readonly Player Reeds = new(Instruments.Reeds, 0.1f, Pan: 0.35f);
    private static readonly Player Block = new(Instruments.WoodBlock, 0.2f, Octave: 1, Pan: 0.55f);
    private static readonly Player Drum = new(Instruments.Drum, 0.3f, Octave: -2);
    private static readonly Player Chime = new(Instruments.Chime, 0.16f, Octave: 2, Pan: -0.5f);
    /// <summary>
    /// A chirp lasts 0.09 seconds whatever its note's length, so the three in 653, 0.11 seconds
    /// apart, stay separate.
    /// </summary>
    private static readonly Player Bird = new(Instruments.Bird, 0.06f, Octave: 3, Pan: 0.7f);

    public static AudioClip Compose()
    {
        var score = new Score(pulse: 30 / BeatsPerMinute, pulsesPerBar: 8);

        string[] morning = [C, G];
        score.Accompany(Zither, "1 2 3 4 5 - 3 2", morning).Play(Chime, "5 - - - 3 - - - | 2 - - - 0 0 0 0");
        score.Play(Bird, "0 0 0 55 6 0 0 0 | 0 0 0 0 653 0 0 0").Advance(2);

        score.Play(Flute, Question).Play(Fill, Replies);
        score.Accompany(Zither, "1 2 3 4 5 - 3 2", QuestionChords).Advance(8);

        score.Play(Lead, Answer).Play(Flute with { Level = 0.24f }, UnderTheAnswer);
        score.Accompany(Zither, "0 2 3 - 0 2 4 -", AnswerChords).Accompany(Bass, "1 - - - 2 - - -", AnswerChords);
        score.Repeat(Block, "0 0 5 0 0 0 5 1'", 8).Advance(8);

        score.Play(Flute, HighGround).Play(Fill, Replies).Play(Chime, "6");
        score.Accompany(Zither, "0 23 4 5 3 45 4 3", HighChords).Accompany(Bass, "1 - - 1 2 - - -", HighChords);
        Sustain(score, HighChords);
        score.Repeat(Drum, "5 0 0 5 0 0 0 0", 8).Repeat(Block, "0 0 5 0 0 1' 5 0", 8).Advance(8);

        score.Play(Flute, Answer).Play(Lead with { Level = 0.45f, Octave = 0 }, Answer).Play(Chime, "5");
        score.Accompany(Zither, "0 2 3 4 5 4 3 2", AnswerChords).Accompany(Bass, "1 - - - 2 - - -", AnswerChords);
        Sustain(score, AnswerChords);
        score.Repeat(Drum, "5 0 0 0 0 0 0 0", 8).Repeat(Block, "0 0 5 0 0 0 5 1'", 7).Advance(8);

        score.Play(Lead with { Level = 0.6f }, "6 - 5 3 5 - - - | 3 - 2 1 ^2 - - -");
        score
            .Accompany(Zither, "1 2 3 - 4 - - -", [F, G])
            .Play(Bird with { Pan = -0.7f }, "0 0 0 0 0 0 66 5")
            .Advance(2);

        return Studio.Loop(score, ring: 1.7f, room: 0.3f);
    }

    /// <summary>
    /// Takes two parts because the notation cannot sound two notes at once: 35 in one word would
    /// play them in turn. The numbers pick the chord's third and fifth notes, so over F the reeds
    /// hold 6, and 3.
    /// </summary>
    private static void Sustain(Score score, string[] chords) =>
        score.Accompany(Reeds, "3 - - - - - - -", chords).Accompany(Reeds, "5 - - - - - - -", chords);
}
