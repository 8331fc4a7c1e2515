/*
 * Builds the five trick scenes of the dart hall, each a looping motion for the student with
 * scenery, moving objects and bursts of particles around it. A property assembles its Drill from a
 * few local times, and its Movers, Cues and Peak are largely offsets from those, which is what
 * keeps hand, missile and impact together. All reads the properties and hands the drills out. Four
 * scenes play along the range that Line and Butts lay down; RainOfPetals keeps to the middle and
 * throws in a ring.
 */
using static Pinewind.Content.DrillEffects;
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

// The later stages: tricks rather than marksmanship.
internal static partial class DartDrills
{
    /// <summary>
    /// A joke in two halves. The lime leaves the hand at Thrown and whitens the dummy, the student
    /// gloats from 2.3, and at BlownBack a cloud comes back and leaves him coughing until 4.1. The
    /// loop runs to 5, so the last 0.9 brings him from the cough back to the innocent pose.
    /// </summary>
    private static Drill Lime
    {
        get
        {
            // The dummy's change and Peak hang on Thrown, the returning cloud on BlownBack. The
            // pose keys between them are plain numbers, so moving Thrown past 1.9, say, would put
            // the keys out of order.
            const float Thrown = 1.2f,
                BlownBack = 2.9f;
            var innocent = Stand.With(HandsBehind, Body.Turn(-45), Head.Turn(-35), Head.Lean(-12), Step(0, Line));
            // Serves three keys, at 3.6, 3.85 and 4.1, with another lean in the middle one; that
            // there and back is the cough.
            var coughing = Crouch.With(Covering, Strain, Step(0, Line));
            // The clean dummy and the whitened one are both made from this shape, so scale and
            // turn agree and the swap shows only as a change of colour and a tip of 14 degrees.
            var dusted = StrawMan.Scaled(1.15f).Turned(-85);
            var foot = new Vector3(0, 0, Butts - 0.15f);
            // The throw is marked by an event on the motion itself, so the result of Loop is
            // copied with Events filled in. The cloud that blows back is a cue instead.
            return new(
                "撒石灰",
                Loop(
                    5,
                    (0, innocent),
                    (0.5f, innocent.With(Head.Turn(20))),
                    (1, Crouch.With(RightArm.At(0.6f, -0.4f, -0.5f), Step(0, Line))),
                    (Thrown, Loosed),
                    (1.9f, Loosed),
                    (2.3f, Stand.With(HandsOnHips, Torso.Lean(-15), Strain, Step(0, Line))),
                    (BlownBack, Stand.With(HandsOnHips, Shout, Step(0, Line))),
                    (3.3f, Flinch.With(Step(0, Line))),
                    (3.6f, coughing),
                    (3.85f, coughing.With(Torso.Lean(5))),
                    (4.1f, coughing)
                ) with
                {
                    Events = [new(Thrown, "撒石灰")],
                },
                () =>
                    Group(
                            Cone(0.32f, 0.45f, Timber, 0.42f, 8),
                            Dome(0.38f, Paper, 8).Scaled(1, 0.6f, 1).Up(0.45f),
                            Flag(2.6f, Coral).Turned(-90).At(1.9f, 0, 0.4f)
                        )
                        .At(-0.85f, 0, -0.4f)
            )
            {
                // The whitened dummy appears at 1.4, before the clean one goes at 1.5, and stays
                // until 4.5, after the clean one is back at 4.4. That overlap of 0.1 at both ends
                // keeps the spot from standing empty. The cue blows along -Z, which is toward the
                // thrower, as Line is negative and Butts positive.
                Spot = OnLine,
                Yaw = Range,
                Peak = Thrown + 0.5f,
                Movers =
                [
                    Mover.Knocked(dusted, foot, Thrown + 0.3f, 4.4f, Shift.Gone, 0.05f),
                    Mover.Appearing(dusted.Gradient(Steel, Paper).Turned(pitch: 14), foot, Thrown + 0.2f, 4.5f),
                ],
                Cues =
                [
                    new(
                        BlownBack,
                        new(0, 1.9f, 0.8f),
                        BodyEffects.Lime[0] with
                        {
                            Count = 10,
                            Origin = default,
                            Direction = -Vector3.UnitZ,
                            Spread = 14,
                            Speed = 6.5f,
                        }
                    ),
                ],
            };
        }
    }

