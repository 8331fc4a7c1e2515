namespace Pinewind.Game;

public sealed class MapLevelManager : Singleton<MapLevelManager>;
