namespace Pinewind.Game;

public static class ClerkClips
{
    public const string Work = "登记时动画";
    public const string Idle = "登记待机";
}

/// <summary>The clerk picks up the brush to write, and lays it down again on the desk, which is this node.</summary>
public sealed class RegistrarAnimationEventHandler : Behaviour
{
    private Vector3 _defaultPos;

    public required Animator Anim { get; init; }
    public required Node objBi { get; init; }

    /// <summary>The writing hand.</summary>
    public required Node BoneRoot { get; init; }

    /// <summary>Where the brush lies in the hand, and how it is turned there, to write.</summary>
    public required Vector3 HeldAt { get; init; }

    public required Quaternion HeldTurn { get; init; }

    protected override void Awake()
    {
        _defaultPos = objBi.LocalPosition;
        Anim.Started += clip =>
        {
            if (clip.Name == ClerkClips.Work)
                PlayWork();
            else if (clip.Name == ClerkClips.Idle)
                PlayIdle();
        };
    }

    private void PlayIdle()
    {
        objBi.SetParent(Node, keepWorld: false);
        (objBi.LocalPosition, objBi.LocalRotation) = (_defaultPos, Quaternion.Identity);
    }

    private void PlayWork()
    {
        objBi.SetParent(BoneRoot, keepWorld: false);
        (objBi.LocalPosition, objBi.LocalRotation) = (HeldAt, HeldTurn);
    }
}
