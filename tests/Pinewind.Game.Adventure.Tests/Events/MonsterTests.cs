/*
 * Checks how monsters appear on a map, how they are fought and how they are kept between launches
 * and maps. AwaitMonsters on the rig lets the next arrival happen and returns those standing, and
 * Manager gives access to the current map's monsters. Standing reduces them to plain values, so a
 * list taken before a relaunch or a journey can be compared with one taken after it.
 */
namespace Pinewind.Game.Tests;

public sealed class MonsterTests
{
    private static MonsterEventManager Manager => GameEntry.MonsterEvent!;

    /// <summary>
    /// ID, model and position index are values, so two lists are equal when the same monsters stand
    /// on the same spots, even if the objects are new.
    /// </summary>
    private static List<(string, string, int)> Standing =>
        Manager.Monsters.ConvertAll(monster =>
            (monster.InMapData.Data.ID, monster.InMapData.ModelName, monster.InMapData.PosIndex)
        );

    [Fact]
    public void After_the_third_hall_monsters_come_in_pairs_up_to_four_and_are_back_after_a_relaunch()
    {
        using var game = GameRig.School(BuildingID.练腰, mapLevel: 10);
        Assert.Empty(game.AwaitMonsters());
        game.Hall(BuildingID.臂力).DoUnlockByUI();
        game.Run(6);

        // The waits run from left to right: the first pair, a second pair, then a third wait that
        // adds nothing because four is the limit.
        Assert.Equal([2, 4, 4], [game.AwaitMonsters().Count, game.AwaitMonsters().Count, game.AwaitMonsters().Count]);
        Assert.Contains("怪物数量达到上限", game.Log.Lines);
        // Each record supplies one pair, first the plant and then the other kind, and the second
        // pair moves on to the next record.
        Assert.Equal(
            [("怪物事件1", true), ("怪物事件1", false), ("怪物事件2", true), ("怪物事件2", false)],
            Manager.Monsters.Select(monster => (monster.InMapData.Data.ID, monster.IsPlant))
        );
        Assert.Distinct(Manager.Monsters.Select(monster => monster.ID));
        Assert.Distinct(Manager.Monsters.Select(monster => monster.Node.Position));

        var before = Standing;
        game.Relaunch();
        game.RunUntilLoaded();
        Assert.Equal(before, Standing);

        // Starting the game again must not place the stored monsters a second time, so the scene
        // still holds four.
        GameEntry.GM.GameStart();
        Assert.Equal(4, game.Root.GetAllInChildren<Monster>().Count);
        Assert.All(GameEntry.Data.MonsterDatas, monster => Assert.Equal(0, monster.KillCount));
    }

    [Fact]
    public void However_often_the_third_hall_is_tapped_one_pair_of_monsters_comes_and_none_for_a_refused_tap()
    {
        using var game = GameRig.School(BuildingID.练腰, mapLevel: 10);
        var hall = game.Hall(BuildingID.臂力);
        // Without money the unlock is refused, and a refused tap must not set off the arrival of
        // monsters.
        game.Money = 0;
        hall.DoUnlock();
        game.Run(6);
        Assert.Empty(game.AwaitMonsters());

        // The money covers one unlock. The half second between taps lets them fall before, during
        // or after whatever follows the first.
        game.Money = hall.UnlockPrice;
        for (var tap = 0; tap < 3; tap++, game.Run(0.5))
            hall.DoUnlock();
        game.Run(6);
        Assert.Equal(2, game.AwaitMonsters().Count);
    }

    [Fact]
    public void Each_map_keeps_its_own_monsters()
    {
        using var game = GameRig.School(BuildingID.臂力);
        game.AwaitMonsters();
        var atHome = Standing;

        game.Travel(2);
        // The monsters of the first map must be gone on arrival, before the second map has brought
        // any of its own.
        Assert.Empty(game.Root.GetAllInChildren<Monster>());
        Assert.All(game.AwaitMonsters(), monster => Assert.Equal("Map2怪物事件1", monster.InMapData.Data.ID));
        Assert.Equal(2, Standing.Count);
        game.Travel(1);

        Assert.Equal(atHome, Standing);
    }

    /// <summary>
    /// Index 0 of the pair is the plant, which pays money; index 1 is the other kind, which pays
    /// diamonds.
    /// </summary>
    [Theory]
    [InlineData(0, RewardKind.Money)]
    [InlineData(1, RewardKind.Diamond)]
    public void A_monster_is_beaten_once_when_the_school_is_strong_enough(int index, RewardKind kind)
    {
        using var game = GameRig.School(BuildingID.臂力);
        var monster = game.AwaitMonsters()[index];
        var (record, paid) = (monster.InMapData.Data, game.RecordRewards(kind));
        game.TapOnMap(monster.Node);
        game.Run(1);
        var fight = GameEntry.UI.GetUI<UIMonsterEvent>()!.btnFight;
        game.Tap(fight);
        Assert.Equal((false, "条件不足".AsLocalization()), (monster.Dialog.ActiveSelf, GameEntry.Tips.Message));

        GameRig.MusterHeroes();
        // The dialog over the monster appears as soon as the power suffices, without any time
        // having to pass.
        Assert.True(monster.Dialog.ActiveSelf);
        game.Tap(fight);
        game.Tap(fight);
        game.Run(1);

        // Pl_RewardValue counts minutes of income, while An_RewardValue is the number of diamonds
        // itself.
        Assert.Equal(
            [kind == RewardKind.Money ? GameEntry.Data.MinuteGains * record.Pl_RewardValue : record.An_RewardValue],
            paid
        );
        Assert.Equal((1, false), (monster.Data.KillCount, monster.Node.ActiveSelf));
        Assert.Equal((index == 0, index == 1), (record.IsCompletePl, record.IsCompleteAn));
        game.Relaunch();
        game.RunUntilLoaded();
        // One of the first pair was beaten, so one remains and a new pair joins it: 1 + 2 = 3. The
        // single entry for the old record shows that the beaten one was not brought back.
        Assert.Equal(3, game.AwaitMonsters().Count);
        Assert.Single(Manager.InMapMonsterDatas, entry => entry.Data.ID == record.ID);
    }

    [Theory]
    [InlineData(BuildingID.武器)]
    [InlineData(BuildingID.狮吼功)]
    public void Each_monster_of_a_map_is_of_its_kind_and_can_be_tapped_on_every_spot(BuildingID openUpTo)
    {
        using var game = GameRig.School(openUpTo);
        // The An names come first and there are three of them, which is why plants begin at index
        // 3 below.
        string[] models = [.. Manager.AnModelNames, .. Manager.PlModelNames];
        var record = GameEntry.Data.GetMonsterEventDataDatasByMapIndex()[0];

        foreach (var (index, model) in models.Index())
        {
            var monster = GameEntry.Pool.CreateObj<Monster>(model);
            monster.Init(new() { Data = record }, _ => { });
            Assert.Equal(index >= 3, monster.IsPlant);
            foreach (var spot in Manager.Pos)
            {
                // The same monster is moved from spot to spot, so every model is tapped at every
                // position and a spot where something covers it would fail.
                monster.Node.Position = spot.Position;
                game.TapOnMap(monster.Node);
                Assert.NotNull(GameEntry.UI.GetUI<UIMonsterEvent>());
                game.DismissPopups();
            }
            // The monster goes back to the pool before the next model is tried, so it cannot catch
            // the taps meant for its successor.
            monster.RecycleSelf();
        }
    }
}
