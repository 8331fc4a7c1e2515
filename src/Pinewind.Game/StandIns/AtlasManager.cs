/*
 * Declares a singleton that adds no members to its base class.
 */
namespace Pinewind.Game;

public sealed class AtlasManager : Singleton<AtlasManager>;
