/*
 * Lays out the wheel's popup: the face with its lamps, cells and arrow, two notices, and the
 * advertisement button. One notice tells the spins left and the other the wait, and RefreshUI
 * shows whichever applies. Build creates the countdown and the button, so Update and RefreshUI
 * depend on it.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

public sealed partial class UILuckyWheel
{
    public const float Diameter = 850;

    private readonly LocalizationText txtWaitingFor = Outlined();
    private Countdown _wait = null!;

    /// <summary>
    /// A cell's index is both its sector and its place in the manager's RewardDatas.
    /// </summary>
    public UIWheelRewardItem[] Items { get; } =
        Many(LuckyWheelManager.SlotCount, index => new UIWheelRewardItem(index));
    public Widget Arrow { get; } = Picture(Sprites.Wheel_arrow).At(Anchor.Center);
    public Label txtTimes { get; } = Outlined();
    public Label txtWait { get; } = Outlined().Colored(Gold, Ink);
    public MyButton btnAds { get; private set; } = null!;

    protected override Widget Build()
    {
        _wait = new(txtWait, Util.Second2TimesFull);
        return Popup(
            Texts.幸运转盘,
            Icon(Sprites.Wheel_face, Diameter).With([Lamps(), .. Items.Select(Cell), Arrow]),
            Notice(txtTimes),
            Notice(Icon(Icons.Clock, 48), txtWaitingFor, txtWait),
            btnAds = AdButton(Texts.转一次).OnClick(OnAdsClick).Also(it => it.MinWidth = 440)
        );
    }

    /// <summary>Every other lamp of the rim is lit, and the light steps round.</summary>
    private static Widget Lamps()
    {
        const float DegreesBetweenLamps = 15;
        var lamps = Icon(Sprites.Wheel_lamps, Diameter).At(Anchor.Center);
        // Each loop of 0.45 seconds turns the rim one lamp on, clockwise, as a falling angle does
        // here.
        new Tween(lamps, 0.45f, null).OnLoop(() => lamps.Angle -= DegreesBetweenLamps).Loops(Tween.Forever).Unscaled();
        return lamps;
    }

    /// <summary>
    /// RefreshUI hides a notice through its label's Parent, so the labels must stay direct children
    /// of the pill.
    /// </summary>
    private static Widget Notice(params ReadOnlySpan<Widget> content) =>
        Framed(Sprites.Frame_pill, Flow.Row, content).Spaced(14).Padded(36, 0).Sized(height: 72).Hugging();
}
