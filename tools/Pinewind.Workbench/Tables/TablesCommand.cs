using System.CommandLine;

namespace Pinewind.Workbench;

/// <summary>Writes the shipped tables from their sources in this folder, or checks that they are up to date.</summary>
internal static class TablesCommand
{
    public static Command Create()
    {
        var check = new Option<bool>("--check") { Description = "Write nothing; fail if a committed file is stale" };
        var command = new Command("tables", "Write data/JsonData from the table and text sources") { check };
        command.SetAction(arguments => Run(arguments.GetValue(check)));
        return command;
    }

    private static int Run(bool checkOnly)
    {
        List<string> faults = [];
        var texts = TextTable.Read("tools/Pinewind.Workbench/Tables/Texts", faults);
        var tables = Design.Build();
        Dictionary<string, string> files = new()
        {
            [PathOf("Localization")] = OneRowALine(texts),
            ["src/Pinewind.Game/Data/Generated/TableIDs.g.cs"] = GeneratedCode.Enumerations(tables),
            ["src/Pinewind.Game/Data/Generated/DataManager.Lookups.g.cs"] = GeneratedCode.Lookups(),
        };
        foreach (var type in TableSet.RecordTypes)
            files[PathOf(TableSet.NameOf(type))] = OneRowALine(tables.Rows(type));

        if (faults.Count == 0)
        {
            foreach (var (path, content) in files.Where(file => IsStale(file.Key, file.Value)))
            {
                if (checkOnly)
                    faults.Add($"{path} differs from its source: run ./dev tables");
                else
                    File.WriteAllText(path, content);
            }
        }

        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    private static string PathOf(string table) => $"data/JsonData/{table}.json";

    /// <summary>So that a changed row is a changed line.</summary>
    private static string OneRowALine(IEnumerable<object> rows) =>
        $"[\n{string.Join(",\n", rows.Select(Json.Write))}\n]\n";

    private static bool IsStale(string path, string content) => !File.Exists(path) || File.ReadAllText(path) != content;
}
