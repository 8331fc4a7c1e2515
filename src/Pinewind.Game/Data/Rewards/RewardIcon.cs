namespace Pinewind.Game;

public static class RewardIcon
{
    /// <summary>The sprite of a reward code's currency; empty for a code that has none.</summary>
    public static string Of(int rewardType) =>
        (RewardKind)rewardType switch
        {
            RewardKind.Diamond => Icons.Diamond,
            RewardKind.Money => Icons.Money,
            RewardKind.Spring => Icons.Spring,
            RewardKind.Sage => Icons.Sage,
            RewardKind.DP => Icons.DP,
            _ => "",
        };
}
