/*
 * Defines the lightness hall as ten drills in a fixed order, with the poses and helpers they
 * share. Reading All runs every drill's getter, which builds its looped pose keys, its scenery
 * factory and its moving parts, if it has them. Stride and Pace choose a side from the number of a
 * step or key, and Round turns a bearing into a place and a facing on a circle. Some moving parts
 * are timed to the keys and others read the student's bones at each moment, so times and sizes
 * within a getter have to be changed together.
 */
using static Pinewind.Content.DrillEffects;
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The lightness hall: from hops in sandbags to running on water.</summary>
internal static partial class LightnessDrills
{
    /// <summary>The bearing from the middle of a seat of its side farthest from the player.</summary>
    private const float Far = 138;

    /// <summary>
    /// Drawn for one side only; Stride mirrors it for the next step. Changes that must not be
    /// mirrored, such as a place or a turn, are added after Stride.
    /// </summary>
    private static readonly Pose Sprint = Stand.With(
        LeftLeg.Raised(70, 0, 50),
        RightLeg.Raised(-45, 0, 45),
        Legs.Stretched(1.15f),
        Torso.Lean(20),
        Head.Lean(-16),
        Arms.At(0.75f, -0.25f, -0.55f)
    );
    /// <summary>
    /// Has no lean or place of its own. The somersaults add Body.Lean and pin the hips, so the body
    /// turns about them rather than about the feet.
    /// </summary>
    private static readonly Pose Tucked = Stand.With(KneesTucked, Arms.At(0.4f, -0.2f, 0.5f), EyesShut);
    private static readonly Pose Soaring = Crane.With(RightLeg.Raised(-25), Arms.At(1.1f, 0.3f, -0.1f), Shout);
    /// <summary>
    /// The feet are 0.05 off the middle line, one 0.26 ahead and one 0.26 behind, so they nearly
    /// share a line and fit a rim or a rope.
    /// </summary>
    private static readonly Pose Balancing = Stand.With(ArmsWide, Stance(0.06f, (0.05f, 0.26f), (0.05f, -0.26f)));

    /// <summary>
    /// Makes a new array and new drills at each read, so a caller that needs the same drill twice
    /// has to keep the result.
    /// </summary>
    public static Drill[] All =>
        [SandbagHops, PlankRun, PitLeap, VatWalk, BasketWalk, RopeWalk, WallRun, BambooTops, TracklessSnow, WaterWalk];

    /// <summary>
    /// The 1 given to BothSides and the % 1 in Bag stand for the same length of one hop. Change
    /// them together, or the sand will slump in mid-air.
    /// </summary>
    private static Drill SandbagHops
    {
        get
        {
            // Stands 0.85 to one side of the hurdle. The jump key carries no Step, so the student
            // clears the hurdle over its middle.
            var low = Crouch.With(Step(-0.85f, 0));
            var bag = Group(Torus(0.17f, 0.14f, Plaster, 8), Torus(0.29f, 0.04f, Red, 8)).Up(0.14f);
            return new(
                "沙袋跳",
                BothSides(
                    1,
                    (0, low.With(Torso.Lean(35), Strain)),
                    (0.35f, low),
                    (0.68f, Stand.With(Legs.Raised(75, 30, 70), ArmsUp, Shout, Lift(1.05f), Flowing))
                ),
                () =>
                    Group(
                        Group(Frame(1.7f, 0.55f, Bamboo), Bar(0.3f, Paper, 0.08f).Row(3, x: 0.5f).Up(0.55f)).Turned(90),
                        Group(Clutter.Sack, Clutter.Sack.Scaled(0.8f).At(0.55f, 0, 0.15f))
                            .Scaled(0.8f)
                            .At(-0.9f, 0, -1.2f)
                    )
            )
            {
                // Peak repeats the time of the jump key. Both bags share one model and differ only
                // in the bone they follow.
                Spot = new(-0.8f, 0, -0.3f),
                Yaw = -8,
                Peak = 0.68f,
                Carried = [Bag(Bone.LeftFoot), Bag(Bone.RightFoot)],
            };

            // The sand slumps at each landing.
            Mover Bag(Bone foot) =>
                new(
                    bag,
                    default,
                    moment =>
                    {
                        // Starts at 0.35 on landing and dies away fast: about 0.17 at 0.1 and 0.01
                        // at 0.5. The remainder starts it afresh with each hop.
                        var slump = 0.35f * MathF.Exp(-7 * (moment.Time % 1));
                        // Only the scale is replaced, so the bag keeps the place and turn of the
                        // foot. On landing it is 1.35 times as wide and 0.65 times as high.
                        return moment.Student[foot] with { Scale = new(1 + slump, 1 - slump, 1 + slump) };
                    }
                );
        }
    }

