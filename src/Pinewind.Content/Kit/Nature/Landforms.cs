/*
 * Models rocks, ponds, falling water and clouds, all but the clouds taking their colours from a
 * MapStyle. Boulder and RockPillar hand a profile to Faceted, which builds separate flat faces,
 * and the larger pieces group scaled and turned copies of them with plants. Water is a curved
 * sheet whose colour follows its own coordinates. Variation comes from the seed passed down to
 * Noise, and parts get offsets such as seed + 1 so that neighbours differ.
 */
namespace Pinewind.Content;

/// <summary>Rock and water.</summary>
public static class Landforms
{
    extension(MapStyle style)
    {
        /// <summary>A boulder a little over one unit across, sunk into the ground.</summary>
        public Model Boulder(int seed) =>
            Faceted(
                6,
                seed,
                0.22f,
                (t, up) => style.IsSnowy && up > 0.8f ? Palette.Snow : style.Rock.At(0.35f + 0.65f * t),
                (0.55f, -0.05f),
                (0.66f, 0.3f),
                (0.42f, 0.66f),
                (0, 0.74f)
            );

        // The first boulder is stretched to about 1.7 high (0.74 * 2.3). The smaller ones and the
        // tuft are shifted towards +z, which makes that side the front.
        public Model Rockery(int seed) =>
            Group(
                style.Boulder(seed).Scaled(1.3f, 2.3f, 1.2f),
                style.Boulder(seed + 1).Scaled(1.1f).At(0.9f, 0, 0.4f),
                style.Boulder(seed + 2).Scaled(0.7f).At(-0.5f, 0, 0.8f),
                style.Tuft(seed).At(0.2f, 0, 1)
            );

        /// <summary>A huddle of rock pillars, the tallest in the middle, each with a head of green.</summary>
        public Model Crag(float radius, float height, int seed) =>
            Group(
                style.RockPillar(radius * 0.62f, height, seed),
                Repeat(
                    6,
                    i =>
                        style
                            .RockPillar(
                                radius * Noise.Between(0.32f, 0.48f, seed, i),
                                height * Noise.Between(0.22f, 0.75f, seed, i, 1),
                                seed * 7 + i
                            )
                            .At(0, 0, radius * 0.68f)
                            .Turned(60 * i + 23 * seed)
                )
            );

        // Faces near the top that point up take the ground's colour and read as turf. The bushes
        // and the pine start at 0.94 and 0.96 of the height, a little below the tip, so that their
        // feet sink in. A seed that leaves 1 when divided by 3, such as 4, gets no pine.
        public Model RockPillar(float radius, float height, int seed) =>
            Group(
                Faceted(
                    7,
                    seed,
                    0.2f,
                    (t, up) => up > 0.8f ? style.Ground.At(0.5f) : style.Rock.At(0.15f + 0.85f * t),
                    (radius * 1.08f, 0),
                    (radius * 0.95f, height * 0.3f),
                    (radius, height * 0.62f),
                    (radius * 0.85f, height * 0.9f),
                    (radius * 0.6f, height * 0.98f),
                    (0, height)
                ),
                Repeat(
                    3,
                    i =>
                        style
                            .Bush(seed + i)
                            .Scaled(radius * 0.5f, radius * 0.36f, radius * 0.5f)
                            .At(0, height * 0.94f, radius * 0.42f)
                            .Turned(100 * i + 40 * seed)
                ),
                style
                    .Pine(seed, 7)
                    .Scaled(0.55f + radius * 0.1f)
                    .Turned(70 * seed)
                    .Up(height * 0.96f)
                    .When(seed % 3 != 1)
            );

        /// <summary>Still water in an uneven oval, edged with stones.</summary>
        public Model Pond(float width, float depth, int seed)
        {
            // Rounded down, so 8 by 6 gives 21 stones. In the water, u runs from the centre to the
            // shore and v around it. Cubing u keeps the deep colour until near the edge: halfway
            // out it is only 0.125 of the way to the bright one. The lilies lie at 0.08 to clear
            // the water at 0.05.
            var stones = (int)((width + depth) * 1.5f);
            return Group(
                Surface(4, 32, (u, v) => Shore(v) * u + Vector3.UnitY * 0.05f, (u, _) => style.Water.At(u * u * u)),
                Repeat(
                    stones,
                    i =>
                        style
                            .Boulder(seed + i)
                            .Scaled(Noise.Between(0.7f, 1.15f, seed, i))
                            .Scaled(1, 0.7f, 1)
                            .At(Shore((float)i / stones))
                ),
                Noise
                    .Strewn((int)(width * depth / 30) + 1, width * 0.58f, depth * 0.58f, seed, i => style.LilyPads(i))
                    .Up(0.08f),
                Repeat(3, i => style.Reeds(seed + i).At(Shore(0.2f + 0.17f * i) * 0.88f))
            );

            // The factor swings between 0.41 and 0.49, so width and depth are nearly the full
            // spans. Three whole waves fit in one turn, which lets the outline meet itself at
            // turns 0 and 1. Water, stones and reeds share this curve, so a change here moves them
            // together.
            Vector3 Shore(float turn) =>
                new Vector3(float.SinPi(2 * turn) * width, 0, float.CosPi(2 * turn) * depth)
                * (0.45f + 0.04f * MathF.Sin(3 * MathF.Tau * turn + seed));
        }

