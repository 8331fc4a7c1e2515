namespace Pinewind.Engine;

/// <summary>One particle at one moment, in its effect's space. <paramref name="Angle"/> is in radians.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, Color Color);

/// <summary>
/// A kind of particle and how it flies. Nothing is simulated: a particle's state follows from the effect's age, so an
/// effect that nobody sees costs nothing. Lengths are world units, or design units in the interface.
/// </summary>
/// <param name="Colors">The particles take these in turn.</param>
public sealed record Emitter(ParticleShape Shape, params Color[] Colors)
{
    private const float FadeIn = 0.08f;
    private const float FadeOut = 0.35f;

    /// <summary>How many a burst throws, or how many of a stream are in the air at once.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Goes on until the effect is stopped, instead of bursting once.</summary>
    public bool Stream { get; init; }

    /// <summary>Seconds from the effect's start to the first particle; below zero, a stream starts already flowing.</summary>
    public float Delay { get; init; }
    public float Life { get; init; } = 1;

    /// <summary>Particles are born anywhere in a box of this size around <see cref="Origin"/>.</summary>
    public Vector3 Area { get; init; }
    public Vector3 Origin { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from the direction; 180 is every way.</summary>
    public float Spread { get; init; } = 180;
    public float Speed { get; init; }

    /// <summary>How quickly the speed dies away, a second.</summary>
    public float Drag { get; init; }
    public float Gravity { get; init; }

    /// <summary>How far it drifts from side to side, as snow and petals do.</summary>
    public float Sway { get; init; }

    /// <summary>The fastest it turns, in degrees a second.</summary>
    public float Spin { get; init; }
    public float Size { get; init; } = 1;

    /// <summary>Its size at the end of its life, as a share of its first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share by which a particle's size and speed may fall short.</summary>
    public float Variety { get; init; } = 0.4f;

    /// <summary>Lies on the ground and spreads along it, instead of facing the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>No particle gets further from the effect than this.</summary>
    public float Reach =>
        Origin.Length()
        + Area.Length() / 2
        + Math.Abs(Speed) * Life
        + Math.Abs(Gravity) * Life * Life / 2
        + Sway
        + Size * Math.Max(1, Growth);

    /// <summary>The particle with this index, if it is alive.</summary>
    /// <param name="stoppedAt">The age after which no more are born.</param>
    /// <param name="planar">Keeps it in the x-y plane, for the interface.</param>
    public Particle? At(int index, float age, float stoppedAt, uint seed, bool planar)
    {
        var time = age - Delay - (Stream ? Life * index / Count : 0);
        var generation = Stream ? MathF.Floor(time / Life) : 0;
        time -= generation * Life;
        if (generation < 0 || time < 0 || time >= Life || age - time > stoppedAt)
            return null;

        var chance = new Chance(
            seed + (uint)index * 7919 + (uint)generation * 104729 + BitConverter.SingleToUInt32Bits(Size + Life)
        );
        var launch = Heading(ref chance, (index + chance.Share()) / Count, planar) * Speed * Varied(ref chance);
        var position = Origin + Area / 2 * new Vector3(chance.Signed(), chance.Signed(), chance.Signed());
        var slowing = MathF.Exp(-Drag * time);
        position += launch * (Drag > 0 ? (1 - slowing) / Drag : time);
        position.Y -= Gravity * time * time / 2;
        position.X += Sway * MathF.Sin(2 * time + MathF.PI * chance.Signed());

        var progress = time / Life;
        var color = Colors[index % Colors.Length];
        return new(
            position,
            launch * slowing - Vector3.UnitY * Gravity * time,
            Size * Varied(ref chance) * float.Lerp(1, Growth, progress * (2 - progress)),
            Spin == 0 ? 0 : MathF.PI * chance.Signed() + float.DegreesToRadians(Spin) * time * chance.Signed(),
            color.WithAlpha(color.A * Math.Min(1, Math.Min(progress / FadeIn, (1 - progress) / FadeOut)))
        );
    }

    private float Varied(ref Chance chance) => Count == 1 ? 1 : 1 - Variety * chance.Share();

    /// <param name="turn">The particle's own share of the way round, so that a burst never comes out lopsided.</param>
    private Vector3 Heading(ref Chance chance, float turn, bool planar)
    {
        var spread = float.DegreesToRadians(Spread);
        if (Stream)
            turn = chance.Share();
        if (planar)
            return Vector3.Transform(Direction, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, spread * (2 * turn - 1)));
        var (sin, cos) = MathF.SinCos(MathF.Tau * turn);
        if (Flat)
            return new(sin, 0, cos);
        var axis = Vector3.Normalize(Direction);
        var side = Vector3.Normalize(Vector3.Cross(axis, Math.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var along = float.Lerp(1, MathF.Cos(spread), chance.Share());
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(1 - along * along);
    }

    /// <summary>The same few random numbers for the same particle in every frame.</summary>
    private struct Chance(uint state)
    {
        public float Share()
        {
            var bits = state += 0x9E3779B9;
            bits = (bits ^ bits >> 16) * 0x85EBCA6B;
            bits = (bits ^ bits >> 13) * 0xC2B2AE35;
            return (bits >> 8) / (float)(1 << 24);
        }

        public float Signed() => 2 * Share() - 1;
    }
}