    /// <summary>
    /// The arrow takes the apple off the dummy and carries it toward the board, which stands behind
    /// at Butts + 0.45. Nothing ties the two together: they are separate movers given the same end
    /// point and the same time of arrival.
    /// </summary>
    private static Drill SleeveArrow
    {
        get
        {
            // Length also fixes the reset of arrow and apple, 0.4 before the loop ends, so that
            // the next round opens with the fruit in its place.
            const float Length = 4.667f,
                Shot = 1.9f;
            // Fruit and dummy are both placed by changing this point: each is drawn in to Butts -
            // 0.2, and the dummy's Y is set to 0 for its feet. The 0.2 is written out twice, so
            // change both or the apple leaves the head.
            var apple = new Vector3(0, 2.15f, Butts);
            // Held still from 1.2 until the shot, then the base of the kick at Shot + 0.12, and
            // the pose he settles back into at 2.7.
            var levelled = Horse.With(
                Body.Turn(-60),
                Head.Turn(45),
                RightArm.On(0, 1.4f, Line + 1),
                RightArm.Aim(75, 60),
                Step(0, Line)
            );
            // Hung on the right hand's bone, so it follows the kick of the arm without keys of its
            // own.
            var tube = Group(Armoury.Shaft(-0.4f, 0.4f, Bronze, 0.11f), Torus(0.11f, 0.04f, Gold, 6).Row(2, y: 0.7f))
                .At(0, 0, -0.14f);
            var fruit = Group(Ball(0.25f, Red), Cone(0.07f, 0.2f, Leaf, sides: 4).Up(0.22f));
            return new(
                "袖箭",
                Loop(
                    Length,
                    (0, Salute.With(Step(0, Line))),
                    (0.6f, Salute.With(Torso.Lean(30), EyesShut, Step(0, Line))),
                    (1.2f, levelled),
                    (Shot, levelled),
                    (
                        Shot + 0.12f,
                        levelled.With(
                            RightArm.On(0, 1.9f, Line + 0.6f),
                            RightArm.Aim(35, 60),
                            Torso.Tilt(-14),
                            Step(0, -0.2f),
                            Strain
                        )
                    ),
                    (2.7f, levelled),
                    (3.3f, Stand.With(RightArm.At(0.3f, 0, 0.7f), Shout, Step(0, Line))),
                    (4, Stand.With(RightArm.At(0.3f, 0, 0.7f), EyesShut, Step(0, Line)))
                ),
                () =>
                    Group(Frame(1.3f, 3, Red), Box(1.1f, 2, 0.08f, Straw).Up(0.95f).Glowing(0.4f))
                        .Turned(Cheated - 20)
                        .At(0.3f, 0, Butts + 0.45f)
            )
            {
                // The arrow lands at Shot + 0.2 on apple + (0.1, 0.35, 0.25), which is (0.1, 2.5,
                // 1.7). The fruit is struck at Shot + 0.13 and moves for 0.07, so it arrives at
                // the same time, and its start (0, 2.15, 1.25) plus its shift (0.1, 0.35, 0.45) is
                // the same point. Change one of these numbers and its partner must follow, or
                // arrow and apple part.
                Spot = OnLine,
                Yaw = Range,
                Peak = Shot + 0.1f,
                Movers =
                [
                    Mover.Held(tube, Bone.RightHand, new(-0.7f, 0.4f, -0.5f)),
                    // The dummy is rather nervous.
                    Mover.Free(
                        Group(StrawMan, Ball(0.05f, Ink, 4).At(0.1f, 1.8f, 0.24f).Paired()).Scaled(0.96f).Turned(-85),
                        apple with
                        {
                            Y = 0,
                            Z = Butts - 0.2f,
                        },
                        moment => new(Turn: new(4 * moment.Wave(40) * moment.During(0.9f, Shot + 0.5f)))
                    ),
                    Mover.Knocked(
                        fruit,
                        apple with
                        {
                            Z = Butts - 0.2f,
                        },
                        Shot + 0.13f,
                        Length - 0.4f,
                        new(0.1f, 0.35f, 0.45f),
                        0.07f
                    ),
                    Mover
                        .Thrown(
                            Armoury.Arrow.Up(-1).Scaled(1.2f, 0.9f, 1.2f),
                            new(0, 1.6f, Line + 1.6f),
                            apple + new Vector3(0.1f, 0.35f, 0.25f),
                            Shot,
                            Shot + 0.2f,
                            Length - 0.4f
                        )
                        .Fleeting,
                ],
                Cues =
                [
                    new(Shot, new(0, 1.6f, Line + 1.4f), Wisps(4, 0.35f, Paper)),
                    new(Shot + 0.15f, apple, [.. Spark, Shards(7, 0.25f, Red, Plaster)]),
                ],
                RoundsPerEffect = 1,
            };
        }
    }

