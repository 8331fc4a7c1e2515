/*
 * Plays the second school as a player would, by tapping buildings and pressing buttons in their
 * panels. `Buy` taps a building that is ready, waits for it to unlock and clears the popups;
 * `Open`, `Press` and `Close` then work its panel. The tests count shown seats before and after
 * closing, because an upgrade reaches the map only then. The shops also run through real sales to
 * the clerk's payout.
 */
namespace Pinewind.Game.Tests;

/// <summary>What only the second school has, bought and used through its own scene and panels.</summary>
public sealed class TempleTapTests : IDisposable
{
    /// <summary>
    /// Large enough that no purchase in these tests is held up by its price.
    /// </summary>
    private const double Fortune = 1e15;

    private readonly GameRig _game = GameRig.School(
        BuildingID.狮吼功,
        mapLevel: 10,
        prepare: () => GameEntry.Data.AddHonour(3000, false)
    );

    /// <summary>
    /// The field initializer has already built the school when this runs, so the money is set on a
    /// finished game.
    /// </summary>
    public TempleTapTests() => _game.Money = Fortune;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_library_is_bought_by_a_tap_and_its_new_desks_appear_once_its_panel_closes()
    {
        var library = _game.Map.BookRoom!;
        Buy(library);
        Assert.Equal(2, Shown(library.Equipments));

        var panel = Open<UIBookRoom>(library);
        Press(panel, "SeatUpgrade");
        // The desks are paid for by now, yet the count must stay at 2 until the panel closes.
        Assert.Equal(2, Shown(library.Equipments));

        Close(panel);
        Assert.Equal(4, Shown(library.Equipments));
    }

    [Theory]
    [InlineData(TestRoomType.腿王)]
    [InlineData(TestRoomType.天罡)]
    [InlineData(TestRoomType.震魂)]
    public void An_exam_room_opens_its_own_tab_and_gains_a_place_alone(TestRoomType type)
    {
        var room = _game.Map.GetTestRoom(type)!;
        var panel = Open<UITestRoom>(room);
        Assert.Same(room, panel.CurTestRoom);

        Press(panel, $"Upgrade{room.SeatData.ID}");
        Close(panel);

        // Only the upgraded room shows two places; the others must stay at one, so a purchase that
        // reached the wrong room is caught as well.
        Assert.All(_game.Map.TestRooms, other => Assert.Equal(other == room ? 2 : 1, Shown(other.Equipments)));
    }

    [Fact]
    public void The_shops_open_in_turn_sell_what_is_stocked_and_pay_out_from_the_clerk_or_his_coin()
    {
        // The order counts: `Buy` requires a shop to be ready, and each becomes so in turn.
        var shops = new[] { ShopID.武器铺, ShopID.暗器铺, ShopID.药铺, ShopID.防具铺 }
            .Select(id => _game.Map.GetShopRoom($"{id}")!)
            .ToList();
        foreach (var shop in shops)
        {
            Buy(shop);
            var panel = Open<UIShopRoom>(shop);
            // The number of displays already shown is also the index of the first goods not yet
            // stocked: with one shown, this selects `Items[1]`.
            _game.Tap(panel.Goods.Items[Shown(shop.Equipments)].Toggle);
            Press(panel, "BtnUnlock");
            Close(panel);
            Assert.Equal(
                shop.Data.Goods.Select(goods => goods.IsUnlock),
                shop.Equipments.Select(display => display.objUnlock!.ActiveSelf)
            );
        }

        GameEntry.Ads.DoCustomerAdsEvent(4);
        _game.RunUntil(() => shops.TrueForAll(shop => shop.Staff.objMoney.ActiveSelf), seconds: 300);
        // Customers are sent away before the takings are read, so that no late sale changes the
        // sums.
        _game.SendEverybodyHome();
        _game.DismissPopups();

        var paid = _game.RecordRewards(RewardKind.Money);
        // Copied before the taps, because a payout empties the clerk.
        double[] takings = [.. shops.Select(shop => shop.Staff.Money)];
        foreach (var (index, shop) in shops.Index())
            _game.TapOnMap(index % 2 == 0 ? shop.Staff.Node : shop.Staff.objMoney);
        Assert.Equal(takings, paid);
        // A tap that pays out must not open the shop's panel as well.
        Assert.Null(GameEntry.UI.GetUI<UIShopRoom>());
    }

    private static int Shown(IEnumerable<EquipmentBase> seats) => seats.Count(seat => seat.objUnlock!.ActiveSelf);

    private void Buy(InteractiveBuilding building)
    {
        Assert.True(building.objReady!.ActiveSelf);
        _game.Tap(building);
        _game.RunUntil(() => building.IsUnlock);
        _game.Run(3);
        // A popup left open would stand between the next tap and the map.
        _game.DismissPopups();
    }

    private T Open<T>(InteractiveBuilding building)
        where T : UIBase
    {
        _game.Tap(building);
        _game.Run(1);
        return GameEntry.UI.GetUI<T>()!;
    }

    private void Press(UIBase panel, string purchase)
    {
        _game.Tap(panel.Root.FindDeep(purchase)!.GetInChildren<PriceButton>()!);
        _game.Run(2);
    }

    private void Close(FacilityPanel panel)
    {
        _game.Tap(panel.btnClosePanel);
        // The wait gives the map time to show what was bought before the caller counts it.
        _game.Run(3);
    }
}
