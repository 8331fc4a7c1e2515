/*
 * Checks fees, speeds, timers and readiness of the school's services, from dormitories and
 * canteens to shops, registration desks and enrolment. Most tests set one or two known values on a
 * record, apply a blessing or lucky buff through the RecordTest helpers, and compare the derived
 * figure. Time-limited effects are tested by moving Game.Clock, and effects tied to a map by
 * switching MapIndex or picking rows from another map.
 */
namespace Pinewind.Game.Tests;

public sealed class ServiceRecordTests : RecordTest
{
    [Fact]
    public void A_night_pays_for_each_level_of_its_own_dormitorys_furniture()
    {
        var dormitory = new HostelData
        {
            ID = "Dormitory",
            Index = 3,
            BaseFee = 40,
            SkillIDs = ["花盆", "窗户"],
        };
        // The dormitory's Index is appended to each skill ID, so 花盆 with index 3 means this row.
        // Levelling 花盆2 below must leave the fee alone.
        var pot = Data.GetHostelSkillData("花盆3");
        pot.Profit = [4, 6, 9];
        Data.GetHostelSkillData("花盆2").DoLevelUp();

        // Only the first level pays honour; the second sends just the refresh.
        AssertSends(pot.DoLevelUp, "AddReward Honour 5", "RefreshHostelSkill 宿舍3");
        AssertSends(pot.DoLevelUp, "RefreshHostelSkill 宿舍3");
        // Two levels add 4 + 6 to the base of 40, and FeeUp shows the 9 that the next level would
        // bring.
        Assert.Equal((10, 9, 50), (pot.CurFee, pot.FeeUp, dormitory.FinalFee));

        StartBuff(LuckyBuffID.幸运Buff_5, 25);
        // The 25 percent buff applies to the whole fee, furniture included: 50 * 1.25.
        Assert.Equal(62.5, dormitory.FinalFee);
    }

    [Fact]
    public void A_meal_adds_each_dish_in_turn_to_the_canteens_own_fee()
    {
        var dishes = Data.GetDiningRoomSkillDatasByMapIndex(1);
        (dishes[0].Profit, dishes[1].Profit, dishes[1].CurLevel) = ([0.2], [0.3], 1);

        // Added the other way round, the same amounts make 0.6 exactly.
        Assert.Equal(0.6000000000000001, new DiningRoomData { BaseFee = 0.1 }.FinalFee);
    }

    [Fact]
    public void A_dish_counts_towards_the_canteens_task_only_on_its_own_map()
    {
        var task = new TaskData { Type = (int)TaskKind.Dishes, TargetID = nameof(DiningRoomID.食堂) };
        var (here, there) = (NewDish(map: 1), NewDish(map: 2));
        // The count is compared with its earlier value, since dishes already unlocked may
        // contribute to it.
        var before = task.CurCount;

        there.DoLevelUp();
        Assert.Equal(before, task.CurCount);

        here.DoLevelUp();
        Assert.Equal(before + 1, task.CurCount);

        static DiningRoomSkillData NewDish(int map) =>
            Data.GetDiningRoomSkillDatasByMapIndex(map).First(dish => !dish.IsUnlock);
    }

    [Fact]
    public void Goods_bought_in_one_shop_raise_the_fee_of_every_shop()
    {
        var (apothecary, needles) = (Data.GetShopData(ShopID.药铺), Data.GetShopSkillData(ShopSkillID.铜镖));
        var before = apothecary.FinalFee;

        needles.DoLevelUp();

        // The goods' first profit entry is added to the apothecary's fee although nothing was
        // levelled in the apothecary itself.
        Assert.Equal(before + needles.Profit[0], apothecary.FinalFee);
    }

    [Fact]
    public void The_last_step_of_a_shops_duration_shortens_it_too()
    {
        var shop = new ShopData
        {
            ID = "Shop",
            PayDuraction = [new() { Duration = 6, Price = 10 }, new() { Duration = 4 }],
        };
        // Two entries mean one upgrade. The price of that upgrade sits on the entry being left, so
        // the last one needs none.
        Assert.Equal((6, 10, false), (shop.CurPayDuration, shop.CurPayDurationUpgradePrice, shop.IsMaxPayDurationLv));

        shop.DoPayDurationLevelUp();

        Assert.Equal((4, true), (shop.CurPayDuration, shop.IsMaxPayDurationLv));
    }

    [Fact]
    public void A_facility_is_ready_when_its_prerequisite_is_open_or_it_has_none()
    {
        Assert.All<FacilityData>(
            [new HostelData(), new DiningRoomData(), new ShopData()],
            free => Assert.True(free.IsReady2Unlock)
        );

        (FacilityData Waiting, FacilityData First)[] pairs =
        [
            (Data.GetHostelData("宿舍1"), Data.GetBuildingData("敏捷")),
            (Data.GetHostelData("宿舍2"), Data.GetHostelData("宿舍1")),
            (Data.GetShopData("暗器铺"), Data.GetShopData("武器铺")),
        ];
        // The first pair makes 宿舍1 ready but does not open it, which is why 宿舍2 is still waiting
        // when the second pair begins.
        foreach (var (waiting, first) in pairs)
        {
            Assert.False(waiting.IsReady2Unlock);
            first.DoUnlock();
            Assert.True(waiting.IsReady2Unlock);
        }
    }

