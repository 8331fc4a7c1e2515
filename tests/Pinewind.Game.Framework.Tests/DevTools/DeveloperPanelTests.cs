/*
 * Drives the developer panel through simulated taps and typed text, then checks the effect on game
 * data, the interface and the save. Most tests take a loaded school with the panel showing from
 * Opened and reach its widgets by name through Find, Press and Enter. Those helpers dereference
 * Tools.objGMPanel without a null check, so the panel must be open before they are called. The
 * opening sequences are tested separately, tap by tap, from the settings panel and from the
 * loading panel.
 */
namespace Pinewind.Game.Tests;

public sealed class DeveloperPanelTests
{
    private static UIGM Tools => UIGM.Instance;
    private static DataManager Data => GameEntry.Data;

    [Fact]
    public void The_settings_sequence_opens_it_and_leaves_an_unseen_button_that_opens_it_again()
    {
        using var game = GameRig.School();
        Assert.False(Tools.btnGM.ActiveSelf);
        var settings = GameEntry.UI.OpenUI<UISetting>();
        game.Run(1);
        // Seven music taps, then three sound taps. The null check runs before each tap, so the
        // panel may appear only on the tenth, and Close below relies on it being there.
        foreach (var control in Enumerable.Repeat(settings.Music, 7).Concat(Enumerable.Repeat(settings.Sound, 3)))
        {
            Assert.Null(Tools.objGMPanel);
            game.Tap(control);
        }
        Close(game);
        // Clears what the settings step left open, so that the two camera assertions below turn on
        // the developer panel alone.
        game.DismissPopups();

        game.Tap(Tools.btnGM);
        Assert.False(GameEntry.Camera.IsEnableCameraTouch);
        Close(game);
        Assert.True(GameEntry.Camera.IsEnableCameraTouch);
    }

    /// <summary>
    /// The first case has six music taps, one short of seven. The second has eight, so its last ten
    /// taps are the right sequence, and a matcher that looked only at those would wrongly accept
    /// it. The third has seven music taps in all, but a sound tap after the third breaks the run.
    /// </summary>
    [Theory]
    [InlineData("MMMMMMSSS")]
    [InlineData("MMMMMMMMSSS")]
    [InlineData("MMMSMMMMSSS")]
    public void Other_taps_on_the_music_and_sound_switches_do_not_open_it(string taps)
    {
        using var game = GameRig.School();
        var settings = GameEntry.UI.OpenUI<UISetting>();
        game.Run(1);

        foreach (var tap in taps)
            game.Tap(tap == 'M' ? settings.Music : settings.Sound);

        Assert.False(Tools.btnGM.ActiveSelf);
    }

    [Fact]
    public void The_title_sequence_opens_it_before_any_map_has_loaded_and_mere_drumming_does_not()
    {
        // Short frames and only three steps leave the launch at its loading panel, which the
        // lookup of the buttons dereferences.
        using var game = GameRig.Launch(options: new() { FrameSeconds = 0.01f });
        game.Step(3);
        var buttons = GameEntry.UI.GetUI<UILoading>()!.Root.GetAllInChildren<Button>();
        // Fifteen taps on the first button in a row, then three on the second. None of the first
        // 17 may open the panel and the 18th must, so surplus leading taps do no harm here, unlike
        // in the settings sequence.
        foreach (var tap in "TTTTTTTTTTTT" + "TTTMMM")
        {
            Assert.Null(Tools.objGMPanel);
            game.Tap(buttons[tap == 'T' ? 0 : 1]);
        }

        Press(game, "全部满级并退出");

        Assert.True(game.Runtime.IsQuitRequested);
    }

