/*
 * Drives the enrolment page: the admission figures, the choice of a campaign, its start by money
 * or advertisement, and the display while it runs. Init chooses the first card at each opening.
 * Starting a campaign does not touch the display; Update polls the remaining time and calls
 * ShowRunning while it is positive, then ShowEnded once. _campaign is the chosen card, which may
 * differ from the campaign that runs, and _isInPropaganda tells whether the running display has
 * been taken up, not whether a campaign exists.
 */
namespace Pinewind.Game;

/// <summary>How fast applicants come, and the campaigns that bring more of them for a while.</summary>
public sealed partial class EnrollmentPage : ManagementPage
{
    /// <summary>Up to this bonus in percent the page suggests a campaign.</summary>
    private const int SlackRateUp = 10;

    /// <summary>
    /// Set through OnPropagandaSelect, first by Init. Refresh needs it, since the price is worked
    /// out from it.
    /// </summary>
    private EnrollmentItemData _campaign = null!;
    private bool _isInPropaganda;

    private static EnrollmentData Enrollment => GameEntry.Data.GetEnrollmentDataByMapIndex()!;

    /// <summary>
    /// Price counts minutes of income: at 200 a minute, a Price of 5 costs 1000. The cost therefore
    /// moves with the income and is worked out at each reading.
    /// </summary>
    private double CampaignPrice => GameEntry.Data.MinuteGains * _campaign.Price;

    internal void Init()
    {
        // Opening the panel again, while it is open, takes up a running campaign afresh.
        _isInPropaganda = false;
        // The dots loop forever, so they are stopped here; ShowRunning would otherwise start a
        // second loop on the same label.
        txtPropaganda.KillTweens();
        btnAdmissionUp.Init(Enrollment.DoLevelUp);
        foreach (var item in Campaigns)
            item.Init(OnPropagandaSelect);
        // The quiet setting leaves the callback out, so the next line makes the choice known
        // itself.
        Campaigns[0].Toggle.SetQuietly(true);
        OnPropagandaSelect(Campaigns[0].Data);
    }

    protected internal override void Refresh()
    {
        var (enrollment, rateUp) = (Enrollment, Enrollment.AdmissionRateUp);
        // With SlackRateUp at 10, a bonus of 10 still brings up the hand and 11 does not.
        PropagandaTips.SetActive(!_isInPropaganda && rateUp <= SlackRateUp && !GameEntry.Guide.IsInGuide);
        // A negative number brings its own minus sign, so only the other case adds a plus; zero
        // reads "+0%".
        var bonus = rateUp < 0 ? $"<color=#ff5a56>{rateUp}%</color>" : $"+{rateUp}%".InGreen();
        txtAdmission.Text = $"{enrollment.CurSpeed:.#}/m({bonus})";
        txtAdmissionLv.Text = $"Lv.{enrollment.CurLevel}/{enrollment.MaxLevel}";
        AdmissionProgress.FillAmount = (float)enrollment.CurLevel / enrollment.MaxLevel;
        RefreshPrices();
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshDataUI)
            RefreshPrices();
        else if (eventID == EventID.RefreshAdmission)
            Refresh();
    }

    protected override void Update()
    {
        var left = Enrollment.RemainingTime;
        if (left > 0)
            ShowRunning(left);
        else if (_isInPropaganda)
            ShowEnded();
    }

    private void RefreshPrices()
    {
        btnAdmissionUp.Refresh(Enrollment.IsMaxLevel, Enrollment.CurPrice);
        txtPropagandaPrice.Text = CampaignPrice.double2String();
        btnPropaganda.CheckState(ButtonPriceType.Money, CampaignPrice);
    }

    private void OnPropagandaSelect(EnrollmentItemData campaign)
    {
        _campaign = campaign;
        SkillName.Text = campaign.Name.AsLocalization();
        txtRateUp.Text = $"+{campaign.RateUp}%";
        txtPropagandaTime.Text = Util.Second2TimesByMS(campaign.Duration);
        // A Price of zero marks a campaign paid for by watching an advertisement. If a card is
        // chosen while a campaign runs, one of these buttons comes up, and the next Update hides
        // it again.
        btnPropaganda.SetActive(campaign.Price > 0);
        btnPropagandaByAds.SetActive(campaign.Price == 0);
        if (campaign.Price == 0)
            GameEntry.SDK.SendAdsPageShowEvent(AdsType.JL_Propaganda);
        RefreshPrices();
    }

    private void OnPropagandaClick()
    {
        // Read once, so that the sum checked is the sum charged, even if starting the campaign
        // changes the income.
        var price = CampaignPrice;
        if (GameEntry.Data.Money < price)
        {
            GameEntry.GM.DoNotEnoughMoneyEvent();
            return;
        }
        Enrollment.DoPropaganda(_campaign);
        GameEntry.Data.UseMoney(price);
    }

    private void OnPropagandaByAdsClick() =>
        GameEntry.SDK.WatchAd(
            AdsType.JL_Propaganda,
            () =>
            {
                Enrollment.DoPropaganda(_campaign);
                GameEntry.Event.Send(EventID.RefreshDataUI);
            }
        );

    private void ShowRunning(int secondsLeft)
    {
        if (!_isInPropaganda)
        {
            _isInPropaganda = true;
            if (Array.Find(Campaigns, item => item.Data.ID == Enrollment.P_ID) is { } campaign)
            {
                // Switching the card on can run OnPropagandaSelect, which shows a start button and
                // the full duration. The lines at the end of this method set both right, so they
                // must come later.
                campaign.Toggle.IsOn = true;
                RunningCampaign.SetIcon(AtlasType.UIAtlas, campaign.Data.IconName);
            }
            var running = Texts.宣传.AsLocalization();
            // The value is cut to a whole number, giving 0, 1, 2 and 3 dots for about a quarter of
            // the run each. Ending at 3.99 instead of 4 keeps a fourth dot from flashing up.
            Tween
                .Value(txtPropaganda, 0, 3.99f, 2, dots => txtPropaganda.Text = running + new string('.', (int)dots))
                .Linear()
                .Loops(Tween.Forever);
            Refresh();
        }
        btnPropaganda.SetActive(false);
        btnPropagandaByAds.SetActive(false);
        InPropaganda.SetActive(true);
        txtPropagandaTime.Text = Util.Second2TimesByMS(secondsLeft);
        // The cast keeps the fraction: 30 seconds left of 120 fill a quarter of the bar.
        ProgressPropaganda.FillAmount = (float)secondsLeft / Enrollment.Duration;
    }

    private void ShowEnded()
    {
        _isInPropaganda = false;
        txtPropaganda.KillTweens();
        InPropaganda.SetActive(false);
        // Choosing the same card again brings back its start button, its full duration and its
        // present price.
        OnPropagandaSelect(_campaign);
        ProgressPropaganda.FillAmount = 1;
        // Sent after the flag is cleared, so that the Refresh it sets off here can offer the hint
        // again.
        GameEntry.Event.Send(EventID.RefreshAdmission);
    }
}
