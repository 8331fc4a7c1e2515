/*
 * Kills the game some frames after a purchase is tapped, relaunches it and compares the save with
 * what was read before the tap. One test walks the rows of PanelPurchases, the other the Deals
 * table, and both keep the same order: refill the balances, open the way to the button, read
 * balance, count and price, tap, step, kill, then read again. A Deal carries its part of that
 * order as delegates, which look the data up through GameEntry when they run, so one row serves
 * before and after a relaunch. Settle ends a round and brings back the main screen, from which the
 * next one starts.
 */
namespace Pinewind.Game.Tests;

public sealed partial class KillTests
{
    [Fact]
    public void A_kill_during_any_purchase_in_a_facility_takes_its_price_and_its_upgrade_together_or_neither()
    {
        // The fixed seed draws the same frames on a rerun, so the kill number in a failure message
        // leads back to the same moment.
        var dice = new Random(13);
        var rows = PanelPurchases.All.ToArray();
        // One school for the first map's facilities and one for the temple's, each with its share of the kills.
        foreach (var place in rows.GroupBy(row => row.Value.IsInTemple))
        {
            var kinds = place.ToArray();
            // Counts the kills whose turn falls on a row of this group, so the shares add up to
            // Kills. With four rows, the last of them the temple's, 50 kills would give the temple
            // numbers 3, 7 and so on to 47, which is 12, and leave 38 for the other school.
            var share = Enumerable
                .Range(0, Kills)
                .Count(kill => rows[kill % rows.Length].Value.IsInTemple == place.Key);
            using var game = PanelPurchases.School(kinds[0].Value);
            // The row moves on at every pass but kill only after a real kill, so a row that is
            // skipped uses up none of the share.
            for (var (kill, row, passed) = (0, 0, 0); kill < share; row++)
            {
                (game.Money, GameEntry.Data.Diamond, GameEntry.Data.Honour) = (1e9, 1e6, 100_000);
                var (name, purchase) = kinds[row % kinds.Length];
                PanelPurchases.Open(game, purchase);
                // Passing over what is bought out.
                if (PanelPurchases.Offered(purchase) is not { } button)
                {
                    // A skip does not raise kill, so without this the loop would never end once
                    // everything is bought out. With three kinds, the third skip in succession
                    // makes passed 3 and fails.
                    Assert.True(++passed < kinds.Length, $"Nothing is offered after {kill} kills.");
                    Settle(game);
                    continue;
                }
                passed = 0;
                // Level and price belong to the next step on offer, and a purchase moves both, so
                // they must be read before the tap.
                var (balance, had, price) = (purchase.Currency.Balance(), purchase.Level(), purchase.Price());

                game.Tap(button);
                // A purchase has no popup to shrink, and some fly to what they buy: their kills begin with a wider window.
                game.Step(FramesAfterTap(dice, 3 + kill / kinds.Length));
                game.KillAndRelaunch();

                // Read before Settle runs any frames, so that nothing the new session does is
                // mixed with what the save held.
                var bought = purchase.Level() - had;
                Assert.True(bought is 0 or 1, $"{name}: {bought} bought at kill {kill}");
                // With 0 bought the balance must be untouched, with 1 it must be lower by exactly
                // one price. There is no tolerance.
                Assert.Equal(balance - bought * price, purchase.Currency.Balance());
                Settle(game);
                kill++;
            }
        }
    }

    /// <summary>
    /// A property and not a field, so that the delegates in Deals find the data of the game that is
    /// running when they are called.
    /// </summary>
    private static DataManager Wallet => GameEntry.Data;
    private static PowerBookData Adept => Wallet.GetPowerBookData(PowerBookID.武师);
    private static OfficeData FirstTrainer => Wallet.GetOfficeDatasByMapIndex()[0];
    private static BlessingHallData FirstBlessing => Wallet.BlessingHallDatas[0];

