/*
 * Buys blessings from one opened hall until none that is ready can be paid for.
 */
namespace Pinewind.Rig;

/// <summary>Spends spring water, on the cheapest blessing first.</summary>
internal sealed class Blessing : Chore
{
    private static BlessingHallData? Next =>
        Data
            .BlessingHallDatas.Where(it =>
                it is { IsReady2Unlock: true, IsMaxLevel: false } && it.CurPrice <= Data.Spring
            )
            .MinBy(it => it.CurPrice);

    public override bool TryDo()
    {
        if (!Main.btnBlessingHall.ActiveSelf || Next is null)
            return false;
        var hall = Hand.Open<UIBlessingHall>(Main.btnBlessingHall);
        // Next is evaluated again after each purchase, when both the price and the water left have
        // changed, so the cheapest may be a different blessing each time.
        while (Next is { } blessing)
        {
            var row = hall.Items.Find(row => row.Data == blessing)!;
            Raise(blessing.IsUnlock ? row.btnUpgrade : row.btnUnlock, () => blessing.CurLevel);
        }
        return true;
    }
}
