namespace Pinewind.Game;

/// <summary>Queues the guides as they fall due, and runs one at a time once the screen is free.</summary>
public sealed partial class GuideManager : Singleton<GuideManager>
{
    private readonly List<GuideID> _listGuides = [];
    private BehaviorTree? _behavior;
    private Routine? _preparation;
    private float _timeScale = 1;
    private bool _isReady;
    private double _busyAt,
        _freeAt,
        _playerBusyAt,
        _playerFreeAt;

    /// <summary>
    /// Real seconds for which the screen must have been free and untouched before what comes by itself takes it: a
    /// guide, or a guide's line that made way for a panel. One that came the moment a panel went, or as the player
    /// tapped, would take a tap that they had already begun.
    /// </summary>
    public const float QuietSeconds = 1.5f;

    /// <summary>
    /// Real seconds of a free screen after which what comes by itself stops waiting for the player to leave it alone,
    /// and waits only for the press under way: a player who never stops tapping must still get it.
    /// </summary>
    public const float MostQuietSeconds = 4;

    /// <summary>From the moment a guide is taken up, while it still waits for the screen, until it ends.</summary>
    public bool IsInGuide { get; set; }

    /// <summary>The guide taken up last.</summary>
    public GuideID CurGuid { get; private set; }

    /// <summary>The running guide has given the screen back for the player to look at what it showed, and is yet to end.</summary>
    public bool HasHandedBack { get; internal set; }

    private static bool IsScreenFree =>
        GameEntry.UI.GetUI<UIAdventure>() is { IsShow: false } && GameEntry.UI.GetAllPopUICount() == 0;

    public void DoGuide()
    {
        if (_listGuides.Count == 0 || IsInGuide)
            return;

        (IsInGuide, CurGuid) = (true, _listGuides[0]);
        _preparation = StartRoutine(Ready2Guide(CurGuid));
    }

    /// <summary>Ends whichever guide is running, and records this one as clear.</summary>
    public void CompleteGuide(GuideID id)
    {
        StopScript();
        MarkClear(id);
        IsInGuide = false;
        _listGuides.Remove(id);
        DoGuide();
        if (id == GuideID.zidonshoumaiyindao)
            GameEntry.GM.ShowFiveStarPanel();
    }

    /// <summary>Gives up the running guide for good, and hands back everything that it had taken from the player.</summary>
    public void Abort()
    {
        var (guide, timeScale) = (CurGuid, _timeScale);
        CompleteGuide(guide);
        GameEntry.UI.CloseUI<UIFinger>();
        GameEntry.UI.CloseUI<UIDialog>();
        GameEntry.UI.CloseUI<UIGuideMask>();
        Time.Scale = timeScale;
        GameEntry.Camera.FollowObj(null);
        GameEntry.Camera.EnableCameraTouch(true);
        StartGameIfOwed(guide);
    }

    /// <summary>Starts a guide at once, due or not.</summary>
    public void TestGuide(GuideID guide)
    {
        (IsInGuide, CurGuid) = (true, guide);
        if (Save.HasKey(ClearKeys[(int)guide]))
            Save.DeleteKey(ClearKeys[(int)guide]);
        if (OpensSchool(guide))
            GameEntry.UI.CloseAllPopUI();
        RunScript();
    }

    internal void Fail(string reason)
    {
        Log.Error(reason);
        Abort();
    }

    protected override void OnSingletonInit()
    {
        _dicGuides = PendingTriggers();
        StartRoutine(AwaitFirstMap());
    }

    protected override void FixedUpdate()
    {
        if (_isReady)
            CheckGuide();
    }

    protected override void Update()
    {
        var (isTouched, now) = (Pointer.IsDown || Pointer.Pressed, Time.Real);
        if (!IsScreenFree)
            _freeAt = now;
        if (isTouched || !IsScreenFree)
            _busyAt = now;
        if (!IsScreenFreeUnderGuide)
            _playerFreeAt = now;
        if (isTouched || !IsScreenFreeUnderGuide)
            _playerBusyAt = now;
    }

    /// <summary>
    /// Nothing is open and the player is not pressing, and has either left the screen alone for
    /// <see cref="QuietSeconds"/> or had it free for <see cref="MostQuietSeconds"/>: what comes by itself now does not
    /// take a tap that was meant for something else, and never waits longer than that for a steady hand.
    /// </summary>
    public bool IsScreenSettled => IsScreenFree && IsSettled(_busyAt, _freeAt);

