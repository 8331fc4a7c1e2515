namespace Pinewind.Content;

/// <summary>Something that stands outside the plots, and the ground that it keeps clear of plants.</summary>
public sealed record Landmark(Rect Area, Model Model)
{
    public Landmark(float x, float z, float width, float depth, Model model)
        : this(Rect.Around(new(x, z), new(width, depth)), model.At(x, 0, z)) { }
}

/// <summary>Land that is not level, with its paving.</summary>
/// <param name="Altitude">How high the soil lies at a place; null where nothing can root.</param>
public sealed record Terrain(Model Model, Func<Vector2, float?> Altitude);

/// <summary>All of a map that never changes: land, streets and landmarks, with plants wherever they leave room.</summary>
public sealed partial class Landscape(MapPlan plan, IReadOnlyList<Landmark> landmarks)
{
    /// <summary>The top of the paving, above the land.</summary>
    public const float StreetHeight = 0.12f;

    /// <summary>How far past the point it looks at the camera can see, zoomed right out in a wide window.</summary>
    public const float Horizon = 85;

    private const float LawnCell = 4;

    /// <summary>Takes the place of the level lawn and its straight streets.</summary>
    public Terrain? Terrain { get; init; }

    private MapStyle Style => plan.Style;
    private Rect World => plan.PanBounds.Grown(Horizon);
    private IEnumerable<Rect> Paths => plan.Lots.SelectMany(lot => lot.Plot.AllDoors.Select(lot.Plot.Path));

    public Model Model =>
        Group([
                Terrain?.Model ?? Group([Land(), .. plan.Streets.Select(Street)]),
                .. Paths.Select(DoorPath),
                .. landmarks.Select(landmark => landmark.Model),
                .. Plants(),
                .. Borders(),
            ])
            .Up(MapStyle.GroundLevel);

    private Model Land() =>
        Group(
            Surface(
                (int)(World.Height / LawnCell),
                (int)(World.Width / LawnCell),
                (u, v) => new(Spot(u, v).X, 0, Spot(u, v).Y),
                (u, v) => Lawn(Spot(u, v))
            ),
            Flat(10 * World.Width, 10 * World.Height, Style.Ground.Deep).At(World.Center).Up(-0.1f)
        );

    private Vector2 Spot(float u, float v) => World.Min + World.Size * new Vector2(v, u);

    private Color Lawn(Vector2 at) =>
        Color.Lerp(
            Style.Ground.At(0.15f + 0.6f * Noise.Patches(at, 13) + 0.35f * Noise.Patches(at, 5, 1)),
            Style.Needles.Bright,
            0.55f * Wildness(at)
        );

    /// <summary>Streets along z are laid a hair higher, so that they run unbroken through the crossings.</summary>
    private Model Street(Rect street) =>
        Group(
                Bevelled(
                    street.Width + 0.6f,
                    StreetHeight - 4 * Floors.Layer,
                    street.Height + 0.6f,
                    Style.Rock.At(0.6f),
                    0.03f
                ),
                Floors
                    .Flags(street.Width, street.Height, Style.Paving, Style.Grout)
                    .Up(StreetHeight - (street.Width > street.Height ? 2 * Floors.Layer : 0))
            )
            .At(street.Center);

    private Model DoorPath(Rect path) =>
        Box(path.Width, StreetHeight - Floors.Layer, path.Height, Style.Paving).At(path.Center);
}
