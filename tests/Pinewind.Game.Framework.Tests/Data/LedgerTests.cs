/*
 * Replays the ledger's purchase list for one map against the live records, so the two cannot drift
 * apart unnoticed. For each purchase, Offer finds the matching record's price, honour gate and
 * buying action; the test compares them, buys, and checks the honour paid. A queue of purchase
 * tasks runs alongside, and its head must become complete exactly when its goal is bought.
 */
namespace Pinewind.Game.Tests;

/// <summary>The proof and the task chain rest on the ledger, so it must agree with the real records.</summary>
public sealed class LedgerTests : RecordTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Buying_in_the_ledgers_order_meets_each_gate_pays_its_honour_and_completes_the_tasks_in_turn(int map)
    {
        GameEntry.GM.MapIndex = map;
        var tables = TableSet.Shipped();
        var ledger = new Ledger(tables, map);
        var paid = Game.RecordRewards(RewardKind.Honour);
        var tasks = new Queue<(TaskData Task, Purchase? Goal)>(
            tables
                .OnMap<TaskData>(map)
                .Where(TaskGoals.AsksForPurchase)
                .Select(task => (task, ledger.CompletedBy(task)))
        );

        foreach (var purchase in ledger.Purchases)
        {
            var (price, needHonour, buy) = Offer(purchase);
            Assert.Equal(purchase.Price, price);
            // The record may ask for less honour than the ledger states, but never more.
            Assert.InRange(needHonour, 0, purchase.NeedHonour);
            // With the queue empty, TryPeek leaves a default whose Goal is null, so the comparison
            // after buying is simply false.
            Assert.False(tasks.TryPeek(out var task) && task.Task.IsReady2Complete, $"{task.Task?.ID} is done early");

            buy();

            Assert.Equal(purchase.Pays, paid.Sum());
            // Clearing here keeps each sum to the honour of a single purchase.
            paid.Clear();
            if (task.Goal == purchase)
                Assert.True(tasks.Dequeue().Task.IsReady2Complete, task.Task!.ID);
        }
        // A task whose goal is null or never bought would block the queue and be left over here.
        Assert.Empty(tasks);
    }

    [Fact]
    public void The_chains_use_every_kind_of_task() =>
        Assert.Equal(Enum.GetValues<TaskKind>(), Data.TaskDatas.Select(task => task.Kind).Distinct().Order());

    /// <summary>
    /// Reads the price and gate before anything is bought, and hands back the purchase as an
    /// uncalled action. A facility or goods row that is not yet ready fails its guard and ends in
    /// the exception, so a wrong ledger order stops the test. Kinds without an honour gate report
    /// 0.
    /// </summary>
    private static (double Price, int NeedHonour, Action Buy) Offer(Purchase purchase) =>
        (purchase.Row, purchase.What) switch
        {
            (FacilityData { IsReady2Unlock: true } row, Upgrade.Open) => (row.UnlockPrice, 0, row.DoUnlock),
            (SeatedFacilityData row, Upgrade.Seat) => (row.CurSeatPrice, 0, row.UnlockNewSeat),
            (SeatedFacilityData row, Upgrade.Duration) => (row.CurDurationData.Price, 0, row.DoDurationLevelUp),
            (ClassroomData row, Upgrade.Level) => (row.CurUpgradePrice, row.CurNeedHonour, row.DoLevelUp),
            (ShopData row, Upgrade.Duration) => (row.CurBuyDurationUpgradePrice, 0, row.DoBuyDurationLevelUp),
            (ShopData row, Upgrade.PayDuration) => (row.CurPayDurationUpgradePrice, 0, row.DoPayDurationLevelUp),
            (GoodsData { Ready2Unlock: true } row, _) => (row.CurPrice, row.CurNeedHonour, row.DoLevelUp),
            (SpecialBuildingItemData row, _) => (row.CurPrice, row.CurNeedHonour, row.DoLevelUp),
            (EnrollmentData row, _) => (row.CurPrice, 0, row.DoLevelUp),
            (ExamTrackData row, _) => (row.CurPrice, 0, row.DoLevelUp),
            (OfficeData row, _) => (row.UnlockPrice, row.NeedHonour, row.DoLevelUp),
            _ => throw new RigException($"{purchase} is not on offer when its turn comes."),
        };
}
