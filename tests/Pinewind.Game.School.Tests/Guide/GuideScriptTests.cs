/*
 * Plays each guide in a freshly staged game, on each map it occurs on, and checks that the player
 * can finish it and gets the game back. A test stages an occasion, lets the rig answer the
 * prompts, and in most cases ends in AssertHandedBack, which inspects the state left behind and
 * then drags the map as a player would. The harsher tests kill the game after a growing number of
 * prompts or steps, or change what the player owns first. The helpers read the running game
 * through the static GameEntry, so they may be called only while a rig is alive.
 */
namespace Pinewind.Game.Tests;

/// <summary>A guide that gives up logs an error, which fails these tests when the rig is disposed.</summary>
public class GuideScriptTests
{
    /// <summary>
    /// Yields one row for each pair of guide and map, so a guide that occurs on two maps is played
    /// twice by each theory that draws on this.
    /// </summary>
    public static IEnumerable<object[]> Occasions =>
        from occasion in GuideOccasion.All
        from map in occasion.Maps
        select new object[] { occasion.Guide, map };

    /// <summary>
    /// Looked up at each use, so that after a relaunch the checks see the new screen and not the
    /// one that went down with the old game.
    /// </summary>
    private static UIMain Main => GameEntry.UI.GetUI<UIMain>()!;

    /// <summary>
    /// Pairs a guide with the button or map node that must be visible once it is over. A guide
    /// without an arm of its own falls through to the task button, so a new guide that reveals
    /// something else needs an arm here, or its reveal goes unchecked.
    /// </summary>
    private static bool HasRevealed(GuideID guide) =>
        guide switch
        {
            GuideID.zhanlipuyingdao => Main.btnPowerBook.ActiveInHierarchy,
            GuideID.chuangtianyayingdao => Main.btnAdventure.ActiveInHierarchy,
            GuideID.panglongtatingdao => Main.btnTower.ActiveInHierarchy,
            GuideID.zidonshoumaiyindao => GameEntry.Map!.SaleMachine.Node.ActiveSelf,
            GuideID.shengshuiyindao => Main.btnBlessingHall.ActiveInHierarchy,
            GuideID.wuqiyingdao => Main.btnLuckyWheel.ActiveInHierarchy,
            _ => Main.btnTask.ActiveInHierarchy,
        };

    /// <summary>
    /// Asks the game's own state, not the guide's clear flag, whether the player really did the
    /// thing: the vending machine, for one, must have an empty till and the five star panel open.
    /// Guides that are not listed count as done, so for them only AssertHandedBack has a say.
    /// </summary>
    private static bool HasHadItDone(GuideID guide) =>
        guide switch
        {
            GuideID.xinshouyingdao => GameEntry.Task.CurTaskId == 1,
            GuideID.chuangtianyayingdao => GameEntry.Adventure.IsInBattle,
            GuideID.jiaoshijiesuoyindao => GameEntry.Data.GetBuildingData(BuildingID.练腰).IsUnlock,
            GuideID.bangongshiyindao => GameEntry.Map!.Office.IsUnlock,
            GuideID.zidonshoumaiyindao => GameEntry.Data.TempMoney == 0 && GameEntry.UI.GetUI<UIFiveStar>() is not null,
            GuideID.shengshuiyindao => GameEntry.Data.Spring >= 100,
            GuideID.wuqiyingdao => GameEntry.Adventure.AdventureGroup.Leader.Data!.Weapon is not null,
            GuideID.zhaoshengyindao => GameEntry.Data.GetEnrollmentDataByMapIndex()!.CurLevel == 2,
            GuideID.zuduiyingdao => GameEntry.Adventure.CheckIsMember(nameof(PowerBookID.武师)),
            GuideID.xunlianyindao => GameEntry.Adventure is { HasEverTrained: true, IsInTrain: false },
            GuideID.dianpujiesuoyindao => GameEntry.Data.GetShopData(ShopID.武器铺).IsUnlock,
            _ => true,
        };

