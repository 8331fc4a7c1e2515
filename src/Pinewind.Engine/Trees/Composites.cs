namespace Pinewind.Engine;

/// <summary>The tasks that are made of other tasks.</summary>
public static class Composites
{
    /// <summary>One after another, until one fails.</summary>
    public static TreeTask Sequence(params TreeTask[] tasks) => new InTurn(tasks, goOnAfter: Status.Success);

    /// <summary>One after another, until one succeeds.</summary>
    public static TreeTask Selector(params TreeTask[] tasks) => new InTurn(tasks, goOnAfter: Status.Failure);

    public static TreeTask Not(TreeTask task) => new Mapped(task, Status.Failure, Status.Success);

    /// <summary>A sequence that succeeds however it ends.</summary>
    public static TreeTask Optional(params TreeTask[] tasks) =>
        new Mapped(Sequence(tasks), Status.Success, Status.Success);

    /// <summary>A sequence that starts over until it fails, and then succeeds.</summary>
    public static TreeTask RepeatUntilFailure(params TreeTask[] tasks) =>
        new Mapped(Sequence(tasks), Status.Running, Status.Success);

    /// <summary>Ends as the branch that the condition picks; without a second branch, a failed condition is a success.</summary>
    public static TreeTask If(TreeTask condition, TreeTask then, TreeTask? otherwise = null) =>
        new Branch(condition, then, otherwise ?? Sequence());

    private sealed class InTurn(TreeTask[] tasks, Status goOnAfter) : TreeTask
    {
        private int _current;

        protected override void OnStart() => _current = 0;

        protected override Status OnUpdate()
        {
            for (; _current < tasks.Length; _current++)
                if (tasks[_current].Tick(Tree) is var status && status != goOnAfter)
                    return status;
            return goOnAfter;
        }
    }

    private sealed class Mapped(TreeTask task, Status afterSuccess, Status afterFailure) : TreeTask
    {
        protected override Status OnUpdate() =>
            task.Tick(Tree) switch
            {
                Status.Success => afterSuccess,
                Status.Failure => afterFailure,
                _ => Status.Running,
            };
    }

    private sealed class Branch(TreeTask condition, TreeTask then, TreeTask otherwise) : TreeTask
    {
        private TreeTask? _chosen;

        protected override void OnStart() => _chosen = null;

        protected override Status OnUpdate()
        {
            _chosen ??= condition.Tick(Tree) switch
            {
                Status.Success => then,
                Status.Failure => otherwise,
                _ => null,
            };
            return _chosen?.Tick(Tree) ?? Status.Running;
        }
    }
}
