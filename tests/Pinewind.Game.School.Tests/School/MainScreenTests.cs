/*
 * Checks the screen that stays up while the school runs: its buttons, offers, badges, bonuses and
 * the fingers that point at things to do. Each test starts a school, brings about a change by a
 * tap, an event or a jump of the clock, lets the game run on and then looks at what can be seen or
 * reached. Reach gives a pixel at which a button can be tapped, or null, so it tells more than the
 * button's active flag does.
 */
namespace Pinewind.Game.Tests;

public class MainScreenTests
{
    private static UIMain Main => GameEntry.UI.GetUI<UIMain>()!;

    [Fact]
    public void Each_button_opens_its_panel()
    {
        using var game = GameRig.School();
        // These two are brought out by hand, so that they can be tapped whatever the school has
        // earned.
        Main.btnTower.SetActive(true);
        Main.btnLuckyWheel.SetActive(true);

        Opens<UISetting>(Main.btnSetting);
        Opens<UIManagement>(Main.btnManagement);
        Opens<UIBlessingHall>(Main.btnBlessingHall);
        Opens<UIPowerBook>(Main.btnPowerBook);
        Opens<UIFirstTowerName>(Main.btnTower);
        Opens<UITask>(Main.btnTask);
        Opens<UIShop>(Main.btnShop);
        Opens<UIShop>(Main.btnAddDiamond);
        Opens<UIGetMoney>(Main.btnAddMoney);
        Opens<UIAdsReward>(Main.btnAdsReward);
        Opens<UIMapLevel>(Main.btnMapLevel);
        Opens<UIRewardPanel>(Main.btnDaily);
        Opens<UILuckyWheel>(Main.btnLuckyWheel);
        Opens<UISwitchMap>(Main.btnSwitchMap);

        void Opens<T>(Widget button)
            where T : UIBase
        {
            game.Tap(button);
            Assert.NotNull(GameEntry.UI.GetUI<T>());
            // A panel left open would cover the button that is tapped next.
            game.DismissPopups();
        }
    }

    [Fact]
    public void A_new_rank_announced_during_a_tap_waits_for_the_panel_that_the_tap_opens()
    {
        using var game = GameRig.School();
        var pixel = InterfaceAudit.Reach(Main.btnShop)!.Value;
        // Press and release are sent apart, so that the new rank can be announced while the button
        // is held down.
        game.Runtime.Input.Press(pixel);
        game.Step();

        GameEntry.GM.UnlockNewStudent(nameof(PowerBookID.门生));
        game.Run(0.15);
        game.Runtime.Input.Release(pixel);
        game.Step(2);

        // The tap wins: the shop is open, and the announcement has neither covered it nor
        // swallowed the release.
        Assert.Equal(
            (true, false),
            (GameEntry.UI.GetUI<UIShop>() is not null, GameEntry.UI.GetUI<UINewStudent>() is not null)
        );
        // Closing the shop must let the waiting announcement through, so that it is delayed but
        // not lost.
        GameEntry.UI.CloseUI<UIShop>();
        game.RunUntil(() => GameEntry.UI.GetUI<UINewStudent>() is not null);
    }

    [Fact]
    public void Opening_it_again_stacks_no_routines_and_no_tweens()
    {
        using var game = GameRig.School();
        // People in the school run routines and tweens of their own, which would blur the counts
        // compared below.
        game.SendEverybodyHome();
        game.Run(1);
        var (routines, tweens) = (game.Runtime.RunningRoutines, game.Runtime.RunningTweens);

        for (var i = 0; i < 10; i++)
            GameEntry.UI.OpenUI<UIMain>(UILevel.Common);
        game.Step(2);

        // The upper bound catches routines that pile up with each opening, the lower bound a
        // screen that stopped them all and started none.
        Assert.InRange(game.Runtime.RunningRoutines, 1, routines);
        Assert.InRange(game.Runtime.RunningTweens, 1, tweens);
    }

