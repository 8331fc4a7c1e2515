namespace Pinewind.Game;

public sealed class AdsManager : Singleton<AdsManager>
{
    public int Ads2RemainingTime => 0;
    public int IncomeSpeedUpRemainingTime => 0;

    public void Init() { }

    public void StartAds() { }

    public void StopCd() { }
}
