using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UIMain
{
    private const float SideButton = 132;

    public MyButton btnTask { get; private set; } = null!;
    public MyButton btnMapEvent { get; private set; } = null!;
    public MyButton btnDaily { get; private set; } = null!;
    public MyButton btnAdsReward { get; private set; } = null!;
    public MyButton btnLuckyWheel { get; private set; } = null!;
    public MyButton btnAds1 { get; private set; } = null!;
    public MyButton btnAds2 { get; private set; } = null!;
    public MyButton btnAds3 { get; private set; } = null!;
    public MyButton btnAds4 { get; private set; } = null!;
    public MyButton btnAds5 { get; private set; } = null!;
    public Widget taskFingerTips { get; } = Finger().Hidden();
    public Widget AdsRewardTips { get; } = Dot();
    public Widget MapEventTips { get; } = Dot();
    public Widget TaskCompleteTips { get; private set; } = null!;
    public Image imgLuckyWheelCd { get; private set; } = null!;

    private readonly Widget DailyTips = Dot();
    private readonly List<Widget> AdsIcon = [];
    private Widget taskTips = null!,
        taskCompleteTips = null!,
        LuckyWheelReadyAnim = null!;
    private Image MapEventIcon = null!;
    private Node _wheelNameplate = null!;
    private Label txtMapEvent = null!;
    private Countdown _mapEventCd = null!,
        _luckyWheelCd = null!;

    private Widget LeftEdge() =>
        Theme.Screen(
            TaskCompleteTips = Framed(Sprites.Frame_pill, Flow.Stack, Outlined(Texts.任务已达成, 34).Colored(Gold, Ink))
                .Padded(new Insets(150, 0, 24, 0))
                .Sized(TaskStripOut - 30, 76)
                .At(Anchor.TopLeft, 50 - TaskStripOut - 20, -304)
                .Also(it => it.Name = nameof(TaskCompleteTips)),
            btnTask = SystemButton(
                    nameof(btnTask),
                    Sprites.Main_task,
                    Texts.任务,
                    Tone.Calm,
                    taskTips = Icon(Sprites.Main_pending, 52).At(Anchor.TopRight, 4, 2),
                    taskCompleteTips = Icon(Sprites.Main_done, 62).At(Anchor.TopRight, 10, 8).Pulsing().Hidden(),
                    taskFingerTips
                )
                .At(Anchor.TopLeft, Edge, -268),
            // Clear of the task button's nameplate and its badge, which the event's own badge would otherwise touch.
            MapEventButton().At(Anchor.TopLeft, Edge, -500)
        );

    private MyButton MapEventButton()
    {
        var txtMapEventCd = Amount(30).Colored(Loss).Left();
        _mapEventCd = new(
            txtMapEventCd,
            seconds => $"({Util.Second2TimesByMS(seconds)})",
            $"({Texts.完成.AsLocalization()})"
        );
        return btnMapEvent = new MyButton
        {
            Sprite = Theme.Sprite(Sprites.Frame_bubble),
            Flow = Flow.Row,
            Gap = 8,
            Padding = new(14, 0, 18, 6),
        }
            .With(
                MapEventIcon = Icon(size: 100).With(Icon(Icons.Star, 40).At(Anchor.BottomRight)),
                Column(txtMapEvent = Heading(size: 30).Left(), txtMapEventCd).Spaced(0).Growing(),
                MapEventTips.At(Anchor.TopRight, 12, 12)
            )
            .Named(nameof(btnMapEvent))
            .Sized(376, 124)
            .Also(it => (it.LocalPosition, it.Interactable) = (new(MapEventAway, 0, 0), false));
    }

    private Widget RightEdge() =>
        Column(
                Plate(Night.WithAlpha(0.42f), 76).Filling(new(-10, 110, -10, -32)),
                btnSetting = RoundButton(Icons.Settings, Tone.Plain, 92).Named(nameof(btnSetting)),
                btnDaily = Medallion(Sprites.Main_daily, Texts.签到, Tone.Go, SideButton)
                    .Named(nameof(btnDaily))
                    .With(DailyTips),
                btnAdsReward = Medallion(Sprites.Main_milestones, Texts.宝箱, Tone.Calm, SideButton)
                    .Named(nameof(btnAdsReward))
                    .With(AdsRewardTips),
                Stack(WheelButton()),
                Offer(1, btnAds1 = new()),
                Offer(2, btnAds2 = new()),
                Offer(3, btnAds3 = new()),
                Offer(4, btnAds4 = new()),
                Offer(5, btnAds5 = new())
            )
            .Spaced(30)
            .Sized(width: SideButton)
            .At(Anchor.TopRight, -Edge, -28);

    /// <summary>While the wheel cannot be spun, the wait takes the place of its name.</summary>
    private MyButton WheelButton()
    {
        btnLuckyWheel = Medallion(Sprites.Main_wheel, Texts.转盘, Tone.Hot, SideButton).Named(nameof(btnLuckyWheel));
        _wheelNameplate = btnLuckyWheel.Children[^1];
        btnLuckyWheel.Add(LuckyWheelReadyAnim = Marquee()).SetSiblingIndex(1);

        var wait = ProgressBar(out var waited, Tone.Gold, 42).Sized(width: 150).At(Anchor.Bottom, y: -16).Hidden();
        imgLuckyWheelCd = waited;
        _luckyWheelCd = new(wait.Add(Outlined(size: SmallestText)), Util.Second2TimesFull);
        return btnLuckyWheel.With(wait);
    }

    /// <summary>Lamps that chase each other round the wheel while it can be spun.</summary>
    private static Widget Marquee() =>
        Icon(Sprites.Main_lamps, SideButton * 1.04f)
            .At(Anchor.Center, y: 2)
            .Also(it => it.TurnTo(-360, 8).Linear().Loops(Tween.Forever).Unscaled());

    private Widget Offer(int number, MyButton button)
    {
        var video = Icon(Icons.Video, 56).At(Anchor.BottomRight, 8, -8);
        AdsIcon.Add(video);
        button
            .Named($"btnAds{number}")
            .Sized(SideButton, SideButton)
            .With(Icon(Sprites.Offer_plate, SideButton), Icon($"Offer_{number}", 112).Pulsing(1.06f), video);
        button.LocalPosition = new(OfferAway, 0, 0);
        return Stack(button).Named($"Ads{number}").Hidden();
    }
}
