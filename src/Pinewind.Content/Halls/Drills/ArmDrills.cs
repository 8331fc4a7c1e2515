/*
 * Defines the ten stages of the arm-strength hall and the two clips that can end a bucket run.
 * Most drills start from one base pose, with hands fixed on points in the seat's space, and move
 * the body between that pose and a variant of it. Those points are plain numbers that repeat the
 * position of the bar, stump or frame being held, so a support and its hand target have to be
 * moved together. OneArmed and Pressing hold what the push-ups share.
 */
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The arm-strength hall: push-ups, pull-ups and handstands, and at last the bucket relay.</summary>
internal static class ArmDrills
{
    private static readonly Pose Dangling = Stand.With(Legs.Raised(8, 0, 65));
    /// <summary>
    /// Both endings open with this pose, whose arms are spread as in the walk of the Buckets drill,
    /// so either can follow it without the arms jumping.
    /// </summary>
    private static readonly Pose Laden = Stand.With(ArmsWide);

    /// <summary>
    /// The position in this array is the stage number, so the order matters.
    /// </summary>
    public static Drill[] All =>
        [
            PushUps,
            Typewriter,
            OneArmPushUps,
            HandstandPushUps,
            Scorpion,
            OneArmPullUps,
            WeightedPushUps,
            OneArmHandstand,
            RopeClimb,
            Buckets,
        ];

    /// <summary>How a bucket run ends.</summary>
    public static (string Name, Motion Motion)[] Endings =>
        [
            (
                "泼水",
                Once(
                    1.4f,
                    (0, Laden),
                    (0.3f, Guard.With(Arms.At(0.7f, -0.4f, -0.35f), Arms.Aim(30))),
                    (0.55f, Lunge.With(Arms.At(0.62f, -0.2f, 1), Arms.Aim(80), Shout)),
                    (1.1f, Lunge.With(Arms.At(0.62f, -0.3f, 1), Arms.Aim(105))),
                    (1.4f, Stand)
                )
            ),
            (
                "提水失败",
                Once(
                    2.2f,
                    (0, Laden),
                    (0.25f, Crane.With(Torso.Tilt(20), Strain)),
                    (0.55f, Sprawled.With(Arms.At(1.15f, 0.3f, 0.4f), Arms.Aim(110))),
                    (1.6f, Sprawled.With(Arms.At(1.05f, -0.4f, 0.4f), Arms.Aim(90))),
                    (2.2f, Slump)
                )
            ),
        ];

    /// <summary>
    /// No Peak is set, so the icon shows second 0, the top of the press. The hands share x 0.6 and
    /// z 0.3 with the paired bricks.
    /// </summary>
    private static Drill PushUps =>
        new(
            "双手俯卧撑",
            Pressing(1.2f, Plank.With(Arms.On(0.6f, 0.3f, 0.3f))),
            () =>
                Group(
                    Brick.Turned(90).At(0.6f, 0, 0.3f).Paired(),
                    Bar(1.2f, Timber, 0.14f).At(0, 0.12f, -1.3f),
                    Bucket.At(-0.9f, 0.72f, -1)
                )
        )
        {
            Yaw = 22,
        };

    private static Drill Typewriter
    {
        get
        {
            // The hands are on the bar of the frame below, at height 3 and z 0.55. They stay there
            // while the hips rise by 0.8 and then shift 0.38 to either side.
            var hanging = Dangling.With(Arms.On(0.85f, 3, 0.55f), Pinned(Pin.Hips, 0, 1.65f, -0.1f));
            var up = hanging.With(Lift(0.8f), Strain);
            return new(
                "打字机引体向上",
                Form(0.65f, 0.2f, hanging, up.With(Step(0.38f, 0)), up.With(Step(-0.38f, 0)), up.With(Step(0.38f, 0))),
                () => Frame(2.4f, 3, Timber).At(0, 0, 0.55f)
            )
            {
                Peak = 1.35f,
            };
        }
    }

    private static Drill OneArmPushUps =>
        new(
            "单手俯卧撑",
            Pressing(1.5f, OneArmed(0.55f).With(Body.Lean(50))),
            () =>
                Group(
                    Stump(0.32f, 0.42f, Wood).At(-0.3f, 0, 0.3f),
                    Stump(0.3f, 0.75f, Wood).At(1, 0, 1),
                    Stump(0.26f, 1.1f, Wood).At(1.15f, 0, 0.35f)
                )
        )
        {
            // The stumps stand close about the origin, so the action point is moved back to clear
            // ground.
            Spot = new(0, 0, -0.6f),
            Yaw = 12,
        };

