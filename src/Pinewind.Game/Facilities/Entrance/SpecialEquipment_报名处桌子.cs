/*
 * Registers applicants and students at a desk, with one routine per visitor. Both DoWork overloads
 * clear the visitor's outcome through the base and pass his own DoRecepte to the shared routine.
 * That routine waits for a free changing booth, then starts the registration, whose callback rests
 * the clerk and releases the queue slot.
 */
namespace Pinewind.Game;

/// <summary>A registration desk. It takes nobody in while the changing room has no place for them.</summary>
public sealed class SpecialEquipment_报名处桌子 : SpecialEquipmentBase
{
    private static readonly MapKey HasRegisteredKey = new("GuideEvent1", "GuideEvent_New1");

    public required Animator Anim { get; init; }

    private HeadTips Tips => field ??= Node.GetInChildren<HeadTips>(includeInactive: true)!;

    public override void DoWork(Npc npc)
    {
        base.DoWork(npc);
        GameEntry.GameData.SetBool(HasRegisteredKey, true);
        StartRoutine(Wait2DoRecepte(npc.Node, npc.DoRecepte));
    }

    public override void DoWork(Student student)
    {
        base.DoWork(student);
        StartRoutine(Wait2DoRecepte(student.Node, student.DoRecepte));
    }

    private IEnumerable<Wait> Wait2DoRecepte(Node visitor, Action<float, double, Action> register)
    {
        Anim.Play(ClerkClips.Work);
        foreach (var room in GameEntry.Map!.SpecialBuildings)
        {
            if (room is SpecialBuilding_换衣间 && room.CheckIsBusy())
            {
                Tips.ShowOrHideBusy(BusyType.NoSeat, true);
                // The visitor keeps his queue slot meanwhile, so those behind him wait too.
                yield return Wait.Until(() => !room.CheckIsBusy());
            }
        }
        Tips.ShowOrHideBusy(BusyType.NoSeat, false);
        // Duration and fee are read after the wait, so a change made during it counts.
        register(
            Data.CurDuration,
            Building.Data.CurFee,
            () =>
            {
                Anim.Play(ClerkClips.Idle);
                DoLeave(visitor);
            }
        );
    }
}
