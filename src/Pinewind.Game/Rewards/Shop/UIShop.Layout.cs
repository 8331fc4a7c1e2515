/*
 * Lays out the shop as a wallet bar above one scrolling column: the pedlar's scene, the stock and
 * the shutter. Stock and shutter are both built, and OnOpen activates one of them, depending on
 * whether the player owns a weapon. The helpers assign the buttons and containers while Build
 * runs, so those members are null until then.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UIShop
{
    /// <summary>
    /// Lies inside the clipped scene, which hides it while it waits beyond the left edge.
    /// </summary>
    private readonly WeaponCard WeaponInfo = new();
    private ScrollView _shelves = null!;
    private Widget _stock = null!;

    /// <summary>
    /// DoMysteryRefresh pairs these with the saved slots in order; Zip drops whatever has no
    /// partner. A fifth cell would also need a fifth entry in UIMysteryItem's Alcoves.
    /// </summary>
    public UIMysteryItem[] MysteryItems { get; } = Many(4, _ => new UIMysteryItem());
    public Label txtMysteryRefreshTimes { get; } = ButtonText("", Tone.Gold);
    public Label txtMysteryRefreshCd { get; } = Amount(40).Left();
    public MyButton btnRefresh { get; private set; } = null!;
    public MyButton btnOnceWeapon { get; private set; } = null!;
    public Widget MysteryLock { get; private set; } = null!;

    protected override Widget Build() =>
        Sheet(
            Texts.神秘商店,
            Cell(new WalletBar(ButtonPriceType.Money, ButtonPriceType.Diamond)),
            _shelves = Scroll(
                    out _,
                    new Vignette("Pedlar", 400).Clipped().With(Showpiece(), WeaponInfo),
                    Stock(),
                    Shutter()
                )
                .Padded(0, 0)
        );

    /// <summary>
    /// Takes its picture from the weapon's own data, so it matches the card that a tap brings up.
    /// </summary>
    private MyButton Showpiece() =>
        btnOnceWeapon = Medallion(
                GameEntry.Data.GetWeaponData(WeaponID.降魔金杵).IconName,
                Texts.镇店之宝,
                Tone.Magic,
                170
            )
            .At(Anchor.BottomRight, -36, 44)
            .OnClick(OnOnceWeaponClick);

    /// <summary>
    /// Two columns put the four cells in two rows, with the countdown and the restock button below.
    /// The label of remaining rolls sits inside that button.
    /// </summary>
    private Widget Stock() =>
        _stock = Column(
            Grid(2, [.. MysteryItems.Select(Cell)]),
            Row(
                Icon(Icons.Clock, 76),
                Column(Caption(Texts.距离上新).Left(), txtMysteryRefreshCd).Spaced(0).Growing(),
                btnRefresh = AdButton(Texts.换一批).With(txtMysteryRefreshTimes).OnClick(OnMysteryRefreshClick)
            )
        );

    /// <summary>Stands in the stock's place, with a glimpse of what is to be had.</summary>
    private Widget Shutter() =>
        MysteryLock = Silk(Twilight, Mulberry)
            .Growing()
            .Padded(80, 0)
            .With(
                Column(
                        Prize(out _, 240, Icons.Lock),
                        Outlined(Texts.商人未开张, 54),
                        Body(Texts.商人未开张_描述, size: 36).Colored(Paper),
                        Row([.. GameEntry.Data.MysteryShopDatas.Select(goods => Slot(out _, 136, goods.Icon))])
                            .Padded(0, 30)
                    )
                    .Spaced(30)
            );
}
