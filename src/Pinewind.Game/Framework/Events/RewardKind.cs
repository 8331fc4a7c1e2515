namespace Pinewind.Game;

/// <summary>What an <see cref="EventID.AddReward"/> pays. Tables hold these as numbers.</summary>
public enum RewardKind
{
    Diamond = 1,
    Money = 2,
    Spring = 3,
    Sage = 4,

    /// <summary>Shows the amount and credits nothing.</summary>
    None = 5,
    DP = 6,
    Honour = 7,
}