    /// <summary>
    /// Two casts in a loop of two beats, one at each gourd. The dart has no keys: Dart works out
    /// its place from the time and the hand, and head and cord are both drawn from that, so they
    /// cannot come apart.
    /// </summary>
    private static Drill RopeDart
    {
        get
        {
            // Cast and Hit are times within one beat, and the second cast adds Beat to them, so
            // the hits fall at 1.68 and 3.88.
            const float Beat = 2.2f,
                Cast = 1.5f,
                Hit = 1.68f;
            // One entry for each beat, in order of casting. Y is the height of the gourd and also
            // of the stump under it. A third perch would need a longer loop, another start in the
            // motion and another choice in Dart, which picks only 0 or 1.
            Vector3[] perches = [new(0.45f, 1.5f, Butts + 0.1f), new(-0.5f, 0.8f, Butts - 0.1f)];
            var whirling = Horse.With(
                RightArm.At(0.75f, 1.25f, 0),
                LeftArm.At(0.3f, -0.1f, 0.6f),
                Step(0, Line + 0.4f)
            );
            // The point is at y 0.5 with the red cone below, so a placement whose Y axis runs from
            // hand to dart sends it point first.
            var head = Group(
                Lathe(Steel, 4, (0.04f, 0), (0.14f, 0.15f), (0, 0.5f)),
                Cone(0.17f, 0.3f, Red, 0.04f, 5).Up(-0.3f)
            );
            // SelectMany lays down the same five keys from 0 and again from Beat, so a change to
            // one cast changes both. The arm is out at 1.58 and 3.78, which is 0.1 before each
            // hit.
            return new(
                "绳镖",
                Loop(
                    2 * Beat,
                    [
                        .. ((float[])[0, Beat]).SelectMany(start =>
                            new[]
                            {
                                (start, whirling),
                                (start + 0.6f, whirling.With(Torso.Tilt(-8))),
                                (start + Cast - 0.15f, whirling.With(Torso.Lean(-12))),
                                (start + Hit - 0.1f, Loosed.With(Step(0, 0.3f))),
                                (start + 1.9f, Loosed.With(Step(0, 0.3f))),
                            }
                        ),
                    ]
                ),
                () => Group(perches.Select(perch => Stump(0.2f, perch.Y, Red).At(perch with { Y = 0 })))
            )
            {
                // Between gives a placement stretched from hand to dart, which suits the cord, a
                // cylinder of length 1. The head wants only its turn: Position is moved to the
                // dart's end and Scale put back to one, or the head would be drawn out like the
                // cord. Each gourd goes at its own hit, when its shards fly.
                Spot = OnLine,
                Yaw = Range,
                Peak = Hit - 0.04f,
                Movers =
                [
                    new(
                        head,
                        new Shift(Turn: new(90)).From(new(-0.6f, 0.15f, -0.3f)),
                        moment =>
                            Mover.Between(Hand(moment), Dart(moment)) with
                            {
                                Position = Dart(moment),
                                Scale = Vector3.One,
                            }
                    ),
                    new Mover(
                        Cylinder(0.035f, 1, Red, 4),
                        default,
                        moment => Mover.Between(Hand(moment), Dart(moment))
                    ).Fleeting,
                    .. perches.Select(
                        (perch, i) =>
                            Mover.Knocked(
                                Armoury.Gourd,
                                perch,
                                i * Beat + Hit,
                                i * Beat + Hit + 0.2f,
                                Shift.Gone,
                                0.05f
                            )
                    ),
                ],
                Cues =
                [
                    .. perches.Select(
                        (perch, i) =>
                            new Cue(
                                i * Beat + Hit,
                                perch + Vector3.UnitY * 0.4f,
                                [.. Spark, Shards(10, 0.34f, Amber, Water)]
                            )
                    ),
                ],
            };

            // Read from the posed student, so cord and dart follow the arm when the pose keys are
            // changed.
            static Vector3 Hand(Moment moment) => moment.Student[Bone.RightHand].Position;

            // Blends between a circle round the hand and a point by the gourd. The blend is 0 in
            // the whirl, rises to 1 from Cast to Hit, stays there until 1.85 and is back at 0 when
            // the beat ends.
            Vector3 Dart(Moment moment)
            {
                // Only the circle and the blend use the wrapped time. The choice of perch needs
                // the full one: 3.9 wraps to 1.7 and would pick the first gourd again.
                var beat = moment with { Time = moment.Time % Beat };
                // Four whole turns to a beat, one every 0.55, so the end of a beat meets the start
                // of the next. With 4.5 turns the head would jump half a circle.
                var circling = Hand(moment) + Around(360 * 4 * beat.Time / Beat, 1.25f) + Vector3.UnitY * 0.3f;
                // The perch changes at Beat, just as the blend is back at 0, so the switch does
                // not show.
                return Vector3.Lerp(
                    circling,
                    perches[moment.Time < Beat ? 0 : 1] + new Vector3(0, 0.35f, -0.3f),
                    beat.Between(Cast, Hit) - beat.Between(1.85f, Beat)
                );
            }
        }
    }

