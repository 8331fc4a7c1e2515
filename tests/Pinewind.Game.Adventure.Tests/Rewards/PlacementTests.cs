/*
 * Takes each place where the game offers an ad and checks that it pays once for an ad watched to
 * the end and nothing for one that failed or was closed. The Placements table says, for each
 * AdsType, how to prepare a save and play up to the button; the result is an Offer with that
 * button, a way to measure the reward and the expected gain. One theory then runs the same three
 * attempts on every Offer. The helpers below the theory build Offers that need more than an
 * expression.
 */
namespace Pinewind.Game.Tests;

public sealed class PlacementTests : RewardTest
{
    /// <summary>
    /// The entries are delegates, so building this static table touches no game; each runs when its
    /// own test calls it. Prepare acts while the save is set up, Reach once the game is running.
    /// </summary>
    private static readonly Dictionary<AdsType, Placement> Placements = new()
    {
        [AdsType.JL_Ads1] = new(game => Money(Announced<UIChangeStudentAds>(game, Main.btnAds1), minutes: 2)),
        [AdsType.JL_Ads3] = new(game => Money(Announced<UIPeopleAds>(game, Main.btnAds3), minutes: 1.2f)),
        [AdsType.JL_GetMoney] = new(game => Money(() => Open<UIGetMoney>(game, Main.btnAddMoney), minutes: 1)),
        [AdsType.JL_Ads2] = new(game =>
            new(
                Announced<UIStarShiningAds>(game, Main.btnAds2)().btnAds,
                () => Wallet.GetBuildingData(BuildingID.练腰).FinalSuccess,
                10
            )
        ),
        [AdsType.JL_IncomeSpeedUp] = new(
            game =>
                new(
                    Announced<UIIncomeSpeedAds>(game, Main.btnAds4)().btnAds,
                    () => Math.Round(GameEntry.Ads.IncomeSpeedUpRemainingTime / 60.0),
                    10
                ),
            OpenUpTo: BuildingID.轻功
        ),
        [AdsType.JL_CustomerAds] = new(
            game => new(Announced<UICustomerAds>(game, Main.btnAds5)().btnAds, () => GameEntry.Npc.StudentCount, 12),
            () => GameRig.OpenServices(),
            BuildingID.轻功
        ),
        [AdsType.JL_DailyReward] = new(
            game =>
                new(
                    Open<UIRewardPanel>(game, Main.btnDaily).btnAds,
                    () => Wallet.Diamond,
                    2 * Wallet.DailyRewardDatas[0].Reward.RewardNum
                ),
            () => GameRig.SetDailyRewardsOver(false)
        ),
        [AdsType.JL_LuckyWheel] = new(game =>
            new(
                Open<UILuckyWheel>(game, Main.btnLuckyWheel).btnAds,
                () => GameEntry.LuckyWheel.RewardDatas.Count(slot => slot.HasGet)
            )
        ),
        [AdsType.JL_OpenAllGiftBox] = new(AllGiftBoxes, () => GameEntry.GM.GiftCd = 0),
        [AdsType.JL_Lucky] = new(DoubledFortune, () => Wallet.GetDiningRoomData(DiningRoomID.食堂).IsUnlock = true),
        [AdsType.JL_RefreshMysteryShop] = new(NewStock),
        [AdsType.JL_UnlockMysteryGrid] = new(FourthSlot),
        [AdsType.JL_BuyWeaponGrid] = new(WeaponGrid, FillWeaponGrids),
        [AdsType.JL_Propaganda] = new(FreeCampaign),
        [AdsType.JL_OfflineRewardDoubleIncome] = new(OfflineEarnings),
        [AdsType.JL_BuyTowerHp] = new(game =>
        {
            GameEntry.UI.OpenUI<UIBuyTowerHp>();
            return new(Opened<UIBuyTowerHp>(game).btnAds, () => GameEntry.Tower.Hp);
        }),
        [AdsType.JL_BuyAdventureHp] = new(
            game =>
            {
                game.TapThrough("btnAdventure", "Adventure_Fight");
                // Prepare set the fights left to 0 and the recovery to start now, so the one fight
                // gained is the ad's.
                return new(GameRig.Widget("Stamina_Ad"), () => GameEntry.Adventure.FightTimes);
            },
            () => (GameEntry.Adventure.FightTimes, GameEntry.Adventure.RecoveryDate) = (0, Time.Now.ToOADate())
        ),
        [AdsType.JL_AdventureSpeedUp] = new(
            game =>
                new(
                    InBattle(game, "Battle_SpeedUpByAd"),
                    () => GameEntry.Adventure.GameSpeed,
                    AdventureManager.BoughtSpeed - 1,
                    Seconds: 0.5
                ),
            () => Adventurer(levelsCleared: 2, heroLevel: 9)
        ),
        [AdsType.JL_DoubleAdventureReward] = new(
            game => new(InBattle(game, "Battle_ClaimDouble"), () => Wallet.Money, 2 * Wallet.MinuteGains),
            () => Adventurer(levelsCleared: 1, heroLevel: 9)
        ),
        [AdsType.JL_AdventureRevive] = new(
            game =>
                new(
                    InBattle(game, "Battle_Revive"),
                    () => game.AdventureScreen.CurRole.CurHp > 0 ? 1 : 0,
                    Seconds: 0.5
                ),
            () => Adventurer(levelsCleared: 12, heroLevel: 5)
        ),
    };

