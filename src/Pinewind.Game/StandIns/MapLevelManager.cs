/*
 * Keeps the map's level in the save and looks up its bonuses.
 */
namespace Pinewind.Game;

public sealed class MapLevelManager : Singleton<MapLevelManager>
{
    private static readonly MapKey LevelKey = MapKey.Suffixed("MapLevel");
    private static readonly MapLevelData NoBonuses = new();

    public int MapLevel
    {
        get => GameEntry.GameData.GetInt(LevelKey);
        set => GameEntry.GameData.SetInt(LevelKey, value);
    }

    /// <summary>
    /// Levels count from 1 and the list from 0, so level 1 reads entry 0; level 0 gets the shared
    /// NoBonuses.
    /// </summary>
    public MapLevelData CurMapLevelData =>
        MapLevel > 0 ? GameEntry.Data.GetMapLevelDatasByMapIndex()[MapLevel - 1] : NoBonuses;
}
