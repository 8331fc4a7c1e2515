/*
 * Answers a constant Rate of 100, whatever the game's state.
 */
namespace Pinewind.Game;

public sealed class EvaluationManager : Singleton<EvaluationManager>
{
    public int Rate => 100;
}
