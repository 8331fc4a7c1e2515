/*
 * Plays its steps from one progress value: JoinSequence takes a tween off the roster, and Apply
 * then seeks it to the sequence's time less its own start. Steps may be sequences too, and
 * rewinding passes down through them.
 */
namespace Pinewind.Engine;

/// <summary>Plays tweens one after another, on its own clock.</summary>
public sealed class TweenSequence(Node? owner) : Tween(owner, 0, null)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;

    public TweenSequence Then(Tween tween)
    {
        _lastStart = Duration;
        return With(tween);
    }

    /// <summary>Starts together with the step before.</summary>
    public TweenSequence With(Tween tween)
    {
        tween.JoinSequence();
        _steps.Add((_lastStart, tween));
        // Span is read here, so set a tween's delay and loops before adding it. After Then of 1
        // second and With of 3, the next Then starts at 3.
        Duration = Math.Max(Duration, _lastStart + tween.Span);
        return this;
    }

    public TweenSequence Wait(float seconds) => Then(new Tween(null, seconds, null));

    public TweenSequence Call(Action callback) => Then(After(0, callback));

    internal override void Rewind()
    {
        base.Rewind();
        BeginNextLoop();
    }

    private protected override void BeginNextLoop()
    {
        foreach (var (_, tween) in _steps)
            tween.Rewind();
    }

    private protected override void Apply(float progress)
    {
        // At the end each step gets its whole Span, so rounding cannot leave it unfinished. A
        // step's callback may kill the sequence, which holds back the steps after it.
        foreach (var (start, tween) in _steps)
            if (IsActive)
                tween.Seek(progress < 1 ? progress * Duration - start : tween.Span);
    }
}
