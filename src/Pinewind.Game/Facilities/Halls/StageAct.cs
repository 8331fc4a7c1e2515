namespace Pinewind.Game;

/// <summary>
/// What one stage's apparatus does while a student trains on it. It acts on the animators, effects and named nodes
/// under that stage's model; with nothing set, the animators play their default clips and stop afterwards.
/// </summary>
public sealed record StageAct
{
    /// <summary>The animators play; at a still stage they are left alone.</summary>
    public bool Animates { get; init; } = true;

    public string? Clip { get; init; }

    /// <summary>Played afterwards, in place of stopping.</summary>
    public string? RestClip { get; init; }

    /// <summary>Seconds of the clip "Ready" before <see cref="Clip"/>.</summary>
    public float WindUp { get; init; }

    /// <summary>The animated nodes are put back on their parents' origins afterwards.</summary>
    public bool Recentres { get; init; }

    /// <summary>Seconds until the effects first play; null leaves them alone.</summary>
    public float? EffectDelay { get; init; }

    /// <summary>Seconds between replays of the effects.</summary>
    public float? EffectPeriod { get; init; }

    /// <summary>The name of nodes that are seen only during the exercise.</summary>
    public string? Shows { get; init; }

    /// <summary>The name of nodes that are seen only at rest.</summary>
    public string? Hides { get; init; }

    /// <summary>How the children of "Pieces" vanish and return.</summary>
    public PieceCycle? PieceCycle { get; init; }

    public static StageAct Default { get; } = new();

    /// <summary>Nothing of the apparatus moves.</summary>
    public static StageAct Still { get; } = new() { Animates = false };
    public static StageAct DoAndIdle { get; } = new() { Clip = "Do", RestClip = "Idle" };

    public StageAct WithEffectEvery(float seconds) => this with { EffectDelay = 0, EffectPeriod = seconds };
}

/// <summary>Pieces vanish in turn and all return for the next round. It goes by the clock, and so keeps step with the student's clip.</summary>
/// <param name="VanishesAt">The second of the round at which the piece of a number goes.</param>
/// <param name="Pause">Seconds from the last one's going to the end of the round.</param>
public sealed record PieceCycle(Func<int, float> VanishesAt, float Pause)
{
    public float Length(int pieces) => VanishesAt(pieces - 1) + Pause;
}
