/*
 * Builds the drills of the acupoint hall, first against things and then against partners. BagPoke
 * and BronzeMan each keep a list of seconds and a list of target points, from which Pokes makes
 * the motion and Sparks the cues, so that blow and sparks fall together. BlindTouch uses Poke
 * directly for its one hit, while ChartStudy and RiceVat write out their own keys. The partner
 * drills listed in All are put together by Sparring. Drills are rebuilt at each read, but the
 * poses and models in static fields are made once and shared.
 */
using static Pinewind.Content.DrillEffects;
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The acupoint hall: one finger against sacks, rice and a bronze man, and then against people.</summary>
internal static partial class AcupointDrills
{
    /// <summary>
    /// The ready stance before a touch. Pokes and BlindTouch add their own step to it, so it must
    /// keep the student at no set distance from the target.
    /// </summary>
    private static readonly Pose Poised = Cat.With(RightArm.At(0.6f, 0.3f, 0.1f), Arms.Aim(70), Torso.Turn(-14));

    /// <summary>Two fingers held together, the striking hand of the hall: one alone, raised from a fist, is rude.</summary>
    private static readonly Model Finger = Capsule(default, new(0, 0.27f, 0), 0.05f, Skin).Row(2, x: 0.085f);
    /// <summary>
    /// Static fields are set in the order they are written, so Finger has to stay above this array,
    /// or the movers would be made from an unset model. The right hand is first, and ChartStudy
    /// relies on that when it takes Fingers[0].
    /// </summary>
    private static readonly Mover[] Fingers =
    [
        Mover.Held(Finger, Bone.RightHand, default).Fleeting,
        Mover.Held(Finger, Bone.LeftHand, default).Fleeting,
    ];

    /// <summary>The marks on a body's front, which faces +z.</summary>
    private static readonly Model Points = Ball(0.06f, Red, 5).Row(2, x: 0.26f).Row(3, y: 0.2f).Glowing(0.5f);

    /// <summary>
    /// The order is that of the hall: five drills with objects, then five with partners. Each read
    /// builds them all again.
    /// </summary>
    public static Drill[] All =>
        [
            BagPoke,
            ChartStudy,
            RiceVat,
            BronzeMan,
            BlindTouch,
            FreezeOne,
            BlindFreeze,
            FreezeTwo,
            BlindDouble,
            StatueGarden,
        ];

    private static Drill BagPoke
    {
        get
        {
            Vector3[] spots = [new(0, 1.55f, 0.62f), new(0, 1, 0.62f), new(0, 1.3f, 0.62f)];
            // Paired by index with spots, and used for the poses, the swing of the sack and the
            // sparks, so a blow is retimed here alone. Pokes needs 0.14 seconds before a blow and
            // 0.22 after it, so keep blows more than 0.36 apart.
            float[] times = [0.5f, 1.1f, 1.9f];
            // Modelled downwards from the origin, which is the point it swings about. Hung at 2.6,
            // the top of the derrick, its bottom is at 2.6 - 1.85 = 0.75.
            var sack = Group(
                Rod(default, new(0, -0.7f, 0), 0.03f, Straw),
                Lathe(Plaster, 9, (0, -1.85f), (0.42f, -1.7f), (0.46f, -1.25f), (0.12f, -0.72f), (0.22f, -0.55f)),
                Torus(0.13f, 0.04f, Red, 6).Up(-0.72f),
                Points.At(0, -1.42f, 0.41f).Ring(3).Turned(-75)
            );
            // The student stands at -0.55 on the drill's z axis. Spot is that same place swung by
            // the 22 degrees of Yaw, so the distance and the angle are each written twice and must
            // match.
            return new(
                "戳沙袋",
                Pokes(2.8f, times, spots, -0.55f),
                () => Derrick(0.8f, 2.6f, Timber).Turned(-40).At(0, 0, 1.15f)
            )
            {
                Spot = Around(22, -0.55f),
                Yaw = 22,
                Peak = times[2],
                Movers = [.. Fingers, Mover.Struck(sack, new(0, 2.6f, 1.15f), new(-11), times)],
                Cues = Sparks(times, spots),
            };
        }
    }

