using System.Reflection;
using System.Text.RegularExpressions;

namespace Pinewind.Game.Tests;

/// <summary>Reads the game's source for text keys. The keys that tables name are the table check's to find.</summary>
public sealed class TextKeyTests
{
    private const string ChineseLiteral = """(?<!\$)"(?<key>[^"\n]*\p{IsCJKUnifiedIdeographs}[^"\n]*)" """;

    /// <summary>A call's arguments, up to its end or to the next call within them.</summary>
    private const string Arguments = $"""(?>(?:{ChineseLiteral} | "[^"\n]*" | [^()"])*)""";

    private static readonly Regex Localised = new(
        $$"""(?: "(?<key>[^"{}\n]+)" | \( {{Arguments}} \) ) \s* \.AsLocalization""",
        RegexOptions.IgnorePatternWhitespace
    );

    private static readonly Regex Call = new($@"\b(?<name>\w+) \( {Arguments}", RegexOptions.IgnorePatternWhitespace);

    [Fact]
    public void Every_text_key_written_in_the_code_exists()
    {
        var texts = TableSet.ShippedEnglish();
        var takers = KeyTakers().ToLookup(method => method.IsConstructor ? method.DeclaringType!.Name : method.Name);

        var asked = (
            from file in Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            let code = File.ReadAllText(file)
            let owner = Path.GetFileName(file).Split('.')[0]
            from use in Call.Matches(code)
                .Where(call =>
                    takers[call.Groups["name"].Value]
                        .Any(method => !method.IsPrivate || method.DeclaringType!.Name == owner)
                )
                .Concat(Localised.Matches(code))
            from key in use.Groups["key"].Captures
            select (Owner: owner, Key: key.Value)
        ).ToHashSet();

        // One key of each kind of use, so that the search cannot go blind unnoticed.
        Assert.Superset(new HashSet<string> { "金钱不足", "离线时长描述" }, asked.Select(use => use.Key).ToHashSet());
        asked.RemoveWhere(use => texts.ContainsKey(use.Key));
        Assert.True(asked.Count == 0, $"The text table lacks:\n{string.Join('\n', asked)}");
    }

    /// <summary>The game's methods and constructors that take a text key: all that take a "key" but the save's.</summary>
    private static IEnumerable<MethodBase> KeyTakers() =>
        from type in typeof(GameEntry).Assembly.DefinedTypes
        where type != typeof(GameDataManager) && type != typeof(MapKey) && type != typeof(UserData)
        from method in type.DeclaredMembers.OfType<MethodBase>()
        where method.GetParameters().Any(parameter => Regex.IsMatch(parameter.Name ?? "", "(^k|K)eys?$"))
        select method;

    private static string SourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Pinewind.slnx")))
            folder = folder.Parent!;
        return Path.Combine(folder.FullName, "src");
    }
}
