/*
 * Reports no running advertisement timers and ignores requests to start, stop or reload; only the
 * total of advertisements is kept, in the save.
 */
namespace Pinewind.Game;

public sealed class AdsManager : Singleton<AdsManager>
{
    public int Ads2RemainingTime => 0;
    public int IncomeSpeedUpRemainingTime => 0;

    public void Init() { }

    public void StartAds() { }

    public void StopCd() { }

    public int Turn => 0;
    public int TotalAdsTimes
    {
        get => GameEntry.GameData.GetInt("TotalAdsRewardTimes");
        set => GameEntry.GameData.SetInt("TotalAdsRewardTimes", value);
    }

    public void ReloadAds(AdsType type) { }
}
