/*
 * Decides what the player buys next and carries it out by taps on the map. Each TryDo works out a
 * fresh basket from the current task's needs and then the map's unbought list, and acts on its
 * first entry. Only purchases at that same place are made in one turn; the rest are chosen anew at
 * the next call.
 */
namespace Pinewind.Rig;

/// <summary>Spends money: on the current task first, then on whatever is next in a sensible order.</summary>
internal sealed partial class Shopping : Chore
{
    /// <summary>The player saves up for something that is this near, and otherwise buys something cheaper.</summary>
    private const double PatienceMinutes = 1;

    /// <summary>
    /// Index 0 holds map 1, so map numbers are reduced by one before indexing here and in
    /// _unbought.
    /// </summary>
    private readonly Ledger[] _ledgers;
    private readonly List<Purchase>[] _unbought;
    /// <summary>
    /// Keyed by task ID. A null goal is stored too, so a task that no purchase completes is looked
    /// up only once.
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
        // An opening is done alone, and whatever else is in the basket waits for a later turn.
        if (first.What == Upgrade.Open)
            Build(first);
        else
        {
            var place = PlaceOf(first);
            Hand.TapOnMap(place);
            foreach (var purchase in basket.Where(purchase => PlaceOf(purchase) == place))
                Buy(purchase);
        }
        return true;
    }

    /// <summary>All that the player means to buy with the money at hand.</summary>
    private List<Purchase> Basket()
    {
        var (money, soon) = (Data.Money, PatienceMinutes * Journal.FeesAMinute);
        var (honour, level) = (Data.Honour, GameEntry.MapLevel.MapLevel);
        List<Purchase> basket = [];
        HashSet<Purchase> chosen = [];
        foreach (var purchase in WayToTask().Concat(Unbought))
        {
            if (purchase.Due > money + soon && purchase.Price > money + soon)
                continue;
            if (purchase.NeedHonour > honour || purchase.NeedMapLevel > level || chosen.Contains(purchase))
                continue;
            // A prerequisite counts when it is owned or already in this basket. An opening must be
            // owned, because TryDo makes no other purchase in the turn that builds it.
            if (
                purchase.IsOwned
                || !IsOnSale(purchase)
                || !purchase.After.All(first => first.IsOwned || (first.What != Upgrade.Open && chosen.Contains(first)))
            )
                continue;
            // With 1000 in hand and fees of 200 a minute, a price of 900 is taken and leaves 100.
            // The reach is now 300, so a price of 250 ends the basket to save up for it, while 400
            // is passed over.
            if (purchase.Price <= money)
            {
                basket.Add(purchase);
                chosen.Add(purchase);
                money -= purchase.Price;
            }
            else if (purchase.Price <= money + soon)
                break;
        }
        // Waits until the loop is over, since the loop reads this same list and removing entries
        // would break its enumeration.
        if (basket.Count > 0)
            Unbought.RemoveAll(purchase => purchase.IsOwned);
        return basket;
    }

    /// <summary>What is still to be bought for the current task, first things first.</summary>
    private IEnumerable<Purchase> WayToTask()
    {
        if (GameEntry.Task.IsCompleteAllTask)
            return [];
        var task = GameEntry.Task.CurTaskData;
        if (!_goals.TryGetValue(task.ID, out var goal))
            _goals[task.ID] = goal = _ledgers[task.MapIndex - 1].CompletedBy(task);
        return goal is null ? [] : WayTo(goal);

        // Puts prerequisites before what needs them, and an owned purchase ends its branch. One
        // that two branches share comes twice; the chosen set in Basket drops the repeat.
        static IEnumerable<Purchase> WayTo(Purchase goal) =>
            goal.IsOwned ? [] : goal.After.SelectMany(WayTo).Append(goal);
    }

    private static bool IsOnSale(Purchase purchase) =>
        purchase.Row switch
        {
            OfficeData trainer => GameEntry.Map.Office.IsUnlock && trainer.ID != nameof(OfficeID.武器教室员工),
            VendingMachineProductData snack => GameEntry.Guide.IsGuideClear(GuideID.zidonshoumaiyindao)
                && (
                    UIVendingMachine.HasEnlarge
                    || Data.GetVendingMachineProductDatasByMapIndex().FindIndex(it => it.ID == snack.ID)
                        < UISaleMachinelItem.UpperShelf
                ),
            _ => true,
        };
}
