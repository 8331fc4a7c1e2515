/*
 * Opens facility panels in a school of a chosen wealth. School launches the game with Prepare as
 * its prepare step, which writes the fortunes into the save; a stop's Open then shows its panel as
 * a popup. The stops read the map and the save of the running game, so a game must be up before
 * Open is called.
 */
namespace Pinewind.Rig;

public enum Fortunes
{
    /// <summary>Nothing bought, and nothing to buy it with.</summary>
    Poor,

    /// <summary>Half way, with plenty to spend.</summary>
    Thriving,

    /// <summary>Everything at its top level.</summary>
    Complete,
}

/// <summary>One of the facilities' panels and the way to it, for the audit and the shots.</summary>
public sealed record FacilityTour(string Name, int MapIndex, Func<UIBase> Open)
{
    /// <summary>
    /// The list is built once, but each payload is a function that runs at every Open. Building it
    /// therefore needs no game, and the same stops serve one game after another.
    /// </summary>
    public static IReadOnlyList<FacilityTour> Stops { get; } =
    [
        Of<UIBuilding>("hall", 1, () => new UIBuildingData { Building = Hall }),
        Of<UIClassroomDetail>("lessons", 1, () => new UIClassroomDetailData { Data = Hall.Data }),
        Of<UIBuildingProp>("treasure", 1, () => new UIBuildingPropData { Data = Hall.PropData }),
        Of<UIBuildingSkillInfo>("skill", 1, () => new UIBuildingSkillInfoData { Data = Skill(0) }),
        Of<UINewBuildingSkill>("new-skill", 1, () => new UINewBuildingSkillData { Data = Skill(3) }),
        Of<UIFakeBuild>("offer", 1),
        Of<UIHostel>("dormitory", 1, () => new UIHostelData { Hostel = Map.Hostels[0] }),
        Of<UIDiningRoom>("canteen", 1, () => new UIDiningRoomData { DiningRoom = Map.DiningRoom }),
        Of<UIReception>(
            "reception",
            1,
            () => new UIReceptionData { Building = Map.GetSpecialBuilding(SpecialBuildingID.报名处)! }
        ),
        Of<UILockerRoom>(
            "lockers",
            1,
            () => new UILockerRoomData { Building = Map.GetSpecialBuilding(SpecialBuildingID.换衣间)! }
        ),
        Of<UIDormRegistry>("check-in", 1, () => new UIDormRegistryData { Building = Map.DormRegisters[0] }),
        Of<UINoviceField>("novice-arena", 1, () => new UINoviceFieldData { Building = Map.NoviceField }),
        Of<UIMasterField>("master-arena", 1, () => new UIMasterFieldData { Building = Map.MasterField }),
        Of<UIAdvancedInstruction>("pass-rates", 1),
        Of<UIDivineSpring>("spring", 1),
        Of<UISageTree>("sage-tree", 1),
        Of<UIVendingMachine>("vending", 1),
    ];

    private static MapManager Map => GameEntry.Map;
    private static BuildingBase Hall => Map.Buildings[0];

    /// <summary>A school with every hall open.</summary>
    public static GameRig School(int mapIndex, Fortunes fortunes, RigOptions? options = null) =>
        GameRig.School(
            mapIndex == 1 ? BuildingID.武器 : BuildingID.狮吼功,
            prepare: () => Prepare(fortunes),
            options: options
        );

    /// <summary>
    /// Poor leaves early with next to nothing. The other fortunes buy a share of everything, with
    /// BuildUp first, because later steps rely on the skills it unlocks.
    /// </summary>
    private static void Prepare(Fortunes fortunes)
    {
        var data = GameEntry.Data;
        if (fortunes == Fortunes.Poor)
        {
            // Even a poor school gets its first hostel.
            data.GetHostelDatasByMapIndex()[0].IsUnlock = true;
            (data.Money, data.Diamond) = (0, 0);
            return;
        }

        // Level counts below are scaled by this and rounded in different ways: some up, so that a
        // small share still gives one level, others down, so that it may give none.
        var share = fortunes == Fortunes.Complete ? 1 : 0.39f;
        GameRig.BuildUp(share);
        (data.Money, data.Diamond, data.Honour) = (987_650_000, 1250, 2250);
        // At a share of 0.39 a hero's level is 39 * 0.39 = 15.21, cut to 15, and 10 possible stars
        // become 3. Six heroes in ten are unlocked, or all of them when complete.
        foreach (var hero in Some(data.PowerBookDatas, fortunes == Fortunes.Complete ? 1 : 0.6f))
            (hero.IsUnlock, hero.CurLevel, hero.StarCount) = (
                true,
                (int)(39 * share),
                (int)(hero.MaxStarCount * share)
            );
        List<LevelledData> raised =
        [
            .. data.DivineSpringDatas,
            .. data.SageTreeDatas,
            .. Some(data.GetVendingMachineProductDatasByMapIndex(), share),
        ];
        // Rounds up: a top level of 5 gives 1.95 and so level 2.
        raised.ForEach(record => record.CurLevel = (int)MathF.Ceiling(record.MaxLevel * share));
        // Marks unlocked skills as already shown. It has to follow BuildUp, which decides what is
        // unlocked.
        data.BuildingSkillDatas.ForEach(skill => skill.HasShow = skill.IsUnlock);
        data.BuildingPropDatas.ForEach(prop => prop.IsUnlock = fortunes == Fortunes.Complete);
        GameEntry.GameData.SetBool("HasEnlarge", fortunes == Fortunes.Complete);
        // Levels are bought one at a time until the share is reached: with 10 prices, 3.9 is
        // passed at level 4. The loop ends only because DoLevelUp raises CurLevel.
        foreach (var library in data.BookRoomDatas)
            while (library.CurLevel < share * library.UpgradePrice.Count)
                library.DoLevelUp();
        // Rounds down, unlike the levels: 5 steps at 0.39 give 1.
        foreach (
            var seated in data.HostelDatas.Concat<SeatedFacilityData>(data.DiningRoomDatas).Concat(data.BookRoomDatas)
        )
            seated.CurDurationLv = (int)(seated.Duraction.Count * share);
        foreach (var shop in data.ShopDatas)
            (shop.CurBuyDurationLv, shop.CurPayDurationLv) = (
                (int)(shop.BuyDuraction.Count * share),
                (int)(shop.PayDuraction.Count * share)
            );
    }

    /// <summary>
    /// Takes from the front and rounds down, so 10 entries at 0.39 give 3 and 2 entries give none.
    /// </summary>
    private static IEnumerable<T> Some<T>(List<T> all, float share) => all.Take((int)(all.Count * share));

    /// <summary>
    /// The index is a position in the first hall's own skill list, so the stops that ask for 0 and
    /// 3 need a hall with at least four skills.
    /// </summary>
    private static BuildingSkillData Skill(int index) =>
        GameEntry.Data.GetBuildingSkillData(Hall.Data.BuildingSkillIds[index]);

    private static FacilityTour Of<T>(string name, int mapIndex, Func<object>? payload = null)
        where T : UIBase, new() => new(name, mapIndex, () => GameEntry.UI.OpenUI<T>(UILevel.Popup, payload?.Invoke()));
}
