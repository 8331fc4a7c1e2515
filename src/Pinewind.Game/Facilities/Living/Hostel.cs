/*
 * Holds a dormitory's beds and its other furniture, both set up from the one record that Init
 * loads first. Check-in desks call GetEquipment for a free bed and add up the bed and student
 * counts. Purchases and skill events lead to DoUnlockNewSeatEvent, which refreshes everything in
 * the room.
 */
namespace Pinewind.Game;

/// <summary>A dormitory. Its beds are handed out by a check-in desk.</summary>
public sealed class Hostel : Facility<HostelData>
{
    public required HostelID ID { get; init; }
    public List<Equipment_宿舍> Equipments { get; private set; } = [];
    public List<Equipment_宿舍床> Beds { get; private set; } = [];

    /// <summary>
    /// On map 1 the dormitory also waits for the hall 敏捷. On other maps 宿舍7 counts as unlocked
    /// whatever its record says.
    /// </summary>
    public override bool IsUnlock =>
        GameEntry.GM.MapIndex == 1
            ? Data.IsUnlock && GameEntry.Data.GetBuildingData(BuildingID.敏捷).IsUnlock
            : Data.IsUnlock || ID == HostelID.宿舍7;

    public override float Duration => Data.CurDuration;
    /// <summary>
    /// Goes by the record alone, so 宿舍7 has no beds to offer until its own record is unlocked.
    /// </summary>
    public int BedCount => Data.IsUnlock ? Beds.Count(bed => bed.IsUnlock) : 0;

    /// <summary>Beds that are reserved, slept in or still hold a bag.</summary>
    public int StudentCount => Beds.Count(bed => bed.IsUsing);

    public override void Init()
    {
        // Furniture builds its record's ID from HostelData.Index, so this must precede the
        // furniture's Init.
        Data = GameEntry.Data.GetHostelData(ID);
        base.Init();
        Equipments = Node.GetAllInChildren<Equipment_宿舍>(includeInactive: true);
        Beds = Node.GetAllInChildren<Equipment_宿舍床>(includeInactive: true);
        Equipments.ForEach(piece => piece.Init(this));
        Beds.ForEach(bed => bed.Init(this));
    }

    public override EquipmentBase? GetEquipment() => EquipmentBase.TakeFirstFree(Beds);

    public override void DoUnlockByUI()
    {
        base.DoUnlockByUI();
        // Only the first unlock of 宿舍4 goes on to the tower system; the flag set below keeps it
        // from being shown again.
        if (ID != HostelID.宿舍4 || GameEntry.Guide.EnableTowerGuide)
            return;

        // If the main panel is absent the display is skipped, but the flag is still set.
        GameEntry.UI.GetUI<UIMain>()?.ShowTowerSystem();
        GameEntry.Guide.EnableTowerGuide = true;
    }

    public override void DoUnlockNewSeatEvent() =>
        ShowAfterPanel<UIHostel>(() =>
        {
            foreach (var bed in Beds)
            {
                bed.CheckIsUnlock();
                bed.Refresh();
            }
            Equipments.ForEach(piece => piece.Refresh());
        });

    protected override void DoEvent(EventID eventID, object[] param)
    {
        base.DoEvent(eventID, param);
        if (eventID == EventID.RefreshHostelSkill && Names(param, B_ID))
            DoUnlockNewSeatEvent();
    }
}
