/*
 * Opens a popup for a building, or closes it at once if the payload has none.
 */
namespace Pinewind.Game;

public sealed class UIBuildingData
{
    public BuildingBase? Building;
}

public sealed class UIBuilding : StandInPanel
{
    public bool IsHide { get; private set; } = true;

    public override void OnCloseClick()
    {
        IsHide = true;
        GameEntry.UI.HideUI(this);
        GameEntry.Camera.EnableCameraTouch(GameEntry.UI.GetAllPopUICount() == 0);
    }

    protected override void OnOpen()
    {
        // Set before the check, so that OnCloseClick can leave it true.
        IsHide = false;
        if (Payload<UIBuildingData>().Building is null)
            OnCloseClick();
    }
}
