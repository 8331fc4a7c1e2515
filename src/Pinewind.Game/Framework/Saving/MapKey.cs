namespace Pinewind.Game;

/// <summary>A save key that each map has its own of. It stands for the current map's wherever a key is asked for.</summary>
public sealed record MapKey(string First, string Second)
{
    /// <summary>"Money" and "Money2".</summary>
    public static MapKey Suffixed(string key) => new(key, key + "2");

    /// <summary>"TaskIndex1" and "TaskIndex2".</summary>
    public static MapKey Numbered(string key) => new(key + "1", key + "2");

    public static implicit operator string(MapKey key) => key.On(GameEntry.GM.MapIndex);

    public string On(int mapIndex) => mapIndex == 1 ? First : Second;
}
