/*
 * Runs one training hall from its saved record. Init binds the record, collects seats, line,
 * patrol points and trainer, and may start a routine that fills the hall with students. Later
 * purchases arrive as events; DoEvent passes them to a wait for the hall's panel to go, then the
 * camera flies over and ShowUpgrades applies them.
 */
namespace Pinewind.Game;

/// <summary>A training hall: seats, a line, a trainer, and a look for each of its ten stages.</summary>
public abstract class BuildingBase(BuildingID id) : Facility<BuildingData>
{
    private const int PatrolPointCount = 5;

    private List<Node?> objChangeByLevel = [];
    private Node? objProp;
    /// <summary>
    /// Remembers a stage change until ShowUpgrades runs. A later request replaces the waiting one,
    /// so without this flag a seat bought right after a stage change would lose the replay.
    /// </summary>
    private bool _needReplay;

    public BuildingID BuildingID => id;
    public List<EquipmentBase> Equipments { get; private set; } = [];

    /// <summary>Where the trainer patrols.</summary>
    public List<PointNode> SeekPos { get; } = [];
    public Trainer Trainer { get; private set; } = null!;

    public BuildingPropData PropData => Data.PropData;

    public override float Duration => Data.CurDuration;
    public override double MinGain => Data.MinGain;

    public override void Init()
    {
        // Must come before base.Init, which reads the record for the way point names and the
        // locked look.
        Data = GameEntry.Data.GetBuildingData(BuildingID);
        Data.OfficeData = GameEntry.Data.GetOfficeDataByBuildingId(Data.ID);
        base.Init();
        Equipments = FindSeats<EquipmentBase>();
        QueueDatas.AddSlots(B_ID);
        for (var n = 1; n <= PatrolPointCount; n++)
            SeekPos.Add(GameEntry.Point!.FindNode($"{B_ID}_导师巡逻点{n}")!);

        objChangeByLevel = Looks.StagesOf(Node.Find("Unlock/ChangebyLevel"));
        objProp = Node.Find("Unlock/Prop");
        foreach (var seat in Equipments)
            seat.Init(this);
        RefreshBuilding();

        // Only an unlocked hall up to this ID in the enum's order is filled, and only once that
        // guide is cleared.
        if (IsUnlock && BuildingID <= BuildingID.敏捷 && GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao))
            StartRoutine(FillWithStudents());

        Trainer = Node.GetInChildren<Trainer>(includeInactive: true)!;
        // A locked hall's trainer is found but not started; DoUnlockByUI does that after the
        // purchase.
        if (IsUnlock)
            Trainer.Init(this);
    }

    public override EquipmentBase? GetEquipment() => EquipmentBase.TakeFirstFree(Equipments);

    public override void OpenUI() =>
        GameEntry.UI.OpenUI<UIBuilding>(UILevel.Popup, new UIBuildingData { Building = this });

    public override void DoUnlockByUI()
    {
        base.DoUnlockByUI();
        Trainer.Init(this);
    }

    public override void RefreshBuilding()
    {
        RefreshLook();
        objLvs.ShowOnly(Data.CurState);
        // Unlike the models above, these pieces add up: state 2 shows only Lv3 of the models, but
        // Lv1 to Lv3 here.
        objChangeByLevel.ShowUpTo(Data.CurState);
        objProp?.SetActive(PropData.IsUnlock);
    }

    /// <summary>
    /// The panel counts as gone when it doesn't exist or is merely hidden.
    /// </summary>
    public override void DoUnlockNewSeatEvent() =>
        ShowAfterPanel(static () => GameEntry.UI.GetUI<UIBuilding>()?.IsHide ?? true, ShowUpgrades);

    public void DoChangeState()
    {
        _needReplay = true;
        DoUnlockNewSeatEvent();
    }

    /// <summary>The camera has arrived: the hall catches up with its stage, its seats and its prop, all at once.</summary>
    protected virtual void ShowUpgrades()
    {
        RefreshBuilding();
        foreach (var seat in Equipments)
        {
            seat.ChangeState(_needReplay);
            seat.CheckIsUnlock();
        }
        _needReplay = false;

        // ShowUpgrades runs for any upgrade, so the flag keeps the prop's effect to a single
        // showing.
        if (PropData is { IsUnlock: true, HasShowVFX: false })
        {
            PropData.HasShowVFX = true;
            PlayVFX(UpgradeEffect);
        }
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        base.DoEvent(eventID, param);
        // The prop event names the prop's record, not the hall's, hence the different ID.
        if (eventID == EventID.RefreshBuildingProp && Names(param, Data.BuildingPropsId))
            DoUnlockNewSeatEvent();
        else if (eventID == EventID.RefreshBuildingState && Names(param, B_ID))
            DoChangeState();
    }

    // A school that the player comes back to is busy from the first moment.
    private IEnumerable<Wait> FillWithStudents()
    {
        yield return Wait.Seconds(3);
        // One fewer than seats and line slots together: 4 seats and 6 slots give 9 students. The
        // bound is read again after each wait, so a seat added meanwhile counts.
        for (var i = 0; i < Data.CurSeatCount + QueueDatas.Count - 1; i++)
        {
            var student = GameEntry.Pool.CreateObj<Student>(GameEntry.Node.StudentNode);
            // The second argument is the number of halls already behind the student, so the hall
            // with index 3 passes 2.
            student.Init(EnterPos.Position, Data.Index - 1, true);
            student.InitID(PowerBookID.None, false);
            student.SetDefaultBody(BuildingID);
            yield return Wait.Seconds(0.1f);
        }
    }
}
