using System.Runtime.InteropServices;

namespace Pinewind.Desktop;

/// <summary>
/// A vertex of the still scene as the graphics card keeps it, in three quarters of the room: the direction of its
/// normal in three shorts, far finer than the light can show.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 2)]
internal readonly struct StillVertex
{
    public static readonly VertexField[] Fields =
    [
        new(3),
        new(3, FieldType.Shorts),
        new(4, FieldType.Bytes),
        new(2, FieldType.Bytes),
    ];

    private readonly Vector3 _position;
    private readonly short _normalX;
    private readonly short _normalY;
    private readonly short _normalZ;
    private readonly uint _color;
    private readonly byte _bone;
    private readonly byte _glow;

    public StillVertex(in Vertex vertex)
    {
        // The shaders use only the normal's direction.
        var length = vertex.Normal.Length();
        var normal = length > 0 ? Vector3.Round(vertex.Normal * (short.MaxValue / length)) : default;
        (_position, _normalX, _normalY, _normalZ) = (
            vertex.Position,
            (short)normal.X,
            (short)normal.Y,
            (short)normal.Z
        );
        (_color, _bone, _glow) = (vertex.Color, vertex.Bone, vertex.Glow);
    }
}
