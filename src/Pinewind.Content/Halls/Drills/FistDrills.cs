/*
 * Builds the fist hall's drills, pairing a performer's repeated movement with the scenery it is
 * done on. A drill takes a title, a motion made of timed poses and a lambda that assembles the
 * ground, and its initializer then sets values such as Spot, Yaw and Peak. Poses start from
 * ready-made stances varied through With, and scenery is grouped out of simple solids. Only
 * matching numbers tie these parts together: a platform's height comes back in the motion's Lift
 * and in Spot, and Peak is a time within the motion, so a change to one has to be carried to the
 * others.
 */
using static Pinewind.Content.Gear;
using static Pinewind.Content.Motion;
using static Pinewind.Content.Palette;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The fist hall: ten styles, each on ground of its own.</summary>
internal static class FistDrills
{
    /// <summary>
    /// Each read runs the getters again and returns a new array of newly built drills, so keep the
    /// result rather than reading it repeatedly. The drills are private and leave the class through
    /// this list alone; a new style has to be added here to be seen, and its place here is its
    /// place in the hall.
    /// </summary>
    public static Drill[] All =>
        [
            Boxing,
            FiveSteps,
            WingChun,
            EightTrigrams,
            FormAndWill,
            EightExtremes,
            PlumPoles,
            Drunken,
            Tiger,
            GreatUltimate,
        ];

    /// <summary>
    /// The ring floor is 0.18 thick, and the same 0.18 lifts the whole motion and sets the height
    /// of Spot; change all three together or the boxer sinks or floats. Ropes run along two sides
    /// only, at z -1.25 and x 1.15, in two rows at heights 0.7 and 1.1, leaving the other sides
    /// open.
    /// </summary>
    private static Drill Boxing
    {
        get
        {
            // The raised guard is the base for every beat but the duck, so the hands return to
            // cover between punches.
            var peek = Guard.With(Covering);
            return new(
                "西洋拳",
                Form(
                        0.26f,
                        0.25f,
                        peek,
                        peek.With(Lift(0.18f)),
                        peek.With(LeftPunch),
                        peek,
                        peek.With(RightPunch),
                        Crouch.With(Covering, Step(0.25f, 0)),
                        peek.With(RightArm.At(0.45f, 0.8f, 0.65f), Torso.Turn(-25), Lift(0.25f), Shout)
                    )
                    .With(Lift(0.18f)),
                () =>
                    Group(
                        Bevelled(2.5f, 0.18f, 2.7f, Color.Hex(0x9FC6DE)),
                        Post(1.3f, Timber).At(1.15f, 0, 1.25f),
                        Post(1.3f, Timber).At(1.15f, 0, -1.25f).Paired(),
                        Repeat(
                            2,
                            i =>
                                Group(
                                        Bar(2.3f, i == 0 ? Paper : Red, 0.045f).At(0, 0, -1.25f),
                                        Bar(2.5f, i == 0 ? Paper : Red, 0.045f).Turned(90).At(1.15f, 0, 0)
                                    )
                                    .Up(0.7f + 0.4f * i)
                        )
                    )
            )
            {
                // Peak counts beats: four spacings of 0.26 make 1.04, so 1.06 falls just inside
                // the fifth pose, the right punch. Changing the pace or the order of the poses
                // moves that punch and Peak must follow.
                Spot = new(0, 0.18f, 0),
                Peak = 1.06f,
            };
        }
    }

    /// <summary>
    /// Five plates stand 72 degrees apart on a circle of radius 1, numbered by red dots. Plate i
    /// carries i + 1 dots set in a small ring, except that the first uses radius 0 so that its
    /// single dot sits in the centre.
    /// </summary>
    private static Drill FiveSteps =>
        new(
            "五步拳",
            Form(
                0.75f,
                0.55f,
                Lunge.With(RightPunch, Step(0, -0.5f)),
                FrontKick.With(LeftPunch, Step(0, -0.1f)),
                Horse.With(LeftArm.At(0.5f, 0.9f, 0.3f), RightArm.At(1.1f, 0, 0.2f), Step(0.3f, 0.5f)),
                Crane.With(Step(0.2f, 0)),
                Drop.With(Step(0, -0.3f))
            ),
            () =>
                Group(
                    Repeat(
                        5,
                        i =>
                            Group(
                                    Cylinder(0.36f, 0.03f, Slate.Lighter(0.3f), 7),
                                    Disc(0.07f, Red, 6).Ring(i + 1, i == 0 ? 0 : 0.17f).Up(0.035f)
                                )
                                .At(Around(72 * i, 1))
                    ),
                    Flag(2.2f, Amber).At(-0.5f, 0, -1.45f)
                )
        )
        {
            // Two spacings of 0.75 make 1.5, which puts 1.6 early in the third pose, the horse
            // stance.
            Peak = 1.6f,
        };

