/*
 * Stays at task 0, so the chain counts as complete only when the map's task list is empty.
 */
namespace Pinewind.Game;

public sealed class TaskManager : Singleton<TaskManager>
{
    public void Init() { }

    public void AddMoney4Task(double value) { }

    public int CurTaskId => 0;
    public bool IsCompleteAllTask => CurTaskId >= GameEntry.Data.GetTaskDatasByMapIndex().Count;
    public TaskData CurTaskData => GameEntry.Data.GetTaskDatasByMapIndex()[CurTaskId];
}
