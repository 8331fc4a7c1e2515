using System.CommandLine;

namespace Pinewind.Workbench;

/// <summary>Starts the real game on every kind of save, disk and clock that a player may bring, and says how it held.</summary>
internal static class SavesCommand
{
    public static Command Create()
    {
        var shots = new Option<DirectoryInfo?>("--shots")
        {
            Description = "Keeps a picture of the screen at each case here",
        };
        var chinese = new Option<bool>("--chinese") { Description = "Plays in Chinese rather than in English" };
        var only = new Option<string[]>("--case")
        {
            Description = "Only the cases whose names hold one of these words",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("saves", "Launch the real game on damaged saves, full disks and clocks put right")
        {
            shots,
            chinese,
            only,
        };
        command.SetAction(arguments =>
            Run(arguments.GetValue(shots), arguments.GetValue(chinese), arguments.GetValue(only) ?? [])
        );
        return command;
    }

    private static int Run(DirectoryInfo? shots, bool chinese, string[] only)
    {
        shots?.Create();
        var good = SaveBench.GoodProgress();
        var cases = SaveCases.All.Where(@case => only.Length == 0 || only.Any(@case.Name.Contains)).ToList();
        var fell = 0;
        foreach (var @case in cases)
        {
            using var bench = new SaveBench(good, chinese, shots, @case.Name);
            SaveVerdict verdict;
            try
            {
                verdict = @case.Try(bench);
            }
            catch (Exception exception) when (exception is RigException or IOException or InvalidOperationException)
            {
                verdict = new(false, exception.Message);
            }
            fell += verdict.Held ? 0 : 1;
            Console.WriteLine($"{(verdict.Held ? "held" : "fell"), -5}{@case.Name, -36}{verdict.Seen}");
        }
        Console.WriteLine($"{cases.Count - fell} held, {fell} fell");
        return fell == 0 ? 0 : 1;
    }
}
