namespace Pinewind.Content;

public sealed partial class Landscape
{
    private const int Variants = 12;

    /// <summary>A garden tree's crown reaches about this far from its trunk.</summary>
    private const float Crown = 2;

    /// <summary>Closer than this, one tree grows out of another's crown.</summary>
    private const float TreesApart = 2.6f;

    /// <summary>The way the camera looks, on the ground: a tree hides what lies this way from it.</summary>
    private static readonly Vector2 Away = new(0.67f, -0.74f);

    private readonly Rect[] _taken =
    [
        .. plan.Streets,
        .. plan.Lots.Select(lot => lot.Plot.Area),
        .. landmarks.Select(landmark => landmark.Area),
    ];

    /// <summary>Where the plants are a garden's; further out they thicken into forest.</summary>
    public required Rect Grounds { get; init; }

    public required Func<int, Model> GardenTree { get; init; }
    public required Func<int, Model> ForestTree { get; init; }
    public required Func<int, Model> Undergrowth { get; init; }

    /// <summary>From 0 in the grounds to 1 in the deep forest.</summary>
    private float Wildness(Vector2 at) => Math.Clamp(Grounds.DistanceTo(at) / 22, 0, 1);

    private IEnumerable<Model> Plants()
    {
        var (garden, forest, low) = (Stock(GardenTree), Stock(ForestTree), Stock(Undergrowth));
        Rect[] paths = [.. Paths];
        var trees = new List<Vector2>();
        foreach (var (at, seed) in Spots(Grounds.Grown(8), 3.3f))
            if (
                Room(at) > 0.9f
                && Noise.Unit(seed, 1) < (Grounds.Contains(at) && Room(at) < 2.5f ? 0.95f : 0.65f)
                && !HidesPeople(at, seed)
                && !OverPlot(at)
                && !paths.Any(path => path.DistanceTo(at) < 2)
                && !trees.Any(tree => Vector2.Distance(tree, at) < TreesApart)
            )
            {
                trees.Add(at);
                yield return Planted(garden, at, seed, 0.72f, 1.05f);
            }

        foreach (var (at, seed) in Spots(World, 6))
            if (Grounds.DistanceTo(at) > 9 && Room(at) > 2.6f && Noise.Unit(seed, 1) < 0.45f + Wildness(at))
                yield return Planted(
                    forest,
                    at,
                    seed + 1,
                    1.1f + 0.3f * Wildness(at),
                    1.4f + 0.5f * Wildness(at),
                    Noise.Patches(at, 19, 3)
                );

        foreach (var (at, seed) in Spots(Grounds.Grown(14), 1.9f))
            if (
                Room(at) is > 0.45f and var room
                && Noise.Unit(seed, 2) < (room < 1.6f ? 0.8f : 0.3f)
                && !paths.Any(path => path.DistanceTo(at) < 0.7f)
            )
                yield return Planted(low, at, seed, 0.7f, MathF.Min(1.2f, 0.45f + room * 0.6f));
    }

    private static Model[] Stock(Func<int, Model> plant) => [.. Enumerable.Range(0, Variants).Select(plant)];

    /// <param name="grove">From 0 to 1: neighbours that share it are mostly of a kind.</param>
    private Model Planted(Model[] stock, Vector2 at, int seed, float least, float most, float? grove = null)
    {
        if ((Terrain is null ? 0 : Terrain.Altitude(at)) is not { } altitude)
            return Model.Nothing;

        var kind = grove is { } shared && Noise.Unit(seed, 6) < 0.7f ? shared : Noise.Unit(seed, 3);
        return stock[(int)(kind * Variants)]
            .Scaled(Noise.Between(least, most, seed, 4))
            .Turned(360 * Noise.Unit(seed, 5))
            .At(at.X, altitude, at.Y);
    }

    private static IEnumerable<(Vector2 At, int Seed)> Spots(Rect area, float spacing) =>
        from row in Enumerable.Range(0, (int)(area.Height / spacing))
        from column in Enumerable.Range(0, (int)(area.Width / spacing))
        let jitter = new Vector2(Noise.Unit(column, row, 1), Noise.Unit(column, row, 2)) * 0.75f
        select (area.Min + (new Vector2(column, row) + jitter) * spacing, row * 1000 + column);

    private float Room(Vector2 at)
    {
        var room = float.MaxValue;
        foreach (var area in _taken)
            room = MathF.Min(room, area.DistanceTo(at));
        return room;
    }

    /// <summary>A crown over a plot would stand in the walls of what is built there.</summary>
    private bool OverPlot(Vector2 at) => plan.Lots.Any(lot => lot.Plot.Area.DistanceTo(at) < Crown);

    /// <summary>No crown may cover a plot; now and then one hangs over a street.</summary>
    private bool HidesPeople(Vector2 at, int seed) =>
        plan.Lots.Any(lot => lot.Plot.Area.DistanceTo(at + Away * 4) < 0.6f || lot.Plot.Area.Contains(at + Away * 2.5f))
        || Noise.Unit(seed, 7) < 0.35f && plan.Streets.Any(street => street.Contains(at + Away * 3.8f));
}
