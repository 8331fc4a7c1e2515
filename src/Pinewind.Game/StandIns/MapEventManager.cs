/*
 * Keeps one current map event, never null unless a caller sets it so, and swaps it for a blank one
 * on completion.
 */
namespace Pinewind.Game;

public sealed class MapEventManager : Singleton<MapEventManager>
{
    public void Init() { }

    public void CreateEvent() { }

    public MapEventData CurEvent { get; set; } = new();

    /// <summary>
    /// The flag is not read: either value leaves a new event of type Normal.
    /// </summary>
    public void CompleteEvent(bool isComplete) => CurEvent = new();
}

public enum MapEventType
{
    Normal,
    SchoolLeague,
    SeekingTrouble,
}

public sealed class MapEventData
{
    public MapEventType Type;
    public string Name = "",
        IconName = "";
    public int WaitTime,
        Cd;
    public bool InEvent,
        InCd,
        IsComplete;
}
