/*
 * Builds five drills, from a low sweep through a ring of stakes to a leap at a hanging bell. Each
 * getter chains timed poses into a loop, passes a delegate that builds the fixed scenery, then
 * sets the movers and cues that answer the kicks. `JarJuggle` places its prop from the student's
 * own feet; the others rely on constants such as `Kick` or `Start`, used for poses, movers and
 * cues alike, to keep body and props in step. No state is kept between reads, and `KickDrills.All`
 * is what reads them.
 */
using static Pinewind.Content.DrillEffects;
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

// The later stages, in which the feet are seldom on the ground.
internal static partial class KickDrills
{
    /// <summary>
    /// One full turn in a low stance knocks down the stakes one after another. The loop gives the
    /// body's angle only at the start and end of the sweep, so `Heading` and `Reached` work out
    /// where each stake stands and when the turn gets to it.
    /// </summary>
    private static Drill StakeSweep
    {
        get
        {
            const int Stakes = 10;
            // The turn runs from 0.7 to 1.6. The later keys, from 2 on, are fixed numbers, so a
            // longer sweep has to end before 2 to keep the keys in time order.
            const float Start = 0.7f,
                Sweep = 0.9f;
            var low = Drop.With(LeftLeg.Stretched(1.45f), Shout);
            return new(
                "扫桩",
                Loop(
                    3.2f,
                    (0, Crane),
                    (0.35f, Crane),
                    (Start, low),
                    (Start + Sweep, low.With(Body.Turn(360))),
                    (2, low.With(RightArm.At(0.9f, 0.7f, 0))),
                    (2.5f, Horse.With(ArmsUp, Lift(0.3f))),
                    (2.75f, Horse)
                ),
                () => Disc(1.35f, Earth, 20, 0.9f).Up(0.01f)
            )
            {
                // Stake 0 goes at about 0.82, which is also `Peak`. Stakes 4 and 5 go at 1.12 and
                // 1.18, just 0.06 apart, against about 0.10 between the first two. Cosine and sine
                // share the 88 degrees between two axes, so the stakes tip equally far, each in
                // its own direction. Cues go to the even stakes, and `Stakes` should stay even: 11
                // / 2 gives 5 cues, for stakes 0 to 8, and none for stake 10.
                Yaw = -35,
                Peak = Start + 0.12f,
                Movers =
                [
                    .. Enumerable
                        .Range(0, Stakes)
                        .Select(i =>
                            Mover.Knocked(
                                Group(Stump(0.13f, 0.62f, i % 2 == 0 ? Timber : Red), Binding(0.17f, 0.3f, 1, Paper)),
                                Around(Heading(i), 1.1f),
                                Reached(i),
                                2.65f,
                                new(
                                    Y: 0.12f,
                                    Turn: new(
                                        88 * float.CosPi((Heading(i) + 60) / 180),
                                        Roll: 88 * float.SinPi((Heading(i) + 60) / 180)
                                    )
                                ),
                                0.15f
                            )
                        ),
                ],
                Cues =
                [
                    .. Enumerable
                        .Range(0, Stakes / 2)
                        .Select(i => new Cue(Reached(2 * i), Around(Heading(2 * i), 1.1f), Landing)),
                ],
            };

            // The half step puts each stake in the middle of its share of the circle: ten stakes
            // stand 36 degrees apart, from -72 for stake 0 to 252 for stake 9. `Reached` uses the
            // same half step, so the two must change together.
            static float Heading(int stake) => 360f * (stake + 0.5f) / Stakes - 90;

            // The sweep starts and ends gently, so the stakes fall closer together in its middle.
            static float Reached(int stake) =>
                Start + Sweep * (0.5f - MathF.Sin(MathF.Asin(1 - 2 * (stake + 0.5f) / Stakes) / 3));
        }
    }

