/*
 * Composes the two loops of music and the short effects once, when the class is initialised, and
 * offers them by name. An effect is one or more parts in numbered notation, which Effect lays on a
 * single Score and hands to Studio.Effect with a length and a loudness. After and Bout build the
 * longer parts, and Register gives the clips to the asset library. An exception while any one
 * sound is composed makes the whole class unusable, not just that sound.
 */
namespace Pinewind.Content;

/// <summary>Every sound by name. Effects use the music's five notes, so they are in tune with either school.</summary>
public sealed class Sounds : IAssetSource
{
    // Loudness in decibels: the more often a sound comes, the quieter it is.
    private const float Background = -35;
    /// <summary>
    /// Nearer zero is louder: this is 3 decibels under Reward, about 0.7 of its amplitude. Entries
    /// may also shift a level, as ChangeCloth does with Background + 3, which is -32.
    /// </summary>
    private const float Touch = -26;
    private const float Reward = -23;
    /// <summary>
    /// The loudest of the four. YX_Up and BattleWon take 2 off, and at -21 still stand above
    /// Reward.
    /// </summary>
    private const float Occasion = -19;

    /// <summary>
    /// The players' levels balance the parts within an effect; how loud the whole should be is
    /// passed separately, in decibels.
    /// </summary>
    private static readonly Player Lute = new(Instruments.Lute, 1, Octave: 1, Pan: -0.15f);
    /// <summary>
    /// Its vibrato needs a note of 0.6 seconds. The last one in YX_UnlockSystem, 7 pulses of 0.11,
    /// lasts 0.77 and gets it; the last in BattleLost, 2 pulses of 0.2, does not.
    /// </summary>
    private static readonly Player Zither = new(Instruments.SingingZither, 0.9f, Pan: -0.2f);
    private static readonly Player Flute = new(Instruments.Flute, 0.7f, Octave: 1, Pan: 0.15f);
    private static readonly Player Chime = new(Instruments.Chime, 0.5f, Octave: 2, Pan: 0.2f);
    private static readonly Player Coin = new(Instruments.Coin, 0.7f, Octave: 3);
    /// <summary>
    /// The same instrument as Gong, set two octaves higher to ring for weapons.
    /// </summary>
    private static readonly Player Steel = new(Instruments.Gong, 0.5f, Octave: 1, Pan: 0.1f);
    private static readonly Player Block = new(Instruments.WoodBlock, 1, Octave: 1);
    private static readonly Player Drum = new(Instruments.Drum, 1, Octave: -2);
    private static readonly Player Gong = new(Instruments.Gong, 0.8f, Octave: -1);
    /// <summary>
    /// A hold changes this sound itself, as Swish spreads its rise over the note's length: 1 - - at
    /// 0.07 seconds a pulse sweeps for 0.21 seconds. Struck sounds such as Drop ignore the length.
    /// </summary>
    private static readonly Player Swish = new(Instruments.Swish, 0.7f, Octave: 3);
    private static readonly Player Drop = new(Instruments.Drop, 1, Octave: 1);