    /// <summary>
    /// Four strides up the plank, a crouch at the top and a back somersault over the way just run.
    /// The leans fall through -130 and -270 to -360, a whole turn, and the landing is at z -1.4,
    /// where the loop starts. The landing cue repeats that place and the time 2.25 by hand.
    /// </summary>
    private static Drill PlankRun
    {
        get
        {
            // Slope is the rise for each unit of z, and Foot the z of the plank's lower end. The
            // strides stand at z -0.9, -0.4, 0.1 and 0.6 with lifts of 0.2, 0.6, 1 and 1.4. The
            // plank's pitch of 38.6 degrees is the arctangent of 0.8 written as a number, so a new
            // Slope needs a new pitch.
            const float Slope = 0.8f,
                Foot = -0.9f;
            return new(
                "跑板",
                Loop(
                    2.8f,
                    [
                        (0, Crouch.With(Step(0, -1.4f))),
                        (0.4f, Lunge.With(Torso.Lean(25), Step(0, -1.4f))),
                        .. Enumerable
                            .Range(0, 4)
                            .Select(i =>
                                (
                                    0.6f + 0.18f * i,
                                    Stride(Sprint, i)
                                        .With(Step(0, Foot + 0.5f * i), Lift(Slope * 0.5f * i + 0.2f), Flowing)
                                )
                            ),
                        (1.35f, Crouch.With(Step(0, 0.95f), Lift(1.4f))),
                        (1.7f, Tucked.With(Body.Lean(-130), Pinned(Pin.Hips, 0, 3.2f, 0.2f), Flowing)),
                        (1.95f, Tucked.With(Body.Lean(-270), Pinned(Pin.Hips, 0, 2.5f, -0.8f), Flowing)),
                        (2.25f, Crouch.With(ArmsWide, Body.Lean(-360), Step(0, -1.4f))),
                    ]
                ),
                () =>
                    Group(
                        Frame(1.1f, 1.05f, Wood).At(0, 0, 0.6f),
                        Bevelled(1, 0.2f, 0.3f, Slate).At(0, 0, Foot - 0.05f),
                        Flag(2.5f, Red).Turned(-90).At(0.6f, 0, 1.4f)
                    )
            )
            {
                // The plank is moved 1.45, half its length, along z before it is pitched, so it
                // turns about its lower end and not its middle. It is struck at 1.25, between the
                // last stride at 1.14 and the crouch at 1.35.
                Spot = Around(30, -1.4f),
                Yaw = 30,
                Peak = 1.1f,
                Movers =
                [
                    Mover.Struck(
                        Group(
                                Bevelled(0.8f, 0.1f, 2.9f, Timber, 0.03f),
                                Box(0.82f, 0.06f, 0.1f, Red).Row(5, z: 0.55f).Up(0.08f)
                            )
                            .At(0, 0, 1.45f)
                            .Turned(pitch: -38.6f),
                        new(0, 0, Foot),
                        new(5),
                        1.25f
                    ),
                ],
                Cues = [new(2.25f, new(0, 0, -1.4f), Landing)],
            };
        }
    }