    /// <summary>
    /// The rows hold delegates only, so the table can be built before there is a game. The test
    /// takes the 14 rows in turn: the first eight come up four times in 50 kills, the other six
    /// three times.
    /// </summary>
    private static readonly Deal[] Deals =
    [
        new(
            "a hero's star",
            Tapping(game =>
            {
                // At the gate of the first star.
                GameRig.Recruit(PowerBookID.武师, level: 9).CurExp = 1_000_000;
                return game.TapToOpen<UIPowerBookInfo>(Card(game, Adept).Root).btnUpgrade;
            }),
            () => Wallet.Sage,
            () => Adept.CurNeedSage,
            () => Adept.StarCount
        ),
        new(
            "a weapon's level",
            Tapping(game => Armoury(game).btnUpgrade.Button),
            () => Wallet.DP,
            () => Sword.CurPrice,
            () => Sword.CurLevel
        ),
        new(
            "a weapon grid",
            Tapping(game =>
            {
                // Slots count from zero, so the index equal to the capacity is the first slot not
                // yet owned: with a capacity of 4, items 0 to 3 are open and items[4] is for sale.
                var grid = Armoury(game).items[GameEntry.Weapon.Capacity];
                return game.TapToOpen<UIBuyWeaponGrid>(grid.btnUnlock).btnConfirm;
            }),
            () => Wallet.Diamond,
            () => UIBuyWeaponGrid.Diamond,
            () => GameEntry.Weapon.Capacity
        ),
        InAdventure(
            "stamina",
            () => (GameEntry.Adventure.FightTimes, GameEntry.Adventure.RecoveryDate) = (0, Time.Now.ToOADate()),
            ["Adventure_Fight", "Stamina_Buy"],
            () => UIBuyHp.Diamond,
            () => GameEntry.Adventure.FightTimes
        ),
        InAdventure(
            "a training finished at once",
            () =>
            {
                // The last one is put away unclaimed.
                GameEntry.Adventure.GetTrainReward();
                // IsTrainComplete has to start as 0 for the purchase to count as one. Train_Start
                // is tapped on the way there, so the price is that of the training then running,
                // and only Train_Finish is the tap under test.
                GameEntry.Adventure.ResetTrainData();
            },
            ["Adventure_Train", "Train_Start", "Train_Finish"],
            () => GameEntry.Adventure.TrainData.NeedDiamond,
            () => GameEntry.Adventure.IsTrainComplete ? 1 : 0
        ),
        Trainer("a trainer's rank", () => FirstTrainer, 1, item => item.btnUpgrade.Button, ButtonPriceType.Diamond),
        new(
            "admissions",
            Tapping(game => Management(game, UIManagementData.Enrollment).EnrollmentPanel.btnAdmissionUp.Button),
            () => Wallet.Money,
            () => Wallet.GetEnrollmentDataByMapIndex()!.CurPrice,
            () => Wallet.GetEnrollmentDataByMapIndex()!.CurLevel
        ),
        new(
            "a hall from the list",
            Tapping(game =>
                Management(game, UIManagementData.Buildings)
                    .BuildingPanel.Items.First(item => item.btnUnlock.ActiveSelf)
                    .btnUnlock.btnUnlock
            ),
            () => Wallet.Money,
            () => NextHall.UnlockPrice,
            () => Wallet.GetBuildingDatasByMapIndex().Count(hall => hall.IsUnlock)
        ),
        new(
            "a blessing",
            Tapping(game =>
            {
                var row = game.TapToOpen<UIBlessingHall>(GameEntry.UI.GetUI<UIMain>()!.btnBlessingHall).Items[0];
                // The first visit may find the blessing locked and later ones find it open. Either
                // button is counted by CurLevel and priced by CurPrice.
                return row.btnUnlock.ActiveSelf ? row.btnUnlock.btnUnlock : row.btnUpgrade.Button;
            }),
            () => Wallet.Spring,
            () => FirstBlessing.CurPrice,
            () => FirstBlessing.CurLevel
        ),
        Mystery("goods of the mystery shop", 2, () => SavedSlot(2).HasGet ? 1 : 0),
        Mystery("a weapon of the mystery shop", WeaponSlot, () => GameEntry.Weapon.Lib.Weapons.Count),
        new(
            "a new name in the tower",
            game =>
            {
                // Puts back the old name, because Owned asks whether the name is "Lan". If an
                // earlier round's "Lan" stayed, the count would be 1 before the tap as well, and a
                // price paid would seem to have bought nothing.
                GameEntry.Tower.PlayerName = "Mo";
                var tower = game.TapToOpen<UITower>(GameEntry.UI.GetUI<UIMain>()!.btnTower);
                var popup = game.TapToOpen<UIChangeTowerName>(tower.btnName);
                game.Type(popup.inputName, "Lan");
                return () => game.Tap(popup.btnConfirm);
            },
            () => Wallet.Diamond,
            () => UIChangeTowerName.Diamond,
            () => GameEntry.Tower.PlayerName == "Lan" ? 1 : 0
        ),
        Trainer("a trainer", () => SecondTrainer, 0, item => item.btnHire.btnUnlock, ButtonPriceType.Money),
        new(
            "a facility on the map",
            game =>
            {
                // The building is looked up before the tap and kept, since NextFacility names
                // another one as soon as this is unlocked.
                var facility = game.Map.Node.FindDeep(NextFacility.ID)!.Get<InteractiveBuilding>()!;
                return () => game.Tap(facility);
            },
            () => Wallet.Money,
            () => NextFacility.UnlockPrice,
            () => Facilities.Count(facility => facility.IsUnlock)
        ),
    ];

