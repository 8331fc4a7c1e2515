/*
 * Turns a field of depths, positive inside, into a filled ground shape and a band around its
 * outline, by way of a grid of square cells. Trace samples the field at the grid's corners, cuts
 * each cell down to its inner part and notes the stretches where the outline crosses it. The first
 * use of Edges or Filled runs it, and the result is kept for later calls. Skirt sweeps a profile
 * along those stretches, pushed out by Outwards, which asks the field itself and not the grid.
 */
namespace Pinewind.Content;

/// <summary>A shape on the ground, traced from a field that tells how far inside it each place is.</summary>
internal sealed class Contour(Rect area, float cell, Func<Vector2, float> inside)
{
    private static readonly (int X, int Y)[] Corners = [(0, 0), (1, 0), (1, 1), (0, 1)];

    /// <summary>The part of every cell that is inside, and the stretches of the outline.</summary>
    private (List<Vector2[]> Pieces, List<(Vector2 From, Vector2 To)> Edges)? _traced;

    public IReadOnlyList<(Vector2 From, Vector2 To)> Edges => (_traced ??= Trace()).Edges;

    public float Inside(Vector2 at) => inside(at);

    /// <summary>
    /// Compares the field one unit to either side along each axis and points to where it falls: 1
    /// at x - 1 and -1 at x + 1 give a positive X. On level values Normalize would yield NaN, so
    /// UnitY is returned instead.
    /// </summary>
    public Vector2 Outwards(Vector2 at)
    {
        var slope = new Vector2(
            inside(at - Vector2.UnitX) - inside(at + Vector2.UnitX),
            inside(at - Vector2.UnitY) - inside(at + Vector2.UnitY)
        );
        return slope == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(slope);
    }

    /// <summary>The shape, flat at y = 0.</summary>
    public Model Filled(Func<Vector2, Color> paint) =>
        MeshBuilder.Build(mesh =>
        {
            foreach (var piece in (_traced ??= Trace()).Pieces)
            {
                var corners = Array.ConvertAll(piece, at => mesh.Add(new(at.X, 0, at.Y), Vector3.UnitY, paint(at)));
                // A fan from the first corner is enough, because a square with corners cut off is
                // convex; five corners give three triangles.
                for (var i = 2; i < corners.Length; i++)
                    mesh.Triangle(corners[0], corners[i - 1], corners[i]);
            }
        });

    /// <summary>A faceted band that follows the outline.</summary>
    /// <param name="profile">For a place on the outline and a row, how far out and how high the band is there.</param>
    /// <param name="paint">From a facet's corner, its normal and its row.</param>
    public Model Skirt(
        int rows,
        Func<Vector2, int, (float Out, float Y)> profile,
        Func<Vector3, Vector3, int, Color> paint
    ) =>
        MeshBuilder.Build(mesh =>
        {
            foreach (var (from, to) in Edges)
            {
                var (first, second) = (Section(from), Section(to));
                for (var row = 0; row < rows; row++)
                {
                    Vector3[] corners = [first[row], second[row], second[row + 1], first[row + 1]];
                    var normal = Vector3.Cross(corners[2] - corners[0], corners[3] - corners[1]);
                    // The cross product of the diagonals is twice as long as a flat facet's area,
                    // so this drops facets below about 0.00005, which have no steady normal.
                    if (normal.LengthSquared() > 1e-8f)
                        mesh.Face(normal, paint(corners[0], Vector3.Normalize(normal), row), corners);
                }
            }

            Vector3[] Section(Vector2 at)
            {
                var outwards = Outwards(at);
                return
                [
                    .. Enumerable
                        .Range(0, rows + 1)
                        .Select(row => profile(at, row))
                        .Select(step => new Vector3(
                            at.X + outwards.X * step.Out,
                            step.Y,
                            at.Y + outwards.Y * step.Out
                        )),
                ];
            }
        });

    private (List<Vector2[]>, List<(Vector2, Vector2)>) Trace()
    {
        var (columns, rows) = ((int)(area.Width / cell), (int)(area.Height / cell));
        var depths = new float[columns + 1, rows + 1];
        for (var x = 0; x <= columns; x++)
        for (var y = 0; y <= rows; y++)
            depths[x, y] = inside(area.Min + new Vector2(x, y) * cell);

        (List<Vector2[]> Pieces, List<(Vector2, Vector2)> Edges) traced = ([], []);
        List<(Vector2 At, bool IsLeaving)> piece = [];
        for (var x = 0; x < columns; x++)
        for (var y = 0; y < rows; y++)
        {
            piece.Clear();
            for (var i = 0; i < Corners.Length; i++)
            {
                var (here, depth) = Corner(i);
                var (next, nextDepth) = Corner(i + 1);
                if (depth > 0)
                    piece.Add((here, false));
                // One depth is above 0 and the other is not, so the divisor can't be zero: depths
                // of 1 and -3 cross a quarter of the way along. A depth of exactly 0 counts as
                // outside.
                if (depth > 0 != nextDepth > 0)
                    piece.Add((Vector2.Lerp(here, next, depth / (depth - nextDepth)), depth > 0));
            }
            if (piece.Count > 0)
                traced.Pieces.Add([.. piece.Select(corner => corner.At)]);
            // Going round the cell, the point after a leaving one is where the outline comes back
            // in. Two opposite corners inside make one piece of six points with two stretches.
            for (var i = 0; i < piece.Count; i++)
                if (piece[i].IsLeaving)
                    traced.Edges.Add((piece[i].At, piece[(i + 1) % piece.Count].At));

            (Vector2, float) Corner(int i)
            {
                var (column, row) = (x + Corners[i % 4].X, y + Corners[i % 4].Y);
                return (area.Min + new Vector2(column, row) * cell, depths[column, row]);
            }
        }
        return traced;
    }
}