    private static Drill ChartStudy
    {
        get
        {
            var reading = Seated.With(
                LeftArm.At(0.95f, 0.75f, 0.35f),
                RightArm.At(0.3f, -0.2f, 0.5f),
                Head.Turn(-35),
                RightArm.Aim(60, -70)
            );
            var puzzled = reading.With(Head.Tilt(-32), RightArm.At(0.65f, 0.75f, 0.15f), RightArm.Aim(0, 0, -70));
            // The figure is flattened to 0.3 of its depth, which leaves the head 0.042 thick from
            // the middle. The red marks reach 0.05 * 1.3 = 0.065, so they stand out from it
            // instead of being buried.
            var chart = Group(
                Bar(0.95f, Wood, 0.045f).Row(2, y: 1.2f),
                Box(0.8f, 1.2f, 0.03f, Paper).Up(-0.6f),
                Group(
                        Ball(0.14f, Blue, 7).Up(0.36f),
                        Capsule(new(0, -0.1f, 0), new(0, 0.1f, 0), 0.13f, Blue),
                        Rod(new(0.1f, 0.15f, 0), new(0.32f, -0.05f, 0), 0.05f, Blue).Paired(),
                        Rod(new(0.06f, -0.15f, 0), new(0.17f, -0.5f, 0), 0.06f, Blue).Paired()
                    )
                    .Scaled(1, 1, 0.3f),
                Ball(0.05f, Red, 5).Row(3, y: 0.22f).Up(0.12f).Scaled(1, 1, 1.3f)
            );
            // No key changes the left arm, because the chart hangs from that hand. The lift at 3.9
            // is gone by 4.8, so the student starts up from the seat and sinks back with the legs
            // still out.
            return new(
                "背穴位图",
                Loop(
                    6,
                    (0, reading),
                    (0.8f, puzzled),
                    (1.6f, puzzled.With(Head.Tilt(-45))),
                    (2.1f, reading.With(Shout)),
                    (2.7f, reading.With(RightArm.At(0.3f, 0.55f, 0.8f), RightArm.Aim(-80), Head.Turn(0), EyesShut)),
                    (3.2f, reading),
                    (3.7f, reading.With(RightArm.At(0.1f, -0.2f, 0.6f), RightArm.Aim(-90), Head.Turn(0))),
                    (
                        3.9f,
                        reading.With(
                            Lift(0.25f),
                            Legs.Raised(95, 25),
                            Legs.Stretched(1.2f),
                            RightArm.At(1, 0.4f, 0),
                            Head.Turn(0),
                            Strain
                        )
                    ),
                    (
                        4.8f,
                        reading.With(
                            Legs.Raised(95, 25),
                            Legs.Stretched(1.2f),
                            RightArm.At(1, 0.4f, 0),
                            Head.Turn(0),
                            Strain
                        )
                    ),
                    (5.3f, reading)
                ),
                () =>
                    Group(
                        Stump(0.42f, 0.5f, Timber),
                        Group(
                                Bench(0.9f, 0.5f, 0.7f, Wood),
                                Repeat(
                                    4,
                                    i =>
                                        Bevelled(0.5f, 0.11f, 0.38f, i % 2 == 0 ? Indigo : Paper, 0.02f)
                                            .Turned(17 * i)
                                            .Up(0.5f + 0.11f * i)
                                )
                            )
                            .At(1.1f, 0, 0.2f)
                    )
            )
            {
                // The chart takes its place from the left hand but its rotation from the formula
                // below. Up to 1.7 the roll is 180 * (1 - 0 + 0) = 180, from 2.1 to 5.3 it is 0,
                // and from 5.8 it is 180 * (1 - 1 + 1) = 180 again, so the loop of 6 seconds
                // starts over without a jump.
                Spot = new(-0.5f, 0, 0.8f),
                Yaw = -35,
                Peak = 2.7f,
                // It is upside down at first.
                Carried =
                [
                    Fingers[0],
                    new(
                        chart,
                        default,
                        moment =>
                            new Shift(
                                -0.25f,
                                -0.3f,
                                0.15f,
                                new(-15, 0, 180 * (1 - moment.Between(1.7f, 2.1f) + moment.Between(5.3f, 5.8f)))
                            ).From(moment.Student[Bone.LeftHand].Position)
                    ),
                ],
            };
        }
    }

