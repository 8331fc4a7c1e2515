namespace Pinewind.Engine;

/// <summary>Shows a mesh at its node.</summary>
/// <param name="makeMesh">Called when the mesh is first drawn, so a headless run never builds one.</param>
public sealed class MeshRenderer(Func<Mesh> makeMesh) : Behaviour
{
    private Mesh? _mesh;

    public Mesh Mesh => _mesh ??= makeMesh();

    /// <summary>False promises that the node stays where it is while shown, so it can be merged with the still scene.</summary>
    public bool Moves { get; init; }

    /// <summary>The nodes that carry the vertices, by <see cref="Vertex.Bone"/>.</summary>
    public Node[]? Bones { get; init; }

    public bool Outline { get; init; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>Makes the mesh and its outline ahead of their first drawing. Any thread may do this.</summary>
    internal void Model()
    {
        var mesh = Mesh;
        if (Outline)
            _ = mesh.Outwards;
    }

    /// <summary>Makes the meshes of a scene ahead of its first drawing, on other threads. It must not be alive yet.</summary>
    public static Task MakeAhead(Node scene) =>
        Task.WhenAll(
            scene.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => Task.Run(renderer.Model))
        );

    /// <summary>Lets go of the mesh; it is made again if it is asked for.</summary>
    internal void Forget() => _mesh = null;

    protected override void OnEnable() => Runtime.Current.Shown.Meshes.Add(this);

    protected override void OnDisable() => Runtime.Current.Shown.Meshes.Remove(this);
}
