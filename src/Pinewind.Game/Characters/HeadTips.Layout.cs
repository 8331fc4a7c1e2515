/*
 * Builds the widgets that hang over a head and ties them to the component that drives them. Create
 * makes the HeadTips, Build fills its widget fields while it assembles the canvas, and the
 * finished canvas then takes the component. All parts start hidden, until the display methods
 * switch them on.
 */
namespace Pinewind.Game;

public sealed partial class HeadTips
{
    private const float BubbleTextWidth = 330;

    private Widget _progress = null!,
        _pay = null!,
        _transMsg = null!,
        _busy = null!;
    private Image _imgProgress = null!,
        _imgFace = null!,
        _imgMsgFace = null!,
        _imgBusy = null!;
    private Label _txtMoney = null!,
        _txtMsg = null!;

    /// <summary>A display that shows nothing yet, to hang just over a head.</summary>
    public static Node Create()
    {
        // Build runs before With, so the widget fields are filled by the time the component joins
        // the node.
        var tips = new HeadTips();
        return tips.Build().With(tips);
    }

    private WorldCanvas Build() =>
        new WorldCanvas(nameof(HeadTips)).With(
            _progress = Over(Theme.Ring(out _imgProgress, size: 58), height: 0),
            _imgFace = Over(Theme.Icon(size: 64), height: 0).At(Anchor.Bottom, x: 56, y: -14),
            _busy = Over(Theme.Bubble(_imgBusy = Theme.Icon(size: 76)), height: 16),
            _pay = Over(
                Theme
                    .Row(Theme.Icon(Icons.Money, 44), _txtMoney = Theme.Outlined().Colored(Theme.Gold, Theme.Ink))
                    .Spaced(4),
                height: 40
            ),
            _transMsg = Over(
                Theme.Bubble(
                    _imgMsgFace = Theme.Icon(size: 52),
                    _txtMsg = Theme.Body(size: 28).Left().Sized(BubbleTextWidth)
                ),
                height: 84
            )
        );

    /// <summary>
    /// Returns the part as its own type, which lets _imgFace stay an Image.
    /// </summary>
    private static T Over<T>(T part, float height)
        where T : Widget => part.At(Anchor.Bottom, y: height).Hidden();
}
