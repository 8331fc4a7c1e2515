/*
 * Builds the leg hall's drills, in which stances and kicks are timed against posts, stumps,
 * targets and moving objects. Most are just a title, a motion and a ground lambda, with a few
 * settings. The thigh squeeze, the sweep and the whirlwind also have Movers, models animated
 * beside the performer, and the one-legged stance carries a model on the head. Movers hold their
 * own times, so these have to agree with the motion's keys; the sweep gets both from one table,
 * while the squeeze repeats the number by hand.
 */
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The legs hall: stances and kicks.</summary>
internal static class LegDrills
{
    /// <summary>
    /// Builds all the drills afresh on each read, in the order shown, and is the one way out of the
    /// class for them.
    /// </summary>
    public static Drill[] All =>
        [
            FrontKicks,
            HorseStance,
            ThighSqueeze,
            SideKicks,
            Sweep,
            OneLeggedStance,
            WeightedStance,
            FlyingKicks,
            Roundhouse,
            Whirlwind,
        ];

    /// <summary>
    /// The kick is keyed twice, at 0.25 and 0.42, which holds the leg against the post between
    /// those times; Peak at 0.3 lies inside that hold.
    /// </summary>
    private static Drill FrontKicks =>
        new(
            "正踢",
            BothSides(
                0.9f,
                (0, Stand.With(ArmsWide)),
                (0.25f, FrontKick),
                (0.42f, FrontKick),
                (0.72f, Stand.With(ArmsWide))
            ),
            () => Group(Post(1.5f, Timber, 0.13f), Binding(0.27f, 0.85f, 4, Straw)).At(0, 0, 1.42f)
        )
        {
            Yaw = 20,
            Peak = 0.3f,
        };

    /// <summary>
    /// The lift of 0.51 puts the feet on top of the brick stacks at either side, so it depends on
    /// the number of bricks. Spot stays at ground height, in front of the stacks.
    /// </summary>
    private static Drill HorseStance =>
        new(
            "马步",
            Form(
                    0.9f,
                    0.65f,
                    Horse.With(Arms.At(0.36f, 0, 0.78f)),
                    Horse.With(RightPunch),
                    Horse.With(LeftPunch),
                    Horse.With(Strain)
                )
                .With(Lift(0.51f)),
            () => Group(Bricks(3).Turned(90).At(0.56f, 0, 0.1f).Paired(), Censer.Scaled(1.2f))
        )
        {
            // Three spacings of 0.9 make 2.7, so Peak at 2.8 falls in the last pose, the straining
            // one.
            Spot = new(0, 0, 0.9f),
            Yaw = -25,
            Peak = 2.8f,
        };

    private static Drill ThighSqueeze
    {
        get
        {
            // Only the spread of the legs matters to the melon: it narrows from 58 here to 36 in
            // the squeeze.
            var open = Seated.With(Legs.Raised(84, 58, 62), Arms.At(0.6f, -0.55f, -0.15f));
            // The cosine of six times the angle round the upright axis changes sign twelve times a
            // turn, giving six light and six dark stripes of 30 degrees. At 0 degrees it is 1 and
            // light, at 30 it is -1 and dark. The same model serves as the squeezed melon and,
            // scaled down, as the spares on the ground.
            var melon = Ball(0.42f, Leaf, 12)
                .Painted((at, _) => MathF.Cos(6 * MathF.Atan2(at.X, at.Z)) > 0 ? Leaf : DeepLeaf);
            return new(
                "腿夹",
                Sway(
                    1.3f,
                    open,
                    open.With(Legs.Raised(84, 36, 62), Torso.Lean(-14), Arms.At(0.75f, 0.1f, 0.3f), Strain)
                ),
                () =>
                    Group(
                        Bench(1.5f, 0.55f, 0.6f, Timber).At(0, 0, -0.1f),
                        melon.Scaled(0.8f).Row(2, z: 0.68f).At(1.1f, 0.33f, 0.9f)
                    )
            )
            {
                // The melon is narrowest at 0.65, half of the 1.3 sway, when the legs are closed;
                // change one time and the other must follow. It grows in height and depth as it
                // loses width, so it looks squashed rather than shrunken.
                Spot = new(-0.6f, 0, 1),
                Movers =
                [
                    Mover.Keyed(
                        melon,
                        new(0, 0.45f, 0.62f),
                        (0, new()),
                        (0.65f, new(Y: 0.1f, Scale: new(0.62f, 1.25f, 1.1f)))
                    ),
                ],
            };
        }
    }

