namespace Pinewind.Engine;

/// <summary>
/// A change over time. It runs from the moment it is made, eases out unless told otherwise, reads its starting value
/// when its delay is over, and dies with its owner.
/// </summary>
public class Tween : IStepped
{
    public const int Forever = -1;

    private readonly Node? _owner;
    private readonly int _era;
    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Action? _onUpdate,
        _onLoop,
        _onComplete;
    private Easing _ease = Ease.OutQuad;
    private double _elapsed;
    private float _delay;
    private int _loops = 1,
        _loopsDone;
    private bool _isYoyo,
        _isUnscaled,
        _hasBegun,
        _isOver,
        _isInSequence;

    /// <param name="begin">Reads the starting value and gives what applies the eased progress.</param>
    public Tween(Node? owner, float seconds, Func<Action<float>>? begin)
    {
        (_owner, _era, _begin) = (owner, owner?.TweenEra ?? 0, begin);
        Duration = Math.Max(seconds, 0);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }
    public float TimeScale { get; set; } = 1;
    public bool IsPaused { get; set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => !_isOver && (_owner is null || (!_owner.IsDestroyed && _owner.TweenEra == _era));

    internal float Span => _delay + Duration * _loops;

    /// <summary>A delayed call. Without an owner it fires unless it is killed.</summary>
    public static Tween After(float seconds, Action callback, Node? owner = null) =>
        new Tween(owner, seconds, null).OnComplete(callback);

    public static Tween Value(Node? owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => t => set(float.Lerp(from, to, t)));

    public static Tween To<T>(
        Node? owner,
        Func<T> get,
        Action<T> set,
        T to,
        float seconds,
        Func<T, T, float, T> lerp
    ) =>
        new(
            owner,
            seconds,
            () =>
            {
                var from = get();
                return t => set(lerp(from, to, t));
            }
        );

    public Tween Eased(Easing ease) => Set(ref _ease, ease);

    public Tween Linear() => Eased(Ease.Linear);

    public Tween Delayed(float seconds) => Set(ref _delay, seconds);

    /// <summary>Runs on real time, whatever the game's time scale.</summary>
    public Tween Unscaled(bool isUnscaled = true) => Set(ref _isUnscaled, isUnscaled);

    /// <param name="yoyo">Every second loop runs backwards.</param>
    public Tween Loops(int count, bool yoyo = false) => Set(ref _loops, count).Set(ref _isYoyo, yoyo);

    public Tween OnUpdate(Action callback) => Set(ref _onUpdate, _onUpdate + callback);

    /// <summary>At the end of every loop.</summary>
    public Tween OnLoop(Action callback) => Set(ref _onLoop, _onLoop + callback);

    public Tween OnComplete(Action? callback) => Set(ref _onComplete, _onComplete + callback);

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => _isOver = true;

    /// <summary>Jumps to the end and completes now. An endless tween has no end and runs on.</summary>
    public void Complete()
    {
        if (_loops != Forever)
            Seek(Span);
    }

    bool IStepped.Step()
    {
        if (_isInSequence)
            return false;

        var delta = (_isUnscaled ? Time.RealDelta : Time.Delta) * TimeScale;
        if (!IsPaused && delta > 0)
            Seek(_elapsed += delta);
        return IsActive;
    }

    internal void JoinSequence() => _isInSequence = true;

    internal virtual void Rewind() => (_isOver, _loopsDone) = (false, 0);

    internal void Seek(double elapsed)
    {
        var time = elapsed - _delay;
        if (!IsActive || time + Clocks.Tolerance < 0)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            _apply = _begin?.Invoke();
        }

        while (IsActive && time + Clocks.Tolerance >= (double)Duration * (_loopsDone + 1))
        {
            Show(1);
            if (!IsActive)
                return;

            _isOver = ++_loopsDone == _loops || Duration == 0;
            _onLoop?.Invoke();
            if (_loopsDone == _loops || Duration == 0)
                _onComplete?.Invoke();
            else
                BeginNextLoop();
        }

        if (IsActive)
            Show((float)Math.Max(time / Duration - _loopsDone, 0));
    }

    private protected virtual void BeginNextLoop() { }

    private protected virtual void Apply(float progress) =>
        _apply?.Invoke(_ease(_isYoyo && _loopsDone % 2 == 1 ? 1 - progress : progress));

    private void Show(float progress)
    {
        Apply(progress);
        _onUpdate?.Invoke();
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
