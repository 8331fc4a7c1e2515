/*
 * Draws one hero's roster card, in a locked or an unlocked look, and opens the hero's popup when
 * tapped. The constructor builds the whole widget tree, and Build merely hands it over. Init sets
 * the icon and name, then calls Refresh, which redraws the parts that follow the hero's state and
 * runs again on experience and weapon events. The card stores only the id and looks the hero up
 * through Data each time.
 */
namespace Pinewind.Game;

/// <summary>A hero's card in the roster.</summary>
public sealed class UIPowerBookItem : UICell
{
    private static readonly Color Silhouette = Color.Hex(0x141C38).WithAlpha(0.6f);

    /// <summary>The disc behind each hero, in order of rank, chosen to set off the robe.</summary>
    private static readonly Color[] Suns = Array.ConvertAll<int, Color>(
        [0xFFD98A, 0x9FE3C8, 0xFFC4D2, 0x9CCBFF, 0xFFE9A8, 0xFFC49A, 0xD9BFFF, 0x5A6BC9, 0xFF9A80],
        rgb => Color.Hex(rgb)
    );

    private readonly Image imgIcon = Theme.Icon(size: 316);
    private readonly LocalizationText txtName = Theme.Outlined(size: 32);
    private readonly Label txtPower = Theme.Outlined(size: 34);
    private readonly Image objLock = Theme.Plate(Color.Hex(0x2A3358).WithAlpha(0.4f), 28);
    private Image imgPowerBar;
    private Widget objUnlock;

    public PowerBookID ID => id;
    public PowerBookData Data => GameEntry.Data.GetPowerBookData(id);
    public Image StarUpTips { get; } = Theme.RedDot(60).At(Anchor.TopRight, -10, -62);
    public WeaponButton btnWeapon { get; } = new(88);

    public void Init()
    {
        imgIcon.SetIcon(Data.IconName);
        txtName.ChangeKey(Data.Name);
        Refresh();
    }

    public void Refresh()
    {
        var hero = Data;
        ((Image)Root).SetIcon(AtlasType.UIAtlas, hero.IsMaxLevel ? Sprites.Img_ty_baikuang2 : Sprites.Img_ty_baikuang);
        imgPowerBar.SetIcon(AtlasType.UIAtlas, hero.IsMaxLevel ? Sprites.Img_ty_tiao6 : Sprites.Img_ty_tiao5);
        imgIcon.Color = hero.IsUnlock ? Color.White : Silhouette;
        // The lock and the unlocked layer are set as opposites, so exactly one of them is up after
        // a refresh.
        objLock.SetActive(!hero.IsUnlock);
        objUnlock.SetActive(hero.IsUnlock);
        txtPower.Text = $"{hero.TotalPower}";
        // The dot lives inside objUnlock, so it stays unseen on a locked card even when it is set
        // active here.
        StarUpTips.SetActive(hero.IsReady2StarUp);
        btnWeapon.Show(hero);
    }

    public void OnClick()
    {
        // A locked hero opens nothing and gives a hint instead: the hero's own unlock text, or a
        // general one where there is none.
        if (Data.IsUnlock)
            GameEntry.UI.OpenUI<UIPowerBookInfo>(data: new UIPowerBookInfoData { Data = Data });
        else
            GameEntry.Tips.ShowTips(Data.UnlockDes == "" ? Texts.即将到来 : Data.UnlockDes);
    }

    public void OnWeaponClick() => UIWeaponLib.Open(Data);

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID is EventID.RefreshExp or EventID.RemoveWeapon)
            Refresh();
    }

    private readonly Widget _built;
    private readonly PowerBookID id;

    public UIPowerBookItem(PowerBookID id)
    {
        this.id = id;

        imgPowerBar = Theme
            .Framed(Sprites.Img_ty_tiao5, Flow.Row, Theme.Icon(Icons.Power, 48), txtPower)
            .Spaced(8)
            .Padded(8, 0);
        objUnlock = Theme.Stack(imgPowerBar.Sized(250, 54).At(Anchor.Bottom, y: 20), StarUpTips);
        // Ids count from 1 and the colours from 0, so id 1 takes Suns[0] and id 9 the last,
        // Suns[8]. An id outside 1 to 9 would throw here, so a further hero needs a colour too.
        _built = Theme
            .Tappable(
                Theme.Plate(Suns[(int)id - 1], 120).Sized(240, 240).At(Anchor.Center, y: 16),
                Theme.Picture(Sprites.Card_hills).At(Anchor.Bottom, y: 12),
                imgIcon.At(Anchor.Bottom, y: 62),
                objLock.Filling(2).With(Theme.Icon(Icons.Lock, 88).At(Anchor.Bottom, y: 24)),
                txtName.Sized(width: 250).At(Anchor.Top, y: -18),
                objUnlock.Filling(),
                // A weapon can be handed over before the hero joins, so its slot stays out of the unlocked look.
                btnWeapon.Named($"Weapon_{id}").At(Anchor.BottomRight, -12, 78).OnClick(OnWeaponClick)
            )
            .Named($"Card_{id}")
            .Sized(301, 434)
            .OnClick(OnClick);
    }

    protected internal override Widget Build() => _built;
}