    /// <summary>
    /// The bent leg at 0.3 is the wind-up, and the kick is then held from 0.45 to 0.7 with Peak
    /// inside the hold. The target is turned 90 degrees to face the kicker from the side.
    /// </summary>
    private static Drill SideKicks =>
        new(
            "侧踢训练",
            Loop(
                1.3f,
                (0, Guard),
                (0.3f, SideKick.With(RightLeg.Raised(80, 70, 130), Body.Tilt(-15))),
                (0.45f, SideKick),
                (0.7f, SideKick),
                (1.05f, Guard)
            ),
            () => Group(Frame(1.1f, 1.8f, Wood), Target(0.52f).Up(1.2f)).Turned(90).At(1.45f, 0, 0)
        )
        {
            Peak = 0.5f,
        };

    private static Drill Sweep
    {
        get
        {
            const int Pegs = 7;
            // The left leg stretched out to the side is what meets the pegs, so its direction
            // fixes the quarter turn used in Peg.
            var low = Drop.With(Torso.Lean(8), Head.Turn(0), LeftLeg.At(1.15f, -0.26f, 0));
            // The sweep goes round steadily while the face is to the player, and whips past the back.
            (float Time, float Turn)[] sweep = [(0.35f, 0), (0.68f, 70), (0.84f, 230), (1.15f, 360)];
            return new(
                "扫堂腿训练",
                Loop(
                    2.2f,
                    [
                        (0, Guard),
                        .. sweep.Select(key => (key.Time, low.With(Body.Turn(key.Turn), Flowing))),
                        (1.5f, Guard),
                    ]
                ),
                () => Group(Rug(1.35f, Earth, Clay), Disc(1.05f, Paving, 20, 0.95f).Up(0.03f))
            )
            {
                // The half added to i puts the pegs mid-sector, so none stands where the leg
                // starts. Peak comes just after the first sweep key at 0.35.
                Peak = 0.37f,
                Movers = [.. Enumerable.Range(0, Pegs).Select(i => Peg((i + 0.5f) / Pegs))],
            };

            // The left leg starts out to the left, and fells each peg as it comes round.
            Mover Peg(float share)
            {
                // The first peg has share 1/14, so the leg reaches it after 25.7 degrees, at
                // bearing -64.3. Reaching gives 0.47 for that, and 0.02 is taken off so that the
                // peg starts to fall just before contact.
                var (yaw, hit) = (360 * share - 90, Reaching(360 * share) - 0.02f);
                // The yaw is the same in both, so the peg only tips over in its own direction and
                // does not twist as it falls.
                var (upright, felled) = (new Shift(Turn: new(0, yaw)), new Shift(Y: 0.1f, Turn: new(80, yaw)));
                var peg = Group(Cylinder(0.11f, 0.55f, Paper, 7), Ball(0.14f, Red, 6).Up(0.6f));
                // Key times have to rise: the last peg is hit at about 1.07 and is down by 1.22,
                // well before 1.8, after which the pegs can stand up again for the next round.
                return Mover.Keyed(
                    peg,
                    Around(yaw, 1.05f),
                    (0, upright),
                    (hit, upright),
                    (hit + 0.15f, felled),
                    (1.8f, felled)
                );
            }

            // Inverts the sweep table, finding the time at which the body has turned this far, so
            // pegs keep falling on time when the sweep is retimed. The table's turns must not
            // decrease, and the argument must not exceed the last one, 360, or no key is found and
            // the lookup throws.
            float Reaching(float turn)
            {
                var next = Array.FindIndex(sweep, key => key.Turn >= turn);
                var (from, to) = (sweep[Math.Max(next - 1, 0)], sweep[next]);
                // A turn of 0 finds the first key and makes both ends the same; returning its time
                // avoids dividing zero by zero.
                return to.Turn == from.Turn
                    ? to.Time
                    : float.Lerp(from.Time, to.Time, (turn - from.Turn) / (to.Turn - from.Turn));
            }
        }
    }

