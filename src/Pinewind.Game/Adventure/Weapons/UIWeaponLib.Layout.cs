/*
 * Lays out the weapon store popup: wallet and help on top, the chosen weapon or a notice in the
 * middle, and the grids below. Build creates the two middle panels and ties the buttons to the
 * class's handlers; Refresh later fills the same widgets and shows one panel or the other. Build
 * must have run before that, as it assigns both panels.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UIWeaponLib
{
    private const float ButtonWidth = 272;

    public Image imgIcon { get; } = Icon(size: 330);
    private readonly Image imgAbility = Icon(size: 60);
    public LocalizationText txtName { get; } = Outlined(size: 48).Colored(Gold, Ink).Left();
    private readonly LocalizationText txtDes = Body(lines: 3, size: 30).Colored(Paper).Left().Aligned(y: Align.Start);
    private readonly Label txtAbility = Outlined(size: 38);
    private readonly Burst EquipmentVFX = new(240);
    /// <summary>
    /// Plays when a weapon is handed to a hero; taking one off plays no burst, and EquipmentVFX
    /// belongs to the upgrade.
    /// </summary>
    private readonly Burst UnEquipmentVFX = new(240) { Color = Color.Hex(0x7FE0FF) };
    private Widget objDetails = null!,
        objNothing = null!;

    /// <summary>
    /// All 15 grids exist from the start, open or not, and their place in this array becomes their
    /// Index.
    /// </summary>
    public UIWeaponItem[] items { get; } = Many(WeaponManager.MostWeapons, _ => new UIWeaponItem());
    public UIBtnUpgrade btnUpgrade { get; } = new UIBtnUpgrade().Named("btnWeaponUpgrade").Sized(ButtonWidth, 124);
    public MyButton btnEquip { get; } = ActionButton(Texts.装备, Tone.Calm).Named("btnEquip");
    public MyButton btnUnEquip { get; } = ActionButton(Texts.卸下, Tone.Plain);
    public MyButton btnDismantle { get; } = ActionButton(Texts.分解, Tone.Hot);

    protected override Widget Build()
    {
        btnUpgrade.Init(OnUpgrade);
        // At most three of the four buttons show at once, since Refresh never shows equipping and
        // unequipping together.
        objDetails = Column(
            Showcase(
                Stack(Rays(560), imgIcon.Bobbing(8), EquipmentVFX, UnEquipmentVFX).Sized(340, 340),
                Column(txtName, Row(imgAbility, txtAbility).Spaced(10).Aligned(x: Align.Start), txtDes)
                    .Spaced(12)
                    .Growing()
            ),
            Row(
                btnDismantle.OnClick(OnDismantleClick),
                btnEquip.OnClick(OnEquipClick),
                btnUnEquip.OnClick(OnUnEquipClick),
                btnUpgrade
            )
        );
        // Its heights, 440 for the showcase and 124 for the caption, match those of objDetails, so
        // the grids below stay put when one panel replaces the other.
        objNothing = Column(
            Showcase(Icon(Icons.NoWeapon, 240).Also(it => it.Alpha = 0.35f)),
            Caption(Texts.兵器库_空位).Sized(height: 124)
        );
        var btnInfo = IconButton(Icons.Help, 84).OnClick(() => GameEntry.UI.OpenUI<UIWeaponInstruction>());
        return Popup(
            Texts.兵器库,
            Row(Cell(new WalletBar(ButtonPriceType.DP)), Spacer(), btnInfo).Padded(new Insets(22, 0, 0, 0)),
            objDetails,
            objNothing,
            Well(Grid(5, Array.ConvertAll(items, Cell)).Spaced(12).AsToggleGroup())
        );
    }

    /// <summary>Dark lacquer, against which steel looks its best.</summary>
    private static Widget Showcase(params ReadOnlySpan<Widget> content) =>
        Stack(
                new Image { Shape = new(Color.Hex(0x2B2A55), Color.Hex(0x6A3F78), 24) }.Filling(4),
                Row(content).Spaced(28).Padded(30, 0).Filling(10).Clipped(),
                PictureFrame()
            )
            .Sized(height: 440);

    private static MyButton ActionButton(string key, Tone tone) =>
        Button(key, tone).Sized(ButtonWidth, 124).Padded(new Insets(20, 4, 20, 20)).Also(it => it.MinWidth = 0);
}
