using System.Reflection;
using System.Text.RegularExpressions;

namespace Pinewind.Workbench;

/// <summary>
/// Reads the code for the text keys and sprites that it spells out as strings. A string is taken for a key where it is
/// a key of the table and is localised there (<c>.AsLocalization</c>), given to a parameter whose name ends in "key" or
/// "Key", or is the default of one; and for a sprite wherever it is a drawing's name but a node's. Names that only look
/// like texts, such as a building's that is also its title, are left alone.
/// </summary>
internal static partial class SpeltNames
{
    /// <summary>The calls that name a node, which may be named as a sprite is.</summary>
    private static readonly HashSet<string> NodeNamers = ["Look", "Named"];

    /// <summary>The guides' lines were once written without the prefix of their keys.</summary>
    private static readonly Dictionary<string, string> Prefixes = new()
    {
        ["Say"] = "guide.",
        ["Interrupt"] = "guide.",
    };

    /// <summary>The keys and sprites that the code spells out, with the members to write for them, file by file.</summary>
    public static IEnumerable<(SourceFile File, List<(CSharpStrings.Literal Literal, string Member)> Edits)> In(
        Dictionary<string, TextTable.Row> members,
        IEnumerable<string> sprites,
        IEnumerable<SourceFile> files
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
    /// The strings that the code takes for keys, but that are no text's key. Only those in Chinese are told apart from
    /// the names that such calls take too, such as a sprite's.
    /// </summary>
    public static IEnumerable<(SourceFile File, CSharpStrings.Literal Literal)> Missing(
        Dictionary<string, TextTable.Row> members,
        IEnumerable<SourceFile> files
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
            select (file, literal);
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
