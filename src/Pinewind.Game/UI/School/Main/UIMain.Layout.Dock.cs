using static Pinewind.Game.Theme;

namespace Pinewind.Game;

// Each corner's buttons stand in the order in which they are unlocked, so a new one never moves the others.
public sealed partial class UIMain
{
    public MyButton btnManagement { get; private set; } = null!;
    public MyButton btnShop { get; private set; } = null!;
    public MyButton btnPowerBook { get; private set; } = null!;
    public MyButton btnBlessingHall { get; private set; } = null!;
    public MyButton btnAdventure { get; private set; } = null!;
    public MyButton btnTower { get; private set; } = null!;
    public MyButton btnSwitchMap { get; private set; } = null!;
    public Widget BlessingHallTips { get; } = Dot();
    public Widget SwitchMapTips { get; } = Dot();

    private readonly Widget ShopTips = Dot(),
        PowerBookTips = Dot(),
        AdventureTips = Dot(),
        TowerTips = Dot();
    private readonly Burst PowerBookSystemVFX = new(),
        BlessingHallSystemVFX = new(),
        AdventureSystemVFX = new(190),
        TowerSystemVFX = new();
    private Image imgAdventureProgress = null!;

    private static Widget Dot() => RedDot(50).At(Anchor.TopRight, 4, 2).Hidden();

    private static MyButton SystemButton(string name, string icon, string key, params ReadOnlySpan<Widget> extras) =>
        Medallion(icon, key).Named(name).With(extras);

    private Widget Dock() =>
        Theme.Screen(
            new Image { Shape = new(Night.WithAlpha(0), Night.WithAlpha(0.42f)), Height = 220 }
                .At(Anchor.Bottom)
                .Filling(),
            Row(
                    btnManagement = SystemButton(nameof(btnManagement), "Main_management", "经营"),
                    btnShop = SystemButton(nameof(btnShop), "Main_shop", "商店", ShopTips),
                    btnPowerBook = SystemButton(
                        nameof(btnPowerBook),
                        PowerBookIcon,
                        "侠客",
                        PowerBookTips,
                        PowerBookSystemVFX
                    ),
                    btnBlessingHall = SystemButton(
                        nameof(btnBlessingHall),
                        BlessingHallIcon,
                        "祝福",
                        BlessingHallTips,
                        BlessingHallSystemVFX
                    )
                )
                .Spaced(16)
                .At(Anchor.BottomLeft, Edge, 34),
            btnSwitchMap = SystemButton(nameof(btnSwitchMap), "Main_map", "地图", SwitchMapTips.Pulsing(1.25f))
                .At(Anchor.BottomLeft, Edge, 214),
            btnTower = SystemButton(nameof(btnTower), TowerIcon, "高塔", TowerTips, TowerSystemVFX)
                .At(Anchor.BottomRight, -Edge - 220, 34),
            btnAdventure = Medallion(AdventureIcon, "闯荡", 204)
                .Named(nameof(btnAdventure))
                .With(
                    ProgressBar(out imgAdventureProgress, Tone.Hot, 32)
                        .Sized(width: 170)
                        .At(Anchor.Top, y: 34)
                        .Hidden(),
                    AdventureTips,
                    AdventureSystemVFX
                )
                .At(Anchor.BottomRight, -Edge, 34)
        );
}
