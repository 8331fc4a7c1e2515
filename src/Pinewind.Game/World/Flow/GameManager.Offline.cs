namespace Pinewind.Game;

// "OfflineDate" is the moment up to which the player's time is accounted for, as played or as paid. It is stamped,
// with what the clock owed then, with every write of the save, every minute and at every pause, but never while time
// away is still waiting to be turned into an offer, nor while the long-idle panel stands.
//
// A stamp is a local date, with how far that was ahead of UTC beside it, and time away is counted between moments: a
// change of summer time or of time zone moves the local time, but pays nothing and owes nothing.
//
// A clock seen to go back, between frames or against that stamp, owes the time it went back: the clock will cross
// that span again, and the time away that it crosses is paid off rather than paid. So a clock set back and put right
// pays for nothing, however often it is done.
public sealed partial class GameManager
{
    /// <summary>A shorter absence is not worth a panel.</summary>
    public const int MinOfflineSeconds = 60;

    /// <summary>A frame's clock may run this far ahead of its length before it counts as a leap.</summary>
    private const double LeapSeconds = 1;

    private const string OwedKey = "OfflineOwedSeconds";

    // Beside a stamped date, what the clock owed at that moment.
    private const string OwedSuffix = "Owed";

    /// <inheritdoc cref="Moments.UtcOffsetSuffix"/>
    public const string UtcOffsetSuffix = Moments.UtcOffsetSuffix;

    private static readonly MapKey LeftAtKey = MapKey.Numbered(nameof(MapOfflineDate)),
        UnclaimedKey = MapKey.Numbered("UnclaimedOfflineReward");

    // The first is the one on screen.
    private readonly Queue<OfflineEarnings> _offers = [];
    private Routine? _offlineRoutine;
    private bool _isSpanWaiting;
    private bool _isFirstOfferDoubled;

    // The clock as it was last accounted for: at the last frame, or when time away was last taken.
    private DateTimeOffset? _seen;

    /// <summary>Seconds by which the clock has been seen to go back, and which time away has yet to pay off.</summary>
    public double OwedSeconds
    {
        get => GameEntry.GameData.GetDouble(OwedKey);
        private set => GameEntry.GameData.SetDouble(OwedKey, Math.Max(value, 0));
    }

    /// <summary>When the current map was last left, as an OLE Automation date.</summary>
    public double MapOfflineDate => GetOfflineDate(MapIndex).ToOADate();

    private static bool IsLongIdle => GameEntry.UI.GetUI<UIOfflineLongTime>() is not null;

    /// <summary>Whole seconds, and none when the clock has been set back.</summary>
    public static int SecondsSince(DateTime date) =>
        // A stored date is exact only to the millisecond.
        (int)Math.Clamp((Time.Now - date).TotalSeconds + 0.002, 0, int.MaxValue);

    /// <summary>Seconds since a map was last left, by the rule of time away; none for one that never was.</summary>
    public int SecondsAwayFrom(int mapIndex) => mapIndex is 1 or 2 ? SecondsSinceStamp(LeftAtKey.On(mapIndex)) : 0;

    /// <summary>The current map is being left now.</summary>
    public void StampMapLeft() => StampDate(LeftAtKey);

    /// <summary>When a map was last left; now for one that never was.</summary>
    public DateTime GetOfflineDate(int mapIndex) => mapIndex is 1 or 2 ? StoredDate(LeftAtKey.On(mapIndex)) : Time.Now;

    /// <summary>Declares all time until now accounted for.</summary>
    public void StampOfflineDate() => StampDate(UserData.OfflineDate);

    /// <summary>Opens the offline panel, or does so once the offers before this one have been claimed.</summary>
    public void OfferOfflineReward(int seconds)
    {
        _offers.Enqueue(new OfflineEarnings(seconds));
        SaveUnclaimed();
        if (_offers.Count == 1)
            OpenNextOffer();
    }

