namespace Pinewind.Engine;

/// <summary>The clips an animator can play. The first is its default.</summary>
public sealed class ClipSet(params IReadOnlyList<Clip> clips)
{
    private readonly Dictionary<string, Clip[]> _byName = clips
        .GroupBy(clip => clip.Name)
        .ToDictionary(named => named.Key, named => named.ToArray());

    public IReadOnlyList<Clip> All => clips;

    /// <summary>The clip of that name on the layer, or else the first of that name.</summary>
    public Clip? Find(string name, int layer = 0)
    {
        if (!_byName.TryGetValue(name, out var named))
            return null;

        foreach (var clip in named)
            if (clip.Layer == layer)
                return clip;
        return named[0];
    }
}
