using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Pinewind.Desktop.Tests;

public sealed class SaveFileTests : IDisposable
{
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["empty"] = _ => [],
        ["cut in half"] = file => file[..(file.Length / 2)],
        ["last byte lost"] = file => file[..^1],
        ["garbage"] = file => [.. file.Select((_, i) => (byte)(i * 31))],
        ["garbage after the first page"] = file => [.. file.Select((b, i) => i < 4096 ? b : (byte)(i * 31))],
    };

    private readonly string _folder = Directory.CreateTempSubdirectory("pinewind-").FullName;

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
        Mount("-t", "tmpfs", "-o", "size=1m", "tmpfs");
        try
        {
            PlayTwice();
            var damaged = Damage(SavePath, "garbage");
            var filler = Path.Combine(_folder, "filler");
            if (disk == "full")
                Fill(filler);
            else
                Mount("-o", "remount,ro", "tmpfs");

            using (var save = new SaveFile(_folder))
            {
                Assert.Equal(SaveNewsKind.FromCopy, save.News!.Kind);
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
                save.Commit(new Dictionary<string, string?> { ["Honour"] = "3" }, wipe: false);
            }

            Assert.Equal(new() { ["Money"] = "1", ["Honour"] = "3" }, Stored());
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_folder, "damaged-save-1.db")));
        }
        finally
        {
            Run("umount", "--lazy", _folder);
        }
    }

    private void Mount(params string[] arguments) => Run("mount", [.. arguments, _folder]);

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>Writes until the disk is full.</summary>
    private static void Fill(string path)
    {
        using var filler = File.Create(path);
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
        var damaged = File.ReadAllBytes(SavePath);

        var notice = Play(new() { ["Honour"] = "3" })!;

        Assert.Equal(SaveNewsKind.FromCopy, notice.Kind);
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(notice.KeptFiles)));
        Assert.Equal(new() { ["Money"] = "1", ["Honour"] = "3" }, Stored());
    }

    [Fact]
    public void What_the_player_typed_may_read_as_anything()
    {
        PlayTwice();
        Meddle("INSERT INTO save VALUES ('Name', 'NaN')");

        using var save = new SaveFile(_folder, typed: new HashSet<string> { "Name" });

        Assert.Null(save.News);
        Assert.Equal("NaN", save.Load()["Name"]);
    }

    [Fact]
    public void A_sound_save_that_holds_nothing_gives_way_to_the_newest_copy_that_holds_progress()
    {
        PlayTwice();
        Meddle("DELETE FROM save");

        var notice = Play([])!;

        Assert.Equal(SaveNewsKind.HeldNothing, notice.Kind);
        Assert.Equal(new() { ["Money"] = "1" }, Stored());
    }

    [Fact]
    public void Copies_of_a_day_and_a_week_outlast_launches_and_none_gives_way_to_one_with_less_progress()
    {
        var start = new DateTimeOffset(2026, 3, 1, 9, 0, 0, TimeSpan.Zero);
        // Each launch adds a key to what it found. A sitting before the launch of day 9 lost all but the first.
        foreach (var hours in new[] { 0, 1, 25, 26, 50, 8 * 24, 8 * 24 + 1, 9 * 24, 9 * 24 + 1 })
        {
            if (hours == 9 * 24)
                Meddle("DELETE FROM save WHERE key <> '0'");
            using var save = new SaveFile(_folder, new Clock(start.AddHours(hours)));
            save.KeepBackup();
            save.Commit(new Dictionary<string, string?> { [$"{hours}"] = "1" }, wipe: false);
        }

        int Progress(string name)
        {
            using var copy = new SqliteConnection($"Data Source={Path.Combine(_folder, name)};Pooling=False");
            copy.Open();
            return Convert.ToInt32(new SqliteCommand("SELECT count(*) FROM save", copy).ExecuteScalar());
        }
        Assert.Equal(
            [("backup.db", 2), ("backup-day.db", 6), ("backup-week.db", 5)],
            new[] { SaveFile.BackupName, SaveFile.DayName, SaveFile.WeekName }.Select(name => (name, Progress(name)))
        );
    }

    [Fact]
    public void With_every_copy_damaged_too_a_new_game_begins_and_no_kept_file_is_overwritten()
    {
        PlayTwice();
        var first = Damage(SavePath, "cut in half");
        var firstKept = Play([])!.KeptFiles[0];
        byte[][] damaged =
        [
            Damage(SavePath, "garbage"),
            Damage(BackupPath, "empty"),
            Damage(Path.Combine(_folder, SaveFile.DayName), "last byte lost"),
        ];

        var notice = Play([])!;

        Assert.Equal(SaveNewsKind.NewGame, notice.Kind);
        Assert.Equal(damaged, notice.KeptFiles.Select(File.ReadAllBytes));
        Assert.Equal(first, File.ReadAllBytes(firstKept));
        Assert.Empty(Stored());
    }

    [Fact]
    public void A_save_that_vanished_comes_back_from_the_backup_unless_it_was_wiped()
    {
        PlayTwice();
        File.Delete(SavePath);
        Assert.Equal(SaveNewsKind.FromCopy, Play([])!.Kind);

        using (var save = new SaveFile(_folder))
        {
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
        byte[][] Files() => [File.ReadAllBytes(SavePath), File.ReadAllBytes(BackupPath)];
        var before = Files();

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
            const string refuse =
                "CREATE TRIGGER refuse BEFORE INSERT ON save WHEN new.key = 'Level' BEGIN SELECT RAISE(FAIL, 'full'); END";
            using var command = new SqliteCommand(refuse, meddler);
            command.ExecuteNonQuery();
        }

        using (var save = new SaveFile(_folder))
        {
            Dictionary<string, string?> purchase = new() { ["Money"] = "0", ["Level"] = "2" };
            Assert.ThrowsAny<IOException>(() => save.Commit(purchase, wipe: false));
            save.Commit(new Dictionary<string, string?> { ["Honour"] = "3" }, wipe: false);
        }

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
            string[] arguments = [typeof(EndlessWriter).Assembly.Location, nameof(EndlessWriter), _folder];
            using var writer = Process.Start(
                new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true }
            )!;
            Task<string> reports;
            try
            {
                committed = int.Parse((await writer.StandardOutput.ReadLineAsync())!);
                reports = writer.StandardOutput.ReadToEndAsync();
                Assert.Throws<SaveInUseException>(() => new SaveFile(_folder));
                await Task.Delay(Random.Shared.Next(200));
            }
            finally
            {
                writer.Kill();
                await writer.WaitForExitAsync();
            }
            committed += (await reports).Count('\n');

            using var save = new SaveFile(_folder);
            Assert.Null(save.News);
            var numbers = Enumerable
                .Range(0, EndlessWriter.Keys)
                .Select(key => save.Load().GetValueOrDefault($"{key}", "0"));
            Assert.InRange(int.Parse(Assert.Single(numbers.Distinct())), committed, committed + 1);
        }
        Assert.True(committed > 50, "The writer was hardly ever writing when it was killed.");
    }

    [Fact]
    public void The_log_keeps_the_newest_entries_within_its_limit()
    {
        var log = new LogFile(_folder, limit: 1000);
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
        using var meddler = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        meddler.Open();
        using var command = new SqliteCommand(sql, meddler);
        command.ExecuteNonQuery();
    }

    private sealed class Clock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }

    private SaveNews? Play(Dictionary<string, string?> changes)
    {
        using var save = new SaveFile(_folder);
        save.KeepBackup();
        save.Commit(changes, wipe: false);
        return save.News;
    }

    /// <summary>Leaves 1 money in the backup and 2 in the save.</summary>
    private void PlayTwice()
    {
        Play(new() { ["Money"] = "1" });
        Play(new() { ["Money"] = "2" });
    }

    private Dictionary<string, string> Stored()
    {
        using var save = new SaveFile(_folder);
        Assert.Null(save.News);
        return new(save.Load());
    }

    internal static byte[] Damage(string path, string damage)
    {
        var bytes = Damages[damage](File.ReadAllBytes(path));
        File.WriteAllBytes(path, bytes);
        return bytes;
    }
}
