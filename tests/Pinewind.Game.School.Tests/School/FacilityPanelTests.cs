/*
 * Opens the panels of halls, desks, dormitories, dining room, arena and vending machine in a
 * running school, and checks their words, their counts and what can be chosen or bought. A test
 * prepares the saved data before the school loads, opens a panel by a tap or through GameEntry.UI,
 * and then compares what the panel shows with the data. The facility on view is found through
 * Open, which relies on there being just one such panel, so tests that visit several close one
 * before they open the next or let the panel's own arrows switch.
 */
namespace Pinewind.Game.Tests;

public class FacilityPanelTests
{
    /// <summary>
    /// Single throws if there is no facility panel or more than one, so each use also checks that
    /// the panels do not pile up.
    /// </summary>
    private static FacilityPanel Open => Canvas.Main.GetAllInChildren<FacilityPanel>().Single();

    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData(BuildingID.武器, SystemLanguage.English)]
    [InlineData(BuildingID.武器, SystemLanguage.ChineseSimplified)]
    [InlineData(BuildingID.狮吼功, SystemLanguage.English)]
    [InlineData(BuildingID.狮吼功, SystemLanguage.ChineseSimplified)]
    public void The_words_of_every_lesson_skill_treasure_and_ware_fit(BuildingID lastHall, SystemLanguage language)
    {
        using var game = GameRig.School(
            lastHall,
            prepare: () => GameRig.OpenServices(share: 0.6f),
            options: new() { Language = language }
        );
        // Faults are gathered and reported together at the end, so one slow run names all the
        // texts that do not fit.
        List<string> faults = [];

        foreach (var stop in GameEntry.UI.SwitchDatas)
        {
            GameEntry.UI.OpenSwitchUI(stop);
            if (Open is UIBuilding hall)
                CheckHall(hall);
            else
                CheckGoods(Open);
            // The next round looks for the panel through Open, which would fail if this one
            // stayed.
            game.DismissPopups();
        }
        CheckGoods(GameEntry.UI.OpenUI<UIVendingMachine>());

        // The same label is audited once for each stage or cell, so duplicates are dropped from
        // the report.
        Assert.True(faults is [], string.Join("\n", faults.Distinct()));

        void CheckHall(UIBuilding hall)
        {
            for (var stage = 0; stage < Looks.StageCount; stage++)
            {
                // The stage is written straight into the data, which is why the panel has to be
                // refreshed by hand before its words are measured. The last stage stays set for
                // the popups checked afterwards.
                hall.b_Data.CurState = stage;
                hall.RefreshUI();
                faults.AddRange(InterfaceAudit.Faults(hall.Root));
            }
            foreach (
                var button in hall.Skills.Select(skill => skill.btnSkill).Append(hall.btnProp).Append(hall.btnInfo)
            )
            {
                game.Tap(button);
                game.Run(1);
                var popup = Canvas.Main.GetAllInChildren<UIPopup>().Single();
                faults.AddRange(InterfaceAudit.Faults(popup.Root));
                // Closed before the next tap, because the lookup above accepts only one popup.
                GameEntry.UI.CloseUI(popup);
            }
        }

        void CheckGoods(UIBase panel)
        {
            game.Run(1);
            foreach (var cell in panel.Root.GetAllInChildren<GoodsCell>())
            {
                // Choosing a cell can change words elsewhere in the panel, so the whole panel is
                // audited again for each cell.
                cell.Toggle.IsOn = true;
                faults.AddRange(InterfaceAudit.Faults(panel.Root));
            }
        }
    }

    [Fact]
    public void The_arrows_go_round_the_open_facilities_both_ways()
    {
        using var game = GameRig.School(
            BuildingID.敏捷,
            prepare: () =>
                GameEntry.Data.GetHostelData(HostelID.宿舍1).IsUnlock = GameEntry
                    .Data.GetDiningRoomData(DiningRoomID.食堂)
                    .IsUnlock =
                    true
        );
        // Listed from the stop after 报名处, where the tour starts, round to 报名处 itself, so nine taps
        // forward come back to the start.
        string[] ring = ["换衣间", "腿法", "练腰", "臂力", "敏捷", "宿舍登记处1", "宿舍1", "食堂", "报名处"];
        game.Tap(game.Map.GetSpecialBuilding(SpecialBuildingID.报名处)!);

        // The names only set the number of taps here; each one drawn from the query taps the arrow
        // once and gives the stop it led to.
        Assert.Equal(ring, ring.Select(_ => Step(Open.UISwitchTool.btnNext)));
        // Backwards from 报名处 the first stop is 食堂 and the ninth is 报名处 again, hence all but the
        // last name reversed, then the last.
        Assert.Equal([.. ring[..^1].Reverse(), ring[^1]], ring.Select(_ => Step(Open.UISwitchTool.btnLast)));

        // Moving on to a stop that is not in the ring must leave no panel open.
        GameEntry.UI.Switch2NextUI(Open, "青云场");
        Assert.Equal(0, GameEntry.UI.GetAllPopUICount());

        string Step(Widget arrow)
        {
            game.Tap(arrow);
            // Each switch must replace the panel, not stack a second one, and the map camera must
            // go on drawing no layer behind it.
            Assert.Equal((1, 0), (GameEntry.UI.GetAllPopUICount(), Camera.Main!.LayerMask));
            return Open.UISwitchTool.ID;
        }
    }

    [Fact]
    public void The_ring_is_that_of_the_school_last_entered()
    {
        using var game = GameRig.School(
            BuildingID.轻功,
            prepare: () => GameEntry.Data.GetShopData(ShopID.武器铺).IsUnlock = true
        );
        Assert.Equal(["Map2报名处", "Map2换衣间", "轻功", "Map2宿舍登记处", "宿舍7", "武器铺"], OpenStops());

        game.Travel(1);
        Assert.Equal(["报名处", "换衣间", "腿法"], OpenStops());

        // Reads SwitchDatas anew at each call, so it sees the ring that travelling put in place.
        // Locked stops are left out, and the order is part of what is compared.
        static IEnumerable<string> OpenStops() =>
            GameEntry.UI.SwitchDatas.Where(stop => stop.Data.IsUnlock).Select(stop => stop.Data.GUID);
    }

    [Fact]
    public void Covered_snacks_cannot_be_chosen_until_the_one_before_and_the_second_shelf_are_bought()
    {
        using var game = GameRig.EmptySchool(() =>
            (GameEntry.Data.Money, GameEntry.Data.Diamond, GameEntry.Data.Honour) = (1e12, 150, 2000)
        );
        game.TapOnMap(game.Map.SaleMachine.Node);
        game.Run(1);
        var machine = GameEntry.UI.GetUI<UIVendingMachine>()!;
        var goods = machine.Goods;

        // Each round shows that a cell can be chosen and the one after it cannot: with i = 2, a
        // tap on cell 3 leaves 2 selected, until 2 is bought and round 3 can choose 3.
        for (var i = 1; i < 5; i++)
        {
            Assert.Equal(i, Choose(i));
            Assert.Equal(i, Choose(i + 1));
            game.Tap(goods.BtnUnlock);
        }
        // Cell 4 has been bought by now, so it is the missing shelf alone that still covers cell
        // 5.
        Assert.Equal(4, Choose(5));

        game.Tap(machine.btnEnlarge);
        // The taps happen from left to right: 5 can now be chosen, while 6 is refused because 5
        // has not been bought, so the selection stays at 5.
        Assert.Equal((5, 5, false), (Choose(5), Choose(6), machine.btnEnlarge.ActiveInHierarchy));

        // Returns the selection after the tap, not the cell tapped, so a refused tap shows up as
        // the earlier index.
        int Choose(int cell)
        {
            game.Tap(goods.Items[cell].Root.ScreenRect.Center);
            return goods.CurSelectItem.Index;
        }
    }

    [Fact]
    public void A_dish_stays_covered_until_the_one_before_is_cooked_and_only_its_first_serving_earns_honour()
    {
        using var game = GameRig.EmptySchool(() =>
        {
            GameRig.OpenServices(share: 0);
            (GameEntry.Data.Money, GameEntry.Data.Honour) = (1e12, 2000);
        });
        // Recording starts before anything is bought, so that a reward paid too early would be
        // counted too.
        var honour = game.RecordRewards(RewardKind.Honour);
        game.TapOnMap(game.Map.DiningRoom.Node);
        game.Run(1);
        var goods = GameEntry.UI.GetUI<UIDiningRoom>()!.Goods;
        var (before, covered) = (goods.Items[1], goods.Items[2]);

        Assert.Equal((true, 0), (covered.objUnknow.ActiveSelf, Choose(covered)));
        Assert.Equal(1, Choose(before));
        game.Tap(goods.BtnUnlock);
        game.Tap(goods.BtnUpgrade);
        game.Run(3);

        // Unlocking and upgrading took the dish to level 2, yet Single allows only one reward, the
        // 5 honour for its first serving.
        Assert.Equal((2, 5), (before.Data.CurLevel, honour.Single()));
        Assert.Equal((false, 2), (covered.objUnknow.ActiveSelf, Choose(covered)));

        int Choose(GoodsCell cell)
        {
            game.Tap(cell.Root.ScreenRect.Center);
            return goods.CurSelectItem.Index;
        }
    }

    [Theory]
    [InlineData(BuildingID.武器, "宿舍1", 8, "3")]
    [InlineData(BuildingID.轻功, "宿舍7", 24, "3")]
    [InlineData(BuildingID.武器, "食堂", 4, "6")]
    public void Each_room_lays_out_all_of_its_seats_and_counts_what_has_been_bought(
        BuildingID openUpTo,
        string room,
        int cells,
        string places
    )
    {
        using var game = GameRig.EmptySchool(
            () =>
            {
                GameRig.OpenServices(share: 0);
                var data = GameEntry.Data;
                // The dining room and the dormitories keep their records in different places but
                // share the base type that holds the seat count.
                SeatedFacilityData record = room == "食堂" ? data.GetDiningRoomData(room) : data.GetHostelData(room);
                record.CurSeatCount = 3;
            },
            openUpTo
        );
        game.TapOnMap(game.Map.Node.FindDeep(room)!);
        game.Run(1);
        var seats = ((LivingPanel)Open).Seats;

        Assert.Equal(cells, seats.Seats.Count(seat => seat.ActiveInHierarchy));
        // Only the number before the first space is compared. Three seats read as 3 in a dormitory
        // but as 6 in the dining room, which counts two places to a seat.
        Assert.Equal(places, seats.txtSeats.Text.Split(' ')[0]);
    }

    [Theory]
    [InlineData(false, 600)]
    [InlineData(true, 0)]
    public void Closing_the_vending_machine_leaves_takings_only_during_its_guide(bool isGuideClear, double takings)
    {
        using var game = GameRig.EmptySchool(() => GameEntry.Data.VendingMachineProductDatas[0].CurLevel = 3);
        var machine = GameEntry.UI.OpenUI<UIVendingMachine>();
        game.Run(1);

        // Set while the machine is open, since it is the state of the guide at the moment of
        // closing that decides whether the takings stay in the till.
        GameRig.SetGuideClear(GuideID.zidonshoumaiyindao, isGuideClear);
        machine.OnCloseClick();

        Assert.Equal(
            (takings, !isGuideClear),
            (GameEntry.Data.TempMoney, game.PickUp(MapTipsType.Money).transIcon.ActiveSelf)
        );
    }

    [Fact]
    public void A_stations_row_counts_its_own_line_and_no_other()
    {
        using var game = GameRig.EmptySchool(() => GameRig.OpenServices());
        var (hall, registries) = (game.Map.GetSpecialBuilding(SpecialBuildingID.报名处)!, game.Map.DormRegisters);

        game.Tap(hall);
        Queue(hall.Equipments[0].GetQueueData, 4);
        Queue(hall.Equipments[1].GetQueueData, 3);
        Queue(registries[0].GetQueueData, 1);
        // The panel was open before the people joined, so the rows must follow the lines live.
        // Four people make a desk busy and three do not, and the one at the dormitory register
        // appears in no row.
        Assert.Equal([("4", true), ("3", false), ("0", false)], Lines());

        game.DismissPopups();
        game.Tap(registries[0]);
        Queue(registries[0].GetQueueData, 1);
        Queue(registries[1].GetQueueData, 5);
        // One person was left from before and one has joined, which makes 2; the five at the other
        // register must not be added.
        Assert.Equal([("2", false)], Lines());

        // Each person is a new node, so that each takes a place of their own in the line.
        static void Queue(Func<Node, QueueData?> join, int people)
        {
            for (var i = 0; i < people; i++)
                join(new Node());
        }

        static IEnumerable<(string, bool)> Lines() =>
            ((DeskPanel)Open).Items.Select(row => (row.txtPeopleCount.Text, row.objBusy.ActiveSelf));
    }

    [Fact]
    public void The_speed_of_the_desks_adds_up_those_that_are_open_as_soon_as_one_is_bought()
    {
        using var game = GameRig.EmptySchool(() => (GameEntry.Data.Money, GameEntry.Data.Honour) = (1e9, 2000));
        var hall = game.Map.GetSpecialBuilding(SpecialBuildingID.报名处)!;
        (hall.EquipmentDatas[0].Duration[0], hall.EquipmentDatas[1].Duration[0]) = (8, 8);
        game.Tap(hall);
        var panel = (DeskPanel)Open;
        // One open desk that takes 8 seconds serves 60 / 8 = 7.5 people a minute. The second has
        // the same duration and doubles this once bought, without the panel being opened again.
        Assert.Equal("7.5/m", panel.txtSpeed.Text);

        game.Tap(panel.Items[1].UnlockComponent);
        Assert.Equal("15/m", panel.txtSpeed.Text);
    }

    [Fact]
    public void The_master_arena_says_when_it_is_full_and_how_to_earn_a_rank_that_is_locked()
    {
        using var game = GameRig.EmptySchool();
        game.Tap(game.Map.MasterField!);
        var panel = (UIMasterField)Open;
        Assert.Equal(("0/1", false), (panel.txtPeopleCount.Text, panel.Busy.ActiveSelf));

        // Takes the arena's only place, so the open panel has to go from 0/1 to 1/1 and show that
        // it is busy.
        game.Map.MasterField!.GetEquipment();
        game.Tap(panel.InfoItems[2].objLock);

        Assert.Equal(("1/1", true), (panel.txtPeopleCount.Text, panel.Busy.ActiveSelf));
        Assert.Equal(panel.InfoItems[2].Data.AdvancedDes.AsLocalization(), GameEntry.Tips.Message);
    }
}
