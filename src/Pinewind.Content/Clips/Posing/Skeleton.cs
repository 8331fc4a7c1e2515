/*
 * Blends two poses and works out where the bones lie in the figure's space. The constructor lays
 * the rig out twice: first with the hips at the origin, to measure where the pinned parts fall,
 * then with the hips shifted so that those parts meet the poses' points. Within a pass the trunk
 * goes first, because limbs hang from the hips and chest already stored in the shared bone array.
 * Limbs are described as right ones and mirrored for the left as they are placed.
 */
using System.Runtime.CompilerServices;

namespace Pinewind.Content;

/// <summary>Where something is in a figure's or a seat's space.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Placement(Vector3 position, Quaternion rotation)
        : this(position, rotation, Vector3.One) { }

    /// <summary>
    /// Vectors multiply from the left here, so scale applies first, then rotation, then
    /// translation.
    /// </summary>
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public void Move(Node node) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Position, Rotation, Scale);

    /// <summary>A placement given from here.</summary>
    public Placement Carry(in Placement inner) => new(Point(inner.Position), Rotation * inner.Rotation, inner.Scale);

    /// <summary>A point given from here, along the turned axes.</summary>
    public Vector3 Point(Vector3 offset) => Position + Vector3.Transform(offset, Rotation);
}

/// <summary>A pose worked out into the placement of every bone.</summary>
public struct Skeleton
{
    /// <summary>Faces are tipped up a little, because the player looks down on them.</summary>
    private const float ChinUp = 18;
    private const float KneeRadius = 0.13f;

    /// <summary>The scale at which a feature is lost inside the skull.</summary>
    private const float Hidden = 0.1f;

    private Placements _bones;

    public Skeleton(in Pose pose)
        : this(pose, pose, 0) { }

    /// <summary>
    /// Both pins are measured on the same blended pose and only the resulting hip positions are
    /// blended, so a figure can pass from standing to a seat without a jump. For Stand the soles
    /// lie 0.925 below the hips, so at height 0 the hips end up at 0.925.
    /// </summary>
    public Skeleton(in Pose from, in Pose to, float t)
    {
        var pose = Pose.Lerp(from, to, t);
        PlaceTrunk(pose, Vector3.Zero);
        // Targets are stage points, which mean nothing while the hips are at the origin, so holds
        // wait for the second pass.
        PlaceLimbs(pose, holding: false);
        PlaceTrunk(pose, Vector3.Lerp(from.At - Pinned(from.Pin, pose), to.At - Pinned(to.Pin, pose), t));
        PlaceLimbs(pose, holding: true);
    }

    public Placement this[Bone bone]
    {
        readonly get => _bones[(int)bone];
        private set => _bones[(int)bone] = value;
    }

    private void PlaceTrunk(in Pose pose, Vector3 hips)
    {
        this[Bone.Hips] = new(hips, pose.Body.Rotation);
        var chest = this[Bone.Chest] = new(hips, pose.Body.Rotation * pose.Torso.Rotation);
        // Raised along the stage's vertical, not the chest's, and turned by yaw alone, so it stays
        // on top when the body lies down or inverts.
        this[Bone.Load] = new(
            chest.Point(new(0, 0.02f, 0)) + Vector3.UnitY * Physique.BodyRadius,
            new Bearing(Yaw: pose.Body.Yaw).Rotation
        );
        var gaze = chest.Rotation * (pose.Head with { Pitch = pose.Head.Pitch - ChinUp }).Rotation;
        var head = this[Bone.Head] = new(
            chest.Point(Physique.Neck) + Vector3.Transform(Physique.Skull, gaze),
            gaze,
            new(Physique.HeadScale)
        );
        // Strain (1 and 0.6) gives Wince, while shut eyes with a closed mouth give Lids.
        var shown =
            pose.EyesShut < 0.6f ? Bone.Eyes
            : pose.MouthOpen < 0.35f ? Bone.Lids
            : Bone.Wince;
        // Relies on Eyes, Lids and Wince being neighbours in the enum.
        for (var eyes = Bone.Eyes; eyes <= Bone.Wince; eyes++)
            this[eyes] = eyes == shown ? head : head with { Scale = new(Hidden) };
        this[Bone.Mouth] = new(
            head.Point(Physique.Lips * head.Scale),
            gaze,
            head.Scale * new Vector3(1, 1 + 1.3f * pose.MouthOpen, 1)
        );
    }

    private void PlaceLimbs(in Pose pose, bool holding)
    {
        var facing = new Bearing(Yaw: pose.Body.Yaw).Rotation;
        PlaceLimb(Bone.LeftThigh, pose.LeftLeg, facing, holding);
        PlaceLimb(Bone.RightThigh, pose.RightLeg, facing, holding);
        PlaceLimb(Bone.RightUpperArm, pose.RightArm, facing, holding);

        // The left arm comes last because its grip is measured from the right hand just placed. X
        // is negated since PlaceLimb mirrors left targets back again.
        var left = pose.LeftArm;
        if (pose.SecondGrip.Hold > 0)
        {
            var shaft = this[Bone.RightHand].Point(new(0, pose.SecondGrip.Along, 0));
            left = left with { Target = shaft with { X = -shaft.X }, Hold = pose.SecondGrip.Hold };
        }
        PlaceLimb(Bone.LeftUpperArm, left, facing, holding);
    }

