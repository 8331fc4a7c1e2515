namespace Pinewind.Game;

/// <summary>Halls, the library and the desks enter a new stage every ten levels, after a check of the honour.</summary>
public static class Stages
{
    public const int Levels = 10;

    public static bool CheckStartsAt(int level) => (level + 1) % Levels == 0;

    /// <summary>The top level never starts a stage.</summary>
    public static bool StageStartsAt(int level, int topLevel) => level % Levels == 0 && level < topLevel;
}
