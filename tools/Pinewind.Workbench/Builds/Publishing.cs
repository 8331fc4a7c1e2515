using System.Diagnostics;

namespace Pinewind.Workbench;

/// <summary>The game published as the README tells a player to, into publish/ beside the sources.</summary>
internal static class Publishing
{
    public static string Sources
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Pinewind.slnx")))
                folder = folder.Parent ?? throw new RigException("The game's sources were not found.");
            return folder.FullName;
        }
    }

    /// <summary>Publishes afresh, so that nothing left from an earlier publish can stand in for what is missing.</summary>
    /// <returns>The folder, which holds all that a player needs.</returns>
    public static string Publish(string runtime)
    {
        var folder = Path.Combine(Sources, "publish", runtime);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Run(
            "dotnet",
            "publish",
            Path.Combine(Sources, "src", "Pinewind.Desktop"),
            "-c",
            "Release",
            "-r",
            runtime,
            "--self-contained",
            "-o",
            folder
        );
        return folder;
    }

    /// <returns>What the program printed.</returns>
    public static string Run(string program, params string[] arguments)
    {
        using var running = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        var error = running.StandardError.ReadToEndAsync();
        var output = running.StandardOutput.ReadToEnd();
        running.WaitForExit();
        return running.ExitCode == 0
            ? output
            : throw new RigException($"{program} {string.Join(' ', arguments)} failed:\n{output}{error.Result}");
    }
}
