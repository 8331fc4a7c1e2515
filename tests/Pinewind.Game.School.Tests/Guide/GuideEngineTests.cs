/*
 * Exercises the guides inside a running game: when a waiting guide may take the screen, how its
 * prompts make way for the player's own taps, and how a broken or missing script is given up. A
 * test stages a game through GameRig or GuideOccasion, sets what makes a guide due, lets time pass
 * with Run, Step or RunUntil, and then reads Guide and GameEntry.UI. Both are reached through
 * static members, so the game must be staged first and is disposed when the test ends. The helpers
 * at the end answer prompts up to a given line or place, which leaves the guide in a known state
 * for the tap under test.
 */
using System.Runtime.CompilerServices;
using static Pinewind.Engine.Composites;

namespace Pinewind.Game.Tests;

public class GuideEngineTests
{
    /// <summary>
    /// Read afresh on each use: the tests start games of their own, and a manager kept in a field
    /// could outlast the game it came from.
    /// </summary>
    private static GuideManager Guide => GameEntry.Guide;

    /// <summary>
    /// Marks the named guides as not clear through the rig's prepare callback. Other guides stay as
    /// the rig sets them, so a test must name each guide that it expects to start.
    /// </summary>
    private static GameRig SchoolAwaiting(params GuideID[] guides) =>
        GameRig.School(prepare: () => Array.ForEach(guides, guide => GameRig.SetGuideClear(guide, false)));

    /// <summary>
    /// Binds to the private field by its name and type and returns a reference, so a change made
    /// through it reaches the library's own dictionary. Renaming or retyping the field still
    /// compiles, but the call then fails at run time.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_recipes")]
    private static extern ref Dictionary<(Type, string), Func<object>> RecipesOf(AssetLibrary assets);

    [Fact]
    public void A_hall_is_found_on_the_map_and_not_in_its_panels_picture()
    {
        using var game = GameRig.School();
        var hall = GameEntry.Map!.GetBuilding(BuildingID.腿法)!;
        hall.OpenUI();
        game.Run(1);
        // The panel has to be open, or the lookup below would have only the map to search and
        // would prove nothing. Walking up from the node found must then reach this very hall, not
        // merely something of the same name.
        Assert.NotNull(GameEntry.UI.GetUI<UIBuilding>());

        Assert.Same(hall, TargetStep.Find(nameof(BuildingID.腿法))?.GetInParents<InteractiveBuilding>());
    }

    [Fact]
    public void An_older_saves_key_counts_as_clear()
    {
        using var game = GameRig.Managers();
        GameEntry.GameData.SetBool("GuideID学员进阶引导", true);

        // Comparing the whole list of clear guides shows two things at once: the old key clears
        // its guide, and it clears no other.
        Assert.Equal([GuideID.xueyuanjingjieyindao], Enum.GetValues<GuideID>().Where(Guide.IsGuideClear));
    }

    [Fact]
    public void A_guide_waits_for_a_free_screen_and_is_dropped_while_it_is_no_longer_due()
    {
        using var game = SchoolAwaiting(GuideID.jiaoshijiesuoyindao, GuideID.zhaoshengyindao);
        GameEntry.UI.OpenUI<UISetting>();
        game.Money = 5000;
        game.Run(1);
        // The pair tells two states apart. IsInGuide is true as soon as a guide has been taken up,
        // while IsGuided stays false until it holds the screen, which the open settings prevent.
        Assert.Equal((true, false), (Guide.IsInGuide, game.IsGuided));

        game.Money = 1000;
        GameEntry.UI.CloseUI<UISetting>();
        game.Run(GuideManager.QuietSeconds + 1);
        // A second beyond the quiet time would have let the guide start, had the money still been
        // there. It must be dropped without being marked clear, or it could not return when the
        // money is back at 5000.
        Assert.False(Guide.IsInGuide || Guide.IsGuideClear(GuideID.jiaoshijiesuoyindao));

        game.Money = 5000;
        game.RunUntil(() => game.IsGuided);
        Assert.Equal(GuideID.jiaoshijiesuoyindao, Guide.CurGuid);
        game.FollowGuide();
        game.RunUntil(() => game.IsGuided);
        Assert.Equal(GuideID.zhaoshengyindao, Guide.CurGuid);
    }

    [Fact]
    public void The_queue_skips_a_guide_cleared_meanwhile_and_outlives_the_completion_of_a_stranger()
    {
        using var game = SchoolAwaiting(GuideID.zhanlipuyingdao, GuideID.chuangtianyayingdao);
        GameEntry.UI.OpenUI<UISetting>();
        Guide.EnalbePowerBookGuide = Guide.EnableAdventureGuide = true;
        game.Run(1);

        // Both calls come while the settings still hold the queue back. The first clears a guide
        // that is already waiting; the second completes one that this test never set up to wait.
        // The remaining guide has to survive both and start once the screen is free.
        GuideManager.MarkClear(GuideID.zhanlipuyingdao);
        Guide.CompleteGuide(GuideID.panglongtatingdao);
        GameEntry.UI.CloseUI<UISetting>();

        game.RunUntil(() => game.IsGuided);
        Assert.Equal(GuideID.chuangtianyayingdao, Guide.CurGuid);
    }

