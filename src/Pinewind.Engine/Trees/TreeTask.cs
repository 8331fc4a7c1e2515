namespace Pinewind.Engine;

public enum Status
{
    Success,
    Failure,
    Running,
}

/// <summary>A step of a behaviour tree. One without an update of its own succeeds as soon as it has started.</summary>
public abstract class TreeTask
{
    private bool _isRunning;

    protected BehaviorTree Tree { get; private set; } = null!;

    protected static Status SuccessIf(bool condition) => condition ? Status.Success : Status.Failure;

    protected static Status RunningUntil(bool condition) => condition ? Status.Success : Status.Running;

    protected virtual void OnStart() { }

    /// <summary>Called right after the start, and then once a frame while it reports <see cref="Status.Running"/>.</summary>
    protected virtual Status OnUpdate() => Status.Success;

    internal Status Tick(BehaviorTree tree)
    {
        if (!_isRunning)
        {
            (Tree, _isRunning) = (tree, true);
            OnStart();
        }

        // A task may destroy its own tree; then nothing more of the tree runs.
        var status = tree.IsDestroyed ? Status.Running : OnUpdate();
        _isRunning = status == Status.Running;
        return tree.IsDestroyed ? Status.Running : status;
    }
}
