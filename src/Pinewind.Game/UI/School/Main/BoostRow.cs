/*
 * Builds four timed bonus rings and keeps them in step with the game's data. The lucky buff has a
 * state of its own: ResumeLuckyBuff or PresentLuckyBuff sets it, and StepLuckyBuff counts it down
 * and clears it. The other three are read afresh from the tower and advertisement managers by
 * StepBoosts. Both step methods are meant to be called repeatedly, since a ring changes only when
 * they run. Taps unfold bubbles by scaling them up from zero, and FoldBubbles shrinks them again.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>
/// The bonuses that are running, as a line of rings under the counters, with the lucky buff's arrival over the screen.
/// Some of these timers end only because the screen reads them.
/// </summary>
public sealed class BoostRow
{
    public MyButton btnLuckyBuff { get; }
    public MyButton btnTowerReward { get; }
    public MyButton btnAds4Buff { get; }
    public Widget BuffInfo { get; }
    public Widget Ads2Buff { get; }

    /// <summary>The rings, under the counters.</summary>
    public Widget Rings { get; }

    /// <summary>A lucky buff that has just been granted, in the middle of the screen before it flies to its ring.</summary>
    public Widget DailyBuff { get; }

    private readonly Widget Ads4BuffInfo;
    private readonly Image BuffIcon,
        Ads2Progress,
        Ads4Progress,
        DailyBuffIcon;
    private readonly Label txtBuffDes;
    private readonly Countdown _buffCd,
        _towerBuffCd,
        _ads2Cd,
        _ads4Cd;
    /// <summary>
    /// The buff whose time is being shown, or null when none is. The ring's visibility follows it,
    /// except while an arrival is in flight or the ring is shrinking away.
    /// </summary>
    private LuckyBuffData? _luckyBuff;

    public BoostRow()
    {
        Rings = Row(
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
                btnTowerReward = Tappable(Boost(Icon(UIMain.TowerIcon), out _, out _towerBuffCd, Util.Second2TimesFull))
                    .Named(nameof(btnTowerReward))
                    .Hidden()
            )
            .Spaced(22)
            .At(Anchor.TopLeft, 310, -200);
        DailyBuff = Stack(Rays(640), DailyBuffIcon = Icon(size: 280)).At(Anchor.Center).Hidden();
    }

    public void BindButtons()
    {
        btnLuckyBuff.OnClick(() => Unfold(BuffInfo));
        btnAds4Buff.OnClick(() => Unfold(Ads4BuffInfo));
        btnTowerReward.OnClick(() => RankPrize.WithBuff(GameEntry.Tower.Buff)?.ShowBuffTip());
    }

    /// <summary>Closes the bubbles that a tap on a ring unfolded.</summary>
    public void FoldBubbles()
    {
        Fold(BuffInfo);
        Fold(Ads4BuffInfo);
    }

    /// <summary>
    /// Picks up the first buff that still has time left and shows its ring at once, without the
    /// flight that PresentLuckyBuff plays.
    /// </summary>
    public void ResumeLuckyBuff()
    {
        _luckyBuff = GameEntry.Data.LuckyBuffDatas.Find(buff => buff.RemainingTime > 0);
        btnLuckyBuff.SetActive(_luckyBuff is not null);
        if (_luckyBuff is not null)
            Describe(_luckyBuff);
    }

    /// <summary>
    /// The buff is stored and described at once, so its time already counts while the icon waits
    /// 1.5 seconds in the centre and then flies for one second to the ring.
    /// </summary>
    public void PresentLuckyBuff(LuckyBuffData buff)
    {
        Describe(_luckyBuff = buff);
        DailyBuffIcon.SetIcon(buff.BuffIconName);
        // Stops an earlier arrival first, so that two flights don't pull at the same widget.
        DailyBuff.KillTweens();
        DailyBuff.SetActive(true);
        DailyBuff.LocalPosition = Vector3.Zero;
        DailyBuff
            .MoveTo(btnLuckyBuff.Position, 1)
            .Eased(Ease.InBack)
            .Delayed(1.5f)
            .OnComplete(() =>
            {
                DailyBuff.SetActive(false);
                // The ring may still be shrinking, or be left at scale zero, from the previous
                // buff. Without this stop and the reset of the scale, the new ring could stay
                // invisible or be hidden by the old tween's callback.
                btnLuckyBuff.KillTweens();
                btnLuckyBuff.LocalScale = Vector3.One;
                // The buff can run out during the flight, in which case StepLuckyBuff has cleared
                // it and the ring stays hidden.
                btnLuckyBuff.SetActive(_luckyBuff is not null);
            });
    }

    public void StepLuckyBuff()
    {
        if (_luckyBuff?.RemainingTime is not { } left)
            return;
        _buffCd.Show(Math.Max(left, 0));
        if (left > 0)
            return;
        // Clearing the buff makes the next call return early, so the shrinking tween is started
        // once and not on every step.
        _luckyBuff = null;
        btnLuckyBuff.ScaleTo(0, 0.25f).Eased(Ease.InBack).OnComplete(() => btnLuckyBuff.SetActive(false));
    }

    public void StepBoosts()
    {
        var tower = GameEntry.Tower;
        // ShowWhileRunning comes first in the condition because it must update the ring in either
        // case. Once the time is up the tower's buff goes back to 1, and the second test avoids
        // assigning it again on each step.
        if (!ShowWhileRunning(btnTowerReward, _towerBuffCd, tower.RemainingBuffTimes) && tower.Buff != 1)
            tower.Buff = 1;

        var (starShining, speedUp) = (GameEntry.Ads.Ads2RemainingTime, GameEntry.Ads.IncomeSpeedUpRemainingTime);
        ShowWhileRunning(Ads2Buff, _ads2Cd, starShining);
        // The cast makes this a fractional division: a quarter of the time left gives 0.25. At
        // zero the ring is hidden and its fill is empty.
        Ads2Progress.FillAmount = (float)starShining / AdsManager.StarShiningSeconds;
        ShowWhileRunning(btnAds4Buff, _ads4Cd, speedUp);
        Ads4Progress.FillAmount = (float)speedUp / AdsManager.IncomeSpeedUpSeconds;
    }

    private static bool ShowWhileRunning(Widget chip, Countdown countdown, int secondsLeft)
    {
        // At zero or below the chip is hidden and its countdown is left alone, so the old text
        // stays until the next run overwrites it.
        chip.SetActive(secondsLeft > 0);
        if (secondsLeft > 0)
            countdown.Show(secondsLeft);
        return secondsLeft > 0;
    }

    private void Describe(LuckyBuffData buff)
    {
        // Multiplies the two figures into one percentage: a Lucky of 2 and a BuffValue of 15 read
        // as 30%.
        txtBuffDes.Text = buff.Des.AsLocalization($"{buff.Lucky * buff.BuffValue}%".InOrange());
        BuffIcon.SetIcon(buff.BuffIconName);
    }

    private static Widget Boost(Image icon, out Image left, out Countdown countdown, Func<int, string> format)
    {
        var time = Outlined(size: 28).At(Anchor.Bottom, y: -24);
        countdown = new(time, format);
        var disc = Plate(Paper, 40).Sized(80, 80);
        var ring = Ring(out left, 104, disc, icon.Sized(86, 86), time);
        // Starts full, and stays so for the lucky and tower rings, whose callers discard this
        // image and show their time in text only.
        left.FillAmount = 1;
        return ring;
    }

    /// <summary>Hangs from a point under its ring, from which it unfolds.</summary>
    private static Widget InfoBubble(Label text) =>
        Stack(Framed(Sprites.Frame_bubble, Flow.Column, text).Sized(width: 480).At(Anchor.Top, x: 60))
            .At(Anchor.Bottom, y: -30)
            .Scaled(0)
            .Also(it => it.SortingOrder = UILevel.Common + 1);

    private static void Unfold(Widget bubble)
    {
        // Stopping the old tween and starting from zero lets a second tap replay the unfolding,
        // even halfway through a fold.
        bubble.KillTweens();
        bubble.LocalScale = Vector3.Zero;
        bubble.ScaleTo(1, 0.15f).Eased(Ease.OutBack);
    }

    private static void Fold(Widget bubble)
    {
        bubble.KillTweens();
        // A bubble that is already folded gets no new tween, so folding can be asked for at any
        // time.
        if (bubble.LocalScale != Vector3.Zero)
            bubble.ScaleTo(0, 0.1f).Eased(Ease.InBack);
    }
}
