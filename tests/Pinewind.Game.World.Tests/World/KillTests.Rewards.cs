namespace Pinewind.Game.Tests;

public sealed partial class KillTests
{
    private static readonly RewardKind[] Kinds =
    [
        .. Enum.GetValues<RewardKind>().Where(kind => kind != RewardKind.None),
    ];

    private static readonly Prize[] Prizes =
    [
        new(
            "offline earnings",
            game =>
            {
                game.Relaunch(TimeSpan.FromHours(1));
                game.RunUntilLoaded();
                game.SendEverybodyHome();
                var panel = Shown<UIOfflineReward>(game)!;
                return new(() => game.Tap(panel.btnContinue), () => Shown<UIOfflineReward>(game) is not null);
            }
        ),
        new(
            "a gift",
            game =>
            {
                GameEntry.GM.GiftCd = 0;
                game.Run(1.5);
                game.Tap(game.PickUp(MapTipsType.Gift));
                var gifts = Shown<UIGiftHouse>(game)!;
                game.Tap(gifts.Items[0].Button);
                return new(() => game.Tap(gifts.btnClaim), () => game.PickUp(MapTipsType.Gift).transIcon.ActiveSelf);
            }
        ),
        new(
            "free money for an advertisement",
            game =>
            {
                UIGetMoney.Times = 3;
                var offer = game.TapToOpen<UIGetMoney>(Main.btnAddMoney);
                return new(() => game.Tap(offer.btnAds), () => UIGetMoney.Times == 3);
            }
        ),
        new(
            "the daily reward",
            game =>
            {
                if (GameEntry.Reward.HasGetDailyReward)
                {
                    game.Clock.Now += TimeSpan.FromDays(1);
                    game.Travel(1);
                    game.DismissPopups();
                    game.SendEverybodyHome();
                }
                var panel = game.TapToOpen<UIRewardPanel>(Main.btnDaily);
                return new(() => game.Tap(panel.btnClaim), () => Shown<UIRewardPanel>(game) is not null);
            }
        ),
        new(
            "a rise of the school's level",
            game =>
            {
                GameRig.MeetLevelTargets();
                var level = GameEntry.MapLevel.MapLevel;
                var panel = game.TapToOpen<UIMapLevel>(Main.btnMapLevel);
                return new(() => game.Tap(panel.btnLevelUp), () => GameEntry.MapLevel.MapLevel == level);
            }
        ),
        new(
            "the tower's prize for a rank",
            game =>
            {
                game.Clock.Now += TimeSpan.FromDays(3);
                game.Run(2.5);
                var popup = game.TapToOpen<UITowerReward>(Main.btnTower);
                return new(
                    () => game.Tap(popup.btnGet),
                    () => GameEntry.Tower.RemainingRewardTimes == 0 && GameEntry.Tower.CanGetReward
                );
            }
        ),
        new(
            "spring water on the map",
            game =>
            {
                GameEntry.Data.TempSpring = 100;
                GameEntry.Event.Send(EventID.AddMapRes, MapTipsType.Spring);
                return new(
                    () => game.Tap(game.PickUp(MapTipsType.Spring)),
                    () => game.PickUp(MapTipsType.Spring).transIcon.ActiveSelf
                );
            }
        ),
        new(
            "free diamonds in the mystery shop",
            game =>
            {
                GameEntry.GM.DoMysteryRefresh();
                var shop = game.TapToOpen<UIShop>(Main.btnShop);
                return new(() => game.Tap(shop.MysteryItems[0].btnBuy), () => !SavedSlot(0).HasGet);
            }
        ),
        new(
            "a spin of the wheel",
            game =>
            {
                var won = GameEntry.LuckyWheel.RewardDatas.Count(slot => slot.HasGet);
                var wheel = game.TapToOpen<UILuckyWheel>(Main.btnLuckyWheel);
                // The prize is chosen as the wheel starts, and paid when it stops.
                return new(
                    () => game.Tap(wheel.btnAds),
                    () => GameEntry.LuckyWheel.RewardDatas.Count(slot => slot.HasGet) == won
                );
            }
        ),
        new(
            "a chest for advertisements",
            game =>
            {
                GameEntry.Ads.TotalAdsTimes = 45;
                var (tier, turn) = (
                    Enumerable.Range(1, AdsMilestone.Tiers).First(tier => !new AdsMilestone(tier).HasGet),
                    GameEntry.Ads.Turn
                );
                var chest = game.TapToOpen<UIAdsReward>(Main.btnAdsReward).Items[tier - 1];
                return new(
                    () => game.Tap(chest.btnClaim),
                    () => GameEntry.Ads.Turn == turn && !new AdsMilestone(tier).HasGet
                );
            }
        ),
        new(
            "fruit for a training that a star's gate stopped",
            game =>
            {
                // Short of the gate as it starts, and at it when it ends.
                var hero = GameRig.Recruit(PowerBookID.门生, level: 9);
                hero.CurExp = 0;
                GameEntry.Adventure.GetTrainReward();
                GameEntry.Adventure.ResetTrainData();
                GameEntry.Data.Diamond += 1000;
                game.TapThrough("btnAdventure", "Adventure_Train", "Train_Start", "Train_Finish");
                hero.AddExp(hero.CurNeedExp);
                return new(
                    () => game.Tap(GameRig.Widget("Train_CollectSage")),
                    () => GameEntry.Adventure.IsTrainComplete
                );
            }
        ),
        new(
            "a floor of the tower",
            game =>
            {
                GameEntry.Tower.Hp = TowerManager.MaxHp;
                var tower = game.TapToOpen<UITower>(Main.btnTower);
                game.Tap(tower.FloorItems[GameEntry.Tower.CurFloorIndex].btnChallenge);
                game.RunUntil(() => tower.FightPanel.FightComplete.ActiveSelf);
                // The floor is cleared as the win is shown; what it pays waits for the tap.
                return new(() => game.Tap(tower.FightPanel.FightComplete), () => false);
            }
        ),
    ];

