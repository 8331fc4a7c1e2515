/*
 * Builds plants, rocks and ruins from simple solids for the regions to plant beside their roads.
 * Each method returns a model standing on y = 0, and its seed picks a turn or a variation, so the
 * same seed gives the same thing. Parts that get a gradient afterwards are made with a default
 * colour, which the gradient paints over. Column and Arm are shared pieces of Columns and Cactus.
 */
namespace Pinewind.Content;

/// <summary>What stands by the roads far from any school.</summary>
internal static class Wilds
{
    /// <summary>
    /// Each branch repeats the trunk's own curve at 0.36, 0.49, 0.62 and 0.75 of its length, so
    /// that it grows out of the wood; reshape both together.
    /// </summary>
    public static Model DeadTree(Color bark, int seed) =>
        Group(
                Tube(
                    8,
                    t => new(0.45f * float.SinPi(1.7f * t), 4.6f * t, 0),
                    t => 0.05f + 0.42f * (1 - t) * (1 - 0.4f * t),
                    bark
                ),
                Repeat(
                    4,
                    i =>
                        Tube(5, t => new(1.7f * float.SinPi(t / 2), 1.3f * t * t, 0), t => 0.18f - 0.15f * t, bark)
                            .Scaled(1 - 0.14f * i)
                            .Turned(180 * i + 20)
                            .At(0.45f * float.SinPi(1.7f * (0.36f + 0.13f * i)), 4.6f * (0.36f + 0.13f * i), 0)
                )
            )
            .Gradient(bark.Darker(), bark.Lighter(0.15f))
            .Turned(180 * (seed % 2));

    /// <summary>
    /// Halving the seed first makes 0 and 1 face one way, 2 and 3 the other, so Desert's two
    /// neighbouring cactus entries differ.
    /// </summary>
    public static Model Cactus(int seed) =>
        Group(Capsule(new(0, 0.2f, 0), new(0, 3.3f, 0), 0.46f, default), Arm(1.2f), Arm(1.8f).Mirrored())
            .Gradient(Palette.DeepLeaf, Palette.Bamboo)
            .Turned(180 * (seed / 2 % 2));

    /// <summary>
    /// Segments 0.72 tall rise by 0.66, so they overlap, and lean by the square of their number.
    /// The crown at 0.7, 4.6 has to follow if their count or lean changes.
    /// </summary>
    public static Model Palm(int seed) =>
        Group(
                Repeat(
                    7,
                    i => Cone(0.2f, 0.72f, Palette.Timber.Varied(0.12f, i), 0.27f, 7).At(0.018f * i * i, 0.66f * i, 0)
                ),
                Tube(6, t => new(0, 1.7f * t - 2.3f * t * t, 2.2f * t), t => 0.04f + 0.3f * float.SinPi(t), default, 4)
                    .Gradient(Palette.DeepLeaf, Palette.Leaf)
                    .Ring(8)
                    .At(0.7f, 4.6f, 0)
            )
            .Turned(140 * seed);

    /// <summary>
    /// Sizes are 1, 0.75 and 0.5, with the smallest set to the left. The tallest is about one unit,
    /// hence the 2.4 scaling where regions use them as tall things.
    /// </summary>
    public static Model Toadstools(Color cap, int seed) =>
        Repeat(
                3,
                i =>
                    Group(
                            Cone(0.2f, 0.7f, Palette.Plaster, 0.13f, 7),
                            Dome(0.58f, cap, 12).Scaled(1, 0.75f, 1).Up(0.62f),
                            Ball(0.1f, Palette.Paper, 5).Up(0.88f).Ring(5, 0.42f)
                        )
                        .Scaled(1 - 0.25f * i)
                        .At(0.55f * (i == 2 ? -1 : i), 0, 0.3f * i)
            )
            .Turned(30 * (seed % 3));

    /// <summary>
    /// A fan rolled from 44 to -44 degrees, tallest in the middle; the outer ones have 0.6 of its
    /// size before noise.
    /// </summary>
    public static Model Crystals(Shades gem, int seed) =>
        Repeat(
                5,
                i =>
                    Lathe(default, 5, (0.15f, 0), (0.22f, 0.95f), (0, 1.35f))
                        .Gradient(gem.Deep, gem.Bright)
                        .Scaled(1 - 0.2f * Math.Abs(i - 2) - 0.15f * Noise.Unit(seed, i))
                        .Turned(roll: 22 * (2 - i))
                        .At(0.16f * (i - 2), 0, 0.1f * (i % 2))
            )
            .Glowing(0.55f);

    /// <summary>Layered rock that wind or water has worn into a tower.</summary>
    public static Model Stack(MapStyle style, int seed) =>
        Repeat(
            5,
            i =>
                style
                    .Boulder(seed + i)
                    .Scaled(1.9f - 0.24f * i + 0.3f * (i % 2), 1.75f, 1.5f - 0.15f * i)
                    .At(0.12f * (i % 2), 0.85f * i, 0)
        );

    /// <summary>Two columns of a fallen gate, one of them broken.</summary>
    public static Model Columns(MapStyle style, int seed) =>
        Group(
                Group(
                        Column(style, 5),
                        Bevelled(2, 0.45f, 1.1f, style.Stone).At(0.3f, 4.05f, 0),
                        style.Bush(seed).Scaled(0.7f).Up(4.5f)
                    )
                    .At(-0.9f, 0, 0),
                Column(style, 2).At(1, 0, 0.2f),
                Cylinder(0.4f, 0.9f, style.Stone).Turned(30, 0, 90).At(0.5f, 0.35f, 1)
            )
            .Turned(20);

    /// <summary>
    /// Drums 0.7 tall step by 0.73, leaving thin joints. Five end at 4.02, just under the beam that
    /// Columns lays at 4.05.
    /// </summary>
    private static Model Column(MapStyle style, int drums) =>
        Group(
            Bevelled(1.2f, 0.4f, 1.2f, style.Stone.Darker(0.1f)),
            Repeat(
                drums,
                i => Cylinder(0.42f, 0.7f, style.Stone.Varied(0.12f, i)).At(0.04f * (i % 2), 0.4f + 0.73f * i, 0)
            )
        );

    /// <summary>
    /// Both capsules share the elbow point, so move it in both.
    /// </summary>
    private static Model Arm(float y) =>
        Group(
            Capsule(new(0, y, 0), new(0.95f, y + 0.1f, 0), 0.28f, default),
            Capsule(new(0.95f, y + 0.1f, 0), new(1, y + 1.1f, 0), 0.28f, default)
        );
}
