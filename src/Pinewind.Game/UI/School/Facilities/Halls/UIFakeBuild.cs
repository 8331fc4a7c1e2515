namespace Pinewind.Game;

/// <summary>Offers the first school's last hall, beside two that wait in the second.</summary>
public sealed class UIFakeBuild : UIPopup
{
    private static readonly BuildingID[] Offered = [BuildingID.武器, BuildingID.轻功, BuildingID.内功];

    public UIBuildingBuildFakeItem[] Items { get; } = Theme.Many(Offered.Length, _ => new UIBuildingBuildFakeItem());

    protected override Widget Build() =>
        Popup(Texts.建造武馆, [Theme.Cell(new FacilityWalletBar()), .. Items.Select(Theme.Cell)]);

    protected override void OnOpen()
    {
        base.OnOpen();
        foreach (var (row, hall) in Items.Zip(Offered))
            row.Init(GameEntry.Data.GetBuildingData(hall));
    }
}

public sealed class UIBuildingBuildFakeItem : LiveCell
{
    private readonly Image imgIcon = Theme.Icon(size: 170);
    private LocalizationText txtName = null!,
        txtDes = null!;

    public BuildingData Data { get; private set; } = null!;
    public UIBtnUnlock btnUnlock { get; } = new(Texts.建造);
    public Widget objUnlock { get; } = Theme.Stack(Theme.Seal(Texts.已建成), Theme.Seal(Texts.虚位以待));
    public Widget objLocked { get; } = Theme.Icon(Icons.Lock, 84);
    private Widget _elsewhere = null!;

    public void Init(BuildingData data)
    {
        Data = data;
        imgIcon.SetIcon(data.IconName);
        txtName.ChangeKey(data.BuildingName);
        txtDes.ChangeKey(data.Des);
        var isElsewhere = data.MapIndex != GameEntry.GM.MapIndex;
        _elsewhere.SetActive(isElsewhere);
        // The second school's first hall stands from the start, but the player has not built it.
        objUnlock.Children[0].SetActive(!isElsewhere);
        objUnlock.Children[1].SetActive(isElsewhere);
        btnUnlock.Init(OnUnlockClick, isFake: true);
        Refresh();
    }

    public override void Refresh()
    {
        objUnlock.SetActive(Data.IsUnlock);
        objLocked.SetActive(Data is { IsUnlock: false, IsReady2Unlock: false });
        btnUnlock.SetActive(Data is { IsUnlock: false, IsReady2Unlock: true });
        btnUnlock.Refresh(ButtonPriceType.Money, Data.UnlockPrice);
    }

    public void OnUnlockClick()
    {
        GameEntry.Map.Buildings.Find(hall => hall.Data == Data)?.DoUnlockByUI();
        GameEntry.UI.CloseUI<UIFakeBuild>();
    }

    protected internal override Widget Build() =>
        Showroom
            .Offer(
                imgIcon,
                Showroom.Blurb(out txtName, out txtDes, lines: 4),
                Theme
                    .Column(objUnlock, objLocked, btnUnlock, _elsewhere = Theme.Caption(Texts.位于雪岭禅院))
                    .Spaced(12)
                    .Sized(width: 280)
            )
            .Spaced(14);
}
