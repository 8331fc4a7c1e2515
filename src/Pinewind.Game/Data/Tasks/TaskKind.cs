/*
 * Numbers the counting rules from 1 (OpenHall) to 24 (LibrarySeats) by their order; TaskData casts
 * its Type to them, so a new kind belongs at the end.
 */
namespace Pinewind.Game;

/// <summary>What a task counts: the values of <see cref="TaskData.Type"/>.</summary>
public enum TaskKind
{
    OpenHall = 1,
    HallLevel,
    HallSeats,
    HallDuration,
    Honour,
    MoneyEarned,
    OpenDesk,
    EnrollmentLevel,
    Beds,
    Dishes,
    ArenaPlaces,
    DeskLevel,
    OpenDormitory,
    OpenBooth,
    BoothLevel,
    OpenCanteen,
    CanteenSeats,
    ArenaExperience,
    OpenShop,
    ShopGoods,
    Furniture,
    OpenLibrary,
    LibraryLevel,
    LibrarySeats,
}
