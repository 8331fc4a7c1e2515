using static Pinewind.Game.Tests.AdventureRig;

namespace Pinewind.Game.Tests;

public sealed class BattleTests
{
    [Theory]
    [InlineData("Battle_Claim", 1)]
    [InlineData("Battle_ClaimDouble", 2)]
    public void A_win_pays_its_loot_and_a_minute_of_income_and_opens_the_next_level(string button, int factor)
    {
        using var game = Start(cleared: 2);
        var level = Adventure.CurLevel;
        var (diamonds, water, sage, money) = (
            game.RecordRewards(RewardKind.Diamond),
            game.RecordRewards(RewardKind.Spring),
            game.RecordRewards(RewardKind.Sage),
            game.RecordRewards(RewardKind.Money)
        );
        FirstHero.EXP = [1000, 1000];

        game.StartBattle();
        Assert.Equal(4, Adventure.FightTimes);
        game.RunUntilShown(button);
        game.TapThrough(button);

        var commonWaves = level.MonsterCount - 1;
        Assert.Equal([factor * (level.Diamonds[0] * level.Diamonds[1] + level.Diamonds[2])], diamonds);
        Assert.Equal([factor * (commonWaves * level.Springs[1] + level.Springs[2])], water);
        Assert.Equal([factor * (level.Sages[0] * level.Sages[1] + level.Sages[2])], sage);
        Assert.Equal([factor * GameEntry.Data.MinuteGains], money);
        Assert.Equal(factor * (commonWaves * level.MonsterExp + level.BossExp), FirstHero.CurExp);
        Assert.Equal(level.WeaponID, Assert.Single(GameEntry.Weapon.Lib.Weapons).ID);
        Assert.Equal((3, 4, false), (Adventure.CompletedLvCount, Adventure.CurLevel.LevelIndex, Adventure.IsInBattle));
    }

    [Fact]
    public void A_beaten_leader_can_be_revived_once_and_leaves_with_nothing()
    {
        using var game = Start(cleared: 9, power: 60);
        var (screen, water) = (game.AdventureScreen, game.RecordRewards(RewardKind.Spring));
        game.StartBattle();

        game.RunUntilShown("Battle_Revive");
        var monsterHp = screen.CurMonster.CurHp;
        game.Run(10);
        Assert.Equal((1, monsterHp), (screen.FailTimes, screen.CurMonster.CurHp));

        game.TapThrough("Battle_Revive");
        game.RunUntilShown("Battle_GiveUp");
        Assert.Equal(3, screen.FailTimes);
        Assert.False(IsShown("Battle_Revive"));

        game.TapThrough("Battle_GiveUp");
        Assert.Equal((9, false, 0), (Adventure.CompletedLvCount, Adventure.IsInBattle, screen.FailTimes));
        Assert.Empty(water);
    }

    [Fact]
    public void A_defeat_out_of_sight_brings_up_the_training_guide_only_when_the_screen_is_opened()
    {
        using var game = Start(
            cleared: 9,
            power: 60,
            prepare: () => GameRig.SetGuideClear(GuideID.xunlianyindao, false)
        );
        game.StartBattle();
        game.TapThrough("Adventure_Close");
        game.RunUntilShown("Battle_Revive");
        Assert.False(GameEntry.Guide.EnableTrainGuide);

        game.TapThrough("btnAdventure");

        Assert.True(GameEntry.Guide.EnableTrainGuide);
    }

    [Fact]
    public void The_strike_that_fells_both_the_boss_and_the_leader_wins()
    {
        using var game = Start(power: 300);
        var level = Adventure.CurLevel;
        (level.MonsterCount, level.MonsterHP, level.SelfDamage) = (1, 6, 100);
        Adventure.CurLevel = level;
        game.StartBattle();

        game.RunUntilShown("Battle_Claim");

        Assert.Equal((0, 0), (game.AdventureScreen.CurRole.CurHp, game.AdventureScreen.FailTimes));
    }

