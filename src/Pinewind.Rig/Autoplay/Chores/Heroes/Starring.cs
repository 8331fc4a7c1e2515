namespace Pinewind.Rig;

/// <summary>Spends sage fruit on the stars of the heroes who wait for one, the cheapest first.</summary>
internal sealed class Starring : Chore
{
    public override bool TryDo()
    {
        var hero = Data
            .PowerBookDatas.Where(it => it.IsReady2StarUp && it.CurNeedSage <= Data.Sage)
            .MinBy(it => it.CurNeedSage);
        if (hero is null || !Main.btnPowerBook.ActiveSelf)
            return false;
        var card = Hand.Open<UIPowerBook>(Main.btnPowerBook).Items.First(card => card.Data == hero);
        Raise(Hand.Open<UIPowerBookInfo>(card.Root).btnUpgrade, () => hero.StarCount);
        return true;
    }
}
