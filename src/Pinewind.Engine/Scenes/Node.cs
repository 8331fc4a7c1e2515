using System.Runtime.InteropServices;

namespace Pinewind.Engine;

/// <summary>
/// A place in the scene graph. Build a tree detached, then add it under a live node to wake it.
/// A destroyed node may still be touched, to no effect.
/// </summary>
public partial class Node(string name = "")
{
    [ThreadStatic]
    private static List<Node>? _spareList;

    private readonly List<Node> _children = [];
    private readonly List<Behaviour> _behaviours = [];
    private bool _isRoot;

    public string Name { get; set; } = name;

    /// <summary>0 to 31; cameras and rays choose by it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Valid until the children change.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(_children);

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal static Node CreateRoot() => new("Root") { _isRoot = true, ActiveInHierarchy = true };

    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    public T Attach<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.Node = this;
        _behaviours.Add(behaviour);
        if (IsDestroyed)
            behaviour.Destroy();
        else if (ActiveInHierarchy)
            behaviour.Sync();
        return behaviour;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>.</summary>
    public void SetParent(Node parent, bool keepWorld)
    {
        if (parent.IsDestroyed)
            Destroy();
        if (IsDestroyed)
            return;

        var (position, rotation) = keepWorld ? (Position, Rotation) : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.OnChildrenChanged();
        Moved();
        if (keepWorld)
            (Position, Rotation) = (position, rotation);
        RefreshActive();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is not { } parent)
            return;

        parent._children.Remove(this);
        parent._children.Insert(Math.Clamp(index, 0, parent._children.Count), this);
        parent.OnChildrenChanged();
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        Parent?.OnChildrenChanged();
        RefreshActive();
    }

    /// <summary>Ends the node and all below it, with their behaviours, routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActive();
        while (_behaviours.Count > 0)
        {
            var behaviour = _behaviours[^1];
            behaviour.Destroy();
            Remove(behaviour);
        }
        while (_children.Count > 0)
        {
            var child = _children[^1];
            child.Destroy();
            child.Detach();
        }
        Detach();
    }

    public override string ToString() => Parent is { _isRoot: false } ? $"{Parent}/{Name}" : Name;

    /// <summary>A child came, went, changed places or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary><see cref="ActiveInHierarchy"/> has changed.</summary>
    protected virtual void OnActiveChanged() { }

    internal void Remove(Behaviour behaviour) => _behaviours.Remove(behaviour);

    private void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?._children.Remove(this);
        parent?.OnChildrenChanged();
    }

    private void RefreshActive()
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;

        // Flags first, hooks after: a hook may look at, switch or destroy any part of the tree.
        // The list is borrowed, so a hook that switches another node makes one of its own.
        var changed = _spareList ?? [];
        _spareList = null;
        SpreadActive(changed);
        foreach (var node in changed)
        {
            node.OnActiveChanged();
            for (var i = 0; i < node._behaviours.Count; i++)
                node._behaviours[i].Sync();
        }
        changed.Clear();
        _spareList = changed;
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? _isRoot);

    private void SpreadActive(List<Node> changed)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        changed.Add(this);
        foreach (var child in _children)
            child.SpreadActive(changed);
    }
}
