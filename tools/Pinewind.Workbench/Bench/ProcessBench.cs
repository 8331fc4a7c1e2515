/*
 * Measures the game from outside: start-up time, memory, and processor use while idle and while
 * minimised. Run publishes two builds, times the first frame of one, then starts the other on a
 * new virtual screen and follows it through an hour of game time. The two processes keep step
 * through the game's standard output: Probe prints milestones in a fixed order, some followed by a
 * line of figures, and Run must read those lines in the same order. Readings are yielded as they
 * are reached, so the work advances only as the caller enumerates.
 */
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

        // Both builds are published here, before any stopwatch starts, so publishing is not
        // counted in the start-up times.
        using var builds = new Builds();
        var published = FirstFrame(map, builds.AsPublished);
        using var screen = OnASchool(map);
        // Started before the process, so each awaited time counts from launch and not from the
        // milestone before it.
        var sinceStart = Stopwatch.StartNew();
        var game = builds.AsPlayed.Start(screen);
        var first = Await(Probe.Drawn);
        yield return new("first_frame_s", first, "as ./play starts it");
        yield return new("first_frame_published_s", published, "as the README publishes it");
        yield return new("first_frame_over_published", first / published);
        yield return new("playable_s", Await(Probe.Playable));
        // Probe prints this figure on the line after Playable; left unread, it would be taken for
        // the next milestone.
        yield return new(
            "loading_frame_ms",
            double.Parse(game.StandardOutput.ReadLine()!),
            "the longest, while the bar moves"
        );
        Await(Probe.Idling);
        var idling = Threads.Of(game);
        Await(Probe.Idled);
        // Read before the frame rate is parsed, to keep the span between the two thread readings
        // close to Probe's idle stretch.
        var idled = Threads.Of(game);
        var framesASecond = double.Parse(game.StandardOutput.ReadLine()!);
        var cores = Threads.Cores(idling, idled);
        // Threads below 0.01 of a core are left out of the note but still count in the sum.
        yield return new(
            "idle_cpu_cores",
            cores.Sum(share => share.Cores),
            $"on the main screen in the window, {framesASecond:0} frames a second, "
                + string.Join(
                    ", ",
                    cores.Where(share => share.Cores >= 0.01).Select(share => $"{share.Name} {share.Cores:0.00}")
                )
        );
        // Half a core at 50 frames a second gives 1000 * 0.5 / 50 = 10 ms a frame.
        yield return new("idle_cpu_ms_per_frame", 1000 * cores.Sum(share => share.Cores) / framesASecond);
        Await(Probe.Settled);
        yield return new("rss_mb", Megabytes(), game.StandardOutput.ReadLine()!);
        Await(Probe.Crowded);
        yield return new("rss_mb_crowded", Megabytes(), $"after ten minutes; {game.StandardOutput.ReadLine()}");
        Await(Probe.HourPlayed);
        // Arguments are evaluated in order, so Megabytes() has refreshed the process before its
        // peak is read.
        yield return new(
            "rss_mb_after_an_hour",
            Megabytes(),
            $"of game time; at most {game.PeakWorkingSet64 >> 20} since the start; {game.StandardOutput.ReadLine()}"
        );

        screen.Do("getwindowfocus windowminimize --sync");
        // Gives the work of minimising time to die down before the first processor reading.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var before = CpuSeconds();
        Thread.Sleep(TimeSpan.FromSeconds(MinimisedSeconds));
        // A percentage of one core, summed over the threads: 0.5 s used in 10 s is 5, and several
        // busy threads can pass 100.
        yield return new("minimised_cpu_percent", 100 * (CpuSeconds() - before) / MinimisedSeconds);

        double Await(string milestone) => ProcessBench.Await(game, milestone, sinceStart);

        double Megabytes()
        {
            // Process keeps the figures it has read until Refresh drops them; without it, later
            // readings would repeat the first.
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
        // Both are disposed before the screen is returned, so the game starts only once the save
        // has been written and closed. The caller owns the screen.
        using (var school = BusySchool.Build(map))
        using (var save = new SaveFile(screen.SaveFolder))
            save.Commit(school.Store.Values.ToDictionary(pair => pair.Key, string? (pair) => pair.Value), wipe: true);
        return screen;
    }

    /// <summary>
    /// Blocks for exactly one line. If the game exits early, ReadLine gives null, which matches no
    /// milestone and so throws too.
    /// </summary>
    private static double Await(Process game, string milestone, Stopwatch sinceStart) =>
        game.StandardOutput.ReadLine() == milestone
            ? sinceStart.Elapsed.TotalSeconds
            : throw new RigException($"The game never said \"{milestone}\".");

    private static double FirstFrame(int map, Build build)
    {
        using var screen = OnASchool(map);
        var sinceStart = Stopwatch.StartNew();
        return Await(build.Start(screen), Probe.Drawn, sinceStart);
    }

    /// <summary>The probe, built as ./play builds the game and as the README publishes it.</summary>
    private sealed class Builds : IDisposable
    {
        private readonly string _folder = Directory.CreateTempSubdirectory("pinewind-builds-").FullName;

        public Builds()
        {
            // As ./play does: for this machine, on the installed runtime, compiled ahead as the game's project asks.
            AsPlayed = Publish("played", selfContained: false);
            AsPublished = Publish("published", selfContained: true);
        }

        public Build AsPlayed { get; }
        public Build AsPublished { get; }

        public void Dispose() => Directory.Delete(_folder, recursive: true);

        private Build Publish(string name, bool selfContained)
        {
            var folder = Path.Combine(_folder, name);
            Publishing.Run(
                "dotnet",
                "publish",
                Path.Combine(Publishing.Sources, "tools", "Pinewind.Workbench"),
                "-c",
                "Release",
                "-r",
                RuntimeInformation.RuntimeIdentifier,
                "--self-contained",
                selfContained ? "true" : "false",
                "-p:PublishReadyToRun=true",
                "-o",
                folder
            );
            var program = Path.Combine(
                folder,
                Path.GetFileNameWithoutExtension(typeof(ProcessBench).Assembly.Location)
            );
            // The self-contained build has an executable of its own; the other is a .dll that the
            // installed dotnet must run.
            return selfContained ? new(program, []) : new("dotnet", [program + ".dll"]);
        }
    }

    private sealed record Build(string Program, string[] Arguments)
    {
        /// <summary>
        /// The probe's name goes last, after the .dll's path if there is one, so that it reaches
        /// the program and not dotnet.
        /// </summary>
        public Process Start(VirtualScreen screen) => screen.Start(Program, [.. Arguments, nameof(Probe)]);
    }
}
