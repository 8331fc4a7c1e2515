/*
 * Holds positions fixed at construction, empty by default; its methods do nothing.
 */
namespace Pinewind.Game;

public sealed class MonsterEventManager : Singleton<MonsterEventManager>
{
    public Node[] Pos { get; init; } = [];

    public void Init() { }

    public void Delay2CreateEvent() { }

    public void RecycleAllMonster() { }
}
