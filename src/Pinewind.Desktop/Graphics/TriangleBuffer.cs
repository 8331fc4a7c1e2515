using Silk.NET.OpenGL;

namespace Pinewind.Desktop;

/// <summary>One field of a vertex: so many floats, or so many bytes that the shader reads as 0 to 1.</summary>
internal readonly record struct VertexField(int Count, bool Bytes = false);

/// <summary>Indexed triangles in the graphics card's memory.</summary>
internal sealed unsafe class TriangleBuffer<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly Gpu _gpu;
    private readonly uint _array;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;

    public TriangleBuffer(Gpu gpu, ReadOnlySpan<VertexField> fields)
    {
        _gpu = gpu;
        var gl = _gpu.Gl;
        (_array, _vertexBuffer, _indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        var (location, offset) = (0u, 0);
        foreach (var (count, bytes) in fields)
        {
            var type = bytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, bytes, (uint)sizeof(TVertex), (void*)offset);
            offset += bytes ? count : count * sizeof(float);
        }
    }

    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        var gl = _gpu.Gl;
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    /// <summary>Draws a run of the indices.</summary>
    public void Draw(Range indices)
    {
        _gpu.Gl.BindVertexArray(_array);
        _gpu.DrawTriangles(indices.Start.Value, indices.End.Value);
    }

    /// <inheritdoc cref="Gpu.DrawTriangles(ReadOnlySpan{nint}, ReadOnlySpan{uint})"/>
    public void Draw(ReadOnlySpan<nint> starts, ReadOnlySpan<uint> counts)
    {
        _gpu.Gl.BindVertexArray(_array);
        _gpu.DrawTriangles(starts, counts);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_array);
        _gpu.Gl.DeleteBuffer(_vertexBuffer);
        _gpu.Gl.DeleteBuffer(_indexBuffer);
    }
}
