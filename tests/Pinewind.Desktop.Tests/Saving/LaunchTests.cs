/*
 * Runs the built program as a separate process and judges it from outside, by its exit code, its
 * error output and the files it leaves. Start prepares a launch whose data home is a temporary
 * folder, and Launch starts it and notes it in _launched. Dispose ends the noted processes before
 * it deletes that folder, so a process started in any other way has to be added to the list by
 * hand.
 */
using System.Diagnostics;

namespace Pinewind.Desktop.Tests;

/// <summary>The real program on a real save folder, with no display, so that its messages go to the terminal.</summary>
[Trait("Speed", "Slow")]
public sealed class LaunchTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Nothing creates the Pinewind folder inside it beforehand, which lets a test put a plain file
    /// at that path instead.
    /// </summary>
    private readonly string _home = Directory.CreateTempSubdirectory("pinewind-").FullName;
    private readonly List<Process> _launched = [];

    private string Folder => Path.Combine(_home, "Pinewind");

    public void Dispose()
    {
        foreach (var game in _launched)
        {
            game.Kill();
            // Kill does not wait for the end, and a game still running could write into the folder
            // while it is being deleted.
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
        // The second opening copies what the first committed, so the backup holds the pine cone
        // before the save is damaged.
        using (var second = new SaveFile(Folder))
            second.KeepBackup();
        var damaged = SaveFileTests.Damage(Path.Combine(Folder, SaveFile.Name), damage);
        var backup = Path.Combine(Folder, SaveFile.BackupName);
        var backedUpAt = File.GetLastWriteTimeUtc(backup);

        var game = Launch();
        // A newer write time on the backup is the sign that the launch went well. The rival starts
        // only after it, when the first game already holds the folder.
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
        // Opened only after the game is dead, since a folder in use refuses a second SaveFile.
        using var save = new SaveFile(Folder);
        Assert.Equal("pine cone", save.Load()["Keepsake"]);
    }

    [LinuxTheory]
    [InlineData("no display", "en_GB.UTF-8", "needs a display", "需要一个显示器")]
    [InlineData("no display", "zh_CN.UTF-8", "需要一个显示器", "needs a display")]
    [InlineData("a file where the save folder goes", "zh_CN.UTF-8", "无法使用存档文件夹", "cannot use its save folder")]
    public void A_launch_that_cannot_start_says_why_in_both_languages_the_players_first(
        string trouble,
        string locale,
        string first,
        string second
    )
    {
        var start = Start();
        start.Environment["LANG"] = locale;
        if (trouble == "no display")
            start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        else
            File.WriteAllText(Folder, "");

        var game = Process.Start(start)!;
        _launched.Add(game);

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        var said = game.StandardError.ReadToEnd();
        // The first text must be present and start before the second: with the second at 30, the
        // range is 0 to 29. A missing second text gives -1, so the upper bound is -2 and the check
        // fails.
        Assert.InRange(
            said.IndexOf(first, StringComparison.Ordinal),
            0,
            said.IndexOf(second, StringComparison.Ordinal) - 1
        );
    }

    private Process Launch()
    {
        _launched.Add(Process.Start(Start())!);
        return _launched[^1];
    }

    private ProcessStartInfo Start()
    {
        // Runs the assembly that holds SaveFile. The null entries take the variables out of the
        // child's environment, so a developer's own display is not used.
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
        return start;
    }
}
