/*
 * Defines the ten stages of the agility hall, each a Drill that joins a student's looping motion
 * to the apparatus and its moving parts. Skipping, ReflexBalls and Dodging each build several
 * drills from a few parameters, while the bag, the dummy and the log are written out singly.
 * Nothing links a blow to its target at run time: motion and movers run on the same seconds, so a
 * pose's time and the matching mover's time must be changed together.
 */
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The agility hall: skipping, bags, dummies and things that hit back.</summary>
internal static class AgilityDrills
{
    /// <summary>
    /// This must stay above RunningSkip, whose initialiser reads it at once, because static
    /// initialisers run in the order they are written.
    /// </summary>
    private static readonly Pose Skipper = Stand.With(Arms.At(0.78f, -0.35f, 0.1f), Arms.Aim(0, 0, 70));
    private static readonly Pose Ducking = Crouch.With(
        Stance(0.46f, (0.42f, 0.1f), (0.42f, 0.1f)),
        Torso.Lean(42),
        Head.Lean(-25),
        Arms.At(0.58f, 0.45f, 0.15f),
        EyesShut
    );
    private static readonly Pose Leaping = Stand.With(KneesTucked, ArmsWide, Shout, Lift(1));

    /// <summary>Over three arms at once the legs go out to the sides, so the last stage does not look like the one before.</summary>
    private static readonly Pose Straddling = Stand.With(Legs.Raised(85, 90), ArmsUp, Shout, Lift(1.15f));

    /// <summary>
    /// The position in this array is the stage number, so reordering it changes what each stage
    /// shows. Each read builds new drills; Curriculum reads it once and keeps the result.
    /// </summary>
    public static Drill[] All =>
        [
            Skipping(
                "跳绳",
                Sway(
                    0.6f,
                    Skipper.With(Lift(0.45f), Legs.Raised(15, 0, 50)),
                    Skipper.With(Stance(0.14f, (0.18f, 0), (0.18f, 0)))
                )
            ),
            Bag,
            Dummy,
            RollingLog,
            Dodging("躲打木人桩", Wood, Straw, new(-0.35f, 0, -0.4f), [35]),
            ReflexBalls("单桩反应球", Red, [15]),
            ReflexBalls("双桩反应球", Amber, [35, -110]),
            ReflexBalls("四桩反应球", Plum, [-87, 3], behind: [93, 183]),
            Dodging("双桩躲打", Red, Teal, default, [48, 228]),
            Dodging("三桩躲打", Crimson, Gold, default, [25, 138, 250], Straddling),
        ];

    /// <summary>The first stage's other way of skipping, from foot to foot.</summary>
    public static Drill RunningSkip { get; } =
        Skipping(
            "跳绳2",
            BothSides(
                0.5f,
                (0, Skipper.With(Lift(0.4f), Legs.Raised(20, 0, 55))),
                (0.25f, Skipper.With(RightLeg.Raised(85, 0, 110), Head.Tilt(8)))
            ),
            turns: 2
        );

    private static Drill Bag =>
        new(
            "打沙包",
            Loop(
                1.6f,
                (0, Guard),
                (0.15f, Guard.With(LeftPunch)),
                (0.35f, Guard),
                (0.5f, Lunge.With(RightPunch)),
                (0.8f, Guard),
                (1.05f, Guard.With(Torso.Tilt(-22), Step(-0.15f, 0))),
                (1.3f, Guard.With(Torso.Tilt(18)))
            ),
            () => Derrick(1.15f, 2.9f, Timber).At(0.1f, 0, 1.35f)
        )
        {
            // The blows land at 0.13 and 0.48, a hair before the punches are fully out at 0.15 and
            // 0.5. The pivot is the top of the derrick, so the pitch is negative to swing the
            // hanging bag away from the student; the reflex balls, which pivot at the foot, need a
            // positive one.
            Peak = 0.55f,
            Movers = [Mover.Struck(Sandbag(1.55f, Clay), new(0.1f, 2.9f, 1.35f), new(-13), 0.13f, 0.48f)],
        };

    private static Drill Dummy =>
        new(
            "木人桩",
            BothSides(
                0.8f,
                (0, Guard),
                (0.15f, Guard.With(RightArm.At(0.55f, 0.25f, 0.7f), LeftArm.At(0.1f, -0.3f, 0.7f), Torso.Turn(-20))),
                (0.35f, Guard),
                (0.5f, Guard.With(LeftPunch, RightLeg.Raised(70, 0, 60)))
            ),
            () => Bevelled(0.95f, 0.2f, 0.85f, Slate).At(0.1f, 0, 1.25f)
        )
        {
            // BothSides plays its 0.8 seconds again mirrored, so the round lasts 1.6 and the last
            // two blows are the first two plus 0.8.
            Yaw = 25,
            Peak = 0.5f,
            Movers = [Mover.Struck(WoodenDummy(Wood), new(0.1f, 0, 1.25f), new(Yaw: 22), 0.13f, 0.48f, 0.93f, 1.28f)],
        };

