namespace Pinewind.Engine;

/// <summary>What the still scene knows of one mesh.</summary>
internal sealed class Placement(MeshRenderer renderer)
{
    private Bounds? _meshBounds;
    private MeshPart[]? _parts;

    public MeshRenderer Renderer => renderer;
    public Matrix4x4 World { get; private set; } = renderer.Node.World;
    public Color Tint { get; private set; } = renderer.Tint;
    public Bounds Bounds => (_meshBounds ??= renderer.Mesh.Bounds).Transformed(World);
    public bool HasChanged => World != renderer.Node.World || Tint != renderer.Tint;

    /// <summary>A forest or a wall that came as one mesh, and would always be in view unless it were cut up.</summary>
    public bool IsWide => Math.Max(Bounds.Size.X, Bounds.Size.Z) > 1.5f * Chunk.Side && !renderer.Outline;

    /// <summary>The chunks that it is merged into; none while it is restless.</summary>
    public List<Chunk> Chunks { get; } = [];

    /// <summary>Frames that it must still keep its place before it is merged.</summary>
    public int Restless { get; set; } = 1;
    public int TimesUnsettled { get; set; }
    public long LastSeen { get; set; }

    public void CatchUp() => (World, Tint, _parts) = (renderer.Node.World, renderer.Tint, null);

    /// <summary>Makes the mesh, and its parts if it is wide. Any thread may do this.</summary>
    public void Model()
    {
        if (!IsWide)
            renderer.Model();
        else
            _parts ??= MeshPart.Split(renderer.Mesh, middle => Chunk.CellOf(Vector3.Transform(middle, World)));
    }

    /// <summary>The parts of a wide mesh, which is then forgotten.</summary>
    public MeshPart[] TakeParts()
    {
        Model();
        var parts = _parts!;
        _parts = null;
        renderer.Forget();
        return parts;
    }
}
