/*
 * Spins the lucky wheel through its panel and checks the prizes, the waiting times and what
 * survives an interruption. LuckyWheelManager holds the slots and the spins left in AdsTimes,
 * while UILuckyWheel shows them and runs the animation. A won slot stays marked through HasGet
 * until the whole wheel is emptied and refilled, so the tests depend on the spins made before.
 * SpinAndCheck plays one full spin and ties the payment to the slot at the arrow.
 */
namespace Pinewind.Game.Tests;

public sealed class LuckyWheelTests : RewardTest
{
    private static LuckyWheelManager Wheel => GameEntry.LuckyWheel;

    [Fact]
    public void Five_spins_a_wait_of_two_hours_and_three_more_empty_the_wheel_for_twelve()
    {
        using var game = QuietSchool();
        // ConvertAll makes a separate list of the types, which the later refill of the wheel
        // cannot alter.
        var firstOrder = Wheel.RewardDatas.ConvertAll(slot => slot.Type);
        var panel = Open<UILuckyWheel>(game, Main.btnLuckyWheel);
        for (var spin = 0; spin < 5; spin++)
            SpinAndCheck(game, panel);
        // A sixth tap finds no spin left: the button is grey and the ad count stays at 5.
        game.Tap(panel.btnAds);
        Assert.StartsWith("01:59:", panel.txtWait.Text);
        Assert.Equal((true, 5), (panel.btnAds.Gray, GameEntry.Ads.TotalAdsTimes));

        ComeBackAfter(game, TimeSpan.FromHours(1.9));
        // At 1.9 hours nothing is refilled yet; the 0.1 added next completes the two.
        Assert.Equal((0, 5), (Wheel.AdsTimes, Wheel.RewardDatas.Count(slot => slot.HasGet)));
        game.Clock.Now += TimeSpan.FromHours(0.1);
        panel = Open<UILuckyWheel>(game, Main.btnLuckyWheel);
        for (var spin = 0; spin < 3; spin++)
            SpinAndCheck(game, panel);
        // Five and three wins, each on a different slot, empty all eight.
        Assert.Equal((true, true), (Wheel.IsAllGet, panel.btnAds.Gray));
        Assert.StartsWith("11:59:", panel.txtWait.Text);

        game.Clock.Now += TimeSpan.FromHours(12);
        game.Step();
        Assert.Equal((5, false), (Wheel.AdsTimes, panel.btnAds.Gray));
        Assert.DoesNotContain(panel.Items, item => item.Data.HasGet);
        Assert.NotEqual(firstOrder, panel.Items.Select(item => item.Data.Type));
    }

    [Fact]
    public void A_spin_ignores_the_buttons_and_pays_even_if_the_game_closes_the_panel()
    {
        using var game = QuietSchool();
        var panel = Open<UILuckyWheel>(game, Main.btnLuckyWheel);
        game.Tap(panel.btnAds);
        game.Tap(panel.btnAds);
        TapAndLand(game, panel.btnClosePanel);
        // One spin was used, not two, and the panel is still there: the second tap and the close
        // button did nothing while the wheel turned.
        Assert.Equal((false, 4), (panel.IsDestroyed, Wheel.AdsTimes));

        game.DismissPopups();
        game.Run(UILuckyWheel.SpinSeconds);

        Assert.Single(Wheel.RewardDatas, slot => slot.HasGet);
    }

    [Fact]
    public void Quitting_during_a_spin_keeps_its_prize()
    {
        using var game = QuietSchool(() =>
        {
            // Leaving a single slot open makes the outcome certain, so the prize is known to be
            // 100 diamonds.
            Wheel.RewardDatas.ForEach(slot => slot.HasGet = slot.Type != LuckyWheelRewardType.Diamond100);
            Wheel.SaveData();
        });
        var diamonds = Wallet.Diamond;
        TapAndLand(game, Open<UILuckyWheel>(game, Main.btnLuckyWheel).btnAds);

        game.Relaunch();

        Assert.Equal((true, diamonds + 100), (Wheel.IsAllGet, Wallet.Diamond));
    }

    /// <summary>What is paid is what the player sees nearest the arrow's tip.</summary>
    private static void SpinAndCheck(GameRig game, UILuckyWheel panel)
    {
        // ToList fixes the open slots before the spin. Left lazy, the filter would run afterwards
        // and drop the very slot that was won.
        var open = panel.Items.Where(item => !item.Data.HasGet).ToList();
        var paid = Enum.GetValues<RewardKind>().ToDictionary(kind => (int)kind, game.RecordRewards);

        game.Tap(panel.btnAds);
        game.Run(UILuckyWheel.SpinSeconds + 0.1);

        // The tip lies 260 units up the arrow's own axis, so its world position follows the
        // arrow's rotation.
        var tip = panel.Arrow.ToWorld(new(0, 260, 0));
        var won = panel.Items.MinBy(item => Vector3.Distance(item.txtReward.Parent!.Position, tip))!;
        Assert.Same(won, Assert.Single(open, item => item.Data.HasGet));
        var amount = Assert.Single(paid[won.Data.RewardType]);
        Assert.Equal(won.Data.Reward * (won.Data.RewardType == (int)RewardKind.Money ? Wallet.MinuteGains : 1), amount);
        Assert.Equal(won.txtReward.Text, amount.double2String());
    }
}
