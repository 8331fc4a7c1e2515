namespace Pinewind.Game;

public sealed class Equipment_臂力 : Apparatus
{
    private const float Reach = 1;

    /// <summary>The bucket made for this seat, while it circles.</summary>
    public BucketItem? CurBucket { get; set; }

    /// <summary>Where this seat's student waits for it.</summary>
    public PointNode BucketPos { get; set; } = null!;

    // A student still walking there would lose the walk, and his tree would wait for ever for its end.
    internal bool IsWaitingForBucket =>
        CurBucket is not null
        && CurStudent is { IsReach: true } student
        && student.CurEquipment == this
        && Vector3.Distance(student.Node.Position, BucketPos.Position) < Reach;

    public override void DoWork(Student student)
    {
        // A student sent here just before the relay began must not displace one who has been given the seat since.
        var carrier = Stage >= Building_臂力.RelayStage ? CurStudent : null;
        base.DoWork(student);
        CurStudent = carrier ?? student;
    }

    public BucketItem CreateBucket() => CurBucket = GameEntry.Pool.CreateObj<BucketItem>(Node);

    internal void HandOverBucket()
    {
        var student = CurStudent!;
        CurBucket!.RecycleSelf();
        (CurBucket, CurStudent) = (null, null);
        student.DoBili(this, null, null);
        student.IsComplete = student.IsFail = false;
    }

    protected override StageAct ActAt(int stage) => stage is 5 or 8 ? StageAct.Default : StageAct.Still;

    protected override Exercise ExerciseOf(Student student) => student.DoBili;
}
