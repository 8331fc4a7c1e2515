namespace Pinewind.Game;

public sealed class MapEventManager : Singleton<MapEventManager>
{
    public void Init() { }

    public void CreateEvent() { }
}
