using System.Diagnostics;

namespace Pinewind.Desktop;

/// <summary>How long a frame will still wait for the threads that model and rasterise what it shows for the first time.</summary>
internal sealed class Patience
{
    private static readonly TimeSpan Endless = TimeSpan.FromDays(1);

    /// <summary>A picture that takes longer comes in while its panel is still springing open.</summary>
    private static readonly TimeSpan OfAPlayer = TimeSpan.FromMilliseconds(40);

    private readonly Stopwatch _frame = new();
    private TimeSpan _limit;

    public TimeSpan Left => TimeSpan.FromTicks(Math.Max(0, (_limit - _frame.Elapsed).Ticks));

    /// <summary>The very first frame has nothing to hold up, and always waits.</summary>
    public void BeginFrame(bool isLive)
    {
        _limit = isLive && _frame.IsRunning ? OfAPlayer : Endless;
        _frame.Restart();
    }
}
