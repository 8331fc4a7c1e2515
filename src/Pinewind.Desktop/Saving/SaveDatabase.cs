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

    /// <summary>What SQLite appends to a database's name for the files that belong to it.</summary>
    private static readonly string[] Suffixes = ["-wal", "-shm", "-journal", ""];

    private SqliteConnection? _writer;

    public bool Exists => File.Exists(path);

    /// <summary>Reads everything and changes nothing. Null when the file is missing or damaged.</summary>
    public Dictionary<string, string>? Read()
    {
        if (!Exists || IsCutShort())
            return null;
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);
            if (Run(connection, "PRAGMA integrity_check") is not "ok")
                return null;

            using var query = new SqliteCommand("SELECT key, value FROM save", connection);
            using var rows = query.ExecuteReader();
            Dictionary<string, string> values = [];
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetString(1);
            return values;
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

    /// <summary>Makes the file anew. It is built under another name, so that it is never seen half made.</summary>
    public void Replace(IReadOnlyDictionary<string, string> values)
    {
        var draft = new SaveDatabase(path + ".new");
        draft.Delete();
        try
        {
            using var connection = Connect(path + ".new", SqliteOpenMode.ReadWriteCreate);
            Run(connection, $"PRAGMA page_size = {PageSize}");
            Run(connection, "CREATE TABLE save (key TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID");
            Write(connection, values!, wipe: false);
        }
        catch (SqliteException e)
        {
            throw Failure(e);
        }
        draft.MoveTo(path);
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
        catch (SqliteException e)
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

    /// <summary>SQLite takes an empty file for a new database, and pads a last page that was cut with zeros.</summary>
    private bool IsCutShort()
    {
        var length = new FileInfo(path).Length;
        var logMayCompleteIt = new FileInfo(path + "-wal") is { Exists: true, Length: > 0 };
        return length == 0 || (length % PageSize != 0 && !logMayCompleteIt);
    }

    private IOException Failure(SqliteException cause) => new($"{path}: {cause.Message}", cause);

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
