/*
 * Builds the `tables` command, which regenerates the JSON tables, the generated C# and the content
 * guide from the table design and the text files. A run gathers its inputs, collects faults from
 * the checks in one list, and compares each output with the copy on disk. Stale files are
 * rewritten, or with `--check` reported as faults. Paths are relative, so the working directory
 * must be the repository root.
 */
using System.CommandLine;

namespace Pinewind.Workbench;

/// <summary>Writes the shipped tables from their sources in this folder, or checks that they are up to date.</summary>
internal static class TablesCommand
{
    public const string TextFolder = "tools/Pinewind.Workbench/Tables/Texts";
    private const string ContentGuide = "docs/content.md";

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
        var texts = TextTable.Read(TextFolder, faults);
        var tables = Design.Build();
        var members = TextMembers.Of(texts, faults);
        var sprites = SpriteMembers.Of(faults);
        // The dictionary needs unique keys, which `TextTable.Read` ensures by keeping the first
        // row of a key and reporting later ones.
        faults.AddRange(TableCheck.Run(tables, texts.ToDictionary(text => text.Key, text => text.English)));
        // What the code names is checked apart: a text that nothing shows yet still gets its member, which is how the
        // code comes to show it.
        var code = SourceFile.All();
        // Held apart from `faults` so that a name fault does not stop the files from being
        // written, though it still makes the run return 1.
        List<string> names =
        [
            .. NameCheck.Missing(members, code),
            .. NameCheck.Spelt(members, sprites.Keys, code),
            .. NameCheck.Texts(texts, members, tables, code),
            .. NameCheck.Sprites(sprites, tables, code),
        ];

        if (faults.Count == 0)
        {
            // The whole list is built in memory before the first write, so an exception while
            // generating leaves the files on disk as they were.
            var files = Files(tables, texts, members, sprites);
            foreach (var (path, content) in files.Where(file => IsStale(file.Path, file.Content)))
            {
                if (checkOnly)
                    faults.Add($"{path} differs from its source: run ./dev tables");
                else
                    File.WriteAllText(path, content);
            }
        }

        faults.AddRange(names);
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The guide is generated from its own current text, so unlike the other outputs it must
    /// already exist.
    /// </summary>
    private static IEnumerable<(string Path, string Content)> Files(
        TableSet tables,
        IEnumerable<TextTable.Row> texts,
        Dictionary<string, TextTable.Row> members,
        SortedDictionary<string, string> sprites
    ) =>
        [
            Table("Localization", texts),
            .. TableSet.RecordTypes.Select(type => Table(TableSet.NameOf(type), tables.Rows(type))),
            ("src/Pinewind.Game/Data/Generated/TableIDs.g.cs", GeneratedCode.Enumerations(tables)),
            ("src/Pinewind.Game/Data/Generated/DataManager.Lookups.g.cs", GeneratedCode.Lookups()),
            (TextMembers.Path, TextMembers.Write(members)),
            (SpriteMembers.Path, SpriteMembers.Write(sprites)),
            (ContentGuide, HonourReport.Within(File.ReadAllText(ContentGuide), tables)),
        ];

    /// <summary>One row a line, so that a changed row is a changed line.</summary>
    private static (string Path, string Content) Table(string name, IEnumerable<object> rows) =>
        ($"data/JsonData/{name}.json", $"[\n{string.Join(",\n", rows.Select(Json.Write))}\n]\n");

    /// <summary>
    /// The comparison is exact, line endings included: a copy with `\r\n` where the content has
    /// `\n` counts as stale.
    /// </summary>
    private static bool IsStale(string path, string content) => !File.Exists(path) || File.ReadAllText(path) != content;
}
