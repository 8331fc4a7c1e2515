/*
 * Seats a student to read and dismisses him when he is done.
 */
namespace Pinewind.Game;

/// <summary>A reading seat; they are bought in pairs.</summary>
public sealed class Equipment_BookRoom : EquipmentBase
{
    public BookRoom BookRoom { get; private set; } = null!;

    /// <summary>
    /// With a seat count of 3, indexes up to 6 are open.
    /// </summary>
    public override bool IsUnlock => Index <= 2 * BookRoom.Data.CurSeatCount;
    public override Vector3 CurActionPos => ActionPos.Position;

    public void Init(BookRoom library)
    {
        // Set before the base Init, because IsUnlock reads it.
        BookRoom = library;
        Init(building: null);
    }

    public override void DoWork(Student student)
    {
        Seat(student, Node.Rotation);
        student.DoRead(this, () => Dismiss(student));
    }
}
