using static Pinewind.Workbench.Curves;

namespace Pinewind.Workbench;

/// <summary>
/// A map's chain of tasks. It follows the purchases in the order that they fall due, so it never asks for what cannot
/// be had yet: every opening is a task, and so are as many round steps as the chain has room for.
/// </summary>
internal static class Tasks
{
    private static readonly int[] ChainLengths = [162, 99];

    /// <summary>The chain starts with this many steps unthinned, to show a new player around.</summary>
    private const int Introduction = 16;

    /// <summary>Every so many tasks, one asks for honour or earnings in place of a purchase.</summary>
    private const int BreatherEvery = 9;
    private const int DiamondsEvery = 4;

    /// <summary>
    /// A money task pays the price of what it asks for, times this at the start of each map's chain. An early purchase
    /// is cheap beside the income of a school that grows as fast as a new one, and a reward of a few seconds' fees goes
    /// unnoticed: the first tasks pay a couple of minutes' income. The second school starts from a richer first one.
    /// </summary>
    private static readonly double[] EarlyRewardFactors = [10, 4];

    /// <summary>The factor falls by one every so many tasks, down to the price itself, which later matters by itself.</summary>
    private const double RewardTaper = 8;

    /// <summary>
    /// The first task is claimed in the first guide: paying much more for it would bring the second hall's guide on its
    /// heels. From the second on, the early factor holds; at their price alone the next few came to seconds of fees
    /// beside a purse of thousands.
    /// </summary>
    private const double FirstFactor = 3;

    private const double RewardRamp = 9;

    /// <summary>
    /// A new player reads the first guides slowly and meanwhile raises the halls well past what the next tasks ask for,
    /// so by the time they are claimed the school earns a few times what their place on the road assumes. The first
    /// school's introduction pays this much more on top, falling to nothing over <see cref="IntroductionBonusTasks"/>.
    /// </summary>
    private static readonly double[] IntroductionBonuses = [2.5, 0];

    private const int IntroductionBonusTasks = 24;

    private sealed record Goal(TaskKind Kind, float Count, string Target = "", string? Building = null)
    {
        public double Due { get; init; }
    }

    public static IEnumerable<BaseData> Rows(School school, TableSet tables)
    {
        var length = ChainLengths[school.Map - 1];
        List<Goal> goals =
        [
            .. school
                .Ledger!.Purchases.Select(purchase =>
                    GoalOf(purchase, tables) is { } goal ? goal with { Due = purchase.Due } : null
                )
                .OfType<Goal>(),
        ];
        var chain = Thinned(goals, length - (length - 1) / BreatherEvery);
        for (var i = BreatherEvery - 1; chain.Count < length; i += BreatherEvery)
        {
            var due = chain[i - 1].Due;
            Goal breather =
                i % 2 == 0
                    ? new(TaskKind.MoneyEarned, (float)Nice(2 * due, 1))
                    : new(TaskKind.Honour, school.Gate(due));
            chain.Insert(i, breather with { Due = due });
        }

        return chain.Select(
            (goal, i) =>
            {
                var paysDiamonds = (i + 1) % DiamondsEvery == 0;
                return new TaskData
                {
                    ID = school.Map == 1 ? $"task_{i + 1}" : $"Map2_task_{i + 1}",
                    MapIndex = school.Map,
                    Des = $"task.{goal.Kind}",
                    Type = (int)goal.Kind,
                    TargetID = goal.Target,
                    BuildingID = goal.Building ?? goal.Target,
                    NeedCount = goal.Count,
                    RewardType = (int)(paysDiamonds ? RewardKind.Diamond : RewardKind.Money),
                    Reward = paysDiamonds
                        ? 5 + 5 * school.Map + i / 60 * 5
                        : Nice(goal.Due * RewardFactor(school, i), 2),
                };
            }
        );
    }

    private static double RewardFactor(School school, int task) =>
        Math.Max(1, Math.Min(FirstFactor + task * RewardRamp, EarlyRewardFactors[school.Map - 1] - task / RewardTaper))
        * (
            task == 0
                ? 1
                : 1 + IntroductionBonuses[school.Map - 1] * Math.Max(0, 1 - (double)task / IntroductionBonusTasks)
        );

