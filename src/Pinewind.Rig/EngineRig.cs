using System.Runtime.CompilerServices;

namespace Pinewind.Rig;

/// <summary>The engine on a make-believe machine, with clocks that move only when told.</summary>
public partial class EngineRig : IDisposable
{
    // A test that fails while it sets up never disposes its rig; the next one must still start.
    private static Runtime? _lastRuntime;

    public EngineRig(RigOptions? options = null)
    {
        Options = options ?? new();
        Device = new FakeDevice { Language = Options.Language };
        PowerOn();
    }

    /// <summary>A frame has run, all but its drawing.</summary>
    public event Action? Stepped;

    public RigOptions Options { get; }
    public Runtime Runtime { get; private set; } = null!;
    public MemoryStore Store { get; } = new();
    public RecordedLog Log { get; } = new();
    public RecordedAudio Audio { get; } = new();
    public WallClock Clock { get; } = new();
    public FakeDevice Device { get; }

    public Node Root => Runtime.Root;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(Options.FrameSeconds);
    }

    /// <summary>One frame of any length.</summary>
    public void StepBy(float seconds)
    {
        // The window's loop ends at the frame in which the game asks to quit.
        if (Runtime.IsQuitRequested)
            return;

        Clock.Now += TimeSpan.FromSeconds(seconds);
        Runtime.Step(seconds);
        Stepped?.Invoke();
    }

    /// <summary>Runs for real seconds.</summary>
    public void Run(double seconds) => Step(FramesIn(seconds));

    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
            {
                Log.ThrowIfErrors();
                throw new RigException($"Waited {seconds} s in vain for {what}");
            }
            Step();
        }
    }

    /// <summary>Presses and releases at a pixel, and runs the two frames that this takes.</summary>
    public void Tap(Vector2 pixel)
    {
        Runtime.Input.Press(pixel);
        Runtime.Input.Release(pixel);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Runtime.Input.Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Runtime.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Runtime.Input.Release(to);
        Step();
    }

    /// <summary>Minimises the window for a while.</summary>
    public void StayAway(TimeSpan span)
    {
        Runtime.Pause();
        Clock.Now += span;
        Runtime.Resume();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.ThrowIfErrors();
    }

    protected void PowerOn()
    {
        _lastRuntime?.Dispose();
        var machine = new Machine
        {
            Store = Options.Store ?? Store,
            Log = Log,
            Audio = Audio,
            Clock = Clock,
            Device = Device,
            Text = Options.Text,
            Seed = Options.Seed,
        };
        _lastRuntime = Runtime = new Runtime(machine with { DataFolder = Options.DataFolder ?? machine.DataFolder })
        {
            ScreenSize = Options.ScreenSize,
        };
    }

    private int FramesIn(double seconds) => (int)Math.Ceiling(seconds / Options.FrameSeconds - 1e-3);
}
