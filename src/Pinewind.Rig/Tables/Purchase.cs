namespace Pinewind.Rig;

public enum Upgrade
{
    Open,
    Level,
    Seat,

    /// <summary>A shorter stay; for a shop, shorter browsing.</summary>
    Duration,
    PayDuration,
}

/// <summary>One thing that money buys, once.</summary>
/// <param name="step">The level, seat count or duration step that it reaches.</param>
public sealed class Purchase(BaseData row, Upgrade what, int step, double price, Purchase[] after)
{
    /// <summary>A player saves up for a building while buying upgrades this many times cheaper.</summary>
    public const int BuildingPremium = 5;

    public BaseData Row => row;
    public Upgrade What => what;
    public int Step => step;
    public double Price => price;

    /// <summary>What must be owned first.</summary>
    public Purchase[] After => after;

    /// <summary>The honour that it pays.</summary>
    public int Pays { get; init; }
    public int NeedHonour { get; init; }
    public int NeedMapLevel { get; init; }

    /// <summary>Its place in a sensible order of buying: the going price of an upgrade when its turn comes.</summary>
    public double Due { get; } =
        after.Select(first => first.Due).Append(what == Upgrade.Open ? price / BuildingPremium : price).Max();

    /// <summary>In the save of the game that is running.</summary>
    public bool IsOwned =>
        step
        <= (row, what) switch
        {
            (ShopData shop, Upgrade.Duration) => shop.CurBuyDurationLv,
            (ShopData shop, Upgrade.PayDuration) => shop.CurPayDurationLv,
            (SeatedFacilityData facility, Upgrade.Seat) => facility.CurSeatCount,
            (SeatedFacilityData facility, Upgrade.Duration) => facility.CurDurationLv,
            (FacilityData facility, Upgrade.Open) => facility.IsUnlock ? 1 : 0,
            (FacilityData facility, _) => facility.CurLevel,
            (ExamTrackData track, _) => track.CurLevel,
            (OfficeData trainer, _) => trainer.CurLevel,
            _ => ((LevelledData)row).CurLevel,
        };

    public override string ToString() => $"{TableSet.NameOf(row.GetType())}.json, {row.ID}, {what} {step}";
}
