/*
 * Adds nothing to Singleton beyond a distinct type to reach it by.
 */
namespace Pinewind.Game;

public sealed class AudioManager : Singleton<AudioManager>;
