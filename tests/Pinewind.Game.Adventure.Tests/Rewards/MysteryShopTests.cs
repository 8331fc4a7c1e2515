/*
 * Tests the pedlar's part of the shop: when it opens, how its weapon card is displayed, what each
 * slot costs and pays, and how the stock is renewed. Slot 0 is the free gift, the slots before
 * WeaponSlot sell goods for money or diamonds, and WeaponSlot sells a weapon. Tests tap the
 * buttons in UIShop and compare the wallet, the recorded rewards and GameEntry.GM with prices read
 * beforehand. Stock belongs to a calendar day, so several tests move the clock.
 */
namespace Pinewind.Game.Tests;

public sealed class MysteryShopTests : RewardTest
{
    private const int WeaponSlot = MysteryItemData.WeaponSlot;

    [Fact]
    public void The_stock_is_out_of_reach_until_a_weapon_is_owned()
    {
        using var game = GameRig.School();
        var shop = Open<UIShop>(game, Main.btnAddDiamond);

        Assert.True(shop.MysteryLock.ActiveInHierarchy);
        // A null from InterfaceAudit.Reach means that no tap gets through to the button.
        Assert.All(shop.MysteryItems, item => Assert.Null(InterfaceAudit.Reach(item.btnBuy)));
        Assert.Null(InterfaceAudit.Reach(shop.btnRefresh));
    }

    /// <summary>The showpiece answers a tap only once the pedlar deals with the player, and looks it before.</summary>
    [Theory]
    [InlineData(false, SystemLanguage.English)]
    [InlineData(true, SystemLanguage.English)]
    [InlineData(true, SystemLanguage.ChineseSimplified)]
    public void The_showpiece_looks_as_ready_as_its_tap_and_its_card_rests_whole_in_view(
        bool isArmed,
        SystemLanguage language
    )
    {
        using var game = GameRig.School(
            prepare: () =>
            {
                // Owning one weapon is enough for the pedlar to deal with the player.
                if (isArmed)
                    GameEntry.Weapon.AddWeaponBySave(Wallet.WeaponDatas[0].ID);
            },
            options: new() { Language = language }
        );
        var shop = Open<UIShop>(game, Main.btnAddDiamond);
        var card = shop.Root.GetAllInChildren<WeaponCard>().Single();
        // The card's parent is the pedlar's picture, the frame the card has to fit into.
        var picture = ((Widget)card.Parent!).ScreenRect;
        Assert.Equal(!isArmed, shop.btnOnceWeapon.Gray);

        game.Tap(shop.btnOnceWeapon);
        game.Run(0.5);

        // After half a second to settle, the card lies over the picture if the player is armed;
        // otherwise the tap must not bring it there.
        Assert.Equal(isArmed, card.ScreenRect.Overlaps(picture));
        if (isArmed)
        {
            Assert.True(
                picture.Contains(card.ScreenRect.Min) && picture.Contains(card.ScreenRect.Max),
                $"{card.ScreenRect} leaves {picture}"
            );
            Assert.Equal("weapon.降魔金杵".AsLocalization(), card.WeaponName.Text);
            Assert.False(card.WeaponName.Overflows, card.WeaponName.Text);
        }
    }

    /// <summary>Whatever weapon the card shows, at rest it lies whole over the pedlar's picture, its name unclipped.</summary>
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void Every_weapon_card_rests_whole_in_view(SystemLanguage language)
    {
        using var game = GameRig.School(
            prepare: () => GameEntry.Weapon.AddWeaponBySave(Wallet.WeaponDatas[0].ID),
            options: new() { Language = language }
        );
        var shop = Open<UIShop>(game, Main.btnShop);
        var card = shop.Root.GetAllInChildren<WeaponCard>().Single();
        var picture = ((Widget)card.Parent!).ScreenRect;
        foreach (var weapon in Wallet.WeaponDatas)
        {
            // Calling the shop directly puts any weapon on the card, not just the one in stock.
            shop.ShowWeaponInfo(weapon.ID);
            game.Run(0.5);
            var box = card.ScreenRect;
            // Both corners are tested, since a mere overlap would pass a card that sticks out.
            Assert.True(picture.Contains(box.Min) && picture.Contains(box.Max), $"{weapon.ID}: {box} leaves {picture}");
            Assert.False(card.WeaponName.Overflows, card.WeaponName.Text);
        }
    }