    [Fact]
    public void An_offer_can_be_tapped_only_while_it_is_out_and_customers_come_only_to_the_second_school()
    {
        using var game = GameRig.School();

        GameEntry.Event.Send(EventID.ShowOrHideAds, AdsType.JL_CustomerAds, true);
        GameEntry.Event.Send(EventID.ShowOrHideAds, AdsType.JL_Ads3, true);
        game.Run(0.5);
        // The customers' offer was sent as well, but must stay out of reach in this school.
        Assert.Null(InterfaceAudit.Reach(Main.btnAds5));
        game.Tap(Main.btnAds3);
        Assert.NotNull(GameEntry.UI.GetUI<UIPeopleAds>());

        game.DismissPopups();
        GameEntry.Event.Send(EventID.ShowOrHideAds, AdsType.JL_Ads3, false);
        game.Run(0.5);
        Assert.Null(InterfaceAudit.Reach(Main.btnAds3));
    }

    [Fact]
    public void Systems_revealed_at_the_same_time_all_arrive()
    {
        using var game = GameRig.School();
        // Hidden again, so that both buttons start out of sight and have to be revealed.
        GameEntry.UI.GetUI<UIMain>()!.btnBlessingHall.SetActive(false);
        var arrivals = 0;
        Assert.False(Main.btnBlessingHall.ActiveSelf || Main.btnTower.ActiveSelf);

        Main.ShowBlessingHallSystem(() => arrivals++);
        game.Run(0.5);
        // Begins half a second after the first reveal, and must neither cut it short nor drop its
        // callback.
        Main.ShowTowerSystem(() => arrivals++);
        game.Run(2.2);

        Assert.Equal(2, arrivals);
        Assert.All([Main.btnBlessingHall, Main.btnTower], button => Assert.NotNull(InterfaceAudit.Reach(button)));
    }

    [Fact]
    public void A_lucky_buff_explains_itself_runs_out_and_makes_way_for_the_next()
    {
        // A function and not a value, because the data can be read only once the rig is being set
        // up, and is to be read afresh later on.
        var buff = () => GameEntry.Data.LuckyBuffDatas[0];
        using var game = GameRig.School(prepare: () => buff().Doing(power: 2, isAds: false));

        game.Tap(Main.btnLuckyBuff);
        game.Run(0.3);
        Assert.Equal(Vector3.One, Main.BuffInfo.LocalScale);
        // A tap anywhere else folds the explanation away, from full size to none.
        game.Tap(Main.txtIncome.ScreenRect.Center);
        game.Run(0.3);
        Assert.Equal(Vector3.Zero, Main.BuffInfo.LocalScale);

        game.DismissPopups();
        game.Clock.Now += TimeSpan.FromMinutes(31);
        game.Run(0.5);
        Assert.Null(InterfaceAudit.Reach(Main.btnLuckyBuff));

        buff().Doing(power: 1, isAds: false);
        // Starting the buff changes only the data; the event tells the screen to bring the button
        // back.
        GameEntry.Event.Send(EventID.LuckyBuff, buff(), false);
        game.Run(3);
        Assert.NotNull(InterfaceAudit.Reach(Main.btnLuckyBuff));
    }

    [Fact]
    public void The_tower_bonus_explains_itself_and_ends_with_its_time()
    {
        using var game = GameRig.School(prepare: () => GameEntry.Tower.SetBuff(1.5f));

        game.Tap(Main.btnTowerReward);
        // A factor of 1.5 is shown as a bonus of 50%, with 3 for the hours that it lasts. Once
        // they have passed, the factor is back at 1.
        Assert.Equal("排名奖励_详情".AsLocalization("50%", 3), GameEntry.Tips.Message);

        game.Clock.Now += TimeSpan.FromHours(3);
        game.Step();
        Assert.Equal((1, false), (GameEntry.Tower.Buff, Main.btnTowerReward.ActiveSelf));
    }

    [Fact]
    public void The_task_finger_waits_for_five_seconds_without_a_press()
    {
        using var game = GameRig.School();

        game.Run(4);
        game.Tap(Main.btnSetting);
        game.DismissPopups();
        game.Run(4);
        // Eight seconds have passed in all, but the tap in between started the wait again, so only
        // about four count. The next 1.5 seconds take it past five.
        Assert.False(Main.taskFingerTips.ActiveSelf);

        game.Run(1.5);
        Assert.True(Main.taskFingerTips.ActiveSelf);
    }

