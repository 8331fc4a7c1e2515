namespace Pinewind.Game;

/// <summary>One school level: the targets for leaving it, and the bonuses in force at the next.</summary>
public sealed class MapLevelData : BaseData, IOnMap
{
    public int MapIndex;
    public int TargetHonour;
    public int TargetPower;
    public int TargetAdventureLevel;

    /// <summary>Hours added to the cap on offline earnings.</summary>
    public float OfflineTimeUp;

    /// <summary>Points added to the adventure leader's chance of a critical hit.</summary>
    public float RateUp;

    /// <summary>Percent added to every hall's fee.</summary>
    public float FeeUp;

    int IOnMap.Map => MapIndex;

    public float HonourProgress => Progress(GameEntry.Data.Honour, TargetHonour);
    public float PowerProgress => Progress(GameEntry.GM.TotalPower, TargetPower);
    public float AdventureLevelProgress => Progress(GameEntry.Adventure.CompletedLvCount, TargetAdventureLevel);
    public bool IsAllComplete => HonourProgress + PowerProgress + AdventureLevelProgress >= 3;

    private static float Progress(int value, int target) => target == 0 ? 1 : Math.Min((float)value / target, 1);
}
