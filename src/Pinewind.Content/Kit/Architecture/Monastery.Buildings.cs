/*
 * Adds buildings and structures to a MapStyle, which supplies their stone, plaster and pillar
 * colours. Block is the basic house, with walls that spread towards the ground, and Keep sets a
 * loft and a hipped roof on top of it. The others stand alone and are assembled from Joinery,
 * Roofs, Snowscape, Ornaments and the friezes, casements and flags of the same class. Models stand
 * on y = 0, apart from the bridge, whose deck lies there with its beams below. Variation comes
 * from Noise fed with indices or a seed.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

public static partial class Monastery
{
    /// <summary>
    /// Members here are called on a style, as in style.Block(...), and read their colours from that
    /// instance.
    /// </summary>
    extension(MapStyle style)
    {
        /// <summary>A dry-stone wall along x.</summary>
        public Model Rubble(float length, float height)
        {
            // Courses are rounded but stones are cut down to a whole number, so a stone's share of
            // the length is at least 0.95 once there is more than one. A wall 10 by 1 gets 2
            // courses of 10 stones.
            var (courses, stones) = (Math.Max(1, (int)MathF.Round(height / 0.5f)), Math.Max(1, (int)(length / 0.95f)));
            // The thin dark box is the core. Stones are thicker than its 0.26 and smaller than
            // their share of the face, so it shows between them as deep joints. Stone centres sit
            // at 0.35 of their share in even courses and 0.65 in odd ones, which breaks the
            // upright joints and lets end stones stick out by a tenth of a share.
            return Group(
                Box(length, height, 0.26f, style.Rock.Deep),
                Repeat(
                    courses * stones,
                    i =>
                        Box(
                                length / stones * 0.9f,
                                height / courses * 0.86f,
                                Noise.Between(0.34f, 0.48f, i),
                                Color.Lerp(style.Stone, style.Paving, Noise.Unit(i, 1)).Varied(0.1f, i)
                            )
                            .At(
                                length * ((i % stones + 0.35f + i / stones % 2 * 0.3f) / stones - 0.5f),
                                height * (i / stones) / courses,
                                0
                            )
                )
            );
        }

        /// <summary>A block with leaning walls and a flat roof, deep in snow.</summary>
        public Model Block(float width, float depth, float height, Color walls)
        {
            // How far a wall moves outwards for each unit below the top.
            const float Lean = 0.05f;
            // The top 1.4 is kept free and each storey takes 1.9, so a height of 6 gives 2
            // storeys. One row of casements is made even for a low block; below a height of 2.3
            // its foot would sink under y = 0.
            var storeys = Math.Max(1, (int)((height - 1.4f) / 1.9f));
            // The box is edited so that its top keeps width by depth while lower corners move out
            // on both axes, by 0.3 at the foot of a block 6 high. Sign picks the direction from
            // the side of the centre a vertex lies on. The snow starts 0.08 above the wall top,
            // inside the 0.14 slab, so no gap opens between them.
            return Group(
                Box(width, height, depth, walls)
                    .Edited(vertex =>
                        vertex with
                        {
                            Position =
                                vertex.Position
                                + new Vector3(MathF.Sign(vertex.Position.X), 0, MathF.Sign(vertex.Position.Z))
                                    * Lean
                                    * (height - vertex.Position.Y),
                        }
                    ),
                Face(width, depth),
                Face(depth, width).Turned(-90),
                Box(width + 0.6f, 0.14f, depth + 0.6f, Wood).Up(height),
                Bevelled(width + 0.5f, 0.4f, depth + 0.5f, Snow, 0.18f).Up(height + 0.08f)
            );

            // Dresses one wall, made facing +z and pushed out by half the other dimension; the
            // caller swaps the two sizes and turns the result for a side wall. Casements hang down
            // from the top at 2.3, 4.2 and so on, and each moves out by Lean times that distance,
            // the same sum the wall's vertices use. Change one and the windows sink into the wall
            // or float off it.
            Model Face(float length, float across) =>
                Group(
                        Frieze(length + 0.2f, 0.3f, Paper).Up(height - 0.75f),
                        Repeat(
                            storeys,
                            i =>
                                Casement(Red)
                                    .Between(length - 0.6f, 1.7f)
                                    .At(0, height - 2.3f - 1.9f * i, Lean * (2.3f + 1.9f * i))
                        )
                    )
                    .At(0, 0, across / 2);
        }

        /// <summary>A block crowned with a roofed loft.</summary>
        public Model Keep(float width, float depth, float height, Color tiles, Color? walls = null) =>
            Group(
                style.Block(width, depth, height, walls ?? style.Plaster),
                Box(width * 0.62f, 1.5f, depth * 0.62f, style.Pillar).Up(height),
                Roofs
                    .Hipped(
                        width * 0.62f + 1.7f,
                        depth * 0.62f + 1.7f,
                        depth * 0.2f + 0.7f,
                        tiles,
                        Gold,
                        snow: tiles != Gold
                    )
                    .Up(height + 1.4f)
            );

        /// <summary>Five units tall.</summary>
        public Model Stupa() =>
            Group(
                Repeat(
                    3,
                    step =>
                        Bevelled(
                                2.6f - 0.4f * step,
                                0.36f,
                                2.6f - 0.4f * step,
                                step == 1 ? Maroon : style.Plaster,
                                0.04f
                            )
                            .Up(0.36f * step)
                ),
                Joinery.Panel(0.14f, 0.14f, Gold).Row(6, x: 0.34f).Ring(4, 1.11f).Up(0.48f),
                Lathe(Paper, 16, (0.72f, 1.05f), (0.86f, 1.5f), (1, 2), (0.92f, 2.3f), (0.6f, 2.55f), (0, 2.62f)),
                Torus(0.76f, 0.07f, Teal, 16).Up(1.15f),
                Ball(0.055f, Gold, 4).Ring(22, 0.99f).Up(2.08f),
                Group(Ball(0.3f, Gold, 8).Scaled(1, 1.25f, 0.3f), Ball(0.2f, Red, 8).Scaled(1, 1.25f, 0.6f))
                    .Ring(4, 0.9f)
                    .Up(1.65f),
                Bevelled(0.75f, 0.32f, 0.75f, Maroon, 0.04f).Up(2.55f),
                Repeat(
                        7,
                        ring =>
                            Cone(0.36f - 0.038f * ring, 0.2f, Gold, 0.27f - 0.032f * ring, 8).Up(2.87f + 0.2f * ring)
                    )
                    .Glowing(0.3f),
                Cone(0.38f, 0.16f, Gold, 0.08f, 8).Up(4.3f),
                Ball(0.14f, Flame, 6).Glowing().Up(4.66f),
                Cone(0.06f, 0.3f, Gold, sides: 4).Up(4.75f)
            );

        /// <summary>A row along x, under a roof.</summary>
        public Model PrayerWheels(int count) =>
            Group(
                Bevelled(count * 0.8f + 0.5f, 0.7f, 0.8f, style.Stone),
                Group(Cylinder(0.29f, 0.7f, Gold, 8), Cylinder(0.3f, 0.2f, Red, 8).Up(0.25f))
                    .Glowing(0.25f)
                    .Row(count, x: 0.8f)
                    .Up(0.85f),
                Box(0.16f, 2.4f, 0.16f, style.Pillar).Row(2, x: count * 0.8f + 0.2f),
                Roofs.Gabled(count * 0.8f + 0.9f, 1.1f, 0.4f, Maroon, snow: true).Up(2.4f)
            );

        // The boulders use seeds from seed to seed + 3, so cairns whose seeds are less than 4
        // apart share some of them. Widths shrink through 1, 0.8, 0.6 and 0.4 while each boulder
        // sits 0.36 higher.
        public Model Cairn(int seed) =>
            Repeat(4, i => style.Boulder(seed + i).Scaled(1 - 0.2f * i, 0.6f, 1 - 0.2f * i).Up(0.36f * i));

        /// <summary>Planks along z, hung by ropes from a pair of posts at each end. Its deck is level.</summary>
        public Model RopeBridge(float width, float length)
        {
            // Cutting down keeps planks at least 0.55 apart, and at 0.47 wide they leave a gap. A
            // length of 12 gives 21 planks about 0.57 apart.
            var planks = (int)(length / 0.55f);
            // Posts, beam, rope, hangers and flags are built for one side, moved to half the width
            // and mirrored. The beam's top is at y = 0, where the planks rest. The nine hangers
            // stand at tenths of the span and drop from the rope to the deck by setting Y to 0;
            // the ends need none because the posts are there.
            return Group(
                Repeat(
                    planks,
                    i =>
                        Box(width + Noise.Between(0, 0.4f, i), 0.14f, 0.47f, Timber.Varied(0.18f, i))
                            .At(0, 0, length * ((i + 0.5f) / planks - 0.5f))
                ),
                Group(
                        Group(
                                Joinery.Pillar(3.4f, style.Pillar, 0.2f),
                                Snowscape.Drift(0.3f, 0.25f).Up(3.4f),
                                Ornaments.Lantern.At(0.45f, 3.1f, 0)
                            )
                            .Row(2, z: length),
                        Box(0.2f, 0.2f, length, Wood).Up(-0.2f),
                        Tube(10, Cable, _ => 0.07f, Straw, 4),
                        Repeat(
                            9,
                            i => Rod(Cable((i + 1) / 10f), Cable((i + 1) / 10f) with { Y = 0 }, 0.035f, Straw, 3)
                        ),
                        PrayerFlags(new(0, 3.2f, -length / 2), new(0, 3.2f, length / 2))
                    )
                    .At(width / 2, 0, 0)
                    .Paired()
            );

            // A parabola from one post to the other: y is 2.6 at both ends and 2.6 - 7 / 4 = 0.85
            // in the middle. The sag doesn't depend on the length, so the rope clears the deck on
            // a bridge of any span.
            Vector3 Cable(float t) => new(0, 2.6f - 7 * t * (1 - t), length * (t - 0.5f));
        }
    }
}
