/*
 * Makes the upgrade rows for experience, time and places in each arena or exam room of a school.
 * Rows chooses the rooms by map and passes each to Tracks, whose local Track fills one row of the
 * requested type. An ID is the room's name followed by the upgrade's, so the first map's two
 * fields, which have no room name, share their IDs and differ only in row type.
 */
using static Pinewind.Workbench.Curves;

namespace Pinewind.Workbench;

/// <summary>The three upgrades of each arena and exam room.</summary>
internal static class Exams
{
    public static IEnumerable<BaseData> Rows(School school) =>
        school.Map == 1
            ?
            [
                .. Tracks<NoviceFieldData>(school, "", place: 18, experience: 2, seconds: 10),
                .. Tracks<MasterFieldData>(school, "", place: 52, experience: 6, seconds: 12),
            ]
            :
            [
                .. Tracks<Map2TestRoomData>(school, "腿王", place: 34, experience: 8, seconds: 14),
                .. Tracks<Map2TestRoomData>(school, "天罡", place: 37, experience: 8, seconds: 16),
                .. Tracks<Map2TestRoomData>(school, "震魂", place: 40, experience: 8, seconds: 18),
            ];

    private static IEnumerable<BaseData> Tracks<T>(School school, string room, int place, int experience, int seconds)
        where T : ExamTrackData, new()
    {
        // An experience of 2 gives 2, 3, 4 and so on up to 11; 10 seconds give 10 down to 5.
        return
        [
            Track("经验", place + 2, 90, Each(10, level => experience * (1 + level / 2.0))),
            Track("耗时", place + 4, 80, Each(6, level => (double)seconds - level)),
            Track("位置", place + 1, place + 15, [1, 2, 3]),
        ];

        // The number of prices is taken from the values, so a longer track needs no second change.
        T Track(string name, int from, int to, List<double> values) =>
            new()
            {
                ID = room + name,
                Name = $"exam.{name}",
                Des = $"exam.{name}.des",
                UpgradePrice = school.FreeThen(from, to, values.Count),
                UpgradeValue = values,
            };
    }
}
