namespace Pinewind.Content;

/// <summary>Makes a model that was built for the map fit to be seen from close by.</summary>
public static class Rounding
{
    /// <summary>Pieces along each edge of a triangle.</summary>
    private const int Cuts = 3;
    private const float PlacesPerUnit = 2000;

    /// <summary>Cuts every triangle into nine, and bends them to the curve that the normals only pretended to.</summary>
    public static Model Rounded(this Model model) => MeshBuilder.Build(builder => Round(model.Mesh, builder));

    private static void Round(Mesh mesh, MeshBuilder builder)
    {
        var corners = Array.ConvertAll(mesh.Indices.ToArray(), index => mesh.Vertices[index]);

        // Faces that meet in a crease would bend their common edge differently and part; the greater bend goes for both.
        Dictionary<(Vector3, byte), Vector3> bulges = [];
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[i % 3 == 2 ? i - 2 : i + 1]);
            var bulge = Bulge(a, b);
            if (bulge.LengthSquared() >= bulges.GetValueOrDefault(Edge(a, b)).LengthSquared())
                bulges[Edge(a, b)] = bulge;
        }

        foreach (var triangle in corners.Chunk(3))
        {
            var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
            var (ab, bc, ca) = (bulges[Edge(a, b)], bulges[Edge(b, c)], bulges[Edge(c, a)]);
            var points = new int[Cuts + 1, Cuts + 1];
            for (var i = 0; i <= Cuts; i++)
            for (var j = 0; i + j <= Cuts; j++)
            {
                var (u, v, w) = ((float)(Cuts - i - j) / Cuts, (float)i / Cuts, (float)j / Cuts);
                var nearest =
                    u >= v && u >= w ? a
                    : v >= w ? b
                    : c;
                points[i, j] = builder.Add(
                    nearest with
                    {
                        Position =
                            u * a.Position + v * b.Position + w * c.Position + u * v * ab + v * w * bc + w * u * ca,
                        Normal = Vector3.Normalize(u * a.Normal + v * b.Normal + w * c.Normal),
                    }
                );
            }
            for (var i = 0; i < Cuts; i++)
            for (var j = 0; i + j < Cuts; j++)
            {
                builder.Triangle(points[i, j], points[i + 1, j], points[i, j + 1]);
                if (i + j < Cuts - 1)
                    builder.Triangle(points[i + 1, j], points[i + 1, j + 1], points[i, j + 1]);
            }
        }
    }

    /// <summary>Four times the way from the middle of an edge to the middle of the arc that meets the normals at its ends.</summary>
    private static Vector3 Bulge(Vertex a, Vertex b)
    {
        var along = b.Position - a.Position;
        return (Vector3.Dot(along, b.Normal) * b.Normal - Vector3.Dot(along, a.Normal) * a.Normal) / 2;
    }

    private static (Vector3, byte) Edge(Vertex a, Vertex b) =>
        (Vector3.Round((a.Position + b.Position) * PlacesPerUnit), a.Bone);
}
