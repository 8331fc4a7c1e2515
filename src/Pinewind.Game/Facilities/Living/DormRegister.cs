/*
 * Checks students in and finds them beds in the dormitories it serves. GetEquipment looks for a
 * bed and updates the busy sign, while DoWork plays the clerk and the student's registration and
 * then sends him out of the queue. The desk has no unlock of its own: it follows the first
 * dormitory and copies that state into its record.
 */
namespace Pinewind.Game;

/// <summary>A check-in desk, which hands out the beds of its dormitories. It opens with the first of them.</summary>
public sealed class DormRegister : InteractiveBuilding
{
    private HeadTips _tips = null!;

    public required SpecialBuildingID ID { get; init; }
    public required Animator Anim { get; init; }

    /// <summary>In the order in which they are filled.</summary>
    public required Hostel[] Hostels { get; init; }
    public SpecialBuildingData Data { get; private set; } = null!;
    public SpecialBuildingItemData ItemData { get; private set; } = null!;

    /// <summary>Its number among the desks of its map.</summary>
    public int Index => ID == SpecialBuildingID.宿舍登记处2 ? 2 : 1;

    public override string B_ID => Data.ID;
    public override bool IsUnlock => Hostels[0].Data.IsUnlock;
    public override float Duration => ItemData.CurDuration;
    /// <summary>
    /// A locked dormitory reports no beds, so it adds nothing here.
    /// </summary>
    public int TotalBedCount => Hostels.Sum(hostel => hostel.BedCount);
    public int TotalStudentCount => Hostels.Sum(hostel => hostel.StudentCount);

    public override void Init()
    {
        // B_ID reads Data.ID, so the record has to be there before B_ID is used below.
        Data = GameEntry.Data.GetSpecialBuildingData(ID);
        base.Init();
        ItemData = GameEntry.Data.GetSpecialBuildingItemData(Data.SpecialBuildingItemID[0]);
        QueueDatas.AddSlots(B_ID);
        _tips = Node.GetInChildren<HeadTips>(includeInactive: true)!;
        ShowIfOpen();
    }

    public override EquipmentBase? GetEquipment()
    {
        EquipmentBase? bed = null;
        // Once a bed is found, ??= no longer calls GetEquipment. If the first dormitory is full
        // and the second gives a bed, the third is not asked.
        foreach (var hostel in Hostels)
            if (hostel.Data.IsUnlock)
                bed ??= hostel.GetEquipment();
        // Runs on success as well, so the sign is cleared as soon as a bed turns up.
        _tips.ShowOrHideBusy(BusyType.NoBed, bed is null);
        return bed;
    }

    public void DoWork(Student student)
    {
        // Clears the outcome of whatever the student did before, ahead of his registration.
        student.IsComplete = student.IsFail = false;
        Anim.Play(ClerkClips.Work);
        student.DoRegister(
            Duration,
            () =>
            {
                Anim.Play(ClerkClips.Idle);
                DoOutQueue(student.Node);
            }
        );
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        base.DoEvent(eventID, param);
        if (eventID == EventID.RefreshBuilding)
            ShowIfOpen();
    }

    private void ShowIfOpen()
    {
        // The record is updated before the look is refreshed.
        Data.IsUnlocked = IsUnlock;
        RefreshLook();
    }
}
