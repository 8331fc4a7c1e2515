using Microsoft.Data.Sqlite;

namespace Pinewind.Desktop;

/// <summary>One SQLite file of keys and values. Every failure leaves it as an <see cref="IOException"/>.</summary>
internal sealed class SaveDatabase(string path) : IDisposable
{
    private const int PageSize = 4096;

    // SQLite's result codes for a file that is not ours. Any other, such as a full disk, says nothing about the file.
    private const int NoSuchTable = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private const int IOError = 10;
    private const int CantOpen = 14;

    /// <summary>Less room than this on the disk is none: SQLite then reports a full disk as one that failed.</summary>
    private const long NoRoom = 64 << 10;

    // And those for a write that cannot be done, by what the player can do about it.
    private const int Full = 13;
    private static readonly int[] Refused = [3, 8, 14, 23];

    /// <summary>The system's code for a full disk, in an <see cref="IOException"/>'s result.</summary>
    private const int NoSpace = 28;

    /// <summary>What SQLite appends to a database's name for the files that belong to it.</summary>
    private static readonly string[] Suffixes = ["-wal", "-shm", "-journal", ""];

    private SqliteConnection? _writer;

    public bool Exists => File.Exists(path);
    public string Path => path;

    /// <summary>When what it holds was the save. Kept as the file's time, which a move keeps.</summary>
    public DateTimeOffset Made => File.GetLastWriteTimeUtc(path);

    /// <summary>Reads everything and changes nothing. Null when the file is missing or damaged.</summary>
    public Dictionary<string, string>? Read()
    {
        if (!Exists || IsCutShort())
            return null;
        try
        {
            try
            {
                return Read(path);
            }
            // A file last closed in good order can still be read on a full or read-only disk, where SQLite cannot make
            // the file that it shares with other readers. Nobody else may write it meanwhile: this process holds the save.
            catch (SqliteException e) when (e.SqliteErrorCode is CantOpen or IOError && !HasLog)
            {
                return Read(new Uri(System.IO.Path.GetFullPath(path)).AbsoluteUri + "?immutable=1");
            }
        }
        catch (SqliteException e) when (e.SqliteErrorCode is NoSuchTable or Corrupt or NotADatabase)
        {
            return null;
        }
        catch (SqliteException e)
        {
            throw Failure(e);
        }
    }

    /// <summary>
    /// Makes the file anew, made at <paramref name="made"/>. It is built under another name, so that it is never seen
    /// half made, and a draft that fails is not left behind.
    /// </summary>
    public void Replace(IReadOnlyDictionary<string, string> values, DateTimeOffset made)
    {
        var draft = new SaveDatabase(path + ".new");
        try
        {
            draft.Delete();
            using (var connection = Connect(draft.Path, SqliteOpenMode.ReadWriteCreate))
            {
                Run(connection, $"PRAGMA page_size = {PageSize}");
                Run(connection, "CREATE TABLE save (key TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID");
                Write(connection, values!, wipe: false);
            }
            File.SetLastWriteTimeUtc(draft.Path, made.UtcDateTime);
            draft.MoveTo(path);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            try
            {
                draft.Delete();
            }
            catch (Exception) when (e is IOException or UnauthorizedAccessException)
            {
                // A draft that cannot be removed could not be made either.
            }
            throw Failure(e);
        }
    }

    public void Write(IReadOnlyDictionary<string, string?> changes, bool wipe)
    {
        try
        {
            if (_writer is null)
            {
                _writer = Connect(path, SqliteOpenMode.ReadWrite);
                Run(_writer, "PRAGMA journal_mode = WAL");
                Run(_writer, "PRAGMA synchronous = NORMAL");
            }
            Write(_writer, changes, wipe);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The next try starts from a fresh connection, whatever state this one was left in.
            Dispose();
            throw Failure(e);
        }
    }

    public void MoveTo(string destination)
    {
        foreach (var suffix in Suffixes)
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, destination + suffix, overwrite: true);
            else if (suffix != "")
                File.Delete(destination + suffix);
        }
    }

    public void Delete()
    {
        foreach (var suffix in Suffixes)
            File.Delete(path + suffix);
    }

    public void Dispose()
    {
        _writer?.Dispose();
        _writer = null;
    }

    private static Dictionary<string, string>? Read(string source)
    {
        using var connection = Connect(source, SqliteOpenMode.ReadOnly);
        if (Run(connection, "PRAGMA integrity_check") is not "ok")
            return null;

        using var query = new SqliteCommand("SELECT key, value FROM save", connection);
        using var rows = query.ExecuteReader();
        Dictionary<string, string> values = [];
        while (rows.Read())
        {
            // Only another program or a damaged page can leave a null: a file that cannot be read whole is damaged.
            if (rows.IsDBNull(0) || rows.IsDBNull(1))
                return null;
            values[rows.GetString(0)] = rows.GetString(1);
        }
        return values;
    }

    /// <summary>Whether commits may wait in the write-ahead log, to be folded into the file.</summary>
    private bool HasLog => new FileInfo(path + "-wal") is { Exists: true, Length: > 0 };

    /// <summary>SQLite takes an empty file for a new database, and pads a last page that was cut with zeros.</summary>
    private bool IsCutShort()
    {
        var length = new FileInfo(path).Length;
        var logMayCompleteIt = HasLog;
        return length == 0 || (length % PageSize != 0 && !logMayCompleteIt);
    }

    private StoreWriteException Failure(Exception cause) =>
        cause as StoreWriteException
        ?? new(
            cause switch
            {
                SqliteException { SqliteErrorCode: Full } => SaveTrouble.DiskFull,
                SqliteException e when Refused.Contains(e.SqliteErrorCode) => SaveTrouble.ReadOnly,
                UnauthorizedAccessException => SaveTrouble.ReadOnly,
                IOException { HResult: NoSpace } => SaveTrouble.DiskFull,
                _ when IsDiskFull() => SaveTrouble.DiskFull,
                _ => SaveTrouble.Unknown,
            },
            $"{path}: {cause.Message}",
            cause
        );

    private bool IsDiskFull()
    {
        try
        {
            return new DriveInfo(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!).AvailableFreeSpace
                < NoRoom;
        }
        catch (Exception e) when (e is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void Write(SqliteConnection connection, IReadOnlyDictionary<string, string?> changes, bool wipe)
    {
        using var transaction = connection.BeginTransaction();
        if (wipe)
            Run(connection, "DELETE FROM save");
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Run(connection, "DELETE FROM save WHERE key = $key", new SqliteParameter("$key", key));
            else
                Run(connection, "REPLACE INTO save VALUES ($key, $value)", new("$key", key), new("$value", value));
        }
        transaction.Commit();
    }

    private static object? Run(SqliteConnection connection, string sql, params SqliteParameter[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }

    private static SqliteConnection Connect(string file, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = mode,
            Pooling = false,
            // The shortest wait there is for a file that another program has locked; zero would wait for ever.
            DefaultTimeout = 1,
        };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }
}
