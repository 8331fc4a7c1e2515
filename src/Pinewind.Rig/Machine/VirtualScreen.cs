using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Pinewind.Rig;

/// <summary>An X server with a window manager and an empty home, and by default no audio device.</summary>
public sealed class VirtualScreen : IDisposable
{
    /// <summary>With its usual settings the manager looks at each click first, and drops some when they come at once.</summary>
    private const string ManagerSettings = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <keyboard><keybind key="A-F4"><action name="Close"/></keybind></keyboard>
          <mouse><context name="Titlebar"><mousebind button="Left" action="Drag"><action name="Move"/></mousebind></context></mouse>
        </openbox_config>
        """;

    /// <summary>With keys for 松 and 风. Lacking them, xdotool borrows a key for a moment, which a busy game can miss.</summary>
    private const string Keyboard = """
        xkb_keymap {
          xkb_keycodes { include "evdev" };
          xkb_types { include "complete" };
          xkb_compat { include "complete" };
          xkb_symbols { include "pc+us" replace key <AD01> { [ U677E ] }; replace key <AD02> { [ U98CE ] }; };
        };
        """;

    private readonly string _home = Directory.CreateTempSubdirectory("pinewind-").FullName;
    private readonly Stack<Process> _started = [];
    private readonly string? _display;

    /// <param name="openGl">Without it, no window that asks for OpenGL can open on the screen.</param>
    public VirtualScreen(int height = 1000, bool openGl = true)
    {
        string[] server = ["-displayfd", "1", "-screen", "0", $"1280x{height}x24", "-nolisten", "tcp", "-noreset"];
        var started = Start("Xvfb", openGl ? server : [.. server, "-extension", "GLX"]);
        _display = $":{started.StandardOutput.ReadLine()}";
        var keyboard = Path.Combine(_home, "keyboard.xkb");
        File.WriteAllText(keyboard, Keyboard);
        Start("xkbcomp", "-w", "0", keyboard, _display).WaitForExit();
        var settings = Path.Combine(_home, "openbox.xml");
        File.WriteAllText(settings, ManagerSettings);
        var manager = Start("openbox", "--config-file", settings, "--startup", "echo ready");
        Await(() => manager.StandardOutput.ReadLine() == "ready");
    }

    /// <summary>"dummy" is a device that takes sound and plays none.</summary>
    public string AudioDriver { get; init; } = "none";
    public string SaveFolder => Path.Combine(_home, "Pinewind");
    public string Home => _home;
    public string Display => _display!;

    public static void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(60))
                throw new RigException($"Waited in vain for {what}");
            Thread.Sleep(50);
        }
    }

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = _display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = _home,
                ["XDG_CONFIG_HOME"] = _home,
                ["XDG_CACHE_HOME"] = _home,
                ["LC_ALL"] = "C.UTF-8",
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = AudioDriver,
            },
        };
        _started.Push(Process.Start(start)!);
        return _started.Peek();
    }

    /// <summary>Runs a chain of xdotool commands and gives what they print.</summary>
    public string Do(string commands) => Start("xdotool", commands.Split(' ')).StandardOutput.ReadToEnd().Trim();

    /// <summary>The window, once it is shown and has the focus.</summary>
    public string AwaitWindow(string title)
    {
        Await(() => Do("getwindowfocus getwindowname") == title);
        return Do("getwindowfocus");
    }

    public static void Terminate(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        // The server is asked rather than killed, so that it takes its socket and lock with it.
        while (_started.TryPop(out var process))
            using (process)
            {
                if (_started.Count > 0)
                    process.Kill();
                else
                    Terminate(process);
                process.WaitForExit();
            }
        Directory.Delete(_home, recursive: true);
    }
}
