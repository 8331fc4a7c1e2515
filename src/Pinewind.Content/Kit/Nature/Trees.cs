/*
 * Builds plants as models out of lathes, tubes, balls and strewn pieces, coloured from the shades
 * of a MapStyle. The style also steers the kind: under snow Tree and BlossomTree turn to Fir and
 * WinterPlum, otherwise both go through Broadleaf, which shapes a crown and hands it to Sunlit to
 * be coloured vertex by vertex. Bonsai is a shrunken Pine in a pot. Irregularity comes from the
 * seed, directly or through Noise, so the same style and arguments describe the same plant again.
 */
namespace Pinewind.Content;

/// <summary>Trees about five units tall; the seed gives each its own build.</summary>
public static class Trees
{
    extension(MapStyle style)
    {
        // Asks for Fir only under snow, so the lathe-built fir appears only where Fir is called
        // directly on a style without snow. The sides argument has no effect on a fir.
        public Model Tree(int seed, int sides = 10) =>
            style.IsSnowy ? style.Fir(seed).Scaled(0.8f) : Broadleaf(Noise.Pick(style.Foliage, seed), seed, sides);

        // The 22 petals lie over a square 4.4 across, centred on the trunk and lifted to 0.07 to
        // clear the ground at y 0.
        public Model BlossomTree(int seed, int sides = 10) =>
            Group(
                style.IsSnowy ? style.WinterPlum(seed) : Broadleaf(style.Blossom, seed, sides),
                Noise
                    .Strewn(22, 4.4f, 4.4f, seed, i => Flat(0.13f, 0.2f, style.Blossom.At(Noise.Between(0.5f, 1, i))))
                    .Up(0.07f)
            );

        /// <summary>A leaning mountain pine, its needles in flat pads.</summary>
        public Model Pine(int seed, int sides = 9)
        {
            // Must stay at 2 or more, since the height below divides by Pads - 1.
            const int Pads = 5;
            return Group(
                Tube(5, Trunk, t => 0.3f - 0.2f * t, Palette.Wood),
                Repeat(
                    Pads,
                    i =>
                    {
                        // Runs from 0.45 for the lowest pad to 1 for the last, which crowns the
                        // trunk.
                        var t = 0.45f + 0.55f * i / (Pads - 1);
                        // The seed serves as an angle in radians; 2.4 more per pad is about 137°,
                        // so a branch never sits straight above the one before.
                        var (sin, cos) = MathF.SinCos(seed + i * 2.4f);
                        // Reach shrinks with height: about 1.43 at t = 0.45 and nothing at t = 1,
                        // where the pad sits on the trunk's tip.
                        var end = Trunk(t) + new Vector3(sin, 0.1f, cos) * 2.6f * (1 - t);
                        var pad = Ball(1.45f - 0.09f * i, default, sides)
                            .Scaled(1, 0.42f, 1)
                            .Gradient(style.Needles.Deep, style.Needles.At(0.35f + 0.65f * t));
                        // The branch leaves the trunk a little below its pad, so it slopes
                        // upwards, and even the top one, with no reach, keeps some length.
                        return Group(
                            Rod(Trunk(t - 0.1f), end, 0.09f, Palette.Wood, 4),
                            pad.At(end),
                            Snowscape.Drift(1.15f - 0.08f * i, 0.5f).At(end).Up(0.3f).When(style.IsSnowy)
                        );
                    }
                )
            );

            // The trunk's tube, the branches and the pads all follow this curve, so a change here
            // moves them together. It swings to x = 0.55 near t = 0.31, crosses back at 0.625 and
            // ends near -0.52, at height 5.4.
            static Vector3 Trunk(float t) => new(0.55f * float.SinPi(1.6f * t), 5.4f * t, 0.3f * t);
        }

        // Without snow, four skirts each 2.1 tall rise in steps of 1.1, so each hides the tip of
        // the one below, and the last ends at 6.5. Nine sides are 40° apart, so the 20° turn per
        // skirt sets corners over the middles of the sides beneath. The seed only turns the
        // skirts.
        public Model Fir(int seed) =>
            style.IsSnowy
                ? Snowscape.LadenFir(style.Needles, seed)
                : Group(
                    Lathe(Palette.Wood, 5, (0.28f, 0), (0.2f, 1.4f)),
                    Repeat(
                        4,
                        i =>
                            Lathe(default, 9, (1.9f - 0.36f * i, 0), (1.05f - 0.23f * i, 0.75f), (0, 2.1f))
                                .Gradient(style.Needles.At(0.1f + 0.1f * i), style.Needles.At(0.9f + 0.1f * i))
                                .Turned(20 * i + seed)
                                .Up(1.1f + 1.1f * i)
                    )
                );

