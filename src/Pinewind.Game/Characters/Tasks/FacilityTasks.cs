namespace Pinewind.Game;

/// <summary>Makes for a facility; fails for a student who was put into a hall and has yet to train there.</summary>
public abstract class FacilityBinder(Func<MapManager, InteractiveBuilding?> choose) : CharacterTask
{
    protected override void OnStart() => Student.CurBuilding = Building = choose(GameEntry.Map!)!;

    protected override Status OnUpdate() => SuccessIf(!Student.IsCreateOnGameStart);
}

public sealed class InitHostelData() : FacilityBinder(map => map.GetDormRegister());

public sealed class InitDiningRoomData() : FacilityBinder(map => map.DiningRoom);

public sealed class InitBookRoomData() : FacilityBinder(map => map.BookRoom);

public sealed class InitNoviceFieldData() : FacilityBinder(map => map.NoviceField);

public sealed class InitMasterFieldData() : FacilityBinder(map => map.MasterField);

public sealed class InitTestRoomData() : FacilityBinder(map => Dice.Rules.Pick(map.TestRooms));

public sealed class DoHostelRegister : CharacterTask
{
    protected override void OnStart() => ((DormRegister)Building).DoWork(Student);

    protected override Status OnUpdate() => RunningUntil(Ai.IsComplete);
}

/// <summary>Makes for the dormitory of the student's bed, which is the one just handed out unless it has one.</summary>
public sealed class SetTargetHostel : CharacterTask
{
    protected override void OnStart()
    {
        Student.Bed ??= (Equipment_宿舍床)Student.CurEquipment!;
        Student.CurBuilding = Building = Student.Bed.BelongHostel;
    }
}

public sealed class CheckHasBed : CharacterTask
{
    protected override Status OnUpdate() => SuccessIf(Student.Bed is not null);
}

/// <summary>Fetches the bag, which frees the bed.</summary>
public sealed class GetBag() : WalkTask(PathRange.室内, needStop: false)
{
    protected override PointNode? ChooseTarget() => Student.Bed!.EnterPos;

    protected override void OnReach()
    {
        Student.Bed!.OnComplete();
        Student.Bed = null;
    }
}

public sealed class CheckDiningRoomIsUnlock : CharacterTask
{
    protected override Status OnUpdate() => SuccessIf(GameEntry.Map!.DiningRoom.Data.IsUnlock);
}

/// <summary>Succeeds for an exam room whose stations each have their own queue.</summary>
public sealed class CheckTestRoomType : CharacterTask
{
    internal static bool HasStationQueues(InteractiveBuilding building) =>
        building is TestRoomBase { TestRoomType: not TestRoomType.腿王 };

    protected override Status OnUpdate() => SuccessIf(HasStationQueues(Building));
}
