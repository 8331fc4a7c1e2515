namespace Pinewind.Content;

/// <summary>The shapes that monsters are made of.</summary>
internal static class Anatomy
{
    public static readonly Color Ivory = Color.Hex(0xFFF6DC);
    public static readonly Color Ice = Color.Hex(0x9FE8FF);

    public static Model Blob(float x, float y, float z, Color color) =>
        Ball(1, color, MathF.Max(x, y) > 0.45f ? 22 : 12).Scaled(x, y, z);

    /// <summary>A limb or a stem that bends towards <paramref name="via"/>.</summary>
    public static Model Bough(Vector3 from, Vector3 via, Vector3 to, float radius, float endRadius, Color color) =>
        Tube(9, t => Curve(from, via, to, t), t => float.Lerp(radius, endRadius, t), color, 9);

    /// <summary>A bough that ends in a point of another colour.</summary>
    public static Model Horn(Vector3 from, Vector3 via, Vector3 to, float radius, Color color, Color tip) =>
        Tube(8, t => Curve(from, via, to, t), t => radius * (1.02f - t * t), color, 9)
            .Painted(
                (at, _) => Color.Lerp(tip, color, MathF.Min(1, Vector3.Distance(at, to) / Vector3.Distance(from, to)))
            );

    /// <summary>A bough with thorns all along it.</summary>
    public static Model Briar(Vector3 from, Vector3 via, Vector3 to, float radius, Color color, Color thorn) =>
        Group(
            Bough(from, via, to, radius, radius * 0.45f, color),
            Repeat(
                7,
                i =>
                    Cone(radius * 0.6f, radius * 2.3f, thorn, sides: 6)
                        .Turned(pitch: 40 * (i % 3), roll: 137 * i)
                        .At(Curve(from, via, to, 0.2f + i / 9f))
            )
        );

    /// <summary>A thick leaf, petal or lock of fur that grows up from the origin and curls towards +z.</summary>
    public static Model Frond(
        float length,
        float width,
        Color root,
        Color tip,
        float curl = 0.2f,
        float thickness = 0.22f
    ) =>
        Lathe(root, 8, (0, 0), (0.55f, 0.12f), (0.92f, 0.32f), (1, 0.5f), (0.82f, 0.7f), (0.42f, 0.88f), (0, 1))
            .Scaled(width, length, width * thickness)
            .Gradient(root, tip)
            .Edited(vertex =>
                vertex with
                {
                    Position = vertex.Position + Vector3.UnitZ * curl * vertex.Position.Y * vertex.Position.Y / length,
                }
            );

    public static Model Crystal(float height, Color color) =>
        Lathe(color, 5, (0.14f, 0), (0.22f, 0.62f), (0, 1))
            .Scaled(height)
            .Gradient(color.Darker(), Color.White)
            .Glowing(0.45f);

    /// <summary>Copies spread evenly about the z axis from one angle to another; 0 is straight up.</summary>
    public static Model Fan(this Model model, int count, float from, float to) =>
        Repeat(count, i => model.Turned(roll: float.Lerp(from, to, i / (count - 1f))));

    /// <summary>A foot with three claws.</summary>
    public static Model Paw(float size, Color color) =>
        Group(
                Blob(1, 0.7f, 1.2f, color).Up(0.6f),
                Cone(0.24f, 0.55f, Ivory, sides: 6).Turned(pitch: 100).At(0, 0.42f, 0.9f).Row(3, x: 0.5f)
            )
            .Scaled(size);

    public static Model Crown(float radius) =>
        Group(
                Cone(0.9f, 0.5f, Palette.Gold, 1, 14),
                Dome(0.85f, Palette.Crimson).Up(0.4f),
                Group(Cone(0.34f, 0.75f, Palette.Gold, sides: 6), Ball(0.17f, Palette.Gold, 8).Up(0.78f))
                    .Turned(pitch: 16)
                    .Up(0.42f)
                    .Ring(6, 0.8f),
                Ball(0.2f, Palette.Red, 8).At(0, 0.27f, 0.92f)
            )
            .Scaled(radius);

    public static Vector3 Curve(Vector3 from, Vector3 via, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, via, t), Vector3.Lerp(via, to, t), t);
}
