/*
 * Follows the map's events through their whole cycle: a policy (Normal), a league match,
 * troublemakers, then a policy again. An event is first offered (InEvent) for WaitTime seconds,
 * may then run for Cd seconds (InCd), and is complete when its result waits to be claimed. Offered
 * starts a game and waits for an offer of the wanted type, Open taps the event button on the main
 * screen and insists on the panel expected there, and Claim takes the troublemakers' reward. Time
 * moves only through the rig, mostly by Idle, so the second counts in the tests mark the edges of
 * these periods.
 */
using static Pinewind.Game.MapEventType;

namespace Pinewind.Game.Tests;

public sealed class MapEventTests
{
    private static MapEventManager Events => GameEntry.MapEvent!;
    private static MapEventData Current => Events.CurEvent;
    private static DataManager Data => GameEntry.Data;

    [Fact]
    public void Offers_begin_five_minutes_after_the_second_hall_and_follow_each_other_when_missed()
    {
        using var game = GameRig.School(mapLevel: 5);
        game.SendEverybodyHome();
        // This is longer than the five-minute wait, so the missing offer is due to the missing
        // hall and not to the clock.
        game.Idle(400);
        Assert.False(Current.InEvent);

        game.Hall(BuildingID.练腰).DoUnlockByUI();
        // The seconds are how long each offer stands before it lapses. The fourth entry shows the
        // cycle starting over.
        foreach (
            var (type, seconds) in ((MapEventType, int)[])
                [(Normal, 30), (SchoolLeague, 50), (SeekingTrouble, 60), (Normal, 30)]
        )
        {
            // Three seconds short of five minutes nothing may be offered yet; RunUntil then covers
            // the small remainder, so rounding cannot upset the count that follows.
            game.Idle(297);
            Assert.Equal((type, false), (Current.Type, Current.InEvent));
            game.RunUntil(() => Current.InEvent);
            game.Idle(seconds - 1);
            Assert.Equal((type, true), (Current.Type, Current.InEvent));
            game.RunUntil(() => Current.Type != type);
        }

        // A missed offer passes on to the next type without marking its record as won.
        Assert.False(Data.SchoolLeagueDatas[0].IsComplete || Data.SeekingTroubleDatas[0].IsComplete);
    }

    /// <summary>
    /// The diamonds grow with the halls opened. The 0 in the money row is not compared, since that
    /// choice is checked against 0.8 of a minute's income.
    /// </summary>
    [Theory]
    [InlineData(BuildingID.练腰, RewardKind.Diamond, 15)]
    [InlineData(BuildingID.腕力, RewardKind.Diamond, 25)]
    [InlineData(BuildingID.武器, RewardKind.Diamond, 30)]
    [InlineData(BuildingID.练腰, RewardKind.Money, 0)]
    public void A_policy_waits_while_its_panel_is_open_and_pays_one_choice(
        BuildingID openUpTo,
        RewardKind choice,
        double diamonds
    )
    {
        using var game = Offered(Normal, openUpTo);
        var paid = game.RecordRewards(choice);
        var panel = Open<UIMapEvent1>(game);
        var left = Current.WaitTime;
        // Forty seconds would outlast the 30 of a policy, so an unchanged WaitTime shows that the
        // open panel holds the countdown.
        game.Idle(40);
        Assert.Equal(left, Current.WaitTime);
        game.Tap(panel.btnClosePanel);
        game.Run(3);
        // Three seconds have run since the panel closed; one second either way is allowed for the
        // tick.
        Assert.InRange(Current.WaitTime, left - 4, left - 2);

        panel = Open<UIMapEvent1>(game);
        var button = choice == RewardKind.Money ? panel.btnMoney : panel.btnDiamond;
        game.Tap(button);
        // The second tap must not pay again, which the single entry in paid confirms below.
        game.Tap(button);
        game.Run(1);

        Assert.Equal([choice == RewardKind.Money ? Data.MinuteGains * 0.8f : diamonds], paid);
        Assert.Equal((SchoolLeague, false), (Current.Type, Current.InEvent));
    }

