/*
 * Runs behaviour trees built from small scripted tasks and checks which tasks start, and in what
 * order. Each task adds its letter to one shared string when it starts, so the string is a trace
 * of the path taken. The tree advances with the frames of the rig, and the test changes captured
 * variables to steer a task's result.
 */
using static Pinewind.Engine.Composites;

namespace Pinewind.Engine.Tests;

public sealed class TreeTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly BehaviorTree _tree;
    private string _started = "";

    public TreeTests() => _tree = _rig.Root.Add(new Node()).Attach(new BehaviorTree());

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_tree_rests_at_a_running_task_and_goes_on_from_there()
    {
        var (waiting, laps) = (Status.Running, 0);
        _tree.Ended += () => _started += ".";
        // Trace: a fails and b succeeds, so the first x is skipped; c succeeds, Not turns that
        // round, and d runs; e runs until its third lap fails; f fails inside Optional without
        // failing the sequence. The dot comes from Ended.
        _tree.Run(
            Sequence(
                Selector(Task('a', () => Status.Failure), Task('b', () => waiting), Task('x')),
                If(Not(Task('c')), Task('x'), otherwise: Task('d')),
                RepeatUntilFailure(Task('e', () => ++laps < 3 ? Status.Success : Status.Failure)),
                Optional(Task('f', () => Status.Failure), Task('x'))
            )
        );

        // Five frames with b still running start it once, and a is not tried again.
        _rig.Step(5);
        Assert.Equal("ab", _started);
        waiting = Status.Success;
        _rig.Step(9);

        Assert.Equal("abcdeeef.", _started);
    }

    [Fact]
    public void A_task_may_destroy_its_own_tree()
    {
        _tree.Run(
            Sequence(
                Task(
                    'a',
                    () =>
                    {
                        // The task still reports success after this, so only the tree's end keeps
                        // the sequence from going on to x.
                        _tree.Destroy();
                        return Status.Success;
                    }
                ),
                Task('x')
            )
        );

        _rig.Step(3);

        Assert.Equal("a", _started);
    }

    /// <summary>
    /// Without an update function the task succeeds at its first update.
    /// </summary>
    private Step Task(char name, Func<Status>? update = null) =>
        new(() => _started += name, update ?? (() => Status.Success));

    private sealed class Step(Action start, Func<Status> update) : TreeTask
    {
        protected override void OnStart() => start();

        protected override Status OnUpdate() => update();
    }
}
