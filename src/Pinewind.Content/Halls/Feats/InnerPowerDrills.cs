/*
 * Holds what the inner power drills share and builds the first five of them, from seated breathing
 * to boiling a kettle. All is the way in: reading it runs the ten getters in teaching order, and
 * they assemble poses, props, movers and cues from the static helpers imported here. The fields
 * are common stances, colours and places, which the drills vary with With instead of changing
 * them. A drill's times are constants or come from a game cycle, and its poses, movers and cues
 * must agree on them.
 */
using static Pinewind.Content.DrillEffects;
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The inner power hall: breathing, and then what the breath can do at a distance.</summary>
internal static partial class InnerPowerDrills
{
    /// <summary>
    /// Back is how far the stances step away from the middle, and Diagonal is the angle the drills
    /// in that stance are turned by.
    /// </summary>
    private const float Diagonal = 30,
        Back = -1.2f;

    /// <summary>
    /// Static fields are set in the order they are written, so Qi must stay above Orb, which reads
    /// it.
    /// </summary>
    private static readonly Color Qi = Color.Hex(0x4FD8F5);
    /// <summary>
    /// The step Back swung round by Diagonal. It belongs with Yaw = Diagonal and poses that step by
    /// Back; Kettle writes out the same pairing with 20 and -0.85.
    /// </summary>
    private static readonly Vector3 AtBack = Around(Diagonal, Back);
    /// <summary>
    /// The resting stance that many rounds open on. It carries the step back, so variants made with
    /// With keep their distance.
    /// </summary>
    private static readonly Pose Sunk = Horse.With(
        Arms.At(0.25f, -0.4f, 0.4f),
        Body.Turn(-45),
        EyesShut,
        Step(0, Back)
    );
    private static readonly Pose Gathered = Cat.With(
        Torso.Turn(-40),
        Head.Turn(35),
        LeftArm.At(0.6f, -0.1f, 0.15f),
        RightArm.At(-0.2f, -0.3f, 0.45f),
        Step(0, Back)
    );
    private static readonly Pose Pushing = Lunge.With(DoublePalm, Torso.Lean(8), Step(0, Back));
    /// <summary>
    /// The outer ball has radius 1, so scaling the orb by a number gives it that radius. The solid
    /// core shows through the half-clear shell.
    /// </summary>
    private static readonly Model Orb = Group(Ball(0.7f, Paper), Ball(1, Qi.WithAlpha(0.55f), 12)).Glowing();

    /// <summary>
    /// Reading this builds a new array and new drills, so keep the result if it is needed often.
    /// The drills are private, and one left out of the list cannot be reached from outside the
    /// class.
    /// </summary>
    public static Drill[] All =>
        [
            SeatedBreathing,
            StandingTree,
            PalmWind,
            DistantPush,
            Kettle,
            FloatingLotus,
            OxBehindHill,
            SummoningHand,
            DancingSwords,
            SpiritWave,
        ];

    private static Drill SeatedBreathing
    {
        get
        {
            var sitting = CrossLegged.With(Lift(0.22f));
            // The arms open and the chest leans back until 1.5, then the breath goes out; the
            // event at 2.1 falls on the key where the arms come in.
            return new(
                "打坐吐纳",
                Loop(
                    4.4f,
                    (0, sitting),
                    (1.5f, sitting.With(Arms.At(0.95f, 0.45f, 0.1f), Torso.Lean(-14), Head.Lean(-8))),
                    (2.1f, sitting.With(Arms.At(0.2f, 0, 0.55f), Torso.Lean(-6))),
                    (3.6f, sitting.With(Arms.At(0.2f, -0.4f, 0.5f), Torso.Lean(6)))
                ) with
                {
                    Events = [new(2.1f, "口气")],
                },
                () =>
                    Group(
                        Cushion(Straw).Scaled(1.3f, 1, 1.3f),
                        Bench(0.7f, 0.3f, 0.6f, Wood).At(-0.9f, 0, -0.7f),
                        Censer.Scaled(1.3f).At(-0.9f, 0.3f, -0.7f)
                    )
            )
            {
                // The smoke starts right above the censer, at the same x and z as in the props, so
                // the two must move together.
                Spot = new(0, 0.2f, 0),
                Yaw = 8,
                Peak = 2.9f,
                Cues =
                [
                    new(
                        0,
                        new(-0.9f, 1, -0.7f),
                        Wisps(6, 0.16f, Paper) with
                        {
                            Stream = true,
                            Speed = 0.6f,
                            Life = 2.4f,
                            Sway = 0.1f,
                        }
                    ),
                ],
                RoundsPerEffect = 1,
            };
        }
    }

