/*
 * Seats a student for a meal and swaps the spoon for food while he eats; the callback of DoEat
 * dismisses him and swaps them back.
 */
namespace Pinewind.Game;

/// <summary>A seat in the canteen; they are bought in pairs.</summary>
public sealed class Equipment_Table : EquipmentBase
{
    /// <summary>Seen while somebody eats.</summary>
    public required Node objFood { get; init; }

    /// <summary>The spoon, seen while nobody does.</summary>
    public required Node objShaozi { get; init; }
    public DiningRoom DiningRoom { get; private set; } = null!;

    /// <summary>
    /// With a seat count of 2, indexes up to 4 are open.
    /// </summary>
    public override bool IsUnlock => Index <= 2 * DiningRoom.Data.CurSeatCount;
    public override Vector3 CurActionPos => ActionPos.Position;

    public void Init(DiningRoom canteen)
    {
        DiningRoom = canteen;
        Init(building: null);
        ShowMeal(false);
    }

    public override void DoWork(Student student)
    {
        // The student sits a quarter turn from the table's own yaw: a table at 90 degrees seats
        // him at 0.
        Seat(student, Angles.Yaw(Node.Euler.Y - 90));
        ShowMeal(true);
        student.DoEat(
            this,
            () =>
            {
                Dismiss(student);
                ShowMeal(false);
            }
        );
    }

    private void ShowMeal(bool isServed)
    {
        objFood.SetActive(isServed);
        objShaozi.SetActive(!isServed);
    }
}
