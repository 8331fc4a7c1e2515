namespace Pinewind.Engine;

public enum SaveNewsKind
{
    /// <summary>The save could not be read whole, and the game goes on from a copy.</summary>
    FromCopy,

    /// <summary>The save was sound but held nothing, and the game goes on from a copy that held progress.</summary>
    HeldNothing,

    /// <summary>The save was sound but held less progress than a copy, and the game goes on from that copy.</summary>
    LostGround,

    /// <summary>The save was as it was left, but a copy of it could not be read whole.</summary>
    CopyDamaged,

    /// <summary>Nothing sound held any progress, so a new game begins.</summary>
    NewGame,

    /// <summary>A value met during play could not be read, and the game goes on without it.</summary>
    PartUnreadable,

    /// <summary>
    /// Play wrote what the game could never read back, its own fault: the save is not copied, and the next launch goes on
    /// from the newest sound copy.
    /// </summary>
    CopiesPaused,
}

/// <summary>What the player must be told about the save that the game found: once, in their language.</summary>
/// <param name="KeptFiles">Where the damaged files were kept as they were.</param>
/// <param name="CopyMade">When the copy that the game goes on from was made.</param>
/// <param name="Why">What was wrong with each file kept aside, for the log: the player is told only what it costs.</param>
public sealed record SaveNews(
    SaveNewsKind Kind,
    IReadOnlyList<string> KeptFiles,
    DateTimeOffset? CopyMade = null,
    IReadOnlyList<string>? Why = null
)
{
    /// <summary>For the log, which is read by whoever looks after the game, not by the player.</summary>
    public override string ToString() =>
        $"{Kind}{(CopyMade is { } made ? $", from a copy made {made:u}" : "")}"
        + (KeptFiles.Count > 0 ? $", kept: {string.Join(", ", KeptFiles)}" : "")
        + (Why is { Count: > 0 } ? $"; {string.Join("; ", Why)}" : "");
}
