/*
 * Tests exam stations and shops that are assembled from nodes in code, without the second map's
 * scene. `SetUp` registers the door and queue points, attaches the building with its children, and
 * only then calls `Init`, so that everything can be found by then. `Station`, `Display` and
 * `Numbered` make the child nodes in the shape that the buildings expect. The tests then advance
 * time or tap, and read queues, figures and takings.
 */
namespace Pinewind.Game.Tests;

/// <summary>Shops and exam rooms, as bare nodes set down beside the first school.</summary>
public sealed class SecondMapFacilityTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so no two tests share
    /// a game, and `Dispose` ends each one.
    /// </summary>
    private readonly GameRig _game = GameRig.EmptySchool();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_examinee_keeps_the_head_of_his_stations_line_while_the_phantoms_come_and_go()
    {
        var tracks = GameEntry.Data;
        (tracks.GetBuildingData(BuildingID.狮吼功).IsUnlock, tracks.GetMap2TestRoomData("震魂位置").CurLevel) = (
            true,
            1
        );
        var room = SetUp(
            new TestRoom_震魂(),
            "考核点",
            ["震魂考场1", "震魂考场2", "震魂考场3"],
            [.. Enumerable.Range(1, 3).Select(Station)]
        );
        var students = Enumerable.Range(0, 3).Select(_ => _game.NewStudent()).ToList();
        // A student who has no station yet belongs to no line.
        Assert.Null(room.GetQueueData(students[0].Node));
        foreach (var student in students)
        {
            student.CurEquipment = room.GetEquipment();
            room.GetQueueData(student.Node);
        }
        // Three stations exist but only two are offered at this level, so the third student joins
        // the line of the first.
        Assert.Equal([1, 2, 1], students.Select(student => student.CurEquipment!.Index));
        var station = (Equipment_震魂考场)room.Equipments[0];

        station.DoWork(students[0]);
        // The checks fall 1, 3.7, 4.7 and 7.7 seconds after the start. Each character is one
        // figure, "o" if it is visible, so at most one phantom is out at any check, and none at
        // 3.7.
        foreach (var (seconds, seen) in new[] { (1, "-o-"), (2.7, "---"), (1, "--o"), (3, "o--") })
        {
            _game.Run(seconds);
            Assert.Equal(seen, Seen());
        }
        // Two places are held in the first station's line: the examinee keeps the head while he
        // works, and the third student waits behind him.
        Assert.Equal((1, 2), (room.StudentCount, station.QueueDatas.HeldCount));

        _game.RunUntil(() => !station.IsUsing, seconds: 100);
        _game.Run(10);
        // With the exam over, no phantom may reappear during ten more seconds, and the head place
        // is given up.
        Assert.Equal(("---", null), (Seen(), station.QueueDatas[0].objQueuer));

        // A figure is hidden by shrinking the node above it, not by deactivating it, which is why
        // the scale is read from the parent.
        string Seen() =>
            string.Concat(station.Anims.Select(figure => figure.Node.Parent!.LocalScale.X > 0 ? 'o' : '-'));
    }

    [Fact]
    public void Customers_browse_only_goods_on_sale_and_the_clerk_holds_the_takings_until_he_is_tapped()
    {
        var coin = new Node();
        // The clerk needs a tap layer and a collider with some volume, or the tap on the map would
        // have nothing to hit.
        var clerk = new Node { Layer = TapLayer.Blocker }.With(
            new ShopRoomStaff { objMoney = coin },
            new Collider(new(-Vector3.One, Vector3.One))
        );
        // Set before the shop is built, so that its display comes up with two of three models
        // shown. The second display's goods stay unstocked.
        GameEntry.Data.GetShopSkillData(ShopSkillID.铁针).CurLevel = 2;
        var shop = SetUp(
            new ShopRoom_暗器铺(),
            "暗器铺",
            ["暗器铺"],
            Display(ShopSkillID.铁针),
            Display(ShopSkillID.天雷石),
            clerk,
            coin
        );
        Assert.Equal([true, true, false], shop.Equipments[0].objLvs.Take(3).Select(model => model!.ActiveSelf));

        // Compared as sets, because it doesn't matter which customer gets which of the two places.
        // A third one gets null, as the places at the unstocked display are not offered.
        Assert.Equal(
            [.. shop.Equipments[0].CustomerPoints],
            new HashSet<ShopRoomEventData?> { shop.GetActionPos(new()), shop.GetActionPos(new()) }
        );
        Assert.Null(shop.GetActionPos(new()));

        var paid = _game.RecordRewards(RewardKind.Money);
        shop.AddMoney();
        shop.AddMoney();
        Assert.Equal((2 * shop.MinGain, true), (GameEntry.GameData.GetDouble("ShopRoomGain暗器铺"), coin.ActiveSelf));
        _game.TapOnMap(clerk);
        // Two sales are paid out as one reward of twice the minimum gain, not as two.
        Assert.Equal([2 * shop.MinGain], paid);
        Assert.Equal((0, false), (shop.Staff.Money, coin.ActiveSelf));
    }

    private static Node Station(int index)
    {
        Animator[] figures =
        [
            .. Enumerable.Range(0, 3).Select(_ => new Animator(new Clip("导师待机", 1), new Clip("Do", 18))),
        ];
        // Each animator sits two nodes deep, so that it has a parent of its own whose scale can
        // hide it without touching the other figures.
        return new Node()
            .With(new Equipment_震魂考场 { Index = index, Anims = figures })
            .With([
                new Node("ActionPos").With(new Node()),
                new Node("EnterPos").With(new PointNode()),
                .. figures.Select(figure => new Node().With(new Node().With(figure))),
            ]);
    }

    private static Node Display(ShopSkillID goods) =>
        new Node().With(new Equipment_ShopRoom { ID = goods }).With(Numbered("Unlock", 3), Numbered("ActionPos", 2));

    private static Node Numbered(string name, int count) =>
        new Node(name).With([.. Enumerable.Range(1, count).Select(n => new Node($"Lv{n}"))]);

    private T SetUp<T>(T building, string doors, string[] lines, params Node[] children)
        where T : InteractiveBuilding
    {
        // Point names are put together from the building's name and a number that starts at 1,
        // such as "暗器铺_排队点1", with a full line of them for every queue.
        string[] points =
        [
            $"{doors}_入口",
            $"{doors}_出口",
            .. from line in lines from n in Enumerable.Range(1, QueueLine.Length) select $"{line}_排队点{n}",
        ];
        GameEntry.Point!.Nodes.AddRange(points.Select(name => new Node(name).Attach(new PointNode())));
        _game.Map.Node.Add(new Node().With(building).With(children));
        building.Init();
        _game.Step();
        return building;
    }
}
