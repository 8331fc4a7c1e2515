using System.CommandLine;
using Pinewind.Workbench;

var workbench = new RootCommand("Pinewind's workbench")
{
    TablesCommand.Create(),
    AutoplayCommand.Create(),
    ShotsCommand.Create(),
};
return workbench.Parse(args).Invoke();
