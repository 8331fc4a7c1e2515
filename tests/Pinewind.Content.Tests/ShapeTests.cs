/*
 * Proves that the shape builders give closed meshes with outward faces by comparing each mesh's
 * signed volume with a known one. A new shape needs only an entry in Solids, whose keys feed the
 * theory.
 */
using static Pinewind.Content.Shapes;

namespace Pinewind.Game.Tests;

public class ShapeTests
{
    private static readonly Color Any = Palette.Wood;

    /// <summary>
    /// Volumes follow from the dimensions: the rod is 5 long, from (0, 3, 4), so 5π is 15.7, and
    /// the paired box counts twice, 12.
    /// </summary>
    private static readonly Dictionary<string, (Model Model, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3, Any), 6),
        ["bevelled box"] = (Bevelled(1, 2, 3, Any), 5.96f),
        ["ball"] = (Ball(1, Any, 40), 4.19f),
        ["cone"] = (Cone(1, 3, Any, sides: 40), 3.14f),
        ["rod"] = (Rod(new(1, 1, 1), new(1, 4, 5), 1, Any, 40), 15.7f),
        ["torus"] = (Torus(2, 1, Any, 40), 32.6f),
        ["tube"] = (Tube(1, Any, new(0, 0, 0), new(2, 0, 0), new(4, 0, 0)), 10.39f),
        ["concave outline"] = (Extruded(2, Any, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
        ["mirrored and painted"] = (Box(1, 2, 3, Any).At(2, 0, 0).Gradient(Any, Any).Paired().Turned(30, 20), 12),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole, or a triangle that faces inwards, changes the signed volume.
    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (model, expected) = Solids[name];
        // Moved off the origin, because a face whose plane passes through the origin adds nothing
        // to the sum and its absence would not show.
        var mesh = model.At(3, 4, 5).Mesh;

        // Each triangle spans a tetrahedron with the origin, and the signed volumes add up to the
        // solid's. A triangle facing inwards is subtracted instead of added.
        var volume = mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.Equal(expected, volume, expected * 0.02f);
    }
}
