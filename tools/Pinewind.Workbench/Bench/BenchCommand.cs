using System.CommandLine;

namespace Pinewind.Workbench;

/// <summary>One line of the benchmark's report.</summary>
internal readonly record struct Reading(string Name, double Value, string Note = "")
{
    public override string ToString() => $"{Name}: {Value:0.##}{(Note == "" ? "" : $" ({Note})")}";
}

/// <summary>Measures the real game on a full school. It judges nothing: the figures depend on the machine.</summary>
internal static class BenchCommand
{
    private static readonly Dictionary<string, Func<int, IEnumerable<Reading>>> Benches = new()
    {
        ["logic"] = LogicBench.Run,
        ["frames"] = FrameBench.Run,
        ["panels"] = _ => PanelBench.Run(),
        ["process"] = ProcessBench.Run,
    };

    public static Command Create()
    {
        var only = new Argument<string[]>("benches") { Description = "All, if none is named" };
        only.AcceptOnlyFromAmong([.. Benches.Keys]);
        var map = new Option<int>("--map") { DefaultValueFactory = _ => 1 }.AcceptOnlyFromAmong("1", "2");
        var command = new Command("bench", "Measure speed and memory on a full school") { only, map };
        command.SetAction(arguments => Run(arguments.GetValue(only), arguments.GetValue(map)));
        return command;
    }

    private static void Run(string[]? only, int map)
    {
        var seen = new Dictionary<string, double>();
        foreach (var name in only is [_, ..] ? only : [.. Benches.Keys])
        foreach (var reading in Benches[name](map))
        {
            Console.WriteLine(reading);
            seen[reading.Name] = reading.Value;
        }

        // A panel's first opening in frames of a working school, so that the figure means the same on a slower machine.
        if (seen.TryGetValue("panel_open_ms", out var opening) && seen.TryGetValue("frame_ms", out var frame))
            Console.WriteLine(new Reading("panel_open_over_frame", opening / frame, "the longest, in median frames"));
    }
}
