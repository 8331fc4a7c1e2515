/*
 * Reports the daily reward as not taken; showing it does nothing.
 */
namespace Pinewind.Game;

public sealed class RewardManager : Singleton<RewardManager>
{
    public void ShowDailyReward() { }

    public bool HasGetDailyReward => false;
}
