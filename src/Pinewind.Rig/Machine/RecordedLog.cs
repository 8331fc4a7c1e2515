using Microsoft.Extensions.Logging;

namespace Pinewind.Rig;

/// <summary>Keeps what the game logs. Errors fail the test unless it takes them.</summary>
public sealed class RecordedLog : ILogger
{
    private readonly List<string> _errors = [];

    /// <summary>The errors not yet accepted.</summary>
    public IReadOnlyList<string> Errors => _errors;

    /// <summary>Everything below error level.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Accepts the errors that contain the text; there must be one.</summary>
    public void ExpectError(string text)
    {
        if (_errors.RemoveAll(error => error.Contains(text)) == 0)
            throw new RigException($"No error with \"{text}\" was logged.");
    }

    public void ThrowIfErrors()
    {
        if (_errors.Count == 0)
            return;

        var report = string.Join("\n", _errors.Distinct().Take(5));
        _errors.Clear();
        throw new RigException($"The game logged errors:\n{report}");
    }

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => (logLevel >= LogLevel.Error ? _errors : Lines).Add(exception?.ToString() ?? formatter(state, exception));

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}

public sealed class RigException(string message) : Exception(message);
