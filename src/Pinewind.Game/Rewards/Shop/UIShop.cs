namespace Pinewind.Game;

public sealed class UIShopData
{
    /// <summary>How far the shelves are scrolled at the opening.</summary>
    public int PosY;
}

/// <summary>The mystery shop: four goods a day, for those who own a weapon.</summary>
public sealed partial class UIShop : UIWindow
{
    private const int RollsADay = 1;

    /// <summary>New stock that can still be asked for today.</summary>
    public static int RefreshMysteryTimes
    {
        get => GameEntry.GameData.GetInt(RollsKey, RollsADay);
        set => GameEntry.GameData.SetInt(RollsKey, value);
    }

    /// <summary>Whole seconds until 23:59:59.</summary>
    public static int DailyRemainingTime => (int)(Time.Now.Date.AddDays(1).AddSeconds(-1) - Time.Now).TotalSeconds;

    protected override bool NeedBlockMainCamera => true;

    private static string RollsKey => UserData.Today("RefreshMysteryTimes");

    public void OnMysteryClick(UIMysteryItem item)
    {
        if (item.Data.IsLocked)
            RestockAfterAd(AdsType.JL_UnlockMysteryGrid, () => GameEntry.GM.IsFourthSlotOpen = true);
        else if (item.Data.WeaponData is { } weapon)
            ShowWeaponInfo(weapon.ID);
    }

    public void OnMysteryRefreshClick()
    {
        if (RefreshMysteryTimes > 0)
            RestockAfterAd(
                AdsType.JL_RefreshMysteryShop,
                () =>
                {
                    GameEntry.GM.DoMysteryRefresh();
                    ShowRolls(--RefreshMysteryTimes);
                }
            );
    }

    /// <summary>The showpiece on the pedlar's stall, which is only to be looked at.</summary>
    public void OnOnceWeaponClick()
    {
        if (GameEntry.Weapon.HasWeapon)
            ShowWeaponInfo(nameof(WeaponID.降魔金杵));
    }

    public void ShowWeaponInfo(string weaponId) => WeaponInfo.Show(GameEntry.Data.GetWeaponData(weaponId));

    /// <summary>Shows the stock that is in memory; it does not roll.</summary>
    public void DoMysteryRefresh()
    {
        foreach (var (item, slot) in MysteryItems.Zip(GameEntry.GM.MysteryItemDatas))
            item.Init(slot, OnMysteryClick, GameEntry.GM.SaveMysteryShop);
    }

    protected override void OnOpen()
    {
        _shelves.Scroll = Payload<UIShopData>().PosY;
        var isOpen = GameEntry.Weapon.HasWeapon;
        MysteryLock.SetActive(!isOpen);
        _stock.SetActive(isOpen);
        // Until the pedlar deals with the player the showpiece shows nothing, and looks it: the shutter says why.
        btnOnceWeapon.SetAvailable(isOpen);
        if (isOpen)
            GameEntry.SDK.SendAdsPageShowEvent(AdsType.JL_RefreshMysteryShop);
        ShowRolls(RefreshMysteryTimes);
        GameEntry.GM.RefreshMysteryShop();
        DoMysteryRefresh();

        // A shortfall of diamonds opens the shop while it is open.
        StopAllRoutines();
        StartRoutine(AutoRefreshMysteryShop());
    }

    private IEnumerable<Wait> AutoRefreshMysteryShop()
    {
        while (true)
        {
            txtMysteryRefreshCd.Text = Util.Second2TimesFull(DailyRemainingTime);
            if (DailyRemainingTime == 1)
            {
                DoMysteryRefresh();
                ShowRolls(RollsADay);
            }
            yield return Wait.Seconds(1);
        }
    }

    private void RestockAfterAd(AdsType placement, Action change) =>
        GameEntry.SDK.WatchAd(placement, change + DoMysteryRefresh);

    private void ShowRolls(int left)
    {
        txtMysteryRefreshTimes.Text = $"({left}/{RollsADay})";
        btnRefresh.SetAvailable(left > 0);
    }
}
