/*
 * Holds the ground that the roar drills share and builds the first five of them, from singing on a
 * stump to spinning a windmill. The constants fix where the student and the target stand, the
 * static poses are the stock from which timelines are made, and All puts the drills of the hall in
 * order. Most timelines come from Roar, which turns a start and an end time into breath, shaking
 * roar and rest, while Gale turns the same times into puffs of wind. Roar and Gale keep no state,
 * and a drill is built anew each time its property is read.
 */
using static Pinewind.Content.DrillEffects;
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The lion's roar hall: from singing scales to splitting stone.</summary>
internal static partial class RoarDrills
{
    /// <summary>
    /// Student and target stand at equal distances on either side of the centre. Diagonal serves
    /// both as the angle of the student's place and as the yaw of most drills, so the two change
    /// together.
    /// </summary>
    private const float Diagonal = 26,
        Back = -1.3f,
        Ahead = 1.3f;

    /// <summary>What is roared at is turned this way, half to the student and half to the player.</summary>
    private const float Cheated = -104;

    private static readonly Vector3 AtBack = Around(Diagonal, Back);
    /// <summary>
    /// Where waves and wind start. It is a fixed point based on Back and does not follow the head
    /// as that moves.
    /// </summary>
    private static readonly Vector3 Mouth = new(0, 1.7f, Back + 0.75f);
    /// <summary>
    /// The rest pose that opens most timelines and that Roar returns to, so a roar can start and
    /// end in it without a jump.
    /// </summary>
    private static readonly Pose Settled = Horse.With(Body.Turn(-35), Step(0, Back));
    /// <summary>
    /// Leans back by 24 degrees so that the swing to Roaring's 16 forward, made in 0.18 seconds,
    /// reads as a burst.
    /// </summary>
    private static readonly Pose Inhaling = Stand.With(
        Arms.At(0.95f, 0.3f, -0.2f),
        Torso.Lean(-24),
        Head.Lean(-8),
        EyesShut,
        Lift(0.08f),
        Step(0, Back)
    );
    /// <summary>
    /// Must stay above Cupping and Clawing: static fields are set in the order they are written,
    /// and both are derived from this one.
    /// </summary>
    private static readonly Pose Roaring = Lunge.With(
        Arms.At(0.7f, -0.35f, -0.45f),
        Torso.Lean(16),
        Head.Lean(-28),
        Head.Turn(-14),
        Step(0, Back)
    ) with
    {
        MouthOpen = 2.2f,
        EyesShut = 1,
    };
    /// <summary>
    /// Changes only the arms, so the open mouth, shut eyes and lean carry over from Roaring.
    /// </summary>
    private static readonly Pose Cupping = Roaring.With(Arms.At(0.36f, 0.35f, 0.72f));
    private static readonly Pose Clawing = Roaring.With(
        Stance(0.3f, (0.55f, 0.06f), (0.55f, 0.06f)),
        Arms.At(0.9f, 0.5f, 0.35f)
    );

    /// <summary>
    /// Builds a new array with ten new drills on each read, so a caller that needs the same
    /// instances again should keep the result. A new drill joins the hall only once it is listed
    /// here.
    /// </summary>
    public static Drill[] All =>
        [Scales, Cups, Horn, Autumn, Windmill, GongRoar, Dummies, Waterfall, Boulder, GoldenBell];

    /// <summary>
    /// The student sings five rising notes on a stump, each opened from a closed mouth, and ends
    /// with arms thrown up.
    /// </summary>
    private static Drill Scales
    {
        get
        {
            const float Beat = 0.6f,
                Length = 4.4f;
            // The number of tones sets the number of notes, and their colours tint the motes. A
            // note takes keys at i * 0.6 and 0.2 later, so the fifth ends at 2.6; a seventh would
            // run into the closing pose at 3.6.
            Color[] tones = [Red, Amber, Jade, Blue, Plum];
            var singing = Stand.With(Lift(0.35f), LeftArm.At(0.1f, -0.15f, 0.4f));
            return new(
                "吊嗓子",
                Loop(
                    Length,
                    [
                        .. tones.SelectMany(
                            (_, i) => new[] { (i * Beat, Note(i) with { MouthOpen = 0 }), (i * Beat + 0.2f, Note(i)) }
                        ),
                        (3.6f, Note(4).With(ArmsUp, Lift(0.15f))),
                    ]
                ),
                () =>
                    Group(
                        Stump(0.55f, 0.35f, Timber),
                        Frame(0.7f, 0.7f, Timber).At(-1.1f, 0, -0.3f),
                        Fowl(Paper).At(-1.1f, 0.76f, -0.3f)
                    )
            )
            {
                // Stands the student 0.35 up, on top of the stump of that height; change both
                // together.
                Spot = new(0, 0.35f, 0),
                Yaw = -20,
                Peak = 2.9f,
                Cues = [new(0, new(1.1f, 2.2f, 0.8f), Motes(5, 1, tones) with { Stream = true })],
                RoundsPerEffect = 1,
            };

            // Higher notes raise the arm, lean the body from 8 forward to 12 back and open the
            // mouth from 0.8 to 2. The whole-number division i / 3 keeps the eyes open for notes 0
            // to 2 and shuts them for 3 and 4.
            Pose Note(int i) =>
                singing.With(
                    RightArm.At(0.75f + 0.06f * i, 0.25f * i - 0.4f, 0.4f),
                    Torso.Lean(8 - 5 * i),
                    Head.Tilt(i % 2 * 12 - 6)
                ) with
                {
                    MouthOpen = 0.8f + 0.3f * i,
                    EyesShut = i / 3,
                };
        }
    }

