namespace Pinewind.Game.Tests;

/// <summary>
/// The game killed at random moments of a purchase or a claim. What the last frame saved is what the next launch finds,
/// so a price and what it bought are there together or not at all, and a reward claimed is there as paid or as owed.
/// </summary>
[Trait("Speed", "Slow")]
public sealed partial class KillTests
{
    private const int Kills = 50;

    private delegate (UIBtnUpgrade Button, double Price) Offer(UIBuilding panel);

    private static readonly (string Name, Offer Offer, Func<BuildingData, int> Owned)[] Purchases =
    [
        ("a level", panel => (panel.Levels.LvUpgrade, panel.b_Data.CurUpgradePrice), hall => hall.CurLevel),
        ("a seat", panel => (panel.Seats.SeatUpgrade, panel.b_Data.CurSeatPrice), hall => hall.CurSeatCount),
        (
            "a shorter lesson",
            panel => (panel.Pace.DurationUpgrade, panel.b_Data.CurDurationData.Price),
            hall => hall.CurDurationLv
        ),
    ];

    [Fact]
    public void A_kill_during_a_purchase_never_takes_the_price_without_the_upgrade()
    {
        using var game = GameRig.EmptySchool();
        var dice = new Random(11);
        for (var kill = 0; kill < Kills; kill++)
        {
            (game.Money, GameEntry.Data.Honour) = (1e9, 100_000);
            var panel = OpenHall(game);
            // In turn, passing over what is already at its top.
            var (name, offer, owned) = Purchases
                .Select((_, i) => Purchases[(kill + i) % Purchases.Length])
                .First(purchase => InterfaceAudit.Reach(purchase.Offer(panel).Button) is not null);
            var (button, price) = offer(panel);
            game.Step();
            var (money, had) = (game.Money, owned(Hall));

            game.Tap(button);
            game.Step(dice.Next(0, 12));
            game.KillAndRelaunch();

            // Read before the relaunched game has run a frame: this is the save as the kill left it.
            var bought = owned(Hall) - had;
            Assert.True(bought is 0 or 1, $"{name}: {bought} bought at kill {kill}");
            Assert.Equal(money - bought * price, game.Money);
            Settle(game);
        }
    }

    [Fact]
    public void A_kill_during_a_claim_pays_a_task_exactly_once()
    {
        using var game = GameRig.EmptySchool();
        var dice = new Random(12);
        var earning = GameEntry.Data.TaskDatas.FindIndex(task => task.Kind == TaskKind.MoneyEarned);
        for (var kill = 0; kill < Kills; kill++)
        {
            GameEntry.Task.CurTaskId = earning;
            var task = GameEntry.Task.CurTaskData;
            GameEntry.Data.AddMoney(task.NeedCount, true);
            game.Step();
            var (money, diamonds) = (game.Money, GameEntry.Data.Diamond);

            game.Tap(game.TapToOpen<UITask>(GameEntry.UI.GetUI<UIMain>()!.btnTask).btnGet);
            game.Step(dice.Next(0, 60));
            game.KillAndRelaunch();

            var isClaimed = GameEntry.Task.CurTaskId != earning;
            var gained = game.Money - money + (GameEntry.Data.Diamond - diamonds);
            var owed = GameEntry.Ledger.InFlight(RewardKind.Money) + GameEntry.Ledger.InFlight(RewardKind.Diamond);
            Assert.Equal(isClaimed ? task.Reward : 0, gained + owed);
            Settle(game);
        }
    }

    private static BuildingData Hall => GameEntry.Data.GetBuildingData(BuildingID.腿法);

    private static UIBuilding OpenHall(GameRig game)
    {
        game.Tap(game.Map.Buildings[0]);
        game.RunUntil(() => GameEntry.UI.GetUI<UIBuilding>() is { IsHide: false });
        game.Run(1);
        return GameEntry.UI.GetUI<UIBuilding>()!;
    }

    /// <summary>Back to an empty school on the main screen, where nobody earns a fee.</summary>
    private static void Settle(GameRig game)
    {
        game.RunUntilLoaded();
        game.DismissPopups();
        game.SendEverybodyHome();
        game.Step();
    }
}