        public Model Willow(int seed)
        {
            // Takes the first foliage shade whatever the seed, so Foliage must not be empty.
            var leaves = style.Foliage[0];
            // Fifteen strands, 24° apart, close the circle. Each rises a little, then the t² term
            // pulls it down to end between 1 and 2 above the ground.
            return Group(
                Tube(3, t => new(0.4f * float.SinPi(t), 3.8f * t, 0), t => 0.34f - 0.14f * t, Palette.Wood),
                Ball(1.6f, default).Scaled(1, 0.6f, 1).Gradient(leaves.At(0.5f), leaves.Bright).Up(4.3f),
                Repeat(
                    15,
                    i =>
                        Tube(
                                5,
                                t =>
                                    new(
                                        0,
                                        4.6f + 1.2f * t - Noise.Between(3.8f, 4.8f, seed, i) * t * t,
                                        0.7f + 1.6f * float.SinPi(t * 0.55f)
                                    ),
                                t => 0.1f + 0.24f * float.SinPi(t),
                                default,
                                5
                            )
                            .Gradient(leaves.At(0.3f), leaves.Bright)
                            .Turned(24 * i)
                )
            );
        }

        // Strewn hands each stem seed + i, not i, so neighbouring seeds share most of their stem
        // heights and leaf shades, though not their places.
        public Model Bamboo(int seed) =>
            Noise.Strewn(
                6,
                1.6f,
                1.6f,
                seed,
                i =>
                {
                    var height = Noise.Between(3.4f, 5.4f, i);
                    // The extra 1 draws a separate number; without it the shade would follow the
                    // height exactly. One leaf model serves all twelve places on the stem.
                    var leaf = Lathe(default, 3, (0, 0), (0.17f, 0.35f), (0, 1.05f))
                        .Painted(style.Foliage[0].At(Noise.Between(0.3f, 1, i, 1)));
                    // Each quarter of the stem starts at 0.085 and narrows to 0.075, which leaves
                    // a ledge at every joint.
                    return Group(
                            Repeat(
                                4,
                                joint =>
                                    Lathe(default, 4, (0.085f, 0), (0.075f, height / 4))
                                        .Gradient(Palette.DeepLeaf, Palette.Bamboo.Lighter())
                                        .Up(joint * height / 4)
                            ),
                            Repeat(
                                4,
                                tier =>
                                    leaf.Turned(pitch: 55 + 16 * tier)
                                        .Ring(3)
                                        .Turned(50 * tier)
                                        .Up(height - 0.6f * tier)
                            )
                        )
                        .Turned(pitch: 5);
                }
            );

        // The soil, 0.46 in radius, tucks under a rim that closes in to 0.45, so no gap shows from
        // above.
        public Model Bonsai(Color pot) =>
            Group(
                Lathe(pot, 8, (0.35f, 0), (0.55f, 0.5f), (0.45f, 0.5f)),
                Disc(0.46f, Palette.Wood, 8).Up(0.46f),
                style.Pine(2, 7).Scaled(0.36f, 0.28f, 0.36f).Up(0.45f)
            );
    }

    public static Model Broadleaf(Shades leaves, int seed, int sides = 10)
    {
        // The sides set the number of lobes as well as their smoothness: 10 sides give 5 lobes,
        // 72° apart.
        var lobes = sides / 2;
        // Lobes are moved out from the axis before they are turned, which is what carries them
        // round the trunk.
        var crown = Group(
            Ball(1.5f, default, sides + 2).Scaled(1, 0.9f, 1).Up(3.7f),
            Repeat(
                lobes,
                i =>
                    Ball(Noise.Between(0.85f, 1.15f, seed, i), default, sides)
                        .At(0, Noise.Between(2.7f, 3.2f, seed, i, 1), 1.2f)
                        .Turned(360f * i / lobes)
            )
        );
        // The trunk ends at 2.8, inside the middle ball, whose underside is at 2.35. It stays out
        // of Sunlit to keep its wood colour. With these bounds, a vertex at 4.9 facing straight up
        // asks for shade 1.12, and one at 2 facing straight down for -0.24.
        return Group(Lathe(Palette.Wood, 6, (0.42f, 0), (0.26f, 0.5f), (0.22f, 2.8f)), Sunlit(crown, leaves, 2, 4.9f));
    }

    /// <summary>Foliage is brighter the higher it is and the more it faces the sky, which sets its lobes apart.</summary>
    public static Model Sunlit(Model foliage, Shades leaves, float bottom, float top) =>
        foliage.Edited(vertex =>
            vertex with
            {
                Color = leaves
                    .At(0.6f * (vertex.Position.Y - bottom) / (top - bottom) + 0.38f * vertex.Normal.Y + 0.14f)
                    .Pack(),
            }
        );
}
