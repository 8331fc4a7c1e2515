namespace Pinewind.Game;

/// <summary>
/// The adventure screen and its four pages. It stays open for as long as the map does and only shrinks out of sight,
/// so a battle goes on behind the school.
/// </summary>
public sealed partial class UIAdventure : UIWindow
{
    private const float PageHeight = 1440;
    private const float HeaderHeight = 90;

    private Widget[] _pages = null!;
    private MyButton btnBack = null!;
    private Action? _onBack;

    public bool IsShow { get; private set; }
    public bool InMainMenu => Info.ActiveSelf;
    public PowerBookData curLeaderData => Adventure.AdventureGroup.Leader.Data!;

    private static AdventureManager Adventure => GameEntry.Adventure;

    public void ShowUI()
    {
        Root.SetSiblingIndex(int.MaxValue);
        GameEntry.Camera.EnableCameraTouch(false);
        (m_HandleAble, IsShow) = (true, true);
        Mask.SetActive(true);
        Util.DoScaleWithMask(Mask, Bg);
        RefreshSpeedUpPrice();
        if (FailTimes > 0)
            ArmTrainGuide();
        if (!Adventure.IsInBattle)
            ShowInfo();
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
        RefreshInfo();
        RefreshStages();
    }

    protected override Widget Build()
    {
        _pages = [Info = BuildInfo(), LvSelect = BuildLvSelect(), Fight = BuildFight(), Train = BuildTrain()];
        var screen = Popup(Texts.闯荡, Theme.Stack(_pages).Sized(height: PageHeight));
        foreach (var page in _pages)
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
        RenewSpeedUpPrice();
        ShowInfo();
        (m_HandleAble, Bg.LocalScale) = (false, Vector3.Zero);
        OnHidden();
        BuildAreas();
        if (Adventure.IsInBattle)
            ResumeBattle();
    }

    protected override void OnClose()
    {
        base.OnClose();
        LvContect.RecycleRows();
    }

    protected override void Update()
    {
        if (!IsShow)
            return;
        StepTraining();
        StepStamina();
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        switch (eventID)
        {
            case EventID.RefreshDataUI when IsShow:
                RefreshSpeedUpPrice();
                RefreshStarPrice();
                break;
            case EventID.RefreshExp or EventID.NewStudent when IsShow:
                Refresh();
                RefreshTariner();
                break;
            case EventID.ChangeAdventureSpeed:
                _slide?.TimeScale = Adventure.GameSpeed;
                break;
        }
    }

    /// <summary>Greys a button that would be refused. It may be told every frame.</summary>
    private static void SetUsable(MyButton button, bool isUsable)
    {
        if (isUsable && button.Gray)
            button.Reset();
        else if (!isUsable && !button.Gray)
            button.SetGray();
    }

    private static Widget Framed(Widget picture) => Theme.Stack(picture, Theme.GiltEdge());

    private void ShowPage(Widget page, Action? onBack)
    {
        foreach (var other in _pages)
            other.SetActive(other == page);
        Bg.Title.ChangeKey(page == Train ? Texts.训练 : Texts.闯荡);
        SetBackEvent(onBack);
    }

    private void SetBackEvent(Action? onBack) => btnBack.SetActive((_onBack = onBack) is not null);

    private void OnHidden()
    {
        Mask.SetActive(false);
        IsShow = false;
        GameEntry.Camera.EnableCameraTouch(GameEntry.UI.GetAllPopUICount() == 0);
    }
}
