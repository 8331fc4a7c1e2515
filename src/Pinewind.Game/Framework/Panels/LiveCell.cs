namespace Pinewind.Game;

/// <summary>A cell that redraws itself after every purchase and every change of the wallet.</summary>
public abstract class LiveCell : UICell
{
    protected virtual EventID RedrawsOn => EventID.RefreshDataUI;

    public abstract void Refresh();

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == RedrawsOn)
            Refresh();
    }
}
