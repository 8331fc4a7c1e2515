/*
 * Lays out the system buttons along the bottom of the screen and keeps the adventure button up to
 * date. Dock builds a tray in each lower corner, with the map button above the left one, and
 * stores each button in its property. The badges and bursts are created with the object, before
 * Dock hangs them on their buttons, so other code can hold them without waiting for the layout.
 * StepAdventure is run from Update and copies the state of the adventure window to its button.
 */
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
    /// <summary>
    /// Badges start hidden; the checks, the events and Update switch them on.
    /// </summary>
    public Widget BlessingHallTips { get; } = Dot();
    public Widget SwitchMapTips { get; } = Dot();
    public Widget AdventureTips { get; } = Dot();
    public Image imgAdventureProgress => _imgAdventureProgress;

    private readonly Widget ShopTips = Dot(),
        PowerBookTips = Dot(),
        TowerTips = Dot();
    private readonly Burst PowerBookSystemVFX = new(),
        BlessingHallSystemVFX = new(),
        AdventureSystemVFX = new(190),
        TowerSystemVFX = new();
    private Image _imgAdventureProgress = null!;

    /// <summary>
    /// Makes a new hidden dot on each call, since every button needs a badge of its own.
    /// </summary>
    internal static Widget Dot() => RedDot(50).At(Anchor.TopRight, 4, 2).Hidden();

    /// <summary>
    /// The extras, such as a badge or a burst, become children of the button and so move, scale and
    /// hide with it.
    /// </summary>
    internal static MyButton SystemButton(
        string name,
        string icon,
        string key,
        Tone tone,
        params ReadOnlySpan<Widget> extras
    ) => Medallion(icon, key, tone).Named(name).With(extras);

    /// <summary>
    /// The tower and adventure buttons share the right tray, which RevealSystems hides while
    /// neither is shown. The adventure button is built by hand rather than through SystemButton
    /// because it has its own size and carries a progress bar.
    /// </summary>
    private Widget Dock() =>
        Theme.Screen(
            Tray(
                Anchor.BottomLeft,
                btnManagement = SystemButton(nameof(btnManagement), Sprites.Main_management, Texts.经营, Tone.Calm),
                btnShop = SystemButton(nameof(btnShop), Sprites.Main_shop, Texts.商店, Tone.Go, ShopTips),
                btnPowerBook = SystemButton(
                    nameof(btnPowerBook),
                    PowerBookIcon,
                    Texts.侠客,
                    Tone.Hot,
                    PowerBookTips,
                    PowerBookSystemVFX
                ),
                btnBlessingHall = SystemButton(
                    nameof(btnBlessingHall),
                    BlessingHallIcon,
                    Texts.祝福,
                    Tone.Magic,
                    BlessingHallTips,
                    BlessingHallSystemVFX
                )
            ),
            btnSwitchMap = SystemButton(
                    nameof(btnSwitchMap),
                    Sprites.Main_map,
                    Texts.地图,
                    Tone.Go,
                    SwitchMapTips.Pulsing(1.25f)
                )
                .At(Anchor.BottomLeft, 16, 216),
            Tray(
                Anchor.BottomRight,
                btnTower = SystemButton(nameof(btnTower), TowerIcon, Texts.高塔, Tone.Gold, TowerTips, TowerSystemVFX),
                btnAdventure = Medallion(AdventureIcon, Texts.闯荡, Tone.Calm, 196)
                    .Named(nameof(btnAdventure))
                    .With(
                        ProgressBar(out _imgAdventureProgress, Tone.Hot, 32)
                            .Sized(width: 150)
                            .With(Icon(Icons.Attack, 64).At(Anchor.Left, x: -36).Pulsing())
                            .At(Anchor.Top, 12, 38)
                            .Hidden(),
                        AdventureTips,
                        AdventureSystemVFX
                    )
            )
        );

    /// <summary>A row of buttons standing on a lacquered shelf that runs off the window's corner.</summary>
    private static Widget Tray(Vector2 corner, params ReadOnlySpan<Widget> buttons)
    {
        const float Overrun = -70,
            Rim = -20;
        // The sign of corner.X tells left from right. A left tray gets -70 first and -20 third, a
        // right tray the reverse, so the long overrun lies on the window's side and the short rim
        // on the inner side.
        var ends = corner.X < 0 ? new Insets(Overrun, 0, Rim, Overrun) : new Insets(Rim, 0, Overrun, Overrun);
        var shelf = new Image(Theme.Sprite(Sprites.Main_tray)) { Height = 176 }
            .At(Anchor.Bottom)
            .Filling(ends)
            .Blocking();
        // Negating corner.X turns the offset inwards: a left corner gives a positive x and a right
        // corner a negative one.
        return Row([shelf, .. buttons]).Spaced(14).Aligned(y: Align.End).At(corner, -corner.X * 16, 30);
    }

    /// <summary>The adventure button shows how the battle goes, and whether a finished one waits for the player.</summary>
    private void StepAdventure()
    {
        // Without an adventure window there is nothing to read, so the button keeps its last
        // state.
        if (GameEntry.UI.GetUI<UIAdventure>() is not { } adventure)
            return;
        // The parent is switched, not the fill image alone, so that the whole bar comes and goes
        // with the battle.
        imgAdventureProgress.Parent!.SetActive(GameEntry.Adventure.IsInBattle);
        // Each call closes a tenth of the remaining gap, so the bar glides: from 0 towards 1 it
        // reads 0.1, 0.19, then 0.271.
        imgAdventureProgress.FillAmount = float.Lerp(imgAdventureProgress.FillAmount, adventure.CompleteProgress, 0.1f);
        // Besides a win, the badge marks exactly one or three failures; at two it is off.
        AdventureTips.SetActive(adventure.IsWin || adventure.FailTimes is 1 or 3);
    }
}
