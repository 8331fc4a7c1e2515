namespace Pinewind.Desktop;

/// <summary>The player's save and its backup, held by one copy of the game at a time.</summary>
public sealed class SaveFile : IStore, IDisposable
{
    public const string Name = "save.db";
    public const string BackupName = "backup.db";

    private readonly FileStream _claim;
    private readonly SaveDatabase _save;
    private readonly SaveDatabase _backup;
    private readonly Dictionary<string, string> _atLaunch;

    /// <summary>Opens the save in a folder. A sound one is only read until the first commit.</summary>
    /// <exception cref="SaveInUseException">Another copy of the game has it.</exception>
    public SaveFile(string folder)
    {
        Directory.CreateDirectory(folder);
        _claim = Claim(Path.Combine(folder, "save.lock"));
        _save = new SaveDatabase(Path.Combine(folder, Name));
        _backup = new SaveDatabase(Path.Combine(folder, BackupName));
        try
        {
            _atLaunch = _save.Read() ?? Recover(folder);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Pinewind"
        );

    /// <summary>What the player must be told when the save was not as they left it.</summary>
    public SaveNotice? Notice { get; private set; }

    public IReadOnlyDictionary<string, string> Load() => _atLaunch;

    public void Commit(IReadOnlyDictionary<string, string?> changes, bool wipe)
    {
        if (wipe)
        {
            _atLaunch.Clear();
            AsIOException(_backup.Delete);
        }
        _save.Write(changes, wipe);
    }

    /// <summary>Makes the save as it was at launch the backup. Call it once the game has started from it.</summary>
    /// <exception cref="IOException">The earlier backup still stands.</exception>
    public void KeepBackup()
    {
        if (_atLaunch.Count > 0)
            AsIOException(() => _backup.Replace(_atLaunch));
    }

    public void Dispose()
    {
        _save.Dispose();
        _claim.Dispose();
    }

    private Dictionary<string, string> Recover(string folder)
    {
        var restored = _backup.Read();
        List<string> kept = [];
        SetAside(_save, "save");
        if (restored is null)
            SetAside(_backup, "backup");
        if (restored is not null || kept.Count > 0)
            Notice = new SaveNotice(FromBackup: restored is not null, kept);

        restored ??= [];
        _save.Replace(restored);
        return restored;

        void SetAside(SaveDatabase damaged, string name)
        {
            if (!damaged.Exists)
                return;
            var unused = Enumerable
                .InfiniteSequence(1, 1)
                .Select(number => Path.Combine(folder, $"damaged-{name}-{number}.db"))
                .First(path => !File.Exists(path));
            damaged.MoveTo(unused);
            kept.Add(unused);
        }
    }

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
            throw new IOException(e.Message, e);
        }
    }
}