    private static Drill JarJuggle
    {
        get
        {
            // The last treading key falls at 0.25 * 5 = 1.25 and the coil at `Toss` - 0.15 = 1.65,
            // so an earlier toss must leave the coil after the treading. The legs stay stretched
            // until 2.9 and fold by 3.2, giving way under the jar as it lands at 3.
            const float Toss = 1.8f,
                Catch = 3;
            var lying = Lying.With(Lift(0.5f), Torso.Lean(18), Arms.At(0.7f, 0.55f, -0.1f), Step(0, 0.2f));
            var treading = lying.With(LeftLeg.At(0.2f, -0.3f, 1), RightLeg.At(0.2f, 0, 0.8f));
            var (coiled, kicked) = (
                lying.With(Legs.At(0.22f, -0.15f, 0.5f), Strain),
                lying.With(Legs.At(0.22f, -0.15f, 1.25f), Shout)
            );
            return new(
                "踢坛子",
                Loop(
                    3.6f,
                    [
                        .. Enumerable.Range(0, 6).Select(i => (0.25f * i, i % 2 == 0 ? treading : treading.Mirrored)),
                        (Toss - 0.15f, coiled),
                        (Toss, kicked),
                        (Catch - 0.1f, kicked),
                        (Catch + 0.2f, coiled),
                    ]
                ),
                () =>
                    Group(
                        Bench(1.1f, 0.5f, 2, Red).At(0, 0, -0.2f),
                        Bar(0.9f, Gold, 0.16f).At(0, 0.6f, -0.8f),
                        Jar(Clay).Scaled(1.3f).Row(2, z: 0.8f).At(1.05f, 0, 0.5f)
                    )
            )
            {
                Spot = new(0, 0.5f, 0),
                Yaw = 20,
                Peak = 0.3f,
                Movers =
                [
                    new(
                        Jar(Blue).Up(-0.3f).Scaled(1.9f),
                        new Shift().From(new(0, 1.07f, 0.3f)),
                        moment =>
                        {
                            // Treading alternates a pose with its mirror image, so the feet keep
                            // swapping places. Their midpoint moves less than either foot and
                            // keeps the jar centred over both.
                            var soles =
                                (moment.Student[Bone.LeftFoot].Position + moment.Student[Bone.RightFoot].Position) / 2;
                            var flight = moment.Between(Toss, Catch);
                            // The product `flight * (1 - flight)` is zero at 0 and at 1, so the
                            // throw starts and ends at the resting height of 0.65 above the soles.
                            // At a flight of 0.5 it adds 6.5 * 0.25 = 1.625, which puts the jar
                            // 2.275 above them. Both spins, 1080 and 360, are whole turns, so a
                            // full run leaves the jar facing as it began.
                            return new Shift(
                                Y: 0.65f + 6.5f * flight * (1 - flight),
                                Turn: new(1080 * moment.Share, 0, 360 * flight)
                            ).From(soles);
                        }
                    ),
                ],
            };
        }
    }

