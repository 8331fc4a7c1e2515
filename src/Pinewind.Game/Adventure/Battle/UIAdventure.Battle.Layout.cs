using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UIAdventure
{
    private const float LeaderX = -245,
        MonsterX = 205;

    private Widget Fight = null!,
        BgContect = null!,
        FightTips = null!,
        BossTips = null!,
        SpeedUpPanel = null!,
        SpeedUpTips = null!,
        imgSpeedUp5 = null!,
        _bagHolder = null!, _hud = null!, _speedBar = null!;
    private Backdrop _battleScene = null!;
    private MyButton btnSpeedUp1 = null!,
        btnSpeedup2 = null!,
        btnSpeedUpByDiamond = null!;
    private Label txtLvNameInFight = null!,
        txtFightTime = null!,
        txtMonsterCount = null!,
        txtBagCount = null!,
        txtSpeedUpDiamond = null!;

    public CurRole CurRole { get; private set; } = null!;
    public CurMonster CurMonster { get; private set; } = null!;

    private Widget BuildFight() =>
        Column(
            txtLvNameInFight = Heading(size: 46).Sized(height: HeaderHeight),
            Framed(BattleScene()),
            Stack(_speedBar = SpeedBar().Filling()).Growing(), Overlays()
        );

    private Backdrop BattleScene() =>
        _battleScene = new Backdrop(
            BgContect = Stack(Cell(CurMonster = new(this)).At(Anchor.Bottom, MonsterX, Backdrop.RoadHeight)).Filling(),
            Cell(CurRole = new(this)).At(Anchor.Bottom, LeaderX, Backdrop.RoadHeight),
            FightTips = Banner("开战", Tone.Gold),
            BossTips = Banner("首领来袭", Tone.Hot),
            _shade = new Image { Shape = new(Night.WithAlpha(0.55f), Night.WithAlpha(0)) }.Filling(),
            _hud = Hud()
        );

    private Widget Hud() =>
        Stack(
            Pill("Icon_monster", out _, out txtMonsterCount, 190).At(Anchor.TopLeft, 46, -34),
            Pill(Icons.Clock, out _, out txtFightTime, 220).At(Anchor.TopLeft, 280, -34),
            _bagHolder = Stack(
                    Medallion("Icon_bag", size: 140)
                        .Named("Battle_Bag")
                        .With(Badge(out txtBagCount).At(Anchor.BottomRight, 6, -4))
                        .OnClick(OnBagClick)
                )
                .At(Anchor.TopRight, -24, -18)
        ).Filling();

    private static Widget Banner(string key, Tone tone) =>
        Stack(Picture("Brushstroke").Also(it => it.Color = ColorOf(tone)), Outlined(key, 92).Sized(width: 660))
            .At(Anchor.Center, y: 250)
            .Also(it => it.Angle = 4);

    private Widget SpeedBar() =>
        Row(
            btnSpeedUp1 = Button(Tone.Plain, Icon("Icon_speed", 56), ButtonText("", Tone.Plain).Showing("×1"))
                .Named("Battle_Faster")
                .Sized(width: 210)
                .With(SpeedUpTips = RedDot().Pulsing(1.25f))
                .OnClick(OnSpeedUp1Click),
            btnSpeedup2 = Button(Tone.Go, Icon("Icon_speed", 56), ButtonText("", Tone.Go).Showing("×2"))
                .Named("Battle_Slower")
                .Sized(width: 210)
                .OnClick(OnSpeedUp2Click),
            SpeedUpPanel = Theme
                .Framed(
                    "Frame_well",
                    Flow.Row,
                    Heading("五倍速", 36).Lines(2).Growing(),
                    AdButton("免费")
                        .Named("Battle_SpeedUpByAd")
                        .Padded(new Insets(18, 4, 18, 20))
                        .Sized(width: 230)
                        .OnClick(OnFightSpeedUpClick),
                    btnSpeedUpByDiamond = CostButton(Icons.Diamond, out txtSpeedUpDiamond)
                        .Named("Battle_SpeedUp")
                        .Padded(new Insets(18, 4, 18, 20))
                        .Sized(width: 200)
                        .OnClick(OnFightSpeedUpByDiamondClick)
                )
                .Spaced(12)
                .Padded(18, 16)
                .Growing(),
            imgSpeedUp5 = Row(Icon("Icon_speed", 90), Outlined("五倍速", 60).Colored(Gold, Ink)).Pulsing(1.06f)
        );
}
