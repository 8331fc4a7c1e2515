/*
 * Ties a dish to its skill record, which decides whether it is unlocked.
 */
namespace Pinewind.Game;

/// <summary>A dish on the canteen's counter.</summary>
public sealed class Equipment_Food : EquipmentBase
{
    public required DiningRoomSkillID ID { get; init; }
    public DiningRoomSkillData Data { get; private set; } = null!;

    public override bool IsUnlock => Data.IsUnlock;

    public void Init(DiningRoom canteen)
    {
        Data = GameEntry.Data.GetDiningRoomSkillData(ID);
        Data.B_ID = canteen.B_ID;
        Init(building: null);
        Refresh();
    }

    public void Refresh()
    {
        ShowLock();
        // The flag lives in the record, not in this object, so the unlock effect plays on the
        // first refresh after unlocking and not on later ones.
        if (!IsUnlock || Data.HasShowVFX)
            return;

        Data.HasShowVFX = true;
        PlayVFX(0);
    }
}
