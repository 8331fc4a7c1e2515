/*
 * Walks the player through a map's tasks in order. The position lives in the save, while the tasks
 * themselves are a list that Init fetches, so Init must run before the rest is of use.
 * CompleteTask moves the position on, and OnTaskGoAction finds the building a task belongs to and
 * focuses it.
 */
namespace Pinewind.Game;

/// <summary>Each map's place in its chain of tasks.</summary>
public sealed class TaskManager : Singleton<TaskManager>
{
    private static readonly MapKey TaskIndexKey = MapKey.Numbered("TaskIndex");

    /// <summary>
    /// Empty until Init, and with an empty list the chain already counts as complete.
    /// </summary>
    private List<TaskData> _allTaskDatas = [];

    /// <summary>The current task's position in the map's chain, from 0.</summary>
    public int CurTaskId
    {
        get => GameEntry.GameData.GetInt(TaskIndexKey);
        set => GameEntry.GameData.SetInt(TaskIndexKey, value);
    }

    public int TaskCount => _allTaskDatas.Count;
    public bool IsCompleteAllTask => CurTaskId >= TaskCount;

    /// <summary>There is none once <see cref="IsCompleteAllTask"/>.</summary>
    public TaskData CurTaskData => _allTaskDatas[CurTaskId];

    public void Init() => _allTaskDatas = GameEntry.Data.GetTaskDatasByMapIndex();

    /// <summary>
    /// Searches the whole list, so a task other than the current one can make this true.
    /// </summary>
    public bool HasReady2CompleteTask() => _allTaskDatas.Exists(task => !task.IsCompleted && task.IsReady2Complete);

    public void AddMoney4Task(double value)
    {
        if (!IsCompleteAllTask)
            CurTaskData.Money += value;
    }

    /// <summary>
    /// Does not check that data is the current task; the position moves on by one whichever task is
    /// passed.
    /// </summary>
    public void CompleteTask(TaskData data)
    {
        GameEntry.SDK.SendEvent("task_complete", new() { ["tab_"] = data.ID });
        // Advances before OnTaskComplete, so code run from there already sees the next position.
        // With 3 tasks, finishing index 2 gives 3 and IsCompleteAllTask turns true.
        CurTaskId++;
        data.OnTaskComplete();
    }

    /// <summary>Takes the player to where the task is done.</summary>
    public void OnTaskGoAction(TaskData data)
    {
        if (data.Kind == TaskKind.EnrollmentLevel)
            Marketing.OpenUI();
        else
            PlaceOf(data)?.FocusBuildingByTask(data.TargetID);
    }

    private static InteractiveBuilding? PlaceOf(TaskData task)
    {
        // Needs a loaded map. The place is found by BuildingID, while TargetID goes to the focus
        // call.
        var (map, id) = (GameEntry.Map!, task.BuildingID);
        // The range arms depend on the order in which TaskKind is declared. Desk and booth tasks
        // try the dorm registers first and fall back to special buildings; kinds without a place
        // give null, and then nothing is focused.
        return task.Kind switch
        {
            >= TaskKind.OpenHall and <= TaskKind.HallDuration => map.GetBuilding(id),
            TaskKind.OpenDesk or TaskKind.DeskLevel or TaskKind.OpenBooth or TaskKind.BoothLevel =>
                map.DormRegisters.Exists(desk => desk.B_ID == id)
                    ? map.GetDormRegister(id)
                    : map.GetSpecialBuilding(id),
            TaskKind.OpenDormitory or TaskKind.Beds or TaskKind.Furniture => map.GetHostel(id),
            TaskKind.OpenCanteen or TaskKind.CanteenSeats or TaskKind.Dishes => map.DiningRoom,
            TaskKind.ArenaPlaces or TaskKind.ArenaExperience => map.NoviceField,
            TaskKind.OpenShop or TaskKind.ShopGoods => map.GetShopRoom(id) ?? MissingShop(id),
            >= TaskKind.OpenLibrary and <= TaskKind.LibrarySeats => map.BookRoom,
            _ => null,
        };
    }

    /// <summary>
    /// Returns null so that it can follow ?? in the switch, logging the unknown shop on the way.
    /// </summary>
    private static InteractiveBuilding? MissingShop(string id)
    {
        Log.Error($"找不到ID为<color=green>{id}</color>的店铺");
        return null;
    }
}
