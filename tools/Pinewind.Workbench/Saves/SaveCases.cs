using System.Diagnostics;
using System.Globalization;

namespace Pinewind.Workbench;

/// <param name="IsLong">Plays for a minute or more, or in more than one sitting: such cases are begun first.</param>
/// <param name="HasOpenGl">Whether a window on the case's screen can have OpenGL.</param>
internal sealed record SaveCase(
    string Name,
    Func<SaveBench, SaveVerdict> Try,
    bool IsLong = false,
    bool HasOpenGl = true
);

/// <summary>Each way the save, the disk or the clock may be found, and what the player must be shown then.</summary>
internal static class SaveCases
{
    private static readonly TimeSpan Playing = TimeSpan.FromSeconds(14);

    /// <summary>Longer than any launch takes, far shorter than any absence that these cases fake.</summary>
    private const int Launching = 120;

    public static readonly SaveCase[] All =
    [
        new("a sound save", bench => Keeps(bench, SaveBench.SavedMoney, told: false)),
        new("truncated", bench => FromBackup(bench, Cut(0.5))),
        new("zero bytes", bench => FromBackup(bench, Cut(0))),
        new("garbage", bench => FromBackup(bench, Garbage)),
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
            "school level 1e9",
            bench => FromBackup(bench, Sql("UPDATE save SET value = '1e9' WHERE key = 'MapLevel'"))
        ),
        new("money -1e99", bench => FromBackup(bench, Sql("UPDATE save SET value = '-1e99' WHERE key = 'Money'"))),
        new(
            "a 5 MB value",
            bench => FromBackup(bench, Sql("UPDATE save SET value = printf('%.*c', 5000000, '9') WHERE key = 'Honour'"))
        ),
        new("a bad backup too", BadBackupToo),
        new("a save from a newer version", Newer),
        new("two copies", TwoCopies, IsLong: true),
        new("no audio device", bench => Keeps(bench, SaveBench.SavedMoney, told: false, audio: "none")),
        new("no display", NoDisplay),
        new("no OpenGL", NoOpenGl, HasOpenGl: false),
        new("damaged save, no display at first", DamagedWithNoDisplayFirst),
        new("read-only folder, old lock file", bench => WhileWritesFail(bench, ReadOnly)),
        new("read-only folder, no lock file", bench => WhileWritesFail(bench, ReadOnlyNoLock)),
        new("full disk", bench => WhileWritesFail(bench, FullDisk)),
        new("damaged save, read-only folder", bench => WhileWritesFail(bench, ReadOnly, damaged: true)),
        new("damaged save, full disk", bench => WhileWritesFail(bench, FullDisk, damaged: true)),
        new("clock put right between sittings", ClockRightBetweenSittings, IsLong: true),
        new("clock back and right in a sitting", ClockBackAndRightInASitting, IsLong: true),
        new("time zone changed between sittings", ZoneChangedBetweenSittings, IsLong: true),
        new("summer time begins between sittings", SummerTimeBetweenSittings, IsLong: true),
        new("a kill a minute into play", KillAMinuteIn, IsLong: true),
        new("a kill soon after a claim", KillSoonAfterAClaim, IsLong: true),
    ];

    private static Action<string> Cut(double share) =>
        path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length * share)]);

    private static void Garbage(string path) =>
        File.WriteAllBytes(path, [.. Enumerable.Range(0, 8192).Select(i => (byte)(i * 31))]);

    private static Action<string> Sql(string sql) => path => new SaveBench.Meddler(path).Run(sql);

    /// <summary>The save is damaged: the player goes on from the copy of the launch before, is told, and the damage is kept.</summary>
    private static SaveVerdict FromBackup(SaveBench bench, Action<string> damage, bool kept = true)
    {
        bench.WriteGood();
        damage(bench.SavePath);
        return Keeps(bench, SaveBench.CopiedMoney, told: true, kept: kept ? 1 : 0);
    }

    /// <summary>
    /// The game plays on and ends in good order, and both its counter and the save it leaves hold
    /// <paramref name="least"/> and what the school earned meanwhile, or with <paramref name="most"/> anything up to that.
    /// </summary>
    private static SaveVerdict Keeps(
        SaveBench bench,
        double least,
        bool told,
        int kept = 0,
        double? most = null,
        string audio = "dummy",
        bool isNewGame = false
    )
    {
        if (!bench.Exists(SaveFile.Name))
            bench.WriteGood();
        var game = bench.Launch(new Dictionary<string, string?> { ["SDL_AUDIO_DRIVER"] = audio });
        bench.Play(Playing);
        bench.Shot();
        bench.Quit(game);
        var shown = bench.Shown(game);
        var upTo = most ?? least + Earned(shown);
        var stored = bench.Money() ?? double.NaN;
        var held =
            game.ExitCode == 0
            && (shown is null ? isNewGame : shown.Allows(least, upTo))
            && stored >= least
            && stored <= upTo
            && bench.Kept().Length == kept
            && bench.Told().Length > 0 == told;
        return bench.Seen(
            held,
            shown is null && isNewGame
                ? $"a new game, its counter hidden by the opening guide; {Stored(stored, shown)}"
                : Stored(stored, shown)
        );
    }

    /// <summary>More than the school earns in a case's sittings, at the income that the probe saw behind the counter.</summary>
    private static double Earned(ShownMoney? shown) => (shown?.Income ?? 0) * 3;

    /// <summary>What the save holds at the end, said only when the counter cannot show it.</summary>
    private static string? Stored(double stored, ShownMoney? shown) =>
        shown is not null && shown.Allows(stored, stored) ? null : $"the save holds {stored:#,0}";

    private static SaveVerdict BadBackupToo(SaveBench bench)
    {
        bench.WriteGood();
        Cut(0.5)(bench.SavePath);
        Cut(0)(bench.BackupPath);
        return Keeps(bench, 0, told: true, kept: 2, most: SaveBench.CopiedMoney - 1, isNewGame: true);
    }

    private static SaveVerdict Newer(SaveBench bench)
    {
        bench.WriteGood(new Dictionary<string, string?> { ["FromAhead"] = """{"Data":[{"Stars":3}]}""" });
        var verdict = Keeps(bench, SaveBench.SavedMoney, told: false);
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
        // Its own window says it, in the player's language at least, and the terminal gets a copy.
        var lines = bench
            .Errors()
            .Split('\n')
            .Where(line => line.Contains("already running") || line.Contains("已在运行"))
            .ToArray();
        var said = lines.FirstOrDefault(bench.Speaks) ?? lines.FirstOrDefault();
        var legible = said is not null && bench.Speaks(said);
        var shown = bench.Shown(first);
        return bench.Seen(
            second.ExitCode == 1
                && secondWaited
                && legible
                && firstPlays
                && shown is not null
                && shown.Allows(SaveBench.SavedMoney, SaveBench.SavedMoney + Earned(shown))
                && bench.Money() >= SaveBench.SavedMoney,
            $"the second copy {(said is null ? "said nothing" : $"said \"{said.Trim()}\"{(legible ? "" : $", not legibly in {bench.Language}")}")}{(secondWaited ? " in its window" : "")}"
        );
    }

    /// <summary>Without a display there is no window to tell the player in: the terminal is told, in the system's words.</summary>
    private static SaveVerdict NoDisplay(SaveBench bench)
    {
        bench.WriteGood();
        var game = bench.Launch(new Dictionary<string, string?> { ["DISPLAY"] = null });
        var ended = game.WaitForExit(TimeSpan.FromSeconds(60));
        if (ended)
            game.WaitForExit();
        var said = bench.Log().Contains("No display could be opened");
        // With no window to show it in, the terminal says why, in the player's language first.
        var first = bench.Errors().Split('\n').Select(line => line.Trim()).FirstOrDefault(line => line.Length > 0);
        var legible = first is not null && bench.Speaks(first);
        return bench.Seen(
            ended && game.ExitCode == 1 && said && legible && bench.Money() == SaveBench.SavedMoney,
            ended
                ? $"exited {game.ExitCode}{(said ? ", saying there is no display" : "")}; first said \"{first}\"{(legible ? "" : $", not legibly in {bench.Language}")}"
                : "still running"
        );
    }

    /// <summary>
    /// The launch that finds the save damaged has no display to tell the player on, yet sets the damage aside: the next
    /// launch, with one, tells them what happened and where the damage is kept.
    /// </summary>
    private static SaveVerdict DamagedWithNoDisplayFirst(SaveBench bench)
    {
        bench.WriteGood();
        Cut(0.5)(bench.SavePath);
        var blind = bench.Launch(new Dictionary<string, string?> { ["DISPLAY"] = null });
        if (!blind.WaitForExit(TimeSpan.FromSeconds(60)))
            return bench.Seen(false, "the launch with no display still runs");
        blind.WaitForExit();
        return Keeps(bench, SaveBench.CopiedMoney, told: true, kept: 1);
    }

    /// <summary>
    /// Where no window can have OpenGL, the game says why on its own paper in a window that needs none, and the
    /// terminal in the player's language first; Escape closes it, as a message box would, and the save is left be.
    /// </summary>
    private static SaveVerdict NoOpenGl(SaveBench bench)
    {
        bench.WriteGood();
        var game = bench.Launch();
        var window = bench.Window();
        bench.Shot();
        var (paper, ink) = bench.Painted(window);
        var painted = paper > 0.02 && ink > 300;
        bench.Press("Escape");
        var ended = game.WaitForExit(TimeSpan.FromSeconds(15));
        if (ended)
            game.WaitForExit();
        var said = bench.Log().Contains(nameof(WindowException));
        var first = bench.Errors().Split('\n').Select(line => line.Trim()).FirstOrDefault(line => line.Length > 0);
        var legible = first is not null && bench.Speaks(first);
        return bench.Seen(
            painted && ended && game.ExitCode == 1 && said && legible && bench.Money() == SaveBench.SavedMoney,
            $"its window {(painted ? "painted" : "not painted")}: {paper:P0} paper, {ink} pixels of ink; "
                + (ended ? $"exited {game.ExitCode} at Escape" : "still open after Escape")
                + $"; first said \"{first}\"{(legible ? "" : $", not legibly in {bench.Language}")}"
        );
    }

    /// <summary>Makes the save folder read-only, with the lock file of a copy that ended long ago in it.</summary>
    private static void ReadOnly(SaveBench bench)
    {
        File.WriteAllText(Path.Combine(bench.Folder, "save.lock"), "");
        Unwritable(bench);
    }

    /// <summary>Makes the save folder read-only with no lock file in it for the game to take.</summary>
    private static void ReadOnlyNoLock(SaveBench bench)
    {
        File.Delete(Path.Combine(bench.Folder, "save.lock"));
        Unwritable(bench);
    }

    private static void Unwritable(SaveBench bench)
    {
        bench.Mount("--bind", bench.Folder);
        SaveBench.Run("mount", "-o", "remount,bind,ro", bench.Folder);
    }

    /// <summary>Puts the save folder, as it is, on a small disk, and fills that.</summary>
    private static void FullDisk(SaveBench bench)
    {
        var staged = Directory.CreateTempSubdirectory("pinewind-staged-").FullName;
        foreach (var file in Directory.GetFiles(bench.Folder))
            File.Move(file, Path.Combine(staged, Path.GetFileName(file)));
        bench.Mount("-t", "tmpfs", "-o", "size=2m", "tmpfs");
        foreach (var file in Directory.GetFiles(staged))
            File.Copy(file, Path.Combine(bench.Folder, Path.GetFileName(file)));
        Directory.Delete(staged, recursive: true);
        Fill(Path.Combine(bench.Folder, "filler"));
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

    /// <summary>
    /// The game plays on, from the copy if the save was damaged, which stays as it was; it says that it is not saving,
    /// and at a quit tries once more and says that it failed.
    /// </summary>
    private static SaveVerdict WhileWritesFail(SaveBench bench, Action<SaveBench> disk, bool damaged = false)
    {
        bench.WriteGood();
        byte[] damage = [];
        if (damaged)
        {
            Cut(0.5)(bench.SavePath);
            damage = File.ReadAllBytes(bench.SavePath);
        }
        disk(bench);
        var game = bench.Launch();
        bench.Play(Playing);
        bench.Shot();
        var asked = bench.Quit(game);
        var told = bench.Told();
        var logged = bench.Log().Split('\n').Count(line => line.Contains("could not be written"));
        var stray = bench.Exists(SaveFile.BackupName + ".new");
        var money = damaged ? SaveBench.CopiedMoney : SaveBench.SavedMoney;
        var shown = bench.Shown(game);
        // Nothing could be written, so nothing the school earned meanwhile is kept either; the copy that the game went on
        // from may have moved down to an older place, which takes no room.
        var stored = damaged
            ? new[]
            {
                SaveFile.BackupName,
                SaveFile.DayName,
                SaveFile.DayNextName,
                SaveFile.WeekName,
                SaveFile.WeekNextName,
            }
                .Select(name => bench.Money(Path.Combine(bench.Folder, name)))
                .FirstOrDefault(money => money == SaveBench.CopiedMoney)
            : bench.Money();
        var kept = !damaged || bench.Holds(damage) is not null;
        var notices = told.Count(notice => notice.Where == "notice");
        var banners = told.Count(notice => notice.Where == "banner");
        return bench.Seen(
            banners >= 1
                && notices == (damaged ? 2 : 1)
                && asked
                && logged == 1
                && !stray
                && shown is not null
                && shown.Allows(money, money + Earned(shown))
                && stored == money
                && kept,
            $"{banners} banner, {notices} notices; {(asked ? "asked at the quit" : "quit unasked")}; logged {logged} times; "
                + $"{(stray ? "a stray draft" : "no stray file")}{(damaged ? $"; the damage {(kept ? $"kept as it was in {bench.Holds(damage)}" : "lost")}" : "")}"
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

    /// <summary>Flown from London to Shanghai between two sittings: the local time is eight hours ahead, the moment is not.</summary>
    private static SaveVerdict ZoneChangedBetweenSittings(SaveBench bench) =>
        Sittings(bench, [("Europe/London", 0), ("Asia/Shanghai", 0)]);

    /// <summary>How far apart the two sittings of <see cref="SummerTimeBetweenSittings"/> are on the clock.</summary>
    private const int AcrossSummerTime = 200;

    /// <summary>
    /// Quit shortly before summer time begins and launched shortly after, on a clock that moves only as far as the real
    /// one and a little more: the hour that the local time skips is no time away.
    /// </summary>
    private static SaveVerdict SummerTimeBetweenSittings(SaveBench bench)
    {
        var begins = new DateTimeOffset(2027, 3, 28, 1, 0, 0, TimeSpan.Zero);
        var before = (long)(begins - DateTimeOffset.UtcNow).TotalSeconds - AcrossSummerTime / 2;
        return Sittings(
            bench,
            [("Europe/Berlin", before), ("Europe/Berlin", before + AcrossSummerTime)],
            longest: AcrossSummerTime + Launching
        );
    }

    /// <summary>
    /// Plays a sitting in each time zone, on a clock this many seconds off, and quits each in good order; the save was
    /// left a moment before the first.
    /// </summary>
    private static SaveVerdict Sittings(SaveBench bench, (string Zone, long Off)[] sittings, int longest = Launching)
    {
        WriteGoodLeftNow(bench, TimeSpan.FromSeconds(sittings[0].Off));
        var clock = Path.Combine(bench.Home, "clock");
        foreach (var (sitting, (zone, off)) in sittings.Index())
        {
            File.WriteAllText(clock, $"{off:+0;-0}\n");
            var game = bench.Launch(new Dictionary<string, string?> { ["TZ"] = zone }, clock);
            bench.Play(Playing);
            bench.Shot($"{sitting + 1} {zone}");
            bench.Quit(game);
        }
        return Away(bench, longest);
    }

    /// <summary>
    /// The good save, as the game would have left it a moment ago on a clock this far off. Made on the rig's clock, years ahead of a real one, it
    /// would have a launch owe those years, as it owes a clock put back, and pay no time away at all.
    /// </summary>
    private static void WriteGoodLeftNow(SaveBench bench, TimeSpan off = default)
    {
        var now = DateTimeOffset.Now + off;
        bench.WriteGood(
            new Dictionary<string, string?>
            {
                [UserData.OfflineDate] = now.DateTime.ToOADate().ToString(CultureInfo.InvariantCulture),
                [UserData.OfflineDate + GameManager.UtcOffsetSuffix] = $"{now.Offset.TotalMinutes}",
            }
        );
    }

    /// <summary>Launches the game on a good save with its clock this far off, which the file returned can change.</summary>
    private static (Process Game, string Clock) PlayOnAFakedClock(SaveBench bench, string offset)
    {
        WriteGoodLeftNow(bench);
        var clock = Path.Combine(bench.Home, "clock");
        File.WriteAllText(clock, offset + "\n");
        var game = bench.Launch(fakeTime: clock);
        bench.Play(Playing);
        return (game, clock);
    }

    private static SaveVerdict KillAMinuteIn(SaveBench bench)
    {
        WriteGoodLeftNow(bench);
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

    /// <summary>
    /// The player claims the welcome-back earnings, and the game is killed while the coins fly to the counter: the next
    /// launch shows the money as it was at the claim and the reward once, and offers nothing again.
    /// </summary>
    private static SaveVerdict KillSoonAfterAClaim(SaveBench bench)
    {
        bench.WriteGood(
            new Dictionary<string, string?>
            {
                [UserData.OfflineDate] = $"{DateTime.Now.AddHours(-HoursAway).ToOADate()}",
            }
        );
        var game = bench.Launch();
        var offered = Exact(bench.Await(game, SaveProbe.Offer))[0];
        Thread.Sleep(TimeSpan.FromSeconds(1));
        bench.Shot("offer");
        bench.Click(ClaimX, ClaimY);
        string claim;
        try
        {
            claim = bench.Await(game, SaveProbe.Claimed, TimeSpan.FromSeconds(10));
        }
        catch (RigException)
        {
            return bench.Seen(false, $"offered {offered:#,0}; the click on the claim did not land");
        }
        SaveBench.Kill(game);
        var (before, owed) = (Exact(claim)[0], Exact(claim)[1]);
        // The coins were flying when the kill came: the counter had not risen, the save had them as owed.
        var flying = owed == offered && bench.Shown(game)?.Allows(before, before) != false;

        var again = bench.Launch();
        bench.Play(Playing);
        bench.Shot();
        bench.Quit(again);
        var expected = before + offered;
        var shown = bench.Shown(again);
        var stored = bench.Money() ?? double.NaN;
        var offeredAgain = bench.Saw(again, SaveProbe.Offer).Length;
        var stillOwed = new SaveBench.Meddler(bench.SavePath).Has(SaveBench.OwedKey);
        var upTo = expected + Earned(shown);
        return bench.Seen(
            flying
                && shown is not null
                && shown.Allows(expected, upTo)
                && stored >= expected
                && stored <= upTo
                && offeredAgain == 0
                && !stillOwed,
            $"claimed {offered:#,0} on {before:#,0}, killed {(flying ? "while the coins flew" : "after they landed")}; "
                + $"{(shown is null ? "" : $"{shown.Text} is {(shown.Allows(expected, upTo) ? "" : "not ")}{expected:#,0}; ")}"
                + $"the save holds {stored:#,0}{(offeredAgain > 0 ? $"; offered again {offeredAgain} times" : "")}{(stillOwed ? "; still owed" : "")}"
        );
    }

    private static double[] Exact(string seen) =>
        [.. seen.Split(' ').Select(part => double.Parse(part, CultureInfo.InvariantCulture))];

    /// <summary>No launch or return counts more time away than really passed.</summary>
    private static SaveVerdict Away(SaveBench bench, int longest = Launching)
    {
        var away = bench.Away();
        // The first launch counts the time since the save was made, before the case began.
        var counted = away.Skip(1).DefaultIfEmpty(0).Max();
        return bench.Seen(counted <= longest, $"counted away {string.Join(", ", away.Select(s => $"{s} s"))}");
    }
}
