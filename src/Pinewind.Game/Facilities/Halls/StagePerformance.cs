/*
 * Carries out a StageAct on one stage model. The constructor gathers the animators, effects and
 * nodes once, so an instance can be started and stopped many times. Start shows or hides nodes and
 * launches up to three routines on the seat, for clips, effects and pieces; Stop ends them and
 * puts the model back at rest. Apparatus stops the running performance before it starts another.
 */
namespace Pinewind.Game;

/// <summary>A <see cref="StageAct"/> bound to the parts of one seat's stage model.</summary>
internal sealed class StagePerformance(Behaviour seat, Node model, StageAct act)
{
    /// <summary>
    /// Empty for a still act, so playing, resting and recentring all pass over the apparatus
    /// without further checks.
    /// </summary>
    private readonly List<Animator> _animators = act.Animates
        ? model.GetAllInChildren<Animator>(includeInactive: true)
        : [];
    /// <summary>
    /// Left empty when there is no delay, so Stop does not touch effects that the act leaves alone.
    /// </summary>
    private readonly List<ParticleEffect> _effects = act.EffectDelay is null
        ? []
        : model.GetAllInChildren<ParticleEffect>(includeInactive: true);
    private readonly List<Node> _shown = Named(model, act.Shows),
        _hidden = Named(model, act.Hides);
    /// <summary>
    /// A piece's number is its position in this array, so the order of the children decides the
    /// order in which they vanish.
    /// </summary>
    private readonly Node[] _pieces = [.. Named(model, "Pieces").SelectMany(pieces => pieces.Children.ToArray())];
    private readonly List<Routine> _routines = [];

    /// <summary>
    /// Call Stop before starting again, or a second set of routines would run beside the first.
    /// </summary>
    public void Start()
    {
        SetActive(_shown, true);
        SetActive(_hidden, false);
        _routines.Add(seat.StartRoutine(Animate()));
        if (act.EffectDelay is { } delay)
            _routines.Add(seat.StartRoutine(ShowVFX(delay)));
        if (act.PieceCycle is { } cycle)
            _routines.Add(seat.StartRoutine(CyclePieces(cycle)));
    }

    public void Stop()
    {
        // The routines end first; a piece cycle still running could hide pieces again after they
        // are restored below.
        _routines.ForEach(routine => routine.Stop());
        _routines.Clear();
        _effects.ForEach(effect => effect.Stop());
        SetActive(_shown, false);
        SetActive(_hidden, true);
        SetActive(_pieces, true);
        foreach (var animator in _animators)
        {
            if (act.RestClip is null)
                animator.Stop();
            else
                animator.Play(act.RestClip);
            if (act.Recentres)
                (animator.Node.LocalPosition, animator.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }

    private IEnumerable<Wait> Animate()
    {
        if (act.WindUp > 0)
        {
            Play("Ready");
            yield return Wait.Seconds(act.WindUp);
        }
        Play(act.Clip);
    }

    private IEnumerable<Wait> ShowVFX(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // Counted from the start, or each late frame would put the effects further behind the student's clip.
        var due = Time.Game;
        // Without a period the loop body runs once and the routine ends.
        while (true)
        {
            _effects.ForEach(effect => effect.Play());
            if (act.EffectPeriod is not { } period)
                yield break;
            // If a wait of 5 seconds ends 0.02 late, the next one is 4.98, so delays do not add
            // up.
            due += period;
            yield return Wait.Seconds((float)(due - Time.Game));
        }
    }

    private IEnumerable<Wait> CyclePieces(PieceCycle cycle)
    {
        var (start, length) = (Time.Game, cycle.Length(_pieces.Length));
        while (true)
        {
            // Wraps the clock into the current round. With five pieces, AnimLv3 lasts 4.0 + 0.217
            // seconds; at 4.217 the time is back at 0 and every piece shows again.
            var time = (Time.Game - start) % length;
            for (var i = 0; i < _pieces.Length; i++)
                _pieces[i].SetActive(time < cycle.VanishesAt(i));
            yield return Wait.Frame;
        }
    }

    private void Play(string? clip)
    {
        foreach (var animator in _animators)
        {
            if (clip is null)
                animator.Play();
            else
                animator.Play(clip);
        }
    }

    private static void SetActive(IReadOnlyList<Node> nodes, bool active)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].SetActive(active);
    }

    /// <summary>
    /// Inactive nodes are searched too, since those to be shown may start out hidden. A null name
    /// matches no named node.
    /// </summary>
    private static List<Node> Named(Node model, string? name) =>
        model.GetAllInChildren<Node>(includeInactive: true).FindAll(node => node.Name == name);
}