    private static Drill StandingTree
    {
        get
        {
            // The lift of 0.45 equals the height of the stumps, which puts the feet on top of
            // them.
            var hugging = Horse.With(Lift(0.45f), Arms.At(0.42f, -0.1f, 0.7f), EyesShut);
            // The feet are set 0.55 to the side, where the stumps stand. Change the stumps and the
            // Stance values together.
            return new(
                "站桩运气",
                Loop(
                    4,
                    (0, hugging),
                    (1, hugging.With(Stance(0.4f, (0.55f, 0.06f), (0.55f, 0.06f)), Arms.At(0.25f, -0.35f, 0.65f))),
                    (2.4f, hugging.With(Stance(0.15f, (0.55f, 0.06f), (0.55f, 0.06f)), Arms.At(0.7f, 0, 0.7f)))
                ) with
                {
                    Events = [new(1, "运气")],
                },
                () => Stump(0.26f, 0.45f, Wood).At(0.55f, 0, 0.1f).Paired()
            )
            {
                Spot = new(-0.3f, 0, 0.9f),
                Yaw = -25,
                Peak = 1.7f,
                Cues = [new(0, new(0, 0.6f, 0), Motes(6, 2, Qi, Paper) with { Stream = true })],
                RoundsPerEffect = 1,
            };
        }
    }

    private static Drill PalmWind
    {
        get
        {
            const int Rows = 4,
                Columns = 4;
            var cycle = Equipment_内功.AnimLv3;
            // The cycle decides the timing here: its length depends on the number of candles, and
            // the palm strikes 0.2 seconds before the first flame goes. The wind-up keys are fixed
            // up to 2.9, so gust - 0.15 has to stay later than that.
            var (length, gust) = (cycle.Length(Rows * Columns), cycle.VanishesAt(0) - 0.2f);
            // The remainder gives the column and the quotient the row, and farther rows stand
            // higher. Candle 5 is column 1, row 1: x -0.21, y 0.68, z 0.71. The 1.5 centres four
            // columns and must change with Columns.
            Vector3[] wicks =
            [
                .. Enumerable
                    .Range(0, Rows * Columns)
                    .Select(i => new Vector3(
                        0.42f * (i % Columns - 1.5f),
                        0.5f + 0.18f * (i / Columns),
                        0.35f + 0.36f * (i / Columns)
                    )),
            ];
            var palm = Lunge.With(RightPunch, LeftArm.At(0.9f, 0.2f, -0.3f), Step(0, Back));
            // The strike is both the last key and the first, so the arm stays out across the seam.
            // In the props, the block is 0.3 lower than the wick and the candle adds that 0.3, so
            // its top meets the flame; a wick must be higher than 0.3.
            return new(
                "掌风灭烛",
                Loop(
                    length,
                    (0, palm),
                    (0.6f, Sunk),
                    (1.4f, Sunk.With(ArmsWide)),
                    (2.2f, Sunk.With(ArmsUp)),
                    (2.9f, Gathered.Mirrored),
                    (gust - 0.15f, Gathered.Mirrored.With(Strain)),
                    (gust, palm)
                ) with
                {
                    Events = [new(gust, "掌风")],
                },
                () =>
                    Group(
                        wicks.Select(wick =>
                            Group(
                                    Box(0.42f, wick.Y - 0.3f, 0.36f, Indigo),
                                    Cylinder(0.075f, 0.3f, Paper, 6).Up(wick.Y - 0.3f)
                                )
                                .At(wick with { Y = 0 })
                        )
                    )
            )
            {
                // One flame for each wick, in the same order, so the count matches the one the
                // cycle length was worked out from.
                Spot = AtBack,
                Yaw = Diagonal,
                Peak = gust + 0.3f,
                Pieces = [.. wicks.Select(wick => CandleFlame.At(wick))],
            };
        }
    }