    [Fact]
    public void After_a_map_has_loaded_anew_a_guide_waits_for_the_new_adventure_screen()
    {
        using var game = SchoolAwaiting(GuideID.zhanlipuyingdao);
        GameEntry.UI.OpenUI<UISetting>();
        Guide.EnalbePowerBookGuide = true;
        game.Run(1);
        Assert.Equal((true, false), (Guide.IsInGuide, game.IsGuided));

        // Travelling replaces the map while the guide is already waiting. Closing the popups
        // removes the settings as a reason to wait, so the adventure screen shown next, that of
        // the new map, is what has to hold the guide back.
        game.Travel(1);
        GameEntry.UI.CloseAllPopUI();
        game.AdventureScreen.ShowUI();
        game.Run(1);
        Assert.False(game.IsGuided);

        game.AdventureScreen.OnCloseClick();
        game.RunUntil(() => game.IsGuided);
    }

    [Theory]
    [InlineData(GuideID.mengshengjiesuoyindao)]
    [InlineData(GuideID.xunlianyindao)]
    public void A_guide_about_what_happens_meanwhile_takes_a_busy_screen(GuideID guide)
    {
        // Both flags are raised below whichever row runs, so the guide set to wait here decides
        // which of the two starts. The adventure screen and the settings are opened on top to make
        // the screen busy twice over.
        using var game = SchoolAwaiting(guide);
        game.AdventureScreen.ShowUI();
        GameEntry.UI.OpenUI<UISetting>();
        (Guide.EnableFirstStudentUnlockGuide, Guide.EnableTrainGuide) = (true, true);

        game.RunUntil(() => game.IsGuided);

        Assert.Equal(guide, Guide.CurGuid);
    }

    // A guide that does not wait for the screen to be free still waits for the player to lift the finger.
    [Theory]
    [InlineData(GuideID.mengshengjiesuoyindao)]
    [InlineData(GuideID.xunlianyindao)]
    public void A_guide_that_falls_due_during_a_tap_lets_the_tap_open_its_panel_first(GuideID guide)
    {
        using var game = SchoolAwaiting(guide);
        (Guide.EnableFirstStudentUnlockGuide, Guide.EnableTrainGuide) = (true, true);

        // The press lasts 0.15 seconds, so the guide falls due between press and release. If it
        // took the screen at once, the release would no longer reach the button and the shop would
        // stay shut.
        game.Hold(GameEntry.UI.GetUI<UIMain>()!.btnShop, seconds: 0.15);

        Assert.NotNull(GameEntry.UI.GetUI<UIShop>());
        game.RunUntil(() => game.IsGuided);
        Assert.Equal(guide, Guide.CurGuid);
    }

    // The script is given its runner a frame before its first step takes the screen: a press in that frame is the player's.
    [Theory]
    [InlineData(GuideID.shengshuiyindao)]
    [InlineData(GuideID.wuqiyingdao)]
    [InlineData(GuideID.mengshengjiesuoyindao)]
    public void A_tap_begun_as_a_guide_takes_the_screen_still_opens_its_panel(GuideID guide)
    {
        using var game = GuideOccasion
            .Of(guide)
            .StageUntil(
                map: 1,
                game => Guide.Node.Get<BehaviorTree>() is { IsDestroyed: false } && !game.IsGuided,
                new() { Language = SystemLanguage.ChineseSimplified }
            );

        // Staging stopped in the gap where the behaviour tree exists but IsGuided is still false.
        // Holding for 0.12 seconds carries the press across the end of that gap, so the release
        // comes when the guide already has the screen, as the next assertion confirms.
        game.Hold(GameEntry.UI.GetUI<UIMain>()!.btnAdsReward, seconds: 0.12);

        Assert.True(game.IsGuided);
        Assert.NotNull(GameEntry.UI.GetUI<UIAdsReward>());
        GameEntry.UI.CloseUI<UIAdsReward>();
        game.FollowGuide();
        Assert.True(Guide.IsGuideClear(guide));
    }

    // While the camera flies to what a guide will show, nothing tells the player that a guide has begun.
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void A_tap_before_a_guide_has_shown_anything_opens_its_panel_and_the_guide_waits_for_it(
        SystemLanguage language
    )
    {
        using var game = GuideOccasion.Of(GuideID.shengshuiyindao).Stage(map: 1, new() { Language = language });
        Assert.Null(game.GuidePrompt);

        game.Tap(GameEntry.UI.GetUI<UIMain>()!.btnAdsReward);
        // Three seconds give the guide time to speak over the open panel if it did not wait for
        // it.
        game.Run(3);
        Assert.NotNull(GameEntry.UI.GetUI<UIAdsReward>());
        Assert.Null(game.GuidePrompt);

        GameEntry.UI.CloseUI<UIAdsReward>();
        Assert.IsType<UIDialog>(game.AwaitPrompt());
        game.Tap(Screen.Size / 2);
        Assert.True(game.IsGuided, "Once the guide has spoken, its mask keeps the pointer.");
        // The rig refuses to tap a button that is covered, so the exception itself proves that the
        // mask lies over the main screen. It is the same button that opened its panel before the
        // guide had spoken.
        Assert.Throws<RigException>(() => game.Tap(GameEntry.UI.GetUI<UIMain>()!.btnAdsReward));
        game.FollowGuide();
        Assert.True(Guide.IsGuideClear(GuideID.shengshuiyindao) && GameEntry.UI.GetUI<UIAdsReward>() is null);
    }

