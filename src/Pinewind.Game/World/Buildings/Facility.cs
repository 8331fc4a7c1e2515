namespace Pinewind.Game;

/// <summary>A building that is bought on the map, on the terms of its record.</summary>
public abstract class Facility<TData> : InteractiveBuilding
    where TData : FacilityData
{
    /// <summary>A facility binds it before the base <see cref="Init"/>.</summary>
    public TData Data { get; protected set; } = null!;

    public override string B_ID => Data.ID;
    public override bool IsUnlock => Data.IsUnlock;
    public override bool IsReady2Unlock => Data.IsReady2Unlock;
    public override int NeedHonour => Data.UnlockCondition.Honour;
    public override double UnlockPrice => Data.UnlockPrice;

    public override void Init()
    {
        base.Init();
        RefreshLook();
    }

    public override void DoUnlock() => Buy(DoUnlockByUI);

    /// <summary>Unlocks and charges, without a check or a flight.</summary>
    public virtual void DoUnlockByUI()
    {
        Data.DoUnlock();
        GameEntry.Data.UseMoney(UnlockPrice);
        PlayUnlock();
    }
}
