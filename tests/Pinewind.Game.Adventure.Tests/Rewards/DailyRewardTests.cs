/*
 * Follows the seven-day reward from the first panel to the day after the last claim, and checks
 * the layout of its cards. The tests move the simulated clock with ComeBackAfter or Relaunch, then
 * look whether UIRewardPanel opened by itself or had to be opened with Main.btnDaily. Progress
 * counts claims, not calendar days, so the order of absences, claims and closings in a test
 * decides which card is due.
 */
namespace Pinewind.Game.Tests;

public sealed class DailyRewardTests : RewardTest
{
    [Fact]
    public void Seven_claimed_days_pay_the_seven_rewards_and_a_missed_day_skips_none()
    {
        using var game = QuietSchool(() => GameRig.SetDailyRewardsOver(false));

        // Before day 3 the player stays away for five days, yet card 3 must still be the single
        // highlighted one.
        for (var day = 0; day < 7; day++)
        {
            // The first of these was also a day on which the panel was closed unclaimed.
            ComeBackAfter(game, TimeSpan.FromDays(day == 3 ? 5 : 1));
            var panel = Opened<UIRewardPanel>(game);
            Assert.Same(panel.DailyItems[day], Assert.Single(panel.DailyItems, card => card.Highlight.ActiveSelf));

            var reward = Wallet.DailyRewardDatas[day].Reward;
            var kind = (RewardKind)reward.RewardType;
            // Money rewards are stored as minutes of income: a RewardNum of 5 at 100 a minute pays
            // 500. Other kinds are paid as they stand.
            var amount = reward.RewardNum * (kind == RewardKind.Money ? Wallet.MinuteGains : 1);
            var paid = game.RecordRewards(kind);
            Assert.Equal("x" + amount.double2String(), panel.DailyItems[day].txtReward.Text);
            TapAndLand(game, panel.btnClaim);
            // The seventh claim raises no reward event of its kind; its effect is the staff level
            // checked after the loop.
            Assert.Equal(day < 6 ? [amount] : [], paid);
        }
        Assert.Equal(1, Wallet.GetOfficeData(OfficeID.武器教室员工).CurLevel);

        ComeBackAfter(game, TimeSpan.FromDays(1));
        Assert.Null(Panel<UIRewardPanel>());
        Assert.False(Open<UIRewardPanel>(game, Main.btnDaily).btnClaim.ActiveInHierarchy);
    }

    [Fact]
    public void A_day_closed_unclaimed_waits_a_claimed_one_lasts_until_midnight_and_the_next_waits_for_the_earnings()
    {
        using var game = QuietSchool(() => GameRig.SetDailyRewardsOver(false));
        var paid = game.RecordRewards((RewardKind)Wallet.DailyRewardDatas[0].Reward.RewardType);
        TapAndLand(game, Open<UIRewardPanel>(game, Main.btnDaily).btnClosePanel);
        Assert.Null(Panel<UIRewardPanel>());
        // Closing the panel unclaimed neither marks the day as taken nor moves on from day 1.
        Assert.Equal((false, 1), (GameEntry.Reward.HasGetDailyReward, GameEntry.Reward.CurDayID));
        Assert.Empty(paid);
        TapAndLand(game, Open<UIRewardPanel>(game, Main.btnDaily).btnClaim);
        Assert.Single(paid);

        ComeBackAfter(game, TimeSpan.FromHours(14.5));
        Assert.Null(Panel<UIRewardPanel>());
        // After 14.5 hours just under half an hour is left, so the next hour's absence crosses
        // midnight.
        Assert.StartsWith("00:29:", Open<UIRewardPanel>(game, Main.btnDaily).txtCd.Text);

        game.Relaunch(TimeSpan.FromHours(1));
        game.RunUntilLoaded();
        var earnings = Opened<UIOfflineReward>(game);
        // The new day's panel holds back while the offline earnings are open and follows once they
        // are dismissed.
        Assert.Null(Panel<UIRewardPanel>());
        game.Tap(earnings.btnContinue);
        Assert.True(Opened<UIRewardPanel>(game).DailyItems[1].Highlight.ActiveSelf);
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void The_tick_of_a_claimed_day_covers_none_of_its_words(SystemLanguage language)
    {
        using var game = GameRig.School(
            prepare: () =>
            {
                // With a claimed flag saved for each day, all the cards show their tick.
                foreach (var day in Enum.GetValues<DailyRewardID>())
                    GameEntry.GameData.SetBool($"{day}", true);
            },
            options: new() { Language = language }
        );
        var panel = Open<UIRewardPanel>(game, Main.btnDaily);

        foreach (var card in panel.DailyItems)
        {
            Assert.True(card.Tick.ActiveInHierarchy);

            // A pixel's grace, for boxes that merely touch.
            var tick = card.Tick.ScreenRect;
            tick = new(tick.Min + Vector2.One, tick.Max - Vector2.One);
            var covered = card
                .Root.GetAllInChildren<Label>()
                .Where(label => label.ActiveInHierarchy && label.Text != "" && label.ScreenRect.Overlaps(tick));
            // Comparing texts rather than labels makes a failure name the covered words.
            Assert.Empty(covered.Select(label => label.Text));
        }
    }
}
