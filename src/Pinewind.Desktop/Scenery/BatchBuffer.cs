/*
 * Sends one batch of triangles to the graphics card, then draws its solid and translucent parts in
 * separate calls, so Upload must come before either draw.
 */
using Silk.NET.OpenGL;

namespace Pinewind.Desktop;

/// <summary>A finished <see cref="MeshBatch"/> on the graphics card, for one frame.</summary>
internal sealed class BatchBuffer(Gpu gpu) : IDisposable
{
    private readonly TriangleBuffer<Vertex> _triangles = new(gpu, MeshShaders.Fields);
    /// <summary>
    /// Overwritten by each Upload, so both draws cover only the latest batch.
    /// </summary>
    private BatchRanges _ranges;

    public void Upload(MeshBatch batch)
    {
        _ranges = batch.End();
        _triangles.Upload(batch.Vertices, batch.Indices, BufferUsageARB.StreamDraw);
    }

    public void DrawSolid() => _triangles.Draw(_ranges.Solid);

    public void DrawTranslucent() => _triangles.Draw(_ranges.Translucent);

    public void Dispose() => _triangles.Dispose();
}
