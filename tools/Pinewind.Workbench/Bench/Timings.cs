/*
 * Times actions one by one and keeps each duration, so that Mean and Percentile need at least one
 * run recorded.
 */
using System.Diagnostics;

namespace Pinewind.Workbench;

/// <summary>How long each of many runs took, in milliseconds.</summary>
internal sealed class Timings(int capacity)
{
    private readonly List<double> _runs = new(capacity);

    public static double Now => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    public double Mean => _runs.Average();
    public double Median => Percentile(50);

    /// <summary>
    /// Sorts on each call; of 4 runs, 50 picks index 2, the third shortest. The percent must stay
    /// below 100.
    /// </summary>
    public double Percentile(int percent) => _runs.Order().ElementAt(_runs.Count * percent / 100);

    public void Time(Action run)
    {
        var start = Now;
        run();
        _runs.Add(Now - start);
    }
}
