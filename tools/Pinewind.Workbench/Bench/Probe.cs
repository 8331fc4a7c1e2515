using System.Diagnostics;

namespace Pinewind.Workbench;

/// <summary>Rides along in the real game, tells <see cref="ProcessBench"/> how far it has come, and hurries it through an hour.</summary>
internal sealed class Probe : Behaviour
{
    public const string Drawn = nameof(Drawn),
        Playable = nameof(Playable),
        Idling = nameof(Idling),
        Idled = nameof(Idled),
        Settled = nameof(Settled),
        Crowded = nameof(Crowded),
        HourPlayed = nameof(HourPlayed);

    private const float SettlingSeconds = 15;

    /// <summary>Within the settling, the main screen is left alone for this long while the bench counts what it costs.</summary>
    private const float IdlingSeconds = 10;
    private const float Hurry = 60;

    /// <summary>By then the gate has let the whole crowd in, and the pools have grown to what they need.</summary>
    private const int CrowdedMinutes = 10;

    public static int Launch() =>
        Launcher.Run(
            game =>
            {
                Catalogue.Open(game);
                game.Root.Add(new Node().With(new Probe()));
            },
            Catalogue.Register
        );

    protected override void Start() => StartRoutine(Watch());

    /// <summary>A touch of the window's corner, without which the school dozes off after ten idle minutes and time stops.</summary>
    private static void KeepAwake()
    {
        var corner = new Vector2(1, Screen.Size.Y - 1);
        Runtime.Current.Input.Press(corner);
        Runtime.Current.Input.Release(corner);
    }

    /// <summary>What the game holds, counted without disturbing the collector.</summary>
    private static string Tally()
    {
        var memory = GC.GetGCMemoryInfo();
        var nodes = Runtime.Current.Root.GetAllInChildren<Node>(includeInactive: true).Count;
        return $"{GameEntry.Npc.StudentCount} students, {GC.GetTotalMemory(false) >> 20} MB managed, {memory.HeapSizeBytes >> 20} MB heap, "
            + $"{memory.TotalCommittedBytes >> 20} MB committed, {memory.FragmentedBytes >> 20} MB free in it, "
            + $"{nodes} nodes, {Runtime.Current.RunningTweens} tweens, {Runtime.Current.RunningRoutines} routines, "
            + $"{GameEntry.Event.ListenerCount} listeners";
    }

    private static IEnumerable<Wait> Watch()
    {
        yield return Wait.Frame;
        Console.WriteLine(Drawn);

        var longest = TimeSpan.Zero;
        while (GameEntry.GM.IsLoading)
        {
            var start = Stopwatch.GetTimestamp();
            yield return Wait.Frame;
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, Stopwatch.GetElapsedTime(start).Ticks));
        }
        yield return Wait.Frame;
        Console.WriteLine(Playable);
        Console.WriteLine((int)longest.TotalMilliseconds);

        yield return Wait.Seconds((SettlingSeconds - IdlingSeconds) / 2);
        Console.WriteLine(Idling);
        var (frames, idling) = (0, Stopwatch.StartNew());
        while (idling.Elapsed.TotalSeconds < IdlingSeconds)
        {
            yield return Wait.Frame;
            frames++;
        }
        Console.WriteLine(Idled);
        Console.WriteLine(frames / idling.Elapsed.TotalSeconds);
        yield return Wait.Seconds((SettlingSeconds - IdlingSeconds) / 2);
        Console.WriteLine(Settled);
        Console.WriteLine(Tally());

        Time.Scale = Hurry;
        for (var minute = 0; minute < 60; minute++)
        {
            yield return Wait.Seconds(60);
            KeepAwake();
            if (minute + 1 == CrowdedMinutes)
            {
                Console.WriteLine(Crowded);
                Console.WriteLine(Tally());
            }
        }
        Time.Scale = 1;
        Console.WriteLine(HourPlayed);
        Console.WriteLine(Tally());
    }
}
