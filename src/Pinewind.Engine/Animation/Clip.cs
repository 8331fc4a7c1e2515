namespace Pinewind.Engine;

public readonly record struct ClipEvent(float Time, string Name);

/// <summary>A motion of some length. Clips never change, so any number of animators share one.</summary>
public sealed record Clip(string Name, float Length)
{
    public bool Loops { get; init; }

    /// <summary>Clips of one name may stand on different layers.</summary>
    public int Layer { get; init; }

    /// <summary>In order of time.</summary>
    public ClipEvent[] Events { get; init; } = [];

    /// <summary>Finds what the clip moves under an animator's node, and gives what poses it at a time in seconds.</summary>
    public Func<Node, Action<float>>? Bind { get; init; }
}
