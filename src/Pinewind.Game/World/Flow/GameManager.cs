namespace Pinewind.Game;

/// <summary>Carries the run: the launch, the loading of each map and the start of play on it.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private Action? _onLoadMapComplete;
    private Routine? _loadRoutine;

    /// <summary>The current map, 1 or 2.</summary>
    public int MapIndex
    {
        get => GameEntry.GameData.GetInt(nameof(MapIndex), 1);
        set => GameEntry.GameData.SetInt(nameof(MapIndex), value);
    }

    /// <summary>The current map's scene is loaded and its buildings are set up.</summary>
    public bool IsReady { get; private set; }

    /// <summary><see cref="GameStart"/> has run since the current map began to load.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>A map is loading, or its loading panel has yet to close.</summary>
    public bool IsLoading =>
        !IsReady || GameEntry.UI.GetUI<UILoading>() is not null || GameEntry.UI.GetUI<UISwitchMapLoading>() is not null;

    public void Launcher()
    {
        Log.Info("游戏开始");
        GameEntry.UI.OpenUI<UILoading>(UILevel.Background);

        // Opened without a hall it hides itself, and is there at once when the first hall is tapped.
        After(0.5f, () => GameEntry.UI.OpenUI<UIBuilding>(UILevel.Popup));
        LoadMap(MapIndex, isLauncher: true);
        SetOfflineDate();
    }

    public void LoadMap(int index, bool isLauncher)
    {
        GameEntry.MonsterEvent?.RecycleAllMonster();
        GameEntry.MapEvent?.Stop();
        IsReady2GetGift = false;
        _showGiftRoutine?.Stop();
        GameEntry.Npc.StopCreate();
        GameEntry.Ads.StopCd();
        GameEntry.Camera.DropPlans();
        GameEntry.UI.CloseUI<UIMain>();
        GameEntry.UI.CloseUI<UIAdventure>();

        if (index != MapIndex)
            StampMapLeft();
        MapIndex = index;
        GameEntry.Adventure.Init();
        GameEntry.Task.Init();
        IsReady = HasStarted = false;
        if (!isLauncher)
            GameEntry.UI.OpenUI<UISwitchMapLoading>(UILevel.Background);
        GameEntry.Event.Send(EventID.SwitchMap);

        // The old school ends with its people, or its timers would go on to serve students who are gone.
        GameEntry.Npc.RecycleAllAI();
        SceneLoader.Unload();
        Restart(ref _loadRoutine, LoadScene(index));
    }

    /// <summary>Calls back once, at the end of the next <see cref="GameStart"/>.</summary>
    public void OnLoadMapComplete(Action callback) => _onLoadMapComplete = callback;

    /// <summary>Starts play on the loaded map: when its loading panel closes, or when its first guide says so.</summary>
    public void GameStart()
    {
        HasStarted = true;
        GameEntry.Ads.Init();
        (GameEntry.MonsterEvent = MonsterEventManager.Instance).Init();
        (GameEntry.MapEvent = MapEventManager.Instance).Init();
        if (GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao))
            GameEntry.UI.OpenUI<UIMain>(UILevel.Common);
        GameEntry.Npc.CreateNpc();
        GameEntry.Reward.ShowDailyReward();
        GameEntry.Ads.StartAds();
        Restart(ref _countExitsRoutine, CountExits());
        if (GameEntry.Guide.IsGuideClear(GuideID.zidonshoumaiyindao))
            UnlockScaleMachine();
        else
            GameEntry.Map!.SaleMachine.Node.SetActive(false);

        var callback = _onLoadMapComplete;
        _onLoadMapComplete = null;
        callback?.Invoke();
    }

    private IEnumerable<Wait> LoadScene(int index)
    {
        yield return Wait.Seconds(0.25f);
        GameEntry.UI.OpenUI<UIAdventure>(UILevel.Common);
        yield return Wait.Seconds(0.75f);
        SceneLoader.Load($"Map{index}Scene", OnSceneLoaded);
    }

    private void OnSceneLoaded()
    {
        GameEntry.Map = MapManager.Instance;
        GameEntry.Point = PointManager.Instance;
        GameEntry.Map.InitMap();
        GameEntry.Npc.Init();
        GameEntry.UI.SetSwitchUI();
        RefreshMysteryShop();
        PayUnclaimedEarnings();
        // What was still flying when the game last ended.
        GameEntry.Ledger.SettleAll();
        IsReady = true;
        AddSpring();
        ShowSage();
        ShowGift();
    }

    private void Restart(ref Routine? routine, IEnumerable<Wait> steps)
    {
        routine?.Stop();
        routine = StartRoutine(steps);
    }
}