    /// <summary>
    /// Blindfolded and turned away, the student leans right, left and right again after the sound,
    /// then hits a swinging bell. The star flies to a fixed point, so it is the swing that is timed
    /// to bring the bell there at Thrown + Flight, or 3.42.
    /// </summary>
    private static Drill ByEar
    {
        get
        {
            // Rope sizes the cord and, through rung, sets the star's aim, so a longer rope lowers
            // the bell and the aim together.
            const float Length = 5,
                Thrown = 3.2f,
                Rope = 1.2f;
            // The pivot of the swing. The bell and its cord are let down by Rope so that the top
            // of the cord lies at the origin, and turning the shape swings it from here.
            var hook = new Vector3(0, 3.2f, 0.95f);
            var back = Stand.With(Stance(0.15f, (0.35f, 0), (0.35f, 0)), Body.Turn(-100), Step(0, Line), EyesShut);
            var (left, right) = (
                back.With(LeftArm.At(0.75f, 0.5f, 0.1f), Torso.Tilt(-16)),
                back.With(RightArm.At(0.75f, 0.5f, 0.1f), Torso.Tilt(16))
            );
            var flung = back.With(
                RightArm.At(1.2f, 0.35f, 0.1f),
                LeftArm.At(0.1f, 0, 0.5f),
                Stance(0.3f, (0.7f, 0), (0.4f, 0)),
                Shout
            );
            // Eight points 45 degrees apart, at 0.3 for even i and 0.09 for odd, make a star of
            // four spikes. Around gives points on the XZ plane, so X and Z become the two
            // coordinates of the outline.
            var star = Extruded(
                    0.05f,
                    Steel,
                    [
                        .. Enumerable
                            .Range(0, 8)
                            .Select(i => Around(45 * i, i % 2 == 0 ? 0.3f : 0.09f))
                            .Select(at => (at.X, at.Z)),
                    ]
                )
                .Turned(90)
                .Glowing(0.5f);
            // Where the bell is when it hangs straight: 3.2 - 1.5 = 1.7 high.
            var rung = hook - Vector3.UnitY * (Rope + 0.3f);
            return new(
                "听声辨位",
                Loop(
                    Length,
                    (0, back),
                    (0.6f, right),
                    (1.1f, right),
                    (1.7f, left),
                    (2.2f, left),
                    (Thrown - 0.5f, right),
                    (Thrown - 0.15f, back.With(RightArm.At(-0.2f, 0, 0.5f))),
                    (Thrown, flung),
                    (Thrown + 1, flung)
                ),
                () => Derrick(1, hook.Y, Red).Turned(-45).At(0, 0, hook.Z)
            )
            {
                // The wave is set to make 2.5 swings by the hit: 2.5 / 3.42 * 5 is about 3.65 to
                // the loop. The bell then hangs straight every 0.684, so at 3.42 it meets the
                // star. The first three peals are cued for such moments too, but as plain numbers,
                // to be worked out again if Thrown or Flight changes. As 3.65 is not whole, During
                // fades the swing at both ends of the loop to hide the join.
                Spot = OnLine,
                Yaw = Range,
                Peak = Thrown + 0.1f,
                Props = StudentProps.Blindfold,
                Movers =
                [
                    Mover.Free(
                        Group(Cylinder(0.03f, Rope, Red, 4), Bell(0.38f, Gold)).Up(-Rope),
                        hook,
                        moment =>
                            new(
                                Turn: new(
                                    30 * moment.Wave(2.5f / (Thrown + Flight) * Length) * moment.During(0, Length, 0.8f)
                                        - 45 * moment.During(Thrown + Flight, Thrown + 0.9f)
                                )
                            )
                    ),
                    Mover.Thrown(star, Release, rung, Thrown, Thrown + Flight, Thrown + Flight, turns: 2).Fleeting,
                ],
                Cues =
                [
                    new(0.7f, rung, Peal(Paper, 1.6f)),
                    new(1.37f, rung, Peal(Paper, 1.6f)),
                    new(2.05f, rung, Peal(Paper, 1.6f)),
                    new(Thrown + Flight, rung, [.. Spark, .. Peal(Gold, 3)]),
                ],
            };
        }
    }

