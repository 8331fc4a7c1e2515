/*
 * Runs an iterator up to its first wait as soon as it is made, and joins the roster only if
 * something is left; after that, a step moves it on once the current wait is over.
 */
namespace Pinewind.Engine;

/// <summary>Work spread over frames. It ends when its owner's node is switched off or destroyed.</summary>
public sealed class Routine : IStepped
{
    private readonly Behaviour _owner;
    private readonly int _era;
    private readonly IEnumerator<Wait> _steps;
    private readonly Clocks _clocks = Runtime.Current.Clocks;
    private bool _isStopped;
    private long _lastFrame;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps)
    {
        (_owner, _era, _steps) = (owner, owner.RoutineEra, steps.GetEnumerator());
        _isStopped = !owner.Node.ActiveInHierarchy;
        if (IsRunning && Advance())
            Runtime.Current.Routines.Add(this);
    }

    public bool IsRunning => !_isStopped && _era == _owner.RoutineEra;

    public void Stop() => _isStopped = true;

    bool IStepped.Step() => IsRunning && (_lastFrame == _clocks.Frame || !_steps.Current.IsOver(_clocks) || Advance());

    private bool Advance()
    {
        // Noted before the work runs, so a routine is not moved on twice in one frame, even when
        // its wait is over at once, as Wait.Frame is.
        _lastFrame = _clocks.Frame;
        if (!_steps.MoveNext())
            Stop();
        // The step just run may itself have stopped the routine or ended its era.
        return IsRunning;
    }
}
