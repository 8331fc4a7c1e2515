/*
 * Covers the timed offers on the main screen, the free money button, the rating request and the
 * chests earned by watching ads. Offers appear after set stretches of game time and announce
 * themselves through the ShowOrHideAds event, which RecordOffers turns into a list with times.
 * Most checks compare that list, or what a reward changed, after running the game to just before
 * or just past a limit. Boosts and waiting customers belong to a map, so Travel is used to show
 * what is paused and what is left behind.
 */
namespace Pinewind.Game.Tests;

public sealed class OfferTests : RewardTest
{
    [Fact]
    public void Offers_come_in_turn_once_the_second_hall_stands_and_a_refused_one_returns_in_a_minute()
    {
        using var game = QuietSchool(openUpTo: BuildingID.腿法);
        var announced = RecordOffers();
        // Seventy seconds would be enough for the first offer, due after 60, if one hall sufficed.
        game.Run(70);
        Assert.Empty(announced);

        Wallet.GetBuildingData(BuildingID.练腰).IsUnlock = true;
        var start = Time.Game;
        game.Run(121);
        game.Tap(Open<UIPeopleAds>(game, Main.btnAds3).btnClosePanel);
        // The third offer was refused about a second after it came at 120, so a minute's wait
        // brings it back at 182. The first two stay on show and are not announced again.
        game.Run(61);

        Assert.Equal(
            [(AdsType.JL_Ads1, 60), (AdsType.JL_Ads2, 90), (AdsType.JL_Ads3, 120), (AdsType.JL_Ads3, 182)],
            announced.Select(it => (it.Offer, (int)(it.At - start)))
        );
    }

    [Fact]
    public void The_success_boost_is_not_offered_while_no_hall_needs_it()
    {
        using var game = QuietSchool(() => Wallet.GetBuildingData(BuildingID.练腰).CurState = 0);
        var announced = RecordOffers();
        // Confirms the premise: every open hall is already above 90, so the boost would have
        // nothing to do.
        Assert.All(game.Map.Buildings.Where(hall => hall.IsUnlock), hall => Assert.True(hall.Data.FinalSuccess > 90));

        game.Run(125);

        Assert.Equal([AdsType.JL_Ads1, AdsType.JL_Ads3], announced.Select(it => it.Offer));
    }

    [Fact]
    public void The_success_boost_reaches_a_hall_for_three_minutes_which_a_map_load_only_pauses()
    {
        using var game = QuietSchool();
        var hall = Wallet.GetBuildingData(BuildingID.练腰);
        var plain = hall.FinalSuccess;
        game.Run(91);
        game.Tap(Open<UIStarShiningAds>(game, Main.btnAds2).btnAds);
        // Recording starts after the boost is taken, so its first announcement is not in the list.
        var announced = RecordOffers();
        game.Run(80);
        Assert.Equal(plain + 10, hall.FinalSuccess);

        game.Travel(1);
        game.SendEverybodyHome();
        var start = Time.Game;
        // Eighty seconds ran before the journey, so these 99 make 179 of 180 and the boost still
        // holds; three more end it.
        game.Run(99);
        Assert.Equal(plain + 10, hall.FinalSuccess);
        game.Run(3);
        Assert.Equal(plain, hall.FinalSuccess);

        game.Run(60);
        var offer = Assert.Single(announced, it => it.Offer == AdsType.JL_Ads2);
        // The boost had 100 seconds left on arrival and the next offer follows a minute after its
        // end, hence about 160.
        Assert.InRange(offer.At - start, 159, 162);
    }

    [Fact]
    public void The_income_boost_raises_the_fee_of_a_lesson_by_half_and_waits_on_its_own_map()
    {
        using var game = QuietSchool(openUpTo: BuildingID.轻功);
        game.Run(151);
        game.DismissPopups();
        TapAndLand(game, Open<UIIncomeSpeedAds>(game, Main.btnAds4).btnAds);
        // The result is in plain fees, so 1.5 is the fee raised by half.
        Assert.Equal(1.5, FeesPaidForALesson(game, BuildingID.轻功), precision: 6);

        var left = GameEntry.Ads.IncomeSpeedUpRemainingTime;
        game.Travel(1);
        Assert.Equal(1, FeesPaidForALesson(game, BuildingID.练腰), precision: 6);

        game.Travel(2);
        // The time spent on the other map took less than a second off the boost, though a whole
        // lesson was played there.
        Assert.InRange(GameEntry.Ads.IncomeSpeedUpRemainingTime, left - 1, left);
        game.SendEverybodyHome();
        game.Run(left + 1);
        Assert.Equal(1, FeesPaidForALesson(game, BuildingID.轻功), precision: 6);
    }

    [Fact]
    public void Waiting_offers_and_customers_stay_behind_when_the_map_is_left()
    {
        using var game = QuietSchool(openUpTo: BuildingID.轻功);
        // By now the first two offers are out; listening from here on records the new map's
        // announcements alone.
        game.Run(100);
        var announced = RecordOffers();
        GameEntry.Ads.DoCustomerAdsEvent(12);

        game.Travel(1);
        game.SendEverybodyHome();
        game.Run(190);

        Assert.Equal([AdsType.JL_Ads1, AdsType.JL_Ads2, AdsType.JL_Ads3], announced.Select(it => it.Offer));
        // The twelve customers must not turn up on the map travelled to.
        Assert.Equal(0, GameEntry.Npc.StudentCount);
    }

