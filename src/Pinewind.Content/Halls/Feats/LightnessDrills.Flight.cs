/*
 * Builds four drills of the lightness hall: a run along a wall, a dance over bending bamboo, a
 * weaving glide over snow and a sprint over lily pads. Every property returns a new Drill made of
 * a looped list of timed poses, a factory for the scenery and settings such as Spot and Peak; two
 * of them add Movers and Cues that must keep time with the poses. The constants and local
 * functions in a getter tie these pieces together, so a new beat or radius reaches them all. Times
 * count from the start of the loop, and the keys are listed in rising order.
 */
using static Pinewind.Content.DrillEffects;
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

// The last four stages, which nobody should be able to do.
internal static partial class LightnessDrills
{
    /// <summary>
    /// The student lunges at the wall, takes four strides along it, gets up on the top and
    /// somersaults back to where the loop began. The first and last keys share Step(-0.5, -1.2), so
    /// the loop closes without a slide; move one and the other must follow. The closing lean of
    /// -360 is a whole turn, which leaves the body as upright as the first crouch while the values
    /// keep falling from -170.
    /// </summary>
    private static Drill WallRun
    {
        get
        {
            // Face is the x of the wall's near side. The slab is 0.34 thick and set at Face +
            // 0.17, half its thickness further out, which brings that side to 1.05. The hips are
            // pinned 0.7 short of it, at 0.35, and the keys on top stand at 1.2, close to the
            // middle of the slab.
            const float Face = 1.05f,
                Top = 2.55f;
            // The length of this array sets the number of strides. They fall at 0.7, 0.92, 1.14
            // and 1.36, and z goes from -1.1 to 0.7. A fifth would fall at 1.58, still before the
            // crouch at 1.7; a sixth, at 1.8, would break the order of the keys.
            float[] heights = [1.2f, 1.65f, 1.85f, 1.85f];
            return new(
                "飞檐走壁",
                Loop(
                    3.6f,
                    [
                        (0, Crouch.With(Step(-0.5f, -1.2f))),
                        (0.4f, Lunge.With(Torso.Lean(25), Body.Turn(30), Step(-0.5f, -1.2f))),
                        .. heights.Select(
                            (y, i) =>
                                (
                                    0.7f + 0.22f * i,
                                    Stride(Sprint, i)
                                        .With(
                                            ArmsWide,
                                            Body.Tilt(-62),
                                            Head.Tilt(25),
                                            Pinned(Pin.Hips, Face - 0.7f, y, 0.6f * i - 1.1f),
                                            Flowing
                                        )
                                )
                        ),
                        (1.7f, Crouch.With(Step(Face + 0.15f, 1.1f), Lift(Top), Body.Turn(-50))),
                        (
                            2.1f,
                            Cat.With(
                                LeftArm.At(0.3f, 0.65f, 0.65f),
                                Torso.Lean(15),
                                Step(Face + 0.15f, 1.1f),
                                Lift(Top),
                                Body.Turn(-70)
                            )
                        ),
                        (2.4f, Crouch.With(Step(Face + 0.15f, 1.1f), Lift(Top), Body.Turn(-50))),
                        (2.75f, Tucked.With(Body.Lean(-170), Pinned(Pin.Hips, 0.2f, 3.3f, 0), Flowing)),
                        (3.2f, Crouch.With(ArmsWide, Body.Lean(-360), Step(-0.5f, -1.2f))),
                    ]
                ),
                () =>
                    Group(
                            Box(3.1f, 2.25f, 0.34f, Coral),
                            Bevelled(3.2f, 0.5f, 0.44f, Slate),
                            Group(Torus(0.45f, 0.07f, Paper).Turned(pitch: 90), Bar(0.02f, Indigo, 0.45f).Turned(90))
                                .At(0, 1.3f, 0.18f),
                            Roofs.Gabled(3.2f, 0.5f, 0.25f, Teal).Up(2.25f)
                        )
                        .Turned(-90)
                        .At(Face + 0.17f, 0, 0)
            )
            {
                // Peak is the time of the third stride, 0.7 + 0.22 * 2, written out as a number,
                // so it has to be changed by hand if the strides are retimed.
                Spot = new(-0.4f, 0, 0),
                Peak = 1.14f,
            };
        }
    }

