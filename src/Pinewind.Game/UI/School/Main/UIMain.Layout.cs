using static Pinewind.Game.Theme;

namespace Pinewind.Game;

// Everything keeps to an edge, so the middle of the window is the school's. A button's node is named after its property.
public sealed partial class UIMain
{
    internal const float Edge = 22;

    /// <summary>How long what slides in from an edge takes to come or go.</summary>
    internal const float SlideSeconds = 0.25f;

    /// <summary>The angles at which a hand points.</summary>
    private const float FromTheRight = 52,
        FromAbove = 180;

    public MyButton btnMapLevel { get; private set; } = null!;
    public MyButton btnAddMoney { get; private set; } = null!;
    public MyButton btnAddDiamond { get; private set; } = null!;
    public MyButton btnSetting { get; private set; } = null!;
    public Label txtMapLevel { get; private set; } = null!;
    public Label txtMoney { get; private set; } = null!;
    public Label txtDiamond { get; private set; } = null!;
    public Label txtIncome { get; private set; } = null!;
    public Label txtAddReward { get; private set; } = null!;
    public Widget MapLevelTips { get; private set; } = null!;
    public Widget HideInGuide { get; private set; } = null!;
    public Widget TipsFinger { get; private set; } = null!;
    public Widget MapLevelFingerTips { get; private set; } = null!;

    private LevelEmblem LvBadgeAnim = null!;
    private Image imgMapProgress = null!,
        imgMoney = null!,
        imgDiamond = null!,
        RewardIcon = null!;
    private Label txtUseDiamond = null!;
    private readonly Burst HonourVFX = new(),
        GetMoneyVFX = new(110),
        GetRewardVFX = new(380);
    private readonly Burst GetDiamondVFX = new(110) { Color = DiamondBlue },
        UseDiamondVFX = new(80) { Color = DiamondBlue };

    private static Color DiamondBlue => Color.Hex(0x7FDCFF);

    protected override Widget Build() =>
        Theme.Screen(
            // Keeps the counters readable over snow and blossom.
            new Image { Shape = new(Night.WithAlpha(0.42f), Night.WithAlpha(0)), Height = 240 }
                .At(Anchor.Top)
                .Filling(),
            HideInGuide = Theme.Screen(_boosts.Rings, LeftEdge(), RightEdge(), Dock()).Named(nameof(HideInGuide)),
            Counters().At(Anchor.TopLeft, 256, -36),
            LevelButton().At(Anchor.TopLeft, Edge, -8),
            Overlay()
        );

    private MyButton LevelButton() =>
        btnMapLevel = Tappable(
                LvBadgeAnim = new LevelEmblem(200).With(txtMapLevel = LevelEmblem.Number(200)).At(Anchor.Top),
                ProgressBar(out imgMapProgress, Tone.Gold, 34).Sized(width: 176).At(Anchor.Bottom),
                MapLevelTips = Icon(Icons.Up, 64).At(Anchor.BottomRight, 18, 0).Bobbing(10).Hidden(),
                HonourVFX,
                MapLevelFingerTips = Finger().Hidden()
            )
            .Named(nameof(btnMapLevel))
            .Sized(200, 222);

    private Widget Counters()
    {
        var money = Pill(Icons.Money, out imgMoney, out var moneyText, out var addMoney, 336).Named("Money");
        var diamonds = Pill(Icons.Diamond, out imgDiamond, out var diamondText, out var addDiamond, 296)
            .Named("Diamonds");
        var income = Pill(Sprites.Main_income, out var imgIncome, out var incomeText, 300)
            .Named("Income")
            .Sized(height: 56);
        (txtMoney, txtDiamond, txtIncome) = (moneyText, diamondText, incomeText.Colored(Color.Hex(0xB9F58A), Ink));
        (txtMoney.FontSize, txtDiamond.FontSize, txtIncome.FontSize) = (44, 44, 34);
        (btnAddMoney, btnAddDiamond) = (addMoney.Named(nameof(btnAddMoney)), addDiamond.Named(nameof(btnAddDiamond)));
        imgIncome.Sized(74, 74);
        imgMoney.With(GetMoneyVFX);
        imgDiamond.With(GetDiamondVFX, UseDiamondVFX);
        diamonds.With(
            txtUseDiamond = Outlined(size: 52).Colored(Color.White, Loss).At(Anchor.Bottom, y: -66).Scaled(0)
        );
        return Row(
                Column(money.Sized(height: 76), income).Spaced(14).Aligned(x: Align.Start),
                diamonds.Sized(height: 76)
            )
            .Spaced(44)
            .Aligned(y: Align.Start);
    }

    /// <summary>What passes over the screen, and over any popup on it.</summary>
    private Widget Overlay() =>
        Theme
            .Screen(
                GetRewardVFX,
                txtAddReward = Outlined(size: 92)
                    .Padded(new Insets(130, 0, 0, 0))
                    .At(Anchor.Center)
                    .With(RewardIcon = Icon(size: 120).At(Anchor.Left))
                    .Also(it => (it.Alpha, it.SortingOrder) = (0, UILevel.Rewards + 1)),
                _boosts.DailyBuff,
                _flight.ImgTemp,
                TipsFinger = Finger().Hidden()
            )
            .Also(it => it.SortingOrder = UILevel.Rewards);

    /// <summary>A hand that points at the middle of its parent from the right.</summary>
    internal static Widget Finger() =>
        Stack(Icon(Icons.Hand, 124).At(Anchor.Center, 12, -136).Bobbing(22))
            .At(Anchor.Center)
            .Also(it => it.Angle = FromTheRight);
}
