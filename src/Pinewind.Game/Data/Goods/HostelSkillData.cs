namespace Pinewind.Game;

/// <summary>One kind of furniture in one dormitory.</summary>
public sealed class HostelSkillData : GoodsData
{
    /// <summary>One sprite a level.</summary>
    public List<string> IconName = [];

    /// <summary>The dormitory.</summary>
    public string B_ID = "";

    protected override string KeyPrefix => "H_";

    public override double CurPrice => UnlockPrice.AtOrLast(CurLevel);
    public override string CurIconName => IconName[Math.Max(CurLevel, 1) - 1];

    public override void DoLevelUp()
    {
        RaiseLevel();
        Send(EventID.RefreshHostelSkill, B_ID);
    }

    protected override GoodsData Sibling(string id) => GameEntry.Data.GetHostelSkillData(id);
}
