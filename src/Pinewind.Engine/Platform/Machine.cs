using Microsoft.Extensions.Logging;

namespace Pinewind.Engine;

/// <summary>Everything the engine needs of the computer it runs on.</summary>
public sealed record Machine
{
    public required IStore Store { get; init; }
    public required ILogger Log { get; init; }
    public required TimeProvider Clock { get; init; }
    public required IDevice Device { get; init; }
    public required ITextMeasurer Text { get; init; }
    public required int Seed { get; init; }

    /// <summary>Without one the game plays in silence.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>The read-only files shipped beside the program.</summary>
    public string DataFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");
}
