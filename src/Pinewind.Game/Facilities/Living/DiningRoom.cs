/*
 * Runs the canteen from one record, with tables that students are sent to and dishes on the
 * counter. Init loads the record before either kind is set up, as both draw on the canteen. Later
 * purchases, of seats or dishes, go through DoUnlockNewSeatEvent, which brings both up to date.
 */
namespace Pinewind.Game;

/// <summary>The canteen.</summary>
public sealed class DiningRoom : Facility<DiningRoomData>
{
    public required DiningRoomID ID { get; init; }
    public List<Equipment_Food> Foods { get; private set; } = [];
    public List<Equipment_Table> Tables { get; private set; } = [];

    public override float Duration => Data.CurDuration;

    /// <summary>The dishes on the menu, as the task that asks for dishes counts them.</summary>
    public int FoodCount => Data.FoodCount;

    public override void Init()
    {
        Data = GameEntry.Data.GetDiningRoomData(ID);
        base.Init();
        QueueDatas.AddSlots(B_ID);
        Foods = Node.GetAllInChildren<Equipment_Food>(includeInactive: true);
        // Each dish copies the canteen's B_ID into its own record here.
        Foods.ForEach(food => food.Init(this));
        Tables = FindSeats<Equipment_Table>();
        Tables.ForEach(table => table.Init(this));
    }

    /// <summary>
    /// Only tables are handed out; dishes are never a student's destination.
    /// </summary>
    public override EquipmentBase? GetEquipment() => EquipmentBase.TakeFirstFree(Tables);

    public override void DoUnlockByUI()
    {
        base.DoUnlockByUI();
        GameEntry.Event.Send(EventID.AddMapRes, MapTipsType.Lucky);
    }

    public override void DoUnlockNewSeatEvent() =>
        ShowAfterPanel<UIDiningRoom>(() =>
        {
            Tables.ForEach(table => table.CheckIsUnlock());
            Foods.ForEach(food => food.Refresh());
        });

    protected override void DoEvent(EventID eventID, object[] param)
    {
        base.DoEvent(eventID, param);
        // A changed dish takes the same path as a new seat, since that path refreshes the dishes
        // too. Events that do not name this canteen are ignored.
        if (eventID == EventID.RefreshDiningRoomSkill && Names(param, B_ID))
            DoUnlockNewSeatEvent();
    }
}