    [Fact]
    public void Registration_costs_more_for_each_hall_after_the_second()
    {
        var desk = new SpecialBuildingData { Fee = 50 };
        Data.GetBuildingData(BuildingID.练腰).DoUnlock();
        Data.GetBuildingData(BuildingID.臂力).DoUnlock();
        Bless(BlessingHallID.名声在外, 50);
        StartBuff(LuckyBuffID.幸运Buff_6, 25);

        // Opening these two halls brings the count to three, and the one past the second lifts the
        // fee from 50 to 120. The blessing and the buff then multiply in turn: 120 * 1.5 * 1.25 =
        // 225.
        Assert.Equal(120 * 1.5 * 1.25, desk.CurFee);
    }

    [Fact]
    public void A_desk_announces_its_opening_and_its_stages_and_pays_no_honour()
    {
        var desk = new SpecialBuildingItemData
        {
            ID = "Desk",
            Price = [.. Enumerable.Repeat(1.0, 11)],
            Duration = [6, 5],
        };

        AssertSends(desk.DoLevelUp, "UnlockNewSeat Desk", "RefreshSpecialBuilding Desk", "RefreshTask");
        // Level 1 uses the first duration, so the speed is 60 / 6.
        Assert.Equal(10, desk.Speed);
        // Jumping to 9 makes the next upgrade reach level 10, where a stage event replaces the
        // new-seat event.
        desk.CurLevel = 9;
        AssertSends(desk.DoLevelUp, "RefreshSpecialBuildingState Desk", "RefreshSpecialBuilding Desk", "RefreshTask");
    }

    [Theory]
    [InlineData(0, 6.2f)]
    [InlineData(5, 4.8f)]
    [InlineData(10, 4.2f)]
    [InlineData(15, 3.8f)]
    [InlineData(20, 3.2f)]
    public void Enrolment_follows_the_reviews_and_a_campaign_until_it_ends(int badReviews, float speed)
    {
        var enrollment = new EnrollmentData { ID = "Enrollment", Speed = [4] };
        var campaign = Data.GetEnrollmentItemData(EnrollmentItemID.报刊杂志);
        (campaign.RateUp, campaign.Duration) = (30, 60);
        for (var i = 0; i < badReviews; i++)
            GameEntry.Evaluation.GetEvaluation("腿法", ReviewType.Failed, isGood: false);

        enrollment.DoPropaganda(campaign);
        Assert.Equal(speed, enrollment.CurSpeed);

        Game.Clock.Now += TimeSpan.FromSeconds(61);
        // The campaign adds 30 percent of the base speed 4, or 1.2, whatever the reviews say. With
        // no bad reviews 6.2 falls back to 5.0, and with twenty 3.2 falls back to 2.0, once its 60
        // seconds are over.
        Assert.Equal(speed - 1.2, enrollment.CurSpeed, precision: 5);
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 60)]
    public void A_lucky_buff_runs_for_its_time_on_its_own_map(bool doubled, int minutes)
    {
        var buff = StartBuff(LuckyBuffID.幸运Buff_4, 30, doubled);
        // Stops one minute before the end. Doubling lengthens the run from 30 to 60 minutes but
        // leaves the strength at 30.
        Game.Clock.Now += TimeSpan.FromMinutes(minutes - 1);

        GameEntry.GM.MapIndex = 2;
        Assert.Equal(0, buff.Up);
        GameEntry.GM.MapIndex = 1;
        Assert.Equal(30, buff.Up);
        Game.Clock.Now += TimeSpan.FromMinutes(1);
        // The end is exclusive: at exactly 30 or 60 minutes the buff no longer counts.
        Assert.Equal(0, buff.Up);
    }

    [Fact]
    public void The_spring_rounds_its_blessed_speed_up()
    {
        Bless(BlessingHallID.神圣之泉, 15);

        // 10 raised by 15 percent is 11.5, which becomes 12.
        Assert.Equal(12, new DivineSpringData { ID = "Spring", Speed = [10] }.CurSpeed);
    }

    [Fact]
    public void A_map_levels_target_of_nothing_is_met_by_a_new_player()
    {
        Assert.True(new MapLevelData { TargetHonour = 30 }.IsAllComplete);
        // A new player's 60 honour is half of 120. It also covers the target of 30 above, where
        // the unset power target of 0 is met without any heroes.
        Assert.Equal(0.5f, new MapLevelData { TargetHonour = 120 }.HonourProgress);
        Assert.False(new MapLevelData { TargetPower = 1 }.IsAllComplete);
    }
}
