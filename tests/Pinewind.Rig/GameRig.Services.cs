/*
 * Sets up schools for tests. EmptySchool and NewStudent give a scene in which only the test's own
 * people move, while BuildUp and OpenServices write upgrades into the save data of the current
 * map. BuildUp calls OpenServices itself and then raises the open halls; both take a share, where
 * 1 means everything.
 */
namespace Pinewind.Rig;

public sealed partial class GameRig
{
    /// <summary>A first school with every hall open, which nobody enters unless the test brings them.</summary>
    public static GameRig EmptySchool(Action? prepare = null, BuildingID openUpTo = BuildingID.武器)
    {
        var game = School(openUpTo, mapLevel: 10, prepare);
        // New arrivals are stopped before those already inside are removed, so that nobody
        // replaces them. Trainers stay.
        GameEntry.Npc.StopCreate();
        game.Map.Buildings.ForEach(hall => hall.StopAllRoutines());
        foreach (var visitor in GameEntry.Node.Node.GetAllInChildren<AIComponent>().Where(ai => ai is not Trainer))
            visitor.Node.Destroy();
        return game;
    }

    /// <summary>A student without a behaviour tree, who does only what the test has him do.</summary>
    public Student NewStudent(EquipmentBase? seat = null)
    {
        var student = GameEntry.Pool.CreateObj<Student>(GameEntry.Node.StudentNode);
        // Without a seat the student starts at the first hall's entrance, and his building and
        // equipment are both null.
        student.Init(seat?.EnterPos.Position ?? Map.Buildings[0].EnterPos.Position, 0, isStart: false);
        (student.CurBuilding, student.CurEquipment) = (seat?.BelongBuilding, seat);
        return student;
    }

    /// <summary>For a <c>prepare</c> step: buys that share of every upgrade of the open halls, the enrolment and the services.</summary>
    public static void BuildUp(float share)
    {
        // Nothing may be bought at zero, and OpenServices would still buy one of each, because
        // Part never goes below 1.
        if (share == 0)
            return;

        OpenServices(share);
        var enrolment = GameEntry.Data.GetEnrollmentDataByMapIndex();
        enrolment.CurLevel = (int)MathF.Ceiling(share * enrolment.MaxLevel);
        foreach (var hall in GameEntry.Data.GetBuildingDatasByMapIndex().Where(hall => hall.IsUnlock))
        {
            // At a share of 0.5, 25 prices stop the loop at level 13, 5 seats become 3 and 5
            // duration steps become 2.
            while (hall.CurLevel < share * hall.UpgradePrice.Count)
                hall.DoLevelUp();
            hall.CurSeatCount = (int)MathF.Ceiling(share * hall.MaxSeatCount);
            hall.CurDurationLv = (int)(share * hall.Duraction.Count);
            // Compares with the level just reached, so it must come after the levelling loop.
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
        // Map 2 adds book rooms and shop skills to the lists, but its test rooms replace the exam
        // tracks of the first map.
        if (map == 2)
        {
            seated.AddRange(data.BookRoomDatas);
            tracks = [.. data.Map2TestRoomDatas];
            goods.AddRange(data.ShopSkillDatas);
            data.ShopDatas.ForEach(shop => shop.IsUnlock = true);
        }

        GameEntry.GameData.SetBool("办公室IsUnlock", true);
        foreach (var facility in seated)
            (facility.IsUnlock, facility.CurSeatCount) = (true, Part(facility.MaxSeatCount));
        // Levels count from zero here: 5 prices at full share give level 4.
        tracks.ForEach(track => track.CurLevel = Part(track.UpgradePrice.Count) - 1);
        goods.ForEach(item => item.CurLevel = Part(item.MaxLevel));
        foreach (var post in Some(data.OfficeDatas.FindAll(post => post.MapIndex == map)))
            post.CurLevel = 1;
        foreach (var building in data.SpecialBuildingDatas)
        foreach (var station in Some(data.GetSpecialBuildings(building)))
        {
            station.CurLevel = Part(station.MaxLevel);
            // The state follows from the level, Stages.Levels levels to each. Subtracting one
            // keeps the last level of a state in that state.
            station.CurState = (station.CurLevel - 1) / Stages.Levels;
        }

        // Rounds to the nearest whole, halves to the even one, and at least 1: 5 at 0.5 gives 2,
        // and 3 at 0.1 gives 1. Only a list that is empty yields nothing in Some.
        int Part(int whole) => Math.Max(1, (int)MathF.Round(whole * share));

        IEnumerable<T> Some<T>(List<T> all) => all.Take(Part(all.Count));
    }
}
