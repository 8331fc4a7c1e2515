namespace Pinewind.Engine;

public partial class Node
{
    /// <summary>The descendant at a path of names such as "Unlock/Lv1", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>The first node of that name at any depth, this one included.</summary>
    public Node? FindDeep(string name, bool includeInactive = true)
    {
        if (Name == name)
            return this;
        foreach (var child in _children)
            if ((includeInactive || child.ActiveSelf) && child.FindDeep(name, includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>This node if it is a <typeparamref name="T"/>, or else its first behaviour that is.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;
        foreach (var behaviour in _behaviours)
            if (behaviour is T found)
                return found;
        return null;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks at this node first, then depth first below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        if (this is T self)
            found.Add(self);
        foreach (var behaviour in _behaviours)
            if (behaviour is T match)
                found.Add(match);
        foreach (var child in _children)
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
    }
}
