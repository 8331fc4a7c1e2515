namespace Pinewind.Game;

/// <summary>An arena or an exam room. It costs nothing, opens with a training hall, and is improved along three tracks.</summary>
/// <param name="upgraded">What its tracks send when they are raised.</param>
public abstract class ExamGround(BuildingID hall, EventID upgraded) : InteractiveBuilding
{
    /// <summary>The experience for a pass.</summary>
    public ExamTrackData ExpData { get; private set; } = null!;

    /// <summary>The seconds an exam takes.</summary>
    public ExamTrackData DuractionData { get; private set; } = null!;

    /// <summary>The number of open places.</summary>
    public ExamTrackData SeatData { get; private set; } = null!;
    public List<ExamPlace> Equipments { get; private set; } = [];

    public override bool IsUnlock => GameEntry.Data.GetBuildingData(hall).IsUnlock;
    public override float Duration => (float)DuractionData.CurValue;
    public int OpenPlaces => (int)SeatData.CurValue;

    /// <summary>The stage look that shows so many places; none fits a number between two.</summary>
    public int PlacesLook => SeatData.CurValue % 1 == 0 ? OpenPlaces - 1 : -1;
    public int StudentCount => Equipments.Count(place => place.IsUsing);

    /// <summary>False where every place has a queue of its own.</summary>
    protected virtual bool HasQueue => true;
    protected abstract bool IsPanelClosed { get; }

    public override void Init()
    {
        (ExpData, DuractionData, SeatData) = (Track("经验"), Track("耗时"), Track("位置"));
        base.Init();
        if (HasQueue)
            QueueDatas.AddSlots(B_ID);
        Equipments = FindSeats<ExamPlace>();
        Equipments.ForEach(place => place.Init(this));
        objLvs.ShowOnly(PlacesLook);
        RefreshLook();
    }

    public override EquipmentBase? GetEquipment() => EquipmentBase.TakeFirstFree(Equipments);

    protected abstract ExamTrackData Track(string name);

    protected override void DoEvent(EventID eventID, object[] param)
    {
        base.DoEvent(eventID, param);
        if (eventID == EventID.RefreshBuilding)
            RefreshLook();
        else if (eventID == upgraded && Names(param, SeatData.ID))
            ShowAfterPanel(() => IsPanelClosed, Refresh);
    }

    private void Refresh()
    {
        objLvs.ShowOnly(PlacesLook);
        foreach (var place in Equipments)
        {
            place.CheckIsUnlock();
            place.ChangeState(needReplay: true);
        }
    }
}
