namespace Pinewind.Game;

public sealed class MonsterEventManager : Singleton<MonsterEventManager>
{
    public void Init() { }

    public void Delay2CreateEvent() { }

    public void RecycleAllMonster() { }
}
