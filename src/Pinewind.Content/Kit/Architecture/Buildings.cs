/*
 * Composes whole buildings from joinery, roofs and ornaments, as extension methods on MapStyle,
 * which supplies the stone, plaster and pillar colours and says whether roofs carry snow. House
 * stacks Storey upon Storey on a Plinth, and Pavilion shares that Plinth. Symmetrical work is
 * modelled once, then repeated by Ring or mirrored by Paired. Sizes refer to the walls or the
 * opening, and roofs and plinths reach beyond them, so a building takes up more ground than its
 * arguments say.
 */
using static Pinewind.Content.Joinery;

namespace Pinewind.Content;

/// <summary>Buildings under full roofs. Each stands on the origin with its front towards +z.</summary>
public static class Buildings
{
    /// <summary>
    /// Shared by Plinth and by House and Pavilion, which raise everything else by the same amount
    /// to stand on it.
    /// </summary>
    private const float PlinthHeight = 0.55f;
    /// <summary>
    /// The widest spacing is not set here but the spacing asked for: pillars and windows both get
    /// it, so that they keep step.
    /// </summary>
    private const float Bay = 2.1f;

    extension(MapStyle style)
    {
        /// <summary>A house of one or more storeys, each smaller than the one below; a square one is a pagoda.</summary>
        public Model House(float width, float depth, Color tiles, int storeys = 1, float storeyHeight = 3)
        {
            // Doors and lanterns belong to the ground storey, so they are placed before the loop
            // overwrites width, depth and storeyHeight.
            List<Model> parts =
            [
                Doors(1.5f, 2.1f, style.Pillar).At(0, 0, depth / 2 + 0.06f),
                Ornaments.Lantern.Row(2, x: width + 0.9f).At(0, storeyHeight - 0.1f, depth / 2 + 0.5f),
            ];
            // Also measured before the loop, while width and depth are still those of the ground
            // storey.
            var plinth = style.Plinth(width + 1.8f, depth + 1.8f);
            // How far each wall steps in per storey. Dividing by the number of storeys keeps the
            // total shrinkage below 0.56 of the depth: with a depth of 6 and 3 storeys it is 0.56,
            // and the top storey is still 6 - 4 * 0.56 = 3.76 deep.
            var inset = MathF.Min(0.7f, depth * 0.28f / storeys);
            // The floor of the current storey above the plinth. With the defaults and two storeys
            // it is 0, then 3 + 0.5 = 3.5; upper storeys are 2.5 high whatever the first one was.
            var y = 0f;
            for (var storey = 1; storey <= storeys; storey++)
            {
                var (eavesWidth, eavesDepth) = (width + 2.6f * Roofs.Overhang, depth + 2.6f * Roofs.Overhang);
                // The eaves stand 1.3 overhangs outside this wall and the next wall stands inset
                // inside it, so a skirt of this run just reaches the storey above.
                var run = 1.3f * Roofs.Overhang + inset;
                // Only the last storey is closed by a full roof; the others get a skirt that
                // leaves room for the next.
                var roof =
                    storey == storeys
                        ? Roofs.Hipped(eavesWidth, eavesDepth, eavesDepth * 0.4f, tiles, snow: style.IsSnowy)
                        : Roofs.Skirt(eavesWidth, eavesDepth, run, 1, tiles, snow: style.IsSnowy);
                // The roof sits 0.15 below the storey's height and the wall box rises 0.2 above
                // it, so they overlap and no gap shows.
                parts.AddRange(style.Storey(width, depth, storeyHeight).Up(y), roof.Up(y + storeyHeight - 0.15f));
                (y, width, depth, storeyHeight) = (y + storeyHeight + 0.5f, width - 2 * inset, depth - 2 * inset, 2.5f);
            }
            return Group(plinth, Group(parts).Up(PlinthHeight));
        }

