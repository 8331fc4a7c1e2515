/*
 * Checks each map's plan twice over: as flat areas, and as a built scene. The first test compares
 * plots, streets and doors without a rig. The others set the map index, build the scene into a
 * GameRig and then query what it provides: the walk map and the tap colliders.
 */
namespace Pinewind.Game.Tests;

public class MapPlanTests
{
    /// <summary>
    /// The order is fixed: tests look a plan up at MapIndex - 1, so the plan of map 1 must come
    /// first.
    /// </summary>
    private static readonly MapPlan[] Plans = [ValleySchool.Plan, MountainTemple.Plan];

    public static TheoryData<int> Maps => [.. Plans.Select(plan => plan.MapIndex)];

    [Theory, MemberData(nameof(Maps))]
    public void Plots_keep_off_each_other_and_the_streets_and_every_door_meets_one(int map)
    {
        var plan = Plans[map - 1];
        var plots = plan.Lots.Select(lot => lot.Plot).ToList();

        Assert.All(
            plots,
            plot =>
            {
                Assert.DoesNotContain(plots, other => other != plot && other.Area.Overlaps(plot.Area));
                Assert.DoesNotContain(plan.Streets, street => street.Overlaps(plot.Area));
                // The path is grown by 0.05 so that one which only touches the edge of a street
                // still overlaps it.
                Assert.All(
                    plot.AllDoors,
                    door => Assert.Contains(plan.Streets, street => street.Overlaps(plot.Path(door).Grown(0.05f)))
                );
            }
        );
    }

    [Theory, MemberData(nameof(Maps))]
    public void Every_way_point_is_on_open_ground_that_can_be_reached_from_the_road_in(int map)
    {
        using var game = GameRig.Managers();
        GameEntry.GM.MapIndex = map;
        var scene = game.Root.Add(Plans[map - 1].BuildScene());
        // WalkMap.Current and the point nodes belong to the scene, so they are read only after it
        // has been added.
        var (walks, start) = (WalkMap.Current!, PointManager.Instance.FindNode("出生点")!.Position);
        var points = scene.GetAllInChildren<PointNode>(includeInactive: true);

        Assert.Empty(points.Where(point => !walks.IsWalkable(point.Position)).Select(point => point.Node.ToString()));

        // A search that finds no way logs an error, which fails the test.
        foreach (var point in points)
            walks.FindPath(start, point.Position, WalkMap.AllGraphs, []);
    }

    [Theory, MemberData(nameof(Maps))]
    public void No_facility_takes_the_taps_meant_for_the_middle_of_another(int map)
    {
        using var game = GameRig.Managers();
        GameEntry.GM.MapIndex = map;
        var scene = game.Root.Add(Plans[map - 1].BuildScene());
        var sight = Camera.Main!.Node.Forward;

        Assert.All(
            scene.GetAllInChildren<Collider>().Where(collider => collider.Node.Layer != TapLayer.Blocker),
            collider =>
            {
                // Starts 100 units back from the collider's centre and follows the camera's line
                // of sight, as a tap on that spot would.
                var ray = new Ray(collider.Node.ToWorld(collider.Box.Center) - 100 * sight, sight);
                // Layers are tried in the game's order and the first with a hit wins, even if
                // another layer has a nearer one. The first row is skipped.
                var hit = TapLayer
                    .InTestOrder.Skip(1)
                    .Select(row => Collider.Raycast(ray, row.Layer))
                    .First(found => found is not null)!;
                Assert.Equal(collider.Node.Layer, hit.Node.Layer);
            }
        );
    }
}
