/*
 * Checks what the game pays for time in which it was not played, with the clock, the time zone and
 * the way of leaving all under the test's control. A test moves the clock through the rig, by
 * StayAway, Relaunch, KillAndRelaunch or directly, and then calls ClaimAll, which taps away the
 * offers and turns each payment into minutes at the plain rate. The expected values are therefore
 * lists of minutes, in the order of payment, and an empty list means that nothing was paid. Clocks
 * holds longer stories as lists of Move delegates, which one theory plays in turn on its own
 * school.
 */
namespace Pinewind.Game.Tests;

public sealed class OfflineTests : IDisposable
{
    /// <summary>
    /// Static fields are set in the order in which they are written, and Clocks uses these two, so
    /// they must stay above it.
    /// </summary>
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1),
        Minute = TimeSpan.FromMinutes(1);

    /// <summary>
    /// xUnit makes a new instance for each fact and each row of a theory, so every case starts with
    /// its own school and Dispose ends it.
    /// </summary>
    private readonly GameRig _game = GameRig.School();

    /// <summary>
    /// Looked up at each use, so it is null whenever no offer is open and gives the next panel once
    /// one has been claimed.
    /// </summary>
    private static UIOfflineReward? Offer => GameEntry.UI.GetUI<UIOfflineReward>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Seconds are cut to whole minutes, so 59 pays nothing and 119 pays one. Twenty hours are 1200
    /// minutes and stop at the cap of 600. The hundred years are written with 86400.0 because their
    /// 3,153,600,000 seconds do not fit an int.
    /// </summary>
    [Theory]
    [InlineData(59, null)]
    [InlineData(60, 1)]
    [InlineData(119, 1)]
    [InlineData(20 * 3600, 600)]
    [InlineData(-3600, null)]
    [InlineData(100 * 365 * 86400.0, 600)]
    public void Time_away_pays_half_the_income_of_its_whole_minutes_up_to_the_cap(double seconds, int? minutes)
    {
        _game.StayAway(TimeSpan.FromSeconds(seconds));
        Assert.Equal(minutes is null ? [] : [minutes.Value], ClaimAll());

        // The same span again, this time with the game closed. The first offer has been claimed by
        // now, so only the new absence can pay.
        _game.Relaunch(TimeSpan.FromSeconds(seconds));
        _game.RunUntilLoaded();
        Assert.Equal(minutes is null ? [] : [minutes.Value], ClaimAll());
    }

    /// <summary>
    /// Must stay above Clocks: static fields are set in the order in which they are written, and
    /// below it Leap(-Day) would be built from a span of zero.
    /// </summary>
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// What happens to the clock, and the minutes that each offer pays for. A clock that goes back owes that much time
    /// away, and the time away that it crosses again is paid off, not paid.
    /// </summary>
    private static readonly Dictionary<string, (Move[] Moves, int[] Minutes)> Clocks = new()
    {
        ["set back a day in play and put right"] = ([Leap(-Day), Play(6), Leap(Day)], []),
        ["set back and put right 32 times in one sitting"] = (
            [.. Enumerable.Repeat<Move[]>([Leap(-Day), Play(6), Leap(Day)], 32).SelectMany(moves => moves)],
            []
        ),
        ["set back in play, and right at the next launch"] = ([Leap(-2 * Day), Play(6), Quit(2 * Day)], []),
        ["set back while closed, and right at the next launch"] = ([Quit(-2 * Day), Play(6), Quit(2 * Day)], []),
        ["set back while closed, and right after an hour away"] = (
            [Quit(-2 * Day), Play(6), Quit(2 * Day + Hour)],
            [60]
        ),
        ["set back while minimised, and right while minimised again"] = ([Minimise(-Day), Minimise(Day)], []),
        // The launch that finds the clock put right may not get past the loading panel: the one after pays the hour once.
        ["set back while closed, right a launch later, and quit while loading"] = (
            [Quit(-2 * Day), Play(6), Launch(2 * Day + Hour), Quit(TimeSpan.FromSeconds(1))],
            [60]
        ),
        ["set back while closed, right a launch later, and killed while loading"] = (
            [Quit(-2 * Day), Play(6), Launch(2 * Day + Hour), Kill(TimeSpan.FromSeconds(1))],
            [60]
        ),
        ["set back while closed, right a launch later, and minimised while loading"] = (
            [Quit(-2 * Day), Play(6), Launch(2 * Day + Hour), Minimise(TimeSpan.FromSeconds(1)), Load],
            [60]
        ),
        // The leap ahead is paid as a sleep would be, and the way back costs as much of the next time away.
        ["ahead five hours in play, put back, then away eight"] = (
            [Leap(5 * Hour), Play(6), Leap(-5 * Hour), Quit(8 * Hour)],
            [300, 180]
        ),
        // Each school counts its own time away from when it was left, by the same rule.
        ["set back a day on school 2, put right on school 1, and back"] = (
            [Switch(2), Leap(-Day), Switch(1), Play(6), Leap(Day), Switch(2)],
            []
        ),
        ["set back a day on school 1 and back to school 2, twice"] = (
            [Switch(2), Switch(1), Leap(-Day), Switch(2), Leap(Day), Switch(1), Leap(-Day), Switch(2), Leap(Day)],
            []
        ),
        ["two minutes on school 1, then back to school 2"] = ([Switch(2), Switch(1), Play(125), Switch(2)], [2]),
        // A frame that hitches plays at most a third of a second, but crosses nothing that was owed.
        ["set back an hour in play, ten frames hitch, and away two minutes"] = (
            [Leap(-Hour), .. Enumerable.Repeat(Hitch(9), 10), Quit(Hour + 2 * Minute)],
            [2]
        ),
        // Summer time and time zones move the local time, not the moment: time away is what really passed.
        ["summer time begins while closed, and back two hours later"] = (
            [SummerTime(Hour, 30 * Minute), Quit(2 * Hour)],
            [120]
        ),
        ["summer time ends while closed, and back two hours later"] = (
            [SummerTime(-Hour, 30 * Minute), Quit(2 * Hour)],
            [120]
        ),
        ["summer time begins while minimised two hours"] = ([SummerTime(Hour, 30 * Minute), Minimise(2 * Hour)], [120]),
        ["summer time ends while minimised ten minutes, then away two hours"] = (
            [SummerTime(-Hour, 5 * Minute), Minimise(10 * Minute), Play(6), Quit(2 * Hour)],
            [10, 120]
        ),
        ["summer time ends in play, and killed two hours later"] = (
            [SummerTime(-Hour, Minute), Play(150), Kill(2 * Hour)],
            [120]
        ),
        ["flown eight hours west while closed, two hours away"] = ([Flown(-8 * Hour, 2 * Hour, quit: true)], [120]),
        ["flown eight hours east while minimised, two hours away"] = ([Flown(8 * Hour, 2 * Hour, quit: false)], [120]),
        // Dates stamped by a version that kept no offset beside them are read in the zone the clock is in, as it read them.
        ["eight hours east, stamped without its zone, and back two hours later"] = (
            [InZone(8 * Hour), Play(6), QuitStampedWithoutZone(2 * Hour)],
            [120]
        ),
        ["asleep two hours"] = ([Leap(2 * Hour)], [120]),
        ["minimised two hours, then an hour"] = ([Minimise(2 * Hour), Play(6), Minimise(Hour)], [120, 60]),
        ["quit for two hours"] = ([Quit(2 * Hour)], [120]),
        ["killed, and back two hours later"] = ([Play(6), Kill(2 * Hour)], [120]),
        // Its last write was a moment ago, not at the last stamp of the minute.
        ["killed 55 s after a return, and back half a minute later"] = (
            [Minimise(TimeSpan.FromSeconds(1)), Play(55), Kill(TimeSpan.FromSeconds(30))],
            []
        ),
    };

    /// <summary>
    /// Hands xUnit the names alone, as plain strings that it can list and run one by one. The test
    /// looks up the moves by name.
    /// </summary>
    public static TheoryData<string> ClockNames => [.. Clocks.Keys];

    /// <summary>
    /// A named delegate lets the table mix the results of the factories below with Load, which is
    /// itself a move.
    /// </summary>
    private delegate void Move(GameRig game);

    [Theory]
    [MemberData(nameof(ClockNames))]
    public void Time_away_is_paid_once_and_a_clock_put_right_pays_nothing(string clock)
    {
        var (moves, minutes) = Clocks[clock];
        List<double> paid = [];
        foreach (var move in moves)
        {
            move(_game);
            // Claims after every move, so an offer is counted where it arises. With the clock five
            // hours ahead, the leap pays 300, putting it back pays nothing, and the eight hours
            // away less the five owed pay 180. When no offer is open this runs only two frames, so
            // a move that follows Launch still meets the loading.
            paid.AddRange(ClaimAll());
        }

        Assert.Equal(minutes.Select(minute => (double)minute), paid);
        // Time away is never taken for less than none, nor is anything owed that the clock did not go back.
        Assert.DoesNotContain(_game.Log.Lines, line => line.Contains("本次离线时长:<color=green>-"));
        // A debt still standing here would be taken from the player's next time away. Up to a
        // second is let pass.
        Assert.InRange(GameEntry.GM.OwedSeconds, 0, 1);
    }

    /// <summary>The clock leaps between two frames, as the window sees it: far ahead is a sleep, and pauses the game.</summary>
    private static Move Leap(TimeSpan span) =>
        game =>
        {
            if (span > TimeSpan.FromSeconds(10))
                game.StayAway(span);
            else
            {
                // A step back, or a short one ahead, happens in play. The frame after it lets the
                // game see the new time before the next move.
                game.Clock.Now += span;
                game.Step();
            }
        };

    // As the window's loop gives a frame that took long: it plays no more than a third of a second.
    private static Move Hitch(double seconds) =>
        game =>
        {
            game.Clock.Now += TimeSpan.FromSeconds(seconds);
            // The clock moves by the whole hitch and the game by a third of a second. Ten hitches
            // of 9 s are 90 s on the clock; if they were taken off the hour owed, the 62 minutes
            // away would pay 3 minutes and not the 2 expected.
            game.Runtime.Step(1 / 3f, took: seconds);
        };

    private static Move Switch(int map) =>
        game =>
        {
            // Maps count from 1 and the panel's items from 0.
            GameEntry.UI.OpenUI<UISwitchMap>().Items[map - 1].OnGoClick();
            game.RunUntilLoaded();
        };

    private static Move Play(double seconds) => game => game.Run(seconds);

    /// <summary>At the first whole minute after a while, the local time moves by the shift, as summer time begins or ends.</summary>
    private static Move SummerTime(TimeSpan shift, TimeSpan after) =>
        game =>
        {
            var at = game.Clock.Now + after;
            // Cuts the seconds off and goes to the next minute, so 12:30:20 gives 12:31:00 and
            // 12:30:00 does too. A transition's time of day must be in whole milliseconds, which
            // the clock's own time need not be.
            at = new DateTime(at.Year, at.Month, at.Day, at.Hour, at.Minute, 0).AddMinutes(1);
            var always = TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1), 1, 1);
            var then = TimeZoneInfo.TransitionTime.CreateFixedDateRule(
                new DateTime(1, 1, 1) + at.TimeOfDay,
                at.Month,
                at.Day
            );
            // Until then the local time is the moment's, as it was.
            var (standard, begins, ends) =
                shift > TimeSpan.Zero ? (TimeSpan.Zero, then, always) : (shift, always, then);
            // A rule's shift is added to the standard offset during summer, so both cases use a
            // positive one. For +1 h the standard is 0 and summer begins at the chosen minute: the
            // offset goes from 0 to +1. For -1 h the standard is -1 and summer runs from the new
            // year to that minute: it goes from -1 + 1 = 0 to -1.
            var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                new DateTime(at.Year, 1, 1),
                new DateTime(at.Year, 12, 31),
                shift.Duration(),
                begins,
                ends
            );
            game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone(
                "Summer",
                standard,
                "Summer",
                "Winter",
                "Summer",
                [rule]
            );
            // The shift must still lie ahead. If the zone moved the local time at once, the case
            // would test something else.
            Assert.Equal(game.Clock.Now, game.Clock.GetLocalNow().DateTime);
        };

    /// <summary>Minimised, or closed, while the machine flies across time zones.</summary>
    private static Move Flown(TimeSpan hours, TimeSpan away, bool quit) =>
        game =>
        {
            // Paused first, so the game is left in the old zone and found again in the new one.
            // Two hours in the air and eight hours west make the local time six hours earlier than
            // at departure, yet 120 minutes are due.
            game.Runtime.Pause();
            game.Clock.Now += away;
            // InZone only builds a move, so it is called on the game here.
            InZone(game.Clock.Zone.BaseUtcOffset + hours)(game);
            if (!quit)
                game.Runtime.Resume();
            else
            {
                game.KillAndRelaunch();
                game.RunUntilLoaded();
            }
        };

    /// <summary>
    /// One offset all year, with no summer time.
    /// </summary>
    private static Move InZone(TimeSpan offset) =>
        game => game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone($"{offset}", offset, $"{offset}", $"{offset}");

    // Quit, and the save holds its dates as a version that kept no zone beside them would have left them.
    private static Move QuitStampedWithoutZone(TimeSpan away) =>
        game =>
        {
            game.Runtime.Pause();
            // The keys are removed after the pause and before the kill, so that the launch finds
            // the dates without them. ToList copies the keys first, because the loop removes from
            // the collection that they come from.
            foreach (var key in game.Store.Values.Keys.Where(key => key.EndsWith(GameManager.UtcOffsetSuffix)).ToList())
                game.Store.Values.Remove(key);
            game.KillAndRelaunch(away);
            game.RunUntilLoaded();
        };

    /// <summary>
    /// With a negative span the clock goes back while the game is paused, where Leap would turn it
    /// back in play.
    /// </summary>
    private static Move Minimise(TimeSpan span) => game => game.StayAway(span);

    private static Move Quit(TimeSpan away) =>
        game =>
        {
            game.Relaunch(away);
            game.RunUntilLoaded();
        };

    // Relaunched, and no further than the loading panel.
    private static Move Launch(TimeSpan away) =>
        game =>
        {
            // Stops as soon as the game manager is ready, so the next move can quit, kill or
            // minimise the game while it loads. Quit and Kill go on until the map is loaded.
            game.Relaunch(away);
            game.RunUntil(() => GameEntry.GM.IsReady);
        };

    private static void Load(GameRig game) => game.RunUntilLoaded();

    private static Move Kill(TimeSpan away) =>
        game =>
        {
            game.KillAndRelaunch(away);
            game.RunUntilLoaded();
        };

    [Fact]
    public void The_panel_cuts_the_time_away_to_the_cap_before_it_pays()
    {
        var away = new UIOfflineRewardData { Second = 20 * 3600 };

        var panel = GameEntry.UI.OpenUI<UIOfflineReward>(UILevel.Popup, away);

        // The panel writes the cap into the object that it was given: 72,000 seconds become
        // 36,000, which are the 600 minutes of the next line.
        Assert.Equal(10 * 3600, away.Second);
        Assert.Equal(GameEntry.Data.MinuteGains * 600 * 0.5, panel.Reward, 1e-6);
    }

    [Fact]
    public void Blessings_and_the_school_level_raise_the_rate_and_the_cap()
    {
        var (time, rate) = (
            GameEntry.Data.GetBlessingHallData(BlessingHallID.时间管理),
            GameEntry.Data.GetBlessingHallData(BlessingHallID.高效管理)
        );
        time.DoLevelUp();
        rate.DoLevelUp();
        GameEntry.MapLevel.MapLevel = 4;
        // The school's level adds hours to the ten, and the blessing multiplies the sum. The extra
        // hours come from the entry for 3 while the level is 4.
        var hours = (10 + GameEntry.MapLevel.GetMapLevelData(3).OfflineTimeUp) * time.Factor;

        _game.StayAway(Hour * 100);

        // ClaimAll divides by the plain rate, so the blessing's factor is still in its result and
        // is taken out here. The range allows for the part of a minute that is dropped: a cap of
        // 676.5 minutes pays 676.
        Assert.InRange(ClaimAll().Single() / rate.Factor, hours * 60 - 1.01, hours * 60 + 0.01);
    }

    [Fact]
    public void The_advertisement_pays_double_and_once_whatever_is_tapped_meanwhile()
    {
        _game.StayAway(Hour);
        _game.Step();
        var (panel, paid) = (Offer!, _game.RecordRewards(RewardKind.Money));
        // Kept before the tap, because the panel's Reward grows once the advertisement is over.
        var plain = panel.Reward;
        InterfaceAudit.Check(panel);

        _game.Tap(panel.btnClaimByAds);
        // Waits for the first sign of the doubling, so the two taps that follow land while the
        // amount may still be counting up.
        _game.RunUntil(() => panel.Reward > plain, seconds: 60);
        _game.Tap(panel.btnContinue);
        _game.Tap(panel.btnClaimByAds);
        _game.Run(3);

        // Compares the list of payments and not their sum: one payment of the double passes, two
        // of the plain amount do not.
        Assert.Equal([2 * plain], paid);
        Assert.Null(Offer);
    }

    [Fact]
    public void Quitting_before_the_claim_pays_the_plain_amount_once()
    {
        _game.StayAway(Hour);
        _game.Step();
        var owed = _game.Money + Offer!.Reward;

        for (var launch = 0; launch < 2; launch++)
        {
            _game.Relaunch();
            _game.RunUntil(() => GameEntry.GM.IsReady);
            // The first launch must have paid the unclaimed offer by the time it is ready. The
            // second finds the same balance, so the offer was not paid again.
            Assert.Equal(owed, _game.Money, 1e-6);
        }
        _game.RunUntilLoaded();
        Assert.Empty(ClaimAll());
    }

    [Fact]
    public void A_kill_while_the_doubled_amount_counts_up_pays_it_double_once()
    {
        _game.StayAway(Hour);
        _game.Step();
        var panel = Offer!;
        // Worked out before the tap, while Reward is still the plain amount.
        var owed = _game.Money + 2 * panel.Reward;
        _game.Tap(panel.btnClaimByAds);
        // Ten frames after the tap, the panel has not finished and nothing has been claimed by
        // hand.
        _game.Step(10);

        _game.KillAndRelaunch();
        _game.RunUntil(() => GameEntry.GM.IsReady);

        Assert.Equal(owed, _game.Money, 1e-6);
        _game.RunUntilLoaded();
        Assert.Empty(ClaimAll());
    }

    [Fact]
    public void Pausing_or_quitting_behind_the_loading_panel_loses_nothing()
    {
        _game.Relaunch(Hour);
        _game.RunUntil(() => GameEntry.GM.IsReady);
        // Leaves again before the first hour could be offered. That hour, this one and the one
        // minimised below must come as a single offer of 180 minutes.
        _game.Relaunch(Hour);
        _game.RunUntil(() => GameEntry.GM.IsReady);
        _game.StayAway(Hour);
        _game.RunUntilLoaded();

        Assert.Equal([180], ClaimAll());
    }

    [Fact]
    public void Time_away_during_a_journey_is_offered_once_and_after_the_arrival()
    {
        GameEntry.GM.LoadMap(1, isLauncher: false);
        _game.StayAway(Hour);
        _game.StayAway(Hour);
        _game.RunUntil(() => GameEntry.GM.IsReady);
        _game.Step(2);
        // The school may be ready while the journey still goes on, and the two hours have to wait
        // for its end.
        Assert.Null(Offer);

        _game.RunUntilLoaded();
        Assert.Equal([120], ClaimAll());
    }

    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    [InlineData(-3600, false)]
    public void Coming_back_to_a_map_pays_for_the_time_since_it_was_left(int seconds, bool pays)
    {
        GameEntry.GM.LoadMap(2, isLauncher: false);
        // Moved between leaving map 1 and the tap that goes back to it, so this is the time for
        // which that school stood alone. Items[0] is map 1.
        _game.Clock.Now += TimeSpan.FromSeconds(seconds);

        _game.Tap(GameEntry.UI.OpenUI<UISwitchMap>().Items[0].btnGo);
        _game.RunUntilLoaded();

        Assert.Equal(pays ? [1] : [], ClaimAll());
    }

    [Fact]
    public void Time_played_is_not_paid_after_a_crash_though_the_last_return_showed_no_panel()
    {
        // During the guide the return shows no panel, so no claim marks the hour as dealt with.
        GameEntry.Guide.IsInGuide = true;
        _game.StayAway(Hour);
        Assert.Empty(ClaimAll());

        _game.Run(125);
        _game.KillAndRelaunch();
        _game.RunUntilLoaded();
        // If the crash were still measured from before that hour, the 3,725 seconds would come up
        // as an offer of 62 minutes.
        Assert.Empty(ClaimAll());
    }

    [Fact]
    public void The_long_idle_panel_stops_time_and_pays_for_all_of_it_once()
    {
        var panel = IdleUntilPanel();
        InterfaceAudit.Check(panel);
        // Game time must be exactly the same after ten minutes under the panel and an hour away.
        var frozenAt = Time.Game;
        _game.StepBy(600);
        _game.StayAway(Hour);
        _game.Step(2);
        Assert.Equal(frozenAt, Time.Game);
        Assert.Null(Offer);

        _game.Tap(panel.btnClosePanel);
        Assert.Equal(1, Time.Scale);
        // Ten minutes under the panel and sixty away, in one offer that comes only once the panel
        // is closed.
        Assert.Equal([70], ClaimAll());

        _game.KillAndRelaunch();
        _game.RunUntilLoaded();
        Assert.Empty(ClaimAll());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Under_the_long_idle_panel_a_clock_put_right_pays_only_the_time_it_stood(bool quit)
    {
        _game.Clock.Now -= Day;
        _game.Step();
        var panel = IdleUntilPanel();
        _game.StepBy(600);
        // Puts right the day by which the clock was set back. Of 600 s under the panel and 86,400
        // s ahead, the 86,400 s owed are taken off, which leaves 10 minutes.
        _game.StayAway(Day);
        _game.Step(2);
        if (quit)
        {
            _game.Relaunch();
            _game.RunUntilLoaded();
        }
        else
            _game.Tap(panel.btnClosePanel);

        Assert.Equal([10], ClaimAll());
        Assert.InRange(GameEntry.GM.OwedSeconds, 0, 1);
    }

    [Fact]
    public void Quitting_on_the_long_idle_panel_pays_at_the_next_launch()
    {
        IdleUntilPanel();
        _game.StepBy(600);
        _game.Relaunch(Hour);
        _game.RunUntilLoaded();

        // The panel was never closed, so its ten minutes have to survive in the save and join the
        // hour away.
        Assert.Equal([70], ClaimAll());
    }

    [Fact]
    public void Offers_made_while_one_is_unclaimed_wait_their_turn()
    {
        _game.StayAway(Hour);
        _game.Step();
        _game.StayAway(Hour * 2);
        _game.Step();
        var panel = IdleUntilPanel();
        _game.StepBy(600);
        _game.Tap(panel.btnClosePanel);

        // The offers stay separate and come in the order in which they were made, unlike time away
        // while loading, which is added up.
        Assert.Equal([60, 120, 10], ClaimAll());
    }

    [Fact]
    public void Any_press_puts_the_long_idle_panel_off()
    {
        _game.StepBy(590);
        _game.Tap(new Vector2(1, 400));
        // 1180 seconds have passed in all, far more than the panel needs, but never more than 590
        // since a press.
        _game.StepBy(590);
        Assert.Null(GameEntry.UI.GetUI<UIOfflineLongTime>());
    }

    [Fact]
    public void Under_the_long_idle_panel_the_weather_goes_on_in_real_time_and_the_school_stands_still()
    {
        IdleUntilPanel();
        // The weather hangs beside the map under the same parent and the smoke inside the map, so
        // the two can keep different time.
        var weather = GameEntry.Map!.Node.Parent!.FindDeep("Petals")!.Get<ParticleEffect>()!;
        var smoke = GameEntry.Map.Node.GetAllInChildren<ParticleEffect>().Find(effect => effect.IsPlaying)!;
        var (falling, rising) = (weather.Age, smoke.Age);

        _game.Run(2);

        Assert.Equal(falling + 2, weather.Age, tolerance: 0.05);
        Assert.Equal(rising, smoke.Age);
        _game.Tap(GameEntry.UI.GetUI<UIOfflineLongTime>()!.btnClosePanel);
        _game.Run(1);
        // Two seconds under the panel and one after it make three, so closing it neither skips nor
        // repeats any weather.
        Assert.Equal(falling + 3, weather.Age, tolerance: 0.05);
    }

    /// <summary>Weather stopped on purpose, as the temple's snow is once the valley is chosen, does not start again.</summary>
    [Fact]
    public void Under_the_long_idle_panel_weather_that_was_stopped_stays_stopped()
    {
        var snow = new ParticleEffect();
        _game.Root.Add(new Node("Weather").With(new PSHelper()).With(new Node("Snow").With(snow)));
        snow.Play();
        // Played and then stopped, so that the effect is one that has run and not one that never
        // began.
        snow.Stop();

        IdleUntilPanel();
        _game.Run(2);
        Assert.False(snow.IsPlaying);
    }

    private UIOfflineLongTime IdleUntilPanel()
    {
        // Goes close to the limit at once, then waits for the moment at which time stops, so that
        // the 600 seconds callers add count from there and make ten whole minutes. It must come
        // within 601 seconds.
        _game.StepBy(590);
        _game.RunUntil(() => Time.Scale == 0, seconds: 11);
        return GameEntry.UI.GetUI<UIOfflineLongTime>()!;
    }

    /// <summary>Takes every offer, and gives what each paid in minutes at the plain offline rate.</summary>
    private List<double> ClaimAll()
    {
        // Recording starts before the first frame, so that no payment is missed.
        var paid = _game.RecordRewards(RewardKind.Money);
        // Two frames before each look give a waiting offer time to open. The loop ends at the
        // first look that finds none.
        for (_game.Step(2); Offer is { } offer; _game.Step(2))
            _game.Tap(offer.btnContinue);
        // Half the income of a minute is the plain rate: at 200 a minute, 6000 paid are 60
        // minutes. The school must have an income, and the same one as when it was paid. Rounding
        // removes floating-point noise, so callers can compare with whole numbers.
        return paid.ConvertAll(money => Math.Round(money / (GameEntry.Data.MinuteGains / 2), 3));
    }
}
