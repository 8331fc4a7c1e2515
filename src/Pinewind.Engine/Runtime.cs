using Microsoft.Extensions.Logging;

namespace Pinewind.Engine;

/// <summary>One running game: its scene graph, clocks and save. A process holds one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    public Runtime(Machine machine)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another game is still running in this process.");

        Machine = machine;
        Save = new Save(machine.Store);
        RuleDice = new Dice(machine.Seed);
        LookDice = new Dice(~machine.Seed);
        _current = this;
        Canvas = Root.Add(new Canvas());
    }

    /// <summary>A line has been written to the log.</summary>
    public event Action<LogLevel, string>? Logged;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game is running.");

    public Machine Machine { get; }
    public Save Save { get; }

    /// <summary>Given filled when it was made on another thread while the game's window opened.</summary>
    public AssetLibrary Assets { get; init; } = new();
    public InputQueue Input { get; } = new();

    /// <summary>What hangs under this node is alive. Only the loaded scene is replaced by a scene load.</summary>
    public Node Root { get; } = Node.CreateRoot();

    public Canvas Canvas { get; }
    public Vector2 ScreenSize { get; set; } = new(540, 960);
    public bool IsPaused { get; private set; }
    public bool IsQuitRequested { get; private set; }

    internal Clocks Clocks { get; } = new();
    internal Hooks Hooks { get; } = new();
    internal Roster<Routine> Routines { get; } = new();
    internal Roster<Tween> Tweens { get; } = new();
    internal Shown Shown { get; } = new();
    internal SceneLoader Scenes { get; } = new();
    internal List<Collider> Colliders { get; } = [];
    internal Dice RuleDice { get; }
    internal Dice LookDice { get; }

    public int RunningTweens => Tweens.Count;
    public int RunningRoutines => Routines.Count;

    /// <summary>Runs one frame, all but its drawing; one that took longer than it plays is given how long it took.</summary>
    public void Step(float realSeconds, double? took = null)
    {
        if (IsPaused)
            return;

        Clocks.Advance(realSeconds, took ?? realSeconds);
        Input.BeginFrame();
        Canvas.Router.Step();
        Scenes.FinishPendingLoad();
        while (Clocks.TakeFixedStep())
            Hooks.Run(Phase.Fixed);
        Hooks.RunStarts();
        Hooks.Run(Phase.Update);
        Routines.Step();
        Hooks.Run(Phase.Trees);
        Tweens.Step();
        Hooks.Run(Phase.Animation);
        Hooks.Run(Phase.Late);
        Save.Commit();
    }

    /// <summary>The player has left, perhaps for good: behaviours are told and the save is written.</summary>
    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Asks whoever runs the frames to pause and dispose of the game.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>Ends the game as it is. Pause first for an orderly quit.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Root.Destroy();
        _current = null;
    }

    internal void WriteLog(LogLevel level, string message, Exception? exception)
    {
        Machine.Log.Log(level, default, message, exception, static (text, _) => text);
        Logged?.Invoke(level, message);
    }

    private void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        foreach (var behaviour in Root.GetAllInChildren<Behaviour>())
            behaviour.NotifyPause(paused);
        Save.Commit();
    }
}
