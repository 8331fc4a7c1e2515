namespace Pinewind.Engine;

/// <summary>A value that the tasks of one tree pass along.</summary>
public class Shared<T>
{
    public T? Value { get; set; }
}

/// <summary>Runs a tree of tasks for its node, once through.</summary>
public sealed class BehaviorTree : Behaviour
{
    private readonly Dictionary<Type, object> _variables = [];
    private TreeTask? _root;
    private long _givenInFrame;

    /// <summary>The tree has run to its end.</summary>
    public event Action? Ended;

    /// <summary>Runs a new copy of the tree asset of that name.</summary>
    public void Run(string treeName) => Run(Runtime.Current.Assets.Make<TreeTask>(treeName));

    /// <summary>The first tick comes on the next frame, so the caller can finish setting up.</summary>
    public void Run(TreeTask root) => (_root, _givenInFrame) = (root, Time.Frame);

    /// <summary>The tree's one variable of that type.</summary>
    public T Variable<T>()
        where T : class, new() =>
        (T)(_variables.TryGetValue(typeof(T), out var variable) ? variable : _variables[typeof(T)] = new T());

    internal override void Think()
    {
        if (_root is not { } root || Time.Frame == _givenInFrame || root.Tick(this) == Status.Running || _root != root)
            return;

        _root = null;
        Ended?.Invoke();
    }
}
