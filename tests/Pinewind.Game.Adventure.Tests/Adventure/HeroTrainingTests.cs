/*
 * Checks the training yard, where a hero is put on a timed order that is waited out or finished
 * with diamonds, then collected as experience or, at a star gate, as fruit. Most tests enter
 * through InTheYard and tap the Train_ widgets in the order start, finish, collect. Two go round
 * the widgets: one calls the page's handlers directly, the other works on the managers alone.
 * Results are read from the hero, Adventure.TrainData and the player's diamonds and fruit.
 */
using static Pinewind.Game.Tests.AdventureRig;

namespace Pinewind.Game.Tests;

public sealed class HeroTrainingTests
{
    [Fact]
    public void Training_waits_for_the_fifth_level()
    {
        // Four cleared levels are one too few, so the tap only shows a tip and the main menu
        // stays.
        using var game = Start(cleared: 4);

        game.TapThrough("btnAdventure", "Adventure_Train");

        Assert.Equal("训练_解锁提示".AsLocalization(), GameEntry.Tips.Message);
        Assert.True(game.AdventureScreen.InMainMenu);
    }

    [Fact]
    public void The_chosen_hero_trains_across_a_restart_and_has_the_level_the_moment_it_is_collected()
    {
        using var game = InTheYard(() => GameRig.Recruit(PowerBookID.武师, level: 3).CurExp = 7);
        Assert.False(IsShown("Train_武英"));
        game.TapThrough("Train_Change", "Train_武师", "Adventure_Back", "Train_Start", "Train_Change");
        // While an order runs, Train_Change must not bring up the list of heroes.
        Assert.False(IsShown("Train_武师"));

        game.Relaunch(TimeSpan.FromSeconds(Adventure.TrainData.NeedSecond));
        game.RunUntilLoaded();
        game.DismissPopups();
        game.TapThrough("btnAdventure", "Adventure_Train");
        game.Tap(GameRig.Widget("Train_Collect"));
        // This tap follows the collect at once and must not begin a new order, and the kill leaves
        // no time for a tidy end. The level therefore has to be held already: 3 becomes 4, and the
        // 7 experience stay.
        game.Tap(GameRig.Widget("Train_Start"));
        game.KillAndRelaunch();

        var hero = Adventure.TrainData.Trainer;
        Assert.Equal(("武师", 4, 7), (hero.ID, hero.CurLevel, hero.CurExp));
        Assert.Equal((false, hero.CurNeedExp), (Adventure.IsInTrain, Adventure.TrainData.Exp));
    }

    [Fact]
    public void A_double_tap_on_start_spends_nothing()
    {
        using var game = InTheYard();
        // The point is taken before the first tap, so the second lands on whatever has appeared
        // there by then. Unchanged diamonds prove that it did not pay to finish the order.
        var (spot, diamonds) = (GameRig.Widget("Train_Start").ScreenRect.Center, GameEntry.Data.Diamond);

        game.Tap(spot);
        game.Tap(spot);

        Assert.Equal((true, diamonds), (Adventure.IsInTrain, GameEntry.Data.Diamond));
    }

    [Fact]
    public void Experience_earned_while_the_bar_fills_is_kept()
    {
        using var game = InTheYard();
        game.TapThrough("Train_Start", "Train_Finish");

        game.Tap(GameRig.Widget("Train_Collect"));
        FirstHero.AddExp(2);
        game.Run(1);

        Assert.Equal((1, 2), (FirstHero.CurLevel, FirstHero.CurExp));
    }

    /// <summary>
    /// The waits of 419 and 421 seconds lie on either side of a step in the price, from 33 to 32.
    /// With ten seconds left the order still costs 31.
    /// </summary>
    [Theory]
    [InlineData(95, 0, 960, 38)]
    [InlineData(30, 0, 600, 35)]
    [InlineData(30, 419, 600, 33)]
    [InlineData(30, 421, 600, 32)]
    [InlineData(30, 590, 600, 31)]
    public void An_order_is_sized_by_the_next_level_and_cheaper_to_finish_as_it_runs(
        int need,
        int waited,
        int seconds,
        int price
    )
    {
        using var game = GameRig.Managers();
        FirstHero.EXP = [need];
        Adventure.DoTrain();

        // Only the clock moves and no frame is run, so the price has to follow from the time at
        // which it is read.
        game.Clock.Now += TimeSpan.FromSeconds(waited);

        Assert.Equal((seconds, price), (Adventure.TrainData.NeedSecond, Adventure.TrainData.NeedDiamond));
    }

    [Fact]
    public void Only_a_running_order_is_finished_and_only_a_finished_one_collected()
    {
        using var game = InTheYard();
        var page = game.AdventureScreen.Train;
        // The handlers are called directly, so each must itself refuse a call out of turn: before
        // the start, while the order runs, once it is finished and once it is collected.
        page.OnTrainByDiamondClick();
        page.OnGetExpClick();
        game.TapThrough("Train_Start");
        page.OnGetExpClick();
        Assert.Equal((0, true), (FirstHero.CurLevel, Adventure.IsInTrain));
        var left = GameEntry.Data.Diamond - Adventure.TrainData.NeedDiamond;

        game.TapThrough("Train_Finish");
        page.OnTrainByDiamondClick();
        game.TapThrough("Train_Collect");
        page.OnGetExpClick();

        Assert.Equal((1, left), (FirstHero.CurLevel, GameEntry.Data.Diamond));
    }

    [Fact]
    public void A_hero_who_reaches_a_star_gate_meanwhile_is_paid_in_fruit_which_buys_the_star()
    {
        using var game = InTheYard(() => GameRig.Recruit(PowerBookID.门生, level: 9));
        // The price is read before the star is bought, as the purchase changes the hero it is read
        // from.
        var price = FirstHero.CurNeedSage;
        game.TapThrough("Train_Start", "Train_Finish");
        FirstHero.AddExp(FirstHero.CurNeedExp);

        game.TapThrough("Train_CollectSage");
        game.RunUntil(() => GameEntry.Data.Sage == 50);
        game.TapThrough("Train_StarUp");

        Assert.Equal((1, 50.0 - price), (FirstHero.StarCount, GameEntry.Data.Sage));
        Assert.True(IsShown("Train_Start"));
    }

    [Fact]
    public void An_order_stops_at_a_star_gate_and_without_fruit_the_player_is_led_to_the_tree()
    {
        using var game = InTheYard(() => GameRig.Recruit(PowerBookID.门生, level: 9).CurExp = 5);
        game.TapThrough("Train_Start", "Train_Finish", "Train_Collect");
        // The hero began with 5 experience, so a full order would overshoot; it is cut at the full
        // bar and the level stays 9.
        Assert.Equal((9, FirstHero.CurNeedExp), (FirstHero.CurLevel, FirstHero.CurExp));

        game.TapThrough("Train_StarUp");
        game.Run(5);

        var tree = SceneLoader.Scene!.FindDeep("武圣树")!;
        Assert.InRange(Vector2.Distance(Camera.Main!.WorldToScreen(tree.Position), Screen.Size / 2), 0, 60);
        Assert.Equal(
            (0, false, true),
            (FirstHero.StarCount, game.AdventureScreen.IsShow, GameEntry.Camera.IsEnableCameraTouch)
        );
    }

    /// <summary>
    /// Opens the yard with five levels cleared, as four are refused. The caller disposes the game.
    /// </summary>
    private static GameRig InTheYard(Action? prepare = null)
    {
        var game = Start(cleared: 5, prepare: prepare);
        game.TapThrough("btnAdventure", "Adventure_Train");
        return game;
    }
}
