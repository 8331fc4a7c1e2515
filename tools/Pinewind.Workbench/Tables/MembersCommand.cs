using System.CommandLine;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Pinewind.Workbench;

/// <summary>
/// Writes the text keys and sprites that the code spells out as the members of <c>Texts</c> and <c>Sprites</c>:
/// <c>Heading("收获")</c> becomes <c>Heading(Texts.收获)</c>, and <c>Icon("Icon_dice")</c> <c>Icon(Sprites.Icon_dice)</c>.
/// A string is taken for a key where it is a key of the table and is localised there (<c>.AsLocalization</c>), given to
/// a parameter whose name ends in "key" or "Key", or is the default of one; and for a sprite wherever it is a drawing's
/// name but a node's. Names that only look like texts, such as a building's, are left alone. Run again, it changes nothing.
/// </summary>
internal static partial class MembersCommand
{
    public static readonly string[] Folders = ["src/Pinewind.Game", "src/Pinewind.Content", "src/Pinewind.Desktop"];

    /// <summary>The calls that name a node, which may be named as a sprite is.</summary>
    private static readonly HashSet<string> NodeNamers = ["Look", "Named"];

    /// <summary>The guides' lines were once written without the prefix of their keys.</summary>
    private static readonly Dictionary<string, string> Prefixes = new()
    {
        ["Say"] = "guide.",
        ["Interrupt"] = "guide.",
    };

    public static Command Create()
    {
        var command = new Command("members", "Write the text keys and sprites that the code spells out as members");
        command.SetAction(_ => Run());
        return command;
    }

    /// <summary>Every C# file that the game is built from, but the generated ones.</summary>
    public static IEnumerable<string> SourceFiles() =>
        Folders
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            .Where(path => !path.EndsWith(".g.cs", StringComparison.Ordinal) && !path.Contains("/obj/"))
            .Order(StringComparer.Ordinal);

    private static int Run()
    {
        List<string> faults = [];
        var members = TextMembers.Of(TextTable.Read(TablesCommand.TextFolder, faults), faults);
        var sprites = SpriteMembers.Of(faults);
        faults.ForEach(Console.Error.WriteLine);
        if (faults.Count > 0)
            return 1;

        var total = 0;
        foreach (var (file, edits) in Spelt(members, sprites.Keys, Unused.SourceFile.All()))
        {
            var code = file.Code;
            foreach (var (literal, member) in Enumerable.Reverse(edits))
                code = code[..literal.Start] + member + code[(literal.Start + literal.Length)..];
            File.WriteAllText(file.Path, code);
            Console.WriteLine($"{file.Path}: {edits.Count}");
            total += edits.Count;
        }
        Console.WriteLine($"{total} names written as members");
        return 0;
    }

    /// <summary>The keys that the code spells out as strings, with the members to write for them, file by file.</summary>
    public static IEnumerable<(
        Unused.SourceFile File,
        List<(CSharpStrings.Literal Literal, string Member)> Edits
    )> Spelt(
        Dictionary<string, TextTable.Row> members,
        IEnumerable<string> sprites,
        IEnumerable<Unused.SourceFile> files
    )
    {
        var memberOf = members.ToDictionary(entry => entry.Value.Key, entry => entry.Key, StringComparer.Ordinal);
        var (takers, takingTypes) = KeyTakers();
        var drawings = sprites.ToHashSet(StringComparer.Ordinal);
        foreach (var file in files)
        {
            List<(CSharpStrings.Literal, string)> edits =
            [
                .. from literal in file.Literals
                let member = drawings.Contains(literal.Value) && !NodeNamers.Contains(CallerOf(literal))
                    ? $"{nameof(Sprites)}.{literal.Value}"
                    : MemberFor(literal, memberOf, takers, takingTypes, file.Owner)
                where member is not null
                select (literal, member),
            ];
            if (edits.Count > 0)
                yield return (file, edits);
        }
    }

    /// <summary>
    /// The strings that the code takes for keys, but that are no text's key. Only those in Chinese are told apart
    /// from the names that such calls take too, such as a sprite's.
    /// </summary>
    public static IEnumerable<string> Missing(
        Dictionary<string, TextTable.Row> members,
        IEnumerable<Unused.SourceFile> files
    )
    {
        var keys = members.Values.Select(text => text.Key).ToHashSet(StringComparer.Ordinal);
        var (takers, takingTypes) = KeyTakers();
        return from file in files
            from literal in file.Literals
            where
                Chinese().IsMatch(literal.Value)
                && !SpriteLike().IsMatch(literal.Value)
                && !keys.Contains(literal.Value)
            where IsTakenAsKey(literal, takers, takingTypes, file.Owner)
            select $"{file.Place(literal)}: there is no text \"{literal.Value}\"";
    }

    private static string? MemberFor(
        CSharpStrings.Literal literal,
        Dictionary<string, string> memberOf,
        ILookup<string, MethodBase> takers,
        HashSet<string> takingTypes,
        string owner
    )
    {
        if (
            Prefixes.TryGetValue(CallerOf(literal), out var prefix)
            && memberOf.TryGetValue(prefix + literal.Value, out var line)
        )
            return line;
        return memberOf.TryGetValue(literal.Value, out var member) && IsTakenAsKey(literal, takers, takingTypes, owner)
            ? member
            : null;
    }

    private static string CallerOf(CSharpStrings.Literal literal) =>
        literal.Callers.FirstOrDefault(name => name.Length > 0) ?? "";

    /// <param name="owner">The class that the file is, or is a part of: only its own private methods are in reach.</param>
    private static bool IsTakenAsKey(
        CSharpStrings.Literal literal,
        ILookup<string, MethodBase> takers,
        HashSet<string> takingTypes,
        string owner
    )
    {
        var caller = CallerOf(literal);
        return literal.After.TrimStart().StartsWith(".AsLocalization", StringComparison.Ordinal)
            || KeyDefault().IsMatch(literal.Before)
            || takers[caller].Any(method => !method.IsPrivate || method.DeclaringType!.Name == owner)
            // A new(...) that makes a type whose constructor takes a key, named on the same line.
            || (caller == "new" && Words().Matches(literal.Before).Any(word => takingTypes.Contains(word.Value)));
    }

    /// <summary>The names of the methods and constructors that take a text key, and of the types so constructed.</summary>
    private static (ILookup<string, MethodBase> Methods, HashSet<string> Types) KeyTakers()
    {
        var methods = (
            from assembly in (Assembly[])[typeof(GameEntry).Assembly, typeof(Curriculum).Assembly]
            from type in assembly.DefinedTypes
            where type != typeof(GameDataManager) && type != typeof(MapKey) && type != typeof(UserData)
            from method in type.DeclaredMembers.OfType<MethodBase>()
            where method.GetParameters().Any(parameter => KeyParameter().IsMatch(parameter.Name ?? ""))
            select method
        ).ToList();
        var types = methods.Where(method => method.IsConstructor).Select(method => method.DeclaringType!.Name);
        return (
            methods.ToLookup(method => method.IsConstructor ? method.DeclaringType!.Name : method.Name),
            [.. types]
        );
    }

    [GeneratedRegex("(^k|K)eys?$")]
    private static partial Regex KeyParameter();

    [GeneratedRegex(@"(?<!\w)(keys?|\w+Keys?)\s*[=:]\s*$")]
    private static partial Regex KeyDefault();

    [GeneratedRegex(@"\w+")]
    private static partial Regex Words();

    /// <summary>A sprite's or template's name, such as "Head_门生", begins with its family.</summary>
    [GeneratedRegex("^[A-Za-z]+_")]
    private static partial Regex SpriteLike();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();
}
