namespace Pinewind.Game;

/// <summary>Plays an effect at one moment of its node's default clip, each time round.</summary>
public sealed class AnimationEventHandler : Behaviour
{
    public float EventTime { get; init; } = 1.5f;

    /// <summary>The first one below the node, when not given.</summary>
    public ParticleEffect? vfx { get; set; }

    protected override void Awake()
    {
        vfx ??= Node.GetInChildren<ParticleEffect>(includeInactive: true)!;
        var animator = Node.Get<Animator>()!;
        var clip = animator.Clips.All[0];
        Routine? waiting = null;
        animator.Started += started =>
        {
            waiting?.Stop();
            waiting = ReferenceEquals(started, clip) ? StartRoutine(PlayVFX(animator, clip)) : null;
        };
    }

    private IEnumerable<Wait> PlayVFX(Animator animator, Clip clip)
    {
        for (var due = Time.Game + EventTime; ; due += clip.Length)
        {
            yield return Wait.Seconds((float)(due - Time.Game));
            if (!animator.IsPlaying)
                yield break;
            vfx!.Play();
        }
    }
}
