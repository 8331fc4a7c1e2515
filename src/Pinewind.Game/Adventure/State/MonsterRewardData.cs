namespace Pinewind.Game;

/// <summary>The loot of one wave.</summary>
public sealed record MonsterRewardData(int Exp, int Diamond = 0, int Water = 0, int Sage = 0, string WeaponId = "")
{
    // The entries of a level's three lists.
    private const int Waves = 0,
        PerWave = 1,
        FromBoss = 2;

    public WeaponData? Weapon => WeaponId == "" ? null : GameEntry.Data.GetWeaponData(WeaponId);

    /// <summary>The waves just before the boss drop fruit, those before them diamonds; the boss has treasure only once.</summary>
    public static MonsterRewardData Of(AdventureData level, int wave)
    {
        var wavesLeft = level.MonsterCount - wave;
        if (wavesLeft <= 0)
            return level.IsComplete
                ? new(level.BossExp)
                : new(
                    level.BossExp,
                    level.Diamonds[FromBoss],
                    level.Springs[FromBoss],
                    level.Sages[FromBoss],
                    level.WeaponID
                );

        var loot = new MonsterRewardData(level.MonsterExp, Water: level.Springs[PerWave]);
        return wavesLeft <= level.Sages[Waves] ? loot with { Sage = level.Sages[PerWave] }
            : wavesLeft <= level.Sages[Waves] + level.Diamonds[Waves] ? loot with { Diamond = level.Diamonds[PerWave] }
            : loot;
    }

    public int AmountOf(LootKind kind) =>
        kind switch
        {
            LootKind.Diamond => Diamond,
            LootKind.Spring => Water,
            LootKind.Sage => Sage,
            LootKind.Exp => Exp,
            _ => WeaponId == "" ? 0 : 1,
        };
}
