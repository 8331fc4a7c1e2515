/*
 * Covers the map level panel: when a level may be raised, what paging through the levels shows,
 * and where a target's button leads. Open taps the level button on the main screen and runs a
 * moment before handing over the panel, while Main finds the main screen anew on each use. Levels,
 * targets and guide flags are set through the rig or directly on GameEntry, and flags that decide
 * what the main screen shows at launch have to be set in prepare.
 */
namespace Pinewind.Game.Tests;

public class MapLevelTests
{
    private static UIMain Main => GameEntry.UI.GetUI<UIMain>()!;

    [Fact]
    public void Meeting_the_targets_allows_one_rise_which_pays_five_minutes_of_income()
    {
        using var game = GameRig.School(mapLevel: 2, prepare: GameRig.MeetLevelTargets);
        var pay = game.RecordRewards(RewardKind.Money);
        Assert.True(Main.MapLevelTips.ActiveSelf);
        var panel = Open(game);

        game.Tap(panel.btnLastLv);
        // Only the current level can be raised, so the button goes away on an earlier page
        // although the targets are met.
        Assert.False(panel.btnLevelUp.ActiveSelf);
        game.Tap(panel.btnNextLv);
        game.Tap(panel.btnLevelUp);
        // Tapped right after the rise, this is ignored: the panel still shows 3 below. Two seconds
        // later the same tap turns the page to 2.
        game.Tap(panel.btnLastLv);

        Assert.Equal([5 * GameEntry.Data.MinuteGains], pay);
        Assert.Equal((3, "3", "3"), (GameEntry.MapLevel.MapLevel, panel.txtLv.Text, Main.txtMapLevel.Text));
        Assert.False(panel.btnLevelUp.ActiveSelf || Main.MapLevelTips.ActiveSelf);

        game.Run(2);
        game.Tap(panel.btnLastLv);
        Assert.Equal("2", panel.txtLv.Text);
    }

    [Fact]
    public void Paging_through_the_levels_moves_nothing_on_the_panel()
    {
        using var game = GameRig.School(mapLevel: 2);
        var panel = Open(game);
        // The panel is given time to finish opening, or its own movement would be taken for a
        // shift caused by paging.
        game.Run(1);
        var controls = new Widget[] { panel.Bg, panel.txtLv, panel.btnNextLv, panel.Items[^1].Root };
        var places = Places();

        foreach (
            var button in (MyButton[])
                [panel.btnLastLv, panel.btnLastLv, panel.btnNextLv, panel.btnNextLv, panel.btnNextLv]
        )
        {
            game.Tap(button);
            // Comparing after a single step catches a shift that a later step would put right
            // again.
            game.Step();
            Assert.Equal(places, Places());
        }

        // The rectangles are read afresh on each call and compared one by one with the first
        // reading.
        List<Rect> Places() => [.. controls.Select(widget => widget.ScreenRect)];
    }

    [Fact]
    public void The_last_level_leads_no_further_whatever_is_met()
    {
        using var game = GameRig.School();
        GameEntry.MapLevel.MapLevel = GameEntry.MapLevel.MaxLevel - 1;
        // The targets of this level are made trivial to meet, so only its being the last can keep
        // the rise button hidden.
        var last = GameEntry.MapLevel.GetMapLevelData(GameEntry.MapLevel.MapLevel);
        (last.TargetHonour, last.TargetPower, last.TargetAdventureLevel) = (1, 0, 0);

        var panel = Open(game);

        Assert.False(panel.btnLevelUp.ActiveSelf || panel.btnNextLv.ActiveSelf);
    }

    [Fact]
    public void A_level_that_asks_for_no_stage_shows_no_bar_for_them()
    {
        using var game = GameRig.School();
        var panel = Open(game);
        var stages = panel.Items.Single(item => item.MapTarget == MapTarget.AdventureLevel);
        // The test rests on this record asking for no stage; if the data changes, it fails here
        // with a clear cause.
        Assert.Equal(0, GameEntry.MapLevel.GetMapLevelData(0).TargetAdventureLevel);
        Assert.False(IsSeen(stages.Root));

        game.Tap(panel.btnNextLv);
        Assert.True(IsSeen(stages.Root));

        // A row counts as hidden when it is inactive or fully transparent, so the panel may use
        // either way.
        static bool IsSeen(Widget row) => row is { ActiveInHierarchy: true, Alpha: > 0 };
    }

    [Fact]
    public void A_target_that_is_open_leads_to_where_it_can_be_met()
    {
        using var game = GameRig.School(mapLevel: 3);
        GameEntry.Guide.EnableAdventureGuide = true;

        game.Tap(Open(game).Items.Single(item => item.MapTarget == MapTarget.AdventureLevel).btnMoveTo);
        Assert.Equal((0, true), (GameEntry.UI.GetAllPopUICount(), Main.TipsFinger.ActiveSelf));
        // The finger has to lie on the adventure button, with the distance between them rounding
        // to zero at one decimal.
        Assert.Equal(0, Vector3.Distance(Main.btnAdventure.Position, Main.TipsFinger.Position), precision: 1);

        // Honour is earned on the map and not behind a button, so its target moves the camera; the
        // starting position is kept to notice that.
        var view = Camera.Main!.Node.Position;
        game.Tap(Open(game).Items.Single(item => item.MapTarget == MapTarget.Honour).btnMoveTo);
        game.RunUntil(() => Camera.Main.Node.Position != view, seconds: 3);
    }

    /// <summary>
    /// A target whose button on the main screen has not appeared yet leaves the finger nothing to point at: the tap
    /// still closes the panel, and says what opens the way.
    /// </summary>
    [Theory]
    [InlineData(MapTarget.AdventureLevel, "闯荡未开启")]
    [InlineData(MapTarget.TotalPower, "侠客未开启")]
    public void A_target_whose_way_is_not_open_yet_says_what_opens_it(MapTarget target, string tip)
    {
        // The guides are reset in prepare, before the game starts, so that the main screen comes
        // up without the two buttons.
        using var game = GameRig.School(
            mapLevel: 3,
            prepare: () =>
            {
                GameRig.SetGuideClear(GuideID.chuangtianyayingdao, false);
                GameRig.SetGuideClear(GuideID.zhanlipuyingdao, false);
                (GameEntry.Guide.EnableAdventureGuide, GameEntry.Guide.EnalbePowerBookGuide) = (false, false);
            }
        );
        Assert.False(Main.btnAdventure.ActiveSelf || Main.btnPowerBook.ActiveSelf);

        game.Tap(Open(game).Items.Single(item => item.MapTarget == target).btnMoveTo);

        Assert.Equal((0, false), (GameEntry.UI.GetAllPopUICount(), Main.TipsFinger.ActiveSelf));
        Assert.Equal(tip.AsLocalization(), GameEntry.Tips.Message);
    }

    private static UIMapLevel Open(GameRig game)
    {
        game.Tap(Main.btnMapLevel);
        // The panel needs a moment to appear before it can be fetched and tapped.
        game.Run(0.3);
        return GameEntry.UI.GetUI<UIMapLevel>()!;
    }
}
