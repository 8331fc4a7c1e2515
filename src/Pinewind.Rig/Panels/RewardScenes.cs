/*
 * Lists scenes for offers, prizes, gifts and the shop, nearly all of them through the generic
 * Scene helper over one shared School start. The helper changes state, opens the panel, runs a
 * second and then acts on the open panel; PanelScene.Stage adds its own second afterwards. Only
 * gifts/fortune-shaken bypasses the helper, so that it is seen one second after opening and not
 * two.
 */
namespace Pinewind.Rig;

/// <summary>The offers, the gifts and the shop.</summary>
internal sealed class RewardScenes : IPanelScenes
{
    public IEnumerable<PanelScene> Scenes() =>
        [
            Scene<UIChangeStudentAds>("offers/patron"),
            Scene<UIStarShiningAds>("offers/star"),
            Scene<UIPeopleAds>("offers/neighbours"),
            Scene<UIIncomeSpeedAds>("offers/bowl"),
            Scene<UICustomerAds>("offers/market"),
            Scene<UIGetMoney>("offers/tree"),
            Scene<UIGetMoney>("offers/tree-bare", () => UIGetMoney.Times = 0),
            Scene<UIFiveStar>("offers/rating"),
            Scene<UIAdsReward>("prizes/chests", () => GameEntry.Ads.TotalAdsTimes = 4),
            Scene<UIAdsReward>(
                "prizes/chests-due",
                () => GameEntry.Ads.TotalAdsTimes = 25,
                (game, chests) => TapAndRest(game, chests.Items[0].btnClaim)
            ),
            Scene<UILuckyWheel>("prizes/wheel"),
            Scene<UILuckyWheel>(
                "prizes/wheel-spun",
                () => GameEntry.LuckyWheel.AdsTimes = 1,
                (game, wheel) => TapAndRest(game, wheel.btnAds, UILuckyWheel.SpinSeconds + 2)
            ),
            Scene<UIRewardPanel>("prizes/daily", () => ClaimDays(3, isTodayClaimed: false)),
            Scene<UIRewardPanel>("prizes/daily-claimed", () => ClaimDays(1, isTodayClaimed: true)),
            Scene<UIRewardPanel>("prizes/daily-week-over", () => ClaimDays(7, isTodayClaimed: true)),
            Scene<UIGiftHouse>("gifts/closed"),
            Scene<UIGiftHouse>("gifts/open", then: (game, gifts) => TapAndRest(game, gifts.Items[1].Button)),
            Scene<UIFortune>("gifts/fortune-teller"),
            new("gifts/fortune-shaken", School, _ => GameEntry.UI.OpenUI<UILuckyBuff>()),
            Scene<UILuckyBuff>("gifts/fortune", then: (game, _) => game.Run(UILuckyBuff.CeremonySeconds)),
            Scene<UIShop>("shop/closed"),
            Scene<UIShop>("shop/open", Arm),
            Scene<UIShop>("shop/weapon", Arm, LookAtWeapon),
            Scene<UIShop>("shop/showpiece", Arm, (game, shop) => game.Tap(shop.btnOnceWeapon)),
            Scene<UIShop>(
                "shop/locked-slot",
                () =>
                {
                    // Arm is what separates shop/open from shop/closed, so the locked slot is
                    // shown in an open shop.
                    Arm();
                    (GameEntry.GM.IsFourthSlotOpen, UIShop.RefreshMysteryTimes) = (false, 0);
                }
            ),
        ];

    private static GameRig School(RigOptions options) =>
        GameRig.School(BuildingID.腕力, mapLevel: 5, () => GameRig.BuildUp(share: 0.4f), options);

    /// <summary>
    /// State that the panel reads while opening belongs in first; taps on its widgets belong in
    /// then, which gets the panel typed as T. Either may be left out.
    /// </summary>
    private static PanelScene Scene<T>(string name, Action? first = null, Action<GameRig, T>? then = null)
        where T : UIBase, new() =>
        new(
            name,
            School,
            game =>
            {
                first?.Invoke();
                var panel = GameEntry.UI.OpenUI<T>();
                game.Run(1);
                then?.Invoke(game, panel);
                return panel;
            }
        );

    private static void Arm() => GameEntry.Weapon.AddWeaponBySave(GameEntry.Data.WeaponDatas[0].ID);

    /// <summary>
    /// The default of 3 seconds suits short animations. The wheel passes its own spin time plus 2,
    /// so that it has stopped before the scene ends.
    /// </summary>
    private static void TapAndRest(GameRig game, Widget button, double seconds = 3)
    {
        game.Tap(button);
        game.Run(seconds);
    }

    /// <summary>
    /// The first item is bought and given time to settle before the weapon slot is tapped. That
    /// last tap gets only Stage's closing second.
    /// </summary>
    private static void LookAtWeapon(GameRig game, UIShop shop)
    {
        TapAndRest(game, shop.MysteryItems[0].btnBuy);
        game.Tap(shop.MysteryItems[MysteryItemData.WeaponSlot].Root);
    }

    /// <summary>
    /// Example: ClaimDays(3, false) marks days 1 to 3, sets the current day to 4 and leaves its
    /// reward open. ClaimDays(7, true) marks all seven and stays on day 7.
    /// </summary>
    private static void ClaimDays(int days, bool isTodayClaimed)
    {
        GameRig.SetDailyRewardsOver(false);
        // The key is the enum member's name, so each day must have a member; a number without one
        // would be written as plain digits.
        for (var day = 1; day <= days; day++)
            GameEntry.GameData.SetBool($"{(DailyRewardID)day}", true);
        GameEntry.GameData.SetInt(RewardManager.CurDay, isTodayClaimed ? days : days + 1);
        GameEntry.Reward.HasGetDailyReward = isTodayClaimed;
    }
}
