/*
 * Builds the drills of the wrist hall, each a timed motion of key poses with a stage and, in some,
 * things that move along. All is the way in: reading it runs each private property, which shapes
 * its poses, times them and hands them to a new Drill. The stage is passed as a function and built
 * when that is called, while the models in Movers are built with the drill. Numbers tie a drill
 * together: hand targets, stage heights and mover keys repeat the same places and seconds, so they
 * must be changed together.
 */
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The wrist hall: gripping, twisting and lifting.</summary>
internal static class WristDrills
{
    /// <summary>Turned this far, a figure is seen from the side, and does not hide behind what it works on.</summary>
    private const float SideOn = 32;

    /// <summary>
    /// Made once and shared, while the drills are remade at each read. The code relies on With
    /// giving a new pose and leaving this one as it is.
    /// </summary>
    private static readonly Pose Planted = Stand.With(Stance(0.12f, (0.38f, 0), (0.38f, 0)));

    /// <summary>
    /// Builds the array and its drills anew at each read, so keep the result if it is needed often.
    /// Callers get the order written here, not that of the properties below: Maces comes before
    /// Windlass.
    /// </summary>
    public static Drill[] All =>
        [JarGrip, HeavyPull, TreePull, FingerFlick, Bands, ArmLock, Maces, Windlass, StoneBall, OneHandBarbell];

    private static Drill JarGrip
    {
        get
        {
            // The drop comes after the scaling, so it stays a full 0.72. A jar resting at y 1.02
            // has its foot at 1.02 - 0.72 = 0.30, the height of the stump beneath it.
            var jar = Jar(Clay).Scaled(1.15f).Up(-0.72f);
            return new(
                "抓拿重物",
                BothSides(
                    1.1f,
                    (0, Planted.With(Arms.At(0.75f, -0.3f, 0.3f))),
                    (0.55f, Planted.With(LeftArm.At(0.75f, -0.3f, 0.3f), RightArm.At(0.85f, 0.45f, 0.45f), Strain))
                ),
                () => Stump(0.32f, 0.3f, Timber).At(0.75f, 0, 0.3f).Paired()
            )
            {
                Peak = 0.5f,
                Movers =
                [
                    Mover.Hanging(jar, Bone.RightHand, new(0.75f, 1.02f, 0.3f)),
                    Mover.Hanging(jar, Bone.LeftHand, new(-0.75f, 1.02f, 0.3f)),
                ],
            };
        }
    }

    private static Drill HeavyPull
    {
        get
        {
            // Both poses put the hands on one point, so the grip stays while the torso swings from
            // 20 forward to 18 back. The ring's centre is at z 0.95 - 0.2 = 0.75, and its radius
            // of 0.24, tipped by 35 degrees, brings the near rim to about 0.55, where the hands
            // are.
            var grip = Horse.With(Torso.Lean(20), Arms.On(0.14f, 1.05f, 0.55f), Step(0, -0.2f));
            var heave = Lunge.With(Torso.Lean(-18), Arms.On(0.14f, 1.05f, 0.55f), Step(0, -0.18f), Strain);
            return new(
                "汉力拔",
                Loop(
                    2,
                    (0, grip),
                    (0.5f, heave),
                    (0.8f, heave.With(Torso.Tilt(9))),
                    (1.1f, heave.With(Torso.Tilt(-9))),
                    (1.4f, heave)
                ),
                () =>
                    Group(
                            Bevelled(1.15f, 0.14f, 1.15f, Slate),
                            Ball(0.08f, Gold, 5).Row(2, x: 0.95f).Row(2, z: 0.95f).Up(0.15f),
                            Cone(0.58f, 0.75f, Iron, 0.4f, 4).Turned(45).Up(0.14f),
                            Torus(0.24f, 0.06f, Red).Turned(pitch: 35).At(0, 0.98f, -0.2f)
                        )
                        .At(0, 0, 0.95f)
            )
            {
                Spot = new(-0.3f, 0, -0.4f),
                Yaw = 28,
                Peak = 0.5f,
            };
        }
    }