    [Fact]
    public void Each_slot_sells_once_a_day_at_the_price_shown_and_the_free_gift_grows()
    {
        // Ample money and diamonds ensure that no purchase below fails for lack of funds.
        using var game = QuietSchool(() => (Wallet.Money, Wallet.Diamond) = (1e6, 5000));
        var items = Open<UIShop>(game, Main.btnShop).MysteryItems;
        var gift = items[0].Data.Data!.Count;
        // The gift and the weapon are left out here; they are taken together after the loop.
        foreach (var item in items[1..WeaponSlot])
        {
            var (goods, isForMoney) = (item.Data.Data!, item.Data.PriceType == MysteryItemData.ForMoney);
            var currency = isForMoney ? ButtonPriceType.Money : ButtonPriceType.Diamond;
            // MoneyPrice counts minutes of income: 3 at 100 a minute costs 300. DiamondPrice is
            // the plain amount.
            var price = isForMoney ? goods.MoneyPrice * Wallet.MinuteGains : goods.DiamondPrice;
            // The balance and the recorder must be in place before the tap, as both the charge and
            // the reward are checked right after it.
            var (before, paid) = (currency.Balance(), game.RecordRewards((RewardKind)goods.RewardType));
            game.Tap(item.btnBuy);
            Assert.Equal(price, before - currency.Balance(), precision: 3);
            Assert.Equal(
                (item.txtPrice.Text, item.txtCount.Text),
                (price.double2String(), paid.Single().double2String())
            );
            game.Run(Landing);
        }
        var diamonds = Wallet.Diamond;
        TapAndLand(game, items[0].btnBuy);
        game.Tap(items[WeaponSlot].btnBuy);
        // The gift pays diamonds and the weapon costs them, so one balance proves both.
        Assert.Equal(diamonds + gift - items[WeaponSlot].Data.WeaponData!.ProductPrice, Wallet.Diamond);
        Assert.Equal(2, GameEntry.Weapon.Lib.Weapons.Count);

        // An hour later it is still the same day and everything stays sold; a day later all
        // buttons are back and the gift has grown by 20.
        ComeBackAfter(game, TimeSpan.FromHours(1));
        Assert.All(Open<UIShop>(game, Main.btnShop).MysteryItems, item => Assert.False(item.btnBuy.ActiveSelf));

        ComeBackAfter(game, TimeSpan.FromDays(1));
        items = Open<UIShop>(game, Main.btnShop).MysteryItems;
        Assert.All(items, item => Assert.True(item.btnBuy.ActiveSelf));
        Assert.Equal($"{gift + 20}", items[0].txtCount.Text);
    }

    [Fact]
    public void A_sale_after_midnight_leaves_the_new_day_its_own_stock_and_roll()
    {
        // At 40 purchases the free gift stands at the 500 diamonds expected below.
        using var game = QuietSchool(() => UIMysteryItem.BuyTimes = 40);
        var shop = Open<UIShop>(game, Main.btnShop);
        game.Tap(shop.btnRefresh);
        // The day allows one refresh, so the second tap shows no further ad.
        game.Tap(shop.btnRefresh);
        Assert.Equal(("(0/1)", 1), (shop.txtMysteryRefreshTimes.Text, GameEntry.Ads.TotalAdsTimes));

        // Six seconds of play from here carry the open shop about 1.5 seconds past midnight.
        game.Clock.Now = game.Clock.Now.Date.AddDays(1).AddSeconds(-4.5);
        game.Run(6);
        Assert.Equal(("(1/1)", false), (shop.txtMysteryRefreshTimes.Text, shop.btnRefresh.Gray));
        var paid = game.RecordRewards(RewardKind.Diamond);
        game.Tap(shop.MysteryItems[0].btnBuy);
        game.Tap(shop.btnClosePanel);

        Assert.Equal([500], paid);
        // The gift was paid, yet the reopened shop has nothing marked as sold: the purchase did
        // not use up the new day's stock.
        Assert.DoesNotContain(Open<UIShop>(game, Main.btnShop).MysteryItems, item => item.Data.HasGet);
    }

    [Fact]
    public void The_locked_slot_opens_to_a_tap_on_the_button_drawn_on_it()
    {
        using var game = QuietSchool();
        GameEntry.GM.IsFourthSlotOpen = false;
        var slot = Open<UIShop>(game, Main.btnShop).MysteryItems[^1];

        // The tap goes to the face drawn on the slot, so this fails if the picture and the area
        // that answers drift apart.
        game.Tap(slot.UnlockFace);
        game.Run(1);

        Assert.True(GameEntry.GM.IsFourthSlotOpen);
        Assert.True(slot.btnBuy.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(UIBuyWeaponGrid.Diamond, true)]
    [InlineData(UIBuyWeaponGrid.Diamond - 1, false)]
    public void A_weapon_that_needs_a_grid_is_sold_only_if_the_grid_leaves_its_price(int spare, bool isSold)
    {
        using var game = QuietSchool(FillWeaponGrids);
        var item = Open<UIShop>(game, Main.btnShop).MysteryItems[WeaponSlot];
        var (price, grids) = (item.Data.WeaponData!.ProductPrice, GameEntry.Weapon.Capacity);
        // The weapon's price plus exactly the grid's cost ends at 0 with both bought. With one
        // diamond less, the grid is still bought, which leaves price - 1 and the weapon unsold.
        Wallet.Diamond = price + spare;

        // With the grids full, the buy button leads to the grid panel instead of selling at once.
        TapAndLand(game, Open<UIBuyWeaponGrid>(game, item.btnBuy).btnConfirm);

        Assert.Equal(isSold ? 0 : price - 1, Wallet.Diamond);
        Assert.Equal(
            (grids + 1, grids + (isSold ? 1 : 0)),
            (GameEntry.Weapon.Capacity, GameEntry.Weapon.Lib.Weapons.Count)
        );
        // A weapon that could not be paid for stays on sale.
        Assert.Equal((isSold, !isSold), (GameEntry.GM.MysteryItemDatas[WeaponSlot].HasGet, item.btnBuy.ActiveSelf));
    }

    [Fact]
    public void A_shortfall_is_reported_and_buys_nothing()
    {
        using var game = QuietSchool(() => (Wallet.Money, Wallet.Diamond) = (0, 0));
        // The free gift in slot 0 is skipped, since it cannot fail for lack of funds.
        foreach (var item in Open<UIShop>(game, Main.btnShop).MysteryItems[1..])
        {
            game.Tap(item.btnBuy);
            var lacking = item.Data.PriceType == MysteryItemData.ForMoney ? "金钱不足" : "钻石不足";
            Assert.Equal(lacking.AsLocalization(), GameEntry.Tips.Message);
        }

        Assert.Equal((0, 0, 4), (Wallet.Money, Wallet.Diamond, GameEntry.GM.MysteryItemCount));
    }
}