    private static Drill OneLeggedStance
    {
        get
        {
            // The lift of 0.8 equals the height of the main stump and of Spot.
            var perched = Stand.With(
                RightLeg.At(0.05f, -0.52f, 0.05f),
                LeftLeg.Raised(85, 45, 115, twist: -85),
                Lift(0.8f)
            );
            // The stack starts at 0.52 to clear the head that carries it. The spare stack on the
            // bench lowers the same model by 0.12, which brings its lowest bowl to 0.4, the
            // bench's height.
            var bowls = Repeat(
                3,
                i =>
                    Group(
                            Lathe(i == 1 ? Red : Paper, 10, (0.12f, 0), (0.28f, 0.1f), (0.36f, 0.24f), (0.3f, 0.24f)),
                            Disc(0.31f, Blue, 10).Up(0.22f)
                        )
                        .Up(0.52f + 0.2f * i)
            );
            // The head tilts against the torso in both poses, 7 with -6 and -6 with 5, which keeps
            // the carried bowls nearly level.
            return new(
                "单腿马步",
                Sway(
                    2,
                    perched.With(ArmsWide, Torso.Tilt(7), Head.Tilt(-6)),
                    perched.With(PalmsTogether, Torso.Tilt(-6), Head.Tilt(5))
                ),
                () =>
                    Group(
                        Stump(0.3f, 0.8f, Wood),
                        Stump(0.26f, 0.4f, Wood).At(0.85f, 0, -0.7f),
                        Bench(0.7f, 0.4f, 0.6f, Wood).At(0.9f, 0, 1),
                        bowls.At(0.9f, -0.12f, 1)
                    )
            )
            {
                Spot = new(0, 0.8f, 0),
                Yaw = -15,
                Carried = [Mover.Held(bowls.Turned(pitch: 18), Bone.Head, default)],
            };
        }
    }

    /// <summary>
    /// The lift equals the 0.75 height of the stumps, and the 0.55 in the lower stance equals their
    /// distance from the middle, so the feet stay on them as the body sinks.
    /// </summary>
    private static Drill WeightedStance =>
        new(
            "负重马步",
            Sway(
                    2.2f,
                    Horse.With(ArmsWide),
                    Horse.With(Stance(0.42f, (0.55f, 0.06f), (0.55f, 0.06f)), Arms.At(1.05f, -0.15f, 0.1f), Strain)
                )
                .With(Lift(0.75f)),
            () =>
                Group(
                    Stump(0.24f, 0.75f, Red).At(0.55f, 0, 0.1f).Paired(),
                    Brazier.Scaled(0.65f),
                    StoneLock(Slate).Row(3, x: 0.55f).At(0.55f, 0.55f, 1.25f)
                )
        )
        {
            Spot = new(0, 0, 0.9f),
            Yaw = -20,
            Props = StudentProps.Weights,
        };

