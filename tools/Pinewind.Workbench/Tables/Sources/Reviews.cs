/*
 * Writes the review rows of each facility: first the lines about its own subject, then shared ones
 * until its count is reached. The shared lines come from three pools taken in turn, and their
 * counters run on from one facility to the next. The order of the groups therefore decides which
 * shared lines a facility gets.
 */
using static Pinewind.Workbench.Curves;

namespace Pinewind.Workbench;

/// <summary>What visitors say. Each facility has lines of its own, and fills its count from lines that fit anywhere.</summary>
internal static class Reviews
{
    private const int OwnPraise = 3;
    private const int OwnFailures = 2;
    private const int SharedLines = 8;

    /// <summary>
    /// Count is the total per facility, own lines included. One below the number of own lines would
    /// not trim them, as filling only adds.
    /// </summary>
    private static readonly (string Facilities, int Count, bool CanFail)[] Groups =
    [
        ("报名处 Map2报名处", 6, false),
        ("换衣间 Map2换衣间", 7, false),
        ("腿法", 10, true),
        ("练腰", 13, true),
        ("臂力", 15, true),
        ("敏捷 腕力 抗击打 拳法 武器 轻功 点穴 暗器 谭腿 内功 狮吼功", 13, true),
        ("宿舍", 9, true),
        ("食堂 Map2食堂", 10, false),
        ("青云场 战神场 腿王考场 天罡考场 震魂考场", 10, true),
        ("武器铺 暗器铺 药铺 防具铺 藏经阁", 10, false),
    ];

    public static IEnumerable<BaseData> Rows()
    {
        // Kept outside the loops so that neighbours differ: 报名处 ends with full.1, slow.1 and
        // good.1, and Map2报名处 goes on with full.2, slow.2 and good.2.
        var drawn = new Dictionary<string, int>();
        foreach (var (facilities, count, canFail) in Groups)
        foreach (var facility in Words(facilities))
        {
            // Both maps' versions share the text keys of one subject, while the row's ID and
            // BuildingID keep the prefix and stay apart.
            var subject = facility.Replace("Map2", "");
            List<(int Type, string Key)> lines =
            [
                .. Each(OwnPraise, n => (ReviewType.Finished, $"review.{subject}.good.{n + 1}")),
                .. Each(canFail ? OwnFailures : 0, n => (ReviewType.Failed, $"review.{subject}.failed.{n + 1}")),
            ];
            (int Type, string Name)[] pools =
            [
                (ReviewType.TurnedAway, "full"),
                (ReviewType.TiredOfWaiting, "slow"),
                (ReviewType.Finished, "good"),
            ];
            for (var turn = 0; lines.Count < count; turn++)
            {
                var (type, pool) = pools[turn % pools.Length];
                // Runs from 1 to SharedLines and round again: 0 gives 1, 7 gives 8, 8 gives 1. No
                // facility draws more than four from one pool, so none repeats a line.
                drawn[pool] = drawn.GetValueOrDefault(pool) % SharedLines + 1;
                lines.Add((type, $"review.{pool}.{drawn[pool]}"));
            }

            foreach (var (i, (type, key)) in lines.Index())
                yield return new EvaluationData
                {
                    ID = $"{facility}评价{i + 1}",
                    BuildingID = facility,
                    Des = key,
                    EvaluationType = type,
                    IsGood = type == ReviewType.Finished ? 1 : 0,
                };
        }
    }
}
