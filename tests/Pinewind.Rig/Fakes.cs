/*
 * In-memory versions of the save store, the device and the clock, which tests steer through
 * settable properties. What the game saves or opens can be read back from Values and OpenedUrls.
 */
namespace Pinewind.Rig;

public sealed class MemoryStore : IStore
{
    public Dictionary<string, string> Values { get; } = [];
    public bool IsBroken { get; set; }

    public IReadOnlyDictionary<string, string> Load() => Values;

    public void Commit(IReadOnlyDictionary<string, string?> changes, bool wipe)
    {
        // Throws before anything is touched, so a failed commit leaves Values as they were.
        if (IsBroken)
            throw new IOException("The disk is full.");

        // Wiping comes first, so changes in the same commit survive it.
        if (wipe)
            Values.Clear();
        foreach (var (key, value) in changes)
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
    }
}

public sealed class FakeDevice : IDevice
{
    public SystemLanguage Language { get; set; } = SystemLanguage.English;
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;
    public List<Uri> OpenedUrls { get; } = [];

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);
}

/// <summary>A wall clock that can also be set back, as a player's can.</summary>
public sealed class WallClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 3, 4, 9, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>
    /// Zero offset and a UTC local zone make local time equal Now.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
