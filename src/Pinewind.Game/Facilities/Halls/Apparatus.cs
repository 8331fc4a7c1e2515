namespace Pinewind.Game;

/// <summary>A seat of a training hall. Every hall runs the same lesson; they differ in the exercise and in what the stages do.</summary>
public abstract class Apparatus : EquipmentBase
{
    private readonly StagePerformance?[] _performances = new StagePerformance?[Looks.StageCount];
    private readonly StagePerformance?[] _previews = new StagePerformance?[Looks.StageCount];
    private StagePerformance? _running;

    protected delegate void Exercise(EquipmentBase equipment, Action? onAnimOver, Action? onComplete);

    protected int Stage => BelongBuilding.Data.CurState;

    /// <summary>The student is turned towards the aisle when the lesson is over.</summary>
    protected virtual bool TurnsToLeave => false;

    public override void DoWork(Student student)
    {
        base.DoWork(student);
        student.Ready2DoEvent(() =>
        {
            foreach (var node in NeedHideObj)
                node.SetActive(false);
            Face(student);
            student.SetModelPos(CurActionPos);
            Perform(_performances, ActAt);
            ExerciseOf(student)(this, ResetAnim, () => Release(student));
        });
    }

    public override void ResetAnim()
    {
        base.ResetAnim();
        StopPerforming();
    }

    /// <summary>
    /// The panel's picture moves like the lesson, but what a stage brings out or puts away for the lesson stays as it is
    /// at rest, and the student is left turned as he was. The spare gear still goes: the student holds its twin, and
    /// would stand on it.
    /// </summary>
    protected override void Preview(Student student)
    {
        foreach (var node in NeedHideObj)
            node.SetActive(false);
        base.Preview(student);
        Perform(_previews, PreviewAt);
    }

    protected abstract Exercise ExerciseOf(Student student);

    /// <summary>What the apparatus does at a stage; at the stages that a hall does not name, it stands still.</summary>
    protected virtual StageAct ActAt(int stage) => StageAct.Still;

    /// <summary>What the apparatus does at a stage in the hall panel's picture.</summary>
    protected virtual StageAct PreviewAt(int stage) => ActAt(stage) with { Shows = null, Hides = null };

    protected virtual void Face(Student student) => student.Node.Rotation = Quaternion.Identity;

    protected void FaceWithModel(Student student, float yaw)
    {
        student.Node.Rotation = Angles.Yaw(yaw);
        student.SetModelEulerAngles(CurActionEulerAngles);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopPerforming();
    }

    private void Perform(StagePerformance?[] performances, Func<int, StageAct> actAt)
    {
        StopPerforming();
        _running = performances[Stage] ??= new(this, objLvs[Stage]!, actAt(Stage));
        _running.Start();
    }

    private void StopPerforming()
    {
        _running?.Stop();
        _running = null;
    }

    private void Release(Student student)
    {
        // In the bucket relay a seat can pass to someone else before a lesson of the stage before has ended.
        if (CurStudent == student)
            CurStudent = null;
        IsUsing = false;
        if (TurnsToLeave)
            student.Node.Rotation = Angles.Yaw(-90);
    }
}
