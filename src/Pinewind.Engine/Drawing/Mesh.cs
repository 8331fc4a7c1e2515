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
    public Bounds Bounds { get; } = Measure(vertices);

    /// <summary>For each vertex, the direction out of the surface, shared by all that meet there so that an outline has no cracks.</summary>
    internal Vector3[] Outwards => field ??= Weld();

    /// <summary>The box around each bone's vertices, in that bone's space.</summary>
    internal Bounds[] BoneBounds => field ??= MeasureBones();

    private static Bounds Measure(Vertex[] vertices)
    {
        var box = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            box = box.Include(vertex.Position);
        return box;
    }

    private Bounds[] MeasureBones()
    {
        var boxes = Enumerable
            .Repeat(Bounds.Empty, vertices.Select(vertex => vertex.Bone + 1).DefaultIfEmpty().Max())
            .ToArray();
        foreach (var vertex in vertices)
            boxes[vertex.Bone] = boxes[vertex.Bone].Include(vertex.Position);
        return boxes;
    }

    private Vector3[] Weld()
    {
        const float placesPerUnit = 2000;
        var sums = new Dictionary<(Vector3, byte), Vector3>();
        foreach (var vertex in vertices.DistinctBy(vertex => (Place(vertex), vertex.Normal)))
            CollectionsMarshal.GetValueRefOrAddDefault(sums, Place(vertex), out _) += vertex.Normal;
        return [.. vertices.Select(vertex => sums[Place(vertex)])];

        static (Vector3, byte) Place(Vertex vertex) => (Vector3.Round(vertex.Position * placesPerUnit), vertex.Bone);
    }
}
