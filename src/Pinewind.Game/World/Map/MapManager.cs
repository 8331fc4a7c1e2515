namespace Pinewind.Game;

/// <summary>The buildings of the loaded map, all of which stand below it in the scene.</summary>
public sealed partial class MapManager : Singleton<MapManager>
{
    /// <summary>The training halls, in the order that students pass through them.</summary>
    public List<BuildingBase> Buildings { get; private set; } = [];
    public List<SpecialBuildingBase> SpecialBuildings { get; private set; } = [];
    public List<Hostel> Hostels { get; private set; } = [];
    public List<DormRegister> DormRegisters { get; private set; } = [];
    public Office Office { get; private set; } = null!;
    public DiningRoom DiningRoom { get; private set; } = null!;
    public SaleMachine SaleMachine { get; private set; } = null!;

    // Only the first map has these; on the second they are null.
    public NoviceFieldBuilding? NoviceField { get; private set; }
    public MasterFieldBuilding? MasterField { get; private set; }

    // Only the second map has these; on the first the lists are empty and the library is null.
    public List<ShopRoomBase> ShopRooms { get; private set; } = [];
    public BookRoom? BookRoom { get; private set; }
    public List<TestRoomBase> TestRooms { get; private set; } = [];

    public int UnlockBuildingCount => Buildings.Count(hall => hall.IsUnlock);

    /// <summary>Each kind of building may rely on the kinds before it.</summary>
    public void InitMap()
    {
        Buildings = [.. InitAll<BuildingBase>().OrderBy(hall => hall.Data.Index)];
        SpecialBuildings = InitAll<SpecialBuildingBase>();
        Hostels = InitAll<Hostel>();
        Office = InitAll<Office>()[0];
        DormRegisters = InitAll<DormRegister>();
        DiningRoom = InitAll<DiningRoom>()[0];
        SaleMachine = Node.GetInChildren<SaleMachine>(includeInactive: true)!;
        // A first guide shows the map before play starts, and must not show the machine only to take it away.
        SaleMachine.Node.SetActive(GameEntry.Guide.IsGuideClear(GuideID.zidonshoumaiyindao));
        if (GameEntry.GM.MapIndex == 1)
        {
            NoviceField = InitAll<NoviceFieldBuilding>()[0];
            MasterField = InitAll<MasterFieldBuilding>()[0];
            RestartIdleCountdown();
        }
        else
        {
            ShopRooms = InitAll<ShopRoomBase>();
            BookRoom = InitAll<BookRoom>()[0];
            TestRooms = InitAll<TestRoomBase>();
        }
    }

    public BuildingBase? GetBuilding(BuildingID id) => GetBuilding(id.ToString());

    public BuildingBase? GetBuilding(string id) => Find(Buildings, id, "建筑");

    public BuildingBase? GetBuilding(int index)
    {
        var found = Buildings.Find(hall => hall.Data.Index == index);
        if (found is null)
            Log.Error($"找不到Index为<color=green>{index}</color>的建筑");
        return found;
    }

    public SpecialBuildingBase? GetSpecialBuilding(SpecialBuildingID id) => GetSpecialBuilding(id.ToString());

    public SpecialBuildingBase? GetSpecialBuilding(string id) => Find(SpecialBuildings, id, "特殊建筑");

    public Hostel? GetHostel(string id) => Find(Hostels, id, "宿舍");

    public DormRegister? GetDormRegister(string id) => Find(DormRegisters, id, "宿舍登记处");

    /// <summary>Any check-in desk, or the first when the one drawn is not open yet.</summary>
    public DormRegister GetDormRegister() =>
        Dice.Rules.Pick(DormRegisters) is { IsUnlock: true } drawn ? drawn : DormRegisters[0];

    /// <summary>Any shop, open or not.</summary>
    public ShopRoomBase GetShopRoom() => Dice.Rules.Pick(ShopRooms);

    public ShopRoomBase? GetShopRoom(string id) => ShopRooms.Find(shop => shop.B_ID == id);

    public TestRoomBase? GetTestRoom(TestRoomType type) => TestRooms.Find(room => room.TestRoomType == type);

    private static T? Find<T>(List<T> buildings, string id, string kind)
        where T : InteractiveBuilding
    {
        foreach (var building in buildings)
            if (building.B_ID == id)
                return building;

        Log.Error($"找不到ID为<color=green>{id}</color>的{kind}");
        return null;
    }

    private List<T> InitAll<T>()
        where T : InteractiveBuilding
    {
        var buildings = Node.GetAllInChildren<T>(includeInactive: true);
        buildings.ForEach(building => building.Init());
        return buildings;
    }
}