    private static Drill HandstandPushUps
    {
        get
        {
            // Upside down, the right hand is on the left.
            var up = Inverted.With(Pinned(Pin.Hips, 0, 2.2f, 0), Arms.On(-0.75f, 0.78f, 0.1f));
            // The frames stand in a pair at 0.75 on both sides, so they fit the hands even though
            // left and right are swapped.
            return new(
                "双手倒立俯卧撑",
                Sway(1.6f, up, up.With(Lift(-0.4f), Legs.Raised(-10, 0, 45), Strain)),
                () => Frame(1.1f, 0.66f, Wood).Turned(90).At(0.75f, 0, 0.1f).Paired()
            );
        }
    }

    private static Drill Scorpion
    {
        get
        {
            // The hands are at 0.88, which is 0.12 above the stands, whose two parts make 0.62 +
            // 0.14 = 0.76. The other raised supports here keep about the same gap.
            var level = Stand.With(
                Body.Lean(92),
                Head.Lean(-70),
                Legs.Raised(38, 90),
                Legs.Stretched(1.25f),
                Pinned(Pin.Hips, 0, 1.55f, -0.25f),
                Arms.On(0.55f, 0.88f, 0.15f)
            );
            return new(
                "巴奇姿势",
                Form(
                    1.4f,
                    0.5f,
                    level.With(
                        Body.Lean(138),
                        Torso.Lean(-30),
                        Head.Lean(-80),
                        Legs.Raised(-40, -15, 85),
                        Legs.Stretched(1.3f),
                        Lift(0.4f),
                        Strain
                    ),
                    level
                ),
                () =>
                    Group(Cone(0.36f, 0.62f, Slate, 0.24f, 6), Cylinder(0.3f, 0.14f, Stone, 6).Up(0.62f))
                        .At(0.55f, 0, 0.15f)
                        .Paired()
            )
            {
                Spot = new(0, 0, -0.7f),
                Yaw = 28,
                Peak = 1.5f,
            };
        }
    }

    private static Drill OneArmPullUps
    {
        get
        {
            var hanging = Dangling.With(
                RightArm.On(0.45f, 2.95f, 0.2f),
                LeftArm.At(0.95f, -0.1f, 0),
                Pinned(Pin.Hips, -0.2f, 1.45f, 0),
                Body.Tilt(-8)
            );
            // Modelled downwards from its pivot at the top of the derrick: the ring's lower edge
            // comes to 3.9 - 0.72 - 0.24 = 2.94, where the right hand holds on at 2.95.
            var ring = Group(
                Rod(default, new(0, -0.5f, 0), 0.04f, Straw),
                Torus(0.24f, 0.055f, Red).Turned(pitch: 90).Up(-0.72f)
            );
            return new(
                "单手引体向上",
                Sway(1.8f, hanging, hanging.With(Lift(0.8f), Step(-0.1f, 0), Legs.Raised(60, 0, 90), Strain)),
                () => Derrick(1, 3.9f, Wood).At(0.45f, 0, 0.2f)
            )
            {
                // The second key is at half of the 1.8 second sway, so the ring is twisted
                // furthest when the student is highest, and untwists on the way down.
                Peak = 0.5f,
                Movers = [Mover.Keyed(ring, new(0.45f, 3.9f, 0.2f), (0, new()), (0.9f, new(Turn: new(0, 50, 3))))],
            };
        }
    }

    /// <summary>
    /// The LeftArm given here replaces the one from OneArmed, which moves the hand out to x -0.45,
    /// over the drum.
    /// </summary>
    private static Drill WeightedPushUps =>
        new(
            "负重单手俯卧撑",
            Pressing(2, OneArmed(0.25f).With(LeftArm.On(-0.45f, 0.25f, 0.3f), RightArm.At(1.05f, 0, -0.1f))),
            () => Group(Drum(0.35f, 0.14f).At(-0.45f, 0, 0.3f), Brazier.At(0.9f, 0, 1.3f))
        )
        {
            Yaw = 35,
            Props = StudentProps.Rock,
            Spare = Boulder.At(0, 0, -0.7f),
        };

