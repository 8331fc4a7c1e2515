using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pinewind.Desktop;

/// <summary>Runs a game in a window until it is closed.</summary>
internal sealed class MainLoop(GlWindow window, Renderer renderer, FrameClock clock, Runtime game) : IDisposable
{
    private const double FrameSeconds = 1 / 60.0;

    /// <summary>After a longer hitch the game slows down rather than leaps.</summary>
    private const double LongestStep = 1 / 3.0;

    private readonly WindowEvents _events = new(window, game.Input);
    private readonly PosixSignalRegistration _terminate = PosixSignalRegistration.Create(
        PosixSignal.SIGTERM,
        CloseInstead
    );
    private readonly PosixSignalRegistration _interrupt = PosixSignalRegistration.Create(
        PosixSignal.SIGINT,
        CloseInstead
    );

    /// <summary>How long the game plays before it counts as having started well from its save.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);

    /// <summary>The window goes on Escape or Enter too, as a message box would.</summary>
    public bool GoesOnDismissal
    {
        init => _events.GoesOnDismissal = value;
    }

    /// <summary>Called once, when the game has played on for a while.</summary>
    public Action? OnSettled { get; set; }

    /// <summary>
    /// Runs until the window is closed. Each time the save could not be written at a close, the game plays on while
    /// the player is asked whether to wait; closing it again then ends it.
    /// </summary>
    public void Run()
    {
        Play();
        while (!game.Save.TryOnceMoreAtQuit())
        {
            _events.Reopen();
            Play();
        }
    }

    private void Play()
    {
        var pause = game.Pause;
        var started = Stopwatch.GetTimestamp();
        var lastFrame = Stopwatch.GetTimestamp();
        while (true)
        {
            _events.Pump(wait: game.IsPaused && _events.IsMinimised);
            clock.Tick(onSlept: pause);
            if (_events.IsClosed || game.IsQuitRequested)
                break;

            var seconds = Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
            lastFrame = Stopwatch.GetTimestamp();
            if (_events.IsMinimised)
            {
                game.Pause();
                continue;
            }
            game.Resume();
            Frame((float)Math.Min(seconds, LongestStep), seconds);
            if (OnSettled is { } settled && Stopwatch.GetElapsedTime(started) >= Settling)
            {
                OnSettled = null;
                settled();
            }
            Rest(lastFrame);
        }
        game.Pause();
    }

    public void Dispose()
    {
        _terminate.Dispose();
        _interrupt.Dispose();
    }

    private void Frame(float seconds, double took)
    {
        game.ScreenSize = window.Size;
        game.Step(seconds, took);
        renderer.Draw();
        renderer.Present();
        window.Swap();
    }

    /// <summary>Keeps the rate where the display does not, and halves it while another window has the focus.</summary>
    private void Rest(long frameStart)
    {
        var left = FrameSeconds * (window.HasFocus ? 1 : 2) - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (left > 0)
            Thread.Sleep(TimeSpan.FromSeconds(left));
    }

    private static void CloseInstead(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowEvents.RequestClose();
    }
}
