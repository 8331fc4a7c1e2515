using System.CommandLine;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Pinewind.Workbench;

/// <summary>
/// Writes the text keys that the code spells out as the members of <c>Texts</c>: <c>Theme.Heading("收获")</c> becomes
/// <c>Theme.Heading(Texts.收获)</c>. A string is taken for a key where it is a key of the table and is localised there
/// (<c>.AsLocalization</c>), given to a parameter whose name ends in "key" or "Key", or is the default of one. Names that
/// only look like texts, such as a building's or a node's, are left alone. Running it again changes nothing.
/// </summary>
internal static partial class MembersCommand
{
    public static readonly string[] Folders = ["src/Pinewind.Game", "src/Pinewind.Content", "src/Pinewind.Desktop"];

    /// <summary>The guides' lines were once written without the prefix of their keys.</summary>
    private static readonly Dictionary<string, string> Prefixes = new()
    {
        ["Say"] = "guide.",
        ["Interrupt"] = "guide.",
    };

    public static Command Create()
    {
        var command = new Command("members", "Write the text keys that the code spells out as members of Texts");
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
        faults.ForEach(Console.Error.WriteLine);
        if (faults.Count > 0)
            return 1;

        var total = 0;
        foreach (var (file, edits) in Spelt(members, Unused.SourceFile.All()))
        {
            var code = file.Code;
            foreach (var (literal, member) in Enumerable.Reverse(edits))
                code = code[..literal.Start] + member + code[(literal.Start + literal.Length)..];
            File.WriteAllText(file.Path, code);
            Console.WriteLine($"{file.Path}: {edits.Count}");
            total += edits.Count;
        }
        Console.WriteLine($"{total} keys written as members");
        return 0;
    }

    /// <summary>The keys that the code spells out as strings, with the members to write for them, file by file.</summary>
    public static IEnumerable<(
        Unused.SourceFile File,
        List<(CSharpStrings.Literal Literal, string Member)> Edits
    )> Spelt(Dictionary<string, TextTable.Row> members, IEnumerable<Unused.SourceFile> files)
    {
        var memberOf = members.ToDictionary(entry => entry.Value.Key, entry => entry.Key, StringComparer.Ordinal);
        var (takers, takingTypes) = KeyTakers();
        foreach (var file in files)
        {
            List<(CSharpStrings.Literal, string)> edits =
            [
                .. from literal in file.Literals
                let member = MemberFor(literal, memberOf, takers, takingTypes)
                where member is not null
                select (literal, member),
            ];
            if (edits.Count > 0)
                yield return (file, edits);
        }
    }

    private static string? MemberFor(
        CSharpStrings.Literal literal,
        Dictionary<string, string> memberOf,
        HashSet<string> takers,
        HashSet<string> takingTypes
    )
    {
        var caller = literal.Callers.FirstOrDefault(name => name.Length > 0) ?? "";
        if (Prefixes.TryGetValue(caller, out var prefix) && memberOf.TryGetValue(prefix + literal.Value, out var line))
            return line;
        if (!memberOf.TryGetValue(literal.Value, out var member))
            return null;

        var isKey =
            literal.After.TrimStart().StartsWith(".AsLocalization", StringComparison.Ordinal)
            || KeyDefault().IsMatch(literal.Before)
            || takers.Contains(caller)
            // A new(...) that makes a type whose constructor takes a key, named on the same line.
            || (caller == "new" && Words().Matches(literal.Before).Any(word => takingTypes.Contains(word.Value)));
        return isKey ? member : null;
    }

    /// <summary>The names of the methods and constructors that take a text key, and of the types so constructed.</summary>
    private static (HashSet<string> Methods, HashSet<string> Types) KeyTakers()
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
            [.. methods.Select(method => method.IsConstructor ? method.DeclaringType!.Name : method.Name)],
            [.. types]
        );
    }

    [GeneratedRegex("(^k|K)eys?$")]
    private static partial Regex KeyParameter();

    [GeneratedRegex(@"(?<!\w)(keys?|\w+Keys?)\s*[=:]\s*$")]
    private static partial Regex KeyDefault();

    [GeneratedRegex(@"\w+")]
    private static partial Regex Words();
}
