namespace Pinewind.Engine;

/// <summary>
/// The ground that can be walked on: a grid whose cells each have a height and belong to any of eight graphs.
/// A rectangle's X and Y are the world's x and z.
/// </summary>
public sealed partial class WalkMap(Rect area, float cellSize = 0.5f) : Behaviour
{
    public const int AllGraphs = 0xFF;

    private readonly int _columns = Count(area.Width, cellSize);
    private readonly Cell[] _cells = new Cell[Count(area.Width, cellSize) * Count(area.Height, cellSize)];

    /// <summary>That of the loaded scene.</summary>
    public static WalkMap? Current { get; private set; }

    /// <summary>Adds the cells whose centres lie in the rectangle to a graph, and sets their height.</summary>
    public void Open(Rect ground, int graph, float height = 0)
    {
        foreach (var index in CellsIn(ground))
            _cells[index] = _cells[index] with { Graphs = (byte)(_cells[index].Graphs | 1 << graph), Height = height };
    }

    /// <summary>Closes the cells whose centres lie in the rectangle or within the margin of it, whatever opens them before or after.</summary>
    /// <param name="margin">Room for a walker's shoulders. At half a cell or more, even the thinnest wall holds.</param>
    public void Block(Rect obstacle, float margin = 0.3f)
    {
        foreach (var index in CellsIn(Rect.Around(obstacle.Center, obstacle.Size + new Vector2(2 * margin))))
            _cells[index] = _cells[index] with { IsBlocked = true };
    }

    public bool IsWalkable(Vector3 point) => area.Contains(new(point.X, point.Z)) && GraphsOf(IndexOf(point)) != 0;

    /// <summary>Null off the graphs.</summary>
    public float? HeightAt(Vector3 point) => _cells[IndexOf(point)] is { Graphs: not 0 } cell ? cell.Height : null;

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }

    // The outermost cells are never opened, so that a search needs no test for the grid's edge.
    private static int Count(float length, float cellSize) => (int)MathF.Ceiling(length / cellSize) + 2;

    private int Rows => _cells.Length / _columns;

    private int GraphsOf(int index) => _cells[index].IsBlocked ? 0 : _cells[index].Graphs;

    private Vector2 ToGrid(Vector2 point) => (point - area.Min) / cellSize + Vector2.One;

    private int IndexOf(Vector3 point)
    {
        var grid = ToGrid(new(point.X, point.Z));
        return Math.Clamp((int)grid.Y, 1, Rows - 2) * _columns + Math.Clamp((int)grid.X, 1, _columns - 2);
    }

    private Vector3 CenterOf(int index) =>
        new(
            area.Min.X + (index % _columns - 0.5f) * cellSize,
            _cells[index].Height,
            area.Min.Y + (index / _columns - 0.5f) * cellSize
        );

    private IEnumerable<int> CellsIn(Rect rect)
    {
        var (min, max) = (ToGrid(rect.Min) - new Vector2(0.5f), ToGrid(rect.Max) - new Vector2(0.5f));
        for (var row = Math.Max((int)MathF.Ceiling(min.Y), 1); row <= Math.Min(max.Y, Rows - 2); row++)
        for (var column = Math.Max((int)MathF.Ceiling(min.X), 1); column <= Math.Min(max.X, _columns - 2); column++)
            yield return row * _columns + column;
    }

    private readonly record struct Cell(float Height, byte Graphs, bool IsBlocked);
}