    /// <summary>
    /// The punches alternate sides through Mirrored, five in a row, before the hands draw back to
    /// the narrow stance. Each Cat is listed twice in succession so that it is held for two of the
    /// short 0.2 beats instead of one.
    /// </summary>
    private static Drill WingChun
    {
        get
        {
            var narrow = Stand.With(Stance(0.12f, (0.26f, 0), (0.26f, 0)), Arms.At(0.1f, -0.12f, 0.4f));
            // Built on the narrow stance so that only the striking arm and the face change from
            // beat to beat while the feet stay put.
            var punch = narrow.With(RightArm.At(0.05f, 0.02f, 0.85f), Shout);
            return new(
                "咏春拳",
                Form(
                    0.2f,
                    0.2f,
                    punch,
                    punch.Mirrored,
                    punch,
                    punch.Mirrored,
                    punch,
                    narrow,
                    Cat,
                    Cat,
                    Cat.Mirrored,
                    Cat.Mirrored
                ),
                () => Group(Cylinder(0.45f, 0.15f, Slate), WoodenDummy(Timber)).At(0, 0, 1.2f)
            )
            {
                // Six beats of 0.2 make 1.2, so Peak at 1.3 lands in the first Cat and not in the
                // flurry of punches.
                Yaw = 28,
                Peak = 1.3f,
            };
        }
    }

    /// <summary>
    /// Walks an arc round the censer, changes palms at its end, walks back mirrored and changes
    /// again. The last key repeats the first pose at the full loop time, so the loop joins without
    /// a jump. Around the censer, the lines of each trigram are read from the bits of its index,
    /// lowest bit innermost: a clear bit gives one whole bar, a set bit two short ones. Index 3
    /// (binary 011) thus has two broken lines inside and a whole one outside.
    /// </summary>
    private static Drill EightTrigrams
    {
        get
        {
            const int Steps = 8,
                Paces = 4;
            // The arc runs from 138 - 67.5 = 70.5 to 205.5 degrees; four paces cover its 135
            // degrees, 33.75 at a time.
            const float Pace = 0.4f,
                Radius = 0.8f,
                // The arc walked, about the bearing at the far side of the censer from the player.
                Middle = 138,
                Reach = 67.5f;
            // The positive torso turn does more than shape the pose: Walking reads its sign to
            // tell which way the walker is going, and the mirrored copy stands for the way back.
            var circling = Cat.With(
                Torso.Turn(45),
                Head.Turn(25),
                RightArm.At(0.5f, 0.2f, 0.72f),
                LeftArm.At(0, -0.1f, 0.5f),
                Flowing
            );
            // The palms change with the body turned to the middle, hands crossed before the chest.
            var changing = Stand.With(
                Stance(0.25f, (0.2f, 0), (0.2f, 0)),
                RightArm.At(0.15f, 0.35f, 0.5f),
                LeftArm.At(-0.1f, 0.15f, 0.45f),
                Shout
            );
            // One way takes five slots of 0.4, or 2.0: the walking keys fall at 0 to 1.6, and the
            // palm change sits at 1.8, midway between the last of them and the first key of the
            // way back at 2.0.
            const float Half = (Paces + 1) * Pace;
            return new(
                "八卦拳",
                Loop(
                    2 * Half,
                    [
                        .. Enumerable
                            .Range(0, Paces + 1)
                            .Select(i => (Pace * i, Walking(Middle - Reach + 2 * Reach * i / Paces, i, circling))),
                        (Half - Pace / 2, Changing(Middle + Reach)),
                        .. Enumerable
                            .Range(0, Paces + 1)
                            .Select(i =>
                                (Half + Pace * i, Walking(Middle + Reach - 2 * Reach * i / Paces, i, circling.Mirrored))
                            ),
                        (2 * Half - Pace / 2, Changing(Middle - Reach)),
                        (2 * Half, Walking(Middle - Reach, 0, circling)),
                    ]
                ),
                () =>
                    Group(
                        Group(Cylinder(1.45f, 0.02f, Ink, 8), Disc(1.35f, Plaster, 8).Up(0.025f)).Turned(22.5f),
                        Repeat(
                            Steps,
                            i =>
                                Repeat(
                                        3,
                                        line =>
                                            (
                                                (i >> line & 1) == 0
                                                    ? Flat(0.5f, 0.09f, Ink)
                                                    : Flat(0.2f, 0.09f, Ink).Row(2, x: 0.3f)
                                            ).At(0, 0.035f, 0.8f + 0.15f * line)
                                    )
                                    .Turned(45 * i)
                        ),
                        Censer.Scaled(1.2f)
                    )
            )
            {
                // Peak works out at 0.4 * 4 / 2 = 0.8, the time of the third walking key, whose
                // bearing is exactly Middle. It therefore stays at the middle of the arc when Pace
                // is altered, or Paces is set to another even number.
                Spot = new(-0.8f, 0, 0),
                Peak = Pace * Paces / 2,
            };

            // Round the far side of the circle and back, the eyes always on its middle: walking one way the body is
            // turned a quarter on from where it stands, the other way three quarters.
            Pose Walking(float bearing, int step, Pose pose)
            {
                // Odd and even steps swap which foot leads, so successive keys read as walking
                // rather than sliding.
                var (at, lead) = (Around(bearing, Radius), step % 2 == 0 ? 0.34f : -0.34f);
                // Both headings lie along the tangent of the circle, in opposite directions.
                var turn = pose.Torso.Yaw > 0 ? bearing + 90 : bearing + 270;
                return pose.With(Stance(0.2f, (0.16f, lead), (0.16f, -lead)), Body.Turn(turn - 360), Step(at.X, at.Z));
            }

            // Faces the centre from the given bearing, halfway between the two walking headings.
            // At 205.5 degrees the body goes from -64.5 through 25.5 to 115.5, and at 70.5 from
            // -19.5 through -109.5 to -199.5, where the loop began. Each change is thus two
            // quarter turns, and the angles never need to wrap; the 360 taken off here must match
            // the one in Walking.
            Pose Changing(float bearing)
            {
                var at = Around(bearing, Radius);
                return changing.With(Body.Turn(bearing + 180 - 360), Step(at.X, at.Z));
            }
        }
    }