    /// <summary>
    /// The run-up starts at z -1.1, the kick peaks near 0.35 and the landing is at 0; a low hop
    /// then leads back to -1.1, the starting place, so the loop closes. The two flying keys at the
    /// same height make the kick hang for 0.15.
    /// </summary>
    private static Drill FlyingKicks =>
        new(
            "飞踢训练",
            Loop(
                2,
                (0, Guard.With(Step(0, -1.1f))),
                (0.3f, Crouch.With(Step(0, -0.8f))),
                (0.65f, FlyingKick.With(Lift(1.55f), Step(0, 0.3f))),
                (0.8f, FlyingKick.With(Lift(1.55f), Step(0, 0.35f))),
                (1.1f, Crouch),
                (1.4f, Guard.With(Lift(0.35f), Step(0, -0.6f), Flowing)),
                (1.65f, Guard.With(Step(0, -1.1f)))
            ),
            () =>
                Group(
                    Group(
                            Derrick(1.1f, 2.9f, Red),
                            Rod(new(0, 2.9f, 0), new(0, 2.5f, 0), 0.03f, Ink),
                            Plate(0.55f, Gold, Red).Up(2)
                        )
                        .At(0, 0, 1.55f),
                    Flat(0.9f, 2.5f, Red).At(0, 0.01f, -0.1f)
                )
        )
        {
            Yaw = 18,
            Peak = 0.7f,
        };

    /// <summary>
    /// The body winds up 30 degrees one way and then swings the other, from 20 to -270 while the
    /// leg is out. The angles run on to -360, a whole turn, so that the last guard faces as the
    /// first did.
    /// </summary>
    private static Drill Roundhouse =>
        new(
            "回旋踢",
            Loop(
                1.7f,
                (0, Guard),
                (0.3f, Guard.With(Torso.Turn(40), Body.Turn(30))),
                (0.5f, SideKick.With(Body.Turn(20), Flowing)),
                (0.95f, SideKick.With(Body.Turn(-270), Flowing)),
                (1.2f, Guard.With(Body.Turn(-360)))
            ),
            () =>
                Repeat(
                    4,
                    i =>
                        Group(Stump(0.13f, 0.8f, Red), Jar(i % 2 == 0 ? Teal : Paper).Up(0.8f))
                            .At(Around(35 + 55 * i, 1.5f))
                )
        )
        {
            Peak = 0.55f,
        };

    private static Drill Whirlwind
    {
        get
        {
            // The whole turn is made in the first 0.4 of the motion; later keys repeat 360 to keep
            // the body facing forward in the air.
            var spinning = Stand.With(Legs.Raised(85, 85), Legs.Stretched(1.4f), ArmsUp, Shout, Flowing);
            // The spiral makes 620 / 360, about 1.7, turns while widening from 0.5 to 1.35 and
            // rising from 0.35 to 2.55. The half sine makes its thickness zero at both ends, so it
            // tapers to points.
            var gust = Tube(
                    22,
                    t => Around(620 * t, 0.5f + 0.85f * t) + Vector3.UnitY * (0.35f + 2.2f * t),
                    t => 0.075f * float.SinPi(t),
                    Color.Hex(0xD6FAFF),
                    4
                )
                .Ring(2)
                .Glowing();
            return new(
                "旋风腿",
                Loop(
                    2,
                    (0, Crouch.With(Lift(0.3f))),
                    (0.4f, spinning.With(Lift(1.4f), Body.Turn(360))),
                    (0.8f, spinning.With(Lift(1.9f), Body.Turn(360))),
                    (1.2f, spinning.With(Lift(1.5f), Body.Turn(360))),
                    (1.55f, Horse.With(ArmsWide, Lift(0.3f), Body.Turn(360)))
                ),
                () =>
                    Group(
                        Cone(1.25f, 0.3f, Red, 1.15f, 16),
                        Rug(1.15f, Paper, Gold).Up(0.3f),
                        Flag(2.6f, Gold).At(-0.6f, 0, -1.5f),
                        Flag(2.6f, Gold).At(1.3f, 0, 1.4f)
                    )
            )
            {
                // The 0.3 is the platform's height, used again as the lift of the crouch and the
                // landing. Peak comes just before the highest key, at 0.8.
                Spot = new(0, 0.3f, 0),
                Peak = 0.78f,
                Movers = [Mover.Spinning(gust, default, new(Yaw: 1440)) with { Rest = Shift.Gone.From(default) }],
            };
        }
    }
}
