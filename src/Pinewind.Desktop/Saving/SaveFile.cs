using System.Text.Json;

namespace Pinewind.Desktop;

/// <summary>
/// The player's save and its copies, held by one copy of the game at a time. The copies are of differing ages: one from
/// the last launch, one at least a day old and one at least a week old. Each older copy has a successor waiting beside
/// it until it is old enough to take its place, so that neither grows staler than twice its age while the game is played.
/// </summary>
public sealed class SaveFile : IStore, IDisposable
{
    public const string Name = "save.db";
    public const string BackupName = "backup.db";
    public const string DayName = "backup-day.db";
    public const string WeekName = "backup-week.db";
    public const string DayNextName = "backup-day-next.db";
    public const string WeekNextName = "backup-week-next.db";

    /// <summary>What the player has yet to be told about the save, kept until they have seen it.</summary>
    public const string NewsName = "save-news.json";

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    private readonly string _folder;
    private readonly TimeProvider _clock;
    private readonly FileStream? _claim;
    private readonly SaveDatabase _save;
    private readonly SaveDatabase _last;
    private readonly SaveDatabase _day;
    private readonly SaveDatabase _week;
    private readonly SaveDatabase _dayNext;
    private readonly SaveDatabase _weekNext;
    private readonly SaveProgress _progress;
    private readonly SaveShapes _shapes;
    private readonly Dictionary<string, string> _atLaunch;
    private readonly IReadOnlySet<string> _typed;

    /// <summary>What was wrong with each file that this launch kept aside, for the log.</summary>
    private readonly List<string> _why = [];
    private bool _isAsFoundKept;
    private List<SaveNews> _untold = [];

    // What the launch's copy replaced, with when that was made: put back if play finds the launch's save unreadable.
    private (Dictionary<string, string>? Values, DateTimeOffset Made)? _replacedCopy;

    // What the save must hold when the launch could not write it (a full disk or a read-only folder): the game plays
    // on from it, and the first commit that can writes it whole.
    private Dictionary<string, string>? _unwritten;

    // The name under which the save that could not be moved aside (damaged, or holding less than a copy) must be kept
    // before anything takes its place.
    private string? _asideInPlace;

