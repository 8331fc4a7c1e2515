/*
 * Puts advertisements, analytics events and the wiping of player data behind one interface, so
 * that SDKManager can pass its calls to either back end. LiveSDK plays cards through AdManager and
 * logs events through SDKBundle, while TestSDK refuses rewarded advertisements and drops events.
 */
namespace Pinewind.Game;

/// <summary>What stands behind <see cref="SDKManager"/>.</summary>
public interface ISDKProxy
{
    void Init(Action<bool>? result = null);
    void ClearUserData();
    void ShowRewardAds(AdsType adsType, Action<bool>? result);
    void ShowFullAds();
    void SendEvent(string eventName);
    void SendEvent(string eventName, OrderedDictionary<string, object> param);
}

/// <summary>The back end that the game ships with.</summary>
public sealed class LiveSDK : ISDKProxy
{
    public void Init(Action<bool>? result = null)
    {
        Log.Info("初始化LiveSDK");
        result?.Invoke(true);
    }

    public void ClearUserData()
    {
        // The save goes before the game quits; TestSDK only empties the stored values and lets
        // play go on.
        Runtime.Current.Save.DeleteForGood();
        Runtime.Current.Quit();
    }

    public void ShowRewardAds(AdsType adsType, Action<bool>? result)
    {
        if (AdManager.Instance.IsRewardADReady())
        {
            // AdManager drops both callbacks when the card is closed early, so result then gets no
            // answer at all.
            AdManager.Instance.ShowRewardAD($"{adsType}", () => result?.Invoke(true), () => result?.Invoke(false));
            return;
        }
        Log.Info("激励广告未准备好");
        result?.Invoke(false);
    }

    public void ShowFullAds()
    {
        // Readiness says only that advertisements are switched on. AdManager still shows nothing
        // in the first 60 seconds or within 120 seconds of the last counted one.
        if (AdManager.Instance.IsInterstitialADReady())
            AdManager.Instance.ShowInterstitialAD();
        else
            Log.Info("插页广告未准备好");
    }

    public void SendEvent(string eventName) => SDKBundle.TrackCustomEvent(eventName);

    public void SendEvent(string eventName, OrderedDictionary<string, object> param)
    {
        // Each pair becomes its own log entry, so an empty dictionary sends nothing.
        foreach (var (key, value) in param)
            SDKBundle.TrackCustomEvent(eventName, key, value);
    }
}

/// <summary>A back end for tests: it never has an advertisement and reports nothing.</summary>
public sealed class TestSDK : ISDKProxy
{
    public void Init(Action<bool>? result = null)
    {
        result?.Invoke(true);
        Log.Info("测试SDK初始化成功,<color=red>必须在接入正式SDK时在SDKManager中切换为LiveSDK</color>");
    }

    public void ClearUserData() => GameEntry.GameData.DeleteAll();

    /// <summary>
    /// The false answer makes SDKManager show its tip and leave its counters alone.
    /// </summary>
    public void ShowRewardAds(AdsType adsType, Action<bool>? result) => result?.Invoke(false);

    public void ShowFullAds() { }

    public void SendEvent(string eventName) { }

    public void SendEvent(string eventName, OrderedDictionary<string, object> param) { }
}
