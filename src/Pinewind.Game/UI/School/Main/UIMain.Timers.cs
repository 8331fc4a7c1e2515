namespace Pinewind.Game;

// What counts down on the screen. Some of these timers end only because the screen reads them.
public sealed partial class UIMain
{
    private LuckyBuffData? _luckyBuff;

    private void ResumeLuckyBuff()
    {
        _luckyBuff = GameEntry.Data.LuckyBuffDatas.Find(buff => buff.RemainingTime > 0);
        btnLuckyBuff.SetActive(_luckyBuff is not null);
        if (_luckyBuff is not null)
            Describe(_luckyBuff);
    }

    private void PresentLuckyBuff(LuckyBuffData buff)
    {
        Describe(_luckyBuff = buff);
        DailyBuffIcon.SetIcon(buff.BuffIconName);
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
                btnLuckyBuff.KillTweens();
                btnLuckyBuff.LocalScale = Vector3.One;
                btnLuckyBuff.SetActive(_luckyBuff is not null);
            });
    }

    private void Describe(LuckyBuffData buff)
    {
        txtBuffDes.Text = buff.Des.AsLocalization($"{buff.Lucky * buff.BuffValue}%".InOrange());
        BuffIcon.SetIcon(buff.BuffIconName);
    }

    private void StepLuckyBuff()
    {
        if (_luckyBuff?.RemainingTime is not { } left)
            return;
        _buffCd.Show(Math.Max(left, 0));
        if (left > 0)
            return;
        _luckyBuff = null;
        btnLuckyBuff.ScaleTo(0, 0.25f).Eased(Ease.InBack).OnComplete(() => btnLuckyBuff.SetActive(false));
    }

    private void StepBoosts()
    {
        var tower = GameEntry.Tower;
        if (!ShowWhileRunning(btnTowerReward, _towerBuffCd, tower.RemainingBuffTimes) && tower.Buff != 1)
            tower.Buff = 1;

        var (starShining, speedUp) = (GameEntry.Ads.Ads2RemainingTime, GameEntry.Ads.IncomeSpeedUpRemainingTime);
        ShowWhileRunning(Ads2Buff, _ads2Cd, starShining);
        Ads2Progress.FillAmount = (float)starShining / AdsManager.StarShiningSeconds;
        ShowWhileRunning(btnAds4Buff, _ads4Cd, speedUp);
        Ads4Progress.FillAmount = (float)speedUp / AdsManager.IncomeSpeedUpSeconds;
    }

    private static bool ShowWhileRunning(Widget chip, Countdown countdown, int secondsLeft)
    {
        chip.SetActive(secondsLeft > 0);
        if (secondsLeft > 0)
            countdown.Show(secondsLeft);
        return secondsLeft > 0;
    }

    private void StepAdventure()
    {
        if (GameEntry.UI.GetUI<UIAdventure>() is not { } adventure)
            return;
        imgAdventureProgress.Parent!.SetActive(GameEntry.Adventure.IsInBattle);
        imgAdventureProgress.FillAmount = float.Lerp(imgAdventureProgress.FillAmount, adventure.CompleteProgress, 0.1f);
        AdventureTips.SetActive(adventure.IsWin || adventure.FailTimes is 1 or 3);
    }

    private void StepLuckyWheel()
    {
        var wheel = GameEntry.LuckyWheel;
        (int Left, float Whole)? wait =
            wheel.IsAllGet ? (wheel.NextRewardCd, LuckyWheelManager.RefillWaitSeconds)
            : wheel.AdsTimes <= 0 ? (wheel.NextAdsCd, LuckyWheelManager.SpinsWaitSeconds)
            : null;
        imgLuckyWheelCd.Parent!.SetActive(wait is not null);
        LuckyWheelReadyAnim.SetActive(wait is null);
        _wheelNameplate.SetActive(wait is null);
        if (wait is not var (left, whole))
            return;
        imgLuckyWheelCd.FillAmount = (whole - left) / whole;
        _luckyWheelCd.Show(Math.Max(left, 0));
    }
}
