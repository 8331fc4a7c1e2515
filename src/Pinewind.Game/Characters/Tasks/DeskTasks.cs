/*
 * Takes a character through a desk or booth: one step sets the building, the next reserves a
 * station and a queue slot, a work step waits for the outcome, and the exit steps walk back out.
 * The station must stay set on the character until its exit step has read it. The ByMap2 steps do
 * the same for a Student, which keeps the station in CurSpecialEquipment.
 */
namespace Pinewind.Game;

public sealed class InitNpcData : CharacterTask
{
    /// <summary>
    /// Clears what an earlier visit may have left behind; a stale IsFail would make Outcome report
    /// failure at once.
    /// </summary>
    protected override void OnStart()
    {
        (Ai.Queue, Ai.IsComplete, Ai.IsFail) = (null, false, false);
        Npc.SetSpecialEquipment(null);
        Building = RegistrationHall;
    }
}

/// <summary>A trained student who arrives on the second map, to register like any applicant.</summary>
public sealed class InitMap2SpecialStudentData(int buildingIndex = InitMap2StudentData.FirstMapHalls) : CharacterTask
{
    protected override void OnStart()
    {
        // SetTargetBuilding accepts only the hall numbered one higher, so the default of 8 leads
        // on to hall 9.
        Student.CurBuildingIndex = buildingIndex;
        Student.CurBuilding = Building = RegistrationHall;
    }
}

public sealed class Change2NextSpecialBuilding : CharacterTask
{
    protected override void OnStart() => Building = ChangingRoom;
}

/// <summary>Takes a slot at the desk or booth with the shortest line and walks to its start.</summary>
public class GetSpecialEquipment() : WalkTask(PathRange.室内, needStop: false)
{
    protected virtual void Keep(SpecialEquipmentBase? station) => Npc.SetSpecialEquipment(station);

    /// <summary>
    /// When no station is found, the kept station and the queue are both set to null, and the null
    /// target fails the step.
    /// </summary>
    protected override PointNode? ChooseTarget()
    {
        var station = Building.GetSpecialEquipment();
        Keep(station);
        Ai.Queue = station?.GetQueueData(Ai.Node);
        return station?.EnterPos;
    }
}

public sealed class GetSpecialEquipmentByMap2 : GetSpecialEquipment
{
    protected override void Keep(SpecialEquipmentBase? station) => Student.CurSpecialEquipment = station;
}

/// <summary>
/// Work only starts the activity; the step then runs until the character's flags show success or
/// failure.
/// </summary>
public class DoSpecialEquipmentEvent : CharacterTask
{
    protected virtual void Work() => Npc.CurEquipment!.DoWork(Npc);

    protected override void OnStart()
    {
        Ai.Turn(new(0, -180, 0));
        Work();
    }

    protected override Status OnUpdate() => Outcome;
}

public sealed class DoSpecialEquipmentEventByMap2 : DoSpecialEquipmentEvent
{
    protected override void Work() => Student.CurSpecialEquipment!.DoWork(Student);
}

/// <summary>
/// Walks back to the point where GetSpecialEquipment led, so the station must still be set.
/// </summary>
public sealed class ExitSpecialEquipment() : WalkTask(PathRange.室内, needStop: false)
{
    protected override PointNode? ChooseTarget() => Npc.CurEquipment!.EnterPos;
}

public sealed class ExitSpecialEquipmentByMap2() : WalkTask(PathRange.室内, needStop: false)
{
    protected override PointNode? ChooseTarget() => Student.CurSpecialEquipment!.EnterPos;
}

/// <summary>
/// The cast needs Building to be a special building, such as the registration hall or changing room
/// set by earlier steps.
/// </summary>
public sealed class ExitSpecialBuilding() : WalkTask(PathRange.室内, needStop: false)
{
    protected override PointNode? ChooseTarget() => ((SpecialBuildingBase)Building).ExitTempPos;
}
