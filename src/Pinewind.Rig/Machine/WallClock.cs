namespace Pinewind.Rig;

/// <summary>A wall clock that can also be set back, as a player's can, in a time zone that may change.</summary>
public sealed class WallClock : TimeProvider
{
    /// <summary>The moment, in UTC: setting it is setting the machine's clock.</summary>
    public DateTime Now { get; set; } = new(2030, 3, 4, 9, 0, 0);

    /// <summary>The machine's time zone, which gives the local time: changing it does not move <see cref="Now"/>.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
