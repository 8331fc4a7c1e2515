/*
 * Derives a singleton from the shared base and adds nothing.
 */
namespace Pinewind.Game;

public sealed class NpcManager : Singleton<NpcManager>;
