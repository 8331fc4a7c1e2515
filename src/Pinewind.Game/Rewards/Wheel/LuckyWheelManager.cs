/*
 * Holds the state of the lucky wheel and saves it, while the panel does the showing. Each watched
 * advertisement takes one spin, and the last one starts the wait for new spins; winning the last
 * slot starts the longer wait for new prizes. The panel calls LookAds, then
 * GetRandomRewardDataIndex, and has the winning cell call CompleteRewardDatas when the arrow
 * stops. Waits are saved as the moment they end, so they run on while the game is closed.
 */
namespace Pinewind.Game;

/// <summary>Keeps the wheel's slots, its spins and its two waits.</summary>
public sealed class LuckyWheelManager : Singleton<LuckyWheelManager>
{
    public const int Spins = 5;
    public const int SpinsWaitSeconds = 2 * 3600,
        RefillWaitSeconds = 12 * 3600;

    private const string SlotsKey = "LuckyWheelDatas",
        NoAdsDateKey = "LuckyWheelNoAdsDate",
        AllGetDateKey = "LuckyWheelAllGetDate";

    /// <summary>
    /// Their order here does not matter, since each new wheel is shuffled. Their number does: the
    /// panel's sectors are 45 degrees wide, which fits exactly eight.
    /// </summary>
    private static readonly (LuckyWheelRewardType Type, RewardKind Kind, double Reward, string Icon)[] Prizes =
    [
        (LuckyWheelRewardType.Diamond60, RewardKind.Diamond, 60, Sprites.Img_zp_zuan1),
        (LuckyWheelRewardType.Diamond100, RewardKind.Diamond, 100, Sprites.Img_zp_zuan2),
        (LuckyWheelRewardType.Money2, RewardKind.Money, 2, Sprites.Img_zp_coin1),
        (LuckyWheelRewardType.Money5, RewardKind.Money, 5, Sprites.Img_zp_coin2),
        (LuckyWheelRewardType.Sage, RewardKind.Sage, 50, Sprites.Img_zp_guo),
        (LuckyWheelRewardType.Spring, RewardKind.Spring, 500, Sprites.Img_zp_shui),
        (LuckyWheelRewardType.DB500, RewardKind.DP, 500, Sprites.Img_zp_longzhu),
        (LuckyWheelRewardType.DB1500, RewardKind.DP, 1500, Sprites.Img_zp_longzhu),
    ];

    public static int SlotCount => Prizes.Length;

    /// <summary>Clockwise from the top.</summary>
    public List<LuckyWheelRewardData> RewardDatas { get; private set; } = [];

    /// <summary>Spins left before the next wait.</summary>
    public int AdsTimes
    {
        // Each change is saved at once, apart from the slots. A save without the key counts as a
        // full set of spins.
        get => GameEntry.GameData.GetInt("LuckyWheelAdsTimes", Spins);
        set => GameEntry.GameData.SetInt("LuckyWheelAdsTimes", value);
    }

    public bool IsAllGet => RewardDatas.TrueForAll(slot => slot.HasGet);

    /// <summary>Seconds until the spins come back. With the panel closed, reading it when they are up brings them back.</summary>
    public int NextAdsCd
    {
        get
        {
            var left = SecondsUntil(NoAdsDateKey);
            // While the panel is open its Update restores the spins itself, because it has to
            // redraw at the same moment.
            if (left <= 0 && !IsPanelOpen)
                AdsTimes = Spins;
            return left;
        }
    }

    /// <summary>Seconds until an emptied wheel is refilled. With the panel closed, reading it when they are up refills it.</summary>
    public int NextRewardCd
    {
        get
        {
            var left = SecondsUntil(AllGetDateKey);
            // Left to the panel while that is open, since its cells must be given the new slots as
            // well.
            if (left <= 0 && !IsPanelOpen)
                NewRewardsData();
            return left;
        }
    }

    private static bool IsPanelOpen => GameEntry.UI.GetUI<UILuckyWheel>() is not null;

    /// <summary>
    /// A save whose count differs from the prize table, an empty one included, is replaced by a
    /// fresh wheel, as slots and cells pair off one to one.
    /// </summary>
    public void Init()
    {
        RewardDatas = GameEntry.GameData.GetObject(SlotsKey, new Serialization<LuckyWheelRewardData>()).ToList();
        if (RewardDatas.Count != SlotCount)
            NewRewardsData();
    }

    /// <summary>
    /// Brings the spins back too, so a refilled wheel can be used at once. The list is a new one,
    /// and cells that hold slots of the old list must be initialised again.
    /// </summary>
    public void NewRewardsData()
    {
        AdsTimes = Spins;
        RewardDatas =
        [
            .. Prizes
                .OrderBy(_ => Dice.Rules.NewGuid(), StringComparer.Ordinal)
                .Select(prize => new LuckyWheelRewardData
                {
                    Type = prize.Type,
                    RewardType = (int)prize.Kind,
                    Reward = prize.Reward,
                    IconName = prize.Icon,
                }),
        ];
        SaveData();
    }

    /// <summary>
    /// Writes the slots only, and must follow every change to them.
    /// </summary>
    public void SaveData() =>
        GameEntry.GameData.SetObject(SlotsKey, new Serialization<LuckyWheelRewardData>(RewardDatas));

    /// <summary>Plays the advertisement that a spin costs.</summary>
    public void LookAds(Action<bool> completed) =>
        GameEntry.SDK.ShowRewardAds(
            AdsType.JL_LuckyWheel,
            isEarned =>
            {
                // An advertisement that was not earned costs nothing. From 5 spins, the fifth
                // earned one reaches 0 and starts the wait. The count is lowered before the
                // callback, which therefore sees the new value.
                if (isEarned && --AdsTimes == 0)
                    StartWait(NoAdsDateKey, SpinsWaitSeconds);
                completed(isEarned);
            }
        );

    /// <summary>Of a slot that has not been won; there must be one.</summary>
    public int GetRandomRewardDataIndex() =>
        RewardDatas.IndexOf(Dice.Rules.Pick(RewardDatas.FindAll(slot => !slot.HasGet)));

    /// <summary>
    /// The data must be an object from RewardDatas, or the win would not be saved. HasGet is set
    /// before IsAllGet is asked, so that the last slot counts and starts the refill wait.
    /// </summary>
    public void CompleteRewardDatas(LuckyWheelRewardData data)
    {
        GameEntry.Event.Send(EventID.AddReward, (RewardKind)data.RewardType, data.Amount);
        data.HasGet = true;
        if (IsAllGet)
            StartWait(AllGetDateKey, RefillWaitSeconds);
        SaveData();
    }

    protected override void OnSingletonInit() => Init();

    private static void StartWait(string key, int seconds) =>
        GameEntry.GameData.SetDouble(key, Time.Now.AddSeconds(seconds).ToOADate());

    /// <summary>
    /// Fractions are cut off, so 0.9 seconds left already reads as 0. A moment that has passed
    /// gives zero or less, and a key never saved gives 0.
    /// </summary>
    private static int SecondsUntil(string key) =>
        (int)(DateTime.FromOADate(GameEntry.GameData.GetDouble(key, Time.Now.ToOADate())) - Time.Now).TotalSeconds;
}
