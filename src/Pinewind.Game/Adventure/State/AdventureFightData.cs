namespace Pinewind.Game;

/// <summary>What a line of the bag holds. The currencies have the numbers of their <see cref="RewardKind"/>; the rest do not.</summary>
public enum LootKind
{
    Diamond = 1,
    Spring = 3,
    Sage = 4,
    Exp = 5,
    Weapon = 6,
}

/// <summary>The bag of one battle: a line for each kind of loot.</summary>
public sealed class AdventureFightData
{
    public List<RewardData> Rewards =
    [
        .. Enum.GetValues<LootKind>().Select(kind => new RewardData { RewardType = (int)kind }),
    ];

    public void Add(MonsterRewardData loot)
    {
        foreach (var line in Rewards)
        {
            var kind = (LootKind)line.RewardType;
            line.RewardNum += loot.AmountOf(kind);
            if (kind == LootKind.Weapon && loot.Weapon is { } weapon)
                (line.Id, line.IconName) = (weapon.ID, weapon.IconName);
        }
    }
}