    [Fact]
    public void Free_money_comes_three_times_a_day_however_fast_the_button_is_tapped()
    {
        using var game = QuietSchool();
        var paid = game.RecordRewards(RewardKind.Money);
        for (var left = 3; left > 0; left--)
        {
            var panel = Open<UIGetMoney>(game, Main.btnAddMoney);
            Assert.Equal($"({left}/3)", panel.txtTimes.Text);
            // Two taps in a row must pay once; a double payment would show in the counts of 3
            // below.
            game.Tap(panel.btnAds);
            TapAndLand(game, panel.btnAds);
        }
        var bare = Open<UIGetMoney>(game, Main.btnAddMoney);
        TapAndLand(game, bare.btnAds);
        Assert.Equal((3, 3, true), (paid.Count, GameEntry.Ads.TotalAdsTimes, bare.btnAds.Gray));

        TapAndLand(game, bare.btnClosePanel);
        game.Clock.Now += TimeSpan.FromDays(1);
        Assert.Equal("(3/3)", Open<UIGetMoney>(game, Main.btnAddMoney).txtTimes.Text);
    }

    [Fact]
    public void Quitting_while_an_offer_closes_keeps_what_it_earned()
    {
        using var game = QuietSchool();
        // The expected sum is fixed before the tap, and the game is relaunched without waiting for
        // the panel to close or the money to land.
        var expected = game.Money + Wallet.MinuteGains;
        game.Tap(Open<UIGetMoney>(game, Main.btnAddMoney).btnAds);

        game.Relaunch();

        Assert.Equal(2, UIGetMoney.Times);
        Assert.Equal(expected, game.Money, precision: 3);
    }

    [Fact]
    public void The_rating_is_asked_for_until_the_player_agrees()
    {
        using var game = QuietSchool();
        GameEntry.GM.ShowFiveStarPanel();
        TapAndLand(game, Opened<UIFiveStar>(game).btnNo);
        // A refusal closes the request but lets it be shown again; after btnYes it no longer
        // opens.
        Assert.Null(Panel<UIFiveStar>());

        GameEntry.GM.ShowFiveStarPanel();
        game.Tap(Opened<UIFiveStar>(game).btnYes);
        GameEntry.GM.ShowFiveStarPanel();
        Assert.Null(Panel<UIFiveStar>());
    }

    [Fact]
    public void Chests_open_in_order_and_the_third_begins_a_richer_round_with_the_surplus()
    {
        using var game = QuietSchool(() => GameEntry.Ads.TotalAdsTimes = 45);
        var diamonds = game.RecordRewards(RewardKind.Diamond);
        var chests = Open<UIAdsReward>(game, Main.btnAdsReward).Items;
        // The second chest cannot be opened before the first, and its content stays hidden.
        game.Tap(chests[1].btnClaim);
        Assert.Equal(("X???", "(45/10)", 0), (chests[1].txtDianomd.Text, chests[0].txtAdTimes.Text, diamonds.Count));

        game.Tap(chests[0].btnClaim);
        // Claiming takes 10 from the surplus of 45 and passes the remaining 35 on to the next
        // chest.
        Assert.Equal(("(10/10)", "(35/10)"), (chests[0].txtAdTimes.Text, chests[1].txtAdTimes.Text));
        game.Tap(chests[1].btnClaim);
        game.Tap(chests[2].btnClaim);
        Assert.True(Main.AdsRewardTips.ActiveSelf);
        game.Tap(chests[0].btnClaim);
        // Four claims have used 40 of the 45, so this chest stands at 5 of 10 and the tap pays
        // nothing.
        TapAndLand(game, chests[1].btnClaim);

        Assert.Equal([500, 500, 500, 550], diamonds);
        Assert.Equal((525, 250, 250), (Wallet.Spring, Wallet.Sage, Wallet.DP));
        Assert.Equal(("(5/10)", false), (chests[1].txtAdTimes.Text, Main.AdsRewardTips.ActiveSelf));
    }

    /// <summary>What one student pays, in the hall's plain fees.</summary>
    private static double FeesPaidForALesson(GameRig game, BuildingID id)
    {
        game.SendEverybodyHome();
        game.DismissPopups();
        // Rewards still on their way land before the money is read, or they would be taken for
        // fees.
        game.Run(Landing);
        UIGM.Instance.isEquipmentSuccess = true;
        // With everybody sent home, the one student seated below accounts for the whole rise in
        // money.
        var (hall, money) = (game.Hall(id), game.Money);
        var seat = hall.GetEquipment()!;
        var student = game.NewStudent(seat);
        seat.DoWork(student);
        game.RunUntil(() => student.IsComplete, seconds: 100);
        return (game.Money - money) / hall.Data.FinalFee;
    }

    /// <summary>
    /// The returned list goes on filling as the game runs. Events that hide an offer, with a false
    /// second parameter, are left out.
    /// </summary>
    private static List<(AdsType Offer, double At)> RecordOffers()
    {
        List<(AdsType, double)> announced = [];
        GameEntry.Event.Register(
            EventID.ShowOrHideAds,
            (_, param) =>
            {
                if ((bool)param[1])
                    announced.Add(((AdsType)param[0], Time.Game));
            }
        );
        return announced;
    }
}
