namespace Pinewind.Game;

/// <summary>Announces the timed offers, runs the two boosts that they grant and counts towards the milestones.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    public const int StarShiningSeconds = 180,
        IncomeSpeedUpSeconds = 600;

    private const float FirstOfferSeconds = 60,
        SecondsBetweenOffers = 30;

    /// <summary>Above this, a hall would waste some of the success boost.</summary>
    private const float BoostableSuccess = 90;

    private readonly List<AdsType> _ads = [];
    private readonly Dictionary<AdsType, Routine> _announcements = [];
    private readonly Boost _starShining = new(),
        _incomeSpeedUp = new();

    /// <summary>Seconds left of the current map's success boost.</summary>
    public int Ads2RemainingTime
    {
        get => _starShining.SecondsLeft;
        set => _starShining.SecondsLeft = value;
    }

    public int IncomeSpeedUpRemainingTime
    {
        get => _incomeSpeedUp.SecondsLeft;
        set => _incomeSpeedUp.SecondsLeft = value;
    }

    /// <summary>Advertisements watched in this round of milestones.</summary>
    public int TotalAdsTimes
    {
        get => GameEntry.GameData.GetInt("TotalAdsRewardTimes");
        set
        {
            GameEntry.GameData.SetInt("TotalAdsRewardTimes", value);
            GameEntry.UI.GetUI<UIMain>()?.CheckAdsReward();
        }
    }

    /// <summary>Rounds of milestones completed.</summary>
    public int Turn
    {
        get => GameEntry.GameData.GetInt("AdsRewardTurn");
        set => GameEntry.GameData.SetInt("AdsRewardTurn", value);
    }

    public void Init()
    {
        _ads.Clear();
        _ads.AddRange(AdsType.JL_Ads1, AdsType.JL_Ads2, AdsType.JL_Ads3);
        if (GameEntry.GM.MapIndex == 2)
            _ads.AddRange(AdsType.JL_IncomeSpeedUp, AdsType.JL_CustomerAds);
    }

    /// <summary>Lines up the map's offers. A boost that was left running there goes on, and its offer follows it.</summary>
    public void StartAds()
    {
        foreach (var (index, offer) in _ads.Index())
            if (BoostOf(offer) is { SecondsLeft: > 0 and var left })
                RunBoost(offer, left);
            else
                Schedule(offer, index);
    }

    public void ReloadAds(AdsType adsType) => Schedule(adsType, 0);

    public void StartAds2() => RunBoost(AdsType.JL_Ads2, StarShiningSeconds);

    public void StartIncomeSpeedUp() => RunBoost(AdsType.JL_IncomeSpeedUp, IncomeSpeedUpSeconds);

    /// <summary>The map is being left: its boosts stand still, and its offers and customers stay away.</summary>
    public void StopCd()
    {
        _starShining.Countdown?.Kill();
        _incomeSpeedUp.Countdown?.Kill();
        StopAllRoutines();
    }

    public void DoCustomerAdsEvent(int count) => StartRoutine(LetCustomersIn(count));

    private static IEnumerable<Wait> LetCustomersIn(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var customer = GameEntry.Pool.CreateObj<Student>(GameEntry.Node.StudentNode);
            customer.Init(GameEntry.Npc.EnterPos.Position, 0, isStart: false);
            customer.InitID(PowerBookID.门生, isCustomer: true);
            yield return Wait.Seconds(1);
        }
    }

    private static IEnumerable<Wait> Announce(AdsType offer, int index)
    {
        if (offer == AdsType.JL_Ads2)
            yield return Wait.Until(() =>
                GameEntry.Map?.Buildings.Exists(hall => hall.IsUnlock && hall.Data.FinalSuccess <= BoostableSuccess)
                    is true
            );
        var secondHall = GameEntry.Data.GetBuildingData(BuildingID.练腰);
        yield return Wait.Until(() => secondHall.IsUnlock);
        yield return Wait.Seconds(FirstOfferSeconds + SecondsBetweenOffers * index);
        GameEntry.Event.Send(EventID.ShowOrHideAds, offer, true);
    }

    private Boost? BoostOf(AdsType offer) =>
        offer switch
        {
            AdsType.JL_Ads2 => _starShining,
            AdsType.JL_IncomeSpeedUp => _incomeSpeedUp,
            _ => null,
        };

    private void Schedule(AdsType offer, int index)
    {
        _announcements.GetValueOrDefault(offer)?.Stop();
        _announcements[offer] = StartRoutine(Announce(offer, index));
    }

    private void RunBoost(AdsType offer, int seconds)
    {
        var boost = BoostOf(offer)!;
        _announcements.GetValueOrDefault(offer)?.Stop();
        boost.Countdown?.Kill();
        boost.SecondsLeft = seconds;
        boost.Countdown = Tween
            .Value(Node, seconds, 0, seconds, left => boost.SecondsLeft = (int)MathF.Ceiling(left))
            .Linear()
            .OnComplete(() => ReloadAds(offer));
    }

    /// <summary>Each map has its own time left, and none of it is saved.</summary>
    private sealed class Boost
    {
        private int _onFirstMap,
            _onSecondMap;

        public Tween? Countdown { get; set; }
        public ref int SecondsLeft => ref GameEntry.GM.MapIndex == 1 ? ref _onFirstMap : ref _onSecondMap;
    }
}