    /// <summary>
    /// The student spends one Beat with each cane: lands on the upright tip, rides it down and up
    /// again, then leaps to the next. Perch, Cane and the cues all count from i * Beat, which keeps
    /// the feet, the wood and the leaves together.
    /// </summary>
    private static Drill BambooTops
    {
        get
        {
            // Bow is the greatest bend in degrees, used by Tip for the feet and by Cane for the
            // wood. It is a float, so Bow / 120 is about 0.14; whole-number division would give 0
            // and lose the shortening.
            const float Beat = 1.2f,
                Height = 2.1f,
                Bow = 17;
            // Steps of 120 make the ring close: the leap after the last cane passes 198 + 60 =
            // 258, half way to 318, which is -42 again. The 3 in the loop length is the count of
            // these bearings, so another cane needs a longer loop and a new spacing.
            float[] bearings = [-42, 78, 198];
            var leaf = Ball(0.3f, Leaf, 5)
                .Scaled(0.3f, 0.1f, 1)
                .Gradient(DeepLeaf, Leaf)
                .At(0, 0, 0.3f)
                .Turned(pitch: 15);
            // Five joints of Height / 5, or 0.42, stack up to Height, where the crown of leaves
            // sits and where Tip puts the feet. The foot of the cane is at the origin, so the
            // pitch and scale given by Cane work from the ground up.
            var cane = Group(
                Repeat(
                    5,
                    i =>
                        Group(
                                Cone(0.1f - 0.008f * i, Height / 5, Jade.Darker(0.15f), 0.09f - 0.008f * i, 6),
                                Torus(0.09f - 0.006f * i, 0.03f, Leaf, 6)
                            )
                            .Up(Height / 5 * i)
                ),
                leaf.Ring(6).Up(Height),
                leaf.Ring(3).Turned(30).Up(Height * 0.72f)
            );
            return new(
                "踏竹",
                Loop(3 * Beat, [.. bearings.SelectMany(Perch)]),
                () =>
                    Group(
                        Dome(1.2f, Grass, 12).Scaled(1, 0.15f, 1),
                        Repeat(5, i => Cone(0.1f, 0.4f + i % 2 * 0.2f, Bamboo, sides: 5).At(Around(72 * i, 0.95f))),
                        Crag(0.5f, Slate)
                    )
            )
            {
                // Peak is 1.5, just before the deepest bow of the second cane at 1.536.
                Spot = new(-0.8f, 0, 0.6f),
                Peak = Beat + 0.3f,
                Movers = [.. bearings.Select(Cane)],
                Cues =
                [
                    .. bearings.Select(
                        (bearing, i) => new Cue(i * Beat + 0.1f, Tip(bearing, Bow), Flutter(5, 0.6f, Leaf, DeepLeaf))
                    ),
                ],
            };

            // Finds the top of a cane bent by bow degrees. Upright, that is 0.6 out and 2.1 up. At
            // 17 degrees the sine adds about 0.61, so the tip goes out to 1.21, while the cosine
            // and the factor 0.858 bring it down to about 1.72. SinPi and CosPi count in half
            // turns, hence the division by 180.
            static Vector3 Tip(float bearing, float bow) =>
                Around(bearing, 0.6f + Height * float.SinPi(bow / 180)) with
                {
                    Y = Height * float.CosPi(bow / 180) * (1 - bow / 120),
                };

            // Gives the four keys of one beat, which SelectMany joins into a single list. For the
            // second cane they fall at 1.2, 1.536, 1.8 and 2.1.
            IEnumerable<(float, Pose)> Perch(float bearing, int i)
            {
                // The middle of the leap is only 0.4 out, so the student cuts inside the canes,
                // which stand at 0.6.
                var (upright, bowed, between) = (Tip(bearing, 0), Tip(bearing, Bow), Around(bearing + 60, 0.4f));
                // The turn comes after Stride so that the mirroring for the odd cane cannot act on
                // it.
                var crane = Stride(Crane, i).With(Body.Turn(-30));
                return
                [
                    (i * Beat, crane.With(Step(upright.X, upright.Z), Lift(upright.Y), Flowing)),
                    (
                        (i + 0.28f) * Beat,
                        crane.With(
                            Torso.Lean(20),
                            Arms.At(1, -0.2f, -0.1f),
                            EyesShut,
                            Step(bowed.X, bowed.Z),
                            Lift(bowed.Y)
                        )
                    ),
                    ((i + 0.5f) * Beat, crane.With(Step(upright.X, upright.Z), Lift(upright.Y), Flowing)),
                    (
                        (i + 0.75f) * Beat,
                        Stride(Soaring, i)
                            .With(Body.Turn(-30), Step(between.X, between.Z), Lift(Height + 0.6f), Flowing)
                    ),
                ];
            }

            // Holds the cane still until its own beat, then reaches full bow at 0.28 of it,
            // together with the student's lowest key. It swings 6 degrees past upright at 0.62,
            // once the student has left the tip at 0.5, and is at rest by 0.95.
            Mover Cane(float bearing, int i)
            {
                // Both shifts keep the bearing as their yaw, so the pitch bends the cane outward
                // along it, the way Tip moves the feet.
                var (still, bowed) = (
                    new Shift(Turn: new(0, bearing)),
                    new Shift(Turn: new(Bow, bearing), Scale: new(1, 1 - Bow / 120, 1))
                );
                return Mover.Keyed(
                    cane,
                    Around(bearing, 0.6f),
                    (0, still),
                    (i * Beat, still),
                    ((i + 0.28f) * Beat, bowed),
                    ((i + 0.62f) * Beat, new(Turn: new(-6, bearing))),
                    ((i + 0.95f) * Beat, still)
                );
            }
        }
    }

