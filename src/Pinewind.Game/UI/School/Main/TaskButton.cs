using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The task button with its badges, and the strip that slides out from under it when a task is ready to complete.</summary>
public sealed class TaskButton
{
    private const float TaskStripOut = 448;

    public MyButton btnTask { get; }
    public Widget TaskCompleteTips { get; }
    public Widget taskFingerTips { get; } = UIMain.Finger().Hidden();

    private readonly Widget taskTips,
        taskCompleteTips;
    private bool _isTaskStripDue;

    public TaskButton()
    {
        TaskCompleteTips = Framed(Sprites.Frame_pill, Flow.Stack, Outlined(Texts.任务已达成, 34).Colored(Gold, Ink))
            .Padded(new Insets(150, 0, 24, 0))
            .Sized(TaskStripOut - 30, 76)
            .At(Anchor.TopLeft, 50 - TaskStripOut - 20, -304)
            .Also(it => it.Name = nameof(TaskCompleteTips));
        btnTask = UIMain
            .SystemButton(
                nameof(btnTask),
                Sprites.Main_task,
                Texts.任务,
                Tone.Calm,
                taskTips = Icon(Sprites.Main_pending, 52).At(Anchor.TopRight, 4, 2),
                taskCompleteTips = Icon(Sprites.Main_done, 62).At(Anchor.TopRight, 10, 8).Pulsing().Hidden(),
                taskFingerTips
            )
            .At(Anchor.TopLeft, UIMain.Edge, -268);
    }

    public void BindButtons() => btnTask.OnClick(() => UIMain.Open<UITask>());

    /// <summary>Shown only while some task of the map is left.</summary>
    public void Reveal()
    {
        btnTask.SetActive(!GameEntry.Task.IsCompleteAllTask);
        if (btnTask.ActiveSelf)
            ShowTaskBadge(GameEntry.Task.CurTaskData);
    }

    public void Step()
    {
        if (_isTaskStripDue && GameEntry.UI.GetAllPopUICount() == 0)
            RefreshTask();
    }

    public void RefreshTask()
    {
        _isTaskStripDue = false;
        if (GameEntry.Task.IsCompleteAllTask)
        {
            if (btnTask.Interactable)
                btnTask.ScaleTo(0, 0.25f).Eased(Ease.OutBack).OnComplete(() => btnTask.SetActive(false));
            btnTask.Interactable = false;
            return;
        }

        var task = GameEntry.Task.CurTaskData;
        if (!ShowTaskBadge(task) || task.HasShowTips)
            return;
        // Under a panel the strip would pass unseen behind it: it waits for the screen to be clear.
        _isTaskStripDue = GameEntry.UI.GetAllPopUICount() > 0;
        if (_isTaskStripDue)
            return;
        task.HasShowTips = true;
        TaskCompleteTips.KillTweens();
        TaskCompleteTips.LocalPosition = Vector3.Zero;
        TaskCompleteTips.MoveLocalXTo(TaskStripOut, 0.25f);
        TaskCompleteTips.MoveLocalXTo(0, 0.25f).Delayed(1.5f);
    }

    /// <summary>Returns whether the task is ready to be completed.</summary>
    private bool ShowTaskBadge(TaskData task)
    {
        var isReady = task.IsReady2Complete;
        taskTips.SetActive(!isReady);
        taskCompleteTips.SetActive(isReady);
        return isReady;
    }
}
