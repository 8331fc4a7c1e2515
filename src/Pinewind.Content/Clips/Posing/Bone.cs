namespace Pinewind.Content;

/// <summary>The bones of the one rig that every person shares. A limb's three bones follow each other, root first.</summary>
public enum Bone : byte
{
    Hips,
    Chest,
    Head,

    /// <summary>Three pairs of eyes, of which one is shown: open, shut and screwed up.</summary>
    Eyes,
    Lids,
    Wince,
    Mouth,

    /// <summary>Lies on top of the trunk whichever way up that is, to bear a weight.</summary>
    Load,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}

/// <summary>The rig's measurements. A standing figure is two and a half units tall and faces +z.</summary>
public static class Physique
{
    public const int BoneCount = (int)Bone.RightFoot + 1;

    /// <summary>The length of an upper arm, a forearm, a thigh and a shin alike.</summary>
    public const float Segment = 0.37f;
    public const float AnkleHeight = 0.13f;
    public const float HeadRadius = 0.47f;

    /// <summary>The head, and all it wears, is drawn this much larger than it is modelled.</summary>
    public const float HeadScale = 1.12f;
    public const float HandRadius = 0.125f;
    public const float BodyRadius = 0.27f;

    /// <summary>From the hips, on the right side.</summary>
    public static Vector3 HipJoint => new(0.16f, -0.06f, 0);

    /// <summary>From the hips, where the chest bone also starts; on the right side.</summary>
    public static Vector3 Shoulder => new(0.33f, 0.5f, 0);
    public static Vector3 Neck => new(0, 0.64f, 0);

    /// <summary>From the neck to the middle of the head, where the head bone sits.</summary>
    public static Vector3 Skull => new(0, 0.42f, 0.08f);

    /// <summary>From the middle of the head.</summary>
    public static Vector3 Lips => new(0, -0.16f, 0.44f);
}