    // A line that rises as the player's hand is already on its way to a button steps aside for the panel that the
    // tap opens, and comes back from its start once that has closed.
    [Theory]
    [InlineData(GuideID.shengshuiyindao, SystemLanguage.ChineseSimplified, 0, Texts.guide.spring.flows)]
    [InlineData(GuideID.chuangtianyayingdao, SystemLanguage.English, 0.5, Texts.guide.adventure.tiger)]
    [InlineData(GuideID.chuangtianyayingdao, SystemLanguage.ChineseSimplified, 0.6, Texts.guide.adventure.tiger)]
    public void A_tap_quicker_than_anyone_could_read_a_guides_first_line_opens_what_lay_under_it_and_the_line_waits(
        GuideID guide,
        SystemLanguage language,
        double after,
        string firstLine
    )
    {
        using var game = GuideOccasion
            .Of(guide)
            .StageUntil(map: 1, game => game.GuidePrompt is UIDialog, new() { Language = language });
        var dialog = (UIDialog)game.GuidePrompt!;

        // The delay is how long the line has stood when the press begins. With 0.1 seconds of
        // holding, the rows release after about 0.1, 0.6 and 0.7 seconds, and each must still
        // count as too early to have read the line.
        game.Run(after);
        game.Hold(GameEntry.UI.GetUI<UIMain>()!.btnTask, seconds: 0.1);

        Assert.NotNull(GameEntry.UI.GetUI<UITask>());
        Assert.False(dialog.IsComplete, "The tap hurried the line that it never saw.");
        Assert.Null(game.GuidePrompt);
        game.Run(2);
        Assert.Null(game.GuidePrompt);
        game.TapIn(GameEntry.UI.GetUI<UITask>()!, it => it.btnClosePanel);
        // The prompt is fetched again, not taken from the first variable, so the test does not
        // depend on the same dialog object coming back. The tap that follows finishes the typing
        // without moving on, which is why the text can still be compared with the first line.
        var again = Assert.IsType<UIDialog>(game.AwaitPrompt());
        game.Tap(Screen.Size / 2);
        Assert.True(again.IsComplete, "Once the line can be read, a tap is for it.");
        Assert.Equal(firstLine.AsLocalization(), again.txtMsg.Text);
        game.FollowGuide();
        Assert.True(Guide.IsGuideClear(guide));
    }

    // The line made way for Settings, tapped as it rose; the player closed them and went straight on to Map. The line
    // comes back only once they have left the screen alone, so the map opens, and the line follows its close.
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void A_line_that_made_way_for_a_panel_lets_the_next_tap_open_its_own_before_it_comes_back(
        SystemLanguage language
    )
    {
        using var game = GuideOccasion
            .Of(GuideID.chuangtianyayingdao)
            .StageUntil(map: 1, game => game.GuidePrompt is UIDialog, new() { Language = language });
        var main = GameEntry.UI.GetUI<UIMain>()!;
        // Kept as a point because a tap on a point lands on whatever is uppermost, while a tap on
        // a covered button is refused by the rig. If the line came back too early, it would take
        // this tap and the assertion on the map panel would say so.
        var map = main.btnSwitchMap.ScreenRect.Center;
        game.Tap(main.btnSetting);
        game.TapIn(GameEntry.UI.GetUI<UISetting>()!, it => it.btnClosePanel);

        game.Run(1.2);
        game.Tap(map);
        game.Run(1);

        Assert.True(GameEntry.UI.GetUI<UISwitchMap>() is not null, "The line came back and took the tap on Map.");
        Assert.Null(game.GuidePrompt);
        game.TapIn(GameEntry.UI.GetUI<UISwitchMap>()!, it => it.btnClosePanel);
        // Stops 0.3 seconds short of the quiet time, counted from the closing of the map panel. A
        // line that counted from the earlier closing of the settings would already be back by now.
        game.Run(GuideManager.QuietSeconds - 0.3);
        Assert.Null(game.GuidePrompt);
        var line = Assert.IsType<UIDialog>(game.AwaitPrompt());
        Assert.Equal(Texts.guide.adventure.tiger.AsLocalization(), line.txtMsg.Text);
        game.FollowGuide();
        Assert.True(Guide.IsGuideClear(GuideID.chuangtianyayingdao));
    }

    // The day's reward comes as the first guide ends, once the player has looked at the place that Go showed, and their
    // hand may be on its way to it: the tap goes through to the hall, and the reward makes way for its panel.
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void The_days_reward_makes_way_for_the_panel_of_a_tap_made_as_it_came(SystemLanguage language)
    {
        using var game = GuideOccasion.Of(GuideID.xinshouyingdao).Stage(map: 1, new() { Language = language });
        var pixel = TapGosPlaceAsTheDaysRewardComes(game);

        // A panel can exist and still be hidden, so a check for null would not show that the tap
        // opened it.
        Assert.True(GameEntry.UI.GetUI<UIBuilding>() is { IsHide: false }, "The tap did not reach the hall.");
        Assert.Null(GameEntry.UI.GetUI<UIRewardPanel>());
        game.TapIn(GameEntry.UI.GetUI<UIBuilding>()!, it => it.btnClosePanel);
        // The reward keeps the same quiet time as a guide's line: still absent 0.3 seconds before
        // it has passed, and there within the two seconds that follow.
        game.Run(GuideManager.QuietSeconds - 0.3);
        Assert.Null(GameEntry.UI.GetUI<UIRewardPanel>());
        game.RunUntil(() => GameEntry.UI.GetUI<UIRewardPanel>() is not null, seconds: 2);

        // Once it has been in sight for a moment, a tap is for it.
        game.Run(PressThrough.ReactionSeconds + 0.5);
        // The same pixel opened the hall a moment ago. Now that the reward has been in sight for
        // longer than the reaction time, the tap must neither reach the hall nor bring its panel
        // up.
        game.Tap(pixel);
        game.Run(1);
        Assert.NotNull(GameEntry.UI.GetUI<UIRewardPanel>());
        Assert.False(GameEntry.UI.GetUI<UIBuilding>() is { IsHide: false }, "The tap went through the day's reward.");
    }

