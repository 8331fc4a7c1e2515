using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pinewind.Desktop;

/// <summary>
/// A merged chunk on the graphics card. It knows where in the picture each short run of its triangles falls,
/// so that a narrow strip costs only the few that touch it.
/// </summary>
internal sealed class ChunkBuffer : IDisposable
{
    private const int IndicesInRun = 3 * 48;

    private readonly TriangleBuffer<StillVertex> _triangles;
    private readonly Run[] _solid;
    private readonly Run[] _translucent;
    private readonly Range _casting;
    private readonly Rect _area;

    /// <param name="batch">What the chunk has just been merged into.</param>
    public ChunkBuffer(Gpu gpu, Chunk chunk, MeshBatch batch, in Viewpoint view)
    {
        (Bounds, Casters, _area) = (chunk.Bounds, chunk.Casters, view.Flatten(chunk.Bounds));
        Depth = Vector3.Dot(Bounds.Center, view.Forward);
        var ranges = batch.End();
        (_solid, _translucent, _casting) = (
            Runs(batch, ranges.Solid, view),
            Runs(batch, ranges.Translucent, view),
            ranges.Casting
        );
        _triangles = new(gpu, StillVertex.Fields);
        UploadWhatIsUsed(batch);
    }

    public Bounds Bounds { get; }
    public Bounds Casters { get; }
    public float Depth { get; }

    /// <param name="area">Of the picture, as <see cref="Viewpoint.Flatten(Vector3)"/> measures.</param>
    public void DrawSolid(Rect area) => Draw(_solid, area);

    /// <inheritdoc cref="DrawSolid"/>
    public void DrawTranslucent(Rect area) => Draw(_translucent, area);

    public void DrawCasting() => _triangles.Draw(_casting);

    public void Dispose() => _triangles.Dispose();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Run[] Runs(MeshBatch batch, Range range, in Viewpoint view)
    {
        var (start, length) = range.GetOffsetAndLength(batch.Indices.Length);
        var runs = new Run[(length + IndicesInRun - 1) / IndicesInRun];
        var vertices = batch.Vertices;
        for (var i = 0; i < runs.Length; i++, start += IndicesInRun, length -= IndicesInRun)
        {
            var indices = batch.Indices.Slice(start, Math.Min(length, IndicesInRun));
            var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
            foreach (var index in indices)
            {
                var point = view.Flatten(vertices[index].Position);
                (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
            }
            runs[i] = new(start, indices.Length, new(min, max));
        }
        return runs;
    }

    /// <summary>
    /// Leaves out the vertices that neither the camera nor the sun ever sees, a third of all, and numbers the rest in
    /// shorts where they are few enough.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void UploadWhatIsUsed(MeshBatch batch)
    {
        using var numberRoom = MemoryPool<int>.Shared.Rent(batch.Vertices.Length + batch.Indices.Length);
        using var vertexRoom = MemoryPool<StillVertex>.Shared.Rent(batch.Vertices.Length);
        var numbers = numberRoom.Memory.Span[..batch.Vertices.Length];
        var indices = numberRoom.Memory.Span.Slice(numbers.Length, batch.Indices.Length);
        var vertices = vertexRoom.Memory.Span;
        numbers.Clear();
        batch.Indices.CopyTo(indices);
        var used = 0;
        foreach (ref var index in indices)
        {
            if (numbers[index] == 0)
                (vertices[used], numbers[index]) = (new(batch.Vertices[index]), ++used);
            index = numbers[index] - 1;
        }
        if (used > ushort.MaxValue + 1)
        {
            _triangles.Upload(vertices[..used], indices, BufferUsageARB.StaticDraw);
            return;
        }

        using var shortRoom = MemoryPool<ushort>.Shared.Rent(indices.Length);
        var shorts = shortRoom.Memory.Span[..indices.Length];
        for (var i = 0; i < indices.Length; i++)
            shorts[i] = (ushort)indices[i];
        _triangles.Upload(vertices[..used], shorts, BufferUsageARB.StaticDraw);
    }

    private void Draw(Run[] runs, Rect area)
    {
        if (runs.Length == 0 || !_area.Overlaps(area))
            return;

        // Neighbours are joined, so at most every other run begins a stretch.
        Span<nint> starts = stackalloc nint[runs.Length / 2 + 1];
        Span<uint> counts = stackalloc uint[starts.Length];
        var (stretches, end) = (0, -1);
        foreach (var run in runs)
        {
            if (!run.Area.Overlaps(area))
                continue;
            if (run.Start != end)
                starts[stretches++] = run.Start * _triangles.IndexSize;
            counts[stretches - 1] += (uint)run.Count;
            end = run.Start + run.Count;
        }
        _triangles.Draw(starts[..stretches], counts[..stretches]);
    }

    private readonly record struct Run(int Start, int Count, Rect Area);
}
