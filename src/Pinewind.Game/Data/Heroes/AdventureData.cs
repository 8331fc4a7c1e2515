namespace Pinewind.Game;

/// <summary>One level of the adventure: waves of one monster, then a boss.</summary>
public sealed class AdventureData : BaseData, IOnMap
{
    public const int LevelsPerArea = 5;
    public const int BossHpFactor = 5;

    /// <summary>A group strikes for this fraction of its power.</summary>
    public const int PowerPerDamage = 30;

    public int MapIndex;
    public int AreaIndex;
    public int LevelIndex;
    public string Name = "";
    public string AreaName = "";
    public string Difficult = "";
    public string BgName = "";

    /// <summary>The group power that is sure to win.</summary>
    public int Power;

    /// <summary>The waves, the boss included.</summary>
    public int MonsterCount;
    public int MonsterHP;

    /// <summary>What each strike costs the group.</summary>
    public int SelfDamage;
    public string MonsterSkeletonName = "";
    public string BossSkeletonName = "";
    public int MonsterExp;
    public int BossExp;

    // Three entries each: how many waves drop it, how much such a wave drops, and the boss's drop on the first clear.
    public List<int> Diamonds = [];
    public List<int> Springs = [];
    public List<int> Sages = [];

    /// <summary>Dropped by the boss on the first clear; may be empty.</summary>
    public string WeaponID = "";

    int IOnMap.Map => MapIndex;

    public bool IsComplete
    {
        get => Save.GetBool(Key("Adventure_IsComplete"));
        set => Save.SetBool(Key("Adventure_IsComplete"), value);
    }

    public bool IsReady2Play =>
        LevelIndex == 1
        || GameEntry
            .Data.GetAdventureDatasByMapIndex(MapIndex)
            .Exists(level => level.AreaIndex == AreaIndex && level.LevelIndex == LevelIndex - 1 && level.IsComplete);
}
