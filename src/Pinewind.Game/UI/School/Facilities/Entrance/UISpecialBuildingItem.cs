/*
 * Draws one station of a DeskPanel as a row that is taken from a pool and filled by Init. A locked
 * station shows a grey picture, a lock and the unlock button; an open one shows its figures and
 * the upgrade button. Two events keep it current: RefreshDataUI redraws level and prices, while
 * RefreshQueueData brings a new line length for one queue ID.
 */
namespace Pinewind.Game;

/// <summary>One desk or booth: its level, its pace, its line and the price of the next level.</summary>
public sealed class UISpecialBuildingItem : PooledCell
{
    /// <summary>
    /// The longest line that doesn't count as busy: 3 people leave the badge hidden, 4 show it.
    /// </summary>
    private const int LongestCalmLine = 3;

    private readonly Image imgIcon = Theme.Icon(size: 140);
    private readonly Label txtName = Theme.Heading(size: 36).Left();
    private readonly LocalizationText txtDes = Showroom.Description(lines: 2);
    private readonly Widget objLock = Theme.Icon(Icons.Lock, 56).At(Anchor.BottomRight);
    private readonly Burst _bought = new(120);
    private Label txtLv,
        txtSpeed,
        _txtPeopleCount;
    private Widget objUnlock;
    /// <summary>
    /// Compared with the first parameter of RefreshQueueData, so that a row takes up only the
    /// reports about its own line.
    /// </summary>
    private string _queueID = "";

    public SpecialBuildingItemData Data { get; private set; } = null!;
    public Label txtPeopleCount => _txtPeopleCount;
    public Widget objBusy { get; } = Theme.Badge(Texts.繁忙).At(Anchor.Top, y: 8);
    public UIBtnUnlock UnlockComponent { get; } = new();
    public UIBtnUpgrade UpgradeComponent { get; } = new UIBtnUpgrade().Repeating();

    /// <param name="queueID">The ID under which its line is reported: its own, or that of a building with one line.</param>
    public void Init(SpecialBuildingItemData data, int index, int queueCount, string queueID)
    {
        (Data, _queueID) = (data, queueID);
        // The index counts from 0 and the name from 1, so the first row ends in 1.
        txtName.Text = $"{data.Name.AsLocalization()} {index + 1}";
        txtDes.ChangeKey(data.Des);
        imgIcon.SetIcon(AtlasType.UIAtlas, data.IconName);
        ShowLine(queueCount);
        RefreshUIData();
    }

    /// <summary>
    /// Reads everything from Data, so Init has to set that first. Both buttons get the price
    /// whichever is visible, and the row can go from locked to open without a new Init.
    /// </summary>
    public void RefreshUIData()
    {
        objLock.SetActive(!Data.IsUnlock);
        UnlockComponent.SetActive(!Data.IsUnlock);
        imgIcon.Gray = !Data.IsUnlock;
        objUnlock.SetActive(Data.IsUnlock);
        UpgradeComponent.SetActive(Data.IsUnlock);
        txtLv.Text = $"Lv. {Data.CurLevel}";
        txtSpeed.Text = $"{Data.CurDuration}";
        UnlockComponent.Refresh(ButtonPriceType.Money, Data.CurPrice, Data.CurNeedHonour, Data.IsInCheck);
        UpgradeComponent.Refresh(Data.IsMaxLevel, Data.CurPrice, Data.CurNeedHonour, Data.IsInCheck);
    }

    /// <summary>
    /// Serves both buttons: unlocking is a level-up too. The row isn't redrawn here but on
    /// RefreshDataUI.
    /// </summary>
    public void OnUpgradeClick()
    {
        Data.DoLevelUp();
        _bought.Play();
    }

    private readonly Widget _built;

    public UISpecialBuildingItem()
    {
        // Both buttons are wired in the constructor and not in Init, which runs again when the row
        // is reused and would repeat the wiring.
        UnlockComponent.Init(OnUpgradeClick);
        UpgradeComponent.Init(OnUpgradeClick);
        objUnlock = Theme
            .Row(
                Theme.Badge(out txtLv, Tone.Calm),
                Theme.IconAmount(Icons.Clock, out txtSpeed, 30),
                Theme.IconAmount(Icons.People, out _txtPeopleCount, 30)
            )
            .Aligned(x: Align.Start);
        _built = Showroom
            .Offer(
                Theme.Stack(imgIcon, objLock, objBusy, _bought),
                Theme.Column(txtName, txtDes, objUnlock).Spaced(3).Growing(),
                UnlockComponent,
                UpgradeComponent
            )
            .Spaced(16)
            .Padded(new Insets(20, 12, 20, 20))
            .Sized(height: 212);
    }

    protected override Widget Build() => _built;

    protected override void DoEvent(EventID eventID, object[] param)
    {
        // RefreshQueueData carries the queue's ID and then its length. The length must be a boxed
        // int, or the cast throws.
        if (eventID == EventID.RefreshDataUI)
            RefreshUIData();
        else if (eventID == EventID.RefreshQueueData && param[0].ToString() == _queueID)
            ShowLine((int)param[1]);
    }

    private void ShowLine(int people)
    {
        txtPeopleCount.Text = $"{people}";
        objBusy.SetActive(people > LongestCalmLine);
    }
}
