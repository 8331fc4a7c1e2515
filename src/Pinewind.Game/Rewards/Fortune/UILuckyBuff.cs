/*
 * Holds the draw and the payout of the fortune popup. The buff and its stars are fixed when the
 * object is created, shown in OnInit and paid in OnClose, so both buttons only have to close the
 * popup. The advertisement sets _isAds first, because OnClose reads it.
 */
namespace Pinewind.Game;

/// <summary>Draws a lucky buff and its strength, and starts it on closing.</summary>
public sealed partial class UILuckyBuff : RewardPopup
{
    private const int MostStars = 5;

    private bool _isAds;

    public LuckyBuffData Data { get; } = Dice.Rules.Pick(GameEntry.Data.LuckyBuffDatas);

    /// <summary>The stars drawn.</summary>
    public int Lucky { get; } = Dice.Rules.Range(1, MostStars + 1);

    /// <summary>One of the fortunes is no buff, but diamonds at once.</summary>
    private bool IsWindfall => Data.ID == nameof(LuckyBuffID.幸运Buff_2);

    /// <summary>
    /// Three stars on a BuffValue of 10 give 30, read as diamonds for the windfall and as a
    /// percentage otherwise.
    /// </summary>
    private int Strength => Lucky * Data.BuffValue;

    public void OnClaimClick() => CloseThen(null);

    public void OnAdsClick() =>
        WatchAd(
            AdsType.JL_Lucky,
            () =>
            {
                _isAds = true;
                OnClaimClick();
            }
        );

    protected override void OnInit()
    {
        base.OnInit();
        btnClosePanel.SetActive(false);
        // Three stars light indexes 0 to 2. This comes before PlayCeremony, which animates the lit
        // stars.
        foreach (var (index, star) in tlgStar.Index())
            star.IsOn = index < Lucky;
        txtDes.Text = Data.Des.AsLocalization((IsWindfall ? $"{Strength}" : $"{Strength}%").InGreen());
        PlayCeremony();
    }

    protected override void OnClose()
    {
        base.OnClose();
        GameEntry.GM.HasGetLuckyBuff = true;
        if (IsWindfall)
            Pay(RewardKind.Diamond, Strength * (_isAds ? 2 : 1));
        else
        {
            // Takes the bare star count, not Strength.
            Data.Doing(Lucky, _isAds);
            GameEntry.Event.Send(EventID.LuckyBuff, Data, _isAds);
        }
        GameEntry.UI.CloseUI<UIFortune>();
    }
}
