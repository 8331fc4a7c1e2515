/*
 * Maps each price currency to the way its balance is read, its payment made and its shortage
 * reported, so that callers such as PriceButton need no switch over currencies.
 */
namespace Pinewind.Game;

/// <summary>The player's wallet, by the currency of a price.</summary>
public static class Purse
{
    /// <summary>
    /// Indexed by the value of ButtonPriceType; a new currency needs its entry at the matching
    /// position, or the lookup picks the wrong one or throws.
    /// </summary>
    private static readonly Currency[] Currencies =
    [
        new(data => data.Money, (data, price) => data.UseMoney(price), game => game.DoNotEnoughMoneyEvent()),
        new(data => data.Diamond, (data, price) => data.UseDiamond(price), game => game.DoNotEnoughDiamondEvent()),
        new(data => data.Spring, (data, price) => data.UseSpring(price), game => game.DoNotEnoughSpringEvent()),
        new(data => data.DP, (data, price) => data.UseDP(price), game => game.DoNotEnoughDPEvent()),
    ];

    public static double Balance(this ButtonPriceType type) => Currencies[(int)type].Balance(GameEntry.Data);

    /// <summary>
    /// Does not compare the price with the balance itself; Buy and TryPay do that before they call
    /// it.
    /// </summary>
    public static void Pay(this ButtonPriceType type, double price) => Currencies[(int)type].Pay(GameEntry.Data, price);

    public static void ReportShortfall(this ButtonPriceType type) =>
        Currencies[(int)type].ReportShortfall(GameEntry.GM);

    /// <summary>Pays a price, or tells the player what is short.</summary>
    public static bool TryPay(this ButtonPriceType type, double price)
    {
        // A balance equal to the price is enough, and zero may remain.
        var isEnough = type.Balance() >= price;
        if (isEnough)
            type.Pay(price);
        else
            type.ReportShortfall();
        return isEnough;
    }

    private sealed record Currency(
        Func<DataManager, double> Balance,
        Action<DataManager, double> Pay,
        Action<GameManager> ReportShortfall
    );
}
