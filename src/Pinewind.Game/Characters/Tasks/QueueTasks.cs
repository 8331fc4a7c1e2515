/*
 * Fits the shared queue walk to particular queues: each task supplies the slots to read, the way
 * to move up one, and often what happens at the head. The base takes a slot once at the start,
 * tries to move up while short of the head, then polls AtHead on each tick after arrival. A task
 * that doesn't override TakeSlot needs an earlier task to have left the slot in Ai.Queue.
 */
namespace Pinewind.Game;

/// <summary>A student in the queue of the building it visits.</summary>
public abstract class BuildingQueueTask : QueueTask
{
    protected override IReadOnlyList<QueueData> Slots => Student.CurBuilding!.QueueDatas;

    protected override bool MoveUp() => Student.GetNextQueue();
}

/// <summary>Waits for a seat, and leaves the queue with one.</summary>
public sealed class Go2StudentQueuePos : BuildingQueueTask
{
    protected override float? Patience => StudentPatience;

    protected override Status AtHead()
    {
        // Runs again on each tick at the head, so CurEquipment stays null while no seat is free;
        // the slot is given up only once a seat is held.
        if ((Student.CurEquipment = Student.CurBuilding!.GetEquipment()) is null)
            return Status.Running;

        Student.CurBuilding.DoOutQueue(Ai.Node);
        return Status.Success;
    }
}

/// <summary>Waits for a bed. The desk frees the slot once it has registered the student.</summary>
public sealed class Go2HostelQueuePos : BuildingQueueTask
{
    protected override float? Patience => StudentPatience;

    protected override QueueData? TakeSlot() => Student.CurBuilding!.GetQueueData(Ai.Node);

    protected override Status AtHead() =>
        RunningUntil((Student.CurEquipment = Student.CurBuilding!.GetEquipment()) is not null);
}

/// <summary>
/// Patience stays null here, so the student waits for the till however long it takes.
/// </summary>
public sealed class Go2ShopRoomPayPos : BuildingQueueTask
{
    private bool _inPay,
        _isComplete;

    /// <summary>
    /// The slot's own node gives the facing, turned a quarter, instead of the direction of the
    /// line.
    /// </summary>
    protected override Vector3 EulerAngles => Ai.Queue!.Point.Node.Euler + new Vector3(0, 90, 0);

    protected override QueueData? TakeSlot()
    {
        _inPay = _isComplete = false;
        // The inherited Slots reads CurBuilding, so the shop has to become the current building.
        Student.CurBuilding = Building;
        return Building.GetQueueData(Ai.Node);
    }

    protected override Status AtHead()
    {
        // AtHead is polled, so this flag keeps a payment from being started twice.
        if (!_inPay)
            Pay((ShopRoomBase)Building);
        return RunningUntil(_isComplete);
    }

    private void Pay(ShopRoomBase shop)
    {
        _inPay = true;
        Student.DoShopping(
            shop.Data.CurPayDuration,
            () =>
            {
                _isComplete = true;
                // The slot is held until the payment ends; the next tick then sees _isComplete and
                // succeeds.
                shop.DoOutQueue(Ai.Node);
                shop.AddMoney();
            }
        );
    }
}

public sealed class Go2NpcQueuePos : QueueTask
{
    protected override IReadOnlyList<QueueData> Slots => Npc.CurEquipment!.QueueDatas;
    /// <summary>
    /// A duration of 10 seconds gives 7 seconds of patience, with no blessing factor, unlike
    /// StudentPatience.
    /// </summary>
    protected override float? Patience => Npc.CurEquipment!.Data.CurDuration * PatienceShare;

    protected override bool MoveUp() => Npc.GetNextQueue();

    protected override void GiveUp() => Npc.DoAngry();
}

public sealed class Go2StudentSpecialQueuePos : QueueTask
{
    protected override IReadOnlyList<QueueData> Slots => Student.CurSpecialEquipment!.QueueDatas;

    protected override bool MoveUp() => Student.GetNextQueueBySpecialEquipment();
}

/// <summary>Queues at the exam station already chosen.</summary>
public sealed class Go2TestRoomQueuePos : QueueTask
{
    protected override IReadOnlyList<QueueData> Slots => ((Equipment_TestRoom)Student.CurEquipment!).QueueDatas;

    protected override QueueData? TakeSlot() => Student.CurBuilding!.GetQueueData(Ai.Node);

    protected override bool MoveUp() => Student.GetNextQueueByEquipment();
}
