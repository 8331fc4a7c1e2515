/*
 * Turns short hand-written lists into the rows for bonuses outside the school buildings. Rows
 * joins them into one sequence, with Blessing working out the price and value curves of a single
 * blessing. Most figures stand on their own, but the sage tree's honour gates come from the first
 * school's prices, so they move when that school is retuned. IDs and list positions also form text
 * keys and icon names, so renaming or reordering entries affects the texts and sprites they point
 * to.
 */
using static Pinewind.Workbench.Curves;

namespace Pinewind.Workbench;

/// <summary>Blessings, the spring, the tree, campaigns, lucky buffs, the daily gifts and the mystery shop.</summary>
internal static class Bonuses
{
    /// <summary>
    /// The number of levels for the spring, the tree and all blessings but those with a step of 100
    /// or more.
    /// </summary>
    private const int Levels = 10;

    /// <summary>Each blessing's prerequisite, the percent that a level adds, and its first price in spring water.</summary>
    private static readonly (string ID, string After, float Step, int Price)[] Blessings =
    [
        ("争先恐后", None, 10, 20),
        ("名声在外", None, 20, 20),
        ("天资聪颖", None, 1, 30),
        ("神圣之泉", "争先恐后", 10, 40),
        ("蒸蒸日上", "名声在外", 5, 60),
        ("时间管理", "神圣之泉", 5, 30),
        ("名师高徒", "天资聪颖", 1, 40),
        ("气定神闲", "争先恐后", 10, 20),
        // The multiplier on experience is rounded to a whole number, so this one has only a few large steps.
        ("迅速成长", "名师高徒", 100, 900),
        ("丰厚礼物", "气定神闲", 10, 30),
        ("财源滚滚", "丰厚礼物", 10, 30),
        ("高效管理", "时间管理", 3, 60),
    ];

    /// <summary>
    /// Minutes are turned into seconds in Rows, so 5 becomes a duration of 300.
    /// </summary>
    private static readonly (string ID, int RateUp, int Minutes, int Price)[] Campaigns =
    [
        ("报刊杂志", 20, 5, 1),
        ("无线广播", 35, 10, 2),
        ("电视媒体", 50, 20, 4),
        ("社交平台", 60, 10, 0),
    ];

    /// <summary>A star's worth: canteen and shops, diamonds, walking, vending, dormitories, registration.</summary>
    private static readonly int[] LuckyBuffs = [20, 5, 10, 20, 20, 20];

    /// <summary>The code of dragon pearls stands here for hiring the weapons hall's trainer.</summary>
    private static readonly (RewardKind Kind, int Amount)[] DailyGifts =
    [
        (RewardKind.Diamond, 30),
        (RewardKind.Money, 20),
        (RewardKind.Spring, 200),
        (RewardKind.Sage, 80),
        (RewardKind.Money, 45),
        (RewardKind.Diamond, 150),
        (RewardKind.DP, 1),
    ];

    /// <summary>
    /// The last two columns are alternative currencies: a price in diamonds, and one in minutes of
    /// income rather than a fixed sum of money.
    /// </summary>
    private static readonly (string ID, RewardKind Kind, int Count, int Diamonds, int MinutesOfIncome)[] MysteryGoods =
    [
        ("钻石", RewardKind.Diamond, 20, 0, 0),
        ("金币", RewardKind.Money, 30, 50, 0),
        ("圣泉", RewardKind.Spring, 200, 40, 12),
        ("圣果", RewardKind.Sage, 60, 40, 12),
        ("龙珠", RewardKind.DP, 80, 50, 15),
    ];

    /// <summary>
    /// For the spring and the tree, a leading 0 and nine growing prices line up with the ten
    /// entries of the other lists, so the first level costs nothing. The spring's speed runs from 4
    /// to 13 and its capacity from 100 to 325; the tree's speed runs from 10 to 46. Lucky buffs and
    /// daily gifts are numbered from 1 by position, so inserting one in the middle renumbers all
    /// that follow.
    /// </summary>
    public static IEnumerable<BaseData> Rows(School first) =>
        [
            .. Blessings.Select(blessing => Blessing(blessing.ID, blessing.After, blessing.Step, blessing.Price)),
            new DivineSpringData
            {
                ID = "圣泉",
                MapIndex = "1",
                UpgradePrice = [0, .. Growing(30, 300, Levels - 1)],
                Speed = Each(Levels, level => 4 + level),
                Capacity = Each(Levels, level => 100.0 + 25 * level),
            },
            new SageTreeData
            {
                ID = "武圣树",
                MapIndex = "1",
                UpgradePrice = [0, .. Growing(30, 300, Levels - 1)],
                Speed = Each(Levels, level => 10 + 4 * level),
                Honour = Each(Levels, level => first.Gate(first.Price(10 + 8 * level))),
            },
            .. Campaigns.Select(campaign => new EnrollmentItemData
            {
                ID = campaign.ID,
                Name = $"campaign.{campaign.ID}",
                IconName = $"Campaign_{campaign.ID}",
                IconNameInMap = $"Campaign_{campaign.ID}",
                RateUp = campaign.RateUp,
                Duration = campaign.Minutes * 60,
                Price = campaign.Price,
            }),
            .. LuckyBuffs.Select(
                (value, i) =>
                    new LuckyBuffData
                    {
                        ID = $"幸运Buff_{i + 1}",
                        Name = $"lucky.{i + 1}",
                        Des = $"lucky.{i + 1}.des",
                        BuildingName = $"lucky.{i + 1}.target",
                        IconName = $"Lucky_{i + 1}",
                        BuffIconName = $"Lucky_{i + 1}",
                        BuffValue = value,
                    }
            ),
            .. DailyGifts.Select(
                (gift, i) =>
                    new DailyRewardData
                    {
                        ID = $"daily_{i + 1}",
                        Des = $"daily.{i + 1}",
                        Reward = new()
                        {
                            RewardType = (int)gift.Kind,
                            RewardNum = gift.Amount,
                            IconName = gift.Kind == RewardKind.DP ? "Trainer_武器" : RewardIcon.Of((int)gift.Kind),
                        },
                    }
            ),
            .. MysteryGoods.Select(goods => new MysteryShopData
            {
                ID = goods.ID,
                RewardType = (int)goods.Kind,
                Icon = RewardIcon.Of((int)goods.Kind),
                Count = goods.Count,
                DiamondPrice = goods.Diamonds,
                MoneyPrice = goods.MinutesOfIncome,
            }),
        ];

    /// <summary>
    /// Unlike the spring and the tree, a blessing has no free first level: every level has a price.
    /// The values are running totals, not increments, so a step of 10 gives 10, 20 and so on up to
    /// 100.
    /// </summary>
    private static BlessingHallData Blessing(string id, string after, float step, int price)
    {
        // A step of 100 gets just two levels, worth 100 and 200. The last price scales with the
        // number of levels: a first price of 20 over ten levels heads for 20 * 1.5 * 10 = 300, and
        // 900 over two levels for 2700.
        var levels = step < 100 ? Levels : 2;
        return new()
        {
            ID = id,
            Name = $"blessing.{id}",
            Des = $"blessing.{id}.des",
            IconName = $"Blessing_{id}",
            SkillID = after,
            UpgradePrice = Growing(price, price * 1.5 * levels, levels),
            UpgradeValue = Each(levels, level => step * (level + 1)),
        };
    }
}
