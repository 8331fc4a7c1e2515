namespace Pinewind.Game;

/// <summary>One upgrade of an exam: the experience for a pass, the exam's length or its number of places.</summary>
public abstract class ExamTrackData : BaseData
{
    public string Name = "";
    public string Des = "";

    // Entry L holds the price of reaching level L and the value there; tracks start at level 0.
    public List<double> UpgradePrice = [];
    public List<double> UpgradeValue = [];

    protected abstract EventID Changed { get; }

    public int CurLevel
    {
        get => Save.GetInt(Key(""));
        set => Save.SetInt(Key(""), value);
    }

    public bool IsMaxLv => CurLevel >= UpgradePrice.Count - 1;
    public double CurPrice => IsMaxLv ? 0 : UpgradePrice[CurLevel + 1];
    public double CurValue => UpgradeValue[CurLevel];

    public void DoLevelUp()
    {
        CurLevel++;
        Send(Changed, ID);
        Send(EventID.RefreshTask);
    }
}

public sealed class NoviceFieldData : ExamTrackData
{
    protected override string KeyPrefix => "Novice";
    protected override EventID Changed => EventID.RefreshNoviceField;
}

public sealed class MasterFieldData : ExamTrackData
{
    protected override string KeyPrefix => "Master";
    protected override EventID Changed => EventID.RefreshMasterField;
}

public sealed class Map2TestRoomData : ExamTrackData
{
    protected override string KeyPrefix => "TestRoom";
    protected override EventID Changed => EventID.RefreshTestRoom;
}
