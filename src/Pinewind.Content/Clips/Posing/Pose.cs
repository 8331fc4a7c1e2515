namespace Pinewind.Content;

/// <summary>The part of a figure that <see cref="Pose.At"/> places.</summary>
public enum Pin
{
    /// <summary>The hips are over the point and whatever is lowest rests at its height.</summary>
    Ground,
    Hips,
    Head,
    Feet,
}

public delegate Pose Change(Pose pose);

/// <summary>One attitude of the rig. Poses are made from each other with the words of <see cref="Posing"/>.</summary>
public readonly record struct Pose
{
    public Pin Pin { get; init; }
    public Vector3 At { get; init; }
    public Bearing Body { get; init; }
    public Bearing Torso { get; init; }
    public Bearing Head { get; init; }
    public Limb LeftArm { get; init; }
    public Limb RightArm { get; init; }
    public Limb LeftLeg { get; init; }
    public Limb RightLeg { get; init; }

    /// <summary>0 is wide awake and 1 shut.</summary>
    public float EyesShut { get; init; }
    public float MouthOpen { get; init; }

    /// <summary>How firmly the left hand holds the shaft in the right one, and how far along it.</summary>
    public (float Hold, float Along) SecondGrip { get; init; }

    /// <summary>A motion passes through this key at speed, where it would otherwise ease to a halt.</summary>
    public bool Flows { get; init; }

    /// <summary>The same on the other side.</summary>
    public Pose Mirrored =>
        this with
        {
            At = At with { X = -At.X },
            Body = Body.Mirrored,
            Torso = Torso.Mirrored,
            Head = Head.Mirrored,
            LeftArm = RightArm,
            RightArm = LeftArm,
            LeftLeg = RightLeg,
            RightLeg = LeftLeg,
        };

    public Pose With(params ReadOnlySpan<Change> changes)
    {
        var pose = this;
        foreach (var change in changes)
            pose = change(pose);
        return pose;
    }

    /// <summary>Blends the joints. Placing the result is left to <see cref="Skeleton"/>, as the two may be pinned differently.</summary>
    public static Pose Lerp(in Pose a, in Pose b, float t) =>
        new()
        {
            Body = Bearing.Lerp(a.Body, b.Body, t),
            Torso = Bearing.Lerp(a.Torso, b.Torso, t),
            Head = Bearing.Lerp(a.Head, b.Head, t),
            LeftArm = Limb.Lerp(a.LeftArm, b.LeftArm, t),
            RightArm = Limb.Lerp(a.RightArm, b.RightArm, t),
            LeftLeg = Limb.Lerp(a.LeftLeg, b.LeftLeg, t),
            RightLeg = Limb.Lerp(a.RightLeg, b.RightLeg, t),
            EyesShut = float.Lerp(a.EyesShut, b.EyesShut, t),
            MouthOpen = float.Lerp(a.MouthOpen, b.MouthOpen, t),
            SecondGrip = (
                float.Lerp(a.SecondGrip.Hold, b.SecondGrip.Hold, t),
                float.Lerp(a.SecondGrip.Along, b.SecondGrip.Along, t)
            ),
        };
}
