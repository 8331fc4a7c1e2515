/*
 * Sells one battle for diamonds or an ad, and counts down to the next free one meanwhile. Both
 * buttons lead to GrantPoint, at once after a payment or as the callback of the ad, and it adds
 * the battle and closes the popup.
 */
namespace Pinewind.Game;

/// <summary>Offers one more battle to a player who is out of stamina.</summary>
public sealed class UIBuyHp : UIPopup
{
    /// <summary>
    /// The label, the button's state and the payment all use this figure, so they can't disagree.
    /// </summary>
    public const int Diamond = 20;

    private Countdown _nextPoint;
    private MyButton btnConfirm;

    private readonly Widget _built;

    public UIBuyHp()
    {
        var txtDes = Theme.Body(lines: 3);
        _nextPoint = new(
            txtDes,
            seconds => Texts.体力_激励广告文本.AsLocalization(Util.Second2TimesByMS(seconds).InOrange())
        );
        btnConfirm = Theme.CostButton(Icons.Diamond, out var txtDiamond).Named("Stamina_Buy").OnClick(OnBuyClick);
        txtDiamond.Text = Diamond.ToString();
        _built = Popup(
            Texts.体力不足,
            Theme
                .Prize(out _, sprite: Icons.Stamina)
                .With(Theme.Outlined(size: 72).Showing("+1").At(Anchor.Center, 120, -70)),
            txtDes,
            Theme.Row(btnConfirm, Theme.AdButton(Texts.免费).Named("Stamina_Ad").OnClick(OnAdsClick))
        );
    }

    protected override Widget Build() => _built;

    protected override void OnInit()
    {
        base.OnInit();
        GameEntry.SDK.SendAdsPageShowEvent(AdsType.JL_BuyAdventureHp);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        // Checked at each opening, as the player's diamonds may have changed since the last.
        btnConfirm.CheckState(ButtonPriceType.Diamond, Diamond);
    }

    /// <summary>
    /// Runs on every update, so the text keeps pace with the time left.
    /// </summary>
    protected override void Update() => _nextPoint.Show(GameEntry.Adventure.RemainingRecoverTimes);

    private void OnBuyClick()
    {
        // The order matters: while input is off, the test stops before TryPay and no diamonds are
        // taken.
        if (m_HandleAble && ButtonPriceType.Diamond.TryPay(Diamond))
            GrantPoint();
    }

    private void OnAdsClick()
    {
        if (m_HandleAble)
            GameEntry.SDK.WatchAd(AdsType.JL_BuyAdventureHp, GrantPoint);
    }

    private void GrantPoint()
    {
        GameEntry.Adventure.FightTimes++;
        OnCloseClick();
    }
}
