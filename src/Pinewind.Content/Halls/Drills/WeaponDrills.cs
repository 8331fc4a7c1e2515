/*
 * Builds one drill for each weapon the student performs with. All reads a property per drill, and
 * each read makes a new Drill: a title, a Motion, a scenery delegate and, except in Archery, a
 * Props set for the student with a Spare copy of the weapon placed by Laid. Archery instead runs
 * bow, string and arrow as movers whose places are worked out from the hands at each moment, so
 * the arrow can leave the hand in the middle of a round. Thrust and Overhead are stored once and
 * varied by several drills.
 */
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The weapons hall: one weapon to a stage.</summary>
internal static class WeaponDrills
{
    /// <summary>
    /// The lunge is mirrored first and the arms are set after it, so the legs change sides while
    /// the right hand still punches; mirroring last would move the punch to the left. SabrePlay,
    /// SwordPlay and MeteorPlay build on this pose, so a change here shows in all three.
    /// </summary>
    private static readonly Pose Thrust = Lunge.Mirrored.With(
        RightPunch,
        RightArm.Aim(88),
        LeftArm.At(0.95f, 0.3f, -0.3f)
    );
    /// <summary>
    /// Holds the right hand high and leaves its aim to the callers. SectionStaffPlay and MeteorPlay
    /// add an Aim at each key that uses it, so the weapon circles while the arm stays up.
    /// </summary>
    private static readonly Pose Overhead = Horse.With(RightArm.At(0.75f, 1.4f, 0.25f), Flowing);

    public static Drill[] All =>
        [
            StaffPlay,
            SabrePlay,
            SwordPlay,
            SpearPlay,
            HalberdPlay,
            SectionStaffPlay,
            TwinSabrePlay,
            Archery,
            CrutchPlay,
            MeteorPlay,
        ];

    private static Drill StaffPlay
    {
        get
        {
            // The first three keys share this arm position and differ just in the aim, so the
            // staff turns in a hand that stays in place. A turn of 360 ends where 0 does, and the
            // staff leaves the twirl in line with its start.
            var twirl = Horse.With(RightArm.At(0.05f, 0.1f, 0.72f), Flowing);
            // Keyed at 1.6 and again at 2.15: the blow comes down within 0.2 of the crane pose at
            // 1.4 and is then held. Without the second key the arm would start back toward the
            // twirl at once.
            var strike = Lunge.With(
                RightArm.At(0.3f, -0.2f, 0.4f),
                RightArm.Aim(102),
                TwoHanded(0.4f),
                Torso.Lean(12),
                Shout
            );
            return new(
                "棍法",
                Loop(
                    2.6f,
                    (0, twirl),
                    (0.5f, twirl.With(RightArm.Aim(0, 0, 360))),
                    (1, twirl.With(RightArm.Aim(0, 0, 360))),
                    (1.4f, Crane.With(RightArm.At(0.65f, 0.5f, 0.3f), RightArm.Aim(-35))),
                    (1.6f, strike),
                    (2.15f, strike)
                ),
                () => Rack(Armoury.Shaft(0, 2.3f, Timber), 4, Timber).At(0.2f, 0, -1.4f)
            )
            {
                Peak = 0.07f,
                Props = StudentProps.Staff,
                Spare = Laid(Armoury.Staff),
            };
        }
    }

    private static Drill SabrePlay =>
        new(
            "单刀",
            Form(
                0.5f,
                0.5f,
                Cat.With(RightArm.At(0.7f, 0.75f, 0.1f), RightArm.Aim(-45)),
                Thrust.With(RightArm.Aim(105), Torso.Lean(15)),
                Horse.With(RightArm.At(1.05f, 0, 0), RightArm.Aim(85, 110), Torso.Turn(20)),
                Lunge.With(RightArm.At(0, 0, 0.75f), RightArm.Aim(85, -50), Shout)
            ),
            () => StrawMan.Turned(25).At(0.75f, 0, 1.35f)
        )
        {
            Props = StudentProps.Sabre,
            Spare = Laid(Armoury.Sabre),
        };