    /// <summary>
    /// Each roar clears one shelf of cups. The timing is not set here but read from the cycle, so
    /// the roars follow the moments at which the pieces vanish.
    /// </summary>
    private static Drill Cups
    {
        get
        {
            const int Shelves = 3,
                Across = Equipment_狮吼功.PiecesPerRoar;
            // Gives the length of the round for the full number of cups and the time at which each
            // one vanishes.
            var cycle = Equipment_狮吼功.AnimLv2;
            // One glaze for each shelf, as with the roars below; a fourth shelf needs a fourth
            // entry in both or the index runs out of range.
            Color[] glazes = [Paper, Jade, Blue];
            Pose[] roars = [Roaring, Cupping, Clawing.With(Head.Lean(-38))];
            (float From, float Until)[] spells =
            [
                .. Enumerable.Range(0, Shelves).Select(shelf => (Breaks(shelf) - 0.45f, Breaks(shelf) + 0.3f)),
            ];
            // Each roar starts 0.45 before its shelf breaks and ends 0.3 after. With Roar's own
            // 0.85 of lead and 0.5 of rest, shelves must break at least 2.1 seconds apart for the
            // keys to stay in order.
            return new(
                "吼碎酒杯",
                Loop(
                    cycle.Length(Shelves * Across),
                    [(0, Settled), .. spells.SelectMany((spell, i) => Roar(spell.From, spell.Until, roars[i]))]
                ),
                () =>
                    Group(
                            Post(2.3f, Wood).Row(2, x: 1.75f),
                            Repeat(
                                Shelves,
                                shelf =>
                                    Bevelled(1.75f, 0.08f, 0.75f, Timber, 0.02f)
                                        .At(0, Height(shelf) - 0.08f, Depth(shelf))
                            )
                        )
                        .Turned(Cheated)
                        .At(0, 0, Ahead)
            )
            {
                // The pieces are listed shelf by shelf, which Breaks relies on. Two neighbours
                // share a column, one in front and one behind: place 5 on a shelf gets column 5 /
                // 2 = 2, so X is 0.19, and the odd index moves it 0.17 in depth. The offset 1.5
                // centres four columns. The final turn and shift repeat those of the shelves, so
                // the cups stand on them.
                Spot = AtBack,
                Yaw = Diagonal,
                Peak = Breaks(0) - 0.05f,
                Pieces =
                [
                    .. Enumerable
                        .Range(0, Shelves * Across)
                        .Select(i =>
                            Cup(glazes[i / Across])
                                .At(
                                    0.38f * (i % Across / 2 - 1.5f),
                                    Height(i / Across),
                                    Depth(i / Across) + 0.34f * (i % 2 - 0.5f)
                                )
                                .Turned(Cheated)
                                .At(0, 0, Ahead)
                        ),
                ],
            };

            // The time at which the first cup of the shelf goes, found from its index in the piece
            // list.
            float Breaks(int shelf) => cycle.VanishesAt(shelf * Across);
            // The top of the board, where the cups stand; the board itself is set its own
            // thickness of 0.08 lower.
            static float Height(int shelf) => 0.5f + 0.75f * shelf;
            // Goes 0.25, 0, -0.25, so each higher shelf is set further back, like steps.
            static float Depth(int shelf) => 0.25f - 0.25f * shelf;
            static Model Cup(Color glaze) =>
                Group(Lathe(glaze, 7, (0.1f, 0), (0.04f, 0.08f), (0.16f, 0.3f)), Disc(0.14f, Amber, 7).Up(0.27f))
                    .Glowing(0.4f);
        }
    }

