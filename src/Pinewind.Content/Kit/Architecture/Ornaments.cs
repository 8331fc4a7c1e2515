/*
 * Makes the ornaments of a school: lanterns, vessels, a lion, a drum, a gong, banners and bunting.
 * Round parts are turned as profiles about the y axis, and those meant to face the viewer are then
 * tipped towards +z. Symmetrical pieces are modelled on one side and mirrored. Models without
 * parameters are built once, in the order they are declared, so one that uses a static colour or
 * another model must come after it.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>What a school puts up to look its best. Everything faces +z.</summary>
public static class Ornaments
{
    /// <summary>
    /// Has to stay above Lantern, whose initialiser reads it; static initialisers run from top to
    /// bottom.
    /// </summary>
    private static readonly Color LanternRed = Color.Hex(0xFF5A36);
    /// <summary>
    /// Pennants go through these in order and start again after the last.
    /// </summary>
    private static readonly Color[] Festive = [Red, Gold, Teal, Paper, Blue, Amber];

    /// <summary>Hangs from the origin.</summary>
    public static Model Lantern { get; } =
        Group(
            Box(0.04f, 0.3f, 0.04f, Ink).Up(-0.3f),
            Ball(0.32f, LanternRed, 8).Gradient(Red, Flame).Scaled(1, 0.88f, 1).Glowing(0.55f).Up(-0.58f),
            Lathe(Gold, 6, (0.03f, -1.15f), (0.14f, -0.86f), (0.14f, -0.28f), (0, -0.28f))
        );

    /// <summary>
    /// Reads Lantern while being initialised, so it must be declared below it. The lanterns hang
    /// from 3.05, inside the beam that spans 3 to 3.12, which hides the tops of their cords. Their
    /// tips end at 1.9 above the ground.
    /// </summary>
    public static Model LanternPost { get; } =
        Group(
            Joinery.Pillar(3.3f, Wood, 0.1f),
            Box(1.5f, 0.12f, 0.12f, Wood).Up(3),
            Ball(0.14f, Gold, 6).Up(3.38f),
            Lantern.Row(2, x: 1.25f).Up(3.05f)
        );

    /// <summary>
    /// The light fills the space from 0.95 to 1.35 between base and roof. Monastery.Wayside
    /// repaints this model by height and relies on those numbers.
    /// </summary>
    public static Model StoneLantern { get; } =
        Group(
            Lathe(Stone, 6, (0.45f, 0), (0.4f, 0.2f), (0.17f, 0.3f), (0.17f, 0.8f), (0.42f, 0.95f), (0, 1)),
            Cylinder(0.27f, 0.4f, Gold, 6).Glowing(0.8f).Up(0.95f),
            Lathe(Slate.Lighter(), 6, (0.6f, 1.36f), (0.25f, 1.55f), (0.08f, 1.8f), (0, 1.8f)),
            Ball(0.12f, Stone, 6).Up(1.86f)
        );

    /// <summary>
    /// The bowl's profile turns inwards at the rim and stops there, so the stone disc at 1.18
    /// closes the mouth just below it. The incense sticks stand on that disc.
    /// </summary>
    public static Model Censer(Color metal) =>
        Group(
            Cone(0.09f, 0.5f, metal.Darker(), 0.17f, 6).Ring(3, 0.42f),
            Lathe(metal, 12, (0, 0.3f), (0.5f, 0.4f), (0.7f, 0.75f), (0.55f, 1.1f), (0.7f, 1.22f), (0.52f, 1.22f)),
            Disc(0.54f, Stone, 12).Up(1.18f),
            Torus(0.17f, 0.06f, metal, 8).Turned(roll: 90).At(0.68f, 1.35f, 0).Paired(),
            Group(Box(0.04f, 0.6f, 0.04f, Crimson), Ball(0.05f, Flame, 4).Glowing().Up(0.6f)).Ring(3, 0.17f).Up(1.18f)
        );

    /// <summary>The fire goes at <see cref="BrazierHeight"/>.</summary>
    public static Model Brazier { get; } =
        Group(
            Rod(new(0, 0, 0.42f), new(0, 1, 0.15f), 0.06f, Iron).Ring(3),
            Lathe(Bronze, 10, (0, 0.85f), (0.36f, 0.95f), (0.52f, 1.25f), (0.42f, 1.25f)),
            Disc(0.44f, Flame, 10).Glowing().Up(BrazierHeight)
        );

    /// <summary>
    /// This is 0.05 below the bowl's rim. The glowing disc has radius 0.44 and the lip comes in to
    /// 0.42, so the lip covers its edge from above. Being a constant, it can be used by the
    /// initialiser above it.
    /// </summary>
    public const float BrazierHeight = 1.2f;

    /// <summary>
    /// Parts on the centre line are placed singly; the leg, eye, brow and tooth are made at
    /// positive x and mirrored. The legs start at 0.65 with a radius of 0.15, so their ends reach
    /// 0.5 and sink into the plinth, which is 0.55 high.
    /// </summary>
    public static Model Lion(Color color) =>
        Group(
            Bevelled(1, 0.55f, 1.25f, Stone.Darker(0.1f)),
            Capsule(new(0, 0.9f, -0.2f), new(0, 1.25f, 0.1f), 0.38f, color, 0.32f),
            Ball(0.4f, color, 8).At(0, 1.7f, 0.2f),
            Cone(0.2f, 0.42f, color.Darker(0.3f), sides: 5)
                .Turned(pitch: 100)
                .Ring(11, 0.28f)
                .Turned(pitch: 80)
                .At(0, 1.7f, 0.14f),
            Bevelled(0.46f, 0.17f, 0.3f, color.Lighter()).At(0, 1.6f, 0.52f),
            Box(0.36f, 0.12f, 0.2f, Crimson).At(0, 1.49f, 0.52f),
            Bevelled(0.38f, 0.08f, 0.26f, color, 0.03f).At(0, 1.42f, 0.5f),
            Ball(0.07f, Ink, 5).At(0, 1.76f, 0.66f),
            Group(
                    Capsule(new(0.22f, 0.65f, 0.42f), new(0.2f, 1.15f, 0.28f), 0.15f, color, sides: 6),
                    Ball(0.05f, Ink, 4).At(0.17f, 1.85f, 0.52f),
                    Rod(new(0.07f, 1.9f, 0.55f), new(0.29f, 2, 0.42f), 0.04f, color.Darker(0.3f), 4),
                    Cone(0.035f, 0.1f, Paper, sides: 4).Turned(pitch: 180).At(0.13f, 1.61f, 0.63f)
                )
                .Paired(),
            Ball(0.13f, Red, 6).At(0, 1.22f, 0.46f),
            Ball(0.2f, color.Darker(0.18f), 6).At(0, 1.15f, -0.56f)
        );

    /// <summary>
    /// The barrel is built upright and then tipped, so the end with the red disc faces the viewer.
    /// The pale cylinder is 0.02 longer than the barrel at each end and shows as the skins. The
    /// crossed legs end at y = 1, inside the barrel, whose axis is at 1.3.
    /// </summary>
    public static Model Drum { get; } =
        Group(
            Rod(new(0.6f, 0, 0), new(-0.35f, 1, 0), 0.07f, Wood).Paired().Row(2, z: 0.55f),
            Group(
                    Lathe(Red, 12, (0.56f, -0.4f), (0.7f, 0), (0.56f, 0.4f)),
                    Cylinder(0.56f, 0.84f, Plaster, 12).Up(-0.42f),
                    Disc(0.2f, Red).Up(0.43f),
                    Ball(0.05f, Gold, 4).Ring(10, 0.61f).Up(0.3f)
                )
                .Turned(pitch: 90)
                .Up(1.3f)
        );

    /// <summary>
    /// The crossbar curves from 2.15 at its tips down to 2 in the middle. Cords run from there to
    /// 1.6, where they meet the rim of the gong, centred at 1.1 with a radius of 0.55.
    /// </summary>
    public static Model Gong { get; } =
        Group(
            Group(Box(0.14f, 2, 0.14f, Crimson), Box(0.2f, 0.14f, 0.7f, Wood)).Row(2, x: 1.4f),
            Tube(4, t => new(2 * t - 1, 2 + 0.6f * (t - 0.5f) * (t - 0.5f), 0), _ => 0.08f, Crimson),
            Box(0.03f, 0.4f, 0.03f, Ink).Row(2, x: 0.4f).Up(1.6f),
            Group(
                    Cylinder(0.55f, 0.08f, Bronze, 14),
                    Dome(0.2f, Gold, 8).Up(0.04f),
                    Torus(0.52f, 0.05f, Gold).Up(0.08f)
                )
                .Turned(pitch: 90)
                .Up(1.1f)
        );

    /// <summary>A long flag hung from a cross-piece, bearing a device one unit across.</summary>
    public static Model Banner(Color cloth, Model device, float height = 5) =>
        Group(
            Joinery.Pillar(height, Wood, 0.08f),
            Cone(0.13f, 0.45f, Gold, sides: 6).Up(height),
            Group(
                    Rod(new(-0.7f, 0, 0), new(0.7f, 0, 0), 0.05f, Gold),
                    Extruded(0.03f, Paper, (-0.62f, 0), (0.62f, 0), (0.62f, -2.45f), (0, -2.05f), (-0.62f, -2.45f)),
                    Extruded(0.06f, cloth, (-0.52f, 0), (0.52f, 0), (0.52f, -2.25f), (0, -1.92f), (-0.52f, -2.25f)),
                    device.Scaled(0.8f, 0.8f, 0.4f).At(0, -0.9f, 0.05f)
                )
                .At(0, height - 0.3f, 0.12f)
        );

    /// <summary>A device one unit across on a round shield, one unit in radius.</summary>
    public static Model Crest(Color ground, Model device) =>
        Group(
            Group(Cylinder(1, 0.12f, ground.Darker(0.15f), 20), Torus(1, 0.09f, Gold, 20).Up(0.1f)).Turned(pitch: 90),
            device.Scaled(1.35f).At(0, 0, 0.16f)
        );

    /// <summary>A string of pennants that sags along x from y = 0 at its ends.</summary>
    public static Model Bunting(float length)
    {
        // Cut down so that pennants, 0.4 wide, are at least 0.55 apart. A length under 0.55 gives
        // a bare string.
        var count = (int)(length / 0.55f);
        // Pennants hang at the middle of their shares, which leaves half a share free at each end.
        return Group(
            Tube(8, Sag, _ => 0.025f, Ink, 3),
            Repeat(
                count,
                i =>
                    Extruded(0.02f, Festive[i % Festive.Length], (-0.2f, 0), (0.2f, 0), (0, -0.5f))
                        .At(Sag((i + 0.5f) / count))
            )
        );

        // The lowest point is 0.09 of the length below the ends, or 0.9 for a length of 10. String
        // and pennants both use this curve, so they stay together.
        Vector3 Sag(float t) => new(length * (t - 0.5f), -0.36f * length * t * (1 - t), 0);
    }

    /// <summary>
    /// The profile rises to the lip at 1.5 and then drops inside to 1.4, which gives the mouth some
    /// depth. The glaze is a separate band 0.01 to 0.02 wider than the body, so it isn't hidden in
    /// it.
    /// </summary>
    public static Model Vase(Color glaze) =>
        Group(
            Lathe(
                Paper,
                10,
                (0.24f, 0),
                (0.42f, 0.45f),
                (0.42f, 0.8f),
                (0.17f, 1.2f),
                (0.27f, 1.5f),
                (0.12f, 1.4f),
                (0, 1.4f)
            ),
            Lathe(glaze, 10, (0.43f, 0.45f), (0.44f, 0.62f), (0.43f, 0.8f)),
            Torus(0.18f, 0.04f, glaze, 8).Up(1.2f)
        );
}