    /// <summary>Drops goals evenly, but no opening, top level or first of its kind, nor the step before the relay.</summary>
    private static List<Goal> Thinned(List<Goal> goals, int count)
    {
        var spare = goals
            .Skip(Introduction)
            .Where(goal => goal.Count != 1 && goal is not { Kind: TaskKind.HallLevel, Count: 100 })
            .Where(goal => goal is not { Kind: TaskKind.HallDuration, Count: Halls.RelaySeconds })
            .Except(goals.DistinctBy(goal => goal.Kind))
            .ToList();
        var surplus = goals.Count - count;
        return [.. goals.Except(Each(surplus, i => spare[i * spare.Count / surplus]))];
    }

    private static Goal? GoalOf(Purchase purchase, TableSet tables)
    {
        var (id, step) = (purchase.Row.ID, purchase.Step);
        return (purchase.Row, purchase.What, step) switch
        {
            (BuildingData, Upgrade.Open, _) => new(TaskKind.OpenHall, 1, id),
            (BuildingData { Index: <= 2 or 9 }, Upgrade.Level, 3 or 5) => new(TaskKind.HallLevel, step, id),
            (BuildingData, Upgrade.Level, 10 or 20 or 30 or 50 or 60 or 80 or 90 or 100) => new(
                TaskKind.HallLevel,
                step,
                id
            ),
            (BuildingData, Upgrade.Seat, 2 or 4 or 6) => new(TaskKind.HallSeats, step, id),
            (BuildingData hall, Upgrade.Duration, 1 or 4) => new(
                TaskKind.HallDuration,
                hall.Duraction[step - 1].Duration,
                id
            ),
            (EnrollmentData, _, 2 or 5 or 10 or 15 or 20) => new(TaskKind.EnrollmentLevel, step),
            (SpecialBuildingItemData station, _, 1 or 3 or 10) => StationGoal(station, step, tables),
            (HostelData, Upgrade.Open, _) => new(TaskKind.OpenDormitory, 1, id),
            (HostelData, Upgrade.Seat, 4 or 8 or 16) => new(TaskKind.Beds, step, id),
            (HostelSkillData piece, _, 1) => ShelfGoal(TaskKind.Furniture, piece, piece.B_ID, tables),
            (DiningRoomData, Upgrade.Open, _) => new(TaskKind.OpenCanteen, 1, id),
            (DiningRoomData, Upgrade.Seat, 2 or 4) => new(TaskKind.CanteenSeats, step, id),
            (DiningRoomSkillData dish, _, 1) => ShelfGoal(TaskKind.Dishes, dish, dish.B_ID, tables),
            (NoviceFieldData { ID: "位置" } track, _, _) => new(
                TaskKind.ArenaPlaces,
                (float)track.UpgradeValue[step],
                id,
                "青云场"
            ),
            (NoviceFieldData { ID: "经验" } track, _, 2 or 6) => new(
                TaskKind.ArenaExperience,
                (float)track.UpgradeValue[step],
                id,
                "青云场"
            ),
            (ShopData, Upgrade.Open, _) => new(TaskKind.OpenShop, 1, id),
            (ShopSkillData goods, _, 1) => ShelfGoal(TaskKind.ShopGoods, goods, goods.B_ID, tables),
            (BookRoomData, Upgrade.Open, _) => new(TaskKind.OpenLibrary, 1, id),
            (BookRoomData, Upgrade.Level, 20 or 50 or 80) => new(TaskKind.LibraryLevel, step, id),
            (BookRoomData, Upgrade.Seat, 2 or 4) => new(TaskKind.LibrarySeats, step, id),
            _ => null,
        };
    }

    private static Goal? StationGoal(SpecialBuildingItemData station, int level, TableSet tables)
    {
        var facility = tables.Of<SpecialBuildingData>().First(row => row.SpecialBuildingItemID.Contains(station.ID)).ID;
        if (facility.EndsWith("报名处"))
            return new(level == 1 ? TaskKind.OpenDesk : TaskKind.DeskLevel, level, station.ID, facility);
        if (facility.EndsWith("换衣间"))
            return new(level == 1 ? TaskKind.OpenBooth : TaskKind.BoothLevel, level, station.ID, facility);
        return null;
    }

    /// <summary>Goods unlock in table order, ten to a shelf, so buying one means owning all before it.</summary>
    private static Goal? ShelfGoal(TaskKind kind, GoodsData goods, string facility, TableSet tables)
    {
        var owned = tables.Rows(goods.GetType()).TakeWhile(row => row != goods).Count() % 10 + 1;
        return owned is 4 or 10 ? new(kind, owned, facility) : null;
    }
}