    /// <summary>
    /// The student looks both ways from the bottom of the pit, leaps to 2.5, comes down astride the
    /// rim and drops back in. Keys without a Lift are the ones at the bottom.
    /// </summary>
    private static Drill PitLeap
    {
        get
        {
            const float Rim = 1.05f;
            // The flat top of the pit's wall runs from radius 0.75 to 0.95, so feet 0.85 to either
            // side stand on the middle of it. If the outline changes, this stance has to follow.
            var astride = Horse.With(Stance(0.36f, (0.85f, 0), (0.85f, 0)), Lift(Rim));
            return new(
                "跳坑",
                Loop(
                    3.2f,
                    (0, Crouch.With(Torso.Lean(5), Head.Turn(-30))),
                    (0.5f, Crouch.With(Torso.Lean(5), Head.Turn(30))),
                    (0.9f, Crouch.With(Torso.Lean(30), Strain)),
                    (1.35f, Cheer.With(Legs.Raised(70, 90), Legs.Stretched(1.25f), Lift(2.5f))),
                    (1.7f, astride.With(ArmsWide)),
                    (2.2f, astride.With(Arms.Raised(95, 90, 95), Shout)),
                    (2.55f, Stand.With(ArmsUp, Lift(1.5f))),
                    (2.85f, Crouch)
                ),
                () =>
                    Group(
                        Lathe(Clay, 11, (1.4f, 0), (1.1f, Rim - 0.1f), (0.95f, Rim), (0.75f, Rim))
                            .Gradient(Clay, Earth),
                        Lathe(Wood, 11, (0.75f, Rim), (0.72f, 0.05f), (0, 0.05f)).Gradient(Ink, Wood),
                        Repeat(7, i => Crag(0.3f + i % 3 * 0.08f, Stone).At(Around(51 * i, 1.3f))),
                        Group(
                                Armoury.Shaft(0, 1.3f, Timber),
                                Bar(0.35f, Timber).Up(1.3f),
                                Bevelled(0.38f, 0.45f, 0.06f, Steel, 0.02f).Up(-0.2f)
                            )
                            .Turned(roll: -18)
                            .At(1.05f, 0.75f, 0.5f)
                    )
            )
            {
                // Peak is the top of the leap, the key with Lift(2.5).
                Yaw = -25,
                Peak = 1.35f,
            };
        }
    }

    /// <summary>
    /// Half way round the rim, from the far side to the near, and back over the water in one leap, turning to the player
    /// in the air. Going on round would show the player the student's back for as long again.
    /// </summary>
    private static Drill VatWalk
    {
        get
        {
            // These are keys, not footsteps: Pace takes two for a step, so 12 make six steps, 0.25
            // apart in time and 15 degrees apart in bearing. The torso's sway repeats every 8 keys
            // and is nought at key 0 and key 12, so the walk starts and ends upright.
            const int Paces = 12;
            const float Walk = 3,
                Rim = 0.98f,
                Height = 1.38f;
            var taking = Crouch.With(ArmsWide, Torso.Lean(20), Lift(Height));
            // The facing falls steadily through the leap: the walk ends at 48, the next keys give
            // -32, -42 and -122, and the loop starts again at -132. That is one half turn in a
            // single direction. Body.Turn comes after Round in these keys to take the place of the
            // facing along the rim.
            return new(
                "走缸沿",
                Loop(
                    Walk + 1,
                    [
                        .. Enumerable
                            .Range(0, Paces + 1)
                            .Select(i =>
                                (
                                    Walk * i / Paces,
                                    Pace(Balancing, i)
                                        .With(
                                            Round(Far + 180f * i / Paces, Rim),
                                            Lift(Height),
                                            Torso.Tilt(14 * float.SinPi(i / 4f)),
                                            Head.Lean(8),
                                            Flowing
                                        )
                                )
                            ),
                        (Walk + 0.2f, taking.With(Round(Far + 180, Rim), Body.Turn(Far - 180 + 10))),
                        (
                            Walk + 0.5f,
                            Tucked.With(
                                ArmsUp,
                                Shout,
                                Body.Turn(Far - 180),
                                Pinned(Pin.Hips, 0, Height + 1.5f, 0),
                                Flowing
                            )
                        ),
                        (Walk + 0.8f, taking.With(Round(Far, Rim), Body.Turn(Far - 270 + 10))),
                    ]
                ),
                () =>
                    Group(
                        Vat(1.05f, Indigo),
                        Torus(1.06f, 0.05f, Paper, 12).Up(0.72f),
                        Carp.Turned(-90).Ring(2, 0.45f).Up(1.22f)
                    )
            )
            {
                // Peak is 1.5, the time of key 6, half way through the walk.
                Spot = new(0, 1, 0),
                Peak = Walk / 2,
            };
        }
    }

