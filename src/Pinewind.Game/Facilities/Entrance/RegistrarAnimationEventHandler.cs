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

    protected override void Awake()
    {
        _defaultPos = objBi.LocalPosition;
        Anim.Started += clip =>
        {
            var isWorking = clip.Name == ClerkClips.Work;
            objBi.SetParent(isWorking ? BoneRoot : Node, keepWorld: false);
            objBi.LocalPosition = isWorking ? Vector3.Zero : _defaultPos;
        };
    }
}
