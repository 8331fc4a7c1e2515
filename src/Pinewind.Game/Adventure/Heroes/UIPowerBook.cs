/*
 * Keeps the roster's figures up to date and moves its drawer. Opening redraws everything, and
 * after that DoEvent redraws the parts that an event touches. The texts and bars it writes to are
 * made by Build, so that has to come first.
 */
namespace Pinewind.Game;

/// <summary>The roster: a card for each hero, over a drawer with what they add up to.</summary>
public sealed partial class UIPowerBook : UIWindow
{
    private const float DrawerSeconds = 0.25f;

    protected override bool NeedBlockMainCamera => true;

    protected override void OnOpen()
    {
        foreach (var item in Items)
            item.Init();
        RefreshSage();
        RefreshTotals();
        RefreshBag();
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        // The tests are separate rather than chained, because RefreshExp has to reach both the
        // totals and the bag.
        if (eventID is EventID.ChangeSage)
            RefreshSage();
        if (eventID is EventID.RefreshExp)
            RefreshTotals();
        if (eventID is EventID.RefreshExp or EventID.RefreshDataUI or EventID.RemoveWeapon)
            RefreshBag();
    }

    private void RefreshSage() => txtSage.Text = GameEntry.Data.Sage.Plain();

    private void RefreshBag()
    {
        btnBag.SetActive(GameEntry.Weapon.HasWeapon);
        BagTips.SetActive(GameEntry.Weapon.HasCanUpgradeWeapon);
    }

    private void RefreshTotals()
    {
        txtTotalPower.Text = $"{GameEntry.Adventure.TotalPower}";
        // The largest total fills its bar and the others are measured against it: 300 and 150 give
        // 1 and 0.5. The floor of 1 avoids a division by zero when all totals are 0.
        var greatest = Math.Max(HeroStat.All.Max(stat => stat.Total()), 1);
        foreach (var (stat, total, bar) in _totals)
            (total.Text, bar.FillAmount) = ($"{stat.Total()}", (float)stat.Total() / greatest);
    }

    private void SlideDrawer(bool isOut)
    {
        btnUp.SetActive(!isOut);
        btnDown.SetActive(isOut);
        // Stops a slide still under way, so a quick second tap doesn't leave two tweens pulling at
        // the drawer.
        InfoBg.KillTweens();
        InfoBg
            .MoveLocalYTo(isOut ? 0 : -DrawerTravel, DrawerSeconds)
            .Eased(isOut ? Ease.OutBack : Ease.InBack)
            .Unscaled();
    }
}
