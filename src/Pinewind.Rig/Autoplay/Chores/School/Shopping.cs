/*
 * Turns money into upgrades, at one place on the map per turn. TryDo asks Basket for an ordered
 * list, goes to the place of its first purchase, buys what the list holds for that place and
 * leaves the rest to later turns, when the list is made afresh. Basket draws on the current task's
 * prerequisites and on the unbought purchases kept for each map, which TryDo prunes once they are
 * owned.
 */
namespace Pinewind.Rig;

/// <summary>Spends money: on the current task first, then on whatever is next in a sensible order.</summary>
internal sealed partial class Shopping : Chore
{
    /// <summary>The player saves up for something that is this near, and otherwise buys something cheaper.</summary>
    private const double PatienceMinutes = 1,
        PatienceMinutesForTask = 1.5;

    private readonly Ledger[] _ledgers;
    private readonly List<Purchase>[] _unbought;
    /// <summary>
    /// Keyed by task ID; a null is kept too, so a task without a goal is not searched for again.
    /// </summary>
    private readonly Dictionary<string, Purchase?> _goals = [];

    public Shopping()
    {
        var tables = TableSet.Shipped();
        _ledgers = [new(tables, 1), new(tables, 2)];
        _unbought = Array.ConvertAll(_ledgers, ledger => ledger.Purchases.ToList());
    }

    private List<Purchase> Unbought => _unbought[GameEntry.GM.MapIndex - 1];

    public override bool TryDo()
    {
        if (Basket() is not [var first, ..] basket)
            return false;
        if (first.What == Upgrade.Open)
            Build(first);
        else
        {
            var place = PlaceOf(first);
            Hand.TapOnMap(place);
            foreach (var purchase in basket.Where(purchase => PlaceOf(purchase) == place))
                Buy(purchase);
        }
        // Ownership is read back from each purchase, so one that did not go through stays on the
        // list.
        Unbought.RemoveAll(purchase => purchase.IsOwned);
        return true;
    }

    /// <summary>All that the player means to buy with the money at hand.</summary>
    private List<Purchase> Basket()
    {
        var (money, honour, level) = (Data.Money, Data.Honour, GameEntry.MapLevel.MapLevel);
        List<Purchase> basket = [];
        if (Player.IsEager)
            Fill(HallLevels(), 0);
        if (Fill(WayToTask(), PatienceMinutesForTask))
            Fill(Unbought, PatienceMinutes);
        return basket;

        // False when the rest of the money is being saved up.
        bool Fill(IEnumerable<Purchase> wishes, double patience)
        {
            var soon = patience * Journal.FeesAMinute;
            // The filter is lazy and sees the money left after each purchase. With 100 in hand, 20
            // a minute in fees and a patience of 1.5, soon is 30: a wish at 120 stops the filling,
            // while one at 140 is passed over for cheaper ones.
            foreach (var purchase in wishes.Where(wish => wish.Price <= money + soon && IsWithinReach(wish)))
            {
                if (purchase.Price > money)
                    return false;
                basket.Add(purchase);
                money -= purchase.Price;
            }
            return true;
        }

        // A prerequisite may be owned or already in the basket, but an opening must be owned,
        // because TryDo builds it alone when it comes first.
        bool IsWithinReach(Purchase purchase) =>
            purchase.NeedHonour <= honour
            && purchase.NeedMapLevel <= level
            && purchase.After.All(first => first.IsOwned || (first.What != Upgrade.Open && basket.Contains(first)))
            && !purchase.IsOwned
            && !basket.Contains(purchase)
            && IsOnSale(purchase);
    }

    private IEnumerable<Purchase> HallLevels() =>
        Unbought
            .Where(purchase => purchase is { Row: BuildingData, What: Upgrade.Level })
            .OrderBy(purchase => purchase.Price);

    /// <summary>What is still to be bought for the current task, first things first.</summary>
    private IEnumerable<Purchase> WayToTask()
    {
        if (GameEntry.Task.IsCompleteAllTask)
            return [];
        var task = GameEntry.Task.CurTaskData;
        if (!_goals.TryGetValue(task.ID, out var goal))
            _goals[task.ID] = goal = _ledgers[task.MapIndex - 1].CompletedBy(task);
        return goal is null ? [] : WayTo(goal);

        // Goes depth first: if C needs B and B needs A, the way is A, B, C. A purchase reached by
        // two branches appears twice, and Basket drops the repeat.
        static IEnumerable<Purchase> WayTo(Purchase goal) =>
            goal.IsOwned ? [] : goal.After.SelectMany(WayTo).Append(goal);
    }

    private static bool IsOnSale(Purchase purchase) =>
        purchase.Row switch
        {
            OfficeData trainer => GameEntry.Map!.Office.IsUnlock && trainer.ID != nameof(OfficeID.武器教室员工),
            VendingMachineProductData snack => GameEntry.Guide.IsGuideClear(GuideID.zidonshoumaiyindao)
                && (
                    UIVendingMachine.HasEnlarge
                    || Data.GetVendingMachineProductDatasByMapIndex().FindIndex(it => it.ID == snack.ID)
                        < UISaleMachinelItem.UpperShelf
                ),
            _ => true,
        };
}
