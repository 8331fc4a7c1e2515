/*
 * Generates three kinds of row that lean on one another. The floors come first, each with a power
 * and a rank; the rivals then read their floor and power off the finished floors, so the ranking
 * agrees with the climb. The portraits are levelled on the same scale of five floors to a level
 * that bounds the levels of each floor.
 */
using static Pinewind.Workbench.Curves;

namespace Pinewind.Workbench;

/// <summary>The tower's floors, its ranking and its portraits.</summary>
internal static class Tower
{
    private const int Floors = 40;
    private const int Rivals = 100;
    private const int FloorsPerPortraitLevel = 5;

    /// <summary>The total power asked for, from the first floor to the last.</summary>
    private static readonly double[] Power = [800, 5000, 14000, 30000, 55000, 88000];

    private static readonly (RewardKind Kind, int Amount)[] Rewards =
    [
        (RewardKind.Money, 5),
        (RewardKind.DP, 30),
        (RewardKind.Spring, 60),
        (RewardKind.Sage, 20),
        (RewardKind.Diamond, 30),
    ];

    /// <summary>
    /// Twenty surnames and twenty-one given names, stepped through by 7 and by 5 in Rival, give 420
    /// pairs before one recurs, so the hundred rivals have different names. With twenty given names
    /// the pairs would recur every twenty ranks.
    /// </summary>
    private static readonly string[] Surnames = Words(
        "Bai Chen Duan Fang Gao Han Jiang Lu Mo Ning Ouyang Pei Qin Ren Shen Tang Wei Xie Yan Zhuo"
    );
    private static readonly string[] GivenNames = Words(
        "Feng Yun Lan Hu Xue Song Tie Mei Shan Ying Lei Qing He Zhu Chuan Yue Shi Ling Hao Xia Bo"
    );

    /// <summary>The bosses whose portraits are won in the adventure, and where.</summary>
    private static readonly (string Monster, string Level)[] Bosses =
    [
        ("枯树怪", "迷踪森林5"),
        ("饕餮兽", "滴水洞天14"),
        ("雪狼兽", "万年雪峰15"),
        ("蝎子精", "荧魂溶洞14"),
    ];

    public static IEnumerable<BaseData> Rows()
    {
        // One rank per floor, falling all the way: thirty floors on a curve from 950 to 12, then
        // 10 down to 1 for the last ten. Rival relies on this falling order.
        int[] ranks = [.. Growing(950, 12, Floors - 10).Whole(), .. Each(10, i => 10 - i)];
        var floors = Each(Floors, i => Floor(i, ranks[i]));
        return [.. floors, .. Each(Rivals, i => Rival(i + 1, floors)), .. Portraits()];
    }

    private static TowerChallengeData Floor(int i, int rank)
    {
        // Dividing by one less than the count puts the first floor at 0 and the last at 1, so they
        // get the two ends of the Power curve.
        var power = Nice(Power.Along(i / (Floors - 1.0)));
        // The reward kinds repeat every five floors, and the amount grows by its base every ten:
        // floor 1 pays 5 of Money, floor 11 pays 10, and floor 40 pays 120 of Diamond.
        var (kind, amount) = Rewards[i % Rewards.Length];
        return new()
        {
            ID = $"Floor_{i + 1}",
            Power = (int)power,
            ATK = Asks(1, 0.29),
            DEF = Asks(3, 0.2),
            HP = Asks(5, 0.31),
            EP = Asks(7, 0.14),
            NpcCount = Math.Max(5, rank / 5 * 5),
            RewardType = (int)kind,
            RewardValue = amount * (1 + i / 10),
            MinLv = Math.Max(1, i / FloorsPerPortraitLevel),
            MaxLv = i / FloorsPerPortraitLevel + 1,
            Rank = rank,
        };

        // Every other floor also asks for one stat, each in its turn.
        int Asks(int turn, double share) => i % 8 == turn ? (int)Nice(power * share, 2) : 0;
    }

    /// <summary>A rival stands where the player would with the same rank.</summary>
    private static TowerRankData Rival(int rank, List<TowerChallengeData> floors)
    {
        const int PowerPerRank = 37;
        // Finds the highest floor whose rank is no better than the rival's. Rank 11 lands on floor
        // 30, which has rank 12, and so gets that floor's power plus 37 for the one rank between,
        // plus an odd 31. The first floor's rank must stay at or above Rivals, or the search gives
        // -1 and the index below fails.
        var floor = floors.FindLastIndex(floor => floor.Rank >= rank);

        // Less than a rank is worth, so that the figures look earned and yet stay in order.
        var odd = rank * 23 % PowerPerRank;
        return new()
        {
            ID = $"Rank_{rank}",
            Rank = rank,
            Name = $"{Surnames[rank * 7 % Surnames.Length]} {GivenNames[rank * 5 % GivenNames.Length]}",
            Floor = floor + 1,
            Power = floors[floor].Power + PowerPerRank * (floors[floor].Rank - rank) + odd,
        };
    }

    /// <summary>
    /// Standing places a portrait within its own group, from 0 to just under 1, so that each group
    /// spreads over the levels. The four bosses stand at 0.225, 0.475, 0.725 and 0.975, which
    /// become levels 2, 4, 6 and 8.
    /// </summary>
    private static IEnumerable<TowerAvatarData> Portraits()
    {
        (AvatarUnlock Unlock, string By, string Name, string Des, string Icon, double Standing)[] portraits =
        [
            (AvatarUnlock.Hero, None, "hero.None", "hero.None.des", "Head_None", 0),
            .. Heroes.IDs.Select(
                (id, i) => (AvatarUnlock.Hero, id, $"hero.{id}", $"hero.{id}.unlock", $"Head_{id}", i / 9.0)
            ),
            .. Halls.IDs.Select(
                (id, i) =>
                    (
                        AvatarUnlock.Trainer,
                        $"{id}教室员工",
                        $"trainer.{id}",
                        "avatar.trainer",
                        $"Trainer_{id}",
                        i / 14.0
                    )
            ),
            .. Adventures.MonsterIDs.Select(
                (id, i) => (AvatarUnlock.Monster, id, $"monster.{id}", "avatar.monster", $"Monster_{id}", i / 12.0)
            ),
            .. Bosses.Select(
                (boss, i) =>
                    (
                        AvatarUnlock.Adventure,
                        boss.Level,
                        $"boss.{boss.Monster}",
                        $"boss.{boss.Monster}.des",
                        $"Boss_{boss.Monster}",
                        (i + 0.9) / 4
                    )
            ),
        ];
        // IDs count through the joined groups, so adding a portrait to an early group renumbers
        // all that follow it.
        return portraits.Select(
            (portrait, i) =>
                new TowerAvatarData
                {
                    ID = $"Avator_{i + 1}",
                    Name = portrait.Name,
                    Des = portrait.Des,
                    IconName = portrait.Icon,
                    Lv = 1 + (int)(portrait.Standing * Floors / FloorsPerPortraitLevel),
                    UnlockType = (int)portrait.Unlock,
                    UnlockById = portrait.By,
                }
        );
    }
}