    private static Drill RollingLog
    {
        get
        {
            var log = Group(
                    Bar(2.2f, Wood, 0.24f),
                    Bar(2.22f, Straw, 0.18f),
                    Box(0.14f, 0.5f, 0.14f, Timber).Up(-0.25f).Row(3, x: 0.7f)
                )
                .Turned(90);
            return new(
                "木头走位",
                BothSides(
                    0.8f,
                    (0, Crouch.With(Step(-0.55f, 0), ArmsWide)),
                    (0.4f, Leaping.With(Body.Tilt(10), Flowing))
                ),
                () =>
                    Group(Box(2.7f, 0.1f, 0.14f, Timber).Row(2, z: 2), Post(0.55f, Timber).Row(2, x: 2.6f).Row(2, z: 2))
            )
            {
                // Student and log cross over: the student goes from x -0.55 to 0.55 while the log
                // rolls from 0.9 to -0.9, and both are at the middle at 0.4, the top of the leap.
                // The log's second key stands at 0.8, where the mirrored half begins, so it comes
                // back for the second leap.
                Peak = 0.3f,
                Movers =
                [
                    Mover.Keyed(
                        log,
                        new(0, 0.33f, 0),
                        (0, new(X: 0.9f, Turn: new(Roll: 170))),
                        (0.8f, new(X: -0.9f, Turn: new(Roll: -170)))
                    ),
                ],
            };
        }
    }

    /// <summary>
    /// Turns is how often the rope goes round in one whole motion. It has to be a whole number for
    /// the loop to close, and must match the jumps: RunningSkip lands on each foot once in its 1
    /// second, so it needs 2.
    /// </summary>
    private static Drill Skipping(string name, Motion motion, int turns = 1)
    {
        // It starts under the feet, while the skipper is in the air.
        var rope = Tube(
            12,
            t => new(0.92f * float.CosPi(t), -1.65f * MathF.Pow(MathF.Abs(float.SinPi(t)), 0.7f), 0),
            _ => 0.035f,
            Red,
            4
        );
        // The rope is modelled about the line between the hands, with its ends at height 0 and its
        // belly 1.65 below. Its track therefore takes height and depth from the right hand but
        // sets X to 0, the middle, and turns the rope about that line.
        return new(
            name,
            motion,
            () => Group(Disc(0.95f, Paper, 18, 0.86f).Up(0.01f), Post(1.5f, Timber).At(1.05f, 0, 1.05f))
        )
        {
            Peak = 0.25f,
            Props = StudentProps.RopeHandles,
            Spare = Torus(0.3f, 0.04f, Red).Scaled(0.6f, 1, 1.2f).Turned(pitch: 90).At(1.05f, 1.05f, 1.2f),
            Carried =
            [
                new(
                    rope,
                    default,
                    moment =>
                        new(
                            moment.Student[Bone.RightHand].Position with
                            {
                                X = 0,
                            },
                            new Bearing(360 * turns * moment.Time / moment.Length).Rotation
                        )
                ),
            ],
        };
    }

