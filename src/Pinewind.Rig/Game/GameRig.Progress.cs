/*
 * Writes progress straight into the game's records, so that a test can start from an advanced
 * school. BuildUp hands its share to OpenServices before it raises the enrolment and the open
 * halls, while MeetLevelTargets works alone from the current level's targets. Both work on the
 * current map, so its index and open halls must be set first.
 */
namespace Pinewind.Rig;

public sealed partial class GameRig
{
    /// <summary>For a <c>prepare</c> step: buys that share of every upgrade of the open halls, the enrolment and the services.</summary>
    public static void BuildUp(float share)
    {
        // Without this, the floor of one in Part would still open services at a share of zero.
        if (share == 0)
            return;

        OpenServices(share);
        var enrolment = GameEntry.Data.GetEnrollmentDataByMapIndex()!;
        enrolment.CurLevel = (int)MathF.Ceiling(share * enrolment.MaxLevel);
        foreach (var hall in GameEntry.Data.GetBuildingDatasByMapIndex().Where(hall => hall.IsUnlock))
        {
            // Stops at the first level not below the share: half of 25 prices is 12.5, so level
            // 13.
            while (hall.CurLevel < share * hall.UpgradePrice.Count)
                hall.DoLevelUp();
            hall.CurSeatCount = (int)MathF.Ceiling(share * hall.MaxSeatCount);
            hall.CurDurationLv = (int)(share * hall.Duraction.Count);
            // Comes after the levelling because it compares with the level reached; skills above
            // that are locked again.
            foreach (var skill in hall.BuildingSkillIds.Select(GameEntry.Data.GetBuildingSkillData))
                skill.IsUnlock = skill.UnlockLevel <= hall.CurLevel;
        }
    }

    /// <summary>For a <c>prepare</c> step: buys the map's service facilities, and that share of all their upgrades.</summary>
    public static void OpenServices(float share = 1)
    {
        var (data, map) = (GameEntry.Data, GameEntry.GM.MapIndex);
        var hostels = data.HostelDatas.FindAll(hostel => hostel.MapIndex == map);
        List<SeatedFacilityData> seated = [.. hostels, data.DiningRoomDatas[map - 1]];
        List<ExamTrackData> tracks = [.. data.NoviceFieldDatas, .. data.MasterFieldDatas];
        List<GoodsData> goods =
        [
            .. hostels.SelectMany(hostel => hostel.Furniture),
            .. Some(data.GetDiningRoomSkillDatasByMapIndex(map)),
        ];
        if (map == 2)
        {
            seated.AddRange(data.BookRoomDatas);
            // Replaces the fields' tracks, which then keep their levels.
            tracks = [.. data.Map2TestRoomDatas];
            goods.AddRange(data.ShopSkillDatas);
            data.ShopDatas.ForEach(shop => shop.IsUnlock = true);
        }

        GameEntry.GameData.SetBool("办公室IsUnlock", true);
        foreach (var facility in seated)
            (facility.IsUnlock, facility.CurSeatCount) = (true, Part(facility.MaxSeatCount));
        // Levels count from zero here, so a part of one gives level 0.
        tracks.ForEach(track => track.CurLevel = Part(track.UpgradePrice.Count) - 1);
        goods.ForEach(item => item.CurLevel = Part(item.MaxLevel));
        foreach (var post in Some(data.OfficeDatas.FindAll(post => post.MapIndex == map)))
            post.CurLevel = 1;
        foreach (var building in data.SpecialBuildingDatas)
        foreach (var station in Some(data.GetSpecialBuildings(building)))
        {
            station.CurLevel = Part(station.MaxLevel);
            station.CurState = (station.CurLevel - 1) / Stages.Levels;
        }

        // At least one, even of nothing; halves round to even, so half of 5 is 2.
        int Part(int whole) => Math.Max(1, (int)MathF.Round(whole * share));

        IEnumerable<T> Some<T>(List<T> all) => all.Take(Part(all.Count));
    }

    /// <summary>Writes the honour, the heroes and the adventures that the next school level asks for into the save.</summary>
    public static void MeetLevelTargets()
    {
        var (data, targets) = (GameEntry.Data, GameEntry.MapLevel.GetMapLevelData(GameEntry.MapLevel.MapLevel));
        data.Honour = Math.Max(data.Honour, targets.TargetHonour);
        // The power is read anew before each hero, so unlocking stops once the target is met or
        // the heroes run out.
        foreach (var hero in data.PowerBookDatas.TakeWhile(_ => GameEntry.GM.TotalPower < targets.TargetPower))
            hero.IsUnlock = true;
        foreach (var level in data.GetAdventureDatasByMapIndex().Take(targets.TargetAdventureLevel))
            level.IsComplete = true;
    }
}
