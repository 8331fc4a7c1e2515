namespace Pinewind.Desktop.Tests;

/// <summary>Launches on a save and commits until it is killed, each time setting every key to the next number.</summary>
internal static class EndlessWriter
{
    public const int Keys = 40;

    /// <summary>Wide enough that a commit spans many pages and the log is often folded into the file.</summary>
    private const int ValueWidth = 1000;

    public static void Run(string folder)
    {
        using var save = new SaveFile(folder);
        var number = int.Parse(save.Load().GetValueOrDefault("0", "0"));
        Console.WriteLine(number);
        save.KeepBackup();
        while (true)
        {
            var value = $"{++number}".PadLeft(ValueWidth);
            save.Commit(Enumerable.Range(0, Keys).ToDictionary(key => $"{key}", string? (_) => value), wipe: false);
            Console.WriteLine(number);
        }
    }
}
