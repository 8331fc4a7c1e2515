/*
 * Builds the ring of facilities for the current map and moves from one facility's panel to its
 * neighbour. SetSwitchUI fills SwitchDatas, which both arrows search by the GUID of the facility
 * on show, so it has to run again when the map changes. Switch closes the present panel and finds
 * the nearest unlocked stop in the direction asked; OpenSwitchUI then opens the panel that the
 * stop names.
 */
namespace Pinewind.Game;

/// <summary>A stop of the ring: a facility's record and the name of the panel that shows it.</summary>
public sealed record UISwitchData(GeneralData Data, string UIName);

// The ring of facilities that the previous and next arrows of a facility's panel step through.
public sealed partial class UIManager
{
    public List<UISwitchData> SwitchDatas { get; private set; } = [];

    public void SetSwitchUI()
    {
        var data = GameEntry.Data;
        SwitchDatas = GameEntry.GM.MapIndex switch
        {
            1 => Ring(
                SpecialBuildingID.报名处,
                SpecialBuildingID.换衣间,
                [SpecialBuildingID.宿舍登记处1, SpecialBuildingID.宿舍登记处2],
                DiningRoomID.食堂,
                shops: []
            ),
            2 => Ring(
                SpecialBuildingID.Map2报名处,
                SpecialBuildingID.Map2换衣间,
                [SpecialBuildingID.Map2宿舍登记处],
                DiningRoomID.Map2食堂,
                data.ShopDatas
            ),
            _ => [],
        };

        // The order here is the order in which the arrows step. Locked facilities are not filtered
        // out, since Switch tests for them at each step.
        List<UISwitchData> Ring(
            SpecialBuildingID reception,
            SpecialBuildingID lockers,
            SpecialBuildingID[] registries,
            DiningRoomID canteen,
            List<ShopData> shops
        ) =>
            [
                new(data.GetSpecialBuildingData(reception), nameof(UIReception)),
                new(data.GetSpecialBuildingData(lockers), nameof(UILockerRoom)),
                .. Stops<UIBuilding>(data.GetBuildingDatasByMapIndex()),
                .. Stops<UIDormRegistry>(registries.Select(data.GetSpecialBuildingData)),
                .. Stops<UIHostel>(data.GetHostelDatasByMapIndex()),
                new(data.GetDiningRoomData(canteen), nameof(UIDiningRoom)),
                .. Stops<UIShopRoom>(shops),
            ];
    }

    public void Switch2NextUI(UIBase ui, string id) => Switch(ui, id, step: 1);

    public void Switch2LastUI(UIBase ui, string id) => Switch(ui, id, step: -1);

    /// <summary>
    /// A stop holds only a record, so the facility itself is looked up in the loaded map by GUID. A
    /// name without a case opens nothing: a new kind of panel needs a case here as well as a stop
    /// in the ring.
    /// </summary>
    public void OpenSwitchUI(UISwitchData data)
    {
        var (map, id) = (GameEntry.Map!, data.Data.GUID);
        switch (data.UIName)
        {
            case nameof(UIReception):
                OpenUI<UIReception>(data: new UIReceptionData { Building = map.GetSpecialBuilding(id)! });
                break;
            case nameof(UILockerRoom):
                OpenUI<UILockerRoom>(data: new UILockerRoomData { Building = map.GetSpecialBuilding(id)! });
                break;
            case nameof(UIBuilding):
                OpenUI<UIBuilding>(data: new UIBuildingData { Building = map.GetBuilding(id) });
                break;
            case nameof(UIDormRegistry):
                OpenUI<UIDormRegistry>(data: new UIDormRegistryData { Building = map.GetDormRegister(id)! });
                break;
            case nameof(UIHostel):
                OpenUI<UIHostel>(data: new UIHostelData { Hostel = map.GetHostel(id)! });
                break;
            case nameof(UIDiningRoom):
                OpenUI<UIDiningRoom>(data: new UIDiningRoomData { DiningRoom = map.DiningRoom });
                break;
            case nameof(UIShopRoom):
                OpenUI<UIShopRoom>(data: new UIShopRoomData { ShopRoom = map.GetShopRoom(id)! });
                break;
        }
    }

    /// <summary>
    /// The type's name equals the nameof that OpenSwitchUI compares with.
    /// </summary>
    private static IEnumerable<UISwitchData> Stops<TPanel>(IEnumerable<GeneralData> records) =>
        records.Select(record => new UISwitchData(record, typeof(TPanel).Name));

    private void Switch(UIBase ui, string id, int step)
    {
        if (ui is UIBuilding hall)
            hall.OnCloseClick();
        else
            CloseUI(ui);

        // The panel has been told to close by now, so an id outside the ring ends here with
        // nothing opened in its place.
        var (start, count) = (SwitchDatas.FindIndex(stop => stop.Data.GUID == id), SwitchDatas.Count);
        if (start < 0)
            return;
        // Adding count keeps the index from going negative: of 5 stops, one step back from 0 gives
        // (0 - 1 + 5) % 5 = 4. The last distance, count, leads back to the start, so when no other
        // stop is unlocked the same facility opens again, if it is unlocked itself.
        var next = Enumerable
            .Range(1, count)
            .Select(distance => SwitchDatas[(start + step * distance + count) % count])
            .FirstOrDefault(stop => stop.Data.IsUnlock);
        if (next is not null)
            OpenSwitchUI(next);
    }
}
