/*
 * Seats an examinee, acts the examiner's side and frees the place when the student reports the
 * end. QueuedExamStation fixes that order in DoWork and leaves the exam itself to Examine; its
 * callback gives up the queue slot before dismissing the student. Equipment_腿王考场 has no line of
 * its own and does its work directly.
 */
namespace Pinewind.Game;

/// <summary>A station of an exam room.</summary>
public abstract class Equipment_TestRoom : ExamPlace
{
    /// <summary>Empty in a room that keeps one queue for all.</summary>
    public List<QueueData> QueueDatas { get; } = [];
}

/// <summary>A station whose examinee keeps the head of its queue until the exam is over.</summary>
public abstract class QueuedExamStation : Equipment_TestRoom, IStation
{
    /// <summary>
    /// Made on first use, which must come after Init has set Ground. Station 1 of 天罡考场 gets
    /// "天罡考场1".
    /// </summary>
    private string LineID => field ??= Ground.B_ID + Index;

    public override void Init(ExamGround ground)
    {
        base.Init(ground);
        QueueDatas.AddSlots(LineID);
    }

    public QueueData? GetQueueData(Node obj) => QueueDatas.Join(LineID, obj);

    public void DoLeave(Node obj) => QueueDatas.Leave(LineID, obj);

    public sealed override void DoWork(Student student)
    {
        Seat(student, turn: 180);
        IsUsing = true;
        Examine(
            student,
            () =>
            {
                DoLeave(student.Node);
                Dismiss(student);
            }
        );
    }

    /// <summary>
    /// An override must pass onComplete on to the student, or the station stays taken and its queue
    /// stands still.
    /// </summary>
    protected abstract void Examine(Student student, Action onComplete);
}

public sealed class Equipment_腿王考场 : Equipment_TestRoom
{
    public required Animator Anim { get; init; }

    public override void DoWork(Student student)
    {
        Seat(student, turn: 90);
        Anim.Play("腿王");
        // The first callback rests the examiner, the second dismisses the student.
        student.DoTuiWang(this, () => Anim.Play("导师待机"), () => Dismiss(student));
    }
}

public sealed class Equipment_天罡考场 : QueuedExamStation
{
    public required Animator Anim { get; init; }

    protected override void Examine(Student student, Action onComplete)
    {
        Anim.Play("Do");
        student.DoTianGang(this, () => Anim.Play("Idle"), onComplete);
    }
}
