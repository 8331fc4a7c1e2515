namespace Pinewind.Game;

/// <summary>The seven daily rewards. A step is taken on the first day after a claimed one, so no day can be missed.</summary>
public sealed class RewardManager : Singleton<RewardManager>
{
    public const string CurDay = "CurDay",
        Date = "DateNow";

    private const string HasGetKey = "DateNowHasGet";

    private Routine? _opening;

    /// <summary>The current step, from 1.</summary>
    public int CurDayID => Save.GetInt(CurDay, 1);
    public DailyRewardData CurDayData => GameEntry.Data.GetDailyRewardData((DailyRewardID)CurDayID);

    /// <summary>The current step is claimed. A new day is noticed only when play starts on a map.</summary>
    public bool HasGetDailyReward
    {
        get => Save.GetBool(HasGetKey);
        set => Save.SetBool(HasGetKey, value);
    }

    private static GameDataManager Save => GameEntry.GameData;

    /// <summary>Among the daily rewards, the code of dragon pearls stands for the weapons hall's trainer.</summary>
    public static bool IsTrainer(RewardData reward) => reward.RewardType == (int)RewardKind.DP;

    public bool CheckHasGetDailyReward(DailyRewardID id) => Save.GetBool(id.ToString());

    /// <summary>Opens the panel, as soon as nothing more urgent is on the screen, if today's reward is waiting.</summary>
    public void ShowDailyReward()
    {
        if (CheckHasGetDailyReward(DailyRewardID.daily_7))
            return;

        CheckIsNewDay();
        _opening?.Stop();
        _opening = StartRoutine(OpenWhenFree());
    }

    public void GetDailyReward(bool isAds)
    {
        var day = CurDayData;
        if (IsTrainer(day.Reward))
            GameEntry.Data.GetOfficeData(OfficeID.武器教室员工).DoLevelUp();
        else
            GameEntry.Event.Send(EventID.AddReward, (RewardKind)day.Reward.RewardType, day.Amount * (isAds ? 2 : 1));
        Save.SetBool(day.ID, true);
        HasGetDailyReward = true;
    }

    private void CheckIsNewDay()
    {
        var now = Time.Now;
        if (Save.HasKey(Date))
        {
            if (DateTime.FromOADate(Save.GetDouble(Date)).Date == now.Date)
                return;
            if (HasGetDailyReward)
                Save.SetInt(CurDay, CurDayID + 1);
            HasGetDailyReward = false;
        }
        Save.SetDouble(Date, now.ToOADate());
    }

    // It opens as soon as nothing more urgent is on the screen. A press in its first moments was already on its way to
    // what lay beneath: it goes there, and the panel makes way for what that opens, to come again once the screen has
    // settled.
    private IEnumerable<Wait> OpenWhenFree()
    {
        yield return Wait.Until(() =>
            GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao)
            && !GameEntry.GM.IsLoading
            && !SaveWatch.IsTelling
            && GameEntry.UI.GetUI<UIOfflineReward>() is null
        );
        while (!HasGetDailyReward)
        {
            var others = GameEntry.UI.GetAllPopUICount();
            var panel = GameEntry.UI.OpenUI<UIRewardPanel>();
            PressThrough.Guard(panel.Root, isFirstPrompt: true);
            var isPressedThrough = false;
            bool HasOpenedAnother() => isPressedThrough && GameEntry.UI.GetAllPopUICount() > others + 1;
            do
            {
                yield return Wait.Frame;
                isPressedThrough |= Pointer.Pressed && PressThrough.IsOn(panel.Root);
            } while (!panel.IsDestroyed && !HasOpenedAnother() && (Pointer.IsDown || PressThrough.IsOn(panel.Root)));

            if (!isPressedThrough || panel.IsDestroyed)
                yield break;
            // The tap's panel may open in the frame that lets the pointer go.
            yield return Wait.Frame;
            if (panel.IsDestroyed || !HasOpenedAnother())
                yield break;
            GameEntry.UI.CloseUI(panel);

            var isOpenedMeanwhile = false;
            yield return Wait.Until(() =>
                (isOpenedMeanwhile = GameEntry.UI.GetUI<UIRewardPanel>() is not null)
                || (!SaveWatch.IsTelling && GameEntry.Guide.IsScreenSettled)
            );
            // The player who opened it meanwhile by its button has seen it for the day.
            if (isOpenedMeanwhile)
                yield break;
        }
    }
}
