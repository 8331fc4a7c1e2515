namespace Pinewind.Game;

public abstract partial class AIComponent
{
    private (string Clip, int Layer)? _lastAnim;
    private Tween? _animCallback;

    public string Walk { get; protected set; } = "walk";
    public string Idle { get; protected set; } = "idle";

    public Animator Anim
    {
        get => field ??= Node.GetInChildren<Animator>(includeInactive: true)!;
        init;
    }

    /// <summary>Layer 0 holds the clips of everyday life; each hall has the layer of its index.</summary>
    public void ChangeAnimLayer(int layer) => Anim.Layer = layer;

    /// <summary>A clip that is already playing plays on; the callback comes one clip length from now.</summary>
    public void PlayAnim(string clip, Action? onComplete = null)
    {
        if (_lastAnim != (clip, Anim.Layer))
        {
            _lastAnim = (clip, Anim.Layer);
            Anim.Play(clip);
        }

        _animCallback?.Kill();
        _animCallback = onComplete is null ? null : After(GetAnimatorLength(clip) / Anim.Speed, onComplete);
    }

    public float GetAnimatorLength(string clip) => Anim.Clips.Find(clip, Anim.Layer)?.Length ?? 0;
}
