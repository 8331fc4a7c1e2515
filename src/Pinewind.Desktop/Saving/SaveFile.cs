namespace Pinewind.Desktop;

/// <summary>
/// The player's save and its copies, held by one copy of the game at a time. The copies are of differing ages: one from
/// the last launch, one renewed at most once a day and one at most once a week, each handing its predecessor down.
/// </summary>
public sealed class SaveFile : IStore, IDisposable
{
    public const string Name = "save.db";
    public const string BackupName = "backup.db";
    public const string DayName = "backup-day.db";
    public const string WeekName = "backup-week.db";

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    private readonly string _folder;
    private readonly TimeProvider _clock;
    private readonly FileStream _claim;
    private readonly SaveDatabase _save;
    private readonly SaveDatabase _last;
    private readonly SaveDatabase _day;
    private readonly SaveDatabase _week;
    private readonly Dictionary<string, string> _atLaunch;
    private readonly IReadOnlySet<string> _typed;
    private bool _isAsFoundKept;

    // What the save must hold when the launch could not write it (a full disk or a read-only folder): the game plays
    // on from it, and the first commit that can writes it whole.
    private Dictionary<string, string>? _unwritten;

    // The damaged save that could not be moved aside, and must be before anything takes its place.
    private bool _isDamagedInPlace;

    /// <summary>Opens the save in a folder. A sound one is only read until the first commit.</summary>
    /// <exception cref="SaveInUseException">Another copy of the game has it.</exception>
    /// <param name="typed">The keys whose text the player types: only their length can make them unreadable.</param>
    public SaveFile(string folder, TimeProvider? clock = null, IReadOnlySet<string>? typed = null)
    {
        (_folder, _clock, _typed) = (folder, clock ?? TimeProvider.System, typed ?? new HashSet<string>());
        Directory.CreateDirectory(folder);
        _claim = Claim(System.IO.Path.Combine(folder, "save.lock"));
        _save = Database(Name);
        _last = Database(BackupName);
        _day = Database(DayName);
        _week = Database(WeekName);
        try
        {
            _atLaunch = Open();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public static string DefaultFolder =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Pinewind"
        );

    /// <summary>What the player must be told when the save was not as they left it.</summary>
    public SaveNews? News { get; private set; }

    /// <summary>Newest first: the order in which they are tried when the save is of no use.</summary>
    private SaveDatabase[] Copies => [_last, _day, _week];

    public IReadOnlyDictionary<string, string> Load() => _atLaunch;

    public void Commit(IReadOnlyDictionary<string, string?> changes, bool wipe)
    {
        if (wipe)
        {
            _atLaunch.Clear();
            foreach (var copy in Copies)
                AsIOException(copy.Delete);
        }
        if (_unwritten is null)
        {
            _save.Write(changes, wipe);
            return;
        }

        Dictionary<string, string> values = wipe ? [] : new(_unwritten);
        foreach (var (key, value) in changes)
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        if (_isDamagedInPlace)
        {
            try
            {
                _save.MoveTo(Unused("save"));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A move within the folder fails only when the folder takes no changes.
                throw new StoreWriteException(SaveTrouble.ReadOnly, e.Message, e);
            }
            _isDamagedInPlace = false;
        }
        _save.Replace(values, _clock.GetUtcNow());
        _unwritten = null;
    }

    /// <summary>
    /// Makes the save as it was at launch the newest copy, and hands the older ones down as they come of age. Call it
    /// once the game has played on it for a while. No copy gives way to one that holds less progress.
    /// </summary>
    /// <exception cref="IOException">Some copies may have moved down, and every file is whole.</exception>
    public void KeepBackup()
    {
        if (_atLaunch.Count == 0 || _isAsFoundKept)
            return;

        AsIOException(() =>
        {
            var now = _clock.GetUtcNow();
            if (!_day.Exists || now - _day.Made >= Day)
            {
                if (!_week.Exists || now - _week.Made >= Week)
                    HandDown(_day, _week);
                HandDown(_last, _day);
            }
            if (Progress(_atLaunch) >= Progress(_last.Read()))
                _last.Replace(_atLaunch, now);
        });
    }

    public string? KeepAsFound()
    {
        if (_isAsFoundKept)
            return null;
        _isAsFoundKept = true;
        try
        {
            var kept = Database(Unused("save"));
            kept.Replace(_atLaunch, _clock.GetUtcNow());
            return kept.Path;
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        _save.Dispose();
        _claim.Dispose();
    }

    /// <summary>What the game goes on from: the newest sound file that holds progress.</summary>
    private Dictionary<string, string> Open()
    {
        List<string> kept = [];
        if (Sound(_save, "save", kept) is { Count: > 0 } saved)
            return saved;

        var heldNothing = _save.Exists && kept.Count == 0;
        foreach (var copy in Copies)
            if (Sound(copy, System.IO.Path.GetFileNameWithoutExtension(copy.Path), kept) is { Count: > 0 } copied)
            {
                News = new(heldNothing ? SaveNewsKind.HeldNothing : SaveNewsKind.FromCopy, kept, copy.Made);
                Restore(copied);
                return copied;
            }

        if (kept.Count > 0)
            News = new(SaveNewsKind.NewGame, kept);
        if (!_save.Exists || kept.Count > 0)
            Restore([]);
        return [];
    }

    /// <summary>
    /// Makes the save hold what the game goes on from, or, when the folder takes no writes, leaves that to the first
    /// commit that can: each that fails says why, as any commit does.
    /// </summary>
    private void Restore(Dictionary<string, string> values)
    {
        if (!_isDamagedInPlace)
            try
            {
                _save.Replace(values, _clock.GetUtcNow());
                return;
            }
            catch (StoreWriteException)
            {
                // Played from memory until then.
            }
        _unwritten = new(values);
    }

    /// <summary>What a file holds when it can be read whole and holds only what the game could have written.</summary>
    private Dictionary<string, string>? Sound(SaveDatabase file, string name, List<string> kept)
    {
        if (!file.Exists)
            return null;
        if (file.Read() is { } values && SavedValues.FindUnreadable(values, _typed) is null)
            return values;

        var unused = Unused(name);
        try
        {
            file.MoveTo(unused);
            kept.Add(unused);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Kept where it lies: nothing writes over it until it can be moved.
            kept.Add(file.Path);
            _isDamagedInPlace |= file == _save;
        }
        return null;
    }

    /// <summary>Moves a copy down to the older place, unless what stands there holds more.</summary>
    private static void HandDown(SaveDatabase younger, SaveDatabase older)
    {
        if (younger.Exists && Progress(younger.Read()) >= Progress(older.Read()))
            younger.MoveTo(older.Path);
    }

    /// <summary>How far a save has come: a game adds keys as it goes and hardly ever removes one.</summary>
    private static int Progress(IReadOnlyDictionary<string, string>? values) => values?.Count ?? -1;

    private string Unused(string name) =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => System.IO.Path.Combine(_folder, $"damaged-{name}-{number}.db"))
            .First(path => !File.Exists(path));

    private SaveDatabase Database(string name) => new(System.IO.Path.Combine(_folder, name));

    /// <summary>The system lets go of this lock however the process ends, so a crash never leaves it behind.</summary>
    private static FileStream Claim(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (File.Exists(path))
        {
            throw new SaveInUseException(e);
        }
    }

    private static void AsIOException(Action change)
    {
        try
        {
            change();
        }
        catch (UnauthorizedAccessException e)
        {
            throw new StoreWriteException(SaveTrouble.ReadOnly, e.Message, e);
        }
    }
}
