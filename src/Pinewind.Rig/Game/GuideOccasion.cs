namespace Pinewind.Rig;

/// <summary>A school in which one guide, and no other, is about to fall due.</summary>
/// <param name="OpenUpTo">The first school's last open hall.</param>
/// <param name="Maps">The maps on which it can happen.</param>
/// <param name="Bring">Makes it due, in the running school.</param>
public sealed record GuideOccasion(GuideID Guide, BuildingID OpenUpTo, int[] Maps, Action<GameRig> Bring)
{
    private static readonly int[] First = [1],
        Second = [2],
        Both = [1, 2];

    public static readonly GuideOccasion[] All =
    [
        new(GuideID.xinshouyingdao, BuildingID.腿法, First, _ => { }),
        new(GuideID.zhanlipuyingdao, BuildingID.练腰, Both, _ => GameEntry.Guide.EnalbePowerBookGuide = true),
        new(GuideID.chuangtianyayingdao, BuildingID.臂力, Both, _ => GameEntry.Guide.EnableAdventureGuide = true),
        new(
            GuideID.panglongtatingdao,
            BuildingID.臂力,
            Both,
            _ => GameEntry.Guide.TestGuide(GuideID.panglongtatingdao)
        ),
        new(
            GuideID.jiaoshijiesuoyindao,
            BuildingID.腿法,
            First,
            game => game.Money = game.Hall(BuildingID.练腰).UnlockPrice
        ),
        new(GuideID.xueyuanjingjieyindao, BuildingID.臂力, Both, BuildFourthHall),
        new(GuideID.bangongshiyindao, BuildingID.敏捷, Both, game => game.Money = Office.Price),
        new(GuideID.zidonshoumaiyindao, BuildingID.敏捷, Both, _ => GameEntry.Data.Honour = 500),
        new(GuideID.shengshuiyindao, BuildingID.臂力, Both, _ => { }),
        new(
            GuideID.wuqiyingdao,
            BuildingID.臂力,
            Both,
            _ => GameEntry.Weapon.AddWeapon(GameEntry.Data.WeaponDatas[0].ID, null)
        ),
        new(GuideID.zhaoshengyindao, BuildingID.练腰, Both, game => game.Money = 20_000),
        new(GuideID.zuduiyingdao, BuildingID.敏捷, Both, _ => GameEntry.GM.EnableGroupGuide()),
        new(
            GuideID.mengshengjiesuoyindao,
            BuildingID.练腰,
            Both,
            _ => GameEntry.Guide.EnableFirstStudentUnlockGuide = true
        ),
        new(GuideID.xunlianyindao, BuildingID.敏捷, Both, game => game.StartBattle()),
        new(GuideID.shijie2yindao, BuildingID.武器, First, game => game.Travel(2)),
        new(
            GuideID.dianpujiesuoyindao,
            BuildingID.武器,
            Second,
            game => (GameEntry.Data.Honour, game.Money) = (140, 5000)
        ),
    ];

    public static GuideOccasion Of(GuideID guide) => All[(int)guide];

    /// <summary>The game at the moment when the guide has taken the screen.</summary>
    public GameRig Stage(int map, RigOptions? options = null) => StageUntil(map, game => game.IsGuided, options);

    /// <summary>The game from the moment when the guide is due until it has come this far.</summary>
    public GameRig StageUntil(int map, Func<GameRig, bool> moment, RigOptions? options = null)
    {
        var game = GameRig.Launch(() => Prepare(map), options);
        game.RunUntilLoaded();
        Bring(game);
        game.RunUntil(() => moment(game), seconds: 120);
        return game;
    }

    // On the second map, as if it had been built just before the journey.
    private static void BuildFourthHall(GameRig game)
    {
        if (GameEntry.GM.MapIndex == 2)
        {
            GameEntry.Data.GetBuildingData(BuildingID.敏捷).IsUnlock = true;
            return;
        }

        game.Money += game.Hall(BuildingID.敏捷).UnlockPrice;
        game.Hall(BuildingID.敏捷).DoUnlockByUI();
    }

    private void Prepare(int map)
    {
        if (Guide == GuideID.xinshouyingdao)
            return;

        foreach (var other in Enum.GetValues<GuideID>())
            GameRig.SetGuideClear(other, other != Guide);
        foreach (var hall in GameEntry.Data.GetBuildingDatasByMapIndex())
            hall.IsUnlock = hall.ID.string2Enum<BuildingID>() <= OpenUpTo;
        foreach (var hero in GameEntry.Data.PowerBookDatas.Take(OpenUpTo >= BuildingID.敏捷 ? 2 : 1))
            hero.IsUnlock = true;
        GameEntry.GM.MapIndex = map;
        GameEntry.MapLevel.MapLevel = Office.NeedMapLevel;
        GameRig.SetDailyRewardsOver(true);

        // Far enough along the road to have training, and to be beaten.
        if (Guide == GuideID.xunlianyindao)
        {
            GameEntry.GM.MapIndex = 1;
            GameRig.ClearLevels(15);
            GameEntry.GM.MapIndex = map;
        }
    }
}
