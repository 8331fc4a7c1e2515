/*
 * Splits the loaded tables into one list per map, so that a lookup by map needs no filtering.
 * FileByMap has to run after the tables are read and before a getter is used, since the lists are
 * empty until then. Each getter falls back to the current map and hands out the filed list itself,
 * not a copy, so a caller that sorts or edits it changes what later callers see.
 */
namespace Pinewind.Game;

// The tables that are split by school map. Without a map number the current map is meant.
public sealed partial class DataManager
{
    /// <summary>
    /// The text only names the table in the error log; it plays no part in the lookup.
    /// </summary>
    private readonly ByMap<AdventureData> _adventures = new("冒险");
    private readonly ByMap<BuildingData> _halls = new("建筑");
    private readonly ByMap<DiningRoomSkillData> _dishes = new("世界等级");
    private readonly ByMap<HostelData> _dormitories = new("宿舍");
    private readonly ByMap<MapLevelData> _mapLevels = new("世界等级");
    private readonly ByMap<MonsterEventData> _monsterEvents = new("怪物");
    private readonly ByMap<OfficeData> _offices = new("办公室");
    private readonly ByMap<SchoolLeagueData> _leagues = new("学院挑战");
    private readonly ByMap<SeekingTroubleData> _troubles = new("寻衅");
    private readonly ByMap<TaskData> _tasks = new("任务");
    private readonly ByMap<VendingMachineProductData> _snacks = new("售卖机");

    /// <summary>
    /// Read on each call, so after a change of map the getters follow without filing again.
    /// </summary>
    private static int CurMap => GameEntry.GM.MapIndex;

    public List<AdventureData> GetAdventureDatasByMapIndex(int? mapIndex = null) => _adventures.Of(mapIndex ?? CurMap);

    public List<BuildingData> GetBuildingDatasByMapIndex(int? mapIndex = null) => _halls.Of(mapIndex ?? CurMap);

    public List<DiningRoomSkillData> GetDiningRoomSkillDatasByMapIndex(int? mapIndex = null) =>
        _dishes.Of(mapIndex ?? CurMap);

    public List<HostelData> GetHostelDatasByMapIndex(int? mapIndex = null) => _dormitories.Of(mapIndex ?? CurMap);

    public List<MapLevelData> GetMapLevelDatasByMapIndex(int? mapIndex = null) => _mapLevels.Of(mapIndex ?? CurMap);

    public List<MonsterEventData> GetMonsterEventDataDatasByMapIndex(int? mapIndex = null) =>
        _monsterEvents.Of(mapIndex ?? CurMap);

    public List<OfficeData> GetOfficeDatasByMapIndex(int? mapIndex = null) => _offices.Of(mapIndex ?? CurMap);

    public List<SchoolLeagueData> GetSchoolLeagueDatasByMapIndex(int? mapIndex = null) =>
        _leagues.Of(mapIndex ?? CurMap);

    /// <summary>One list serves both maps.</summary>
    public List<SeekingTroubleData> GetSeekingTroubleDatasByMapIndex(int? mapIndex = null) =>
        _troubles.Of((mapIndex ?? CurMap) is not 2 and var map ? map : 1);

    public List<TaskData> GetTaskDatasByMapIndex(int? mapIndex = null) => _tasks.Of(mapIndex ?? CurMap);

    public List<VendingMachineProductData> GetVendingMachineProductDatasByMapIndex(int? mapIndex = null) =>
        _snacks.Of(mapIndex ?? CurMap);

    /// <summary>The enrolment record's ID is the map's number; on any other map there is none, and nothing is logged.</summary>
    public EnrollmentData? GetEnrollmentDataByMapIndex() =>
        CurMap is 1 or 2 ? GetEnrollmentData((EnrollmentID)CurMap) : null;

    /// <summary>
    /// Called once the placeholder halls have been taken out of BuildingDatas, which keeps them out
    /// of the lists by map.
    /// </summary>
    private void FileByMap()
    {
        _adventures.File(AdventureDatas);
        _halls.File(BuildingDatas);
        _dishes.File(DiningRoomSkillDatas);
        _dormitories.File(HostelDatas);
        _mapLevels.File(MapLevelDatas);
        _monsterEvents.File(MonsterEventDatas);
        _offices.File(OfficeDatas);
        _leagues.File(SchoolLeagueDatas);
        _troubles.File(SeekingTroubleDatas);
        _tasks.File(TaskDatas);
        _snacks.File(VendingMachineProductDatas);
        // Sorting in place works because Of returns the stored list; OfficeDatas keeps its own
        // order.
        InListOrder(_offices.Of(1));
        InListOrder(_offices.Of(2));
    }

    /// <summary>A table's rows by map, filed once the tables are read.</summary>
    private sealed class ByMap<T>(string subject)
        where T : IOnMap
    {
        /// <summary>
        /// Index 0 holds map 1 and index 1 holds map 2.
        /// </summary>
        private readonly List<T>[] _maps =
        [
            [],
            [],
        ];

        /// <summary>
        /// Rows keep their table order, and a row with any other map number lands in neither list.
        /// Both lists are replaced, not added to, so filing again makes no duplicates, but a list
        /// handed out earlier isn't updated.
        /// </summary>
        public void File(List<T> table) =>
            (_maps[0], _maps[1]) = (table.FindAll(row => row.Map == 1), table.FindAll(row => row.Map == 2));

        /// <summary>
        /// Map 2 reads index 1. Any other number, such as 0 or 3, is logged and gives null, which
        /// the return type doesn't show, so callers must pass a valid map before using the list.
        /// </summary>
        public List<T> Of(int mapIndex)
        {
            if (mapIndex is 1 or 2)
                return _maps[mapIndex - 1];
            Log.Error($"不存在世界Id的{subject}数据:{mapIndex}");
            return null!;
        }
    }
}
