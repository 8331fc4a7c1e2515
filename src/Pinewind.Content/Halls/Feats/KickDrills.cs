/*
 * Lists the hall's ten drills and builds the first five, from a snap kick at a hanging ball to a
 * thrust at a sprung post. `All` reads one property per drill, and each getter puts together a new
 * `Drill` from a loop of timed poses, a delegate for the fixed scenery, and movers and cues for
 * what the kicks set going. The props run on the same clock as the poses and do not react to
 * contact, so a kick seems to land because both sides use the same time and place constants.
 */
using static Pinewind.Content.DrillEffects;
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The Tan leg hall, where things are kicked that kick back.</summary>
internal static partial class KickDrills
{
    /// <summary>
    /// The wind-up with the knee high and the shin folded. `SnapKick` passes through it before and
    /// after the kick, and `PostThrust` adds a lean to it, so a change here shows in both.
    /// </summary>
    private static readonly Pose Chambered = Stand.With(RightLeg.Raised(85, 0, 120), FistsAtWaist);

    /// <summary>
    /// Each read runs all ten getters and returns a new array of new drills, so a caller that needs
    /// the same objects again should keep the result. The drill properties are private, and one
    /// left out of this list cannot be reached from outside.
    /// </summary>
    public static Drill[] All =>
        [SnapKick, Shuttlecock, SeeSaw, CrossKick, PostThrust, StakeSweep, JarJuggle, DoubleJump, ChainKicks, BellKick];

    private static Drill SnapKick
    {
        get
        {
            // `Half` is the length of one side's turn and `Kick` is counted from the start of that
            // turn, so the two kicks fall at 0.4 and at 1.2 + 0.4 = 1.6.
            const float Half = 1.2f,
                Kick = 0.4f;
            // Lowering the whole group by the cord's length of 1.5 puts the top of the cord at the
            // origin, so a turn swings the ball from its hanging point. Hung at 2.5, the ball
            // rests at a height of 1, where the sparks appear.
            var ball = Group(
                    Cylinder(0.025f, 1.5f, Straw, 4),
                    Ball(0.32f, Red),
                    Torus(0.31f, 0.04f, Gold).Turned(roll: 90).Ring(3)
                )
                .Up(-1.5f);
            var snap = Stand.With(
                RightLeg.Raised(90),
                RightLeg.Stretched(1.45f),
                FistsAtWaist,
                LeftArm.At(0.3f, 0.05f, 0.85f),
                Torso.Lean(-8),
                Shout
            );
            return new(
                "弹踢",
                BothSides(
                        Half,
                        (0, Stand.With(FistsAtWaist)),
                        (Kick - 0.13f, Chambered),
                        (Kick, snap),
                        (Kick + 0.15f, snap),
                        (0.8f, Chambered)
                    )
                    .With(Step(0, -0.65f)),
                () => Derrick(1, 2.5f, Timber).Turned(-35).At(0, 0, 0.75f)
            )
            {
                // The sine is zero at 0.4 and 1.6, the two kicks, and the swing is widest at 55
                // degrees midway, at 1.0. Taking the absolute value sends the ball the same way
                // after either kick. It also closes the loop: at times 0 and 2.4 the angle is
                // about -48 degrees in both cases.
                Spot = Around(25, -0.65f),
                Yaw = 25,
                Peak = Kick + 0.12f,
                Movers =
                [
                    Mover.Free(
                        ball,
                        new(0, 2.5f, 0.75f),
                        moment => new(Turn: new(-55 * Math.Abs(float.SinPi((moment.Time - Kick) / Half))))
                    ),
                ],
                Cues = [new(Kick, new(0, 1, 0.5f), Spark), new(Half + Kick, new(0, 1, 0.5f), Spark)],
            };
        }
    }

