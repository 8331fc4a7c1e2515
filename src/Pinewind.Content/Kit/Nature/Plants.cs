/*
 * Builds bushes, flowers, grass, water plants and crops from small domes, lathes and discs. A
 * MapStyle gives most of the colours, and its IsSnowy whitens the tops of bushes, turns tufts to
 * straw and replaces flower patches with snow drifts. Gradients are applied while a part still
 * stands upright, before it is tilted or copied, because they measure height in the model as it is
 * at that step.
 */
namespace Pinewind.Content;

/// <summary>Whatever grows no higher than a person.</summary>
public static class Plants
{
    extension(MapStyle style)
    {
        // The side domes stand at 0, 110 and 220 degrees, leaving one wider gap that keeps the
        // outline uneven. Snow goes on last because it replaces vertex colours, and painting
        // afterwards would hide it.
        public Model Bush(int seed) =>
            Trees
                .Sunlit(
                    Group(
                        Dome(0.75f, default).Scaled(1, 1.25f, 1),
                        Repeat(
                            3,
                            i => Dome(Noise.Between(0.45f, 0.62f, seed, i), default, 8).At(0, 0, 0.6f).Turned(110 * i)
                        )
                    ),
                    Noise.Pick(style.Foliage, seed),
                    0,
                    1.1f
                )
                .Snowed(style.IsSnowy, 0.75f);

        // Each bloom is raised, tipped by 12 to 64 degrees and then spun in steps of 137, which
        // winds them down the bush without lining up. The stretch of 1.25 matches the bush's
        // middle dome, so they stay on its surface. The seed picks one colour for the whole bush.
        public Model FloweringBush(int seed) =>
            Group(
                style.Bush(seed),
                Repeat(
                    9,
                    i =>
                        Dome(0.14f, style.Flowers[Math.Abs(seed) % style.Flowers.Count], 5)
                            .Up(0.74f)
                            .Turned(137 * i, 12 + 6.5f * i)
                            .Scaled(1, 1.25f, 1)
                )
            );

        // The offset seed + 9 scatters the flowers differently from the grass. Picking by i % 2
        // keeps a patch to a couple of colours.
        public Model FlowerPatch(int seed) =>
            style.IsSnowy
                ? Snowscape.Drifts(seed)
                : Group(
                    Noise.Strewn(3, 1.2f, 1.2f, seed, i => style.Tuft(i).Scaled(0.7f)),
                    Noise.Strewn(
                        6,
                        1.5f,
                        1.5f,
                        seed + 9,
                        i =>
                            Group(
                                Lathe(Noise.Pick(style.Flowers, seed, i % 2), 5, (0.17f, 0.3f), (0, 0.34f)),
                                Disc(0.06f, Palette.Amber, 4).Up(0.35f)
                            )
                    )
                );

        // The lean comes before the quarter turns, so the four blades splay in different
        // directions. Each has its own gradient, so short blades reach the bright colour too.
        public Model Tuft(int seed) =>
            Repeat(
                4,
                i =>
                    Lathe(default, 3, (0.09f, 0), (0, Noise.Between(0.4f, 0.7f, seed, i)))
                        .Gradient(
                            style.IsSnowy ? Palette.Clay : style.Foliage[0].Deep,
                            style.IsSnowy ? Palette.Straw : style.Foliage[0].Bright
                        )
                        .Turned(90 * i, 24)
            );

        // The head starts at 1 and the stem ends at 1.3, so the overlap hides the stem's end.
        public Model Reeds(int seed) =>
            Noise.Strewn(
                5,
                0.9f,
                0.9f,
                seed,
                i =>
                    Group(
                            Lathe(style.Foliage[0].At(0.4f), 3, (0.06f, 0), (0.02f, 1.3f)),
                            Lathe(Palette.Wood, 4, (0.07f, 1), (0.07f, 1.35f), (0, 1.4f))
                        )
                        .Turned(pitch: 9)
            );

        // The pads use the second entry of Foliage, so the list must hold at least two. Each pad
        // lies Floors.Layer above the one before, which keeps overlapping pads out of the same
        // plane.
        public Model LilyPads(int seed) =>
            Group(
                Repeat(
                    4,
                    i =>
                        Disc(Noise.Between(0.3f, 0.5f, seed, i), style.Foliage[1].At(0.6f + 0.12f * i), 8)
                            .At(0, Floors.Layer * i, 0.3f * i)
                            .Turned(130 * i)
                ),
                Lathe(default, 4, (0, 0), (0.11f, 0.18f), (0, 0.4f))
                    .Gradient(style.Blossom.Deep, style.Blossom.Bright)
                    .Turned(pitch: 45)
                    .Ring(6)
                    .Up(0.05f),
                Dome(0.09f, Palette.Gold, 5).Up(0.16f)
            );

        /// <summary>Rows of a crop along x, in a bed with a bank round it.</summary>
        public Model Field(float width, float depth, Color bed, Shades crop) =>
            Group(
                Bevelled(width, 0.16f, depth, Palette.Earth, 0.12f),
                Flat(width - 0.7f, depth - 0.7f, bed).Up(0.18f),
                Dome(0.36f, default, 6)
                    .Scaled(1, 1.4f, 1)
                    .Gradient(crop.Deep, crop.Bright)
                    .Row((int)((width - 1) / 0.75f), x: 0.75f)
                    .Row((int)((depth - 0.6f) / 1.15f), z: 1.15f)
                    .Up(0.18f)
            );
    }
}
