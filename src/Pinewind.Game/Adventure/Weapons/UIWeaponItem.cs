/*
 * Draws one grid of the weapon store from its index, the store's capacity and the list of owned
 * weapons. The constructor builds the layers once; Init then sets the index and callback, and
 * Refresh switches the layers on or off and fills them. Selecting an open grid goes to the
 * callback, a tap on an unopened one to UIBuyWeaponGrid.
 */
namespace Pinewind.Game;

/// <summary>A grid of the weapon store: filled, empty or still to be bought.</summary>
public sealed class UIWeaponItem : UICell
{
    private const float Side = 153;

    private readonly Image imgIcon = Theme.Icon(size: 120);
    private readonly Image imgHolder = Theme.Icon(size: 56);
    private readonly Image objEmpty = Theme.Icon(Icons.NoWeapon, 84).Also(it => it.Alpha = 0.6f);
    private readonly Image objNextGrid = Theme
        .Icon(Sprites.Round_go, 84)
        .With(Theme.Icon(Icons.Plus, 48).At(Anchor.Center, y: 3));
    private readonly Image objLock = Theme.Icon(Icons.Lock, 56).Also(it => it.Alpha = 0.7f);
    private readonly Label txtLv = Theme.Outlined(size: 30);
    private Widget objWeapon,
        objEquipped;
    private Action<UIWeaponItem>? _onClick;

    public int Index { get; private set; }
    public WeaponData? Data { get; private set; }
    public Toggle tlgSelect { get; private set; }
    public MyButton btnUnlock { get; private set; }

    public void Init(int index, Action<UIWeaponItem> onClick)
    {
        (Index, _onClick, tlgSelect.Name) = (index, onClick, $"WeaponGrid{index}");
        Refresh();
    }

    public void Refresh()
    {
        var store = GameEntry.Weapon;
        // With a capacity of 4, grids 0 to 3 can be selected, grid 4 shows the plus sign and grids
        // 5 and up show the lock.
        tlgSelect.SetActive(Index < store.Capacity);
        btnUnlock.SetActive(Index >= store.Capacity);
        objNextGrid.SetActive(Index == store.Capacity);
        objLock.SetActive(Index > store.Capacity);

        // Grids follow the order of the list, so a removal moves later weapons down by one; an
        // index past the end gives null, an empty grid.
        Data = store.Lib.Weapons.ElementAtOrDefault(Index);
        objEmpty.SetActive(Data is null);
        objWeapon.SetActive(Data is not null);
        // What is left from an earlier weapon does not show, because icon, level and badge sit
        // inside objWeapon.
        if (Data is null)
            return;

        imgIcon.SetIcon(Data.IconName);
        txtLv.Text = $"Lv.{Data.CurLevel + 1}";
        objEquipped.SetActive(Data.powerBook is not null);
        if (Data.powerBook is { } holder)
            imgHolder.SetIcon(holder.HeadIconName);
    }

    public void OnSelect(bool isOn)
    {
        if (isOn)
            _onClick?.Invoke(this);
    }

    /// <summary>
    /// A tap on a lock offers the same as the plus sign: the next grid in order, not the one
    /// tapped.
    /// </summary>
    public void OnUnlockClick() => GameEntry.UI.OpenUI<UIBuyWeaponGrid>();

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.AddWeaponGrid)
            Refresh();
    }

    private readonly Widget _built;

    public UIWeaponItem()
    {
        tlgSelect = Theme.Choice(objEmpty);
        tlgSelect.Changed += OnSelect;
        btnUnlock = Theme
            .Tappable(objNextGrid, objLock)
            .Also(it => it.Shape = new(Color.Hex(0xCFAE78), Color.Hex(0xDCBF8C), 26))
            .OnClick(OnUnlockClick);
        objEquipped = Theme.Plate(Color.Hex(0xCFF0D0), 32, Theme.Ink).Sized(64, 64).With(imgHolder);
        objWeapon = Theme.Stack(imgIcon, txtLv.At(Anchor.BottomRight, -12, 10), objEquipped.At(Anchor.TopLeft, -6, 6));
        _built = Theme.Stack(tlgSelect.Filling(), btnUnlock.Filling(3), objWeapon.Filling()).Sized(Side, Side);
    }

    protected internal override Widget Build() => _built;
}