    [Fact]
    public void A_league_match_takes_fee_and_honour_runs_and_pays_what_was_promised()
    {
        using var game = Offered(SchoolLeague);
        // The income is read before the match is joined and serves as the yardstick for the fee
        // and, much later, for the reward.
        var (match, income, paid) = (
            Events.CurSchoolLeagueData!,
            Data.MinuteGains,
            game.RecordRewards(RewardKind.Money)
        );
        var panel = Open<UISchoolLeauge>(game);
        var fee = Math.Ceiling(income * 0.15);

        (Data.Honour, game.Money) = (match.MinHonour, fee - 1);
        // Honour is just enough and money one short of the fee, so the button is gray and the tap
        // only brings the message.
        game.Tap(panel.btnJoin);
        Assert.Equal((true, "金钱不足".AsLocalization()), (panel.btnJoin.Gray, GameEntry.Tips.Message));
        (Data.Honour, game.Money) = (match.MinHonour - 1, fee);
        // Now the money is exact and honour one short: the button is not gray, but the match does
        // not start and the fee is not taken.
        game.Tap(panel.btnJoin);
        Assert.Equal((false, false, fee), (panel.btnJoin.Gray, Current.InCd, game.Money));

        Data.Honour = match.MinHonour;
        game.Tap(panel.btnJoin);
        Assert.InRange(game.Money, 0, 1);
        // The hall is levelled after the reward was promised, so a payment worked out from the
        // income at the end would differ from the 1.1 minutes of the earlier income expected
        // below.
        Data.GetBuildingData(BuildingID.腿法).DoLevelUp();
        game.Idle(10);
        // About a minute is left after ten seconds, so a match lasts some 70 seconds and the next
        // 62 see it finished.
        Assert.Matches("01:0[01]", panel.txtCd.Text);
        game.Idle(60);
        game.Run(2);

        var result = GameEntry.UI.GetUI<UISchoolLeagueResult>()!;
        // The first match has no earlier rank to compare with, so the panel shows First in place
        // of Rank, and 200 is stored as the starting rank.
        Assert.Equal(
            (true, false, 200),
            (result.First.ActiveSelf, result.Rank.ActiveSelf, GameEntry.GameData.GetInt("SchoolRank"))
        );
        game.Tap(result.btnClose);
        game.Run(1);
        Assert.Equal([income * 1.1], paid);
        Assert.Equal((true, SeekingTrouble), (match.IsComplete, Current.Type));

        game.AwaitOffer(SchoolLeague);
        // The first record is complete, so the next league offer moves on to the second.
        Assert.Same(Data.SchoolLeagueDatas[1], Events.CurSchoolLeagueData);
        Events.CompleteEventByAds();
        result = Open<UISchoolLeagueResult>(game);
        var rank = GameEntry.GameData.GetInt("SchoolRank");
        Assert.Equal(("200", $"{rank}"), (result.txtLastRank.Text, result.txtCurRank.Text));
        // The new rank is not known in advance, so the arrows are derived from it: a number below
        // 200 is a rise, one above it a fall, and 200 itself shows neither.
        Assert.Equal((rank < 200, rank > 200), (result.RankUp.ActiveSelf, result.RankDown.ActiveSelf));
    }

