namespace Pinewind.Rig;

/// <summary>Notes when each currency was last spent, and minds that none is overdrawn.</summary>
internal sealed class PurseWatch
{
    private static readonly (string Name, Func<DataManager, double> Balance)[] Currencies =
    [
        ("the first school's money", data => data.GetMoney(1)),
        ("the second school's money", data => data.GetMoney(2)),
        ("diamonds", data => data.Diamond),
        ("spring water", data => data.Spring),
        ("sage fruit", data => data.Sage),
        ("dragon pearls", data => data.DP),
    ];

    private readonly (double Balance, double LastSpent)[] _seen = new (double, double)[Currencies.Length];

    /// <summary>The currency that has gone unspent the longest, and since when.</summary>
    public (string Name, double Minutes) FirstRetired =>
        Currencies.Zip(_seen, (currency, seen) => (currency.Name, seen.LastSpent)).MinBy(it => it.LastSpent);

    /// <exception cref="RigException">A balance is negative.</exception>
    public void Look(double minutes)
    {
        foreach (var (i, (name, read)) in Currencies.Index())
        {
            var balance = read(GameEntry.Data);
            if (balance < 0)
                throw new RigException($"The balance of {name} is {balance}.");
            _seen[i] = (balance, balance < _seen[i].Balance ? minutes : _seen[i].LastSpent);
        }
    }
}
