using System.Diagnostics;

namespace Pinewind.Workbench;

/// <summary>The processor time of each of a process's threads, as Linux counts it, so that a cost can be laid at one's door.</summary>
internal sealed record Threads(double Seconds, Dictionary<int, (string Name, double Seconds)> Used)
{
    private static readonly double TicksASecond = 100;

    public static Threads Of(Process process)
    {
        var used = new Dictionary<int, (string, double)>();
        foreach (var folder in Directory.EnumerateDirectories($"/proc/{process.Id}/task"))
            try
            {
                // The name is in brackets and may hold spaces; the times are the 14th and 15th fields.
                var stat = File.ReadAllText(Path.Combine(folder, "stat"));
                var (open, close) = (stat.IndexOf('('), stat.LastIndexOf(')'));
                var fields = stat[(close + 2)..].Split(' ');
                used[int.Parse(Path.GetFileName(folder))] = (
                    stat[(open + 1)..close],
                    (long.Parse(fields[11]) + long.Parse(fields[12])) / TicksASecond
                );
            }
            catch (IOException)
            {
                // The thread ended while it was being read.
            }
        return new(Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency, used);
    }

    /// <summary>Cores kept busy between two readings: the game's own thread, the graphics driver's, the pool's, and each other by its name.</summary>
    public static List<(string Name, double Cores)> Cores(Threads before, Threads after)
    {
        var wall = after.Seconds - before.Seconds;
        return
        [
            .. after
                .Used.Select(thread =>
                    (
                        Name: Kind(thread.Key, thread.Value.Name, after),
                        Seconds: thread.Value.Seconds - before.Used.GetValueOrDefault(thread.Key).Seconds
                    )
                )
                .GroupBy(thread => thread.Name)
                .Select(kind => (kind.Key, kind.Sum(thread => thread.Seconds) / wall))
                .OrderByDescending(kind => kind.Item2),
        ];
    }

    private static string Kind(int id, string name, Threads threads) =>
        id == threads.Used.Keys.Min() ? "main"
        : name.StartsWith("llvmpipe", StringComparison.Ordinal) ? "llvmpipe"
        : name.StartsWith(".NET TP", StringComparison.Ordinal) ? "pool"
        : name;
}
