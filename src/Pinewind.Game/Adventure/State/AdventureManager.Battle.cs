namespace Pinewind.Game;

public sealed partial class AdventureManager
{
    public const int MaxFightTimes = 5;
    public const int RecoverySeconds = 300;

    private const string FIGHTTIMES = "AdventureFightTimes",
        RECOVERYDATE = "AdventureRecoveryDate";

    private static readonly MapKey INBATTLE = MapKey.Suffixed("InBattle"),
        FIGHTDATA = MapKey.Suffixed("FightData");

    private readonly Stamina _stamina = new(FIGHTTIMES, RECOVERYDATE, MaxFightTimes, RecoverySeconds);
    private AdventureFightData CurFightData = new();

    /// <summary>From Go until the loot is claimed or the battle is left, across restarts.</summary>
    public bool IsInBattle
    {
        get => Save.GetBool(INBATTLE);
        set => Save.SetBool(INBATTLE, value);
    }

    /// <summary>The loot of the current or the last battle.</summary>
    public AdventureFightData FightData
    {
        get => Save.GetObject(FIGHTDATA, new AdventureFightData());
        set => Save.SetObject(FIGHTDATA, value);
    }

    /// <summary>Stamina, shared by both maps.</summary>
    public int FightTimes
    {
        get => _stamina.Points;
        set => _stamina.Points = value;
    }

    /// <inheritdoc cref="Stamina.RecoveryDate"/>
    public double RecoveryDate
    {
        get => _stamina.RecoveryDate;
        set => _stamina.RecoveryDate = value;
    }

    /// <summary>Seconds until the next point of stamina. Reading it is what credits the points regained.</summary>
    public int RemainingRecoverTimes => _stamina.Recover();

    public bool HasStamina => FightTimes > 0 || UIGM.Instance.isFreeHp;

    /// <summary>Starts or resumes a battle with an empty bag; either costs a point of stamina, if there is one.</summary>
    public void DoBattle()
    {
        IsInBattle = true;
        CurFightData = new();
        _stamina.TrySpend();
    }

    /// <summary>Puts the loot of a wave, counted from 1, in the bag.</summary>
    public MonsterRewardData GetMonsterRewardData(int wave)
    {
        var loot = MonsterRewardData.Of(CurLevel, wave);
        CurFightData.Add(loot);
        FightData = CurFightData;
        return loot;
    }

    public void DoubleReward()
    {
        foreach (var line in CurFightData.Rewards)
            line.RewardNum *= 2;
        FightData = CurFightData;
    }
}
