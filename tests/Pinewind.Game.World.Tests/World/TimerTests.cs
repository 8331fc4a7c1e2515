/*
 * Checks what passing time does to the school: filling pick-ups, countdowns, daily and timed
 * buffs, and the marketing horn. Time moves in two ways here. Step, StepBy and Run play the game
 * forward, while setting game.Clock moves the date and hour that buffs and campaigns are measured
 * against. A change made through the clock is followed by a step where a test looks at something
 * drawn on the map.
 */
namespace Pinewind.Game.Tests;

public class TimerTests
{
    [Fact]
    public void Each_minute_the_spring_fills_and_the_vending_machine_takes_money()
    {
        using var game = GameRig.School();
        // Empties the spring first, so that what it holds at the end comes from the two minutes
        // below alone.
        game.Tap(game.PickUp(MapTipsType.Spring));
        var paid = game.RecordRewards(RewardKind.Money);
        Assert.False(game.PickUp(MapTipsType.Money).transIcon.ActiveSelf);

        game.StepBy(60);
        game.StepBy(60);
        game.Tap(game.PickUp(MapTipsType.Money));

        Assert.Equal(2 * GameEntry.GM.DS_Data.CurSpeed, GameEntry.Data.TempSpring);
        Assert.True(game.PickUp(MapTipsType.Spring).transIcon.ActiveSelf);
        // One tap pays both minutes' takings as a single reward and empties the machine. The
        // spring is not tapped again, so its two fills are still waiting.
        Assert.Equal([2 * GameEntry.Data.FinalSaleMachineFee], paid);
        Assert.Equal(0, GameEntry.Data.TempMoney);
    }

    [Fact]
    public void The_spring_announces_its_water_after_each_fill_and_again_as_the_next_cycle_starts()
    {
        using var game = GameRig.School();
        var announced = 0;
        // The event also carries other kinds of resource, so the handler counts those whose first
        // parameter is the spring.
        GameEntry.Event.Register(
            EventID.AddMapRes,
            (_, param) => announced += (MapTipsType)param[0] == MapTipsType.Spring ? 1 : 0
        );

        game.StepBy(60);
        game.StepBy(60);

        // Two fills, each announced once when done and once more as the next cycle starts: 2 * 2 =
        // 4.
        Assert.Equal(4, announced);
    }

    [Fact]
    public void The_countdowns_go_on_from_the_save_and_the_sage_starts_again_when_picked()
    {
        using var game = GameRig.School(prepare: () => GameEntry.GM.SageTreeCd = GameEntry.GM.GiftCd = 5);
        var (sage, gift, paid) = (
            game.PickUp(MapTipsType.Sage),
            game.PickUp(MapTipsType.Gift),
            game.RecordRewards(RewardKind.Sage)
        );
        Assert.False(sage.transIcon.ActiveSelf || gift.transIcon.ActiveSelf);

        // Four seconds are enough to bring both countdowns of 5 to their end. The tap then starts
        // the sage's again, which reads 299 with its icon hidden.
        game.Run(4);
        game.Tap(sage);
        game.Tap(gift);

        Assert.Equal([GameEntry.GM.ST_Data.CurSpeed], paid);
        Assert.Equal((299, false), (GameEntry.GM.SageTreeCd, sage.transIcon.ActiveSelf));
        Assert.NotNull(GameEntry.UI.GetUI<UIGiftHouse>());
    }

    [Fact]
    public void The_lucky_buff_can_be_taken_once_a_day_when_the_canteen_is_open()
    {
        using var game = GameRig.Managers();
        // True although nothing was taken: while the canteen is locked the buff counts as used, so
        // callers need just this one check.
        Assert.True(GameEntry.GM.HasGetLuckyBuff);
        GameEntry.Data.GetDiningRoomData(DiningRoomID.食堂).IsUnlock = true;
        Assert.False(GameEntry.GM.HasGetLuckyBuff);
        GameEntry.GM.HasGetLuckyBuff = true;
        Assert.True(GameEntry.GM.HasGetLuckyBuff);
        game.Clock.Now += TimeSpan.FromDays(1);
        Assert.False(GameEntry.GM.HasGetLuckyBuff);
    }

