/*
 * Plays the chosen save cases in the chosen languages on parallel benches and prints a verdict for
 * each, or, with the hidden flag, turns this process into the game with its probe. The command's
 * action hands the parsed options to Run, which pairs cases with languages in one array; an index
 * into it ties a pair to its verdict and its printed line. Workers take indexes, and Try gives
 * each a bench for the length of one case. The verdicts and the count of printed ones are shared,
 * and workers touch both only under one lock.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Pinewind.Workbench;

/// <summary>Starts the real game on every kind of save, disk and clock that a player may bring, and says how it held.</summary>
internal static class SavesCommand
{
    /// <summary>Runs the game itself, with the probe that reads its screen: how each case launches it.</summary>
    public const string AsTheGame = "--as-the-game";

    public static Command Create()
    {
        var shots = new Option<DirectoryInfo?>("--shots")
        {
            Description = "Keeps a picture of the screen at each case here",
        };
        var english = new Option<bool>("--english") { Description = "Plays in English only" };
        var chinese = new Option<bool>("--chinese") { Description = "Plays in Chinese only" };
        var only = new Option<string[]>("--case")
        {
            Description = "Only the cases whose names hold one of these words",
            AllowMultipleArgumentsPerToken = true,
        };
        // Integer division gives 0 on a single processor, which the default raises to 1.
        var sideBySide = new Option<int>("--side-by-side")
        {
            Description = "How many cases play at once, each on a screen, in a folder and on a clock of its own",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        var asTheGame = new Option<bool>(AsTheGame) { Hidden = true };
        var command = new Command(
            "saves",
            "Launch the real game on damaged saves, full disks and clocks put right, in English and in Chinese"
        )
        {
            shots,
            english,
            chinese,
            only,
            sideBySide,
            asTheGame,
        };
        command.SetAction(arguments =>
            arguments.GetValue(asTheGame)
                ? SaveProbe.Launch()
                : Run(
                    arguments.GetValue(shots),
                    Languages(arguments.GetValue(english), arguments.GetValue(chinese)),
                    arguments.GetValue(only) ?? [],
                    arguments.GetValue(sideBySide)
                )
        );
        return command;
    }

    /// <summary>
    /// Each element says whether to play in Chinese. Both flags or neither give both languages,
    /// English first.
    /// </summary>
    private static bool[] Languages(bool english, bool chinese) =>
        english == chinese ? [false, true]
        : chinese ? [true]
        : [false];

    private static int Run(DirectoryInfo? shots, bool[] languages, string[] only, int sideBySide)
    {
        shots?.Create();
        var good = SaveBench.GoodProgress();
        // The match is case-sensitive: "money" picks "money NaN", "Money" does not.
        var cases = SaveCases
            .All.Where(@case => only.Length == 0 || only.Any(@case.Name.Contains))
            .SelectMany(@case => languages.Select(chinese => (Case: @case, Chinese: chinese)))
            .ToArray();
        var verdicts = new SaveVerdict?[cases.Length];
        var printed = 0;
        var took = Stopwatch.StartNew();
        // The longest first, so that none of them is left playing alone at the end; one at a time, as each bench frees.
        var order = Enumerable.Range(0, cases.Length).OrderByDescending(index => cases[index].Case.IsLong);
        // The limit is raised to at least 1 because ParallelOptions throws on 0 and takes -1 as no
        // limit.
        Parallel.ForEach(
            Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, sideBySide) },
            index =>
            {
                var (@case, chinese) = cases[index];
                var verdict = Try(@case, () => new(good, chinese, shots, @case.Name, @case.HasOpenGl));
                // If index 2 ends first, nothing is printed, as slot 0 is still null; index 0 then
                // prints itself, and index 1 prints 1 and 2.
                lock (verdicts)
                {
                    verdicts[index] = verdict;
                    // In the cases' order, each as soon as those before it are told.
                    for (; printed < cases.Length && verdicts[printed] is { } ready; printed++)
                    {
                        var (name, zh) = (cases[printed].Case.Name, cases[printed].Chinese);
                        Console.WriteLine(
                            $"{(ready.Held ? "held" : "fell"), -5}{name, -40}{(zh ? "zh" : "en"), -4}{ready.Seen}"
                        );
                    }
                }
            }
        );
        // Every slot is filled by now: an exception that Try lets through would have left the loop
        // as an AggregateException.
        var fell = verdicts.Count(verdict => !verdict!.Held);
        Console.WriteLine($"{cases.Length - fell} held, {fell} fell, in {took.Elapsed.TotalSeconds:0} s");
        return fell == 0 ? 0 : 1;
    }

    /// <summary>
    /// Takes a factory, not a bench, so that a failure while setting up also becomes a fallen
    /// verdict. Exceptions outside the filter end the whole run.
    /// </summary>
    private static SaveVerdict Try(SaveCase @case, Func<SaveBench> set)
    {
        var took = Stopwatch.StartNew();
        SaveVerdict verdict;
        try
        {
            using var bench = set();
            verdict = @case.Try(bench);
        }
        catch (Exception exception) when (exception is RigException or IOException or InvalidOperationException)
        {
            verdict = new(false, exception.Message);
        }
        // The bench is disposed by now, so the time includes its setting up and clearing away.
        return verdict with { Seen = $"{verdict.Seen}; {took.Elapsed.TotalSeconds:0} s" };
    }
}
