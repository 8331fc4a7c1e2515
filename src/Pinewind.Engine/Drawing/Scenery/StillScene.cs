using System.Runtime.InteropServices;

namespace Pinewind.Engine;

/// <summary>
/// Keeps what stands still sorted into chunks. A mesh that moves after all, as a new building does when it springs up,
/// is let out until it has come to rest.
/// </summary>
public sealed class StillScene
{
    private const int SettlingFrames = 8;

    private readonly Dictionary<MeshRenderer, Placement> _placements = [];
    private readonly Dictionary<Vector2, Chunk> _cells = [];
    private Vector3 _viewDirection;
    private long _frame;
    private int _seen;

    /// <summary>The chunks whose meshes have changed. Whoever merges them takes them out.</summary>
    public Queue<Chunk> Stale { get; } = [];

    /// <summary>Around everything that came or went in this frame.</summary>
    public Bounds Changed { get; private set; }

    /// <summary>Chunks are merged for one direction of view: a turn starts the scene afresh.</summary>
    internal void BeginFrame(Vector3 viewDirection)
    {
        (_frame, _seen, Changed) = (_frame + 1, 0, Bounds.Empty);
        if (Vector3.Distance(viewDirection, _viewDirection) < 1e-4f)
            return;

        _viewDirection = viewDirection;
        foreach (var placement in _placements.Values)
        {
            Unmerge(placement);
            placement.Restless = Math.Max(placement.Restless, 1);
        }
    }

    internal Placement PlacementOf(MeshRenderer renderer) =>
        _placements.TryGetValue(renderer, out var placement) ? placement : _placements[renderer] = new(renderer);

    /// <summary>Takes note of a mesh that is shown in this frame; false if it has to be drawn by itself.</summary>
    internal bool Hold(MeshRenderer renderer)
    {
        var placement = PlacementOf(renderer);
        placement.LastSeen = _frame;
        _seen++;

        if (placement.HasChanged)
        {
            if (placement.Restless == 0)
                placement.TimesUnsettled++;
            Unmerge(placement);
            placement.CatchUp();

            // Something that keeps stopping and starting is trusted less each time.
            placement.Restless = Math.Max(1, SettlingFrames * placement.TimesUnsettled * placement.TimesUnsettled);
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
        var bounds = placement.Bounds;
        if (bounds.IsEmpty)
            return;

        Changed = Changed.Include(bounds);
        if (placement.IsWide)
            foreach (var part in placement.TakeParts())
                Add(new(), placement, part);
        else
            Add(
                CollectionsMarshal.GetValueRefOrAddDefault(_cells, Chunk.CellOf(bounds.Center), out _) ??= new(),
                placement,
                null
            );
    }

    private void Add(Chunk chunk, Placement placement, MeshPart? part)
    {
        MarkStale(chunk);
        chunk.Add(placement, part);
        placement.Chunks.Add(chunk);
    }

    private void Unmerge(Placement placement)
    {
        if (placement.Chunks.Count > 0)
            Changed = Changed.Include(placement.Bounds);
        foreach (var chunk in placement.Chunks)
        {
            MarkStale(chunk);
            chunk.Remove(placement);
        }
        placement.Chunks.Clear();
    }

    private void MarkStale(Chunk chunk)
    {
        if (!chunk.IsStale)
            Stale.Enqueue(chunk);
        chunk.IsStale = true;
    }
}
