using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pinewind.Workbench;

/// <summary>Starts the game as a process of its own, in a window on a virtual screen, on the save of a full school.</summary>
internal static class ProcessBench
{
    /// <summary>On a screen this high the game's window is 540 by 960.</summary>
    private const int ScreenHeight = 1070;
    private const int MinimisedSeconds = 10;

    public static IEnumerable<Reading> Run(int map)
    {
        if (!OperatingSystem.IsLinux())
            yield break;

        var ahead = FirstFrameCompiledAhead(map);
        using var screen = OnASchool(map);
        var sinceStart = Stopwatch.StartNew();
        var game = screen.Start("dotnet", typeof(ProcessBench).Assembly.Location, nameof(Probe));
        yield return new("first_frame_s", Await(Probe.Drawn));
        yield return new("first_frame_ahead_s", ahead, "as published, compiled ahead");
        yield return new("playable_s", Await(Probe.Playable));
        yield return new(
            "loading_frame_ms",
            double.Parse(game.StandardOutput.ReadLine()!),
            "the longest, while the bar moves"
        );
        Await(Probe.Settled);
        yield return new("rss_mb", Megabytes(), game.StandardOutput.ReadLine()!);
        Await(Probe.Crowded);
        yield return new("rss_mb_crowded", Megabytes(), $"after ten minutes; {game.StandardOutput.ReadLine()}");
        Await(Probe.HourPlayed);
        yield return new(
            "rss_mb_after_an_hour",
            Megabytes(),
            $"of game time; at most {game.PeakWorkingSet64 >> 20} since the start; {game.StandardOutput.ReadLine()}"
        );

        screen.Do("getwindowfocus windowminimize --sync");
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var before = CpuSeconds();
        Thread.Sleep(TimeSpan.FromSeconds(MinimisedSeconds));
        yield return new("minimised_cpu_percent", 100 * (CpuSeconds() - before) / MinimisedSeconds);

        double Await(string milestone) => ProcessBench.Await(game, milestone, sinceStart);

        double Megabytes()
        {
            game.Refresh();
            return game.WorkingSet64 >> 20;
        }

        double CpuSeconds()
        {
            game.Refresh();
            return game.TotalProcessorTime.TotalSeconds;
        }
    }

    /// <summary>A virtual screen whose save folder holds a full school.</summary>
    private static VirtualScreen OnASchool(int map)
    {
        var screen = new VirtualScreen(ScreenHeight) { AudioDriver = "dummy" };
        using (var school = BusySchool.Build(map))
        using (var save = new SaveFile(screen.SaveFolder))
            save.Commit(school.Store.Values.ToDictionary(pair => pair.Key, string? (pair) => pair.Value), wipe: true);
        return screen;
    }

    private static double Await(Process game, string milestone, Stopwatch sinceStart) =>
        game.StandardOutput.ReadLine() == milestone
            ? sinceStart.Elapsed.TotalSeconds
            : throw new RigException($"The game never said \"{milestone}\".");

    /// <summary>
    /// The workbench runs a plain build, whose code is compiled as it is first called; the game is published compiled
    /// ahead. The same probe is published so, and started once more until its first frame.
    /// </summary>
    private static double FirstFrameCompiledAhead(int map)
    {
        var folder = Directory.CreateTempSubdirectory("pinewind-ahead-").FullName;
        try
        {
            Publish(folder);
            using var screen = OnASchool(map);
            var sinceStart = Stopwatch.StartNew();
            var probe = Path.Combine(folder, Path.GetFileName(typeof(ProcessBench).Assembly.Location));
            return Await(screen.Start("dotnet", probe, nameof(Probe)), Probe.Drawn, sinceStart);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Publish(string folder) =>
        Publishing.Run(
            "dotnet",
            "publish",
            Path.Combine(Publishing.Sources, "tools", "Pinewind.Workbench"),
            "-c",
            "Release",
            "-r",
            RuntimeInformation.RuntimeIdentifier,
            "--self-contained",
            "false",
            "-p:PublishReadyToRun=true",
            "-o",
            folder
        );
}
