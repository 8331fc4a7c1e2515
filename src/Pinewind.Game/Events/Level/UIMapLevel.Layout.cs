/*
 * Lays out the school-level panel and holds the widgets that Refresh fills in. The emblem, its
 * number and the target rows are made with the object, while the labels and buttons come into
 * being in Build, which must therefore run before Refresh.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UIMapLevel
{
    private const float EmblemSize = 420;

    private readonly LevelEmblem _emblem = new(EmblemSize);
    private Label txtOfflineTimeUp = null!,
        txtCritRateUp = null!,
        txtFeeUp = null!,
        _txtStanding = null!;

    /// <summary>
    /// The order here is the order of the rows on the panel, with one entry for each MapTarget.
    /// </summary>
    public UIMapTargetItem[] Items { get; } =
    [
        new(MapTarget.Honour, Icons.Honour, Texts.学院声望),
        new(MapTarget.TotalPower, Icons.Power, Texts.侠客总战力),
        new(MapTarget.AdventureLevel, Sprites.Img_zy_cty, Texts.闯荡通关数),
    ];

    /// <summary>
    /// Takes the same size as the emblem it lies on, so the figure scales with it: 420 gives a text
    /// size of 126.
    /// </summary>
    public Label txtLv { get; } = LevelEmblem.Number(EmblemSize);
    public MyButton btnLastLv { get; private set; } = null!;
    public MyButton btnNextLv { get; private set; } = null!;
    public MyButton btnLevelUp { get; private set; } = null!;

    /// <summary>
    /// The level-up button and the standing text share one stack, and Refresh shows one or the
    /// other. The fixed height keeps the panel from changing size when they swap.
    /// </summary>
    protected override Widget Build() =>
        Popup(
            Texts.学院等级,
            Stack(
                Rays(620).Also(it => it.Alpha = 0.6f),
                _emblem.With(txtLv),
                btnLastLv = RoundButton(Icons.Previous, Tone.Gold)
                    .Named(nameof(btnLastLv))
                    .At(Anchor.Left, x: 30)
                    .OnClick(() => Browse(-1)),
                btnNextLv = RoundButton(Icons.Next, Tone.Gold)
                    .Named(nameof(btnNextLv))
                    .At(Anchor.Right, x: -30)
                    .OnClick(() => Browse(1))
            ),
            Row(
                    StatTile(Icons.Clock, Texts.离线时长, out txtOfflineTimeUp),
                    StatTile(Sprites.Icon_critical, Texts.队长暴击, out txtCritRateUp),
                    StatTile(Icons.Money, Texts.课程学费, out txtFeeUp)
                )
                .Spaced(12),
            Section(Texts.升级目标),
            Column(Array.ConvertAll(Items, Cell)).Spaced(12),
            Stack(
                    btnLevelUp = Button(Texts.提升等级, Tone.Go, Icons.Star)
                        .Named(nameof(btnLevelUp))
                        .Sized(width: 440)
                        .OnClick(OnLevelUpClick),
                    _txtStanding = Body().Colored(SoftInk)
                )
                .Sized(height: 120)
        );
}
