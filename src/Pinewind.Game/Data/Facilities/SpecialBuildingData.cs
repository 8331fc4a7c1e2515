namespace Pinewind.Game;

/// <summary>An entrance facility: the registration hall, the changing room or a dormitory check-in.</summary>
public sealed class SpecialBuildingData : BaseData, GeneralData
{
    private const int HallsInBaseFee = 2;
    private const double FeePerFurtherHall = 70;

    public string Title = "";
    public string Name = "";
    public string Des = "";
    public string IconName = "";
    public double Fee;

    /// <summary>Its desks or booths, in station order.</summary>
    public List<string> SpecialBuildingItemID = [];

    /// <summary>A check-in desk on the map keeps this up to date.</summary>
    public bool IsUnlocked = true;

    public string GUID => ID;
    public int CurLevel => 1;
    public bool IsUnlock => IsUnlocked;

    /// <summary>The registration fee, which grows with the school.</summary>
    public double CurFee
    {
        get
        {
            var halls = GameEntry.Data.GetBuildingDatasByMapIndex();
            var fee = Fee;
            for (var i = HallsInBaseFee; i < halls.Count; i++)
            {
                if (halls[i].IsUnlock)
                    fee += FeePerFurtherHall;
            }
            return fee
                * GameEntry.Data.GetBlessingHallData(BlessingHallID.名声在外).Factor
                * GameEntry.Data.GetLuckyBuffData(LuckyBuffID.幸运Buff_6).Factor;
        }
    }
}
