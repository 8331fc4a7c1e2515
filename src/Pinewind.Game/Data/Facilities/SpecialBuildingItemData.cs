namespace Pinewind.Game;

/// <summary>One desk or booth of an entrance facility.</summary>
public sealed class SpecialBuildingItemData : LevelledData, GeneralData, IStaged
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

    string IStaged.StageKey(string name) => Key(name);

    public string GUID => ID;

    /// <summary>A desk that is still closed shows the time it will start with.</summary>
    public float CurDuration => Duration[Math.Max(CurLevel, 1) - 1];

    /// <summary>People served a minute.</summary>
    public float Speed => 60f / CurDuration;
    public int CurNeedHonour => NeedHonours.AtOrLast(this.CurCheckState);

    public override void DoLevelUp()
    {
        var level = ++CurLevel;
        if (level == 1)
            Send(EventID.UnlockNewSeat, ID);
        if (Stages.CheckStartsAt(level))
            this.CurCheckState++;
        if (Stages.StageStartsAt(level, MaxLevel))
        {
            this.CurState++;
            Send(EventID.RefreshSpecialBuildingState, ID);
        }
        Send(EventID.RefreshSpecialBuilding, ID);
        Send(EventID.RefreshTask);
    }
}
