namespace Pinewind.Game;

public sealed class MapEventManager : Singleton<MapEventManager>;
