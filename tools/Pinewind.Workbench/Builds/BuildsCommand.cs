/*
 * Defines the "builds" command, which runs the chosen platform checks in turn and turns their
 * outcome into an exit code. Checks maps each name accepted on the command line to its check, so a
 * new entry there is at once accepted, and run by default.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Pinewind.Workbench;

/// <summary>Proves the builds that a player is told to publish, each as far as it can be tried on Linux.</summary>
internal static class BuildsCommand
{
    private static readonly Dictionary<string, Action<string?>> Checks = new()
    {
        ["windows"] = WindowsCheck.Run,
        ["macos"] = MacCheck.Run,
    };

    public static Command Create()
    {
        var only = new Argument<string[]>("builds") { Description = "All, if none is named" };
        only.AcceptOnlyFromAmong([.. Checks.Keys]);
        var published = new Option<string>("--published")
        {
            Description = "Check this folder, published already, in place of publishing afresh (name one build)",
        };
        var command = new Command(
            "builds",
            "Publish the Windows and macOS builds; play the Windows one under Wine and check the macOS one's libraries"
        )
        {
            only,
            published,
        };
        // One folder holds one platform's build, so it is refused with no name, which would mean
        // all, or with several.
        command.Validators.Add(result =>
        {
            if (result.GetValue(published) is not null && result.GetValue(only) is not [_])
                result.AddError("--published needs one build named.");
        });
        command.SetAction(arguments => Run(arguments.GetValue(only), arguments.GetValue(published)));
        return command;
    }

    private static int Run(string[]? only, string? published)
    {
        var failures = 0;
        foreach (var name in only is [_, ..] ? only : [.. Checks.Keys])
        {
            var clock = Stopwatch.StartNew();
            try
            {
                // Null tells the check to publish for itself.
                Checks[name](published is null ? null : Path.GetFullPath(published));
                Console.WriteLine($"{name}: passed in {clock.Elapsed.TotalSeconds:0} s");
            }
            catch (RigException fault)
            {
                // A RigException marks this build as failed and lets the next one run; another
                // kind of exception ends the loop.
                Console.WriteLine($"{name}: FAILED after {clock.Elapsed.TotalSeconds:0} s: {fault.Message}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }
}
