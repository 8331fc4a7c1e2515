/*
 * Follows the game from launch through loading, travel between the two maps, the guides and the
 * arrival of students. GameRig brings the game to a starting state, and SetGuideClear decides
 * whether a guide is still to be played, which in turn decides whether a map starts by itself or
 * waits. HasStarted and the OnLoadMapComplete callbacks show when play began, and counts of nodes
 * in the scene are set against the manager's own StudentCount.
 */
namespace Pinewind.Game.Tests;

public class FlowTests
{
    /// <summary>
    /// Counts what really stands in the scene, so it can disagree with StudentCount if the
    /// manager's number drifts.
    /// </summary>
    private static int Count<T>()
        where T : class => GameEntry.Node.Node.GetAllInChildren<T>().Count;

    [Fact]
    public void A_new_player_gets_the_title_then_music_and_the_first_guide_instead_of_the_game()
    {
        using var game = GameRig.Launch(() => GameRig.SetGuideClear(GuideID.xinshouyingdao, false));
        game.RunUntil(() => GameEntry.GM.IsReady);
        var title = GameEntry.UI.GetUI<UILoading>()!;
        // The title is still up with its bar near the start when the game reports ready, so being
        // ready does not mean the bar has filled.
        Assert.InRange(title.Progress.FillAmount, 0.03, 0.07);
        InterfaceAudit.Check(title);

        game.RunUntil(() => title.IsDestroyed, seconds: 2.5);

        Assert.True(GameEntry.Guide.EnalbeGuide);
        Assert.Equal(CameraManager.MapLayers, Camera.Main!.LayerMask);
        Assert.Contains("YX_BGM", game.Audio.Played);
        Assert.Equal(0, Count<Npc>());
    }

    [Fact]
    public void A_school_that_is_come_back_to_fills_its_first_halls()
    {
        using var game = GameRig.School(
            BuildingID.腕力,
            prepare: () => GameEntry.Data.GetBuildingData(BuildingID.腿法).CurSeatCount = 2
        );
        game.Run(2);
        // That makes 21: one group of six and three of five, where one hall was given a second
        // seat before the start.
        Assert.Equal(6 + 5 + 5 + 5, GameEntry.Npc.StudentCount);
    }

    [Fact]
    public void Nothing_of_the_old_school_runs_on_after_a_load()
    {
        using var game = GameRig.School(BuildingID.敏捷);
        // Students must be there before the load, or finding none afterwards would prove nothing.
        game.RunUntil(() => GameEntry.Npc.StudentCount > 0);

        GameEntry.GM.LoadMap(1, isLauncher: false);
        game.RunUntil(() => GameEntry.GM.IsReady);

        Assert.Equal((0, 0), (Count<AIComponent>(), GameEntry.Npc.StudentCount));
    }

    [Fact]
    public void Travelling_to_the_first_map_starts_it_though_the_second_maps_guide_is_unfinished()
    {
        using var game = GameRig.School();
        GameRig.SetGuideClear(GuideID.shijie2yindao, false);
        var starts = 0;
        GameEntry.GM.OnLoadMapComplete(() => starts++);

        game.Travel(1);
        game.Travel(1);

        // Two trips give one call, so a callback registered once is not run again by the next
        // load.
        Assert.Equal((1, false), (starts, GameEntry.Guide.EnableMap2Guide));
    }

    [Fact]
    public void A_quit_in_the_second_maps_guide_leaves_each_map_started_and_no_guide_on_the_first()
    {
        using var game = GameRig.School(prepare: () => GameRig.SetGuideClear(GuideID.shijie2yindao, false));
        game.Travel(2);
        // The guide must be under way before the first arrival below, since that relaunch stands
        // for quitting in the middle of it.
        game.RunUntil(() => game.IsGuided);
        (Action Arrive, int Map)[] arrivals =
        [
            (() => game.Relaunch(), 2),
            (() => game.Travel(1), 1),
            (() => game.Travel(2), 2),
        ];

        // The arrivals build on one another: each sets out from the map where the one before it
        // ended.
        foreach (var (arrive, map) in arrivals)
        {
            arrive();
            game.RunUntilLoaded();
            game.Run(3);
            Assert.Equal((map, true, false), (GameEntry.GM.MapIndex, GameEntry.GM.HasStarted, game.IsGuided));
        }
    }

    [Fact]
    public void The_temple_guide_waits_for_the_temple_though_it_was_let_loose_before_a_trip_back()
    {
        using var game = GameRig.School(prepare: () => GameRig.SetGuideClear(GuideID.shijie2yindao, false));
        // As if the temple had let its guide loose, and the player had come home before it began.
        GameEntry.Guide.EnableMap2Guide = true;
        game.Run(3);
        Assert.False(game.IsGuided);

        game.Travel(2);
        game.RunUntil(() => game.IsGuided);
        Assert.Equal(GuideID.shijie2yindao, GameEntry.Guide.CurGuid);
        game.FollowGuide();
        Assert.True(GameEntry.GM.HasStarted);
    }

