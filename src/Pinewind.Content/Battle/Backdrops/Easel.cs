namespace Pinewind.Content;

/// <summary>
/// Composes a picture out of flat colour and the kit's models. Its space is the picture's own: x to the right from the left
/// edge, y up from the bottom, a hundred design units to one, and z away from the viewer.
/// </summary>
internal static class Easel
{
    public const float Scale = 100;

    /// <summary>Flat colour lies behind this depth, and all that stands on it before.</summary>
    public const float GroundDepth = 200;

    private const float LookDown = 16;
    private const float DepthPerHeight = 16;

    public static float Width => Backdrop.FullSize.X / Scale;
    public static float Height => Backdrop.FullSize.Y / Scale;

    public static Sprite Picture(Func<Model> compose, float height) =>
        new MeshSprite(() => compose().Mesh, new Vector2(Width, height) * Scale)
        {
            Pitch = 0,
            Yaw = 0,
            Outline = false,
            Focus = new(Vector3.Zero, new(Width, height, 0)),
        };

    /// <summary>Colour right across the picture, between two edges.</summary>
    public static Model Band(Func<float, float> bottom, Func<float, float> top, Color low, Color high, float depth) =>
        Surface(
                1,
                120,
                (u, v) =>
                {
                    var x = float.Lerp(-0.5f, Width + 0.5f, v);
                    return new(x, float.Lerp(bottom(x), top(x), u), depth);
                },
                (u, _) => Color.Lerp(low, high, u)
            )
            .Glowing();

    /// <summary>An edge that wanders about a height and meets itself at the picture's sides.</summary>
    public static Func<float, float> Wavy(float y, float swing, int seed) =>
        x =>
            y
            + swing
                * (0.6f * float.SinPi(4 * x / Width + 0.37f * seed) + 0.4f * float.SinPi(10 * x / Width + 0.9f * seed));

    public static Func<float, float> Level(float y) => _ => y;

    public static Model Blot(float width, float height, Color color) =>
        Disc(0.5f, color, 28).Turned(pitch: -90).Scaled(width, height, 1).Glowing();

    /// <summary>A light that fades to nothing at its rim.</summary>
    public static Model Halo(float size, Color color) =>
        Blot(size, size, color).Painted((at, _) => color.WithAlpha(at.Length() < 0.01f ? 0.9f : 0));

    /// <summary>Stands a model on a point of the picture, seen a little from above; the higher the point, the further back.</summary>
    public static Model Standing(this Model thing, float x, float y) =>
        thing.Turned(180).Turned(pitch: -LookDown).At(x, y, y * DepthPerHeight);

    /// <summary>Paled by distance.</summary>
    public static Model Hazed(this Model thing, Color air, float amount) =>
        thing
            .Painted((_, color) => Color.Lerp(color, air, amount))
            .Edited(vertex => vertex with { Glow = Math.Max(vertex.Glow, (byte)(255 * amount)) });

    /// <summary>With a copy to each side, so that what leaves by one edge comes in by the other.</summary>
    public static Model Wrapped(this Model things) => things.Row(3, x: Width);

    /// <summary>One thing in each of some equal stretches of the width, somewhere about its middle.</summary>
    public static Model Along(int count, int seed, Func<int, float, Model> thingAt) =>
        Repeat(count, i => thingAt(i, (i + Noise.Between(0.2f, 0.8f, seed, i)) * Width / count)).Wrapped();
}
