namespace Pinewind.Game;

/// <summary>One day of the seven-day welcome.</summary>
public sealed class DailyRewardData : BaseData
{
    public string Des = "";
    public RewardData Reward = new();

    public double Amount => RewardData.Worth(Reward.RewardType, Reward.RewardNum);
}
