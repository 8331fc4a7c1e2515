namespace Pinewind.Game;

/// <summary>The one door to advertisements and analytics. The services behind it are local: nothing leaves the machine.</summary>
public sealed class SDKManager : Singleton<SDKManager>
{
    public ISDKProxy Backend { get; set; } = new LiveSDK();

    /// <summary>Rewarded advertisements ever watched to their end.</summary>
    public int TotalRewardAdsCount
    {
        get => GameEntry.GameData.GetInt(nameof(TotalRewardAdsCount));
        set => GameEntry.GameData.SetInt(nameof(TotalRewardAdsCount), value);
    }

    private static bool AdOpen => GameEntry.Config.Test.AdOpen;

    public void Init(Action<bool>? result = null) => Backend.Init(result);

    /// <param name="result">Gets true when the reward is earned and false when nothing could be shown; never called when the player closes the advertisement early.</param>
    public void ShowRewardAds(AdsType adsType, Action<bool>? result)
    {
        Log.Info($"请求播放激励广告<color=yellow>{adsType}</color>");
        var complete = result + Conclude;
        if (!AdOpen)
        {
            Log.Info("测试模式,直接发放激励广告奖励");
            complete(true);
        }
        else if (Util.IsNetworkReachability())
            Backend.ShowRewardAds(adsType, complete);
        else
        {
            Log.Info("没网络,无法播放激励广告");
            complete(false);
        }
    }

    /// <summary>For a caller who has nothing to do unless the reward is earned.</summary>
    public void WatchAd(AdsType placement, Action earned) =>
        ShowRewardAds(
            placement,
            isEarned =>
            {
                if (isEarned)
                    earned();
            }
        );

    public void ShowFullAds()
    {
        Log.Info("请求播放插页广告");
        if (AdOpen)
            Backend.ShowFullAds();
        else
            Log.Info("测试模式,跳过插页广告");
    }

    public void SendEvent(string eventName)
    {
        Backend.SendEvent(eventName);
        Log.Info($"上报埋点:{eventName}");
    }

    public void SendEvent(string eventName, OrderedDictionary<string, object> param)
    {
        Backend.SendEvent(eventName, param);
        Log.Info($"上报埋点:{eventName}" + string.Concat(param.Select(pair => $"\n{pair.Key}****{pair.Value}")));
    }

    /// <summary>Sends an event unless this save has sent it before with the same parameters.</summary>
    public void SendOnceEvent(string eventName, OrderedDictionary<string, object> param)
    {
        var marker = eventName + string.Concat(param.Select(pair => $"{pair.Key}:{pair.Value}"));
        if (GameEntry.GameData.HasKey(marker))
            return;
        SendEvent(eventName, param);
        GameEntry.GameData.SetBool(marker, true);
    }

    public void SendAdsPageShowEvent(AdsType adsType) => SendEvent("adspageshow", new() { ["adstype"] = adsType });

    /// <summary>Opens the store page, if a web address is configured for one, and never asks for a rating again.</summary>
    public void Go2Store()
    {
        var address = GameEntry.Config.GetConfig<GameConfig>()?.StoreUrl;
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "https" or "http")
            Runtime.Current.Machine.Device.OpenUrl(page);
        GameEntry.GameData.SetBool("HasRate", true);
    }

    public void ClearUserData() => Backend.ClearUserData();

    protected override void OnSingletonInit() => SDKBundle.LevelTotalEvent();

    private void Conclude(bool isEarned)
    {
        if (!isEarned)
        {
            GameEntry.Tips.ShowTips(Texts.广告未加载);
            return;
        }
        TotalRewardAdsCount++;
        GameEntry.Ads.TotalAdsTimes++;
    }
}
