namespace Pinewind.Game;

/// <summary>A facility where students stay a while: more seats and shorter stays can be bought.</summary>
public abstract class SeatedFacilityData : FacilityData
{
    public const int HonourPerSeat = 10;

    public float BaseDuraction;
    public List<DurationData> Duraction = [];

    /// <summary>The price of the next seat, by the number owned; the first seat is free.</summary>
    public List<double> NewSeatPrice = [];

    public int CurSeatCount
    {
        get => Save.GetInt(Key("SeatCount"), 1);
        set => Save.SetInt(Key("SeatCount"), value);
    }

    public int MaxSeatCount => NewSeatPrice.Count;
    public bool IsMaxSeat => CurSeatCount >= MaxSeatCount;
    public double CurSeatPrice => NewSeatPrice.AtOrLast(CurSeatCount);

    public int CurDurationLv
    {
        get => Save.GetInt(Key("DurationLv"));
        set => Save.SetInt(Key("DurationLv"), value);
    }

    public bool IsMaxDuration => CurDurationLv >= Duraction.Count;

    /// <summary>The next step on offer.</summary>
    public DurationData CurDurationData => Duraction.AtOrLast(CurDurationLv);

    public float CurDuration => CurDurationLv is > 0 and var level ? Duraction[level - 1].Duration : BaseDuraction;

    public void UnlockNewSeat()
    {
        PayHonour(HonourPerSeat);
        CurSeatCount++;
        Send(EventID.UnlockNewSeat, ID);
        Send(EventID.RefreshTask);
    }

    public void DoDurationLevelUp()
    {
        PayHonour(CurDurationData.Honour);
        CurDurationLv++;
        Send(EventID.RefreshTask);
    }
}
