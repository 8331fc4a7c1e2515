using System.Text.RegularExpressions;

namespace Pinewind.Workbench;

/// <summary>
/// Finds the texts and sprites that nothing uses, so that what a change leaves behind is not shipped, and the names that
/// the code spells out as strings where it could name a member.
/// </summary>
internal static partial class NameCheck
{
    /// <summary>
    /// A text is used when a table row names it or the code names its member. A key that the code still spells out
    /// as a string is pointed out, for <c>./dev members</c> or a hand to write as its member.
    /// </summary>
    public static IEnumerable<string> Texts(
        IEnumerable<TextTable.Row> texts,
        Dictionary<string, TextTable.Row> members,
        TableSet tables,
        IReadOnlyList<SourceFile> code
    )
    {
        HashSet<string> named =
        [
            .. tables.AllRows.SelectMany(row => TableCheck.Named(row, TableCheck.TextColumns), (_, cell) => cell.Value),
        ];
        HashSet<string> written =
        [
            .. code.SelectMany(file => MemberUse().Matches(file.Code), (_, use) => Regex.Replace(use.Value, @"\s", "")),
        ];
        var memberOf = members.ToDictionary(entry => entry.Value.Key, entry => entry.Key, StringComparer.Ordinal);

        foreach (var text in texts)
        {
            if (text.IsNamedByTables ? named.Contains(text.Key) : written.Any(use => Names(use, memberOf[text.Key])))
                continue;
            var spelt = code.SelectMany(file => file.Spelling(text.Key)).FirstOrDefault();
            yield return spelt is null
                ? $"{text.Place}: nothing shows the text \"{text.Key}\""
                : $"{text.Place}: the text \"{text.Key}\" is spelt out in {spelt}: write {memberOf[text.Key]} there";
        }
    }

    /// <summary>
    /// A sprite is used when a table's sprite column names it, when the code names its member (or spells it out), or when
    /// its name starts with what the code puts a number or a tone after: <c>$"Emblem_{level}"</c>, <c>"Img_zy_kaixin" + n</c>.
    /// </summary>
    public static IEnumerable<string> Sprites(
        SortedDictionary<string, string> sprites,
        TableSet tables,
        IReadOnlyList<SourceFile> code
    )
    {
        HashSet<string> named =
        [
            .. tables.AllRows.SelectMany(
                row => TableCheck.Named(row, TableCheck.SpriteColumns),
                (_, cell) => cell.Value
            ),
            .. code.SelectMany(file => SpriteUse().Matches(file.Code), (_, use) => use.Groups[1].Value),
            .. code.SelectMany(file => file.Literals, (_, literal) => literal.Value),
        ];
        var families = code.SelectMany(file => NamePrefix().Matches(file.Code), (_, use) => use.Groups["prefix"].Value)
            .Where(prefix => prefix.Length > 0)
            .ToHashSet();

        foreach (var (name, path) in sprites)
        {
            if (!named.Contains(name) && !families.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)))
                yield return $"{path}: nothing shows the sprite \"{name}\"";
        }
    }

    [GeneratedRegex(@"\bSprites\s*\.\s*(\w+)")]
    private static partial Regex SpriteUse();

    /// <summary>What comes before a hole of an interpolated string, or a string that something is added to.</summary>
    [GeneratedRegex(@"\$""(?<prefix>[\w]+)\{|""(?<prefix>\w+)""\s*\+")]
    private static partial Regex NamePrefix();

    /// <summary>The strings that the code takes for keys, but that are no text's key.</summary>
    public static IEnumerable<string> Missing(
        Dictionary<string, TextTable.Row> members,
        IReadOnlyList<SourceFile> code
    ) =>
        from missing in SpeltNames.Missing(members, code)
        select $"{missing.File.Place(missing.Literal)}: there is no text \"{missing.Literal.Value}\"";

    /// <summary>The keys and sprites that the code spells out as strings, which <c>./dev members</c> writes as members.</summary>
    public static IEnumerable<string> Spelt(
        Dictionary<string, TextTable.Row> members,
        IEnumerable<string> sprites,
        IReadOnlyList<SourceFile> code
    ) =>
        from spelt in SpeltNames.In(members, sprites, code)
        from edit in spelt.Edits
        let what = edit.Member.StartsWith("Sprites.", StringComparison.Ordinal) ? "a sprite" : "a text's key"
        select $"{spelt.File.Place(edit.Literal)}: \"{edit.Literal.Value}\" is {what}: write {edit.Member}"
            + " (./dev members does)";

    /// <summary>Whether a use such as "Texts.guide.role1.AsLocalization" names the member.</summary>
    private static bool Names(string use, string member) =>
        use.StartsWith(member, StringComparison.Ordinal) && (use.Length == member.Length || use[member.Length] == '.');

    [GeneratedRegex(@"\bTexts(?:\s*\.\s*@?\w+)+")]
    private static partial Regex MemberUse();
}
