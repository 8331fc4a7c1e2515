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
    private bool _hasKeptAsFound;
    private bool _hasWrittenUnreadable;
    private readonly Queue<SaveNews> _news = new(store.Untold);
    private double _retryAt;

    /// <summary>A frame's changes are about to be written, and may still be added to.</summary>
    public event Action? Committing;

    /// <summary>Why the latest commit failed; null once one has succeeded.</summary>
    public SaveTrouble? Trouble { get; private set; }

    /// <summary>When what is not yet stored was first changed: what a quit now would lose is since then.</summary>
    public DateTimeOffset? UnsavedSince { get; private set; }

    /// <summary>
    /// What the player must be told next about the save, each piece in the order it came. Whoever tells them lets it go,
    /// and the next, if any, takes its place.
    /// </summary>
    public SaveNews? News => _news.TryPeek(out var news) ? news : null;

    public void Told()
    {
        if (_news.TryDequeue(out var news))
            store.Told(news);
    }

    /// <summary>
    /// The player closed the game, the save could not be written then or once more after, and they are being asked
    /// whether to play on, until they choose to.
    /// </summary>
    public bool IsLostAtQuit { get; private set; }

    /// <summary>
    /// Tries once more to store what is left. When that fails too, the player must be asked before the game ends; a
    /// close while they are asked is their answer.
    /// </summary>
    /// <returns>Whether the game may end: everything is stored, or the player closed it again while asked.</returns>
    public bool TryOnceMoreAtQuit()
    {
        if (Trouble is null || IsLostAtQuit)
            return true;
        _retryAt = 0;
        Commit();
        IsLostAtQuit = Trouble is not null;
        return !IsLostAtQuit;
    }

    /// <summary>Asked at a close that could not save, the player plays on: the next close tries and asks again.</summary>
    public void PlaysOn() => IsLostAtQuit = false;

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
        CheckWritten();
        try
        {
            store.Commit(_changes, _isWiped);
            _changes.Clear();
            _isWiped = false;
            UnsavedSince = null;
            if (Trouble is not null)
                Log.Info("The save is written again.");
            Trouble = null;
        }
        catch (IOException exception)
        {
            var trouble = (exception as StoreWriteException)?.Trouble ?? SaveTrouble.Unknown;
            // Once for each new kind of failure: the retries would otherwise fill the log.
            if (trouble != Trouble)
                Log.Error($"The save could not be written and will be tried again: {exception.Message}");
            Trouble = trouble;
            UnsavedSince ??= Time.Now;
            _retryAt = Time.Real + RetrySeconds;
        }
    }

    /// <summary>
    /// Play must write only what a launch can read back. When it does not, the game is at fault: the value is stored all
    /// the same, since the frame's changes go whole or not at all, and the player is told, once, that this save will not
    /// be copied, and that the next launch goes on from the newest sound copy.
    /// </summary>
    private void CheckWritten()
    {
        if (_hasWrittenUnreadable)
            return;
        foreach (var (key, text) in _changes)
            if (text is not null && !store.CouldHaveWritten(key, text))
            {
                _hasWrittenUnreadable = true;
                Log.Error(
                    $"Play wrote under \"{key}\" what the game could never read back, so the save will not be copied: {SavedValues.Quote(text)}"
                );
                _news.Enqueue(new SaveNews(SaveNewsKind.CopiesPaused, []));
                return;
            }
    }

    private void Changed(string key, string? text)
    {
        if (!_isSealed)
            _changes[key] = text;
    }

    /// <summary>The save as it was found is kept, and the player told, at the first value of a sitting that cannot be read.</summary>
    private void ReportUnreadable(string key)
    {
        Log.Error(
            $"The saved value of \"{key}\" cannot be read and counts as absent: {SavedValues.Quote(GetText(key)!)}"
        );
        if (_hasKeptAsFound)
            return;
        _hasKeptAsFound = true;
        var kept = store.KeepAsFound();
        _news.Enqueue(new SaveNews(SaveNewsKind.PartUnreadable, kept is null ? [] : [kept]));
    }

    private sealed class Entry(string text)
    {
        public string Text { get; } = text;
        public double? Number { get; } = SavedValues.AsNumber(text);
        public bool WasReported { get; set; }
    }
}
