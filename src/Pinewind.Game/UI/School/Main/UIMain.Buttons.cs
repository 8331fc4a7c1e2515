/*
 * Connects the main screen's buttons to the panels they open. BindButtons handles the plain ones
 * itself and passes the rest to the parts that own them, such as the task button and the offers,
 * so those parts must exist before it runs. Nearly all panels go through Open, which puts them on
 * the popup level.
 */
namespace Pinewind.Game;

public sealed partial class UIMain
{
    /// <summary>How far the shop is scrolled to show these shelves.</summary>
    private const int DiamondShelf = 500,
        MysteryShelf = 1350;

    internal static void Open<T>(object? data = null)
        where T : UIBase, new() => GameEntry.UI.OpenUI<T>(UILevel.Popup, data);

    private static void OpenShop(int posY) => Open<UIShop>(new UIShopData { PosY = posY });

    private void BindButtons()
    {
        btnSetting.OnClick(() => Open<UISetting>());
        btnManagement.OnClick(() =>
            Open<UIManagement>(new UIManagementData { PageIndex = UIManagementData.Buildings })
        );
        btnBlessingHall.OnClick(() => Open<UIBlessingHall>());
        btnPowerBook.OnClick(() => Open<UIPowerBook>());
        // Shows a panel that already exists instead of opening one; if there is none, the click
        // does nothing.
        btnAdventure.OnClick(() => GameEntry.UI.GetUI<UIAdventure>()?.ShowUI());
        btnTower.OnClick(OnTowerClick);
        _task.BindButtons();
        // Scrolls to the mystery shelf at 1350 while mystery items are left, and otherwise starts
        // at the top.
        btnShop.OnClick(() => OpenShop(GameEntry.GM.MysteryItemCount > 0 ? MysteryShelf : 0));
        btnAddDiamond.OnClick(() => OpenShop(DiamondShelf));
        btnAddMoney.OnClick(() => Open<UIGetMoney>());
        _mapEvent.BindButtons();
        _offers.BindButtons();
        btnAdsReward.OnClick(() => Open<UIAdsReward>());
        _level.BindButtons();
        btnDaily.OnClick(() => Open<UIRewardPanel>());
        btnLuckyWheel.OnClick(() => Open<UILuckyWheel>());
        btnSwitchMap.OnClick(() => Open<UISwitchMap>());
        _boosts.BindButtons();
    }

    /// <summary>
    /// The order of the tests matters: a player without a name is asked for one first, even if a
    /// reward is waiting. Taking the reward also starts a new ranking and clears the badge.
    /// </summary>
    private void OnTowerClick()
    {
        var tower = GameEntry.Tower;
        if (string.IsNullOrEmpty(tower.PlayerName))
            Open<UIFirstTowerName>();
        else if (tower.CanGetReward)
        {
            Open<UITowerReward>();
            tower.StartRank();
            TowerTips.SetActive(false);
        }
        else
            Open<UITower>();
    }
}
