namespace Pinewind.Game;

/// <summary>The walkable graphs that a walk keeps to.</summary>
public enum PathRange
{
    All = -1,
    室内 = 0,
    室外 = 1,
}
