using System.Reflection;
using System.Text.RegularExpressions;

namespace Pinewind.Game.Tests;

/// <summary>Reads the game's source for text keys. The keys that tables name are the table check's to find.</summary>
public sealed class TextKeyTests
{
    private const string ChineseLiteral = """(?<!\$)"(?<key>[^"\n]*\p{IsCJKUnifiedIdeographs}[^"\n]*)" """;

    /// <summary>A member of <see cref="Texts"/>, such as <c>Texts.guide.role1</c>.</summary>
    private const string Member = """(?<member>\bTexts(?:\s*\.\s*(?!AsLocalization\b)@?\w+)+)""";

    /// <summary>A call's arguments, up to its end or to the next call within them.</summary>
    private const string Arguments = $"""(?>(?:{ChineseLiteral} | {Member} | "[^"\n]*" | [^()"])*)""";

    private static readonly Regex Localised = new(
        $$"""(?: "(?<key>[^"{}\n]+)" | {{Member}} | \( {{Arguments}} \) ) \s* \.AsLocalization""",
        RegexOptions.IgnorePatternWhitespace
    );

    /// <summary>Each member of <see cref="Texts"/> by how the code writes it, with the key that it stands for.</summary>
    private static readonly Dictionary<string, string> Members = new(MembersOf(typeof(Texts), "Texts"));

    /// <summary>A localised key with the values for its placeholders, whose own brackets may nest.</summary>
    private static readonly Regex Filled = new(
        $@"{Localised} \( (?: (?<value> (?> (?: [^(),] | (?<in>\() | (?<-in>\)) | (?(in),|(?!)) )+ ) ) ,? )* \)",
        RegexOptions.IgnorePatternWhitespace
    );

    private static readonly Regex Call = new($@"\b(?<name>\w+) \( {Arguments}", RegexOptions.IgnorePatternWhitespace);

    [Fact]
    public void Every_text_key_written_in_the_code_exists()
    {
        var texts = TableSet.ShippedEnglish();
        var takers = KeyTakers().ToLookup(method => method.IsConstructor ? method.DeclaringType!.Name : method.Name);

        var asked = (
            from file in GameSource.Files
            from use in Call.Matches(file.Code)
                .Where(call =>
                    takers[call.Groups["name"].Value]
                        .Any(method => !method.IsPrivate || method.DeclaringType!.Name == file.Owner)
                )
                .Concat(Localised.Matches(file.Code))
            from key in KeysOf(use)
            select (file.Owner, Key: key)
        ).ToHashSet();

        // One key of each kind of use, so that the search cannot go blind unnoticed.
        Assert.Superset(new HashSet<string> { "金钱不足", "离线时长描述" }, asked.Select(use => use.Key).ToHashSet());
        asked.RemoveWhere(use => texts.ContainsKey(use.Key));
        Assert.True(asked.Count == 0, $"The text table lacks:\n{string.Join('\n', asked)}");
    }

    [Fact]
    public void A_text_holds_just_the_placeholders_that_the_code_fills_in()
    {
        var texts = TableSet.ShippedEnglish();
        var uses = GameSource
            .Files.SelectMany(file => Filled.Matches(file.Code))
            .Where(use => KeysOf(use).Any())
            .ToList();

        Assert.Contains(uses, use => use.Groups["value"].Captures.Count == 2);
        Assert.All(
            uses,
            use =>
            {
                string[] filled = ["XX", "YY"];
                // Of several keys to choose from, not all need every value.
                var held = KeysOf(use).SelectMany(key => TableCheck.PlaceholdersOf(texts[key]));
                Assert.Equal(filled[..use.Groups["value"].Captures.Count], held.Distinct().Order());
            }
        );
    }

    [Fact]
    public void Both_languages_of_a_text_hold_the_same_placeholders() =>
        Assert.All(
            Json.Read<List<LocalizationData>>(TableSet.ShippedText("Localization")),
            text =>
                Assert.True(
                    TableCheck.PlaceholdersOf(text.English).SequenceEqual(TableCheck.PlaceholdersOf(text.Chinese)),
                    text.Key
                )
        );

    /// <summary>The keys that a use spells out or names by their members.</summary>
    private static IEnumerable<string> KeysOf(Match use) =>
        use.Groups["key"]
            .Captures.Select(key => key.Value)
            .Concat(use.Groups["member"].Captures.Select(member => Members[Regex.Replace(member.Value, @"[\s@]", "")]));

    private static IEnumerable<KeyValuePair<string, string>> MembersOf(Type type, string path) =>
        type.GetFields()
            .Select(field => KeyValuePair.Create($"{path}.{field.Name}", (string)field.GetRawConstantValue()!))
            .Concat(type.GetNestedTypes().SelectMany(nested => MembersOf(nested, $"{path}.{nested.Name}")));

    /// <summary>The game's methods and constructors that take a text key: all that take a "key" but the save's.</summary>
    private static IEnumerable<MethodBase> KeyTakers() =>
        from type in typeof(GameEntry).Assembly.DefinedTypes
        where type != typeof(GameDataManager) && type != typeof(MapKey) && type != typeof(UserData)
        from method in type.DeclaredMembers.OfType<MethodBase>()
        where method.GetParameters().Any(parameter => Regex.IsMatch(parameter.Name ?? "", "(^k|K)eys?$"))
        select method;
}
