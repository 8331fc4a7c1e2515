/*
 * Sleep ends with the student moved to EnterPos and a pooled bag left in his place. The bed is
 * freed only by OnComplete.
 */
namespace Pinewind.Game;

/// <summary>A bed. It stays taken from check-in until its sleeper has come back for his bag.</summary>
public sealed class Equipment_宿舍床 : Furniture
{
    public Bag? Bag { get; set; }

    /// <summary>
    /// Each step of the seat count opens one bed, not a pair.
    /// </summary>
    public override bool IsUnlock => HostelData.CurSeatCount >= Index;
    public override Vector3 CurActionPos => ActionPos.Position;

    public override void DoWork(Student student)
    {
        Seat(student, Node.Rotation);
        student.DoSleep(
            this,
            () =>
            {
                student.Node.Position = EnterPos.Position;
                // CurStudent and IsUsing stay as they are, which keeps others out. ActionPos needs
                // a child to mark the bag's place.
                Bag = GameEntry.Pool.CreateObj<Bag>(Node);
                Bag.Node.LocalRotation = Quaternion.Identity;
                Bag.Node.Position = ActionPos.Children[0].Position;
            }
        );
    }

    public void OnComplete()
    {
        Bag?.RecycleSelf();
        (Bag, CurStudent, IsUsing) = (null, null, false);
    }
}
