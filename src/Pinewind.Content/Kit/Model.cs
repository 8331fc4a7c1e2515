namespace Pinewind.Content;

/// <summary>
/// A shape that never changes: every method gives a new model, so one model can be a part of many. Angles are degrees.
/// <see cref="Shapes"/> makes the simple ones.
/// </summary>
public sealed class Model
{
    private readonly Action<MeshBuilder, Matrix4x4> _draw;
    private Mesh? _mesh;

    internal Model(Action<MeshBuilder, Matrix4x4> draw) => _draw = draw;

    public static Model Nothing { get; } = new((_, _) => { });

    /// <summary>All of the model as one mesh, made when first asked for.</summary>
    public Mesh Mesh => _mesh ??= MeshBuilder.Flatten(this);

    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Model Up(float y) => At(0, y, 0);

    /// <summary>About the origin: roll (x towards y), then pitch (y towards z), then yaw (z towards x).</summary>
    public Model Turned(float yaw = 0, float pitch = 0, float roll = 0) =>
        Transformed(
            Matrix4x4.CreateFromYawPitchRoll(
                float.DegreesToRadians(yaw),
                float.DegreesToRadians(pitch),
                float.DegreesToRadians(roll)
            )
        );

    public Model Scaled(float factor) => Scaled(factor, factor, factor);

    public Model Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Left for right.</summary>
    public Model Mirrored() => Scaled(-1, 1, 1);

    /// <summary>The model and its mirror image.</summary>
    public Model Paired() => Shapes.Group(this, Mirrored());

    /// <summary>Copies a step apart, centred on the origin.</summary>
    public Model Row(int count, float x = 0, float y = 0, float z = 0) =>
        Shapes.Repeat(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies around the y axis, each with its +z side outwards.</summary>
    public Model Ring(int count, float radius = 0) =>
        Shapes.Repeat(count, i => At(0, 0, radius).Turned(360f * i / count));

    public Model When(bool condition) => condition ? this : Nothing;

    public Model Transformed(Matrix4x4 transform) => new((mesh, place) => _draw(mesh, transform * place));

    public Model Painted(Color color) => Painted((_, _) => color);

    /// <summary>Gives each vertex a colour from its position and the colour it has.</summary>
    public Model Painted(Func<Vector3, Color, Color> paint) =>
        Edited(vertex => vertex with { Color = paint(vertex.Position, Palette.Unpack(vertex.Color)).Pack() });

    /// <summary>Painted from its lowest point to its highest.</summary>
    public Model Gradient(Color bottom, Color top) =>
        Shapes.Later(() =>
        {
            var bounds = Mesh.Bounds;
            var height = MathF.Max(bounds.Size.Y, float.Epsilon);
            return Painted((position, _) => Color.Lerp(bottom, top, (position.Y - bounds.Min.Y) / height));
        });

    /// <summary>At 1 it shows its own colour whatever the light.</summary>
    public Model Glowing(float amount = 1) => Edited(vertex => vertex with { Glow = (byte)(amount * 255) });

    /// <summary>Carried by a bone; the model's origin is then that bone's joint.</summary>
    public Model OnBone(int bone) => Edited(vertex => vertex with { Bone = (byte)bone });

    /// <summary>Changes every vertex, as seen in this model's own space.</summary>
    public Model Edited(Func<Vertex, Vertex> edit) =>
        new(
            (mesh, place) =>
            {
                var start = mesh.End;
                _draw(mesh, Matrix4x4.Identity);
                foreach (ref var vertex in mesh.VerticesFrom(start))
                    vertex = edit(vertex);
                mesh.Transform(start, place);
            }
        );

    internal void Draw(MeshBuilder mesh, Matrix4x4 place) => _draw(mesh, place);
}
