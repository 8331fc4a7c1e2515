namespace Pinewind.Game;

/// <summary>What some time away is worth to the school as it stands now.</summary>
public sealed class OfflineEarnings
{
    private const float BaseCapHours = 10;
    private const double BaseShareOfIncome = 0.5;

    public OfflineEarnings(int seconds)
    {
        Seconds = Math.Max(seconds, 0);
        CapHours =
            (BaseCapHours + GameEntry.MapLevel.CurMapLevelData.OfflineTimeUp)
            * (1 + Blessing(BlessingHallID.时间管理) / 100);
        PaidSeconds = Math.Min(Seconds, (int)(CapHours * 3600));
        Money =
            GameEntry.Data.MinuteGains
            * (PaidSeconds / 60)
            * ((1 + Blessing(BlessingHallID.高效管理) / 100.0) * BaseShareOfIncome);
    }

    /// <summary>All of the time away, paid or not.</summary>
    public int Seconds { get; }

    /// <summary>The time away, cut to the cap.</summary>
    public int PaidSeconds { get; }
    public float CapHours { get; }
    public double Money { get; }

    private static float Blessing(BlessingHallID id) => GameEntry.Data.GetBlessingHallData(id).CurValue;
}
