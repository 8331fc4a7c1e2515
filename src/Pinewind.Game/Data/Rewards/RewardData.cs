namespace Pinewind.Game;

/// <summary>One line of a reward: a day's gift, a gift box or a battle's loot.</summary>
public sealed class RewardData
{
    public string IconName = "";
    public int RewardType;
    public string Id = "";

    /// <summary>The amount; for money, minutes of income.</summary>
    public double RewardNum;
}