    /// <summary>
    /// The index sets each cane's height and place: 2.9 less i % 3 × 0.75 gives 2.9, 2.15, 1.4 and
    /// 2.9, at 0, 100, 200 and 300 degrees on a circle of 0.3. The leaves take the same amount from
    /// 2.85 and so stay 0.05 under each top; change both together. A leaf is moved out before Ring,
    /// which then spreads three of them about the stem.
    /// </summary>
    private static Drill SwordPlay =>
        new(
            "剑法",
            Form(
                0.7f,
                0.55f,
                Crane.With(RightArm.At(0.8f, 0.65f, 0.2f), RightArm.Aim(20, 90), LeftArm.At(0.3f, 0.05f, 0.7f)),
                Thrust,
                Stand.With(
                    Body.Lean(65),
                    Head.Lean(-45),
                    RightLeg.Raised(65),
                    LeftLeg.Raised(-25),
                    LeftLeg.Stretched(1.3f),
                    RightArm.At(0.6f, 0.75f, 0.45f),
                    RightArm.Aim(85),
                    LeftArm.At(1.05f, 0, 0)
                ),
                Drop.With(RightArm.Aim(100, -80))
            ),
            () =>
                Group(
                    Repeat(
                            4,
                            i =>
                                Group(
                                        Cylinder(0.07f, 2.9f - i % 3 * 0.75f, Bamboo, 6),
                                        Torus(0.075f, 0.025f, DeepLeaf, 6).Row(3, y: 0.5f).Up(0.75f),
                                        Ball(0.3f, Leaf, 5)
                                            .Scaled(1.3f, 0.3f, 0.6f)
                                            .At(0.3f, 0, 0)
                                            .Turned(roll: 25)
                                            .Ring(3)
                                            .Up(2.85f - i % 3 * 0.75f)
                                    )
                                    .At(Around(100 * i, 0.3f))
                        )
                        .At(-0.55f, 0, -1.35f),
                    Group(Ball(0.45f, Slate, 6).Scaled(1, 0.7f, 1), Armoury.Sword.Turned(90, 172).Up(1.3f))
                        .At(1.15f, 0.1f, 1.1f)
                )
        )
        {
            Props = StudentProps.Sword,
            Spare = Laid(Armoury.Sword),
        };

    private static Drill SpearPlay
    {
        get
        {
            // All six poses of the form come from this one, so the turned body, the head turned
            // back toward the front and the step of -0.9 hold throughout, and the student does not
            // slide between thrusts.
            var levelled = Horse.With(
                Body.Turn(45),
                Head.Turn(-40),
                RightArm.At(0.45f, -0.3f, 0.15f),
                RightArm.Aim(80, -45),
                TwoHanded(0.6f),
                Step(-0.1f, -0.9f)
            );
            // The right hand goes from z 0.15 to 0.55 while the aim changes just from 80 to 84, so
            // the spear drives forward by 0.4 with hardly any swing.
            var thrust = levelled.With(
                RightArm.At(0.05f, -0.1f, 0.55f),
                RightArm.Aim(84, -45),
                TwoHanded(0.3f),
                Torso.Tilt(-12),
                Shout
            );
            return new(
                "枪法",
                Form(
                    0.32f,
                    0.4f,
                    levelled,
                    thrust,
                    levelled,
                    thrust,
                    levelled.With(RightArm.Aim(35, -45)),
                    levelled.With(RightArm.Aim(100, -25))
                ),
                () =>
                    Group(
                        Group(Post(1, Wood, 0.06f), Torus(0.36f, 0.06f, Red).Turned(pitch: 90).Up(1.33f))
                            .At(0.15f, 0, 1.45f),
                        Rack(Armoury.Spear.Up(0.7f), 3, Wood).Turned(90).At(1.35f, 0, -0.4f)
                    )
            )
            {
                // The rack raises the spear by 0.7 to stand it on the floor; here it is moved 0.7
                // the other way, along its own length. That must come before Laid turns it, since
                // after the turn Up would shift it in height and not along the shaft.
                Spot = new(0, 0, -0.6f),
                Yaw = 12,
                Peak = 0.35f,
                Props = StudentProps.Spear,
                Spare = Laid(Armoury.Spear.Up(-0.7f)),
            };
        }
    }

