/*
 * Tests the chain of tasks: the wording of each, where its Go button leads, and when its reward
 * can be taken. Tasks.CurTaskId is the position in the chain, and a value of TaskCount means that
 * no task is left. OpenAt sets it and then opens the panel, while other tests call the manager's
 * OnTaskGoAction directly. Go shows itself by a FocusTips marker on the building and by plans
 * queued for the camera.
 */
namespace Pinewind.Game.Tests;

public class TaskTests
{
    private static TaskManager Tasks => GameEntry.Task;

    /// <summary>
    /// The position is set first because the panel shows the task that is current when it opens;
    /// the second of running lets it settle.
    /// </summary>
    private static UITask OpenAt(GameRig game, int index)
    {
        Tasks.CurTaskId = index;
        var panel = GameEntry.UI.OpenUI<UITask>();
        game.Run(1);
        return panel;
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void Every_task_is_put_in_words_that_fit(SystemLanguage language)
    {
        using var game = GameRig.Managers(new() { Language = language });
        foreach (var map in (int[])[1, 2])
        {
            GameEntry.GM.MapIndex = map;
            // Has to follow the change of MapIndex, so that the chain walked below is that of the
            // new map.
            Tasks.Init();
            for (Tasks.CurTaskId = 0; !Tasks.IsCompleteAllTask; Tasks.CurTaskId++)
            {
                var text = GameEntry.UI.OpenUI<UITask>().txtDes;
                // In English a leftover XX or YY, a dot with a small letter right behind it, as in
                // "a.b", or a Chinese character fails. In Chinese two Latin letters in a row do,
                // which catches the placeholders too.
                Assert.DoesNotMatch(
                    language == SystemLanguage.English ? @"XX|YY|\w\.[a-z]|\p{IsCJKUnifiedIdeographs}" : "[A-Za-z]{2}",
                    text.Text
                );
                Assert.False(text.Overflows, text.Text);
            }
        }

        Assert.Empty(GameEntry.Atlas.MissingSprites);
        // Guards the test's own reach: a kind of task that the table never uses would otherwise go
        // unread.
        Assert.Equal(Enum.GetValues<TaskKind>(), GameEntry.Data.TaskDatas.Select(task => task.Kind).Distinct().Order());
    }

    [Theory]
    [InlineData(BuildingID.腿法)]
    [InlineData(BuildingID.轻功)]
    public void Go_leads_to_the_place_that_each_task_names(BuildingID firstHall)
    {
        using var game = GameRig.School(firstHall);
        game.SendEverybodyHome();
        // Tasks that differ only in the count they ask for lead to the same place, so one of each
        // is enough.
        foreach (var task in GameEntry.Data.GetTaskDatasByMapIndex().DistinctBy(task => (task.Kind, task.TargetID)))
        {
            Tasks.OnTaskGoAction(task);

            var marker = SceneLoader.Scene!.GetInChildren<FocusTips>();
            // A task without a building must leave no marker, and the empty string stands for
            // both.
            Assert.Equal(task.BuildingID, marker?.Node.GetInParents<InteractiveBuilding>()!.B_ID ?? "");
            Assert.Equal(marker is not null, GameEntry.Camera.HasPlans);
            Assert.Equal(task.Kind == TaskKind.EnrollmentLevel, GameEntry.UI.GetUI<UIManagement>() is not null);
            // Marker, camera plans and panels are cleared each time, or the next task would pass
            // on what this one left behind.
            marker?.RecycleSelf();
            GameEntry.Camera.DropPlans();
            GameEntry.UI.CloseAllPopUI();
        }
    }

    [Fact]
    public void Go_finds_a_check_in_desk_and_the_marker_leaves_after_two_seconds()
    {
        using var game = GameRig.School();
        var desk = game.Map.DormRegisters[0];

        Tasks.OnTaskGoAction(
            new()
            {
                Type = (int)TaskKind.DeskLevel,
                BuildingID = desk.B_ID,
                TargetID = desk.ItemData.ID,
            }
        );

        // The marker is looked for at 1.9 and at 2.1 seconds, on either side of its two.
        game.Run(1.9);
        Assert.NotNull(desk.Node.GetInChildren<FocusTips>());
        game.Run(0.2);
        Assert.Null(desk.Node.GetInChildren<FocusTips>());
    }

    [Theory]
    [InlineData(TaskKind.HallLevel)]
    [InlineData(TaskKind.DeskLevel)]
    [InlineData(TaskKind.ShopGoods)]
    public void Go_reports_a_building_that_is_not_on_the_map_and_stays_put(TaskKind kind)
    {
        using var game = GameRig.School();

        Tasks.OnTaskGoAction(new() { Type = (int)kind, BuildingID = "Nowhere" });

        // The log must name the building that could not be found.
        game.Log.ExpectError("Nowhere");
        Assert.Null(SceneLoader.Scene!.GetInChildren<FocusTips>());
        Assert.False(GameEntry.Camera.HasPlans);
    }

    [Fact]
    public void Earnings_count_only_from_the_moment_their_task_is_current()
    {
        using var game = GameRig.School();
        game.SendEverybodyHome();
        var index = GameEntry.Data.TaskDatas.FindIndex(task => task.Kind == TaskKind.MoneyEarned);
        // Earned before the task is current, so this million must not count towards it.
        GameEntry.Data.AddMoney(1e6, true);
        var panel = OpenAt(game, index);
        // The button is hidden and cannot be tapped, so its handler is called directly to show
        // that it refuses as well.
        panel.OnGetClick();
        Assert.Equal((false, index), (panel.btnGet.ActiveSelf, Tasks.CurTaskId));

        // Exactly the amount asked for, now that the task is current, is enough.
        GameEntry.Data.AddMoney(Tasks.CurTaskData.NeedCount, true);
        game.Tap(panel.btnGet);

        Assert.Equal(index + 1, Tasks.CurTaskId);
    }

    [Fact]
    public void The_last_task_pays_once_closes_the_panel_and_leaves_the_other_chain_alone()
    {
        using var game = GameRig.School(BuildingID.武器, prepare: () => GameRig.BuildUp(1));
        var panel = OpenAt(game, Tasks.TaskCount - 1);
        var last = Tasks.CurTaskData;
        (GameEntry.Data.Honour, last.Money) = (9999, last.NeedCount);
        panel.Refresh();
        // Recording starts before the tap, so that a second payment would show up in the list.
        var paid = game.RecordRewards((RewardKind)last.RewardType);

        game.Tap(panel.btnGet);
        // The panel may still be closing here; a late click on either button must neither pay
        // again nor move the chain.
        panel.OnGetClick();
        panel.OnGoClick();
        game.RunUntil(() => panel.IsDestroyed);

        Assert.Equal([last.Reward], paid);
        Assert.Equal((162, 0), (Tasks.CurTaskId, GameEntry.GameData.GetInt("TaskIndex2")));
    }

    [Fact]
    public void A_panel_left_without_a_task_neither_reads_past_the_chain_nor_goes_anywhere()
    {
        using var game = GameRig.School();
        var panel = OpenAt(game, Tasks.TaskCount - 1);

        // The developer panel can move the chain on while this one closes.
        panel.OnGoClick();
        // One past the last index, set between the click and the panel's end: whatever the closing
        // panel still does finds no task there, and neither does the one opened next.
        Tasks.CurTaskId = Tasks.TaskCount;
        game.RunUntil(() => panel.IsDestroyed);
        GameEntry.UI.OpenUI<UITask>();
        game.Run(1);

        Assert.Null(SceneLoader.Scene!.GetInChildren<FocusTips>());
        Assert.False(GameEntry.Camera.HasPlans);
    }
}
