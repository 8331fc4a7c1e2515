namespace Pinewind.Game;

/// <summary>The sign over the enrolment horn: it says when a campaign is worth starting, and shows the one that runs.</summary>
public sealed class Marketing : BehaviourEx
{
    private const int EnrolmentPage = 3,
        WeakBonus = 10;

    private Image _imgHorn = null!,
        _imgDoingIcon = null!,
        _imgProgress = null!;
    private Widget _doing = null!;
    private bool _isStale;

    /// <summary>Shown while there is something to do about enrolment.</summary>
    public Widget CanUse { get; private set; } = null!;

    private EnrollmentData EnrollmentData => field ??= GameEntry.Data.GetEnrollmentDataByMapIndex();
    private bool IsBonusWeak => EnrollmentData.AdmissionRateUp <= WeakBonus;

    public static Node Create()
    {
        var horn = new Marketing();
        return new Node(nameof(Marketing))
            .With(FloatingTips.Hung("Tips", horn.Build(), TapLayer.Of(BuildingType.Marketing)))
            .With(horn);
    }

    public static void OpenUI() =>
        GameEntry.UI.OpenUI<UIManagement>(UILevel.Popup, new UIManagementData { PageIndex = EnrolmentPage });

    protected override void Start()
    {
        CanUse.MoveLocalYTo(25, 1.5f).Swaying();
        StartRoutine(KeepUp());
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID is EventID.RefreshDataUI or EventID.RefreshAdmission)
            _isStale = true;
    }

    // Many fees may be paid in one frame.
    protected override void LateUpdate()
    {
        if (_isStale)
            CheckCanUse();
    }

    // A campaign runs out by the clock, and its ring moves by whole seconds.
    private IEnumerable<Wait> KeepUp()
    {
        while (true)
        {
            _isStale = true;
            yield return Wait.Seconds(1);
        }
    }

    private void CheckCanUse()
    {
        _isStale = false;
        var isRunning = EnrollmentData.RemainingTime >= 1;
        CanUse.SetActive(!isRunning && (IsBonusWeak || CanAffordAnything()));
        _imgHorn.SetIcon(AtlasType.UIAtlas, IsBonusWeak ? Sprites.Icon_horn_alert : Sprites.Icon_horn);
        _imgHorn.SetActive(!isRunning);
        _doing.SetActive(isRunning);
        if (!isRunning)
            return;

        var campaign = GameEntry.Data.GetEnrollmentItemData(EnrollmentData.P_ID);
        _imgDoingIcon.SetIcon(AtlasType.UIAtlas, campaign.IconNameInMap);
        _imgProgress.FillAmount = (float)EnrollmentData.RemainingTime / campaign.Duration;
    }

    private bool CanAffordAnything()
    {
        var (money, income) = (GameEntry.Data.Money, GameEntry.Data.MinuteGains);
        foreach (var campaign in GameEntry.Data.EnrollmentItemDatas)
            if (campaign.Price >= 1 && money >= income * campaign.Price)
                return true;
        return !EnrollmentData.IsMaxLevel && money >= EnrollmentData.CurPrice;
    }

    private Image Build() =>
        FloatingTips.Balloon(
            _imgHorn = Theme.Icon(size: 112),
            _doing = Theme.Ring(out _imgProgress, 150, _imgDoingIcon = Theme.Icon(size: 92)),
            CanUse = Theme.RedDot(64)
        );
}