    private static Drill FormAndWill
    {
        get
        {
            // Indexed by pillar number in the ground lambda, so it needs an entry for each of the
            // five pillars, in order along z. The pillars rise to the middle, 0.7, 0.95, 1.2, 0.95
            // and 0.7 high, and the balls repeat the same height term plus 0.2 to stay on top of
            // them.
            Color[] elements = [Gold, DeepLeaf, Water, Red, Clay];
            return new(
                "形意拳",
                Form(
                    0.6f,
                    0.65f,
                    Cat.With(Step(0, -0.7f)),
                    Lunge.With(RightArm.At(0.2f, -0.25f, 0.95f), Shout, Step(0, -0.1f)),
                    Lunge.Mirrored.With(LeftPunch, RightArm.At(0.55f, 0.8f, 0.3f), Step(0, 0.6f)),
                    Crane.With(Arms.At(0.3f, 0.3f, 0.7f), Torso.Lean(15), Step(0, 0.2f)),
                    Crouch.With(Arms.At(0.3f, 0, 0.85f), Shout, Step(0, -0.3f))
                ),
                () =>
                    Group(
                        Flat(0.7f, 3, Plaster).Up(0.01f),
                        Repeat(
                            5,
                            i =>
                                Group(
                                        Bevelled(0.36f, 0.7f + 0.25f * (2 - Math.Abs(i - 2)), 0.36f, Stone),
                                        Ball(0.22f, elements[i], 8)
                                            .Up(0.9f + 0.25f * (2 - Math.Abs(i - 2)))
                                            .Glowing(0.4f)
                                    )
                                    .At(1.25f, 0, 0.62f * (i - 2))
                        )
                    )
            )
            {
                // Two spacings of 0.6 make 1.2, so 1.3 shows the third pose, the mirrored lunge
                // with the left punch.
                Peak = 1.3f,
            };
        }
    }

