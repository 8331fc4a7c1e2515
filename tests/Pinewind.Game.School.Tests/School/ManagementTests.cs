/*
 * Plays through the management panel's pages: the list of halls to build, enrollment with its
 * campaigns, the success figures and the reviews. Each test starts a school, brings up one page
 * through Open with a chosen balance, taps as a player would, and compares the widgets with the
 * game data and the remaining money. The game data is reached through the static GameEntry, so a
 * GameRig must be running before any of it is read.
 */
namespace Pinewind.Game.Tests;

public class ManagementTests
{
    /// <summary>
    /// Looked up anew on each use, so it belongs to the game now running; before a game has started
    /// there is nothing to find.
    /// </summary>
    private static EnrollmentData Enrollment => GameEntry.Data.GetEnrollmentDataByMapIndex()!;

    /// <summary>
    /// One row meets both conditions exactly, and each of the others misses a single one by 1, so
    /// the tip shows which condition refused.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(1, 0, "金钱不足")]
    [InlineData(0, 1, "学院等级不足")]
    public void A_hall_is_built_from_the_list_for_its_price_once(int moneyShort, int levelsShort, string? tip)
    {
        using var game = GameRig.School(BuildingID.腕力);
        var hall = game.Hall(BuildingID.抗击打);
        GameEntry.MapLevel.MapLevel = hall.NeedHonour - levelsShort;
        // The panel opens with twice the price and the balance is cut only afterwards, so the
        // button has to follow a change made while it is on show; the Step gives it the chance.
        var panel = Open(game, UIManagementData.Buildings, money: 2 * hall.UnlockPrice);
        var before = game.Money = hall.UnlockPrice - moneyShort;
        game.Step();
        // Single also demands that just one hall is on offer at this point of the map.
        var button = panel.BuildingPanel.Items.Single(item => item.btnUnlock.ActiveSelf).btnUnlock;

        // What the tap will refuse looks like it: grey, for the money and for the level alike.
        Assert.Equal(tip is null, button.Button is { Gray: false, Color.A: 1 });
        Assert.Equal(tip is not null, button.Button.Gray);
        game.Tap(button);
        Assert.Equal(tip?.AsLocalization() ?? "", GameEntry.Tips.Message);
        game.Run(6);

        // The balance was exactly the price, so a purchase leaves 0. A refusal must leave both the
        // hall and the money as they were.
        Assert.Equal((tip is null, tip is null ? 0 : before), (hall.IsUnlock, game.Money));
    }

    [Fact]
    public void A_locked_hall_in_the_list_names_the_hall_to_build_before_it_when_tapped()
    {
        using var game = GameRig.School(BuildingID.腕力);
        var panel = Open(game, UIManagementData.Buildings, money: 0);
        // Neither built nor ready to be built: its row waits for another hall, the one that
        // UnlockCondition names.
        var locked = panel.BuildingPanel.Items.First(item => !item.Data.IsUnlock && !item.Data.IsReady2Unlock);
        var before = GameEntry.Data.GetBuildingData(locked.Data.UnlockCondition.BuildingId);

        game.Tap((Widget)locked.Root.FindDeep("Locked")!);

        Assert.Equal(Texts.先建造XX.AsLocalization(before.BuildingName.AsLocalization()), GameEntry.Tips.Message);
    }

    [Fact]
    public void Admissions_rise_for_their_price_and_not_without_it()
    {
        using var game = GameRig.School();
        // Enough for exactly one rise. The first tap spends it all and the second, at 0, may only
        // bring up the tip, so the level stops at 2.
        var page = Open(game, UIManagementData.Enrollment, money: Enrollment.CurPrice).EnrollmentPanel;

        game.Tap(page.btnAdmissionUp);
        game.Tap(page.btnAdmissionUp);

        Assert.Equal((2, 0, "金钱不足".AsLocalization()), (Enrollment.CurLevel, game.Money, GameEntry.Tips.Message));
    }