    private static Drill HalberdPlay
    {
        get
        {
            // Starts the sweep at 0.95 and, with Body.Turn(-360), ends it at 1.65. Arms and grip
            // are the same in both, so the whole body carries the blade once round and finishes
            // facing the way it began.
            var sweep = Horse.With(RightArm.At(0.4f, -0.2f, 0.4f), RightArm.Aim(80, 30), TwoHanded(-0.45f), Shout);
            var proud = Stand.With(
                Stance(0.06f, (0.35f, 0), (0.35f, 0)),
                RightArm.At(0.85f, -0.35f, 0.2f),
                LeftArm.At(0.1f, 0, 0.5f)
            );
            // The last two keys differ only in Shout: the cut lands at 2.25 and is held until
            // 2.75. The opening stance is likewise keyed at 0 and 0.6 so that the student stands
            // still before the sweep.
            return new(
                "关刀",
                Loop(
                    3.2f,
                    (0, proud),
                    (0.6f, proud),
                    (0.95f, sweep),
                    (1.65f, sweep.With(Body.Turn(-360))),
                    (2.05f, Crane.With(RightArm.At(0.65f, 0.55f, 0.3f), RightArm.Aim(-30))),
                    (
                        2.25f,
                        Lunge.With(
                            RightArm.At(0.3f, -0.1f, 0.3f),
                            RightArm.Aim(108),
                            TwoHanded(0.4f),
                            Shout,
                            Step(0, -0.5f)
                        )
                    ),
                    (
                        2.75f,
                        Lunge.With(RightArm.At(0.3f, -0.1f, 0.3f), RightArm.Aim(108), TwoHanded(0.4f), Step(0, -0.5f))
                    )
                ),
                () =>
                    Group(
                        Flag(3, DeepLeaf).At(-0.2f, 0, -1.45f),
                        Stump(0.36f, 0.4f, Wood).At(0.3f, 0, 1.35f),
                        Rug(0.95f, DeepLeaf, Gold)
                    )
            )
            {
                Props = StudentProps.Halberd,
                Spare = Laid(Armoury.Halberd.Up(-0.6f)),
            };
        }
    }

    private static Drill SectionStaffPlay
    {
        get
        {
            var whirl = Guard.With(RightArm.At(0.95f, 0.15f, 0.2f), Flowing);
            // In the low whirl the first angle makes the turn; overhead the first stays at 90 and
            // the second turns. The stumps are 0.4, 0.65 and 0.9 high, at 10, 45 and 80 degrees,
            // and each jar is raised by the same expression as its stump, so edit both or the jars
            // will float or sink.
            return new(
                "三节棍",
                Loop(
                    2.4f,
                    (0, whirl),
                    (0.45f, whirl.With(RightArm.Aim(360))),
                    (0.9f, whirl.With(RightArm.Aim(360))),
                    (1.2f, Overhead.With(RightArm.Aim(90, 0, 0))),
                    (1.65f, Overhead.With(RightArm.Aim(90, 360))),
                    (2.1f, Overhead.With(RightArm.Aim(90, 360), Shout))
                ),
                () =>
                    Repeat(
                        3,
                        i =>
                            Group(Stump(0.2f, 0.4f + 0.25f * i, Wood), Jar(Clay).Up(0.4f + 0.25f * i))
                                .At(Around(10 + 35 * i, 1.45f))
                    )
            )
            {
                Peak = 1.5f,
                Props = StudentProps.SectionStaff,
                Spare = Laid(Armoury.SectionStaff),
            };
        }
    }

    private static Drill TwinSabrePlay
    {
        get
        {
            var crossed = Horse.With(Arms.At(0.35f, -0.15f, 0.6f), Arms.Aim(55, -55));
            var wings = Crane.With(ArmsWide, Arms.Aim(70, 90), Shout);
            // The crossed blades are held until 0.35 and open by 0.6, and a full turn on one leg
            // follows by 1.4; Peak, at 0.62, comes just after the opening. The red disc is raised
            // by 0.01 so that it does not share a height with a floor at 0 and flicker.
            return new(
                "双刀",
                Loop(
                    2.6f,
                    (0, crossed),
                    (0.35f, crossed),
                    (0.6f, wings),
                    (1.4f, wings.With(Body.Turn(360))),
                    (1.75f, Cat.With(ArmsUp, Arms.Aim(-30))),
                    (1.95f, Lunge.With(Arms.At(0.45f, -0.1f, 0.7f), Arms.Aim(105), Shout)),
                    (2.3f, Lunge.With(Arms.At(0.45f, -0.1f, 0.7f), Arms.Aim(105)))
                ),
                () =>
                    Group(
                        StrawMan.Turned(-40).At(1.1f, 0, 1.35f),
                        StrawMan.Turned(-20).At(-0.7f, 0, -1.45f),
                        Disc(1.1f, Red, 20, 1).Up(0.01f)
                    )
            )
            {
                // The two sabres are set 0.45 apart before Laid turns them, so they are laid down
                // as one pair.
                Peak = 0.62f,
                Props = StudentProps.TwinSabres,
                Spare = Laid(Armoury.Sabre.Row(2, z: 0.45f)),
            };
        }
    }

