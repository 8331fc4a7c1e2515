namespace Pinewind.Workbench;

/// <summary>What the game costs with nothing drawn.</summary>
internal static class LogicBench
{
    private const int FewStudents = 20;
    private const int Frames = 7200;
    private const float HeadlessFrame = 1 / 20f;

    public static IEnumerable<Reading> Run(int map)
    {
        var (headless, _) = Measure(map, BusySchool.Crowd, HeadlessFrame);
        var (crowded, many) = Measure(map, BusySchool.Crowd, BusySchool.DisplayFrame);
        var (quiet, few) = Measure(map, FewStudents, BusySchool.DisplayFrame);
        return
        [
            new("logic_ms", crowded),
            new("logic_80_over_20", crowded / quiet, $"{many:0} and {few:0} students"),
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
