/*
 * Provides a singleton type with an empty body of its own.
 */
namespace Pinewind.Game;

public sealed class NodeManager : Singleton<NodeManager>;