    /// <summary>
    /// The student roars through a horn that is held to the mouth and widens with the blast.
    /// </summary>
    private static Drill Horn
    {
        get
        {
            const float Length = 7.3f / 2,
                From = 1.1f,
                Until = 2.5f;
            // The narrow end lies at the origin, so the horn can be hung on the mouth by its
            // position alone and swells without leaving the lips. The crimson part runs from the
            // rim back inside to close the funnel.
            var horn = Group(
                Lathe(Gold, 12, (0.07f, 0), (0.14f, 0.7f), (0.3f, 1.1f), (0.62f, 1.35f)),
                Lathe(Crimson, 12, (0.62f, 1.35f), (0, 0.9f)),
                Torus(0.13f, 0.05f, Red, 8).Up(0.55f)
            );
            var holding = Arms.At(0.14f, 0.25f, 0.95f);
            var streamers = Extruded(0.03f, Teal, (-0.17f, 0), (0.17f, 0), (0, -1)).Row(3, x: 0.36f);
            // The overrides go on the whole loop, so the arms keep hold of the horn through
            // breath, roar and rest, and the turns of head and body in the shared poses are
            // cancelled.
            return new(
                "喇叭吼",
                Loop(Length, [(0, Settled), .. Roar(From, Until, Roaring)]).With(holding, Head.Turn(0), Body.Turn(0)),
                () => Group(Post(2.7f, Red, 0.06f).Row(2, x: 1.1f), streamers.Up(2.65f)).At(0, 0, Ahead)
            )
            {
                // The spare horn is turned over and raised by its length of 1.35, so it stands on
                // its rim. Gale fits three puffs into the 1.4 seconds, at 1.1, 1.5 and 1.9.
                Spot = AtBack,
                Yaw = 12,
                Peak = From + 0.6f,
                Spare = horn.Turned(pitch: 180).At(0.5f, 1.35f, -0.6f),
                // It swells with the blast.
                Carried =
                [
                    new(
                        horn,
                        default,
                        moment =>
                        {
                            // Rests at 1 outside the roar and quivers about 1.25 during it. Only
                            // the width uses it; the length keeps a scale of 1.
                            var swell = 1 + moment.During(From, Until, 0.15f) * (0.25f + 0.06f * moment.Wave(24));
                            // The place comes from the mouth but the rotation from the chest, so
                            // the shaking of the head in Roar does not swing the horn about.
                            return new(
                                moment.Student[Bone.Mouth].Position,
                                moment.Student[Bone.Chest].Rotation * new Bearing(74).Rotation,
                                new(swell, 1, swell)
                            );
                        }
                    ),
                    // The blast goes out of the horn, and so with it.
                    .. Mover.Waves(Amber, new(0, 1.6f, 0.7f), new(0, 1.6f, 1.9f), 1.1f, (From, Until)),
                ],
                Cues = Gale(From, Until),
                RoundsPerEffect = 2,
            };
        }
    }

    private static Drill Autumn
    {
        get
        {
            const float From = 1.1f,
                Until = 2.6f,
                Buds = 4.2f;
            // Measured from the foot of the tree. Branches, crowns and bursts of leaves all use
            // this list, so a crown stays on its branch; leaves must have a colour for each entry.
            Vector3[] boughs =
            [
                new(-0.1f, 1.9f, -0.55f),
                new(-0.5f, 2.15f, 0.2f),
                new(0.5f, 2.2f, 0),
                new(0, 2.8f, 0),
                new(0, 2, 0.65f),
            ];
            Color[] leaves = [Amber, Coral, Gold, Flame, Amber];
            var foot = new Vector3(0, 0, Ahead - 0.1f);
            // Each fallen leaf lies 0.001 higher than the one before, so that overlapping discs do
            // not share a plane and flicker.
            return new(
                "吼落树叶",
                Loop(5, [(0, Settled), .. Roar(From, Until, Cupping.With(Head.Lean(-36)))]),
                () =>
                    Group([
                            Cone(0.2f, 1.3f, Wood, 0.13f, 7),
                            Cone(0.55f, 0.3f, Slate, 0.62f, 8),
                            .. boughs.Select(bough => Capsule(new(0, 1.2f, 0), bough, 0.1f, Wood, 0.05f)),
                            Noise.Strewn(14, 1.4f, 1.3f, 2, i => Disc(0.12f, leaves[i % 5], 4).Up(0.01f + 0.001f * i)),
                        ])
                        .At(foot)
            )
            {
                // The crowns come back from 4.2 on, 0.1 apart; the last starts at 4.6, which
                // leaves 0.4 seconds before the loop of 5 begins again.
                Spot = AtBack,
                Yaw = Diagonal,
                Peak = From + 1.1f,
                Movers =
                [
                    .. Mover.Waves(Paper, Mouth, new(0, 2.1f, 0.8f), 0.9f, (From, Until)),
                    .. boughs.Select(
                        (bough, i) =>
                            Mover.Knocked(
                                Ball(0.6f, leaves[i], 7).Gradient(leaves[i].Darker(0.25f), leaves[i].Lighter(0.25f)),
                                foot + bough,
                                Stripped(i),
                                Buds + 0.1f * i,
                                Shift.Gone with
                                {
                                    Z = 0.4f,
                                },
                                0.3f
                            )
                    ),
                ],
                Cues =
                [
                    .. boughs.Select(
                        (bough, i) =>
                            new Cue(
                                Stripped(i),
                                foot + bough,
                                Flutter(14, 0.8f, leaves) with
                                {
                                    Direction = Vector3.UnitZ,
                                    Spread = 70,
                                    Speed = 3,
                                    Life = 1.9f,
                                }
                            )
                    ),
                ],
                RoundsPerEffect = 3,
            };

            // Gives 1.5 to 2.5 in steps of 0.25, so the last crown goes just before the roar ends
            // at 2.6.
            static float Stripped(int bough) => From + 0.4f + 0.25f * bough;
        }
    }

