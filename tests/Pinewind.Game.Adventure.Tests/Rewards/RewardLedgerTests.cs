/*
 * Drives the rewards event through a running school and checks what reaches the player's balances.
 * A test sends EventID.AddReward, advances the rig's clock with Run, and compares GameEntry.Data
 * before and after. One test covers when each kind is credited, the other whether honour survives
 * an interruption on the map that earned it.
 */
namespace Pinewind.Game.Tests;

public class RewardLedgerTests
{
    private static double[] Wallet =>
        [
            GameEntry.Data.Diamond,
            GameEntry.Data.Money,
            GameEntry.Data.Spring,
            GameEntry.Data.Sage,
            GameEntry.Data.DP,
            GameEntry.Data.Honour,
        ];

    [Fact]
    public void Every_kind_is_credited_when_it_lands_and_not_before()
    {
        using var game = QuietSchool();
        var before = Wallet;

        // Each kind receives all four amounts, so zero and negative rewards are tried alongside
        // two fractional ones.
        foreach (var kind in Enum.GetValues<RewardKind>())
        foreach (var amount in (double[])[2.5, 2.5, 0, -5])
            GameEntry.Event.Send(EventID.AddReward, kind, amount);
        game.Run(1);
        Assert.Equal(before, Wallet);

        game.Run(2);
        // Only the two 2.5s count, giving 5, while 0 and -5 change nothing. Honour, last in
        // Wallet, gains 4 because each 2.5 adds just 2 there.
        Assert.Equal([5, 5, 5, 5, 5, 4], Wallet.Zip(before, (now, then) => now - then));
        Assert.Equal(GameEntry.Data.Money.double2String(), GameEntry.UI.GetUI<UIMain>()!.txtMoney.Text);
    }

    [Theory]
    [InlineData("no screen")]
    [InlineData("screen closes")]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("other map")]
    public void Honour_is_credited_exactly_once_to_the_map_where_it_was_earned(string interruption)
    {
        using var game = QuietSchool();
        GameEntry.Data.Honour = DataManager.SecondMapHonour;
        if (interruption == "no screen")
            GameEntry.UI.CloseUI<UIMain>();

        GameEntry.Event.Send(EventID.AddReward, RewardKind.Honour, 7.0);
        game.Run(0.5);
        if (interruption == "screen closes")
            GameEntry.UI.CloseUI<UIMain>();
        else if (interruption == "pause")
            game.StayAway(TimeSpan.FromSeconds(1));
        else if (interruption == "quit")
            game.Relaunch();
        else if (interruption == "other map")
            GameEntry.GM.LoadMap(2, isLauncher: false);
        Assert.Equal(DataManager.SecondMapHonour + 7, GameEntry.Data.GetHonour(1));

        // Stops the second school from loading, which this does not need.
        GameEntry.GM.StopAllRoutines();
        // The extra time would expose a late second credit, which would push map 1 above +7 or
        // move map 2 off its starting honour.
        game.Run(4);
        Assert.Equal(
            (DataManager.SecondMapHonour + 7, DataManager.StartingHonour(2)),
            (GameEntry.Data.GetHonour(1), GameEntry.Data.GetHonour(2))
        );
    }

    private static GameRig QuietSchool()
    {
        var game = GameRig.School();
        game.SendEverybodyHome();
        return game;
    }
}
