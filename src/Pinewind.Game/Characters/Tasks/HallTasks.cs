namespace Pinewind.Game;

/// <summary>Succeeds for a student who has just come out of the changing room.</summary>
public sealed class InitStudentData : CharacterTask
{
    protected override void OnStart() => Building = ChangingRoom;

    protected override Status OnUpdate() =>
        SuccessIf(
            Student.CurBuildingIndex == (GameEntry.GM.MapIndex == 1 ? 0 : InitMap2StudentData.FirstMapHalls)
                && !Student.IsCreateOnGameStart
        );
}

/// <summary>The second map's halls are numbered on from the first's.</summary>
public sealed class InitMap2StudentData : CharacterTask
{
    public const int FirstMapHalls = 8;

    protected override void OnStart() => Student.CurBuildingIndex = FirstMapHalls;
}

public sealed class GetStudentID(Shared<int> powerBookId) : CharacterTask
{
    protected override void OnStart() => powerBookId.Value = (int)Student.PowerID;
}

public sealed class CheckIsStudentID(PowerBookID powerID) : CharacterTask
{
    protected override Status OnUpdate() => SuccessIf(Student.PowerID == powerID);
}

/// <summary>Succeeds for a student who was not put into a hall as the map loaded.</summary>
public sealed class CheckIsGameStartStudent : CharacterTask
{
    protected override Status OnUpdate() => SuccessIf(!Student.IsCreateOnGameStart);
}

/// <summary>Makes for a hall if it is the next in order, open or not.</summary>
public sealed class SetTargetBuilding(BuildingID buildingID) : CharacterTask
{
    protected override Status OnUpdate()
    {
        var hall = GameEntry.Map!.GetBuilding(buildingID)!;
        Building = hall;
        if (Student.CurBuildingIndex + 1 != hall.Data.Index)
            return Status.Failure;

        Student.SetTargetBuilding(hall);
        return Status.Success;
    }
}

/// <summary>Takes a free seat. Failing that it takes a queue slot, which the tree must then use or the slot is lost.</summary>
public sealed class GetEquipment : CharacterTask
{
    protected override Status OnUpdate()
    {
        Student.CurEquipment = Building.GetEquipment();
        if (Student.CurEquipment is null && !CheckTestRoomType.HasStationQueues(Building))
            Ai.Queue = Student.CurBuilding!.GetQueueData(Ai.Node);
        return SuccessIf(Student.CurEquipment is not null);
    }
}

/// <summary>Fails when the building is full: the student got no queue slot.</summary>
public sealed class CheckBuildingIsFull : CharacterTask
{
    protected override Status OnUpdate() => SuccessIf(Ai.Queue?.Point is not null);
}

public sealed class Go2EquipmentPos() : WalkTask(PathRange.室内, needStop: true)
{
    protected override PointNode? ChooseTarget() => Student.CurEquipment!.EnterPos;
}

public sealed class Go2BuildingPassNode : CharacterTask
{
    private int _passed;

    protected override void OnStart()
    {
        _passed = 0;
        WalkOn();
    }

    protected override Status OnUpdate() => RunningUntil(_passed == Building.PassNode.Count);

    private void WalkOn()
    {
        if (_passed < Building.PassNode.Count)
            Ai.SetPos(
                Building.PassNode[_passed],
                PathRange.室内,
                needStop: false,
                () =>
                {
                    _passed++;
                    WalkOn();
                }
            );
    }
}

public sealed class Go2BucketMachinePos : CharacterTask
{
    // The bucket may be handed over in the very frame of arrival, and with it comes a new walk.
    private bool _hasArrived;

    protected override void OnStart()
    {
        var seat = (Equipment_臂力)Student.CurEquipment!;
        Ai.IsComplete = Ai.IsFail = _hasArrived = false;
        seat.CurStudent = Student;
        Ai.SetPos(
            seat.BucketPos,
            PathRange.室内,
            needStop: true,
            () =>
            {
                _hasArrived = true;
                Ai.Turn(new(0, -90, 0));
            }
        );
    }

    protected override Status OnUpdate() => RunningUntil(_hasArrived);
}

public class DoEquipmentEvent : CharacterTask
{
    protected override void OnStart() => Student.CurEquipment!.DoWork(Student);

    protected override Status OnUpdate() => Outcome;
}

/// <summary>A master exam, which is over whether passed or failed.</summary>
public sealed class DoMasterEvent : DoEquipmentEvent
{
    protected override Status OnUpdate() => RunningUntil(Ai.IsComplete);
}
