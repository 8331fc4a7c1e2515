namespace Pinewind.Game;

public sealed class AdsManager : Singleton<AdsManager>;
