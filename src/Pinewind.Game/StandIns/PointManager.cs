/*
 * Gives the base singleton a separate type, with no added members.
 */
namespace Pinewind.Game;

public sealed class PointManager : Singleton<PointManager>;
