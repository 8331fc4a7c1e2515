/*
 * Checks the main screen's timed displays against a running game: the event countdown, the lucky
 * wheel's wait, a boost's ring, the task strip and the battle bar. Each test starts its own school
 * with QuietSchool and disposes of it at the end. Time passes by running the game (Run, Idle,
 * RunUntil) or, for waits of hours, by moving game.Clock.Now and then running briefly so that the
 * screen catches up. The results are read from the widgets of Main, with Words turning a node into
 * its label texts.
 */
namespace Pinewind.Game.Tests;

/// <summary>What counts down, fills up and slides in on the main screen.</summary>
public sealed class MainScreenTimerTests : RewardTest
{
    [Theory]
    [InlineData(MapEventType.SchoolLeague, "(00:49)", "(01:10)", typeof(UISchoolLeagueResult))]
    [InlineData(MapEventType.SeekingTrouble, "(00:59)", "(01:30)", typeof(UISeekingTroubleResult))]
    public void An_event_counts_down_its_offer_then_its_running_time_and_then_leads_to_its_result(
        MapEventType type,
        string offered,
        string joined,
        Type result
    )
    {
        using var game = QuietSchool();
        game.AwaitOffer(type);
        // The countdown is the last label under the button, hence [^1]; the tips mark stands only
        // while the player has something to do.
        Assert.Equal((offered, true), (Words(Main.btnMapEvent)[^1], Main.MapEventTips.ActiveSelf));

        game.Tap(Main.btnMapEvent);
        GameEntry.MapEvent!.WaitEventComplete();
        game.DismissPopups();
        Assert.Equal((joined, false), (Words(Main.btnMapEvent)[^1], Main.MapEventTips.ActiveSelf));

        // Longer than the offer would have stood.
        game.Idle(100);
        // 100 seconds also outlast the longer running time, 01:30, so both events are over here
        // and the mark is back to call for the result.
        Assert.Equal(
            ($"({"完成".AsLocalization()})", true),
            (Words(Main.btnMapEvent)[^1], Main.MapEventTips.ActiveSelf)
        );
        game.DismissPopups();
        game.Tap(Main.btnMapEvent);
        Assert.NotNull(Canvas.Main.FindDeep(result.Name));
    }

    [Fact]
    public void The_wheel_shows_how_much_of_its_wait_is_over_and_is_renewed_from_here()
    {
        using var game = QuietSchool();
        var (wheel, bar) = (GameEntry.LuckyWheel, Main.imgLuckyWheelCd);
        Assert.False(bar.ActiveInHierarchy);

        // The wait begins only when no ad look is left. The loop ends because each look lowers
        // AdsTimes.
        while (wheel.AdsTimes > 0)
            wheel.LookAds(_ => { });
        WaitOut(hours: 2, halfWay: "00:59:5");
        wheel.RewardDatas.ForEach(wheel.CompleteRewardDatas);
        WaitOut(hours: 12, halfWay: "05:59:5");

        // Passes a wait in two halves. After one of two hours, and the short run, the label reads
        // just under an hour; the prefix 00:59:5 accepts 00:59:50 to 00:59:59, so a few seconds of
        // running do not matter. The end state has all spins back and no reward taken, which is
        // what the next wait starts from.
        void WaitOut(double hours, string halfWay)
        {
            game.Clock.Now += TimeSpan.FromHours(hours / 2);
            game.Run(2);
            Assert.Equal(0.5, bar.FillAmount, 2);
            Assert.StartsWith(halfWay, Words(bar.Parent!).Single());

            game.Clock.Now += TimeSpan.FromHours(hours / 2);
            game.Step(2);
            Assert.Equal(
                (LuckyWheelManager.Spins, false, false),
                (wheel.AdsTimes, wheel.IsAllGet, bar.ActiveInHierarchy)
            );
        }
    }

