namespace Pinewind.Game;

/// <summary>The kinds of event, in the order in which they follow each other.</summary>
public enum MapEventType
{
    /// <summary>The school policy.</summary>
    Normal,
    SchoolLeague,
    SeekingTrouble,
}

/// <summary>A map's current event, as it is stored.</summary>
public sealed class MapEventData
{
    public MapEventType Type;
    public string Name = "";
    public string IconName = "";

    /// <summary>Seconds for which the offer still stands.</summary>
    public int WaitTime;

    /// <summary>Seconds for which the event still runs once it is joined.</summary>
    public int Cd;

    /// <summary>It is on the main screen.</summary>
    public bool InEvent;

    /// <summary>It has been joined and is running.</summary>
    public bool InCd;

    /// <summary>It has run its time, and the reward waits to be claimed.</summary>
    public bool IsComplete;

    /// <summary>Fixed when the player joins.</summary>
    public double Reward;
}