    /// <summary>
    /// Must stay below the players, since static initialisers run in the order written and this one
    /// uses them. Keys are compared with their case, so YX_Up and YX_UP are two sounds. A key
    /// written twice would not fail: the later entry would replace the earlier.
    /// </summary>
    public static IReadOnlyDictionary<string, AudioClip> All { get; } =
        new Dictionary<string, AudioClip>
        {
            ["YX_BGM"] = SpringValley.Compose(),
            ["YX_bgm5"] = SnowyTemple.Compose(),

            // A tap, a refused tap, and the guide stepping in.
            ["YX_button"] = Effect(Touch, 0.16f, pulse: 0.05f, (Block, "5")),
            ["YX_cuowu"] = Effect(Touch, 0.35f, pulse: 0.11f, (Block, "6,, 3,,")),
            ["YX_chuxian"] = Effect(Reward, 0.5f, pulse: 0.08f, (Drop, "1 5"), (Flute, "0 5 6")),

            // Over people's heads: a fee paid, and a new student in uniform.
            ["AddMoney"] = Effect(Background, 0.3f, pulse: 0.045f, (Coin, "6, 2")),
            ["ChangeCloth"] = Effect(Background + 3, 0.45f, pulse: 0.07f, (Swish, "1 - -"), (Drop, "0 0 0 3")),

            // A reward sets off, then lands as money, diamonds, goods or honour.
            ["YX_huode"] = Effect(Reward, 0.7f, pulse: 0.06f, (Lute, "3 5 1'")),
            ["YX_jinbi"] = Effect(Touch, 0.55f, pulse: 0.05f, (Coin, "1 3 25 3 6")),
            ["YX_Diamond"] = Effect(Touch, 0.9f, pulse: 0.045f, (Chime, "6 3' 6'")),
            ["YX_daoju"] = Effect(Touch, 0.4f, pulse: 0.07f, (Drop, "3 6 2'")),
            ["YX_xingxing"] = Effect(Touch, 1, pulse: 0.04f, (Chime, "1 2 3 5 6 1'")),

            // The school grows: a building, a tenth level, a furnishing, a skill, a member of staff, a system, the school's rank.
            ["YX_buildEnd"] = Effect(
                Occasion,
                2,
                pulse: 0.12f,
                (Block, "1 1 2"),
                (Drum, "0 0 0 5"),
                (Gong, "0 0 0 5"),
                (Lute, "0 0 0 135 1'")
            ),
            ["YX_Up"] = Effect(Occasion - 2, 1.2f, pulse: 0.07f, (Lute, "1 2 3 5 6 1'"), (Chime, "0 0 0 0 0 1'")),
            ["YX_Unwuping"] = Effect(Reward, 0.9f, pulse: 0.1f, (Block, "5, 1"), (Chime, "0 0 3 5")),
            ["YX_JN"] = Effect(
                Occasion,
                1.6f,
                pulse: 0.1f,
                (Swish, "3 - -"),
                (Drum, "0 0 0 6"),
                (Flute, "0 0 0 3 5 6 - - - -")
            ),
            ["YX_jiesuo1"] = Effect(Reward, 0.8f, pulse: 0.08f, (Coin, "5,, 1,"), (Lute, "0 0 2 6")),
            ["YX_UnlockSystem"] = Effect(
                Occasion,
                2,
                pulse: 0.11f,
                (Zither, "5,6, 12 35 61' 2'3' 5' - - - - - -"),
                (Chime, "0 0 0 0 0 5 0 1'")
            ),
            ["YX_UP"] = Effect(
                Occasion,
                2.8f,
                pulse: 0.14f,
                (Drum, "55 55 5 0 5 0 1'"),
                (Gong, "0 0 0 0 0 0 1"),
                (Flute, "0 0 3 5 6 5 1' - - - - -"),
                (Lute, "0 0 1 2 3 2 135")
            ),

            // Heroes and their weapons: a new hero, a new weapon, equipping one, forging one, a critical blow.
            ["YX_juese"] = Effect(
                Occasion,
                3.4f,
                pulse: 0.25f,
                (Drum, "5 0 5 5 55 555 1'"),
                (Zither, "0 0 0 5,6, 123 561'"),
                (Gong, "0 0 0 0 0 0 5,"),
                (Flute, "0 0 0 0 0 0 5 61' 2' 1' - -")
            ),
            ["YX_wuqi"] = Effect(
                Occasion,
                1.8f,
                pulse: 0.1f,
                (Swish, "6 - -"),
                (Steel, "0 0 0 6"),
                (Lute, "0 0 0 6, 3 6")
            ),
            ["YX_Equipment"] = Effect(Reward, 0.5f, pulse: 0.06f, (Swish, "1 -"), (Block, "0 0 3,"), (Coin, "0 0 3,")),
            ["YX_EquipmentUp"] = Effect(
                Reward,
                1.2f,
                pulse: 0.16f,
                (Coin, "2, 2, 5,"),
                (Steel, "0 0 5"),
                (Block, "5, 5, 5,")
            ),
            ["YX_baoqi"] = Effect(
                Reward,
                0.5f,
                pulse: 0.04f,
                (Swish, "5 -"),
                (Drum, "0 6"),
                (Block, "0 6,,"),
                (Steel, "0 6,")
            ),

            // An adventure's battle.
            ["Blow"] = Effect(Touch, 0.3f, pulse: 0.03f, (Drum, "6"), (Block, "3,,")),
            ["MonsterBurst"] = Effect(Touch, 0.6f, pulse: 0.06f, (Drum, "5"), (Swish, "1 -"), (Drop, "0 1 3 6")),
            ["BattleWon"] = Effect(
                Occasion - 2,
                1.8f,
                pulse: 0.12f,
                (Drum, "5 55 0 5"),
                (Lute, "1 35 6 1'"),
                (Chime, "0 0 0 1'")
            ),
            ["BattleLost"] = Effect(Reward, 1.6f, pulse: 0.2f, (Zither, "3 2 1 6, -"), (Drum, "0 0 0 6,")),

            // A bout in the tower, from its first blow to the verdict, which shows after six seconds or five.
            ["YX_TowerSuccess"] = Effect(
                Occasion,
                7.2f,
                pulse: 0.25f,
                [
                    .. Bout(),
                    (Drum, After(16, "55 55 555 555 1'")),
                    (Gong, After(20, "5")),
                    (Flute, After(20, "35 6 1' - - -")),
                    (Lute, After(20, "1 3 51'")),
                ]
            ),
            ["YX_TowerFail"] = Effect(
                Occasion,
                6.6f,
                pulse: 0.25f,
                [.. Bout(), (Drum, After(16, "3")), (Gong, After(16, "6,,")), (Zither, After(17, "3 2 1 ^6, - - -"))]
            ),

            // The wheel's pegs, slowing over its seven seconds, and a gift box opening.
            ["YX_LuckyWheel"] = Effect(
                Touch,
                7.8f,
                pulse: 0.5f,
                (Block, "565 65656 56565656 56565656 5656565 656565 65656 56565 6565 656 565 65 6 5"),
                (Chime, After(14, "51'00"))
            ),
            ["YX_qiuqian"] = Effect(
                Reward,
                3,
                pulse: 0.24f,
                (Block, "56 5656 5656 5656 56"),
                (Lute, After(5, "12 35")),
                (Chime, After(7, "1' 35 61'"))
            ),
            ["YX_lihe"] = Effect(
                Reward,
                1.4f,
                pulse: 0.09f,
                (Block, "1 2 1"),
                (Drop, "0 0 0 0 1'"),
                (Chime, "0 0 0 0 0 35 63'")
            ),
        };

