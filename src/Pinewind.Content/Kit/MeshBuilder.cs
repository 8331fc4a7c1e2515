/*
 * Gathers vertices and triangle indices in two growing lists and turns them into a Mesh. Build
 * wraps a shape as a Model; whenever that model is drawn, Append copies the stored shape onto the
 * end of the target builder and moves only the copy. Indices point into the shared vertex list, so
 * they are shifted when copied, and a vertex must be added before a Triangle can use it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pinewind.Content;

/// <summary>Collects triangles. Each faces the way its vertices' normals do, so nobody has to mind the winding.</summary>
public sealed class MeshBuilder
{
    private const float LeastArea = 1e-14f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    internal (int Vertex, int Index) End => (_vertices.Count, _indices.Count);

    /// <summary>A model of whatever <paramref name="build"/> adds; it runs once, when the model is first needed.</summary>
    public static Model Build(Action<MeshBuilder> build)
    {
        var shape = new Lazy<MeshBuilder>(() =>
        {
            var builder = new MeshBuilder();
            build(builder);
            return builder;
        });
        return new((mesh, place) => mesh.Append(shape.Value, place));
    }

    public int Add(Vector3 position, Vector3 normal, Color color) =>
        Add(new(position, Vector3.Normalize(normal), color.Pack()));

    public int Add(Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Triangle(int a, int b, int c)
    {
        var (p, q, r) = (_vertices[a], _vertices[b], _vertices[c]);
        var front = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        // The cross product is twice as long as the area, so this drops triangles with two equal
        // corners. Shapes that close to a point rely on it.
        if (front.LengthSquared() < LeastArea)
            return;
        // Swapping b and c reverses the winding when the cross product points against the summed
        // normals.
        ReadOnlySpan<int> corners = Vector3.Dot(front, p.Normal + q.Normal + r.Normal) >= 0 ? [a, b, c] : [a, c, b];
        _indices.AddRange(corners);
    }

    /// <summary>A flat, convex face.</summary>
    public void Face(Vector3 normal, Color color, params ReadOnlySpan<Vector3> corners)
    {
        var first = _vertices.Count;
        foreach (var corner in corners)
            Add(corner, normal, color);
        // Four corners give (0, 1, 2) and (0, 2, 3), a fan that needs a convex outline.
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>A sheet of cells whose corners, from (0, 0) to (columns, rows), are given by <paramref name="corner"/>.</summary>
    public void Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal, Color Color)> corner)
    {
        var first = _vertices.Count;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var (position, normal, color) = corner(column, row);
            Add(position, normal, color);
        }
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            // With 2 columns and 1 row, vertices 0 to 2 are near and 3 to 5 far, so the first cell
            // gives (0, 1, 4) and (0, 4, 3).
            var near = first + row * (columns + 1) + column;
            var far = near + columns + 1;
            Triangle(near, near + 1, far + 1);
            Triangle(near, far + 1, far);
        }
    }

    internal static Mesh Flatten(Model model)
    {
        var builder = new MeshBuilder();
        model.Draw(builder, Matrix4x4.Identity);
        return new([.. builder._vertices], [.. builder._indices]);
    }

    /// <summary>
    /// The span looks straight into the list's storage, so add no vertices while it is in use.
    /// </summary>
    internal Span<Vertex> VerticesFrom((int Vertex, int Index) start) =>
        CollectionsMarshal.AsSpan(_vertices)[start.Vertex..];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Transform((int Vertex, int Index) start, Matrix4x4 place)
    {
        if (place.IsIdentity)
            return;
        // The inverse transpose keeps normals square to a stretched surface: halving y turns (1,
        // 1, 0) into (1, 2, 0) before normalizing. A flattening transform has no inverse, so its
        // normals keep their direction.
        var forNormals = Matrix4x4.Invert(place, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        foreach (ref var vertex in VerticesFrom(start))
            vertex = vertex with
            {
                Position = Vector3.Transform(vertex.Position, place),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
            };

        // A mirror turns triangles inside out.
        if (place.GetDeterminant() < 0)
            for (var i = start.Index; i < _indices.Count; i += 3)
                (_indices[i], _indices[i + 1]) = (_indices[i + 1], _indices[i]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Append(MeshBuilder shape, Matrix4x4 place)
    {
        var start = End;
        _vertices.AddRange(shape._vertices);
        foreach (var index in shape._indices)
            _indices.Add(start.Vertex + index);
        Transform(start, place);
    }
}