    private static Drill DistantPush
    {
        get
        {
            // Three rounds fill 11.3 seconds, in step with RoundsPerEffect. The vat slides between
            // Push and Stops.
            const float Length = 11.3f / 3,
                Push = 1.1f,
                Stops = 2.1f;
            // While the vat moves 1 away, the step goes from -1.2 to -0.25, so the pusher follows
            // it and the gap stays nearly the same.
            return new(
                "隔空推缸",
                Loop(
                    Length,
                    (0, Sunk),
                    (0.7f, Gathered),
                    (Push, Pushing),
                    (Stops, Pushing.With(Torso.Lean(22), Head.Lean(-18), Strain, Step(0, -0.25f))),
                    (2.4f, Pushing),
                    (3.3f, Cat.With(Torso.Lean(-20), Arms.At(0.4f, -0.1f, 0.35f), Strain, Step(0, Back)))
                ),
                () =>
                    Group(
                            Box(0.1f, 0.08f, 2.1f, Wood).Row(2, x: 0.6f),
                            Box(0.9f, 0.04f, 0.14f, Timber).Row(5, z: 0.45f)
                        )
                        .At(0, 0, 0.95f)
            )
            {
                // The base height of 0.08 is the thickness of the rails, so the vat rides on them.
                // It starts at z 0.55 and stops at 1.55, next to the splash at 1.6. The pull from
                // 2.4 to 3.3 brings it home before the round ends.
                Spot = AtBack,
                Yaw = Diagonal,
                Peak = 1.8f,
                Movers =
                [
                    Mover.Keyed(
                        Group(Vat(0.62f, Clay), Torus(0.62f, 0.04f, Gold, 12).Up(0.43f)).Scaled(1, 1.4f, 1),
                        new(0, 0.08f, 0.55f),
                        (0, new()),
                        (Push, new()),
                        (Stops, new(Z: 1, Turn: new(9))),
                        (2.4f, new(Z: 1)),
                        (3.3f, new(Turn: new(-7)))
                    ),
                    .. Mover.Waves(Qi, new(0, 1.1f, -0.3f), new(0, 0.8f, 0.9f), 0.7f, (Push, Stops)),
                ],
                Cues = [new(Push + 0.2f, new(0, 0, 0.6f), Landing), new(Stops, new(0, 1.2f, 1.6f), Splash)],
                RoundsPerEffect = 3,
            };
        }
    }

