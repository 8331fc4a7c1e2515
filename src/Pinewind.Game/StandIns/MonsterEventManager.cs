namespace Pinewind.Game;

public sealed class MonsterEventManager : Singleton<MonsterEventManager>;
