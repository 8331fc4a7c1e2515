/*
 * Declares a singleton type with no state or behaviour added here.
 */
namespace Pinewind.Game;

public sealed class DataManager : Singleton<DataManager>;
