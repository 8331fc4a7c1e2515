using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>Every hall of the school, built or not.</summary>
public sealed class BuildingPage : ManagementPage
{
    private ScrollView _list;
    private Widget BuildingItemContent;
    private Label txtBuildingCount;

    public List<UIBuildingBuildItem> Items { get; } = [];

    private readonly Widget _built;

    public BuildingPage()
    {
        _built = Column(txtBuildingCount = Heading(size: 38), _list = Scroll(out BuildingItemContent)).Spaced(12);
    }

    protected internal override Widget Build() => _built;

    protected internal override void Refresh()
    {
        var halls = GameEntry.Data.GetBuildingDatasByMapIndex();
        while (Items.Count < halls.Count)
            Items.Add(GameEntry.Pool.CreateObj<UIBuildingBuildItem>(BuildingItemContent));
        foreach (var (item, hall) in Items.Zip(halls))
            item.Init(hall);
        txtBuildingCount.Text = $"{Texts.学院建设.AsLocalization()}{halls.Count(hall => hall.IsUnlock)}/{halls.Count}";
        if (Items.Find(item => item.btnUnlock.ActiveSelf) is { } next)
            _list.Reveal(next.Root);
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshBuilding)
            Refresh();
    }
}

/// <summary>A hall, with the button that has it built when its turn has come.</summary>
public sealed class UIBuildingBuildItem : PooledCell
{
    private const float StateWidth = 240;

    private readonly Image imgIcon;
    private readonly Label txtName = Heading(size: 36).Left();
    private readonly Label txtDes = Body(size: 28).Colored(SoftInk).Left();
    private readonly Label _txtLevelNeeded = Amount(28).Colored(Loss).Left();
    private readonly Widget objUnlock = Stack(Seal(Texts.已建成)).Sized(width: StateWidth);
    private readonly Widget objLocked;
    private readonly Widget _built;

    public BuildingData Data { get; private set; } = null!;
    public UIBtnUnlock btnUnlock { get; } = new(Texts.建造);

    public void Init(BuildingData data)
    {
        Data = data;
        Root.Name = $"Build_{data.ID}";
        imgIcon.SetIcon(data.IconName);
        txtName.Text = data.BuildingName.AsLocalization();
        txtDes.Text = data.Des.AsLocalization();
        btnUnlock.Init(OnUnlockClick, isFake: true);
        Refresh();
    }

    public UIBuildingBuildItem()
    {
        objLocked = Tappable(Icon(Icons.Lock, 80)).Named("Locked").Sized(width: StateWidth).OnClick(OnLockedClick);
        _built = CardRow(
            Slot(out imgIcon, 172),
            Column(txtName, txtDes, _txtLevelNeeded).Spaced(2).Growing(),
            // The honour tag stands above the button.
            btnUnlock.Sized(width: StateWidth).Also(it => it.Offset = new(0, -16)),
            objUnlock,
            objLocked
        );
    }

    protected override Widget Build() => _built;

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshDataUI)
            Refresh();
    }

    private void Refresh()
    {
        var isOffered = !Data.IsUnlock && Data.IsReady2Unlock;
        objUnlock.SetActive(Data.IsUnlock);
        objLocked.SetActive(imgIcon.Gray = !Data.IsUnlock && !isOffered);
        btnUnlock.SetActive(isOffered);
        // The button holds this figure against the honour, but the hall holds it against the school's level.
        var isLevelShort = isOffered && GameEntry.MapLevel.MapLevel < Data.UnlockCondition.Honour;
        _txtLevelNeeded.SetActive(isLevelShort);
        _txtLevelNeeded.Text = Texts.需要学院等级XX.AsLocalization(Data.UnlockCondition.Honour);
        if (!isOffered)
            return;

        btnUnlock.Refresh(ButtonPriceType.Money, Data.UnlockPrice, Data.UnlockCondition.Honour, isInCheck: true);
        // A tap will be refused for the level as it would be for the money, so it looks it: grey, as for the money,
        // since a faded orange still reads as ready on the cream card.
        if (isLevelShort)
            btnUnlock.Button.SetAvailable(false);
    }

    /// <summary>A hall waits for the one before it: the lock says which.</summary>
    private void OnLockedClick()
    {
        var before = GameEntry.Data.GetBuildingData(Data.UnlockCondition.BuildingId);
        GameEntry.Tips.ShowTips(
            Texts.先建造XX.AsLocalization(before.BuildingName.AsLocalization()),
            isLocalization: false
        );
    }

    // The hall checks its own conditions, and takes the money when the camera has reached it.
    private void OnUnlockClick()
    {
        GameEntry.Map!.GetBuilding(Data.ID)?.DoUnlock();
        GameEntry.UI.CloseUI<UIManagement>();
    }
}