    private static UIMain Main => GameEntry.UI.GetUI<UIMain>()!;

    [Fact]
    public void A_kill_during_any_claim_pays_once_or_leaves_the_reward_to_claim()
    {
        using var game = GameRig.School(
            BuildingID.练腰,
            mapLevel: 2,
            prepare: () =>
            {
                GameRig.SetDailyRewardsOver(false);
                // The shop, and the tower with a rank.
                GameEntry.Weapon.AddWeaponBySave(Wallet.WeaponDatas[0].ID);
                GameRig.Recruit(PowerBookID.天罡, level: 9);
                GameRig.Recruit(PowerBookID.震魂, level: 59);
                GameRig.ClearFloors(1);
                GameRig.ClearLevels(5);
                (GameEntry.Tower.PlayerName, GameEntry.Guide.EnableTowerGuide) = ("Mo", true);
                GameEntry.Tower.StartRank();
            }
        );
        var dice = new Random(15);
        for (var kill = 0; kill < Kills; kill++)
        {
            game.SendEverybodyHome();
            var prize = Prizes[kill % Prizes.Length];
            var claim = prize.Bring(game);
            // What the relaunch and the closing of its popups paid lands first.
            game.RunUntil(() => Kinds.All(kind => GameEntry.Ledger.InFlight(kind) == 0), seconds: 5);
            var (before, announced) = (Balances(), Kinds.ToDictionary(kind => kind, game.RecordRewards));

            claim.Tap();
            game.Step(FramesAfterTap(dice, kill / Prizes.Length));
            // What the ledger has yet to credit is on its way to a counter of the main screen.
            var flying = Kinds.ToDictionary(kind => kind, GameEntry.Ledger.InFlight);
            game.KillAndRelaunch();

            // The save holds each reward as paid or as still owed, and the relaunch's first map pays what is owed.
            var (after, owed) = (Balances(), Kinds.ToDictionary(kind => kind, GameEntry.Ledger.InFlight));
            foreach (var kind in Kinds)
            {
                var (expected, paid) = (announced[kind].Sum(), after[kind] - before[kind] + owed[kind]);
                Assert.True(
                    Math.Abs(paid - expected) <= 1e-9 * Math.Max(1, expected) && owed[kind] == flying[kind],
                    $"{prize.Name}: {paid} {kind} paid or owed of {expected} at kill {kill}"
                );
            }
            game.RunUntilLoaded();
            Assert.All(Kinds, kind => Assert.Equal(0, GameEntry.Ledger.InFlight(kind)));
            var isClaimed = announced.Values.Any(amounts => amounts.Count > 0);
            Assert.True(
                isClaimed != claim.IsOffered(),
                $"{prize.Name}: {(isClaimed ? "offered again after it was paid" : "neither paid nor offered")} at kill {kill}"
            );
            Settle(game);
        }
    }

    /// <summary>
    /// A random frame within a window that doubles at each visit of a row: from the first frames, in which a popup still
    /// shrinks away, to the seconds that a reward takes to fly or the camera to reach what is bought on the map.
    /// </summary>
    private static int FramesAfterTap(Random dice, int visit) => dice.Next(0, 2 << Math.Min(visit, 6));

    private static Dictionary<RewardKind, double> Balances()
    {
        var wallet = GameEntry.Data;
        return new()
        {
            [RewardKind.Money] = wallet.Money,
            [RewardKind.Diamond] = wallet.Diamond,
            [RewardKind.Spring] = wallet.Spring,
            [RewardKind.Sage] = wallet.Sage,
            [RewardKind.DP] = wallet.DP,
            [RewardKind.Honour] = wallet.Honour,
        };
    }

    /// <summary>The panel, once it has come to rest, if it opens within six seconds.</summary>
    private static T? Shown<T>(GameRig game)
        where T : UIBase
    {
        for (var frame = 0; frame < 120 && GameEntry.UI.GetUI<T>() is null; frame++)
            game.Step();
        if (GameEntry.UI.GetUI<T>() is null)
            return null;
        game.Run(1);
        return GameEntry.UI.GetUI<T>();
    }

    /// <param name="Bring">From the main screen, puts the reward there to be claimed.</param>
    private sealed record Prize(string Name, Func<GameRig, Claim> Bring);

    /// <param name="Tap">Claims the reward, by the button or the pick-up that the player would tap.</param>
    /// <param name="IsOffered">After a relaunch: the reward is on the screen to be claimed.</param>
    private sealed record Claim(Action Tap, Func<bool> IsOffered);
}
