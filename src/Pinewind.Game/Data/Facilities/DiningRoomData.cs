namespace Pinewind.Game;

/// <summary>A map's canteen. Each seat level opens two places.</summary>
public sealed class DiningRoomData : SeatedFacilityData
{
    public string Des = "";
    public string IconName = "";

    /// <summary>The dishes that the canteen of the current map can serve, whichever canteen asks.</summary>
    public List<DiningRoomSkillData> Dishes => GameEntry.Data.GetDiningRoomSkillDatasByMapIndex(GameEntry.GM.MapIndex);

    /// <summary>The dishes on the menu.</summary>
    public int FoodCount => Dishes.UnlockedCount();

    public override double FinalFee =>
        Dishes.TotalFee(BaseFee) * GameEntry.Data.GetLuckyBuffData(LuckyBuffID.幸运Buff_1).Factor;
}
