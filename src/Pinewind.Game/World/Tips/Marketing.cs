namespace Pinewind.Game;

/// <summary>The sign over the enrolment horn: it says when a campaign is worth starting, and shows the one that runs.</summary>
public sealed class Marketing : BehaviourEx
{
    private const int EnrolmentPage = 3,
        WeakBonus = 10;

    /// <summary>The sign waits a moment after the map comes up before it first says anything.</summary>
    private const float FirstCheckSeconds = 1;

    private Image _imgHorn = null!,
        _imgDoingIcon = null!,
        _imgProgress = null!;
    private Widget _doing = null!;
    private bool _isStale;

    /// <summary>Shown while there is something to do about enrolment.</summary>
    public Widget CanUse { get; private set; } = null!;

    private EnrollmentData EnrollmentData => field ??= GameEntry.Data.GetEnrollmentDataByMapIndex()!;
    private bool IsBonusWeak => EnrollmentData.AdmissionRateUp <= WeakBonus;
    private EnrollmentItemData RunningCampaign => GameEntry.Data.GetEnrollmentItemData(EnrollmentData.P_ID);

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
        After(FirstCheckSeconds, CheckCanUse);
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID is EventID.RefreshDataUI or EventID.RefreshAdmission)
            _isStale = true;
    }

    // Many fees may be paid in one frame. The campaign's ring and the horn follow the clock.
    protected override void LateUpdate()
    {
        if (_isStale)
            CheckCanUse();

        var remaining = EnrollmentData.RemainingTime;
        if (remaining <= 0)
            _doing.SetActive(false);
        else
            _imgProgress.FillAmount = (float)remaining / RunningCampaign.Duration;
        _imgHorn.SetIcon(AtlasType.UIAtlas, IsBonusWeak ? Sprites.Icon_horn_alert : Sprites.Icon_horn);
    }

    private void CheckCanUse()
    {
        _isStale = false;
        CanUse.SetActive(false);
        if (EnrollmentData.RemainingTime >= 1)
        {
            _doing.SetActive(true);
            _imgDoingIcon.SetIcon(AtlasType.UIAtlas, RunningCampaign.IconNameInMap);
            return;
        }
        CanUse.SetActive(IsBonusWeak || CanAffordAnything());
    }

    private bool CanAffordAnything()
    {
        var (money, income) = (GameEntry.Data.Money, GameEntry.Data.MinuteGains);
        foreach (var campaign in GameEntry.Data.EnrollmentItemDatas)
            if (campaign.Price >= 1 && money >= income * campaign.Price)
                return true;
        return !EnrollmentData.IsMaxLevel && money >= EnrollmentData.CurPrice;
    }

    // The running campaign takes the corner where the call to start one would be.
    private Image Build() =>
        FloatingTips.Balloon(
            _imgHorn = Theme.Icon(size: 112),
            _doing = Theme
                .Ring(out _imgProgress, 96, _imgDoingIcon = Theme.Icon(size: 60))
                .At(Anchor.TopRight, 24, 24)
                .Hidden(),
            CanUse = Theme.RedDot(64).Hidden()
        );
}