    // What makes way for the player's panel waits for them to leave the screen alone, but not for ever: one who keeps
    // tapping, as the autoplayer does, gets it between two taps.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_made_way_for_a_panel_comes_back_to_a_player_who_never_stops_tapping(bool isDaysReward)
    {
        using var game = isDaysReward
            ? GuideOccasion.Of(GuideID.xinshouyingdao).Stage(map: 1)
            : GuideOccasion.Of(GuideID.chuangtianyayingdao).StageUntil(map: 1, game => game.GuidePrompt is UIDialog);
        var main = GameEntry.UI.GetUI<UIMain>()!;
        if (isDaysReward)
        {
            TapGosPlaceAsTheDaysRewardComes(game);
            game.TapIn(GameEntry.UI.GetUI<UIBuilding>()!, it => it.btnClosePanel);
        }
        else
        {
            game.Tap(main.btnSetting);
            game.TapIn(GameEntry.UI.GetUI<UISetting>()!, it => it.btnClosePanel);
        }
        // One question for both cases, so that the loop below need not know which is running. It
        // must be false before the dragging starts, or the loop would end at once and prove
        // nothing.
        bool HasCome() => isDaysReward ? GameEntry.UI.GetUI<UIRewardPanel>() is not null : game.GuidePrompt is not null;
        Assert.False(HasCome());

        // Drags the school about, which opens nothing, for five seconds: never still for a second.
        var middle = Screen.Size / 2;
        // The bound 5 / 0.4 is 12.5, so the loop makes at most 13 drags, numbered 0 to 12, each
        // reckoned at 0.4 seconds with its pause of 0.3. The direction alternates between 40 up
        // and 40 down the axis, which keeps the view near where it began.
        for (var drags = 0; !HasCome() && drags < 5 / 0.4; drags++)
        {
            game.Drag(middle, middle + new Vector2(0, drags % 2 == 0 ? 40 : -40));
            game.Run(0.3);
        }

        Assert.True(HasCome(), "It waits for a quiet that a steady hand never leaves.");
    }

    // The player saw the announcement go and reached for Shop; the guide that waited for the screen must not take that tap.
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void A_tap_just_after_a_popup_has_gone_opens_its_panel_and_the_guide_waits_for_it(SystemLanguage language)
    {
        using var game = GuideOccasion
            .Of(GuideID.wuqiyingdao)
            .StageUntil(map: 1, _ => GameEntry.UI.GetUI<UIGetWeapon>() is not null, new() { Language = language });
        // Measured while the announcement is still up, so that the later tap goes to this point
        // whatever lies there by then, and a guide that had taken the screen would show itself by
        // swallowing it.
        var shop = GameEntry.UI.GetUI<UIMain>()!.btnShop.ScreenRect.Center;
        game.RunUntil(() => GameEntry.UI.GetUI<UIGetWeapon>() is null, seconds: 5);

        game.Run(0.4);
        game.Tap(shop);
        game.Run(1);

        Assert.NotNull(GameEntry.UI.GetUI<UIShop>());
        Assert.Null(game.GuidePrompt);
        game.TapIn(GameEntry.UI.GetUI<UIShop>()!, it => it.btnClosePanel);
        game.RunUntil(() => game.IsGuided, seconds: GuideManager.QuietSeconds + 1);
        Assert.IsType<UIDialog>(game.AwaitPrompt());
        game.FollowGuide();
        Assert.True(Guide.IsGuideClear(GuideID.wuqiyingdao));
    }

    // The announcement goes by itself, as it must; the guide behind it lets the player see the school again first.
    [Fact]
    public void A_guide_waiting_behind_an_announcement_leaves_the_screen_plain_for_a_moment_after_it()
    {
        // Staging ends as soon as the guide has been taken up, before it need have shown anything.
        // Adding a weapon then raises the announcement in front of it.
        using var game = GuideOccasion.Of(GuideID.shengshuiyindao).StageUntil(map: 1, _ => Guide.IsInGuide);
        GameEntry.Weapon.AddWeapon(GameEntry.Data.WeaponDatas[0].ID, null);
        game.RunUntil(() => GameEntry.UI.GetUI<UIGetWeapon>() is null, seconds: 5);

        // A guide may begin with a camera flight before it shows a prompt, so planned camera moves
        // count as a start too. With the one second allowed below, the guide has to begin between
        // 0.2 seconds before the quiet time has passed and 0.8 seconds after it.
        game.Run(GuideManager.QuietSeconds - 0.2);
        Assert.False(game.IsGuided || GameEntry.Camera.HasPlans, "The guide came on the heels of the announcement.");

        game.RunUntil(() => game.IsGuided, seconds: 1);
        Assert.Equal(GuideID.shengshuiyindao, Guide.CurGuid);
    }

