/*
 * Decides when the main screen's badges and pointing fingers are shown. The public Check methods
 * recompute a badge from the current game data, so they must be called again whenever that data
 * changes; OnOpen and DoEvent do so. PointAt answers an event by placing one finger on a button,
 * while PointAtTask waits in the background to point at the current task. Any press goes through
 * DismissHints, which hides both fingers and starts that wait again.
 */
namespace Pinewind.Game;

// The badges and fingers that show the player something to do.
public sealed partial class UIMain
{
    /// <summary>
    /// The highest task id that still gets a finger: 17 does, 18 does not.
    /// </summary>
    private const int LastPointedTask = 17;

    private Routine? _taskTips;

    /// <summary>
    /// A price equal to the Spring in hand counts as affordable: 50 against 50 lights the badge.
    /// </summary>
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

    /// <summary>
    /// The old wait is stopped before a new one starts, or it would still bring the finger up on
    /// its own, earlier schedule.
    /// </summary>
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
        // While its guide is not enabled, a system's target falls through to null and ends in a
        // message instead of a finger.
        var button = target switch
        {
            MapTarget.Honour => btnMapLevel,
            MapTarget.TotalPower when GameEntry.Guide.EnalbePowerBookGuide => btnPowerBook,
            MapTarget.AdventureLevel when GameEntry.Guide.EnableAdventureGuide => btnAdventure,
            _ => null,
        };
        if (button is null)
        {
            // A button that has not appeared yet leaves the finger nothing to point at: say what brings it.
            if (target is MapTarget.TotalPower or MapTarget.AdventureLevel)
                GameEntry.Tips.ShowTips(target == MapTarget.TotalPower ? Texts.侠客未开启 : Texts.闯荡未开启);
            return;
        }
        TipsFinger.SetActive(true);
        TipsFinger.Position = button.Position;
        // The hand reaches out from the middle of the screen, or it would hang over the edge.
        TipsFinger.Angle =
            button == btnMapLevel ? FromUnderTheBadge
            : button.Position.Y > 0 ? FromTheRight
            : FromAbove;
    }

    private IEnumerable<Wait> PointAtTask()
    {
        if (GameEntry.Task.CurTaskId > LastPointedTask)
            yield break;
        // The conditions are looked at once, after the five seconds. If a guide, a popup or the
        // level finger is in the way then, the routine ends, and the next press starts a new wait.
        yield return Wait.Seconds(5);
        if (!GameEntry.Guide.IsInGuide && GameEntry.UI.GetAllPopUICount() == 0 && !MapLevelFingerTips.ActiveSelf)
            taskFingerTips.SetActive(true);
    }

    private IEnumerable<Wait> WatchTowerReward()
    {
        // Runs until the routine is stopped, which OnOpen does before it starts another.
        while (true)
        {
            // Reading the time left is what ends the ranking period.
            _ = GameEntry.Tower.RemainingRewardTimes;
            TowerTips.SetActive(GameEntry.Tower.CanGetReward);
            yield return Wait.Seconds(1);
        }
    }
}