    /// <summary>
    /// A leap with a spin, and from the top of it six bundles of needles for six marks standing all
    /// round.
    /// </summary>
    private static Drill RainOfPetals
    {
        get
        {
            // Mark sets the marks 60 degrees apart, so six fill the circle. Another count needs
            // another angle there, or they would leave a gap or overlap.
            const int Marks = 6;
            // The first bundle leaves at Opens, and the arms are fully spread 0.5 later, at 2.6,
            // when the last has just gone at 2.55.
            const float Length = 5.567f,
                Opens = 2.1f;
            var (closed, open) = (
                Stand.With(ArmsFolded, LeftLeg.Raised(60, 0, 110), EyesShut),
                Crane.With(Arms.At(1.2f, 0.35f, 0), Shout)
            );
            // The shafts run down from the origin, the end that Thrown brings to the mark, so that
            // the needles stand out of it instead of sinking in.
            var needles = Group(Armoury.Shaft(-0.6f, 0, Gold, 0.03f), Ball(0.1f, DeepBlossom, 5).Up(-0.6f))
                .Turned(pitch: 14)
                .Ring(3)
                .Glowing(0.5f);
            // Over the student's head at the top of the leap. It is a fixed point and not a bone,
            // so check it whenever the Lift keys are changed.
            var hands = new Vector3(0, 3.3f, 0);
            return new(
                "满天花雨",
                Loop(
                    Length,
                    (0, Stand.With(ArmsFolded, EyesShut)),
                    (0.8f, Crouch.With(ArmsFolded)),
                    // A whole turn from each key to the next on the way up; none on the way down, which is slower.
                    (1.35f, closed.With(Body.Turn(360), Lift(1.3f), Flowing)),
                    (Opens - 0.25f, closed.With(Body.Turn(360), Lift(2), Flowing)),
                    (Opens + 0.5f, open.With(Body.Turn(360), Lift(2.1f), Flowing)),
                    (3.9f, open.With(Lift(0.6f), Flowing)),
                    (4.2f, Drop),
                    (5, Drop)
                ),
                () => Rug(0.75f, Blossom, DeepBlossom)
            )
            {
                // Posts, needles and sparks run over the same marks and take their times from
                // Thrown and their places from Mark. A bundle lands 0.3 after it leaves, when its
                // post tips and the spark flies; that 0.3 is written out in each list and must be
                // changed in all. The posts set Y back to 0 because they stand on the floor, while
                // the needles aim at 0.8.
                Yaw = -30,
                Peak = Opens + 0.5f,
                Movers =
                [
                    .. Enumerable
                        .Range(0, Marks)
                        .Select(i =>
                            Mover.Struck(
                                Group(Post(0.6f, Red, 0.06f), Target(0.36f).Turned(pitch: -55).Up(0.75f)),
                                Mark(i) with
                                {
                                    Y = 0,
                                },
                                new(-12),
                                Thrown(i) + 0.3f
                            )
                        ),
                    .. Enumerable
                        .Range(0, Marks)
                        .Select(i =>
                            Mover.Thrown(needles, hands, Mark(i), Thrown(i), Thrown(i) + 0.3f, Length - 0.3f, arc: 0.5f)
                        ),
                ],
                Cues =
                [
                    new(
                        Opens,
                        hands,
                        Flutter(44, 1, DeepBlossom, Blossom, Paper) with
                        {
                            Speed = 4.5f,
                            Gravity = 0.6f,
                            Life = 3.2f,
                        },
                        new Emitter(ParticleShape.Streak, Gold, Paper)
                        {
                            Count = 26,
                            Direction = -Vector3.UnitY,
                            Spread = 60,
                            Speed = 5,
                            Life = 0.6f,
                        }
                    ),
                    .. Enumerable.Range(0, Marks).Select(i => new Cue(Thrown(i) + 0.3f, Mark(i), Spark[0])),
                ],
                RoundsPerEffect = 1,
            };

            // A ripple round the ring: 2.1 for the first mark, 2.19 for the next and 2.55 for the
            // last.
            static float Thrown(int mark) => Opens + 0.09f * mark;
            // Angles run 8, 68 and so on to 308, at 1.6 from the middle.
            static Vector3 Mark(int mark) => Around(60 * mark + 8, 1.6f) with { Y = 0.8f };
        }
    }
}
