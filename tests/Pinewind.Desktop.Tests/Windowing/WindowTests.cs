/*
 * Drives separate game processes on a virtual screen and judges them by their output, save and
 * log. The probe's printed lines flow from its output event into a queue, and Expect takes them
 * out until the awaited one comes. Each test waits for the window before sending input, and reads
 * the save after the process has ended. The last test runs the real launcher, which prints no
 * reports, so it pauses for fixed times instead.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pinewind.Desktop.Tests;

/// <summary>A real window on a virtual screen, worked by a real pointer and keyboard.</summary>
[Trait("Speed", "Slow")]
public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly VirtualScreen _screen = new();
    /// <summary>
    /// Filled by the process's output event and drained by the test thread, hence a blocking
    /// collection.
    /// </summary>
    private readonly BlockingCollection<string> _reports = [];

    public void Dispose() => _screen.Dispose();

    [LinuxFact]
    public void Clicks_wheel_drag_resize_and_typing_reach_the_game_and_closing_saves()
    {
        var probe = StartProbe();
        var window = _screen.AwaitWindow(GlWindow.Title);
        Expect("size=<504, 896>");

        _screen.Do($"mousemove --window {window} 250 200 click --repeat 20 --delay 0 1");
        // The trailing space keeps a longer number that starts with 20 from matching.
        Expect("taps=20 ");
        // Buttons 4 and 5 are wheel up and wheel down, so three of one and one of the other leave
        // 2.
        _screen.Do("click --repeat 3 4 click 5");
        Expect("taps=20 wheel=2 ");
        // Screen y grows downwards and the game's grows upwards, so a move of -30 is reported as
        // +30.
        _screen.Do($"mousemove --window {window} 100 450 mousedown 1 mousemove_relative -- 120 -30");
        Expect("dragged=<120, 30>");
        _screen.Do($"mouseup 1 windowsize {window} 900 640");
        Expect("size=<900, 640>");

        _screen.Do($"mousemove --window {window} 450 490 click 1");
        Expect("typing=True");
        _screen.Do("type --delay 20 松风ab");
        // BackSpace takes away the b, and Return ends the typing but keeps the text.
        _screen.Do("key BackSpace Return");
        Expect("typing=False text=松风a;");

        _screen.Do("key alt+F4");
        Assert.Equal("20", SaveAfterExitOf(probe)["TapsAtPause"]);
    }

    [LinuxFact]
    public void A_minimised_game_does_no_work_and_can_still_be_terminated()
    {
        var probe = StartProbe();
        var window = _screen.AwaitWindow(GlWindow.Title);

        _screen.Do($"windowminimize {window}");
        Expect("paused=True");
        _screen.Do($"windowactivate {window}");
        Expect("paused=False");
        // Minimising again after a restore shows that pausing works more than once, and leaves the
        // game idle for the check below.
        _screen.Do($"windowminimize {window}");
        Expect("paused=True");
        VirtualScreen.Await(() => IdlesForASecond(probe));

        VirtualScreen.Terminate(probe);
        Assert.Equal("0", SaveAfterExitOf(probe)["TapsAtPause"]);
    }

    [LinuxFact]
    public void The_game_itself_opens_without_an_audio_device_and_ends_cleanly_when_terminated()
    {
        var game = _screen.Start("dotnet", typeof(Launcher).Assembly.Location);
        var window = _screen.AwaitWindow(GlWindow.Title);
        _screen.Do($"mousemove --window {window} 250 450 sleep 5 click 1 click 4 windowsize {window} 900 640 sleep 1");

        VirtualScreen.Terminate(game);

        SaveAfterExitOf(game);
        var log = File.ReadAllText(Path.Combine(_screen.SaveFolder, "pinewind.log"));
        Assert.Contains("without sound", log);
        Assert.DoesNotContain("Error:", log);
    }

    /// <summary>
    /// Refresh discards the cached figures before each reading. At most 10 ms of processor time in
    /// a second, about 1% of one core, counts as idle.
    /// </summary>
    private static bool IdlesForASecond(Process process)
    {
        process.Refresh();
        var before = process.TotalProcessorTime;
        Thread.Sleep(1000);
        process.Refresh();
        return process.TotalProcessorTime - before <= TimeSpan.FromMilliseconds(10);
    }

    private Process StartProbe()
    {
        var probe = _screen.Start("dotnet", typeof(InputProbe).Assembly.Location, nameof(InputProbe));
        probe.OutputDataReceived += (_, line) => _reports.Add(line.Data ?? "");
        probe.BeginOutputReadLine();
        return probe;
    }

    /// <summary>
    /// Reports before the match are used up, so news must be awaited in the order it is printed.
    /// The patience starts anew with each report.
    /// </summary>
    private void Expect(string news)
    {
        var last = "nothing";
        while (_reports.TryTake(out var report, Patience))
            if ((last = report).Contains(news))
                return;
        Assert.Fail($"Waited for \"{news}\" but last heard {last}");
    }

    private IReadOnlyDictionary<string, string> SaveAfterExitOf(Process game)
    {
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        using var save = new SaveFile(_screen.SaveFolder);
        Assert.Null(save.News);
        return save.Load();
    }
}
