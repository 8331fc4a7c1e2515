/*
 * Decides when each guide is due and keeps the marks of finished guides in the save.
 * PendingTriggers builds the table of conditions once, as the singleton starts; CheckGuide then
 * evaluates them on fixed updates, and Ready2Guide tests a guide's condition again just before its
 * script runs. Other code raises the Enable switches, some saved and some held in memory, while
 * the remaining conditions read the player's progress directly.
 */
namespace Pinewind.Game;

// When each guide falls due, and how the save remembers that it is done.
public sealed partial class GuideManager
{
    private const int VendingHonour = 500;
    private const int ShopHonour = 140,
        ShopMoney = 5000;

    /// <summary>
    /// Position equals the enum value, which holds while the members of GuideID count up from zero
    /// without gaps. The first key is GuideIDxinshouyingdao, so renaming a member would lose its
    /// mark in existing saves.
    /// </summary>
    private static readonly string[] ClearKeys = Array.ConvertAll(Enum.GetNames<GuideID>(), name => "GuideID" + name);

    /// <summary>Older saves name the first fourteen guides so. These keys are only read.</summary>
    private static readonly string[] LegacyKeys = Array.ConvertAll(
        "新手 战力簿 闯天涯 攀龙塔 教室解锁 学员进阶 办公室 自动售卖机 圣水 武器 招生 组队 门生解锁 训练".Split(' '),
        title => $"GuideID{title}引导"
    );

    /// <summary>In the order in which they are checked.</summary>
    private OrderedDictionary<GuideID, Func<bool>> _dicGuides = [];

    public bool EnalbeGuide
    {
        // The property's name is the save key, so renaming it, even to correct the spelling, would
        // orphan the stored value. The same holds for the other saved switches.
        get => Save.GetBool(nameof(EnalbeGuide));
        set => Save.SetBool(nameof(EnalbeGuide), value);
    }

    public bool EnalbePowerBookGuide
    {
        get => Save.GetBool(nameof(EnalbePowerBookGuide));
        set => Save.SetBool(nameof(EnalbePowerBookGuide), value);
    }

    public bool EnableAdventureGuide
    {
        get => Save.GetBool(nameof(EnableAdventureGuide));
        set => Save.SetBool(nameof(EnableAdventureGuide), value);
    }

    public bool EnableGroupGuide
    {
        get => Save.GetBool(nameof(EnableGroupGuide));
        set => Save.SetBool(nameof(EnableGroupGuide), value);
    }

    /// <summary>Shows the tower's button; it starts no guide.</summary>
    public bool EnableTowerGuide
    {
        get => Save.GetBool(nameof(EnableTowerGuide));
        set => Save.SetBool(nameof(EnableTowerGuide), value);
    }

    // These three last for the run only.
    public bool EnableFirstStudentUnlockGuide { get; set; }
    public bool EnableTrainGuide { get; set; }
    public bool EnableMap2Guide { get; set; }

    private static GameDataManager Save => GameEntry.GameData;

    /// <summary>
    /// Either key counts as clear. The length test guards the later guides: shijie2yindao has the
    /// value 14, just past the fourteen legacy keys with indexes 0 to 13.
    /// </summary>
    public bool IsGuideClear(GuideID id) =>
        Save.GetBool(ClearKeys[(int)id]) || ((int)id < LegacyKeys.Length && Save.GetBool(LegacyKeys[(int)id]));

    /// <summary>Only writes the mark; a running guide goes on.</summary>
    public static void MarkClear(GuideID id) => Save.SetBool(ClearKeys[(int)id], true);

    /// <summary>
    /// The tower's guide has no entry, so CheckGuide cannot queue it.
    /// </summary>
    private OrderedDictionary<GuideID, Func<bool>> PendingTriggers()
    {
        var data = GameEntry.Data;
        // Fetched once and captured by the conditions, which read prices and unlock states from
        // these objects at each check.
        var (secondHall, fourthHall) = (data.GetBuildingData(BuildingID.练腰), data.GetBuildingData(BuildingID.敏捷));
        var (enrolment, firstShop) = (data.GetEnrollmentData(EnrollmentID.入学率), data.GetShopData(ShopID.武器铺));

        // When several guides fall due in the same check, the earlier entry is queued first and so
        // runs first.
        OrderedDictionary<GuideID, Func<bool>> triggers = new()
        {
            [GuideID.xinshouyingdao] = () => EnalbeGuide,
            [GuideID.zhanlipuyingdao] = () => EnalbePowerBookGuide,
            [GuideID.chuangtianyayingdao] = () => EnableAdventureGuide,
            [GuideID.jiaoshijiesuoyindao] = () => data.Money >= secondHall.UnlockPrice,
            [GuideID.zhaoshengyindao] = () =>
                IsGuideClear(GuideID.jiaoshijiesuoyindao) && data.Money >= enrolment.CurPrice,
            [GuideID.xueyuanjingjieyindao] = () => fourthHall.IsUnlock,
            [GuideID.bangongshiyindao] = () =>
                fourthHall.IsUnlock && GameEntry.MapLevel.MapLevel >= Office.NeedMapLevel && data.Money >= Office.Price,
            [GuideID.zidonshoumaiyindao] = () => data.Honour >= VendingHonour,
            [GuideID.shengshuiyindao] = () => IsGuideClear(GuideID.chuangtianyayingdao),
            [GuideID.wuqiyingdao] = () => GameEntry.Weapon.HasWeapon,
            [GuideID.zuduiyingdao] = () => EnableGroupGuide,
            [GuideID.mengshengjiesuoyindao] = () => EnableFirstStudentUnlockGuide,
            [GuideID.xunlianyindao] = () => EnableTrainGuide,
            [GuideID.shijie2yindao] = () => EnableMap2Guide && GameEntry.GM.MapIndex == 2,
            [GuideID.dianpujiesuoyindao] = () =>
                GameEntry.GM.MapIndex == 2
                && data.Honour >= ShopHonour
                && data.Money >= ShopMoney
                && !firstShop.IsUnlock,
        };

        // Loops over the enum's values rather than the dictionary, so entries can be removed on
        // the way; a guide without an entry is simply passed over.
        foreach (var guide in Enum.GetValues<GuideID>().Where(IsGuideClear))
            triggers.Remove(guide);
        // Must follow the loop above: only then does a remaining mengshengjiesuoyindao entry mean
        // that this guide is not yet clear. The adventure's guide is dropped from this run's table
        // without being marked clear in the save.
        if (data.GetPowerBookData(PowerBookID.门生).IsUnlock && triggers.ContainsKey(GuideID.mengshengjiesuoyindao))
            triggers.Remove(GuideID.chuangtianyayingdao);
        return triggers;
    }
}