    /// <summary>
    /// Balls on springy poles at these bearings: two blows at each ball in front, in turn. The balls behind are caught by an arm flung out in one spin, which
    /// begins facing the last ball in front and ends facing the first, so the back is turned to the player only briefly.
    /// </summary>
    private static Drill ReflexBalls(string name, Color color, float[] bearings, float[]? behind = null)
    {
        // Beat is the time given to one ball in front, both blows and the turn to the next ball
        // included.
        const float Beat = 0.9f,
            Distance = 1.3f,
            // The spin's wind-up, turn and recovery.
            Coil = 0.1f,
            Spin = 0.5f,
            Settle = 0.2f;
        // At least one bearing in front is needed, because the spin takes its start and end from
        // the last and the first of them.
        behind ??= [];
        var ball = Group(
            Cylinder(0.04f, 1.2f, Steel, 5),
            Binding(0.12f, 0, 2, Iron),
            Ball(0.28f, color, 9).Up(1.3f),
            Torus(0.27f, 0.04f, Paper, 9).Up(1.3f)
        );
        // Each ball repeats the same five poses, moved on by a beat and turned to its bearing: the
        // second ball is punched at 0.9 + 0.15 = 1.05. The last pose comes at 0.68, which leaves
        // 0.22 seconds to turn.
        var keys = bearings.SelectMany(
            (yaw, i) =>
                new[]
                {
                    (0, Guard),
                    (0.15f, Guard.With(LeftPunch)),
                    (0.32f, Guard.With(Torso.Tilt(-16))),
                    (0.5f, Guard.With(RightPunch)),
                    (0.68f, Guard),
                }.Select(key => (i * Beat + key.Item1, key.Item2.With(Body.Turn(yaw))))
        );
        // The right arm trails a quarter turn behind the body's front.
        var (from, to, start) = (bearings[^1], bearings[0] + 360, bearings.Length * Beat);
        var flung = Guard.With(RightArm.At(1.05f, 0.1f, -0.1f), Torso.Turn(-20), Shout, Flowing);
        // Gives the second at which the trailing arm meets a ball, which is when the body faces 90
        // degrees past it. With balls at -87 and 3 in front, the spin runs from 3 to 273 and
        // starts at 1.9, so the ball at 93 is met at 1.9 + 0.5 * 180 / 270 = 2.23 and the one at
        // 183 at 2.4. The bearings behind must rise and, with 90 added, stay within the spin, or
        // the keys fall out of order.
        float Reaching(float yaw) => start + Coil + Spin * (yaw + 90 - from) / (to - from);
        (float, Pose)[] spin =
            behind.Length == 0
                ? []
                :
                [
                    (start + Coil, Guard.With(Body.Turn(from - 15), Torso.Turn(25))),
                    .. behind.Select(yaw => (Reaching(yaw), flung.With(Body.Turn(yaw + 90)))),
                    (start + Coil + Spin + Settle, Guard.With(Body.Turn(to))),
                ];
        // The spin's last pose falls exactly on the loop's end and faces the first bearing plus
        // 360, so the jump back to the first key does not show.
        return new(
            name,
            Loop(start + (behind.Length == 0 ? 0 : Coil + Spin + Settle), [.. keys, .. spin]),
            () =>
                Group(bearings.Concat(behind).Select(yaw => Cone(0.36f, 0.16f, Iron, 0.24f).At(Around(yaw, Distance))))
        )
        {
            Peak = 0.53f,
            Movers =
            [
                .. bearings.Select(
                    (yaw, i) =>
                        Mover.Struck(
                            ball,
                            Around(yaw, Distance) + new Vector3(0, 0.12f, 0),
                            Away(yaw),
                            i * Beat + 0.13f,
                            i * Beat + 0.48f
                        )
                ),
                .. behind.Select(yaw =>
                    Mover.Struck(ball, Around(yaw, Distance) + new Vector3(0, 0.12f, 0), Away(yaw), Reaching(yaw))
                ),
            ],
        };

        // Splits a 24 degree tilt between pitch and roll so that a ball tips outwards along its
        // own bearing: at 35 that is about 19.7 of pitch and 13.8 of roll.
        static Bearing Away(float yaw) => new(24 * float.CosPi(yaw / 180), 0, 24 * float.SinPi(yaw / 180));
    }

    /// <summary>Turning posts at these bearings from the student, each with an arm to duck and one to jump.</summary>
    private static Drill Dodging(string name, Color wood, Color pad, Vector3 spot, float[] bearings, Pose? leap = null)
    {
        const float Distance = 1.25f,
            Reach = 1.05f;
        // Each further post shortens the round: 1.65, 1.4 and 1.15 seconds for one, two and three.
        // The poses are set at fractions of it, so they quicken with the posts.
        var length = 1.9f - 0.25f * bearings.Length;
        var motion = Loop(
            length,
            (0, Ducking),
            (0.14f * length, Ducking),
            (0.3f * length, Guard),
            (0.5f * length, leap ?? Leaping),
            (0.72f * length, Guard),
            (0.9f * length, Ducking)
        );
        // The negative reach puts the high arm opposite the low one. Turning each post by its own
        // bearing aims the high arm at the student at second 0, during the duck, and the low arm
        // half a turn later, at the leap's 0.5. So all the posts strike together, however many
        // there are.
        var post = Group(Post(2.45f, wood, 0.19f), Arm(2.15f, -Reach), Arm(0.4f, Reach), Binding(0.25f, 1.1f, 3, pad));
        return new(
            name,
            motion.With(Step(spot.X, spot.Z)),
            () => Group(bearings.Select(yaw => Cylinder(0.45f, 0.12f, Slate).At(spot + Around(yaw, Distance))))
        )
        {
            // The same offset goes into the motion, the bases and the movers; they and the action
            // point must shift as one.
            Spot = spot,
            Peak = 0.44f * length,
            Movers =
            [
                .. bearings.Select(yaw =>
                    Mover.Spinning(post.Turned(yaw), spot + Around(yaw, Distance), new(Yaw: 360))
                ),
            ],
        };

        Model Arm(float height, float reach) =>
            Group(
                    Rod(default, new(0, 0, reach), 0.06f, Timber),
                    Capsule(new(0, 0, reach * 0.6f), new(0, 0, reach), 0.15f, pad, sides: 7)
                )
                .Up(height);
    }
}
