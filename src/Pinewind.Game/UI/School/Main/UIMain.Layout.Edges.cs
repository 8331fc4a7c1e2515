/*
 * Builds the columns on the left and right edges of the screen. The left holds the task button
 * with its completion tip and the map event; the right holds settings, daily sign-in, milestone
 * chest, lucky wheel and the offers' slots. Parts with their own class are only placed here.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UIMain
{
    internal const float SideButton = 132;

    public MyButton btnDaily { get; private set; } = null!;
    public MyButton btnAdsReward { get; private set; } = null!;
    public Widget AdsRewardTips { get; } = Dot();

    /// <summary>
    /// Update shows this for as long as today's reward has not been collected.
    /// </summary>
    private readonly Widget DailyTips = Dot();

    private Widget LeftEdge() =>
        Theme.Screen(
            _task.TaskCompleteTips,
            _task.btnTask,
            // Clear of the task button's nameplate and its badge, which the event's own badge would otherwise touch.
            _mapEvent.btnMapEvent.At(Anchor.TopLeft, Edge, -500)
        );

    /// <summary>
    /// The column is exactly as wide as its medallions. The offers' slots come last, below the
    /// permanent buttons.
    /// </summary>
    private Widget RightEdge() =>
        Column([
                Plate(Night.WithAlpha(0.42f), 76).Filling(new(-10, 110, -10, -32)),
                btnSetting = RoundButton(Icons.Settings, Tone.Plain, 92).Named(nameof(btnSetting)),
                btnDaily = Medallion(Sprites.Main_daily, Texts.签到, Tone.Go, SideButton)
                    .Named(nameof(btnDaily))
                    .With(DailyTips),
                btnAdsReward = Medallion(Sprites.Main_milestones, Texts.宝箱, Tone.Calm, SideButton)
                    .Named(nameof(btnAdsReward))
                    .With(AdsRewardTips),
                Stack(_wheel.btnLuckyWheel),
                .. _offers.Slots,
            ])
            .Spaced(30)
            .Sized(width: SideButton)
            .At(Anchor.TopRight, -Edge, -28);
}
