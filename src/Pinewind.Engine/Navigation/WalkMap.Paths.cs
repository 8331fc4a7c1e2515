namespace Pinewind.Engine;

public sealed partial class WalkMap
{
    /// <summary>What a step off the wanted graphs costs against one on them: such ground serves only to reach them.</summary>
    private const float OffGraphCost = 6;

    /// <summary>How many cells away from walkable ground an end of a path may lie.</summary>
    private const int SnapRadius = 6;

    // Walkers go between the same few hundred way points all day, so each search is made once.
    private readonly Dictionary<(int From, int To, int Graphs), Vector3[]> _paths = [];

    /// <summary>Appends the corners of the way from one point to another, the last point included.</summary>
    /// <param name="graphs">One bit for each graph to keep to.</param>
    public void FindPath(Vector3 from, Vector3 to, int graphs, List<Vector3> corners)
    {
        var key = (From: IndexOf(from), To: IndexOf(to), graphs);
        if (!_paths.TryGetValue(key, out var path))
        {
            var cells =
                Nearest(key.From) is { } start && Nearest(key.To) is { } goal ? Search(start, goal, graphs) : null;
            if (cells is null)
                Log.Error($"There is no way from {from} to {to}.");
            _paths[key] = path = cells is null
                ? []
                : [.. Straighten(cells, graphs).Where(cell => cell != key.From && cell != key.To).Select(CenterOf)];
        }
        corners.AddRange(path);
        corners.Add(to);
    }

    private int? Nearest(int index)
    {
        var (best, bestDistance) = (default(int?), float.MaxValue);
        for (var row = -SnapRadius; row <= SnapRadius; row++)
        for (var column = -SnapRadius; column <= SnapRadius; column++)
        {
            var other = index + row * _columns + column;
            if (
                other >= 0
                && other < _cells.Length
                && GraphsOf(other) != 0
                && Distance(index, other) is var distance
                && distance < bestDistance
            )
                (best, bestDistance) = (other, distance);
        }
        return best;
    }

    /// <summary>A* over the eight neighbours; the cells from start to goal.</summary>
    private List<int>? Search(int start, int goal, int graphs)
    {
        Dictionary<int, (float Cost, int Before)> reached = new() { [start] = (0, start) };
        HashSet<int> settled = [];
        PriorityQueue<int, float> open = new([(start, 0)]);
        while (open.TryDequeue(out var cell, out _) && cell != goal)
        {
            if (!settled.Add(cell))
                continue;

            var costHere = reached[cell].Cost;
            for (var up = -_columns; up <= _columns; up += _columns)
            for (var across = -1; across <= 1; across++)
            {
                var next = cell + up + across;
                if (GraphsOf(next) == 0 || GraphsOf(cell + up) == 0 || GraphsOf(cell + across) == 0)
                    continue;

                var cost = costHere + Distance(cell, next) * ((GraphsOf(next) & graphs) == 0 ? OffGraphCost : 1);
                if (reached.TryGetValue(next, out var known) && known.Cost <= cost)
                    continue;

                reached[next] = (cost, cell);
                open.Enqueue(next, cost + Distance(next, goal));
            }
        }

        if (!reached.ContainsKey(goal))
            return null;

        List<int> cells = [goal];
        while (cells[^1] != start)
            cells.Add(reached[cells[^1]].Before);
        cells.Reverse();
        return cells;
    }

    /// <summary>Keeps only the cells at which the way must turn.</summary>
    private IEnumerable<int> Straighten(List<int> cells, int graphs)
    {
        var corner = cells[0];
        yield return corner;
        for (var i = 1; i < cells.Count; i++)
            if (
                i == cells.Count - 1
                || !IsClear(corner, cells[i + 1], graphs | GraphsOf(corner) | GraphsOf(cells[i + 1]))
            )
                yield return corner = cells[i];
    }

    /// <summary>Whether every cell that the line between two cells touches is on the graphs.</summary>
    private bool IsClear(int from, int to, int graphs)
    {
        var (columns, rows) = (to % _columns - from % _columns, to / _columns - from / _columns);
        var (across, up) = (Math.Sign(columns), Math.Sign(rows) * _columns);
        (columns, rows) = (Math.Abs(columns), Math.Abs(rows));
        for (int cell = from, lead = columns - rows; cell != to; )
        {
            if (lead == 0 && (GraphsOf(cell + across) & graphs) == 0)
                return false;

            (cell, lead) = lead > 0 ? (cell + across, lead - 2 * rows) : (cell + up, lead + 2 * columns);
            if ((GraphsOf(cell) & graphs) == 0)
                return false;
        }
        return true;
    }

    private float Distance(int a, int b) =>
        new Vector2(a % _columns - b % _columns, a / _columns - b / _columns).Length();
}
