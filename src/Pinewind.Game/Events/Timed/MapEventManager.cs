namespace Pinewind.Game;

/// <summary>Offers the current map's events one after another: a policy, a league match, a visit from troublemakers.</summary>
public sealed class MapEventManager : Singleton<MapEventManager>
{
    private const string MAPEVENTINDEX = "MapEventIndex";
    private const float Interval = 300,
        IntervalWhenAllIsWon = 900;

    private static readonly MapKey Key = MapKey.Numbered(MAPEVENTINDEX);
    private static readonly Kind[] Kinds =
    [
        new(Texts.学院方针, Sprites.Img_zy_fangzhen, WaitTime: 30, Cd: 0, CdAtMapStart: 70),
        new(Texts.校际联赛, Sprites.Img_zy_liansai, WaitTime: 50, Cd: 70, CdAtMapStart: 90),
        new(Texts.寻衅滋事, Sprites.Img_zy_xunxin, WaitTime: 60, Cd: 90, CdAtMapStart: 30),
    ];

    private Tween? _tweenerCd,
        _running;

    public MapEventData CurEvent { get; set; } = NewEvent(MapEventType.Normal);
    public SchoolLeagueData? CurSchoolLeagueData { get; private set; }
    public SeekingTroubleData? CurSeekingTroubleData { get; private set; }

    /// <summary>The first match that is not won yet, of either map.</summary>
    public SchoolLeagueData? GetSchoolLeagueData() => GameEntry.Data.SchoolLeagueDatas.Find(match => !match.IsComplete);

    public SeekingTroubleData? GetSeekingTroubleData() =>
        GameEntry.Data.SeekingTroubleDatas.Find(visit => !visit.IsComplete);

    /// <summary>
    /// Takes up the map's stored event, to be offered again after the usual wait. One that was joined runs on and one that
    /// has finished keeps its reward, so that neither a fee nor a prize is lost to a relaunch or a visit to the other map.
    /// </summary>
    public void Init()
    {
        Stop();
        var stored = GameEntry.GameData.GetObject<MapEventData?>(Key, null);
        CurEvent = stored is not null && TakeRecord(stored.Type) ? stored : NewEvent(MapEventType.Normal);
        if (CurEvent is { InCd: false, IsComplete: false })
            CurEvent.Cd = Kinds[(int)CurEvent.Type].CdAtMapStart;
        Withdraw();
        if (CurEvent.InCd)
            RunOn();
        if (GameEntry.Data.GetBuildingData(BuildingID.练腰).IsUnlock)
            CreateEvent();
    }

    /// <summary>Ends all waiting and counting, which would otherwise go on to store this event under the next map's key.</summary>
    public void Stop()
    {
        StopAllRoutines();
        KillCountdowns();
    }

    /// <summary>Offers the current event after a while.</summary>
    public void CreateEvent() => StartRoutine(OfferLater());

    /// <summary>The player joins.</summary>
    public void WaitEventComplete()
    {
        CurEvent.InCd = true;
        Store();
        RunOn();
    }

    /// <summary>The running time is over, or skipped.</summary>
    public void CompleteEventByAds()
    {
        _running?.Kill();
        (CurEvent.InCd, CurEvent.IsComplete) = (false, true);
        GameEntry.Event.Send(EventID.CompleteMapEvent);
        Store();
    }

    /// <summary>Ends the event and goes on to the next kind, or to the same again when the next has no record left.</summary>
    /// <param name="isComplete">It was won, and its record is done for good.</param>
    public void CompleteEvent(bool isComplete)
    {
        GameEntry.Event.Send(EventID.ShowMapEvent, false);
        KillCountdowns();
        if (isComplete && CurEvent.Type == MapEventType.SchoolLeague)
            CurSchoolLeagueData?.IsComplete = true;
        if (isComplete && CurEvent.Type == MapEventType.SeekingTrouble)
            CurSeekingTroubleData?.IsComplete = true;

        var next = (MapEventType)(((int)CurEvent.Type + 1) % Kinds.Length);
        if (TakeRecord(next))
            CurEvent = NewEvent(next);
        ResetProgress();
        Store();
        CreateEvent();
    }

    /// <summary>Holds the offer while the player thinks it over. A running event runs on.</summary>
    public void StopCd() => _tweenerCd?.IsPaused = true;

    public void ContinueCd() => _tweenerCd?.IsPaused = false;

    private static MapEventData NewEvent(MapEventType type)
    {
        var kind = Kinds[(int)type];
        return new()
        {
            Type = type,
            Name = kind.NameKey,
            IconName = kind.IconName,
            WaitTime = kind.WaitTime,
            Cd = kind.Cd,
        };
    }

    /// <summary>Makes the first open record of a kind the current one; false when the kind needs one and none is left.</summary>
    private bool TakeRecord(MapEventType type) =>
        type switch
        {
            MapEventType.SchoolLeague => (CurSchoolLeagueData = GetSchoolLeagueData()) is not null,
            MapEventType.SeekingTrouble => (CurSeekingTroubleData = GetSeekingTroubleData()) is not null,
            _ => type == MapEventType.Normal,
        };

    private void ResetProgress()
    {
        (CurEvent.InCd, CurEvent.IsComplete) = (false, false);
        Withdraw();
    }

    /// <summary>Takes the event off the main screen until it is offered again.</summary>
    private void Withdraw()
    {
        CurEvent.InEvent = false;

        // With no time left it would be withdrawn in the frame in which it is offered.
        if (CurEvent.WaitTime <= 0)
            CurEvent.WaitTime = Kinds[(int)CurEvent.Type].WaitTime;
    }

    private void RunOn() =>
        _running = CountDown(CurEvent.Cd, left => CurEvent.Cd = left).OnComplete(CompleteEventByAds);

    private IEnumerable<Wait> OfferLater()
    {
        var isAllWon = GetSchoolLeagueData() is null && GetSeekingTroubleData() is null;
        yield return Wait.Seconds(isAllWon ? IntervalWhenAllIsWon : Interval);
        GameEntry.Event.Send(EventID.ShowMapEvent, true);
        CurEvent.InEvent = true;
        Store();

        // The main screen withdraws the offer when this reaches 0.
        _tweenerCd?.Kill();
        _tweenerCd = CountDown(CurEvent.WaitTime, left => CurEvent.WaitTime = left);
    }

    private Tween CountDown(int seconds, Action<int> set)
    {
        var shown = seconds;
        return Tween.Value(Node, seconds, 0, seconds, Tick).Linear();

        void Tick(float left)
        {
            if (left > shown - 1)
                return;
            set(shown = (int)MathF.Ceiling(left));
            Store();
        }
    }

    private void KillCountdowns()
    {
        _tweenerCd?.Kill();
        _running?.Kill();
    }

    private void Store() => GameEntry.GameData.SetObject(Key, CurEvent);

    private sealed record Kind(string NameKey, string IconName, int WaitTime, int Cd, int CdAtMapStart);
}
