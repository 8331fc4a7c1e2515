namespace Pinewind.Game;

public sealed class RewardManager : Singleton<RewardManager>
{
    public void ShowDailyReward() { }
}
