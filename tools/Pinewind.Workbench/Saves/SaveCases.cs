using System.Diagnostics;

namespace Pinewind.Workbench;

internal sealed record SaveCase(string Name, Func<SaveBench, SaveVerdict> Try);

/// <summary>Each way the save, the disk or the clock may be found, and what the player must be shown then.</summary>
internal static class SaveCases
{
    private static readonly TimeSpan Playing = TimeSpan.FromSeconds(14);

    /// <summary>Longer than any launch takes, far shorter than any absence that these cases fake.</summary>
    private const int Launching = 120;

    public static readonly SaveCase[] All =
    [
        new("a sound save", bench => Keeps(bench, "", SaveBench.SavedMoney, told: false)),
        new("truncated", bench => FromBackup(bench, Cut(0.5))),
        new("zero bytes", bench => FromBackup(bench, Cut(0))),
        new(
            "garbage",
            bench =>
                FromBackup(
                    bench,
                    path => File.WriteAllBytes(path, [.. Enumerable.Range(0, 8192).Select(i => (byte)(i * 31))])
                )
        ),
        new("another schema", bench => FromBackup(bench, Sql("ALTER TABLE save RENAME TO old"))),
        new(
            "a value read as null",
            bench =>
                FromBackup(
                    bench,
                    Sql(
                        "CREATE TABLE t AS SELECT * FROM save; DROP TABLE save; ALTER TABLE t RENAME TO save; UPDATE save SET value = NULL WHERE key = 'Money'"
                    )
                )
        ),
        new("sound but empty", bench => FromBackup(bench, Sql("DELETE FROM save"), kept: false)),
        new("money NaN", bench => FromBackup(bench, Sql("UPDATE save SET value = 'NaN' WHERE key = 'Money'"))),
        new("money -1e308", bench => FromBackup(bench, Sql("UPDATE save SET value = '-1e308' WHERE key = 'Money'"))),
        new(
            "a 5 MB value",
            bench => FromBackup(bench, Sql("UPDATE save SET value = printf('%.*c', 5000000, '9') WHERE key = 'Honour'"))
        ),
        new("a bad backup too", BadBackupToo),
        new("a save from a newer version", Newer),
        new("two copies", TwoCopies),
        new("no audio device", bench => Keeps(bench, "", SaveBench.SavedMoney, told: false, audio: "none")),
        new("no display", NoDisplay),
        new("read-only folder, old lock file", ReadOnly),
        new("full disk", FullDisk),
        new("clock put right between sittings", ClockRightBetweenSittings),
        new("clock back and right in a sitting", ClockBackAndRightInASitting),
        new("a kill a minute into play", KillAMinuteIn),
        new("a kill soon after a claim", KillSoonAfterAClaim),
    ];

