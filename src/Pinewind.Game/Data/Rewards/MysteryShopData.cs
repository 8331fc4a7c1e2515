namespace Pinewind.Game;

/// <summary>One kind of goods in the mystery shop.</summary>
public sealed class MysteryShopData : BaseData
{
    /// <summary>In minutes of income.</summary>
    public double MoneyPrice;
    public double DiamondPrice;

    /// <summary>The amount sold; for money, minutes of income.</summary>
    public double Count;
    public string Icon = "";
    public int RewardType;
}
