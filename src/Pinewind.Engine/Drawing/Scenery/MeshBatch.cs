using System.Runtime.CompilerServices;

namespace Pinewind.Engine;

/// <summary>
/// Meshes placed in the world and joined for one draw call. An orthographic camera sees every triangle from the same
/// direction, so those that face away are sorted out here and never reach it.
/// </summary>
public sealed class MeshBatch
{
    private const uint Opaque = 0xFF000000;

    /// <summary>Outlines are drawn this many widths behind their mesh, which keeps them off eyes and buttons.</summary>
    private const float OutlineSetback = 2.5f;

    public static readonly Color Ink = Color.Hex(0x45261F);
    private static readonly uint OutlineColor = Ink.Pack();

    private readonly Pile<Vertex> _vertices = new();
    private readonly Pile<int> _solid = new();
    private readonly Pile<int> _averted = new();
    private readonly Pile<int> _translucent = new();
    private Vector3 _forward;
    private Vector3 _toSun;
    private (int Vertices, int Indices) _expected;

    public ReadOnlySpan<Vertex> Vertices => _vertices.Items;
    public ReadOnlySpan<int> Indices => _solid.Items;

    /// <param name="toSun">Keeps the triangles that only the sun sees, for the sake of their shadows.</param>
    public void Begin(Vector3 viewDirection, Vector3 toSun = default)
    {
        (_forward, _toSun) = (viewDirection, toSun);
        _vertices.Clear();
        _solid.Clear();
        _averted.Clear();
        _translucent.Clear();
        _expected = default;
    }

    /// <summary>
    /// Tells of a mesh that is about to be added, so that the first to come makes room for all of them at once.
    /// </summary>
    public void Expect(Mesh mesh, bool outline) =>
        _expected = (
            _expected.Vertices + mesh.Vertices.Length * (outline ? 2 : 1),
            _expected.Indices + mesh.Indices.Length
        );

    internal void Expect(MeshPart part) =>
        _expected = (_expected.Vertices + part.VertexCount, _expected.Indices + part.Indices.Length);

    /// <param name="bones">Each bone's place in the world; a single one carries the whole mesh.</param>
    /// <param name="outline">The width of the line around it, in world units.</param>
    public void Add(Mesh mesh, ReadOnlySpan<Matrix4x4> bones, Color tint, float outline = 0)
    {
        var count = mesh.Vertices.Length;
        MakeExpectedRoom();
        var room = _vertices.Grow(outline > 0 ? 2 * count : count);
        Place(mesh.Vertices, bones, tint, room);
        if (outline > 0)
            Inflate(mesh, bones, outline, room[..count], room[count..]);
        Sort(mesh.Indices, bones[0], room[..count], hull: room[count..]);
    }

    /// <summary>Joins the triangles into <see cref="Indices"/> and says where each kind lies.</summary>
    public BatchRanges End()
    {
        var facing = _solid.Count;
        _solid.Add(_averted.Items);
        var casting = _solid.Count;
        _solid.Add(_translucent.Items);
        return new(0..facing, 0..casting, casting.._solid.Count);
    }

    internal void Add(MeshPart part, Matrix4x4 world, Color tint)
    {
        MakeExpectedRoom();
        var room = _vertices.Grow(part.VertexCount);
        part.CopyVerticesTo(room);
        Place(room, [world], tint, room);
        Sort(part.Indices, world, room, hull: []);
    }

    /// <summary>Each triangle is filed under one pass at most, and <see cref="End"/> joins them all.</summary>
    private void MakeExpectedRoom()
    {
        _vertices.Reserve(_expected.Vertices);
        _solid.Reserve(_expected.Indices);
        _expected = default;
    }

    /// <summary>Files the triangles of the vertices added last under the passes that draw them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sort(ReadOnlySpan<int> indices, in Matrix4x4 world, Span<Vertex> placed, Span<Vertex> hull)
    {
        var first = _vertices.Count - placed.Length - hull.Length;
        var (away, toSun) = world.GetDeterminant() < 0 ? (-_forward, -_toSun) : (_forward, _toSun);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var corner = placed[a].Position;
            var front = Vector3.Cross(placed[b].Position - corner, placed[c].Position - corner);
            var isSolid = (placed[a].Color & placed[b].Color & placed[c].Color) >= Opaque;
            if (Vector3.Dot(front, away) < 0)
                Triangle(isSolid ? _solid : _translucent, first, a, b, c);
            else if (isSolid && !hull.IsEmpty && placed[a].Glow < byte.MaxValue && IsNearRim(hull, a, b, c))
                Triangle(_solid, first + placed.Length, a, b, c);
            else if (isSolid && Vector3.Dot(front, toSun) > 0)
                Triangle(_averted, first, a, b, c);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Place(
        ReadOnlySpan<Vertex> source,
        ReadOnlySpan<Matrix4x4> bones,
        Color tint,
        Span<Vertex> placed
    )
    {
        var tinted = tint != Color.White;
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            ref readonly var bone = ref bones[Math.Min(vertex.Bone, bones.Length - 1)];
            var color = tinted ? (Color.Unpack(vertex.Color) * tint).Pack() : vertex.Color;
            placed[i] = new(
                Vector3.Transform(vertex.Position, bone),
                Vector3.TransformNormal(vertex.Normal, bone),
                color,
                0,
                vertex.Glow
            );
        }
    }

    /// <summary>The outline is the inside of a slightly larger copy.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Inflate(Mesh mesh, ReadOnlySpan<Matrix4x4> bones, float width, Span<Vertex> placed, Span<Vertex> hull)
    {
        var source = mesh.Vertices;
        var outwards = mesh.Outwards;
        var setback = _forward * (width * OutlineSetback);
        for (var i = 0; i < source.Length; i++)
        {
            var direction = Vector3.TransformNormal(outwards[i], bones[Math.Min(source[i].Bone, bones.Length - 1)]);
            direction /= direction.Length() + 1e-6f;
            var sideways = direction - _forward * Vector3.Dot(direction, _forward);
            sideways *= width / Math.Max(sideways.Length(), 0.6f);
            hull[i] = new(placed[i].Position + sideways + setback, direction, OutlineColor, 0, byte.MaxValue);
        }
    }

    /// <summary>The far side of the larger copy is hidden by the mesh itself, and need not be drawn.</summary>
    private bool IsNearRim(Span<Vertex> hull, int a, int b, int c)
    {
        const float wellBehind = 0.4f;
        return Vector3.Dot(hull[a].Normal, _forward) < wellBehind
            || Vector3.Dot(hull[b].Normal, _forward) < wellBehind
            || Vector3.Dot(hull[c].Normal, _forward) < wellBehind;
    }

    private static void Triangle(Pile<int> list, int first, int a, int b, int c)
    {
        var corners = list.Grow(3);
        (corners[0], corners[1], corners[2]) = (first + a, first + b, first + c);
    }
}

/// <summary>The runs of a batch's indices that each pass draws.</summary>
public readonly record struct BatchRanges(Range Solid, Range Casting, Range Translucent);
