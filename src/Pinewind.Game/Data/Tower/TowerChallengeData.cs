namespace Pinewind.Game;

/// <summary>A floor of the tower. It is won, without chance, by heroes whose totals meet all it asks.</summary>
public sealed class TowerChallengeData : BaseData
{
    public const int Opponents = 5;

    public int Power;
    public int ATK;
    public int DEF;
    public int HP;
    public int EP;
    public int NpcCount;
    public int RewardType;

    /// <summary>The amount; for money, minutes of income.</summary>
    public double RewardValue;

    // The levels of the portraits that its opponents are drawn from.
    public int MinLv;
    public int MaxLv;

    /// <summary>The player's rank while this is the highest floor cleared.</summary>
    public int Rank;

    public bool IsCleared
    {
        get => Save.GetBool(Key("TowerFloorCleared"));
        set => Save.SetBool(Key("TowerFloorCleared"), value);
    }

    public bool CheckCanWin =>
        GameEntry.Adventure.TotalPower >= Power
        && GameEntry.Adventure.TotalATK >= ATK
        && GameEntry.Adventure.TotalDEF >= DEF
        && GameEntry.Adventure.TotalHP >= HP
        && GameEntry.Adventure.TotalEP >= EP;

    /// <summary>The tower neither shows nor pays a kind of reward that has no icon.</summary>
    public bool HasReward => RewardIconName != "";

    public double RewardAmount => IsPaidInMoney ? RewardValue * GameEntry.Data.MinuteGains : RewardValue;
    public string RewardText => IsPaidInMoney ? RewardAmount.double2String() : RewardAmount.Plain();
    public string RewardIconName => RewardIcon.Of(RewardType);

    /// <summary>The opponents' portraits: drawn on the first read, then kept for good.</summary>
    public List<string> Avatars
    {
        get
        {
            if (Save.GetObject<Serialization<string>?>(Key("FloorAvator"), null) is { } saved)
                return saved.ToList();

            List<string> drawn = [];
            while (drawn.Count < Opponents)
                drawn.Add(GameEntry.Data.GetTowerAvatarData(MinLv, MaxLv).IconName);
            Save.SetObject(Key("FloorAvator"), new Serialization<string>(drawn));
            return drawn;
        }
    }

    private bool IsPaidInMoney => (RewardKind)RewardType == RewardKind.Money;

    public void ClearFloor()
    {
        IsCleared = true;
        Send(EventID.ClearedTowerFloor, ID);
    }
}
