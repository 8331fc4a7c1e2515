using static Pinewind.Content.Anatomy;

namespace Pinewind.Content;

/// <summary>The features of a face. They are drawn flat, in x and y, and then wrapped round a <see cref="Skull"/>.</summary>
internal static class Visage
{
    public static readonly Color Gullet = Color.Hex(0x6B1730);
    public static readonly Color Tongue = Color.Hex(0xFF7591);

    private static readonly Color Pupil = Color.Hex(0x2B1520);

    /// <summary>One eye. A boss's burns, and has a slit for a pupil.</summary>
    public static Model Eye(float radius, Color iris, bool burns = false) =>
        (
            burns
                ? Group(
                    Blob(1.08f, 0.92f, 0.36f, Color.White).Gradient(Color.Hex(0xFFF06A), Color.Hex(0xFF7A1E)),
                    Blob(0.24f, 0.66f, 0.14f, Pupil).At(-0.12f, -0.04f, 0.3f)
                )
                : Group(
                    Blob(0.95f, 1.08f, 0.36f, Color.White),
                    Blob(0.62f, 0.74f, 0.2f, iris).Gradient(iris, Pupil).At(-0.12f, -0.06f, 0.24f),
                    Blob(0.2f, 0.2f, 0.08f, Color.White).At(0.08f, 0.24f, 0.43f)
                )
        )
            .Glowing(0.75f)
            .Scaled(radius);

    /// <summary>Two eyes under brows that scowl by so many degrees, or plead when that is negative.</summary>
    public static Model Eyes(float radius, float apart, Color iris, Color brow, float scowl, bool burn) =>
        Group(
                Eye(radius, iris, burn),
                Blob(1.3f, 0.3f, 0.36f, brow)
                    .At(0, burn ? 0.8f : 1, 0.24f)
                    .Turned(roll: burn ? 28 : scowl)
                    .Scaled(radius)
            )
            .At(apart, 0, 0)
            .Paired();

    /// <summary>An open mouth with a row of teeth; its corners rise by <paramref name="smile"/>.</summary>
    public static Model Grin(float width, float height, int teeth, float smile = 0.1f, bool tusks = false) =>
        Group(
                Surface(
                    12,
                    4,
                    (u, v) => new(-width * MathF.Cos(MathF.PI * u), -height * (1 - v) * MathF.Sin(MathF.PI * u), 0.03f),
                    (_, _) => Gullet
                ),
                Blob(width * 0.45f, height * 0.24f, 0.03f, Tongue).At(0, -height * 0.72f, 0.035f),
                Tooth(MathF.Min(width * 0.75f / teeth, height * 0.3f), height * 0.48f)
                    .Turned(roll: 180)
                    .Row(teeth, x: width * 1.3f / (teeth - 1)),
                Tooth(width * 0.17f, height * 0.95f).At(width * 0.72f, -height * 0.62f, 0.03f).Paired().When(tusks)
            )
            .Edited(vertex =>
                vertex with
                {
                    Position = vertex.Position + Vector3.UnitY * smile * MathF.Pow(vertex.Position.X / width, 2),
                }
            );

    public static Model Cheeks(float apart, Color color) =>
        Blob(0.13f, 0.08f, 0.03f, color).At(apart, 0, 0.01f).Paired();

    private static Model Tooth(float radius, float height) =>
        Cone(radius, height, Color.White, sides: 6).Scaled(1, 1, 0.4f).At(0, 0, 0.05f).Glowing(0.6f);
}

/// <summary>The round of a head, to wrap features on.</summary>
/// <param name="IsTrunk">It is a column, and curves only from side to side.</param>
internal readonly record struct Skull(Vector3 Centre, float Radius, bool IsTrunk = false)
{
    public Model Filled(Color chin, Color crown) => Blob(Radius, Radius, Radius, chin).Gradient(chin, crown).At(Centre);

    /// <summary>A feature laid on the front, so far above the middle.</summary>
    public Model Wearing(Model feature, float y) => feature.Up(y).Edited(Wrapped).At(Centre);

    /// <summary>Eyes laid on the front, as a part that blinks.</summary>
    public BodyPart Blinking(Model eyes, float y) =>
        new(Centre + Wrapped(new Vertex { Position = new(0, y, 0) }).Position, new(Blinks: true), Wearing(eyes, y));

    private Vertex Wrapped(Vertex vertex)
    {
        var at = vertex.Position;
        var turn = Quaternion.CreateFromYawPitchRoll(at.X / Radius, IsTrunk ? 0 : -at.Y / Radius, 0);
        return vertex with
        {
            Position = Vector3.Transform(new Vector3(0, IsTrunk ? at.Y : 0, Radius + at.Z), turn),
            Normal = Vector3.Transform(vertex.Normal, turn),
        };
    }
}
