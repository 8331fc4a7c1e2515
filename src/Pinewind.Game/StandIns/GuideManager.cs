namespace Pinewind.Game;

public sealed class GuideManager : Singleton<GuideManager>;
