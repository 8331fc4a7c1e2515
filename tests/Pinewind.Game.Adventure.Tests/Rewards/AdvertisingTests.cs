/*
 * Checks, from the caller's side, how GameEntry.SDK handles rewarded ads, analytics events, the
 * store link and the wiping of data. Every test builds its own GameRig, acts through the static
 * GameEntry managers, and reads the outcome from them or from the simulated device, log or store.
 * A rewarded ad answers through a callback, so those tests collect answers in a list, whose length
 * also shows a missing or repeated answer. Ads run for real once Config.Test.AdOpen is set;
 * otherwise the reward is given at once.
 */
namespace Pinewind.Game.Tests;

public class AdvertisingTests
{
    [Fact]
    public void With_ads_off_the_reward_comes_at_once_and_is_counted_afterwards()
    {
        using var game = GameRig.Managers();
        List<(bool, int)> answers = [];

        GameEntry.SDK.ShowRewardAds(
            AdsType.JL_Ads1,
            earned => answers.Add((earned, GameEntry.SDK.TotalRewardAdsCount))
        );

        // The callback read a total of 0, so a reward is handed out before its ad is counted; the
        // next line finds both counters at 1.
        Assert.Equal([(true, 0)], answers);
        Assert.Equal((1, 1), (GameEntry.SDK.TotalRewardAdsCount, GameEntry.Ads.TotalAdsTimes));
    }

    [Theory]
    [InlineData("no network")]
    [InlineData("nothing loaded")]
    [InlineData("test back end")]
    [InlineData("fails to play")]
    public void An_ad_that_cannot_be_shown_answers_no_once_and_says_so(string trouble)
    {
        using var game = GameRig.Managers();
        GameEntry.Config.Test.AdOpen = true;
        // Each case spoils one condition and leaves the others healthy. "fails to play" changes
        // nothing here, because its failure is reported once the ad has been requested.
        game.Device.Reachability = trouble == "no network" ? Reachability.None : Reachability.LocalNetwork;
        AdManager.Instance.HasAds = trouble != "nothing loaded";
        if (trouble == "test back end")
            GameEntry.SDK.Backend = new TestSDK();
        List<bool> answers = [];

        GameEntry.SDK.ShowRewardAds(AdsType.JL_Ads1, answers.Add);
        if (trouble == "fails to play")
            AdManager.Instance.Report(AdOutcome.Failed);
        // Playing past the card's full length gives a late second answer time to turn up in the
        // list.
        game.Run(UIAdCard.Seconds + 1);

        Assert.Equal([false], answers);
        Assert.Equal("广告未加载".AsLocalization(), GameEntry.Tips.Message);
        Assert.Equal((0, 0), (GameEntry.SDK.TotalRewardAdsCount, GameEntry.UI.GetAllPopUICount()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_panel_under_an_ad_takes_no_tap_until_the_answer_or_an_early_close(bool closesEarly)
    {
        using var game = GameRig.Managers();
        GameEntry.Config.Test.AdOpen = true;
        var panel = GameEntry.UI.OpenUI<UIBlessingHall>();
        // The point is taken before the ad opens, so the tap below lands on that spot of the
        // screen whatever covers it by then.
        var closeButton = panel.btnClosePanel.ScreenRect.Center;
        List<bool> answers = [];

        GameEntry.SDK.ShowRewardAds(AdsType.JL_Lucky, answers.Add);
        game.Tap(closeButton);
        if (closesEarly)
            game.Tap(GameEntry.UI.GetUI<UIAdCard>()!.btnClosePanel);
        else
            game.RunUntil(() => answers.Count > 0 || InterfaceAudit.Reach(panel.btnClosePanel) is not null);
        // The wait also ends if the panel becomes reachable before the answer; the list would then
        // be empty and fail here.
        Assert.Equal(closesEarly ? [] : [true], answers);
        Assert.False(panel.IsDestroyed);

        game.Tap(panel.btnClosePanel);
        game.Run(UIAdCard.Seconds + 1);
        Assert.Equal(closesEarly ? 0 : 1, answers.Count);
        Assert.Equal(answers.Count, GameEntry.SDK.TotalRewardAdsCount);
    }

    [Fact]
    public void An_event_is_logged_pair_by_pair_and_a_once_event_once_for_each_value()
    {
        using var game = GameRig.Managers();
        game.Log.Lines.Clear();

        GameEntry.SDK.SendEvent("build", new() { ["level"] = 12, ["hall"] = "a" });
        // The repeated 5 is logged once, while 6 is a new value and gets its own line.
        foreach (var level in (int[])[5, 5, 6])
            GameEntry.SDK.SendOnceEvent("Up", new() { ["Lv"] = level });

        Assert.Equal(
            ["build:level:12", "build:hall:a", "Up:Lv:5", "Up:Lv:6"],
            game.Log.Lines.Where(line => line.StartsWith("Analytics: ")).Select(line => line["Analytics: ".Length..])
        );
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("/bin/sh", 0)]
    [InlineData("https://example.org/store/apps/details?id=pinewind", 1)]
    public void Only_a_web_address_is_opened_as_the_store(string address, int pages)
    {
        using var game = GameRig.Managers();
        GameEntry.Config.GetConfig<GameConfig>()!.StoreUrl = address;

        GameEntry.SDK.Go2Store();

        Assert.Equal(pages, game.Device.OpenedUrls.Count);
        // The flag is set for rejected addresses too, so it does not tell whether a page was
        // opened.
        Assert.True(GameEntry.GameData.GetBool("HasRate"));
    }

    [Fact]
    public void Clearing_the_data_quits_and_leaves_nothing_behind()
    {
        using var game = GameRig.School();
        GameEntry.Event.Send(EventID.AddReward, RewardKind.Money, 5.0);

        GameEntry.SDK.ClearUserData();
        game.Step();
        // Pausing after the wipe would expose any state written back to the store at that moment.
        game.Runtime.Pause();

        Assert.True(game.Runtime.IsQuitRequested);
        Assert.Empty(game.Store.Values);
    }
}
