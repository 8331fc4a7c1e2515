namespace Pinewind.Workbench;

/// <summary>What the game costs with nothing drawn.</summary>
internal static class LogicBench
{
    private const int FewStudents = 20;
    private const int Frames = 7200;
    private const float HeadlessFrame = 1 / 20f;

    /// <summary>
    /// A quiet school's step takes some hundredths of a millisecond, so one pair of runs mostly measures what else the
    /// machine was doing. Crowded and quiet schools take turns, and the middle of their ratios is the figure.
    /// </summary>
    private const int Rounds = 5;

    public static IEnumerable<Reading> Run(int map)
    {
        var (headless, _) = Measure(map, BusySchool.Crowd, HeadlessFrame);
        var rounds = Enumerable
            .Range(0, Rounds)
            .Select(_ =>
            {
                var crowded = Measure(map, BusySchool.Crowd, BusySchool.DisplayFrame);
                var quiet = Measure(map, FewStudents, BusySchool.DisplayFrame);
                return (Crowded: crowded, Quiet: quiet, Ratio: crowded.Milliseconds / quiet.Milliseconds);
            })
            .OrderBy(round => round.Ratio)
            .ToList();
        var middle = rounds[Rounds / 2];
        return
        [
            new("logic_ms", middle.Crowded.Milliseconds),
            new(
                "logic_80_over_20",
                middle.Ratio,
                $"{middle.Crowded.Students:0} and {middle.Quiet.Students:0} students, the middle of "
                    + string.Join(" ", rounds.Select(round => $"{round.Ratio:0.00}"))
            ),
            new("headless_speed", 1000 * HeadlessFrame / headless),
        ];
    }

    private static (double Milliseconds, double Students) Measure(int map, int students, float frameSeconds)
    {
        using var school = new BusySchool(map, students);
        var (steps, present) = (new Timings(Frames), 0.0);
        var step = () => school.Step(frameSeconds);
        for (var frame = 0; frame < Frames; frame++)
        {
            steps.Time(step);
            present += GameEntry.Npc.StudentCount;
        }
        return (steps.Mean, present / Frames);
    }
}
