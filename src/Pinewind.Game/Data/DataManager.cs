namespace Pinewind.Game;

/// <summary>The design tables, loaded once and kept for the whole run, and the player's wallet.</summary>
/// <remarks>
/// Most of its members are the generated list and lookup of each table, and the rest are the wallet's amounts and the by-map
/// filing; the rules name them all here. Each job already has a file of its own, and a class for one would only forward to it.
/// </remarks>
public sealed partial class DataManager : Singleton<DataManager>
{
    private List<BuildingData> _fakeBuildings = [];

    protected override void OnSingletonInit()
    {
        ReadTables();
        // Two placeholder halls stand on no map: they are found by ID, but listed nowhere.
        _fakeBuildings = [Placeholder(BuildingID.轻功2), Placeholder(BuildingID.内功2)];
        BuildingDatas.RemoveAll(_fakeBuildings.Contains);
        FileByMap();
    }

    /// <exception cref="DataFileException">The hall table lacks the row.</exception>
    private BuildingData Placeholder(BuildingID id) =>
        GetBuildingData(id)
        ?? throw new DataFileException(
            Util.GetStreamingAssetsPath("JsonData/Building.json"),
            new InvalidDataException($"there is no row {NameOf(id)}.")
        );

    /// <summary>
    /// The first record with this ID. The tables are checked before they ship, so callers take the result for granted:
    /// a miss is a mistake in the code, which is logged and gives null.
    /// </summary>
    public T GetData<T>(string ID, List<T> Datas)
        where T : BaseData
    {
        foreach (var record in Datas)
        {
            if (record.ID == ID)
                return record;
        }
        Log.Warning($"找不到ID为<color=red>{ID}</color>的{typeof(T).Name}数据");
        return null!;
    }

    public BuildingData GetBuildingData(string id) => GetData(id, BuildingDatas) ?? GetData(id, _fakeBuildings);

    /// <summary>An empty slot of the adventure group asks with no ID at all.</summary>
    public PowerBookData? GetPowerBookData(string? id) => string.IsNullOrEmpty(id) ? null : GetData(id, PowerBookDatas);

    public OfficeData? GetOfficeDataByBuildingId(string id) => OfficeDatas.Find(office => office.BuildingID == id);

    public List<SpecialBuildingItemData> GetSpecialBuildings(SpecialBuildingData data) =>
        data.SpecialBuildingItemID.ConvertAll(GetSpecialBuildingItemData);

    public List<AdventureData> GetAreaAdventureData(int areaIndex) =>
        AdventureDatas.FindAll(level => level.AreaIndex == areaIndex);

    /// <summary>Whether no unlocked hero has a level left to gain.</summary>
    public bool IsAllMaxLevel => PowerBookDatas.TrueForAll(hero => !hero.IsUnlock || hero.IsMaxLevel);

    public List<OfficeData> GetAllOfficeData() => InListOrder(OfficeDatas);

    /// <summary>The earned portraits first.</summary>
    public List<TowerAvatarData> GetAllTowerAvatarData()
    {
        TowerAvatarDatas.Sort((a, b) => Order(a).CompareTo(Order(b)));
        return TowerAvatarDatas;

        static (bool, TowerAvatarID) Order(TowerAvatarData avatar) =>
            (!avatar.IsUnlock, Enum.Parse<TowerAvatarID>(avatar.ID));
    }

    /// <summary>The last weapon of the table is never on sale.</summary>
    public WeaponData GetRandomShopWeapon() => WeaponDatas[Dice.Rules.Range(0, WeaponDatas.Count - 1)];

    public PlayerNameData GetRandomName() => Dice.Rules.Pick(PlayerNameDatas);

    public TowerAvatarData GetTowerAvatarData(int minLv, int maxLv) =>
        Dice.Rules.Pick(TowerAvatarDatas.FindAll(avatar => avatar.Lv >= minLv && avatar.Lv <= maxLv));

    private static List<OfficeData> InListOrder(List<OfficeData> offices)
    {
        offices.Sort((a, b) => a.UIIndex.CompareTo(b.UIIndex));
        return offices;
    }

    private static string NameOf<TId>(TId id)
        where TId : struct, Enum => Enum.GetName(id) ?? id.ToString();
}
