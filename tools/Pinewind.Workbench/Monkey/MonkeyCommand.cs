/*
 * Splits one budget of random actions among runs of the game, one run for each pairing of a
 * starting save with advertisements off or on. The parsed options reach Run, which plays the plans
 * one after another from the same seed and prints how each ended. A RigException fails only its
 * own run, and the exit code tells whether there was one.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Pinewind.Workbench;

/// <summary>Lets a monkey loose on the game, from each kind of save, with advertisements off and on.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = SeedOption.Create("Of the monkey's and the game's dice");
        var taps = new Option<int>("--taps")
        {
            Description = "Actions in all: taps, drags, waits, resizes, pauses, switches, relaunches and clock jumps",
            DefaultValueFactory = _ => 1_000_000,
        };
        var from = new Option<MonkeyStart[]>("--from")
        {
            Description = "Only these saves (Early, Middle, Late); the actions are shared among the runs that remain",
            AllowMultipleArgumentsPerToken = true,
        };
        var ads = new Option<bool[]>("--ads")
        {
            Description = "Only with advertisements on (true) or off (false)",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("monkey", "Do random things to the game until it breaks, or the actions run out")
        {
            seed,
            taps,
            from,
            ads,
        };
        // The length patterns match neither null nor an empty array, so an option left out means
        // every kind of save, or advertisements both off and on.
        command.SetAction(arguments =>
            Run(
                arguments.GetValue(seed),
                arguments.GetValue(taps),
                arguments.GetValue(from) is { Length: > 0 } starts ? starts : Enum.GetValues<MonkeyStart>(),
                arguments.GetValue(ads) is { Length: > 0 } adsOpen ? adsOpen : [false, true]
            )
        );
        return command;
    }

    private static int Run(int seed, int actions, MonkeyStart[] starts, bool[] adsOpen)
    {
        var plans = (
            from start in starts
            from adOpen in adsOpen
            select new MonkeyPlan
            {
                Seed = seed,
                Start = start,
                AdOpen = adOpen,
            }
        ).ToList();
        var failures = 0;
        foreach (var (i, plan) in plans.Index())
        {
            // Integer division drops a remainder, which goes one action each to the first plans so
            // that the shares add up to the total: 1,000,000 over 6 plans gives four of 166,667
            // and two of 166,666.
            var share = plan with { Actions = actions / plans.Count + (i < actions % plans.Count ? 1 : 0) };
            var name = $"{share.Start}, advertisements {(share.AdOpen ? "on" : "off")}";
            var clock = Stopwatch.StartNew();
            try
            {
                var monkey = Monkey.Run(share, monkey => Progress(name, monkey, share, clock));
                Console.WriteLine(
                    $"{name}: {share.Actions} actions, nothing broke ({clock.Elapsed.TotalMinutes:0.0} min); "
                        + $"{monkey.MapSwitches} map switches, {monkey.PanelsSeen.Count} kinds of panel seen"
                );
            }
            catch (RigException fault)
            {
                // Caught inside the loop, so the plans that remain still play; an exception of
                // another type would end them all.
                Console.WriteLine($"{name}: {fault.Message}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    private static void Progress(string name, Monkey monkey, MonkeyPlan plan, Stopwatch clock)
    {
        // The count printed is one more than Done, so the first line comes when Done is 19,999 and
        // reads 20000.
        if (monkey.Done % 20_000 == 19_999)
            Console.WriteLine($"{name}: {monkey.Done + 1} of {plan.Actions} ({clock.Elapsed.TotalMinutes:0.0} min)");
    }
}
