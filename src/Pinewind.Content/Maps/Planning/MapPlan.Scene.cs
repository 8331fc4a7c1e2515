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
            .With(map, Look("Scenery", () => Scenery(this)));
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
        const float Kerb = 0.25f;
        var walks = new WalkMap(PanBounds);
        foreach (var floor in ground.Floors)
            walks.Open(floor, Indoors);
        foreach (var (area, height) in Streets.Select(street => (street, StreetLevel)).Concat(Bridges))
        {
            walks.Open(area.Grown(Kerb), Indoors, height);
            walks.Open(area.Grown(Kerb), Outdoors, height);
        }
        foreach (var doorstep in Lots.SelectMany(lot => lot.Plot.AllDoors.Select(lot.Plot.Path)))
            walks.Open(doorstep.Grown(-Kerb), Outdoors, StreetLevel / 2);
        foreach (var obstacle in ground.Obstacles.Concat(Obstacles))
            walks.Block(obstacle);
        return walks;
    }
}
