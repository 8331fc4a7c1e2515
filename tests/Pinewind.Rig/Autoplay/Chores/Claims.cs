/*
 * Two chores that collect what play has earned by tapping the panels' own buttons: finished tasks,
 * and the next school level. TryDo returns false before opening a panel when nothing is due.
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
        // Claiming one task can make another finished one current, so the check is repeated.
        while (IsReady)
            Raise(panel.btnGet, () => GameEntry.Task.CurTaskId);
        return true;
    }
}

internal sealed class RaisingTheSchool : Chore
{
    public override bool TryDo()
    {
        var levels = GameEntry.MapLevel;
        if (levels.IsMaxLevel || !levels.GetMapLevelData(levels.MapLevel).IsAllComplete)
            return false;
        Raise(Hand.Open<UIMapLevel>(Main.btnMapLevel).btnLevelUp, () => levels.MapLevel);
        return true;
    }
}