    private static Drill TreePull
    {
        get
        {
            var root = new Vector3(0, 0, 1.05f);
            var grip = Horse.With(Torso.Lean(8), Arms.On(0.2f, 1.1f, root.Z));
            var tree = Group(
                Cone(0.2f, 2.7f, Wood, 0.12f, 7),
                Rod(new(0, 0.2f, 0), new(0, -0.2f, 0.35f), 0.06f, Wood).Ring(5),
                Group(Ball(0.7f, Leaf, 9).Up(3.25f), Ball(0.48f, Leaf, 8).Ring(4, 0.5f).Up(2.9f))
                    .Gradient(DeepLeaf, Leaf)
            );
            // The pose at 1 is fitted to the tree's key at 1. The tree rises 0.4, so the hands go
            // from y 1.1 to 1.5. It also tips by 4 degrees, which at 1.1 above the foot shifts the
            // trunk by about 0.08, the amount taken off z.
            return new(
                "抓树",
                Loop(
                    2,
                    (0, grip),
                    (0.5f, grip.With(Torso.Tilt(8))),
                    (1, Planted.With(Torso.Lean(-16), Arms.On(0.2f, 1.5f, root.Z - 0.08f), Strain))
                ),
                () => Group(Dome(0.55f, Clay).Scaled(1, 0.35f, 1), Ball(0.13f, Stone, 5).Ring(9, 0.55f)).At(root)
            )
            {
                // The tree's keys use the seconds of the motion, 0, 0.5 and 1. Retime one without
                // the other and the hands part from the trunk.
                Yaw = SideOn,
                Peak = 1,
                Movers =
                [
                    Mover.Keyed(
                        tree,
                        root,
                        (0, new()),
                        (0.5f, new(Turn: new(Roll: 4))),
                        (1, new(Y: 0.4f, Turn: new(-4)))
                    ),
                ],
            };
        }
    }

    private static Drill FingerFlick
    {
        get
        {
            // Mirrored comes first, so it swaps the sides of the base pose alone, and the arms
            // named after it stay left and right as written.
            var drawn = Cat.Mirrored.With(
                LeftArm.At(0.16f, -0.42f, -0.36f),
                RightArm.At(0.5f, 0.3f, 0.3f),
                Torso.Turn(20),
                EyesShut
            );
            var flick = Lunge.Mirrored.With(LeftArm.At(0.9f, 0.1f, -0.4f), RightPunch);
            // Pairs of radius and height, from the foot up. Raised by 0.95, the profile ends at
            // 0.95 + 1.4 = 2.35, the height of the frame, so the bell looks hung. The gold ring at
            // 1.35 is 0.4 up the bell, where the wall is about 0.37 from the axis, the ring's own
            // radius.
            var bell = Lathe(
                Bronze,
                10,
                (0, 0.05f),
                (0.5f, 0),
                (0.38f, 0.25f),
                (0.34f, 0.75f),
                (0.2f, 0.95f),
                (0.05f, 1),
                (0.05f, 1.4f)
            );
            return new(
                "一指弹",
                Loop(1.5f, (0, drawn), (0.5f, drawn.With(Torso.Turn(32))), (0.62f, flick), (1.05f, flick))
                    .With(Step(0, -0.35f)),
                () =>
                    Group(Frame(1.5f, 2.35f, Wood).Turned(-20), bell.Up(0.95f), Torus(0.37f, 0.04f, Gold).Up(1.35f))
                        .At(0, 0, 1.15f)
            )
            {
                Yaw = SideOn,
                Peak = 0.7f,
            };
        }
    }

    private static Drill Bands =>
        new(
            "弹力带",
            BothSides(
                0.8f,
                (0, Lunge.With(Arms.At(0.45f, -0.1f, 0.7f), Step(0, -0.6f))),
                (
                    0.4f,
                    Planted.With(
                        LeftArm.At(0.45f, -0.1f, 0.7f),
                        RightArm.At(0.85f, -0.1f, -0.2f),
                        Torso.Lean(-14),
                        Strain,
                        Step(0, -0.7f)
                    )
                )
            ),
            () => Frame(1.3f, 1.1f, Wood).At(0, 0, 1.45f)
        )
        {
            // The cords run from fixed points to the hands, so they stretch with the pose. Their
            // fixed ends repeat the frame's height, 1.1, and its place, z 1.45.
            Spot = new(0, 0, -0.6f),
            Peak = 1.2f,
            Movers =
            [
                Mover.Cord(Red, 0.055f, new(0.4f, 1.1f, 1.45f), Bone.RightHand),
                Mover.Cord(Teal, 0.055f, new(-0.4f, 1.1f, 1.45f), Bone.LeftHand),
            ],
        };

