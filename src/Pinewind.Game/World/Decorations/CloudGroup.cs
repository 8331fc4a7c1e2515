/*
 * Hides its node once the building is unlocked, checking after a delay at start and again on every
 * RefreshBuilding event, whatever its parameters.
 */
namespace Pinewind.Game;

/// <summary>Clouds that lie over a building until it is unlocked.</summary>
public sealed class CloudGroup : BehaviourEx
{
    public InteractiveBuilding? BelongBuilding { get; init; }

    protected override void Start() => After(1, Refresh);

    protected override void DoEvent(EventID eventID, object[] param)
    {
        // Without a building, only the delayed check from Start logs the error.
        if (eventID == EventID.RefreshBuilding && BelongBuilding is not null)
            Refresh();
    }

    private void Refresh()
    {
        if (BelongBuilding is null)
            Log.Error("找不到云的依赖建筑");
        else
            Node.SetActive(!BelongBuilding.IsUnlock);
    }
}
