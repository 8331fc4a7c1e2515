/*
 * Describes purchases as data, so that the same steps can be played for each by pointer. An entry
 * names a node on the map and a widget in the panel, and carries functions that read price and
 * level from the running game. The calls go in order: School builds a world in which the entry can
 * be bought, Open taps through to its panel, and Button or Offered then finds the widget to tap.
 * No game state is kept here; it is read from GameEntry, so a rig must exist before those
 * functions are called.
 */
using static Pinewind.Game.ButtonPriceType;

namespace Pinewind.Game.Tests;

/// <summary>Every kind of purchase in a facility's panel: where it is, what it costs and what it brings.</summary>
internal static class PanelPurchases
{
    /// <summary>
    /// Price, Level and Look are lambdas because the table is filled when the class is first used,
    /// which may be before there is a game; they touch GameEntry only when called. A purchase that
    /// is made once turns its flag into level 0 or 1, so it can be checked as a rise in level like
    /// the others. Entries made by Station or Track add their extras through "with", which copies
    /// the record.
    /// </summary>
    public static readonly Dictionary<string, Purchase> All = new()
    {
        ["hall level"] = new("腿法", "LvUpgrade", () => Hall.CurUpgradePrice, () => Hall.CurLevel)
        {
            Look = () => Map.Buildings[0].objLvs[1]!,
            IsGated = true,
        },
        ["hall seat"] = new("腿法", "SeatUpgrade", () => Hall.CurSeatPrice, () => Hall.CurSeatCount)
        {
            Look = () => Map.Buildings[0].Equipments[1].objUnlock!,
        },
        ["hall duration"] = new("腿法", "DurationUpgrade", () => Hall.CurDurationData.Price, () => Hall.CurDurationLv),
        ["furniture"] = new(
            "宿舍1",
            "BtnUpgrade",
            () => Dormitory.Furniture[0].CurPrice,
            () => Dormitory.Furniture[0].CurLevel
        )
        {
            Look = () => Map.Hostels[0].Beds[0].objLvs[1]!,
            IsGated = true,
        },
        ["bed"] = new("宿舍1", "SeatUpgrade", () => Dormitory.CurSeatPrice, () => Dormitory.CurSeatCount)
        {
            Look = () => Map.Hostels[0].Beds[1].objUnlock!,
        },
        ["night"] = new(
            "宿舍1",
            "DurationUpgrade",
            () => Dormitory.CurDurationData.Price,
            () => Dormitory.CurDurationLv
        ),
        ["new dish"] = new(
            "食堂",
            "BtnUnlock",
            () => Data.DiningRoomSkillDatas[1].CurPrice,
            () => Data.DiningRoomSkillDatas[1].CurLevel
        )
        {
            First = "Goods1",
            Look = () => Map.DiningRoom.Foods[1].objUnlock!,
            IsGated = true,
        },
        ["table"] = new(
            "食堂",
            "SeatUpgrade",
            () => Data.GetDiningRoomData("食堂").CurSeatPrice,
            () => Data.GetDiningRoomData("食堂").CurSeatCount
        )
        {
            Look = () => Map.DiningRoom.Tables[3].objUnlock!,
        },
        ["new desk"] = Station("报名处", row: 1, "报名处2") with
        {
            Look = () => Map.GetSpecialBuilding("报名处")!.Equipments[1].Node.Find("Unlock")!,
        },
        ["booth level"] = Station("换衣间", row: 0, "换衣间1"),
        ["check-in level"] = Station("宿舍登记处1", row: 0, "分部1"),
        ["novice place"] = Track("青云场", "位置", () => Data.GetNoviceFieldData("位置")) with
        {
            Look = () => Map.NoviceField!.Equipments[1].objUnlock!,
        },
        ["novice experience"] = Track("青云场", "经验", () => Data.GetNoviceFieldData("经验")),
        ["master duration"] = Track("战神场", "耗时", () => Data.GetMasterFieldData("耗时")),
        ["snack"] = new(
            "售货机",
            "BtnUpgrade",
            () => Data.VendingMachineProductDatas[0].CurPrice,
            () => Data.VendingMachineProductDatas[0].CurLevel
        ),
        ["second shelf"] = new(
            "售货机",
            "btnEnlarge",
            () => 150,
            () => GameEntry.GameData.GetBool("HasEnlarge") ? 1 : 0
        )
        {
            Currency = Diamond,
        },
        ["spring"] = new("神泉", "btnUpgrade", () => GameEntry.GM.DS_Data.CurPrice, () => GameEntry.GM.DS_Data.CurLevel)
        {
            Currency = Diamond,
        },
        ["sage tree"] = new(
            "武圣树",
            "btnUpgrade",
            () => GameEntry.GM.ST_Data.CurPrice,
            () => GameEntry.GM.ST_Data.CurLevel
        )
        {
            Currency = Diamond,
            IsGated = true,
        },
        ["treasure"] = new("腿法", "btnUnlock", () => Hall.PropData.UnlockPrice, () => Hall.PropData.IsUnlock ? 1 : 0)
        {
            First = "btnProp",
            Currency = Diamond,
            Look = () => Map.Buildings[0].Node.Find("Unlock/Prop")!,
        },
        ["library level"] = new("藏经阁", "LvUpgrade", () => Library.CurUpgradePrice, () => Library.CurLevel)
        {
            IsInTemple = true,
        },
        ["library seat"] = new("藏经阁", "SeatUpgrade", () => Library.CurSeatPrice, () => Library.CurSeatCount)
        {
            IsInTemple = true,
            Look = () => Map.BookRoom!.Equipments[3].objUnlock!,
        },
        ["ware"] = new("武器铺", "BtnUpgrade", () => Shop.Goods[0].CurPrice, () => Shop.Goods[0].CurLevel)
        {
            IsInTemple = true,
            IsGated = true,
            Look = () => Map.GetShopRoom("武器铺")!.Equipments[0].objLvs[1]!,
        },
        ["browsing time"] = new("武器铺", "BuyItem", () => Shop.CurBuyDurationUpgradePrice, () => Shop.CurBuyDurationLv)
        {
            IsInTemple = true,
        },
        ["checkout time"] = new("武器铺", "PayItem", () => Shop.CurPayDurationUpgradePrice, () => Shop.CurPayDurationLv)
        {
            IsInTemple = true,
        },
        ["exam place"] = Track("天罡考场", "天罡位置", () => Data.GetMap2TestRoomData("天罡位置")) with
        {
            IsInTemple = true,
            Look = () => Map.GetTestRoom(TestRoomType.天罡)!.Equipments[1].objUnlock!,
        },
        ["another room's exam"] = Track("天罡考场", "腿王经验", () => Data.GetMap2TestRoomData("腿王经验")) with
        {
            IsInTemple = true,
            First = "hero.腿王",
        },
    };

