/*
 * Gives fixed answers: one ad, no cooldowns and rewards still left.
 */
namespace Pinewind.Game;

public sealed class LuckyWheelManager : Singleton<LuckyWheelManager>
{
    public bool IsAllGet => false;
    public int AdsTimes => 1;
    public int NextRewardCd => 0;
    public int NextAdsCd => 0;
}
