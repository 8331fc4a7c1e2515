using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The wheel's button. While the wheel cannot be spun, the wait takes the place of its name.</summary>
/// <remarks>Reading the wheel's waits every frame is what renews the wheel and its spins.</remarks>
public sealed class LuckyWheelButton
{
    public MyButton btnLuckyWheel { get; }
    public Image imgLuckyWheelCd { get; }

    private readonly Widget LuckyWheelReadyAnim;
    private readonly Node _wheelNameplate;
    private readonly Countdown _luckyWheelCd;

    public LuckyWheelButton()
    {
        btnLuckyWheel = Medallion(Sprites.Main_wheel, Texts.转盘, Tone.Hot, UIMain.SideButton)
            .Named(nameof(btnLuckyWheel));
        _wheelNameplate = btnLuckyWheel.Children[^1];
        btnLuckyWheel.Add(LuckyWheelReadyAnim = Marquee()).SetSiblingIndex(1);

        var wait = ProgressBar(out var waited, Tone.Gold, 42).Sized(width: 150).At(Anchor.Bottom, y: -16).Hidden();
        imgLuckyWheelCd = waited;
        _luckyWheelCd = new(wait.Add(Outlined(size: SmallestText)), Util.Second2TimesFull);
        btnLuckyWheel.With(wait);
    }

    public void Step()
    {
        var wheel = GameEntry.LuckyWheel;
        (int Left, float Whole)? wait =
            wheel.IsAllGet ? (wheel.NextRewardCd, LuckyWheelManager.RefillWaitSeconds)
            : wheel.AdsTimes <= 0 ? (wheel.NextAdsCd, LuckyWheelManager.SpinsWaitSeconds)
            : null;
        imgLuckyWheelCd.Parent!.SetActive(wait is not null);
        LuckyWheelReadyAnim.SetActive(wait is null);
        _wheelNameplate.SetActive(wait is null);
        if (wait is not var (left, whole))
            return;
        imgLuckyWheelCd.FillAmount = (whole - left) / whole;
        _luckyWheelCd.Show(Math.Max(left, 0));
    }

    /// <summary>Lamps that chase each other round the wheel while it can be spun.</summary>
    private static Widget Marquee() =>
        Icon(Sprites.Main_lamps, UIMain.SideButton * 1.04f)
            .At(Anchor.Center, y: 2)
            .Also(it => it.TurnTo(-360, 8).Linear().Loops(Tween.Forever).Unscaled());
}