    [Fact]
    public void A_level_that_can_be_raised_takes_the_finger_from_the_tasks()
    {
        using var game = GameRig.School();
        game.Run(6);
        Assert.True(Main.taskFingerTips.ActiveSelf);

        GameRig.MeetLevelTargets();
        GameEntry.Event.Send(EventID.RefreshExp);
        game.Step();
        Assert.Equal((true, false), (Main.MapLevelFingerTips.ActiveSelf, Main.taskFingerTips.ActiveSelf));

        game.Tap(Main.btnSetting);
        game.DismissPopups();
        // Longer than the five seconds that would bring out the task finger, which must still give
        // way to the one on the level.
        game.Run(6);
        Assert.Equal((true, false), (Main.MapLevelFingerTips.ActiveSelf, Main.taskFingerTips.ActiveSelf));
    }

    /// <summary>The hands that point at a button of the main screen, each brought out as the game brings it out.</summary>
    public static TheoryData<string> Hints => ["level", "task"];

    [Theory, MemberData(nameof(Hints))]
    public void A_hint_hand_points_without_hiding_a_neighbour(string hint)
    {
        using var game = GameRig.School();
        game.Run(6);
        if (hint == "level")
        {
            GameRig.MeetLevelTargets();
            GameEntry.Event.Send(EventID.RefreshExp);
            game.Step();
        }
        var (finger, target) =
            hint == "level" ? (Main.MapLevelFingerTips, Main.btnMapLevel) : (Main.taskFingerTips, Main.btnTask);
        Assert.True(finger.ActiveInHierarchy);
        var hand = UIFinger.AreaOfHand(finger.GetInChildren<Image>()!);

        // A neighbour may be covered by less than a third of its area: of a figure of 90 by 90
        // pixels, the hand may hide just under 2700 square pixels.
        Assert.All(
            UIFinger.NeighboursOf(target, finger),
            figure =>
                Assert.True(
                    hand.Within(figure) is not { IsEmpty: false } hidden
                        || hidden.Width * hidden.Height < figure.Width * figure.Height / 3,
                    $"The hand hides a neighbour at {figure}"
                )
        );
    }

    [Fact]
    public void Badges_follow_the_spring_water_the_milestones_and_the_honour()
    {
        using var game = GameRig.School();
        GameRig.SetGuideClear(GuideID.shijie2yindao, false);
        var cheapest = GameEntry.Data.BlessingHallDatas.Where(it => it.IsReady2Unlock).Min(it => it.CurPrice);

        // Runs first with each amount one short and then with exactly enough, so a badge that
        // lights too early or only above the limit fails.
        foreach (var shortBy in (int[])[1, 0])
        {
            (GameEntry.Data.Spring, GameEntry.Data.Honour, GameEntry.Ads.TotalAdsTimes) = (
                cheapest - shortBy,
                DataManager.SecondMapHonour - shortBy,
                10 - shortBy
            );
            Main.CheckAdsReward();
            Assert.All(
                [Main.BlessingHallTips, Main.SwitchMapTips, Main.AdsRewardTips],
                badge => Assert.Equal(shortBy == 0, badge.ActiveSelf)
            );
        }

        // Marks the first reward of this turn as collected; the ten ads still count, but the badge
        // has nothing left to announce.
        GameEntry.GameData.SetBool($"HasGetAdsReward1_Turn{GameEntry.Ads.Turn}", true);
        Main.CheckAdsReward();
        Assert.False(Main.AdsRewardTips.ActiveSelf);
    }

    [Fact]
    public void The_switches_of_the_settings_outlast_the_game()
    {
        using var game = GameRig.School();
        game.Tap(Main.btnSetting);
        game.Run(1);
        var settings = GameEntry.UI.GetUI<UISetting>()!;

        // Music and vibration are switched off, while the sound goes off and on again, so both a
        // changed switch and a restored one have to survive the relaunch.
        foreach (
            var button in (Widget[])
                [settings.Music.btnOn, settings.Sound.btnOn, settings.Sound.btnOff, settings.Vibration.btnOn]
        )
            game.Tap(button);
        game.Relaunch();

        Assert.Equal((0, 1, false), (GameEntry.Audio.BGMVolume, GameEntry.Audio.SoundVolume, Util.IsEnableVibrate));
    }
}