    /// <summary>Nothing offers the first, and the others are tested with their map events.</summary>
    private static readonly AdsType[] Elsewhere =
    [
        AdsType.JL_Train,
        AdsType.JL_AcademyPolicy,
        AdsType.JL_SchoolLeague,
        AdsType.JL_SeekingTrouble,
    ];

    /// <summary>
    /// A new AdsType joins the theory by itself and fails at the lookup in Placements until it gets
    /// an entry there or is listed in Elsewhere.
    /// </summary>
    public static TheoryData<AdsType> Offered => [.. Enum.GetValues<AdsType>().Except(Elsewhere)];

    [Theory]
    [MemberData(nameof(Offered))]
    public void An_advertisement_pays_once_when_earned_and_nothing_when_failed_or_closed(AdsType type)
    {
        var placement = Placements[type];
        using var game = QuietSchool(placement.Prepare, placement.OpenUpTo);
        var offer = placement.Reach(game);
        // The starting value is read after Reach, so whatever the way to the button paid or spent
        // is not counted as the ad's gain.
        var before = offer.Measure();
        // Ads go on only now: from here a tap shows the ad card instead of paying at once.
        GameEntry.Config.Test.AdOpen = true;

        game.Tap(offer.Button);
        AdManager.Instance.Report(AdOutcome.Failed);
        game.Tap(offer.Button);
        game.Tap(Panel<UIAdCard>()!.btnClosePanel);
        // The wait gives a wrongly granted reward as long to arrive as the right one gets below.
        game.Run(offer.Seconds);
        Assert.Equal(before, offer.Measure());

        // This third tap also proves that neither the failure nor the early close used the offer
        // up.
        game.Tap(offer.Button);
        AdManager.Instance.Report(AdOutcome.Earned);
        game.RunUntil(() => Panel<UIAdCard>() is null);
        game.Run(offer.Seconds);
        Assert.Equal(offer.Gain, offer.Measure() - before, tolerance: 0.01);
        // All three attempts were logged as shown, but the counter of ads rises for the earned one
        // alone.
        Assert.Equal(3, game.Log.Lines.Count(line => line.Contains($"ad_{type}_Reward_Showed")));
        Assert.Equal(1, GameEntry.Ads.TotalAdsTimes);
    }

    private static Func<T> Announced<T>(GameRig game, MyButton button)
        where T : UIBase
    {
        // The wait for the button happens at once, while opening the panel is put off to the
        // returned function. Money can thus work out its amount between the two.
        game.RunUntil(() => button.ActiveInHierarchy, seconds: 200);
        game.Run(0.5);
        return () => Open<T>(game, button);
    }

    private static Offer Money(Func<OfferPanel> open, float minutes)
    {
        // The blessing multiplies the minutes of income: 1.2 minutes at 100 with a factor of 1.5
        // give 180. It is computed before the panel opens and then compared with the text shown
        // there.
        var amount = Bless(BlessingHallID.财源滚滚) * (minutes * Wallet.MinuteGains);
        var panel = open();
        Assert.Equal(amount.double2String(), panel.txtReward.Text);
        return new(panel.btnAds, () => Wallet.Money, amount);
    }

