/*
 * Checks the sums that a hall record makes of its fee, success rate, advancement rate, stages and
 * honour, against a small hall and trainer whose numbers are written out here. xUnit builds the
 * class anew for each test, so a test may change the two records freely. The tests set levels and
 * stages directly or call the record's own actions, then compare the derived properties, the
 * messages sent or the stored values. The expected values are mostly left as sums, so that each
 * term can be traced to a number in the records.
 */
namespace Pinewind.Game.Tests;

public sealed class HallRecordTests : RecordTest
{
    private readonly OfficeData _trainer = new()
    {
        ID = "Trainer",
        SuccessUp = [5],
        FeeUp = [50],
    };

    /// <summary>
    /// The arrays are short on purpose: two stages of Fee, Hards and Honours, three seats and two
    /// shorter durations can be summed by hand. UpgradePrice has 20 entries, 0 to 1900, which makes
    /// level 19 the top.
    /// </summary>
    private readonly BuildingData _hall = new()
    {
        ID = "Hall",
        UnlockHouse = 20,
        BaseFee = 10,
        Fee = [4, 6],
        BaseHard = 30,
        Hards = [0, 5],
        Honours = [7, 9],
        NeedHonours = [0, 80, 150],
        UpgradePrice = [.. Enumerable.Range(0, 20).Select(level => level * 100.0)],
        NewSeatPrice = [0, 50, 70],
        BaseDuraction = 30,
        Duraction =
        [
            new()
            {
                Price = 5,
                Duration = 20,
                Honour = 3,
            },
            new()
            {
                Price = 8,
                Duration = 15,
                Honour = 4,
            },
        ],
        BaseAdvancedRate = 10,
        BuildingPropsId = "腿法道具",
        BuildingSkillIds = ["腿法技能1", "腿法技能2"],
    };

    [Fact]
    public void The_fee_adds_levels_and_stages_and_then_multiplies_by_every_bonus()
    {
        (_hall.CurLevel, _hall.CurState, _hall.CurSeatCount, _hall.OfficeData) = (12, 1, 3, _trainer);
        // 32 is the base 10, plus level 12, plus the stage fees 4 and 6, since stage 1 counts
        // entries 0 and 1. 192 is 32 for 3 seats and two lessons of 30 seconds a minute.
        Assert.Equal((32, 192), (_hall.FinalFee, _hall.MinGain));

        _hall.PropData.DoUnlock();
        // The long factor is the float 1.3 widened to a double. Writing 1.3 here would fail the
        // exact comparison.
        Assert.Equal(32 * 1.2999999523162842, _hall.FinalFee);

        Bless(BlessingHallID.蒸蒸日上, 25);
        _trainer.DoLevelUp();
        GameEntry.GameData.SetFloat("TowerBuff", 2);
        GameEntry.MapLevel.MapLevel = 1;
        GameEntry.MapLevel.CurMapLevelData.FeeUp = 75;
        // The percentages 25, 50 and 75 become the factors 1.25, 1.5 and 1.75, while TowerBuff is
        // a factor already. They multiply one another and are not added up first.
        Assert.Equal(32 * 1.2999999523162842 * 1.25 * 1.5 * 2 * 1.75, _hall.FinalFee);
    }

    [Fact]
    public void A_stage_without_a_fee_is_reported_and_adds_nothing()
    {
        // Fee has entries for stages 0 and 1 only. Stage 2 still collects 4 and 6, so the fee is
        // 10 + 1 + 4 + 6 = 21, and the missing entry shows only in the log.
        _hall.CurState = 2;

        Assert.Equal(21, _hall.FinalFee);
        Game.Log.ExpectError("Hall的Fee数据词条不对");
    }

    [Fact]
    public void Success_is_what_difficulty_leaves_plus_whole_bonuses_up_to_a_hundred()
    {
        Bless(BlessingHallID.天资聪颖, 12.5f);
        (_hall.CurState, _hall.OfficeData, _trainer.CurLevel) = (1, _trainer, 1);
        // Difficulty is the base 30 plus the stage's 5. The blessing's 12.5 counts as 12, and the
        // trainer's first level gives 5.
        Assert.Equal(100 - 35 + 12 + 5, _hall.FinalSuccess);

        _hall.BaseHard = 0;
        // Without the base difficulty the sum would be 100 - 5 + 12 + 5 = 112, so this reaches the
        // cap.
        Assert.Equal(100, _hall.FinalSuccess);
    }

