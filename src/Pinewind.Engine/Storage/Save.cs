using System.Globalization;

namespace Pinewind.Engine;

/// <summary>The save, held in memory. What one frame changes reaches the store whole or not at all.</summary>
public sealed class Save(IStore store)
{
    private const double RetrySeconds = 5;

    private readonly Dictionary<string, Entry> _entries = store
        .Load()
        .ToDictionary(pair => pair.Key, pair => new Entry(pair.Value));
    private readonly Dictionary<string, string?> _changes = [];
    private bool _isSealed;
    private bool _isWiped;
    private double _retryAt;

    /// <summary>A frame's changes are about to be written, and may still be added to.</summary>
    public event Action? Committing;

    public bool Has(string key) => _entries.ContainsKey(key);

    public string? GetText(string key) => _entries.TryGetValue(key, out var entry) ? entry.Text : null;

    /// <summary>Null when the key is absent or does not hold a number.</summary>
    public double? GetNumber(string key)
    {
        if (!_entries.TryGetValue(key, out var entry))
            return null;

        if (entry.Number is null && !entry.WasReported)
        {
            entry.WasReported = true;
            ReportUnreadable(key);
        }
        return entry.Number;
    }

    /// <summary>A new object on every call; the fallback when the key is absent, empty or holds something else.</summary>
    public T GetObject<T>(string key, T fallback)
    {
        if (!_entries.TryGetValue(key, out var entry) || entry.Text == "" || entry.WasReported)
            return fallback;

        try
        {
            return Json.Read<T>(entry.Text);
        }
        catch (System.Text.Json.JsonException)
        {
            entry.WasReported = true;
            ReportUnreadable(key);
            return fallback;
        }
    }

    public void Set(string key, string text)
    {
        if (GetText(key) == text)
            return;

        _entries[key] = new Entry(text);
        Changed(key, text);
    }

    public void Delete(string key)
    {
        if (_entries.Remove(key))
            Changed(key, null);
    }

    public void DeleteAll()
    {
        _entries.Clear();
        _changes.Clear();
        _isWiped = true;
    }

    /// <summary>Deletes everything and stores nothing more, so that a game on its way out leaves no last words.</summary>
    public void DeleteForGood()
    {
        DeleteAll();
        _isSealed = true;
    }

    internal void Commit()
    {
        var isWaitingToRetry = Time.Real < _retryAt && !Runtime.Current.IsPaused;
        if ((_changes.Count == 0 && !_isWiped) || isWaitingToRetry)
            return;

        Committing?.Invoke();
        try
        {
            store.Commit(_changes, _isWiped);
            _changes.Clear();
            _isWiped = false;
        }
        catch (IOException exception)
        {
            Log.Error($"The save could not be written and will be tried again: {exception.Message}");
            _retryAt = Time.Real + RetrySeconds;
        }
    }

    private void Changed(string key, string? text)
    {
        if (!_isSealed)
            _changes[key] = text;
    }

    private void ReportUnreadable(string key) =>
        Log.Error($"The saved value of \"{key}\" cannot be read and counts as absent: {GetText(key)}");

    private sealed class Entry(string text)
    {
        public string Text { get; } = text;
        public double? Number { get; } =
            double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number)
                ? number
                : null;
        public bool WasReported { get; set; }
    }
}
