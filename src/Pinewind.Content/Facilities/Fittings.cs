namespace Pinewind.Content;

/// <summary>The children and behaviours that the rules look for on a facility and on its seats.</summary>
public static class Fittings
{
    extension(Site site)
    {
        /// <summary>Names the facility and lets a tap anywhere on its plot mean it.</summary>
        /// <param name="height">Of what can be tapped; a yard's is low, so as not to cover the plot behind.</param>
        public void Become(string name, BuildingType kind, float height = 2, params ReadOnlySpan<Behaviour> rules)
        {
            var half = new Vector3(site.Plot.Width / 2, 0, site.Plot.Depth / 2);
            (site.Node.Name, site.Node.Layer) = (name, TapLayer.Of(kind));
            site.Node.With(new Collider(new(-half with { Y = MapStyle.GroundLevel }, half with { Y = height }))).With(rules);
        }

        /// <summary>Its looks until it is bought, and the effects of buying. The sign tells what is to come.</summary>
        public void ForSale(Color tiles, Model device)
        {
            var plot = site.Plot;
            site.Node.With(
                site.Wasteland(tiles, device),
                Look("Ready", () => Group(plot.StakedOut(tiles), plot.CornerBanner(tiles, device)))
                    .With(BuildingTips.Create().At(0, 3, 0))
                    .Hidden(),
                new Node("VFX").With(Fanfares.Upgrade(), Fanfares.Unlock(plot.Size))
            );
        }

        /// <summary>The "Locked" look.</summary>
        public Node Wasteland(Color tiles, Model device) =>
            Look("Locked", () => Group(site.Plot.Overgrown(), site.Plot.CornerBanner(Color.Lerp(tiles, site.Plot.Style.Stone, 0.45f), device)));
    }

    public static Model CornerBanner(this Plot plot, Color cloth, Model device) =>
        Ornaments.Banner(cloth, device, 6).Scaled(1.1f).At(-plot.Width / 2 - 0.5f, MapStyle.GroundLevel, 0.2f - plot.Depth / 2);

    /// <summary>The looks "Lv1" and up, of which the rules show one.</summary>
    public static Node[] Levels(int count, Func<int, Model> look) =>
        [.. Enumerable.Range(1, count).Select(level => Look($"Lv{level}", () => look(level)).Hidden())];

    /// <summary>A seat with its two looks and the effect of its arrival.</summary>
    public static Node Seat(Behaviour rules, Func<Model> locked, Node unlocked) =>
        new Node(rules.GetType().Name).With(rules).With(Look("Locked", locked), unlocked, new Node("VFX").With(Fanfares.Upgrade()));

    public static Node Unlocked(Func<Model> look, params ReadOnlySpan<Node> parts) => Look("Unlock", look).With(parts);

    public static Node Unlocked(params ReadOnlySpan<Node> parts) => new Node("Unlock").With(parts);

    public static Node EnterPos(float x, float z) => new Node("EnterPos").With(new PointNode()).At(x, 0, z);

    /// <summary>Chalk marks on the floor, where something is yet to be bought.</summary>
    public static Model Chalked(float width, float depth) =>
        Group(Flat(0.55f, 0.1f, Palette.Paper).At(-0.22f, 0, 0), Flat(0.1f, 0.55f, Palette.Paper).At(0, 0, -0.22f))
            .At(width / 2, 0.03f, depth / 2)
            .Paired()
            .Ring(2);

    public static Node At(this Node node, float x, float y, float z, float yaw = 0)
    {
        (node.LocalPosition, node.LocalRotation) = (new(x, y, z), Angles.Yaw(yaw));
        return node;
    }
}
