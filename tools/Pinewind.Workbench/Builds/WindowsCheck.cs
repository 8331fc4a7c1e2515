using System.Diagnostics;

namespace Pinewind.Workbench;

/// <summary>
/// Publishes the Windows build and plays it under Wine on a virtual screen: clicks it through the first guide, closes it
/// with alt+F4 and reads the save that it left where Windows keeps a program's local data.
/// </summary>
internal static class WindowsCheck
{
    private const string Runtime = "win-x64";

    /// <summary>In seconds, added to the wait before each click, for a game that runs more slowly under Wine.</summary>
    private const double Leeway = 1.5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static void Run(string? published)
    {
        var prefix = Directory.CreateTempSubdirectory("pinewind-wine-").FullName;
        try
        {
            var booting = Task.Run(() => MakePrefix(prefix));
            var folder = published ?? Publishing.Publish(Runtime);
            booting.GetAwaiter().GetResult();
            Play(prefix, Path.Combine(folder, "Pinewind.Desktop.exe"));
        }
        finally
        {
            // Whatever is still running in the prefix goes with its server.
            using (var ending = Wine(prefix, "wineserver", "-k"))
                ending.WaitForExit();
            Directory.Delete(prefix, recursive: true);
        }
    }

    private static void Play(string prefix, string game)
    {
        var (windowsFolder, unixFolder) = LocalApplicationData(prefix);
        var saveFolder = Path.Combine(unixFolder, "Pinewind");
        var log = Path.Combine(saveFolder, "pinewind.log");
        using var screen = new VirtualScreen { AudioDriver = "dummy" };
        // SDL on Windows draws through Windows, not through the X server that the screen names.
        var playing = screen.Start("env", ["-u", "SDL_VIDEO_DRIVER", .. GameSettings(prefix), "wine", game]);
        var sinceStart = Stopwatch.StartNew();
        var window = screen.AwaitWindow(GlWindow.Title);
        var size = WindowSize(screen, window);
        var clicks = FirstGuideClicks.Learn(size);

        AwaitLine(log, "guide_start:guideName:xinshouyingdao");
        Console.WriteLine(
            $"{Runtime}: the window opened at {size.X} by {size.Y} and the first guide began after "
                + $"{sinceStart.Elapsed.TotalSeconds:0} s; clicking it through in {clicks.Count} clicks over "
                + $"{clicks.Sum(click => click.After + Leeway):0} s"
        );
        foreach (var click in clicks)
        {
            Thread.Sleep(TimeSpan.FromSeconds(click.After + Leeway));
            screen.Do($"mousemove --window {window} {click.X} {click.Y} click 1");
        }
        AwaitLine(log, "guide_complete:guideName:xinshouyingdao");
        Thread.Sleep(TimeSpan.FromSeconds(3));
        screen.Do($"windowactivate --sync {window} key alt+F4");
        if (!playing.WaitForExit(Patience))
            throw new RigException($"{Runtime}: the game did not close on alt+F4.");
        if (playing.ExitCode != 0)
            throw new RigException($"{Runtime}: the game ended with {playing.ExitCode}:\n{File.ReadAllText(log)}");
        Console.WriteLine($"{Runtime}: closed after {sinceStart.Elapsed.TotalSeconds:0} s");

        CheckSave(saveFolder);
        if (
            File.ReadLines(log).FirstOrDefault(line => line.Contains(" Error:") || line.Contains(" Critical:")) is
            { } bad
        )
            throw new RigException($"{Runtime}: the log holds {bad}");
        Console.WriteLine($"{Runtime}: the save in {windowsFolder}\\Pinewind is sound and has the first guide done");
    }

    /// <summary>Reads the save as the game would on its next launch.</summary>
    private static void CheckSave(string folder)
    {
        IReadOnlyDictionary<string, string> saved;
        using (var save = new SaveFile(folder))
        {
            if (save.News is { } news)
                throw new RigException($"{Runtime}: the save was not sound: {news}");
            saved = save.Load();
        }
        using var game = GameRig.Managers();
        foreach (var (key, value) in saved)
            game.Store.Values[key] = value;
        game.KillAndRelaunch();
        var (guideDone, hallLevel) = (
            GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao),
            GameEntry.Data.GetBuildingData(BuildingID.腿法).CurLevel
        );
        if (!guideDone || hallLevel < 2)
            throw new RigException(
                $"{Runtime}: the save has the first guide {(guideDone ? "done" : "not done")} and the first hall at "
                    + $"level {hallLevel}."
            );
    }

    /// <summary>A new prefix, as a new player's Windows would be. It asks to fetch nothing it lacks.</summary>
    private static void MakePrefix(string prefix)
    {
        using var booting = Wine(prefix, "wineboot", "--init");
        booting.WaitForExit();
        using var settling = Wine(prefix, "wineserver", "--wait");
        settling.WaitForExit();
        if (booting.ExitCode != 0)
            throw new RigException($"Wine could not make its prefix (wineboot ended with {booting.ExitCode}).");
    }

    /// <summary>Where Windows keeps a program's local data, as Wine says, and where that lies outside it.</summary>
    private static (string Windows, string Unix) LocalApplicationData(string prefix)
    {
        using var asking = Wine(prefix, "wine", "cmd", "/c", "echo", "%LOCALAPPDATA%");
        var windows = asking.StandardOutput.ReadToEnd().Trim();
        asking.WaitForExit();
        using var translating = Wine(prefix, "winepath", "--unix", windows);
        var unix = translating.StandardOutput.ReadToEnd().Trim();
        translating.WaitForExit();
        return Directory.Exists(unix)
            ? (windows, unix)
            : throw new RigException($"Wine's %LOCALAPPDATA% ({windows}) is not a folder: {unix}");
    }

    /// <summary>A Wine program outside the virtual screen, for the prefix's chores.</summary>
    private static Process Wine(string prefix, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        start.Environment["WINEPREFIX"] = prefix;
        start.Environment["WINEDEBUG"] = "-all";
        // Nothing to fetch: the game needs neither Wine's own .NET nor its browser.
        start.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml,winemenubuilder.exe=";
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }

    private static string[] GameSettings(string prefix) =>
        [
            $"WINEPREFIX={prefix}",
            "WINEDEBUG=-all",
            // No menu entries or kinds of file to add to the desktop.
            "WINEDLLOVERRIDES=winemenubuilder.exe=",
            // Wine cannot map the same memory twice, as .NET does by default to keep code from being written.
            "DOTNET_EnableWriteXorExecute=0",
        ];

    private static Vector2 WindowSize(VirtualScreen screen, string window)
    {
        var geometry = screen
            .Do($"getwindowgeometry --shell {window}")
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        return new(int.Parse(geometry["WIDTH"]), int.Parse(geometry["HEIGHT"]));
    }

    private static void AwaitLine(string log, string news)
    {
        var waited = Stopwatch.StartNew();
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(news))
        {
            if (waited.Elapsed > Patience)
                throw new RigException(
                    $"{Runtime}: waited in vain for \"{news}\" in the log:\n{(File.Exists(log) ? File.ReadAllText(log) : "")}"
                );
            Thread.Sleep(200);
        }
    }
}
