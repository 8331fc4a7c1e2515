/*
 * Searches the map's facilities for the cheapest purchase on offer and returns the building that
 * sells it. GetHasHonourBuilding walks the groups one after another and hands each offer to
 * Consider, which keeps the best so far in the shared local cheapest. ConsiderSeats adds the two
 * offers common to halls, hostels and the dining room. Nothing is bought or changed here.
 */
namespace Pinewind.Game;

public sealed partial class MapManager
{
    /// <summary>
    /// The building with the cheapest purchase that earns honour, whether or not the player can pay for it now.
    /// Among equals the first wins.
    /// </summary>
    public InteractiveBuilding? GetHasHonourBuilding()
    {
        (InteractiveBuilding? Building, double Price) cheapest = (null, double.PositiveInfinity);
        var honour = GameEntry.Data.Honour;

        foreach (var hall in Buildings.Where(hall => hall.IsUnlock))
        {
            // The price is evaluated before Consider looks at the flag, so CurUpgradePrice must be
            // readable even at the top level.
            Consider(hall, !hall.Data.IsMaxLevel && honour >= hall.Data.CurNeedHonour, hall.Data.CurUpgradePrice);
            ConsiderSeats(hall, hall.Data);
        }

        foreach (var hostel in Hostels.Where(hostel => hostel.IsUnlock))
        {
            ConsiderSeats(hostel, hostel.Data);
            foreach (var piece in hostel.Data.Furniture)
                Consider(hostel, piece.CurLevel == 0 && honour >= piece.CurNeedHonour, piece.CurPrice);
        }

        if (DiningRoom.IsUnlock)
        {
            ConsiderSeats(DiningRoom, DiningRoom.Data);
            foreach (var dish in DiningRoom.Data.Dishes)
                Consider(DiningRoom, dish.CurLevel == 0 && honour >= dish.CurNeedHonour, dish.CurPrice);
        }

        foreach (var building in SpecialBuildings.Where(building => building.Data.IsUnlock))
        foreach (var desk in building.EquipmentDatas)
            Consider(building, desk.CurLevel == 0 && honour >= desk.CurNeedHonour, desk.CurPrice);

        if (GameEntry.Guide.IsGuideClear(GuideID.zidonshoumaiyindao))
            foreach (var product in GameEntry.Data.GetVendingMachineProductDatasByMapIndex())
                Consider(
                    SaleMachine,
                    product is { IsUnlock: false, Ready2Unlock: true } && honour >= product.CurNeedHonour,
                    product.CurPrice
                );

        // Null when nothing was on offer.
        return cheapest.Building;

        // Neither offer depends on the player's honour, only on its own maximum.
        void ConsiderSeats(InteractiveBuilding building, SeatedFacilityData record)
        {
            Consider(building, !record.IsMaxDuration, record.CurDurationData.Price);
            Consider(building, !record.IsMaxSeat, record.CurSeatPrice);
        }

        void Consider(InteractiveBuilding building, bool isOnOffer, double price)
        {
            // Strictly less keeps the earlier of equals: offers of 300, 200 and 200 leave the
            // second. Starting from infinity lets the first finite price win.
            if (isOnOffer && price < cheapest.Price)
                cheapest = (building, price);
        }
    }
}
