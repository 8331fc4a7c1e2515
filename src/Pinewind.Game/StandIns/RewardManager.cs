namespace Pinewind.Game;

public sealed class RewardManager : Singleton<RewardManager>;