    [Fact]
    public void Troublemakers_take_power_to_fight_and_pay_by_the_grade_shown()
    {
        using var game = Offered(SeekingTrouble);
        var (visit, paid) = (Events.CurSeekingTroubleData!, game.RecordRewards(RewardKind.Money));
        var panel = Open<UISeekingTrouble>(game);
        game.Tap(panel.btnFight);
        Assert.Equal((false, "条件不足".AsLocalization()), (Current.InCd, GameEntry.Tips.Message));

        GameRig.MusterHeroes();
        game.Tap(panel.btnFight);
        game.Tap(panel.btnClosePanel);
        // The fight is still on after 88 seconds and over after 91, and it runs on with its panel
        // closed.
        game.Idle(88);
        Assert.True(Current.InCd);
        game.Idle(3);
        game.DismissPopups();

        var result = Open<UISeekingTroubleResult>(game);
        // The grade letter picks the minutes of income to be paid: 'C' - 'A' is 2, which gives 2
        // minutes, and 'A' gives 4.3.
        var minutes = ((double[])[4.3, 3, 2, 1.5, 0.86])[result.txtRank.Text[0] - 'A'];
        game.Tap(result.btnClaim);
        game.Run(1);
        Assert.Equal(minutes, Assert.Single(paid) / Data.MinuteGains, 4);
        Assert.Equal((true, Normal), (visit.IsComplete, Current.Type));
    }

    [Theory]
    [InlineData(Normal)]
    [InlineData(SchoolLeague)]
    [InlineData(SeekingTrouble)]
    public void An_advertisement_pays_once_when_earned_and_nothing_when_failed_or_closed(MapEventType type)
    {
        using var game = Offered(type);
        GameEntry.Config.Test.AdOpen = true;
        // A league match has its advertisement on the result panel, so the match is completed
        // first, with a known reward of 500 that the advertisement doubles to 1000.
        if (type == SchoolLeague)
        {
            Current.Reward = 500;
            Events.CompleteEventByAds();
        }
        var (button, kind, amount) = type switch
        {
            Normal => (Open<UIMapEvent1>(game).btnAds, RewardKind.Diamond, 45),
            SchoolLeague => (Open<UISchoolLeagueResult>(game).btnClaimByAds, RewardKind.Money, 1000),
            _ => (Open<UISeekingTrouble>(game).btnAds, RewardKind.Money, Data.MinuteGains * 4.3),
        };
        var paid = game.RecordRewards(kind);

        // The earned outcome comes last: the check at the top of each round proves that the failed
        // and the closed one paid nothing, and the button must still work after both.
        foreach (var outcome in (AdOutcome[])[AdOutcome.Failed, AdOutcome.Closed, AdOutcome.Earned])
        {
            Assert.Empty(paid);
            game.Tap(button);
            AdManager.Instance.Report(outcome);
            game.Run(2);
        }
        // For troublemakers the advertisement only brings the best result; the money comes with
        // the claim.
        if (type == SeekingTrouble)
            Claim(game);

        Assert.Equal([amount], paid);
        Assert.NotEqual(type, Current.Type);
    }

    /// <summary>
    /// One row ends the fight soon after its start, the other just before it would end by itself at
    /// about 90 seconds.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(89)]
    public void A_running_fight_that_an_advertisement_ends_gets_the_best_grade_and_leaves_the_next_event_alone(
        int secondsFought
    )
    {
        using var game = Offered(SeekingTrouble);
        GameEntry.Config.Test.AdOpen = true;
        GameRig.MusterHeroes();
        var panel = Open<UISeekingTrouble>(game);
        game.Tap(panel.btnFight);
        game.Idle(secondsFought);

        game.Tap(panel.btnAds);
        // The outcome is held back for two seconds, which takes the later row to 91, past the
        // natural end of a fight.
        game.Run(2);
        AdManager.Instance.Report(AdOutcome.Earned);
        game.Run(2);
        Assert.Equal("A", GameEntry.UI.GetUI<UISeekingTroubleResult>()!.txtRank.Text);

        // The result may wait for its claim longer than the fight had left to run.
        var (left, finished) = (Current.Cd, 0);
        // Registered only now, the handler does not count the completion the advertisement caused,
        // so any count would come from the old fight still running.
        GameEntry.Event.Register(EventID.CompleteMapEvent, (_, _) => finished++);
        game.Idle(100);
        Assert.Equal((left, 0), (Current.Cd, finished));
        Claim(game);
        // A countdown left over from the fight would complete the policy that has followed it, and
        // 100 seconds is more than any fight has left.
        game.Idle(100);

        Assert.Equal((Normal, false), (Current.Type, Current.IsComplete));
    }

