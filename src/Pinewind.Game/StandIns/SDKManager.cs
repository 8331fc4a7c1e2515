namespace Pinewind.Game;

public sealed class SDKManager : Singleton<SDKManager>
{
    public void Init() { }

    public void SendEvent(string name, Dictionary<string, object> parameters) { }

    public void SendAdsPageShowEvent(AdsType type) { }

    public void ShowRewardAds(AdsType type, Action<bool> result) => result(true);
}
