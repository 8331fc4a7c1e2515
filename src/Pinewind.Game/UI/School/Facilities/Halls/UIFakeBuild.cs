/*
 * Offers three fixed halls for building, one row each. OnOpen pairs the rows with the hall ids by
 * position and hands each row its data; the row then shows one of three states. A click on a row's
 * button finds the hall on the map, asks it to unlock and closes the popup.
 */
namespace Pinewind.Game;

/// <summary>Offers the first school's last hall, beside two that wait in the second.</summary>
public sealed class UIFakeBuild : UIPopup
{
    private static readonly BuildingID[] Offered = [BuildingID.武器, BuildingID.轻功, BuildingID.内功];

    /// <summary>
    /// The row count is taken from Offered, so a hall added there gets its own row, and Zip in
    /// OnOpen leaves none out.
    /// </summary>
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
    private LocalizationText txtName,
        txtDes;

    public BuildingData Data { get; private set; } = null!;
    public UIBtnUnlock btnUnlock { get; } = new(Texts.建造);
    public Widget objUnlock { get; } = Theme.Seal(Texts.已建成);
    public Widget objLocked { get; } = Theme.Icon(Icons.Lock, 84);

    public void Init(BuildingData data)
    {
        Data = data;
        imgIcon.SetIcon(data.IconName);
        txtName.ChangeKey(data.BuildingName);
        txtDes.ChangeKey(data.Des);
        btnUnlock.Init(OnUnlockClick, isFake: true);
        Refresh();
    }

    public override void Refresh()
    {
        // One of the three shows at a time: the seal when unlocked, the button when ready but not
        // yet unlocked, the lock when neither.
        objUnlock.SetActive(Data.IsUnlock);
        objLocked.SetActive(Data is { IsUnlock: false, IsReady2Unlock: false });
        btnUnlock.SetActive(Data is { IsUnlock: false, IsReady2Unlock: true });
        btnUnlock.Refresh(ButtonPriceType.Money, Data.UnlockPrice);
    }

    public void OnUnlockClick()
    {
        // The map must be loaded by now. If it holds no hall with this data, nothing is unlocked,
        // yet the popup still closes.
        GameEntry.Map!.Buildings.Find(hall => hall.Data == Data)?.DoUnlockByUI();
        GameEntry.UI.CloseUI<UIFakeBuild>();
    }

    private readonly Widget _built;

    public UIBuildingBuildFakeItem()
    {
        _built = Showroom
            .Offer(
                imgIcon,
                Showroom.Blurb(out txtName, out txtDes, lines: 4),
                Theme.Column(objUnlock, objLocked, btnUnlock).Spaced(12).Sized(width: 280)
            )
            .Spaced(14);
    }

    protected internal override Widget Build() => _built;
}
