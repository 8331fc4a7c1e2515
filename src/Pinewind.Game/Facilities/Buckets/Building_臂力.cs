/*
 * Runs the hall as an ordinary building until RelayStage, and from then on as a bucket relay. Init
 * deals the seats to the machines, and RunRelay starts the machines, either at once or when an
 * upgrade reaches that stage. GetEquipment then claims a seat and its machine together, and the
 * machine frees itself when a bucket is handed over.
 */
namespace Pinewind.Game;

/// <summary>The arm-strength hall. At its top stage two machines make buckets, which the students carry out.</summary>
public sealed class Building_臂力() : BuildingBase(BuildingID.臂力)
{
    public const int RelayStage = 9;
    private const float SecondsUntilMonsters = 5;

    public Node? objMaxLv { get; set; }
    public List<BucketMachine> Machines { get; private set; } = [];

    public override void Init()
    {
        base.Init();
        Machines = Node.GetAllInChildren<BucketMachine>(includeInactive: true);
        PointNode[] pickUps = [GameEntry.Point!.FindNode("提桶交互点1")!, GameEntry.Point!.FindNode("提桶交互点2")!];
        // Seats alternate: 0, 2, 4 go to the first machine and 1, 3, 5 to the second. This must
        // come before RunRelay, since a machine's Init reads its first seat's pick-up point.
        foreach (var (i, seat) in Equipments.Cast<Equipment_臂力>().Index())
        {
            Machines[i % 2].Equipments.Add(seat);
            seat.BucketPos = pickUps[i % 2];
        }
        RunRelay();
    }

    public override EquipmentBase? GetEquipment() =>
        Data.CurState < RelayStage ? base.GetEquipment() : Claim(withBucket: true) ?? Claim(withBucket: false);

    public override void DoUnlockByUI()
    {
        base.DoUnlockByUI();
        After(SecondsUntilMonsters, () => GameEntry.MonsterEvent?.Delay2CreateEvent());
    }

    protected override void ShowUpgrades()
    {
        base.ShowUpgrades();
        RunRelay();
    }

    private void RunRelay()
    {
        if (Data.CurState < RelayStage)
            return;

        objMaxLv?.SetActive(true);
        foreach (var machine in Machines)
            machine.Init(this);
    }

    /// <summary>
    /// Skips a machine that still has a student waiting, so null means that no idle machine has a
    /// fitting seat.
    /// </summary>
    private Equipment_臂力? Claim(bool withBucket)
    {
        foreach (var machine in Machines)
        {
            if (machine.IsUsing)
                continue;
            foreach (var seat in machine.Equipments)
            {
                if (seat.IsUnlock && !seat.IsUsing && (!withBucket || seat.CurBucket is not null))
                {
                    seat.IsUsing = machine.IsUsing = true;
                    return seat;
                }
            }
        }
        return null;
    }
}
