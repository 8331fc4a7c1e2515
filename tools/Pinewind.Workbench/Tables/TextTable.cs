namespace Pinewind.Workbench;

/// <summary>
/// Reads the texts, one file an area. A line is a key, its English and its Chinese, separated by tabs; the Chinese is
/// left off when it is the key itself. <c>\n</c> is a line break and a line that starts with <c>#</c> is a comment.
/// </summary>
internal static class TextTable
{
    private static readonly string[] Placeholders = ["XX", "YY", "xx"];

    /// <summary>The prefix of the files whose texts table rows name. The code reads those keys from the rows.</summary>
    public const string TableFiles = "table-";

    internal sealed class Row(string key, string english, string chinese)
    {
        public string Key = key;
        public string English = english;
        public string Chinese = chinese;

        /// <summary>The file and line, such as "school.tsv:12". Not shipped: the JSON holds fields only.</summary>
        public string Place { get; init; } = "";

        public bool IsNamedByTables => Place.StartsWith(TableFiles, StringComparison.Ordinal);
    }

    public static IReadOnlyList<Row> Read(string folder, List<string> faults)
    {
        SortedDictionary<string, (Row Row, string Place)> rows = new(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(folder, "*.tsv").Order(StringComparer.Ordinal))
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                    continue;

                var place = $"{Path.GetFileName(file)}:{index + 1}";
                if (Parse(line, place) is not { } row)
                    faults.Add($"{place}: expected a key, the English and perhaps the Chinese, separated by tabs");
                else if (!rows.TryAdd(row.Key, (row, place)))
                    faults.Add($"{place}: the key \"{row.Key}\" is already in {rows[row.Key].Place}");
                else if (
                    Placeholders.FirstOrDefault(p => row.English.Contains(p) != row.Chinese.Contains(p)) is { } odd
                )
                    faults.Add($"{place}: only one language of \"{row.Key}\" has {odd}");
            }
        }
        return [.. rows.Values.Select(entry => entry.Row)];
    }

    private static Row? Parse(string line, string place) =>
        line.TrimEnd('\t').Replace("\\n", "\n").Split('\t') switch
        {
            [{ Length: > 0 } key, var english] => new(key, english, key) { Place = place },
            [{ Length: > 0 } key, { Length: > 0 } english, var chinese] => new(key, english, chinese) { Place = place },
            _ => null,
        };
}