    /// <summary>
    /// The steps advance along x towards the leaning slab at 1.35, from -0.3 to 0.35, before the
    /// last pose falls back. The seven cracks are one jagged outline laid flat and turned by 51
    /// degrees each time; that ends at 306 and leaves 54 to close the circle, too near 51 to
    /// notice.
    /// </summary>
    private static Drill EightExtremes =>
        new(
            "八极拳",
            Form(
                0.55f,
                0.6f,
                Crane.Mirrored.With(Arms.At(0.5f, 0.5f, 0.4f), Step(-0.3f, 0)),
                Horse.With(RightArm.Raised(90, 85, 150, twist: 80), LeftArm.At(1, -0.3f, 0), Shout, Step(0.15f, 0)),
                Horse.With(Torso.Tilt(22), ArmsFolded, Strain, Step(0.35f, 0)),
                Horse.With(ArmsWide, Shout, Step(-0.2f, 0))
            ),
            () =>
                Group(
                    Group(Bevelled(0.45f, 2.1f, 1.2f, Slate, 0.12f), Bar(0.5f, Red, 0.3f).Up(1.4f))
                        .Turned(roll: -7)
                        .At(1.35f, 0, 0),
                    Repeat(
                        7,
                        i =>
                            Extruded(
                                    0.02f,
                                    Ink,
                                    (-0.06f, 0.15f),
                                    (0.1f, 0.55f),
                                    (0, 0.75f),
                                    (0.08f, 1.15f),
                                    (-0.1f, 0.75f),
                                    (0, 0.55f)
                                )
                                .Turned(51 * i, 90)
                                .Up(0.01f)
                    )
                )
        )
        {
            // The elbow strike is the second pose and starts at 0.55, just before this.
            Peak = 0.6f,
        };

    /// <summary>
    /// The route goes from the centre pole to the left one, on to the front one and back, and the
    /// hops between are keyed near the midpoint of each gap. Repeating a perch at a later time is
    /// what holds it still.
    /// </summary>
    private static Drill PlumPoles
    {
        get
        {
            // Shared by the poles, the lift of the whole motion and Spot, so the poles can be made
            // taller here alone.
            const float Height = 1;
            // The sideways shift brings the standing leg over the pole's centre. It changes sign
            // with the leg: the mirrored crane on the left pole uses +0.18.
            var perch = Crane.With(Step(-0.18f, 0));
            var hop = Stand.With(KneesTucked, ArmsWide, Lift(0.75f), Flowing);
            // These repeat the ring of five poles in the ground lambda: the same 0.95 radius, and
            // bearings one fifth of a turn (72 degrees) apart. Altering the ring without altering
            // these puts the landings in the air.
            var (left, front) = (Around(-72, 0.95f), Around(0, 0.95f));
            return new(
                "梅花桩",
                Loop(
                        3.6f,
                        (0, perch),
                        (0.5f, perch),
                        (0.75f, hop.With(Step(left.X / 2, left.Z / 2))),
                        (1, FrontKick.With(Step(left.X + 0.18f, left.Z))),
                        (1.6f, Crane.Mirrored.With(Step(left.X + 0.18f, left.Z))),
                        (1.85f, hop.With(Step(left.X / 2, 0.6f))),
                        (2.1f, perch.With(PalmsTogether, Step(0, front.Z))),
                        (2.8f, perch.With(RightPunch, Step(0, front.Z))),
                        (3.1f, hop.With(Step(0, front.Z / 2))),
                        (3.35f, perch)
                    )
                    .With(Lift(Height)),
                () =>
                    Group(
                        Stump(0.22f, Height, Wood),
                        Stump(0.22f, Height, Wood).Ring(5, 0.95f),
                        Disc(0.52f, Blossom, 12).Ring(5, 0.85f).Up(0.01f),
                        Disc(0.5f, Gold, 12).Up(0.02f)
                    )
            )
            {
                Spot = new(0, Height, 0),
            };
        }
    }

    private static Drill Drunken
    {
        get
        {
            // Shut eyes and flowing movement carry into the first two poses from here; the third
            // starts from Lunge and has to ask for shut eyes itself.
            var tipsy = Guard.With(Arms.At(0.35f, 0.1f, 0.65f), EyesShut, Flowing);
            return new(
                "醉拳",
                BothSides(
                    2.1f,
                    (0, tipsy.With(Torso.Tilt(24), Head.Tilt(-14), Step(0.4f, 0))),
                    (
                        0.7f,
                        tipsy.With(
                            Torso.Lean(-42),
                            RightArm.At(0.2f, 0.45f, 0.65f),
                            LeftArm.At(1, -0.2f, -0.2f),
                            LeftLeg.Raised(70, 0, 50),
                            Shout,
                            Step(0, -0.3f)
                        )
                    ),
                    (1.4f, Lunge.With(RightPunch, Torso.Lean(28), Head.Lean(-20), EyesShut, Step(-0.2f, 0.4f)))
                ),
                () =>
                    Group(
                        Jar(Wood).Scaled(1.9f).At(-0.55f, 0, -1.25f),
                        Jar(Clay).Scaled(1.3f).At(1.1f, 0, -0.1f),
                        Jar(Teal).Scaled(1.2f).Turned(60, roll: 90).At(1.1f, 0.33f, 0.7f),
                        Disc(0.4f, Amber, 9).At(0.7f, 0.01f, 1.3f),
                        Armoury.Gourd.At(-0.9f, 0, 1.3f)
                    )
            )
            {
                // Slightly ahead of the 0.7 key, when the backward lean with the raised leg is
                // almost complete.
                Peak = 0.6f,
            };
        }
    }

