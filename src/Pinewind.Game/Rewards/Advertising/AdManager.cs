namespace Pinewind.Game;

public enum AdOutcome
{
    Earned,
    Failed,

    /// <summary>Closed before the reward was earned.</summary>
    Closed,
}

/// <summary>Plays an advertisement as a plain card, which keeps the pointer from the game until the caller has its answer.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    private const float RewardDelay = 0.1f;
    private const float OpeningCooldown = 60,
        InterstitialInterval = 120;

    private static readonly int[] Milestones = [1, 5, 10, 15, 20];

    private Action? _done,
        _failed;
    private bool _isPlaying;
    private double _nextInterstitial;

    /// <summary>Switch it off to see the game without an advertisement to show.</summary>
    public bool HasAds { get; set; } = true;

    public bool IsRewardADReady() => HasAds;

    public bool IsInterstitialADReady() => HasAds;

    public void ShowRewardAD(string placement, Action? done, Action? failed)
    {
        if (!IsRewardADReady())
            return;
        SDKBundle.TrackCustomEvent("ad_aa_Total_Event", $"ad_aa_Reward_Showed:ad_{placement}_Reward_Showed");
        Play(done, failed);
    }

    public void ShowInterstitialAD()
    {
        if (Time.Real < OpeningCooldown)
            Log.Info("Skip Inter, CutDown Open Time");
        else if (Time.Real >= _nextInterstitial && !_isPlaying)
        {
            Count("Interstitial", "PLAYER_INTERSTITIAL_AD_COUNT");
            Play(null, null);
        }
    }

    /// <summary>Ends the advertisement that is playing. Only its first outcome counts.</summary>
    public void Report(AdOutcome outcome)
    {
        if (!_isPlaying)
            return;
        _isPlaying = false;

        if (outcome == AdOutcome.Earned && _done is { } done)
        {
            Count("Reward", "PLAYER_AD_COUNT");
            After(RewardDelay, () => Finish(done)).Unscaled();
        }
        else
            Finish(outcome == AdOutcome.Failed ? _failed : null);
    }

    private static void Finish(Action? callback)
    {
        GameEntry.UI.CloseUI<UIAdCard>();
        callback?.Invoke();
    }

    private void Play(Action? done, Action? failed)
    {
        (_done, _failed, _isPlaying) = (done, failed, true);
        GameEntry.UI.OpenUI<UIAdCard>(UILevel.Advertisement);
    }

    private void Count(string kind, string key)
    {
        var count = GameEntry.GameData.GetInt(key) + 1;
        GameEntry.GameData.SetInt(key, count);
        if (Milestones.Contains(count))
            SDKBundle.TrackCustomEvent($"ad_{kind}_Count_{count}");
        _nextInterstitial = Time.Real + InterstitialInterval;
    }
}