    [Fact]
    public void At_the_first_arrival_on_the_second_map_play_waits_for_the_guide()
    {
        using var game = GameRig.School(prepare: () => GameRig.SetGuideClear(GuideID.shijie2yindao, false));
        var starts = 0;
        GameEntry.GM.OnLoadMapComplete(() => starts++);

        game.Travel(2);
        // The main screen and the second map's music are there already; only the start of play is
        // held back until the guide has been followed.
        Assert.NotNull(GameEntry.UI.GetUI<UIMain>());
        Assert.Equal((0, false), (starts, GameEntry.GM.HasStarted));
        Assert.Contains("YX_bgm5", game.Audio.Played);

        game.RunUntil(() => game.IsGuided);
        game.FollowGuide();
        Assert.Equal((1, true), (starts, GameEntry.GM.HasStarted));
    }

    [Fact]
    public void Starting_the_game_again_keeps_the_count_of_students_and_one_spawner()
    {
        using var game = GameRig.School();
        game.Run(2);
        // Read before the second start, so it shows whether GameStart adds to the count or resets
        // it.
        var students = GameEntry.Npc.StudentCount;
        GameEntry.GM.GameStart();
        Assert.Equal(Count<Student>(), students);
        Assert.Equal(students, GameEntry.Npc.StudentCount);

        var applicants = Count<Npc>();
        // Sixty divided by the speed is the time between two arrivals: a speed of 30 gives 2
        // seconds. Exactly one newcomer may come in that time, and a second spawner would bring
        // another.
        game.StepBy(60 / GameEntry.Data.GetEnrollmentDataByMapIndex()!.CurSpeed);
        Assert.Equal(applicants + 1, Count<Npc>());
    }

    [Fact]
    public void Nobody_comes_to_a_full_school_until_one_leaves()
    {
        using var game = GameRig.School();
        game.Run(2);
        while (GameEntry.Npc.StudentCount < 80)
            GameEntry.Npc.AddStudent();
        // Counted after the filling, so that only the effect of CreateNpc is measured.
        var applicants = Count<Npc>();
        GameEntry.Npc.CreateNpc();
        game.Step(2);
        Assert.Equal(applicants, Count<Npc>());

        // CreateNpc is not called again: the request made while the school was full is kept, and
        // is served once a place is free.
        GameEntry.Npc.RemoveStudent();
        game.Step();
        Assert.Equal(applicants + 1, Count<Npc>());
    }

    [Theory]
    [InlineData(BuildingID.轻功, PowerBookID.门生, 0.30)]
    [InlineData(BuildingID.谭腿, PowerBookID.战士, 0.36)]
    public void The_second_maps_halls_draw_newcomers_who_are_trained_already(
        BuildingID lastHall,
        PowerBookID bestRank,
        double share
    )
    {
        const int Draws = 300;
        using var game = GameRig.School();
        GameEntry.GM.MapIndex = 2;
        // Halls are unlocked in the order of the enum's values, from the first up to and including
        // lastHall.
        for (var hall = BuildingID.轻功; hall <= lastHall; hall++)
            GameEntry.Data.GetBuildingData(hall).IsUnlock = true;

        List<PowerBookID> ranks = [];
        for (var i = 0; i < Draws; i++)
        {
            // Clears the scene before each draw, or a student drawn earlier would be counted
            // again. A draw that yields no Student adds no rank, which is what makes the share
            // less than one.
            GameEntry.Npc.RecycleAllAI();
            GameEntry.Npc.CreateNpc();
            ranks.AddRange(GameEntry.Node.StudentNode.GetAllInChildren<Student>().Select(student => student.PowerID));
        }

        Assert.Equal(bestRank, ranks.Max());
        // The draws are random, so the share may be off by 0.08 either way. For 0.30 that accepts
        // 66 to 114 of the 300 draws.
        Assert.Equal(share, (double)ranks.Count / Draws, 0.08);
    }

    /// <summary>
    /// The rows stand on both sides of the limit: 2299 is one short, and 2300 itself is enough.
    /// </summary>
    [Theory]
    [InlineData(2299, false)]
    [InlineData(2300, true)]
    public void The_second_map_opens_with_enough_honour(int honour, bool isOpen)
    {
        using var game = GameRig.Managers();
        GameEntry.Data.Honour = honour;

        var chooser = GameEntry.UI.OpenUI<UISwitchMap>();
        game.Step();

        // The first cell shows no go button in either case; only the second depends on the honour.
        Assert.Equal([false, isOpen], chooser.Items.Select(cell => cell.btnGo.ActiveSelf));
        InterfaceAudit.Check(chooser);
    }
}
