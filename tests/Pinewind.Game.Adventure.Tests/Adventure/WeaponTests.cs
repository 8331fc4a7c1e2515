/*
 * Plays the weapon store through its screens in a GameRig, from winning and equipping a weapon to
 * upgrading and dismantling it. School starts a game with two recruited heroes and the listed
 * weapons, and OpenFor goes through the roster to the weapon panel of one hero. Taps then drive
 * the game, and the checks read its state back from GameEntry. That state is global, so each test
 * holds its rig in a using declaration and prepares all it needs itself.
 */
namespace Pinewind.Game.Tests;

public sealed class WeaponTests
{
    /// <summary>
    /// These read GameEntry on each use instead of keeping an object, so a check made after a
    /// relaunch sees the state of the new launch.
    /// </summary>
    private static WeaponManager Store => GameEntry.Weapon;
    private static PowerBookData Disciple => GameEntry.Data.GetPowerBookData(PowerBookID.门生);
    private static PowerBookData Adept => GameEntry.Data.GetPowerBookData(PowerBookID.武师);

    [Fact]
    public void A_heros_attack_follows_its_weapon_through_equipping_upgrading_a_relaunch_and_dismantling()
    {
        using var game = School(WeaponID.青锋剑);
        var (bare, sword) = (Disciple.CurATK, Store.Lib.Weapons[0]);
        // The pearls cover exactly one upgrade, so of the two upgrade taps below the first
        // succeeds and the second is refused with the message.
        GameEntry.Data.DP = sword.CurPrice;

        var armoury = OpenFor(game, Disciple);
        game.Tap(armoury.btnEquip);
        Assert.Equal(bare + sword.ATK[0], Disciple.CurATK);

        game.Tap(armoury.btnUpgrade);
        game.Tap(armoury.btnUpgrade);
        Assert.Equal("龙珠不足".AsLocalization(), GameEntry.Tips.Message);
        Assert.Equal(
            $"{Disciple.TotalPower + Adept.TotalPower}",
            GameEntry.UI.GetUI<UIPowerBook>()!.txtTotalPower.Text
        );

        game.Relaunch();
        game.RunUntilLoaded();
        game.DismissPopups();
        // Attack is now the bare value plus ATK[1], the entry after one upgrade, and the pearls
        // spent stay spent.
        Assert.Equal((bare + sword.ATK[1], 0), (Disciple.CurATK, GameEntry.Data.DP));

        armoury = OpenFor(game, Disciple);
        game.Tap(game.TapToOpen<UIWeaponDismantle>(armoury.btnDismantle).btnConfirm);
        game.Run(3);
        // The balance was 0 before dismantling, so it now equals the payment itself: DB[1], the
        // entry for a weapon upgraded once.
        Assert.Equal((bare, sword.DB[1]), (Disciple.CurATK, GameEntry.Data.DP));
        Assert.True(armoury.IsDestroyed);
        Assert.False(GameEntry.UI.GetUI<UIPowerBook>()!.btnBag.ActiveSelf);
    }

    [Fact]
    public void Equipping_anothers_weapon_takes_it_from_them_and_frees_ones_own()
    {
        // Both weapons have the same ID, so only the objects tell them apart and a mix-up by ID
        // would show.
        using var game = School(WeaponID.青锋剑, WeaponID.青锋剑);
        var (first, second) = (Store.Lib.Weapons[0], Store.Lib.Weapons[1]);
        Store.SetWeapon(first, Disciple);
        Store.SetWeapon(second, Adept);

        var armoury = OpenFor(game, Adept);
        Assert.True(armoury.items[1].tlgSelect.IsOn && armoury.btnUnEquip.ActiveSelf);
        game.Tap(armoury.items[0].tlgSelect);
        game.Tap(armoury.btnEquip);
        // One tap changes three links: the Disciple loses the first weapon, the Adept gets it, and
        // the Adept's former weapon no longer names a holder.
        Assert.Equal((null, first, null), (Disciple.Weapon, Adept.Weapon, second.powerBook));

        game.Tap(armoury.btnUnEquip);
        Assert.Empty(Store.Info.WP);
    }

    /// <summary>A weapon won after a relaunch is a weapon of its own, and equipping it leaves the first one's holder be.</summary>
    [Fact]
    public void Weapons_won_in_two_launches_are_told_apart()
    {
        using var game = School();
        // Each at the same throw of its launch's dice, as the rig's launches throw them alike.
        foreach (var weapon in (WeaponID[])[WeaponID.普通棍棒, WeaponID.飞云镖])
        {
            // The relaunch comes before each win, so the two weapons are created in different
            // launches and their GUIDs cannot be kept apart by one launch's memory alone.
            game.Relaunch();
            Store.AddWeaponBySave(weapon.ToString());
        }
        game.RunUntilLoaded();
        game.DismissPopups();
        var (staff, darts) = (Store.Lib.Weapons[0], Store.Lib.Weapons[1]);

        Store.SetWeapon(staff, Disciple);
        Store.SetWeapon(darts, Adept);

        Assert.NotEqual(staff.GUID, darts.GUID);
        Assert.Equal((staff, darts), (Disciple.Weapon, Adept.Weapon));
    }

