/*
 * Makes at most one diamond purchase per turn. Offers lists what can be bought now, each with its
 * price and an action that is not run until chosen; TryDo sets aside the price of a weapon grid,
 * then invokes the cheapest offer that the rest can pay for. The actions open the right panel and
 * hand its button to Advance or Raise, with a function that reads the state to be changed.
 */
namespace Pinewind.Rig;

/// <summary>Spends diamonds on what lasts, the cheapest first, and keeps enough for a weapon's grid.</summary>
internal sealed class SpendingDiamonds : Chore
{
    public override bool TryDo()
    {
        var spare = Data.Diamond - UIBuyWeaponGrid.Diamond;
        // With no offer in range the default tuple has a null action, and the turn passes to the
        // next chore. Were the reserve 100, a balance of 300 would allow offers up to 200.
        var (_, buy) = Offers().Where(offer => offer.Price <= spare).OrderBy(offer => offer.Price).FirstOrDefault();
        buy?.Invoke();
        return buy is not null;
    }

    private IEnumerable<(double Price, Action Buy)> Offers()
    {
        var (spring, tree) = (GameEntry.GM.DS_Data, GameEntry.GM.ST_Data);
        if (!GameEntry.Guide.IsGuideClear(GuideID.shengshuiyindao))
            yield break;
        if (!spring.IsMaxLevel)
            yield return (
                spring.CurPrice,
                () => Raise(Hand.Open<UIDivineSpring>(Landmark("神泉")).btnUpgrade, () => spring.CurLevel)
            );
        if (!tree.IsMaxLevel && Data.Honour >= tree.CurNeedHonour)
            yield return (
                tree.CurPrice,
                () => Raise(Hand.Open<UISageTree>(Landmark("武圣树")).btnUpgrade, () => tree.CurLevel)
            );
        // Worth offering once the unlocked products number exactly UpperShelf, since Shopping
        // takes products from that position on only after the enlargement.
        if (
            !UIVendingMachine.HasEnlarge
            && Data.GetVendingMachineProductDatasByMapIndex().UnlockedCount() == UISaleMachinelItem.UpperShelf
        )
            yield return (UIVendingMachine.EnlargePrice, Enlarge);
        foreach (var hall in GameEntry.Map!.Buildings.Where(hall => hall.IsUnlock))
        {
            if (!hall.PropData.IsUnlock)
                yield return (hall.PropData.UnlockPrice, () => BuyProp(hall));
            if (
                hall.Data.OfficeData is { CurLevel: > 0, IsMaxLv: false } trainer
                && hall.Data.CurLevel >= trainer.NeedHallLevel
                && GameEntry.Map.Office.IsUnlock
            )
                yield return (trainer.CurPrice, () => Promote(trainer));
        }
    }

    private void Enlarge() =>
        Advance(
            Hand.Open<UIVendingMachine>(GameEntry.Map!.SaleMachine.Node).btnEnlarge,
            () => UIVendingMachine.HasEnlarge
        );

    private void BuyProp(BuildingBase hall)
    {
        var offer = Hand.Open<UIBuildingProp>(Hand.Open<UIBuilding>(hall.Node).btnProp);
        Advance(offer.btnUnlock, () => hall.PropData.IsUnlock);
    }

    private void Promote(OfficeData trainer)
    {
        var office = Hand.Open<UIOffice>(GameEntry.Map!.Office.Node);
        Raise(office.Items.Find(row => row.Data == trainer)!.btnUpgrade, () => trainer.CurLevel);
    }
}
