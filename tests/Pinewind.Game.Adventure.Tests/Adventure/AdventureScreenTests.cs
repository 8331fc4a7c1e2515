/*
 * Plays the adventure part of the game through its screens: battles, replays, stamina, the group
 * of heroes and the level map. Most tests call Start, which launches a school with a set number of
 * cleared levels and a first hero of fixed power, then tap widgets by name and read the managers
 * behind GameEntry. These managers are static and shared, so each game is held in a using
 * declaration and ends with its test. A battle is followed by running until Battle_Claim is shown,
 * and the claim is what moves the progress on.
 */
using static Pinewind.Game.Tests.AdventureRig;

namespace Pinewind.Game.Tests;

public sealed class AdventureScreenTests
{
    [Fact]
    public void Winning_an_area_turns_its_page_and_the_way_back_is_open_but_not_the_way_ahead()
    {
        // Four cleared levels leave the fifth, the last of its area. Winning it makes 迷踪森林6 the
        // current level, the first of area 2.
        using var game = Start(cleared: 4, power: 5000);
        game.StartBattle();
        game.RunUntilShown("Battle_Claim");
        game.TapThrough("Battle_Claim", "Adventure_NextArea");
        Assert.Equal("不能跳区域_提示".AsLocalization(), GameEntry.Tips.Message);
        // Level 7 is not open yet: the tap brings a tip and leaves the chosen level as it was.
        game.TapThrough("Adventure_迷踪森林7");
        Assert.Equal("不能跳关_提示".AsLocalization(), GameEntry.Tips.Message);
        Assert.Equal("迷踪森林6", Adventure.CurLevel.ID);

        game.TapThrough("Adventure_LastArea", "Adventure_迷踪森林3", "Adventure_Go");
        game.RunUntilShown("Battle_Claim");
        game.TapThrough("Battle_Claim");

        // A replay moves nothing, and adds nothing to the weapon that the launch granted for that level.
        Assert.Equal(
            (5, 2, 1, "迷踪森林6"),
            (Adventure.CompletedLvCount, Adventure.AreaIndex, Adventure.LvIndex, Adventure.CurLevel.ID)
        );
        Assert.Single(GameEntry.Weapon.Lib.Weapons);
        Assert.True(IsShown("Adventure_LastArea"));
    }

    [Fact]
    public void A_replay_that_a_relaunch_resumes_is_still_the_chosen_level_when_it_is_left()
    {
        using var game = Start(cleared: 6);
        // Six cleared levels make the seventh current, so going back to the second is a replay. It
        // is under way when the game is killed.
        game.TapThrough("btnAdventure", "Adventure_Fight", "Adventure_LastArea", "Adventure_迷踪森林2", "Adventure_Go");

        game.KillAndRelaunch();
        game.RunUntilLoaded();
        game.DismissPopups();
        game.TapThrough("btnAdventure", "Adventure_Back", "Battle_Leave");
        Assert.Equal(("迷踪森林2", true), (Adventure.CurLevel.ID, IsShown("Adventure_迷踪森林2")));

        // Leaving the replay must not lose the real progress: the seventh level can still be
        // chosen.
        game.TapThrough("Adventure_NextArea", "Adventure_迷踪森林7");
        Assert.Equal("迷踪森林7", Adventure.CurLevel.ID);
    }

    [Fact]
    public void The_last_level_can_be_claimed_and_stays_the_current_one()
    {
        // The number of levels is read inside prepare because an argument for cleared would be
        // evaluated before this test's game has started.
        using var game = Start(power: 100_000, prepare: () => GameRig.ClearLevels(Adventure.AdventureDatas.Count - 1));
        game.StartBattle();
        game.RunUntilShown("Battle_Claim");
        game.TapThrough("Battle_Claim");

        Assert.Equal((100, Adventure.AdventureDatas[^1].ID), (Adventure.Progress, Adventure.CurLevel.ID));
        Assert.False(IsShown("Adventure_NextArea"));
    }