    private static Drill Archery
    {
        get
        {
            // Poses, string and arrow all read Loose, so the release can be moved without their
            // coming apart. The arm's follow-through at Loose + 0.12 has its own number, which
            // equals Flight but does not change with it.
            const float Loose = 1.4f,
                Flight = 0.12f,
                TargetZ = 1.6f;
            // Bow hand, string hand and target centre are all at a height of 1.45, which keeps the
            // arrow level. Drawing takes the string hand from z -0.45 to -0.8 and leaves the bow
            // hand where it is.
            var nocked = Stand.With(
                Stance(0.12f, (0.25f, 0.3f), (0.3f, -0.3f)),
                Torso.Turn(20),
                Head.Turn(-20),
                LeftArm.On(-0.4f, 1.45f, -0.1f),
                RightArm.At(0.1f, 0, 0.45f),
                RightArm.On(-0.35f, 1.45f, -0.45f),
                Step(-0.1f, -1.1f)
            );
            var drawn = nocked.With(RightArm.On(-0.25f, 1.45f, -0.8f), Torso.Lean(-8));
            // One thread of length 1 serves both halves of the string; BowString works out the two
            // ends of each half at every moment.
            var thread = Cylinder(0.018f, 1, Paper, 3);
            return new(
                "弓箭",
                Loop(
                    2.4f,
                    (0, nocked),
                    (0.9f, drawn),
                    (Loose, drawn.With(EyesShut)),
                    (Loose + 0.12f, drawn.With(RightArm.On(0.65f, 1.6f, -0.95f), Shout)),
                    (2, drawn.With(RightArm.On(0.65f, 1.6f, -0.95f)))
                ),
                () =>
                    Group(
                        Group(Frame(1.3f, 1.45f, Red), Target(0.6f).Up(1.45f)).At(-0.3f, 0, TargetZ),
                        Group(
                                Cone(0.2f, 0.7f, Wood, 0.26f),
                                Armoury.Arrow.Turned(pitch: 172).At(0, 1.35f, -0.2f).Ring(4)
                            )
                            .At(1.05f, 0, 0.9f)
                    )
            )
            {
                // The arrow's share of its flight is (Time - 1.4) / 0.12, held between 0 and 1: at
                // 1.2 it is 0 and the arrow stays at the nock, at 1.46 it is 0.5, and from 1.52
                // the arrow stays in the target. It stops at z 1.6 - 1.15 = 0.45 because it is
                // placed by its rear end, and the shaft reaches on from there.
                Spot = new(-0.4f, 0, -0.9f),
                Yaw = 15,
                Peak = 1.1f,
                Movers =
                [
                    Tackle(Armoury.Bow, moment => moment.Student[Bone.LeftHand]),
                    Tackle(thread, moment => BowString(moment, 0.95f)),
                    Tackle(thread, moment => BowString(moment, -0.95f)),
                    Tackle(
                        Armoury.Arrow.Turned(pitch: 90),
                        moment =>
                            new Shift().From(
                                Vector3.Lerp(
                                    Nock(moment),
                                    new(-0.3f, 1.45f, TargetZ - 1.15f),
                                    Math.Clamp((moment.Time - Loose) / Flight, 0, 1)
                                )
                            )
                    ),
                ],
            };

            // The four pieces share one name and one rule: they are seen in use, and their resting
            // place is Gone, so none of them lies about while nobody shoots.
            static Mover Tackle(Model model, Func<Moment, Placement> track) =>
                new(model, Shift.Gone.From(default), track) { Name = "objGongjian", Seen = Seen.InUse };

            // Gives the point where string and arrow meet. Before Loose it is the right hand; from
            // Loose on it is 0.34 behind the bow hand, in that hand's own frame, so it turns with
            // the bow. The change comes at a single instant, which makes the string snap back.
            static Vector3 Nock(in Moment moment) =>
                moment.Time < Loose
                    ? moment.Student[Bone.RightHand].Position
                    : moment.Student[Bone.LeftHand].Point(new(0, 0, -0.34f));

            // The tips are 0.95 above and below the bow hand, at the same -0.34 that Nock uses
            // after the release, so the two threads then make one straight line; while drawn they
            // meet at an angle in the right hand. Change -0.34 in both functions, or the string
            // stays bent.
            static Placement BowString(in Moment moment, float tip) =>
                Mover.Between(Nock(moment), moment.Student[Bone.LeftHand].Point(new(0, tip, -0.34f)));
        }
    }

