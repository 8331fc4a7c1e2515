/*
 * Plays a simulated school through buying, upgrading and queueing at its buildings, and checks
 * both the data and what the scene shows. Each test builds its own GameRig, sets money, map level
 * or seats, and disposes of the rig when it ends. GameEntry is reached statically, so the rig has
 * to stand before a test touches it. A request is not its result: after a tap or DoUnlock the
 * tests run the game on before they read IsUnlock, the money or the tip.
 */
namespace Pinewind.Game.Tests;

public class BuildingTests
{
    [Fact]
    public void A_tap_buys_a_ready_hall_which_makes_the_next_one_ready()
    {
        using var game = GameRig.School();
        var (hall, next) = (game.Hall(BuildingID.练腰), game.Hall(BuildingID.臂力));
        // Exactly the price, so the later balance of 0 shows both that an equal sum is enough and
        // that the whole price is taken.
        game.Money = hall.UnlockPrice;
        Assert.Equal(("Ready", "Locked"), (LookOf(hall), LookOf(next)));

        game.Tap(hall);
        game.RunUntil(() => hall.IsUnlock, seconds: 1);

        Assert.Equal(0, game.Money);
        // The second hall turns Ready with no money left, so Ready means next in line, not
        // affordable.
        Assert.Equal(("Unlock", "Ready"), (LookOf(hall), LookOf(next)));
        Assert.Contains("YX_buildEnd", game.Audio.Played);
    }

    /// <summary>
    /// The two rows for the same hall differ in what is short: level 0 with 1e9 in hand names the
    /// level, level 10 with 1 in hand names the money. The first row has plenty of both and is
    /// still refused, and its null stands for a refusal without a message.
    /// </summary>
    [Theory]
    [InlineData(BuildingID.敏捷, 10, 1e9, null)]
    [InlineData(BuildingID.臂力, 0, 1e9, "学院等级不足")]
    [InlineData(BuildingID.臂力, 10, 1, "金钱不足")]
    public void A_hall_that_cannot_be_bought_says_why(BuildingID id, int mapLevel, double money, string? tip)
    {
        using var game = GameRig.School(BuildingID.练腰, mapLevel);
        game.Money = money;

        game.Tap(game.Hall(id));
        game.Run(1);

        Assert.False(game.Hall(id).IsUnlock);
        Assert.Equal(money, game.Money);
        // A null tip short-circuits past AsLocalization and becomes the empty string, so the
        // silent row also fails if a message does appear.
        Assert.Equal(tip?.AsLocalization() ?? "", GameEntry.Tips.Message);
    }

    [Fact]
    public void With_money_for_one_building_only_the_first_asked_for_is_bought()
    {
        using var game = GameRig.School(BuildingID.敏捷, mapLevel: 10);
        var (hall, dormitory) = (game.Hall(BuildingID.腕力), game.Dormitory(1));
        // The dearer of the two prices pays for either building but not for both. With prices of
        // 300 and 500 the balance is 500; buying the first leaves 200 or 0, and neither covers the
        // other.
        game.Money = Math.Max(hall.UnlockPrice, dormitory.UnlockPrice);

        // Both requests are made before the game runs on, so the second has to be refused even
        // though the first has not had time to play out.
        hall.DoUnlock();
        dormitory.DoUnlock();
        game.Run(4);

        Assert.Equal((true, false), (hall.IsUnlock, dormitory.IsUnlock));
        Assert.Equal("金钱不足".AsLocalization(), GameEntry.Tips.Message);
    }

    [Fact]
    public void A_hall_is_charged_once_however_often_it_is_asked_for()
    {
        using var game = GameRig.School();
        var (hall, honour) = (game.Hall(BuildingID.练腰), game.RecordRewards(RewardKind.Honour));
        // Three prices leave room for a wrong second or third charge to go through and show in the
        // balance. With a single price in hand, a repeated charge could be hidden by lack of
        // money.
        game.Money = 3 * hall.UnlockPrice;

        // The three requests fall at different moments: before anything has begun, one step into
        // the unlocking, and after it is done. One charge leaves 3 - 1 = 2 prices.
        hall.DoUnlock();
        game.Step();
        hall.DoUnlock();
        game.RunUntil(() => hall.IsUnlock);
        hall.DoUnlock();
        game.Run(2);

        Assert.Equal(2 * hall.UnlockPrice, game.Money);
        Assert.Single(honour);
    }

