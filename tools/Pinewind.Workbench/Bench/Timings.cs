using System.Diagnostics;

namespace Pinewind.Workbench;

/// <summary>How long each of many runs took, in milliseconds.</summary>
internal sealed class Timings(int capacity)
{
    private readonly List<double> _runs = new(capacity);

    public double Mean => _runs.Average();
    public double Median => Percentile(50);

    public double Percentile(int percent) => _runs.Order().ElementAt(_runs.Count * percent / 100);

    public void Time(Action run) => _runs.Add(Of(run));

    public static double Of(Action run)
    {
        var start = Dbg.Ms;
        run();
        return Dbg.Ms - start;
    }
}
