namespace Pinewind.Game;

/// <summary>
/// The adventure screen and its four pages, each of which keeps its own widgets and state. It stays open for as long as
/// the map does and only shrinks out of sight, so a battle goes on behind the school.
/// </summary>
public sealed class UIAdventure : UIWindow
{
    private const float PageHeight = 1440;

    private readonly AdventurePage[] _pages;
    private MyButton btnBack = null!;
    private Action? _onBack;

    public UIAdventure()
    {
        (Info, LvSelect, Fight, Train) = (new(this), new(this), new(this), new(this));
        _pages = [Info, LvSelect, Fight, Train];
    }

    public AdventureInfoPage Info { get; }
    public AdventureLevelsPage LvSelect { get; }
    public AdventureBattlePage Fight { get; }
    public AdventureTrainingPage Train { get; }

    public bool IsShow { get; private set; }
    public bool InMainMenu => Info.ActiveSelf;
    public PowerBookData curLeaderData => Adventure.AdventureGroup.Leader.Data!;

    // What the main screen, the guides and the rest of the game read of the battle.
    public bool IsWin => Fight.IsWin;
    public int FailTimes => Fight.FailTimes;
    public float CompleteProgress => Fight.CompleteProgress;
    public CurRole CurRole => Fight.CurRole;
    public CurMonster CurMonster => Fight.CurMonster;

    /// <summary>Clicks are taken only while the screen is not shrinking away.</summary>
    internal bool IsHandleAble => m_HandleAble;

    private static AdventureManager Adventure => GameEntry.Adventure;

    public void ShowUI()
    {
        Root.SetSiblingIndex(int.MaxValue);
        GameEntry.Camera.EnableCameraTouch(false);
        (m_HandleAble, IsShow) = (true, true);
        Mask.SetActive(true);
        Util.DoScaleWithMask(Mask, Bg);
        Fight.Speed.RefreshSpeedUpPrice();
        if (FailTimes > 0)
            Fight.ArmTrainGuide();
        if (!Adventure.IsInBattle)
            Info.ShowInfo();
    }

    public override void OnCloseClick()
    {
        if (!m_HandleAble)
            return;
        m_HandleAble = false;
        Util.DoHideWithMask(Mask, Bg).OnComplete(OnHidden);
    }

    public void OnBackClick() => _onBack?.Invoke();

    public void Refresh()
    {
        Info.RefreshInfo();
        LvSelect.RefreshStages();
    }

    /// <summary>The guide's gift, by the name that its script uses.</summary>
    public void OnTrainFreeClick() => Train.OnTrainFreeClick();

    /// <summary>Sounds only for a battle that is watched, and slow enough to be followed.</summary>
    internal void PlaySound(string name)
    {
        if (IsShow && Adventure.GameSpeed < AdventureManager.CatchUpSpeed)
            GameEntry.Audio.PlaySound(name);
    }

    internal void ShowPage(AdventurePage page, Action? onBack)
    {
        foreach (var other in _pages)
            other.Root.SetActive(other == page);
        Bg.Title.ChangeKey(page == Train ? Texts.训练 : Texts.闯荡);
        SetBackEvent(onBack);
    }

    internal void SetBackEvent(Action? onBack) => btnBack.SetActive((_onBack = onBack) is not null);

    protected override Widget Build()
    {
        var pages = Array.ConvertAll(_pages, page => page.Build());
        var screen = Popup(Texts.闯荡, Theme.Stack(pages).Sized(height: PageHeight));
        foreach (var page in pages)
            page.Filling().Hidden();

        Bg.Width = Backdrop.FullSize.X + Bg.Padding.Total.X;
        btnClosePanel.Name = "Adventure_Close";
        btnBack = Bg.Add(Theme.RoundButton(Icons.Previous, Tone.Gold))
            .Named("Adventure_Back")
            .At(Anchor.TopLeft, -14, 22)
            .OnClick(OnBackClick);
        return screen;
    }

    protected override void OnOpen()
    {
        BattleSpeedBar.RenewSpeedUpPrice();
        Info.ShowInfo();
        (m_HandleAble, Bg.LocalScale) = (false, Vector3.Zero);
        OnHidden();
        LvSelect.BuildAreas();
        if (Adventure.IsInBattle)
            Fight.ResumeBattle();
    }

    protected override void OnClose()
    {
        base.OnClose();
        LvSelect.RecycleAreas();
    }

    protected override void Update()
    {
        if (!IsShow)
            return;
        Train.StepTraining();
        Info.StepStamina();
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        switch (eventID)
        {
            // Out of sight the screen still keeps up, so that it never shows what was.
            case EventID.RefreshDataUI:
                Fight.Speed.RefreshSpeedUpPrice();
                Train.RefreshStarPrice();
                break;
            case EventID.RefreshExp:
                Info.RefreshLeader();
                LvSelect.RefreshStagePowers();
                Train.RefreshTariner();
                break;
            case EventID.NewStudent:
                Refresh();
                Train.RefreshTariner();
                break;
            case EventID.ChangeAdventureSpeed:
                Fight.OnSpeedChanged();
                break;
        }
    }

    private void OnHidden()
    {
        Mask.SetActive(false);
        IsShow = false;
        GameEntry.Camera.EnableCameraTouch(true);
    }
}
