/*
 * Names the static class through which game code reaches shared managers.
 */
namespace Pinewind.Game;

public static class GameEntry;
