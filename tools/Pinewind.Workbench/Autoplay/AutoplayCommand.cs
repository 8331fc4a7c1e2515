/*
 * Turns the command line into a PlayPlan, has Player play it, and reports the resulting Journal.
 * While the game is played, Report prints progress and remembers how much of the journal it has
 * already dealt with. Afterwards Run prints the details, draws the chart if one is wanted, and
 * turns the verdicts into the exit code.
 */
using System.CommandLine;

namespace Pinewind.Workbench;

/// <summary>Has the rig's player play the game, and judges its pace.</summary>
internal static class AutoplayCommand
{
    public static Command Create()
    {
        var seed = SeedOption.Create();
        var hours = new Option<double>("--hours")
        {
            Description = "Stop after so many hours of play",
            DefaultValueFactory = _ => PlayPlan.MostHours,
        };
        var stretch = new Option<bool>("--stretch") { Description = "Play without a break, not in half-hour sittings" };
        var ads = new Option<bool>("--ads") { Description = "Take every advertisement; times are then only reported" };
        var eager = new Option<bool>("--eager")
        {
            Description = "Buy every hall level that the honour allows before the task's purchase",
        };
        var verbose = new Option<bool>("--verbose")
        {
            Description = "Print every five minutes, and what got in the player's way",
        };
        // Without this option the value is null, and Run draws nothing.
        var chart = new Option<string>("--chart") { Description = "Draw income and honour into this SVG file" };
        var command = new Command("autoplay", "Play the game headless to its end, by pointer alone")
        {
            seed,
            hours,
            stretch,
            ads,
            eager,
            verbose,
            chart,
        };
        // The number that Run returns becomes the exit code of the command, so a script can tell
        // whether the pace was met.
        command.SetAction(arguments =>
            Run(
                new()
                {
                    Seed = arguments.GetValue(seed),
                    Hours = arguments.GetValue(hours),
                    IsOneStretch = arguments.GetValue(stretch),
                    TakesAds = arguments.GetValue(ads),
                    IsEager = arguments.GetValue(eager),
                },
                arguments.GetValue(verbose),
                arguments.GetValue(chart)
            )
        );
        return command;
    }

    private static int Run(PlayPlan plan, bool isVerbose, string? chart)
    {
        // How many samples and gaps earlier reports have covered. Report captures and advances
        // both, so they must be set before play begins.
        var (samplesShown, gapsSeen) = (0, 0);
        var journal = Player.Play(plan, Report);
        if (isVerbose)
        {
            foreach (var (what, count) in journal.Interruptions.OrderByDescending(pair => pair.Value))
                Console.WriteLine($"{count, 5} times: {what}");
            // TakeWhile stops at the first reward from minute 60 on, so it relies on the rewards
            // being in order of time.
            var firstHour = journal.TaskRewards.TakeWhile(reward => reward.Minutes < 60);
            Console.WriteLine(
                $"task rewards of the first hour, in minutes of income: {string.Join(", ", firstHour.Select(reward => $"{reward.Task} {reward.InIncome:0.#}"))}"
            );
        }
        // Written before the verdicts are judged, so a run that fails them still leaves its chart.
        if (chart is not null)
            File.WriteAllText(chart, PaceChart.Of(journal));
        // Made into a list because it is gone through twice, once to print and once for the exit
        // code.
        var verdicts = Verdict.Of(journal, plan).ToList();
        verdicts.ForEach(Console.WriteLine);
        return verdicts.TrueForAll(verdict => verdict.IsMet) ? 0 : 1;

        // The newest sample is held back from the loop, as the summary line prints it with the
        // gap. If 10 samples were shown and there are now 16, the loop prints the 11th to the 15th
        // and the summary the 16th.
        void Report(Journal soFar)
        {
            foreach (var sample in isVerbose ? soFar.Samples.Skip(samplesShown).SkipLast(1) : [])
                Console.WriteLine(sample);
            // The longest gap that ended since the last report, or the one still running if that
            // is longer. The appended value also keeps Max from throwing when no gap has ended.
            var gap = soFar.Gaps.Skip(gapsSeen).Select(gap => gap.Minutes).Append(soFar.MinutesWithoutProgress).Max();
            Console.WriteLine($"{soFar.Samples.LastOrDefault()}, gap {gap:0.0}");
            (samplesShown, gapsSeen) = (soFar.Samples.Count, soFar.Gaps.Count);
        }
    }
}