    /// <summary>
    /// The drum hangs inside its frame and the two are grouped before being turned and placed, so
    /// they move as one.
    /// </summary>
    private static Drill Tiger =>
        new(
            "洪拳",
            Form(
                0.7f,
                0.6f,
                Horse.With(Arms.At(0.5f, 0.05f, 0.8f), Shout),
                Lunge.With(RightArm.At(0.45f, 0.6f, 0.7f), LeftArm.At(0.3f, -0.25f, 0.85f), Torso.Lean(14), Shout),
                Horse.With(Arms.Raised(95, 90, 95), Strain),
                Crane.With(Arms.At(0.9f, 0.6f, 0.3f)),
                Lunge.Mirrored.With(DoublePalm)
            ),
            () =>
                Group(
                    Rug(0.95f, Amber, Paper),
                    Brazier.At(-0.9f, 0, -1.35f),
                    Group(Frame(1.3f, 1.1f, Red), Drum(0.55f, 0.5f).Turned(pitch: 90).At(0, 1.5f, -0.25f))
                        .Turned(-65)
                        .At(1.15f, 0, 0.95f)
                )
        )
        {
            // The second pose, the clawing lunge, begins at 0.7, so this catches it just after it
            // starts.
            Peak = 0.8f,
        };

    /// <summary>
    /// The dark half of the disc is a closed outline of three arcs: the rim from 90 to 270 degrees,
    /// then two half circles of half the radius, centred 0.62 either side of the middle. Each arc
    /// ends where the next begins, so SkipLast drops the doubled corner points. The layers climb in
    /// small steps, 0.14, 0.145, 0.15 and 0.165, so that no two flat faces share a height and
    /// flicker.
    /// </summary>
    private static Drill GreatUltimate =>
        new(
            "太极拳",
            BothSides(
                    3.6f,
                    (
                        0,
                        Horse.With(
                            RightArm.At(0.1f, 0.1f, 0.55f),
                            LeftArm.At(0.1f, -0.45f, 0.55f),
                            Torso.Turn(30),
                            EyesShut,
                            Flowing
                        )
                    ),
                    (
                        1.2f,
                        Cat.With(RightArm.At(0.85f, 0.6f, 0.25f), LeftArm.At(0.8f, -0.45f, 0.25f), EyesShut, Flowing)
                    ),
                    (
                        2.4f,
                        Lunge.With(
                            LeftArm.At(0.35f, 0.05f, 0.8f),
                            RightArm.At(1, 0.15f, -0.3f),
                            Body.Turn(-25),
                            EyesShut,
                            Flowing
                        )
                    )
                )
                .With(Lift(0.15f)),
            () =>
                Group(
                    Cone(1.4f, 0.14f, Gold, 1.32f, 24),
                    Disc(1.24f, Paper, 24).Up(0.145f),
                    Extruded(
                            0.01f,
                            Ink,
                            [
                                .. Outline.Arc(1.24f, 90, 270).SkipLast(1),
                                .. Outline.Arc(0.62f, 270, 90, y: -0.62f).SkipLast(1),
                                .. Outline.Arc(0.62f, -90, 90, y: 0.62f).SkipLast(1),
                            ]
                        )
                        .Turned(pitch: 90)
                        .Up(0.15f),
                    Disc(0.17f, Paper).At(0, 0.165f, 0.62f),
                    Disc(0.17f, Ink).At(0, 0.165f, -0.62f),
                    Brazier.At(1.15f, 0, 1.35f).Ring(2)
                )
        )
        {
            // The height matches the lift of the motion and the top of the dark inlay; Peak is the
            // exact time of the second key.
            Spot = new(0, 0.15f, 0),
            Peak = 1.2f,
        };
}