    private static Drill DoubleJump
    {
        get
        {
            const float Kick = 1.15f;
            // Frame and gong both take their place from this point and are both turned by -108, so
            // they stay together if it moves. The spark is placed by separate numbers, 0.85 below
            // the hook, and has to be moved by hand.
            var hook = new Vector3(0, 3.9f, 1.2f);
            // The mirrored kick at 0.8 is already lifted by 0.9, and the second follows at 1.15
            // with a lift of 1.8 and no grounded key between them. That is what makes it a double
            // jump. The steps carry the student forward from -1.2 to -0.1 and then back to -1.
            return new(
                "二起脚",
                Loop(
                    2.8f,
                    (0, Guard.With(Step(0, -1.2f))),
                    (0.5f, Crouch.With(Step(0, -1))),
                    (0.8f, FrontKick.Mirrored.With(Lift(0.9f), Step(0, -0.6f), Flowing)),
                    (
                        Kick,
                        FrontKick.With(
                            RightLeg.Raised(118),
                            LeftLeg.Raised(30, 0, 100),
                            Body.Lean(-12),
                            Lift(1.8f),
                            Step(0, -0.1f)
                        )
                    ),
                    (1.35f, FrontKick.With(LeftLeg.Raised(30, 0, 100), Lift(1.7f), Step(0, -0.2f))),
                    (1.7f, Crouch.With(ArmsWide, Step(0, -0.7f))),
                    (2.2f, Stand.With(Arms.At(0.62f, 0.45f, 0.1f), Strain, Step(0, -1)))
                ),
                () => Frame(1.8f, hook.Y, Red).Turned(-108).At(0, 0, hook.Z)
            )
            {
                // The landing cue repeats the time 1.7 and the step of -0.7 from the crouch key,
                // so a change to either belongs in both places.
                Spot = Around(28, -1),
                Yaw = 28,
                Peak = Kick + 0.03f,
                Movers = [Mover.Struck(Gong(0.65f).Turned(-108), hook, new(-20), Kick)],
                Cues =
                [
                    new(Kick, new(-0.2f, 3.05f, 1), [.. Spark, .. Peal(Gold, 3.4f)]),
                    new(1.7f, new(0, 0, -0.7f), Landing),
                ],
            };
        }
    }

    private static Drill ChainKicks
    {
        get
        {
            const int Kicks = 10;
            // Kick number i falls at 0.75 + 0.2 * i, which puts the tenth at 2.55. More kicks or a
            // longer beat must still finish before the fixed crouch at 2.95.
            const float Start = 0.75f,
                Beat = 0.2f;
            var hub = new Vector3(0, 1.3f, 1.1f);
            var flurry = FlyingKick.With(ArmsWide, Torso.Turn(0), Lift(0.85f), Step(0, -0.75f));
            // The wheel is built lying flat around an upright axle, then rolled by 90 degrees so
            // that the axle lies across the two posts. Lowering the 1.2 long axle by 0.6 centres
            // it on the hub, the point the wheel spins about.
            var wheel = Group(
                    Torus(0.7f, 0.05f, Red).Row(2, y: 0.5f),
                    Group(
                            Rod(default, new(0, 0, 0.8f), 0.04f, Wood),
                            Bevelled(0.08f, 0.62f, 0.42f, Teal, 0.02f).At(0, -0.31f, 0.85f)
                        )
                        .Ring(8),
                    Cylinder(0.13f, 1.2f, Iron).Up(-0.6f)
                )
                .Turned(roll: 90);
            // Odd kicks use the mirrored pose, so the legs take turns. The lift passed here
            // follows half a sine wave: 0 for the first kick, 0.35 for the sixth and about 0.11
            // for the last. Without the cast to float, i / `Kicks` would be a whole-number
            // division and give 0 for every kick.
            return new(
                "连环腿",
                Loop(
                    3.8f,
                    [
                        (0, Guard.With(Step(0, -1.1f))),
                        (0.4f, Crouch.With(Step(0, -1.1f))),
                        .. Enumerable
                            .Range(0, Kicks)
                            .Select(i =>
                                (
                                    Start + Beat * i,
                                    (i % 2 == 0 ? flurry : flurry.Mirrored).With(
                                        Lift(0.35f * float.SinPi((float)i / Kicks))
                                    )
                                )
                            ),
                        (2.95f, Crouch.With(ArmsWide, Step(0, -1.1f))),
                    ]
                ),
                () =>
                    Group(
                        Post(hub.Y + 0.1f, Red).At(0.5f, 0, hub.Z).Paired(),
                        Group(
                                Cylinder(0.45f, 0.3f, Slate),
                                Cylinder(0.4f, 0.22f, Stone).Up(0.3f),
                                Cone(0.25f, 0.25f, Paper).Up(0.52f)
                            )
                            .At(-0.9f, 0, 0.55f)
                    )
            )
            {
                // The wheel rests until 0.45 and reaches 1440 degrees at 3.7. Those are four whole
                // turns, so it looks the same as at time 0 and the loop can restart without a
                // jump. The cues come in pairs on every second kick, 0.4 apart: a spark at the
                // wheel, and wisps over the stone pile beside it.
                Spot = Around(30, -1.1f),
                Yaw = 30,
                Peak = Start + 4 * Beat,
                Movers = [Mover.Keyed(wheel, hub, (0, new()), (Start - 0.3f, new()), (3.7f, new(Turn: new(1440))))],
                Cues =
                [
                    .. Enumerable
                        .Range(0, Kicks / 2)
                        .SelectMany(i =>
                            new Cue[]
                            {
                                new(Start + 2 * Beat * i, new(0, 1.6f, 0.3f), Spark),
                                new(Start + 2 * Beat * i, new(-0.9f, 0.6f, 0.55f), Wisps(2, 0.3f, Paper)),
                            }
                        ),
                ],
            };
        }
    }