    /// <summary>
    /// Checks first what can be read without touching the game (flag, prompt, clock speed, reveal),
    /// then tidies the screen and tries a drag. The order matters, since closing panels and running
    /// on would change the state that the first half judges.
    /// </summary>
    private static void AssertHandedBack(GameRig game, GuideID guide)
    {
        Assert.True(GameEntry.Guide.IsGuideClear(guide));
        // The school may have earned the next guide meanwhile: it waits for its turn, and has not taken the screen yet.
        Assert.False(GameEntry.Guide is { IsInGuide: true, CurGuid: var running } && running == guide || game.IsGuided);
        Assert.Null(game.GuidePrompt);
        Assert.True(GameEntry.GM.HasStarted);
        // A guide that slowed or stopped time must have set it back to normal speed.
        Assert.Equal(1, Time.Scale);
        Assert.True(HasRevealed(guide));

        // A panel left open would take the drag meant for the map, so everything is closed before
        // the camera is tried.
        game.AdventureScreen.OnCloseClick();
        game.DismissPopups();
        // A camera move still planned would shift the view by itself and pass for the effect of
        // the drag.
        game.RunUntil(() => !GameEntry.Camera.HasPlans && !game.AdventureScreen.IsShow);
        // Clears whatever opened during the wait.
        game.DismissPopups();
        var before = Camera.Main!.Node.Position;
        game.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(0, 90));
        game.Step(2);
        Assert.True(Vector3.Distance(before, Camera.Main.Node.Position) > 1, "The camera is not free.");
    }

    /// <summary>
    /// A widget outside any scroll list counts as shown. Inside one, its rectangle must overlap
    /// that of the list, so a row scrolled out of view does not count, while one that peeks in by a
    /// few pixels does.
    /// </summary>
    private static bool Shows(Widget widget) =>
        widget.GetInParents<ScrollView>() is not { } list
        || list.ScreenRect.Within(widget.ScreenRect) is { IsEmpty: false };

    /// <summary>What each prompt must get right. A dialog is looked at once it has come to rest.</summary>
    private sealed class PromptCheck(GameRig game)
    {
        /// <summary>
        /// Called for each prompt that FollowGuide meets. A dialog is judged by its words and by
        /// what it covers, and anything else must be a finger, or the cast below throws.
        /// </summary>
        public void Check(UIBase prompt)
        {
            if (prompt is UIDialog dialog)
            {
                game.Run(0.5);
                // Catches a text key shown in place of its words.
                Assert.DoesNotContain("guide.", dialog.txtMsg.Text);
                Assert.False(dialog.txtMsg.Overflows, dialog.txtMsg.Text);
                // A cover lies wholly on the screen if cutting it to this rectangle changes
                // nothing; a box that sticks out by ten pixels comes back smaller and fails.
                var window = new Rect(Vector2.Zero, Screen.Size);
                // The box and its name tag are whole; the speaker may lean out at the side.
                Assert.All(dialog.Covers.Take(2), cover => Assert.Equal(cover, cover.Within(window)));
                // Over a panel there is always something to see, which the words must say.
                Assert.True(
                    dialog.About.Count > 0 || !GameEntry.UI.HasPopUIBelow(UILevel.Topmost),
                    $"Over a panel, the dialog says nothing about what it talks of: {dialog.txtMsg.Text}"
                );
                // Each thing the words name stays in sight, however small: a counter as much as a picture.
                foreach (var area in dialog.About.Select(UIFinger.SightOf))
                    Assert.False(
                        dialog.Covers.Any(cover => cover.Within(area) is { IsEmpty: false }),
                        $"The dialog hides what it talks of: {dialog.txtMsg.Text}"
                    );
                // Nor does it hide the panel's title or the close button that the guide will leave live; the speaker's
                // box, wider than the figure drawn in it, may graze one by a sliver.
                foreach (var area in dialog.Chrome.Select(widget => widget.ScreenRect))
                    Assert.True(
                        dialog.Covers.Sum(cover =>
                            cover.Within(area) is { IsEmpty: false } hidden ? hidden.Width * hidden.Height : 0
                        )
                            < area.Width * area.Height / 10,
                        $"The dialog hides the panel's title or close button: {dialog.txtMsg.Text}"
                    );
                return;
            }

            var finger = (UIFinger)prompt;
            // Only the centre of the button is tested, so its edge may reach beyond the margin.
            Assert.True(
                new Rect(Screen.Size * 0.04f, Screen.Size * 0.97f).Contains(finger.btnFinger.ScreenRect.Center)
            );

            // A name that two things share would have the finger on whichever of them is found first.
            var name = finger.Target!.Name;
            Assert.Single(Runtime.Current.Root.GetAllInChildren<Node>(), node => node.Name == name);

            // A finger that dims nothing leaves no other button or toggle of the panel looking ready.
            if (finger.Mask is { ActiveSelf: false } && finger.Target is Widget target)
                Assert.All(
                    target.GetInParents<UIBase>()!.Root.GetAllInChildren<Button>().Where(Shows),
                    button => Assert.True(button == target || finger.Veiled.Contains(button), button.Name)
                );
        }
    }

    [Theory, MemberData(nameof(Occasions))]
    public void A_guide_has_the_player_do_its_thing_and_hands_the_game_back(GuideID guide, int map)
    {
        // The first map is played in English and the others in Chinese, so PromptCheck sees the
        // words of both languages without doubling the number of runs.
        var language = map == 1 ? SystemLanguage.English : SystemLanguage.ChineseSimplified;
        using var game = GuideOccasion.Of(guide).Stage(map, new() { Language = language });

        game.FollowGuide(new PromptCheck(game).Check);
        // Gives what the last answer set going time to finish before the result is judged.
        game.Run(2);

        Assert.True(HasHadItDone(guide));
        AssertHandedBack(game, guide);
    }

    [Theory, InlineData(1), InlineData(2)]
    public void The_vending_machines_guide_leaves_takings_worth_collecting(int map)
    {
        using var game = GuideOccasion.Of(GuideID.zidonshoumaiyindao).Stage(map);
        var inTill = 0.0;

        // Overwritten at each prompt, so it ends up as the takings seen at the last one. Reading
        // the till after the guide would be too late, as HasHadItDone expects it to be empty by
        // then.
        game.FollowGuide(_ => inTill = GameEntry.Data.TempMoney);

        Assert.InRange(inTill, 600, 1200);
    }

    [Fact]
    public void The_first_guide_ends_on_a_school_that_has_no_task_left()
    {
        using var game = GuideOccasion.Of(GuideID.xinshouyingdao).Stage(map: 1);
        // Set after staging and before the first prompt, so the guide runs with the task number
        // already at its end. HasHadItDone cannot be used here, as it expects the number to be 1.
        GameEntry.Task.CurTaskId = GameEntry.Task.TaskCount;

        game.FollowGuide();

        Assert.True(GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao) && GameEntry.GM.HasStarted);
        Assert.False(GameEntry.Guide.IsInGuide || game.IsGuided);
        Assert.Equal(1, Time.Scale);
    }

    [Theory, MemberData(nameof(Occasions)), Trait("Speed", "Slow")]
    public void A_quit_at_any_prompt_strands_nobody(GuideID guide, int map)
    {
        var occasion = GuideOccasion.Of(guide);
        // The number of answers before the quit grows until the guide ends by itself, so the test
        // needs no count of prompts. With three prompts, rounds 0, 1 and 2 quit at the first,
        // second and third, and round 3 answers them all, finds the game no longer guided and
        // returns.
        for (var quitAt = 0; ; quitAt++)
        {
            using var game = occasion.Stage(map);
            // AwaitPrompt comes first in the condition, so that even with nothing to answer the
            // game is killed with a prompt on the screen and not before it.
            for (var answered = 0; game.AwaitPrompt() is not null && answered < quitAt; answered++)
                game.AnswerGuide();
            if (!game.IsGuided)
                return;

            QuitAndFollowAgain(game, guide);
        }
    }

    [Theory, MemberData(nameof(Occasions)), Trait("Speed", "Slow")]
    public void A_quit_at_any_step_strands_nobody(GuideID guide, int map)
    {
        var occasion = GuideOccasion.Of(guide);
        for (var quitAt = 0; ; quitAt++)
        {
            using var game = occasion.Stage(map);
            // False means that the guide was over before that many steps had passed, which ends
            // the search.
            if (!game.FollowGuideFor(quitAt))
                return;

            QuitAndFollowAgain(game, guide);
        }
    }

    private static void QuitAndFollowAgain(GameRig game, GuideID guide)
    {
        game.KillAndRelaunch();
        game.RunUntilLoaded();
        // Waits one second longer than the guide manager's quiet time, so that an interrupted
        // guide has had its chance to come back.
        game.Run(1 + GuideManager.QuietSeconds);
        game.FollowGuide();

        AssertHandedBack(game, guide);
    }

    /// <summary>
    /// Plays the guide once for each fortune, each time in a new game, so that no fortune builds on
    /// the one before.
    /// </summary>
    [Theory, MemberData(nameof(Occasions)), Trait("Speed", "Slow")]
    public void A_guide_ends_for_the_penniless_the_rich_and_those_who_own_it_all(GuideID guide, int map)
    {
        Action<GameRig>[] fortunes = [game => game.Money = 0, game => game.Money = 1e12, OwnEverything];
        var occasion = GuideOccasion.Of(guide);
        foreach (var fortune in fortunes)
        {
            using var game = occasion.Stage(map);
            // The other guides are marked as done before the fortune is handed out, since sudden
            // wealth or open halls could earn one of them and put its prompts in the way.
            foreach (var other in Enum.GetValues<GuideID>().Where(other => other != guide))
                GameRig.SetGuideClear(other, true);
            fortune(game);

            game.FollowGuide();

            AssertHandedBack(game, guide);
        }

        // Goes through the game's own unlocking for the halls but writes the snack levels
        // directly, so nothing has to be paid for.
        static void OwnEverything(GameRig game)
        {
            game.Map.Buildings.FindAll(hall => !hall.IsUnlock).ForEach(hall => hall.DoUnlockByUI());
            GameRig.BuildUp(1);
            GameEntry.Data.VendingMachineProductDatas.ForEach(snack => snack.CurLevel = snack.MaxLevel);
            GameEntry.Adventure.AddMember(GameRig.Recruit(PowerBookID.武师));
            GameRig.Arm(PowerBookID.门生, GameEntry.Data.WeaponDatas[1].ID.string2Enum<WeaponID>());
        }
    }
}
