/*
 * Declares a singleton whose members come wholly from its base.
 */
namespace Pinewind.Game;

public sealed class MapManager : Singleton<MapManager>;