    private static Drill BellKick
    {
        get
        {
            const float Kick = 1.5f;
            var hook = new Vector3(0, 3, 1.15f);
            // Neither pose holds a body turn. The loop adds one at each key, so the same flying
            // pose serves for the strike and for the moment after it.
            var (coiled, flying) = (
                Guard.With(KneesTucked, Step(0, -0.9f)),
                SideKick.With(
                    Body.Tilt(-50),
                    LeftLeg.Raised(70, 30, 140),
                    RightLeg.Raised(45, 90),
                    RightLeg.Stretched(1.6f),
                    Step(0, -0.6f),
                    Lift(1.45f)
                )
            );
            // The turns are running angles: going from -280 to -450 carries the spin on in the
            // same direction into the kick. A turn of -90 faces the same way as -450, one whole
            // turn apart, and the landing at -70 follows from that smaller number. In the scenery,
            // the tube sags between x = -1.4 and 1.4, its middle 0.3 below its ends.
            return new(
                "踢钟",
                Loop(
                    4,
                    (0, Crane.With(Step(0, -1.3f))),
                    (0.7f, Crouch.With(Step(0, -1.3f))),
                    (1.15f, coiled.With(Body.Turn(-280), Lift(1.8f), Flowing)),
                    (Kick, flying.With(Body.Turn(-450))),
                    (Kick + 0.3f, flying.With(Body.Turn(-90))),
                    (2.25f, Drop.With(Body.Turn(-70), Step(0, -1.3f))),
                    (2.9f, Drop.With(Body.Turn(-70), Step(0, -1.3f))),
                    (3.3f, Salute.With(Torso.Lean(20), EyesShut, Step(0, -1.3f)))
                ),
                () =>
                    Group(
                            Frame(2.1f, hook.Y, Crimson),
                            Tube(8, t => new(2.8f * t - 1.4f, 0.3f * (1 - float.SinPi(t)), 0), _ => 0.13f, Teal)
                                .Up(hook.Y + 0.25f)
                        )
                        .Turned(-108)
                        .At(0, 0, hook.Z)
            )
            {
                // The landing cue repeats the 2.25 and -1.3 of the `Drop` key, which do not follow
                // `Kick`. A later kick must therefore keep `Kick` + 0.3 below 2.25, or those keys
                // have to move too.
                Spot = Around(30, -1.2f),
                Yaw = 30,
                Peak = Kick + 0.05f,
                Movers =
                [
                    Mover.Struck(
                        Bell(0.8f, Gold).Scaled(1, 1.35f, 1).Glowing(0.25f),
                        hook,
                        new(-16),
                        Kick,
                        Kick + 0.57f
                    ),
                ],
                Cues =
                [
                    new(Kick, new(-0.4f, 1.8f, 0.7f), [.. Spark, .. Peal(Gold, 4)]),
                    new(Kick + 0.1f, hook + Vector3.UnitY * 0.4f, Flutter(14, 1.8f, Paper) with { Size = 0.3f }),
                    new(2.25f, new(0, 0, -1.3f), Landing),
                ],
            };
        }
    }
}