    /// <summary>
    /// Thirteen keys carry the student along Path, then three more touch down at its end, leap back
    /// over its middle and touch down at its start. The last of them falls at 4.7 and leaves 0.3 to
    /// rise into the glide again.
    /// </summary>
    private static Drill TracklessSnow
    {
        get
        {
            // Both ends count, so there are Steps + 1 keys. The bob repeats every 6 steps and the
            // sideways tilt every Steps, so the glide ends level and at 0.58, the height where it
            // began. A count that is not a multiple of 6 would lose the matching height.
            const int Steps = 12;
            // Length must stay beyond Glide + 1.2, the last key. During the glide the body turns
            // by Heading; Toward serves the three keys after it.
            const float Length = 5,
                Glide = 3.5f,
                // The bearing that faces the player.
                Toward = -50;
            var snow = Color.Hex(0xF4FAFF);
            var swallow = Stand.With(
                Torso.Lean(38),
                Head.Lean(-34),
                RightLeg.Raised(-80, 0, 25),
                RightLeg.Stretched(1.3f),
                Arms.At(1.1f, 0, -0.25f),
                EyesShut
            );
            // Gliding to the player and drifting back on the air, facing the player all the while.
            return new(
                "踏雪无痕",
                Loop(
                    Length,
                    [
                        .. Enumerable
                            .Range(0, Steps + 1)
                            .Select(i =>
                                (
                                    Glide * i / Steps,
                                    swallow.With(
                                        Step(Path(i).X, Path(i).Z),
                                        Body.Turn(Heading(i)),
                                        Body.Tilt(-16 * float.SinPi(2f * i / Steps)),
                                        Lift(0.5f + 0.08f * float.CosPi(i / 3f)),
                                        Flowing
                                    )
                                )
                            ),
                        (
                            Glide + 0.25f,
                            Crouch.With(ArmsWide, Step(Path(Steps).X, Path(Steps).Z), Body.Turn(Toward), Lift(0.35f))
                        ),
                        (
                            Glide + 0.75f,
                            Soaring.With(
                                Body.Turn(Toward),
                                Pinned(
                                    Pin.Hips,
                                    (Path(0).X + Path(Steps).X) / 2,
                                    2.4f,
                                    (Path(0).Z + Path(Steps).Z) / 2
                                ),
                                Flowing
                            )
                        ),
                        (
                            Glide + 1.2f,
                            Crouch.With(ArmsWide, Step(Path(0).X, Path(0).Z), Body.Turn(Toward), Lift(0.35f))
                        ),
                    ]
                ),
                () =>
                    Group(
                        Dome(1, snow, 14).Scaled(1.3f, 0.32f, 1.6f).Gradient(Color.Hex(0xA9CDF0), snow),
                        Repeat(
                            9,
                            i =>
                                Dome(0.3f + i % 3 * 0.06f, snow, 7)
                                    .Gradient(Color.Hex(0xA9CDF0), snow)
                                    .At(Around(40 * i, 1.2f) * new Vector3(0.92f, 1, 1.15f))
                        ),
                        Group(
                                Ball(0.36f, snow).Up(0.35f),
                                Ball(0.26f, snow).Up(0.85f),
                                Torus(0.22f, 0.06f, Red, 8).Up(0.66f),
                                Cone(0.17f, 0.25f, Blue, 0.13f).Up(1.05f),
                                Cone(0.05f, 0.25f, Flame, sides: 4).Turned(pitch: 90).At(0, 0.85f, 0.24f),
                                Ball(0.035f, Ink, 4).At(0.1f, 0.94f, 0.22f).Paired()
                            )
                            .Turned(-42)
                            .At(-0.9f, 0, -1.35f),
                        Group(
                                Tube(
                                    0.07f,
                                    Wood,
                                    default,
                                    new(0.1f, 0.9f, 0),
                                    new(-0.2f, 1.6f, 0.1f),
                                    new(-0.1f, 2.3f, 0.3f)
                                ),
                                Tube(0.045f, Wood, new(0.1f, 0.9f, 0), new(0.3f, 1.5f, 0.5f), new(0.2f, 1.9f, 0.9f)),
                                Repeat(
                                    14,
                                    i =>
                                        Ball(0.13f, i % 3 == 0 ? Blossom : Red, 5)
                                            .At(
                                                Noise.Between(-0.4f, 0.4f, i),
                                                1.4f + 0.07f * i,
                                                Noise.Between(-0.1f, 0.9f, i, 1)
                                            )
                                )
                            )
                            .At(1.1f, 0, -1.3f)
                    )
            )
            {
                // Peak is step 6, where sway and tilt are both nought and the student crosses the
                // middle of the way.
                Spot = new(0, 0.25f, 0),
                Yaw = 8,
                Peak = Glide / 2,
            };

            // Weaving from behind the mound to its front.
            static Vector3 Path(float step)
            {
                // The step is a float because Heading asks for places between the keys and, at
                // either end, a little outside 0 to Steps.
                var share = step / Steps;
                var way = Vector3.Lerp(new(0, 0, -0.9f), new(-0.75f, 0, 0.85f), share);
                // One full sine wave: no sway at the start, middle and end, and the widest at a
                // quarter and three quarters, to opposite sides. Its direction is square to the
                // straight way, as 0.4 * -0.75 and 0.17 * 1.75 all but cancel. At step 3 the
                // straight place (-0.1875, -0.4625) becomes (0.2125, -0.2925).
                return way + new Vector3(0.4f, 0, 0.17f) * float.SinPi(2 * share);
            }

            // Takes the direction of travel from two places a fifth of a step apart, so the facing
            // follows the curve even if Path is altered. Atan2 gets x before z, which puts 0
            // degrees along +z. The result is about 32 at the start and -78 at step 6.
            static float Heading(int step)
            {
                var way = Path(step + 0.1f) - Path(step - 0.1f);
                return float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
            }
        }
    }

