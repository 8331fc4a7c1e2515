namespace Pinewind.Game;

public sealed partial class DataManager
{
    /// <summary>What the current map's open halls earn a minute with every seat busy: the unit of most rewards.</summary>
    public double MinuteGains
    {
        get
        {
            var gains = 0.0;
            foreach (var hall in GetBuildingDatasByMapIndex())
            {
                if (hall.IsUnlock)
                    gains += hall.MinGain;
            }
            return gains;
        }
    }

    public int TotalHonour => GetHonour(1) + GetHonour(2);

    /// <summary>The vending machine's takings a minute.</summary>
    public double FinalSaleMachineFee =>
        GetVendingMachineProductDatasByMapIndex().TotalFee() * GetLuckyBuffData(LuckyBuffID.幸运Buff_4).Factor;

    /// <summary>The chance in percent of passing the exam of this advancement type.</summary>
    public int GetAdvancedRate(int type)
    {
        var rate = (int)GetBlessingHallData(BlessingHallID.名师高徒).CurValue;
        foreach (var hall in GetBuildingDatasByMapIndex())
        {
            if (hall.AdvancedType == type && hall.IsUnlock)
                rate += hall.FinalAdvancedRate;
        }
        return Math.Min(rate, 100);
    }
}