    private static Drill ArmLock
    {
        get
        {
            var locked = Lunge.With(Torso.Lean(10), RightArm.At(0.1f, 0.25f, 0.82f), LeftArm.At(0.5f, -0.1f, 0.55f));
            // Modelled facing +z from the origin, then turned by 180 and set at z 1.25. The hand
            // at 1.02 so ends at 1.25 - 1.02 = 0.23, over the table at 0.28.
            var opponent = Group(
                Post(1.5f, Wood, 0.24f),
                Binding(0.3f, 0.75f, 2, Red),
                Ball(0.36f, Timber).Up(1.8f),
                Torus(0.34f, 0.06f, Red).Up(1.9f),
                Tube(0.11f, Timber, new(0.2f, 1.35f, 0), new(0.2f, 1.05f, 0.6f), new(0.05f, 1.35f, 1)),
                Ball(0.17f, Straw, 7).At(0.05f, 1.4f, 1.02f)
            );
            return new(
                "旋前锁定力",
                Sway(1.8f, locked, locked.With(Torso.Tilt(-16), RightArm.At(0.3f, 0.25f, 0.85f), Strain))
                    .With(Step(0, -0.75f)),
                () =>
                    Group(
                        Group(Stump(0.2f, 0.85f, Wood), Cylinder(0.5f, 0.12f, Red).Up(0.85f)).At(0, 0, 0.28f),
                        opponent.Turned(180).At(0, 0, 1.25f)
                    )
            )
            {
                Spot = new(-0.45f, 0, -0.5f),
                Yaw = SideOn,
            };
        }
    }

    private static Drill Windlass
    {
        get
        {
            // Shared out over the six poses below, 0.5 seconds to each. If a pose is added or
            // removed, change the divisor as well to keep the length.
            const float Length = 3;
            var axle = new Vector3(0, 1.75f, 0.8f);
            // One hand is high and one low, at 1.88 and 1.66. The form alternates this pose with
            // its mirror image, so the hands change places at each step and seem to wind.
            var winding = Planted.With(
                Lift(0.4f),
                RightArm.On(0.42f, 1.88f, 0.75f),
                LeftArm.On(-0.42f, 1.66f, 0.7f),
                Torso.Tilt(-6)
            );
            var roller = Group(
                Bar(1.7f, Timber, 0.08f),
                Bar(0.36f, Straw, 0.17f),
                Box(0.08f, 0.7f, 0.08f, Gold).Up(-0.35f).Row(2, x: 1.45f)
            );
            return new(
                "腕转重物",
                Form(
                    Length / 6,
                    0.1f,
                    winding,
                    winding.Mirrored,
                    winding,
                    winding.Mirrored.With(Strain),
                    winding.With(Strain),
                    winding.Mirrored
                ),
                () => Group(Bevelled(1.4f, 0.4f, 0.9f, Stone), Post(1.85f, Red).At(0.92f, 0, axle.Z).Paired())
            )
            {
                // Rope and weight must agree at both keys. The rope is one unit long and hangs
                // below its origin, so scaling moves its lower end: it starts at 1.75 - 1.2 =
                // 0.55, where the weight is, and at 2.3 ends at 1.75 - 0.3 = 1.45, which is the
                // weight's 0.55 + 0.9.
                Spot = new(0, 0.4f, 0),
                Peak = 1,
                Movers =
                [
                    Mover.Spinning(roller, axle, new(1080)),
                    Mover.Keyed(
                        Cylinder(0.03f, 1, Straw, 4).Up(-1),
                        axle + new Vector3(0, 0, 0.15f),
                        (0, new(Scale: new(1, 1.2f, 1))),
                        (2.3f, new(Scale: new(1, 0.3f, 1)))
                    ),
                    Mover.Keyed(StoneLock(Iron).Turned(90), new(0, 0.55f, 0.95f), (0, new()), (2.3f, new(Y: 0.9f))),
                ],
            };
        }
    }

