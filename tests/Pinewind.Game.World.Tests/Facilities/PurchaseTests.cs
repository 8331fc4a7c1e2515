/*
 * Follows money and upgrades from a purchase to what the map shows. `Upgrades` pairs a change in
 * the data with the node that should appear for it, and one theory runs through all the pairs. The
 * other tests unlock facilities through taps, `DoUnlock` or `DoUnlockByUI`, then check what was
 * charged, which buildings opened along with them and where hired staff ended up. `Find` looks
 * buildings up by node name, so it works only while a rig has a map loaded.
 */
namespace Pinewind.Game.Tests;

public class PurchaseTests
{
    /// <summary>For each facility: what is bought in its panel, and the look that this brings.</summary>
    private static readonly Dictionary<string, (Action<DataManager> Buy, Func<MapManager, Node> Look)> Upgrades = new()
    {
        ["报名处"] = (
            data => data.GetSpecialBuildingItemData("报名处2").DoLevelUp(),
            map => map.GetSpecialBuilding("报名处")!.Equipments[1].Node.Find("Unlock/Lv1")!
        ),
        ["宿舍1"] = (
            data => data.GetHostelSkillData("床1").DoLevelUp(),
            map => map.GetHostel("宿舍1")!.Beds[0].objLvs[1]!
        ),
        ["食堂"] = (data => data.GetDiningRoomData("食堂").UnlockNewSeat(), map => map.DiningRoom.Tables[3].objUnlock!),
        ["青云场"] = (
            data => data.GetNoviceFieldData("位置").DoLevelUp(),
            map => map.NoviceField!.Equipments[1].objUnlock!
        ),
        ["战神场"] = (data => data.GetMasterFieldData("位置").DoLevelUp(), map => map.MasterField!.objLvs[1]!),
        ["办公室"] = (
            data => data.GetOfficeData(OfficeID.武器教室员工).DoLevelUp(),
            map => map.Office.Equipments[^1].objUnlock!
        ),
    };

    /// <summary>
    /// The theory takes its rows from the keys, so a new entry above is tested without further
    /// changes.
    /// </summary>
    public static TheoryData<string> Upgradable => [.. Upgrades.Keys];

    [Theory]
    [InlineData("宿舍1")]
    [InlineData("食堂")]
    [InlineData("办公室")]
    public void A_facility_is_paid_for_once_and_only_if_the_money_is_still_there_on_arrival(string name)
    {
        using var game = GameRig.EmptySchool();
        var (building, honour) = (Find(name), game.RecordRewards(RewardKind.Honour));

        game.Money = building.UnlockPrice;
        building.DoUnlock();
        // The purchase starts with exactly the price in hand, then one coin goes missing before it
        // completes. The facility must stay locked.
        game.Money--;
        game.Run(3);
        Assert.False(building.IsUnlock);

        game.Money = 2 * building.UnlockPrice;
        game.Tap(building);
        game.RunUntil(() => building.IsUnlock);
        // Twice the price was provided, so one full price must remain: a second charge for this
        // repeated call would leave nothing, and a second honour reward would fail
        // `Assert.Single`.
        building.DoUnlock();
        game.Run(3);
        Assert.Equal(building.UnlockPrice, game.Money);
        Assert.Single(honour);
        Assert.Equal((true, false), (building.objUnlock!.ActiveSelf, building.objReady!.ActiveSelf));
    }

    [Theory]
    [MemberData(nameof(Upgradable))]
    public void An_upgrade_appears_when_the_panel_has_closed(string name)
    {
        using var game = GameRig.EmptySchool(() => GameRig.OpenServices(share: 0));
        var (buy, look) = Upgrades[name];
        game.Tap(Find(name));

        // The purchase goes straight into the data while the tapped facility's panel is open. Two
        // seconds later the new look must still be hidden.
        buy(GameEntry.Data);
        game.Run(2);
        // `ActiveInHierarchy` also takes the parents into account, so a look that is switched on
        // beneath a hidden node doesn't count as shown.
        Assert.False(look(game.Map).ActiveInHierarchy);

        game.DismissPopups();
        game.RunUntil(() => look(game.Map).ActiveInHierarchy, seconds: 2);
    }

