namespace Pinewind.Engine;

/// <summary>A picture without pixels: the renderer makes those when it is first drawn, as dense as the display needs.</summary>
/// <param name="size">Its own size, in design units.</param>
public abstract class Sprite(Vector2 size)
{
    public Vector2 Size => size;
}

/// <param name="border">How far in from each edge it keeps its shape when drawn sliced, in design units.</param>
public sealed class SvgSprite(string svg, Vector2 size, float border = 0) : Sprite(size)
{
    public string Svg => svg;
    public float Border => border;
}

/// <summary>A picture of a mesh, fitted to the frame on a clear ground.</summary>
public sealed class MeshSprite(Func<Mesh> mesh, Vector2 size) : Sprite(size)
{
    public Func<Mesh> Mesh => mesh;
    public float Pitch { get; init; } = 25;
    public float Yaw { get; init; } = 155;
    public bool Outline { get; init; } = true;

    /// <summary>The part of the mesh to frame, as for a portrait; all of it when not given.</summary>
    public Bounds? Focus { get; init; }
}
