namespace Pinewind.Game;

public sealed class AdsManager : Singleton<AdsManager>
{
    public int Ads2RemainingTime => 0;
}