    [Fact]
    public void Arenas_open_with_their_halls_and_a_desk_with_its_first_dormitory_of_which_the_fourth_reveals_the_tower()
    {
        using var game = GameRig.School(BuildingID.臂力);
        // The order matters, as the expected flags below are matched by position: the novice
        // arena, the master arena, then the two desks.
        InteractiveBuilding[] followers = [Find("青云场"), Find("战神场"), Find("宿舍登记处1"), Find("宿舍登记处2")];

        game.Hall(BuildingID.敏捷).DoUnlockByUI();
        game.Dormitory(1).DoUnlockByUI();
        Assert.Equal([true, false, true, false], followers.Select(building => building.objUnlock!.ActiveSelf));
        Assert.False(GameEntry.Guide.EnableTowerGuide);

        // Dormitories 2 and 3 are not bought here, so the second desk and the tower guide must
        // follow from the fourth alone.
        game.Dormitory(4).DoUnlockByUI();
        Assert.True(((DormRegister)followers[3]).Data.IsUnlock);
        Assert.True(GameEntry.Guide.EnableTowerGuide);
    }

    /// <summary>An arena opens as many places as the whole number of its track, and dresses for a whole number only.</summary>
    [Fact]
    public void An_arena_between_two_numbers_of_places_opens_the_lower_and_wears_the_look_of_neither()
    {
        using var game = GameRig.EmptySchool();
        var (arena, places) = (game.Map.NoviceField!, GameEntry.Data.GetNoviceFieldData("位置"));
        // Set before the level-up that reads it: 2.9 opens two places and leaves the third shut,
        // and neither the look for 2 nor the one for 3 may appear.
        places.UpgradeValue[1] = 2.9;

        places.DoLevelUp();
        game.RunUntil(() => arena.Equipments[1].objUnlock!.ActiveInHierarchy, seconds: 3);
        Assert.Equal([true, true, false], arena.Equipments.Take(3).Select(place => place.IsUnlock));
        // The pattern passes over empty entries as well as hidden looks.
        Assert.DoesNotContain(arena.objLvs, look => look is { ActiveSelf: true });
        Assert.All(
            arena.Equipments,
            place => Assert.DoesNotContain(place.objLvs, look => look is { ActiveSelf: true })
        );
    }

    [Fact]
    public void Hired_masters_walk_to_their_halls_once_and_are_there_after_a_reload()
    {
        using var game = GameRig.EmptySchool(() => GameEntry.GameData.SetBool("办公室IsUnlock", true));
        var posts = game.Map.Office.Equipments.ConvertAll(desk => desk.Data);

        posts.ForEach(post => post.DoLevelUp());
        game.Run(3);
        // The masters are sent out by this event, after the purchases have had three seconds to
        // settle; the 90 seconds that follow are for the walk.
        game.Map.Office.DoUnlockNewSeatEvent();
        game.Run(90);
        AssertOneMasterInEachHall();

        game.Travel(1);
        AssertOneMasterInEachHall();

        void AssertOneMasterInEachHall() =>
            Assert.All(
                game.Map.Office.Equipments,
                desk =>
                {
                    // The search covers the whole scene, not just the hall, so a second master for
                    // the same desk fails wherever he stands.
                    var master = Assert.Single(
                        game.Root.GetAllInChildren<Trainer>(),
                        trainer => trainer.OfficeID == desk.ID
                    );
                    Assert.True(master.IsEpic);
                    Assert.InRange(Vector3.Distance(master.Node.Position, desk.Building.Node.Position), 0, 12);
                }
            );
    }

    private static InteractiveBuilding Find(string name) =>
        GameEntry.Map!.Node.FindDeep(name)!.Get<InteractiveBuilding>()!;
}