    private static Drill RiceVat
    {
        get
        {
            // The rice is a cone from 0.88 up to 1.08, and under the hand its surface is at about
            // 1.02. The hand goes from 1.05 to 0.95, so it starts just above the rice and ends in
            // it. The lift of 0.4 and the step of -0.45 put the student on the bench.
            var plunged = Horse.With(
                Step(0, -0.45f),
                Lift(0.4f),
                Torso.Lean(16),
                Head.Lean(-12),
                Torso.Turn(-20),
                RightArm.On(0.12f, 1.05f, 0.55f),
                LeftArm.At(0.8f, 0.6f, 0.25f),
                Arms.Aim(175),
                Shout
            );
            return new(
                "指插米缸",
                BothSides(
                    0.55f,
                    (0, plunged),
                    (0.25f, plunged.With(RightArm.On(0.12f, 0.95f, 0.55f), LeftArm.At(0.8f, 0.8f, 0.25f)))
                ),
                () =>
                    Group(
                        Group(
                                Vat(0.75f, Teal),
                                Cone(0.68f, 0.2f, Paper, sides: 12).Up(0.88f),
                                Box(0.36f, 0.36f, 0.05f, Red)
                                    .Up(-0.18f)
                                    .Turned(roll: 45)
                                    .At(0, 0.52f, 0.74f)
                                    .Turned(-45)
                            )
                            .At(0, 0, 0.7f),
                        Bench(1.6f, 0.4f, 0.6f, Wood).At(0, 0, -0.45f),
                        Fowl(Amber).Turned(10).At(-1, 0, 0.2f),
                        Clutter.Sack.At(1, 0, -1.2f),
                        Noise.Strewn(16, 0.7f, 0.9f, 3, _ => Ball(0.04f, Paper, 4)).At(-0.85f, 0.03f, 0.9f)
                    )
            )
            {
                Spot = new(0, 0.4f, -0.45f),
                Peak = 0.1f,
            };
        }
    }

    private static Drill BronzeMan
    {
        get
        {
            Vector3[] spots = [new(0, 1.5f, 0.4f), new(0, 1.1f, 0.4f), new(0, 1.75f, 0.3f)];
            float[] times = [0.9f, 1.5f, 2.3f];
            // The marks join the group after the painting, so they keep their red. Ring(2) repeats
            // them on the far side, so that they can still be seen as he turns. The base reaches
            // down 0.1, from his feet at 0.3 to the top of the cone at 0.2.
            var man = Group(
                Townsfolk
                    .SparringPartner.Posed(Stand.With(Arms.At(0.8f, -0.45f, 0)))
                    .Painted((_, color) => Color.Lerp(Wood, Gold, color.G))
                    .Glowing(0.3f),
                Points.At(0, 1.15f, 0.3f).Ring(2),
                Cylinder(0.55f, 0.1f, Bronze).Up(-0.1f)
            );
            // The man's keys repeat the seconds in times as plain numbers, so change them
            // together. He rests between touches, at 30 and then at -25, and after the last one
            // spins to 720. That is two whole turns from his first position, so the loop closes
            // cleanly.
            return new(
                "铜人认穴",
                Pokes(4, times, spots, -0.8f),
                () => Cone(0.75f, 0.2f, Slate, 0.65f, 8).At(0, 0, 0.95f)
            )
            {
                Spot = Around(30, -0.8f),
                Yaw = 30,
                Peak = times[0],
                // The last touch sets him spinning.
                Movers =
                [
                    .. Fingers,
                    Mover.Keyed(
                        man.Turned(-95),
                        new(0, 0.3f, 0.95f),
                        (0, new()),
                        (0.9f, new()),
                        (1.1f, new(Turn: new(Yaw: 30))),
                        (1.5f, new(Turn: new(Yaw: 30))),
                        (1.7f, new(Turn: new(Yaw: -25))),
                        (2.3f, new(Turn: new(Yaw: -25))),
                        (3.7f, new(Turn: new(Yaw: 720)))
                    ),
                ],
                Cues = Sparks(times, spots),
            };
        }
    }

