namespace Pinewind.Engine;

/// <summary>Why the save could not be written, as far as the player can do something about it.</summary>
public enum SaveTrouble
{
    Unknown,
    DiskFull,

    /// <summary>The folder or the file may not be written: its permissions, a read-only disk.</summary>
    ReadOnly,
}

public sealed class StoreWriteException(SaveTrouble trouble, string message, Exception? cause = null)
    : IOException(message, cause)
{
    public SaveTrouble Trouble { get; } = trouble;
}
