using System.Diagnostics;

namespace Pinewind.Workbench;

/// <summary>Rides along in the real game, tells <see cref="ProcessBench"/> how far it has come, and hurries it through an hour.</summary>
internal sealed class Probe : Behaviour
{
    public const string Drawn = nameof(Drawn),
        Playable = nameof(Playable),
        Settled = nameof(Settled),
        HourPlayed = nameof(HourPlayed);

    private const float SettlingSeconds = 15;
    private const float Hurry = 60;

    public static int Launch() =>
        Launcher.Run(game =>
        {
            Catalogue.Boot(game);
            game.Root.Add(new Node().With(new Probe()));
        });

    protected override void Start() => StartRoutine(Watch());

    /// <summary>A touch of the window's corner, without which the school dozes off after ten idle minutes and time stops.</summary>
    private static void KeepAwake()
    {
        var corner = new Vector2(1, Screen.Size.Y - 1);
        Runtime.Current.Input.Press(corner);
        Runtime.Current.Input.Release(corner);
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

        yield return Wait.Seconds(SettlingSeconds);
        Console.WriteLine(Settled);

        Time.Scale = Hurry;
        for (var minute = 0; minute < 60; minute++)
        {
            yield return Wait.Seconds(60);
            KeepAwake();
        }
        Time.Scale = 1;
        Console.WriteLine(HourPlayed);
    }
}
