using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pinewind.Desktop;

/// <summary>How a vertex field is stored, and what the shader reads.</summary>
internal enum FieldType
{
    Float,

    /// <summary>Read as 0 to 1.</summary>
    Bytes,

    /// <summary>Signed, read as -1 to 1.</summary>
    Shorts,
}

/// <summary>One field of a vertex: so many numbers of a type.</summary>
internal readonly record struct VertexField(int Count, FieldType Type = FieldType.Float)
{
    public int Size =>
        Count
        * Type switch
        {
            FieldType.Bytes => sizeof(byte),
            FieldType.Shorts => sizeof(short),
            _ => sizeof(float),
        };
}

/// <summary>Indexed triangles in the graphics card's memory.</summary>
internal sealed unsafe class TriangleBuffer<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly Gpu _gpu;
    private readonly uint _array;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private DrawElementsType _indexType = DrawElementsType.UnsignedInt;
    private nuint _vertexRoom;
    private nuint _indexRoom;

    public TriangleBuffer(Gpu gpu, ReadOnlySpan<VertexField> fields)
    {
        _gpu = gpu;
        var gl = _gpu.Gl;
        (_array, _vertexBuffer, _indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        var (location, offset) = (0u, 0);
        foreach (var field in fields)
        {
            var (type, isScaled) = field.Type switch
            {
                FieldType.Bytes => (VertexAttribPointerType.UnsignedByte, true),
                FieldType.Shorts => (VertexAttribPointerType.Short, true),
                _ => (VertexAttribPointerType.Float, false),
            };
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, field.Count, type, isScaled, (uint)sizeof(TVertex), (void*)offset);
            offset += field.Size;
        }
    }

    /// <summary>The bytes of one index: two where every vertex can be told by a short number, and four otherwise.</summary>
    public int IndexSize => _indexType == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(int);

    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage) =>
        Upload(vertices, indices, DrawElementsType.UnsignedInt, usage);

    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<ushort> indices, BufferUsageARB usage) =>
        Upload(vertices, indices, DrawElementsType.UnsignedShort, usage);

    /// <summary>Draws a run of the indices.</summary>
    public void Draw(Range indices)
    {
        _gpu.Gl.BindVertexArray(_array);
        _gpu.DrawTriangles(indices.Start.Value, indices.End.Value, _indexType);
    }

    /// <inheritdoc cref="Gpu.DrawTriangles(ReadOnlySpan{nint}, ReadOnlySpan{uint}, DrawElementsType)"/>
    public void Draw(ReadOnlySpan<nint> starts, ReadOnlySpan<uint> counts)
    {
        _gpu.Gl.BindVertexArray(_array);
        _gpu.DrawTriangles(starts, counts, _indexType);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_array);
        _gpu.Gl.DeleteBuffer(_vertexBuffer);
        _gpu.Gl.DeleteBuffer(_indexBuffer);
    }

    /// <summary>
    /// What is drawn once is given just the room it needs. What is rewritten every frame keeps its room, and grows it
    /// by half again when it is outgrown, so that the driver does not make a new buffer of a new size each frame.
    /// </summary>
    private void Upload<TIndex>(
        ReadOnlySpan<TVertex> vertices,
        ReadOnlySpan<TIndex> indices,
        DrawElementsType type,
        BufferUsageARB usage
    )
        where TIndex : unmanaged
    {
        var gl = _gpu.Gl;
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _indexType = type;
        if (usage != BufferUsageARB.StreamDraw)
        {
            gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
            return;
        }
        Rewrite(BufferTargetARB.ArrayBuffer, MemoryMarshal.AsBytes(vertices), ref _vertexRoom);
        Rewrite(BufferTargetARB.ElementArrayBuffer, MemoryMarshal.AsBytes(indices), ref _indexRoom);
    }

    private void Rewrite(BufferTargetARB target, ReadOnlySpan<byte> bytes, ref nuint room)
    {
        var gl = _gpu.Gl;
        if ((nuint)bytes.Length > room)
        {
            room = (nuint)bytes.Length * 3 / 2;
            gl.BufferData(target, room, null, BufferUsageARB.StreamDraw);
        }
        gl.BufferSubData(target, 0, bytes);
    }
}
