namespace Pinewind.Game;

/// <summary>The player's standing in the tower: name, stamina, rank, and the prize that the rank earns.</summary>
public sealed class TowerManager : Singleton<TowerManager>
{
    public const int MaxHp = 5;
    public const int AdsPerDay = 3;

    private const int Unranked = 1000;
    public const int RecoverySeconds = 2 * 3600;
    private const int PeriodSeconds = 3 * 24 * 3600;

    private readonly Stamina _stamina = new(
        "TowerChallengeTimes",
        "TowerChallengeRecoveryDate",
        MaxHp,
        RecoverySeconds
    );

    /// <summary>A ranking period is over, and its prize waits.</summary>
    public bool CanGetReward { get; private set; }

    /// <summary>Empty until the player has chosen one.</summary>
    public string PlayerName
    {
        get => Save.GetString(UserData.PlayerName);
        set => Save.SetString(UserData.PlayerName, value);
    }

    /// <summary>The name of a sprite.</summary>
    public string PlayerAvatar
    {
        get => Save.GetString("PlayerAvatar", GameEntry.Data.GetTowerAvatarData(TowerAvatarID.Avator_1).IconName);
        set => Save.SetString("PlayerAvatar", value);
    }

    /// <summary>Stamina: each challenge costs one.</summary>
    public int Hp
    {
        get => _stamina.Points;
        set => _stamina.Points = value;
    }

    /// <summary>The refills by advertisement that are left today.</summary>
    public int DailyAdsTimes
    {
        get => Save.GetInt(UserData.Today("TowerChallengeAdsTimes"), AdsPerDay);
        set => Save.SetInt(UserData.Today("TowerChallengeAdsTimes"), value);
    }

    /// <inheritdoc cref="Stamina.RecoveryDate"/>
    public double RecoveryDate => _stamina.RecoveryDate;

    /// <summary>When the running ranking period began.</summary>
    public double RewardDate
    {
        get => Save.GetDouble("TowerChallengeRewardDate", Now);
        set => Save.SetDouble("TowerChallengeRewardDate", value);
    }

    /// <summary>Multiplies the fee of every hall.</summary>
    public float Buff
    {
        get => Save.GetFloat("TowerBuff", 1);
        set => Save.SetFloat("TowerBuff", value);
    }

    /// <summary>Under which the moment the buff ends is kept.</summary>
    private const string BuffDateKey = "TowerChallengeBuffDate";

    /// <summary>How many floors are cleared.</summary>
    public int CurFloorIndex => Floors.Count(floor => floor.IsCleared);

    /// <summary>The next floor to clear; ask only while there is one.</summary>
    public TowerChallengeData CurChallenge => Floors[CurFloorIndex];

    public int PlayerRank => Floors[0].IsCleared ? Save.GetInt("PlayerRank", Floors[CurFloorIndex - 1].Rank) : Unranked;

    /// <summary>Seconds to the next point of stamina. Reading it credits the points that are due.</summary>
    public int RemainingRecoverTimes => _stamina.Recover();

    /// <summary>Seconds to the end of the ranking period. Reading it after the end sets <see cref="CanGetReward"/>.</summary>
    public int RemainingRewardTimes
    {
        get
        {
            var remaining = PeriodSeconds - SecondsSince(RewardDate);
            CanGetReward |= remaining < 0;
            return Math.Max(remaining, 0);
        }
    }

    /// <summary>Seconds left, which summer time and time zones do not change; negative once the buff is over.</summary>
    public int RemainingBuffTimes => (int)(Moments.Get(BuffDateKey, Time.Local) - Time.Utc).TotalSeconds;

    private static GameDataManager Save => GameEntry.GameData;
    private static List<TowerChallengeData> Floors => GameEntry.Data.TowerChallengeDatas;
    private static double Now => Time.Now.ToOADate();

    /// <summary>Spends a point of stamina. Without one it offers a refill or says that there is none, and refuses.</summary>
    public bool DoChallenge()
    {
        if (_stamina.TrySpend())
            return true;

        if (DailyAdsTimes > 0)
            GameEntry.UI.OpenUI<UIBuyTowerHp>();
        else
            GameEntry.Tips.ShowTips(Texts.广告次数限制_描述);
        return false;
    }

    public void StartRank() => (CanGetReward, RewardDate) = (false, Now);

    /// <summary>Starts the buff of one of the <see cref="RankPrize"/>s; any other factor keeps the end that there was.</summary>
    public void SetBuff(float buff)
    {
        Buff = buff;
        if (RankPrize.WithBuff(buff) is { } prize)
            Moments.Set(BuffDateKey, Time.Local.AddHours(prize.Hours));
    }

    public string GetRandomName() => GameEntry.Data.GetRandomName().In(GameEntry.Localization.curLanguage);

    private static int SecondsSince(double date) => (int)(Time.Now - DateTime.FromOADate(date)).TotalSeconds;
}
