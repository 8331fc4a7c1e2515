/*
 * Builds the managers in a fixed order and publishes them as static properties. Awake fills the
 * properties by reading each singleton's Instance, and Start then hands control to
 * GameManager.Launcher unless Launches is false. The map-bound properties are cleared in Awake and
 * can be set from outside, since they change with the map.
 */
namespace Pinewind.Game;

/// <summary>Starts the game, and is how all other code reaches the managers.</summary>
public sealed class GameEntry : Behaviour
{
    /// <summary>
    /// Null until Awake reaches its assignment, although the type does not admit it; code that runs
    /// earlier must not use these properties.
    /// </summary>
    public static Util Util { get; private set; } = null!;
    public static ConfigManager Config { get; private set; } = null!;
    public static GameDataManager GameData { get; private set; } = null!;
    public static DataManager Data { get; private set; } = null!;
    public static GameManager GM { get; private set; } = null!;
    public static EventManager Event { get; private set; } = null!;
    public static LocalizationManager Localization { get; private set; } = null!;
    public static UIManager UI { get; private set; } = null!;
    public static AtlasManager Atlas { get; private set; } = null!;
    public static PoolManager Pool { get; private set; } = null!;
    public static AudioManager Audio { get; private set; } = null!;
    public static RewardLedger Ledger { get; private set; } = null!;
    public static CameraManager Camera { get; private set; } = null!;
    public static RewardManager Reward { get; private set; } = null!;
    public static EvaluationManager Evaluation { get; private set; } = null!;
    public static WeaponManager Weapon { get; private set; } = null!;
    public static AdventureManager Adventure { get; private set; } = null!;
    public static TowerManager Tower { get; private set; } = null!;
    public static GuideManager Guide { get; private set; } = null!;
    public static AdsManager Ads { get; private set; } = null!;
    public static MapLevelManager MapLevel { get; private set; } = null!;
    public static LuckyWheelManager LuckyWheel { get; private set; } = null!;
    public static NpcManager Npc { get; private set; } = null!;

    // These four belong to a map: they are null until the first has loaded, and bound anew for each.
    public static MapManager? Map { get; set; }
    public static PointManager? Point { get; set; }
    public static MonsterEventManager? MonsterEvent { get; set; }
    public static MapEventManager? MapEvent { get; set; }

    /// <summary>
    /// These four look up Instance at each access instead of being stored by Awake, so they have no
    /// null period of their own.
    /// </summary>
    public static SDKManager SDK => SDKManager.Instance;
    public static TipsManager Tips => TipsManager.Instance;
    public static TaskManager Task => TaskManager.Instance;
    /// <summary>
    /// Hides the Node that Behaviour gives its subclasses: inside this class the plain name means
    /// the NodeManager, not the node this behaviour sits on.
    /// </summary>
    public static new NodeManager Node => NodeManager.Instance;

    /// <summary>False makes the managers but loads no map, for a look at the rules or a panel alone.</summary>
    public bool Launches { get; init; } = true;

    /// <summary>Each manager may use only those made before it.</summary>
    /// <exception cref="DataFileException">A table is missing or broken.</exception>
    protected override void Awake()
    {
        (Map, Point, MonsterEvent, MapEvent) = (null, null, null, null);

        // The order is part of the contract. A manager whose setup reads a property assigned
        // further down gets null, so check what a manager uses before moving its line or adding a
        // new one.
        Util = Util.Instance;
        Config = ConfigManager.Instance;
        GameData = GameDataManager.Instance;
        Data = DataManager.Instance;
        GM = GameManager.Instance;
        Event = EventManager.Instance;
        Localization = LocalizationManager.Instance;
        UI = UIManager.Instance;
        Atlas = AtlasManager.Instance;
        Pool = PoolManager.Instance;
        Audio = AudioManager.Instance;

        Ledger = RewardLedger.Instance;

        // Runs with everything from Util to Ledger in place, but before Camera and the managers
        // after it are assigned, so nothing it calls may rely on those.
        SDK.Init();

        Camera = CameraManager.Instance;
        Reward = RewardManager.Instance;
        Evaluation = EvaluationManager.Instance;
        Weapon = WeaponManager.Instance;
        Adventure = AdventureManager.Instance;
        Tower = TowerManager.Instance;
        Guide = GuideManager.Instance;
        Ads = AdsManager.Instance;
        MapLevel = MapLevelManager.Instance;
        LuckyWheel = LuckyWheelManager.Instance;
        Npc = NpcManager.Instance;
        // Read only so that the instance exists; no property here exposes it or the one below.
        _ = UIGM.Instance;
        _ = SaveWatch.Instance;
    }

    /// <summary>
    /// Launching waits for Start so that Awake has filled every manager property first.
    /// </summary>
    protected override void Start()
    {
        if (Launches)
            GM.Launcher();
    }
}
