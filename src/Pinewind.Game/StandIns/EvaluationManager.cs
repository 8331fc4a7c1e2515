namespace Pinewind.Game;

public sealed class EvaluationManager : Singleton<EvaluationManager>;
