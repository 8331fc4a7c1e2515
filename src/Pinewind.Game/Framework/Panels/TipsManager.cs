/*
 * Keeps one label for every tip, built transparent at start-up. ShowTips rewrites it and restarts
 * its animation, so a new tip replaces the one on screen instead of queueing.
 */
namespace Pinewind.Game;

/// <summary>The one-line message that floats up from the middle of the screen to answer a refused action.</summary>
public sealed class TipsManager : Singleton<TipsManager>
{
    private const float RestSeconds = 0.75f;
    private const float LeaveSeconds = 0.5f;

    private Widget _transBg = null!;
    private Label _txtMsg = null!;

    /// <summary>The text of the latest tip.</summary>
    public string Message => _txtMsg.Text;

    public void ShowTips(string key, bool isLocalization = true)
    {
        _txtMsg.Text = isLocalization ? key.AsLocalization() : key;
        // A tip still leaving would otherwise go on moving and fading the new one.
        _transBg.KillTweens();
        (_transBg.Alpha, _transBg.LocalPosition, _transBg.LocalScale) = (1, Vector3.Zero, Vector3.Zero);
        _transBg.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        // The tip grows for 0.25 s, rests until 0.75 s, then rises and fades at once, gone at 1.25
        // s.
        _transBg.MoveLocalYTo(100, LeaveSeconds).Linear().Delayed(RestSeconds);
        _transBg.FadeTo(0, LeaveSeconds).Linear().Delayed(RestSeconds);
    }

    protected override void OnSingletonInit()
    {
        _txtMsg = Theme.Outlined(size: 42).Lines(3);
        _transBg = Theme.Framed(Sprites.Frame_pill, Flow.Stack, _txtMsg).Padded(56, 26).Hugging();
        _transBg.Alpha = 0;
        var layer = Theme.Stack(_transBg).Named("Tips").Sized(width: Theme.PopupWidth);
        layer.SortingOrder = UILevel.Tips;
        Canvas.Main.Add(layer);
    }
}
