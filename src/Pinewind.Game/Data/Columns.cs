/*
 * Looks up one entry or sums the leading ones, clamping only the former.
 */
namespace Pinewind.Game;

/// <summary>Reading the tables' per-level lists.</summary>
internal static class Columns
{
    /// <summary>
    /// With five entries, index 7 reads entry 4; an empty list throws.
    /// </summary>
    public static T AtOrLast<T>(this List<T> column, int index) => column[Math.Min(index, column.Count - 1)];

    public static T SumOfFirst<T>(this List<T> column, int count)
        where T : INumber<T>
    {
        var sum = T.Zero;
        for (var i = 0; i < count; i++)
            sum += column[i];
        return sum;
    }
}
