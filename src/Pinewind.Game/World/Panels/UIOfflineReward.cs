/*
 * Shows the earnings of the time away and pays them on closing. OnOpen works out Reward from the
 * payload, and OnClose sends whatever Reward then holds. The player either closes at once or
 * watches an ad, after which OnAdEnded doubles Reward, counts the label up and closes the window
 * itself.
 */
namespace Pinewind.Game;

/// <summary>
/// OnOpen overwrites Second with the paid seconds, so whoever keeps this object sees the capped
/// time afterwards.
/// </summary>
public sealed class UIOfflineRewardData
{
    /// <summary>The time away.</summary>
    public int Second;
}

/// <summary>
/// Shows what the school earned while the player was away, and pays it as it closes, however that comes about.
/// <see cref="GameManager.OfferOfflineReward"/> opens it.
/// </summary>
public sealed class UIOfflineReward : UIWindow
{
    private const AdsType Placement = AdsType.JL_OfflineRewardDoubleIncome;
    private const float CountUpSeconds = 0.5f,
        LingerSeconds = 0.5f;

    private Label txtReward,
        txtMax,
        Des;

    public MyButton btnClaimByAds { get; private set; }
    public MyButton btnContinue { get; private set; }
    public double Reward { get; private set; }

    private readonly Widget _built;

    public UIOfflineReward()
    {
        // Built in the constructor so that the labels and buttons are set from the start; Build
        // only hands the result over.
        _built = Popup(
            Texts.离线收益,
            Theme.Prize(out _, 240, Icons.Money),
            txtReward = Theme.Outlined(size: 88).Colored(Theme.Gold, Theme.Ink),
            Theme.Badge(out txtMax, Tone.Calm),
            Theme.Well(Des = Theme.Body()),
            Theme.Row(
                btnContinue = Theme.Button(Texts.直接领取, Tone.Plain).OnClick(OnContinueClick),
                btnClaimByAds = Theme.AdButton(Texts.双倍领取).OnClick(OnAdsClicm)
            )
        );
    }

    protected override Widget Build() => _built;

    protected override void OnInit()
    {
        base.OnInit();
        // Leaves the two buttons below as the ways out that the player is shown.
        btnClosePanel.SetActive(false);
        GameEntry.SDK.SendAdsPageShowEvent(Placement);
    }

    protected override void OnOpen()
    {
        var payload = Payload<UIOfflineRewardData>();
        var earnings = new OfflineEarnings(payload.Second);
        // Drops needless decimals: 8 is shown as 8, and 2.5 as 2.5.
        var capHours = $"{earnings.CapHours:0.##}";
        txtMax.Text = Texts.最大N小时.AsLocalization(capHours);
        // The whole time away is told; what is paid for stops at the cap.
        Des.Text = Texts.离线时长描述.AsLocalization(Util.Second2TimesByHM(earnings.Seconds), capHours);
        payload.Second = earnings.PaidSeconds;
        Reward = earnings.Money;
        Show(Reward);
    }

    protected override void OnClose()
    {
        base.OnClose();
        // The single place of payment, so Reward must be final before the window closes.
        GameEntry.Event.Send(EventID.AddReward, RewardKind.Money, Reward);
        GameEntry.GM.OnOfflineRewardClaimed();
    }

    private void OnContinueClick()
    {
        if (m_HandleAble)
            OnCloseClick();
    }

    private void OnAdsClicm()
    {
        if (m_HandleAble)
            GameEntry.SDK.ShowRewardAds(Placement, OnAdEnded);
    }

    private void OnAdEnded(bool wasWatched)
    {
        // The ad ends some time after the click, so the flag is tested again; an ad left unwatched
        // changes nothing and keeps both buttons usable.
        if (!wasWatched || !m_HandleAble)
            return;

        m_HandleAble = false;
        var plain = Reward;
        // Doubled before the animation, so closing midway still pays in full. With 500 earned,
        // Reward is 1000 at once, while the label climbs from plain: factor 1.5 shows 750.
        Reward *= 2;
        GameEntry.GM.OnOfflineRewardDoubled();
        Node.Sequence()
            .Then(Tween.Value(Node, 1, 2, CountUpSeconds, factor => Show(plain * factor)))
            .Wait(LingerSeconds)
            .OnComplete(OnCloseClick)
            .Unscaled();
    }

    private void Show(double amount) => txtReward.Text = "+" + amount.double2String();
}
