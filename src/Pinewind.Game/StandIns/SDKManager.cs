/*
 * Takes analytics events and drops them, so calls have no effect.
 */
namespace Pinewind.Game;

public sealed class SDKManager : Singleton<SDKManager>
{
    public void Init() { }

    public void SendEvent(string name, Dictionary<string, object> parameters) { }
}
