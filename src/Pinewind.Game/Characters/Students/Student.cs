namespace Pinewind.Game;

/// <summary>The school's paying customer, who walks from hall to hall and rises in rank.</summary>
public sealed partial class Student : AIComponent
{
    private const string SteadyWalk = "walk",
        DejectedWalk = "垂头丧气的走";
    private const float DejectedPace = 0.5f;

    /// <summary>How long after the pour the water leaves the buckets.</summary>
    public const float SplashDelay = 0.5f;

    private readonly StudentExercise _exercise;
    private readonly StudentExams _exams;
    private PowerBookData? _powerData;

    public Student() => (_exercise, _exams) = (new(this), new(this));

    public PowerBookID PowerID { get; private set; }

    /// <summary>The index of the hall it last made for; only the next may follow.</summary>
    public int CurBuildingIndex { get; set; }

    /// <summary>It was put into a hall as the map loaded, and has not yet queued or trained.</summary>
    public bool IsCreateOnGameStart { get; set; }

    /// <summary>The ring of the exercise, exam or rest under way.</summary>
    internal Tween? AnimTweener { get; set; }

    public InteractiveBuilding? CurBuilding { get; set; }
    public EquipmentBase? CurEquipment { get; set; }
    public SpecialEquipmentBase? CurSpecialEquipment { get; set; }
    public Equipment_宿舍床? Bed { get; set; }

    /// <summary>The shops it has visited or found closed.</summary>
    public List<ShopRoomBase> UsedShopRooms { get; } = [];
    public ShopRoomEventData? ShopActionPos { get; set; }

    public override void OnCreate(string poolName)
    {
        Walk = SteadyWalk;
        base.OnCreate(poolName);
        _exercise.Forget();
        IsFail = false;
        (CurBuilding, CurEquipment, Bed) = (null, null, null);
        UsedShopRooms.Clear();
        ChangeMoveSpeed();
        GameEntry.Npc.AddStudent();
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        BringTipsHome();
        GameEntry.Npc.RemoveStudent();
    }

    public void InitID(PowerBookID id, bool isCustomer)
    {
        ChangeBody(id, isUI: false);
        BehaviorTree!.Run(
            id switch
            {
                _ when isCustomer => NpcManager.AI_Customer,
                _ when GameEntry.GM.MapIndex == 1 => NpcManager.AI_Student,
                PowerBookID.门生 => NpcManager.AI_Student_MenSheng,
                PowerBookID.武师 => NpcManager.AI_Student_WuShi,
                PowerBookID.武英 => NpcManager.AI_Student_WuYing,
                PowerBookID.战士 => NpcManager.AI_Student_ZhanShi,
                _ => NpcManager.AI_Student_None,
            }
        );
    }

    public void Init(Vector3 position, int buildingIndex, bool isStart)
    {
        PlaceAt(position);
        (CurBuildingIndex, IsCreateOnGameStart) = (buildingIndex, isStart);
        Tips.PlayChangeClothAudio();
    }

    /// <param name="isUI">Changes without an effect, as for a preview.</param>
    public void ChangeBody(PowerBookID id, bool isUI)
    {
        if (id == PowerID)
            return;

        PowerID = id;
        if (id != PowerBookID.None)
            _powerData = GameEntry.Data.GetPowerBookData(id);
        Body.ShowOnly((int)id);
        if (!isUI)
            (id == PowerBookID.None ? SmokeVFX : LvUpVFX).Play();
    }

    /// <summary>The rank that a student would have earned on the way to this hall.</summary>
    public void SetDefaultBody(BuildingID hall) =>
        ChangeBody(
            hall switch
            {
                BuildingID.臂力 or BuildingID.敏捷 => PowerBookID.门生,
                BuildingID.腕力 or BuildingID.抗击打 => PowerBookID.武师,
                BuildingID.拳法 or BuildingID.武器 => PowerBookID.武英,
                _ => PowerID,
            },
            isUI: false
        );

    public void SetTargetBuilding(BuildingBase hall) => (CurBuilding, CurBuildingIndex) = (hall, hall.Data.Index);

    public void SetModelPos(Vector3 position) => Model.Position = position;

