namespace Pinewind.Engine;

/// <summary>The three clocks: game time, which follows <see cref="Scale"/>, real time, and the date on the wall.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    public static float Scale
    {
        get => Clocks.Scale;
        set => Clocks.Scale = value;
    }

    /// <summary>Game seconds since the last frame.</summary>
    public static float Delta => Clocks.Delta;
    public static float RealDelta => Clocks.RealDelta;

    /// <summary>Real seconds the last frame took, however long: <see cref="RealDelta"/> stops short after a hitch.</summary>
    public static double RealTook => Clocks.RealTook;

    /// <summary>Game seconds since launch.</summary>
    public static double Game => Clocks.Game;
    public static double Real => Clocks.Real;
    public static long Frame => Clocks.Frame;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Local.DateTime;

    /// <summary>The local date and time, with how far it is ahead of UTC.</summary>
    public static DateTimeOffset Local => Runtime.Current.Machine.Clock.GetLocalNow();

    /// <summary>The same moment as <see cref="Now"/>, which a change of summer time does not move.</summary>
    public static DateTimeOffset Utc => Runtime.Current.Machine.Clock.GetUtcNow();

    private static Clocks Clocks => Runtime.Current.Clocks;
}
