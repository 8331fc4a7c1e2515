namespace Pinewind.Game;

/// <summary>A building that is bought on the map and charges a fee.</summary>
public abstract class FacilityData : BaseData, GeneralData
{
    public string BuildingName = "";
    public double UnlockPrice;
    public UnlockConditionData UnlockCondition = new();

    /// <summary>The honour paid for unlocking.</summary>
    public int UnlockHouse;
    public double BaseFee;

    protected override string KeyPrefix => "B_";

    public virtual bool StartsUnlocked => false;
    public string GUID => ID;

    public bool IsUnlock
    {
        get => Save.GetBool(Key("IsUnlock"), StartsUnlocked);
        set => Save.SetBool(Key("IsUnlock"), value);
    }

    /// <summary>A facility without levels of its own is at level 1 once open.</summary>
    public virtual int CurLevel
    {
        get => IsUnlock ? 1 : 0;
        set => IsUnlock = value > 0;
    }

    public bool IsReady2Unlock =>
        UnlockCondition.BuildingId == NoPrerequisite || FindPrerequisite(UnlockCondition.BuildingId).IsUnlock;

    /// <summary>What one visit pays.</summary>
    public abstract double FinalFee { get; }

    public void DoUnlock()
    {
        PayHonour(UnlockHouse);
        IsUnlock = true;
        Send(EventID.RefreshBuilding, ID);
        Send(EventID.RefreshTask);
    }

    protected virtual FacilityData FindPrerequisite(string id) => GameEntry.Data.GetBuildingData(id);
}
