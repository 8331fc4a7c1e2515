/*
 * Builds tiled roofs from a function that maps x and a share of the way up to a point on a slope
 * facing +z. Skirt and Gabled each define such a Point and pass it to Slope for the ribbed tiles
 * and to SnowOn for the blanket and icicles, so both follow the same surface. The other sides are
 * turned copies. Hipped is a Skirt whose slopes run all the way to the middle, with a ridge and
 * finials added. Rise gives the shared curve of height.
 */
namespace Pinewind.Content;

/// <summary>Curved, ribbed roofs. Sizes are those of the eaves, which lie at y = 0.</summary>
public static class Roofs
{
    public const float Overhang = 0.75f;

    /// <summary>
    /// The width aimed at; Slope stretches ribs so that a whole number fits.
    /// </summary>
    private const float RibWidth = 0.42f;
    private const float RibHeight = 0.08f;
    /// <summary>
    /// The most an eaves corner turns up, reached when the depth is 5 or more.
    /// </summary>
    private const float CornerLift = 0.6f;

    /// <summary>Four slopes up to a ridge along x, or to a point when it is square.</summary>
    public static Model Hipped(
        float width,
        float depth,
        float height,
        Color tiles,
        Color? trim = null,
        bool snow = false
    )
    {
        // Half the length of the ridge. A roof 8 by 5 gives 1.5, so the finials stand 3 apart; a
        // square one gives 0, which drops the ridge piece and leaves a single finial on the point.
        var ridge = (width - depth) / 2;
        var finial = Group(Ball(0.26f, Palette.Gold, 8), Cone(0.12f, 0.55f, Palette.Gold, sides: 6));
        return Group(
            Skirt(width, depth, depth / 2, height, tiles, trim, snow),
            Bevelled(2 * ridge + 0.3f, 0.36f, 0.3f, trim ?? Palette.Ridge).Up(height - 0.08f).When(ridge > 0),
            finial.Row(ridge > 0 ? 2 : 1, x: 2 * ridge).Up(height + 0.36f)
        );
    }

    /// <summary>The lower roof of a storeyed building: it stops <paramref name="run"/> in from the eaves.</summary>
    public static Model Skirt(
        float width,
        float depth,
        float run,
        float height,
        Color tiles,
        Color? trim = null,
        bool snow = false
    )
    {
        var edge = trim ?? Palette.Ridge;
        // Small roofs turn up less: a depth of 2.5 gives 0.3.
        var lift = CornerLift * MathF.Min(1, depth / 5);
        var hip = Tube(
                7,
                along =>
                {
                    // Runs from 1 at the top of the hip to a little below 0, which carries the
                    // tube 0.3 past the eaves corner on both axes. The run must be above zero.
                    var t = float.Lerp(1, -0.3f / run, along);
                    // Zero on the roof itself; beyond the corner it rises to 0.3 at the tip,
                    // bending the end upwards.
                    var flick = MathF.Max(0, -t * run);
                    return new(
                        width / 2 - t * run,
                        Rise(t, height) + lift * (1 - t) * (1 - t) + flick + 0.08f,
                        depth / 2 - t * run
                    );
                },
                along => along < 1 ? 0.13f : 0.05f,
                edge,
                5
            )
            .Paired();
        // The pair of hips goes with the front slope, and the half-turn copy supplies the back
        // pair. The end slopes swap width and depth and add no hips of their own, which would
        // double them.
        return Group(Group(Side(width, depth), hip).Ring(2), Side(depth, width).Ring(2).Turned(90));

        Model Side(float length, float across)
        {
            return Group(
                Slope(length, 4, tiles, Point),
                SnowOn(length, 4, Point, x => Math.Clamp((length / 2 - MathF.Abs(x)) / run, 0.001f, 1)).When(snow),
                Tube(10, u => Point((u - 0.5f) * length, 0) - Vector3.UnitY * 0.03f, _ => 0.075f, edge, 4)
            );

            Vector3 Point(float x, float up)
            {
                // Near a corner the slope stops at the hip, so the share is scaled down. With
                // length 10, run 2 and x = 4, the top of the slope is at t = 0.5. The floor of
                // 0.001 keeps the slope from vanishing at the corner, and SnowOn divides by the
                // same figure.
                var t = up * Math.Clamp((length / 2 - MathF.Abs(x)) / run, 0.001f, 1);
                // How far x lies from the centre towards the hip at this height; in the example
                // above 4 / (5 - 1) = 1, on the hip. The lower bound avoids dividing by zero where
                // the slope ends in a point. Cubing u keeps the lift close to the corners, in step
                // with the hip tube.
                var u = MathF.Min(1, MathF.Abs(x) / MathF.Max(length / 2 - t * run, 0.001f));
                return new(x, Rise(t, height) + lift * u * u * u * (1 - t) * (1 - t), across / 2 - t * run);
            }
        }
    }