    private static Drill Kettle
    {
        get
        {
            const float Length = 12.7f / 2,
                Boils = 3.2f,
                Cools = 5.4f;
            // The bench top, the cups and the moving kettle take their height or depth from here.
            var place = new Vector3(0, 0.55f, 0.75f);
            var warming = CrossLegged.With(Lift(0.22f), Step(0, -0.85f), Arms.At(0.3f, 0.1f, 0.8f));
            // Kept apart from the kettle because the red glow is a second copy of this same shape.
            var pot = Lathe(Iron, 10, (0.3f, 0), (0.5f, 0.25f), (0.45f, 0.55f), (0.25f, 0.68f), (0, 0.6f));
            var kettle = Group(
                pot,
                Tube(0.08f, Iron, new(0, 0.25f, 0.4f), new(0, 0.35f, 0.62f), new(0, 0.68f, 0.8f)),
                Tube(
                    0.045f,
                    Bronze,
                    new(0, 0.55f, -0.4f),
                    new(0, 1.05f, -0.3f),
                    new(0, 1.05f, 0.3f),
                    new(0, 0.55f, 0.4f)
                )
            );
            // The twelve shakes run from 1.4 to 3.05, rocking 4 degrees to either side in turn.
            // They must end before the shout at 3.5; with fifteen of them the last would land on
            // that key.
            return new(
                "真气沸水",
                Loop(
                    Length,
                    [
                        (0, warming.With(PalmsTogether)),
                        (0.8f, warming),
                        .. Enumerable
                            .Range(0, 12)
                            .Select(i =>
                                (1.4f + 0.15f * i, warming.With(Torso.Lean(8), Torso.Tilt(i % 2 == 0 ? 4 : -4), Strain))
                            ),
                        (Boils + 0.3f, warming.With(ArmsUp, Shout) with { EyesShut = 0 }),
                        (Cools, warming.With(Arms.At(0.52f, -0.45f, 0.32f), Head.Tilt(10))),
                    ]
                ),
                () =>
                    Group(
                        Cushion(Teal).At(0, 0, -0.85f),
                        Bench(1.5f, place.Y, 1, Wood).At(-0.15f, 0, place.Z),
                        Cone(0.08f, 0.15f, Paper, 0.13f, 7).Row(2, z: 0.35f).At(-0.72f, place.Y, place.Z)
                    )
            )
            {
                // Pot and glow use the same rattle, so they shake as one, while the lid hops six
                // times as high. The glow is 1.04 wide to lie outside the iron, and its height
                // grows from a floor of 0.01, so the heat climbs the pot. The four puffs start at
                // the tip of the spout between 3.2 and 4.55, before the kettle cools.
                Spot = Around(20, -0.85f) with { Y = 0.2f },
                Yaw = 20,
                Peak = Boils + 0.6f,
                Movers =
                [
                    Mover.Free(kettle, place, moment => Rattle(moment, 0.05f)),
                    Mover
                        .Free(
                            pot.Gradient(Gold, Red).Glowing(0.7f),
                            place,
                            moment =>
                                Rattle(moment, 0.05f) with
                                {
                                    Scale = new(1.04f, 1.02f * Math.Max(0.01f, moment.During(0.8f, Length, 2)), 1.04f),
                                }
                        )
                        .Fleeting,
                    Mover.Free(
                        Group(Dome(0.26f, Bronze, 8).Scaled(1, 0.5f, 1), Ball(0.07f, Red, 5).Up(0.16f)),
                        place + Vector3.UnitY * 0.66f,
                        moment => Rattle(moment, 0.3f)
                    ),
                    .. Mover.Waves(Flame, new(0, 1.1f, 0), new(0, 0.95f, 0.45f), 0.5f, (0.8f, Boils)),
                ],
                Cues =
                [
                    .. Enumerable
                        .Range(0, 4)
                        .Select(i => new Cue(
                            Boils + 0.45f * i,
                            place + new Vector3(0, 0.75f, 0.8f),
                            Wisps(6, 0.45f, Paper) with
                            {
                                Speed = 2.2f,
                            }
                        )),
                ],
                RoundsPerEffect = 2,
            };

            static Shift Rattle(Moment moment, float height)
            {
                // The shaking builds up from 2.6, before the steam comes, and fades out by Cools.
                var boiling = moment.During(Boils - 0.6f, Cools, 0.6f);
                // The absolute value turns the wave into hops, so nothing sinks into the bench.
                // The tilt swings both ways at a different rate, which keeps the motion from
                // looking regular.
                return new(Y: height * boiling * Math.Abs(moment.Wave(14)), Turn: new(7 * boiling * moment.Wave(21)));
            }
        }
    }

    /// <summary>
    /// Reads both hands at the given moment and places the orb at their midpoint, so it follows
    /// whatever pose is playing. The caller's function sets its radius over time and may return 0
    /// to hide it.
    /// </summary>
    private static Mover BetweenPalms(Func<Moment, float> radius) =>
        new Mover(
            Orb,
            default,
            moment =>
                new(
                    (moment.Student[Bone.LeftHand].Position + moment.Student[Bone.RightHand].Position) / 2,
                    Quaternion.Identity,
                    Shift.Sized(radius(moment))
                )
        ).Fleeting;
}
