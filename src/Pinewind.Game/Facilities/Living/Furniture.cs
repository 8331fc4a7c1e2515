namespace Pinewind.Game;

/// <summary>Something in a dormitory whose look follows the level of a furniture record.</summary>
public abstract class Furniture : EquipmentBase
{
    private int _curLevel;

    /// <summary>The kind: the record's ID without its dormitory's number.</summary>
    public required string ID { get; init; }
    public HostelSkillData Data { get; private set; } = null!;
    public Hostel BelongHostel { get; private set; } = null!;
    public HostelData HostelData => BelongHostel.Data;

    public void Init(Hostel hostel)
    {
        BelongHostel = hostel;
        Data = GameEntry.Data.GetHostelSkillData(ID + HostelData.Index);
        Data.B_ID = HostelData.ID;
        _curLevel = Data.CurLevel;
        Init(building: null);
        Refresh();
    }

    public void Refresh()
    {
        ShowLock();
        objLvs.ShowOnly(Data.CurLevel - 1);
        if (_curLevel != Data.CurLevel)
            PlayVFX(0);
        _curLevel = Data.CurLevel;
    }
}

/// <summary>A piece of furniture that is only looked at.</summary>
public sealed class Equipment_宿舍 : Furniture
{
    public override bool IsUnlock => Data.IsUnlock;
}
