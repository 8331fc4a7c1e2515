namespace Pinewind.Game;

/// <summary>Furniture, a dish, shop goods or a snack: each level bought adds to the fee of the place that has it.</summary>
public abstract class GoodsData : LevelledData
{
    /// <summary>Paid for the first level of furniture, a dish or shop goods.</summary>
    public const int FirstPurchaseHonour = 5;

    public string Name = "";
    public string Des = "";

    /// <summary>The goods of the same table that must be owned first.</summary>
    public string NeedSkillID = NoPrerequisite;

    // What the next level asks, costs and adds, by the current level.
    public List<int> NeedHonour = [];
    public List<double> UnlockPrice = [];
    public List<double> Profit = [];

    protected sealed override List<double> Prices => UnlockPrice;

    public abstract string CurIconName { get; }
    public bool IsMaxLv => IsMaxLevel;
    public int CurNeedHonour => IsMaxLv ? 0 : NeedHonour[CurLevel];
    public double FeeUp => IsMaxLv ? 0 : Profit[CurLevel];
    public double CurFee => Profit.SumOfFirst(CurLevel);
    public bool Ready2Unlock => NeedSkillID == NoPrerequisite || Sibling(NeedSkillID).IsUnlock;

    protected abstract GoodsData Sibling(string id);

    protected void RaiseLevel()
    {
        if (++CurLevel == 1)
            PayHonour(FirstPurchaseHonour);
    }
}

public static class GoodsLists
{
    /// <summary>Adds each one's fee in turn to <paramref name="fee"/>, in the order of the list.</summary>
    public static double TotalFee<T>(this List<T> goods, double fee = 0)
        where T : GoodsData
    {
        foreach (var item in goods)
            fee += item.CurFee;
        return fee;
    }

    public static int UnlockedCount<T>(this List<T> goods)
        where T : GoodsData
    {
        var count = 0;
        foreach (var item in goods)
            count += item.IsUnlock ? 1 : 0;
        return count;
    }
}
