namespace Pinewind.Game;

/// <summary>One desk or booth of an entrance facility.</summary>
public sealed class SpecialBuildingItemData : LevelledData, GeneralData
{
    public string Name = "";
    public string Des = "";
    public string IconName = "";

    /// <summary>The desk's number in its facility.</summary>
    public int Index;

    /// <summary>Entry L - 1 is the length of one service at level L.</summary>
    public List<float> Duration = [];
    public List<int> NeedHonours = [];
    public List<double> Price = [];

    protected override string KeyPrefix => "SBI_";
    protected override List<double> Prices => Price;

    private StageSave Stage => field ??= new(Key);

    public int CurState
    {
        get => Stage.State;
        set => Stage.State = value;
    }

    public int CurCheckState
    {
        get => Stage.Check;
        set => Stage.Check = value;
    }

    public string GUID => ID;

    /// <summary>A desk that is still closed shows the time it will start with.</summary>
    public float CurDuration => Duration[Math.Max(CurLevel, 1) - 1];

    /// <summary>People served a minute.</summary>
    public float Speed => 60f / CurDuration;
    public bool IsInCheck => Stage.IsInCheck(CurLevel);
    public int CurNeedHonour => NeedHonours.AtOrLast(CurCheckState);

    public override void DoLevelUp()
    {
        var level = ++CurLevel;
        if (level == 1)
            Send(EventID.UnlockNewSeat, ID);
        if (Stages.CheckStartsAt(level))
            CurCheckState++;
        if (Stages.StageStartsAt(level, MaxLevel))
        {
            CurState++;
            Send(EventID.RefreshSpecialBuildingState, ID);
        }
        Send(EventID.RefreshSpecialBuilding, ID);
        Send(EventID.RefreshTask);
    }
}
