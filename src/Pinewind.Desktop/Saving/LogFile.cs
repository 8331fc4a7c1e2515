/*
 * Appends log entries to a text file, each with local time and level, followed by the exception's
 * text if there is one. Log filters and formats, then calls Append under a lock, so threads
 * neither mix their lines nor move the file at the same time. If the disk refuses, the lines go to
 * standard error.
 */
using Microsoft.Extensions.Logging;

namespace Pinewind.Desktop;

/// <summary>The log on disk. A full file becomes the old one, so the two never take much more than twice the limit.</summary>
public sealed class LogFile(string folder, long limit = 1 << 20) : ILogger
{
    private readonly string _path = System.IO.Path.Combine(folder, "pinewind.log");

    public string Path => _path;
    private readonly Lock _gate = new();

    /// <summary>
    /// Information up to Critical pass; Trace, Debug and None do not.
    /// </summary>
    public bool IsEnabled(LogLevel logLevel) => logLevel is >= LogLevel.Information and < LogLevel.None;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (!IsEnabled(logLevel))
            return;
        var entry = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {logLevel}: {formatter(state, exception)}";
        lock (_gate)
            Append(exception is null ? [entry] : [entry, exception.ToString()]);
    }

    private void Append(string[] lines)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Checked before writing, so the last entry may carry the file past the limit. The
            // move replaces any earlier pinewind.old.log.
            if (new FileInfo(_path) is { Exists: true } file && file.Length >= limit)
                file.MoveTo(System.IO.Path.ChangeExtension(_path, "old.log"), overwrite: true);
            File.AppendAllLines(_path, lines);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk must not end the game.
            Console.Error.WriteLine(string.Join('\n', lines));
        }
    }
}
