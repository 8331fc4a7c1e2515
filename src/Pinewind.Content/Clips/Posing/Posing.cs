namespace Pinewind.Content;

/// <summary>The words that poses are written in: <c>Guard.With(RightLeg.Raised(95), Torso.Lean(-12))</c>. Angles are degrees.</summary>
public static class Posing
{
    public static readonly LimbWords LeftArm = new(IsLeg: false, Left: true, Right: false);
    public static readonly LimbWords RightArm = new(IsLeg: false, Left: false, Right: true);
    public static readonly LimbWords Arms = new(IsLeg: false, Left: true, Right: true);
    public static readonly LimbWords LeftLeg = new(IsLeg: true, Left: true, Right: false);
    public static readonly LimbWords RightLeg = new(IsLeg: true, Left: false, Right: true);
    public static readonly LimbWords Legs = new(IsLeg: true, Left: true, Right: true);

    /// <summary>The whole figure, about its hips.</summary>
    public static readonly TrunkWords Body = new(pose => pose.Body, (pose, angles) => pose with { Body = angles });

    /// <summary>Everything above the waist.</summary>
    public static readonly TrunkWords Torso = new(pose => pose.Torso, (pose, angles) => pose with { Torso = angles });
    public static readonly TrunkWords Head = new(pose => pose.Head, (pose, angles) => pose with { Head = angles });

    public static Change EyesShut => pose => pose with { EyesShut = 1 };
    public static Change Shout => pose => pose with { MouthOpen = 1 };
    public static Change Strain => pose => pose with { EyesShut = 1, MouthOpen = 0.6f };
    public static Change Flowing => pose => pose with { Flows = true };

    /// <summary>Several changes as one.</summary>
    public static Change All(params Change[] changes) => pose => pose.With(changes);

    /// <summary>Stands, sits or lies at another spot.</summary>
    public static Change Step(float x, float z) => pose => pose with { At = pose.At + new Vector3(x, 0, z) };

    /// <summary>Leaves the ground, or rests on something this high.</summary>
    public static Change Lift(float height) => pose => pose with { At = pose.At + new Vector3(0, height, 0) };

    /// <summary>Hangs the figure on one of its parts instead of resting it on the ground.</summary>
    public static Change Pinned(Pin part, float x, float y, float z) =>
        pose => pose with { Pin = part, At = new(x, y, z) };

    /// <summary>The left hand joins the right on its weapon, this far up the shaft.</summary>
    public static Change TwoHanded(float along) => pose => pose with { SecondGrip = (1, along) };

    /// <summary>Both feet planted with the hips sunk by <paramref name="drop"/>; each foot is (outward, forward).</summary>
    public static Change Stance(float drop, (float Out, float Forward) left, (float Out, float Forward) right)
    {
        var height = drop - 2 * Physique.Segment;
        return pose =>
            pose.With(LeftLeg.At(left.Out, height, left.Forward), RightLeg.At(right.Out, height, right.Forward));
    }
}

public sealed class TrunkWords(Func<Pose, Bearing> read, Func<Pose, Bearing, Pose> write)
{
    /// <summary>Forwards; negative is backwards.</summary>
    public Change Lean(float degrees) => pose => write(pose, read(pose) with { Pitch = degrees });

    /// <summary>To the right.</summary>
    public Change Turn(float degrees) => pose => write(pose, read(pose) with { Yaw = degrees });

    /// <summary>Sideways, to the right.</summary>
    public Change Tilt(float degrees) => pose => write(pose, read(pose) with { Roll = degrees });
}
