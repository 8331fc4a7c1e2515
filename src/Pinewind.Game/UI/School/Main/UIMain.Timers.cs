namespace Pinewind.Game;

// What counts down on the screen besides the running bonuses. Reading the wheel's waits is what renews it.
public sealed partial class UIMain
{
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
