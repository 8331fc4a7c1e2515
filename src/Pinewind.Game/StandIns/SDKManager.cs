namespace Pinewind.Game;

public sealed class SDKManager : Singleton<SDKManager>
{
    public void Init() { }
}
