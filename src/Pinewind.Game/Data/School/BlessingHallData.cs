namespace Pinewind.Game;

/// <summary>A school-wide bonus, bought with spring water.</summary>
public sealed class BlessingHallData : LevelledData
{
    public string Name = "";
    public string IconName = "";
    public string Des = "";
    public List<double> UpgradePrice = [];

    /// <summary>Entry L - 1 is the bonus in percent at level L.</summary>
    public List<float> UpgradeValue = [];

    /// <summary>The blessing that must be unlocked first.</summary>
    public string SkillID = NoPrerequisite;

    protected override string KeyPrefix => "BH_";
    protected override List<double> Prices => UpgradePrice;
    protected override int StartLevel => 0;

    public float CurValue => CurLevel is > 0 and var level ? UpgradeValue[level - 1] : 0;
    public float NextValue => UpgradeValue.AtOrLast(CurLevel);
    public double NextAddValue => IsMaxLevel ? CurValue : NextValue - CurValue;
    public float Factor => Percent.Factor(CurValue);
    public bool IsReady2Unlock => SkillID == NoPrerequisite || GameEntry.Data.GetBlessingHallData(SkillID).IsUnlock;

    public override void DoLevelUp()
    {
        CurLevel++;
        Send(EventID.RefreshBlessingHall, ID);
    }
}
