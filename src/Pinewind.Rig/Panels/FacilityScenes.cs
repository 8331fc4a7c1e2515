/*
 * Crosses each fortune with each panel and names the scene after both, as in
 * "facilities-rich/hall". A scene launches a school on the panel's map, lets Prepare write the
 * fortune's share into the game's data, and then opens the panel. The payloads are functions
 * because Map, Hall and Skill read the running game through GameEntry, which must be launched
 * before they are called.
 */
namespace Pinewind.Rig;

/// <summary>Every facility's panel: with nothing bought and nothing to spend, half way with plenty, and at its top level.</summary>
internal sealed class FacilityScenes : IPanelScenes
{
    /// <summary>
    /// Prepare compares the share exactly with 0 and 1: 0 takes a path of its own, and 1 also turns
    /// on what is either had or not, such as the treasures.
    /// </summary>
    private static readonly (string Name, float Share)[] Fortunes = [("poor", 0), ("rich", 0.39f), ("top", 1)];

    private static readonly (string Name, int MapIndex, Func<GameRig, UIBase> Open)[] Panels =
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
        Of<UINoviceField>("novice-arena", 1, () => new UINoviceFieldData { Building = Map.NoviceField! }),
        Of<UIMasterField>("master-arena", 1, () => new UIMasterFieldData { Building = Map.MasterField! }),
        Of<UIAdvancedInstruction>("pass-rates", 1),
        Of<UIDivineSpring>("spring", 1),
        Of<UISageTree>("sage-tree", 1),
        Of<UIVendingMachine>("vending", 1),
        Of<UIBuilding>("temple-hall", 2, () => new UIBuildingData { Building = Hall }),
        Of<UIHostel>("temple-dormitory", 2, () => new UIHostelData { Hostel = Map.GetHostel(nameof(HostelID.宿舍7))! }),
        Of<UIBookRoom>("library", 2),
        Of<UIShopRoom>("shop", 2, () => new UIShopRoomData { ShopRoom = Map.GetShopRoom(nameof(ShopID.武器铺))! }),
        Of<UITestRoom>("exam-rooms", 2, () => new UITestRoomData { TestRoom = Map.GetTestRoom(TestRoomType.天罡)! }),
    ];

    private static MapManager Map => GameEntry.Map!;
    private static BuildingBase Hall => Map.Buildings[0];

    public IEnumerable<PanelScene> Scenes() =>
        from fortune in Fortunes
        from panel in Panels
        select new PanelScene(
            $"facilities-{fortune.Name}/{panel.Name}",
            options =>
                GameRig.School(
                    panel.MapIndex == 1 ? BuildingID.武器 : BuildingID.狮吼功,
                    prepare: () => Prepare(fortune.Share),
                    options: options
                ),
            panel.Open
        );

    private static void Prepare(float share)
    {
        var data = GameEntry.Data;
        // A poor school ends here, so nothing below raises a level. It also has 武器 locked again,
        // the hall up to which the first map's scenes open the school.
        if (share == 0)
        {
            data.GetHostelDatasByMapIndex()[0].IsUnlock = true;
            data.GetBuildingData(BuildingID.武器).IsUnlock = false;
            (data.Money, data.Diamond) = (0, 0);
            return;
        }

        var isTop = share == 1;
        GameRig.BuildUp(share);
        (data.Money, data.Diamond, data.Honour) = (987_650_000, 1250, 2250);
        // At 0.39 the first 60% of the heroes are unlocked, each at level (int)(39 * 0.39) = 15;
        // at 1 it is all of them, at level 39 with full stars.
        foreach (var hero in Some(data.PowerBookDatas, isTop ? 1 : 0.6f))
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
        // Rounded up, unlike the other shares, so that even a record with a single level is
        // raised: at 0.39 a MaxLevel of 1 gives 1, and one of 5 gives 2.
        raised.ForEach(record => record.CurLevel = (int)MathF.Ceiling(record.MaxLevel * share));
        data.BuildingSkillDatas.ForEach(skill => skill.HasShow = skill.IsUnlock);
        data.BuildingPropDatas.ForEach(prop => prop.IsUnlock = isTop);
        GameEntry.GameData.SetBool("HasEnlarge", isTop);
        // Stops at the first level not below the share: with ten prices, 0.39 leads to level 4 and
        // 1 to level 10, so no level-up is asked for beyond the last price. The loop ends only
        // because DoLevelUp raises CurLevel.
        foreach (var library in data.BookRoomDatas)
            while (library.CurLevel < share * library.UpgradePrice.Count)
                library.DoLevelUp();
        // Rounded down: of five durations, 0.39 gives level 1, and a share of 1 gives the full
        // count.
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
    /// Takes from the front of the list and rounds down, so a short list can yield nothing: two
    /// records at 0.39 give none.
    /// </summary>
    private static IEnumerable<T> Some<T>(List<T> all, float share) => all.Take((int)(all.Count * share));

    /// <summary>
    /// The index counts within the first hall's own skills, so that hall needs at least four for
    /// Skill(3).
    /// </summary>
    private static BuildingSkillData Skill(int index) =>
        GameEntry.Data.GetBuildingSkillData(Hall.Data.BuildingSkillIds[index]);

    /// <summary>
    /// The payload is built anew at each opening and not when the table is filled; a panel without
    /// one is opened with null. The game argument is ignored, since the panel opens through
    /// GameEntry.
    /// </summary>
    private static (string, int, Func<GameRig, UIBase>) Of<T>(string name, int mapIndex, Func<object>? payload = null)
        where T : UIBase, new() => (name, mapIndex, _ => GameEntry.UI.OpenUI<T>(UILevel.Popup, payload?.Invoke()));
}
