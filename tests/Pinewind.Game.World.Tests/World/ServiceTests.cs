/*
 * Exercises rules kept by the game's managers: shop prompts, mystery stock, rank announcements,
 * ratings and map levels. xUnit builds a new instance for each test, so the rig is created before
 * the test and disposed after it. The tests act through the static GameEntry, and move time with
 * the rig's clock or steps.
 */
namespace Pinewind.Game.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly GameRig _game = GameRig.Managers();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_diamond_shortfall_and_every_fifth_after_it_open_the_shop()
    {
        // The query is lazy and its predicate has side effects, so it must be enumerated once, by
        // ToList below. Closing the popups first keeps a shop opened by an earlier shortfall from
        // being counted again.
        var opening = Enumerable
            .Range(1, 11)
            .Where(_ =>
            {
                GameEntry.UI.CloseAllPopUI();
                GameEntry.GM.DoNotEnoughDiamondEvent();
                return GameEntry.UI.GetUI<UIShop>() is not null;
            });
        Assert.Equal([1, 6, 11], opening.ToList());
    }

    [Fact]
    public void The_mystery_stock_is_kept_for_the_day()
    {
        GameEntry.GM.RefreshMysteryShop();
        GameEntry.GM.MysteryItemDatas[1].HasGet = true;
        GameEntry.GM.SaveMysteryShop();
        // Taken after slot 1 is marked as bought, so the comparison covers that mark as well as
        // the goods.
        var stock = Json.Write(GameEntry.GM.MysteryItemDatas);
        Assert.Equal([true, true, true, false], GameEntry.GM.MysteryItemDatas.Select(slot => slot.WeaponData is null));

        GameEntry.GM.RefreshMysteryShop();
        Assert.Equal(stock, Json.Write(GameEntry.GM.MysteryItemDatas));

        _game.Clock.Now += TimeSpan.FromDays(1);
        GameEntry.GM.RefreshMysteryShop();
        Assert.DoesNotContain(GameEntry.GM.MysteryItemDatas, slot => slot.HasGet);
    }

    [Fact]
    public void New_ranks_are_announced_once_each_when_no_popup_is_open()
    {
        GameEntry.UI.OpenUI<UISwitchMap>();
        // The repeated rank must not queue twice: three unlocks leave two announcements, hence
        // true, true, false below.
        foreach (var rank in (string[])["门生", "武师", "门生"])
            GameEntry.GM.UnlockNewStudent(rank);
        _game.Step(3);
        Assert.Null(GameEntry.UI.GetUI<UINewStudent>());

        foreach (var isAnnounced in (bool[])[true, true, false])
        {
            GameEntry.UI.CloseAllPopUI();
            _game.Step(3);
            Assert.Equal(isAnnounced, GameEntry.UI.GetUI<UINewStudent>() is not null);
        }
    }

    [Fact]
    public void The_rating_counts_the_last_fifty_reviews_and_survives_a_relaunch()
    {
        void Review(int count, bool isGood)
        {
            for (var i = 0; i < count; i++)
                Assert.NotEmpty(GameEntry.Evaluation.GetEvaluation("腿法", isGood ? 3 : 4, isGood));
        }

        Assert.Equal(100, GameEntry.Evaluation.Rate);
        Review(10, isGood: false);
        Assert.Equal((60, false), (GameEntry.Evaluation.Rate, GameEntry.Evaluation.GetBuildingEvaluation("腿法")));
        Review(41, isGood: true);
        Assert.Equal("", GameEntry.Evaluation.GetEvaluation("腿法", 9, true));
        _game.Log.ExpectError("不存在类型");

        _game.Relaunch();
        // Ten bad reviews took 40 points, 4 apiece. Of 51 reviews the oldest bad one drops out,
        // leaving nine: 100 - 9 * 4 = 64. The failed request for type 9 adds nothing, or another
        // bad one would have gone and the rate would be 68.
        Assert.Equal((64, 50), (GameEntry.Evaluation.Rate, GameEntry.Evaluation.CurEvaluations.Count));
    }

    [Fact]
    public void Each_map_has_its_own_level_whose_bonuses_are_the_row_before()
    {
        var levels = GameEntry.MapLevel;
        levels.MapLevel = 3;
        Assert.Same(GameEntry.Data.GetMapLevelDatasByMapIndex(1)[2], levels.CurMapLevelData);

        GameEntry.GM.MapIndex = 2;
        // Level 3 reads row index 2, but level 0 has no row before it, so its bonus is zero.
        Assert.Equal((0, 0), (levels.MapLevel, levels.CurMapLevelData.FeeUp));
    }
}