    private const int WeaponSlot = MysteryItemData.WeaponSlot;

    private static OfficeData SecondTrainer => Wallet.GetOfficeDatasByMapIndex()[1];

    /// <summary>The first map's dormitories and canteen, which are bought on the map.</summary>
    private static IEnumerable<FacilityData> Facilities =>
        [.. Wallet.HostelDatas.Where(hostel => hostel.MapIndex == 1), Wallet.DiningRoomDatas[0]];

    /// <summary>
    /// First throws when nothing is left to unlock. The row comes up at kills 13, 27 and 41, so the
    /// map needs three locked facilities if each visit buys one.
    /// </summary>
    private static FacilityData NextFacility => Facilities.First(facility => !facility.IsUnlock);

    private static WeaponData Sword => GameEntry.Weapon.Lib.Weapons[0];

    /// <summary>
    /// The list of halls comes up at kills 7, 21, 35 and 49, so up to four halls must still be
    /// locked when the test begins.
    /// </summary>
    private static BuildingData NextHall => Wallet.GetBuildingDatasByMapIndex().First(hall => !hall.IsUnlock);

    [Fact]
    public void A_kill_during_any_other_purchase_takes_its_price_and_what_it_buys_together_or_neither()
    {
        using var game = GameRig.School(
            BuildingID.练腰,
            mapLevel: 14,
            prepare: () =>
            {
                GameRig.ClearLevels(10);
                // Armoury goes through the card of the hero in Sword.powerBook, so the first
                // weapon needs an owner.
                GameRig.Own(WeaponID.青锋剑, GameRig.Recruit(PowerBookID.门生, level: 5));
                GameRig.Recruit(PowerBookID.武师);
                GameEntry.GameData.SetBool("办公室IsUnlock", true);
                GameEntry.Guide.EnableTowerGuide = true;
                Wallet.GetBuildingData(FirstTrainer.BuildingID).CurLevel = 200;
            }
        );
        // Does for the first round what Settle does for the later ones: with nobody in the school,
        // no fee can change a balance between the reading and the kill.
        game.SendEverybodyHome();
        var dice = new Random(14);
        for (var kill = 0; kill < Kills; kill++)
        {
            (game.Money, Wallet.Diamond, Wallet.DP, Wallet.Sage, Wallet.Spring) = (1e12, 1e6, 1e6, 1e6, 1e6);
            Wallet.Honour = 100_000;
            var deal = Deals[kill % Deals.Length];
            // Comes before the readings because reaching the button may itself change the save: it
            // restocks the shop, sets a trainer's level or starts a training.
            var tap = deal.Reach(game);
            var (balance, had, price) = (deal.Wallet(), deal.Owned(), deal.Price());

            tap();
            // The visit starts at 3, a window of 2 << 3 = 16 frames, so kills 0 to 13 fall after 0
            // to 15 frames. The next rounds of the table have windows of 32 and 64, and kills 42
            // to 49 one of 128.
            game.Step(FramesAfterTap(dice, 3 + kill / Deals.Length));
            game.KillAndRelaunch();

            var bought = deal.Owned() - had;
            Assert.True(bought is 0 or 1, $"{deal.Name}: {bought} bought at kill {kill}");
            Assert.Equal(balance - bought * price, deal.Wallet());
            Settle(game);
        }
    }

    /// <summary>A purchase made by a tap on a button.</summary>
    private static Func<GameRig, Action> Tapping(Func<GameRig, Widget> reach) =>
        game =>
        {
            // Finding the button belongs to Reach and only the tap goes into the returned action,
            // so the frames before the kill are counted from the tap.
            var button = reach(game);
            return () => game.Tap(button);
        };

