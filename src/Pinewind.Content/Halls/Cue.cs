namespace Pinewind.Content;

/// <summary>Particles that go off at one second of a drill's round, at one place of its seat.</summary>
public sealed record Cue(float Time, Vector3 Place, params Emitter[] Emitters)
{
    /// <summary>The events, named by the cues' numbers, of a clip that starts so far into the round.</summary>
    public static ClipEvent[] Events(Cue[] cues, float round, float headStart) =>
        [
            .. cues.Select((cue, i) => new ClipEvent((cue.Time - headStart + round) % round, $"{i}"))
                .OrderBy(due => due.Time),
        ];

    /// <summary>Lets an animator whose clip has those <see cref="Events"/> set the cues off.</summary>
    /// <param name="space">Where the cues' places are given; the animator's own node unless it says otherwise.</param>
    public static void Attach(Cue[] cues, Animator animator, Node? space = null)
    {
        var effects = Array.ConvertAll(
            cues,
            cue => (space ?? animator.Node).Attach(new ParticleEffect([.. cue.After(0)]))
        );
        animator.EventReached += number => effects[int.Parse(number)].Play();
    }

    public static ParticleEffect AsOneEffect(Cue[] cues, float round, int rounds) =>
        new([.. Enumerable.Range(0, rounds).SelectMany(i => cues.SelectMany(cue => cue.After(i * round + cue.Time)))]);

    private IEnumerable<Emitter> After(float seconds) =>
        Emitters.Select(emitter => emitter with { Origin = emitter.Origin + Place, Delay = emitter.Delay + seconds });
}
