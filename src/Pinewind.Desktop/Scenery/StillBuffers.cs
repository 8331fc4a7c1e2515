using Silk.NET.OpenGL;

namespace Pinewind.Desktop;

/// <summary>A camera's still scene on the graphics card, with the shadows that it throws.</summary>
internal sealed class StillBuffers(Gpu gpu, MeshShaders shaders) : IDisposable
{
    private const int ChunksOfAMap = 150;

    private readonly Dictionary<Chunk, BatchBuffer> _buffers = [];
    private readonly List<(float Depth, BatchBuffer Buffer)> _inView = [];
    private readonly MeshBatch _batch = new();
    private Vector3 _viewDirection;

    public ShadowMap? Shadows { get; private set; }

    /// <summary>Merges again what has changed, and says whether anything had.</summary>
    public bool Refresh(StillScene scene, in Viewpoint view)
    {
        var hasTurned = Vector3.Distance(view.Forward, _viewDirection) > 1e-4f;
        if (!hasTurned && scene.Changed.IsEmpty)
            return false;

        _viewDirection = view.Forward;
        var casters = Bounds.Empty;
        var chunksBefore = _buffers.Count;
        foreach (var chunk in scene.Chunks)
        {
            if (chunk.IsStale || hasTurned)
            {
                if (!_buffers.TryGetValue(chunk, out var buffer))
                    _buffers[chunk] = buffer = new(gpu);
                chunk.MergeInto(_batch, view.Forward);
                buffer.Upload(_batch, BufferUsageARB.StaticDraw);
            }
            casters = casters.Include(chunk.Casters);
        }

        // Modelling a whole map leaves hundreds of megabytes of garbage; give them back while it is still loading.
        if (_buffers.Count - chunksBefore > ChunksOfAMap)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        if (!hasTurned && Shadows?.Suits(casters) == true)
            Shadows.Redraw(scene.Changed, shaders.Caster, _buffers);
        else
        {
            Shadows?.Dispose();
            Shadows = casters.IsEmpty ? null : new(gpu, casters, view.ToSun);
            Shadows?.Redraw(casters, shaders.Caster, _buffers);
        }
        return true;
    }

    public void Cull(in Viewpoint view)
    {
        _inView.Clear();
        foreach (var (chunk, buffer) in _buffers)
            if (view.Sees(chunk.Bounds))
                _inView.Add((view.DepthOf(chunk.Bounds.Center), buffer));
        _inView.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    public void DrawSolid()
    {
        foreach (var (_, buffer) in _inView)
            buffer.DrawSolid();
    }

    public void DrawTranslucent()
    {
        for (var i = _inView.Count - 1; i >= 0; i--)
            _inView[i].Buffer.DrawTranslucent();
    }

    public void Dispose()
    {
        Shadows?.Dispose();
        foreach (var buffer in _buffers.Values)
            buffer.Dispose();
    }
}