    /// <summary>
    /// After the run the student somersaults to the lotus in the middle, stands there and flies
    /// back as the loop ends. Feet, pads and splashes meet because key 2p, pad p and cue p share
    /// the time p * Beat and the bearing Far + 45p.
    /// </summary>
    private static Drill WaterWalk
    {
        get
        {
            // The pads make half a ring, from the far side to the near, so the student runs to the player.
            const int Pads = 5;
            // Lap is the time from the first pad to the last, four gaps of 0.24, or 0.96. All that
            // follows the run is timed from it, the carp included.
            const float Surface = 0.3f,
                Radius = 1.02f,
                Beat = 0.24f,
                Lap = (Pads - 1) * Beat;
            var pad = Group(Cylinder(0.27f, 0.04f, DeepLeaf, 8), Disc(0.2f, Leaf, 8).Up(0.045f));
            // Two equal keys at Lap + 1.3 and Lap + 1.9 hold this stance still through most of the
            // carp's jump.
            var onLotus = Crane.With(Lift(Surface + 0.2f), Body.Turn(-30));
            // The run has 2 * Pads - 1 = 9 keys, 0.12 apart: the even ones on a pad, the odd ones
            // in the air. Since i / 2 drops the remainder, a pad and the hop after it share one
            // side before Stride changes legs. Starting from 180f keeps the bearing's division
            // exact, at 22.5 degrees a key.
            return new(
                "水上漂",
                Loop(
                    Lap + 2.7f,
                    [
                        .. Enumerable
                            .Range(0, 2 * Pads - 1)
                            .Select(i =>
                                (
                                    i * Beat / 2,
                                    Stride(
                                            i % 2 == 0
                                                ? Sprint.With(LeftLeg.Raised(10), RightLeg.Raised(10, 0, 100))
                                                : Sprint.With(Lift(0.3f)),
                                            i / 2
                                        )
                                        .With(
                                            Round(Far + 180f * i / (2 * Pads - 2), Radius),
                                            Body.Tilt(10),
                                            Lift(Surface),
                                            Flowing
                                        )
                                )
                            ),
                        (
                            Lap + 0.32f,
                            Tucked.With(Body.Lean(-190), Body.Turn(-42), Pinned(Pin.Hips, -0.3f, 2.9f, 0.4f), Flowing)
                        ),
                        (Lap + 0.62f, onLotus.With(Body.Lean(-360))),
                        (Lap + 1.3f, onLotus.With(PalmsTogether, EyesShut)),
                        (Lap + 1.9f, onLotus.With(PalmsTogether, EyesShut)),
                        // Back on the air to the first pad, still facing the player.
                        (Lap + 2.3f, Soaring.With(Body.Turn(-70), Step(0.4f, -0.4f), Lift(1.1f), Flowing)),
                    ]
                ),
                () =>
                    Group(
                        Lathe(Ridge, 12, (1.5f, 0), (1.5f, Surface + 0.08f), (1.36f, Surface + 0.08f), (1.36f, 0)),
                        Disc(1.37f, Water, 12)
                            .Painted((at, _) => Color.Lerp(Blue, Water, at.Length() / 1.37f))
                            .Up(Surface - 0.03f)
                            .Glowing(0.4f),
                        Ball(0.1f, Gold, 6).Ring(12, 1.43f).Up(Surface + 0.12f),
                        Lotus.Scaled(0.55f).Up(Surface)
                    )
            )
            {
                // Peak is 0.6, the time of key 5, in the air between the third pad and the fourth.
                // The last splash, at Lap + 2 and x -1, is when and where Leap brings the carp
                // down.
                Spot = new(0, 0.1f, 0.6f),
                Peak = 2.5f * Beat,
                Movers =
                [
                    .. Enumerable.Range(0, Pads).Select(i => Mover.Struck(pad, Place(i), new(18, Roll: 10), i * Beat)),
                    Mover.Free(Carp.Scaled(1.5f), new(0, Surface, 0), Leap).Fleeting,
                ],
                Cues =
                [
                    .. Enumerable.Range(0, Pads).Select(i => new Cue(i * Beat, Place(i), Splash)),
                    new(Lap + 0.9f, new(0, Surface + 0.2f, 0), Flutter(10, 1, Blossom, DeepBlossom)),
                    new(Lap + 2, new(-1, Surface, 0), Splash),
                ],
            };

            // Five pads leave four gaps, hence Pads - 1: the bearings are 138, 183, 228, 273 and
            // 318. There must be at least two pads, or this divides by zero.
            static Vector3 Place(int pad) => Around(Far + 180f * pad / (Pads - 1), Radius) with { Y = Surface };

            // While the student stands on the lotus, a carp jumps past.
            static Shift Leap(Moment moment)
            {
                var way = moment.Between(Lap + 1.1f, Lap + 2);
                // The carp is hidden at both ends of the stretch. Between them 5 * way * (1 - way)
                // rises from 0 to 1.25 half way and falls again, while the pitch swings from -70
                // through level to 70. Going 1 along -x and 1.1 along -z is a heading of about
                // -138, which is the yaw, so a new path needs a new yaw.
                return way is 0 or 1
                    ? Shift.Gone
                    : new(-way, 5 * way * (1 - way), 1.1f - 1.1f * way, new(140 * way - 70, -138));
            }
        }
    }
}
