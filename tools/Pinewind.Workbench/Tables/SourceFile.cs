namespace Pinewind.Workbench;

/// <summary>A C# file that the game is built from, read once.</summary>
internal sealed class SourceFile(string path)
{
    private static readonly string[] Folders = ["src/Pinewind.Game", "src/Pinewind.Content", "src/Pinewind.Desktop"];

    public string Path => path;

    /// <summary>The class that it is, or is a part of.</summary>
    public string Owner => System.IO.Path.GetFileName(path).Split('.')[0];

    public string Code { get; } = File.ReadAllText(path);

    public List<CSharpStrings.Literal> Literals => field ??= CSharpStrings.In(Code);

    /// <summary>Every file but the generated ones.</summary>
    public static IReadOnlyList<SourceFile> All() =>
        [
            .. Folders
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
                .Where(file => !file.EndsWith(".g.cs", StringComparison.Ordinal) && !file.Contains("/obj/"))
                .Order(StringComparer.Ordinal)
                .Select(file => new SourceFile(file)),
        ];

    /// <summary>Where the file spells out this string, as "path:line".</summary>
    public IEnumerable<string> Spelling(string value) =>
        Literals.Where(literal => literal.Value == value).Select(Place);

    public string Place(CSharpStrings.Literal literal) => $"{path}:{Code.AsSpan(0, literal.Start).Count('\n') + 1}";
}
