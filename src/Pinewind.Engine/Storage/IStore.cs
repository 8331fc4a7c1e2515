namespace Pinewind.Engine;

/// <summary>Where the save lasts between runs.</summary>
public interface IStore
{
    IReadOnlyDictionary<string, string> Load();

    /// <summary>
    /// Writes all of the changes or none; a null value deletes its key. With <paramref name="wipe"/>, everything
    /// stored before goes first, backups too.
    /// </summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    void Commit(IReadOnlyDictionary<string, string?> changes, bool wipe);
}