    /// <summary>
    /// Properties rather than fields, here and below, so that each use asks GameEntry again and a
    /// second rig is not read through the objects of the first.
    /// </summary>
    public static DataManager Data => GameEntry.Data;
    /// <summary>
    /// Needs a loaded map: Look and Open use the result without a null check.
    /// </summary>
    public static MapManager Map => GameEntry.Map!;
    private static BuildingData Hall => Data.GetBuildingData(BuildingID.腿法);
    private static BookRoomData Library => Data.GetBookRoomData(BookRoomID.藏经阁);
    private static ShopData Shop => Data.GetShopData(ShopID.武器铺);
    private static HostelData Dormitory => Data.GetHostelData(HostelID.宿舍1);

    /// <summary>A first school, or the temple, in which every facility of the table is open and can be bought.</summary>
    public static GameRig School(Purchase purchase) =>
        GameRig.EmptySchool(
            () =>
            {
                GameRig.OpenServices(share: 0);
                // Levels the hall through the game's own method instead of setting CurLevel, and
                // stops at 9. The level is read again on each pass, so DoLevelUp must raise it for
                // the loop to end.
                while (Hall.CurLevel < 9)
                    Hall.DoLevelUp();
            },
            purchase.IsInTemple ? BuildingID.狮吼功 : BuildingID.武器
        );