    /// <summary>
    /// The keys at 0.55 and 1 have the same body and arms and differ by 360 in the aim, so the
    /// crutch spins in a hand that stays stretched out. The dummy is grouped with its base before
    /// the turn and the move, so they go as one.
    /// </summary>
    private static Drill CrutchPlay =>
        new(
            "拐棍",
            BothSides(
                1.3f,
                (0, Horse.With(Arms.At(0.55f, 0.05f, 0.55f))),
                (
                    0.3f,
                    Cat.With(
                        LeftArm.At(0.4f, 0.65f, 0.55f),
                        LeftArm.Aim(0, 0, -80),
                        RightArm.At(0.6f, -0.3f, 0),
                        RightArm.Aim(90)
                    )
                ),
                (0.55f, Lunge.With(RightPunch, RightArm.Aim(90), LeftArm.At(0.7f, 0.3f, 0.3f))),
                (1, Lunge.With(RightPunch, RightArm.Aim(90, 360), LeftArm.At(0.7f, 0.3f, 0.3f)))
            ),
            () => Group(Cylinder(0.45f, 0.15f, Gold), WoodenDummy(Bronze)).Turned(35).At(0.95f, 0, 1.25f)
        )
        {
            Props = StudentProps.Crutches,
            Spare = Laid(Armoury.Crutch.Row(2, z: 0.55f)),
        };

    /// <summary>
    /// Three swings end at 0.45, 0.9 and 1.35, with the torso tilted -6, then 6, then straight. The
    /// throw is out at 1.95 and held until 2.25, which leaves 0.35 to come back overhead. In the
    /// scenery, the brazier is placed before Ring(2), so the two stand opposite each other, at
    /// (1.15, 1.35) and (-1.15, -1.35); scaling the boulders after Row also shrinks their spacing,
    /// from 0.75 to 0.525.
    /// </summary>
    private static Drill MeteorPlay =>
        new(
            "流星锤",
            Loop(
                2.6f,
                (0, Overhead.With(RightArm.Aim(80))),
                (0.45f, Overhead.With(RightArm.Aim(80, 360), Torso.Tilt(-6))),
                (0.9f, Overhead.With(RightArm.Aim(80, 360), Torso.Tilt(6))),
                (1.35f, Overhead.With(RightArm.Aim(80, 360))),
                (1.7f, Crane.With(RightArm.At(0.8f, 0.5f, -0.2f), RightArm.Aim(-80))),
                (1.95f, Thrust.With(RightArm.Aim(115), Step(0, -0.7f))),
                (2.25f, Thrust.With(RightArm.Aim(115), Step(0, -0.7f)))
            ),
            () =>
                Group(
                    Rug(1.15f, Indigo, Gold),
                    Brazier.At(1.15f, 0, 1.35f).Ring(2),
                    Boulder.Row(2, x: 0.75f).Scaled(0.7f).At(-0.2f, 0, 1.4f)
                )
        )
        {
            Peak = 0.08f,
            Props = StudentProps.MeteorHammer,
            Spare = Laid(Armoury.MeteorHammer),
        };

    /// <summary>
    /// Lays a weapon that is modelled upright down on the stage. The turns come before At because
    /// they go about the origin; made afterwards, they would swing the weapon round to another
    /// place.
    /// </summary>
    private static Model Laid(Model weapon) => weapon.Turned(90).Turned(20, 90).At(-0.2f, 0.12f, -0.4f);
}
