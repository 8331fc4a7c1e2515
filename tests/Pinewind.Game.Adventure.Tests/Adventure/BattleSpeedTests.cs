/*
 * Checks the pace of battles: the doubled speed, the bought one, and the catch-up that races a
 * battle through the time the player was away. The tests start a game through the rig, press its
 * widgets and let frames run, then read Adventure.GameSpeed, the real time that passed, or the
 * log. The speeds met here are 1, 2, 5 once bought, and 60 while a catch-up runs. A battle must be
 * under way before its speed can be changed by a widget.
 */
using static Pinewind.Game.Tests.AdventureRig;

namespace Pinewind.Game.Tests;

public sealed class BattleSpeedTests
{
    /// <summary>
    /// At speed 2 the walk takes a quarter of its time (5 s becomes 1.25 s), while the gap between
    /// strikes only halves (2 s becomes 1 s). With no level cleared, the tap leaves the speed at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5, 2)]
    [InlineData(1, 2, 1.25, 1)]
    public void Double_speed_is_for_all_but_the_first_battle_and_hurries_the_walk_most(
        int cleared,
        int speed,
        double walk,
        double strike
    )
    {
        using var game = Start(cleared);
        game.TapThrough("btnAdventure", "Adventure_Fight");
        game.Tap(GameRig.Widget("Adventure_Go"));
        var began = Time.Real;
        game.Tap(GameRig.Widget("Battle_Faster"));
        var role = game.AdventureScreen.CurRole;

        game.RunUntil(() => role.IsStriking);
        // The 1.5 seconds are the same in both rows, so that part of the wait does not shrink with
        // the speed.
        Assert.InRange(Time.Real - began, 1.5 + walk - 0.06, 1.5 + walk + 0.06);
        began = Time.Real;
        // The first strike is still under way, so it has to end before the next can be awaited.
        // The time measured runs from the start of one strike to the start of the next.
        game.RunUntil(() => !role.IsStriking);
        game.RunUntil(() => role.IsStriking);

        Assert.Equal(strike, Time.Real - began, 2);
        Assert.Equal((speed, speed), (Adventure.GameSpeed, Adventure.NormalSpeed));
    }

    [Fact]
    public void Bought_speed_lasts_one_battle_and_costs_more_each_time_until_a_new_day_makes_it_forty()
    {
        using var game = Start(prepare: () => GameEntry.Data.Diamond = 1000);
        game.TapThrough("btnAdventure", "Adventure_Fight");
        Assert.Equal([20, 30, 40], [BuyAndLeave(), BuyAndLeave(), BuyAndLeave()]);

        // A relaunch with no time away keeps the count of purchases, so the fourth costs 50; after
        // a day away the price is 40.
        foreach (var (away, price) in new[] { (TimeSpan.Zero, 50), (TimeSpan.FromDays(1), 40) })
        {
            game.Relaunch(away);
            game.RunUntilLoaded();
            game.DismissPopups();
            game.TapThrough("btnAdventure", "Adventure_Fight");
            Assert.Equal(price, BuyAndLeave());
        }

        double BuyAndLeave()
        {
            var before = GameEntry.Data.Diamond;
            game.TapThrough("Adventure_Go");
            // A speed of 1 on entry shows that the purchase of the previous call ended with its
            // battle.
            Assert.Equal(1, Adventure.GameSpeed);
            game.TapThrough("Battle_SpeedUp");
            Assert.Equal(5, Adventure.GameSpeed);
            game.TapThrough("Adventure_Back", "Battle_Leave");
            return before - GameEntry.Data.Diamond;
        }
    }

    [Fact]
    public void Time_away_is_raced_through_and_then_the_bought_speed_returns()
    {
        using var game = Start(cleared: 4);
        game.StartBattle();
        game.TapThrough("Battle_SpeedUpByAd");

        game.StayAway(TimeSpan.FromSeconds(6));
        // The race must still be on after 0.4 seconds and over after 0.8, which brackets its
        // length from both sides.
        game.Run(0.4);
        Assert.Equal(60, Adventure.GameSpeed);
        game.Run(0.4);

        Assert.Equal(5, Adventure.GameSpeed);
    }

    private static readonly TimeSpan Day = TimeSpan.FromDays(1),
        Hours2 = TimeSpan.FromHours(2);

