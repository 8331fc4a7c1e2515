/*
 * Trades a watched advertisement for one point of tower stamina. TowerManager.DoChallenge opens it
 * when no point is left but refills remain for the day; the advertisement button then hands
 * GrantPoint to the SDK as the callback that pays out.
 */
namespace Pinewind.Game;

/// <summary>Offers one more try at the tower for an advertisement.</summary>
public sealed class UIBuyTowerHp : UIPopup
{
    private readonly Label txtTimes = Theme.Amount(34);

    public MyButton btnAds { get; private set; }

    private readonly Widget _built;

    public UIBuyTowerHp()
    {
        // Built in the constructor because btnAds gets its value within this expression; Build
        // only returns the result.
        _built = Popup(
            Texts.塔_体力不足,
            Theme
                .Prize(out _, 240, Icons.Stamina)
                .With(Theme.Outlined(size: 64).Showing("+1").At(Anchor.Center, 130, -80)),
            Theme.Body(Texts.塔_体力说明),
            Theme.Row(Theme.Caption(Texts.塔_今日剩余), txtTimes).Spaced(10),
            Theme
                .Row(
                    Theme.Button(Texts.塔_稍后, Tone.Plain).OnClick(OnCloseClick),
                    btnAds = Theme.AdButton(Texts.免费).OnClick(OnAdsClick)
                )
                .Spaced(48)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnInit()
    {
        base.OnInit();
        GameEntry.SDK.SendAdsPageShowEvent(AdsType.JL_BuyTowerHp);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        txtTimes.Text = $"({GameEntry.Tower.DailyAdsTimes}/{TowerManager.AdsPerDay})";
    }

    private void OnAdsClick()
    {
        if (m_HandleAble)
            GameEntry.SDK.WatchAd(AdsType.JL_BuyTowerHp, GrantPoint);
    }

    /// <summary>
    /// Both counters are written to the save at once: with 3 refills and 0 points, this leaves 2
    /// and 1.
    /// </summary>
    private void GrantPoint()
    {
        GameEntry.Tower.DailyAdsTimes--;
        GameEntry.Tower.Hp++;
        OnCloseClick();
    }
}
