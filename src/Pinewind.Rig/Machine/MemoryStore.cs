namespace Pinewind.Rig;

public sealed class MemoryStore : IStore
{
    public Dictionary<string, string> Values { get; } = [];
    public bool IsBroken { get; set; }

    /// <summary>What the next launch is to tell the player about the save as it was found.</summary>
    public SaveNews? News { get; set; }

    /// <summary>By which a value is one that the game could have written; by default every value is.</summary>
    public SaveShapes Shapes { get; set; } = SaveShapes.Any;

    public bool CouldHaveWritten(string key, string value) => Shapes.CouldHaveWritten(key, value);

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
