using System.Runtime.InteropServices;

namespace Pinewind.Desktop;

/// <summary>A corner of something in the interface: either a tinted picture or a rounded box, measured in pixels.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct PaintVertex
{
    public const float Plain = 0;
    public const float Pictured = 1;
    public const float Grayed = 2;

    public static readonly VertexField[] Fields =
    [
        new(4),
        new(4),
        new(4),
        new(4, FieldType.Bytes),
        new(4, FieldType.Bytes),
    ];

    public Vector2 Position;
    public Vector2 Uv;
    public Vector2 FromCenter;
    public Vector2 HalfSize;
    public float Radius;
    public float BorderWidth;
    public float Softness;
    public float Fill;
    public uint Color;
    public uint Border;
}
