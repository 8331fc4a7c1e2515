using System.Reflection;
using System.Text.RegularExpressions;

namespace Pinewind.Game.Tests;

/// <summary>Reads the game's source for text keys. The keys that tables name are the table check's to find.</summary>
public sealed class TextKeyTests
{
    private const string ChineseLiteral = """(?<!\$)"(?<key>[^"\n]*\p{IsCJKUnifiedIdeographs}[^"\n]*)" """;

    /// <summary>The arguments of a call that hold no further call.</summary>
    private const string Arguments = $"""(?:{ChineseLiteral} | "[^"\n]*" | [^()"])*""";

    [Fact]
    public void Every_text_key_written_in_the_code_exists()
    {
        var texts = TableSet.ShippedEnglish();
        Regex[] uses =
        [
            Pattern(""" "(?<key>[^"{}\n]+)" \s* \.AsLocalization """),
            Pattern($"""\( (?>{Arguments}) \) \s* \.AsLocalization"""),
            Pattern($"""\b(?:{string.Join('|', KeyTakers())}) \( (?>{Arguments})"""),
        ];

        var asked = (
            from file in Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            let code = File.ReadAllText(file)
            from use in uses.SelectMany(use => use.Matches(code))
            from key in use.Groups["key"].Captures
            select (File: Path.GetFileName(file), Key: key.Value)
        ).ToList();

        Assert.Contains(asked, use => use.Key == "金钱不足");
        Assert.Equal("", string.Join('\n', asked.Where(use => !texts.ContainsKey(use.Key)).Distinct()));
    }

    private static Regex Pattern(string pattern) => new(pattern, RegexOptions.IgnorePatternWhitespace);

    /// <summary>The game's methods and constructors that take a text key: all that take a "key" but the save's.</summary>
    private static IEnumerable<string> KeyTakers()
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;
        return (
            from type in typeof(GameEntry).Assembly.GetTypes().Except([typeof(GameDataManager), typeof(MapKey), typeof(UserData)])
            from method in type.GetMembers(Declared).OfType<MethodBase>()
            where method.GetParameters().Any(parameter => Regex.IsMatch(parameter.Name ?? "", "(^k|K)eys?$"))
            select Regex.Escape(method.IsConstructor ? type.Name : method.Name)
        ).Distinct();
    }

    private static string SourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Pinewind.slnx")))
            folder = folder.Parent!;
        return Path.Combine(folder.FullName, "src");
    }
}
