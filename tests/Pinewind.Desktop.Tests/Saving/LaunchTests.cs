using System.Diagnostics;

namespace Pinewind.Desktop.Tests;

/// <summary>The real program on a real save folder, with no display, so that its messages go to the terminal.</summary>
[Trait("Speed", "Slow")]
public sealed class LaunchTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _home = Directory.CreateTempSubdirectory("pinewind-").FullName;
    private readonly List<Process> _launched = [];

    private string Folder => Path.Combine(_home, "Pinewind");

    public void Dispose()
    {
        foreach (var game in _launched)
        {
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }
        Directory.Delete(_home, recursive: true);
    }

    [LinuxTheory]
    [InlineData("empty")]
    [InlineData("cut in half")]
    [InlineData("garbage")]
    public void A_damaged_save_ends_in_a_running_game_that_a_second_copy_leaves_alone(string damage)
    {
        using (var first = new SaveFile(Folder))
            first.Commit(new Dictionary<string, string?> { ["Keepsake"] = "pine cone" }, wipe: false);
        using (var second = new SaveFile(Folder))
            second.KeepBackup();
        var damaged = SaveFileTests.Damage(Path.Combine(Folder, SaveFile.Name), damage);
        var backup = Path.Combine(Folder, SaveFile.BackupName);
        var backedUpAt = File.GetLastWriteTimeUtc(backup);

        var game = Launch();
        Assert.True(
            SpinWait.SpinUntil(() => File.GetLastWriteTimeUtc(backup) > backedUpAt, Patience),
            "No good launch."
        );
        var rival = Launch();

        Assert.True(rival.WaitForExit(Patience));
        Assert.Equal(1, rival.ExitCode);
        Assert.Contains("already running", rival.StandardError.ReadToEnd());
        Assert.False(game.WaitForExit(TimeSpan.FromSeconds(1)));
        game.Kill();
        game.WaitForExit();
        var kept = Assert.Single(Directory.GetFiles(Folder, "damaged-*.db"));
        // The player is told in the window; whoever looks after the game finds it in the log.
        Assert.Contains(kept, File.ReadAllText(Path.Combine(Folder, "pinewind.log")));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        using var save = new SaveFile(Folder);
        Assert.Equal("pine cone", save.Load()["Keepsake"]);
    }

    private Process Launch()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(SaveFile).Assembly.Location])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["XDG_DATA_HOME"] = _home,
                ["SDL_VIDEO_DRIVER"] = "offscreen",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
            },
        };
        _launched.Add(Process.Start(start)!);
        return _launched[^1];
    }
}
