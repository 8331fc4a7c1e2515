namespace Pinewind.Game;

/// <summary>The layer that stays over the map: counters, the buttons of every system, badges and countdowns.</summary>
/// <remarks>
/// The guides, the tasks and the rest of the game reach its buttons and badges by name, so those names stay here. What each
/// part of the screen holds, and how it changes, lives in the part's own class in this folder: the counters, the level badge,
/// the running bonuses, the task button, the map event, the wheel, the offers, the reward pop and the flying medallion. The
/// dock's system buttons stay on the screen itself, a file of it each for their layout, clicks, badges and reveals: the
/// reveals, the rewards' flights, the badges and the fingers all reach them, so a class of their own would only hand them back.
/// </remarks>
public sealed partial class UIMain : UIBase
{
    private readonly BoostRow _boosts = new();
    private readonly UnlockFlight _flight = new();
    private readonly MapEventSlot _mapEvent = new();
    private readonly LuckyWheelButton _wheel = new();
    private readonly TaskButton _task = new();
    private readonly OfferColumn _offers = new();
    private readonly WalletCounters _counters = new();
    private readonly RewardPop _pop = new();
    private readonly LevelBadge _level = new();
    private bool _areCountersStale;

    // The parts' widgets, by the names by which the rest of the game reaches them.

    public MyButton btnMapLevel => _level.btnMapLevel;
    public Label txtMapLevel => _level.txtMapLevel;
    public Widget MapLevelTips => _level.MapLevelTips;
    public Widget MapLevelFingerTips => _level.MapLevelFingerTips;
    public MyButton btnAddMoney => _counters.btnAddMoney;
    public MyButton btnAddDiamond => _counters.btnAddDiamond;
    public Label txtMoney => _counters.txtMoney;
    public Label txtDiamond => _counters.txtDiamond;
    public Label txtIncome => _counters.txtIncome;
    public Label txtAddReward => _pop.txtAddReward;
    public MyButton btnLuckyBuff => _boosts.btnLuckyBuff;
    public MyButton btnTowerReward => _boosts.btnTowerReward;
    public MyButton btnAds4Buff => _boosts.btnAds4Buff;
    public Widget BuffInfo => _boosts.BuffInfo;
    public Widget Ads2Buff => _boosts.Ads2Buff;
    public MyButton btnMapEvent => _mapEvent.btnMapEvent;
    public Widget MapEventTips => _mapEvent.MapEventTips;
    public MyButton btnLuckyWheel => _wheel.btnLuckyWheel;
    public Image imgLuckyWheelCd => _wheel.imgLuckyWheelCd;
    public MyButton btnTask => _task.btnTask;
    public Widget TaskCompleteTips => _task.TaskCompleteTips;
    public Widget taskFingerTips => _task.taskFingerTips;
    public MyButton btnAds1 => _offers.btnAds1;
    public MyButton btnAds2 => _offers.btnAds2;
    public MyButton btnAds3 => _offers.btnAds3;
    public MyButton btnAds4 => _offers.btnAds4;
    public MyButton btnAds5 => _offers.btnAds5;

    public void RefreshDataUI()
    {
        _areCountersStale = false;
        _level.Refresh();
        _counters.Refresh();
    }

    protected override void OnInit()
    {
        base.OnInit();
        BindButtons();
    }

    protected override void OnOpen()
    {
        // On first arriving at the second school the screen is opened while it is open.
        StopAllRoutines();

        RefreshDataUI();
        CheckBlessingHall();
        CheckPowerBook();
        CheckAdsReward();
        _level.PointAtFullBar();
        _taskTips = StartRoutine(PointAtTask());
        _boosts.ResumeLuckyBuff();
        RevealSystems();
        if (GameEntry.Data.Honour >= DataManager.SecondMapHonour)
            ShowSwitchMapTips();
        StartRoutine(WatchTowerReward());
        if (Util.Level != DevicePerformanceLevel.Low)
            _offers.WobbleIcons();
    }

    protected override void OnClose()
    {
        base.OnClose();
        GameEntry.Ledger.SettleAll();
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        switch (eventID)
        {
            case EventID.RefreshDataUI:
                // Every fee sends this, so the counters are redrawn once, at the end of the frame.
                _areCountersStale = true;
                break;
            case EventID.RefreshTask:
                _task.RefreshTask();
                break;
            case EventID.ChangeSpring:
                CheckBlessingHall();
                break;
            case EventID.ChangeSage or EventID.RefreshExp:
                CheckPowerBook();
                _level.RefreshProgress();
                break;
            case EventID.LuckyBuff:
                _boosts.PresentLuckyBuff((LuckyBuffData)param[0]);
                break;
            case EventID.ShowMapEvent:
                _mapEvent.Show((bool)param[0]);
                break;
            case EventID.CompleteMapEvent:
                _mapEvent.Complete();
                break;
            case EventID.ShowOrHideAds:
                _offers.ShowOrHide((AdsType)param[0], (bool)param[1]);
                break;
            case EventID.AddHonour:
                _level.PlayHonour();
                GameEntry.Audio.PlaySound(HonourSound);
                break;
            case EventID.ShowFingerTips:
                PointAt((MapTarget)param[0]);
                break;
            case EventID.UseDiamond:
                _counters.PopSpentDiamonds((double)param[0]);
                break;
        }
    }

    protected override void Update()
    {
        _boosts.StepLuckyBuff();
        _mapEvent.Step();
        if (Pointer.Pressed)
            DismissHints();
        _boosts.StepBoosts();
        StepAdventure();
        DailyTips.SetActive(!GameEntry.Reward.HasGetDailyReward);
        ShopTips.SetActive(GameEntry.GM.MysteryItemCount > 0);
        _level.StepFinger();
        // One finger at a time, or the player cannot tell which to follow: a level to raise comes before the next task.
        if (MapLevelFingerTips.ActiveSelf)
            taskFingerTips.SetActive(false);
        _wheel.Step();
        _task.Step();
    }

    protected override void LateUpdate()
    {
        if (_areCountersStale)
            RefreshDataUI();
    }
}