    [Theory]
    [InlineData(1, 15)]
    [InlineData(2, 7)]
    public void Advancement_counts_the_prop_and_learnt_skills_and_is_halved_on_the_second_map(int map, int rate)
    {
        var skill = Data.GetBuildingSkillData("腿法技能1");
        (skill.Advanced, skill.IsUnlock, _hall.PropData.SuccessRateUp, _hall.PropData.IsUnlock) = (2, true, 3, true);
        GameEntry.GM.MapIndex = map;

        // Base 10, skill 2 and prop 3 make 15. The second map halves that in whole numbers, so 7.5
        // becomes 7.
        Assert.Equal(rate, _hall.FinalAdvancedRate);
    }

    [Fact]
    public void Every_tenth_level_but_the_top_is_checked_and_then_starts_a_stage()
    {
        // Levels count from 0, so level 9 is the tenth. There the next call to DoLevelUp passes
        // the check instead of merely buying a level: it pays Honours[0] and starts stage 1.
        _hall.CurLevel = 8;
        _hall.DoLevelUp();
        Assert.Equal((true, 80, 900), (_hall.IsInCheck, _hall.CurNeedHonour, _hall.CurUpgradePrice));

        AssertSends(_hall.DoLevelUp, "AddReward Honour 7", "RefreshBuildingState Hall", "RefreshTask");
        Assert.Equal((false, 1), (_hall.IsInCheck, _hall.CurState));

        while (_hall.CurLevel < 19)
            _hall.DoLevelUp();
        // At the top the same call pays no honour and starts no stage, although IsInCheck still
        // reads true.
        AssertSends(_hall.DoLevelUp, "RefreshTask");
        Assert.Equal((true, true, 1, 1900), (_hall.IsMaxLevel, _hall.IsInCheck, _hall.CurState, _hall.CurUpgradePrice));
    }

    [Fact]
    public void Halls_and_desks_keep_their_stage_and_check_under_keys_of_their_own()
    {
        var desk = Data.GetSpecialBuildingItemData(SpecialBuildingItemID.报名处2);
        (_hall.CurState, _hall.CurCheckState, desk.CurState, desk.CurCheckState, desk.CurLevel) = (1, 2, 3, 3, 35);
        Game.Step();

        Assert.Equal((1, 2, 3, 3), (_hall.CurState, _hall.CurCheckState, desk.CurState, desk.CurCheckState));
        // A record is in check while its check state differs from its stage: 2 against 1 for the
        // hall, 3 against 3 for the desk.
        Assert.Equal((true, false), (_hall.IsInCheck, desk.IsInCheck));
        string[] keys = ["B_StateHall", "B_CheckStateHall", "SBI_State报名处2", "SBI_CheckState报名处2"];
        Assert.Equal(["1", "2", "3", "3"], keys.Select(key => Game.Store.Values.GetValueOrDefault(key)));
    }

    [Fact]
    public void Unlocking_seats_and_shorter_lessons_pay_their_honour()
    {
        AssertSends(_hall.DoUnlock, "AddReward Honour 20", "RefreshBuilding Hall", "RefreshTask");
        AssertSends(_hall.UnlockNewSeat, "AddReward Honour 10", "UnlockNewSeat Hall", "RefreshTask");
        AssertSends(_hall.DoDurationLevelUp, "AddReward Honour 3", "RefreshTask");

        Assert.Equal((70, 20, 8), (_hall.CurSeatPrice, _hall.CurDuration, _hall.CurDurationData.Price));
        // Honour so far is 20 for the unlocking, 10 for each of two seats, 7 for the first stage
        // and 3 for the shorter lesson. The maximum takes three seats, both stages (7 + 9) and
        // both durations (3 + 4).
        Assert.Equal((20 + 20 + 7 + 3, 20 + 30 + 16 + 7), (_hall.FinalHonour, _hall.MaxHonour));
    }
}
