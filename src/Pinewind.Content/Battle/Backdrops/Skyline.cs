namespace Pinewind.Content;

/// <summary>The mountains on a horizon.</summary>
/// <param name="Profile">Height from 1 at the summit to 0, by the distance from it from 0 to 1.</param>
/// <param name="Spread">Half a mountain's width.</param>
/// <param name="Cap">Of snow or fire.</param>
internal sealed record Skyline(Func<float, float> Profile, float Spread, float Height, Color Color, Color? Cap = null)
{
    public static Skyline Towers(int color) =>
        new(t => MathF.Pow(Math.Max(0, 1 - t * t), 0.62f), 1.05f, 4.2f, Color.Hex(color));

    public static Skyline Hills(int color) => new(t => (1 + float.CosPi(t)) / 2, 3, 2.7f, Color.Hex(color));

    public static Skyline Mesas(int color) =>
        new(t => Math.Min(1 - 0.08f * t, Math.Max(4.2f - 7 * t, 0.8f * (1 - t))), 1.8f, 3.8f, Color.Hex(color));

    public static Skyline Peaks(int color, Color? cap = null, float summit = 0.03f) =>
        new(t => MathF.Pow(Math.Min(1, Math.Max(0, 1 - t) / (1 - summit)), 1.25f), 2.6f, 4.5f, Color.Hex(color), cap);

    /// <summary>One mountain, which melts into the air at its foot.</summary>
    public Model Mountain(float size, Color air, float haze)
    {
        var color = Color.Lerp(Color, air, haze);
        var body = Face(_ => 0, y => Color.Lerp(air, color, 0.15f + 0.85f * y));
        var cap = Cap is { } tip
            ? Face(x => 0.7f + 0.05f * float.CosPi(13 * x) - 0.1f * x, y => Color.Lerp(tip, air, haze + 0.8f * (1 - y)))
            : Model.Nothing;
        return Group(body, cap.At(0, 0, -0.2f)).Scaled(Spread * size, Height * size, 1).Glowing();
    }

    /// <summary>The outline filled down to an edge, with the side away from the sun in shade.</summary>
    private Model Face(Func<float, float> lowerEdge, Func<float, Color> paint)
    {
        return Surface(16, 96, Point, (u, v) => Shaded(Point(u, v)));

        Vector3 Point(float u, float v)
        {
            var x = 2 * v - 1;
            var top = Profile(Math.Min(Math.Abs(x), 1));
            return new(x, float.Lerp(Math.Min(lowerEdge(x), top), top, u), 0);
        }

        Color Shaded(Vector3 at)
        {
            var ridge = 0.3f * (1 - at.Y) + 0.05f * float.SinPi(5 * at.Y);
            return paint(at.Y).Darker(0.16f * at.Y * Math.Clamp(20 * (at.X - ridge), 0, 1));
        }
    }
}
