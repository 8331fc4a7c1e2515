/*
 * Composes a looping piece by laying written parts on a Score and handing it to Studio.Loop. Parts
 * added between two calls of Advance start together, so a section first places its tune, chords
 * and percussion and only then moves on. The sections are 2, 8, 8, 8, 8 and 2 bars: 36 bars of 6
 * pulses, about 94 seconds. Tunes and chord lists are 8 bars long to fill the middle four, so a
 * new length must be made in both and in Advance.
 */
using static Pinewind.Content.Chords;

namespace Pinewind.Content;

/// <summary>
/// The second school's music, slow, in three time and in the minor mode of the same five notes. The temple bell opens it, a low
/// flute has the tune, chimes take it up like icicles, the clouds part once, and the wind carries it back to the bell.
/// </summary>
internal static class SnowyTemple
{
    private const float BeatsPerMinute = 69;

    private const string Opening = "6, - - - 1 2 | ^3 - - - - - | 2 - 3 2 1 - | ^6, - - - 0 0";
    /// <summary>
    /// The bar sign at the front of the added half keeps the fourth and fifth bars apart. Without
    /// it they would merge into one of 12 pulses, and Notation.Read throws when a bar differs from
    /// the first.
    /// </summary>
    private const string Question = Opening + "| 5, - 6, - 1 - | 2 - - 3 5 - | 3 - - 2 1 2 | ^3 - - - 0 0";
    private const string Answer = Opening + "| 1 - 2 - 3 - | ^2 - - 1 6, - | 5, - - 3, 5, - | ^6, - - - - 0";

    /// <summary>
    /// The last line must not end in a bar sign as the first does: that would leave an empty bar,
    /// which Read rejects as uneven.
    /// </summary>
    private const string Clearing = """
        6 - - - 5 6  | ^5 - 3 - - - | 2 - 3 - 5 6 | ^3 - - - 0 0 |
        6 - - 1' 6 - | 5 - - 3 2 -  | 1 - 2 3 2 1 | ^2 - - - 0 0
        """;

    private const string Snowfall = """
        0 0 0 0 0 0 | 0 0 0 6 0 3 | 0 0 0 0 0 0 | 0 0 3 5 6 0 |
        0 0 0 0 0 0 | 0 0 0 0 0 0 | 0 0 0 0 0 0 | 0 0 6 5 3 2
        """;

    private static readonly string[] QuestionChords = [Am, Am, Dm, Am, C, G, F, Em];
    private static readonly string[] AnswerChords = [Am, Am, Dm, Am, F, Dm, G, Am];
    private static readonly string[] ClearingChords = [F, C, Dm, Am, F, C, Dm, G];

    private static readonly Player Flute = new(Instruments.LowFlute, 0.5f, Octave: 1, Pan: 0.1f);
    private static readonly Player Lead = new(Instruments.SingingZither, 0.65f, Pan: 0.1f);
    private static readonly Player Zither = new(Instruments.Zither, 0.42f, Pan: 0.4f);
    private static readonly Player Bass = new(Instruments.Bass, 0.4f);
    private static readonly Player Reeds = new(Instruments.Reeds, 0.11f, Pan: -0.35f);
    private static readonly Player Icicles = new(Instruments.Chime, 0.15f, Octave: 2, Pan: -0.5f);
    private static readonly Player Bell = new(Instruments.TempleBell, 0.6f, Octave: -1);
    private static readonly Player WoodenFish = new(Instruments.WoodBlock, 0.17f, Pan: 0.55f);
    private static readonly Player Wind = new(Instruments.Wind, 0.12f, Octave: 1, Pan: -0.4f);

    public static AudioClip Compose()
    {
        // A pulse is half a beat, 30 / 69 or 0.43 seconds, and six make the three beats of a bar.
        var score = new Score(pulse: 30 / BeatsPerMinute, pulsesPerBar: 6);

        // The wind's one note is held for 18 pulses, a bar longer than this section, so it still
        // sounds as the flute enters.
        score.Play(Bell, "6,").Play(Wind, "3 - - - - - | - - - - - - | - - - - - -");
        score.Play(Zither, "0 0 0 0 0 0 | 6,, 3, 6, - 3 -").Advance(2);

        score.Play(Flute, Question).Play(Icicles, Snowfall);
        score.Accompany(Zither, "1 2 3 - 5 -", QuestionChords).Advance(8);

        score.Play(Icicles with { Level = 0.42f, Pan = -0.25f }, Answer).Play(Lead, Answer);
        score.Accompany(Bass, "1 - - - 2 -", AnswerChords).Accompany(Reeds, "3 - - - - -", AnswerChords);
        score.Repeat(WoodenFish, "0 0 6 0 6 0", 8).Advance(8);

        score.Play(Flute, Clearing).Play(Icicles, Snowfall);
        score.Accompany(Zither, "0 2 3 4 5 3", ClearingChords).Accompany(Bass, "1 - - - - -", ClearingChords);
        score
            .Accompany(Reeds, "3 - - - - -", ClearingChords)
            .Accompany(Reeds, "5 - - - - -", ClearingChords)
            .Advance(8);

        score.Play(Bell with { Level = 0.4f }, "6,").Play(Flute, Answer).Play(Lead with { Level = 0.35f }, Answer);
        score.Accompany(Zither, "1 2 3 - 5 -", AnswerChords).Accompany(Reeds, "3 - - - - -", AnswerChords);
        // Six rounds in a section of eight bars: the wooden fish falls silent two bars before the
        // tune ends.
        score.Repeat(WoodenFish, "0 0 6 0 6 0", 6).Advance(8);

        score.Play(Wind with { Pan = 0.4f }, "6, - - - - - | - - - - - - | - - - - - -");
        score.Play(Icicles, "3 - 2 - 1 - | 2 - - 1 5, -").Accompany(Zither, "1 2 3 - - -", [F, G]).Advance(2);

        return Studio.Loop(score, ring: 3.2f, room: 0.32f);
    }
}