    private void PlaceLimb(Bone upper, Limb limb, Quaternion facing, bool holding)
    {
        // Depends on the enum's order: legs after arms, and each limb's three bones in a row.
        var isLeg = upper >= Bone.LeftThigh;
        var isLeft = upper is Bone.LeftUpperArm or Bone.LeftThigh;
        var side = new Vector3(isLeft ? -1 : 1, 1, 1);
        var trunk = this[isLeg ? Bone.Hips : Bone.Chest];
        var root = trunk.Point((isLeg ? Physique.HipJoint : Physique.Shoulder) * side);

        if (holding && limb.Hold > 0)
        {
            // From the stage into the trunk's axes, then mirrored into the right-hand terms that
            // Reaching expects.
            var target = Vector3.Transform(limb.Target * side - root, Quaternion.Conjugate(trunk.Rotation)) * side;
            limb = limb.Reaching(Vector3.Lerp(limb.Tip(isLeg), target, limb.Hold), isLeg);
        }

        // Negating Y and Z mirrors a rotation across the body's middle; the hinge turns about X,
        // so it needs no mirroring.
        var swing = isLeft ? limb.Swing with { Y = -limb.Swing.Y, Z = -limb.Swing.Z } : limb.Swing;
        // Point ignores scale, so the offset to the next joint must carry the stretch itself.
        var down = new Vector3(0, -Physique.Segment * limb.Stretch, 0);
        var scale = new Vector3(1, limb.Stretch, 1);
        var first = this[upper] = new(root, trunk.Rotation * swing, scale);
        var second = this[upper + 1] = new(first.Point(down), first.Rotation * Limb.Hinge(limb.Bend, isLeg), scale);
        var tip = isLeg ? Levelled(second.Rotation) : facing * (isLeft ? limb.Aim.Mirrored : limb.Aim).Rotation;
        this[upper + 2] = new(second.Point(down), tip);
    }

    /// <summary>A foot under a shin that points downwards lies flat; in a kick it follows the shin.</summary>
    private static Quaternion Levelled(Quaternion shin)
    {
        var up = Vector3.Transform(Vector3.UnitY, shin);
        // Fully level while up.Y is 0.5 or more (a shin within 60 degrees of upright), not at all
        // at 0.2 or less, and half at 0.35.
        var flat = Math.Clamp((up.Y - 0.2f) / 0.3f, 0, 1);
        return flat == 0 ? shin : Quaternion.Slerp(shin, Limb.Arc(up, Vector3.UnitY) * shin, flat);
    }

    /// <summary>Where a pinned part is while the hips are at the origin.</summary>
    private readonly Vector3 Pinned(Pin pin, in Pose pose) =>
        pin switch
        {
            Pin.Ground => new(0, Lowest(pose), 0),
            Pin.Head => this[Bone.Head].Position,
            Pin.Feet => (Sole(Bone.LeftFoot) + Sole(Bone.RightFoot)) / 2,
            _ => Vector3.Zero,
        };

    private readonly Vector3 Sole(Bone foot) => this[foot].Position - new Vector3(0, Physique.AnkleHeight, 0);

    /// <summary>
    /// The hips are at the origin when this runs, so the result is at most -0.27, and the 0 given
    /// for a holding hand can't win.
    /// </summary>
    private readonly float Lowest(in Pose pose)
    {
        var trunk = MathF.Min(
            Under(Bone.Hips, Physique.BodyRadius),
            Under(Bone.Head, Physique.HeadRadius * Physique.HeadScale)
        );
        var knees = MathF.Min(Under(Bone.LeftShin, KneeRadius), Under(Bone.RightShin, KneeRadius));
        var feet = MathF.Min(Under(Bone.LeftFoot, Physique.AnkleHeight), Under(Bone.RightFoot, Physique.AnkleHeight));
        // A hand that holds on to something goes where that is, and bears no weight here.
        var left = pose.LeftArm.Hold > 0 ? 0 : Under(Bone.LeftHand, Physique.HandRadius);
        var right = pose.RightArm.Hold > 0 ? 0 : Under(Bone.RightHand, Physique.HandRadius);
        return MathF.Min(MathF.Min(trunk, knees), MathF.Min(feet, MathF.Min(left, right)));
    }

    private readonly float Under(Bone bone, float radius) => this[bone].Position.Y - radius;

    /// <summary>
    /// The slots live inside the struct, so copying a Skeleton copies its bones. The count comes
    /// from RightFoot, which must stay last in the enum.
    /// </summary>
    [InlineArray(Physique.BoneCount)]
    private struct Placements
    {
        private Placement _first;
    }
}
