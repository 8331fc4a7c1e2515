/*
 * Binds the stations found under a building's node to their data and picks one for a visitor. Init
 * loads the data, sorts and pairs the stations, and finds the exit point, and the other methods
 * need that done. Events that unlock or change a station redraw all of them, but wait until both
 * entrance panels are closed. The two subclasses choose which panel opens and hand it the
 * building.
 */
namespace Pinewind.Game;

/// <summary>A building of the entrance. It is always open, and keeps no queue: each of its stations has its own.</summary>
public abstract class SpecialBuildingBase : InteractiveBuilding
{
    public required SpecialBuildingID ID { get; init; }
    public SpecialBuildingData Data { get; private set; } = null!;
    public List<SpecialEquipmentBase> Equipments { get; private set; } = [];
    public List<SpecialBuildingItemData> EquipmentDatas { get; private set; } = [];

    /// <summary>Where a character goes when it has finished here.</summary>
    public PointNode ExitTempPos { get; private set; } = null!;

    public override string B_ID => Data.ID;

    public override void Init()
    {
        // Set before base.Init, because B_ID reads it.
        Data = GameEntry.Data.GetSpecialBuildingData(ID);
        base.Init();
        Equipments =
        [
            .. Node.GetAllInChildren<SpecialEquipmentBase>(includeInactive: true).OrderBy(station => station.Index),
        ];
        EquipmentDatas = GameEntry.Data.GetSpecialBuildings(Data);
        // Pairs by position, so the order by Index must match that of EquipmentDatas. Zip stops at
        // the shorter list: with 4 stations and 3 records, the fourth is not initialised here.
        foreach (var (station, data) in Equipments.Zip(EquipmentDatas))
            station.Init(data, this);
        ExitTempPos = GameEntry.Point!.FindNode($"{B_ID}_完成点")!;
    }

    public override SpecialEquipmentBase? GetSpecialEquipment() => Stations.LeastBusy(Equipments);

    public bool CheckIsBusy() => GetSpecialEquipment() is null;

    public void RefreshEquipment() => Equipments.ForEach(station => station.Refresh());

    /// <summary>
    /// Does nothing if no station here has that ID.
    /// </summary>
    public override void FocusBuildingByTask(string eid)
    {
        if (Equipments.Find(station => station.Data.ID == eid) is { } wanted)
            PointAt(wanted.Node);
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        base.DoEvent(eventID, param);
        // Reacts only when the event names one of this building's stations.
        if (
            eventID is EventID.UnlockNewSeat or EventID.RefreshSpecialBuildingState
            && EquipmentDatas.Exists(data => Names(param, data.ID))
        )
            ShowAfterPanel(() => IsClosed<UIReception>() && IsClosed<UILockerRoom>(), RefreshEquipment);
    }
}

/// <summary>The registration hall.</summary>
public sealed class SpecialBuilding_报名处 : SpecialBuildingBase
{
    public override void OpenUI() =>
        GameEntry.UI.OpenUI<UIReception>(UILevel.Popup, new UIReceptionData { Building = this });
}

/// <summary>The changing room.</summary>
public sealed class SpecialBuilding_换衣间 : SpecialBuildingBase
{
    public override void OpenUI() =>
        GameEntry.UI.OpenUI<UILockerRoom>(UILevel.Popup, new UILockerRoomData { Building = this });
}
