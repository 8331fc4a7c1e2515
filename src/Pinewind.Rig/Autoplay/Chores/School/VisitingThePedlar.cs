/*
 * Looks through the mystery shop's slots without opening it, and opens the shop only when IsWanted
 * accepts one.
 */
namespace Pinewind.Rig;

/// <summary>Takes the mystery shop's daily gift, and its other goods when diamonds are plentiful.</summary>
internal sealed class VisitingThePedlar : Chore
{
    private const double PlentyOfDiamonds = 250;

    public override bool TryDo()
    {
        if (
            !GameEntry.Guide.IsGuideClear(GuideID.wuqiyingdao)
            || GameEntry.GM.MysteryItemDatas.Find(IsWanted) is not { } slot
        )
            return false;
        var item = Hand.Open<UIShop>(Main.btnShop).MysteryItems[slot.Index];
        // The panel's own data is tested again before the tap; the visit uses up the turn either
        // way.
        if (IsWanted(item.Data))
            Hand.Tap(item.btnBuy);
        return true;
    }

    /// <summary>
    /// The first matching arm decides, so taken or locked slots drop out first. A weapon priced at
    /// 80 needs 330 diamonds, which leaves 250.
    /// </summary>
    private static bool IsWanted(MysteryItemData slot) =>
        slot switch
        {
            { HasGet: true } or { IsLocked: true } => false,
            { Index: 0 } => true,
            { WeaponData: { } weapon } => Data.Diamond >= PlentyOfDiamonds + weapon.ProductPrice
                && !GameEntry.Weapon.IsFull
                && !GameEntry.Weapon.CheckHasWeapon(weapon.ID),
            _ => slot.PriceType == MysteryItemData.ForDiamonds && Data.Diamond >= PlentyOfDiamonds,
        };
}