    [Fact]
    public void Leaving_asks_first_and_nothing_of_the_old_battle_reaches_the_next()
    {
        using var game = Start(cleared: 1);
        game.StartBattle();
        game.TapThrough("Adventure_Back", "Battle_Continue", "Battle_Bag", "Battle_CloseBag", "Adventure_Back");
        game.RunUntil(() => game.AdventureScreen.CurMonster.CurHp == 0);

        game.Tap(GameRig.Widget("Battle_Leave"));
        Assert.False(Adventure.IsInBattle);
        game.TapThrough("Adventure_Go", "Battle_Bag");

        Assert.All(
            GameRig.Widget("Battle_CloseBag").Parent!.GetAllInChildren<UIAdvantureRewardGrid>(true),
            grid => Assert.False(grid.Root.ActiveSelf)
        );
        game.RunUntilShown("Battle_Claim");
        Assert.Equal(
            (3, HpAfterWinning(Adventure.CurLevel)),
            (Adventure.FightTimes, game.AdventureScreen.CurRole.CurHp)
        );
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    [InlineData(5, true)]
    [InlineData(5, false)]
    [InlineData(60, true)]
    [InlineData(60, false)]
    public void Every_strike_lands_exactly_once(int speed, bool isShown)
    {
        using var game = Start(options: new() { FrameSeconds = 1 / 60f });
        game.StartBattle();
        if (!isShown)
            game.TapThrough("Adventure_Close");
        Adventure.GameSpeed = speed;

        AssertEveryStrikeLands(game, () => { });

        Assert.Equal(isShown && speed < 60, game.Audio.Played.Contains("Blow"));
    }

    [Fact]
    public void Neither_a_jump_in_speed_nor_a_change_of_heroes_disturbs_a_strike()
    {
        using var game = Start(options: new() { FrameSeconds = 1 / 240f });
        game.StartBattle();

        AssertEveryStrikeLands(
            game,
            () =>
            {
                Adventure.GameSpeed = Time.Frame % 20 == 0 ? 60 : 5;
                if (Time.Frame % 25 == 0)
                    GameEntry.Event.Send(Time.Frame % 50 == 0 ? EventID.NewStudent : EventID.RefreshExp);
            }
        );
    }

    [Fact]
    public void Every_hero_and_weapon_has_its_clips_and_every_strike_one_hit_in_good_time()
    {
        using var game = GameRig.Managers();
        var (heroes, weapons) = (GameEntry.Data.PowerBookDatas, GameEntry.Data.WeaponDatas);
        foreach (var skin in heroes.SelectMany(hero => new[] { hero.SkinName, hero.SkinNameBefore }))
        {
            var clips = game.Runtime.Assets.Make<Node>(HeroView.TemplateOf(skin)).Get<Animator>()!.Clips;
            foreach (var motion in new[] { "Stand", "Move" })
                Assert.All(
                    [motion, .. weapons.Select(weapon => $"{weapon.ID}_{motion}")],
                    name => Assert.True(clips.Find(name)!.Loops)
                );
            foreach (var owner in heroes.Concat<BaseData>(weapons))
            foreach (var strike in new[] { "Hit", "Critical" })
                Assert.True(
                    clips.Find($"{owner.ID}_{strike}") is { Loops: false, Length: < 2, Events: [{ Name: "Hit" }] },
                    owner.ID
                );
        }
    }

    [Fact]
    public void A_critical_multiplies_the_damage()
    {
        using var game = Start(cleared: 60, power: 3000);
        (FirstHero.CRT, FirstHero.DMG) = ([100], 2);
        game.StartBattle();
        var monster = game.AdventureScreen.CurMonster;
        var before = monster.CurHp;

        game.RunUntil(() => monster.CurHp < before);

        Assert.Equal(before - 200, monster.CurHp);
        Assert.Contains("YX_baoqi", game.Audio.Played);
    }

    [Fact]
    public void A_monster_bursts_at_the_speed_of_the_battle()
    {
        using var game = Start();
        game.StartBattle();
        game.TapThrough("Battle_SpeedUpByAd");
        var monster = game.AdventureScreen.CurMonster;
        game.RunUntil(() => monster.CurHp == 0);

        var began = Time.Real;
        game.Run(0.1);

        var oldest = monster.Root.GetAllInChildren<ParticleEffect>().Max(effect => effect.Age);
        Assert.Equal(5 * (Time.Real - began), oldest, 0.01);
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void Every_level_is_won_at_its_advised_power_with_no_luck_at_all()
    {
        using var game = Start();
        var screen = game.AdventureScreen;
        UIGM.Instance.isFreeHp = true;
        foreach (var level in GameEntry.Data.AdventureDatas)
        {
            SetPower(level.Power);
            Adventure.CurLevel = level;
            screen.Fight.OnGoClick();
            Adventure.GameSpeed = 60;
            game.RunUntil(() => screen.IsWin || screen.FailTimes > 0);

            Assert.True(screen is { IsWin: true, CurRole.CurHp: > 0 }, level.ID);
            screen.Fight.OnExitClick();
        }
        Assert.Empty(GameEntry.Atlas.MissingSprites);
    }

    private static void AssertEveryStrikeLands(GameRig game, Action everyFrame)
    {
        var (role, begun, landed) = (game.AdventureScreen.CurRole, 0, 0);
        role.Role.Animator.Started += clip => begun += clip.Events.Length;
        role.Role.EventReached += _ => landed++;

        game.RunUntil(
            () =>
            {
                everyFrame();
                return game.AdventureScreen.IsWin;
            },
            seconds: 100
        );

        Assert.Equal((begun, HpAfterWinning(Adventure.CurLevel)), (landed, role.CurHp));
    }
}