    public void Register(AssetLibrary assets)
    {
        // The clip is already made, so the factory only hands it over, the same one at each call.
        // The loop's variables are new in each round, so each lambda keeps its own clip.
        foreach (var (name, clip) in All)
            assets.Add(name, () => clip);
    }

    /// <summary>Four seconds of blows traded over a war drum.</summary>
    private static (Player, string)[] Bout() =>
        [
            (Drum with { Level = 0.7f }, "5 0 5 55 5 0 5 55 5 0 5 55 5 5 55 5"),
            (Swish with { Level = 0.5f, Pan = -0.4f }, "0 1 0 0 0 0 0 0 0 3 0 0 0 5"),
            (Swish with { Level = 0.5f, Pan = 0.4f }, "0 0 0 0 0 6, 0 0 0 0 0 2 0 0 0 6"),
            (Block, "0 0 3, 0 0 0 2,3, 0 0 0 5, 0 3, 0 6,5,"),
            (Steel with { Level = 0.25f }, "0 0 0 0 0 0 3 0 0 0 0 0 0 0 5"),
        ];

    /// <summary>
    /// Puts that many one-pulse rests before the notes. At 0.25 seconds a pulse, After(16, ...)
    /// enters at 4 seconds, just as Bout's 16 pulses end; the drum's closing 1', four pulses on,
    /// then meets the gong of After(20, "5") at 5 seconds. The notes must not begin with a hold, as
    /// rests leave it no note to lengthen, and a negative count throws.
    /// </summary>
    private static string After(int pulses, string notes) => string.Concat(Enumerable.Repeat("0 ", pulses)) + notes;

    /// <summary>
    /// The length should cover the last pulse and the ringing after it. YX_huode plays 3 pulses of
    /// 0.06, or 0.18 seconds, and leaves the rest of its 0.7 to the lute's strings.
    /// </summary>
    private static AudioClip Effect(
        float decibels,
        float seconds,
        float pulse,
        params (Player Player, string Notes)[] parts
    )
    {
        var score = new Score(pulse);
        // Nothing calls Advance here, so only leading rests set the parts apart: in YX_wuqi three
        // of them put the steel at 0.3 seconds. Each text is its own single bar, so parts may
        // differ in their number of pulses.
        foreach (var (player, notes) in parts)
            score.Play(player, notes);
        return Studio.Effect(score, seconds, decibels);
    }
}
