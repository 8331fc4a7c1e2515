/*
 * Builds the row of rings for running bonuses, each a disc with an icon, a ring that can drain and
 * a label for the time left. Boost makes one ring and hands back its fill image and the countdown
 * tied to its label; InfoBubble makes the explanation that hangs below. Boosts puts them together
 * and fills the fields along the way, so those are null until it has run.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

// The bonuses that are running, as a line of rings under the counters.
public sealed partial class UIMain
{
    public MyButton btnLuckyBuff { get; private set; } = null!;
    public MyButton btnTowerReward { get; private set; } = null!;
    public MyButton btnAds4Buff { get; private set; } = null!;
    public Widget BuffInfo { get; private set; } = null!;
    public Widget Ads2Buff { get; private set; } = null!;

    private Widget Ads4BuffInfo = null!;
    private Image BuffIcon = null!,
        Ads2Progress = null!,
        Ads4Progress = null!;
    private Label txtBuffDes = null!;
    private Countdown _buffCd = null!,
        _towerBuffCd = null!,
        _ads2Cd = null!,
        _ads4Cd = null!;

    /// <summary>
    /// The countdown writes to the label made here, through the given format, so a caller needs
    /// only the countdown to change the time shown.
    /// </summary>
    private static Widget Boost(Image icon, out Image left, out Countdown countdown, Func<int, string> format)
    {
        var time = Outlined(size: 28).At(Anchor.Bottom, y: -24);
        countdown = new(time, format);
        var disc = Plate(Paper, 40).Sized(80, 80);
        var ring = Ring(out left, 104, disc, icon.Sized(86, 86), time);
        // The ring starts full. The lucky buff and the tower reward discard the image, keeping
        // only their countdowns.
        left.FillAmount = 1;
        return ring;
    }

    /// <summary>Hangs from a point under its ring, from which it unfolds.</summary>
    private static Widget InfoBubble(Label text) =>
        Stack(Framed(Sprites.Frame_bubble, Flow.Column, text).Sized(width: 480).At(Anchor.Top, x: 60))
            .At(Anchor.Bottom, y: -30)
            .Scaled(0)
            .Also(it => it.SortingOrder = UILevel.Common + 1);

    /// <summary>
    /// Three of the four rings start hidden, and only the lucky buff's is visible from the start.
    /// The second offer's ring is a plain widget with no bubble, while the others can be tapped.
    /// The lucky buff's icon and text are left blank here and kept in fields, because they depend
    /// on the buff.
    /// </summary>
    private Widget Boosts() =>
        Row(
                btnLuckyBuff = Tappable(
                        Boost(BuffIcon = Icon(), out _, out _buffCd, Util.Second2TimesByMS),
                        BuffInfo = InfoBubble(txtBuffDes = Body(size: 32))
                    )
                    .Named(nameof(btnLuckyBuff)),
                Ads2Buff = Boost(Icon(Sprites.Offer_2), out Ads2Progress, out _ads2Cd, Util.Second2TimesByMS).Hidden(),
                btnAds4Buff = Tappable(
                        Boost(Icon(Sprites.Offer_4), out Ads4Progress, out _ads4Cd, Util.Second2TimesByMS),
                        Ads4BuffInfo = InfoBubble(Body(Texts.收入加速_详情, size: 32))
                    )
                    .Named(nameof(btnAds4Buff))
                    .Hidden(),
                btnTowerReward = Tappable(Boost(Icon(TowerIcon), out _, out _towerBuffCd, Util.Second2TimesFull))
                    .Named(nameof(btnTowerReward))
                    .Hidden()
            )
            .Spaced(22)
            .At(Anchor.TopLeft, 310, -200);
}
