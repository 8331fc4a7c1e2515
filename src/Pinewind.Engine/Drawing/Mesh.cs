using System.Runtime.CompilerServices;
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3[] Weld()
    {
        const float placesPerUnit = 2000;
        var outwards = new Vector3[vertices.Length];

        // The vertices of one place form a chain, whose first link sums their different normals.
        var (firsts, nexts) = (new int[vertices.Length], new int[vertices.Length]);
        Dictionary<Vector4, int> firstAt = new(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            var place = new Vector4(Vector3.Round(vertices[i].Position * placesPerUnit), vertices[i].Bone);
            var link = firsts[i] = firstAt.TryAdd(place, i) ? i : firstAt[place];
            while (vertices[link].Normal != vertices[i].Normal && nexts[link] != 0)
                link = nexts[link];
            if (link != i && vertices[link].Normal == vertices[i].Normal)
                continue;
            nexts[link] = link == i ? 0 : i;
            outwards[firsts[i]] += vertices[i].Normal;
        }
        for (var i = 0; i < vertices.Length; i++)
            outwards[i] = outwards[firsts[i]];
        return outwards;
    }
}