    /// <summary>The offer on screen will pay double: a quit before it closes still pays that.</summary>
    public void OnOfflineRewardDoubled()
    {
        _isFirstOfferDoubled = true;
        SaveUnclaimed();
    }

    /// <summary>The offline panel has paid and closed.</summary>
    public void OnOfflineRewardClaimed()
    {
        _offers.TryDequeue(out _);
        _isFirstOfferDoubled = false;
        SaveUnclaimed();
        if (_offers.Count > 0)
            After(0, OpenNextOffer);
    }

    /// <summary>
    /// Whole seconds away since the moment stamped under a key, less what the clock owed then; a moment ahead of the
    /// clock adds to that. All the clock did after the stamp is in that span, so what frames since made of it is not
    /// counted again: a launch cut short before its offer leaves the next to pay the same time away, once.
    /// </summary>
    public int TakeTimeAway(string key)
    {
        _seen = Time.Utc;
        var (since, owed) = (StoredMoment(key), OwedAt(key));
        OwedSeconds = owed - Span(since);
        return SecondsAway(since, owed);
    }

    /// <summary>Stamps a moment under a key, with what the clock owed then, for <see cref="SecondsSinceStamp"/>.</summary>
    public void StampDate(string key)
    {
        Moments.Set(key, Time.Local);
        GameEntry.GameData.SetDouble(key + OwedSuffix, OwedSeconds);
    }

    /// <summary>
    /// Whole seconds since the moment stamped under a key, by the rule of time away: what the clock has gone back
    /// since is added back, and what it has crossed again since is not counted twice. None for a key never stamped.
    /// </summary>
    public int SecondsSinceStamp(string key) =>
        GameEntry.GameData.HasKey(key) ? SecondsAway(StoredMoment(key), OwedAt(key)) : 0;

    // A stamp from before the clock's debts were kept owes what the clock owes now.
    private double OwedAt(string key) => GameEntry.GameData.GetDouble(key + OwedSuffix, OwedSeconds);

    // The clock plus what it owes never goes back: time away is how far that has moved since a moment.
    private int SecondsAway(DateTimeOffset since, double owedThen) =>
        (int)Math.Clamp(Span(since) + OwedSeconds - owedThen, 0, int.MaxValue);

    // A stored date is exact only to the millisecond.
    private static double Span(DateTimeOffset since) => (Time.Utc - since).TotalSeconds + 0.002;

    protected override void Awake() => Runtime.Current.Save.Committing += StampWithCommit;

    protected override void OnDestroy() => Runtime.Current.Save.Committing -= StampWithCommit;

    protected override void Update()
    {
        var now = Time.Utc;
        // A frame that hitched plays short, but it took as long as the clock moved.
        var (moved, length) = ((now - (_seen ?? now)).TotalSeconds, Time.RealTook);
        _seen = now;
        if (moved < 0)
            OwedSeconds += length - moved;
        else if (moved > length + LeapSeconds && OwedSeconds > 0)
            // Put right between two frames: the leap crosses what was owed.
            OwedSeconds -= moved - length;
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

    private static DateTime StoredDate(string key) => Moments.Date(key, Time.Now);

    // The moment stamped under a key; now for one never stamped.
    private static DateTimeOffset StoredMoment(string key) => Moments.Get(key, Time.Local);

    private void SetOfflineDate() => Restart(ref _offlineRoutine, ResetOfflineTime());

    private IEnumerable<Wait> ResetOfflineTime()
    {
        if (GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao))
        {
            var seconds = TakeTimeAway(UserData.OfflineDate);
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

    private void SaveUnclaimed() =>
        GameEntry.GameData.SetDouble(
            UnclaimedKey,
            _offers.Sum(offer => offer.Money) + (_isFirstOfferDoubled ? _offers.Peek().Money : 0)
        );

    // A kill then costs no more of the time played than the frames since the last write.
    private void StampWithCommit()
    {
        if (_offlineRoutine is { IsRunning: true } && !_isSpanWaiting && !IsLongIdle)
            StampOfflineDate();
    }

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