    [Fact]
    public void Inputs_set_what_they_name()
    {
        using var game = Opened();
        var hero = Data.PowerBookDatas[0];
        // The Exp row below reads this hero back although nothing is picked in the hero list, so
        // the input has to act on the first hero by default.
        hero.IsUnlock = true;
        (string Input, int Value, Func<double> Read)[] inputs =
        [
            ("Money", 12345, () => Data.Money),
            ("Diamond", 7, () => Data.Diamond),
            ("Honour", 800, () => Data.Honour),
            ("Spring", 9, () => Data.Spring),
            ("Sage", 10, () => Data.Sage),
            ("DP", 11, () => Data.DP),
            ("Exp", 1, () => hero.CurExp),
            ("MapLevel", GameEntry.MapLevel.MaxLevel - 1, () => GameEntry.MapLevel.MapLevel),
            ("Level", 7, () => GameEntry.Adventure.CompletedLvCount),
            ("Level", 0, () => GameEntry.Adventure.CompletedLvCount),
            ("TaskID", Data.GetTaskDatasByMapIndex().Count + 1, () => GameEntry.Task.CurTaskId + 1),
            ("TaskID", 4, () => Data.TaskDatas.Count(task => task.IsCompleted) + 1),
        ];

        // The rows run in order on one game, so Level 0 after 7 and TaskID 4 after the end of the
        // list show that progress can be set back too. TaskID names the task to stand at: 4 means
        // three completed, and the count plus one means the whole list is done. The input's name
        // is in both tuples so that a failure tells which row broke.
        foreach (var (input, value, read) in inputs)
        {
            Enter(game, input, $"{value}");
            Assert.Equal((input, value), (input, read()));
        }
    }

    [Fact]
    public void Bad_input_changes_nothing()
    {
        using var game = Opened();
        Enter(game, "TaskID", "4");
        // With game time stopped, the step writes out what the set-up changed and the snapshot
        // below is not overtaken by ordinary play. The snapshot is a copy, since the store goes on
        // changing.
        Time.Scale = 0;
        game.Step();
        var (saved, levels) = (game.Store.Values.ToDictionary(), GameEntry.MapLevel.MaxLevel);

        // Empty, malformed and negative text, for each of the seven inputs.
        foreach (var input in (string[])["Money", "Diamond", "Honour", "Exp", "Level", "TaskID", "MapLevel"])
        foreach (var text in (string[])["", "1.2.3", "-5"])
            Enter(game, input, text);
        // Too large for a 32-bit integer, whose maximum is 2147483647.
        Enter(game, "Honour", "99999999999");
        Enter(game, "TaskID", "0");
        // One past the highest task number accepted, which is the count plus one; the 0 above is
        // one below the lowest.
        Enter(game, "TaskID", $"{Data.GetTaskDatasByMapIndex().Count + 2}");
        // Map levels are accepted up to MaxLevel - 1, so this is the first one refused. It has to
        // stay the last entry, because the tip checked below names that limit.
        Enter(game, "MapLevel", $"{levels}");

        Assert.Equal(saved, game.Store.Values);
        Assert.EndsWith($" {levels - 1}", Tools.txtTips.Text);
    }

    [Fact]
    public void Switches_set_the_cheats_and_show_the_tools()
    {
        using var game = Opened();
        foreach (
            var name in (string[])["FPS", "Log", "广告", "100%暴击", "一击必杀", "免费体力", "设施100%成功/n", "隐藏UI"]
        )
            Press(game, name);
        Log.Info("Heard");
        game.Run(2.5);

        Assert.True(Tools is { isCritical: true, isOneHitKill: true, isFreeHp: true, isEquipmentSuccess: true });
        Assert.Equal((true, 0), (GameEntry.Config.Test.AdOpen, GameEntry.UI.GetUIRoot().Alpha));
        Assert.Equal("FPS: 20", Tools.FrameCounter.Readout.Text);
        Assert.Contains("Heard", Tools.objLogTool.Readout.Text);

        var played = Tools.GamePlayTimes;
        game.Tap(Find<Slider>("speed"));
        // Four seconds at the scale of 5 set by the tap make about 20 seconds of play time; the
        // range allows for a few frames either way.
        game.Run(4);
        Assert.Equal(5, Time.Scale);
        Assert.InRange(Tools.GamePlayTimes - played, 18, 21);
    }

