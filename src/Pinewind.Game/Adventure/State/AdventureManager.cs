namespace Pinewind.Game;

/// <summary>The adventure of the current map. All of it lives in the save, so the game may stop at any moment.</summary>
public sealed partial class AdventureManager : Singleton<AdventureManager>
{
    internal const string WeaponsGrantedKey = "NewVersionWeapon";

    private static readonly MapKey CurLevelKey = MapKey.Suffixed("CurAdventureLevel"),
        AREAINDEX = MapKey.Suffixed("AreaIndex"),
        ADVENTUREINDEX = MapKey.Suffixed("AdventureIndex");

    /// <summary>A copy of the level that is chosen or being fought.</summary>
    public AdventureData CurLevel
    {
        get => Save.GetObject(CurLevelKey, new AdventureData());
        set => Save.SetObject(CurLevelKey, value);
    }

    /// <summary>The furthest area reached, from 1.</summary>
    public int AreaIndex
    {
        get => Save.GetInt(AREAINDEX, 1);
        set => Save.SetInt(AREAINDEX, value);
    }

    /// <summary>The furthest level reached in that area, from 1.</summary>
    public int LvIndex
    {
        get => Save.GetInt(ADVENTUREINDEX, 1);
        set => Save.SetInt(ADVENTUREINDEX, value);
    }

    public List<AdventureData> AdventureDatas => GameEntry.Data.GetAdventureDatasByMapIndex();
    public int MaxAreaIndex => AdventureDatas.Select(level => level.AreaIndex).DefaultIfEmpty().Max();
    public int CompletedLvCount => AdventureDatas.FindLastIndex(level => level.IsComplete) + 1;

    /// <summary>In percent.</summary>
    public int Progress => (int)((float)CompletedLvCount / AdventureDatas.Count * 100);

    private static GameDataManager Save => GameEntry.GameData;

    /// <summary>At every map load.</summary>
    public void Init()
    {
        GameSpeed = 1;
        if (IsInBattle && CurLevel.BgName == "")
            IsInBattle = false;
        if (!IsInBattle)
        {
            if (GetCurLevelData().IsComplete)
                EnterNextArea();
            CurLevel = GetCurLevelData();
        }

        EditGroup(group => group.Leader.HasMember = true);
        _curTrainData = null;
        GrantMissedWeapons();
    }

    /// <summary>The first level that is not cleared, or the last one.</summary>
    public AdventureData GetCurLevelData() => AdventureDatas.Find(level => !level.IsComplete) ?? AdventureDatas[^1];

    public AdventureData? GetLevelData(int areaIndex, int levelIndex) =>
        AdventureDatas.Find(level => level.AreaIndex == areaIndex && level.LevelIndex == levelIndex);

    public List<AdventureData> GetAdventureDatasByAreaIndex(int areaIndex) =>
        AdventureDatas.FindAll(level => level.AreaIndex == areaIndex);

    /// <summary>Ends a won battle. Replaying a cleared level moves nothing.</summary>
    public void CompleteLv()
    {
        IsInBattle = false;
        var level = CurLevel;
        if (level.IsComplete)
            return;

        if (LvIndex < AdventureData.LevelsPerArea)
            LvIndex++;
        else
            EnterNextArea();
        level.IsComplete = true;
    }

    private void EnterNextArea()
    {
        if (LvIndex == AdventureData.LevelsPerArea && AreaIndex < MaxAreaIndex)
            (AreaIndex, LvIndex) = (AreaIndex + 1, 1);
    }

    /// <summary>Once for each save: hands over the weapons of levels that were cleared without them.</summary>
    private void GrantMissedWeapons()
    {
        if (Save.GetBool(WeaponsGrantedKey))
            return;

        var weapons = GameEntry.Weapon;
        foreach (var level in AdventureDatas)
            if (level.IsComplete && level.WeaponID != "" && !weapons.CheckHasWeapon(level.WeaponID) && !weapons.IsFull)
                weapons.AddWeaponBySave(level.WeaponID);
        Save.SetBool(WeaponsGrantedKey, true);
    }
}
