namespace Pinewind.Rig;

public sealed partial class GameRig
{
    /// <summary>A first school with every hall open, which nobody enters unless the test brings them.</summary>
    public static GameRig EmptySchool(Action? prepare = null, BuildingID openUpTo = BuildingID.武器)
    {
        var game = School(openUpTo, mapLevel: 10, prepare);
        GameEntry.Npc.StopCreate();
        game.Map.Buildings.ForEach(hall => hall.StopAllRoutines());
        foreach (var visitor in GameEntry.Node.Node.GetAllInChildren<AIComponent>().Where(ai => ai is not Trainer))
            visitor.Node.Destroy();
        return game;
    }

    /// <summary>A student without a behaviour tree, who does only what the test has him do.</summary>
    public Student NewStudent(EquipmentBase? seat = null)
    {
        var student = GameEntry.Pool.CreateObj<Student>(GameEntry.Node.StudentNode);
        student.Init(seat?.EnterPos.Position ?? Map.Buildings[0].EnterPos.Position, 0, isStart: false);
        (student.CurBuilding, student.CurEquipment) = (seat?.BelongBuilding, seat);
        return student;
    }
}
