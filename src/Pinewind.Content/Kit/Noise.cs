namespace Pinewind.Content;

/// <summary>Irregularity that is the same on every run, so that art never draws on the game's dice.</summary>
public static class Noise
{
    /// <summary>From 0 up to 1.</summary>
    public static float Unit(int a, int b = 0, int c = 0)
    {
        var hash = (uint)a * 0x9E3779B1 ^ (uint)b * 0x85EBCA77 ^ (uint)c * 0xC2B2AE3D ^ 0x27D4EB2F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return ((hash ^ hash >> 15) >> 8) / (float)(1 << 24);
    }

    public static float Between(float least, float most, int a, int b = 0, int c = 0) =>
        float.Lerp(least, most, Unit(a, b, c));

    public static T Pick<T>(IReadOnlyList<T> choices, int a, int b = 0, int c = 0) =>
        choices[(int)(Unit(a, b, c) * choices.Count)];

    /// <summary>From 0 to 1, rising and falling in patches about <paramref name="size"/> across.</summary>
    public static float Patches(Vector2 at, float size, int seed = 0)
    {
        var (x, y) = ((int)MathF.Floor(at.X / size), (int)MathF.Floor(at.Y / size));
        var (u, v) = (Eased(at.X / size - x), Eased(at.Y / size - y));
        return float.Lerp(
            float.Lerp(Unit(x, y, seed), Unit(x + 1, y, seed), u),
            float.Lerp(Unit(x, y + 1, seed), Unit(x + 1, y + 1, seed), u),
            v
        );

        static float Eased(float t) => t * t * (3 - 2 * t);
    }

    /// <summary>A little darker or lighter, as one tile or plank differs from the next.</summary>
    public static Color Varied(this Color color, float amount, int a, int b = 0) =>
        Color.Lerp(color.Darker(amount), color.Lighter(amount), Unit(a, b, 7));

    /// <summary>Things dropped anyhow over a rectangle.</summary>
    public static Model Strewn(int count, float width, float depth, int seed, Func<int, Model> thing) =>
        Repeat(
            count,
            i =>
                thing(seed + i)
                    .Turned(360 * Unit(seed, i, 1))
                    .At((Unit(seed, i, 2) - 0.5f) * width, 0, (Unit(seed, i, 3) - 0.5f) * depth)
        );
}