    private static Drill Maces
    {
        get
        {
            var holding = Horse.With(Arms.At(0.92f, -0.05f, 0.35f), Flowing);
            var mace = Group(
                Armoury.Shaft(-0.2f, 0.7f, Red),
                Ball(0.3f, Gold, 8).Up(0.85f),
                Torus(0.29f, 0.04f, Bronze, 8).Up(0.85f)
            );
            // Aim runs on to 360 instead of back to 0, so the second half turns the maces further
            // the same way. As 360 points where 0 does, the loop closes without a jump.
            return new(
                "拧转重物",
                Loop(
                    1.3f,
                    (0, holding.With(Arms.Aim(0, 20))),
                    (0.65f, holding.With(Arms.Aim(180, 20), Lift(0.03f), Strain)),
                    (1.3f, holding.With(Arms.Aim(360, 20)))
                ),
                () => Group(Rug(1.1f, Teal, Gold), Bench(1.6f, 0.35f, 0.5f, Red).At(0.3f, 0, -1.3f))
            )
            {
                Peak = 0.08f,
                Movers =
                [
                    Mover.Held(mace, Bone.RightHand, new(0.7f, 0.4f, -1.3f)),
                    Mover.Held(mace, Bone.LeftHand, new(-0.1f, 0.4f, -1.3f)),
                ],
            };
        }
    }

    private static Drill StoneBall
    {
        get
        {
            // Raised by 0.5, a little over its radius of 0.46, so the ball rides above the hand.
            // At rest its underside is at 0.7 + 0.5 - 0.46 = 0.74, just inside the stand's rim at
            // 0.78.
            var ball = Group(
                    Ball(0.46f, Jade, 12).Gradient(Teal, Jade.Lighter(0.4f)),
                    Torus(0.45f, 0.04f, Gold, 12).Turned(roll: 25)
                )
                .Up(0.5f);
            // HandsOnHips sets both arms and the right arm named after it takes over, so their
            // order matters.
            return new(
                "拿石球",
                Form(
                    1,
                    0.4f,
                    Horse.With(RightArm.On(1, 0.85f, 0.45f), Torso.Tilt(10), Head.Turn(25)),
                    Planted.With(HandsOnHips, RightArm.On(1, 1.4f, 0.45f), Strain),
                    Planted.With(HandsOnHips, RightArm.On(0.85f, 2.3f, 0.2f), Torso.Tilt(-10), Shout)
                ),
                () =>
                    Group(
                            Lathe(Red, 8, (0.42f, 0), (0.2f, 0.2f), (0.2f, 0.55f), (0.4f, 0.78f), (0, 0.78f)),
                            Torus(0.38f, 0.06f, Gold, 8).Up(0.78f)
                        )
                        .At(1, 0, 0.45f)
            )
            {
                Peak = 2.1f,
                Movers = [Mover.Hanging(ball, Bone.RightHand, new(1, 0.7f, 0.45f))],
            };
        }
    }

    /// <summary>
    /// The lift is laid over the whole form because the platform is 0.2 high; Spot and the rug
    /// repeat that figure. The stacked plates shrink by 0.07 and rise by 0.15 each, so the radii
    /// are 0.45, 0.38, 0.31 and 0.24.
    /// </summary>
    private static Drill OneHandBarbell =>
        new(
            "拿单杠铃",
            Form(
                    0.9f,
                    0.4f,
                    Crouch.With(RightArm.At(0.75f, -0.5f, 0.25f)),
                    Horse.With(RightArm.At(0.85f, 0, 0.15f), Strain),
                    Planted.With(HandsOnHips, RightArm.At(0.85f, 1.05f, 0), Torso.Tilt(-10), Shout)
                )
                .With(Lift(0.2f), Arms.Aim(0, 8)),
            () =>
                Group(
                    Bevelled(2.2f, 0.2f, 2.3f, Red),
                    Rug(0.9f, Crimson, Gold).Up(0.2f),
                    Repeat(
                            4,
                            i =>
                                Plate(0.45f - 0.07f * i, i % 2 == 0 ? Iron : Gold, Red)
                                    .Turned(pitch: 90)
                                    .Up(0.07f + 0.15f * i)
                        )
                        .At(1.2f, 0, -1.4f)
                )
        )
        {
            Spot = new(0, 0.2f, 0),
            Peak = 1.9f,
            Props = StudentProps.Barbell,
            Spare = Barbell.At(0.6f, 0.62f, 0),
        };
}