    [Theory]
    [InlineData("跳过新手引导")]
    [InlineData("完成所有引导")]
    public void Ending_the_first_guide_hands_over_a_running_school(string order)
    {
        using var game = GameRig.Launch();
        // Waits for the first dialog of a fresh launch, so that the guide is really under way when
        // it is ended.
        game.RunUntil(() => GameEntry.UI.GetUI<UIDialog>() is not null);
        Tools.ShowGMPanel();

        Press(game, order);
        game.Step();

        Assert.True(GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao));
        Assert.Equal(
            (true, false),
            (GameEntry.UI.GetUI<UIMain>() is not null, GameEntry.UI.GetUI<UIGuideMask>() is not null)
        );
    }

    [Fact]
    public void A_hero_picked_from_the_list_is_announced()
    {
        using var game = Opened();
        var (list, hero) = (Find<Dropdown>("PowerBookId"), Data.PowerBookDatas[2]);
        // The first tap unfolds the list, and only then can the label of the wanted hero be
        // tapped.
        game.Tap(list);
        game.Tap(list.GetAllInChildren<Label>().Single(option => option.Text == hero.ID));

        Press(game, "解锁学员");
        game.RunUntil(() => GameEntry.UI.GetUI<UINewStudent>() is not null);

        // The order also closes the developer panel, so the announcement is not left underneath
        // it.
        Assert.Equal((true, null), (hero.IsUnlock, Tools.objGMPanel));
    }

    [Fact]
    public void Maxing_out_leaves_a_save_that_starts_with_everything_at_the_top()
    {
        using var game = Opened();
        // Read before the order is given, as Data holds the reloaded save after the relaunch.
        var honour = Data.Honour;
        Press(game, "全部满级并退出");
        game.Relaunch();
        game.RunUntilLoaded();
        game.Run(5);

        Assert.All(
            Data.BuildingDatas,
            hall => Assert.True(hall is { IsUnlock: true, IsMaxLevel: true, IsMaxSeat: true, IsMaxDuration: true })
        );
        Assert.All(Data.HostelDatas, hostel => Assert.True(hostel is { IsUnlock: true, IsMaxSeat: true }));
        Assert.True(game.Map.Office.IsUnlock);
        Assert.True(Data.Honour > honour + 2000);
    }

    [Theory]
    [InlineData(BuildingID.武器)]
    [InlineData(BuildingID.狮吼功)]
    public void Clearing_a_busy_school_quits_without_an_error_and_stores_no_last_words(BuildingID openUpTo)
    {
        using var game = GameRig.School(openUpTo, mapLevel: 10, () => GameRig.BuildUp(share: 0.4f));
        game.Run(20);
        // Sends a reward just before the save is cleared, so that there is late business which
        // could still write to the store.
        GameEntry.Event.Send(EventID.AddReward, RewardKind.Diamond, 50.0);
        Tools.ShowGMPanel();

        Press(game, "清除存档并退出");
        var quitAt = Time.Real;
        // Like the window, the rig draws no frame of a game that has asked to end.
        game.Run(120);
        // A pause after the quit is one more occasion to write, and the store must still load
        // empty after it.
        game.Runtime.Pause();

        Assert.True(game.Runtime.IsQuitRequested);
        Assert.Equal(quitAt, Time.Real);
        Assert.Empty(game.Store.Load());
    }

    /// <summary>
    /// Returns a loaded school with everybody sent home and the panel showing. The caller owns the
    /// rig and has to dispose of it.
    /// </summary>
    private static GameRig Opened()
    {
        var game = GameRig.School();
        game.SendEverybodyHome();
        Tools.ShowGMPanel();
        return game;
    }

    /// <summary>
    /// Matches type and exact name within the open panel. Single makes a missing or duplicated
    /// widget fail the test at once instead of tapping the wrong one.
    /// </summary>
    private static T Find<T>(string name)
        where T : Widget => Tools.objGMPanel!.GetAllInChildren<T>().Single(widget => widget.Name == name);

    private static void Press(GameRig game, string name) => game.Tap(Find<MyButton>(name));

    private static void Close(GameRig game) => game.Tap(Tools.objGMPanel!.GetInChildren<Window>()!.CloseButton);

    private static void Enter(GameRig game, string name, string text)
    {
        // Erases the present text with one backspace per character, types the new one and presses
        // the matching button. With Money showing "100" and the text "7", that is three
        // backspaces, a 7 and a press of SetMoney. An empty text only erases.
        var input = Find<TextField>(name);
        game.Type(input, new string('\b', input.Text.Length) + text);
        Press(game, $"Set{name}");
    }
}
