namespace Pinewind.Rig;

/// <summary>A wall clock that can also be set back, as a player's can.</summary>
public sealed class WallClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 3, 4, 9, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
