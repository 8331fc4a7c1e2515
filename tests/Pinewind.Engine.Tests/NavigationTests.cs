/*
 * Sends a walker from x = -8 across a map with a raised hall inside a ring of road, and checks the
 * trail it leaves. The constructor opens both areas and adds the map to the scene before the
 * walker; tests may then block parts, set a path and run the engine. Walk records positions until
 * arrival.
 */
namespace Pinewind.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private const int Indoor = 0,
        Outdoor = 1;
    private static readonly Rect Hall = new(new(-4, -3), new(4, 3));

    private readonly EngineRig _rig = new();
    private readonly WalkMap _map = new(new(new(-10), new(10)));
    private readonly PathAgent _walker = new() { MaxSpeed = 2 };

    // A hall in the middle of a road that runs all round it.
    public NavigationTests()
    {
        _map.Open(Hall, Indoor, height: 0.5f);
        // The strips run from 4 to 10 in x and from 3 to 10 in z on either side, so they meet the
        // hall's walls and overlap at the corners.
        foreach (var side in new[] { -1, 1 })
        {
            _map.Open(Rect.Around(new(7 * side, 0), new(6, 20)), Outdoor);
            _map.Open(Rect.Around(new(0, 6.5f * side), new(20, 7)), Outdoor);
        }
        _rig.Root.Add(new Node().With(_map));
        _rig.Root.Add(new Node { LocalPosition = new(-8, 0, 0) }.With(_walker));
    }

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(WalkMap.AllGraphs, true)]
    [InlineData(1 << Outdoor, false)]
    public void A_walk_keeps_to_its_graphs(int graphs, bool crossesHall)
    {
        _walker.SetPath(_walker.Node.Position, new(8, 0, 0), graphs);

        var trail = Walk();

        // The hall's floor is at 0.5 and the road's at 0, so any height above 0 means the walker
        // went through the hall.
        Assert.Equal(crossesHall, trail.Any(point => point.Y > 0));
        Assert.Equal(new Vector3(8, 0, 0), trail[^1]);
    }

    [Fact]
    public void A_new_path_is_joined_on_foot_and_never_through_a_wall()
    {
        // A thin wall at x = 0 from z = -10 to 6, which leaves a way round between 6 and 10.
        _map.Block(Rect.Around(new(0, -2), new(0.1f, 16)));
        var firstTarget = new Vector3(8, 0, 0);
        _walker.SetPath(_walker.Node.Position, firstTarget, WalkMap.AllGraphs);
        _rig.Run(1);

        // The new path starts at the old target, but after one second at speed 2 the walker is
        // still near x = -6, on the other side of the wall.
        _walker.SetPath(firstTarget, new(8, 0, -5), WalkMap.AllGraphs);
        var trail = Walk();

        Assert.All(trail, point => Assert.True(_map.IsWalkable(point), $"{point}"));
        Assert.All(
            trail.Zip(trail.Skip(1)),
            step => Assert.InRange(Vector3.Distance(step.First, step.Second), 0, 0.6f)
        );
        Assert.Contains(trail, point => Vector3.Distance(point, firstTarget) < 0.11f);
    }

    [Fact]
    public void A_target_that_is_walled_off_is_reported()
    {
        // This wall spans the whole map from z = -10 to 10, leaving no way round.
        _map.Block(Rect.Around(Vector2.Zero, new(0.1f, 20)));

        _walker.SetPath(_walker.Node.Position, new(8, 0, 0), WalkMap.AllGraphs);

        _rig.Log.ExpectError("no way");
    }

    private List<Vector3> Walk()
    {
        List<Vector3> trail = [];
        _rig.RunUntil(() =>
        {
            // Recorded before the arrival check, so the last point is where the walker stopped.
            trail.Add(_walker.Node.Position);
            return _walker.HasArrived;
        });
        return trail;
    }
}