    [Fact]
    public void A_campaign_is_paid_once_is_picked_up_again_and_gives_its_button_back_at_the_end()
    {
        using var game = GameRig.School();
        var campaign = GameEntry.Data.GetEnrollmentItemData(EnrollmentItemID.无线广播);
        // The table's price is a multiple of what the school earns, so the sum to pay has to be
        // worked out from the current MinuteGains.
        var price = campaign.Price * GameEntry.Data.MinuteGains;
        // Floor and minus 1 give a whole balance that is surely too small: a price of 12.5 would
        // give 11.
        var panel = Open(game, UIManagementData.Enrollment, money: Math.Floor(price) - 1);
        game.Tap(panel.EnrollmentPanel.Campaigns[1].Root);

        game.Tap(panel.EnrollmentPanel.btnPropaganda);
        Assert.Equal(("", "金钱不足".AsLocalization()), (Enrollment.P_ID, GameEntry.Tips.Message));

        game.Money = price + 5;
        game.Tap(panel.EnrollmentPanel.btnPropaganda);
        Assert.Equal(campaign.ID, Enrollment.P_ID);
        // The price may have a fraction, so the 5 left over are compared to six decimals.
        Assert.Equal(5, game.Money, precision: 6);

        game.Tap(panel.btnClosePanel);
        var page = Open(game, UIManagementData.Enrollment, money: price).EnrollmentPanel;
        Assert.True(page.Campaigns[1].Toggle.IsOn);
        game.Tap(page.Campaigns[2].Root);
        // Choosing another card must not bring the start button back while the first campaign is
        // still running.
        Assert.Equal((true, false), (page.InPropaganda.ActiveSelf, page.btnPropaganda.ActiveSelf));

        // Duration is in seconds. The clock jumps to the very end, and one Step must be enough for
        // the open page to notice.
        game.Clock.Now += TimeSpan.FromSeconds(campaign.Duration);
        game.Step();
        Assert.Equal((false, true), (page.InPropaganda.ActiveSelf, page.btnPropaganda.ActiveSelf));
    }

    [Fact]
    public void Opening_the_open_panel_again_takes_up_the_running_campaign_once_more()
    {
        using var game = GameRig.School();
        Enrollment.DoPropaganda(GameEntry.Data.GetEnrollmentItemData(EnrollmentItemID.无线广播));
        var page = Open(game, UIManagementData.Enrollment, money: 0).EnrollmentPanel;
        game.Step();
        // Taken as the measure for the second opening: if that started the campaign's animation
        // without ending the earlier one, the count would grow.
        var tweens = game.Runtime.RunningTweens;

        // The panel is still open here, so this hands new data to it instead of following a close.
        GameEntry.UI.OpenUI<UIManagement>(data: new UIManagementData { PageIndex = UIManagementData.Enrollment });
        game.Step();

        Assert.Equal([false, true, false, false], page.Campaigns.Select(item => item.Toggle.IsOn));
        Assert.Equal(
            (true, false, tweens),
            (page.InPropaganda.ActiveSelf, page.btnPropaganda.ActiveSelf, game.Runtime.RunningTweens)
        );
    }

    [Theory]
    [InlineData(EnrollmentItemID.报刊杂志, 1)]
    [InlineData(EnrollmentItemID.电视媒体, 0)]
    public void A_running_campaign_shows_its_own_picture_whichever_card_is_chosen(EnrollmentItemID id, int chosen)
    {
        using var game = GameRig.School();
        var campaign = GameEntry.Data.GetEnrollmentItemData(id);
        Enrollment.DoPropaganda(campaign);
        var page = Open(game, UIManagementData.Enrollment, money: 0).EnrollmentPanel;

        // The choice moves to another card than the running one, so a picture taken from the
        // chosen card would be the wrong sprite below.
        game.Tap(page.Campaigns[chosen].Root);

        Assert.True(page.InPropaganda.ActiveInHierarchy);
        Assert.Same(GameEntry.Atlas.LoadSprite(AtlasType.UIAtlas, campaign.IconName), page.RunningCampaign.Sprite);
    }