    [Fact]
    public void Out_of_sight_the_screen_keeps_up_with_a_new_hero_and_a_stronger_leader()
    {
        using var game = Start();
        // Opened and closed once, so the screen exists but is out of sight for the changes that
        // follow.
        game.TapThrough("btnAdventure", "Adventure_Close");

        GameEntry.GM.UnlockNewStudent(nameof(PowerBookID.武师));
        game.RunUntil(() => GameEntry.UI.GetUI<UINewStudent>() is not null);
        // Exactly the experience that the next level asks for.
        FirstHero.AddExp(FirstHero.CurNeedExp);

        Assert.False(game.AdventureScreen.IsShow);
        // ActiveSelf asks about the hint alone. IsShown would also need its parents to be active,
        // which fails while the screen is away.
        Assert.True(GameRig.Widget("Adventure_Member0_Hint").ActiveSelf);
        Assert.Equal(
            $"{Adventure.AdventureGroup.Power}",
            GameRig.Widget("Adventure_Power").GetInChildren<Label>()!.Text
        );
    }

    /// <summary>
    /// The developer panel's clearing ends the game at the end of its frame, and a student's celebration in that frame
    /// still trains a hero: the screen redraws the leader, and never reads a level from the emptied save.
    /// </summary>
    [Fact]
    public void A_hero_trained_as_the_save_is_cleared_redraws_the_leader_without_looking_for_a_level()
    {
        using var game = Start();
        game.TapThrough("btnAdventure", "Adventure_Close");

        GameEntry.SDK.ClearUserData();
        // No step lies between the clearing and this, so both fall into the same frame.
        FirstHero.AddExp(1);
        game.Step();

        Assert.True(game.Runtime.IsQuitRequested);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>A price that the wallet can no longer pay is greyed while the screen is away, not when it comes back.</summary>
    [Theory]
    [InlineData(1000.0, 0.0, true)]
    [InlineData(0.0, 1000.0, false)]
    public void Out_of_sight_the_screen_keeps_its_speed_up_in_step_with_the_diamonds(
        double before,
        double after,
        bool greyed
    )
    {
        using var game = Start();
        // Set before the screen is opened, so its first drawing already has this balance. That
        // first state is checked too, which proves that the later one is a change.
        GameEntry.Data.Diamond = before;
        game.TapThrough("btnAdventure", "Adventure_Close");
        var speedUp = (MyButton)GameRig.Widget("Battle_SpeedUp");
        Assert.Equal(!greyed, speedUp.Gray);

        GameEntry.Data.Diamond = after;
        // Grey is read again with no step in between, so the screen has to react within this call
        // and not at its next frame or showing.
        GameEntry.Event.Send(EventID.RefreshDataUI);

        Assert.False(game.AdventureScreen.IsShow);
        Assert.Equal(greyed, speedUp.Gray);
    }

    [Fact]
    public void Hidden_to_show_a_first_weapon_the_screen_gives_the_map_its_touch_back_at_once()
    {
        // With this guide marked as not done, claiming the third level opens the weapon window and
        // hides the adventure screen. The player did not close it, yet the map must answer to
        // touch again.
        using var game = Start(cleared: 2, prepare: () => GameRig.SetGuideClear(GuideID.wuqiyingdao, false));
        game.StartBattle();
        game.RunUntilShown("Battle_Claim");
        game.TapThrough("Battle_Claim");

        Assert.NotNull(GameEntry.UI.GetUI<UIGetWeapon>());
        Assert.False(game.AdventureScreen.IsShow);
        Assert.True(GameEntry.Camera.IsEnableCameraTouch);
    }

    [Fact]
    public void A_battle_flag_without_a_level_is_dropped_and_the_adventure_works()
    {
        // The flag is set during preparation with no level to go with it. Start must clear it, and
        // a normal battle must then run to its claim.
        using var game = Start(prepare: () => Adventure.IsInBattle = true);
        Assert.False(Adventure.IsInBattle);

        game.StartBattle();

        game.RunUntilShown("Battle_Claim");
    }

    [Fact]
    public void The_last_waves_before_the_boss_drop_fruit_and_those_before_them_diamonds()
    {
        // With the boss as wave 10, Sages [2, 1, 0] gives one to each of the last two waves, 8 and
        // 9. Diamonds [3, 1, 0] gives one to each of the three before them, 5 to 7. Water comes to
        // one in all nine waves.
        var level = new AdventureData
        {
            MonsterCount = 10,
            Sages = [2, 1, 0],
            Diamonds = [3, 1, 0],
            Springs = [0, 1, 0],
        };

        var loot = Enumerable.Range(1, 9).Select(wave => MonsterRewardData.Of(level, wave));

        // The digits of a group are sage, diamond and water for one wave, from wave 1 to wave 9.
        Assert.Equal(
            "001 001 001 001 011 011 011 101 101",
            string.Join(' ', loot.Select(it => $"{it.Sage}{it.Diamond}{it.Water}"))
        );
    }

    /// <summary>
    /// A point takes 300 seconds. After 250 there are 50 to go; after 350 the point is back and 250
    /// of the next stretch remain; after 650 the count stays at five and the countdown is 0. A
    /// clock set back by 600 takes no point away but stretches the wait to 300 + 600.
    /// </summary>
    [Theory]
    [InlineData(250, 4, 50)]
    [InlineData(350, 5, 250)]
    [InlineData(650, 5, 0)]
    [InlineData(-600, 4, 900)]
    public void Stamina_returns_a_point_every_five_minutes_up_to_five(int seconds, int points, int countdown)
    {
        using var game = GameRig.Managers();
        // One battle brings the stamina down to four, the starting point of all the rows.
        Adventure.DoBattle();

        game.Clock.Now += TimeSpan.FromSeconds(seconds);

        Assert.Equal((countdown, points), (Adventure.RemainingRecoverTimes, Adventure.FightTimes));
    }

    [Theory]
    [InlineData("Stamina_Buy", UIBuyHp.Diamond)]
    [InlineData("Stamina_Ad", 0)]
    public void Out_of_stamina_one_point_can_be_had_however_fast_the_taps(string button, int price)
    {
        // Recovery counts from now, so no point comes back by itself during the short test and
        // blurs the count.
        using var game = Start(prepare: () =>
            (Adventure.FightTimes, Adventure.RecoveryDate) = (0, Time.Now.ToOADate())
        );
        var diamonds = GameEntry.Data.Diamond;
        game.TapThrough("btnAdventure", "Adventure_Fight");

        // Kept as a point, not a widget, because the first tap may already have taken the button
        // away.
        var spot = GameRig.Widget(button).ScreenRect.Center;
        game.Tap(spot);
        // The second tap follows at once, a tenth of the way towards the middle of the screen. It
        // must neither add a second point nor charge a second time.
        game.Tap(Vector2.Lerp(spot, Screen.Size / 2, 0.1f));
        game.Run(1);

        Assert.Equal((1, diamonds - price), (Adventure.FightTimes, GameEntry.Data.Diamond));
        game.TapThrough("Adventure_Fight", "Adventure_Go");
        Assert.True(Adventure.IsInBattle);
    }

    [Fact]
    public void The_group_takes_three_heroes_and_cannot_be_left_without_a_leader()
    {
        using var game = Start(
            power: 1000,
            prepare: () => Array.ForEach([PowerBookID.武师, PowerBookID.武英], id => GameRig.Recruit(id))
        );
        game.TapThrough("btnAdventure", "Adventure_Member0", "Group_武师", "Group_武英");
        // The leader counts in full and a companion for a quarter: 1000 + 45 + 65 = 1110.
        Assert.Equal(1000 + 180 / 4 + 260 / 4, Adventure.AdventureGroup.Power);

        // Recruited while the editor is open, the fourth hero finds all three places taken, and
        // the tap changes nothing.
        GameRig.Recruit(PowerBookID.战士);
        game.TapThrough("Group_战士");
        Assert.Equal(["门生", "武师", "武英"], Team());

        // These taps take the leader and the second hero out. Closing is then refused with a tip,
        // and the editor stays open.
        game.TapThrough("Group_门生", "Group_武师", "Group_Close");
        Assert.Equal("队长_提示".AsLocalization(), GameEntry.Tips.Message);
        // The newcomer gets the first free place, which is the leader's, so closing works now. The
        // second place stays empty, and the third hero does not move up.
        game.TapThrough("Group_战士", "Group_Close");

        Assert.Equal(["战士", "", "武英"], Team());
        Assert.Null(GameEntry.UI.GetUI<UIAdventureGroupEditor>());

        static IEnumerable<string> Team() =>
            Adventure.AdventureGroup.Slots.Select(slot => slot.HasMember ? slot.Id : "");
    }

    [Fact]
    public void A_refresh_puts_the_chosen_level_back_on_plain_ground_until_it_is_chosen_again()
    {
        using var game = Start(cleared: 1);
        game.TapThrough("btnAdventure", "Adventure_Fight");
        // With one level cleared the second is the chosen one. The first sprite is plain ground,
        // the second marks the chosen level, and the third is for a level not yet reached.
        Assert.Equal(["Img_cty_ditai1", "Img_cty_ditai2", "Img_cty_ditai3"], Grounds());

        // Opening and closing the group editor refreshes the map, which puts level 2 on plain
        // ground although it is still the current one.
        game.TapThrough("Adventure_Back", "Adventure_Group", "Group_Close", "Adventure_Fight");
        Assert.Equal(["Img_cty_ditai1", "Img_cty_ditai1", "Img_cty_ditai3"], Grounds());

        game.TapThrough("Adventure_迷踪森林1");
        Assert.Equal(["Img_cty_ditai2", "Img_cty_ditai1", "Img_cty_ditai3"], Grounds());

        static IEnumerable<string> Grounds() =>
            new[] { 1, 2, 3 }.Select(level =>
            {
                var ground = ((Image)GameRig.Widget($"Adventure_迷踪森林{level}_Ground")).Sprite;
                // The widget holds a sprite and not a name, so the name is found by loading the
                // candidates and comparing. Single throws if none or more than one matches.
                return new[] { "Img_cty_ditai1", "Img_cty_ditai2", "Img_cty_ditai3" }.Single(name =>
                    GameEntry.Atlas.LoadSprite(AtlasType.MiniGameAtlas, name) == ground
                );
            });
    }

    [Fact]
    public void A_leader_who_stepped_down_is_still_marked_as_leader_when_the_editor_comes_back()
    {
        using var game = Start();
        game.TapThrough("btnAdventure", "Adventure_Group", "Group_门生");
        // Closes the editor without Group_Close, which would refuse while the leader's place is
        // empty. That is how the group comes to have no leader when the editor opens again.
        GameEntry.UI.CloseAllPopUI();
        game.TapThrough("Adventure_Group");
        Assert.Equal((true, true), Marks());

        // The first tap takes away what the marks showed; the second gives the place back.
        game.TapThrough("Group_门生");
        Assert.Equal((false, false), Marks());
        game.TapThrough("Group_门生", "Group_Close");
        Assert.True(Adventure.AdventureGroup.Leader.HasMember);
        Assert.Null(GameEntry.UI.GetUI<UIAdventureGroupEditor>());

        // Reads both marks at the moment of the call: chosen first, leader second.
        static (bool, bool) Marks() => (IsShown("Group_门生_Chosen"), IsShown("Group_门生_Leader"));
    }

    [Fact]
    public void A_companion_sits_smaller_in_their_place_than_the_plus_of_an_empty_one()
    {
        using var game = Start(prepare: () => GameRig.Recruit(PowerBookID.武师));
        game.TapThrough("btnAdventure", "Adventure_Group", "Group_武师", "Group_Close");

        // The places on this screen count companions without the leader, so place 0 holds the
        // recruit at 0.8 and place 1 the plus at full size.
        Assert.Equal((0.8f, 1f), (HeadScale(0), HeadScale(1)));

        static float HeadScale(int place) =>
            GameRig.Widget($"Adventure_Member{place}").Children[0].Children[0].LocalScale.X;
    }

    [Theory]
    [InlineData(33, 1f)]
    [InlineData(44, 0.8f)]
    public void A_row_of_four_stars_or_more_is_drawn_smaller_in_the_group(int levels, float scale)
    {
        using var game = Start();
        // The length of this list sets how many levels the hero has, and so the number of stars.
        // It is replaced before the editor opens, so the row is drawn from it: 33 entries keep the
        // full size, 44 shrink it to 0.8.
        FirstHero.EXP = [.. Enumerable.Repeat(100, levels)];
        game.TapThrough("btnAdventure", "Adventure_Group");

        Assert.Equal(scale, GameRig.Widget("Group_Place0_Stars").LocalScale.X);
    }
}
