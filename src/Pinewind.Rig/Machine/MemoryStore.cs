namespace Pinewind.Rig;

public sealed class MemoryStore : IStore
{
    public Dictionary<string, string> Values { get; } = [];
    public bool IsBroken { get; set; }

    public IReadOnlyDictionary<string, string> Load() => Values;

    public void Commit(IReadOnlyDictionary<string, string?> changes, bool wipe)
    {
        if (IsBroken)
            throw new IOException("The disk is full.");

        if (wipe)
            Values.Clear();
        foreach (var (key, value) in changes)
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
    }
}
