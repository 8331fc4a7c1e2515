using static Pinewind.Game.ButtonPriceType;

namespace Pinewind.Game.Tests;

/// <summary>Every kind of purchase, from the tap on the map to the change on the map, by pointer alone.</summary>
public class PanelPurchaseTests
{
    private const int Change = 7;

    private static readonly Dictionary<string, Purchase> Purchases = new()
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
            () => Map.DiningRoom.Data.CurSeatPrice,
            () => Map.DiningRoom.Data.CurSeatCount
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
        ["novice place"] = Track("青云场", "位置", () => Map.NoviceField!.SeatData) with
        {
            Look = () => Map.NoviceField!.Equipments[1].objUnlock!,
        },
        ["novice experience"] = Track("青云场", "经验", () => Map.NoviceField!.ExpData),
        ["master duration"] = Track("战神场", "耗时", () => Map.MasterField!.DuractionData),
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
            Look = () => Map.BookRoom.Equipments[3].objUnlock!,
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
        ["exam place"] = Track("天罡考场", "天罡位置", () => Map.GetTestRoom(TestRoomType.天罡)!.SeatData) with
        {
            IsInTemple = true,
            Look = () => Map.GetTestRoom(TestRoomType.天罡)!.Equipments[1].objUnlock!,
        },
        ["another room's exam"] = Track("天罡考场", "腿王经验", () => Map.GetTestRoom(TestRoomType.腿王)!.ExpData) with
        {
            IsInTemple = true,
            First = "hero.腿王",
        },
    };

    public static TheoryData<string> Kinds => [.. Purchases.Keys];

    private static DataManager Data => GameEntry.Data;
    private static MapManager Map => GameEntry.Map;
    private static BuildingData Hall => Data.GetBuildingData(BuildingID.腿法);
    private static BookRoomData Library => Data.GetBookRoomData(BookRoomID.藏经阁);
    private static ShopData Shop => Data.GetShopData(ShopID.武器铺);
    private static HostelData Dormitory => Data.GetHostelData(HostelID.宿舍1);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_purchase_is_refused_until_it_can_be_made_then_paid_once_and_shown_when_the_panel_has_closed(
        string kind
    )
    {
        var purchase = Purchases[kind];
        using var game = GameRig.EmptySchool(
            () =>
            {
                GameRig.OpenServices(share: 0);
                while (Hall.CurLevel < 9)
                    Hall.DoLevelUp();
            },
            purchase.IsInTemple ? BuildingID.狮吼功 : BuildingID.武器
        );
        // The first shortfall of diamonds opens the shop in place of a tip.
        GameEntry.GM.DoNotEnoughDiamondEvent();
        game.DismissPopups();
        game.TapOnMap(Map.Node.FindDeep(purchase.Facility)!);
        game.Run(1);
        if (purchase.First is { } first)
            game.Tap(Shown(first));
        game.Run(1);
        var (price, level) = (purchase.Price(), purchase.Level());

        TapWith(price - 1, honour: 2000);
        AssertRefused(price - 1, purchase.Currency == Money ? "金钱不足" : "钻石不足");
        if (purchase.IsGated)
        {
            TapWith(price, honour: 0);
            AssertRefused(price, "学院等级不足");
        }

        TapWith(price + Change, honour: 2000);
        game.Run(3);
        Assert.Equal((Change, level + 1), (purchase.Currency.Balance(), purchase.Level()));
        Assert.False(purchase.Look?.Invoke().ActiveInHierarchy ?? false);

        while (GameEntry.UI.GetAllPopUICount() > 0)
        {
            game.Tap(Canvas.Main.GetAllInChildren<Window>()[^1].CloseButton);
            game.Run(0.5);
        }
        game.RunUntil(() => purchase.Look?.Invoke().ActiveInHierarchy ?? true, seconds: 3);
        Assert.Equal(CameraManager.MapLayers, Camera.Main!.LayerMask);

        void TapWith(double wallet, int honour)
        {
            Data.Honour = honour;
            purchase.Currency.Pay(purchase.Currency.Balance() - wallet);
            var target = Shown(purchase.Button);
            game.Tap(target.GetInChildren<PriceButton>() ?? target);
        }

        void AssertRefused(double wallet, string tip) =>
            Assert.Equal(
                (wallet, level, tip.AsLocalization()),
                (purchase.Currency.Balance(), purchase.Level(), GameEntry.Tips.Message)
            );
    }

    [Fact]
    public void The_weapons_hall_is_bought_once_in_the_offer_that_its_plot_opens()
    {
        using var game = GameRig.School(BuildingID.拳法, mapLevel: 14);
        var hall = game.Hall(BuildingID.武器);
        game.Money = hall.UnlockPrice;
        game.Tap(hall);
        game.RunUntil(() => GameEntry.UI.GetUI<UIFakeBuild>() is not null);
        game.Run(1);
        var rows = GameEntry.UI.GetUI<UIFakeBuild>()!.Items;
        Assert.Equal((true, false), (rows[2].objLocked.ActiveSelf, rows[2].btnUnlock.ActiveSelf));

        game.Money = 0;
        game.Tap(rows[0].btnUnlock);
        Assert.Equal((false, "金钱不足".AsLocalization()), (hall.IsUnlock, GameEntry.Tips.Message));

        game.Money = 3 * hall.UnlockPrice;
        game.Tap(rows[0].btnUnlock);
        Assert.True(hall.objUnlock!.ActiveSelf);
        Assert.Equal(2, game.Money / hall.UnlockPrice, tolerance: 0.01);
        Assert.Null(GameEntry.UI.GetUI<UIFakeBuild>());
    }

    private static Widget Shown(string name) =>
        Canvas.Main.GetAllInChildren<Widget>().Single(widget => widget.Name == name);

    private static Purchase Station(string building, int row, string id) =>
        new(
            building,
            $"Item{row}",
            () => Data.GetSpecialBuildingItemData(id).CurPrice,
            () => Data.GetSpecialBuildingItemData(id).CurLevel
        );

    private static Purchase Track(string ground, string id, Func<ExamTrackData> track) =>
        new(ground, $"Upgrade{id}", () => track().CurPrice, () => track().CurLevel);

    /// <param name="Facility">The name of the node to tap on the map.</param>
    /// <param name="Button">The name of the button that buys, or of its row.</param>
    private sealed record Purchase(string Facility, string Button, Func<double> Price, Func<int> Level)
    {
        public ButtonPriceType Currency { get; init; } = Money;

        /// <summary>A widget to tap on the way to the button.</summary>
        public string? First { get; init; }

        public bool IsInTemple { get; init; }

        /// <summary>It asks for honour too.</summary>
        public bool IsGated { get; init; }

        /// <summary>What appears on the map.</summary>
        public Func<Node>? Look { get; init; }
    }
}
