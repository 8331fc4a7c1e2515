/*
 * Turns a purchase into taps. PlaceOf finds its spot on the map from the type of its row, and
 * ButtonFor finds its button in an open panel. Build taps the map itself, while Buy works on the
 * panel that is already on top. Both then wait until the purchase is owned.
 */
namespace Pinewind.Rig;

// Where each kind of thing is sold, and which button buys it.
internal sealed partial class Shopping
{
    /// <summary>
    /// Build waits this long for ownership, instead of the one second that Expect allows by
    /// default.
    /// </summary>
    private const double FlightSeconds = 6;

    private static MapManager Map => GameEntry.Map!;

    /// <summary>
    /// Halls, dormitories and shops are found by their own ID, their furniture and goods by the
    /// B_ID of the place they belong to. The last arm takes every other row: it looks for a
    /// register desk with that ID, then for a special building that has equipment with it.
    /// </summary>
    private static Node PlaceOf(Purchase purchase) =>
        purchase.Row switch
        {
            BuildingData hall => Map.GetBuilding(hall.ID)!.Node,
            HostelData dormitory => Map.GetHostel(dormitory.ID)!.Node,
            HostelSkillData furniture => Map.GetHostel(furniture.B_ID)!.Node,
            DiningRoomData or DiningRoomSkillData => Map.DiningRoom.Node,
            ShopData shop => Map.GetShopRoom(shop.ID)!.Node,
            ShopSkillData goods => Map.GetShopRoom(goods.B_ID)!.Node,
            BookRoomData => Map.BookRoom!.Node,
            VendingMachineProductData => Map.SaleMachine.Node,
            OfficeData => Map.Office.Node,
            EnrollmentData => Landmark("招生").GetInChildren<Marketing>()!.Node.Children[0],
            NoviceFieldData => Map.NoviceField!.Node,
            MasterFieldData => Map.MasterField!.Node,
            Map2TestRoomData track => Map.TestRooms.Find(room => track.ID.StartsWith($"{room.TestRoomType}"))!.Node,
            var station => Map.DormRegisters.Find(desk => desk.ItemData.ID == station.ID)?.Node
                ?? Map.SpecialBuildings.Find(building =>
                    building.EquipmentDatas.Exists(it => it.ID == station.ID)
                )!.Node,
        };

    /// <summary>
    /// The first T in the panel that fits, or simply the first when no test is given. Finding none
    /// throws an Interruption that names the panel and the type.
    /// </summary>
    private static T In<T>(UIBase panel, Func<T, bool>? fits = null)
        where T : class =>
        panel.Root.GetAllInChildren<T>().FirstOrDefault(fits ?? (_ => true))
        ?? throw new Interruption($"{panel.GetType().Name} has no such {typeof(T).Name}");

    /// <summary>
    /// Takes the unlock button while it is showing, and the upgrade button otherwise.
    /// </summary>
    private static Widget Either(Widget unlock, Widget upgrade) => unlock.ActiveInHierarchy ? unlock : upgrade;

    private void Build(Purchase building)
    {
        Hand.TapOnMap(PlaceOf(building));
        // For this one building the tap on the map leads to a panel, where the first item must be
        // unlocked; the others need no second tap.
        if (building.Row.ID == nameof(BuildingID.武器))
            Hand.Tap(Hand.WaitFor<UIFakeBuild>().Items[0].btnUnlock);
        Expect(() => building.IsOwned, $"{building}", FlightSeconds);
    }

    private void Buy(Purchase purchase)
    {
        // A new skill's panel must be claimed and gone first, or it could be taken for the panel
        // to buy from.
        if (GameEntry.UI.GetUI<UINewBuildingSkill>() is { } skill)
        {
            Hand.Tap(skill.btnClaim);
            Hand.WaitUntil(() => skill.IsDestroyed, "the new skill to go");
        }
        Hand.Tap(ButtonFor(purchase, Popups.Top ?? throw new Interruption($"nothing opened for {purchase}")));
        Expect(() => purchase.IsOwned, $"{purchase}");
    }

    private Widget ButtonFor(Purchase purchase, UIBase panel)
    {
        var id = purchase.Row.ID;
        // The order of the cases matters. Shops come before the general Seat and Duration cases,
        // so a shop's Duration is bought at BuyItem and its other upgrades at PayItem. Likewise a
        // classroom reaches its level bar only for what is neither Seat nor Duration.
        switch (purchase.Row, purchase.What)
        {
            case (ShopData, var what):
                var shop = Hand.WaitFor<UIShopRoom>();
                return (what == Upgrade.Duration ? shop.BuyItem : shop.PayItem).btnUpgrede;
            case (_, Upgrade.Seat):
                return In<SeatRow>(panel).SeatUpgrade;
            case (_, Upgrade.Duration):
                return In<DurationRing>(panel).DurationUpgrade;
            case (ClassroomData, _):
                return In<LevelBar>(panel).LvUpgrade;
            case (GoodsData, _):
                var shelf = In<GoodsList>(panel);
                // The shelf has one pair of buttons for the selected item, so the wanted goods
                // must be selected before either is returned.
                if (shelf.CurSelectItem.Data.ID != id)
                    Hand.Tap(In<GoodsCell>(panel, cell => cell.Data.ID == id).Root);
                return Either(shelf.BtnUnlock, shelf.BtnUpgrade);
            case (SpecialBuildingItemData, _):
                var station = In<UISpecialBuildingItem>(panel, row => row.Data.ID == id);
                return Either(station.UnlockComponent, station.UpgradeComponent);
            case (ExamTrackData, _):
                return In<ExamTrackCell>(panel, row => row.Data.ID == id).btnUpgrede;
            case (OfficeData, _):
                return In<UIOfficeItem>(panel, row => row.Data.ID == id).btnHire;
            // Whatever has no case of its own is looked for on the enrollment page, and In throws
            // if the panel has none.
            default:
                return In<EnrollmentPage>(panel).btnAdmissionUp;
        }
    }
}