    private static Drill Windmill
    {
        get
        {
            const float Length = 11.067f / 3,
                From = 1,
                Until = 2.4f;
            Color[] cloths = [Red, Gold, Teal, Paper];
            // Set 0.55 out from the tower's axis, on the side that faces Cheated, so the sails
            // turn in front of the wall. The waves end here too.
            var hub = Around(Cheated, 0.55f) + new Vector3(0, 1.9f, Ahead);
            var sails = Group(
                    Repeat(
                        4,
                        i =>
                            Group(
                                    Extruded(0.04f, cloths[i], (0, 0.2f), (0.5f, 0.35f), (0.6f, 1.2f), (0, 1.2f)),
                                    Box(0.07f, 1.25f, 0.08f, Wood)
                                )
                                .Turned(roll: 90 * i)
                    ),
                    Ball(0.16f, Gold, 6)
                )
                .Glowing(0.5f);
            return new(
                "吼转风车",
                Loop(Length, [(0, Settled), .. Roar(From, Until, Roaring)]),
                () =>
                    Group(
                            Cone(0.6f, 2, Plaster, 0.38f, 6),
                            Cone(0.62f, 0.6f, Indigo, sides: 6).Up(2),
                            Cylinder(0.64f, 0.3f, Slate, 6)
                        )
                        .At(0, 0, Ahead)
            )
            {
                // The sails wait until 0.9 and then make three whole turns, 1080 degrees, by the
                // end of the round. Whole turns hide the jump back to the first key; a quarter
                // turn would fit the shape but swap the colours. The yaw is repeated in each key
                // so that only the roll changes.
                Spot = AtBack,
                Yaw = Diagonal,
                Peak = From + 0.6f,
                Movers =
                [
                    .. Mover.Waves(Paper, Mouth, hub, 0.7f, (From, Until)),
                    Mover.Keyed(
                        sails,
                        hub,
                        (0, new(Turn: new(Yaw: Cheated))),
                        (From - 0.1f, new(Turn: new(Yaw: Cheated))),
                        (Length - 0.01f, new(Turn: new(0, Cheated, 1080)))
                    ),
                ],
                Cues = Gale(From, Until),
                RoundsPerEffect = 3,
            };
        }
    }

    /// <summary>A deep breath, a roar that shakes the head from one second to another, and a rest.</summary>
    private static IEnumerable<(float, Pose)> Roar(float from, float until, Pose roaring)
    {
        // Seconds between shakes. From 1.1 to 2.5 there is room for 11 whole steps, so with the
        // first that makes 12 poses, the last at 2.42, tilting the head 5 degrees to one side and
        // the other in turn.
        const float Shake = 0.12f;
        // The keys reach from 0.85 before the roar to 0.5 after it. A caller with its own key at 0
        // needs a start later than 0.85, and whatever follows must come after the closing rest. An
        // end 0.24 or more before the start would make the count negative, and Range would throw.
        return
        [
            (from - 0.85f, Settled),
            (from - 0.18f, Inhaling),
            .. Enumerable
                .Range(0, (int)((until - from) / Shake) + 1)
                .Select(i => (from + Shake * i, roaring.With(Head.Tilt(i % 2 * 10 - 5)))),
            (until + 0.5f, Settled),
        ];
    }

    /// <summary>Streaks of wind from the mouth.</summary>
    private static Cue[] Gale(float from, float until) =>
        [
            .. Enumerable
                .Range(0, (int)((until - from) / 0.4f))
                .Select(i => new Cue(
                    from + 0.4f * i,
                    Mouth,
                    new Emitter(ParticleShape.Streak, Paper)
                    {
                        Count = 7,
                        Direction = Vector3.UnitZ,
                        Spread = 24,
                        Speed = 5.5f,
                        Life = 0.5f,
                        Size = 0.9f,
                    }
                )),
        ];
}
