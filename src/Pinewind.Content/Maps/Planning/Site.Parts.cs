namespace Pinewind.Content;

/// <summary>The children and colliders that most facilities have in common.</summary>
public sealed partial class Site
{
    /// <summary>The nodes "Lv1" to "Lv10", from the stages 0 to 9.</summary>
    public static Node[] Stages(Func<int, Model> stage) =>
        [.. Enumerable.Range(0, Looks.StageCount).Select(i => Look($"Lv{i + 1}", () => stage(i)))];

    /// <summary>Makes the whole plot answer to taps. Keep it low: whatever is behind it on screen loses its taps.</summary>
    public void Tappable(BuildingType kind, float height = 3.4f)
    {
        Node.Layer = TapLayer.Of(kind);
        Node.Attach(
            new Collider(
                new(
                    new(-Plot.Width / 2, MapStyle.GroundLevel, -Plot.Depth / 2),
                    new(Plot.Width / 2, height, Plot.Depth / 2)
                )
            )
        );
    }

    /// <summary>All that a facility which is bought needs, apart from its "Unlock".</summary>
    /// <param name="marker">Stands on the land, before and while the plot is for sale, to tell what will be built.</param>
    public void ForSale(Color tiles, Func<Model>? marker = null) =>
        Node.With(
            Look("Locked", () => Group(Plot.Overgrown(), Marker(marker))),
            Look("Ready", () => Group(Plot.StakedOut(tiles), Marker(marker)))
                .With(BuildingTips.Create().Placed(new(0, 3, 0)))
                .Hidden(),
            new Node("Env"),
            BuildEffects.Building(Plot.Size)
        );

    /// <summary>Mist over the plot until the building is unlocked.</summary>
    public void Cloud(InteractiveBuilding building) =>
        Node.Add(Look("Clouds", Plot.Mist).With(new CloudGroup { BelongBuilding = building }));

    private static Model Marker(Func<Model>? marker) => marker?.Invoke().Up(MapStyle.GroundLevel) ?? Model.Nothing;
}
