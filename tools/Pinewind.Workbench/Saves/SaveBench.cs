using System.Diagnostics;
using System.Text;
using Microsoft.Data.Sqlite;
using SkiaSharp;

namespace Pinewind.Workbench;

/// <summary>What a case found: whether the game kept its promise, and what the player saw.</summary>
internal sealed record SaveVerdict(bool Held, string Seen);

/// <summary>Something the player was told: where ("banner" or "notice") and what.</summary>
internal sealed record Notice(string Where, string Text);

/// <summary>A virtual screen with a save folder, on which the real game is launched, read and quit.</summary>
internal sealed class SaveBench : IDisposable
{
    /// <summary>The copy from the launch before has less than the save.</summary>
    public const double SavedMoney = 7_654_321;
    public const double CopiedMoney = 5_000_000;

    /// <summary>What a new game shows before it has written any.</summary>
    public const double StartingMoney = 2000;

    /// <summary>Under which the save holds a reward that was claimed and has not yet reached its counter.</summary>
    public const string OwedKey = "RewardsInFlight";

    /// <summary>Debian's, for the machine's own architecture.</summary>
    private static readonly string FakeTime =
        Directory
            .EnumerateDirectories("/usr/lib")
            .Select(folder => Path.Combine(folder, "faketime", "libfaketimeMT.so.1"))
            .FirstOrDefault(File.Exists)
        ?? "libfaketimeMT.so.1";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualScreen _screen;
    private readonly IReadOnlyDictionary<string, string> _good;
    private readonly bool _chinese;
    private readonly DirectoryInfo? _shots;
    private readonly string _name;
    private readonly StringBuilder _errors = new();
    private readonly List<Process> _games = [];
    private readonly List<string> _mounts = [];
    private readonly List<Sighting> _seen = [];

    private sealed record Sighting(Process Game, string Kind, string Rest);

    /// <param name="openGl">Whether a window on its screen can have OpenGL.</param>
    public SaveBench(
        IReadOnlyDictionary<string, string> good,
        bool chinese,
        DirectoryInfo? shots,
        string name,
        bool openGl = true
    )
    {
        (_good, _chinese, _shots, _name) = (good, chinese, shots, name);
        _screen = new(openGl: openGl);
        Directory.CreateDirectory(Folder);
    }

    public string Folder => _screen.SaveFolder;
    public string Home => _screen.Home;

    /// <summary>Of the system, which a new game speaks; a save speaks the language it holds.</summary>
    private string Locale => _chinese ? "zh_CN.UTF-8" : "en_GB.UTF-8";
    public string SavePath => Path.Combine(Folder, SaveFile.Name);
    public string BackupPath => Path.Combine(Folder, SaveFile.BackupName);

    /// <summary>A school well on its way, made by playing it headless.</summary>
    public static IReadOnlyDictionary<string, string> GoodProgress()
    {
        using var game = GameRig.School(BuildingID.抗击打, mapLevel: 6, () => GameRig.BuildUp(0.5f));
        game.Run(5);
        return new Dictionary<string, string>(game.Store.Values);
    }

    /// <summary>A backup from the launch before and a save with more money since.</summary>
    public void WriteGood(IReadOnlyDictionary<string, string?>? more = null)
    {
        using (var first = new SaveFile(Folder))
            first.Commit(With(CopiedMoney), wipe: false);
        using var second = new SaveFile(Folder);
        second.KeepBackup();
        second.Commit(
            new Dictionary<string, string?>(more ?? With(SavedMoney)) { ["Money"] = $"{SavedMoney}" },
            wipe: false
        );
    }

