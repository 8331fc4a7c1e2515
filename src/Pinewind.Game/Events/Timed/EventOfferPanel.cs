namespace Pinewind.Game;

/// <summary>The panel of an event that is on offer. The offer does not run out while it is open.</summary>
public abstract class EventOfferPanel : RewardPopup
{
    /// <summary>Only a map's event opens these panels, so the map's events are there.</summary>
    protected static MapEventManager Events => GameEntry.MapEvent!;

    protected override void OnOpen()
    {
        base.OnOpen();
        Events.StopCd();
    }

    protected override void OnClose()
    {
        base.OnClose();
        Events.ContinueCd();
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        // Opened in the offer's very last frame, it would otherwise answer for the event that comes next.
        if (eventID == EventID.ShowMapEvent && param is [false])
            OnCloseClick();
    }
}
