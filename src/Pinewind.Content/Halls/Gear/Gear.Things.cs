/*
 * Training gear and vessels are modelled here by grouping primitives and moving them into place.
 * Each member returns a new group and shares no state, but some build on others: Bricks stacks
 * Brick, Barbell uses Plate, and several rely on Bar, which lies along x and is turned by 90 to
 * point along z. Standing things have their foot at y = 0, while hanging ones reach down from the
 * origin. Surfaces that would coincide are set slightly apart in height or thickness, so that they
 * don't flicker.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>Weights, pots and targets.</summary>
public static partial class Gear
{
    /// <summary>
    /// The height of 0.17 is also the step between layers in Bricks; change both together.
    /// </summary>
    public static Model Brick => Bevelled(0.6f, 0.17f, 0.34f, Coral, 0.03f);

    /// <summary>
    /// One brick to a layer, with colour and turn alternating: three layers are turned by -6, 6 and
    /// -6 degrees, at heights 0, 0.17 and 0.34.
    /// </summary>
    public static Model Bricks(int layers) =>
        Repeat(layers, i => Brick.Painted(i % 2 == 0 ? Coral : Clay).Turned(i % 2 * 12 - 6).Up(0.17f * i));

    /// <summary>0.6 high, with a paper label.</summary>
    public static Model Jar(Color color) =>
        Group(
            Lathe(color, 9, (0, 0), (0.16f, 0), (0.29f, 0.22f), (0.27f, 0.42f), (0.13f, 0.52f)),
            Cylinder(0.16f, 0.09f, Red, 8).Up(0.51f),
            Box(0.17f, 0.17f, 0.04f, Paper).Up(-0.085f).Turned(roll: 45).At(0, 0.3f, 0.275f).Turned(-40)
        );

    /// <summary>Full of water, and as high as it is wide across the middle.</summary>
    public static Model Vat(float radius, Color color) =>
        Group(
                Lathe(color, 12, (0.65f, 0), (1, 0.7f), (0.95f, 1.2f)),
                Torus(0.93f, 0.1f, color.Lighter(0.35f), 12).Up(1.22f),
                Disc(0.9f, Water, 12).Up(1.15f).Glowing(0.3f)
            )
            .Scaled(radius);

    /// <summary>Hangs from its handle at the origin; its bottom is 0.72 below.</summary>
    public static Model Bucket =>
        Group(
            Cone(0.23f, 0.46f, Timber, 0.3f, 9).Up(-0.72f),
            Lathe(Iron, 9, (0.27f, -0.54f), (0.285f, -0.46f)),
            Disc(0.25f, Water, 9).Up(-0.25f).Glowing(0.3f),
            Tube(0.035f, Wood, new(0, -0.3f, -0.28f), new(0, 0, -0.2f), new(0, 0, 0.2f), new(0, -0.3f, 0.28f))
        );

    /// <summary>A padlock of stone that hangs from its handle at the origin; its bottom is 0.55 below.</summary>
    public static Model StoneLock(Color color) =>
        Group(
            Bevelled(0.36f, 0.38f, 0.58f, color).Up(-0.55f),
            Box(0.14f, 0.24f, 0.1f, color).Row(2, z: 0.42f).Up(-0.2f),
            Bar(0.5f, Red, 0.05f).Turned(90)
        );

    /// <summary>
    /// The ring is scaled before it is rolled upright, so its x scale becomes its height: 0.36 *
    /// 0.95 = 0.34 against the stone's 0.48 * 0.68 = 0.33, which lets it just hug the surface.
    /// Lifting by 0.28 leaves the stone sunk about 0.05 into the ground.
    /// </summary>
    public static Model Boulder =>
        Group(
                Ball(0.48f, Slate, 7).Scaled(1.15f, 0.68f, 0.85f).Gradient(Slate, Slate.Lighter(0.4f)),
                Torus(0.36f, 0.045f, Red, 8).Scaled(0.95f, 1, 1.15f).Turned(roll: 90)
            )
            .Up(0.28f);

    /// <summary>A disc that faces along z.</summary>
    public static Model Plate(float radius, Color color, Color boss) =>
        Group(Bar(0.14f, color, radius), Bar(0.2f, boss, radius * 0.36f)).Turned(90);

    /// <summary>Along z.</summary>
    public static Model Barbell =>
        Group(
            Bar(2.3f, Steel, 0.045f).Turned(90),
            Group(Plate(0.42f, Iron, Gold).Row(2, z: 1.6f), Plate(0.32f, Red, Gold).Row(2, z: 1.9f))
        );

    /// <summary>Faces along z.</summary>
    public static Model Target(float radius) =>
        Group(
                Bar(0.16f, Straw, radius),
                Bar(0.18f, Red, radius * 0.75f),
                Bar(0.2f, Paper, radius * 0.5f),
                Bar(0.22f, Red, radius * 0.22f)
            )
            .Turned(90);

    /// <summary>
    /// The skin has the same factor, 0.95, as the top of the shell, so that they meet without a
    /// gap. At 0.8 of the height the shell has narrowed to about 0.986 of the radius, so studs set
    /// at the full radius stand out from it. Their own size stays 0.05 on any drum.
    /// </summary>
    public static Model Drum(float radius, float height) =>
        Group(
            Lathe(Red, 14, (radius * 0.92f, 0), (radius * 1.04f, height / 2), (radius * 0.95f, height)),
            Disc(radius * 0.95f, Plaster, 14).Up(height),
            Disc(radius * 0.4f, Red, 14, radius * 0.3f).Up(height + 0.005f),
            Ball(0.05f, Gold, 4).Ring(12, radius).Up(height * 0.8f)
        );

    /// <summary>Hangs from the origin, with its middle this far below.</summary>
    public static Model Sandbag(float drop, Color color) =>
        Group(
            Rod(default, new(0, -drop, 0), 0.03f, Straw),
            Capsule(new(0, -drop - 0.3f, 0), new(0, -drop + 0.3f, 0), 0.34f, color, 0.3f, 10),
            Cylinder(0.335f, 0.16f, Paper).Up(-drop - 0.08f)
        );

    /// <summary>
    /// The sticks start at y = 0 inside the bowl, and the outer two, at 0.08, still fit within its
    /// foot of 0.1. About 0.28 of each shows above the middle of the filling.
    /// </summary>
    public static Model Censer =>
        Group(
            Lathe(Bronze, 8, (0.1f, 0), (0.22f, 0.12f), (0.17f, 0.24f), (0, 0.22f)),
            Group(Cylinder(0.015f, 0.5f, Red, 3), Ball(0.035f, Flame, 4).Up(0.5f).Glowing()).Row(3, x: 0.08f)
        );

    /// <summary>
    /// The last bowl point dips to 0.9 in the middle, and the flame starts at that height, so its
    /// lower edge is slightly buried and shows no gap.
    /// </summary>
    public static Model Brazier =>
        Group(
            Lathe(Bronze, 8, (0.26f, 0), (0.08f, 0.2f), (0.08f, 0.7f), (0.32f, 0.95f), (0, 0.9f)),
            Lathe(Flame, 6, (0.12f, 0.9f), (0.21f, 1.08f), (0, 1.5f)).Gradient(Gold, Coral).Glowing()
        );

    /// <summary>
    /// The parts overlap to hide their joints: the post ends at 1.2 inside the body, which runs
    /// from 0.65 to 1.5, and the head's underside is at 1.48.
    /// </summary>
    public static Model StrawMan =>
        Group(
            Post(1.2f, Wood, 0.06f),
            Cone(0.34f, 0.85f, Straw, 0.22f, 7).Up(0.65f),
            Bar(1.1f, Straw, 0.1f).Up(1.35f),
            Ball(0.27f, Straw, 7).Up(1.75f),
            Cylinder(0.29f, 0.1f, Red, 7).Up(1)
        );

    /// <summary>A round carpet with a border.</summary>
    public static Model Rug(float radius, Color color, Color border) =>
        Group(Cylinder(radius, 0.02f, border, 20), Disc(radius - 0.12f, color, 20).Up(0.025f));
}
