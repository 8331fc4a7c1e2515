/*
 * Plays the two map pickups that hold a surprise: the gift house with its boxes and the daily
 * fortune with its buff. Both are opened by their map icon, may be left untouched without being
 * used up, and lose the icon once taken. Contents are random, so the tests read what was drawn
 * from the panel and compare payments with that, or sample many draws and check ranges.
 */
namespace Pinewind.Game.Tests;

public sealed class GiftAndFortuneTests : RewardTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picked_box_is_paid_and_uses_the_gift_up_however_the_panel_is_left(bool byCloseButton)
    {
        using var game = QuietSchool(() => GameEntry.GM.GiftCd = 0);
        // Recording every kind, not just the expected one, lets the sum below catch an extra
        // payment in another kind.
        var paid = Enum.GetValues<RewardKind>().ToDictionary(kind => (int)kind, game.RecordRewards);
        TapAndLand(game, Open<UIGiftHouse>(game, MapTipsType.Gift).btnClosePanel);

        var gifts = Open<UIGiftHouse>(game, MapTipsType.Gift);
        game.Tap(gifts.Items[1].Button);
        // The first pick stands: this second tap must change nothing, and box 1 is the one paid.
        game.Tap(gifts.Items[2].Button);
        TapAndLand(game, byCloseButton ? gifts.btnClosePanel : gifts.btnClaim);

        var content = gifts.Items[1].Data;
        Assert.Equal([content.RewardNum], paid[content.RewardType]);
        // The panel was opened twice, but the visit without a pick does not count towards
        // OpenTimes.
        Assert.Equal((1, 1), (paid.Values.Sum(amounts => amounts.Count), UIGiftHouse.OpenTimes));
        Assert.False(game.PickUp(MapTipsType.Gift).transIcon.ActiveSelf);
        Assert.InRange(GameEntry.GM.GiftCd, 295, 299);
    }

    [Theory]
    [InlineData(5, 30, 30)]
    [InlineData(6, 8, 22)]
    public void The_first_six_gifts_hold_diamonds_and_half_of_the_later_ones(int opened, int least, int most)
    {
        using var game = QuietSchool(() => UIGiftHouse.OpenTimes = opened);
        var factor = Bless(BlessingHallID.丰厚礼物);
        List<RewardData> contents = [];
        // No box is picked, so OpenTimes stays put and all thirty draws follow one rule. With 5
        // gifts behind the player they give exactly 30 diamond boxes; with 6, about 15, and 8 to
        // 22 leaves room for chance.
        for (var i = 0; i < 30; i++)
        {
            contents.AddRange(GameEntry.UI.OpenUI<UIGiftHouse>().Items.Select(box => box.Data));
            game.DismissPopups();
        }

        var amounts = contents.ToLookup(it => (RewardKind)it.RewardType, it => it.RewardNum);
        Assert.InRange(amounts[RewardKind.Diamond].Count(), least, most);
        // Amounts are rounded down after the blessing: 15 at a factor of 1.5 gives 22.
        Assert.Subset(
            ((double[])[15, 30, 45, 60]).Select(plain => Math.Floor(plain * factor)).ToHashSet(),
            amounts[RewardKind.Diamond].ToHashSet()
        );
        Assert.All(amounts[RewardKind.Money], money => Assert.InRange(money / factor / Wallet.MinuteGains, 0.5, 1.5));
    }

    [Fact]
    public void One_fortune_a_day_runs_as_described_and_closing_undrawn_keeps_it()
    {
        using var game = QuietSchool(() => Wallet.GetDiningRoomData(DiningRoomID.食堂).IsUnlock = true);
        TapAndLand(game, Open<UIFortune>(game, MapTipsType.Lucky).btnClosePanel);
        HashSet<bool> kindsSeen = [];

        // Which fortune comes is left to chance, so days are played until both the windfall and
        // the timed buff have been seen.
        while (kindsSeen.Count < 2)
        {
            var fortune = Open<UILuckyBuff>(game, Open<UIFortune>(game, MapTipsType.Lucky).btnDo);
            var (buff, diamonds) = (fortune.Data, Wallet.Diamond);
            var (strength, isWindfall) = (fortune.Lucky * buff.BuffValue, buff.ID == nameof(LuckyBuffID.幸运Buff_2));
            game.Run(UILuckyBuff.CeremonySeconds);
            Assert.Contains((isWindfall ? $"{strength}" : $"{strength}%").InGreen(), fortune.txtDes.Text);
            TapAndLand(game, fortune.btnClaim);

            // A windfall pays its strength in diamonds and leaves Up at 0; the other kind raises
            // Up and pays no diamonds.
            Assert.Equal(isWindfall ? (strength, 0) : (0, strength), ((int)(Wallet.Diamond - diamonds), buff.Up));
            Assert.True(isWindfall || buff.RemainingTime is > 1790 and < 1800);
            Assert.Equal((0, true), (GameEntry.UI.GetAllPopUICount(), GameEntry.GM.HasGetLuckyBuff));
            Assert.False(game.PickUp(MapTipsType.Lucky).transIcon.ActiveSelf);
            kindsSeen.Add(isWindfall);

            // The fortune is now spent, so the next round needs a new day.
            game.Clock.Now += TimeSpan.FromDays(1);
            game.Travel(1);
        }
    }
}