    /// <summary>Starts the game, with the probe that reads its screen riding along.</summary>
    public Process Launch(IReadOnlyDictionary<string, string?>? environment = null, string? fakeTime = null)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(SaveProbe).Assembly.Location, "saves", SavesCommand.AsTheGame]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = _screen.Display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = _screen.Home,
                ["XDG_CONFIG_HOME"] = _screen.Home,
                ["XDG_CACHE_HOME"] = _screen.Home,
                ["LANG"] = Locale,
                ["LANGUAGE"] = Locale,
                ["LC_ALL"] = Locale,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                // The screen's drawing is done in software: a few threads each, so that many cases can play at once.
                ["LP_NUM_THREADS"] = "2",
            },
        };
        if (fakeTime is not null)
        {
            // The game's clock only: frames still count real seconds.
            start.Environment["LD_PRELOAD"] = FakeTime;
            start.Environment["FAKETIME_TIMESTAMP_FILE"] = fakeTime;
            start.Environment["FAKETIME_CACHE_DURATION"] = "1";
            start.Environment["FAKETIME_DONT_FAKE_MONOTONIC"] = "1";
            start.Environment["DONT_FAKE_MONOTONIC"] = "1";
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        var game = Process.Start(start)!;
        game.ErrorDataReceived += (_, line) =>
        {
            lock (_errors)
                _errors.AppendLine(line.Data);
        };
        game.OutputDataReceived += (_, line) =>
        {
            if (SaveProbe.Read(line.Data) is var (kind, rest))
                lock (_seen)
                    _seen.Add(new(game, kind, rest));
        };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        _games.Add(game);
        return game;
    }

    /// <summary>Waits until the game last launched can be played, then lets it play.</summary>
    public void Play(TimeSpan playing)
    {
        _screen.AwaitWindow(GlWindow.Title);
        var game = _games[^1];
        Await(game, SaveProbe.Playable);
        Thread.Sleep(playing);
    }

    /// <summary>Waits for the probe in a game to say something of a kind, and gives what it said.</summary>
    public string Await(Process game, string kind, TimeSpan? patience = null)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            if (Saw(game, kind) is [.., var last])
                return last;
            if (game.HasExited || waited.Elapsed > (patience ?? Patience))
                throw new RigException(
                    $"The game {(game.HasExited ? $"ended ({game.ExitCode})" : "went on")} and never showed \"{kind}\"{Stopped()}."
                );
            Thread.Sleep(20);
        }
    }

    /// <summary>What the probe in a game, or in any of this case's games, said of a kind, in order.</summary>
    public string[] Saw(Process? game, string kind)
    {
        lock (_seen)
            return
            [
                .. _seen
                    .Where(seen => (game is null || seen.Game == game) && seen.Kind == kind)
                    .Select(seen => seen.Rest),
            ];
    }

    /// <summary>What the money counter showed last, in the game given or in whichever showed it last.</summary>
    public ShownMoney? Shown(Process? game = null) =>
        Saw(game, SaveProbe.Money) is [.., var last] ? ShownMoney.Parse(last) : null;

    /// <summary>The game's window, or its message's, once it is shown and has the focus.</summary>
    public string Window() => _screen.AwaitWindow(GlWindow.Title);

    /// <summary>Presses a key in the window that has the focus.</summary>
    public void Press(string key) => _screen.Do($"key {key}");

    /// <summary>How much of a window is the message's paper, and how many of its pixels are ink.</summary>
    public (double Paper, int Ink) Painted(string window)
    {
        var file = Path.Combine(Home, "window.png");
        _screen.Start("import", "-window", window, file).WaitForExit();
        using var picture = SKBitmap.Decode(file);
        if (picture is null)
            return (0, 0);
        var pixels = picture.Pixels;
        return (
            pixels.Count(pixel => Near(pixel, Paper)) / (double)pixels.Length,
            pixels.Count(pixel => Near(pixel, Ink))
        );
    }

    private static readonly SKColor Paper = new(0xFF, 0xF3, 0xD9),
        Ink = new(0x55, 0x30, 0x1F);

    private static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 24;

    /// <summary>Clicks where the window shows something, in the window's own pixels.</summary>
    public void Click(int x, int y) =>
        _screen.Do($"mousemove --window {_screen.AwaitWindow(GlWindow.Title)} {x} {y} click 1");

    /// <summary>Closes the game as a player would. A game that asks to be closed again is, once its picture is kept.</summary>
    /// <returns>Whether it asked.</returns>
    public bool Quit(Process game)
    {
        VirtualScreen.Terminate(game);
        if (game.WaitForExit(TimeSpan.FromSeconds(15)))
        {
            // And whatever it wrote is read.
            game.WaitForExit();
            return false;
        }
        Shot("at-quit");
        VirtualScreen.Terminate(game);
        if (!game.WaitForExit(Patience))
            throw new RigException("The game did not end when closed twice.");
        game.WaitForExit();
        return true;
    }

    public static void Kill(Process game)
    {
        game.Kill();
        game.WaitForExit();
    }

    public void Shot(string moment = "")
    {
        if (_shots is null)
            return;
        var name = string.Concat(
            $"{_name} {(_chinese ? "zh" : "en")} {moment}".Trim().Select(c => char.IsLetterOrDigit(c) ? c : '-')
        );
        _screen.Start("import", "-window", "root", Path.Combine(_shots.FullName, $"{name}.png")).WaitForExit();
    }

    /// <summary>What the save holds now, read without touching it; null when it cannot be read.</summary>
    public double? Money(string? path = null)
    {
        try
        {
            // As the game reads a file on a disk where SQLite can make nothing: the game is over, nobody writes it.
            var file = new Uri(Path.GetFullPath(path ?? SavePath)).AbsoluteUri + "?immutable=1";
            using var save = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
            save.Open();
            using var query = new SqliteCommand("SELECT value FROM save WHERE key = 'Money'", save);
            return query.ExecuteScalar() switch
            {
                string text when double.TryParse(text, out var money) => money,
                null => StartingMoney,
                _ => null,
            };
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    public string[] Kept() => [.. Directory.GetFiles(Folder, "damaged-*.db").Select(Path.GetFileName).Order()!];

    public bool Exists(string name) => File.Exists(Path.Combine(Folder, name));

    /// <summary>The file in the save folder that holds these bytes as they were, if one does.</summary>
    public string? Holds(byte[] bytes) =>
        Directory
            .GetFiles(Folder)
            .Where(file => new FileInfo(file).Length == bytes.Length)
            .FirstOrDefault(file => File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            is { } found
            ? Path.GetFileName(found)
            : null;

    /// <summary>Why the game had to stop, as its log says, if it did.</summary>
    private string Stopped() =>
        Log().Split('\n').SkipWhile(line => !line.Contains("had to stop")).Skip(1).FirstOrDefault() is { } why
            ? $": {Shorten(why.Trim())}"
            : "";

    /// <summary>What the game wrote to the terminal.</summary>
    public string Errors()
    {
        lock (_errors)
            return _errors.ToString();
    }

    /// <summary>The log, and what the game wrote to the terminal when it could not write its log.</summary>
    public string Log()
    {
        var file = Path.Combine(Folder, "pinewind.log");
        lock (_errors)
            return (File.Exists(file) ? File.ReadAllText(file) : "") + _errors;
    }

    /// <summary>What the player was shown about the save, on the main screen's banner or in a notice, in order.</summary>
    public Notice[] Told() =>
        [
            .. Saw(null, SaveProbe.Told)
                .Select(told => told.Split(' ', 2))
                .Select(parts => new Notice(parts[0], parts.ElementAtOrDefault(1) ?? "")),
        ];

    /// <summary>The time away that each launch or return counted, in seconds.</summary>
    public int[] Away() =>
        [
            .. Log()
                .Split('\n')
                .Where(line => line.Contains("本次离线时长"))
                .Select(line =>
                    int.Parse(new string([.. line[(line.IndexOf('>') + 1)..].TakeWhile(char.IsAsciiDigit)]))
                ),
        ];

    /// <summary>Mounts a file system over the save folder, for this case only.</summary>
    public void Mount(params string[] arguments)
    {
        Run("mount", [.. arguments, Folder]);
        _mounts.Add(Folder);
    }

    public static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{program} {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}");
    }

    /// <summary>
    /// The verdict with what the player saw: the money counter, the files set aside and every word about the save. It
    /// falls when a word was not in the player's language or had letters that no font on the machine can draw.
    /// </summary>
    public SaveVerdict Seen(bool held, string? more = null)
    {
        var money = Shown() is { } shown ? $"money shown {shown.Text}" : "no money shown";
        var kept = Kept() is [_, ..] files ? $"kept {string.Join(", ", files)}" : "nothing kept";
        var told = Told();
        var wrong = told.Where(notice => !Speaks(notice.Text)).ToArray();
        var said = told switch
        {
            [] => "not told",
            _ when wrong.Length > 0 => $"told not legibly in {Language}: {Quote(wrong)}",
            _ => $"told in {Language}: {Quote(told)}",
        };
        return new(held && wrong.Length == 0, string.Join("; ", new[] { money, kept, said, more }.OfType<string>()));
    }

    public string Language => _chinese ? "Chinese" : "English";

    /// <summary>Whether a text is in the player's language, with letters that a font on this machine has.</summary>
    public bool Speaks(string text) =>
        text.Any(IsChinese) == _chinese
        && (_chinese || text.Any(char.IsAsciiLetter))
        && !text.Any(IsGarbled)
        && Legible.All(text);

    /// <summary>Neither language's texts have accented letters: they are what UTF-8 read as another encoding gives.</summary>
    private static bool IsGarbled(char c) => c is >= '\u0080' and <= '\u024f';

    private static bool IsChinese(char c) => c is >= '\u4e00' and <= '\u9fff';

    private static string Quote(IEnumerable<Notice> told) =>
        string.Join(", ", told.Select(notice => $"{notice.Where} \"{Shorten(notice.Text)}\""));

    public void Dispose()
    {
        foreach (var game in _games)
            using (game)
                if (!game.HasExited)
                    Kill(game);
        foreach (var mount in Enumerable.Reverse(_mounts))
            Run("umount", "--lazy", mount);
        _screen.Dispose();
    }

    /// <summary>Changes a save file behind the game's back.</summary>
    public sealed class Meddler(string path)
    {
        public void Run(string sql)
        {
            using var meddler = Open();
            using var command = new SqliteCommand(sql, meddler);
            command.ExecuteNonQuery();
        }

        public bool Has(string key)
        {
            using var save = Open();
            using var query = new SqliteCommand("SELECT count(*) FROM save WHERE key = $key", save);
            query.Parameters.AddWithValue("$key", key);
            return Convert.ToInt32(query.ExecuteScalar()) == 1;
        }

        private SqliteConnection Open()
        {
            var connection = new SqliteConnection($"Data Source={path};Pooling=False");
            connection.Open();
            return connection;
        }
    }

    private Dictionary<string, string?> With(double money) =>
        new(_good.Select(pair => KeyValuePair.Create(pair.Key, (string?)pair.Value)))
        {
            ["Money"] = $"{money}",
            [UserData.Language] = Json.Write(_chinese ? SystemLanguage.ChineseSimplified : SystemLanguage.English),
        };

    private static string Shorten(string text) => text.Length <= 48 ? text : text[..48] + "…";
}
