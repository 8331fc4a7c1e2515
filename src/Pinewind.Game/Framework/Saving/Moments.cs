namespace Pinewind.Game;

/// <summary>
/// Moments kept in the save as their local date, an OLE Automation date as the save has always held them, with how far
/// that local time was ahead of UTC beside it, under the key and "UtcOffset". A span between two of them is what really
/// passed, whatever summer time or a change of time zone did to the local time meanwhile.
/// </summary>
public static class Moments
{
    /// <summary>Beside a stored date, the minutes by which that local time was ahead of UTC.</summary>
    public const string UtcOffsetSuffix = "UtcOffset";

    /// <summary>No time zone is further from UTC.</summary>
    private const double FarthestOffset = 14 * 60;

    private const double LastDate = 2_958_465;

    public static void Set(string key, DateTimeOffset moment)
    {
        GameEntry.GameData.SetDouble(key, moment.DateTime.ToOADate());
        GameEntry.GameData.SetDouble(key + UtcOffsetSuffix, moment.Offset.TotalMinutes);
    }

    /// <summary>The local date stored under a key, as it was stored; <paramref name="fallback"/> for one never stored.</summary>
    public static DateTime Date(string key, DateTime fallback) =>
        GameEntry.GameData.HasKey(key)
            ? DateTime.FromOADate(Math.Clamp(GameEntry.GameData.GetDouble(key, fallback.ToOADate()), 0, LastDate))
            : fallback;

    /// <summary>
    /// The moment stored under a key; <paramref name="fallback"/> for one never stored. A date stored without its offset,
    /// as a version that kept none left it, is taken in the zone the clock is in now, as that version took it.
    /// </summary>
    public static DateTimeOffset Get(string key, DateTimeOffset fallback)
    {
        if (!GameEntry.GameData.HasKey(key))
            return fallback;
        var offset = Math.Clamp(
            GameEntry.GameData.GetDouble(key + UtcOffsetSuffix, Time.Local.Offset.TotalMinutes),
            -FarthestOffset,
            FarthestOffset
        );
        return new DateTimeOffset(Date(key, fallback.DateTime), TimeSpan.FromMinutes(Math.Round(offset)));
    }
}