    [Theory]
    [InlineData(AdsType.JL_Ads2, 180, "01:30")]
    [InlineData(AdsType.JL_IncomeSpeedUp, 600, "05:00")]
    public void A_boost_runs_down_its_ring_and_its_offer_returns_a_minute_after_it_has_ended(
        AdsType type,
        int seconds,
        string halfWay
    )
    {
        using var game = QuietSchool();
        var (offer, ring) = type == AdsType.JL_Ads2 ? (Main.btnAds2, Main.Ads2Buff) : (Main.btnAds4, Main.btnAds4Buff);
        GameEntry.Event.Send(EventID.ShowOrHideAds, type, true);
        game.Run(0.5);
        game.Tap(offer);
        game.Run(1);
        game.Tap(Canvas.Main.GetInChildren<TimedOffer>()!.btnAds);
        game.RunUntil(() => ring.ActiveSelf);

        // For 180 seconds this idles 85, then allows 6 more for the label to reach 01:30. Stopping
        // on the label itself is what lets the fill be compared with exactly 0.5.
        game.Idle(seconds / 2 - 5);
        game.RunUntil(() => Words(ring)[0] == halfWay, seconds: 6);
        Assert.Contains(ring.GetAllInChildren<Image>(), image => image.FillAmount == 0.5f);
        // Counted from half time, 90 + 55 seconds is 55 past the end of a 180 second boost: the
        // ring is gone and the offer still away. The 7 seconds below carry it past the full
        // minute.
        game.Idle(seconds / 2 + 55);
        Assert.False(ring.ActiveSelf || offer.ActiveInHierarchy);

        game.Idle(7);
        Assert.NotNull(InterfaceAudit.Reach(offer));
    }

    [Fact]
    public void The_task_strip_slides_in_once_for_a_task_that_is_done()
    {
        using var game = QuietSchool();
        Assert.False(SlidesIn());

        // Raises all halls of the map, so the current task is met without the test knowing which
        // hall it names.
        Wallet.GetBuildingDatasByMapIndex().ForEach(hall => (hall.CurLevel, hall.CurSeatCount) = (9, 2));
        Assert.True(GameEntry.Task.CurTaskData.IsReady2Complete);
        Assert.True(SlidesIn());
        Assert.False(SlidesIn());

        // Looks twice, since the strip leaves by itself: after one second its centre must be on
        // screen to count as seen, and after another its right edge must be back beyond the left
        // border.
        bool SlidesIn()
        {
            GameEntry.Event.Send(EventID.RefreshTask);
            game.Run(1);
            var wasSeen = Main.TaskCompleteTips.ScreenRect.Center.X > 0;
            game.Run(1);
            Assert.True(Main.TaskCompleteTips.ScreenRect.Max.X <= 0);
            return wasSeen;
        }
    }

    [Fact]
    public void A_task_done_under_an_open_panel_slides_its_strip_in_once_the_panel_is_closed()
    {
        using var game = QuietSchool();
        var panel = GameEntry.UI.OpenUI<UITask>();
        game.Run(1);

        Wallet.GetBuildingDatasByMapIndex().ForEach(hall => (hall.CurLevel, hall.CurSeatCount) = (9, 2));
        GameEntry.Event.Send(EventID.RefreshTask);
        game.Run(1);
        // The refresh arrived while the panel covered the screen, so the strip has to wait, not
        // play unseen.
        Assert.True(Main.TaskCompleteTips.ScreenRect.Max.X <= 0);

        game.Tap(panel.btnClosePanel);
        game.RunUntil(() => Main.TaskCompleteTips.ScreenRect.Center.X > 0, seconds: 2);
    }

    [Fact]
    public void A_battle_left_to_itself_fills_its_bar_and_then_calls_the_player_back()
    {
        using var game = QuietSchool(() => GameRig.Recruit(PowerBookID.门生, level: 30));
        var bar = Main.imgAdventureProgress;
        Assert.False(bar.ActiveInHierarchy);

        game.StartBattle();
        game.TapThrough("Adventure_Close");
        game.RunUntil(() => bar.FillAmount > 0.4, seconds: 200);
        // Part of the way through, the bar shows but the call does not; that comes only with the
        // claim.
        Assert.Equal((true, false), (bar.ActiveInHierarchy, Main.AdventureTips.ActiveSelf));

        game.RunUntilShown("Battle_Claim");
        Assert.True(Main.AdventureTips.ActiveSelf);
        game.TapThrough("btnAdventure", "Battle_Claim");
        game.Run(Landing);
        Assert.Equal((false, false), (bar.ActiveInHierarchy, Main.AdventureTips.ActiveSelf));
    }

    /// <summary>
    /// Keeps the order in which the labels are found, on which the callers' [0] and [^1] depend.
    /// </summary>
    private static List<string> Words(Node node) => node.GetAllInChildren<Label>().ConvertAll(label => label.Text);
}
