/*
 * Generates the monster rows and the adventure levels of both maps from short hand-written lists.
 * Rows emits the monsters first and then calls Levels for each map, which strings the regions
 * together into one run of levels and derives power, health, damage, experience and loot from a
 * level's place in that run. The order of the regions is therefore the order of difficulty, and
 * adding or removing an area shifts the power of the levels around it.
 */
using static Pinewind.Workbench.Curves;

namespace Pinewind.Workbench;

/// <summary>The adventure's regions, areas and levels, and the monsters that live there and on the school maps.</summary>
internal static class Adventures
{
    /// <summary>
    /// Strikes of a group with exactly the level's power that fell one ordinary monster. Monster
    /// health and the damage taken per strike both rest on it, so they stay in balance when it
    /// changes.
    /// </summary>
    private const int StrikesPerMonster = 3;

    /// <summary>A monster's record, and the template that also fights in battles.</summary>
    private static readonly (string ID, string Model, int Type)[] Monsters =
    [
        ("蜂刺", "Bee", MonsterData.Animal),
        ("血色花", "Flower", MonsterData.Plant),
        ("饕餮兽", "Lion", MonsterData.Animal),
        ("翠笋妖", "Bamboo", MonsterData.Plant),
        ("枯树怪", "Tree", MonsterData.Plant),
        ("食人花", "Cannibal", MonsterData.Animal),
        ("食人花怪", "ShiRenHua", MonsterData.Plant),
        ("四角兽", "SiJiaoShou", MonsterData.Animal),
        ("雪狼兽", "XueLangShou", MonsterData.Animal),
        ("刺棘怪", "JingJiGuai", MonsterData.Plant),
        ("异植怪", "YiZhiGuai", MonsterData.Plant),
        ("蝎子精", "XieZiJing", MonsterData.Animal),
    ];

    /// <summary>
    /// Areas counts areas, not levels; each holds LevelsPerArea levels. Monsters is a list of model
    /// names separated by spaces.
    /// </summary>
    private sealed record Region(string ID, string Backdrop, int Areas, string Monsters);

    /// <summary>
    /// The outer index is the map number less one. The model names become part of skeleton names,
    /// so they must match the second column of Monsters.
    /// </summary>
    private static readonly Region[][] Regions =
    [
        [
            new("迷踪森林", "Forest", 2, "Bee Flower Tree"),
            new("听雨竹海", "Bamboo", 3, "Bamboo Bee Lion"),
            new("白鹭河湾", "River", 3, "Flower Bamboo Cannibal"),
            new("蛙鸣大泽", "Marsh", 3, "Cannibal Tree Bee"),
            new("回声峡谷", "Canyon", 3, "Lion Bee Tree"),
            new("金沙大漠", "Desert", 3, "XieZiJing Tree Lion"),
            new("无名古城", "Ruins", 3, "Tree Flower Lion"),
            new("赤焰山", "Volcano", 3, "Lion Flower XieZiJing"),
            new("滴水洞天", "Cave", 3, "Bamboo Cannibal Lion"),
        ],
        [
            new("落雪松林", "Snow", 2, "XueLangShou JingJiGuai SiJiaoShou"),
            new("月影幽林", "Forest", 3, "ShiRenHua YiZhiGuai XueLangShou"),
            new("冰镜湖", "River", 3, "SiJiaoShou YiZhiGuai ShiRenHua"),
            new("墨竹岭", "Bamboo", 3, "Bamboo JingJiGuai YiZhiGuai"),
            new("断云崖", "Canyon", 3, "SiJiaoShou XieZiJing JingJiGuai"),
            new("残钟古寺", "Ruins", 3, "JingJiGuai ShiRenHua XueLangShou"),
            new("地火熔谷", "Volcano", 3, "XieZiJing SiJiaoShou Lion"),
            new("万年雪峰", "Snow", 3, "XueLangShou SiJiaoShou YiZhiGuai"),
            new("荧魂溶洞", "Cave", 3, "YiZhiGuai ShiRenHua XieZiJing"),
        ],
    ];

    /// <summary>The group power asked for, from each map's first level to its last.</summary>
    private static readonly double[][] Power =
    [
        [100, 300, 600, 1100, 1900, 2800, 3800, 5200, 6600, 8000, 9400],
        [1500, 2800, 4200, 5600, 7200, 9300, 12500, 17000, 21500, 26000, 31000],
    ];

