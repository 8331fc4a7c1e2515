namespace Pinewind.Game;

/// <summary>A shop of the second map.</summary>
public sealed class ShopData : FacilityData
{
    // Only the designer's note of the times before any step: the first entry of each list is what counts.
    public float BaseBuyDuraction;
    public float BasePayDuraction;

    // Entry L holds the time at level L and the price of level L + 1.
    public List<DurationData> BuyDuraction = [];
    public List<DurationData> PayDuraction = [];

    /// <summary>The IDs of the goods on its shelves.</summary>
    public List<string> SkillIDs = [];

    protected override string KeyPrefix => "S_";

    public override bool StartsUnlocked => UnlockPrice == 0;

    /// <summary>The goods records, in the order of <see cref="SkillIDs"/>.</summary>
    public List<ShopSkillData> Goods => field ??= SkillIDs.ConvertAll(GameEntry.Data.GetShopSkillData);

    /// <summary>The goods of every shop count, not only this one's.</summary>
    public override double FinalFee =>
        GameEntry.Data.ShopSkillDatas.TotalFee(BaseFee)
        * GameEntry.Data.GetLuckyBuffData(LuckyBuffID.幸运Buff_1).Factor;

    public int CurBuyDurationLv
    {
        get => Save.GetInt(Key("BuyDurationLv"));
        set => Save.SetInt(Key("BuyDurationLv"), value);
    }

    public bool IsMaxBuyDurationLv => CurBuyDurationLv >= BuyDuraction.Count - 1;
    public float CurBuyDuration => BuyDuraction.AtOrLast(CurBuyDurationLv).Duration;
    public double CurBuyDurationUpgradePrice => BuyDuraction.AtOrLast(CurBuyDurationLv).Price;

    public int CurPayDurationLv
    {
        get => Save.GetInt(Key("PayDurationLv"));
        set => Save.SetInt(Key("PayDurationLv"), value);
    }

    public bool IsMaxPayDurationLv => CurPayDurationLv >= PayDuraction.Count - 1;
    public float CurPayDuration => PayDuraction.AtOrLast(CurPayDurationLv).Duration;
    public double CurPayDurationUpgradePrice => PayDuraction.AtOrLast(CurPayDurationLv).Price;

    public void DoBuyDurationLevelUp()
    {
        CurBuyDurationLv++;
        Send(EventID.RefreshTask);
    }

    public void DoPayDurationLevelUp()
    {
        CurPayDurationLv++;
        Send(EventID.RefreshTask);
    }

    /// <summary>The weapon shop follows a hall; the others follow a shop.</summary>
    protected override FacilityData FindPrerequisite(string id) =>
        ID == nameof(ShopID.武器铺) ? base.FindPrerequisite(id) : GameEntry.Data.GetShopData(id);
}
