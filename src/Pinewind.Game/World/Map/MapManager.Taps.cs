/*
 * Turns presses on the map into panels, unlocks and an idle timeout. Update records what lies
 * under a press, and on release OnTap acts on that record if the pointer has hardly moved.
 * ActOnTapped chooses first by the kind of layer hit and then by the building's state, leaving the
 * rest to OpenPanelOf. Each press also restarts the countdown that ends in the long-idle panel.
 */
namespace Pinewind.Game;

public sealed partial class MapManager
{
    private const float LongIdleSeconds = 600;
    private const int BuildingListPage = 1;

    private Routine? _offline;
    /// <summary>
    /// Where a press that may become a tap began. Null when no press is pending, or when it fell on
    /// the UI or on nothing tappable.
    /// </summary>
    private Vector2? _clickPos;

    /// <summary>What was under the last press.</summary>
    public BuildingType CurBuildingType { get; private set; }
    /// <summary>
    /// A press over the UI skips PickBuilding, so this and CurBuildingType then keep their earlier
    /// values. It is null when the thing hit is no InteractiveBuilding.
    /// </summary>
    public InteractiveBuilding? CurBuilding { get; private set; }

    protected override void Update()
    {
        if (Pointer.Pressed)
        {
            // Comes before the UI check, so that presses on panels count as activity too.
            RestartIdleCountdown();
            _clickPos = !Pointer.IsOverUI && PickBuilding() ? Pointer.Position : null;
        }
        else if (Pointer.Released && _clickPos is { } pressedAt)
        {
            _clickPos = null;
            if (Tappable.IsTapFrom(pressedAt))
                OnTap();
        }
    }

    private static void Open<T>(object? data = null)
        where T : UIBase, new() => GameEntry.UI.OpenUI<T>(UILevel.Popup, data);

    private bool PickBuilding()
    {
        var (kind, hit) = TapLayer.Pick(Pointer.Position);
        (CurBuildingType, CurBuilding) = (kind, hit?.Node.Get<InteractiveBuilding>());
        // A blocker is tested first and reports None, so a press on it starts no tap, whatever
        // building stands behind.
        return CurBuildingType != BuildingType.None;
    }

    private void OnTap()
    {
        // Counted before acting, because the rise in open popups is what tells that the tap opened
        // one.
        var panels = GameEntry.UI.GetAllPopUICount();
        ActOnTapped();
        // A tap that opens a panel clicks as the panel's own buttons do, and as it does under a guide's finger.
        if (GameEntry.UI.GetAllPopUICount() > panels)
            UIBase.PlayButtonSound();
    }

    private void ActOnTapped()
    {
        // Order matters: the named kinds come first, so a special building, the novice field or
        // the office opens its own UI even while locked. Only then is a locked building unlocked,
        // and the last case takes what remains.
        switch (CurBuildingType, CurBuilding)
        {
            // Until this guide is cleared the spring falls to the later cases, which act only if
            // an InteractiveBuilding was hit.
            case (BuildingType.Spring, _) when GameEntry.Guide.IsGuideClear(GuideID.shengshuiyindao):
                Open<UIDivineSpring>();
                break;
            case (BuildingType.SageTree, _):
                Open<UISageTree>();
                break;
            case (BuildingType.SaleMachine, _):
                Open<UIVendingMachine>();
                break;
            case (BuildingType.MapManager, _):
                Open<UIManagement>(new UIManagementData { PageIndex = BuildingListPage });
                break;
            case (BuildingType.Marketing, _):
                Marketing.OpenUI();
                break;
            case (BuildingType.Special or BuildingType.NoviceField or BuildingType.Office, { } building):
                building.OpenUI();
                break;
            case (
                _,
                { IsUnlock: false }
                    and (BuildingBase or Game.Hostel or Game.DiningRoom or ShopRoomBase or Game.BookRoom)
            ):
                CurBuilding.DoUnlock();
                break;
            case (_, { } building):
                OpenPanelOf(building);
                break;
        }
    }

    /// <summary>
    /// A building that matches no case, or whose condition fails, opens nothing.
    /// </summary>
    private static void OpenPanelOf(InteractiveBuilding building)
    {
        switch (building)
        {
            case BuildingBase hall:
                hall.OpenUI();
                break;
            case Hostel hostel:
                Open<UIHostel>(new UIHostelData { Hostel = hostel });
                break;
            case DiningRoom canteen:
                Open<UIDiningRoom>(new UIDiningRoomData { DiningRoom = canteen });
                break;
            case ShopRoomBase shop:
                Open<UIShopRoom>(new UIShopRoomData { ShopRoom = shop });
                break;
            case Game.BookRoom:
                Open<UIBookRoom>();
                break;
            case TestRoomBase room:
                Open<UITestRoom>(new UITestRoomData { TestRoom = room });
                break;
            // The desk depends on its first hostel, not on its own lock, so Hostels must not be
            // empty here.
            case DormRegister desk when desk.Hostels[0].IsUnlock:
                Open<UIDormRegistry>(new UIDormRegistryData { Building = desk });
                break;
            case MasterFieldBuilding arena when GameEntry.Data.GetBuildingData(BuildingID.武器).IsUnlock:
                Open<UIMasterField>(new UIMasterFieldData { Building = arena });
                break;
        }
    }

    private void RestartIdleCountdown()
    {
        // Stopping the old routine first keeps a single countdown running. It also cancels one
        // that has run out and is waiting for a guide to end.
        _offline?.Stop();
        if (GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao))
            _offline = StartRoutine(ShowLongOffline());
    }

    private static IEnumerable<Wait> ShowLongOffline()
    {
        yield return Wait.Seconds(LongIdleSeconds);

        // Under a guide's mask the panel could not be closed, and with time stopped the guide could not end.
        if (GameEntry.Guide.IsInGuide)
            yield return Wait.Until(() => !GameEntry.Guide.IsInGuide);
        Open<UIOfflineLongTime>();
    }
}
