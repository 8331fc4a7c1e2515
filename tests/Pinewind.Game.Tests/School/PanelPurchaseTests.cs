/*
 * Buys things through the panels as a player would, with taps, and checks wallet, level, tip and
 * map after each step. The first test runs the same course for each kind in PanelPurchases.All:
 * too little money, too little honour where that matters, then a purchase that succeeds. The other
 * two open the offer on the weapons hall's plot through OpenOffer and check its rows, which come
 * as weapons, lightness and inner power.
 */
using static Pinewind.Game.ButtonPriceType;

namespace Pinewind.Game.Tests;

/// <summary>Every kind of purchase, from the tap on the map to the change on the map, by pointer alone.</summary>
public class PanelPurchaseTests
{
    /// <summary>
    /// What a successful purchase must leave in the wallet. Starting from the price plus 7, any
    /// second or wrong payment would leave something else.
    /// </summary>
    private const int Change = 7;

    public static TheoryData<string> Kinds => [.. PanelPurchases.All.Keys];

    private static DataManager Data => GameEntry.Data;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_purchase_is_refused_until_it_can_be_made_then_paid_once_and_shown_when_the_panel_has_closed(
        string kind
    )
    {
        var purchase = PanelPurchases.All[kind];
        using var game = PanelPurchases.School(purchase);
        // The first shortfall of diamonds opens the shop in place of a tip.
        GameEntry.GM.DoNotEnoughDiamondEvent();
        game.DismissPopups();
        PanelPurchases.Open(game, purchase);
        var (price, level) = (purchase.Price(), purchase.Level());

        TapWith(price - 1, honour: 2000);
        AssertRefused(price - 1, purchase.Currency == Money ? "金钱不足" : "钻石不足");
        if (purchase.IsGated)
        {
            // The price is in hand here, so only the missing honour can be the reason for the
            // refusal.
            TapWith(price, honour: 0);
            AssertRefused(price, "学院等级不足");
        }

        TapWith(price + Change, honour: 2000);
        game.Run(3);
        Assert.Equal((Change, level + 1), (purchase.Currency.Balance(), purchase.Level()));
        // The purchase is made, but its new look must stay hidden while the panel is open. A kind
        // without a Look passes here and in the wait below.
        Assert.False(purchase.Look?.Invoke().ActiveInHierarchy ?? false);

        while (GameEntry.UI.GetAllPopUICount() > 0)
        {
            // The last window found is closed first, and the list is read afresh each time because
            // closing changes it.
            game.Tap(Canvas.Main.GetAllInChildren<Window>()[^1].CloseButton);
            game.Run(0.5);
        }
        game.RunUntil(() => purchase.Look?.Invoke().ActiveInHierarchy ?? true, seconds: 3);
        Assert.Equal(CameraManager.MapLayers, Camera.Main!.LayerMask);

        void TapWith(double wallet, int honour)
        {
            Data.Honour = honour;
            // Sets the balance exactly by paying the difference. With 100 in hand and 30 wanted it
            // pays 70; with 30 in hand and 100 wanted it pays -70, which adds 70.
            purchase.Currency.Pay(purchase.Currency.Balance() - wallet);
            game.Tap(PanelPurchases.Button(purchase));
        }

        // Compares balance and level along with the tip, so a refusal that took money or raised
        // the level would fail too.
        void AssertRefused(double wallet, string tip) =>
            Assert.Equal(
                (wallet, level, tip.AsLocalization()),
                (purchase.Currency.Balance(), purchase.Level(), GameEntry.Tips.Message)
            );
    }

    [Fact]
    public void The_weapons_hall_is_bought_once_in_the_offer_that_its_plot_opens()
    {
        using var game = GameRig.School(BuildingID.拳法, mapLevel: 14);
        var hall = game.Hall(BuildingID.武器);
        var rows = OpenOffer(game, hall);
        Assert.Equal((true, false), (rows[2].objLocked.ActiveSelf, rows[2].btnUnlock.ActiveSelf));

        // OpenOffer left exactly the price in hand, so the wallet is emptied to get the refusal
        // first.
        game.Money = 0;
        game.Tap(rows[0].btnUnlock);
        Assert.Equal((false, "金钱不足".AsLocalization()), (hall.IsUnlock, GameEntry.Tips.Message));

        game.Money = 3 * hall.UnlockPrice;
        game.Tap(rows[0].btnUnlock);
        Assert.True(hall.objUnlock!.ActiveSelf);
        // Two of the three prices must remain, which shows a single payment. The ratio leaves room
        // for rounding in large sums.
        Assert.Equal(2, game.Money / hall.UnlockPrice, tolerance: 0.01);
        Assert.Null(GameEntry.UI.GetUI<UIFakeBuild>());
    }

    [Fact]
    public void On_the_first_map_the_offer_shows_the_second_schools_free_hall_as_built_and_says_no_more()
    {
        using var game = GameRig.School(BuildingID.拳法, mapLevel: 14);

        var words = OpenOffer(game, game.Hall(BuildingID.武器)).Select(row => Words(row.Root)).ToArray();
        var (lightness, innerPower) = (Hall(BuildingID.轻功), Hall(BuildingID.内功));
        // The lists must match label for label, so a price or a button text left visible in either
        // row would fail the test.
        Assert.Equal([.. Blurb(lightness), "已建成".AsLocalization()], words[1]);
        Assert.Equal(Blurb(innerPower), words[2]);

        static List<string> Words(Node node) => node.GetAllInChildren<Label>().ConvertAll(label => label.Text);
        static BuildingData Hall(BuildingID id) => GameEntry.Data.GetBuildingData(id);
        static string[] Blurb(BuildingData hall) => [hall.BuildingName.AsLocalization(), hall.Des.AsLocalization()];
    }

    /// <summary>Taps the weapons plot with its price in hand, and waits for the offer that it opens.</summary>
    private static UIBuildingBuildFakeItem[] OpenOffer(GameRig game, BuildingBase plot)
    {
        game.Money = plot.UnlockPrice;
        game.Tap(plot);
        game.RunUntil(() => GameEntry.UI.GetUI<UIFakeBuild>() is not null);
        // The panel exists as soon as the wait ends; the extra second lets it settle before a test
        // taps in it.
        game.Run(1);
        return GameEntry.UI.GetUI<UIFakeBuild>()!.Items;
    }
}
