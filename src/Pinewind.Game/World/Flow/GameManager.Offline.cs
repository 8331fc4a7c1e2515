namespace Pinewind.Game;

// "OfflineDate" is the moment up to which the player's time is accounted for, as played or as paid. It is stamped
// every minute and at every pause, but never while time away is still waiting to be turned into an offer.
public sealed partial class GameManager
{
    /// <summary>A shorter absence is not worth a panel.</summary>
    public const int MinOfflineSeconds = 60;

    private static readonly MapKey LeftAtKey = MapKey.Numbered(nameof(MapOfflineDate)),
        UnclaimedKey = MapKey.Numbered("UnclaimedOfflineReward");

    // The first is the one on screen.
    private readonly Queue<OfflineEarnings> _offers = [];
    private Routine? _offlineRoutine;
    private bool _isSpanWaiting;

    /// <summary>When the current map was last left, as an OLE Automation date.</summary>
    public double MapOfflineDate
    {
        get => GetOfflineDate(MapIndex).ToOADate();
        set => GameEntry.GameData.SetDouble(LeftAtKey, value);
    }

    private static bool IsLongIdle => GameEntry.UI.GetUI<UIOfflineLongTime>() is not null;

    /// <summary>Whole seconds, and none when the clock has been set back.</summary>
    public static int SecondsSince(DateTime date) =>
        // A stored date is exact only to the millisecond.
        (int)Math.Clamp((Time.Now - date).TotalSeconds + 0.002, 0, int.MaxValue);

    /// <summary>When a map was last left; now for one that never was.</summary>
    public DateTime GetOfflineDate(int mapIndex) => mapIndex is 1 or 2 ? StoredDate(LeftAtKey.On(mapIndex)) : Time.Now;

    /// <summary>Declares all time until now accounted for.</summary>
    public void StampOfflineDate() => GameEntry.GameData.SetDouble(UserData.OfflineDate, Time.Now.ToOADate());

    /// <summary>Opens the offline panel, or does so once the offers before this one have been claimed.</summary>
    public void OfferOfflineReward(int seconds)
    {
        _offers.Enqueue(new OfflineEarnings(seconds));
        SaveUnclaimed();
        if (_offers.Count == 1)
            OpenNextOffer();
    }

    /// <summary>The offline panel has paid and closed.</summary>
    public void OnOfflineRewardClaimed()
    {
        _offers.TryDequeue(out _);
        SaveUnclaimed();
        if (_offers.Count > 0)
            After(0, OpenNextOffer);
    }

    protected override void OnPause(bool paused)
    {
        // The long-idle panel pays for all the time it stands, paused or not; after a quit, the next launch does.
        if (_offlineRoutine is null || IsLongIdle)
            return;

        if (!paused)
            SetOfflineDate();
        else if (!_isSpanWaiting)
            StampOfflineDate();
    }

    private static DateTime StoredDate(string key)
    {
        const double LastDate = 2_958_465;
        var now = Time.Now;
        return GameEntry.GameData.HasKey(key)
            ? DateTime.FromOADate(Math.Clamp(GameEntry.GameData.GetDouble(key, now.ToOADate()), 0, LastDate))
            : now;
    }

    private void SetOfflineDate() => Restart(ref _offlineRoutine, ResetOfflineTime());

    private IEnumerable<Wait> ResetOfflineTime()
    {
        if (GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao))
        {
            var seconds = SecondsSince(StoredDate(UserData.OfflineDate));
            Log.Info($"本次离线时长:<color=green>{seconds}秒</color>");
            _isSpanWaiting = true;
            yield return Wait.Until(() => !IsLoading);

            _isSpanWaiting = false;
            GameEntry.Adventure.SpeedUpByOffline(seconds);
            // An offer still on screen keeps its place, and this one waits behind it.
            if (seconds >= MinOfflineSeconds && !GameEntry.Guide.IsInGuide)
                OfferOfflineReward(seconds);
        }
        else
            yield return Wait.Until(() => GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao));

        while (true)
        {
            StampOfflineDate();
            yield return Wait.Seconds(Minute);
        }
    }

    private void OpenNextOffer() =>
        GameEntry.UI.OpenUI<UIOfflineReward>(
            UILevel.Popup,
            new UIOfflineRewardData { Second = _offers.Peek().Seconds }
        );

    private void SaveUnclaimed() => GameEntry.GameData.SetDouble(UnclaimedKey, _offers.Sum(offer => offer.Money));

    // A player who quit with an offer on screen still gets its plain amount.
    private void PayUnclaimedEarnings()
    {
        var unclaimed = GameEntry.GameData.GetDouble(UnclaimedKey);
        if (unclaimed <= 0)
            return;

        GameEntry.GameData.SetDouble(UnclaimedKey, 0);
        GameEntry.Data.AddMoney(unclaimed, true);
    }
}