    // The day's reward waits for the first guide's end: the guide ends only once the place that Go showed has been seen.
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void The_first_tasks_Go_shows_its_place_before_the_days_reward_comes(SystemLanguage language)
    {
        using var game = GuideOccasion.Of(GuideID.xinshouyingdao).Stage(map: 1, new() { Language = language });
        var shown = AnswerUpToGosPlace(game);
        game.RunUntil(() => !GameEntry.Camera.HasPlans, seconds: 3);
        // Two seconds without a popup after the camera has come to rest show that the reward does
        // not follow at once; it would be counted here.
        game.Run(2);
        Assert.Equal(0, GameEntry.UI.GetAllPopUICount());

        game.TapOnMap(shown);
        Assert.Equal(1, GameEntry.UI.GetAllPopUICount());
        // Five seconds with the panel open: the count must stay at one and that one must not be
        // the reward, so the reward is waiting for the panel to close and not just for time to
        // pass.
        game.Run(5);
        Assert.Equal((1, null), (GameEntry.UI.GetAllPopUICount(), GameEntry.UI.GetUI<UIRewardPanel>()));
        GameEntry.UI.CloseAllPopUI();
        game.RunUntil(() => GameEntry.UI.GetUI<UIRewardPanel>() is not null, seconds: 5);
        Assert.True(Guide.IsGuideClear(GuideID.xinshouyingdao));
    }

    [Fact]
    public void The_place_that_the_first_tasks_Go_shows_answers_the_tap_that_follows()
    {
        using var game = GuideOccasion.Of(GuideID.xinshouyingdao).Stage(map: 1);
        // Takes the day's reward out of play. Otherwise a popup counted at the end might be the
        // reward and not the answer to the tap.
        GameRig.SetDailyRewardsOver(true);
        var shown = AnswerUpToGosPlace(game);
        game.RunUntil(() => !GameEntry.Camera.HasPlans, seconds: 2);
        game.Step(2);
        game.TapOnMap(shown);

        Assert.Null(game.GuidePrompt);
        Assert.True(GameEntry.UI.GetAllPopUICount() > 0, "The tap did nothing.");
    }

    [Fact]
    public void A_save_notice_that_comes_while_the_guide_talks_stands_above_it_and_its_tap_moves_no_line_on()
    {
        using var game = GuideOccasion.Of(GuideID.xinshouyingdao).Stage(map: 1);
        var dialog = Assert.IsType<UIDialog>(game.AwaitPrompt());
        // Lets the line finish typing, so that a tap reaching the dialog would move it on. While
        // it was still typing, a stray tap would only complete it and the text might look
        // unchanged.
        game.Run(UIDialog.Speed + 1);
        var (line, step) = (dialog.txtMsg.Text, GameRig.GuideStep);
        // Reading this entry back as a number is what logs the expected error and brings up the
        // save notice. The guide is left standing at its line meanwhile.
        GameEntry.GameData.SetString("Unreadable", "-1e308");
        GameEntry.GameData.GetDouble("Unreadable");
        game.Log.ExpectError("\"Unreadable\"");

        game.RunUntil(() => GameEntry.UI.GetUI<UISaveNews>() is not null, seconds: 1);
        var notice = GameEntry.UI.GetUI<UISaveNews>()!;
        // Fails when the dialog covers the button.
        game.TapIn(notice, it => it.btnContinue);
        game.Run(1);

        Assert.True(notice.IsDestroyed);
        Assert.Equal((line, step, false), (dialog.txtMsg.Text, GameRig.GuideStep, dialog.CanNext));
        // The other half of the proof: once the notice is gone, a real answer does change the text
        // or the step, so the guide was only left alone and not stuck.
        game.AnswerGuide();
        game.Run(UIDialog.Speed);
        Assert.NotEqual((line, step), (dialog.txtMsg.Text, GameRig.GuideStep));
    }

    [Fact]
    public void The_adventures_guide_sits_out_a_run_that_starts_with_a_disciple_but_without_his_guide()
    {
        using var game = SchoolAwaiting(GuideID.chuangtianyayingdao, GuideID.mengshengjiesuoyindao);
        GameRig.Recruit(PowerBookID.门生);
        Guide.EnableAdventureGuide = true;
        // The game starts again with the disciple already recruited and his guide still not clear.
        // The adventure guide was enabled beforehand, yet it must not be taken up in the two
        // seconds after loading.
        game.Relaunch();
        game.RunUntilLoaded();
        game.Run(2);

        Assert.False(Guide.IsInGuide);
    }