    private static Drill BlindTouch
    {
        get
        {
            // Stretched is a static local function and cannot capture variables, but it can read
            // constants, so Tied has to stay one.
            const float Tied = 1.9f,
                Hit = 5;
            var spot = new Vector3(0, 1.3f, 0.7f);
            var start = Stand.With(Step(0, -0.9f), Body.Turn(-50));
            var groping = Stand.With(Arms.At(0.35f, 0, 0.8f), Arms.Aim(80), Torso.Lean(10), EyesShut);
            // One unit wide, so that the sideways scale set in Stretched is its width, and lowered
            // by half its height to be centred on the place it is given.
            var band = Box(1, 0.26f, 0.04f, Crimson).Up(-0.13f);
            // Each key from 1.3 on shuts the eyes. The poised key and the hit are both reckoned
            // from -0.45, so just the lunge carries the student forward at the end.
            return new(
                "蒙眼认穴",
                Loop(
                    6.5f,
                    (0, start.With(Arms.At(0.5f, -0.1f, 0.6f))),
                    (0.7f, start.With(Arms.At(0.62f, 0.1f, 0.7f))),
                    (1.3f, start.With(Arms.At(0.62f, 0.55f, 0.6f), EyesShut)),
                    (Tied, start.With(Arms.At(0.6f, 0.55f, -0.2f), EyesShut)),
                    (2.6f, groping.With(Body.Turn(-80), Step(-0.3f, -0.7f), LeftLeg.Raised(35))),
                    (3.1f, Lunge.With(RightPunch, Arms.Aim(90), Body.Turn(-65), Step(-0.45f, -0.5f), EyesShut)),
                    (
                        3.7f,
                        Stand.With(
                            Body.Turn(-65),
                            Step(-0.45f, -0.5f),
                            RightArm.At(0.65f, 0.7f, 0.1f),
                            Head.Tilt(-18),
                            EyesShut
                        )
                    ),
                    (4.3f, groping.With(Step(-0.1f, -0.5f), RightLeg.Raised(35))),
                    (Hit - 0.2f, Poised.With(Step(0, -0.45f), EyesShut)),
                    (Hit, Poke(spot, -0.45f).With(EyesShut)),
                    (Hit + 0.7f, Poke(spot, -0.45f).With(EyesShut))
                ),
                () =>
                    Group(
                        Cylinder(0.45f, 0.12f, Slate).At(0, 0, 1.2f),
                        Group(StrawMan, Points.At(0, 1.1f, 0.28f)).Scaled(1.15f).Turned(-85).At(0, 0.1f, 1.25f)
                    )
            )
            {
                Spot = Around(20, -0.7f),
                Yaw = 20,
                Peak = Hit,
                Props = StudentProps.Blindfold,
                Carried = [new(band, default, Stretched), .. Fingers],
            };

            // The cloth is stretched from hand to hand, and stays before the eyes as they pass behind the head.
            static Placement Stretched(Moment moment)
            {
                var (left, right, head) = (
                    moment.Student[Bone.LeftHand].Position,
                    moment.Student[Bone.RightHand].Position,
                    moment.Student[Bone.Head]
                );
                // Up to 1 the cloth is midway between the hands, and from 1.4 it is 0.56 in front
                // of the head. The change is over before Tied, when the hands are behind the head
                // and their midpoint would draw the cloth through it.
                var place = Vector3.Lerp((left + right) / 2, head.Point(new(0, 0, 0.56f)), moment.Between(1, 1.4f));
                // The cloth is as wide as the hands are apart: hands 0.8 apart give a width of
                // 0.8. From 0.2 seconds after Tied its size is zero, which hides it.
                return new(
                    place,
                    head.Rotation,
                    moment.Time > Tied + 0.2f ? Shift.Sized(0) : new(Vector3.Distance(left, right), 1, 1)
                );
            }
        }
    }

    /// <summary>A lunge from a place on the z axis, with the hand on a point.</summary>
    private static Pose Poke(Vector3 spot, float from) =>
        Lunge.Mirrored.With(
            Step(0, from + 0.15f),
            Torso.Turn(-25),
            Torso.Lean(-4),
            RightArm.On(spot.X, spot.Y, spot.Z),
            RightArm.Aim(90),
            LeftArm.At(0.85f, 0.3f, -0.3f),
            Shout
        );

    /// <summary>
    /// Gives each blow three keys: ready, touch, and the touch held. A time of 0.5 gives keys at
    /// 0.36, 0.5 and 0.72. The times must rise, with the last hold ending before length. There must
    /// be a spot for each time, or the index fails; with no times the motion is the ready pose
    /// alone.
    /// </summary>
    private static Motion Pokes(float length, float[] times, Vector3[] spots, float from)
    {
        var poised = Poised.With(Step(0, from));
        return Loop(
            length,
            [
                (0, poised),
                .. times.SelectMany(
                    (time, i) =>
                        new[]
                        {
                            (time - 0.14f, poised),
                            (time, Poke(spots[i], from)),
                            (time + 0.22f, Poke(spots[i], from)),
                        }
                ),
            ]
        );
    }

    /// <summary>
    /// Zip pairs by index and stops at the shorter list, so a time without a spot gives no cue
    /// here. Each cue is moved 0.15 to the side and 0.25 further from the student: a spot at z 0.62
    /// sparks at 0.87.
    /// </summary>
    private static Cue[] Sparks(float[] times, Vector3[] spots) =>
        [.. times.Zip(spots, (time, spot) => new Cue(time, spot + new Vector3(-0.15f, 0, 0.25f), Spark))];
}
