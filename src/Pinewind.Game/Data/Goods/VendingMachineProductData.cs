namespace Pinewind.Game;

/// <summary>A snack in the vending machine.</summary>
public sealed class VendingMachineProductData : GoodsData, IOnMap
{
    public int MapIndex;

    /// <summary>The snack's place in its machine; the machine goes by the table's order instead.</summary>
    public int Index;
    public string IconName = "";

    /// <summary>Paid for every level.</summary>
    public int GetHonour;

    int IOnMap.Map => MapIndex;

    protected override string KeyPrefix => "V_";

    public override string CurIconName => IconName;

    public override void DoLevelUp()
    {
        CurLevel++;
        PayHonour(GetHonour);
    }

    protected override GoodsData Sibling(string id) => GameEntry.Data.GetVendingMachineProductData(id);
}
