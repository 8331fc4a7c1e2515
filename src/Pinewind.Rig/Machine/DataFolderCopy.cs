/*
 * Copies the "data" folder beside the running program into a fresh temporary directory, where
 * Write adds or replaces files until Dispose deletes the whole directory.
 */
namespace Pinewind.Rig;

/// <summary>A copy of the shipped data that a test may change.</summary>
public sealed class DataFolderCopy : IDisposable
{
    public DataFolderCopy()
    {
        var shipped = System.IO.Path.Combine(AppContext.BaseDirectory, "data");
        // Each file passes through as text, so binary content would not survive the copy.
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
            Write(System.IO.Path.GetRelativePath(shipped, file), File.ReadAllText(file));
    }

    /// <summary>
    /// Set before the constructor's body runs, which already writes into it.
    /// </summary>
    public string Path { get; } = Directory.CreateTempSubdirectory("pinewind-data-").FullName;

    public void Write(string file, string text)
    {
        var target = new FileInfo(System.IO.Path.Combine(Path, file));
        target.Directory!.Create();
        File.WriteAllText(target.FullName, text);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