    /// <summary>From the map, opens the facility's panel and whatever leads to the purchase.</summary>
    public static void Open(GameRig game, Purchase purchase)
    {
        // The facility's name must exist on the map, since the node found is tapped without a null
        // check.
        game.TapOnMap(Map.Node.FindDeep(purchase.Facility)!);
        // Gives the panel a second of game time to open, because the lookups that follow need its
        // widgets on the canvas.
        game.Run(1);
        // Some buttons are reached only through another widget: "treasure" taps btnProp first,
        // "new dish" taps Goods1. Other entries skip this step.
        if (purchase.First is { } first)
            game.Tap(Shown(first));
        // Runs with or without a first tap, so the caller gets the panel after the same two
        // seconds of waiting either way.
        game.Run(1);
    }

    /// <summary>What a tap on the purchase presses.</summary>
    public static Widget Button(Purchase purchase)
    {
        // The name may belong to the button itself or to the row around it. If a PriceButton lies
        // inside, that is returned, otherwise the named widget. Shown throws unless exactly one
        // widget has the name, so call this only while the panel is open.
        var target = Shown(purchase.Button);
        return target.GetInChildren<PriceButton>() ?? target;
    }

    /// <summary>The button that a tap on the purchase presses, unless it is bought out.</summary>
    public static Widget? Offered(Purchase purchase)
    {
        // Unlike Shown, this accepts that the widget is missing and gives null, but two widgets of
        // the same name still throw.
        var target = Canvas.Main.GetAllInChildren<Widget>().SingleOrDefault(widget => widget.Name == purchase.Button);
        // Goes one level deeper than Button does, to the PriceButton's own Button. With no
        // PriceButton, or none inside it, the named widget is used, and a missing widget stays
        // null.
        var button = target?.GetInChildren<PriceButton>()?.Button ?? target;
        // A button can be on the canvas and still be out of reach of a tap; that counts as not
        // offered.
        return button is not null && InterfaceAudit.Reach(button) is not null ? button : null;
    }

    /// <summary>
    /// Searches the whole main canvas and not just one panel, so the name must be unique among all
    /// the widgets found there. None or several make Single throw, which stops a test at the wrong
    /// screen instead of letting it tap something else.
    /// </summary>
    public static Widget Shown(string name) =>
        Canvas.Main.GetAllInChildren<Widget>().Single(widget => widget.Name == name);

    /// <summary>
    /// The row picks the widget and the id picks the data, and nothing ties the two together, so
    /// they must be kept in step by hand. For "new desk", row 1 gives the widget Item1, while price
    /// and level come from the item 报名处2.
    /// </summary>
    private static Purchase Station(string building, int row, string id) =>
        new(
            building,
            $"Item{row}",
            () => Data.GetSpecialBuildingItemData(id).CurPrice,
            () => Data.GetSpecialBuildingItemData(id).CurLevel
        );

    /// <summary>
    /// The id only names the button: 经验 gives Upgrade经验. The data comes from the track function,
    /// which must therefore ask for the same id. It is called anew for each reading, so filling the
    /// table fetches nothing.
    /// </summary>
    private static Purchase Track(string ground, string id, Func<ExamTrackData> track) =>
        new(ground, $"Upgrade{id}", () => track().CurPrice, () => track().CurLevel);

    /// <param name="Facility">The name of the node to tap on the map.</param>
    /// <param name="Button">The name of the button that buys, or of its row.</param>
    public sealed record Purchase(string Facility, string Button, Func<double> Price, Func<int> Level)
    {
        /// <summary>
        /// An entry that says nothing costs Money. Both this name and Diamond come from the static
        /// using at the top.
        /// </summary>
        public ButtonPriceType Currency { get; init; } = Money;

        /// <summary>A widget to tap on the way to the button.</summary>
        public string? First { get; init; }

        /// <summary>
        /// School reads this to choose how far the world is opened: up to 狮吼功 if set, otherwise up
        /// to 武器.
        /// </summary>
        public bool IsInTemple { get; init; }

        /// <summary>It asks for honour too.</summary>
        public bool IsGated { get; init; }

        /// <summary>What appears on the map.</summary>
        public Func<Node>? Look { get; init; }
    }
}