    [Theory]
    [InlineData(BuildingID.腿法, false)]
    [InlineData(BuildingID.腿法, true)]
    [InlineData(BuildingID.臂力, true)]
    public void All_that_is_bought_in_one_visit_appears_when_the_panel_has_closed(BuildingID id, bool stageFirst)
    {
        using var game = GameRig.School(id);
        var hall = game.Hall(id);
        game.Tap(hall);
        // The order is seat, prop, then level-ups until the hall's state leaves 0. The loop asks
        // for the state rather than a number of levels, so it holds if the price table grows.
        Action[] purchases =
        [
            hall.Data.UnlockNewSeat,
            hall.PropData.DoUnlock,
            () =>
            {
                while (hall.Data.CurState == 0)
                    hall.Data.DoLevelUp();
            },
        ];
        // Enumerable.Reverse yields the same purchases from last to first and leaves the array as
        // it is. With stageFirst the new stage comes before the prop and the seat, so what is held
        // back must not depend on the order of buying.
        foreach (var buy in stageFirst ? Enumerable.Reverse(purchases) : purchases)
            buy();
        // The nodes are looked up while still hidden, and the same references are read again once
        // the panel is closed.
        Node[] news =
        [
            hall.Node.Find("Unlock/Lv2")!,
            hall.Node.Find("Unlock/ChangebyLevel/Lv2")!,
            hall.Node.Find("Unlock/Prop")!,
            hall.Equipments[0].objLvs[1]!,
            hall.Equipments[1].objUnlock!,
        ];

        game.Run(2);
        // Two seconds pass with the panel open, so nothing may appear merely because time went by.
        Assert.All(news, node => Assert.False(node.ActiveInHierarchy));

        game.Tap(GameEntry.UI.GetUI<UIBuilding>()!.btnClosePanel);
        game.Run(2);
        Assert.All(news, node => Assert.True(node.ActiveInHierarchy));
        // The two groups treat a new stage differently: under Unlock the second level replaces the
        // first, while under ChangebyLevel the first stays beside it.
        Assert.False(hall.Node.Find("Unlock/Lv1")!.ActiveSelf);
        Assert.True(hall.Node.Find("Unlock/ChangebyLevel/Lv1")!.ActiveSelf);
    }

    [Fact]
    public void A_hall_hands_out_its_bought_seats_in_order_and_the_lowest_free_slot_of_its_line()
    {
        using var game = GameRig.School(BuildingID.腕力);
        var hall = game.Hall(BuildingID.腕力);
        hall.Data.CurSeatCount = 2;
        // Two seats are bought, so the third request gets null rather than a seat that is still to
        // be paid for.
        Assert.Equal([1, 2, null], Enumerable.Range(0, 3).Select(_ => hall.GetEquipment()?.Index).ToList());

        List<int> counts = [];
        GameEntry.Event.Register(EventID.RefreshQueueData, (_, param) => counts.Add((int)param[1]));
        var queuers = Enumerable.Range(0, 6).Select(i => new Node($"Q{i}")).ToList();
        // The line has five slots, so the sixth queuer is turned away with null.
        Assert.Equal([1, 2, 3, 4, 5, null], queuers.ConvertAll(queuer => hall.GetQueueData(queuer)?.QueueIndex));
        // Q5 never got a slot, so taking him out is logged as an error and must leave the line
        // unchanged.
        hall.DoOutQueue(queuers[5]);
        game.Log.ExpectError("队伍中不存在Q5");
        hall.DoOutQueue(queuers[1]);
        // Q1 held slot 2, and the newcomer gets that gap rather than a place behind slot 5.
        Assert.Equal(2, hall.GetQueueData(queuers[5])!.QueueIndex);
        // Five joins report 1 to 5, Q1's leaving reports 4 and Q5's joining reports 5. The refused
        // join and the mistaken removal report nothing.
        Assert.Equal([1, 2, 3, 4, 5, 4, 5], counts);
    }

    [Fact]
    public void The_tip_shows_the_level_needed_and_then_the_price_while_it_can_be_paid()
    {
        using var game = GameRig.School(BuildingID.练腰);
        var hall = game.Hall(BuildingID.臂力);
        var tips = hall.Node.GetInChildren<BuildingTips>()!;
        (bool, bool) PartsWith(double money)
        {
            game.Money = money;
            return (tips.objHonourPart.ActiveSelf, tips.objMoneyPart.ActiveSelf);
        }

        // The full price is in hand but the level is short, so the level part shows alone.
        // PartsWith reads the parts without a step in between, so the tip has to answer a change
        // of money at once.
        Assert.Equal((true, false), PartsWith(hall.UnlockPrice));
        GameEntry.MapLevel.MapLevel = hall.NeedHonour;
        Assert.Equal((false, false), PartsWith(hall.UnlockPrice - 1));
        Assert.Equal((false, true), PartsWith(hall.UnlockPrice));
    }

