/*
 * Fills the far north with a staggered grid of peaks and hermitages, laid from the east edge of
 * the world westwards and row by row to its north edge. Each cell's seed fixes its shift, size and
 * looks, so the range comes out the same each time. Scenery spreads the result among its
 * landmarks.
 */
using static Pinewind.Content.Monastery;
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

public sealed partial class MountainTemple
{
    private const float RangeBegins = -158,
        PeakSpacing = 37;

    /// <summary>The camera can wander far to the north: peak after peak, with a hermit's tarn here and there between them.</summary>
    private static IEnumerable<Landmark> FarRange(MapPlan plan)
    {
        var world = plan.PanBounds.Grown(Landscape.Horizon);
        for (var row = 0; RangeBegins - row * PeakSpacing > world.Min.Y; row++)
        for (var column = 0; column * PeakSpacing < world.Width; column++)
        {
            var seed = 100 * row + column;
            var at = new Vector2(
                world.Max.X - (column + row % 2 / 2f) * PeakSpacing + Noise.Between(-5, 5, seed, 1),
                RangeBegins - row * PeakSpacing + Noise.Between(-5, 5, seed, 2)
            );
            var radius = Noise.Between(17, 25, seed, 3);
            // A peak must fit on the upper terrace with its whole radius: one of 20 needs an
            // Inland of at least 42.
            if (Inland(at) < UpperTerraceSetback + radius)
                continue;

            // Picks columns 0, 4, 8 in even rows and 2, 6, 10 in odd ones.
            var model =
                (column + 2 * row) % 4 == 0
                    ? Hermitage(seed).Up(UpperTerrace)
                    : Style.Peak(radius, radius * Noise.Between(1.1f, 1.5f, seed, 4), seed).Up(UpperTerrace - 1);
            yield return new(at.X, at.Y, 1.5f * radius, 1.5f * radius, model);
        }
    }

    private static Model Hermitage(int seed) =>
        Group(
            Style.FrozenLake(Round(Vector2.Zero, 7.5f)),
            (seed / 4 % 2 == 0 ? Style.Keep(4.5f, 4.5f, 7, Gold) : Style.Pavilion(4, Style.Roofs[0])).At(9, 0, -9),
            FlagMast(7, 3.8f).At(-2, 0, -12),
            Style.Stupa().At(12, 0, 0),
            Style.WinterPlum(seed).At(-10, 0, -6),
            Style.WinterPlum(seed + 1).At(10, 0, 7),
            Wildlife.Yak(Timber).Turned(360 * Noise.Unit(seed)).At(-8, 0, 8)
        );
}
