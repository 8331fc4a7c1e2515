/*
 * Lays out the battle page: level name, framed road scene, speed controls and overlays, from top
 * to bottom. BuildFight assembles the tree, and its helpers assign the widget fields on the way.
 * The rest of the class then drives the battle through those fields, so the tree must exist before
 * ShowBattlePanel runs.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UIAdventure
{
    /// <summary>
    /// Offsets from the bottom centre of the scene, which put the fighters 390 apart once the
    /// monster's screen has been reached.
    /// </summary>
    private const float LeaderX = -185,
        MonsterX = 205;

    private Widget Fight = null!,
        BgContect = null!,
        FightTips = null!,
        BossTips = null!,
        SpeedUpPanel = null!,
        SpeedUpTips = null!,
        imgSpeedUp5 = null!,
        _bagHolder = null!,
        _hud = null!,
        _speedBar = null!;
    private Backdrop _battleScene = null!;
    private MyButton btnSpeedUp1 = null!,
        btnSpeedup2 = null!,
        btnSpeedUpByDiamond = null!;
    private Label txtLvNameInFight = null!,
        txtFightTime = null!,
        txtMonsterCount = null!,
        txtBagCount = null!,
        txtSpeedUpDiamond = null!;

    /// <summary>
    /// Both fighters are created in BattleScene and live as long as the page; each battle sets them
    /// up again through InitFight and Init.
    /// </summary>
    public CurRole CurRole { get; private set; } = null!;
    public CurMonster CurMonster { get; private set; } = null!;

    private Widget BuildFight() =>
        Column(
            txtLvNameInFight = Heading(size: 46).Sized(height: HeaderHeight),
            Framed(BattleScene()),
            Stack(_speedBar = SpeedBar().Filling()).Growing(),
            Overlays()
        );

    /// <summary>
    /// The monster lies inside BgContect, which Travel moves, while the leader lies outside and
    /// stays put. In wave 3 the monster sits 3 screen widths along and BgContect ends its walk at
    /// -3 widths, so the two cancel and the monster stands at MonsterX.
    /// </summary>
    private Backdrop BattleScene() =>
        _battleScene = new Backdrop(
            BgContect = Stack(Cell(CurMonster = new(this)).At(Anchor.Bottom, MonsterX, Backdrop.RoadHeight)).Filling(),
            Cell(CurRole = new(this)).At(Anchor.Bottom, LeaderX, Backdrop.RoadHeight),
            FightTips = Banner(Texts.开战, Tone.Gold),
            BossTips = Banner(Texts.首领来袭, Tone.Hot),
            _shade = new Image { Shape = new(Night.WithAlpha(0.55f), Night.WithAlpha(0)) }.Filling(),
            _hud = Hud()
        );

    /// <summary>
    /// Loot flies to _bagHolder and makes it pulse. The holder wraps the medallion together with
    /// its count badge, so both swell as one.
    /// </summary>
    private Widget Hud() =>
        Stack(
                Pill(Sprites.Icon_monster, out _, out txtMonsterCount, 190).At(Anchor.TopLeft, 46, -34),
                Pill(Icons.Clock, out _, out txtFightTime, 220).At(Anchor.TopLeft, 280, -34),
                _bagHolder = Stack(
                        Medallion(Sprites.Icon_bag, size: 140)
                            .Named("Battle_Bag")
                            .With(Badge(out txtBagCount).At(Anchor.BottomRight, 6, -4))
                            .OnClick(OnBagClick)
                    )
                    .At(Anchor.TopRight, -24, -18)
            )
            .Filling();

    /// <summary>
    /// Sets no transparency; DoFight does that at the start of each battle, showing the opening
    /// banner and hiding the boss's until the last wave's walk.
    /// </summary>
    private static Widget Banner(string key, Tone tone) =>
        Stack(Picture(Sprites.Brushstroke).Also(it => it.Color = ColorOf(tone)), Outlined(key, 92).Sized(width: 660))
            .At(Anchor.Center, y: 250)
            .Also(it => it.Angle = 4);

    // The free switch lies where Go was, so that a double tap on Go spends no diamonds.
    private Widget SpeedBar() =>
        Row(
            SpeedUpPanel = Theme
                .Framed(
                    Sprites.Frame_well,
                    Flow.Row,
                    Heading(Texts.五倍速, 36).Lines(2).Growing(),
                    btnSpeedUpByDiamond = Narrow(CostButton(Icons.Diamond, out txtSpeedUpDiamond), 200)
                        .Named("Battle_SpeedUp")
                        .OnClick(OnFightSpeedUpByDiamondClick),
                    Narrow(AdButton(Texts.免费), 230).Named("Battle_SpeedUpByAd").OnClick(OnFightSpeedUpClick)
                )
                .Spaced(12)
                .Padded(18, 16)
                .Growing(),
            btnSpeedUp1 = SpeedSwitch("×1", Tone.Plain)
                .Named("Battle_Faster")
                .With(SpeedUpTips = RedDot().Pulsing(1.25f))
                .OnClick(OnSpeedUp1Click),
            btnSpeedup2 = SpeedSwitch("×2", Tone.Go).Named("Battle_Slower").OnClick(OnSpeedUp2Click),
            imgSpeedUp5 = Row(Icon(Sprites.Icon_speed, 90), Outlined(Texts.五倍速, 60).Colored(Gold, Ink))
                .Pulsing(1.06f)
        );

    /// <summary>
    /// Both switches get the same width of 210, so trading one for the other does not shift the
    /// growing panel beside them.
    /// </summary>
    private static MyButton SpeedSwitch(string speed, Tone tone) =>
        Narrow(Button(tone, Icon(Sprites.Icon_speed, 56), ButtonText("", tone).Showing(speed)), 210);

    private static MyButton Narrow(MyButton button, float width) =>
        button.Padded(new Insets(18, 4, 18, 20)).Sized(width: width);
}
