namespace Pinewind.Game;

public sealed class TowerManager : Singleton<TowerManager>;