    /// <summary>
    /// The keys carry the student round the rim, and the basket then reads the hips and tips under
    /// them. It has no keys of its own, so retiming the walk retimes the basket too.
    /// </summary>
    private static Drill BasketWalk
    {
        get
        {
            // The rim is 0.42 above Pivot. A Dip of 11 degrees at 1.1 out lowers it by about 0.21
            // under the student, to about 0.2, and the feet at Pivot + 0.28 stand just over it. A
            // change to Dip or Radius therefore calls for a new lift.
            const float Pivot = 0.7f,
                Radius = 1.1f,
                Dip = 11;
            var tiptoe = Stand.With(LeftLeg.Raised(85, 0, 95), Torso.Lean(12), Arms.At(0.35f, 0.1f, 0.55f));
            // Each band of weave starts at the radius and height where the one inside it ends: the
            // first runs from 0.3 to 0.5, the fourth from 0.9 to 1.1, which is Radius.
            var basket = Group(
                Repeat(
                    4,
                    i =>
                        Lathe(
                            i % 2 == 0 ? Straw : Timber,
                            14,
                            (0.3f + 0.2f * i, 0.1f * i),
                            (0.5f + 0.2f * i, 0.1f * i + 0.1f),
                            (0.3f + 0.2f * i, 0.1f * i + 0.04f)
                        )
                ),
                Torus(Radius, 0.08f, Wood).Up(0.42f),
                Disc(0.35f, Timber).Up(0.05f)
            );
            // Half way round forwards, from the far side to the near, and on round backwards, turning about at each
            // end to face the player: so the face is never turned from the player for long.
            const int Paces = 8;
            // The loop lasts 1.6 + 1.8 + 2 * 0.3 = 4. No key falls inside the two stretches of
            // About, from 1.6 to 1.9 and from 3.7 to 4; the turn lies in the difference between
            // the keys at their ends.
            const float Forward = 1.6f,
                Back = 1.8f,
                About = 0.3f;
            var heel = Stand.With(LeftLeg.Raised(-35, 0, 70), Torso.Lean(8), Arms.At(0.45f, 0.15f, 0.45f));
            // The same stance and height as an odd key of Walking, so the student has both feet
            // down after turning about and before the first step back.
            var steady = Balancing.With(Arms.At(0.4f, 0, 0.5f), Lift(Pivot + 0.28f));
            // Even keys raise a foot and odd keys have both down. Even keys 0, 2, 4 give steps 0,
            // 1, 2, so Stride changes legs each time. The place and the height on the rim come
            // last and are common to both kinds.
            Pose Walking(int i, Pose step, float bearing) =>
                (i % 2 == 0 ? Stride(step, i / 2).With(Lift(0.18f)) : Balancing.With(Arms.At(0.4f, 0, 0.5f))).With(
                    Round(bearing, Radius),
                    Lift(Pivot + 0.28f)
                );
            return new(
                "走簸箩",
                Loop(
                    Forward + Back + 2 * About,
                    [
                        .. Enumerable
                            .Range(0, Paces + 1)
                            .Select(i => (Forward * i / Paces, Walking(i, tiptoe, Far + 180f * i / Paces))),
                        .. Enumerable
                            .Range(0, Paces + 1)
                            .Select(i =>
                            {
                                // Goes on from where the forward half stopped, from 318 to 498,
                                // which is 138 again.
                                var bearing = Far + 180 + 180f * i / Paces;
                                var pose = i == 0 ? steady.With(Round(bearing, Radius)) : Walking(i, heel, bearing);
                                // Round would face the student along the way. Taking 450 instead
                                // of 270 is a half turn more, so the student walks backwards: at
                                // bearing 318 the facing is -132 and not 48.
                                return (Forward + About + Back * i / Paces, pose.With(Body.Turn(bearing - 450)));
                            }),
                    ]
                ),
                () => Group(Stump(0.4f, 0.3f, Wood), Ball(0.24f, Slate).Up(Pivot - 0.22f))
            )
            {
                Spot = new(0, Pivot, 0),
                Peak = Forward / 2,
                Movers =
                [
                    Mover.Free(
                        basket,
                        new(0, Pivot, 0),
                        moment =>
                        {
                            // Dividing by Radius gives about 1 over the rim and 0 over the middle,
                            // so the tilt grows with the way out and comes to about Dip on the
                            // rim.
                            var hips = moment.Student[Bone.Hips].Position / Radius;
                            // The hips' z drives the pitch and their x the roll, so the side under
                            // the student goes down. Hips at x 0 and z 1 give a pitch of 11 and no
                            // roll.
                            return new(Turn: new(Dip * hips.Z, Roll: Dip * hips.X));
                        }
                    ),
                    // The fruit rolls after the student's weight.
                    Mover.Spinning(
                        Repeat(
                            5,
                            i =>
                                Ball(0.15f, Flame, 7)
                                    .At(Around(35 + 38 * i, 0.5f - i % 2 * 0.22f) + new Vector3(0, 0.2f + 0.03f * i, 0))
                        ),
                        new(0, Pivot, 0),
                        new(Yaw: 360)
                    ),
                ],
            };
        }
    }

