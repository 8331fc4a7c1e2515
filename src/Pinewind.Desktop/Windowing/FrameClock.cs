namespace Pinewind.Desktop;

/// <summary>
/// The wall clock, read once a frame. The system does not say when it goes to sleep; this way the game can be paused on
/// waking while it still sees the time at which it dozed off.
/// </summary>
public sealed class FrameClock(TimeProvider wall) : TimeProvider
{
    /// <summary>No frame takes this long on a machine that is awake.</summary>
    private static readonly TimeSpan Doze = TimeSpan.FromSeconds(10);

    private DateTimeOffset _now = wall.GetUtcNow();

    public override TimeZoneInfo LocalTimeZone => wall.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => _now;

    /// <summary>Catches up with the wall, calling <paramref name="onSlept"/> first if it is far ahead.</summary>
    public void Tick(Action onSlept)
    {
        var now = wall.GetUtcNow();
        if (now - _now > Doze)
            onSlept();
        _now = now;
    }
}
