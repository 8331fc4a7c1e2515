using static Pinewind.Workbench.Curves;

namespace Pinewind.Workbench;

/// <summary>
/// The pace of one map. Every purchase is placed on a road from 0 (the first minute) to 100 (the last purchase), and
/// its price and its gates follow from that place. So moving a thing is one number, and slowing a stretch of the game
/// is one number too. <c>./dev autoplay</c> shows what comes of it.
/// </summary>
/// <param name="Prices">The going price of an upgrade at places 0, 5, 10 ... 100.</param>
/// <param name="LevelPlaces">Where map levels 1, 2, 3 ... are reached.</param>
internal sealed record School(int Map, double[] Prices, int[] LevelPlaces)
{
    public const int End = 100;

    // csharpier-ignore-start
    public static readonly School First = new(
        Map: 1,
        Prices:
        [
            80, 330, 750, 1900, 5000, 12e3, 27e3, 75e3, 230e3, 560e3,
            1.15e6, 2.2e6, 4e6, 6.8e6, 11e6, 18e6, 26e6, 39e6, 56e6, 78e6, 105e6,
        ],
        LevelPlaces: [8, 14, 19, 24, 29, 34, 40, 46, 52, 59, 66, 74, 82, 91, 98]
    );

    public static readonly School Second = new(
        Map: 2,
        Prices:
        [
            1500, 6000, 22e3, 100e3, 380e3, 850e3, 1.6e6, 3e6, 5.4e6, 9.5e6,
            16e6, 25e6, 39e6, 58e6, 84e6, 120e6, 160e6, 210e6, 270e6, 330e6, 400e6,
        ],
        LevelPlaces: [5, 11, 17, 23, 29, 36, 43, 50, 58, 66, 74, 82, 90, 98]
    );
    // csharpier-ignore-end

    /// <summary>A gate asks for this share of the honour that the purchases before it pay.</summary>
    private const double GateShare = 0.85;

    /// <summary>What this map sells. Prices come first and gates are fitted to them, so a first draft has none.</summary>
    public Ledger? Ledger { get; init; }

    /// <summary>Starts the IDs that both maps would otherwise share.</summary>
    public string Prefix => Map == 1 ? "" : "Map2";

    public double Price(double place) => Nice(Prices.Along(place / End));

    public List<double> PricesFrom(double from, double to, int count) => Spread(from, to, count).ConvertAll(Price);

    /// <summary>A price list whose first entry is never paid.</summary>
    public List<double> FreeThen(double from, double to, int count) => [0, .. PricesFrom(from, to, count - 1)];

    public double BuildingPrice(double place) => place == 0 ? 0 : Nice(Price(place) * Purchase.BuildingPremium, 2);

    public UnlockConditionData Condition(string after, double place) =>
        new() { BuildingId = after, Honour = LevelPlaces.Count(level => level <= place) };

    /// <summary>The honour asked for where upgrades cost this much. Snacks are left out: half of them need diamonds.</summary>
    public int Gate(double price)
    {
        var earned =
            Ledger?.Purchases.TakeWhile(p => p.Due < price).Sum(p => p.Row is VendingMachineProductData ? 0 : p.Pays)
            ?? 0;
        return DataManager.StartingHonour(Map) + (int)(earned * GateShare / 5) * 5;
    }

    /// <summary>The gate before each stage of something with levels. The first is never shown, so it asks nothing.</summary>
    public List<int> StageGates(List<double> prices) =>
        Each(prices.Count / Stages.Levels + 1, stage => stage == 0 ? 0 : Gate(prices[stage * Stages.Levels - 1]));

    /// <summary>Four steps that take a sixth off a stay. Any more, and the seats would mostly stand empty.</summary>
    public List<DurationData> DurationSteps(float seconds, double from, double to)
    {
        var prices = PricesFrom(from, to, 4);
        return Each(
            prices.Count,
            i => new DurationData
            {
                Price = prices[i],
                Duration = MathF.Round(seconds * (1 - 0.04f * (i + 1))),
                Honour = 5,
            }
        );
    }
}
