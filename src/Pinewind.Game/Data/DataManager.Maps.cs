namespace Pinewind.Game;

// The tables that are split by school map. Without a map number the current map is meant.
public sealed partial class DataManager
{
    private ByMap<AdventureData> _adventures = null!;
    private ByMap<BuildingData> _halls = null!;
    private ByMap<DiningRoomSkillData> _dishes = null!;
    private ByMap<HostelData> _dormitories = null!;
    private ByMap<MapLevelData> _mapLevels = null!;
    private ByMap<MonsterEventData> _monsterEvents = null!;
    private ByMap<OfficeData> _offices = null!;
    private ByMap<SchoolLeagueData> _leagues = null!;
    private ByMap<SeekingTroubleData> _troubles = null!;
    private ByMap<TaskData> _tasks = null!;
    private ByMap<VendingMachineProductData> _snacks = null!;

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
    public EnrollmentData GetEnrollmentDataByMapIndex() =>
        CurMap is 1 or 2 ? GetEnrollmentData((EnrollmentID)CurMap) : null!;

    private void FileByMap()
    {
        _adventures = new(AdventureDatas, "冒险");
        _halls = new(BuildingDatas, "建筑");
        _dishes = new(DiningRoomSkillDatas, "世界等级");
        _dormitories = new(HostelDatas, "宿舍");
        _mapLevels = new(MapLevelDatas, "世界等级");
        _monsterEvents = new(MonsterEventDatas, "怪物");
        _offices = new(OfficeDatas, "办公室");
        _leagues = new(SchoolLeagueDatas, "学院挑战");
        _troubles = new(SeekingTroubleDatas, "寻衅");
        _tasks = new(TaskDatas, "任务");
        _snacks = new(VendingMachineProductDatas, "售卖机");
        InListOrder(_offices.Of(1));
        InListOrder(_offices.Of(2));
    }

    private sealed class ByMap<T>(List<T> table, string subject)
        where T : IOnMap
    {
        private readonly List<T>[] _maps = [table.FindAll(row => row.Map == 1), table.FindAll(row => row.Map == 2)];

        public List<T> Of(int mapIndex)
        {
            if (mapIndex is 1 or 2)
                return _maps[mapIndex - 1];
            Log.Error($"不存在世界Id的{subject}数据:{mapIndex}");
            return null!;
        }
    }
}
