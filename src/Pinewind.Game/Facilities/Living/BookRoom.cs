/*
 * Binds the library's record to its reading seats: Init loads the record and sets up the seats,
 * GetEquipment hands out a free one, and a newly bought pair is unlocked once the panel allows it.
 */
namespace Pinewind.Game;

/// <summary>The scripture library.</summary>
public sealed class BookRoom : Facility<BookRoomData>
{
    public required BookRoomID ID { get; init; }
    public List<Equipment_BookRoom> Equipments { get; private set; } = [];

    public override float Duration => Data.CurDuration;
    public override double MinGain => Data.MinGain;

    public override void Init()
    {
        // Must come before the seats are set up, because their IsUnlock reads the seat count from
        // Data.
        Data = GameEntry.Data.GetBookRoomData(ID);
        base.Init();
        QueueDatas.AddSlots(B_ID);
        Equipments = FindSeats<Equipment_BookRoom>();
        Equipments.ForEach(seat => seat.Init(this));
    }

    public override EquipmentBase? GetEquipment() => EquipmentBase.TakeFirstFree(Equipments);

    public override void DoUnlockNewSeatEvent() =>
        ShowAfterPanel<UIBookRoom>(() => Equipments.ForEach(seat => seat.CheckIsUnlock()));
}
