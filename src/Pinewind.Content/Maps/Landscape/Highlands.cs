/*
 * Builds the ground of a snowy height from contours: a mesa with its cliff, swept paving and a
 * frozen lake, and apart from them a sea of clouds. Each contour model fills the shape or lays
 * stones in it, then runs a band along its outline with Skirt; paving and lake share Bank for
 * their snowy rims. Shapes are built around y = 0 or a given height, with small lifts that keep
 * one layer above the next. Variation comes from Noise, keyed by place, row or index, so a changed
 * key or order of edges changes the look.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>Land and water of any outline, high in the snow.</summary>
internal static class Highlands
{
    public static readonly Shades Clouds = new(0xB4B6F2, 0xFFEEE8);

    extension(MapStyle style)
    {
        /// <summary>A snowfield at y = 0 whose edge hangs in a cornice over a cliff.</summary>
        public Model Mesa(Contour land, float drop, Color haze)
        {
            const int Cornice = 3;
            // Layers come out thinner than 2.4 before noise: a drop of 10 gives 4 + 1 = 5 layers
            // of 2 each. The drop must be above zero, since the cliff's shape and colours divide
            // by it.
            var strata = (int)(drop / 2.4f) + 1;
            // The icicles sit 0.6 out and 0.7 down, at the lip that Profile makes in rows 1 and 2,
            // so a change there must be matched here. Where uses the edge's own index, but Select
            // counts only the edges that were kept.
            return Group(
                land.Filled(at =>
                    style.Ground.At(0.3f + 0.55f * Noise.Patches(at, 9) + 0.35f * Noise.Patches(at, 3.5f, 1))
                ),
                land.Skirt(Cornice + strata, Profile, Paint).Edited(Weathered),
                Group(
                    land.Edges.Where((_, i) => Noise.Unit(i) < 0.6f)
                        .Select(
                            (edge, i) =>
                                Snowscape
                                    .Icicle(Noise.Between(0.7f, 2.2f, i, 1))
                                    .At(edge.From + land.Outwards(edge.From) * 0.6f)
                                    .Up(-0.7f)
                        )
                )
            );

            (float, float) Profile(Vector2 at, int row) =>
                row switch
                {
                    0 => (0, 0),
                    1 => (0.6f, -0.25f),
                    2 => (0.7f, -0.6f - 0.7f * Noise.Patches(at, 2.1f)),
                    Cornice => (0, -1),
                    _ => (
                        0.32f * (row - Cornice)
                            + 2.2f * Noise.Patches(at, 2.3f, 5)
                            + 1.1f * Noise.Patches(at, 3.3f, row)
                            - 1.1f,
                        -1 - drop * (row - Cornice + 0.7f * Noise.Patches(at, 4, -row)) / strata
                    ),
                };

            // The row is that of the facet, so the rows below Cornice include the snow's
            // underside, between sections 2 and 3. Below them the rock's shade falls with depth,
            // and every other layer is 0.08 lower on the scale.
            Color Paint(Vector3 at, Vector3 normal, int row) =>
                row < Cornice
                    ? style.Ground.At(0.45f + 0.55f * normal.Y)
                    : style
                        .Rock.At(0.7f + 0.45f * at.Y / drop + 0.5f * normal.Y - row % 2 * 0.08f)
                        .Varied(0.05f, (int)(at.X * 3), (int)(at.Z * 3));

            // Snow gleams at the top, and the foot is lost in haze.
            Vertex Weathered(Vertex vertex)
            {
                // Haze begins about 52% of the way down the drop (1.15 / 2.2) and is full at about
                // 98% (2.15 / 2.2). Glow never falls below 0.3 of its range, which is 76.
                var fog = Math.Clamp(-2.2f * vertex.Position.Y / drop - 1.15f, 0, 1);
                return vertex with
                {
                    Color = Color.Lerp(Unpack(vertex.Color), haze, fog).Pack(),
                    Glow = (byte)(255 * MathF.Max(fog, 0.3f)),
                };
            }
        }

        /// <summary>Flagstones, swept clear between low banks of snow.</summary>
        public Model SweptPaving(Contour way, Rect area, float height)
        {
            Vector2 stone = new(1.25f, 0.95f);
            return Group(
                way.Filled(_ => style.Grout).Up(height - 4 * Floors.Layer),
                MeshBuilder.Build(mesh =>
                {
                    for (var row = 0; row < area.Height / stone.Y; row++)
                    for (var column = 0; column < area.Width / stone.X; column++)
                    {
                        // Odd rows shift by half a stone, so that the joints don't line up. This
                        // is the middle of the stone, and the test below looks at the middle
                        // alone; the bank laid along the outline covers the ragged rim.
                        var at = area.Min + new Vector2(column + row % 2 * 0.5f, row) * stone;
                        if (way.Inside(at) is var depth && depth < 0.1f)
                            continue;

                        var color = Color
                            .Lerp(style.Paving, style.Stone, MathF.Pow(Noise.Unit(column, row), 3))
                            .Varied(0.08f, column, row);
                        // Snow thins out away from the edge: where the noise is 1, it is gone at a
                        // depth of about 2.4 (1.1 / 0.45). At most 0.7 of the stone's colour is
                        // lost to it.
                        var dusting = Math.Clamp(1.1f * Noise.Patches(at, 4) - 0.45f * depth, 0, 0.7f);
                        // Each corner goes 0.43 to 0.48 of the pitch from the middle, along both
                        // axes. Two neighbours thus fill at most 0.96 of it, and the grout, four
                        // layers lower, shows in the gap.
                        mesh.Face(
                            Vector3.UnitY,
                            Color.Lerp(color, Snow, dusting),
                            [
                                .. Outline
                                    .Select(
                                        (corner, i) => at + corner * stone * Noise.Between(0.43f, 0.48f, column, row, i)
                                    )
                                    .Select(corner => new Vector3(corner.X, height, corner.Y)),
                            ]
                        );
                    }
                }),
                style.Bank(way, height + 0.12f)
            );
        }

        /// <summary>Clear blue ice, milky towards its shore.</summary>
        public Model FrozenLake(Contour lake) =>
            Group(
                lake.Filled(at =>
                        style.Water.At(
                            1.05f
                                - 0.2f * lake.Inside(at)
                                + 0.35f * Noise.Patches(new(at.X + at.Y, (at.X - at.Y) * 0.25f), 1.6f)
                        )
                    )
                    .Glowing(0.35f)
                    .Up(0.04f),
                Group(
                    lake.Edges.Where((_, i) => i % 7 == 0)
                        .Select((edge, i) => Crack(edge.From, -lake.Outwards(edge.From), i))
                ),
                style.Bank(lake, 0.35f)
            );

        // Three rows of facets need four sections. They climb from inside the outline, where the
        // distance out is negative, cross a crest 0.45 wide and come down to y = 0 at 0.95
        // outside. Sections 1 and 2 use the same noise, which keeps the crest level from side to
        // side. Row 0 is the face towards the lake or paving, and takes a lower shade.
        private Model Bank(Contour shape, float height) =>
            shape
                .Skirt(
                    3,
                    (at, row) =>
                        row switch
                        {
                            0 => (-0.3f - 0.3f * Noise.Patches(at, 1.3f), 0.03f),
                            1 => (-0.1f, height + 0.1f * Noise.Patches(at, 1.7f, 1)),
                            2 => (0.35f, height + 0.1f * Noise.Patches(at, 1.7f, 1)),
                            _ => (0.95f, 0),
                        },
                    (_, _, row) => style.Ground.At(row == 0 ? 0.45f : 0.9f)
                )
                .Glowing(0.5f);
    }

    /// <summary>
    /// A rectangle with its corners cut, listed in order around the rim because the points become
    /// one face.
    /// </summary>
    private static readonly Vector2[] Outline =
    [
        new(-1, -0.6f),
        new(-0.7f, -1),
        new(0.7f, -1),
        new(1, -0.6f),
        new(1, 0.6f),
        new(0.7f, 1),
        new(-0.7f, 1),
        new(-1, 0.6f),
    ];

    /// <summary>
    /// Built from the origin along z, then turned inwards and only then moved to the shore; moving
    /// first would swing it around the origin. The length, 3 to 7, depends on the seed alone, while
    /// the sideways shift is drawn anew for each fifth of the way. At y = 0.06 it lies just above
    /// the ice, which FrozenLake lifts to 0.04.
    /// </summary>
    private static Model Crack(Vector2 shore, Vector2 inwards, int seed) =>
        Group(
                Tube(
                    5,
                    t => new(Noise.Between(-0.7f, 0.7f, seed, (int)(5 * t)), 0, t * Noise.Between(3, 7, seed)),
                    t => 0.09f - 0.07f * t,
                    Color.White,
                    4
                ),
                Flat(0.14f, 1.5f, Color.White).Row(2, 0.4f, 0, 0.5f).Turned(90).At(1.5f, 0, 4).When(seed % 3 == 0)
            )
            .Glowing()
            .Turned(Angles.YawOf(new(inwards.X, 0, inwards.Y)))
            .At(shore.X, 0.06f, shore.Y);

    /// <summary>Billows at y = 0, in the light of a low sun, wherever they can be seen.</summary>
    public static Model CloudSea(Rect area, Func<Vector2, bool> isOpen)
    {
        const float Spacing = 11;
        Model[] banks = [.. Enumerable.Range(0, 6).Select(seed => Later(() => CloudBank(seed)))];
        // Six banks serve the whole sea, told apart by scale and place but all turned the same
        // way. An area of 110 by 55 gives 5 rows of 10 places, each shifted by up to 0.6 of the
        // spacing. isOpen is asked only about a bank's middle, so its puffs may reach over closed
        // ground.
        return Group([
                Flat(10 * area.Width, 10 * area.Height, Clouds.Deep).At(area.Center),
                .. from row in Enumerable.Range(0, (int)(area.Height / Spacing))
                from column in Enumerable.Range(0, (int)(area.Width / Spacing))
                let at = area.Min
                    + new Vector2(
                        column + row % 2 * 0.5f + 0.6f * Noise.Unit(column, row),
                        row + 0.6f * Noise.Unit(column, row, 1)
                    ) * Spacing
                where isOpen(at)
                select Noise
                    .Pick(banks, column, row, 2)
                    .Scaled(0.8f + 0.75f * Noise.Patches(at, 21, 2))
                    .Turned(-42)
                    .At(at),
            ])
            .Glowing();
    }

    /// <summary>It lies along x. Its shade follows its height alone, so that its puffs run together.</summary>
    private static Model CloudBank(int seed) =>
        Repeat(
                9,
                i =>
                    Dome(Noise.Between(2.4f, 3.4f, seed, i) + 1.7f - 0.62f * Math.Abs(i - 4), default, 14)
                        .Scaled(1.15f, 0.8f, 1)
                        .At(1.9f * (i - 4), 0, (i % 2 * 2 - 1) * Noise.Between(0.6f, 2.4f, seed, i, 1))
            )
            .Painted((at, _) => Clouds.At(MathF.Pow(MathF.Max(0, at.Y) / 3.4f, 0.7f)));
}
