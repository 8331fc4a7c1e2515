namespace Pinewind.Game;

/// <summary>A map's canteen. Each seat level opens two places.</summary>
public sealed class DiningRoomData : SeatedFacilityData
{
    public string Des = "";
    public string IconName = "";

    public override double FinalFee =>
        GameEntry.Data.GetDiningRoomSkillDatasByMapIndex(GameEntry.GM.MapIndex).TotalFee(BaseFee)
        * GameEntry.Data.GetLuckyBuffData(LuckyBuffID.幸运Buff_1).Factor;
}
