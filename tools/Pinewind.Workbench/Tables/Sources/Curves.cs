namespace Pinewind.Workbench;

/// <summary>The few ways in which the tables' numbers are made.</summary>
internal static class Curves
{
    public const string None = BaseData.NoPrerequisite;

    public static List<T> Each<T>(int count, Func<int, T> entry) => [.. Enumerable.Range(0, count).Select(entry)];

    public static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A whole number with no more digits than a player reads.</summary>
    public static double Nice(double value, int digits = 3)
    {
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(value)) + 1 - digits));
        return Math.Max(1, Math.Round(value / unit)) * unit;
    }

    /// <summary>Evenly spaced values, both ends included.</summary>
    public static List<double> Spread(double from, double to, int count) =>
        Each(count, i => double.Lerp(from, to, i / (count - 1.0)));

    /// <summary>Values that grow by the same factor each time, both ends included.</summary>
    public static List<double> Growing(double from, double to, int count, int digits = 2) =>
        Spread(Math.Log(from), Math.Log(to), count).ConvertAll(log => Nice(Math.Exp(log), digits));

    public static List<int> Whole(this List<double> values) => values.ConvertAll(value => (int)Math.Round(value));

    /// <summary>Reads a curve drawn through evenly spaced points, at 0 for the first to 1 for the last.</summary>
    public static double Along(this double[] points, double share)
    {
        var place = share * (points.Length - 1);
        var i = Math.Min((int)place, points.Length - 2);
        return points[i] * Math.Pow(points[i + 1] / points[i], place - i);
    }
}