    /// <summary>
    /// A purchase in the adventure, paid in diamonds: sets the save for it, then taps from the main screen through the
    /// adventure's pages, the last of which buys.
    /// </summary>
    private static Deal InAdventure(string name, Action prepare, string[] taps, Func<double> price, Func<int> owned) =>
        new(
            name,
            Tapping(game =>
            {
                prepare();
                // All names but the last are tapped here. For stamina that is btnAdventure and
                // Adventure_Fight, and Stamina_Buy is handed back untapped.
                game.TapThrough(["btnAdventure", .. taps[..^1]]);
                return GameRig.Widget(taps[^1]);
            }),
            () => Wallet.Diamond,
            price,
            owned
        );

    /// <summary>A trainer's hire or promotion, from the level that it is set to.</summary>
    private static Deal Trainer(
        string name,
        Func<OfficeData> trainer,
        int level,
        Func<UIOfficeItem, Widget> button,
        ButtonPriceType currency
    ) =>
        new(
            name,
            Tapping(game =>
            {
                // Sets the level back at each visit, so the deal cannot run out. Level 0 makes it
                // a hire at UnlockPrice, any other a promotion at CurPrice.
                trainer().CurLevel = level;
                game.Tap(game.Map.Office);
                game.RunUntil(() => GameEntry.UI.GetUI<UIOffice>() is not null, seconds: 3);
                game.Run(1);
                return button(GameEntry.UI.GetUI<UIOffice>()!.Items.Single(item => item.Data == trainer()));
            }),
            () => currency.Balance(),
            () => level == 0 ? trainer().UnlockPrice : trainer().CurPrice,
            () => trainer().CurLevel
        );

    /// <summary>A slot of a newly stocked mystery shop.</summary>
    private static Deal Mystery(string name, int slot, Func<int> owned) =>
        new(
            name,
            Tapping(game =>
            {
                // Fresh stock makes the slot unsold again, so HasGet starts as 0 even if an
                // earlier round bought it.
                GameEntry.GM.DoMysteryRefresh();
                // Room for a weapon.
                GameEntry.Weapon.Capacity = GameEntry.Weapon.Lib.Weapons.Count + 1;
                return game.TapToOpen<UIShop>(GameEntry.UI.GetUI<UIMain>()!.btnShop).MysteryItems[slot].btnBuy;
            }),
            () => SlotCurrency(slot).Balance(),
            () => SlotPrice(slot),
            owned
        );

    private static UIWeaponLib Armoury(GameRig game) =>
        game.TapToOpen<UIWeaponLib>(Card(game, Sword.powerBook!).btnWeapon);

    private static UIPowerBookItem Card(GameRig game, PowerBookData hero) =>
        game.OpenRoster().Items.Single(card => card.Data == hero);

    private static UIManagement Management(GameRig game, int page)
    {
        var panel = game.TapToOpen<UIManagement>(GameEntry.UI.GetUI<UIMain>()!.btnManagement);
        game.Tap(panel.Tab(page));
        // Gives the tab a second to come to rest before a button on it is used.
        game.Run(1);
        return panel;
    }

    /// <summary>A slot of today's mystery shop, as the save holds it.</summary>
    private static MysteryItemData SavedSlot(int index)
    {
        // Read from the stored data at each call and not from the shop's panel, so it also answers
        // right after a relaunch. The key belongs to the current day.
        var stock = GameEntry.GameData.GetObject(UserData.Today("MysteryShop"), new Serialization<MysteryItemData>());
        return stock.ToList()[index];
    }

    /// <summary>
    /// The first arm that fits decides, so a weapon costs its ProductPrice whatever its PriceType.
    /// Goods for money are priced in minutes of income: a MoneyPrice of 30 at 200 a minute costs
    /// 6000, so the price moves with the school's income.
    /// </summary>
    private static double SlotPrice(int index) =>
        SavedSlot(index) switch
        {
            { WeaponData: { } weapon } => weapon.ProductPrice,
            { PriceType: MysteryItemData.ForDiamonds, Data: { } goods } => goods.DiamondPrice,
            var goods => goods.Data!.MoneyPrice * Wallet.MinuteGains,
        };

    private static ButtonPriceType SlotCurrency(int index) =>
        SavedSlot(index).PriceType == MysteryItemData.ForDiamonds ? ButtonPriceType.Diamond : ButtonPriceType.Money;

    /// <param name="Reach">From the main screen, opens what leads to the purchase and gives the tap that makes it.</param>
    /// <param name="Wallet">The balance that pays for it.</param>
    /// <param name="Owned">What the purchase adds one to.</param>
    private sealed record Deal(
        string Name,
        Func<GameRig, Action> Reach,
        Func<double> Wallet,
        Func<double> Price,
        Func<int> Owned
    );
}