    /// <summary>Two slopes along x: the top of a wall, a cottage.</summary>
    public static Model Gabled(
        float length,
        float depth,
        float height,
        Color tiles,
        Color? trim = null,
        bool snow = false
    )
    {
        var edge = trim ?? Palette.Ridge;
        var rows = depth > 3 ? 3 : 2;
        var verge = Tube(rows, t => Point(length / 2, t), _ => 0.11f, edge, 4).Paired();
        // The profile stays under the tiles: at 0.18 of the depth the roof is at about 0.49 of the
        // height and the gable at 0.42. Taking 0.3 off the length sets the gable walls back from
        // the verges.
        var gable = Extruded(
            length - 0.3f,
            tiles.Darker(0.4f),
            (-depth * 0.42f, -0.05f),
            (depth * 0.42f, -0.05f),
            (depth * 0.18f, height * 0.42f),
            (0, height * 0.9f),
            (-depth * 0.18f, height * 0.42f)
        );
        // The half-turn copy makes the second slope. The gable and ridge piece already serve both
        // sides, so they stay outside the ring.
        return Group(
            Group(
                    Slope(length, rows, tiles, Point),
                    SnowOn(length, rows, Point, _ => 1).When(snow),
                    verge,
                    Box(length, 0.1f, 0.1f, edge).At(0, -0.07f, depth / 2)
                )
                .Ring(2),
            gable.Turned(90),
            Bevelled(length + 0.2f, 0.24f, 0.24f, edge).Up(height - 0.04f)
        );

        Vector3 Point(float x, float t) => new(x, Rise(t, height), depth / 2 * (1 - t));
    }

    /// <summary>
    /// Gentle at the eaves and steep near the ridge: 0 at t = 0, about 0.34 of the height halfway,
    /// and the full height at t = 1 because the two factors add up to 1.
    /// </summary>
    private static float Rise(float t, float height) => height * (0.35f * t + 0.65f * t * t);

    /// <summary>A blanket that has slipped back from the eaves in scallops, and the icicles under them.</summary>
    /// <param name="reach">How far up the roof the slope goes at an x: less than all the way under a hip.</param>
    private static Model SnowOn(float length, int rows, Func<float, float, Vector3> point, Func<float, float> reach)
    {
        const float Depth = 0.22f;
        var columns = Math.Max(6, (int)(length / 0.3f));
        return Group(
            MeshBuilder.Build(mesh =>
                mesh.Grid(
                    columns,
                    rows + 1,
                    (column, row) =>
                    {
                        var x = length * ((float)column / columns - 0.5f);
                        // Where the snow begins, as a share of the slope. The point function
                        // multiplies by reach under a hip, so dividing here keeps the hem at an
                        // even distance from the eaves: 0.3 with a reach of 0.5 becomes 0.6.
                        // Capped at 1, the blanket narrows to nothing at the corners. Reach must
                        // be above zero.
                        var hem = MathF.Min(1, (0.24f + 0.32f * Noise.Patches(new(x, length), 0.9f)) / reach(x));
                        // Rows 0 and 1 both lie at the hem, hence the extra row in the grid; the
                        // rest climb evenly to the top.
                        var at = point(x, float.Lerp(hem, 1, Math.Max(0, row - 1f) / rows));
                        // Row 0 stays on the tiles, pushed out a little and shaded, and row 1 is
                        // raised above it, so the two form the thick front edge. The thickness
                        // fades where reach falls below a quarter.
                        return row == 0
                            ? (at + new Vector3(0, 0, 0.08f), new(0, 0.4f, 1), MapStyle.Winter.Ground.Deep)
                            : (at + Vector3.UnitY * Depth * Math.Min(1, 4 * reach(x)), new(0, 1, 0.35f), Palette.Snow);
                    }
                )
            ),
            Repeat(
                columns / 2,
                i =>
                    Snowscape
                        .Icicle(Noise.Between(0.2f, 0.6f, i, columns))
                        .At(point(length * (Noise.Unit(i, columns, 1) - 0.5f), 0))
            )
        );
    }

    /// <param name="point">From x and the share of the way up, on a slope that faces +z.</param>
    private static Model Slope(float length, int rows, Color tiles, Func<float, float, Vector3> point) =>
        MeshBuilder.Build(mesh =>
        {
            // Three columns to a rib: the valley, then its two shoulders.
            var columns = 3 * Math.Max(1, (int)MathF.Round(length / RibWidth));
            // The column count is a multiple of 3, so both ends of the slope finish in a valley. A
            // length of 5 gives 12 ribs and 36 columns.
            mesh.Grid(
                columns,
                rows,
                (column, row) =>
                {
                    var (x, up) = (length * ((float)column / columns - 0.5f), (float)row / rows);
                    // The direction of the slope, measured between points just below and above. It
                    // is taken at x = 0, so the lifted corners don't affect the shading and a row
                    // shares one base normal.
                    var climb = point(0, MathF.Min(1, up + 0.1f)) - point(0, up - 0.1f);
                    // Gives 0 for the valley, -1 for the left shoulder and 1 for the right. The
                    // sign tilts the normal sideways, which makes a flat-sided rib look round.
                    var shoulder = column % 3 == 0 ? 0 : column % 3 * 2 - 3;
                    var normal =
                        Vector3.Normalize(Vector3.Cross(Vector3.UnitX, climb)) + Vector3.UnitX * shoulder * 0.45f;
                    // Valleys are darkened. Both shoulders of a rib share column / 3 and so vary
                    // together, tile by tile.
                    var color =
                        shoulder == 0
                            ? tiles.Darker(0.3f)
                            : tiles.Lighter(0.1f * (1 - up)).Varied(0.05f, column / 3, row);
                    // Shoulders are raised by RibHeight while valleys stay on the curve itself.
                    return (point(x, up) + Vector3.UnitY * RibHeight * Math.Abs(shoulder), normal, color);
                }
            );
        });
}