    /// <summary>As <see cref="IsScreenSettled"/>, but over a guide's own panels, which are not the player's.</summary>
    private bool IsSettledUnderGuide => IsScreenFreeUnderGuide && IsSettled(_playerBusyAt, _playerFreeAt);

    private static bool IsSettled(double busyAt, double freeAt) =>
        !Pointer.IsDown && (Time.Real - busyAt >= QuietSeconds || Time.Real - freeAt >= MostQuietSeconds);

    /// <summary>
    /// Whether the guide may show a prompt now: never while a notice of the save is due or on screen. Its first one
    /// waits while the player is pressing, and after a tap that the guide let through, until the panel that the tap
    /// opened has closed and the screen has settled: the player's next tap is often already on its way.
    /// </summary>
    public static bool MayPrompt => !SaveWatch.IsTelling && MayPromptUnderGuide;

    private static bool MayPromptUnderGuide =>
        GameEntry.UI.GetUI<UIGuideMask>() is not { LetsTapsThrough: true } mask
        || (
            !Pointer.IsDown
            && (
                !mask.HasLetTapThrough
                || TakesBusyScreen(GameEntry.Guide.CurGuid)
                || GameEntry.Guide.IsSettledUnderGuide
            )
        );

    private static bool IsScreenFreeUnderGuide =>
        GameEntry.UI.GetUI<UIAdventure>() is not { IsShow: true } && !GameEntry.UI.HasPopUIBelow(UILevel.Topmost);

    private static bool TakesBusyScreen(GuideID guide) =>
        OpensSchool(guide) || guide is GuideID.mengshengjiesuoyindao or GuideID.xunlianyindao;

    /// <summary>These two start play on their map, in the loading panel's stead.</summary>
    internal static bool OpensSchool(GuideID guide) => guide is GuideID.xinshouyingdao or GuideID.shijie2yindao;

    private static void StartGameIfOwed(GuideID guide)
    {
        if (OpensSchool(guide) && !GameEntry.GM.HasStarted)
            GameEntry.GM.GameStart();
    }

    /// <summary>
    /// Never under a loading panel: a guide that stops the clock there would keep the map from ever opening.
    /// Never under a finger either, even for a guide that takes a busy screen: its mask would swallow the tap.
    /// Never while the player is still to read what became of their save: the opening guide would cover its notice.
    /// </summary>
    private bool MayStart(GuideID guide) =>
        !GameEntry.GM.IsLoading
        && !SaveWatch.IsTelling
        && !Pointer.IsDown
        && (TakesBusyScreen(guide) || IsScreenSettled);

    private IEnumerable<Wait> AwaitFirstMap()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => !GameEntry.GM.IsLoading);
        _isReady = true;
    }

    private void CheckGuide()
    {
        foreach (var (guide, isDue) in _dicGuides)
        {
            if (IsGuideClear(guide) || _listGuides.Contains(guide) || !isDue())
                continue;

            _listGuides.Add(guide);
            DoGuide();
        }
    }

    private IEnumerable<Wait> Ready2Guide(GuideID guide)
    {
        // One popup often opens as another closes, so the screen must stay free for a frame.
        do
        {
            yield return Wait.Until(() => MayStart(guide));
            yield return Wait.Frame;
        } while (!MayStart(guide));

        if (!IsGuideClear(guide) && _dicGuides[guide]())
        {
            RunScript();
            yield break;
        }

        IsInGuide = false;
        _listGuides.Remove(guide);
        StartGameIfOwed(guide);
        DoGuide();
    }

    private void RunScript()
    {
        StopScript();
        _timeScale = Time.Scale;
        var script = CurGuid.ToString();
        if (!Runtime.Current.Assets.Has<TreeTask>(script))
        {
            Fail($"The guide {script} has no script.");
            return;
        }

        _behavior = Node.Attach(new BehaviorTree());
        _behavior.Ended += () => Fail($"The script of {script} ended without completing its guide.");
        _behavior.Run(script);
    }

    private void StopScript()
    {
        HasHandedBack = false;
        _preparation?.Stop();
        _behavior?.Destroy();
        _behavior = null;
    }
}
