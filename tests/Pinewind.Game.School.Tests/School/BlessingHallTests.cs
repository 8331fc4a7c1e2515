/*
 * Buys a blessing from its unlocking to its last level through the panel's buttons, and checks the
 * price paid and the effect on a blessing that depends on it.
 */
namespace Pinewind.Game.Tests;

public class BlessingHallTests
{
    [Fact]
    public void A_blessing_is_bought_level_by_level_and_opens_those_that_need_it()
    {
        using var game = GameRig.Managers();
        var rows = GameEntry.UI.OpenUI<UIBlessingHall>().Items;
        var (row, blessing) = (rows[0], rows[0].Data);
        var dependent = rows.First(it => it.Data.SkillID == blessing.ID);

        game.Tap(row.btnUnlock);
        Assert.Equal((0, "泉水不足".AsLocalization()), (blessing.CurLevel, GameEntry.Tips.Message));
        Assert.Equal((true, false), (dependent.btnLock.ActiveSelf, dependent.btnUnlock.ActiveSelf));

        // Exactly the sum of all prices, so a balance of 0 at the end shows that each level was
        // charged once and in full.
        GameEntry.Data.Spring = blessing.UpgradePrice.Sum();
        game.Tap(row.btnUnlock);
        Assert.Equal((false, true), (dependent.btnLock.ActiveSelf, dependent.btnUnlock.ActiveSelf));

        // Unlocking already gave level 1, so a maximum of 5 takes four more taps.
        for (var level = 1; level < blessing.MaxLevel; level++)
            game.Tap(row.btnUpgrade);
        Assert.Equal((blessing.MaxLevel, 0), (blessing.CurLevel, GameEntry.Data.Spring));
        Assert.False(row.btnUpgrade.Button.ActiveSelf);
    }
}