    /// <summary>
    /// How the clock leaps before a battle, after its first three seconds and after three more, the time away after
    /// the quit, and what the relaunch races the battle through: the time since it began, then the time away. A clock
    /// set back and put right adds nothing to either.
    /// </summary>
    private static readonly Dictionary<
        string,
        (TimeSpan[] Leaps, TimeSpan Away, int SinceItBegan, int TimeAway)
    > Clocks = new()
    {
        ["two hours away"] = ([], Hours2, 7200 + 7, 7200),
        ["set back a day before the battle and put right in it"] = ([-Day, Day], TimeSpan.Zero, 7, 0),
        ["set back a day in the battle and put right in it"] = ([TimeSpan.Zero, -Day, Day], TimeSpan.Zero, 7, 0),
        ["set back a day before the battle and right two hours after the quit"] = (
            [-Day],
            Day + Hours2,
            7200 + 7,
            7200
        ),
        // The leap ahead counts as a sleep would, and the way back is owed by the time away that follows.
        ["ahead a day in the battle, put back, then two hours away"] = (
            [TimeSpan.Zero, Day, -Day],
            Hours2,
            86400 + 7,
            0
        ),
    };

    public static TheoryData<string> ClockNames => [.. Clocks.Keys];

    [Theory]
    [MemberData(nameof(ClockNames))]
    public void A_resumed_battle_races_through_its_real_time_and_a_clock_put_right_adds_nothing(string clock)
    {
        var (leaps, away, sinceItBegan, timeAway) = Clocks[clock];
        using var game = Start(cleared: 4, power: 30);
        for (var step = 0; step < 3; step++)
        {
            // A step beyond the end of the list yields TimeSpan.Zero, so short lists mean no
            // further leap. The first leap comes before the battle starts, the others before each
            // three-second run.
            game.Clock.Now += leaps.ElementAtOrDefault(step);
            if (step == 0)
                game.StartBattle();
            else
                game.Run(3);
        }

        game.Relaunch(away);
        game.RunUntilLoaded();

        var raced = game.Log.Lines.Where(line => line.Contains("The battle races through")).ToList();
        Assert.Equal(2, raced.Count);
        // The number is the last word but one of the log line. For a day back, then a day and two
        // hours away, the days cancel out and 7207 and 7200 are expected.
        Assert.InRange(int.Parse(raced[0].Split(' ')[^2]), sinceItBegan - 1, sinceItBegan + 1);
        Assert.InRange(int.Parse(raced[1].Split(' ')[^2]), timeAway, timeAway + 1);
    }

    [Theory]
    [InlineData("win", 1)]
    [InlineData("defeat", 1)]
    [InlineData("leave", 1)]
    [InlineData("travel", 1)]
    [InlineData("buy", 5)]
    public void A_catch_up_never_writes_its_speed_back_once_it_has_been_overtaken(string end, int speed)
    {
        using var game = Start(cleared: 4, power: end == "defeat" ? 30 : null);
        game.StartBattle();
        // Buying first makes 5 the speed a catch-up would return to, so a final 1 proves it was
        // not written back. In the "buy" case the purchase comes during the race and has to
        // survive it.
        if (end != "buy")
            game.TapThrough("Battle_SpeedUp");
        game.StayAway(TimeSpan.FromSeconds(59));
        game.RunUntil(() => Adventure.GameSpeed == 60);

        switch (end)
        {
            case "buy":
                game.Tap(GameRig.Widget("Battle_SpeedUp"));
                break;
            case "leave":
                game.TapThrough("Adventure_Back", "Battle_Leave");
                break;
            case "travel":
                game.Travel(2);
                Assert.False(Adventure.IsInBattle);
                break;
        }
        // "win" and "defeat" have no case above because the battle reaches its own end within this
        // run.
        game.Run(6);

        Assert.Equal(speed, Adventure.GameSpeed);
    }

    [Fact]
    public void A_relaunch_resumes_the_battle_out_of_sight_for_another_point_but_never_a_debt()
    {
        // Of the two points, the battle takes one and the first relaunch the other; the second
        // relaunch finds none and must leave the count at 0, not -1.
        using var game = Start(prepare: () =>
            (Adventure.FightTimes, Adventure.RecoveryDate) = (2, Time.Now.ToOADate())
        );
        game.StartBattle();

        for (var launch = 0; launch < 2; launch++)
        {
            game.KillAndRelaunch(TimeSpan.FromSeconds(100));
            game.RunUntil(() => GameEntry.UI.GetUI<UIAdventure>() is { IsWin: true }, seconds: 8);
            Assert.Equal((0, false), (Adventure.FightTimes, game.AdventureScreen.IsShow));
        }

        game.RunUntilLoaded();
        game.DismissPopups();
        game.TapThrough("btnAdventure", "Battle_Claim");
        // The battle was won out of sight twice, yet the single claim clears one level.
        Assert.Equal((1, 1), (Adventure.CompletedLvCount, Adventure.GameSpeed));
    }
}
