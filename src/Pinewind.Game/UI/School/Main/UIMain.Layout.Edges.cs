using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UIMain
{
    internal const float SideButton = 132;

    public MyButton btnDaily { get; private set; } = null!;
    public MyButton btnAdsReward { get; private set; } = null!;
    public MyButton btnAds1 { get; private set; } = null!;
    public MyButton btnAds2 { get; private set; } = null!;
    public MyButton btnAds3 { get; private set; } = null!;
    public MyButton btnAds4 { get; private set; } = null!;
    public MyButton btnAds5 { get; private set; } = null!;
    public Widget AdsRewardTips { get; } = Dot();

    private readonly Widget DailyTips = Dot();
    private readonly List<Widget> AdsIcon = [];

    private Widget LeftEdge() =>
        Theme.Screen(
            _task.TaskCompleteTips,
            _task.btnTask,
            // Clear of the task button's nameplate and its badge, which the event's own badge would otherwise touch.
            _mapEvent.btnMapEvent.At(Anchor.TopLeft, Edge, -500)
        );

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
                Stack(_wheel.btnLuckyWheel),
                Offer(1, btnAds1 = new()),
                Offer(2, btnAds2 = new()),
                Offer(3, btnAds3 = new()),
                Offer(4, btnAds4 = new()),
                Offer(5, btnAds5 = new())
            )
            .Spaced(30)
            .Sized(width: SideButton)
            .At(Anchor.TopRight, -Edge, -28);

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
