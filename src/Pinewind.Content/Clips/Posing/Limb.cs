namespace Pinewind.Content;

/// <summary>How one arm or leg is held, always described as if it were the right one.</summary>
/// <param name="Swing">Turns the upper bone, which hangs straight down at rest.</param>
/// <param name="Bend">Degrees at the elbow or knee.</param>
public readonly record struct Limb(Quaternion Swing, float Bend = 0, float Stretch = 1)
{
    /// <summary>A point of the stage that the hand or ankle keeps to, however the body moves.</summary>
    public Vector3 Target { get; init; }

    /// <summary>How firmly it keeps to <see cref="Target"/>, from 0 to 1.</summary>
    public float Hold { get; init; }

    /// <summary>Where a thing in the hand points: upright when all zero. It turns with the figure but does not tip with it.</summary>
    public Bearing Aim { get; init; }

    public static Limb Lerp(in Limb a, in Limb b, float t) =>
        new(Quaternion.Slerp(a.Swing, b.Swing, t), float.Lerp(a.Bend, b.Bend, t), float.Lerp(a.Stretch, b.Stretch, t))
        {
            Target =
                a.Hold == 0 ? b.Target
                : b.Hold == 0 ? a.Target
                : Vector3.Lerp(a.Target, b.Target, t),
            Hold = float.Lerp(a.Hold, b.Hold, t),
            Aim = Bearing.Lerp(a.Aim, b.Aim, t),
        };

    /// <summary>The axis that bends the lower bone: elbows close forwards, knees backwards.</summary>
    public static Quaternion Hinge(float bend, bool isLeg) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(isLeg ? bend : -bend));

    /// <summary>Where the hand or ankle is, from the shoulder or hip.</summary>
    public Vector3 Tip(bool isLeg)
    {
        var down = new Vector3(0, -Physique.Segment * Stretch, 0);
        return Vector3.Transform(down + Vector3.Transform(down, Hinge(Bend, isLeg)), Swing);
    }

    /// <summary>
    /// Swung and bent so that its tip is at a point, with the joint still sticking out the way it did.
    /// It stretches when the point is out of reach: arms this short could not otherwise pass the head.
    /// </summary>
    public Limb Reaching(Vector3 tip, bool isLeg)
    {
        var distance = MathF.Max(tip.Length(), 0.01f);
        var stretch = MathF.Max(Stretch, distance / (2 * Physique.Segment));
        var bend = 2 * float.RadiansToDegrees(MathF.Acos(MathF.Min(1, distance / (2 * Physique.Segment * stretch))));
        var line = Swing * Hinge(Bend / 2, isLeg);
        var swung = Arc(Vector3.Transform(-Vector3.UnitY, line), tip / distance) * line;
        return this with { Swing = swung * Hinge(-bend / 2, isLeg), Bend = bend, Stretch = stretch };
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion Arc(Vector3 from, Vector3 to)
    {
        var dot = Vector3.Dot(from, to);
        return dot < -0.9999f
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI)
            : Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + dot));
    }
}
