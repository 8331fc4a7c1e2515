/*
 * Launches the probe when its name is the only argument; otherwise parses the arguments, runs the
 * command they name and returns its exit code.
 */
using System.CommandLine;
using Pinewind.Workbench;

if (args is [nameof(Probe)])
    return Probe.Launch();

var workbench = new RootCommand("Pinewind's workbench")
{
    TablesCommand.Create(),
    MembersCommand.Create(),
    AutoplayCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    BuildsCommand.Create(),
    SavesCommand.Create(),
};
return workbench.Parse(args).Invoke();
