namespace Pinewind.Engine;

/// <summary>
/// How far a save has come, by what the player has earned and play never takes away: each measure is the sum of a few
/// numbers, and the measures count in their order, the first most. Keys that start afresh each day count for nothing.
/// </summary>
/// <param name="measures">Each one the keys whose numbers add up to it, absent ones counting as nought.</param>
public sealed class SaveProgress(IReadOnlyList<IReadOnlyList<string>> measures)
{
    /// <summary>Tells no save from another: each is as far as any.</summary>
    public static readonly SaveProgress None = new([]);

    /// <summary>Below zero when <paramref name="a"/> holds less than <paramref name="b"/>, above when more.</summary>
    public int Compare(IReadOnlyDictionary<string, string> a, IReadOnlyDictionary<string, string> b)
    {
        foreach (var keys in measures)
            if (Measure(a, keys).CompareTo(Measure(b, keys)) is not 0 and var order)
                return order;
        return 0;
    }

    /// <summary>For the log.</summary>
    public string Describe(IReadOnlyDictionary<string, string> values) =>
        string.Join(", ", measures.Select(keys => $"{string.Join("+", keys)} {Measure(values, keys)}"));

    private static double Measure(IReadOnlyDictionary<string, string> values, IReadOnlyList<string> keys) =>
        keys.Sum(key => values.TryGetValue(key, out var text) ? SavedValues.AsNumber(text) ?? 0 : 0);
}
