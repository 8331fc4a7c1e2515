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
    /// Keeps the save as it was found out of the way of every later write and backup, since a part of it cannot be read.
    /// Gives where, or null when it could not.
    /// </summary>
    string? KeepAsFound() => null;
}
