using System.CommandLine;

var workbench = new RootCommand("Pinewind's workbench");
return workbench.Parse(args).Invoke();
