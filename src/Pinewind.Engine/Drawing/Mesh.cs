using System.Runtime.InteropServices;

namespace Pinewind.Engine;

/// <param name="Color">Packed by <see cref="Color.Pack"/>.</param>
/// <param name="Bone">The bone that carries this vertex, in a mesh drawn with bones; the position is in that bone's space.</param>
/// <param name="Glow">0 is lit and shaded; 255 shows its own colour whatever the light, as a flame does.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, byte Bone = 0, byte Glow = 0);

/// <summary>
/// Coloured triangles that never change. A triangle's front is the side that Cross(b - a, c - a) points to;
/// backs are not drawn.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Include(vertex.Position));
}
