/*
 * Makes the rows for a school's dormitories, its canteen and its vending machine goods.
 * Dormitories are filtered by their Map, while the canteen and the snacks are read from their
 * arrays at the map number less one. A dormitory or canteen yields its building row and then the
 * goods from a Shelf; the snacks have no building row. In each case a place on the map's road
 * drives the prices, and the goods' fee comes from the fee in the list.
 */
using static Pinewind.Workbench.Curves;

namespace Pinewind.Workbench;

/// <summary>Dormitories, canteens and vending machines, with their furniture, dishes and snacks.</summary>
internal static class Living
{
    private const string Furniture = "床 公共木桌 花盆 窗户 床头灯 床头柜 花瓶 烛台 书架 地板";
    private const int FurnitureLevels = 3;

    /// <summary>
    /// After and Place together form the unlock condition. Place also sets the building price and
    /// where the bed, upgrade and furniture prices begin.
    /// </summary>
    private sealed record Dormitory(int Map, int Number, string After, int Place, int Fee, int Beds = 8);

    /// <summary>
    /// Numbers run on across both maps, since the ID is made from the number alone. After has to
    /// name a building by its exact ID, such as 宿舍1 for dormitory 1.
    /// </summary>
    private static readonly Dormitory[] Dormitories =
    [
        new(1, 1, "敏捷", 21, 150),
        new(1, 2, "宿舍1", 30, 200),
        new(1, 3, "宿舍2", 38, 260),
        new(1, 4, "腕力", 40, 320),
        new(1, 5, "宿舍4", 56, 400),
        new(1, 6, "宿舍5", 65, 500),
        new(2, 7, "轻功", 0, 400, Beds: 24),
        new(2, 8, "宿舍7", 38, 900),
        new(2, 9, "宿舍8", 55, 1400),
    ];

    // csharpier-ignore
    private static readonly (string After, int Place, int Fee, string Dishes)[] Canteens =
    [
        ("敏捷", 24, 160, "西红柿炒鸡蛋 水煮活鱼 牛奶 麻婆豆腐 红烧牛肉面 烤肉串 包子 红烧肉 扬州炒饭 北京烤鸭"),
        ("点穴", 12, 600, "无相养生汤 芒果布丁 功夫烧肉 白斩鸡 蜜汁叉烧包 龙虾炒饭 蜜汁烧鹅 清蒸石斑鱼 干炒牛河 佛跳墙"),
    ];

    /// <summary>
    /// The Fee here goes to the Shelf whole, whereas furniture and dishes are given a tenth of
    /// their building's fee.
    /// </summary>
    private static readonly (int Place, int Fee, string Snacks)[] VendingMachines =
    [
        (24, 120, "能量饮料 蛋白质棒 巧克力 酸奶 仙豆 薯片 棒棒糖 牛肉干 甜甜圈 三明治"),
        (14, 500, "蛇胆黑巧 人参米饼 蜂王啤酒 蜈蚣辣条 鹿茸干贝脯 蟾蜍膏糖 蟹黄蛇肉片 蝎子脆片 海参枸杞酸奶 蜘蛛泡芙"),
    ];

    public static IEnumerable<BaseData> Rows(School school) =>
        [
            .. Dormitories
                .Where(dormitory => dormitory.Map == school.Map)
                .SelectMany(dormitory => Rows(school, dormitory)),
            .. Canteen(school),
            .. Snacks(school),
        ];

    private static IEnumerable<BaseData> Rows(School school, Dormitory dormitory)
    {
        var (id, place) = ($"宿舍{dormitory.Number}", dormitory.Place);
        // Shared by the furniture and the duration steps, so that both end at the same point of
        // the road: place 21 gives 78.4.
        var finished = 70 + 0.4 * place;
        // Every dormitory stocks the same ten words, so the Suffix carries its number. The fee is
        // divided by 10.0 to keep fractions.
        var shelf = new Shelf(
            school,
            "furniture",
            Furniture,
            place * 0.8,
            finished,
            FurnitureLevels,
            dormitory.Fee / 10.0
        )
        {
            Suffix = $"{dormitory.Number}",
        };
        // A dormitory at place 0 asks for no houses, as it opens the map; others ask for 10 times
        // the map number. SkillIDs lists the plain furniture words, without the Suffix.
        return
        [
            new HostelData
            {
                ID = id,
                MapIndex = school.Map,
                Index = dormitory.Number,
                BuildingName = $"dormitory.{dormitory.Number}",
                UnlockPrice = school.BuildingPrice(place),
                UnlockCondition = school.Condition(dormitory.After, place),
                UnlockHouse = place == 0 ? 0 : 10 * school.Map,
                BaseFee = dormitory.Fee,
                BaseDuraction = 40,
                Duraction = school.DurationSteps(40, place + 5, finished),
                NewSeatPrice = school.FreeThen(place * 0.9, place + 3 * dormitory.Beds, dormitory.Beds),
                SkillIDs = [.. Words(Furniture)],
            },
            .. shelf.Stock(kind => new HostelSkillData
            {
                B_ID = id,
                IconName = Each(FurnitureLevels, level => $"Furniture_{kind}_{level + 1}"),
            }),
        ];
    }

    private static IEnumerable<BaseData> Canteen(School school)
    {
        var (after, place, fee, dishes) = Canteens[school.Map - 1];
        var id = $"{school.Prefix}食堂";
        // The dishes' prices run on to 95, well past the 75 at which the canteen's own duration
        // steps end.
        var menu = new Shelf(school, "dish", dishes, place, 95, Levels: 5, fee / 10.0);
        return
        [
            new DiningRoomData
            {
                ID = id,
                BuildingName = $"canteen.{school.Map}",
                Des = $"canteen.{school.Map}.des",
                IconName = "Facility_食堂",
                UnlockPrice = school.BuildingPrice(place),
                UnlockCondition = school.Condition(after, place),
                UnlockHouse = 20,
                BaseFee = fee,
                BaseDuraction = 30,
                Duraction = school.DurationSteps(30, place + 5, 75),
                NewSeatPrice = school.FreeThen(place + 1, place + 25, 4),
            },
            .. menu.Stock(dish => new DiningRoomSkillData
            {
                MapIndex = school.Map,
                B_ID = id,
                IconName = $"Dish_{dish}",
            }),
        ];
    }

    private static IEnumerable<BaseData> Snacks(School school)
    {
        var (place, fee, snacks) = VendingMachines[school.Map - 1];
        // Used to number the snacks from 1 in list order. IndexOf finds the first match, so a word
        // listed twice would give both products the same Index.
        var names = Words(snacks);
        return new Shelf(school, "snack", snacks, place, 90, Levels: 5, fee).Stock(
            snack => new VendingMachineProductData
            {
                MapIndex = school.Map,
                Index = Array.IndexOf(names, snack) + 1,
                IconName = $"Snack_{snack}",
                GetHonour = 3,
            }
        );
    }
}
