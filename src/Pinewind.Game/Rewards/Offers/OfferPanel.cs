using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>A picture, a little story and one reward for one advertisement.</summary>
/// <param name="key">Of the title.</param>
/// <param name="storyKey">Of the little story.</param>
/// <param name="scene">Names the <see cref="Vignette"/>.</param>
public abstract class OfferPanel(AdsType placement, string key, string storyKey, string scene, string icon)
    : RewardPopup
{
    public MyButton btnAds { get; private set; } = null!;
    public Label txtReward { get; } = Outlined(size: 70).Colored(Gold, Ink);

    protected AdsType Placement => placement;

    /// <summary>So many minutes of income, raised by the blessing of wealth.</summary>
    protected static double Income(float minutes) =>
        minutes * GameEntry.Data.MinuteGains * GameEntry.Data.GetBlessingHallData(BlessingHallID.财源滚滚).Factor;

    /// <summary>Settles the reward, at each opening, and puts it in words.</summary>
    protected abstract string Quote();

    protected abstract void Grant();

    protected virtual void OnAdsClick() => WatchAd(placement, () => CloseWith(Grant));

    protected override Widget Build() =>
        Popup(
            key,
            new Vignette(scene),
            Body(storyKey).Padded(16, 4),
            Silk(Vermilion, Crimson)
                .Sized(height: 150)
                .With(Row(Stack(Rays(330), Icon(icon, 124)), txtReward))
                .Padded(24, 0),
            btnAds = AdButton(Texts.免费领取).OnClick(OnAdsClick).Also(it => it.MinWidth = 440)
        );

    protected override void OnOpen()
    {
        base.OnOpen();
        txtReward.Text = Quote();
        GameEntry.SDK.SendAdsPageShowEvent(placement);
    }
}
