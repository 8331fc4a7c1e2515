namespace Pinewind.Rig;

public sealed class MemoryStore : IStore
{
    public Dictionary<string, string> Values { get; } = [];
    public bool IsBroken { get; set; }

    /// <summary>What the store was asked to keep aside, as it was then.</summary>
    public List<Dictionary<string, string>> Kept { get; } = [];

    public IReadOnlyDictionary<string, string> Load() => Values;

    public void Commit(IReadOnlyDictionary<string, string?> changes, bool wipe)
    {
        if (IsBroken)
            throw new StoreWriteException(SaveTrouble.DiskFull, "The disk is full.");

        if (wipe)
            Values.Clear();
        foreach (var (key, value) in changes)
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
    }

    public string? KeepAsFound()
    {
        Kept.Add(new(Values));
        return $"kept-{Kept.Count}";
    }
}
