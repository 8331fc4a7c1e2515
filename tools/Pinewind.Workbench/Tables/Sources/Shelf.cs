using static Pinewind.Workbench.Curves;

namespace Pinewind.Workbench;

/// <summary>Ten goods that unlock one after the other. The first is owned from the start.</summary>
/// <param name="Area">Starts their text keys.</param>
/// <param name="From">The place on the road of the first purchase; <paramref name="To"/> is that of the last.</param>
/// <param name="Fee">What the first level of the first one adds; later ones and higher levels add more.</param>
internal sealed record Shelf(School School, string Area, string Names, double From, double To, int Levels, double Fee)
{
    /// <summary>The share of the shelf's stretch of road within which every first level is sold.</summary>
    private const double Stocking = 0.4;

    /// <summary>Ends each ID, where several shelves hold the same things.</summary>
    public string Suffix { get; init; } = "";

    public IEnumerable<T> Stock<T>(Func<string, T> make)
        where T : GoodsData
    {
        var names = Words(Names);
        foreach (var (i, name) in names.Index())
        {
            var first = double.Lerp(From, To, Stocking * i / (names.Length - 1));
            var goods = make(name);
            goods.ID = name + Suffix;
            goods.Name = $"{Area}.{name}";
            goods.Des = $"{Area}.{name}.des";
            goods.NeedSkillID = i == 0 ? None : names[i - 1] + Suffix;
            goods.UnlockPrice = School.PricesFrom(first, first + (To - From) * (1 - Stocking), Levels);
            if (i == 0)
                goods.UnlockPrice[0] = 0;
            goods.NeedHonour = goods.UnlockPrice.ConvertAll(price => price == 0 ? 0 : School.Gate(price));
            goods.Profit = Growing(Fee * (1 + i / 4.0), 4 * Fee * (1 + i / 4.0), Levels);
            yield return goods;
        }
    }
}