    /// <summary>
    /// A careful walk, a wobble to either side, a dip to 0.8, a bounce to 2.4 and a landing at z
    /// -0.8, where the loop starts. The rope has no timing of its own but follows the feet, so
    /// these lifts also shape the rope.
    /// </summary>
    private static Drill RopeWalk
    {
        get
        {
            // Height is where the rope is tied and Sag the lift of a student walking on it. The
            // posts are set 2 * End apart, to stand at the two anchors, -1.75 and 1.75.
            const float Height = 1.55f,
                Sag = 1.2f,
                End = 1.75f;
            // The right arm is up because that hand holds the parasol. The keys of the walk set
            // the arm again after Pace, whose mirroring would otherwise give the raised arm to the
            // left.
            var walking = Balancing.With(RightArm.At(0.8f, 0.3f, 0), RightArm.Aim(-15, 0, 10));
            var parasol = Group(
                Armoury.Shaft(-0.2f, 1.3f, Wood, 0.035f),
                Cone(0.8f, 0.32f, Red, sides: 10).Up(1.1f),
                Cone(0.4f, 0.17f, Paper, sides: 10).Up(1.27f)
            );
            // CosPi(i) is 1 on even keys and -1 on odd ones, so the steps go 0.1 to alternate
            // sides while the torso's tilt of 10 takes the opposite sign.
            return new(
                "走绳",
                Loop(
                    5,
                    [
                        .. Enumerable
                            .Range(0, 5)
                            .Select(i =>
                                (
                                    0.45f * i,
                                    Pace(Balancing, i)
                                        .With(
                                            RightArm.At(0.8f, 0.3f, 0),
                                            Step(0.1f * float.CosPi(i), 0.35f * i - 0.8f),
                                            Torso.Tilt(-10 * float.CosPi(i)),
                                            Lift(Sag)
                                        )
                                )
                            ),
                        (
                            2.3f,
                            walking.With(LeftLeg.Raised(70, 90), Body.Tilt(24), Strain, Step(0.2f, 0.6f), Lift(Sag))
                        ),
                        (
                            2.8f,
                            walking.With(RightLeg.Raised(70, 90), Body.Tilt(-24), Shout, Step(-0.2f, 0.6f), Lift(Sag))
                        ),
                        (
                            3.3f,
                            walking.With(Stance(0.35f, (0.1f, 0.2f), (0.1f, -0.2f)), Step(0, 0.6f), Lift(Sag - 0.4f))
                        ),
                        (3.9f, walking.With(LeftLeg.Raised(80), RightLeg.Raised(-70), Shout, Lift(Sag + 1.2f))),
                        (4.6f, walking.With(Step(0, -0.8f), Lift(Sag - 0.2f))),
                    ]
                ),
                () => Group(Post(Height + 0.2f, Red), Binding(0.18f, Height - 0.15f, 2, Straw)).Row(2, z: 2 * End)
            )
            {
                // Peak is the first wobble. Both halves of the rope work out the same end under
                // the foot, so they meet there without a gap.
                Yaw = 8,
                Peak = 2.3f,
                Movers = [Rope(-End), Rope(End), Mover.Held(parasol, Bone.RightHand, new(0.6f, 0.2f, -1.3f))],
            };

            // Each half runs to the lower foot, until that leaves it.
            static Mover Rope(float end)
            {
                // With no student to follow, the halves meet in the middle, 0.1 below the anchors.
                var (anchor, slack) = (new Vector3(0, Height, end), new Vector3(0, Height - 0.1f, 0));
                return new(
                    Cylinder(0.055f, 1, Clay, 5),
                    Mover.Between(anchor, slack),
                    moment =>
                    {
                        var (left, right) = (
                            moment.Student[Bone.LeftFoot].Position,
                            moment.Student[Bone.RightFoot].Position
                        );
                        // Level feet give 0.5, the point between them. The share reaches 1, the
                        // right foot, once the left is a sixth higher, and 0 the other way about;
                        // a left foot 0.1 higher gives 0.8. The blend keeps the rope from jumping
                        // when the weight changes feet.
                        var sole = Vector3.Lerp(left, right, Math.Clamp(0.5f + 3 * (left.Y - right.Y), 0, 1));
                        // The rope runs 0.16 below the foot bone but no higher than its anchors. A
                        // bone at 1.2 pulls it down to 1.04; one at 2.2 would give 2.04, so Height
                        // holds instead and the rope lies straight while the student is in the
                        // air.
                        return Mover.Between(anchor, sole with { Y = Math.Min(sole.Y - 0.16f, Height) });
                    }
                );
            }
        }
    }

    /// <summary>The pose for an even step, and its mirror image for an odd one.</summary>
    private static Pose Stride(Pose pose, int step) => step % 2 == 0 ? pose : pose.Mirrored;

    /// <summary>A careful walk, four keys to two steps: foot down, the other passing.</summary>
    private static Pose Pace(Pose pose, int key) =>
        Stride(key % 2 == 0 ? pose : pose.With(LeftLeg.Raised(0), RightLeg.Raised(40, 20, 70)), key / 2);

    /// <summary>At this bearing on a circle about the middle, facing along it.</summary>
    private static Change Round(float bearing, float radius)
    {
        var place = Around(bearing, radius);
        // Along the circle means a quarter turn on from the bearing, and - 270 is the same facing
        // as + 90: bearing 138 gives -132 and 318 gives 48. The angle grows evenly with the
        // bearing and does not wrap, so a walk past 360 has no sudden spin. To face elsewhere, add
        // Body.Turn after this change.
        return Posing.All(Step(place.X, place.Z), Body.Turn(bearing - 270));
    }
}