    private static Drill Shuttlecock
    {
        get
        {
            const float Half = 0.8f;
            // One colour for each of the four feathers below. The index runs over this array, so
            // it needs at least as many entries as the count given to `Repeat`.
            Color[] plumes = [Red, Teal, Gold, Coral];
            var cock = Group(
                    Cylinder(0.14f, 0.1f, Bronze, 8),
                    Repeat(4, i => Ball(0.3f, plumes[i], 5).Scaled(0.4f, 1, 0.15f).Up(0.35f).Turned(90 * i, 22))
                )
                .Scaled(1.35f)
                .Glowing(0.3f);
            var light = Stand.With(Arms.At(0.9f, -0.25f, 0));
            return new(
                "踢毽子",
                BothSides(
                    Half,
                    (0, light.With(RightLeg.At(0.5f, -0.1f, 0.62f), Torso.Tilt(-10), Head.Lean(12), Shout)),
                    (0.4f, light.With(Head.Lean(-20), Lift(0.15f)))
                ),
                () => Group(Stump(0.3f, 0.6f, Wood).At(-1, 0, -0.9f), Disc(0.95f, Paper, 20, 0.87f).Up(0.01f))
            )
            {
                // The fowl's place repeats the stump's position from the scenery, raised by the
                // stump's height of 0.6, so moving or resizing the stump means changing both.
                Yaw = 5,
                Peak = 0.14f,
                Movers =
                [
                    new(
                        cock,
                        new Shift().From(new(0.5f, 0, 0.7f)),
                        moment =>
                        {
                            // `way` runs from 0 to 1 within each half of the loop, and `side`
                            // flips the direction for the second half.
                            var (way, side) = (moment.Time % Half / Half, moment.Time < Half ? 1 : -1);
                            // In the first half x goes from 0.5 to -0.5 and in the second from
                            // -0.5 back to 0.5, so the flights join without a jump. The height is
                            // 0 at both ends and 10 * 0.25 = 2.5 in the middle, on top of the base
                            // of 0.9. The roll is zero at the start, middle and end of a flight,
                            // so it joins smoothly as well.
                            return new Shift(
                                side * (0.5f - way),
                                10 * way * (1 - way),
                                Turn: new(Roll: side * 30 * float.SinPi(2 * way))
                            ).From(new(0, 0.9f, 0.85f));
                        }
                    ),
                    // Its owner follows every flight of his tail.
                    Mover.Free(
                        Fowl(Paper).Scaled(1.15f),
                        new(-1, 0.6f, -0.9f),
                        moment => new(Turn: new(-22 * Math.Abs(moment.Wave(1)), 5))
                    ),
                ],
            };
        }
    }

    private static Drill SeeSaw
    {
        get
        {
            // The board moves at `Stamp` - 0.08 = 0.72, a little before the stamping pose is
            // complete, and its second time, `Falls` - 0.1 = 2.0, comes shortly before the melon
            // is down.
            const float Stamp = 0.8f,
                Falls = 2.1f,
                Tip = 15;
            var pivot = new Vector3(0, 0.4f, 0.55f);
            var raised = Stand.With(
                RightLeg.Raised(125, 0, 60),
                RightLeg.Stretched(1.25f),
                ArmsWide,
                Torso.Lean(-12),
                Step(0, -1.1f)
            );
            var stamped = Lunge.Mirrored.With(
                RightLeg.On(0.1f, 0.3f, -0.5f),
                Arms.At(0.7f, -0.5f, -0.2f),
                Step(0, -1),
                Shout
            );
            // Used twice: at full size as the melon that flies, and scaled to 0.7 as the pair
            // lying beside the board.
            var melon = Group(Ball(0.36f, Leaf), Torus(0.335f, 0.04f, DeepLeaf).Turned(roll: 90).Ring(5))
                .Scaled(1.15f, 1, 1);
            // The head tips back at 1.4, close to the top of the melon's flight, and the student
            // is thrown up at 2.35, just after it lands at 2.25. Both reactions depend on `Falls`
            // staying later than 1.4 and `Falls` + 0.25 staying before the key at 2.7.
            return new(
                "踩腿",
                Loop(
                    3,
                    (0, Guard.With(Step(0, -1.2f))),
                    (0.5f, raised),
                    (0.65f, raised.With(Lift(0.2f))),
                    (Stamp, stamped),
                    (1.4f, stamped.With(Head.Lean(-35))),
                    (Falls, stamped),
                    (Falls + 0.25f, Flinch.With(RightLeg.Raised(100), Lift(0.5f), Step(0, -1.25f))),
                    (2.7f, Crouch.With(Step(0, -1.25f)))
                ) with
                {
                    Events = [new(Stamp, "踩腿")],
                },
                () =>
                    Group(
                        Bar(1, Wood, 0.2f).At(0, 0.18f, pivot.Z),
                        melon.Scaled(0.7f).Row(2, z: 0.5f).At(-1, 0.25f, 0.2f)
                    )
            )
            {
                // The board is built tipped by 15 degrees, so a turn of -30 leaves it tipped
                // equally far the other way. The melon's height is half a sine wave from 0.72 to
                // 2.25 with its top of 3.2 near 1.49, and it is back at zero when the span ends,
                // so it comes down where it started. Its 360 degree spin also ends facing as it
                // began.
                Spot = Around(28, -1.2f),
                Yaw = 28,
                Peak = Stamp + 0.35f,
                Movers =
                [
                    Mover.Knocked(
                        Group(Bevelled(0.6f, 0.1f, 2.5f, Timber, 0.03f), Cylinder(0.24f, 0.12f, Red).Row(2, z: 2))
                            .Turned(pitch: Tip),
                        pivot,
                        Stamp - 0.08f,
                        Falls - 0.1f,
                        new(Turn: new(-2 * Tip)),
                        0.08f
                    ),
                    Mover.Free(
                        melon,
                        new(0, 0.6f, 1.55f),
                        moment =>
                            new(
                                Y: 3.2f * float.SinPi(moment.Between(Stamp - 0.08f, Falls + 0.15f)),
                                Turn: new(360 * moment.Between(Stamp, Falls))
                            )
                    ),
                ],
            };
        }
    }

