namespace Pinewind.Engine;

/// <summary>Where the save lasts between runs.</summary>
public interface IStore
{
    IReadOnlyDictionary<string, string> Load();

    /// <summary>
    /// Writes all of the changes or none; a null value deletes its key. With <paramref name="wipe"/>, everything
    /// stored before goes first, backups too.
    /// </summary>
    /// <exception cref="IOException">Nothing was written; a <see cref="StoreWriteException"/> says why when it can.</exception>
    void Commit(IReadOnlyDictionary<string, string?> changes, bool wipe);

    /// <summary>What the player must be told about the save as it was found, if anything.</summary>
    SaveNews? News => null;

    /// <summary>
    /// What the player has yet to be told about the save, oldest first: news that an earlier launch found but ended
    /// before showing, then <see cref="News"/>.
    /// </summary>
    IReadOnlyList<SaveNews> Untold => News is { } news ? [news] : [];

    /// <summary>The player has been shown this piece of <see cref="Untold"/>: no later launch tells it again.</summary>
    void Told(SaveNews news) { }

    /// <summary>
    /// Whether the game could have written this value under this key, by the rule by which a launch takes a file: one
    /// that it could not is the game's own fault, and a file that holds it is damaged at the next launch.
    /// </summary>
    bool CouldHaveWritten(string key, string value) => true;

    /// <summary>
    /// Keeps the save as it was found out of the way of every later write and backup, since a part of it cannot be read.
    /// Gives where, or null when it could not.
    /// </summary>
    string? KeepAsFound() => null;
}