    private static Offer AllGiftBoxes(GameRig game)
    {
        var gifts = Open<UIGiftHouse>(game, MapTipsType.Gift);
        game.Tap(gifts.Items[0].Button);
        // Boxes hold money or diamonds, so adding both balances measures any mix. The gain counts
        // every box, including the one picked first, which has not been paid yet.
        return new(gifts.btnGetAll, () => Wallet.Money + Wallet.Diamond, gifts.Items.Sum(box => box.Data.RewardNum));
    }

    private static Offer DoubledFortune(GameRig game)
    {
        var fortune = Open<UILuckyBuff>(game, Open<UIFortune>(game, MapTipsType.Lucky).btnDo);
        game.Run(UILuckyBuff.CeremonySeconds);
        // The doubled windfall is measured in diamonds. The doubled buff lasts 60 minutes instead
        // of 30; rounding hides the seconds already run off, and Max turns a negative remaining
        // time into 0.
        return fortune.Data.ID == nameof(LuckyBuffID.幸运Buff_2)
            ? new(fortune.btnAds, () => Wallet.Diamond, 2 * fortune.Lucky * fortune.Data.BuffValue)
            : new(fortune.btnAds, () => Math.Round(Math.Max(fortune.Data.RemainingTime, 0) / 60.0), 60);
    }

    private static Offer NewStock(GameRig game)
    {
        var shop = Open<UIShop>(game, Main.btnShop);
        // Selling one slot leaves room for the refresh to raise the number of buy buttons by one,
        // the default gain.
        game.Tap(shop.MysteryItems[0].btnBuy);
        return new(shop.btnRefresh, () => shop.MysteryItems.Count(item => item.btnBuy.ActiveInHierarchy));
    }

    private static Offer FourthSlot(GameRig game)
    {
        GameEntry.GM.IsFourthSlotOpen = false;
        var items = Open<UIShop>(game, Main.btnShop).MysteryItems;
        // The whole slot is the button here; once it opens, one more buy button can be reached.
        return new(items[^1].Root, () => items.Count(item => InterfaceAudit.Reach(item.btnBuy) is not null));
    }

    private static Offer WeaponGrid(GameRig game)
    {
        Wallet.Diamond = 5000;
        // The save was prepared with full weapon grids, so buying the weapon opens the panel that
        // offers a further grid.
        var grid = Open<UIBuyWeaponGrid>(game, Open<UIShop>(game, Main.btnShop).MysteryItems[^1].btnBuy);
        return new(grid.btnConfirmByAds, () => GameEntry.Weapon.Capacity);
    }

    private static Offer FreeCampaign(GameRig game)
    {
        var management = Open<UIManagement>(game, Main.btnManagement);
        game.Tap(management.Tab(UIManagementData.Enrollment));
        // The ad button is tested with a campaign that has no price, and its RateUp is the
        // expected gain.
        var campaign = management.EnrollmentPanel.Campaigns.First(it => it.Data.Price == 0);
        game.Tap(campaign.Toggle);
        return new(
            management.EnrollmentPanel.btnPropagandaByAds,
            () => Wallet.GetEnrollmentDataByMapIndex()!.AdmissionRateUp,
            campaign.Data.RateUp
        );
    }

    private static Offer OfflineEarnings(GameRig game)
    {
        game.StayAway(TimeSpan.FromHours(1));
        var earnings = Opened<UIOfflineReward>(game);
        // The earnings are still unclaimed when the first measure is taken, so the full double
        // amount appears as gain.
        return new(earnings.btnClaimByAds, () => Wallet.Money, 2 * earnings.Reward);
    }

    private static void Adventurer(int levelsCleared, int heroLevel)
    {
        // The numbers decide how the battle ends: a level 9 hero after one cleared level wins and
        // may double the reward, while a level 5 hero after twelve falls and is offered the
        // revival.
        GameRig.ClearLevels(levelsCleared);
        GameRig.Recruit(PowerBookID.门生, heroLevel);
    }

    private static Widget InBattle(GameRig game, string button)
    {
        game.StartBattle();
        game.RunUntilShown(button);
        game.Run(0.5);
        return GameRig.Widget(button);
    }

    /// <param name="Reach">Plays up to the button.</param>
    private sealed record Placement(
        Func<GameRig, Offer> Reach,
        Action? Prepare = null,
        BuildingID OpenUpTo = BuildingID.练腰
    );

    /// <param name="Measure">Reads what the reward raises by <paramref name="Gain"/> within so many <paramref name="Seconds"/>.</param>
    private sealed record Offer(Widget Button, Func<double> Measure, double Gain = 1, double Seconds = 12);
}
