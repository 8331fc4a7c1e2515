namespace Pinewind.Game;

/// <summary>One line of a reward: a day's gift, a gift box or a battle's loot.</summary>
public sealed class RewardData
{
    public string IconName = "";
    public int RewardType;
    public string Id = "";

    /// <summary>The amount; for money, minutes of income.</summary>
    public double RewardNum;

    /// <summary>What an amount from a table pays now: money is counted there in minutes of income.</summary>
    public static double Worth(int rewardType, double amount) =>
        rewardType == (int)RewardKind.Money ? amount * GameEntry.Data.MinuteGains : amount;
}
