namespace Pinewind.Engine;

/// <summary>What the still scene knows of one mesh.</summary>
internal sealed class Placement(MeshRenderer renderer)
{
    public MeshRenderer Renderer => renderer;
    public Matrix4x4 World { get; set; } = renderer.Node.World;
    public Color Tint { get; set; } = renderer.Tint;
    public Bounds Bounds => renderer.Mesh.Bounds.Transformed(World);

    /// <summary>The chunks that it is merged into; none while it is restless.</summary>
    public List<Chunk> Chunks { get; } = [];

    /// <summary>Frames that it must still keep its place before it is merged.</summary>
    public int Restless { get; set; }
    public int TimesUnsettled { get; set; }
    public long LastSeen { get; set; }
}
