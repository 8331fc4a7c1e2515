namespace Pinewind.Engine;

/// <summary>A flat white figure, one unit across: a mesh in the world and a picture of that mesh in the interface.</summary>
public sealed class ParticleShape
{
    private ParticleShape(int corners, Func<int, float, Vector2> rim, params (float Radius, float Alpha)[] rings)
    {
        Mesh = Web(corners, rim, rings);
        Sprite = new(() => Mesh, new(64))
        {
            Pitch = 0,
            Yaw = 0,
            Outline = false,
        };
    }

    public static ParticleShape Dot { get; } = new(12, Circle, (0, 1), (1, 1));

    /// <summary>A soft light.</summary>
    public static ParticleShape Glow { get; } = new(16, Circle, (0, 1), (0.3f, 0.7f), (0.65f, 0.2f), (1, 0));
    public static ParticleShape Star { get; } =
        new(10, (i, angle) => Circle(i, angle) * (i % 2 == 0 ? 1 : 0.5f), (0, 1), (1, 1));

    /// <summary>A glint with four thin points.</summary>
    public static ParticleShape Sparkle { get; } =
        new(8, (i, angle) => Circle(i, angle) * (i % 2 == 0 ? 1 : 0.26f), (0, 1), (1, 1));
    public static ParticleShape Puff { get; } =
        new(
            30,
            (i, angle) => Circle(i, angle) * (0.8f + 0.2f * Math.Abs(MathF.Cos(2.5f * angle))),
            (0, 1),
            (0.85f, 0.9f),
            (1, 0)
        );
    public static ParticleShape Ring { get; } = new(32, Circle, (0.7f, 0), (0.92f, 1), (1, 1));

    /// <summary>A thin dash that points the way it flies.</summary>
    public static ParticleShape Streak { get; } =
        new(4, (i, angle) => Circle(i, angle) * new Vector2(0.14f, 1), (0, 1), (1, 1));
    public static ParticleShape Leaf { get; } =
        new(
            12,
            (_, angle) => new(0.5f * MathF.Sin(angle) * Math.Abs(MathF.Sin(angle)), MathF.Cos(angle)),
            (0, 1),
            (1, 1)
        );

    public Mesh Mesh { get; }
    public MeshSprite Sprite { get; }

    /// <summary>How a particle of this shape is turned in a view with these axes.</summary>
    internal float AngleOf(in Particle particle, Vector3 right, Vector3 up) =>
        this == Streak
            ? MathF.Atan2(-Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up))
            : particle.Angle;

    private static Vector2 Circle(int corner, float angle) => new(MathF.Sin(angle), MathF.Cos(angle));

    /// <summary>Copies of the rim, one inside the other, joined by triangles that face -z.</summary>
    private static Mesh Web(int corners, Func<int, float, Vector2> rim, (float Radius, float Alpha)[] rings)
    {
        var vertices =
            from ring in rings
            from i in Enumerable.Range(0, corners)
            let point = rim(i, MathF.Tau * i / corners) * ring.Radius / 2
            select new Vertex(
                new(point, 0),
                -Vector3.UnitZ,
                Color.White.WithAlpha(ring.Alpha).Pack(),
                Glow: byte.MaxValue
            );
        var indices =
            from ring in Enumerable.Range(0, rings.Length - 1)
            from i in Enumerable.Range(0, corners)
            let inner = ring * corners + i
            let next = ring * corners + (i + 1) % corners
            from index in new[] { inner, inner + corners, next + corners, inner, next + corners, next }
            select index;
        return new([.. vertices], [.. indices]);
    }
}
