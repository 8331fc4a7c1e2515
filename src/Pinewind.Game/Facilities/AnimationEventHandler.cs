namespace Pinewind.Game;

/// <summary>Plays an effect at one moment of its node's default clip, each time round.</summary>
public sealed class AnimationEventHandler : Behaviour
{
    private float _lastTime;

    public float EventTime { get; init; } = 1.5f;
    public required ParticleEffect vfx { get; init; }

    private Animator Animator => field ??= Node.Get<Animator>()!;

    protected override void LateUpdate()
    {
        var time = ReferenceEquals(Animator.Current, Animator.Clips.All[0]) ? Animator.ClipTime : 0;
        if (_lastTime < EventTime && time >= EventTime)
            vfx.Play();
        _lastTime = time;
    }
}
