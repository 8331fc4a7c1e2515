/*
 * Yields, for each shop, its own row and then the rows of its goods. A shop's place on the
 * school's road sets its price, its gate, its fees and the stretch over which its upgrades and
 * goods are sold.
 */
using static Pinewind.Workbench.Curves;

namespace Pinewind.Workbench;

/// <summary>The second map's shops and their goods.</summary>
internal static class Shops
{
    /// <summary>The guide that shows the first shop starts when the player has this much.</summary>
    private const double FirstShopPrice = 5000;

    /// <summary>
    /// After names the building that must come first, so the shops open by Place and not in the
    /// order listed. Each needs exactly ten goods, because Tasks.ShelfGoal counts rows in tens
    /// across the whole table.
    /// </summary>
    private static readonly (string ID, string After, int Place, string Goods)[] All =
    [
        ("暗器铺", "武器铺", 20, "铁针 铜镖 陶瓷丸 钢丝飞索 毒针 碧水珠 蝴蝶镖 小李飞刀 风火轮 天雷石"),
        ("武器铺", "轻功", 2, "生铁战斧 精铁剑 月桂木弓 精钢双锏 钢羽长矛 火焰铁剑 龙鳞刀 月光银弓 神木双剑 龙刃"),
        ("药铺", "暗器铺", 36, "草根药膏 活血丹 断肠草 女儿红 金创药 凤仙花露 黑玉断续膏 龙涎草 万年雪莲 回魂丹"),
        ("防具铺", "药铺", 50, "橡胶护腕 牛皮腰带 青铜肩甲 金刚护膝 五行面罩 寒玉护身符 软猬甲 轻风靴 麒麟臂甲 龙鳞甲"),
    ];

    public static IEnumerable<BaseData> Rows(School school)
    {
        foreach (var (id, after, place, goods) in All)
        {
            // Later shops finish later but have a shorter stretch: place 2 runs to 71, place 50 to
            // 95.
            var finished = 70 + 0.5 * place;
            yield return new ShopData
            {
                ID = id,
                BuildingName = $"shop.{id}",
                UnlockPrice = id == "武器铺" ? FirstShopPrice : school.BuildingPrice(place),
                UnlockCondition = school.Condition(after, place),
                UnlockHouse = 20,
                BaseFee = 300 + 20 * place,
                BaseBuyDuraction = 8,
                BuyDuraction = Steps(8, 7, 6, 5, 4),
                BasePayDuraction = 5,
                PayDuraction = Steps(5, 4, 3, 2),
                SkillIDs = [.. Words(goods)],
            };

            // The shelf's Suffix stays empty, so the IDs it gives the goods equal the words in
            // SkillIDs above.
            var shelf = new Shelf(school, "goods", goods, place, finished, Levels: 3, Fee: 10 + place / 2);
            foreach (var row in shelf.Stock(name => new ShopSkillData { B_ID = id, IconName = $"Goods_{name}" }))
                yield return row;

            List<DurationData> Steps(params float[] seconds)
            {
                // There is one price fewer than there are durations, and the closing 0 evens them
                // up. The first duration repeats the base one, and the last carries no price.
                double[] prices = [.. school.PricesFrom(place + 6, finished, seconds.Length - 1), 0];
                return Each(seconds.Length, i => new DurationData { Duration = seconds[i], Price = prices[i] });
            }
        }
    }
}