    [Fact]
    public void An_empty_grid_offers_no_action_and_the_bag_no_equipping()
    {
        using var game = School(WeaponID.飞云镖);
        // The panel is opened from the bag and not from a hero's card, so there is nobody to equip
        // and both equip buttons stay hidden even with a weapon selected.
        var armoury = game.TapToOpen<UIWeaponLib>(game.OpenRoster().btnBag);
        Widget[] actions = [armoury.btnDismantle, armoury.btnUpgrade, armoury.btnEquip, armoury.btnUnEquip];
        Assert.Equal([true, true, false, false], actions.Select(button => button.ActiveInHierarchy));

        game.Tap(armoury.items[2].tlgSelect);
        // The pearls change while the empty grid is selected, which must not bring the upgrade
        // button back.
        GameEntry.Data.AddDP(5);

        Assert.DoesNotContain(actions, button => button.ActiveInHierarchy);
    }

    [Fact]
    public void Diamonds_double_the_pearls_once_and_only_when_they_are_there()
    {
        using var game = School(WeaponID.金瓜锤, WeaponID.普通棍棒);
        var (worth, paid) = (Store.Lib.Weapons[0].CurDP, game.RecordRewards(RewardKind.DP));
        var popup = game.TapToOpen<UIWeaponDismantle>(OpenFor(game, Disciple).btnDismantle);

        // Doubling costs 150 diamonds, as the 300 below turn into 150, so 149 is the highest
        // balance that must be refused.
        GameEntry.Data.Diamond = 149;
        game.Tap(popup.btnConfirmByDiamond);
        Assert.Equal(2, Store.Lib.Weapons.Count);

        GameEntry.UI.CloseUI<UIShop>();
        // This would pay for two dismantlings, so if the second tap counted, the diamonds would
        // fall to 0 and the second weapon would be gone.
        GameEntry.Data.Diamond = 300;
        game.Tap(popup.btnConfirmByDiamond);
        game.Tap(popup.btnConfirmByDiamond);
        Assert.Equal([2.0 * worth], paid);
        Assert.Equal((150, "普通棍棒"), (GameEntry.Data.Diamond, Assert.Single(Store.Lib.Weapons).ID));
    }

    [Fact]
    public void A_weapon_without_a_grid_waits_for_one_and_is_then_announced()
    {
        using var game = School([.. Enumerable.Repeat(WeaponID.普通棍棒, 4)]);
        var calls = 0;

        // AddWeapon answers false because the four grids are taken, yet keeps the request: buying
        // a grid completes it and runs the callback, which counts its calls and returns true.
        Assert.False(Store.AddWeapon("破天弓", () => ++calls > 0));
        game.Run(1);
        var offer = GameEntry.UI.GetUI<UIBuyWeaponGrid>()!;
        game.Tap(offer.btnConfirm);

        Assert.Equal((5, 5, 1, 75), (Store.Capacity, Store.Lib.Weapons.Count, calls, GameEntry.Data.Diamond));
        Assert.NotNull(GameEntry.UI.GetUI<UIGetWeapon>());
        game.Run(3.5);
        Assert.Equal(0, GameEntry.UI.GetAllPopUICount());
    }

    [Fact]
    public void A_grid_bought_in_the_store_opens_at_once_and_only_once()
    {
        using var game = School(WeaponID.普通棍棒);
        var armoury = OpenFor(game, Disciple);

        // The first four grids are open from the start, so index 4 is the first locked one.
        var offer = game.TapToOpen<UIBuyWeaponGrid>(armoury.items[4].btnUnlock);
        game.Tap(offer.btnConfirm);
        game.Tap(offer.btnConfirm);
        game.Tap(offer.btnConfirmByAds);

        Assert.Equal((5, 75), (armoury.items.Count(item => item.tlgSelect.ActiveSelf), GameEntry.Data.Diamond));
    }

    [Fact]
    public void A_full_store_refuses_whatever_its_grids()
    {
        using var game = School([.. Enumerable.Repeat(WeaponID.普通棍棒, 15)]);

        Assert.False(Store.AddWeapon("破天弓"));

        // No popup means that a full store does not offer another grid, unlike the store with four
        // weapons above.
        Assert.Equal(("仓库满_说明".AsLocalization(), 0), (GameEntry.Tips.Message, GameEntry.UI.GetAllPopUICount()));
    }

    /// <summary>
    /// Weapons are added in the order given, and the tests rely on that order when they index
    /// Store.Lib.Weapons and the panel's items.
    /// </summary>
    private static GameRig School(params WeaponID[] weapons) =>
        GameRig.School(prepare: () =>
        {
            GameRig.Recruit(PowerBookID.门生);
            GameRig.Recruit(PowerBookID.武师);
            foreach (var weapon in weapons)
                GameRig.Own(weapon);
        });

    private static UIWeaponLib OpenFor(GameRig game, PowerBookData hero) =>
        game.TapToOpen<UIWeaponLib>(game.OpenRoster().Items.Single(card => card.Data == hero).btnWeapon);
}
