namespace Pinewind.Game;

/// <summary>What is shown in place of an advertisement: a short countdown that can be closed early.</summary>
public sealed class UIAdCard : UIWindow
{
    public const float Seconds = 5;

    private Image _imgCountdown;
    private Label _txtCountdown;

    public override void OnCloseClick() => AdManager.Instance.Report(AdOutcome.Closed);

    private readonly Widget _built;

    public UIAdCard()
    {
        _built = Popup(
            Texts.广告时间,
            Theme.Ring(out _imgCountdown, 260, _txtCountdown = Theme.Amount(96)),
            Theme.Body(Texts.广告说明)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        // A stray tap beside the card must not cost the reward.
        Mask.Interactable = false;
        Root.KillTweens();
        ShowLeft(Seconds);
        Tween
            .Value(Root, Seconds, 0, Seconds, ShowLeft)
            .Linear()
            .Unscaled()
            .OnComplete(() => AdManager.Instance.Report(AdOutcome.Earned));
    }

    protected override void OnClose()
    {
        base.OnClose();
        OnCloseClick();
    }

    private void ShowLeft(float seconds) =>
        (_imgCountdown.FillAmount, _txtCountdown.Text) = (seconds / Seconds, $"{MathF.Ceiling(seconds)}");
}
