namespace Pinewind.Content;

public sealed partial record MapPlan
{
    private const int Indoors = (int)PathRange.室内,
        Outdoors = (int)PathRange.室外;

    /// <summary>A new copy of the map's scene. No mesh is made until it is drawn.</summary>
    public Node BuildScene()
    {
        var ground = new MapGround();
        var map = new Node("Map").With(new MapManager());
        foreach (var lot in Lots)
        {
            var site = new Site(lot.Plot, ground);
            map.Add(site.Node);
            lot.Build(site);
        }

        // The registry is above the map, because some facilities keep way points among their own children.
        var scene = new Node($"Map{MapIndex}Scene")
            .With(new PointManager(), Walks(ground))
            .With(map, Look("Scenery", () => Scenery(this)))
            // The weather goes on while the school dozes.
            .With(new Node("Weather").With(new PSHelper()).With(Weather()));
        foreach (
            var (name, at) in ground.Points.Concat(
                Points.Select(point => (point.Name, new Vector3(point.X, StreetLevel, point.Z)))
            )
        )
            scene.Add(new Node(name) { LocalPosition = at }.With(new PointNode()));

        var haunts = new Node("Monsters").With([
            .. MonsterHaunts.Select(at => new Node { LocalPosition = new(at.X, StreetLevel, at.Z) }),
        ]);
        return scene.With(haunts.With(new MonsterEventManager { Pos = haunts.Children.ToArray() }));
    }

    /// <summary>Streets are in both graphs, since some walks begin in one building and end in another.</summary>
    private WalkMap Walks(MapGround ground)
    {
        // Walkers take the shortest way, so the edges of a street are closed to keep them off its kerb.
        const float Kerb = 0.5f,
            Overlap = 0.75f;
        var walks = new WalkMap(Extent);
        foreach (var floor in ground.Floors)
            walks.Open(floor, Indoors);
        foreach (var (area, height) in Streets.Select(street => (street, StreetLevel)).Concat(Bridges))
        {
            var way = Rect.Around(
                area.Center,
                area.Size + 2 * (area.Width > area.Height ? new Vector2(Overlap, -Kerb) : new Vector2(-Kerb, Overlap))
            );
            walks.Open(way, Indoors, height);
            walks.Open(way, Outdoors, height);
        }
        foreach (var plot in Lots.Select(lot => lot.Plot))
        foreach (var door in plot.AllDoors)
        {
            walks.Open(plot.Passage(door, 0, Plot.Verge + Overlap), Indoors, StreetLevel);
            walks.Open(plot.Passage(door, 0, Plot.Verge + Overlap), Outdoors, StreetLevel);
            walks.Open(plot.Passage(door, -Plot.Verge, Plot.Verge / 2), Indoors);
        }
        foreach (var obstacle in ground.Obstacles.Concat(Obstacles).Concat(MonsterHaunts.Select(RoomForMonster)))
            walks.Block(obstacle);
        return walks;

        static Rect RoomForMonster((float X, float Z) haunt) => Rect.Around(new(haunt.X, haunt.Z), new(2.4f));
    }
}