    private static Drill CrossKick
    {
        get
        {
            // `Beat` is the time given to one kick, and `Kick` is counted from the start of each
            // beat, so the four kicks fall at 0.35, 1.25, 2.15 and 3.05.
            const float Beat = 0.9f,
                Kick = 0.35f,
                Reach = 1.35f;
            var pad = Group(
                    Cylinder(0.06f, 1, Wood, 6),
                    Group(Capsule(new(0, -0.2f, 0), new(0, 0.15f, 0), 0.24f, Blue), Cylinder(0.25f, 0.12f, Paper))
                        .Up(1.15f)
                )
                .At(0, 0, Reach);
            // The position in this list sets both the beat and the heading of the spark, 90
            // degrees times the index, so reordering the kicks would put sparks where no leg goes.
            // The count of four is also written into the loop length, the ring of pads and the
            // ranges below.
            Pose[] kicks =
            [
                FrontKick.With(RightLeg.Raised(95)),
                SideKick,
                Stand.With(
                    Body.Lean(55),
                    LeftLeg.Raised(55),
                    RightLeg.Raised(-40),
                    RightLeg.Stretched(1.5f),
                    Head.Lean(-45),
                    ArmsWide,
                    Shout
                ),
                SideKick.Mirrored,
            ];
            var hub = new Vector3(0, 0.05f, 0);
            // The final lift of 0.25 raises every pose by the height of the drum the student
            // stands on, and `Spot` repeats that number.
            return new(
                "十字腿",
                Loop(
                        4 * Beat,
                        [
                            .. kicks.SelectMany(
                                (kick, i) =>
                                    new[]
                                    {
                                        (i * Beat, Guard),
                                        (i * Beat + Kick - 0.13f, Guard.With(Lift(0.1f))),
                                        (i * Beat + Kick, kick),
                                        (i * Beat + 0.6f, kick),
                                    }
                            ),
                        ]
                    )
                    .With(Lift(0.25f)),
                () => Drum(0.55f, 0.25f)
            )
            {
                // The pads stand still up to each kick, then turn a quarter before the next beat:
                // 0 degrees at 0.35, 90 at 0.89, still 90 at 1.25, and so on to 360 at 3.59.
                // Stopping 0.01 early keeps the last key inside the loop of 3.6. A full circle
                // looks like the start, so the wrap does not show.
                Spot = new(0, 0.25f, 0),
                Peak = 3 * Beat + Kick,
                Movers =
                [
                    Mover.Keyed(
                        Group(Bevelled(0.26f, 0.12f, Reach + 0.3f, Timber, 0.03f).At(0, 0, Reach / 2), pad).Ring(4),
                        hub,
                        [
                            (0, new()),
                            .. Enumerable
                                .Range(0, 4)
                                .SelectMany(i =>
                                    new[] { (i * Beat + Kick, Turned(i)), ((i + 1) * Beat - 0.01f, Turned(i + 1)) }
                                ),
                        ]
                    ),
                ],
                Cues =
                [
                    .. Enumerable
                        .Range(0, 4)
                        .Select(i => new Cue(i * Beat + Kick, Around(90 * i, Reach - 0.2f) with { Y = 1.2f }, Spark)),
                ],
            };

            static Shift Turned(int quarters) => new(Turn: new(Yaw: 90 * quarters));
        }
    }

