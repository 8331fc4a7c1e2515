/*
 * Plants low borders along two sides of each plot that has doors, leaving gaps at the door paths,
 * with plants drawn from a stock made once per call.
 */
namespace Pinewind.Content;

public sealed partial class Landscape
{
    private const float BorderSpacing = 0.95f;

    /// <summary>One plant of the low borders that fill the verge along each plot's two near sides, by its place in the row.</summary>
    public Func<int, Model>? Border { get; init; }

    private IEnumerable<Model> Borders()
    {
        if (Border is null)
            yield break;

        var stock = Stock(Border);
        Rect[] paths = [.. Paths];
        foreach (var plot in plan.Lots.Select(lot => lot.Plot).Where(plot => plot.Doors is not null))
        {
            var bed = plot.Area.Grown(Plot.Verge / 2);
            var corner = new Vector2(bed.Min.X, bed.Max.Y);
            // Both rows start at the shared corner, so the second skips its first plant. Indexing
            // comes before the path test, so a gap doesn't change the plants after it.
            foreach (var (index, at) in Row(corner, bed.Max).Concat(Row(corner, bed.Min).Skip(1)).Index())
                if (paths.All(path => path.DistanceTo(at) > BorderSpacing))
                    yield return stock[Math.Abs(index + plot.Seed) % Variants].Turned(360 * Noise.Unit(index)).At(at);
        }

        static IEnumerable<Vector2> Row(Vector2 from, Vector2 to) =>
            Enumerable
                .Range(0, (int)(Vector2.Distance(from, to) / BorderSpacing))
                .Select(i => from + Vector2.Normalize(to - from) * BorderSpacing * i);
    }
}
