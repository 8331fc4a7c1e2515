/*
 * Defines the offers announced on the main screen, each by its texts, its scene and its reward.
 * OfferPanel calls Quote at each opening and Grant after the advertisement; the money offers pay a
 * sum, the others start a boost or let customers in through AdsManager. On closing, TimedOffer
 * tells the main screen to take the announcement away.
 */
namespace Pinewind.Game;

/// <summary>An offer that the main screen announces. Taken or not, it leaves the screen with its panel.</summary>
public abstract class TimedOffer(AdsType placement, string key, string storyKey, string scene, string icon)
    : OfferPanel(placement, key, storyKey, scene, icon)
{
    protected override void OnClose()
    {
        // A boost starts first, so that the main screen does not line its offer up again.
        base.OnClose();
        GameEntry.Event.Send(EventID.ShowOrHideAds, Placement, false);
    }
}

public abstract class MoneyOffer(AdsType placement, string key, string storyKey, string scene, float minutes)
    : TimedOffer(placement, key, storyKey, scene, Icons.Money)
{
    /// <summary>
    /// Set by Quote and paid by Grant, so the player gets the sum shown even if income changes
    /// while the panel is open.
    /// </summary>
    private double _reward;

    protected override string Quote() => (_reward = Income(minutes)).double2String();

    protected override void Grant() => Pay(RewardKind.Money, _reward);
}

/// <summary>
/// At 1000 a minute and a blessing factor of 1.1, two minutes pay 2200.
/// </summary>
public sealed class UIChangeStudentAds()
    : MoneyOffer(AdsType.JL_Ads1, Texts.富商资助, Texts.富商资助_描述, "Patron", minutes: 2);

public sealed class UIPeopleAds()
    : MoneyOffer(AdsType.JL_Ads3, Texts.乡邻心意, Texts.乡邻心意_描述, "Neighbours", minutes: 1.2f);

public sealed class UIStarShiningAds()
    : TimedOffer(AdsType.JL_Ads2, Texts.吉星高照, Texts.吉星高照_描述, "LuckyStar", Sprites.Offer_2)
{
    /// <summary>
    /// Whole-number division: 180 seconds read as 3 minutes, but 200 would too, so keep the
    /// constant a multiple of 60.
    /// </summary>
    protected override string Quote() => Texts.吉星高照_奖励.AsLocalization(AdsManager.StarShiningSeconds / 60);

    protected override void Grant() => GameEntry.Ads.StartAds2();
}

public sealed class UIIncomeSpeedAds()
    : TimedOffer(AdsType.JL_IncomeSpeedUp, Texts.聚宝盆, Texts.聚宝盆_描述, "TreasureBowl", Sprites.Offer_4)
{
    protected override string Quote() => Texts.聚宝盆_奖励.AsLocalization(AdsManager.IncomeSpeedUpSeconds / 60);

    /// <summary>
    /// Sets the time left to the full 600 seconds; it does not add to what remains.
    /// </summary>
    protected override void Grant() => GameEntry.Ads.StartIncomeSpeedUp();
}

public sealed class UICustomerAds()
    : TimedOffer(AdsType.JL_CustomerAds, Texts.促销, Texts.促销_描述, "Market", Sprites.Offer_5)
{
    /// <summary>
    /// Used for both the words and the grant, so they agree. The customers enter one second apart.
    /// </summary>
    private const int Customers = 12;

    protected override string Quote() => Texts.促销_奖励.AsLocalization(Customers);

    protected override void Grant() => GameEntry.Ads.DoCustomerAdsEvent(Customers);
}
