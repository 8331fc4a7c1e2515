/*
 * Takes one advertisement or earned reward per turn, trying the sources in a fixed order:
 * announced offers, money, milestone chests, the lucky wheel, then a free enrolment campaign. When
 * none is available, TryDo returns false and the next chore gets its chance.
 */
namespace Pinewind.Rig;

/// <summary>Takes the advertisements that the main screen offers, and the chests that they earn.</summary>
internal sealed class WatchingAds : Chore
{
    public override bool TryDo()
    {
        if (!Player.TakesAds)
            return false;
        MyButton[] offers = [Main.btnAds1, Main.btnAds2, Main.btnAds3, Main.btnAds4, Main.btnAds5];
        if (Array.Find(offers, offer => offer is { ActiveInHierarchy: true, Interactable: true }) is { } announced)
            Take(announced);
        else if (UIGetMoney.Times > 0)
            Take(Main.btnAddMoney);
        else if (AdsMilestone.IsAnyDue)
            Hand.Tap(
                Hand.Open<UIAdsReward>(Main.btnAdsReward).Items.First(chest => chest.btnClaim.ActiveSelf).btnClaim
            );
        else if (Main.btnLuckyWheel.ActiveSelf && GameEntry.LuckyWheel is { IsAllGet: false, AdsTimes: > 0 })
        {
            // The spin is waited out here, before the turn ends and the screen is looked at again.
            Hand.Tap(Hand.Open<UILuckyWheel>(Main.btnLuckyWheel).btnAds);
            Hand.Wait(UILuckyWheel.SpinSeconds);
        }
        else if (Data.GetEnrollmentDataByMapIndex()!.RemainingTime <= 0)
            StartCampaign();
        else
            return false;
        return true;
    }

    /// <summary>
    /// Some buttons lead to an OfferPanel that asks first; the pause after Hand.Tap lets it appear
    /// before Top is read.
    /// </summary>
    private void Take(MyButton button)
    {
        Hand.Tap(button);
        if (Popups.Top is OfferPanel offer)
            Hand.Tap(offer.btnAds);
    }

    private void StartCampaign()
    {
        var desk = Hand.Open<UIManagement>(Main.btnManagement);
        Hand.Tap(desk.Tab(UIManagementData.Enrollment));
        Hand.Tap(desk.EnrollmentPanel.Campaigns.First(campaign => campaign.Data.Price == 0).Root);
        Hand.Tap(desk.EnrollmentPanel.btnPropagandaByAds);
    }
}