    private static Drill PostThrust
    {
        get
        {
            // The student bends back at `Rebound` just as the post swings towards him, so both use
            // this constant. The post's neighbouring keys are fixed at 1.15 and 1.8, and `Rebound`
            // has to stay between them.
            const float Kick = 0.6f,
                Rebound = 1.45f;
            // The spring is a helix: 1440 degrees make four coils of radius 0.22 while the height
            // climbs to 0.6. The padded body starts at 0.85 with a radius of 0.3, so its lower end
            // reaches 0.55 and hides the top of the spring.
            var post = Group(
                Tube(30, t => Around(1440 * t, 0.22f) with { Y = 0.6f * t }, _ => 0.045f, Steel, 4),
                Capsule(new(0, 0.85f, 0), new(0, 1.8f, 0), 0.3f, Coral),
                Binding(0.35f, 0.95f, 3, Paper),
                Group(Ball(0.05f, Ink, 4).At(0.12f, 1.8f, 0.28f).Paired(), Ball(0.08f, Gold, 5).At(0, 1.68f, 0.3f))
                    .Turned(-115)
            );
            var thrust = Guard.With(
                Body.Lean(-24),
                LeftLeg.Raised(-20),
                RightLeg.Raised(82),
                RightLeg.Stretched(1.6f),
                Torso.Lean(12),
                Shout,
                Step(0, 0.2f)
            );
            // Giving the thrust at both 0.6 and 0.85 holds the leg out while the post goes over.
            // The calm pose at 1.2 comes while the post is still bent away, and the dodge follows
            // 0.25 later.
            return new(
                "蹬桩",
                Loop(
                        2.8f,
                        (0, Guard),
                        (Kick - 0.15f, Chambered.With(Torso.Lean(12))),
                        (Kick, thrust),
                        (0.85f, thrust),
                        (Rebound - 0.25f, Stand.With(HandsOnHips, EyesShut)),
                        (Rebound, Horse.With(Torso.Lean(-55), ArmsWide, Shout, Step(0, -0.2f))),
                        (Rebound + 0.3f, Horse.With(Torso.Lean(-45), ArmsWide, Strain, Step(0, -0.2f))),
                        (2.3f, Guard)
                    )
                    .With(Step(0, -0.85f)),
                () => Cone(0.55f, 0.18f, Iron, 0.45f, 8).At(0, 0, 0.75f)
            )
            {
                // The post stays upright until just before the kick, leans away to 66 degrees,
                // then swings back past upright to -38. The following angles, 24, -12 and 5,
                // change sign and shrink each time, so it is nearly upright again when the loop
                // restarts at 2.8.
                Spot = Around(30, -0.85f),
                Yaw = 30,
                Peak = Kick + 0.07f,
                Movers =
                [
                    Mover.Keyed(
                        post,
                        new(0, 0.15f, 0.75f),
                        (0, new()),
                        (Kick - 0.03f, new()),
                        (Kick + 0.25f, Leaning(62)),
                        (1.15f, Leaning(66)),
                        (Rebound, Leaning(-38)),
                        (1.8f, Leaning(24)),
                        (2.1f, Leaning(-12)),
                        (2.4f, Leaning(5))
                    ),
                ],
                Cues = [new(Kick, new(0, 1.2f, 0.45f), Spark)],
            };

            static Shift Leaning(float degrees) => new(Turn: new(degrees));
        }
    }
}