    /// <summary>Opens the save in a folder. A sound one is only read until the first commit.</summary>
    /// <exception cref="SaveInUseException">Another copy of the game has it.</exception>
    /// <param name="typed">The keys whose text the player types: only their length can make them unreadable.</param>
    /// <param name="progress">How far a save has come; by default no file is ahead of another.</param>
    /// <param name="shapes">What the game writes under its keys, by which a save is checked whole at launch.</param>
    public SaveFile(
        string folder,
        TimeProvider? clock = null,
        IReadOnlySet<string>? typed = null,
        SaveProgress? progress = null,
        SaveShapes? shapes = null
    )
    {
        (_folder, _clock, _typed) = (folder, clock ?? TimeProvider.System, typed ?? new HashSet<string>());
        (_progress, _shapes) = (progress ?? SaveProgress.None, shapes ?? SaveShapes.Any);
        Directory.CreateDirectory(folder);
        _claim = Claim(System.IO.Path.Combine(folder, "save.lock"));
        _save = Database(Name);
        _last = Database(BackupName);
        _day = Database(DayName);
        _week = Database(WeekName);
        _dayNext = Database(DayNextName);
        _weekNext = Database(WeekNextName);
        try
        {
            _atLaunch = Open();
            // The files are already set aside: a launch that ends before the player sees why leaves it to the next.
            _untold = Written();
            if (News is { } news)
            {
                _untold.Add(news);
                WriteUntold();
            }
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
    private SaveDatabase[] Copies => [_last, _dayNext, _day, _weekNext, _week];

    /// <summary>The older copies, youngest first, each with the one waiting to take its place and the age it must reach.</summary>
    private (SaveDatabase Copy, SaveDatabase Next, TimeSpan Age)[] Tiers =>
        [(_day, _dayNext, Day), (_week, _weekNext, Week)];

    public IReadOnlyList<SaveNews> Untold => _untold;

    public void Told(SaveNews news)
    {
        if (_untold.Remove(news))
            WriteUntold();
    }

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
        if (_asideInPlace is { } aside)
        {
            try
            {
                _save.MoveTo(Unused(aside));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A move within the folder fails only when the folder takes no changes.
                throw new StoreWriteException(SaveTrouble.ReadOnly, e.Message, e);
            }
            _asideInPlace = null;
        }
        _save.Replace(values, _clock.GetUtcNow());
        _unwritten = null;
    }

    /// <summary>
    /// Makes the save as it was at launch the newest copy, and hands the older ones down as they come of age. Call it
    /// once the game has played on it for a while. Only a save checked whole becomes a copy: every value one that the
    /// game could have written under its key, as the launch checked it. No copy gives way to one that holds less progress, and a copy that
    /// cannot be read whole is kept aside, never written over.
    /// </summary>
    /// <exception cref="IOException">No copy was made, or some copies may have moved down; every file is whole.</exception>
    public void KeepBackup()
    {
        // What the launch went on from was checked by the rule that every copy is, so it needs no other check here.
        if (_atLaunch.Count == 0 || _isAsFoundKept)
            return;

        AsIOException(() =>
        {
            var now = _clock.GetUtcNow();
            var last = Readable(_last);
            if (last is not null && _progress.Compare(_atLaunch, last) < 0)
                return;
            _replacedCopy = (last, _last.Made);
            HandDown(_last, 0, now);
            _last.Replace(_atLaunch, now);
        });
    }

    /// <summary>
    /// Offers a copy that is giving way to an older place: it waits there to take over the older copy once it is old
    /// enough, unless another already waits or it holds less. Whatever is not taken is written over by the caller.
    /// </summary>
    private void HandDown(SaveDatabase outgoing, int tier, DateTimeOffset now)
    {
        if (tier == Tiers.Length || Readable(outgoing) is not { } offered)
            return;
        var (copy, next, age) = Tiers[tier];
        if (Readable(next) is null && !(Readable(copy) is { } held && _progress.Compare(offered, held) < 0))
            outgoing.MoveTo(next.Path);

        if (Readable(next) is not { } waiting || now - next.Made < age)
            return;
        if (Readable(copy) is { } older && _progress.Compare(waiting, older) < 0)
        {
            next.Delete();
            return;
        }
        HandDown(copy, tier + 1, now);
        next.MoveTo(copy.Path);
    }

    /// <summary>What a copy holds, or null when there is none; one that cannot be read whole is first kept aside.</summary>
    private Dictionary<string, string>? Readable(SaveDatabase copy)
    {
        if (!copy.Exists)
            return null;
        if (copy.Read() is { } values && FindUnwritten(values) is null)
            return values;
        copy.MoveTo(Unused($"damaged-{System.IO.Path.GetFileNameWithoutExtension(copy.Path)}"));
        return null;
    }

    /// <summary>
    /// Keeps the save as it was found aside, since play has found a value in it that cannot be read; and when this launch
    /// has already made its copy of it, puts back the copy that it replaced.
    /// </summary>
    public string? KeepAsFound()
    {
        if (_isAsFoundKept)
            return null;
        _isAsFoundKept = true;
        if (_replacedCopy is var (values, made))
            try
            {
                if (values is null)
                    _last.Delete();
                else
                    _last.Replace(values, made);
            }
            catch (IOException)
            {
                // The copy stays; the file kept aside shows what it holds.
            }
        try
        {
            var kept = Database(Unused("damaged-save"));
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
        _claim?.Dispose();
    }

    /// <summary>
    /// What the game goes on from: of the sound files that hold anything, the one that holds most progress, the newest
    /// of those that hold as much. Every copy is checked, so that a damaged one is kept aside before it could be handed
    /// down or written over.
    /// </summary>
    private Dictionary<string, string> Open()
    {
        List<string> kept = [];
        _why.Clear();
        var saved = Sound(_save, "damaged-save", kept);
        var saveDamaged = kept.Count > 0;
        (SaveDatabase File, Dictionary<string, string> Values)? best = saved is { Count: > 0 } ? (_save, saved) : null;
        foreach (var copy in Copies)
            if (
                Sound(copy, $"damaged-{System.IO.Path.GetFileNameWithoutExtension(copy.Path)}", kept)
                    is { Count: > 0 } copied
                && (best is not { } ahead || _progress.Compare(copied, ahead.Values) > 0)
            )
                best = (copy, copied);

        if (best is not { } chosen)
        {
            if (kept.Count > 0)
                News = new(SaveNewsKind.NewGame, kept, Why: [.. _why]);
            if (!_save.Exists || kept.Count > 0)
                Restore([]);
            return [];
        }
        if (chosen.File == _save)
        {
            if (kept.Count > 0)
                News = new(SaveNewsKind.CopyDamaged, kept, Why: [.. _why]);
            return chosen.Values;
        }

        var kind = SaveNewsKind.FromCopy;
        if (saved is { Count: > 0 })
        {
            // Sound, but behind a copy: kept aside as it was, so that nothing the player did in it is lost for good.
            kind = SaveNewsKind.LostGround;
            _why.Add(
                $"{System.IO.Path.GetFileName(_save.Path)} held less progress than {System.IO.Path.GetFileName(chosen.File.Path)}: {_progress.Describe(saved)}"
            );
            KeepAside(_save, "shrunken-save", kept);
        }
        else if (saved is not null && !saveDamaged)
            kind = SaveNewsKind.HeldNothing;
        News = new(kind, kept, chosen.File.Made, [.. _why]);
        Restore(chosen.Values);
        return chosen.Values;
    }

    /// <summary>
    /// Makes the save hold what the game goes on from, or, when the folder takes no writes, leaves that to the first
    /// commit that can: each that fails says why, as any commit does.
    /// </summary>
    private void Restore(Dictionary<string, string> values)
    {
        if (_asideInPlace is null)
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
    private Dictionary<string, string>? Sound(SaveDatabase file, string aside, List<string> kept)
    {
        if (!file.Exists)
            return null;
        var values = file.Read();
        var unwritten = values is null ? null : FindUnwritten(values);
        if (values is not null && unwritten is null)
            return values;
        var name = System.IO.Path.GetFileName(file.Path);
        _why.Add(
            unwritten is null
                ? $"{name} could not be read whole"
                : $"{name} held {SavedValues.Quote(values![unwritten])} under \"{unwritten}\""
        );
        KeepAside(file, aside, kept);
        return null;
    }

    /// <summary>
    /// The one rule by which a file is sound, at launch and before it is copied: the first key whose value the game could
    /// never have written under it, or null.
    /// </summary>
    private string? FindUnwritten(IReadOnlyDictionary<string, string> values) =>
        values.FirstOrDefault(pair => !CouldHaveWritten(pair.Key, pair.Value)).Key;

    public bool CouldHaveWritten(string key, string value) =>
        SavedValues.IsReadable(key, value, _typed) && _shapes.CouldHaveWritten(key, value);

    private void KeepAside(SaveDatabase file, string aside, List<string> kept)
    {
        var unused = Unused(aside);
        try
        {
            file.MoveTo(unused);
            kept.Add(unused);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Kept where it lies: nothing writes over it until it can be moved.
            kept.Add(file.Path);
            if (file == _save)
                _asideInPlace = aside;
        }
    }

    private string NewsPath => System.IO.Path.Combine(_folder, NewsName);

    /// <summary>What a launch before this one found and had yet to tell; none when that cannot be read.</summary>
    private List<SaveNews> Written()
    {
        try
        {
            return JsonSerializer.Deserialize<List<SaveNews>>(File.ReadAllText(NewsPath)) ?? [];
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            return [];
        }
    }

    /// <summary>
    /// Writes down what the player has yet to be told, whole or not at all. When the folder takes no writes, this
    /// sitting tells it all the same, and only a launch that ends first leaves it untold.
    /// </summary>
    private void WriteUntold()
    {
        var draft = NewsPath + ".new";
        try
        {
            if (_untold.Count == 0)
            {
                File.Delete(NewsPath);
                return;
            }
            File.WriteAllText(draft, JsonSerializer.Serialize(_untold));
            File.Move(draft, NewsPath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(draft);
            }
            catch (Exception left) when (left is IOException or UnauthorizedAccessException)
            {
                // A draft that cannot be removed could not be made either.
            }
        }
    }

    private string Unused(string name) =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => System.IO.Path.Combine(_folder, $"{name}-{number}.db"))
            .First(path => !File.Exists(path));

    private SaveDatabase Database(string name) => new(System.IO.Path.Combine(_folder, name));

    /// <summary>
    /// The system lets go of this lock however the process ends, so a crash never leaves it behind. None when the
    /// folder takes no writes and holds no lock file to take: nothing is written there then, whoever plays from it, and
    /// each commit says so.
    /// </summary>
    private static FileStream? Claim(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (File.Exists(path))
        {
            throw new SaveInUseException(e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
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
