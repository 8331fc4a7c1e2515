namespace Pinewind.Game;

public sealed class AdventureManager : Singleton<AdventureManager>;