        /// <summary>Four plastered walls between pillars, with a window in every bay.</summary>
        public Model Storey(float width, float depth, float height)
        {
            // The bands at foot and top are 0.08 and 0.14 larger than the wall, which keeps their
            // faces clear of it. The long sides are a pair, and the short sides are built the same
            // way with the measures swapped, then turned by 90 degrees.
            return Group(
                Box(width, height + 0.2f, depth, style.Plaster),
                Box(width + 0.08f, 0.55f, depth + 0.08f, style.Pillar.Darker()),
                Box(width + 0.14f, 0.3f, depth + 0.14f, style.Pillar).Up(height - 0.4f),
                Side(width, depth).Ring(2),
                Side(depth, width).Ring(2).Turned(90)
            );

            // Pillars and windows must get the same length and Bay, or the windows would no longer
            // fall between the pillars.
            Model Side(float length, float across) =>
                Group(
                        Pillar(height, style.Pillar, 0.2f).Spaced(length, Bay),
                        Window(0.95f, 0.95f, Palette.Wood).Between(length, Bay).Up(0.85f)
                    )
                    .At(0, 0, across / 2);
        }

        // The steps are set at the top of the front edge, so they lead to the side where the doors
        // are.
        public Model Plinth(float width, float depth) =>
            Group(
                Bevelled(width, PlinthHeight, depth, style.Stone),
                Steps(2.4f, PlinthHeight, style.Stone).At(0, PlinthHeight, depth / 2)
            );

        // One corner with its beam is built and repeated four times. The railings are turned by
        // 90, 180 and 270 degrees, which leaves the front open above the steps.
        public Model Pavilion(float size, Color tiles) =>
            Group(
                style.Plinth(size + 1.2f, size + 1.2f),
                Group(
                        Group(
                                Pillar(3, style.Pillar).At(size / 2, 0, size / 2),
                                Box(size, 0.3f, 0.2f, style.Pillar).At(0, 2.6f, size / 2),
                                Ornaments.Lantern.At(size / 2 + 0.5f, 3, size / 2 + 0.5f)
                            )
                            .Ring(4),
                        Repeat(
                            3,
                            side =>
                                Railing(size, style.Pillar, Palette.Gold)
                                    .Scaled(1, 0.75f, 1)
                                    .At(0, 0, size / 2)
                                    .Turned(90 + 90 * side)
                        ),
                        Clutter.TeaTable,
                        Roofs.Hipped(size + 2, size + 2, size * 0.62f, tiles, snow: style.IsSnowy).Up(2.85f)
                    )
                    .Up(PlinthHeight)
            );

        /// <summary>A ceremonial gateway: a high roof over the road between two lower ones.</summary>
        public Model Gateway(float span, Color tiles)
        {
            // The width of a side passage, not to be confused with the model wing below.
            const float Wing = 2.6f;
            // The +x half of the gateway. Its roof is shifted outwards by 0.4, so it overhangs the
            // outer pillar by 1.25 but reaches only 0.45 past the tall one.
            var wing = Group(
                Group(Pillar(6.8f, style.Pillar, 0.34f), Bevelled(0.9f, 0.9f, 1.3f, style.Stone)).At(span / 2, 0, 0),
                Group(Pillar(4, style.Pillar, 0.3f), Bevelled(0.8f, 0.8f, 1.1f, style.Stone)).At(span / 2 + Wing, 0, 0),
                Group(
                        Box(Wing, 3.6f, 0.3f, style.Plaster),
                        MoonWindow(0.65f, Palette.Wood).At(0, 1.8f, 0.16f),
                        Beam(Wing).Up(3.2f),
                        Roofs.Hipped(Wing + 1.7f, 2.6f, 1, tiles, snow: style.IsSnowy).At(0.4f, 3.9f, 0)
                    )
                    .At(span / 2 + Wing / 2, 0, 0),
                Ornaments.Lantern.Scaled(1.4f).At(span / 2 - 0.8f, 4.1f, 0.3f)
            );
            return Group(
                wing.Paired(),
                Beam(span).Row(2, y: 1.2f).Up(4.7f),
                Plaque(2.6f, Palette.Indigo).Scaled(1.4f).At(0, 4.15f, 0.36f),
                Roofs.Hipped(span + 2.4f, 2.8f, 1.3f, tiles, snow: style.IsSnowy).Up(6.7f)
            );

            Model Beam(float length) =>
                Group(
                    Box(length, 0.55f, 0.44f, style.Pillar),
                    Box(0.5f, 0.3f, 0.5f, Palette.Gold).Between(length, 1.2f).Up(0.12f)
                );
        }

