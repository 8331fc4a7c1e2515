namespace Pinewind.Game;

public enum LuckyWheelRewardType
{
    Diamond60,
    Diamond100,
    Money2,
    Money5,
    Sage,
    Spring,
    DB500,
    DB1500,
}

/// <summary>One slot of the wheel, as the save stores it.</summary>
public sealed class LuckyWheelRewardData
{
    public LuckyWheelRewardType Type;
    public int RewardType;
    public bool HasGet;
    public string IconName = "";

    /// <summary>The amount; for money, minutes of income.</summary>
    public double Reward;

    /// <summary>What it would pay now.</summary>
    public double Amount => RewardData.Worth(RewardType, Reward);
}
