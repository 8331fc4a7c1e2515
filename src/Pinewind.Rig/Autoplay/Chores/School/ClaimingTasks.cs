/*
 * Claims finished tasks in a row from one opened panel, waiting after each tap for CurTaskId to
 * rise before looking at the next task.
 */
namespace Pinewind.Rig;

internal sealed class ClaimingTasks : Chore
{
    private static bool IsReady => GameEntry.Task is { IsCompleteAllTask: false, CurTaskData.IsReady2Complete: true };

    public override bool TryDo()
    {
        if (!IsReady)
            return false;
        var panel = Hand.Open<UITask>(Main.btnTask);
        while (IsReady)
            Raise(panel.btnGet, () => GameEntry.Task.CurTaskId);
        return true;
    }
}