        // The gable is drawn as a profile across the depth, extruded by the width and turned to
        // run along x. The round window is moved before it is turned, which carries it from the
        // front to the wall at -x.
        public Model Cottage(float width, float depth, Color roof) =>
            Group(
                Bevelled(width + 0.5f, 0.3f, depth + 0.5f, style.Stone),
                Box(width, 2.7f, depth, style.Plaster),
                Extruded(width, style.Plaster, (-depth / 2, 2.7f), (depth / 2, 2.7f), (0, 2.5f + depth * 0.22f))
                    .Turned(90),
                Box(0.24f, 2.7f, 0.24f, Palette.Wood).Row(2, x: width).Row(2, z: depth),
                Doors(1.1f, 1.7f, Palette.Timber).At(0, 0.3f, depth / 2),
                Window(0.9f, 0.8f, Palette.Wood).Row(2, x: width * 0.6f).At(0, 1, depth / 2),
                MoonWindow(0.5f, Palette.Wood).At(0, 1.5f, width / 2).Turned(-90),
                Roofs.Gabled(width + 1, depth + 1.4f, depth * 0.42f, roof, snow: style.IsSnowy).Up(2.55f)
            );

        /// <summary>A boundary wall along x, under a coping of tiles.</summary>
        public Model Wall(float length, Color tiles) =>
            Group(
                Box(length, 0.6f, 0.75f, style.Stone),
                Box(length, 2.3f, 0.55f, style.Plaster),
                Box(0.34f, 2.3f, 0.72f, style.Pillar).Between(length, 4),
                Roofs.Gabled(length, 1.25f, 0.45f, tiles, snow: style.IsSnowy).Up(2.3f)
            );

        /// <summary>A bridge along z. Its deck barely rises, since people cross it on the level; the rails make the arch.</summary>
        public Model Bridge(float width, float length)
        {
            // Rounded down, so the pitch is at least 0.55 and planks 0.5 deep never overlap. A
            // length of 12 gives 21 planks about 0.57 apart, and the wooden board beneath shows
            // through the gaps.
            var planks = (int)(length / 0.55f);
            const int Posts = 7;
            // One side's railing, built at x = 0. Posts, rails and the flattened beam all follow
            // Arch, so they stay together if the curve changes.
            var rail = Group(
                Repeat(
                    Posts,
                    i =>
                        Group(
                                Box(0.28f, Arch(i / (Posts - 1f)).Y + 0.2f, 0.28f, style.Pillar),
                                Ball(0.2f, Palette.Gold, 6).Up(Arch(i / (Posts - 1f)).Y + 0.32f)
                            )
                            .At(0, 0, Arch(i / (Posts - 1f)).Z)
                ),
                Tube(8, Arch, _ => 0.1f, style.Pillar).Row(2, y: 0.45f).Up(-0.25f),
                Tube(8, t => Arch(t) * new Vector3(1, 0.3f, 1), _ => 0.26f, style.Pillar.Darker())
            );
            return Group(
                Repeat(
                    planks,
                    i =>
                        Box(
                                width,
                                0.1f + 0.28f * float.SinPi((i + 0.5f) / planks),
                                0.5f,
                                Palette.Timber.Varied(0.12f, i)
                            )
                            .At(0, 0, length * ((i + 0.5f) / planks - 0.5f))
                ),
                Box(width - 0.1f, 0.08f, length, Palette.Wood),
                rail.At(width / 2, 0, 0).Paired()
            );

            // Runs from one end to the other as t goes from 0 to 1, at a height of 0.9 at both
            // ends and 1.8 in the middle.
            Vector3 Arch(float t) => new(0, 0.9f + 0.9f * float.SinPi(t), length * (t - 0.5f));
        }
    }
}
