/*
 * Cuts a mesh into groups of whole triangles, one for each cell that the caller's function gives,
 * and numbers each group's vertices from zero. Split collects the corner indices cell by cell,
 * then the constructor renumbers them and grows the bounds. A part keeps its mesh, from which
 * CopyVerticesTo later reads the vertices.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pinewind.Engine;

/// <summary>Some of a mesh's triangles. It names the mesh's vertices rather than copying them.</summary>
internal sealed class MeshPart
{
    private readonly Mesh _mesh;
    private readonly int[] _vertices;

    /// <param name="renumbered">Scratch space, all zero, with a place for each of the mesh's vertices.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private MeshPart(Mesh mesh, List<int> indices, int[] renumbered)
    {
        (_mesh, Indices, Bounds) = (mesh, new int[indices.Count], Bounds.Empty);
        List<int> used = [];
        for (var i = 0; i < indices.Count; i++)
        {
            // Holds the new number plus one, so that zero means not yet met: corners 7, 9, 7 store
            // 1 and 2, and give Indices 0, 1, 0.
            ref var number = ref renumbered[indices[i]];
            if (number == 0)
            {
                used.Add(indices[i]);
                number = used.Count;
                Bounds = Bounds.Include(mesh.Vertices[indices[i]].Position);
            }
            Indices[i] = number - 1;
        }
        _vertices = [.. used];
        // The next part shares this array, and a leftover number would pass for a vertex it had
        // already listed.
        used.ForEach(vertex => renumbered[vertex] = 0);
    }

    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public int VertexCount => _vertices.Length;

    /// <summary>Deals a mesh's triangles out by the cell in which their middles lie.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static MeshPart[] Split(Mesh mesh, Func<Vector3, Vector2> cellOf)
    {
        Dictionary<Vector2, List<int>> cells = [];
        (Vector2 Cell, List<int>? Indices) last = default;
        var vertices = mesh.Vertices;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.Slice(i, 3);
            var cell = cellOf(
                (vertices[corners[0]].Position + vertices[corners[1]].Position + vertices[corners[2]].Position) / 3
            );
            // The dictionary is searched only when the cell changes; the null check catches the
            // first triangle, whose cell may equal the default.
            if (last.Indices is null || last.Cell != cell)
                last = (cell, CollectionsMarshal.GetValueRefOrAddDefault(cells, cell, out _) ??= []);
            last.Indices.AddRange(corners);
        }
        var renumbered = new int[vertices.Length];
        return [.. cells.Values.Select(indices => new MeshPart(mesh, indices, renumbered))];
    }

    /// <summary>
    /// Writes in the order that Indices counts, so the destination needs room for VertexCount
    /// vertices.
    /// </summary>
    public void CopyVerticesTo(Span<Vertex> destination)
    {
        var source = _mesh.Vertices;
        for (var i = 0; i < _vertices.Length; i++)
            destination[i] = source[_vertices[i]];
    }
}