    [Fact]
    public void The_whole_tip_sways_and_its_arrow_rests_once_the_level_is_reached()
    {
        using var game = GameRig.School(BuildingID.练腰);
        var hall = game.Hall(BuildingID.臂力);
        var tips = hall.Node.GetInChildren<BuildingTips>()!;
        var arrow = tips
            .Node.GetAllInChildren<Image>(includeInactive: true)
            .Single(it => it.Sprite == Theme.Sprite("Focus_arrow"));
        // The arguments are evaluated from left to right and each call runs the game on, so this
        // compares the tip's height at two successive moments.
        Assert.NotEqual(HeightsOver(0.375), HeightsOver(0.375));

        GameEntry.MapLevel.MapLevel = hall.NeedHonour;
        game.Money = hall.UnlockPrice;
        // The position is local, so a sway of the tip that carries the arrow along does not count
        // as the arrow moving.
        var rest = arrow.LocalPosition;
        game.Run(0.5);

        Assert.True(tips.objMoneyPart.ActiveInHierarchy);
        Assert.Equal(rest, arrow.LocalPosition);

        float HeightsOver(double seconds)
        {
            game.Run(seconds);
            return tips.objHonourPart.Position.Y;
        }
    }

    [Fact]
    public void Only_a_building_that_asks_for_a_school_level_plays_the_level_badge()
    {
        using var game = GameRig.School(BuildingID.练腰);
        var tipped = GameEntry
            .Map!.Buildings.Select(building => (building, tips: building.Node.GetInChildren<BuildingTips>(true)))
            .Where(it => it.tips is not null)
            .ToList();
        // Both kinds of building must be present, or the check below could pass without having
        // tried one of them.
        Assert.Contains(tipped, it => it.building.NeedHonour == 0);
        Assert.Contains(tipped, it => it.building.NeedHonour > 0);

        Assert.All(
            tipped,
            it =>
                Assert.Equal(
                    it.building.NeedHonour > 0,
                    it.tips!.objHonourPart.GetInChildren<Animator>(includeInactive: true)!.IsPlaying
                )
        );
    }

    [Fact]
    public void Clouds_lift_from_the_building_that_is_unlocked_and_no_other()
    {
        using var game = GameRig.School();
        var clouds = SceneLoader.Scene!.GetAllInChildren<CloudGroup>();
        // OfType drops the clouds that belong to no building, which would otherwise come through
        // as null.
        var covered = clouds.Select(cloud => cloud.BelongBuilding).OfType<BuildingBase>().First();

        covered.DoUnlockByUI();

        Assert.All(clouds, cloud => Assert.Equal(cloud.BelongBuilding != covered, cloud.Node.ActiveSelf));
    }

    [Fact]
    public void The_honour_hint_is_the_open_building_with_the_cheapest_purchase()
    {
        using var game = GameRig.School(BuildingID.练腰);
        Assert.Same(game.Hall(BuildingID.腿法), game.Map.GetHasHonourBuilding());

        // With level, seats and duration all at their limits the hall has nothing left to sell, so
        // the hint has to move on to another one.
        var first = game.Hall(BuildingID.腿法).Data;
        (first.CurLevel, first.CurSeatCount, first.CurDurationLv) = (
            first.UpgradePrice.Count,
            first.MaxSeatCount,
            first.Duraction.Count
        );
        Assert.Same(game.Hall(BuildingID.练腰), game.Map.GetHasHonourBuilding());
    }

    [Fact]
    public void A_test_student_runs_the_halls_test_tree_and_leaves_when_it_ends()
    {
        using var game = GameRig.School(BuildingID.腕力);
        var hall = game.Hall(BuildingID.腕力);
        // The assignment inside the call gives the hall and the asset table the same name. It must
        // come before the student is made, since he runs the tree found under that name.
        game.Runtime.Assets.Add<TreeTask>(hall.TestTreeName = "Brief", () => new CheckHasBed());

        var student = hall.CreateTestStudent(PowerBookID.武师);

        Assert.NotNull(student.Bed!.Bag);
        // The tree is a single check and ends almost at once, so a short wait is enough for him to
        // leave.
        game.RunUntil(() => !student.Node.ActiveSelf, seconds: 0.2);
    }

    /// <summary>
    /// Single throws unless exactly one of the three looks is active, so every use also checks that
    /// the looks exclude each other.
    /// </summary>
    private static string LookOf(InteractiveBuilding building) =>
        ((string[])["Locked", "Ready", "Unlock"]).Single(look => building.Node.Find(look)!.ActiveSelf);
}
