/*
 * Lists scenes of the one task panel, which differ only in the current task and in how far the
 * school's halls are opened.
 */
namespace Pinewind.Rig;

/// <summary>The task panel, waiting and ready.</summary>
internal sealed class TaskScenes : IPanelScenes
{
    public IEnumerable<PanelScene> Scenes() =>
        [
            Scene("first", 0),
            Scene("booth", 5),
            Scene("earnings", 8),
            Scene("dormitory", 38),
            Scene("ready", 15, BuildingID.臂力),
        ];

    /// <summary>
    /// Only the ready scene passes its own openUpTo.
    /// </summary>
    private static PanelScene Scene(string name, int task, BuildingID openUpTo = BuildingID.腿法) =>
        new(
            $"task/{name}",
            options => GameRig.School(openUpTo, prepare: () => GameEntry.Task.CurTaskId = task, options: options),
            _ => GameEntry.UI.OpenUI<UITask>()
        );
}
