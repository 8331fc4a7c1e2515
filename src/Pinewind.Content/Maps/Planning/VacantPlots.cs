/*
 * Models a plot that is not built on yet, for `Site` to show: overgrown while locked, staked out
 * when ready, and under mist until its building is unlocked. Both ground models use `OnFarSides`
 * and `NearRails`, so ruin, scaffold and fences stand where the walls and rails of a yard would,
 * with gaps at the doorways. Chance is drawn from `Plot.Seed` and running indices, so the look
 * follows from where the plot lies. Pieces are placed from the plot's centre as if the ground were
 * at 0, and the whole is then moved to ground level.
 */
namespace Pinewind.Content;

/// <summary>A plot before anything is built on it.</summary>
public static class VacantPlots
{
    extension(Plot plot)
    {
        /// <summary>Left to itself: trees and flowers round an old hut and the remains of a wall.</summary>
        public Model Overgrown()
        {
            // The seed comes from the plot's position and can be negative. The area sets how much
            // is strewn: 12 by 10 gives 8 slabs, 6 flower patches and 17 tufts.
            var (style, seed, area) = (plot.Style, plot.Seed, plot.Width * plot.Depth);
            // Leaves a margin of 1 on each side, for the ruin and the fence.
            var (width, depth) = (plot.Width - 2, plot.Depth - 2);
            // One plant to a cell of at least 4 by 4, and at least one plant on the smallest plot.
            // A plot of 12 by 10 has 2 columns and 2 rows.
            var (columns, rows) = (Math.Max(1, (int)(width / 4)), Math.Max(1, (int)(depth / 4)));
            // Two rows need a plot at least 10 deep; a shallower one has no room for a hut.
            var hasHut = rows > 1;
            // The hut stands in the far corner on the east, which is the last cell of the first
            // row, so plant `columns - 1` is left out when there is a hut. Change the hut's place
            // and that test together. The strewn layers use different seeds, to keep them from
            // falling on the same spots.
            return Group(
                    plot.OnFarSides(length => Ruin(style, length, seed)),
                    Hut(style, seed).At(plot.Width / 2 - 4, 0, 3.4f - plot.Depth / 2).When(hasHut),
                    Repeat(
                        columns * rows,
                        i =>
                            Growth(i)
                                .Turned(360 * Noise.Unit(seed, i))
                                .At(Within(i % columns, columns, i) * width, 0, Within(i / columns, rows, -i) * depth)
                                .When(!hasHut || i != columns - 1)
                    ),
                    Noise.Strewn(
                        (int)(area / 14),
                        width,
                        depth,
                        seed,
                        i => Flat(1.1f, 1.1f, style.Paving.Varied(0.15f, i)).Up(0.02f + 0.03f * Noise.Unit(i))
                    ),
                    Noise.Strewn((int)(area / 20), width, depth, seed + 1, i => style.FlowerPatch(i)),
                    Noise.Strewn((int)(area / 7), width, depth, seed + 2, i => style.Tuft(i)),
                    plot.NearRails(length => Joinery.Fence(length, Palette.Earth).Scaled(1, 0.85f, 1))
                )
                .Up(MapStyle.GroundLevel);

            // A place in the middle half of a cell, as a share of the whole from -0.5 to 0.5, so
            // neighbours cannot crowd together. With 2 cells, the first gives -0.375 to -0.125 and
            // the second 0.125 to 0.375.
            float Within(int cell, int cells, int salt) =>
                (cell + Noise.Between(0.25f, 0.75f, seed, salt, 4)) / cells - 0.5f;

            // Steps of 5 round 12 meet every case once in twelve plants. The second remainder is
            // for negative seeds: -31 leaves -7, which becomes 5, the leaning lantern.
            Model Growth(int i) =>
                (((i * 5 + seed) % 12 + 12) % 12) switch
                {
                    0 or 7 => style.Tree(seed + i).Scaled(Noise.Between(0.75f, 1.05f, seed, i)),
                    1 => style.BlossomTree(seed + i).Scaled(0.85f),
                    2 => style.Bamboo(seed + i),
                    3 or 8 => style.Rockery(seed + i),
                    4 => style.Pine(seed + i).Scaled(0.8f),
                    5 => Ornaments.StoneLantern.Turned(pitch: 14),
                    _ => style.FloweringBush(seed + i).Scaled(1.35f),
                };
        }

        /// <summary>Low clouds along the far sides, which leave the middle of the plot in view.</summary>
        public Model Mist() =>
            Group(
                Landforms.Cloud(plot.Seed).Turned(-42).At(plot.Width * 0.36f, 4.6f, plot.Depth * 0.22f),
                Landforms.Cloud(plot.Seed + 1).Scaled(0.8f).Turned(-42).At(-plot.Width * 0.28f, 5, -plot.Depth * 0.34f)
            );

