namespace Pinewind.Content;

/// <summary>The simple models. Whatever has a height stands on the origin; balls, rings and plates are centred on it.</summary>
public static partial class Shapes
{
    public static Model Group(params IEnumerable<Model> parts)
    {
        Model[] all = [.. parts];
        return new(
            (mesh, place) =>
            {
                foreach (var part in all)
                    part.Draw(mesh, place);
            }
        );
    }

    public static Model Repeat(int count, Func<int, Model> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>A model that is not even described until it is drawn.</summary>
    public static Model Later(Func<Model> describe)
    {
        var model = new Lazy<Model>(describe);
        return new((mesh, place) => model.Value.Draw(mesh, place));
    }

    /// <summary>A node that shows a model standing still. Until it is drawn it costs nothing.</summary>
    public static Node Look(string name, Func<Model> describe) =>
        new Node(name).With(new MeshRenderer(() => describe().Mesh));

    /// <summary>The point on the ground at this bearing and distance from the origin.</summary>
    public static Vector3 Around(float yaw, float distance) =>
        new Vector3(float.SinPi(yaw / 180), 0, float.CosPi(yaw / 180)) * distance;

    public static Model Box(float width, float height, float depth, Color color) =>
        Bevelled(width, height, depth, color, 0);

    /// <summary>A box whose edges catch the light: 44 triangles to a plain one's 12.</summary>
    public static Model Bevelled(float width, float height, float depth, Color color, float bevel = 0.06f) =>
        MeshBuilder.Build(mesh =>
        {
            var half = new Vector3(width, height, depth) / 2;
            var inner = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);
            Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

            // Each of the eight corners has a vertex on each of its three faces; bit n of a corner is its side along axis n.
            for (var corner = 0; corner < 8; corner++)
            {
                var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
                foreach (var axis in axes)
                    mesh.Add(side * (inner + axis * (half - inner)) + Vector3.UnitY * half.Y, side * axis, color);
                mesh.Triangle(corner * 3, corner * 3 + 1, corner * 3 + 2);
            }
            for (var axis = 0; axis < 3; axis++)
            {
                var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
                foreach (var face in (int[])[0, 1 << axis])
                {
                    var (u, v) = (1 << next, 1 << last);
                    Quad((face, axis), (face + u, axis), (face + u + v, axis), (face + v, axis));
                    foreach (var edge in (int[])[face, face + u])
                        Quad((edge, axis), (edge + v, axis), (edge + v, next), (edge, next));
                }
            }

            void Quad(params (int Corner, int Axis)[] at)
            {
                var index = Array.ConvertAll(at, vertex => vertex.Corner * 3 + vertex.Axis);
                mesh.Triangle(index[0], index[1], index[2]);
                mesh.Triangle(index[0], index[2], index[3]);
            }
        });

    /// <summary>A rectangle on the ground, seen from above only.</summary>
    public static Model Flat(float width, float depth, Color color) =>
        MeshBuilder.Build(mesh =>
        {
            var (x, z) = (width / 2, depth / 2);
            mesh.Face(Vector3.UnitY, color, new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z));
        });

    /// <summary>An outline in x and y, which may be concave, cut from a sheet that lies across z.</summary>
    public static Model Extruded(float thickness, Color color, params (float X, float Y)[] outline) =>
        MeshBuilder.Build(mesh =>
        {
            var points = Outline.Anticlockwise(outline);
            var depth = Vector3.UnitZ * thickness / 2;
            foreach (var (a, b, c) in Outline.Triangles(points))
            {
                mesh.Face(Vector3.UnitZ, color, a + depth, b + depth, c + depth);
                mesh.Face(-Vector3.UnitZ, color, a - depth, b - depth, c - depth);
            }
            foreach (var (a, b) in points.Zip([.. points.Skip(1), points[0]]))
                mesh.Face(Vector3.Cross(b - a, Vector3.UnitZ), color, a - depth, b - depth, b + depth, a + depth);
        });

    /// <summary>A sheet in one colour, seen from both sides: cloth, a leaf.</summary>
    public static Model Sheet(int columns, int rows, Func<float, float, Vector3> point, Color color) =>
        Group(
            Surface(columns, rows, point, (_, _) => color),
            Surface(columns, rows, (u, v) => point(1 - u, v), (_, _) => color)
        );

    /// <summary>A smooth surface over u and v from 0 to 1. Its front is Cross(along u, along v): up, when u runs along z and v along x.</summary>
    public static Model Surface(
        int columns,
        int rows,
        Func<float, float, Vector3> point,
        Func<float, float, Color> color
    ) =>
        MeshBuilder.Build(mesh =>
            mesh.Grid(
                columns,
                rows,
                (column, row) =>
                {
                    const float Step = 0.004f;
                    var (u, v) = ((float)column / columns, (float)row / rows);

                    // Measured a little inside, because an edge may be drawn together into a point.
                    var (s, t) = (Math.Clamp(u, 2 * Step, 1 - 2 * Step), Math.Clamp(v, 2 * Step, 1 - 2 * Step));
                    var normal = Vector3.Cross(
                        point(s + Step, t) - point(s - Step, t),
                        point(s, t + Step) - point(s, t - Step)
                    );
                    return (point(u, v), normal == Vector3.Zero ? Vector3.UnitY : normal, color(u, v));
                }
            )
        );
}
