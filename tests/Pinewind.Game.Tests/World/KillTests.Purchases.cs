/*
 * Kills the game at a random moment after the tap on a purchase and checks that the relaunched
 * game has both the payment and the upgrade, or neither. Purchases are grouped by whether they are
 * in the temple, and each group takes turns in a school of its own. The seed is fixed, so a
 * failing run can be repeated.
 */
namespace Pinewind.Game.Tests;

public sealed partial class KillTests
{
    [Fact]
    public void A_kill_during_any_purchase_in_a_facility_takes_its_price_and_its_upgrade_together_or_neither()
    {
        var dice = new Random(13);
        var rows = PanelPurchases.All.ToArray();
        // One school for the first map's facilities and one for the temple's, each with its share of the kills.
        foreach (var place in rows.GroupBy(row => row.Value.IsInTemple))
        {
            var kinds = place.ToArray();
            // Deals the kills out in turn over all rows and counts this group's. With 12 kills and
            // 5 rows, of which the last two are in the temple, the temple gets kills 3, 4, 8 and
            // 9.
            var share = Enumerable
                .Range(0, Kills)
                .Count(kill => rows[kill % rows.Length].Value.IsInTemple == place.Key);
            using var game = PanelPurchases.School(kinds[0].Value);
            // The row moves on at each pass, but the kill count only after a real kill, so a
            // sold-out purchase costs the group none of its share.
            for (var (kill, row, passed) = (0, 0, 0); kill < share; row++)
            {
                (game.Money, GameEntry.Data.Diamond, GameEntry.Data.Honour) = (1e9, 1e6, 100_000);
                var (name, purchase) = kinds[row % kinds.Length];
                PanelPurchases.Open(game, purchase);
                // Passing over what is bought out.
                if (PanelPurchases.Offered(purchase) is not { } button)
                {
                    // Stops the test once a full round has offered nothing; otherwise the loop
                    // would never end.
                    Assert.True(++passed < kinds.Length, $"Nothing is offered after {kill} kills.");
                    Settle(game);
                    continue;
                }
                passed = 0;
                var (balance, had, price) = (purchase.Currency.Balance(), purchase.Level(), purchase.Price());

                game.Tap(button);
                game.Step(dice.Next(0, 90));
                game.KillAndRelaunch();

                var bought = purchase.Level() - had;
                Assert.True(bought is 0 or 1, $"{name}: {bought} bought at kill {kill}");
                // With bought at 0 the balance must be untouched, and at 1 exactly one price must
                // be gone.
                Assert.Equal(balance - bought * price, purchase.Currency.Balance());
                Settle(game);
                kill++;
            }
        }
    }
}
