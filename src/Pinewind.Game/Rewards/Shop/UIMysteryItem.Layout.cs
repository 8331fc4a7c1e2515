/*
 * Builds the two faces of a shop slot, an open one with goods and a buy button and a locked one
 * with a lock and an unlock prompt. They lie on top of each other, and Init shows one by the
 * slot's lock state. Build fills in the button and both faces, so it has to run before Init or
 * RefreshButton touches them.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UIMysteryItem
{
    /// <summary>
    /// Offer picks one by the slot's index, so an index outside 0 to 3 throws.
    /// </summary>
    private static readonly ShapeStyle[] Alcoves =
    [
        new(Color.Hex(0x3F8FDC), Color.Hex(0x9CDCF5), 20),
        new(Color.Hex(0x2FA37A), Color.Hex(0xB4E6A0), 20),
        new(Color.Hex(0xE0643C), Color.Hex(0xFFCF8A), 20),
        new(Color.Hex(0x7A48C8), Color.Hex(0xD9B0F5), 20),
    ];

    private readonly Image imgIcon = Icon(size: 200).At(Anchor.Top, y: -24),
        PriceIcon = Icon(size: 56),
        _alcove = new Image().Growing().Clipped();
    private readonly Widget objVFX = Rays(520).At(Anchor.Center, y: 30),
        objSold = Seal(Texts.已售出);
    private Widget objUnlock = null!,
        objLock = null!;

    public Label txtCount { get; } = Outlined(size: 44).At(Anchor.Bottom, y: 8);
    public Label txtPrice { get; } = ButtonText("", Tone.Go);
    public MyButton btnBuy { get; private set; } = null!;

    /// <summary>Looks like a button, but the whole card of a locked slot is what takes the tap.</summary>
    public Widget UnlockFace { get; private set; } = null!;

    protected internal override Widget Build()
    {
        var padding = new Insets(16, 16, 16, 22);
        btnBuy = Button(Tone.Go, PriceIcon, txtPrice).Sized(height: 108).OnClick(OnBuyClick);
        objUnlock = Card(_alcove.With(objVFX, imgIcon, txtCount), Stack(btnBuy, objSold).Sized(height: 108))
            .Padded(padding)
            .Filling();
        objLock = Card(
                Silk(Twilight, Mulberry, 20).Growing().With(Icon(Icons.Lock, 170)),
                UnlockFace = ButtonFace(Tone.Gold, Icon(Icons.Video, 60), ButtonText(Texts.解锁, Tone.Gold))
                    .Sized(height: 108)
            )
            .Padded(padding)
            .Filling();
        // The handler looks up _onClick at the tap, so Init may set or replace it after the cell
        // is built.
        return Tappable(objUnlock, objLock)
            .Sized(height: 460)
            .OnClick(() => _onClick?.Invoke(this))
            .Also(it => it.AnimType = AnimType.None);
    }
}
