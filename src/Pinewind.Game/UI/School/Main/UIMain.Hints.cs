namespace Pinewind.Game;

// The badges and fingers that show the player something to do.
public sealed partial class UIMain
{
    private const int LastPointedTask = 17;
    private const float TaskStripOut = 448;

    private Routine? _taskTips;
    private bool _isTaskStripDue;

    public void CheckBlessingHall() =>
        BlessingHallTips.SetActive(
            GameEntry.Data.BlessingHallDatas.Exists(blessing =>
                !blessing.IsMaxLevel
                && (blessing.IsUnlock || blessing.IsReady2Unlock)
                && blessing.CurPrice <= GameEntry.Data.Spring
            )
        );

    public void CheckPowerBook() =>
        PowerBookTips.SetActive(
            GameEntry.Data.PowerBookDatas.Exists(hero =>
                hero.IsUnlock
                && (
                    hero.IsReady2StarUp
                    || (GameEntry.Weapon.GetWeaponData(hero) is null && GameEntry.Weapon.HasUnUseWeapon)
                )
            )
        );

    public void CheckAdsReward() => AdsRewardTips.SetActive(AdsMilestone.IsAnyDue);

    public void ShowSwitchMapTips()
    {
        if (GameEntry.GM.MapIndex == 1 && !GameEntry.Guide.IsGuideClear(GuideID.shijie2yindao))
            SwitchMapTips.SetActive(true);
    }

    private void DismissHints()
    {
        _boosts.FoldBubbles();
        TipsFinger.SetActive(false);
        taskFingerTips.SetActive(false);
        _taskTips?.Stop();
        _taskTips = StartRoutine(PointAtTask());
    }

    private void PointAt(MapTarget target)
    {
        var button = target switch
        {
            MapTarget.Honour => btnMapLevel,
            MapTarget.TotalPower when GameEntry.Guide.EnalbePowerBookGuide => btnPowerBook,
            MapTarget.AdventureLevel when GameEntry.Guide.EnableAdventureGuide => btnAdventure,
            _ => null,
        };
        if (button is null)
            return;
        TipsFinger.SetActive(true);
        TipsFinger.Position = button.Position;
        // The hand reaches out from the middle of the screen, or it would hang over the edge.
        TipsFinger.Angle = button.Position.Y > 0 ? FromTheRight : FromAbove;
    }

    private void StepTaskStrip()
    {
        if (_isTaskStripDue && GameEntry.UI.GetAllPopUICount() == 0)
            RefreshTask();
    }

    private void RefreshTask()
    {
        _isTaskStripDue = false;
        if (GameEntry.Task.IsCompleteAllTask)
        {
            if (btnTask.Interactable)
                btnTask.ScaleTo(0, 0.25f).Eased(Ease.OutBack).OnComplete(() => btnTask.SetActive(false));
            btnTask.Interactable = false;
            return;
        }

        var task = GameEntry.Task.CurTaskData;
        if (!ShowTaskBadge(task) || task.HasShowTips)
            return;
        // Under a panel the strip would pass unseen behind it: it waits for the screen to be clear.
        _isTaskStripDue = GameEntry.UI.GetAllPopUICount() > 0;
        if (_isTaskStripDue)
            return;
        task.HasShowTips = true;
        TaskCompleteTips.KillTweens();
        TaskCompleteTips.LocalPosition = Vector3.Zero;
        TaskCompleteTips.MoveLocalXTo(TaskStripOut, 0.25f);
        TaskCompleteTips.MoveLocalXTo(0, 0.25f).Delayed(1.5f);
    }

    /// <summary>Returns whether the task is ready to be completed.</summary>
    private bool ShowTaskBadge(TaskData task)
    {
        var isReady = task.IsReady2Complete;
        taskTips.SetActive(!isReady);
        taskCompleteTips.SetActive(isReady);
        return isReady;
    }

    private IEnumerable<Wait> PointAtTask()
    {
        if (GameEntry.Task.CurTaskId > LastPointedTask)
            yield break;
        yield return Wait.Seconds(5);
        if (!GameEntry.Guide.IsInGuide && GameEntry.UI.GetAllPopUICount() == 0 && !MapLevelFingerTips.ActiveSelf)
            taskFingerTips.SetActive(true);
    }

    private IEnumerable<Wait> WatchTowerReward()
    {
        while (true)
        {
            // Reading the time left is what ends the ranking period.
            _ = GameEntry.Tower.RemainingRewardTimes;
            TowerTips.SetActive(GameEntry.Tower.CanGetReward);
            yield return Wait.Seconds(1);
        }
    }
}
