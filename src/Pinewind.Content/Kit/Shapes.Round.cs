namespace Pinewind.Content;

public static partial class Shapes
{
    /// <summary>A profile that bends by more than about 50° gets a crisp edge there.</summary>
    private const float CreaseCosine = 0.64f;

    public static Model Ball(float radius, Color color, int sides = 10) =>
        Revolved(color, sides, Arc(radius, 0, -90, 90, Math.Max(3, sides * 3 / 5)));

    /// <summary>The upper half of a ball, open below.</summary>
    public static Model Dome(float radius, Color color, int sides = 10) =>
        Revolved(color, sides, Arc(radius, 0, 0, 90, Math.Max(2, sides * 3 / 10)));

    public static Model Cylinder(float radius, float height, Color color, int sides = 10) =>
        Cone(radius, height, color, radius, sides);

    public static Model Cone(float radius, float height, Color color, float top = 0, int sides = 10) =>
        Group(
            Lathe(color, sides, (0, 0), (radius, 0)),
            Lathe(color, sides, (radius, 0), (top, height)),
            Disc(top, color, sides).Up(height).When(top > 0)
        );

    /// <summary>A circle on the ground, seen from above only; with a hole, a band.</summary>
    public static Model Disc(float radius, Color color, int sides = 16, float hole = 0) =>
        Lathe(color, sides, (radius, 0), (hole, 0));

    /// <summary>A ring lying flat; <paramref name="tube"/> is the radius of its cross-section.</summary>
    public static Model Torus(float radius, float tube, Color color, int sides = 14) =>
        Revolved(color, sides, Arc(tube, 0, 0, 360, 6).Select(p => (p.At + new Vector2(radius, 0), p.Normal)));

    /// <summary>A cylinder between two points.</summary>
    public static Model Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Cylinder(radius, Vector3.Distance(from, to), color, sides).Transformed(Along(from, to));

    /// <summary>A rod with round ends whose centres are the two points; it may taper to <paramref name="endRadius"/>.</summary>
    public static Model Capsule(
        Vector3 from,
        Vector3 to,
        float radius,
        Color color,
        float? endRadius = null,
        int sides = 8
    ) =>
        Revolved(
                color,
                sides,
                [.. Arc(radius, 0, -90, 0, 2), .. Arc(endRadius ?? radius, Vector3.Distance(from, to), 0, 90, 2)]
            )
            .Transformed(Along(from, to));

    /// <summary>A profile spun about the y axis. Go up the outside (and, for a bowl, on down the inside).</summary>
    public static Model Lathe(Color color, int sides, params (float Radius, float Y)[] profile)
    {
        var points = Array.ConvertAll(profile, p => new Vector2(p.Radius, p.Y));
        List<(Vector2, Vector2)> rings = [];
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = (Outwards(Math.Max(i - 1, 0)), Outwards(Math.Min(i, points.Length - 2)));
            if (Vector2.Dot(before, after) > CreaseCosine)
                rings.Add((points[i], before + after));
            else
                rings.AddRange((points[i], before), (points[i], after));
        }
        return Revolved(color, sides, rings);

        Vector2 Outwards(int i) => Vector2.Normalize(new(points[i + 1].Y - points[i].Y, points[i].X - points[i + 1].X));
    }

    /// <summary>A rope or pipe through the points.</summary>
    public static Model Tube(float radius, Color color, params Vector3[] path) =>
        Tube(path.Length - 1, t => path[(int)MathF.Round(t * (path.Length - 1))], _ => radius, color);

    /// <summary>A tube along a curve, with t from 0 to 1; its ends are closed.</summary>
    public static Model Tube(
        int steps,
        Func<float, Vector3> curve,
        Func<float, float> radius,
        Color color,
        int sides = 6
    ) =>
        MeshBuilder.Build(mesh =>
        {
            var path = Enumerable.Range(0, steps + 1).Select(i => curve((float)i / steps)).ToArray();
            var frames = new (Vector3 Ahead, Vector3 Side)[path.Length];
            var side = Across(path[1] - path[0]);
            for (var i = 0; i <= steps; i++)
            {
                var ahead = Vector3.Normalize(path[Math.Min(i + 1, steps)] - path[Math.Max(i - 1, 0)]);
                side = Vector3.Normalize(side - ahead * Vector3.Dot(side, ahead));
                frames[i] = (ahead, side);
            }
            mesh.Grid(sides, steps, (k, i) => (Skin(k, i), Out(k, i), color));
            mesh.Face(-frames[0].Ahead, color, [.. Enumerable.Range(0, sides).Select(k => Skin(k, 0))]);
            mesh.Face(frames[steps].Ahead, color, [.. Enumerable.Range(0, sides).Select(k => Skin(k, steps))]);

            Vector3 Skin(int k, int i) => path[i] + Out(k, i) * radius((float)i / steps);

            Vector3 Out(int k, int i) =>
                Vector3.Transform(
                    frames[i].Side,
                    Quaternion.CreateFromAxisAngle(frames[i].Ahead, MathF.Tau * k / sides)
                );
        });

    private static Model Revolved(Color color, int sides, IEnumerable<(Vector2 At, Vector2 Normal)> profile) =>
        MeshBuilder.Build(mesh =>
        {
            var rings = profile.ToArray();
            mesh.Grid(sides, rings.Length - 1, (k, i) => (Spun(rings[i].At, k), Spun(rings[i].Normal, k), color));

            Vector3 Spun(Vector2 point, int k)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * k / sides);
                return new(point.X * sin, point.Y, point.X * cos);
            }
        });

    private static IEnumerable<(Vector2 At, Vector2 Normal)> Arc(
        float radius,
        float y,
        float from,
        float to,
        int steps
    ) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180))
            .Select(angle => new Vector2(angle.CosPi, angle.SinPi))
            .Select(normal => (normal * radius + new Vector2(0, y), normal));

    /// <summary>Lays the y axis from one point towards another.</summary>
    private static Matrix4x4 Along(Vector3 from, Vector3 to) =>
        from == to ? Matrix4x4.CreateTranslation(from) : Matrix4x4.CreateWorld(from, Across(to - from), to - from);

    private static Vector3 Across(Vector3 direction) =>
        Vector3.Normalize(
            Vector3.Cross(direction, MathF.Abs(direction.X) < direction.Length() / 2 ? Vector3.UnitX : Vector3.UnitZ)
        );
}
