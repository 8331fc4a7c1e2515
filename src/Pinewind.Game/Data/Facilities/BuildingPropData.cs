namespace Pinewind.Game;

/// <summary>A hall's showpiece, bought once with diamonds.</summary>
public sealed class BuildingPropData : BaseData
{
    public string Name = "";
    public string IconName = "";
    public string Des = "";
    public double UnlockPrice;

    /// <summary>Only shown: the hall's fee uses a fixed factor.</summary>
    public int FeeUp;

    /// <summary>Added to the hall's advancement rate.</summary>
    public int SuccessRateUp;

    protected override string KeyPrefix => "B_Prop_";

    public bool IsUnlock
    {
        get => Save.GetBool(Key("IsUnlock"));
        set => Save.SetBool(Key("IsUnlock"), value);
    }

    public bool HasShowVFX
    {
        get => Save.GetBool(Key("HasShowVFX"));
        set => Save.SetBool(Key("HasShowVFX"), value);
    }

    public void DoUnlock()
    {
        IsUnlock = true;
        Send(EventID.RefreshBuildingProp, ID);
    }
}
