/*
 * Exercises SaveFile and LogFile on real files in a temporary folder that each test gets for
 * itself. Most save tests take one path: PlayTwice leaves an older backup beside a newer save,
 * Damage or Meddle spoils a file, and a new SaveFile is opened to see what it reports in News and
 * which values it goes on from. Read and Copies look into the files directly, while Stored goes
 * through a fresh launch. An open SaveFile locks the folder, so one has to be disposed before the
 * next is opened.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Pinewind.Game;
using Pinewind.Rig;

namespace Pinewind.Desktop.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Each entry maps a file's bytes to damaged ones, the same on every run. The garbage is i * 31
    /// cut to a byte: 0, 31, 62 and so on, with index 9 giving 279 - 256 = 23. The last entry
    /// leaves the first 4096 bytes whole, so the file still begins like a database and the damage
    /// shows only further in.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["empty"] = _ => [],
        ["cut in half"] = file => file[..(file.Length / 2)],
        ["last byte lost"] = file => file[..^1],
        ["garbage"] = file => [.. file.Select((_, i) => (byte)(i * 31))],
        ["garbage after the first page"] = file => [.. file.Select((b, i) => i < 4096 ? b : (byte)(i * 31))],
    };

    private readonly string _folder = Directory.CreateTempSubdirectory("pinewind-").FullName;

    /// <summary>
    /// Taken from the keys, so a damage added to the table is tested without further change.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    private string SavePath => Path.Combine(_folder, SaveFile.Name);
    private string BackupPath => Path.Combine(_folder, SaveFile.BackupName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void What_was_committed_is_there_at_the_next_launch()
    {
        Assert.Null(
            Play(
                new()
                {
                    ["Money"] = "1",
                    ["Gone"] = "x",
                    ["名字"] = "松风 '\"",
                    ["Code"] = "007",
                }
            )
        );
        // An empty string is a value and is stored, a null removes its key, and keys that are not
        // named stay as they were. "007" must come back as text, with its zeros.
        Assert.Null(Play(new() { ["Money"] = "", ["Gone"] = null }));

        Assert.Equal(
            new()
            {
                ["Money"] = "",
                ["名字"] = "松风 '\"",
                ["Code"] = "007",
            },
            Stored()
        );
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_damaged_save_is_kept_and_the_backup_takes_its_place(string damage)
    {
        PlayTwice();
        var damaged = Damage(SavePath, damage);

        // This launch opens the damaged file, goes on from the backup and commits Honour on top,
        // which is why Money ends as 1 and not 2.
        var notice = Play(new() { ["Honour"] = "3" })!;

        Assert.Equal(SaveNewsKind.FromCopy, notice.Kind);
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(notice.KeptFiles)));
        Assert.Contains(notice.KeptFiles[0], notice.ToString());
        Assert.Equal(new() { ["Money"] = "1", ["Honour"] = "3" }, Stored());
    }

    [MountingTheory]
    [InlineData("full", SaveTrouble.DiskFull)]
    [InlineData("read-only", SaveTrouble.ReadOnly)]
    public void On_a_disk_that_takes_no_writes_a_damaged_save_gives_way_to_the_backup_and_is_written_once_it_can_be(
        string disk,
        SaveTrouble trouble
    )
    {
        // A file system of one megabyte is laid over the test folder, so it can be filled or made
        // read-only without touching the real disk.
        Mount("-t", "tmpfs", "-o", "size=1m", "tmpfs");
        try
        {
            PlayTwice();
            // The damage is done while writes still work; filling or remounting comes after it.
            var damaged = Damage(SavePath, "garbage");
            var filler = Path.Combine(_folder, "filler");
            if (disk == "full")
                Fill(filler);
            else
                Mount("-o", "remount,ro", "tmpfs");

            using (var save = new SaveFile(_folder))
            {
                Assert.Equal(SaveNewsKind.FromCopy, save.News!.Kind);
                // The disk takes no writes at this point, so only the bytes of the kept file are
                // checked. Its name, damaged-save-1.db, is checked at the end, once writing has
                // worked again.
                Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(save.News.KeptFiles)));
                Assert.Equal(new Dictionary<string, string> { ["Money"] = "1" }, save.Load());
                var refused = Assert.Throws<StoreWriteException>(() =>
                    save.Commit(new Dictionary<string, string?> { ["Honour"] = "3" }, wipe: false)
                );
                Assert.Equal(trouble, refused.Trouble);

                if (disk == "full")
                    File.Delete(filler);
                else
                    Mount("-o", "remount,rw", "tmpfs");
                // The same open save is used again: a refused commit must not spoil the object,
                // and the next one has to bring the restored values to disk along with its own.
                save.Commit(new Dictionary<string, string?> { ["Honour"] = "3" }, wipe: false);
            }

            Assert.Equal(new() { ["Money"] = "1", ["Honour"] = "3" }, Stored());
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_folder, "damaged-save-1.db")));
        }
        finally
        {
            // Runs even when a check fails, because Dispose deletes the folder next and a mount
            // point cannot be removed. The lazy form detaches it even if something still has it
            // open.
            Run("umount", "--lazy", _folder);
        }
    }

    /// <summary>
    /// A folder that can be read but not written, with no lock file left in it to take: the game plays on from what it
    /// holds, told at each commit that nothing is saved, while a lock that can be taken still keeps a second copy out.
    /// </summary>
    [MountingTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_read_only_folder_is_played_from_whether_or_not_a_lock_file_is_in_it(bool isLockLeft)
    {
        Mount("-t", "tmpfs", "-o", "size=1m", "tmpfs");
        try
        {
            PlayTwice();
            // The lock file has to go before the remount, while the folder can still be changed.
            if (!isLockLeft)
                File.Delete(Path.Combine(_folder, "save.lock"));
            Mount("-o", "remount,ro", "tmpfs");

            using var save = new SaveFile(_folder);
            Assert.Null(save.News);
            // The save itself is sound, so its own 2 is loaded and not the backup's 1.
            Assert.Equal(new Dictionary<string, string> { ["Money"] = "2" }, save.Load());
            var refused = Assert.Throws<StoreWriteException>(() =>
                save.Commit(new Dictionary<string, string?> { ["Honour"] = "3" }, wipe: false)
            );
            Assert.Equal(SaveTrouble.ReadOnly, refused.Trouble);
            if (isLockLeft)
                Assert.Throws<SaveInUseException>(() => new SaveFile(_folder));
        }
        finally
        {
            Run("umount", "--lazy", _folder);
        }
    }

    /// <summary>
    /// The folder goes last as the mount point, so a remount runs as mount -o remount,ro tmpfs
    /// followed by the folder.
    /// </summary>
    private void Mount(params string[] arguments) => Run("mount", [.. arguments, _folder]);

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        // A command that fails ends the test here, before its checks could run on a disk in the
        // wrong state.
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>Writes until the disk is full.</summary>
    private static void Fill(string path)
    {
        using var filler = File.Create(path);
        // The exception is the way out of the endless loop; one of another type still fails the
        // test.
        try
        {
            while (true)
                filler.Write(new byte[4096]);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>Values that SQLite or the game cannot read, or that the game could never have written.</summary>
    public static TheoryData<string, string> Unreadables =>
        new()
        {
            {
                "a null",
                "DROP TABLE save; CREATE TABLE save (key TEXT, value TEXT); INSERT INTO save VALUES ('Money', NULL)"
            },
            { "not a number", "UPDATE save SET value = 'NaN' WHERE key = 'Money'" },
            { "beyond any amount", "UPDATE save SET value = '-1e308' WHERE key = 'Money'" },
            { "an absurd size", "UPDATE save SET value = printf('%.*c', 5000000, '9') WHERE key = 'Money'" },
            { "not JSON", "INSERT INTO save VALUES ('Slots', '{\"Data\":[1,')" },
        };

    [Theory]
    [MemberData(nameof(Unreadables))]
    public void A_save_with_a_value_that_cannot_be_read_is_kept_as_it_was_and_the_backup_takes_its_place(
        string _,
        string damage
    )
    {
        PlayTwice();
        Meddle(damage);
        // Read after the change, since the kept file must match the save as the launch found it.
        var damaged = File.ReadAllBytes(SavePath);

        var notice = Play(new() { ["Honour"] = "3" })!;

        Assert.Equal(SaveNewsKind.FromCopy, notice.Kind);
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(notice.KeptFiles)));
        Assert.Equal(new() { ["Money"] = "1", ["Honour"] = "3" }, Stored());
    }

    /// <summary>Values that read as something, and whether they are what the game writes under their keys.</summary>
    [Theory]
    [InlineData("an object of its shape", "INSERT INTO save VALUES ('Slots', '{\"Data\":[7]}')", true)]
    [InlineData("an object of another shape", "INSERT INTO save VALUES ('Slots', '{\"Data\":7}')", false)]
    [InlineData("text where text goes", "INSERT INTO save VALUES ('Name', 'lots')", true)]
    [InlineData("plain text where an object goes", "INSERT INTO save VALUES ('Slots', 'lots')", false)]
    [InlineData(
        "text under a key the game does not know",
        "INSERT INTO save VALUES ('FromAhead', '{\"Stars\":3}')",
        true
    )]
    public void Only_a_save_checked_whole_is_gone_on_from_and_becomes_the_launchs_copy(
        string _,
        string change,
        bool isSound
    )
    {
        // Slots must read as a dictionary of number arrays, so {"Data":[7]} fits and {"Data":7}
        // does not. Name takes any text, and a key with no rule, such as FromAhead, is let
        // through.
        var shapes = new SaveShapes()
            .Text(key => key == "Name")
            .Object<Dictionary<string, int[]>>(key => key == "Slots");
        PlayTwice();
        Meddle(change);
        var found = File.ReadAllBytes(SavePath);

        using (var save = new SaveFile(_folder, shapes: shapes))
        {
            Assert.Equal(isSound ? null : SaveNewsKind.FromCopy, save.News?.Kind);
            // Nothing is committed here, so the files show the effect of opening and copying
            // alone.
            save.KeepBackup();
        }

        // The launch's copy is of the save when it was sound, else of the backup that the game went on from.
        Assert.Equal(isSound ? "2" : "1", Read(SaveFile.BackupName)["Money"]);
        Assert.Equal(found, File.ReadAllBytes(isSound ? SavePath : Path.Combine(_folder, "damaged-save-1.db")));
    }

    /// <summary>
    /// Each value under the game's own keys, and whether the game could have written it there: the one rule by which a
    /// launch takes a file, and so the only files that ever become copies.
    /// </summary>
    public static TheoryData<string, string, bool> Values =>
        new()
        {
            { "MapLevel", "15", true },
            { "MapLevel", "16", false },
            { "MapLevel", "1e9", false },
            { "MapLevel", "2.5", false },
            { "MapLevel", "-3", false },
            { "MapLevel2", "14", true },
            { "MapLevel2", "15", false },
            { "TaskIndex1", "162", true },
            { "TaskIndex1", "163", false },
            { "TaskIndex2", "99", true },
            { "TaskIndex2", "100", false },
            { "Money", "70257903703.1436", true },
            { "Money", "-1e99", false },
            { "Money", "-0.5", false },
            { "Money", "abc", false },
            // Read only once the second school is visited, or once the hall is.
            { "Money2", "abc", false },
            { "Honour2", "-1", false },
            { "B_Lv拳法", "lots", false },
            { "DragonPearl", "-2", false },
            { "GamePlayTimes", "46821", true },
            { "GamePlayTimes", "-1", false },
            { "MapIndex", "3", false },
            { "PlayerName", "NaN", true },
            { "FromAhead", "lots", true },
            { "FromAhead", "-1e99", true },
        };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_that_the_game_could_never_have_written_damages_its_file_and_never_outranks_a_sound_one(
        string key,
        string value,
        bool isSound
    )
    {
        // The backup is left with MapLevel 5 and Money 1, and the save with MapLevel 5 and Money
        // 2.
        Play(new() { ["MapLevel"] = "5", ["Money"] = "1" }, UserData.Progress);
        Play(new() { ["Money"] = "2" }, UserData.Progress);
        // REPLACE overwrites the row of a key that exists, such as MapLevel, and adds one for a
        // key that does not, such as Honour2.
        Meddle($"REPLACE INTO save VALUES ('{key}', '{value}')");
        var found = File.ReadAllBytes(SavePath);

        // The game's own rules are passed in, so this checks UserData as much as SaveFile.
        using var save = new SaveFile(
            _folder,
            typed: UserData.Typed,
            progress: UserData.Progress,
            shapes: UserData.Shapes
        );

        if (isSound)
        {
            Assert.Null(save.News);
            Assert.Equal(value, save.Load()[key]);
            return;
        }
        Assert.Equal(SaveNewsKind.FromCopy, save.News?.Kind);
        Assert.Equal(found, File.ReadAllBytes(Assert.Single(save.News!.KeptFiles)));
        // Whoever reads the log learns which value it was.
        Assert.Contains($"under \"{key}\"", save.News.ToString());
        // Exactly the backup's values come back. With MapLevel 16 in the save, the restored level
        // is still 5, although 16 is the higher number.
        Assert.Equal(new Dictionary<string, string> { ["MapLevel"] = "5", ["Money"] = "1" }, save.Load());
        save.KeepBackup();
        // KeepBackup has just run, so a refused value that had slipped into the restored save
        // would turn up in a copy here.
        Assert.DoesNotContain(Copies(), copy => copy.ContainsKey(key) && copy[key] == value);
    }

    [Fact]
    public void A_save_that_play_finds_unreadable_after_its_copy_was_made_gives_the_copy_back()
    {
        PlayTwice();
        // The backup as it was before this launch, with Money 1.
        var before = File.ReadAllBytes(BackupPath);

        using (var save = new SaveFile(_folder))
        {
            save.KeepBackup();
            Assert.Equal("2", Read(SaveFile.BackupName)["Money"]);
            // By now the backup has been overwritten with the unreadable save's 2. KeepAsFound has
            // to put the earlier file back byte for byte, or the last good state would be lost.
            Assert.NotNull(save.KeepAsFound());
        }

        Assert.Equal(before, File.ReadAllBytes(BackupPath));
    }

    [Fact]
    public void What_the_player_typed_may_read_as_anything()
    {
        PlayTwice();
        Meddle("INSERT INTO save VALUES ('Name', 'NaN')");

        // The set of typed keys exempts Name from the check on numbers; the same NaN under Money
        // makes a save unreadable.
        using var save = new SaveFile(_folder, typed: new HashSet<string> { "Name" });

        Assert.Null(save.News);
        Assert.Equal("NaN", save.Load()["Name"]);
    }

    [Fact]
    public void A_sound_save_that_holds_nothing_gives_way_to_the_newest_copy_that_holds_progress()
    {
        PlayTwice();
        // The rows go but the table stays, so the file is a valid database with no values in it.
        Meddle("DELETE FROM save");

        // An empty set of changes adds nothing, so what Stored finds afterwards is the copy's
        // content alone.
        var notice = Play([])!;

        Assert.Equal(SaveNewsKind.HeldNothing, notice.Kind);
        Assert.Equal(new() { ["Money"] = "1" }, Stored());
    }

    [Fact]
    public void The_day_copy_is_always_one_to_two_days_old_and_the_week_copy_one_to_two_weeks()
    {
        var start = new DateTimeOffset(2026, 3, 1, 9, 0, 0, TimeSpan.Zero);
        // Launched every hour, three or eleven for a month, then again after ten days away.
        int[] gaps = [1, 3, 11];
        // Launch i falls at the sum of the first i gaps: 0, 1, 4, 15, 16, 19, 30 and so on, with
        // 15 hours to each round of three. The last of the 150 is at hour 739, almost 31 days in,
        // and the one added below at hour 979.
        var launches = Enumerable.Range(0, 150).Select(i => Enumerable.Range(0, i).Sum(j => gaps[j % 3])).ToList();
        var played = launches[^1];
        launches.Add(played + 10 * 24);
        for (var index = 0; index < launches.Count; index++)
        {
            var now = start.AddHours(launches[index]);
            // The clock is set to the launch's time, and the ages below are measured from the same
            // moment against the write times of the copies.
            using (var save = new SaveFile(_folder, new Clock(now), progress: Measure))
            {
                Assert.Null(save.News);
                save.KeepBackup();
                // Committed after the copy is made, so the backup of launch index holds the number
                // of the launch before it, which is index.
                save.Commit(new Dictionary<string, string?> { ["Played"] = $"{index + 1}" }, false);
            }

            // Gives null for a copy that does not exist, and reading its Value then fails the
            // test.
            double? Age(string name) =>
                File.Exists(Path.Combine(_folder, name))
                    ? (now - File.GetLastWriteTimeUtc(Path.Combine(_folder, name))).TotalHours
                    : null;
            if (index > 0)
                Assert.Equal($"{index}", Read(SaveFile.BackupName)["Played"]);
            // False only for the launch after the ten days away, where a copy may be older than
            // the upper bound and just the lower one is checked.
            var isPlayedDaily = launches[index] <= played;
            // Checked from hour 39 on. With regular launches the day copy must be between 24 and
            // 59 hours old.
            if (launches[index] >= 24 + 15)
                Assert.InRange(Age(SaveFile.DayName)!.Value, 24, isPlayedDaily ? 2 * 24 + 11 : double.MaxValue);
            // Checked from hour 216 on, with an age of 168 to 408 hours during regular play.
            if (launches[index] >= 7 * 24 + 2 * 24)
                Assert.InRange(
                    Age(SaveFile.WeekName)!.Value,
                    7 * 24,
                    isPlayedDaily ? 14 * 24 + 3 * 24 : double.MaxValue
                );
        }
        // Each copy is of a launch, and none of an earlier one than the copy younger than it.
        var held = Copies().Select(copy => int.Parse(copy["Played"])).ToList();
        // Copies lists the files from the youngest kind to the oldest, so the launch numbers may
        // only fall or stay equal along the list.
        Assert.Equal(held.OrderDescending(), held);
    }

    [Fact]
    public void A_sound_save_with_less_progress_than_a_copy_is_kept_aside_and_the_copy_is_played_on()
    {
        Play(new() { ["Level"] = "5", ["Played"] = "100" }, Measure);
        // The copy now has Level 5 and Played 100. The save will have Level 2 and Played 200, and
        // is still the lesser one because the level is weighed first.
        Play(new() { ["Played"] = "200" }, Measure);
        // The sitting that lost ground left more keys than the copy holds, each of a day.
        Meddle(
            "UPDATE save SET value = '2' WHERE key = 'Level'; "
                + string.Concat(Enumerable.Range(1, 9).Select(day => $"INSERT INTO save VALUES ('Daily{day}', '1'); "))
        );
        var shrunken = File.ReadAllBytes(SavePath);

        var notice = Play(new() { ["Played"] = "201" }, Measure)!;

        Assert.Equal(SaveNewsKind.LostGround, notice.Kind);
        Assert.NotNull(notice.CopyMade);
        Assert.Equal(shrunken, File.ReadAllBytes(Assert.Single(notice.KeptFiles)));
        // Level comes from the copy and Played from this launch's commit, and none of the nine
        // Daily keys has come across.
        Assert.Equal(new() { ["Level"] = "5", ["Played"] = "201" }, Stored());
        // And the lesser file reached no copy.
        Assert.All(Copies(), copy => Assert.Equal("5", copy["Level"]));
    }

    [Fact]
    public void A_copy_that_comes_of_age_holding_less_gives_way_to_none()
    {
        var start = new DateTimeOffset(2026, 3, 1, 9, 0, 0, TimeSpan.Zero);
        void Launch(int hours)
        {
            using var save = new SaveFile(_folder, new Clock(start.AddHours(hours)), progress: Measure);
            save.KeepBackup();
            save.Commit(new Dictionary<string, string?> { ["Level"] = "5", ["Played"] = $"{hours}" }, wipe: false);
        }
        // Together these launches leave a day copy from hour 0 and a younger one waiting to take
        // its place.
        foreach (var hours in new[] { 0, 1, 2, 30, 31 })
            Launch(hours);
        var waiting = Path.Combine(_folder, SaveFile.DayNextName);
        // The connection is closed before the write time is set, because the change itself stamps
        // the file with the real time.
        using (var meddler = new SqliteConnection($"Data Source={waiting};Pooling=False"))
        {
            meddler.Open();
            new SqliteCommand("UPDATE save SET value = '1' WHERE key = 'Level'", meddler).ExecuteNonQuery();
        }
        // Puts the file back on the test's clock. At hour 60 it is 29 hours old, more than a day,
        // and so due to replace the day copy.
        File.SetLastWriteTimeUtc(waiting, start.AddHours(31).UtcDateTime);

        Launch(60);

        // The day copy is still the one from hour 0: the aged file with Level 1 was not allowed to
        // take its place.
        Assert.Equal(("5", "0"), (Read(SaveFile.DayName)["Level"], Read(SaveFile.DayName)["Played"]));
        Assert.All(Copies(), copy => Assert.Equal("5", copy["Level"]));
    }

    [Fact]
    public void A_damaged_copy_is_kept_aside_before_it_could_be_written_over_and_the_player_is_told_once()
    {
        PlayTwice();
        // The save holds 3 and the backup 2 when the backup is damaged.
        Play(new() { ["Money"] = "3" });
        var damaged = Damage(BackupPath, "garbage after the first page");

        var notice = Play(new() { ["Money"] = "4" })!;

        Assert.Equal(SaveNewsKind.CopyDamaged, notice.Kind);
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(notice.KeptFiles)));
        Assert.EndsWith("damaged-backup-1.db", notice.KeptFiles[0]);
        Assert.Equal(new() { ["Money"] = "4" }, Stored());
        // Exactly one copy holds 3, the backup made by this launch, so damage to the old one did
        // not stop a new one from being written.
        Assert.Equal("3", Assert.Single(Copies(), copy => copy["Money"] == "3")["Money"]);
    }

    [Fact]
    public void With_every_copy_damaged_too_a_new_game_begins_and_no_kept_file_is_overwritten()
    {
        PlayTwice();
        var first = Damage(SavePath, "cut in half");
        // This launch restores the save from the backup, so there is a readable file to damage
        // again, and one kept file that the later ones must not overwrite.
        var firstKept = Play([])!.KeptFiles[0];
        byte[][] damaged =
        [
            Damage(SavePath, "garbage"),
            Damage(BackupPath, "empty"),
            Damage(Path.Combine(_folder, SaveFile.DayNextName), "last byte lost"),
        ];

        var notice = Play([])!;

        Assert.Equal(SaveNewsKind.NewGame, notice.Kind);
        // The order counts too: the save first, then the backup, then the waiting day copy, as in
        // the array above.
        Assert.Equal(damaged, notice.KeptFiles.Select(File.ReadAllBytes));
        Assert.Equal(first, File.ReadAllBytes(firstKept));
        Assert.Empty(Stored());
    }

    [Theory]
    [InlineData(false, SaveNewsKind.FromCopy)]
    [InlineData(true, SaveNewsKind.NewGame)]
    public void The_save_notice_is_read_before_the_opening_guide_says_its_first_line(
        bool isEveryCopyDamaged,
        SaveNewsKind told
    )
    {
        PlayTwice();
        Damage(SavePath, "garbage");
        if (isEveryCopyDamaged)
            Damage(BackupPath, "empty");
        // Opened before the game starts, so the damage is found and the news settled by the time
        // the game is given this store.
        using var save = new SaveFile(_folder);
        Assert.Equal(told, save.News?.Kind);
        using var game = GameRig.Launch(options: new() { Store = save });

        var notice = AwaitNotice(game);
        Assert.True(GameEntry.Guide.IsInGuide);
        // The guide is already running but has not spoken, although AwaitNotice let the game run
        // on after the notice appeared.
        Assert.Null(GameEntry.UI.GetUI<UIDialog>());

        // Fails when anything covers the button.
        game.TapIn(notice, it => it.btnContinue);
        game.RunUntil(() => GameEntry.UI.GetUI<UIDialog>() is not null, seconds: 10);
        Assert.True(notice.IsDestroyed);
        Assert.Equal(GuideID.xinshouyingdao, GameEntry.Guide.CurGuid);
    }

    /// <summary>
    /// The launch that finds the save damaged sets it aside and writes the copy in its place before any window opens.
    /// When it ends before its notice is seen (no display, a kill while loading), the next launch tells the player, once.
    /// </summary>
    [Theory]
    [InlineData(false, SaveNewsKind.FromCopy, "could not be read, so the game goes on from the copy made on")]
    [InlineData(true, SaveNewsKind.NewGame, "so a new game begins")]
    public void A_launch_that_ends_before_its_save_notice_leaves_the_next_to_tell_it(
        bool isEveryCopyDamaged,
        SaveNewsKind told,
        string says
    )
    {
        PlayTwice();
        var damaged = Damage(SavePath, "garbage");
        if (isEveryCopyDamaged)
            Damage(BackupPath, "empty");
        // Stands for a launch that ends early: opening the save repairs the files, and disposing
        // it at once means that no window shows the notice.
        using (var cutShort = new SaveFile(_folder))
            Assert.Equal(told, cutShort.News?.Kind);

        using (var save = new SaveFile(_folder))
        {
            // The files are sound again, so this launch has no news of its own. The notice below
            // comes from what the earlier launch left untold.
            Assert.Null(save.News);
            using var game = GameRig.Launch(options: new() { Store = save });
            var notice = AwaitNotice(game);
            Assert.Contains(says, notice.Told);
            Assert.Contains("damaged-save-1.db", notice.Told);
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_folder, "damaged-save-1.db")));
            game.TapIn(notice, it => it.btnContinue);
            game.Run(1);
        }

        using var again = new SaveFile(_folder);
        // Once the player has closed the notice, a further launch has nothing left to tell.
        Assert.Empty(((IStore)again).Untold);
    }

    [Fact]
    public void A_returning_player_reads_the_save_notice_before_the_daily_rewards_open()
    {
        // The guide's key goes in with the first launch because only the backup is read after the
        // damage. Put in the second, it would be lost and the player would count as new.
        Play(new() { ["Money"] = "1", ["GuideIDxinshouyingdao"] = "1" });
        Play(new() { ["Money"] = "2" });
        Damage(SavePath, "cut in half");
        using var save = new SaveFile(_folder);
        using var game = GameRig.Launch(options: new() { Store = save });

        var notice = AwaitNotice(game);
        Assert.Null(GameEntry.UI.GetUI<UIRewardPanel>());

        game.TapIn(notice, it => it.btnContinue);
        game.RunUntil(() => GameEntry.UI.GetUI<UIRewardPanel>() is not null, seconds: 5);
    }

    [Fact]
    public void A_save_that_vanished_comes_back_from_the_backup_unless_it_was_wiped()
    {
        PlayTwice();
        File.Delete(SavePath);
        Assert.Equal(SaveNewsKind.FromCopy, Play([])!.Kind);

        using (var save = new SaveFile(_folder))
        {
            // The wipe is committed before KeepBackup, the reverse of the order in Play, so an old
            // backup left in the folder would show up in the check below.
            save.Commit(new Dictionary<string, string?> { ["After"] = "wipe" }, wipe: true);
            save.KeepBackup();
        }

        Assert.False(File.Exists(BackupPath));
        Assert.Equal(new() { ["After"] = "wipe" }, Stored());
    }

    [Fact]
    public void A_launch_that_gets_no_further_than_reading_changes_neither_save_nor_backup()
    {
        PlayTwice();
        // Reads both files anew at each call, so the two results can be compared.
        byte[][] Files() => [File.ReadAllBytes(SavePath), File.ReadAllBytes(BackupPath)];
        var before = Files();

        // Opens and loads without KeepBackup or Commit, as a launch does that stops after reading.
        Stored();

        Assert.Equal(before, Files());
    }

    [Fact]
    public void A_commit_that_fails_midway_writes_nothing_and_the_next_one_works()
    {
        PlayTwice();
        using (var meddler = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
        {
            meddler.Open();
            // FAIL, unlike ABORT, leaves in place the changes made before it. Money 0 could
            // therefore stay without Level unless the commit itself rolls back.
            const string refuse =
                "CREATE TRIGGER refuse BEFORE INSERT ON save WHEN new.key = 'Level' BEGIN SELECT RAISE(FAIL, 'full'); END";
            using var command = new SqliteCommand(refuse, meddler);
            command.ExecuteNonQuery();
        }

        using (var save = new SaveFile(_folder))
        {
            Dictionary<string, string?> purchase = new() { ["Money"] = "0", ["Level"] = "2" };
            // Takes IOException or any type derived from it.
            Assert.ThrowsAny<IOException>(() => save.Commit(purchase, wipe: false));
            save.Commit(new Dictionary<string, string?> { ["Honour"] = "3" }, wipe: false);
        }

        // Money is still 2, so the half-done purchase was undone, and Honour shows that the same
        // open save could commit again.
        Assert.Equal(new() { ["Money"] = "2", ["Honour"] = "3" }, Stored());
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public async Task A_writer_keeps_others_out_and_killing_it_never_tears_the_save_or_loses_a_commit()
    {
        PlayTwice();
        var committed = 0;
        for (var kill = 0; kill < 50; kill++)
        {
            // The test assembly is started as a program, with the writer's name and the folder as
            // its arguments.
            string[] arguments = [typeof(EndlessWriter).Assembly.Location, nameof(EndlessWriter), _folder];
            using var writer = Process.Start(
                new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true }
            )!;
            Task<string> reports;
            try
            {
                // The writer's first line is the number it found in the save. Waiting for it also
                // makes sure that the folder is locked before the next check.
                committed = int.Parse((await writer.StandardOutput.ReadLineAsync())!);
                // Reading starts before the kill and goes on in the background, so a full pipe
                // cannot hold the writer up.
                reports = writer.StandardOutput.ReadToEndAsync();
                Assert.Throws<SaveInUseException>(() => new SaveFile(_folder));
                await Task.Delay(Random.Shared.Next(200));
            }
            finally
            {
                // In the finally block because the writer never ends by itself, even when a check
                // above has failed.
                writer.Kill();
                await writer.WaitForExitAsync();
            }
            // Each finished line after the first stands for one commit: a start at 120 and 7 more
            // lines make 127.
            committed += (await reports).Count('\n');

            using var save = new SaveFile(_folder);
            Assert.Null(save.News);
            var numbers = Enumerable
                .Range(0, EndlessWriter.Keys)
                .Select(key => save.Load().GetValueOrDefault($"{key}", "0"));
            // Distinct must leave one number, or a commit was torn across its keys. That number
            // may be one ahead of the count, 128 in the example, when the kill falls between a
            // commit and its line. Parsing skips the spaces the value is padded with.
            Assert.InRange(int.Parse(Assert.Single(numbers.Distinct())), committed, committed + 1);
        }
        Assert.True(committed > 50, "The writer was hardly ever writing when it was killed.");
    }

    [Fact]
    public void The_log_keeps_the_newest_entries_within_its_limit()
    {
        var log = new LogFile(_folder, limit: 1000);
        // The messages alone come to 3090 bytes in UTF-8, more than the 2200 allowed below, so
        // older entries have to be dropped.
        for (var i = 0; i < 200; i++)
            log.LogInformation("游戏开始 {Number}", i);
        log.LogError(new IOException("disk full"), "Not saved");

        var files = new DirectoryInfo(_folder).GetFiles();
        Assert.InRange(files.Sum(file => file.Length), 1000, 2200);
        var text = string.Concat(files.Select(file => File.ReadAllText(file.FullName)));
        Assert.Contains("游戏开始 199", text);
        Assert.Contains("disk full", text);
    }

    private void Meddle(string sql)
    {
        // Without pooling, the file is closed when the connection is disposed, and a test can then
        // read its bytes or open it as a save.
        using var meddler = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        meddler.Open();
        using var command = new SqliteCommand(sql, meddler);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Stands still at the given moment, so whatever one launch asks of it gets the same time.
    /// </summary>
    private sealed class Clock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }

    /// <summary>Weighs a save by its level first, then by the time played.</summary>
    private static readonly SaveProgress Measure = new([
        ["Level"],
        ["Played"],
    ]);

    /// <summary>What each copy holds.</summary>
    private IEnumerable<Dictionary<string, string>> Copies() =>
        new[] { SaveFile.BackupName, SaveFile.DayNextName, SaveFile.DayName, SaveFile.WeekNextName, SaveFile.WeekName }
            .Where(name => File.Exists(Path.Combine(_folder, name)))
            .Select(Read)
            .ToList();

    private Dictionary<string, string> Read(string name)
    {
        // Opened read-only and without SaveFile, so a look inside changes nothing and works while
        // a save is open and holds the lock.
        using var copy = new SqliteConnection($"Data Source={Path.Combine(_folder, name)};Pooling=False;Mode=ReadOnly");
        copy.Open();
        using var rows = new SqliteCommand("SELECT key, value FROM save", copy).ExecuteReader();
        Dictionary<string, string> values = [];
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetString(1);
        return values;
    }

    /// <summary>
    /// One whole launch: open, copy, commit, close. The copy is made before the commit, so the
    /// backup is one launch behind the save. Returns null when the launch had nothing to tell.
    /// </summary>
    private SaveNews? Play(Dictionary<string, string?> changes, SaveProgress? progress = null)
    {
        using var save = new SaveFile(_folder, progress: progress);
        save.KeepBackup();
        save.Commit(changes, wipe: false);
        return save.News;
    }

    /// <summary>The notice of what became of the save, once it has stood long enough for anything else to open.</summary>
    private static UISaveNews AwaitNotice(GameRig game)
    {
        game.RunUntil(() => GameEntry.UI.GetUI<UISaveNews>() is not null, seconds: 30);
        // Runs on after the notice has appeared, so a window that wrongly opens over it or beside
        // it has time to show.
        game.Run(8);
        return GameEntry.UI.GetUI<UISaveNews>()!;
    }

    /// <summary>Leaves 1 money in the backup and 2 in the save.</summary>
    private void PlayTwice()
    {
        // The first launch has no earlier values to copy and commits 1; the second copies that 1
        // and then commits 2.
        Play(new() { ["Money"] = "1" });
        Play(new() { ["Money"] = "2" });
    }

    private Dictionary<string, string> Stored()
    {
        using var save = new SaveFile(_folder);
        // Reading counts as a launch too, so this also checks that the one before left a sound
        // save and nothing to report.
        Assert.Null(save.News);
        return new(save.Load());
    }

    /// <summary>
    /// Returns the bytes it wrote, for comparison with the file that is kept aside. The file must
    /// exist and the damage must be a key of Damages, or it throws.
    /// </summary>
    internal static byte[] Damage(string path, string damage)
    {
        var bytes = Damages[damage](File.ReadAllBytes(path));
        File.WriteAllBytes(path, bytes);
        return bytes;
    }
}
