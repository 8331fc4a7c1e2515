namespace Pinewind.Content;

/// <summary>What can be said of an arm, a leg or a pair of them. "Out" is away from the body, whichever side it is.</summary>
public sealed record LimbWords(bool IsLeg, bool Left, bool Right)
{
    /// <param name="degrees">From hanging straight down; negative is backwards.</param>
    /// <param name="toward">0 is to the front and 90 out to the side.</param>
    /// <param name="bend">At the elbow or knee.</param>
    /// <param name="twist">Turns the bend inwards.</param>
    public Change Raised(float degrees, float toward = 0, float bend = 0, float twist = 0) =>
        Each(limb => new(Swing(degrees, toward, twist), bend) { Aim = limb.Aim });

    /// <summary>
    /// The hand or ankle at a point that moves with the body: out from its middle, up from the shoulder or hip, and forward.
    /// A straight limb is 0.74 long, and stretches for a point beyond that.
    /// </summary>
    public Change At(float outward, float up, float forward)
    {
        var tip = new Vector3(outward - (IsLeg ? Physique.HipJoint : Physique.Shoulder).X, up, forward);
        // Knees follow the toes outwards; elbows point back and a little out.
        var rest = new Limb(IsLeg ? Swing(0, Math.Clamp(tip.X * 130, 0, 60), 0) : Swing(0, 0, 35));
        return Each(limb => rest.Reaching(tip, IsLeg) with { Aim = limb.Aim });
    }

    /// <summary>The hand or ankle stays on a point of the stage. For a pair the point is the right one's.</summary>
    public Change On(float x, float y, float z) =>
        Each(limb => limb with { Target = new(Right ? x : -x, y, z), Hold = 1 });

    /// <summary>Points what the hand holds: pitch 0 is up, 90 ahead and 180 down; yaw swings that outwards.</summary>
    public Change Aim(float pitch, float yaw = 0, float roll = 0) =>
        Each(limb => limb with { Aim = new(pitch, yaw, roll) });

    /// <summary>Lengthens the limb, which makes a blow read from afar.</summary>
    public Change Stretched(float factor) => Each(limb => limb with { Stretch = factor });

    private static Quaternion Swing(float raise, float toward, float twist) =>
        new Bearing(-raise, toward).Rotation * new Bearing(Yaw: -twist).Rotation;

    private Change Each(Func<Limb, Limb> change) =>
        pose =>
            IsLeg
                ? pose with
                {
                    LeftLeg = Left ? change(pose.LeftLeg) : pose.LeftLeg,
                    RightLeg = Right ? change(pose.RightLeg) : pose.RightLeg,
                }
                : pose with
                {
                    LeftArm = Left ? change(pose.LeftArm) : pose.LeftArm,
                    RightArm = Right ? change(pose.RightArm) : pose.RightArm,
                };
}
