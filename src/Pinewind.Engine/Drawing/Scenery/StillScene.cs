namespace Pinewind.Engine;

/// <summary>
/// Keeps what stands still sorted into chunks. A mesh that moves after all, as a new building does when it springs up,
/// is let out until it has come to rest.
/// </summary>
public sealed class StillScene
{
    private const float ChunkSide = 16;
    private const int SettlingFrames = 8;

    private readonly Dictionary<MeshRenderer, Placement> _placements = [];
    private readonly Dictionary<Vector2, Chunk> _chunks = [];
    private long _frame;
    private int _seen;

    public Dictionary<Vector2, Chunk>.ValueCollection Chunks => _chunks.Values;

    /// <summary>Around everything that came or went in this frame.</summary>
    public Bounds Changed { get; private set; }

    internal void BeginFrame() => (_frame, _seen, Changed) = (_frame + 1, 0, Bounds.Empty);

    /// <summary>Takes note of a mesh that is shown in this frame; false if it has to be drawn by itself.</summary>
    internal bool Hold(MeshRenderer renderer)
    {
        if (!_placements.TryGetValue(renderer, out var placement))
            Merge(_placements[renderer] = placement = new(renderer));
        placement.LastSeen = _frame;
        _seen++;

        if (placement.World != renderer.Node.World || placement.Tint != renderer.Tint)
        {
            if (placement.Restless == 0)
                placement.TimesUnsettled++;
            Unmerge(placement);
            (placement.World, placement.Tint) = (renderer.Node.World, renderer.Tint);

            // Something that keeps stopping and starting is trusted less each time.
            placement.Restless = SettlingFrames * placement.TimesUnsettled * placement.TimesUnsettled;
        }
        else if (placement.Restless > 0 && --placement.Restless == 0)
            Merge(placement);
        return placement.Restless == 0;
    }

    internal void EndFrame()
    {
        if (_seen == _placements.Count)
            return;

        foreach (var (renderer, placement) in _placements)
        {
            if (placement.LastSeen == _frame)
                continue;
            Unmerge(placement);
            _placements.Remove(renderer);
        }
    }

    private void Merge(Placement placement)
    {
        var (mesh, bounds) = (placement.Renderer.Mesh, placement.Bounds);
        if (mesh.Indices.IsEmpty)
            return;

        Changed = Changed.Include(bounds);
        if (Math.Max(bounds.Size.X, bounds.Size.Z) <= 1.5f * ChunkSide || placement.Renderer.Outline)
            Add(placement, CellOf(bounds.Center), null);
        else
            MergeInParts(placement, mesh);
    }

    /// <summary>A forest or a wall that came as one mesh would otherwise always be in view.</summary>
    private void MergeInParts(Placement placement, Mesh mesh)
    {
        foreach (var (cell, part) in MeshPart.Split(mesh, middle => CellOf(Vector3.Transform(middle, placement.World))))
            Add(placement, cell, part);
    }

    private void Add(Placement placement, Vector2 cell, MeshPart? part)
    {
        if (!_chunks.TryGetValue(cell, out var chunk))
            _chunks[cell] = chunk = new();
        chunk.Add(placement, part);
        placement.Chunks.Add(chunk);
    }

    private void Unmerge(Placement placement)
    {
        if (placement.Chunks.Count > 0)
            Changed = Changed.Include(placement.Bounds);
        foreach (var chunk in placement.Chunks)
            chunk.Remove(placement);
        placement.Chunks.Clear();
    }

    private static Vector2 CellOf(Vector3 point) => Vector2.Round(new Vector2(point.X, point.Z) / ChunkSide);
}
