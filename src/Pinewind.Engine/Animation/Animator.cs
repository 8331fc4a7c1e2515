namespace Pinewind.Engine;

/// <summary>
/// Plays one clip at a time. Time, events and completions advance whether or not anything is drawn;
/// the nodes move only when <see cref="Pose"/> is called.
/// </summary>
public sealed class Animator(ClipSet clips) : Behaviour
{
    private readonly Dictionary<Clip, Action<float>?> _posers = new(ReferenceEqualityComparer.Instance);
    private Action? _onComplete;
    private int _nextEvent,
        _playCount;
    private (Clip?, float) _posed;

    public Animator(params IReadOnlyList<Clip> clips)
        : this(new ClipSet(clips)) { }

    /// <summary>The clip has reached one of its named events.</summary>
    public event Action<string>? EventReached;

    /// <summary>A clip has been played from its start.</summary>
    public event Action<Clip>? Started;

    public ClipSet Clips => clips;

    /// <summary>Starts the default clip whenever the node is switched on with nothing playing.</summary>
    public bool PlaysOnEnable { get; init; }
    public bool IsUnscaled { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>Where <see cref="Play(string, Action?)"/> looks first.</summary>
    public int Layer { get; set; }
    public Clip? Current { get; private set; }
    public float ClipTime { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Plays the default clip from its start.</summary>
    public void Play() => Play(clips.All[0]);

    /// <param name="onComplete">Called once, when the clip first reaches its end, unless it is replaced before.</param>
    public void Play(string name, Action? onComplete = null)
    {
        if (clips.Find(name, Layer) is { } clip)
            Play(clip, onComplete);
        else
            Log.Error($"{Node} has no clip named \"{name}\".");
    }

    public void Play(Clip clip, Action? onComplete = null)
    {
        (Current, ClipTime, IsPlaying, _nextEvent, _onComplete) = (clip, 0, true, 0, onComplete);
        _playCount++;
        Started?.Invoke(clip);
    }

    /// <summary>Stops and goes back to the clip's first pose.</summary>
    public void Stop()
    {
        (ClipTime, IsPlaying, _onComplete) = (0, false, null);
        _playCount++;
    }

    /// <summary>Moves the nodes to where the clip has them now; before any clip has played, to where the default one begins.</summary>
    public void Pose()
    {
        var clip = Current ?? clips.All[0];
        if (ReferenceEquals(_posed.Item1, clip) && _posed.Item2 == ClipTime)
            return;

        _posed = (clip, ClipTime);
        if (!_posers.TryGetValue(clip, out var pose))
            _posers[clip] = pose = clip.Bind?.Invoke(Node);
        pose?.Invoke(ClipTime);
    }

    protected override void OnEnable()
    {
        Runtime.Current.Shown.Animators.Add(this);
        if (PlaysOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Runtime.Current.Shown.Animators.Remove(this);

    internal override void Animate()
    {
        var remaining = (IsUnscaled ? Time.RealDelta : Time.Delta) * Speed;
        var play = _playCount;

        // A long step may cross many events and loops; any listener may start another clip.
        while (IsPlaying && play == _playCount && remaining > 0)
        {
            var clip = Current!;
            var isEventNext = _nextEvent < clip.Events.Length;
            var stop = isEventNext ? clip.Events[_nextEvent].Time : clip.Length;
            if (ClipTime + remaining < stop)
            {
                ClipTime += remaining;
                return;
            }

            remaining -= stop - ClipTime;
            ClipTime = stop;
            if (!isEventNext)
                Finish(clip);
            else
            {
                var reached = clip.Events[_nextEvent++];
                EventReached?.Invoke(reached.Name);
            }
        }
    }

    private void Finish(Clip clip)
    {
        IsPlaying = clip.Loops && clip.Length > 0;
        if (IsPlaying)
            (ClipTime, _nextEvent) = (0, 0);

        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke();
    }
}
