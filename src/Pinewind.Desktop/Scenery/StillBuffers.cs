namespace Pinewind.Desktop;

/// <summary>A camera's still scene on the graphics card, with the shadows that it throws.</summary>
internal sealed class StillBuffers(Gpu gpu, MeshShaders shaders) : IDisposable
{
    private const int ChunksOfAMap = 150;

    private readonly Dictionary<Chunk, ChunkBuffer> _buffers = [];
    private readonly MeshBatch _batch = new();
    private ChunkBuffer[] _nearToFar = [];
    private Vector3 _toSun;

    public ShadowMap? Shadows { get; private set; }

    /// <summary>The work of catching up with the scene, in steps short enough to spread over frames.</summary>
    /// <param name="spoil">Is told of every part of the world that now looks different.</param>
    public IEnumerable<Action> Refresh(StillScene scene, Viewpoint view, Action<Bounds> spoil)
    {
        var (changed, isWholeMap) = (scene.Changed, scene.Stale.Count > ChunksOfAMap);
        while (scene.Stale.TryDequeue(out var chunk))
            yield return () => Merge(chunk, view);
        _nearToFar = [.. _buffers.Values.OrderBy(buffer => buffer.Depth)];

        // Modelling a whole map leaves hundreds of megabytes of garbage; give them back while it is still loading.
        if (isWholeMap)
            yield return () =>
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        var all = _nearToFar.Aggregate(changed, (box, buffer) => box.Include(buffer.Bounds));
        var casters = _nearToFar.Aggregate(Bounds.Empty, (box, buffer) => box.Include(buffer.Casters));
        if (view.ToSun != _toSun || Shadows?.Suits(casters) != true)
        {
            Shadows?.Dispose();
            (Shadows, _toSun, changed) = (casters.IsEmpty ? null : new(gpu, casters, view.ToSun), view.ToSun, all);
        }
        var longestShadow = -_toSun * (changed.Max.Y - all.Min.Y) / _toSun.Y;
        spoil(changed.Include(new Bounds(changed.Min + longestShadow, changed.Max + longestShadow)));
        if (Shadows is not { } shadows)
            yield break;

        var area = shadows.Wipe(changed);
        foreach (var buffer in _nearToFar)
            yield return () => shadows.Cast(buffer, area, shaders.Caster);
    }

    /// <inheritdoc cref="ChunkBuffer.DrawSolid"/>
    public void DrawSolid(Rect area)
    {
        foreach (var buffer in _nearToFar)
            buffer.DrawSolid(area);
    }

    /// <inheritdoc cref="ChunkBuffer.DrawSolid"/>
    public void DrawTranslucent(Rect area)
    {
        for (var i = _nearToFar.Length - 1; i >= 0; i--)
            _nearToFar[i].DrawTranslucent(area);
    }

    public void Dispose()
    {
        Shadows?.Dispose();
        foreach (var buffer in _buffers.Values)
            buffer.Dispose();
    }

    private void Merge(Chunk chunk, in Viewpoint view)
    {
        if (_buffers.Remove(chunk, out var old))
            old.Dispose();
        chunk.MergeInto(_batch, view);
        if (!chunk.Bounds.IsEmpty)
            _buffers[chunk] = new(gpu, chunk, _batch, view);
    }
}
