/*
 * Builds display pieces by grouping simple solids, extrusions, lathes and tubes, and HallTheme.Of
 * hands the finished ones on to HallShell and HallSprites. Each property is computed, so every
 * read assembles a new model, and a caller that needs one often does better to keep it. The pieces
 * stand on y = 0 and look towards +z. Symmetrical parts are modelled on the +x side and completed
 * by Paired, so whatever is turned or moved before that call is mirrored too. BronzeMan is made
 * from Mannequin, which in turn is dotted with Point.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

internal static partial class HallProps
{
    /// <summary>
    /// The wing outline starts and ends at x = 0, so the two halves that Paired makes meet along
    /// the body without a gap. The paper patch is 0.07 thick against the wing's 0.04 and so stands
    /// 0.015 proud on both faces. The streamer starts at (0.48, -0.95), just inside the tail tip at
    /// (0.5, -1), and sways by 0.1 on its way down. The bird is tilted before it is lifted, and its
    /// body hides the pole's end at 1.6.
    /// </summary>
    public static Model Kite =>
        Group(
            Cylinder(0.4f, 0.2f, Wood, 8),
            Cylinder(0.05f, 1.6f, Bamboo, 5),
            Group(
                    Group(
                            Extruded(
                                0.04f,
                                Indigo,
                                (0, 0.3f),
                                (0.5f, 0.5f),
                                (1.15f, 0.25f),
                                (0.7f, -0.05f),
                                (0.15f, -0.15f),
                                (0.5f, -1),
                                (0, -0.45f)
                            ),
                            Extruded(0.07f, Paper, (0.25f, 0.25f), (0.52f, 0.36f), (0.85f, 0.22f), (0.55f, 0.07f)),
                            Ball(0.09f, Red, 6).At(0.52f, 0.22f, 0.02f),
                            Ball(0.05f, Ink, 5).At(0.1f, 0.58f, 0.11f),
                            Tube(
                                5,
                                t => new(0.48f + 0.1f * float.SinPi(3 * t), -0.95f - 0.6f * t, 0),
                                _ => 0.04f,
                                Red,
                                4
                            )
                        )
                        .Paired(),
                    Capsule(new(0, -0.15f, 0), new(0, 0.5f, 0), 0.16f, Paper, 0.25f).Scaled(1, 1, 0.5f),
                    Cone(0.09f, 0.25f, Amber, sides: 4).Up(0.72f),
                    Ball(0.11f, Red, 6).At(0, 0.3f, 0.07f)
                )
                .Turned(roll: 14)
                .At(0, 1.75f, 0.1f)
        );

    /// <summary>A figure with its points marked.</summary>
    public static Model Mannequin =>
        Group(
            Ball(0.32f, Bronze).Up(1.98f),
            Ball(0.13f, Bronze.Darker(), 6).Up(2.33f),
            Capsule(new(0, 1, 0), new(0, 1.4f, 0), 0.3f, Bronze, 0.35f),
            Group(
                    Capsule(new(0.17f, 0.12f, 0), new(0.17f, 0.9f, 0), 0.13f, Bronze, 0.17f),
                    Capsule(new(0.38f, 1.5f, 0), new(0.68f, 0.9f, 0.08f), 0.12f, Bronze),
                    Repeat(3, i => Point.At(0.17f, 0.25f + 0.25f * i, 0.15f)),
                    Repeat(3, i => Point.At(0.44f + 0.11f * i, 1.4f - 0.22f * i, 0.14f)),
                    Ball(0.04f, Ink, 4).At(0.12f, 2, 0.29f)
                )
                .Paired(),
            Point.Row(3, y: 0.22f).At(0, 1.24f, 0.33f)
        );

    /// <summary>
    /// The figure is raised by 0.2, the height of the base, so the two numbers have to change
    /// together.
    /// </summary>
    public static Model BronzeMan => Group(Cylinder(0.6f, 0.2f, Jade.Darker(), 8), Mannequin.Up(0.2f));

    /// <summary>
    /// The nine feathers are rolled about their own feet before the fan is lifted, so they spread
    /// from one hinge at 0.75, which the gold ball covers. The roll runs from 17 * -4 = -68 to +68
    /// degrees. At a height of 1.05 a feather is 0.46 wide but the step of 17 degrees is only about
    /// 0.31, so neighbours overlap. Setting the odd ones 0.01 forward keeps those overlapping faces
    /// out of one plane.
    /// </summary>
    public static Model PeacockFan =>
        Group(
            Cone(0.45f, 0.7f, Crimson, 0.1f, 8),
            Repeat(
                    9,
                    i =>
                        Group(
                                Extruded(
                                    0.04f,
                                    i % 2 == 0 ? Teal : Jade,
                                    (0, 0),
                                    (0.23f, 1.05f),
                                    (0, 1.3f),
                                    (-0.23f, 1.05f)
                                ),
                                Ball(0.15f, Gold, 8).Scaled(1, 1.2f, 0.3f).Up(0.98f),
                                Ball(0.09f, Indigo, 6).Scaled(1, 1.2f, 0.8f).Up(0.98f),
                                Cone(0.045f, 0.35f, Steel, sides: 4).Up(1.25f)
                            )
                            .Turned(roll: 17 * (i - 4))
                            .At(0, 0, 0.01f * (i % 2))
                )
                .Up(0.75f),
            Ball(0.17f, Gold, 8).Up(0.75f)
        );

    /// <summary>
    /// One boot is built at the origin, turned by 10 degrees, set on the 0.45 high block and only
    /// then mirrored, so that both toes splay outwards alike. The shaft is a closed cone; the dark
    /// disc at 1.11, a hair above its top at 1.1, makes it look hollow.
    /// </summary>
    public static Model IronBoots =>
        Group(
            Bevelled(1.5f, 0.45f, 1.4f, Crimson),
            Group(
                    Cone(0.24f, 1.1f, Iron.Lighter(), 0.32f),
                    Disc(0.26f, Ink, 10).Up(1.11f),
                    Torus(0.3f, 0.06f, Gold, 10).Row(2, y: 0.5f).Up(0.83f),
                    Capsule(new(0, 0.22f, 0), new(0, 0.2f, 0.55f), 0.27f, Iron.Lighter(), 0.22f),
                    Cone(0.13f, 0.36f, Gold, sides: 6).Turned(pitch: 40).At(0, 0.24f, 0.66f)
                )
                .Turned(10)
                .At(0.36f, 0.45f, -0.25f)
                .Paired()
        );

    /// <summary>Its lid is a range of hills, from which the smoke rises like mist.</summary>
    public static Model HillCenser =>
        Group(
            Lathe(
                Bronze,
                12,
                (0.7f, 0),
                (0.6f, 0.15f),
                (0.14f, 0.3f),
                (0.14f, 0.6f),
                (0.62f, 0.85f),
                (0.7f, 1.15f),
                (0, 1.15f)
            ),
            Torus(0.7f, 0.06f, Gold).Up(1.15f),
            Repeat(
                3,
                tier =>
                    Cone(0.24f, 0.55f, Jade.Darker(0.3f - 0.14f * tier), sides: 5)
                        .Ring(8 - 3 * tier, 0.46f - 0.19f * tier)
                        .Up(1.15f + 0.22f * tier)
            ),
            Tube(8, t => new(0.16f * float.SinPi(3 * t), 2 + 0.7f * t, 0), t => 0.04f + 0.07f * float.SinPi(t), Paper)
                .Glowing(0.5f)
        );

    /// <summary>
    /// Ring lays the mane flat, so it is pitched by 90 degrees to stand round the face. The pupils
    /// reach z = 0.75 and the eyeballs 0.70, which leaves the pupils showing. The teeth are centred
    /// on y = -0.35 in rows at -0.18 and -0.52, along the edges of the dark mouth, which spans
    /// -0.46 to -0.2. The whole head is tipped before it is lifted onto its stand.
    /// </summary>
    public static Model LionMask =>
        Group(
            Cone(0.7f, 1, Red, 0.4f).Gradient(Gold, Red),
            Group(
                    Ball(0.7f, Red).Scaled(1.1f, 0.9f, 0.85f),
                    Ball(0.22f, Gold, 6).Ring(12, 0.76f).Turned(pitch: 90).At(0, 0, -0.1f),
                    Group(
                            Ball(0.22f, Paper, 8).At(0.3f, 0.16f, 0.48f),
                            Ball(0.11f, Ink, 6).At(0.28f, 0.16f, 0.64f),
                            Capsule(new(0.12f, 0.36f, 0.56f), new(0.56f, 0.46f, 0.38f), 0.09f, Paper)
                        )
                        .Paired(),
                    Ball(0.14f, Jade, 6).At(0, -0.02f, 0.66f),
                    Bevelled(0.8f, 0.26f, 0.4f, Ink).At(0, -0.46f, 0.42f),
                    Ball(0.1f, Paper, 6).Row(6, x: 0.16f).Row(2, y: 0.34f).At(0, -0.35f, 0.6f),
                    Cone(0.14f, 0.45f, Gold, sides: 6).At(0, 0.55f, 0.2f)
                )
                .Turned(pitch: -12)
                .Up(1.45f)
        );

    /// <summary>
    /// Mannequin places these by hand to follow its limbs. Along the arm they step by (0.11,
    /// -0.22), the same slope as the capsule from (0.38, 1.5) to (0.68, 0.9), so moving a limb
    /// means moving its points.
    /// </summary>
    private static Model Point => Ball(0.055f, Red, 5).Glowing(0.5f);
}