    private static Action<string> Cut(double share) =>
        path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length * share)]);

    private static Action<string> Sql(string sql) => path => new SaveBench.Meddler(path).Run(sql);

    /// <summary>The save is damaged: the player goes on from the copy of the launch before, is told, and the damage is kept.</summary>
    private static SaveVerdict FromBackup(SaveBench bench, Action<string> damage, bool kept = true)
    {
        bench.WriteGood();
        damage(bench.SavePath);
        return Keeps(bench, "", SaveBench.CopiedMoney, told: true, kept: kept ? 1 : 0, below: SaveBench.SavedMoney);
    }

    private static SaveVerdict Keeps(
        SaveBench bench,
        string more,
        double money,
        bool told,
        int kept = 0,
        double below = double.MaxValue,
        string audio = "dummy"
    )
    {
        if (!bench.Exists(SaveFile.Name))
            bench.WriteGood();
        var game = bench.Launch(new Dictionary<string, string?> { ["SDL_AUDIO_DRIVER"] = audio });
        bench.Play(Playing);
        bench.Shot();
        bench.Quit(game);
        var seen = bench.Money() ?? double.NaN;
        var held =
            game.ExitCode == 0
            && seen >= money
            && seen < below
            && bench.Kept().Length == kept
            && bench.Told().Length > 0 == told;
        return bench.Seen(held, more == "" ? null : more);
    }

    private static SaveVerdict BadBackupToo(SaveBench bench)
    {
        bench.WriteGood();
        Cut(0.5)(bench.SavePath);
        Cut(0)(bench.BackupPath);
        return Keeps(bench, "a new game", 0, told: true, kept: 2, below: SaveBench.CopiedMoney);
    }

    private static SaveVerdict Newer(SaveBench bench)
    {
        bench.WriteGood(new Dictionary<string, string?> { ["FromAhead"] = """{"Data":[{"Stars":3}]}""" });
        var verdict = Keeps(bench, "", SaveBench.SavedMoney, told: false);
        var kept = new SaveBench.Meddler(bench.SavePath).Has("FromAhead");
        return verdict with
        {
            Held = verdict.Held && kept,
            Seen = $"{verdict.Seen}; what it did not know {(kept ? "kept" : "lost")}",
        };
    }

    private static SaveVerdict TwoCopies(SaveBench bench)
    {
        bench.WriteGood();
        var first = bench.Launch();
        bench.Play(Playing);
        var second = bench.Launch();
        Thread.Sleep(Playing);
        bench.Shot();
        var secondWaited = !second.HasExited;
        bench.Quit(second);
        var firstPlays = !first.HasExited;
        bench.Quit(first);
        var said = bench.Log().Contains("already running");
        return bench.Seen(
            second.ExitCode == 1 && secondWaited && said && firstPlays && bench.Money() >= SaveBench.SavedMoney,
            $"the second copy {(said ? "said it is already running" : "said nothing")}{(secondWaited ? " in its window" : "")}"
        );
    }

    private static SaveVerdict NoDisplay(SaveBench bench)
    {
        bench.WriteGood();
        var game = bench.Launch(new Dictionary<string, string?> { ["DISPLAY"] = null });
        var ended = game.WaitForExit(TimeSpan.FromSeconds(60));
        var said = bench.Log().Contains("No display could be opened");
        return bench.Seen(
            ended && game.ExitCode == 1 && said && bench.Money() == SaveBench.SavedMoney,
            ended ? $"exited {game.ExitCode}{(said ? ", saying there is no display" : "")}" : "still running"
        );
    }

    private static SaveVerdict ReadOnly(SaveBench bench)
    {
        bench.WriteGood();
        File.WriteAllText(Path.Combine(bench.Folder, "save.lock"), "");
        bench.Mount("--bind", bench.Folder);
        SaveBench.Run("mount", "-o", "remount,bind,ro", bench.Folder);
        return WhileWritesFail(bench);
    }

    private static SaveVerdict FullDisk(SaveBench bench)
    {
        var staged = Directory.CreateTempSubdirectory("pinewind-staged-").FullName;
        bench.WriteGood();
        foreach (var file in Directory.GetFiles(bench.Folder))
            File.Move(file, Path.Combine(staged, Path.GetFileName(file)));
        bench.Mount("-t", "tmpfs", "-o", "size=2m", "tmpfs");
        foreach (var file in Directory.GetFiles(staged))
            File.Copy(file, Path.Combine(bench.Folder, Path.GetFileName(file)));
        Directory.Delete(staged, recursive: true);
        Fill(Path.Combine(bench.Folder, "filler"));
        return WhileWritesFail(bench);
    }

    /// <summary>Writes until the disk is full.</summary>
    private static void Fill(string path)
    {
        using var filler = File.Create(path);
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>The game plays on, says that it is not saving, and at a quit tries once more and says that it failed.</summary>
    private static SaveVerdict WhileWritesFail(SaveBench bench)
    {
        var game = bench.Launch();
        bench.Play(Playing);
        bench.Shot();
        var asked = bench.Quit(game);
        var told = bench.Told();
        var logged = bench.Log().Split('\n').Count(line => line.Contains("could not be written"));
        var stray = bench.Exists(SaveFile.BackupName + ".new");
        return bench.Seen(
            told.Length >= 2 && asked && logged == 1 && !stray && bench.Money() == SaveBench.SavedMoney,
            $"told {told.Length} times; {(asked ? "asked at the quit" : "quit unasked")}; logged {logged} times; {(stray ? "a stray draft" : "no stray file")}"
        );
    }

    private static SaveVerdict ClockRightBetweenSittings(SaveBench bench)
    {
        var (behind, _) = PlayOnAFakedClock(bench, "-2d");
        bench.Quit(behind);
        var right = bench.Launch();
        bench.Play(Playing);
        bench.Shot();
        bench.Quit(right);
        return Away(bench);
    }

    private static SaveVerdict ClockBackAndRightInASitting(SaveBench bench)
    {
        var (game, clock) = PlayOnAFakedClock(bench, "+0");
        for (var turn = 0; turn < 3; turn++)
        {
            File.WriteAllText(clock, "-1d\n");
            Thread.Sleep(TimeSpan.FromSeconds(6));
            File.WriteAllText(clock, "+0\n");
            Thread.Sleep(TimeSpan.FromSeconds(6));
        }
        bench.Shot();
        bench.Quit(game);
        return Away(bench);
    }

    /// <summary>Launches the game on a good save with its clock this far off, which the file returned can change.</summary>
    private static (Process Game, string Clock) PlayOnAFakedClock(SaveBench bench, string offset)
    {
        bench.WriteGood();
        var clock = Path.Combine(bench.Home, "clock");
        File.WriteAllText(clock, offset + "\n");
        var game = bench.Launch(fakeTime: clock);
        bench.Play(Playing);
        return (game, clock);
    }

    private static SaveVerdict KillAMinuteIn(SaveBench bench)
    {
        bench.WriteGood();
        var game = bench.Launch();
        bench.Play(TimeSpan.FromSeconds(55));
        SaveBench.Kill(game);
        var again = bench.Launch();
        bench.Play(Playing);
        bench.Shot();
        bench.Quit(again);
        return Away(bench, longest: 30);
    }

    /// <summary>Where the welcome-back panel's plain claim is, in a window of the size that the game opens.</summary>
    private const int ClaimX = 175,
        ClaimY = 640;

    /// <summary>Hours away, for earnings far above what the school makes while the case plays.</summary>
    private const int HoursAway = 5;

    /// <summary>Far less than the earnings of those hours, far more than the school makes while the case plays.</summary>
    private const double ClaimedAtLeast = 1_000_000;

    private static SaveVerdict KillSoonAfterAClaim(SaveBench bench)
    {
        bench.WriteGood(
            new Dictionary<string, string?>
            {
                [UserData.OfflineDate] = $"{DateTime.Now.AddHours(-HoursAway).ToOADate()}",
            }
        );
        var game = bench.Launch();
        bench.Play(Playing);
        bench.Shot("offer");
        bench.Click(ClaimX, ClaimY);
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        SaveBench.Kill(game);
        var again = bench.Launch();
        bench.Play(Playing);
        bench.Shot();
        bench.Quit(again);
        // The coins were flying when the kill came: the save had them as owed, and the next launch pays them.
        var paid = bench.Money() - SaveBench.SavedMoney;
        return bench.Seen(paid >= ClaimedAtLeast, $"{paid:#,0} more than before the claim");
    }

    /// <summary>No launch or return counts more time away than really passed.</summary>
    private static SaveVerdict Away(SaveBench bench, int longest = Launching)
    {
        var away = bench.Away();
        // The first launch counts the time since the save was made, before the case began.
        var counted = away.Skip(1).DefaultIfEmpty(0).Max();
        return bench.Seen(counted <= longest, $"counted away {string.Join(", ", away.Select(s => $"{s} s"))}");
    }
}
