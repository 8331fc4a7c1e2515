/*
 * Ties a task to the table that holds its target and to the purchase that completes it. TableCheck
 * looks targets up through TargetTable, and CompletedBy uses it again to tell rows of different
 * tables with the same ID apart. Reach asks AsksForPurchase first and then CompletedBy. The ranges
 * in TargetTable follow the numeric order of TaskKind, so a kind inserted between their ends joins
 * them.
 */
namespace Pinewind.Rig;

/// <summary>What tasks count, read from the tables alone.</summary>
public static class TaskGoals
{
    /// <summary>The table that a task's target is a row of; none for tasks that have no target.</summary>
    public static Type? TargetTable(TaskKind kind) =>
        kind switch
        {
            >= TaskKind.OpenHall and <= TaskKind.HallDuration => typeof(BuildingData),
            TaskKind.OpenDesk or TaskKind.DeskLevel or TaskKind.OpenBooth or TaskKind.BoothLevel =>
                typeof(SpecialBuildingItemData),
            TaskKind.OpenDormitory or TaskKind.Beds or TaskKind.Furniture => typeof(HostelData),
            TaskKind.OpenCanteen or TaskKind.CanteenSeats or TaskKind.Dishes => typeof(DiningRoomData),
            TaskKind.ArenaPlaces or TaskKind.ArenaExperience => typeof(NoviceFieldData),
            TaskKind.OpenShop or TaskKind.ShopGoods => typeof(ShopData),
            >= TaskKind.OpenLibrary and <= TaskKind.LibrarySeats => typeof(BookRoomData),
            _ => null,
        };

    /// <summary>
    /// EnrollmentLevel asks for a purchase too, although it has no target table.
    /// </summary>
    public static bool AsksForPurchase(TaskData task) => task.Kind is not (TaskKind.Honour or TaskKind.MoneyEarned);

    /// <summary>The purchase that completes a task; none when its map sells no such thing.</summary>
    public static Purchase? CompletedBy(this Ledger ledger, TaskData task)
    {
        var count = task.NeedCount;
        // Step 1 counts each thing on the shelf once, leaving out its later upgrades. A task for 3
        // takes index 1, the second thing sold there. An index of -1 or past the end gives null.
        if (task.Kind is TaskKind.Furniture or TaskKind.Dishes or TaskKind.ShopGoods)
        {
            // The first thing on a shelf is owned from the start.
            return ledger
                .Purchases.Where(p => p.Step == 1 && ShelfOf(p.Row) == task.TargetID)
                .ElementAtOrDefault((int)count - 2);
        }

        // Takes the first match in the ledger's order. A task for 5 seats is met by the first seat
        // purchase whose Step is 5 or more. Durations run the other way, as a shorter one is
        // better: step 1 reads entry 0 and must be at most the count. Tracks read the entry at
        // Step itself and drop the fraction, so 4.9 does not meet 5. The type test comes before
        // the switch, which makes the cast to BuildingData hold.
        return ledger.Purchases.FirstOrDefault(p =>
            task.Kind == TaskKind.EnrollmentLevel
                ? p.Row is EnrollmentData && p.Step >= count
                : p.Row.ID == task.TargetID
                    && p.Row.GetType() == TargetTable(task.Kind)
                    && task.Kind switch
                    {
                        TaskKind.HallSeats or TaskKind.Beds or TaskKind.CanteenSeats or TaskKind.LibrarySeats => p.What
                            == Upgrade.Seat
                            && p.Step >= count,
                        TaskKind.HallLevel or TaskKind.LibraryLevel => p.What == Upgrade.Level && p.Step >= count,
                        TaskKind.HallDuration => p.What == Upgrade.Duration
                            && ((BuildingData)p.Row).Duraction[p.Step - 1].Duration <= count,
                        TaskKind.ArenaPlaces or TaskKind.ArenaExperience => (int)
                            ((ExamTrackData)p.Row).UpgradeValue[p.Step] >= count,
                        _ => p.What is Upgrade.Open or Upgrade.Level && p.Step >= count,
                    }
        );
    }

    /// <summary>The facility whose fee some goods raise.</summary>
    public static string? ShelfOf(BaseData row) =>
        row switch
        {
            HostelSkillData furniture => furniture.B_ID,
            DiningRoomSkillData dish => dish.B_ID,
            ShopSkillData goods => goods.B_ID,
            _ => null,
        };
}