    /// <summary>
    /// Keyed by region and the level's number within that region, counted from 1 across its areas.
    /// The key must equal the id built in Levels: one that matches no level is ignored without an
    /// error, and its weapon never drops.
    /// </summary>
    private static readonly Dictionary<string, string> Drops = new()
    {
        ["迷踪森林3"] = "普通棍棒",
        ["听雨竹海5"] = "飞云镖",
        ["白鹭河湾10"] = "青锋剑",
        ["回声峡谷5"] = "龙吟剑",
        ["无名古城5"] = "红缨枪",
        ["滴水洞天15"] = "烈焰剑",
        ["冰镜湖5"] = "寒霜剑",
        ["断云崖15"] = "雷霆枪",
        ["万年雪峰10"] = "金瓜锤",
    };

    public static IEnumerable<string> MonsterIDs => Monsters.Select(monster => monster.ID);

    /// <summary>
    /// Levels must stay in playing order, because the pacing model takes the number of levels
    /// cleared as the index of the next.
    /// </summary>
    public static IEnumerable<BaseData> Rows() =>
        [
            .. Monsters.Select(monster => new MonsterData
            {
                ID = monster.ID,
                Des = $"monster.{monster.ID}.des",
                IconName = $"Monster_{monster.ID}",
                Type = monster.Type,
            }),
            .. Levels(1),
            .. Levels(2),
        ];

    private static IEnumerable<AdventureData> Levels(int map)
    {
        // Here n counts from 0 within the region, while i below counts through the whole map. The
        // first level of map 1's second region has n = 0 but already lies in the map's third area,
        // since the first region has two.
        var levels = Regions[map - 1]
            .SelectMany(region => Each(region.Areas * AdventureData.LevelsPerArea, n => (region, n)))
            .ToList();
        foreach (var (i, (region, n)) in levels.Index())
        {
            var (area, level) = Math.DivRem(i, AdventureData.LevelsPerArea);
            var id = $"{region.ID}{n + 1}";
            var monsters = Words(region.Monsters);
            // The fraction runs from 0 at the first level to 1 at the last. Dividing by a double
            // matters: whole-number division would give 0 for all but the last level.
            var power = (int)Nice(Power[map - 1].Along(i / (levels.Count - 1.0)));
            // The boss is counted in: the first level of an area has 3 waves, the next two have 4
            // and the two after that 5.
            var waves = 3 + (level + 1) / 2;
            // The strikes needed for a whole level: three for each wave but the last, and the
            // boss's share scaled by its health factor.
            var strikes = StrikesPerMonster * (waves - 1 + AdventureData.BossHpFactor);
            // Grows by one every nine areas and doubles on an area's last level. Map 1 starts at
            // 2, or 4 on the last level; the 26th area of map 2 gives 1 + 2 + 2 = 5, or 10.
            var loot = (1 + area / 9 + map) * (level == AdventureData.LevelsPerArea - 1 ? 2 : 1);
            // The boss is the next monster in the region's list, wrapping round, so with three
            // names the third level pairs the third monster with the first as boss. Experience
            // rises every four areas: on map 1 a monster gives 1 in the first area and 7 in the
            // 26th, and a boss three times that.
            yield return new()
            {
                ID = id,
                MapIndex = map,
                AreaIndex = area + 1,
                LevelIndex = level + 1,
                AreaName = $"region.{region.ID}",
                Name = $"region.{region.ID}.{n / AdventureData.LevelsPerArea + 1}",
                Difficult = $"difficulty.{level / 2 + 1}",
                BgName = $"Backdrop_{region.Backdrop}",
                MonsterSkeletonName = $"Fighter_{monsters[n % monsters.Length]}",
                BossSkeletonName = $"Fighter_{monsters[(n + 1) % monsters.Length]}_Boss",
                Power = power,
                MonsterCount = waves,
                // A group of exactly this power, with no luck at all, has a sliver of health left after its last strike.
                MonsterHP = power / AdventureData.PowerPerDamage * StrikesPerMonster,
                SelfDamage = (power - 1) / strikes,
                MonsterExp = map + area / 4,
                BossExp = 3 * (map + area / 4),
                Diamonds = [1, 1, 2 * loot],
                Springs = [0, 2 * map, 6 * loot],
                Sages = [1, 1, 2 * loot],
                WeaponID = Drops.GetValueOrDefault(id, ""),
            };
        }
    }
}