        /// <summary>Water that falls from a height at z = 0 and lands in foam a little towards +z.</summary>
        public Model Waterfall(float width, float height) =>
            Group(
                Surface(
                        8,
                        10,
                        (u, v) =>
                            new(
                                (v - 0.5f) * width * (1 + 0.3f * u),
                                height * (1 - u * u),
                                2.2f * u + 0.4f * float.SinPi(v)
                            ),
                        (u, v) => style.Water.At(0.4f + u).Lighter(0.8f * Noise.Unit((int)(v * 10.5f), (int)(u * 3)))
                    )
                    .Glowing(0.6f),
                Noise
                    .Strewn(12, width * 1.5f, 1.4f, 3, i => Dome(Noise.Between(0.4f, 0.8f, i), Color.White, 8))
                    .Glowing(0.6f)
                    .At(0, 0, 2.8f)
            );
    }

    /// <summary>
    /// Seven overlapping balls along x, from radius 0.74 at the ends (1.7 - 0.32 * 3) to 1.7 in the
    /// middle. The seed shifts them only along z, so the long outline stays the same.
    /// </summary>
    public static Model Cloud(int seed) =>
        Trees
            .Sunlit(
                Repeat(
                    7,
                    i =>
                        Ball(1.7f - 0.32f * Math.Abs(i - 3), default, 12)
                            .Scaled(1, 0.72f, 1)
                            .At(1.1f * (i - 3), 0, Noise.Between(-0.9f, 0.9f, seed, i))
                ),
                new(0xD9D8F5, 0xFFFFFF),
                -1.2f,
                1
            )
            .Glowing(0.8f);

    /// <summary>A roughened, flat-shaded lathe; a face is painted by how high it is and how much it faces up.</summary>
    private static Model Faceted(
        int sides,
        int seed,
        float roughness,
        Func<float, float, Color> paint,
        params (float Radius, float Y)[] profile
    ) =>
        MeshBuilder.Build(mesh =>
        {
            // Each pair of neighbouring profile points makes one band of faces. The profile must
            // run from bottom to top: the normal points outwards only then, and the last Y, which
            // must not be 0, serves as the full height.
            for (var ring = 0; ring < profile.Length - 1; ring++)
            for (var side = 0; side < sides; side++)
            {
                Vector3[] corners =
                [
                    Corner(side, ring),
                    Corner(side + 1, ring),
                    Corner(side + 1, ring + 1),
                    Corner(side, ring + 1),
                ];
                // Crossing the diagonals gives one normal for a quad that noise has bent, and
                // still works in a top band where radius 0 makes two corners coincide.
                var normal = Vector3.Normalize(Vector3.Cross(corners[2] - corners[0], corners[3] - corners[1]));
                // Height is taken at the face's upper edge, so the band that ends in a tip is
                // painted at exactly 1.
                mesh.Face(
                    normal,
                    paint(corners[2].Y / profile[^1].Y, normal.Y).Varied(0.05f, side, ring + seed),
                    corners
                );
            }

            // A corner is worked out afresh for each face that touches it, so it must depend on
            // side and ring alone. Hence side % sides in the noise: corner 6 of a six-sided rock
            // lands on corner 0 and no seam opens.
            Vector3 Corner(int side, int ring)
            {
                var (radius, y) = profile[ring];
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides + seed);
                // The first noise is shared by a whole column, making a bulge that runs up the
                // rock; the second, smaller one differs by ring.
                radius *=
                    1
                    + roughness
                        * (
                            Noise.Between(-1, 1, seed, side % sides)
                            + Noise.Between(-0.3f, 0.3f, seed, side % sides, ring)
                        );
                // A tip of radius 0 keeps its exact y, because a different height for each side
                // would stop its corners meeting in a point.
                return new(
                    sin * radius,
                    radius > 0 ? y * (1 + roughness * Noise.Between(-0.3f, 0.3f, seed, side % sides, -1)) : y,
                    cos * radius
                );
            }
        });
}
