namespace Pinewind.Content;

/// <summary>A plot, and what is set up on it.</summary>
public sealed record Lot(Plot Plot, Action<Site> Build);

/// <summary>Where everything on a map is. Its scene follows from this: way points, walkable ground, streets and planting.</summary>
public sealed partial record MapPlan(MapStyle Style, int MapIndex)
{
    public const float StreetLevel = MapStyle.GroundLevel + Landscape.StreetHeight;

    public required IReadOnlyList<Rect> Streets { get; init; }

    /// <summary>Set up in this order.</summary>
    public required IReadOnlyList<Lot> Lots { get; init; }

    /// <summary>Walkable ground that is not paved as a street, with its height.</summary>
    public IReadOnlyList<(Rect Area, float Height)> Bridges { get; init; } = [];

    /// <summary>What stands in the streets.</summary>
    public IReadOnlyList<Rect> Obstacles { get; init; } = [];

    /// <summary>The way points that belong to no facility.</summary>
    public required IReadOnlyList<(string Name, float X, float Z)> Points { get; init; }

    /// <summary>Walkers keep clear of these, so put them at the edge of a street, with no tall wall in front.</summary>
    public required IReadOnlyList<(float X, float Z)> MonsterHaunts { get; init; }

    public required Func<MapPlan, Model> Scenery { get; init; }

    /// <summary>What drifts in the air.</summary>
    public Func<Node[]> Weather { get; init; } = () => [];

    /// <summary>Holds all that is built or walked on. Its corners are whole numbers, as those of most plots are.</summary>
    public Rect Extent
    {
        get
        {
            const float Margin = 6;
            Rect[] areas = [.. Streets, .. Lots.Select(lot => lot.Plot.Area), .. Bridges.Select(bridge => bridge.Area)];
            return new Rect(
                Vector2.Round(areas.Select(area => area.Min).Aggregate(Vector2.Min)),
                Vector2.Round(areas.Select(area => area.Max).Aggregate(Vector2.Max))
            ).Grown(Margin);
        }
    }

    public Rect PanBounds => new(CameraManager.PanBoundsOf(MapIndex).Min, CameraManager.PanBoundsOf(MapIndex).Max);
}
