namespace Pinewind.Game;

/// <summary>What must be reached before the school's level can rise.</summary>
public enum MapTarget
{
    Honour,
    TotalPower,
    AdventureLevel,
}

/// <summary>The school level of the current map. Row n of its table has the targets and the bonuses of level n + 1.</summary>
public sealed class MapLevelManager : Singleton<MapLevelManager>
{
    private static readonly MapKey LevelKey = MapKey.Suffixed("MapLevel");

    private readonly MapLevelData _noBonus = new();

    public int MapLevel
    {
        get => GameEntry.GameData.GetInt(LevelKey);
        set
        {
            GameEntry.GameData.SetInt(LevelKey, value);
            GameEntry.SDK.SendEvent("maplevel", new() { ["level"] = value });
        }
    }

    public int MaxLevel => Rows.Count;
    public bool IsMaxLevel => MapLevel + 1 == MaxLevel;

    /// <summary>The row whose bonuses are in force.</summary>
    public MapLevelData CurMapLevelData => GetMapLevelData(MapLevel - 1);

    private static List<MapLevelData> Rows => GameEntry.Data.GetMapLevelDatasByMapIndex(GameEntry.GM.MapIndex);

    public MapLevelData GetMapLevelData(int lv) => lv < 0 ? _noBonus : Rows[lv];

    /// <summary>How far the rise from that level has come, from 0 to 1.</summary>
    public float GetLvProgress(int lv)
    {
        var row = GetMapLevelData(lv);
        return (row.HonourProgress + row.PowerProgress + row.AdventureLevelProgress) / 3;
    }
}
