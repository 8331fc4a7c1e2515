/*
 * Shows the current task with its progress and reward, and lets the player go to it or claim it.
 * The widget tree is built once in the constructor, and Refresh fills it from TaskManager on
 * opening and on RefreshTask events. Claiming sends the reward as an event and then completes the
 * task; once no tasks are left, a RefreshTask event closes the popup.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The current task, the way to it and its reward.</summary>
public sealed class UITask : UIPopup
{
    private readonly Image _imgSubject = Icon(size: 330);
    private readonly Burst _claimed = new(300);
    /// <summary>
    /// Filled by an out argument while the constructor builds the tree, which is why it is a field
    /// behind a property.
    /// </summary>
    private Label _txtNumber;

    /// <summary>The task's place in the chain.</summary>
    public Label txtNumber => _txtNumber;

    public Label txtDes { get; } = Heading(size: 46).Lines(2).Sized(height: 130);
    public Image imgProgress { get; private set; } = null!;
    public Label txtProgress { get; private set; } = null!;
    public Image imgReward { get; } = Icon(Icons.Money, 84);
    public Label txtReward { get; } = Amount(52);
    public MyButton btnGo { get; } = Button(Texts.前往, Tone.Calm).Named(nameof(btnGo));
    public MyButton btnGet { get; } = Button(Texts.领取).Named(nameof(btnGet));

    private static TaskManager Tasks => GameEntry.Task;

    public void Refresh()
    {
        // Past the last task CurTaskData would index beyond the list, so the old content is left
        // in place.
        if (Tasks.IsCompleteAllTask)
            return;

        var task = Tasks.CurTaskData;
        // The position counts from 0 and the label from 1: position 0 of 5 reads "1/5".
        _txtNumber.Text = $"{Tasks.CurTaskId + 1}/{Tasks.TaskCount}";
        _imgSubject.SetIcon(task.Picture());
        txtDes.Text = task.Describe();
        // For HallDuration a lower count is better, so the fraction is turned over: a count of 20
        // against a need of 10 fills half the bar and reads "10/20". Other kinds fill as the count
        // rises towards the need.
        var (count, need) = (task.CurCount, task.NeedCount);
        (imgProgress.FillAmount, txtProgress.Text) =
            task.Kind == TaskKind.HallDuration
                ? (need / count, $"{need.Plain()}/{count.Plain()}")
                : (count / need, $"{count.float2String()}/{need.float2String()}");
        txtReward.Text = "+" + task.Reward.double2String();
        if ((RewardKind)task.RewardType is RewardKind.Diamond or RewardKind.Money)
            imgReward.SetIcon((RewardKind)task.RewardType == RewardKind.Diamond ? Icons.Diamond : Icons.Money);
        // The claim button shows only while the task can be claimed.
        btnGet.SetActive(task.IsReady2Complete);
    }

    public void OnGetClick()
    {
        // The completion check comes before CurTaskData is read, as the index would otherwise be
        // out of range.
        if (!m_HandleAble || Tasks.IsCompleteAllTask || Tasks.CurTaskData is not { IsReady2Complete: true } task)
            return;

        _claimed.Play();
        // The parameters must stay in this order, kind then amount, because UIMain's handler reads
        // them by position.
        GameEntry.Event.Send(EventID.AddReward, (RewardKind)task.RewardType, task.Reward);
        // Uses the task captured above, since completing it moves CurTaskData on.
        Tasks.CompleteTask(task);
    }

    /// <summary>
    /// The completion check sits inside the callback, so it sees the chain as it is when the
    /// callback runs and not when the button was clicked.
    /// </summary>
    public void OnGoClick() =>
        CloseThen(() =>
        {
            if (!Tasks.IsCompleteAllTask)
                Tasks.OnTaskGoAction(Tasks.CurTaskData);
        });

    private readonly Widget _built;

    public UITask()
    {
        // Properties cannot be passed as out arguments, so the bar's parts go through locals
        // first.
        var bar = ProgressBar(out var fill, out var progress);
        (imgProgress, txtProgress) = (fill, progress);
        _built = Popup(
            Texts.任务,
            Showroom
                .Terrace(
                    _imgSubject.At(Anchor.Center),
                    _claimed,
                    Badge(out _txtNumber, Tone.Calm).At(Anchor.TopLeft, 26, -26)
                )
                .Sized(height: 400),
            txtDes,
            bar,
            Well(Row(Heading(Texts.task.reward, 38).Colored(SoftInk), imgReward, txtReward).Spaced(14)),
            Row(btnGo.OnClick(OnGoClick), btnGet.OnClick(OnGetClick)).Spaced(40)
        );
    }

    /// <summary>
    /// Hands over the tree made in the constructor, so the labels are ready before this is called.
    /// </summary>
    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        Refresh();
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID != EventID.RefreshTask)
            return;

        // Completing the last task leaves nothing to show, so the popup closes.
        if (Tasks.IsCompleteAllTask)
            OnCloseClick();
        else
            Refresh();
    }
}