        /// <summary>Cleared and roped off, with the timber waiting and a sign up.</summary>
        public Model StakedOut(Color tiles)
        {
            // `back` is negative, so `-back` below points to the front of the plot.
            var (style, back, east) = (plot.Style, -plot.Depth / 2, plot.Width / 2);
            // Shows the colour of the tiles to come. Each slab lies 0.18 higher and 9 degrees
            // further round than the last.
            var stackOfTiles = Repeat(
                4,
                i => Bevelled(0.8f, 0.18f, 1, tiles.Varied(0.15f, i)).Turned(9 * i).Up(0.18f * i)
            );
            // On snowy maps the earth is bare where the noise is below 0.4 and all snow from about
            // 0.73. The bunting is cut to fit whole bays between the posts: a stretch of 8 has 3
            // bays of 2.67. At least one bay is counted, or a very short stretch would divide by
            // zero.
            return Group(
                    Floors
                        .Earth(plot.Width, plot.Depth, Palette.Earth.Lighter(0.15f))
                        .Painted(
                            (at, earth) =>
                                style.IsSnowy
                                    ? Color.Lerp(
                                        earth,
                                        Palette.Snow,
                                        Math.Clamp(3 * Noise.Patches(new(at.X, at.Z), 3, plot.Seed) - 1.2f, 0, 1)
                                    )
                                    : earth
                        ),
                    plot.NearRails(length => Snowscape.Drifts(plot.Seed).Between(length, 1.7f)).When(style.IsSnowy),
                    Floors.Border(plot.Width - 5, plot.Depth - 5, 0.14f, Palette.Paper).Up(Floors.Layer),
                    Bevelled(0.7f, 0.25f, 0.7f, style.Stone).Spaced(plot.Width - 5, 4).Row(2, z: plot.Depth - 5),
                    plot.OnFarSides(Scaffold),
                    plot.NearRails(length =>
                        Group(
                            Cone(0.09f, 1.1f, Palette.Timber, 0.07f, 5).Spaced(length, 2.6f),
                            Ornaments
                                .Bunting(length / MathF.Max(1, MathF.Round(length / 2.6f)))
                                .Scaled(1, 0.8f, 1)
                                .Between(length, 2.6f)
                                .Up(1)
                        )
                    ),
                    Clutter.Logs.Row(2, x: 2.5f).At(-east * 0.3f, 0, back + 1.4f),
                    stackOfTiles.Row(3, z: 1.15f).At(east - 1.4f, 0, back * 0.3f),
                    Clutter.Stores.At(east - 2, 0, back + 1.5f),
                    Clutter.Cart.Turned(-50).At(east * 0.35f, 0, -back * 0.25f),
                    Clutter.Signboard.Turned(-30).At(-east * 0.3f, 0, -back * 0.35f)
                )
                .Up(MapStyle.GroundLevel + 0.06f);
        }
    }

    private static Model Hut(MapStyle style, int seed)
    {
        // Pulled more than halfway to slate, so that the roof looks weathered.
        var tiles = Color.Lerp(Noise.Pick(style.Roofs, seed), Palette.Slate, 0.55f);
        // A copy for the pavilion alone; the cottages use the style as it is.
        var faded = style with { Pillar = Palette.Wood.Lighter() };
        // Tested in order: 0.1 gives the pavilion, 0.4 the straw cottage and 0.8 the tiled one.
        var hut = Noise.Unit(seed, 1) switch
        {
            < 0.25f => faded.Pavilion(2.8f, tiles).Scaled(0.9f),
            < 0.6f => style.Cottage(4.2f, 3.2f, Palette.Straw.Darker(0.1f)),
            _ => style.Cottage(4.6f, 3.2f, tiles),
        };
        // Stains the hut with the ground's colour where the noise is above 0.525, by 0.7 at most,
        // so its own colours still show. It is painted before it is turned, so the patches belong
        // to the hut and not to the plot. Sinking it by 0.15 makes up for the tilt, which lifts
        // one side.
        return hut.Painted(
                (at, color) =>
                    Color.Lerp(
                        color,
                        style.Ground.Deep,
                        Math.Clamp(2 * Noise.Patches(new(at.X, at.Z), 1.7f, seed) - 1.05f, 0, 0.7f)
                    )
            )
            .Turned(12 * Noise.Between(-1, 1, seed, 2), roll: 4)
            .Up(-0.15f);
    }

    /// <summary>
    /// The noise sets the height of each column: 0.9 gives 3 courses, and below about 0.36 there
    /// are none, which breaks the wall with gaps.
    /// </summary>
    private static Model Ruin(MapStyle style, float length, int seed)
    {
        // Rounded down, so a column has at least 1.1 for its block of 1.05. A length of 11.56
        // gives 10 columns.
        var count = (int)(length / 1.1f);
        // Every other course is shifted by 0.3, so that the joints do not line up.
        return Repeat(
            count,
            i =>
                Repeat(
                        (int)(5.5f * Noise.Patches(new(i, length), 3, seed) - 1),
                        course =>
                            Bevelled(1.05f, 0.45f, 0.6f, style.Stone.Varied(0.16f, i, course))
                                .At(course % 2 * 0.3f, 0.46f * course, 0)
                    )
                    .At(length * ((i + 0.5f) / count - 0.5f), 0, 0)
        );
    }

    /// <summary>
    /// Runs along x about its middle, as `OnFarSides` expects. The braces come at twice the spacing
    /// of the poles, and the plank covers half the length, off centre: from -1 to 4 on a side of
    /// 10.
    /// </summary>
    private static Model Scaffold(float length) =>
        Group(
            Cylinder(0.09f, 3.4f, Palette.Timber, 5).Spaced(length, 2.8f),
            Rod(new(-length / 2, 0, 0), new(length / 2, 0, 0), 0.07f, Palette.Bamboo, 5).Row(2, y: 1.4f).Up(2.2f),
            Rod(new(-1.3f, 0.1f, 0), new(1.3f, 2.9f, 0), 0.06f, Palette.Straw, 5).Between(length, 5.6f),
            Box(length * 0.5f, 0.08f, 0.7f, Palette.Timber.Lighter()).At(length * 0.15f, 1.58f, 0.3f)
        );
}
