/*
 * Checks the data manager's balances, caps, lookups and save keys against the shipped records.
 * Tests change records through the static Data property and then read totals back, or use
 * AssertSends to compare the exact events in order. The current map, GameEntry.GM.MapIndex,
 * decides which balances and rows the map-dependent members return, so several tests switch it
 * midway.
 */
namespace Pinewind.Game.Tests;

public sealed class DataManagerTests : RecordTest
{
    [Fact]
    public void Money_and_honour_belong_to_a_map_and_diamonds_to_both()
    {
        Data.UseMoney(2500);
        Data.AddHonour(5);
        Data.UseDiamond(130);
        // A new save starts map 1 with 2000 money and 60 honour, plus 100 diamonds. Spending is
        // not stopped at zero: 2000 - 2500 leaves -500 and 100 - 130 leaves -30.
        Assert.Equal((-500, 65, -30), (Data.Money, Data.Honour, Data.Diamond));

        GameEntry.GM.MapIndex = 2;

        Assert.Equal((50000, 100, -30), (Data.Money, Data.Honour, Data.Diamond));
        // Map 1 keeps its debt while map 2 is current, and a map without a balance reads as 0.
        Assert.Equal((-500, 0), (Data.GetMoney(1), Data.GetMoney(3)));
    }

    [Theory]
    [InlineData(2299, 2299)]
    [InlineData(2300, 2400)]
    public void The_second_maps_honour_counts_once_it_has_opened(int first, int total)
    {
        Data.Honour = first;

        // At 2300 the second map's starting 100 joins the total, making 2400. One point less and
        // it is left out.
        Assert.Equal(total, Data.TotalHonour);
    }

    [Fact]
    public void Earning_and_spending_announce_themselves()
    {
        AssertSends(() => Data.AddMoney(1, true), "RefreshDataUI", "RefreshTask");
        AssertSends(() => Data.AddMoney(1, false), "RefreshTask");
        AssertSends(() => Data.UseDiamond(50), "RefreshDataUI", "UseDiamond 50");
        AssertSends(() => Data.UseSpring(1), "ChangeSpring", "RefreshDataUI");
        AssertSends(() => Data.UseSage(1), "ChangeSage", "RefreshDataUI");
        AssertSends(() => Data.AddHonour(-5, false), "RefreshTask", "AddHonour");
        // A zero amount sends nothing at all, even with the flag set.
        AssertSends(() => Data.AddHonour(0, true));
    }

    [Fact]
    public void Waiting_takings_and_water_are_capped()
    {
        var snacks = Data.GetVendingMachineProductDatasByMapIndex();
        (snacks[0].Profit, snacks[1].Profit, snacks[1].CurLevel) = ([10], [20], 1);
        StartBuff(LuckyBuffID.幸运Buff_4, 50);
        Data.GetDivineSpringData(DivineSpringID.圣泉).Capacity = [120];

        (Data.TempMoney, Data.TempSpring) = (1000, 1000);

        // The fee is (10 + 20) raised by the 50 percent buff, or 45. Money written as 1000 is held
        // to five times that fee, 225, and water to the spring's capacity of 120.
        Assert.Equal((45, 225, 120), (Data.FinalSaleMachineFee, Data.TempMoney, Data.TempSpring));
    }

    [Fact]
    public void Only_open_halls_earn_and_raise_an_exams_pass_rate()
    {
        var (open, locked) = (Data.GetBuildingData(BuildingID.腿法), Data.GetBuildingData(BuildingID.练腰));
        (open.BaseAdvancedRate, locked.BaseAdvancedRate) = (40, 70);
        Bless(BlessingHallID.名师高徒, 2.5f);
        // Exam 2 gets 40 from the open hall plus the 2.5 blessing, reported as the whole number
        // 42. Exam 3 has only the blessing, hence 2.
        Assert.Equal((open.MinGain, 42, 2), (Data.MinuteGains, Data.GetAdvancedRate(2), Data.GetAdvancedRate(3)));

        locked.DoUnlock();

        // Opening the second hall brings the sum to 40 + 70 + 2.5, which is capped at 100.
        Assert.Equal((open.MinGain + locked.MinGain, 100), (Data.MinuteGains, Data.GetAdvancedRate(2)));
    }

    [Fact]
    public void Lookups_report_what_they_miss()
    {
        // An empty ID counts as no request, so it gives null without the "not found" line that an
        // unknown ID logs.
        Assert.Null(Data.GetPowerBookData(""));
        Assert.DoesNotContain(Game.Log.Lines, line => line.Contains("找不到"));

        Assert.Null(Data.GetMonsterData(MonsterID.None));
        Assert.Contains("找不到ID为<color=red>None</color>的MonsterData数据", Game.Log.Lines);

        Assert.Null(Data.GetTaskDatasByMapIndex(3));
        Game.Log.ExpectError("不存在世界Id的任务数据:3");

        GameEntry.GM.MapIndex = 3;
        Assert.Null(Data.GetEnrollmentDataByMapIndex());
        Assert.DoesNotContain(Game.Log.Lines, line => line.Contains("EnrollmentData"));
    }

    [Fact]
    public void Placeholder_halls_are_found_but_not_listed_and_troublemakers_are_one_list()
    {
        Assert.DoesNotContain(Data.GetBuildingData(BuildingID.轻功2), Data.GetAllBuildingData());
        Assert.NotNull(Data.GetBuildingData(BuildingID.内功2));
        // Asking for map 2 still returns the whole list, as the map does not filter troublemakers.
        Assert.Equal(Data.SeekingTroubleDatas, Data.GetSeekingTroubleDatasByMapIndex(2));
    }

    /// <summary>Players' saves depend on these.</summary>
    [Fact]
    public void Progress_keeps_its_save_keys()
    {
        (Action Change, string Key)[] changes =
        [
            (Data.GetBuildingData("腿法").DoLevelUp, "B_Lv腿法"),
            (Data.GetHostelData("宿舍1").UnlockNewSeat, "B_SeatCount宿舍1"),
            (Data.GetBookRoomData("藏经阁").DoUnlock, "BR_IsUnlock藏经阁"),
            (Data.GetShopData("药铺").DoUnlock, "S_IsUnlock药铺"),
            (Data.GetDiningRoomSkillData("牛奶").DoLevelUp, "D_Lv牛奶"),
            (Data.GetHostelSkillData("床1").DoLevelUp, "H_Lv床1"),
            (Data.GetEnrollmentData("入学率").DoLevelUp, "EnrollmentLv入学率"),
            (Data.GetNoviceFieldData("位置").DoLevelUp, "Novice位置"),
            (Data.GetMasterFieldData("位置").DoLevelUp, "Master位置"),
            (Data.GetPowerBookData(PowerBookID.门生).DoLevelUp, "PB_LV门生"),
            (() => StartBuff(LuckyBuffID.幸运Buff_1, 10), "LuckyPower幸运Buff_1_Map1"),
        ];
        foreach (var (change, key) in changes)
        {
            // Each change must write its key at once, because the check follows without any
            // separate save step. The buff's key also carries the map it was started on.
            change();
            Assert.True(GameEntry.GameData.HasKey(key), key);
        }
    }
}
