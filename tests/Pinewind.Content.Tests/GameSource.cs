using System.Text.RegularExpressions;

namespace Pinewind.Game.Tests;

/// <summary>The game's own source, for the names that it asks for on paths that no test happens to take.</summary>
internal static class GameSource
{
    /// <summary>Each file with the name of the class that it is, or is a part of.</summary>
    public static IReadOnlyList<(string Owner, string Path, string Code)> Files { get; } =
    [
        .. Directory
            .EnumerateFiles(Folder(), "*.cs", SearchOption.AllDirectories)
            .Select(path => (Path.GetFileName(path).Split('.')[0], path.Replace('\\', '/'), File.ReadAllText(path))),
    ];

    /// <summary>What a pattern's first group captures. It must find something, so that it cannot go blind unnoticed.</summary>
    /// <param name="folders">A pattern for the paths to search.</param>
    public static HashSet<string> Names(string pattern, string folders = "")
    {
        HashSet<string> names =
        [
            .. Files
                .Where(file => Regex.IsMatch(file.Path, folders))
                .SelectMany(file => Regex.Matches(file.Code, pattern), (_, match) => match.Groups[1].Value),
        ];
        Assert.NotEmpty(names);
        return names;
    }

    private static string Folder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Pinewind.slnx")))
            folder = folder.Parent!;
        return Path.Combine(folder.FullName, "src");
    }
}
