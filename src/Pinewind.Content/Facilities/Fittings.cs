namespace Pinewind.Content;

/// <summary>The children and behaviours that the rules look for on a facility and on its seats.</summary>
public static class Fittings
{
    /// <summary>Names the facility, gives it its rules and lets a tap anywhere on its plot mean it.</summary>
    public static void Become(this Site site, string name, BuildingType kind, Behaviour? rules = null, float height = 3)
    {
        site.Node.Name = name;
        site.Tappable(kind, height);
        if (rules is not null)
            site.Node.Attach(rules);
    }

    /// <summary>The "Locked" look of a facility that opens by itself, and so is never for sale.</summary>
    public static Node Wasteland(this Plot plot, Color tiles, Model device) =>
        Look("Locked", () => Group(plot.Overgrown(), plot.CornerBanner(tiles, device).Up(MapStyle.GroundLevel)));

    /// <summary>One of the map's roof colours, counted round.</summary>
    public static Color Roof(this Plot plot, int number) => plot.Style.Roofs[number % plot.Style.Roofs.Count];

    /// <summary>Tells from afar what stands on a plot, or will.</summary>
    public static Model CornerBanner(this Plot plot, Color cloth, Model device) =>
        Ornaments.Banner(cloth, device, 6).Scaled(1.1f).At(-plot.Width / 2 - 0.5f, 0, 0.2f - plot.Depth / 2);

    /// <summary>A yard with its porch, sign and turret, dressed to receive visitors.</summary>
    public static Model Premises(this Plot plot, int finish, Color tiles, Color floor, Model device, int storeys = 1) =>
        Group(
            plot.Yard(finish, tiles, floor),
            plot.Porch(finish, tiles),
            plot.Crest(tiles, device),
            plot.Turret(tiles, storeys),
            plot.CornerBanner(tiles, device).Up(MapStyle.GroundLevel),
            plot.Bunting()
        );

    /// <summary>Things laid out along x, stood against the east wall.</summary>
    public static Model AlongEast(this Plot plot, params Model[] things) =>
        Group(things).Turned(-90).At(plot.Width / 2 - 1, 0, 0);

    public static Model DoorFlowers(this Plot plot) =>
        plot.BesideDoors(DormFurniture.Planter(2, plot.Style).Scaled(1.15f));

    /// <summary>The looks "Lv1" and up, of which the rules show one.</summary>
    public static Node[] Levels(int count, Func<int, Model> look) =>
        [.. Enumerable.Range(1, count).Select(level => Look($"Lv{level}", () => look(level)).Hidden())];

    /// <summary>A seat with its two looks and the effect of its arrival.</summary>
    public static Node Seat(Behaviour rules, Func<Model> locked, Node unlocked) =>
        new Node(rules.GetType().Name).With(rules).With(Look("Locked", locked), unlocked, BuildEffects.Seat());

    public static Node Unlocked(Func<Model> look, params ReadOnlySpan<Node> parts) => Look("Unlock", look).With(parts);

    public static Node Unlocked(params ReadOnlySpan<Node> parts) => new Node("Unlock").With(parts);

    public static Node EnterPos(float x, float z) => new Node("EnterPos").With(new PointNode()).At(x, 0, z);

    /// <summary>Chalk marks on the floor, where something is yet to be bought.</summary>
    public static Model Chalked(float width, float depth) =>
        Group(Flat(0.55f, 0.13f, Palette.Paper).At(-0.22f, 0, 0), Flat(0.13f, 0.55f, Palette.Paper).At(0, 0, -0.22f))
            .At(width / 2, 0.03f, depth / 2)
            .Paired()
            .Ring(2);

    public static Node At(this Node node, float x, float y, float z, float yaw = 0)
    {
        (node.LocalPosition, node.LocalRotation) = (new(x, y, z), Angles.Yaw(yaw));
        return node;
    }
}
