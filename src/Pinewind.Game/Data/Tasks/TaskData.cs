/*
 * Measures a task's progress on demand from the live records, so nothing has to be counted while
 * the player works towards it. Type picks the rule through Kind, TargetID names the record that
 * most rules look up, and IsReady2Complete compares the result with NeedCount. The save holds just
 * the two flags and the money earned. OnTaskComplete neither checks that the goal is met nor pays
 * the reward: both are left to its caller.
 */
namespace Pinewind.Game;

/// <summary>One step of a map's chain of tasks. It reads its progress from the other records.</summary>
public sealed class TaskData : BaseData, IOnMap
{
    public int MapIndex;
    public string Des = "";
    public int Type;

    /// <summary>The record that is counted.</summary>
    public string TargetID = "";
    public float NeedCount;
    public int RewardType;
    public double Reward;

    /// <summary>Where the go button flies to.</summary>
    public string BuildingID = "";

    int IOnMap.Map => MapIndex;

    public TaskKind Kind => (TaskKind)Type;

    public bool IsCompleted
    {
        get => Save.GetBool(Key("TaskID"));
        set => Save.SetBool(Key("TaskID"), value);
    }

    public bool HasShowTips
    {
        get => Save.GetBool(Key("HasShowTips"));
        set => Save.SetBool(Key("HasShowTips"), value);
    }

    /// <summary>Earned while this was the current task.</summary>
    public double Money
    {
        get => Save.GetDouble(Key("MoneyTask"));
        set => Save.SetDouble(Key("MoneyTask"), value);
    }

    /// <summary>
    /// Only the arm of the task's own kind runs, so TargetID has to fit that kind's table alone;
    /// honour, money, enrollment and arena tasks do not use it. Opening a hall or the library
    /// counts as 0 or 1. A Type without an arm counts 0.
    /// </summary>
    public float CurCount =>
        Kind switch
        {
            TaskKind.OpenHall => Hall.IsUnlock ? 1 : 0,
            TaskKind.HallLevel => Hall.CurLevel,
            TaskKind.HallSeats => Hall.CurSeatCount,
            TaskKind.HallDuration => Hall.CurDuration,
            TaskKind.Honour => Data.Honour,
            TaskKind.MoneyEarned => (float)Money,
            TaskKind.OpenDesk or TaskKind.DeskLevel or TaskKind.OpenBooth or TaskKind.BoothLevel => Station.CurLevel,
            TaskKind.EnrollmentLevel => Data.GetEnrollmentDataByMapIndex()?.CurLevel ?? 0,
            TaskKind.OpenDormitory => Dormitory.CurLevel,
            TaskKind.Beds => Dormitory.CurSeatCount,
            TaskKind.Furniture => Dormitory.Furniture.UnlockedCount(),
            TaskKind.OpenCanteen => Canteen.CurLevel,
            TaskKind.CanteenSeats => Canteen.CurSeatCount,
            TaskKind.Dishes => Canteen.FoodCount,
            TaskKind.ArenaPlaces => (int)Data.GetNoviceFieldData(NoviceFieldID.位置).CurValue,
            TaskKind.ArenaExperience => (int)Data.GetNoviceFieldData(NoviceFieldID.经验).CurValue,
            TaskKind.OpenShop => Shop.CurLevel,
            TaskKind.ShopGoods => Shop.Goods.UnlockedCount(),
            TaskKind.OpenLibrary => Library.IsUnlock ? 1 : 0,
            TaskKind.LibraryLevel => Library.CurLevel,
            TaskKind.LibrarySeats => Library.CurSeatCount,
            _ => 0,
        };

    /// <summary>
    /// A hall's duration has to come down to the target, the rest have to climb to it: with
    /// NeedCount 20, a duration of 25 is not ready and 20 is, while 20 beds are ready and so are
    /// 25.
    /// </summary>
    public bool IsReady2Complete => Kind == TaskKind.HallDuration ? CurCount <= NeedCount : CurCount >= NeedCount;

    private static DataManager Data => GameEntry.Data;
    private BuildingData Hall => Data.GetBuildingData(TargetID);
    private SpecialBuildingItemData Station => Data.GetSpecialBuildingItemData(TargetID);
    private HostelData Dormitory => Data.GetHostelData(TargetID);
    private DiningRoomData Canteen => Data.GetDiningRoomData(TargetID);
    private ShopData Shop => Data.GetShopData(TargetID);
    private BookRoomData Library => Data.GetBookRoomData(TargetID);

    public void OnTaskComplete()
    {
        // Stored before the event goes out, so that a listener reading IsCompleted already sees
        // true.
        IsCompleted = true;
        Send(EventID.RefreshTask);
    }
}