    [Theory]
    [InlineData(GuideID.xinshouyingdao, "finger", "找不到名为:Nowhere的对象")]
    [InlineData(GuideID.xinshouyingdao, "follow", "找不到名为:Nowhere的对象")]
    [InlineData(GuideID.xinshouyingdao, "flight", "找不到名为:Nowhere的对象")]
    [InlineData(GuideID.xinshouyingdao, "class", "不存在名为:Nobody的类")]
    [InlineData(GuideID.xinshouyingdao, "operation", "MapTips中不存在名为:Nothing的接口")]
    [InlineData(GuideID.xinshouyingdao, "carrier", "不存在包含MapTips的对象")]
    [InlineData(GuideID.shijie2yindao, "finger", "找不到名为:Nowhere的对象")]
    public void A_broken_step_gives_up_the_guide_and_starts_the_game(GuideID guide, string fault, string error)
    {
        using var game = GuideOccasion.Of(guide).Stage(map: 1);
        game.AwaitPrompt();
        var hall = guide == GuideID.xinshouyingdao ? "腿法" : "轻功";
        // Each fault breaks a different lookup. The first three name an object that does not
        // exist; "class" finds the hall but no such class; "operation" finds MapTips but not the
        // operation; the last gets past both checks and fails because no object carries MapTips.
        TreeTask broken = fault switch
        {
            "finger" => new ShowUIFinger("Nowhere", "MyButton", "Click"),
            "follow" => new CameraFollow("Nowhere"),
            "flight" => new Move2Pos("Nowhere"),
            "class" => new ShowUIFinger(hall, "Nobody", "OpenUI"),
            "operation" => new ShowUIFinger(hall, "MapTips", "Nothing"),
            _ => new ShowUIFinger(hall, "MapTips", "GetReward"),
        };

        // Replaces the running script with one that changes the game before it breaks: it opens
        // the main screen, stops time and takes hold of the camera. Giving up has to undo these,
        // which is why the time scale, the hidden part of the main screen and the camera are
        // checked afterwards.
        Guide
            .Node.Get<BehaviorTree>()!
            .Run(Sequence(new OpenUIMain(), new SetTimescale(0), new CameraFollow(hall) { needMove = false }, broken));
        game.Step(3);

        game.Log.ExpectError(error);
        Assert.True(Guide.IsGuideClear(guide) && GameEntry.GM.HasStarted);
        Assert.False(Guide.IsInGuide || game.IsGuided || game.GuidePrompt is not null);
        Assert.Equal(1, Time.Scale);
        Assert.True(GameEntry.UI.GetUI<UIMain>()!.HideInGuide.ActiveInHierarchy);
        game.DismissPopups();
        // Puts the camera at a known place, the focus offset from the origin, so that the drag
        // after it has something to be measured against. If the abandoned guide still held the
        // camera, the drag would leave it there.
        game.LookAt(Vector3.Zero);
        game.Step();
        Assert.Equal(CameraManager.FocusOffset, Camera.Main!.Node.Position);
        game.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(0, 90));
        game.Step(2);
        Assert.NotEqual(CameraManager.FocusOffset, Camera.Main.Node.Position);
    }

    [Fact]
    public void A_script_that_runs_out_gives_up_its_guide()
    {
        using var game = GuideOccasion.Of(GuideID.zhanlipuyingdao).Stage(map: 1);

        // The new script consists of one check and ends without completing the guide. The manager
        // has to notice that and let go, or the player would be left in a guide with nothing to
        // answer.
        Guide.Node.Get<BehaviorTree>()!.Run(new CheckHasGroup());
        game.Step(3);

        game.Log.ExpectError("without completing");
        Assert.False(Guide.IsInGuide || game.IsGuided);
    }

    [Fact]
    public void A_guide_without_a_script_is_given_up_and_the_next_one_runs()
    {
        using var game = SchoolAwaiting(GuideID.zhanlipuyingdao, GuideID.chuangtianyayingdao);
        // Scripts are registered under their type and the name of the guide's enum member.
        // Removing that one entry makes the script impossible to find, while the second guide
        // keeps its own.
        RecipesOf(game.Runtime.Assets).Remove((typeof(TreeTask), nameof(GuideID.zhanlipuyingdao)));
        Guide.EnalbePowerBookGuide = Guide.EnableAdventureGuide = true;

        game.RunUntil(() => game.IsGuided);

        game.Log.ExpectError("has no script");
        // A guide that cannot run is marked clear all the same, so it does not come up again and
        // block the one queued behind it.
        Assert.True(Guide.IsGuideClear(GuideID.zhanlipuyingdao));
        Assert.Equal(GuideID.chuangtianyayingdao, Guide.CurGuid);
    }

    [Fact]
    public void A_script_can_wait_for_a_rank_and_for_the_adventure_screen_of_a_map_loaded_meanwhile()
    {
        using var game = GameRig.School();
        // Runs a script directly on the manager's node, with no guide queued, to test the waiting
        // steps by themselves. The first wait passes on the first map; the wait for the rank then
        // spans the journey, so the second wait has to look at the new map's adventure screen.
        Guide
            .Node.Attach(new BehaviorTree())
            .Run(
                Sequence(
                    new WaitAdventureIdle(),
                    new WaitStudentUnlock(PowerBookID.武师),
                    new SetTrue("ranked"),
                    new WaitAdventureIdle(),
                    new CloseTopUI(),
                    new ShowFiveStarUI()
                )
            );
        game.Run(1);
        game.Travel(1);
        Assert.False(GameEntry.GameData.GetBool("ranked"));

        game.AdventureScreen.ShowUI();
        GameRig.Recruit(PowerBookID.武师);
        var settings = GameEntry.UI.OpenUI<UISetting>();
        game.Run(1);
        // The rank has been noticed, but the script now stands at its second wait because the
        // adventure screen is open. The settings serve as the witness: the step after that wait
        // would have closed them.
        Assert.Equal((true, false), (GameEntry.GameData.GetBool("ranked"), settings.IsDestroyed));

        game.AdventureScreen.OnCloseClick();
        game.RunUntil(() => GameEntry.UI.GetUI<UIFiveStar>() is not null);
        Assert.True(settings.IsDestroyed);
    }

    [Fact]
    public void A_dialog_types_while_the_game_stands_still_and_a_hasty_tap_only_finishes_the_message()
    {
        using var game = GameRig.Managers();
        Guide
            .Node.Attach(new BehaviorTree())
            .Run(new ShowDialog((1, "guide.first.hall"), (2, "guide.first.seat")) { needPauseGame = true });
        // Long enough for the first message to be typed out. Time.Scale is 0 while the dialog is
        // up, so typing cannot depend on scaled time, or the message would never be complete.
        game.Run(2.2);
        var dialog = GameEntry.UI.GetUI<UIDialog>()!;
        Assert.True(dialog.IsComplete);

        // Three taps for what is left: the first moves from the complete message to the second,
        // which starts typing; the second only finishes that message, with time still stopped; the
        // third closes the dialog and sets the time scale back to 1.
        game.Tap(Screen.Size / 2);
        Assert.False(dialog.IsComplete);
        game.Tap(Screen.Size / 2);
        Assert.Equal((true, false, 0), (dialog.IsComplete, dialog.IsDestroyed, Time.Scale));
        game.Tap(Screen.Size / 2);
        Assert.Equal((true, 1), (dialog.IsDestroyed, Time.Scale));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void Every_line_of_every_guide_fits_the_dialog_at_its_full_size(SystemLanguage language)
    {
        using var game = GameRig.Managers(new() { Language = language });
        Guide.Node.Attach(new BehaviorTree()).Run(new ShowDialog((1, "guide.first.welcome")));
        game.Run(2.2);
        var message = GameEntry.UI.GetUI<UIDialog>()!.txtMsg;
        var lines = TableSet.ShippedEnglish().Keys.Where(key => key.StartsWith("guide.", StringComparison.Ordinal));

        // The assignment inside Select is deliberate and depends on lazy evaluation: each text is
        // put into the dialog and measured by Where before the next replaces it. An ordering or
        // buffering step between the two would measure the last text only. A text fails if it
        // overflows or is shrunk to fit, and the assigned text itself becomes the entry in the
        // list.
        var faults = lines
            .Where(key => !key.StartsWith("guide.role", StringComparison.Ordinal))
            .Select(key => message.Text = key.AsLocalization())
            .Where(_ => message.Overflows || message.FittedFontSize < message.FontSize)
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(UIFingerType.None, 1, false, true, "dianji")]
    [InlineData(UIFingerType.Mask, 2, true, true, "dianji_quan")]
    [InlineData(UIFingerType.UIItem, 3, true, false, "dianji_quan")]
    public void A_finger_dims_rings_and_taps_as_it_is_told(
        UIFingerType maskType,
        int animIndex,
        bool dims,
        bool rings,
        string clip
    )
    {
        using var game = GameRig.Managers();
        Canvas.Main.Add(Theme.Button("领取").At(Anchor.Center));
        Guide
            .Node.Attach(new BehaviorTree())
            .Run(new ShowUIFinger("领取", "MyButton", "Click") { maskType = maskType, animIndex = animIndex });
        game.Run(0.5);

        var finger = (UIFinger)game.GuidePrompt!;
        Assert.Equal((dims, rings, clip), (finger.Mask.ActiveSelf, finger.Fouce.ActiveSelf, finger.Hand.Current?.Name));
        // Alpha is read only from an active mask and counts as 0 otherwise, so the row without
        // dimming compares 0 with 0. The other two rows must reach 0.7, to three decimals.
        Assert.Equal(dims ? 0.7f : 0, finger.Mask.ActiveSelf ? finger.Mask.Alpha : 0, 3);
    }

    [Fact]
    public void A_finger_counts_its_taps_lets_no_other_through_beckons_at_it_and_puts_a_lifted_target_back()
    {
        using var game = GameRig.Managers();
        var (taps, strayTaps) = (0, 0);
        var target = Canvas.Main.Add(Theme.Button("领取").At(Anchor.Top, y: -300).OnClick(() => taps++));
        var other = Canvas.Main.Add(Theme.Button("前往").At(Anchor.Center).OnClick(() => strayTaps++));
        Guide
            .Node.Attach(new BehaviorTree())
            .Run(new ShowUIFinger("领取", "MyButton", "Click") { clickTimes = 3, maskType = UIFingerType.UIItem });
        game.Step(3);

        // Tapped by point, since the rig would refuse a covered button. The finger's mask must
        // keep the tap from this button, and the hand must grow beyond its normal scale to draw
        // the eye to the right one.
        game.Tap(other.ScreenRect.Center);
        Assert.True(((Widget)((UIFinger)game.GuidePrompt!).Hand.Node).LocalScale.X > 1, "The hand does not beckon.");
        for (var i = 0; i < 3; i++)
        {
            // Checked before each tap: with three taps asked for, the finger has to remain after
            // the first and second and be gone only after the third.
            Assert.NotNull(game.GuidePrompt);
            game.Tap(target.ScreenRect.Center);
        }

        Assert.Equal((3, 0), (taps, strayTaps));
        Assert.Null(game.GuidePrompt);
        // This kind of finger lifts its target above the mask by giving it a sorting order. It has
        // to be removed again, or the button would go on being drawn out of its place.
        Assert.Null(target.SortingOrder);
    }

    // The line asking for Go comes with the claim, before the player reaches for Go: none begins over the open panel
    // a moment later, to take the tap that was meant for Go.
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void The_line_asking_for_Go_comes_with_the_claim(SystemLanguage language)
    {
        using var game = GuideOccasion.Of(GuideID.xinshouyingdao).Stage(map: 1, new() { Language = language });
        ReadUpTo(game, Texts.guide.first.task);
        game.AnswerGuide();
        game.AwaitPrompt();
        game.AnswerGuide();
        Assert.IsType<UIFinger>(game.AwaitPrompt());
        Assert.NotNull(GameEntry.UI.GetUI<UITask>());

        game.AnswerGuide();
        // Measured in real time, which runs on even when a guide has stopped the game's clock. The
        // line must appear within one second of the claim.
        var claimedAt = Time.Real;
        var line = Assert.IsType<UIDialog>(game.AwaitPrompt());
        Assert.InRange(Time.Real - claimedAt, 0, 1);
        game.RunUntil(() => line.IsComplete, seconds: UIDialog.Speed + 1);

        Assert.Equal(Texts.guide.first.next.AsLocalization(), line.txtMsg.Text);
        Assert.NotNull(GameEntry.UI.GetUI<UITask>());
    }

    // The line tells of the exam's places and their upgrades: the guide leaves the panel to the player to try them.
    [Fact]
    public void The_exam_guides_line_on_upgrades_leaves_them_to_be_bought()
    {
        using var game = GuideOccasion.Of(GuideID.xueyuanjingjieyindao).Stage(map: 1);
        // Enough that the price cannot be what stops the upgrade. If the level does not rise, the
        // guide has kept the tap from the button.
        game.Money = 1e9;
        ReadUpTo(game, Texts.guide.arena.tracks);
        game.AnswerGuide();
        game.Run(1);
        var track = GameEntry.UI.GetUI<UINoviceField>()!.Items[0];
        // Copied before the tap, because the same data object is read again afterwards and would
        // otherwise be compared with itself.
        var level = track.Data.CurLevel;

        game.Tap(track.btnUpgrede.btnUpgrade);

        Assert.Equal(level + 1, track.Data.CurLevel);
        game.FollowGuide();
        Assert.True(Guide.IsGuideClear(GuideID.xueyuanjingjieyindao));
    }

    /// <summary>Answers the guide until the line of this key stands complete.</summary>
    private static void ReadUpTo(GameRig game, string key)
    {
        var line = key.AsLocalization();
        while (true)
        {
            // No prompt means that the guide has ended, so a line that never comes fails with its
            // own text in the message instead of looping on.
            var prompt = game.AwaitPrompt() ?? throw new RigException($"The guide ended before \"{line}\".");
            if (prompt is UIDialog dialog)
            {
                // The text is compared only when typing is over. Waiting also makes the answer
                // below move the guide on, since a tap on an unfinished line would merely complete
                // it. On a match the line is left unanswered, so the caller decides what happens
                // next.
                game.RunUntil(() => dialog.IsComplete, seconds: UIDialog.Speed + 1);
                if (dialog.txtMsg.Text == line)
                    return;
            }
            game.AnswerGuide();
        }
    }

    /// <summary>
    /// Follows the first guide to the place that Go shows, and taps it a moment after the day's reward has come, as a
    /// hand already on its way would; gives the pixel tapped.
    /// </summary>
    private static Vector2 TapGosPlaceAsTheDaysRewardComes(GameRig game)
    {
        var place = AnswerUpToGosPlace(game);
        // The camera must be at rest and the task panel closed before the place is turned into a
        // pixel; a moving view would carry the hall away from the point.
        game.RunUntil(() => !GameEntry.Camera.HasPlans && GameEntry.UI.GetUI<UITask>() is null, seconds: 3);
        game.Step(2);
        // Worked out before the reward appears and used after it, as a hand that has already set
        // out would do. The tap comes 0.3 seconds after the reward is first seen, soon enough to
        // be meant for the hall.
        var pixel = game.AimOnMap(place);
        game.RunUntil(() => GameEntry.UI.GetUI<UIRewardPanel>() is not null, seconds: 10);
        game.Run(0.3);
        game.Tap(pixel);
        game.Run(0.5);
        return pixel;
    }

    /// <summary>Answers the first guide up to its Go, and Go; gives the place that Go points the player to.</summary>
    private static Node AnswerUpToGosPlace(GameRig game)
    {
        // Prompts are answered until the finger points at Go. That one is answered separately
        // after the loop, because pressing Go is what brings up the marker awaited next.
        while (game.AwaitPrompt() is not UIFinger { Target.Name: "btnGo" })
            game.AnswerGuide();
        game.AnswerGuide();
        game.RunUntil(() => Runtime.Current.Root.GetAllInChildren<FocusTips>().Count > 0, seconds: 1);
        // The marker hangs beneath the place it points to, so its parent is the node to tap.
        // Single also requires that just one marker exists; a second would make the place
        // ambiguous and throws.
        return Runtime.Current.Root.GetAllInChildren<FocusTips>().Single().Node.Parent!;
    }
}
