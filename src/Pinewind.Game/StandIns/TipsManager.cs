/*
 * Adds no tips logic to the singleton base it derives from.
 */
namespace Pinewind.Game;

public sealed class TipsManager : Singleton<TipsManager>;