    [Theory]
    [InlineData(AdOutcome.Earned)]
    [InlineData(AdOutcome.Failed)]
    public void The_free_campaign_starts_only_when_its_ad_is_earned(AdOutcome outcome)
    {
        using var game = GameRig.School();
        GameEntry.Config.Test.AdOpen = true;
        var page = Open(game, UIManagementData.Enrollment, money: 0).EnrollmentPanel;

        game.Tap(page.Campaigns.Single(item => item.Data.Price == 0).Root);
        game.Tap(page.btnPropagandaByAds);
        // The test itself reports how the ad ended. Both outcomes follow the same taps, so only
        // the report can make the difference.
        AdManager.Instance.Report(outcome);
        game.Run(0.5);

        Assert.Equal((outcome == AdOutcome.Earned, 0), (page.InPropaganda.ActiveSelf, game.Money));
    }

    [Fact]
    public void The_figures_mark_the_open_hall_that_fails_most()
    {
        using var game = GameRig.School(BuildingID.敏捷);

        var rows = Open(game, UIManagementData.Figures, money: 0).Root.GetAllInChildren<UIBuildingDataItem>();

        Assert.Equal(4, rows.Count);
        // Failing most means the lowest FinalSuccess; Single demands that no second row carries
        // the mark.
        Assert.Same(rows.MinBy(row => row.Data.FinalSuccess), rows.Single(row => row.objBad.ActiveSelf));
    }

    /// <summary>
    /// Each string gives BaseHard hall by hall in map order, with the first three halls open.
    /// Hardness is not itself the rate compared: in the third row a 4 on an open hall is marked
    /// although the closed one has 20.
    /// </summary>
    [Theory]
    [InlineData("0 0 0 20", null)] // the closed hall fails most, and has no row to mark
    [InlineData("0 10 10 0", "练腰")] // of two that fail as often, the first
    [InlineData("0 0 4 20", "臂力")]
    [InlineData("0 0 0 0 0 0 0 0", null)]
    public void Among_the_figures_the_weakest_open_hall_is_marked_unless_a_closed_one_fails_more(
        string hardness,
        string? weakest
    )
    {
        using var game = GameRig.School(BuildingID.臂力);
        // Zip stops at the shorter side, so with four numbers the halls after the fourth keep
        // their own hardness.
        foreach (var (hall, hard) in GameEntry.Data.GetBuildingDatasByMapIndex().Zip(hardness.Split(' ')))
            hall.BaseHard = int.Parse(hard);

        var rows = Open(game, UIManagementData.Figures, money: 0).Root.GetAllInChildren<UIBuildingDataItem>();

        Assert.Equal(3, rows.Count);
        // No mark at all gives null, which is what the rows without a weakest hall expect; two
        // marks would throw.
        Assert.Equal(weakest, rows.SingleOrDefault(row => row.objBad.ActiveSelf)?.Data.ID);
    }

    [Fact]
    public void New_reviews_join_the_open_page_whose_switch_silences_the_students()
    {
        using var game = GameRig.School();
        var page = Open(game, UIManagementData.Reviews, money: 0).EvaluationPanel;

        // Both reviews come in after the page was opened, so it must add them while on show.
        GameEntry.Evaluation.GetEvaluation("腿法", ReviewType.Finished, isGood: true);
        GameEntry.Evaluation.GetEvaluation("腿法", ReviewType.Failed, isGood: false);
        game.Tap(page.Dialog.btnOn);

        Assert.Equal(2, page.Root.GetAllInChildren<UIEvaluationItem>().Count);
        // The default is true, so a false can only come from the switch having been stored.
        Assert.False(GameEntry.GameData.GetBool(UserData.DialogueDisplay, true));
    }

    /// <summary>
    /// Opens the panel from the main screen and turns to the page. The money is set before the tap,
    /// so the panel is first drawn with that balance; tests that need another one change it
    /// afterwards.
    /// </summary>
    private static UIManagement Open(GameRig game, int page, double money)
    {
        game.SendEverybodyHome();
        game.Money = money;
        game.Tap(GameEntry.UI.GetUI<UIMain>()!.btnManagement);
        var panel = GameEntry.UI.GetUI<UIManagement>()!;
        game.Tap(panel.Tab(page));
        return panel;
    }
}
