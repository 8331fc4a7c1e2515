namespace Pinewind.Game;

/// <summary>Finds the way points below it by name. It belongs to a map's scene.</summary>
public sealed class PointManager : Singleton<PointManager>
{
    private readonly Dictionary<string, PointNode> _cache = [];

    /// <summary>The active way points, in the scene's order.</summary>
    public List<PointNode> Nodes => field is { Count: > 0 } ? field : field = Node.GetAllInChildren<PointNode>();

    public PointNode? FindNode(string name)
    {
        if (_cache.TryGetValue(name, out var cached))
            return cached;

        foreach (var point in Nodes)
            if (point.Node.Name == name)
                return _cache[name] = point;

        Log.Error($"找不到名为:<color=red>{name}</color>的路径节点");
        return null;
    }
}
