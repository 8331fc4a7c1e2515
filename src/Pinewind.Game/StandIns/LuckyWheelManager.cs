namespace Pinewind.Game;

public sealed class LuckyWheelManager : Singleton<LuckyWheelManager>;
