/*
 * Writes each event to the log as its name and parameters joined by colons.
 */
namespace Pinewind.Game;

/// <summary>Analytics, which go to the log and nowhere else.</summary>
public static class SDKBundle
{
    private const int MaxParameters = 4;

    public static void TrackCustomEvent(string eventName, params object?[] param)
    {
        // Too many parameters only add an error; the event is still logged whole.
        if (param.Length > MaxParameters)
            Log.Error($"Event Error: More than  {MaxParameters} events count, please use other methods!");
        // OfType drops null parameters, so they leave no empty place.
        Log.Info($"Analytics: {string.Join(':', param.OfType<object>().Prepend(eventName))}");
    }

    public static void LevelTotalEvent() => TrackCustomEvent("level_Total_Count");
}