    public void SetModelEulerAngles(Vector3 rotation) => Model.Euler = rotation;

    public override void SetPos(Vector3 target, PathRange range, bool needStop, Action? onReach = null)
    {
        ResetModel();
        base.SetPos(target, range, needStop, onReach);
    }

    public void ChangeMoveSpeed()
    {
        MoveSpeed = GameEntry.Data.GetBlessingHallData(BlessingHallID.争先恐后).CurValue / 100f + BaseSpeed;
        MoveSpeed *= GameEntry.Data.GetLuckyBuffData(LuckyBuffID.幸运Buff_3).Factor;
        Agent.MaxSpeed = IsFail ? MoveSpeed * DejectedPace : MoveSpeed;
    }

    /// <summary>Forgets a failure at the thought of shopping.</summary>
    public void CheerUp()
    {
        (Walk, IsFail) = (SteadyWalk, false);
        ChangeMoveSpeed();
        PlayAnim(Walk);
    }

    /// <summary>All students of a rank feed that rank's hero.</summary>
    public void AddExp(int exp)
    {
        if (IsFail || _powerData is null)
            return;

        if (!_powerData.IsUnlock)
            GameEntry.GM.UnlockNewStudent(_powerData.ID);
        _powerData.AddExp(exp * (int)MathF.Round(GameEntry.Data.GetBlessingHallData(BlessingHallID.迅速成长).Factor));
    }

    /// <summary>The apparatus calls this first; its action places the body and starts the hall's exercise.</summary>
    public void Ready2DoEvent(Action action) => _exercise.Ready2DoEvent(action);

    /// <summary>The hall has reached a new stage under this student's feet.</summary>
    public void CompleteWhenStateUp() => _exercise.CompleteWhenStateUp();

    public void DoKaohe(Equipment_考核 seat, Action? onAnimOver, Action? onComplete) =>
        _exams.DoKaohe(seat, onAnimOver, onComplete);

    /// <param name="onSelect">Tells the examiner which bout was drawn.</param>
    public void DoMasterKaohe(
        Equipment_战神考核 seat,
        Action? onAnimOver,
        Action? onComplete,
        Action<string>? onSelect
    ) => _exams.DoMasterKaohe(seat, onAnimOver, onComplete, onSelect);

    public void DoTuiWang(Equipment_TestRoom station, Action? onAnimOver, Action? onComplete) =>
        _exams.DoTuiWang(station, onAnimOver, onComplete);

    public void DoTianGang(Equipment_TestRoom station, Action? onAnimOver, Action? onComplete) =>
        _exams.DoTianGang(station, onAnimOver, onComplete);

    public void DoZhengHun(Equipment_TestRoom station, Action? onAnimOver, Action? onComplete) =>
        _exams.DoZhengHun(station, onAnimOver, onComplete);

    public override void Go2Queue(Action? onComplete)
    {
        _exercise.ForgetReplay();
        IsCreateOnGameStart = false;
        base.Go2Queue(onComplete);
    }

    public bool GetNextQueue() => MoveUpIn(CurBuilding!.QueueDatas);

    public bool GetNextQueueByEquipment() => MoveUpIn(((Equipment_TestRoom)CurEquipment!).QueueDatas);

    public bool GetNextQueueBySpecialEquipment() => MoveUpIn(CurSpecialEquipment!.QueueDatas);

    public void DoAngry() => CurBuilding!.DoOutQueue(Node);

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshBlessingHall && param[0] is nameof(BlessingHallID.争先恐后))
            ChangeMoveSpeed();
    }

    /// <summary>0 to 99; the developer panel can force a roll that passes anything.</summary>
    internal static int Roll() => UIGM.Instance.isEquipmentSuccess ? -1 : Dice.Rules.Percent();

    internal void ResetModel()
    {
        (Model.LocalPosition, Model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        BringTipsHome();
    }

    internal void Succeed(Action? onComplete)
    {
        IsComplete = true;
        onComplete?.Invoke();
    }

    internal void Fail(Action? onComplete)
    {
        IsFail = true;
        onComplete?.Invoke();
        Walk = DejectedWalk;
        Agent.MaxSpeed = MoveSpeed * DejectedPace;
    }
}