    /// <summary>
    /// A fortune's buff and the tower's prize run for the time they promise: summer time, beginning or ending, and a
    /// journey east or west move the local time, which cuts neither short nor draws either out.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(8)]
    [InlineData(-8)]
    public void A_buff_runs_its_time_whatever_the_local_time_does(int hours)
    {
        using var game = GameRig.Managers();
        var fortune = GameEntry.Data.GetLuckyBuffData(LuckyBuffID.幸运Buff_4);
        fortune.Doing(3, isAds: false);
        GameEntry.Tower.SetBuff(2);

        game.Clock.Now += TimeSpan.FromMinutes(10);
        var shift = TimeSpan.FromHours(hours);
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone($"{shift}", shift, $"{shift}", $"{shift}");

        // The fortune runs 30 minutes, so 10 minutes later 20 * 60 = 1200 seconds remain. The
        // tower's prize runs a day, leaving 1430 * 60 = 85800. Each range allows one second less,
        // while a zone shift wrongly counted would be off by at least 3600.
        Assert.InRange(fortune.RemainingTime, 20 * 60 - 1, 20 * 60);
        Assert.InRange(GameEntry.Tower.RemainingBuffTimes, (24 * 60 - 10) * 60 - 1, (24 * 60 - 10) * 60);
    }

    [Fact]
    public void The_horn_asks_for_a_campaign_only_while_none_runs_and_one_can_be_paid()
    {
        using var game = GameRig.School();
        var horn = SceneLoader.Scene!.GetInChildren<Marketing>()!;
        // The horn takes notice of the money on a step, so one is played before its sign is read.
        bool AsksWith(double money)
        {
            game.Money = money;
            game.Step();
            return horn.CanUse.ActiveSelf;
        }

        Assert.False(AsksWith(0));
        Assert.True(AsksWith(1e9));
        GameEntry.Data.GetEnrollmentDataByMapIndex()!.DoPropaganda(GameEntry.Data.EnrollmentItemDatas[0]);
        // Same money as in the call that answered true, so the running campaign is what silences
        // the horn.
        Assert.False(AsksWith(1e9));
    }

    [Fact]
    public void A_new_horn_says_nothing_in_its_first_second()
    {
        using var game = GameRig.School();
        game.SendEverybodyHome();
        // Enough for a campaign, so that poverty cannot be the reason for the silence.
        game.Money = 1e9;
        var horn = SceneLoader.Scene!.Add(Marketing.Create()).Get<Marketing>()!;

        // 0.9 seconds, then 1.1 in all, close in on the first second from both sides.
        game.Run(0.9);
        Assert.False(horn.CanUse.ActiveSelf);
        game.Run(0.2);
        Assert.True(horn.CanUse.ActiveSelf);
    }

    [Fact]
    public void While_a_campaign_runs_the_horn_stays_and_its_ring_keeps_to_the_clock()
    {
        using var game = GameRig.School();
        var sign = SceneLoader.Scene!.GetInChildren<Marketing>()!.Node;
        var campaign = GameEntry.Data.EnrollmentItemDatas[0];
        GameEntry.Data.GetEnrollmentDataByMapIndex()!.DoPropaganda(campaign);
        game.Money = 1e9;
        game.Step();
        var pictures = sign.GetAllInChildren<Image>(includeInactive: true);
        var horns = new[] { "Icon_horn", "Icon_horn_alert" }.Select(name =>
            GameEntry.Atlas.LoadSprite(AtlasType.UIAtlas, name)
        );
        // The horn may show either sprite, so both are accepted. Single also fails the test if the
        // sign has two such pictures, or none.
        var (horn, ring) = (
            pictures.Single(it => horns.Contains(it.Sprite)),
            pictures.Single(it => it.Fill == FillMode.Clockwise)
        );

        // Ten seconds pass on the clock but just one step is played, so a ring that added up frame
        // time would lag behind. A campaign of 40 seconds, for example, would leave it at 30 / 40
        // = 0.75.
        game.Clock.Now += TimeSpan.FromSeconds(10);
        game.Step();

        Assert.True(horn.ActiveInHierarchy);
        Assert.Equal((campaign.Duration - 10f) / campaign.Duration, ring.FillAmount, tolerance: 1e-4);
    }
}
