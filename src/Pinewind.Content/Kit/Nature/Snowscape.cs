/*
 * Builds snow cover, drifts, ice, snowy trees, mountains and a hot pool. Snowed recolours a
 * finished model by its normals, so it belongs after any turn that decides which side is up; later
 * turns carry the snow along. Larger pieces combine simple shapes with meshes made through
 * MeshBuilder. Many parts also glow a little, so they keep some of their own colour in poor light.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>Snow, ice, and what stands out in them.</summary>
public static class Snowscape
{
    /// <summary>
    /// Drifts, firs and peaks take these shades whatever style is in use, so a change to the winter
    /// ground shows in them too.
    /// </summary>
    private static Shades White => MapStyle.Winter.Ground;

    /// <summary>Whitens whatever faces the sky more squarely than <paramref name="least"/>, a normal's y.</summary>
    public static Model Snowed(this Model model, bool isSnowy = true, float least = 0.6f) =>
        isSnowy
            ? model.Edited(vertex => vertex.Normal.Y > least ? vertex with { Color = Snow.Pack() } : vertex)
            : model;

    /// <summary>Hangs from the origin.</summary>
    public static Model Icicle(float length) => Lathe(Ice, 3, (0, -length), (0.05f + length * 0.07f, 0)).Glowing(0.6f);

    /// <summary>
    /// The dome has radius 1, so the scale factors are the drift's own radius and height.
    /// </summary>
    public static Model Drift(float radius, float height) =>
        Dome(1, default, 9).Scaled(radius, height, radius).Gradient(White.At(0.45f), Snow).Glowing(0.55f);

    public static Model Drifts(int seed) =>
        Noise.Strewn(3, 1.3f, 1.3f, seed, i => Drift(Noise.Between(0.45f, 0.8f, i), Noise.Between(0.25f, 0.45f, i, 1)));

    /// <summary>Every tier of boughs carries a skirt of snow with a scalloped hem.</summary>
    public static Model LadenFir(Shades needles, int seed) =>
        Group(
            Lathe(Wood, 5, (0.28f, 0), (0.2f, 1.4f)),
            Repeat(
                4,
                tier =>
                {
                    // Runs from 1.95 at the bottom to 0.75 at the top. The cones are 2 high but
                    // only 1.2 apart, so each overlaps the next by 0.8 and the tree ends at 0.9 +
                    // 3.6 + 2 = 6.5.
                    var radius = 1.95f - 0.4f * tier;
                    var skirt = MeshBuilder.Build(mesh =>
                        mesh.Grid(
                            12,
                            1,
                            (side, row) =>
                            {
                                // Corner 12 has the angle of corner 0 and, being even too, the
                                // same hem length, so the skirt closes. An odd number of columns
                                // would break the hem there.
                                var outwards = Around(30 * side, 1);
                                // Row 0 gives 0, the tip; row 1 gives 0.86 and 0.64 by turns,
                                // which makes the scallops.
                                var down = row * (side % 2 == 0 ? 0.86f : 0.64f);
                                // At the same radius the cone beneath is at 2 - 2 * down, so 2.12
                                // holds the snow 0.12 above the needles all the way. The normal
                                // leans up and out, and that decides which way the triangles face.
                                return (
                                    outwards * radius * down + Vector3.UnitY * (2.12f - 2 * down),
                                    outwards * 0.5f + Vector3.UnitY,
                                    White.At(1.1f - 0.5f * down)
                                );
                            }
                        )
                    );
                    // The seed does nothing but turn the tree, so seeds 0 and 9 give the same one
                    // (40 * 9 = 360).
                    return Group(
                            Lathe(default, 12, (radius, 0), (0, 2))
                                .Gradient(needles.At(0.35f + 0.2f * tier), needles.Deep),
                            skirt
                        )
                        .Turned(25 * tier + 40 * seed)
                        .Up(0.9f + 1.2f * tier);
                }
            )
        );

    extension(MapStyle style)
    {
        /// <summary>It flowers on the bare wood.</summary>
        public Model WinterPlum(int seed) => Sprays(style.Blossom, seed);

        /// <summary>A fall that froze as it fell, from a height at z = 0, bulging towards +z.</summary>
        public Model FrozenFall(float width, float height, int seed)
        {
            // Rounded down, so a width of 5 gives 9 strands.
            var strands = (int)(width / 0.55f);
            return Group(
                    Repeat(
                        strands,
                        i =>
                        {
                            // The strands are centred on x = 0: 9 over a width of 5 run from -2.22
                            // to 2.22. Even ones reach the ground, while odd ones stop at 0.4 to
                            // 0.8 of the fall.
                            var (x, length) = (
                                width * ((i + 0.5f) / strands - 0.5f),
                                i % 2 == 0 ? 1 : Noise.Between(0.4f, 0.8f, seed, i)
                            );
                            // The extra 0.6 brings the short, odd strands forward, so they tend to
                            // hang in front of the long ones.
                            var bulge = Noise.Between(1.6f, 2.4f, seed, i, 1) + i % 2 * 0.6f;
                            // Strands start at z = -1, behind the edge. The square root throws
                            // them forward early and t * t lets them drop late, which gives the
                            // bulge. Even ones thicken from 0.5 to 0.65; odd ones thin to 0.01,
                            // like icicles.
                            return Tube(
                                    6,
                                    t =>
                                        new(
                                            x * (1 + 0.2f * t),
                                            height * (1 - length * t * t),
                                            bulge * MathF.Sqrt(t) * 1.2f - 1
                                        ),
                                    t => i % 2 == 0 ? 0.5f + 0.15f * t : 0.5f * (1.02f - t * t),
                                    default,
                                    5
                                )
                                .Gradient(style.Water.At(Noise.Between(0, 0.6f, seed, i, 2)), Snow);
                        }
                    ),
                    Noise
                        .Strewn(strands, width * 1.3f, 1.6f, seed, i => Drift(Noise.Between(0.6f, 1.1f, i), 0.9f))
                        .At(0, 0, 2.2f)
                )
                .Glowing(0.45f);
        }

        /// <summary>A mountain with sharp spurs, white wherever snow can lie.</summary>
        public Model Peak(float radius, float height, int seed) =>
            MeshBuilder
                .Build(mesh =>
                {
                    const int Sides = 22,
                        Rings = 7;
                    for (var ring = 0; ring < Rings; ring++)
                    for (var side = 0; side < Sides; side++)
                    {
                        // Four scattered corners rarely lie in one plane, so each cell is two
                        // facets with their own normals and light.
                        Facet(Corner(side, ring), Corner(side + 1, ring), Corner(side + 1, ring + 1));
                        Facet(Corner(side, ring), Corner(side + 1, ring + 1), Corner(side, ring + 1));
                    }

                    Vector3 Corner(int side, int ring)
                    {
                        // Side 22 wraps to 0, so the last column meets the first. Ring 0 has down
                        // = 1 at the foot and ring 7 has 0 at the summit.
                        var (spur, down) = (side % Sides, 1 - (float)ring / Rings);
                        // Every third column reaches further out and forms a spur. Noise by spur
                        // alone shapes the whole ridge; noise by ring roughens it.
                        var reach =
                            (spur % 3 == 0 ? 1.15f : 0.85f)
                            * Noise.Between(0.85f, 1.15f, seed, spur)
                            * Noise.Between(0.9f, 1.1f, seed, spur, ring);
                        // The noise turns a whole ring at once but differs between rings, so
                        // ridges wander on their way up. At the summit the radius is 0 and the
                        // corners coincide.
                        return Around(
                            360f * spur / Sides + 16 * Noise.Unit(seed, ring),
                            radius * reach * MathF.Pow(down, 1.15f)
                        ) with
                        {
                            Y = height * (1 - down),
                        };
                    }

                    void Facet(Vector3 a, Vector3 b, Vector3 c)
                    {
                        // In the top ring the second triangle has two corners at the summit. Its
                        // cross product is zero, and normalizing that would give NaN.
                        if (b == c)
                            return;

                        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                        // Light is painted in: facets towards -x are brighter. Results outside 0
                        // to 1 are clamped by Shades.At.
                        var (up, light) = (
                            a.Y / height,
                            0.4f - 0.7f * normal.X + 0.3f * Noise.Unit((int)b.X, (int)b.Z, (int)c.Y)
                        );
                        // White lies above a patchy snow line and on the lowest ring, whose c is
                        // at height / 7, under the limit of height / 6. For a patch value of 0.5
                        // the line is 0.33, so facets starting at 3/7 are white and those at 2/7
                        // are rock.
                        mesh.Face(
                            normal,
                            up > 0.6f * Noise.Patches(new(a.X + b.X, a.Z + b.Z), radius * 0.7f, seed) + 0.03f
                            || c.Y < height / 6
                                ? White.At(light)
                                : style.Rock.At(0.15f + 0.7f * light),
                            a,
                            b,
                            c
                        );
                    }
                })
                .Glowing(0.55f);

        /// <summary>Warm green water in a ring of bare rock.</summary>
        public Model HotPool(float radius, int seed)
        {
            Shades water = new(0x1FB8B4, 0xA6F2D8);
            // A radius of 3 gives 19 stones. Every third one wears snow whatever the style says,
            // through a copy that leaves the style itself unchanged. The water is painted before
            // it is lifted, so its distance from the origin is measured across the disc alone.
            var stones = (int)(radius * 6.5f);
            return Group(
                Cone(radius + 0.9f, 0.3f, Color.Hex(0xE9C49A), radius + 0.2f, 14),
                Disc(radius, default, 14).Painted((at, _) => water.At(at.Length() / radius)).Glowing(0.5f).Up(0.34f),
                Repeat(
                    stones,
                    i =>
                        (style with { IsSnowy = i % 3 == 0 })
                            .Boulder(seed + i)
                            .Scaled(Noise.Between(0.75f, 1.15f, seed, i))
                            .At(Around(360f * i / stones, radius + 0.2f))
                )
            );
        }
    }

    /// <summary>Crooked boughs with tufts of colour along them.</summary>
    public static Model Sprays(Shades tufts, int seed)
    {
        var bark = Wood.Darker(0.35f);
        return Group(
            Tube(3, t => new(0.3f * float.SinPi(1.5f * t), 2.2f * t, 0), t => 0.3f - 0.13f * t, bark, 5),
            Repeat(
                6,
                i =>
                {
                    // Even boughs climb 2.8 and reach out 1; odd ones climb 1.5 and reach 1.9, so
                    // tall and wide ones alternate. The square root sends them outwards first,
                    // then up. Wood and tufts both follow this curve.
                    Vector3 Bough(float t) =>
                        new(
                            0.25f * float.SinPi(2 * t),
                            1.7f + (i % 2 == 0 ? 2.8f : 1.5f) * t,
                            (i % 2 == 0 ? 1 : 1.9f) * MathF.Sqrt(t)
                        );
                    // The tufts sit at 0.4, 0.6, 0.8 and 1 along the bough, brighter towards the
                    // tip, and only the last has snow.
                    return Group(
                            Tube(3, Bough, t => 0.13f - 0.08f * t, bark, 4),
                            Repeat(
                                4,
                                k =>
                                    Ball(Noise.Between(0.3f, 0.48f, seed + i, k), default, 8)
                                        .Gradient(tufts.Deep, tufts.At(0.55f + 0.15f * k))
                                        .Snowed(k == 3, 0.9f)
                                        .At(Bough(0.4f + 0.2f * k) + Around(140 * k, 0.3f))
                            )
                        )
                        .Turned(60 * i + 17 * seed);
                }
            )
        );
    }

    /// <summary>
    /// Each read builds a new model, so keep the result if it is needed often. Parts are turned at
    /// the origin and then moved: the nose is pitched to point along +z before it goes to the face,
    /// as a later turn would swing it away. One eye and one arm are placed at +x, and Paired adds
    /// the others.
    /// </summary>
    public static Model Snowman =>
        Group(
            Ball(0.75f, Snow).Up(0.55f),
            Ball(0.5f, Snow).Up(1.55f),
            Torus(0.42f, 0.11f, Red, 10).Up(1.2f),
            Cone(0.8f, 0.4f, Straw).Turned(pitch: -18).Up(1.9f),
            Cone(0.08f, 0.4f, Flame, sides: 5).Turned(pitch: 85).At(0, 1.55f, 0.45f),
            Group(
                    Ball(0.06f, Ink, 5).At(0.18f, 1.7f, 0.43f),
                    Rod(new(0.6f, 0.9f, 0), new(1.25f, 1.4f, 0.2f), 0.04f, Wood, 4)
                )
                .Paired()
        );
}