    [Fact]
    public void A_joined_match_runs_on_through_relaunches_and_still_pays_what_was_promised()
    {
        using var game = Offered(SchoolLeague);
        var panel = Open<UISchoolLeauge>(game);
        (Data.Honour, game.Money) = (Events.CurSchoolLeagueData!.MinHonour, Data.MinuteGains);
        game.Tap(panel.btnJoin);
        // The reward is fixed on joining; this value has to survive both relaunches below.
        var promised = Current.Reward;
        game.DismissPopups();
        game.Idle(60);
        Assert.Equal(0, Current.WaitTime);

        game.KillAndRelaunch();
        game.RunUntilLoaded();
        // The match comes back as running and not as a new offer, while WaitTime is again the full
        // 50 seconds that its result gets.
        Assert.Equal((SchoolLeague, false, true, 50), (Current.Type, Current.InEvent, Current.InCd, Current.WaitTime));
        game.Idle(Current.Cd + 1);
        Assert.True(Current is { IsComplete: true, InCd: false });

        // This second kill comes while the result is unclaimed, so the completed state must be
        // stored as well as the running one.
        game.KillAndRelaunch();
        game.RunUntilLoaded();
        game.AwaitOffer(SchoolLeague);
        var paid = game.RecordRewards(RewardKind.Money);
        game.Tap(Open<UISchoolLeagueResult>(game).btnClose);
        game.Run(1);
        Assert.Equal([promised], paid);
        Assert.Equal(SeekingTrouble, Current.Type);
    }

    [Fact]
    public void With_every_record_won_a_stored_match_becomes_a_policy_which_returns_every_quarter_of_an_hour()
    {
        using var game = Offered(SchoolLeague);
        // The match is already stored as the current event when all the records are marked won, so
        // the next launch loads an event that has nothing left to play for.
        Data.SchoolLeagueDatas.ForEach(match => match.IsComplete = true);
        Data.SeekingTroubleDatas.ForEach(visit => visit.IsComplete = true);
        game.Relaunch();
        game.RunUntilLoaded();
        game.AwaitOffer(Normal);

        // The policy lapses after 30 seconds, and 890 more are ten short of a quarter of an hour;
        // the 20 that follow step over the mark.
        game.Idle(30 + 890);
        Assert.False(Current.InEvent);
        game.Idle(20);

        Assert.Equal((Normal, true), (Current.Type, Current.InEvent));
    }

    [Fact]
    public void Leaving_a_map_stops_its_event_before_it_can_be_stored_for_the_other()
    {
        using var game = Offered(SchoolLeague);
        Events.WaitEventComplete();

        // The map index changes before the routines are stopped, so an event still counting would
        // store itself under the key of map 2. The 400 seconds give it time to do so.
        GameEntry.GM.LoadMap(2, isLauncher: false);
        GameEntry.GM.StopAllRoutines();
        game.Idle(400);

        Assert.False(GameEntry.GameData.HasKey("MapEventIndex2"));
    }

    /// <summary>
    /// The caller owns the rig returned and must dispose of it.
    /// </summary>
    private static GameRig Offered(MapEventType type, BuildingID openUpTo = BuildingID.练腰)
    {
        var game = GameRig.School(openUpTo);
        game.AwaitOffer(type);
        return game;
    }

    /// <summary>
    /// IsType fails on null as well as on another type, so a wrong panel stops the test here and
    /// not at a later tap.
    /// </summary>
    private static T Open<T>(GameRig game)
        where T : UIBase
    {
        game.Tap(GameEntry.UI.GetUI<UIMain>()!.btnMapEvent);
        game.Run(1);
        return Assert.IsType<T>(GameEntry.UI.GetUI<T>());
    }

    private static void Claim(GameRig game)
    {
        game.Tap(GameEntry.UI.GetUI<UISeekingTroubleResult>()!.btnClaim);
        game.Run(1);
    }
}