    private static Drill OneArmHandstand
    {
        get
        {
            var up = Inverted.With(
                Body.Tilt(160),
                Pinned(Pin.Hips, 0.35f, 2.6f, 0),
                RightArm.On(-0.1f, 1.2f, 0),
                LeftArm.At(1.1f, 0, 0),
                Legs.Raised(35, 90),
                Legs.Stretched(1.2f)
            );
            return new(
                "单手倒立俯卧撑",
                Sway(2, up, up.With(Lift(-0.35f), Legs.Raised(65, 90), Legs.Stretched(1.2f), Strain)),
                () =>
                    Group(
                            Cone(0.8f, 0.18f, Stone, 0.7f, 8),
                            Cone(0.5f, 0.2f, Blue, 0.4f, 8).Up(0.18f),
                            Stump(0.19f, 1.08f, Red)
                        )
                        .At(-0.1f, 0, 0)
            )
            {
                // The plinth reaches 0.8 to the front, so 1.1 puts the action point just clear of
                // it.
                Spot = new(0, 0, 1.1f),
            };
        }
    }

    private static Drill RopeClimb
    {
        get
        {
            // The derrick, the rope's pivot and the hands all use these two, so the rope stays in
            // the student's grip if they change.
            const float RopeZ = 0.6f,
                Top = 4.4f;
            var rope = Group(Rod(default, new(0, -4, 0), 0.06f, Straw), Ball(0.11f, Red, 5).Row(5, y: 0.8f).Up(-2.4f));
            var weight = Group(Rod(default, new(0, -0.7f, 0), 0.03f, Iron), Ball(0.3f, Iron, 8).Up(-0.9f));
            // The climb goes up through grips 0 to 4 and comes back by way of 2, which splits the
            // descent of 1.32 into two equal drops before the loop restarts at 0.
            return new(
                "负重爬绳",
                Form(0.55f, 0.25f, Grip(0), Grip(1), Grip(2), Grip(3), Grip(4), Grip(2)),
                () => Derrick(1.3f, Top, Red).At(0, 0, RopeZ)
            )
            {
                Yaw = 18,
                Peak = 1.15f,
                Movers =
                [
                    Mover.Keyed(
                        rope,
                        new(0, Top, RopeZ),
                        (0, new()),
                        (0.8f, new(Turn: new(Roll: 2))),
                        (2.2f, new(Turn: new(Roll: -2)))
                    ),
                    Mover.Hanging(weight.At(0, 0, -0.2f), Bone.Hips, new(0.8f, 1.15f, -0.7f)),
                ],
            };

            static Pose Grip(int step)
            {
                // Each step lifts the hips by 0.33: step 4 has them at 2.57 and the upper hand at
                // 3.67, still below the rope's top at 4.4.
                var hips = 1.25f + 0.33f * step;
                var pose = Stand.With(
                    Pinned(Pin.Hips, 0, hips, 0),
                    Torso.Lean(-8),
                    RightArm.On(0.05f, hips + 1.1f, RopeZ),
                    LeftArm.On(-0.05f, hips + 0.55f, RopeZ),
                    RightLeg.At(0.1f, -0.5f, 0.5f),
                    LeftLeg.At(0.12f, -0.25f, 0.5f)
                );
                // Odd steps are mirrored so that the hands take turns at being the upper one.
                return step % 2 == 0 ? pose : pose.Mirrored.With(Strain);
            }
        }
    }

    private static Drill Buckets =>
        new(
            "横臂提桶",
            DailyMotions.Walk.With(ArmsWide),
            () =>
                Group(
                    Vat(0.55f, Clay).At(0.9f, 0, -1.1f),
                    Vat(0.42f, Clay).At(-0.5f, 0, -1.25f),
                    Bucket.Row(2, x: 0.65f).At(0.8f, 0.72f, 1.3f)
                )
        )
        {
            // The spare buckets are stacked on the bench as a pyramid, with 3, 2 and 1 in rows
            // 0.47 apart.
            Props = StudentProps.Buckets,
            Spare = Group(
                Bench(1.9f, 0.3f, 0.8f, Red),
                Repeat(3, row => Bucket.Row(3 - row, x: 0.62f).Up(1.02f + 0.47f * row))
            ),
        };

    /// <summary>
    /// The hand height has to suit the support: 0.55 for a stump 0.42 high, 0.25 for a drum 0.14
    /// high.
    /// </summary>
    private static Pose OneArmed(float handHeight) =>
        Plank.With(Legs.Raised(22, 90), LeftArm.On(-0.3f, handHeight, 0.3f), RightArm.At(0.15f, -0.4f, -0.36f));

    /// <summary>
    /// Body.Lean sets the pitch and does not add to it, so the dip is worked out from the pose's
    /// own: a body at 50 goes down to 67. Sway is lowest at half the length and is back up at its
    /// end.
    /// </summary>
    private static Motion Pressing(float length, Pose up) =>
        Sway(length, up, up.With(Body.Lean(up.Body.Pitch + 17), Head.Lean(-55), Strain));
}
