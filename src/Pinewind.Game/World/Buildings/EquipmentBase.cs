namespace Pinewind.Game;

/// <summary>A place where one student does something: a hall's apparatus, a table, a bed, an exam station.</summary>
public abstract class EquipmentBase : BehaviourEx
{
    private const int NoStage = -1;

    private int _previewedStage = NoStage;

    /// <summary>The seat's number, from 1.</summary>
    public int Index { get; init; }

    /// <summary>What lies about until the exercise takes it up.</summary>
    public Node[] NeedHideObj { get; set; } = [];

    public Node? objLocked { get; private set; }
    public Node? objUnlock { get; private set; }

    /// <summary>The model of each stage.</summary>
    public List<Node?> objLvs { get; private set; } = [];

    /// <summary>Has a child for each stage: where the student stands, and which way.</summary>
    public Node ActionPos { get; private set; } = null!;

    /// <summary>Where the student walks to first.</summary>
    public PointNode EnterPos { get; protected set; } = null!;

    /// <summary>Null for a seat that is not a hall's.</summary>
    public BuildingBase BelongBuilding { get; private set; } = null!;
    public Student? CurStudent { get; set; }

    /// <summary>From the moment it is handed out until its work ends.</summary>
    public bool IsUsing { get; set; }

    public virtual int LookCount => Looks.StageCount;
    public virtual Vector3 CurActionPos => CurAction.Position;
    public virtual Vector3 CurActionEulerAngles => CurAction.Euler;
    public virtual bool IsUnlock => BelongBuilding.Data.CurSeatCount >= Index;

    /// <summary>Whether it was unlocked when last shown.</summary>
    protected bool _isUnlock { get; set; }

    private Node CurAction => ActionPos.Children[BelongBuilding.Data.CurState];

    /// <summary>Marks the first unlocked, unused seat as taken.</summary>
    public static T? TakeFirstFree<T>(List<T> seats)
        where T : EquipmentBase
    {
        var seat = seats.Find(static seat => !seat.IsUsing && seat.IsUnlock);
        seat?.IsUsing = true;
        return seat;
    }

    public virtual void Init(BuildingBase? building)
    {
        BelongBuilding = building!;
        objLocked = Node.Find("Locked");
        objUnlock = Node.Find("Unlock");
        ActionPos = Node.Find("ActionPos")!;
        EnterPos = Node.Find("EnterPos")?.Get<PointNode>()!;
        objLvs = Looks.StagesOf(objUnlock, LookCount);
        ShowLock();
        ChangeState(needReplay: true);
    }

    public virtual void CheckIsUnlock()
    {
        var isNew = IsUnlock != _isUnlock;
        ShowLock();
        if (!isNew)
            return;

        Log.Info("播放新设备特效");
        PlayVFX(0);
    }

    /// <summary>Shows the model of the hall's stage.</summary>
    /// <param name="needReplay">A running exercise starts again as that stage's.</param>
    public virtual void ChangeState(bool needReplay)
    {
        if (BelongBuilding is null)
            return;

        objLvs.ShowOnly(BelongBuilding.Data.CurState);
        if (!needReplay)
            return;

        CurStudent?.CompleteWhenStateUp();
        if (IsUnlock)
            PlayVFX(0);
    }

    public virtual void DoWork(Student student) => Bind(student);

    public virtual void DoReplay()
    {
        ResetAnim();
        DoWork(CurStudent!);
    }

    public virtual void ResetAnim()
    {
        foreach (var node in NeedHideObj)
            node.SetActive(true);
    }

    /// <summary>Poses this seat and a student as the hall panel's preview, once for each stage shown.</summary>
    public virtual void PlayEquipmentAnim(BuildingBase building, Student student)
    {
        if (_previewedStage == building.Data.CurState)
            return;

        _previewedStage = building.Data.CurState;
        Init(building);
        Preview(student);
        EnterPos.Node.SetActive(false);
    }

    public void PlayVFX(int index) => Looks.EffectOf(Node, index)?.Play();

    protected virtual void Preview(Student student) => student.SetModelPos(CurActionPos);

    protected void ForgetPreview() => _previewedStage = NoStage;

    protected override void OnDisable() => ForgetPreview();

    /// <summary>Binds the student and stands him on the action point.</summary>
    protected void Seat(Student student, Quaternion facing)
    {
        Bind(student);
        (student.Node.Position, student.Node.Rotation) = (CurActionPos, facing);
    }

    /// <summary>Puts the student back where he came in, and frees the seat.</summary>
    protected void Dismiss(Student student)
    {
        student.Node.Position = EnterPos.Position;
        (CurStudent, IsUsing) = (null, false);
    }

    protected void ShowLock()
    {
        _isUnlock = IsUnlock;
        objLocked?.SetActive(!_isUnlock);
        objUnlock?.SetActive(_isUnlock);
    }

    private void Bind(Student student)
    {
        CurStudent = student;
        student.IsComplete = student.IsFail = false;
    }
}
