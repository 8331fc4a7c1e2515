/*
 * Shapes the ground of the mountain map from measures that are above zero inside a shape and below
 * zero outside, whose edge Contour traces. Land combines Summit, Inland, InLake and Round into
 * stacked mesas, paving, ice and a sea of clouds. It hands Terrain both that model and Altitude,
 * which reads the same mesas, so the drawn ground and its heights change together. The summit is
 * grown around the plan's plots and streets, so a lot that moves takes its ground with it.
 */
namespace Pinewind.Content;

public sealed partial class MountainTemple
{
    /// <summary>
    /// The summit and the stacks are drawn down to this height, the clouds lie at it, and the mists
    /// are placed relative to it.
    /// </summary>
    private const float CloudLevel = -15;

    /// <summary>The heights of the two terraces that rise behind the temple.</summary>
    private const float LowerTerrace = 8,
        UpperTerrace = 17;

    /// <summary>
    /// Measured in the units of Inland: how much deeper than the lower terrace the upper one
    /// begins, before noise. FarRange keeps its peaks behind the same line.
    /// </summary>
    private const float UpperTerraceSetback = 22;

    /// <summary>Ground that bears no plot or street.</summary>
    private static readonly Rect[] Shelves =
    [
        new(new(40, -22), new(98, 20)),
        new(new(-30, -44), new(30, 0)),
        new(new(80, 27), new(104, 38)),
        new(new(58, 24), new(78, 31)),
        new(new(-44, -18), new(-20, -6)),
        new(new(34, 44), new(46, 51)),
    ];

    /// <summary>Stacks of rock that stand alone in the clouds, with the height of their tops.</summary>
    private static readonly (float X, float Z, float Radius, float Top)[] Stacks =
    [
        (64, 50, 5.5f, -2),
        (76, 60, 3.5f, -6),
        (22, 72, 6, -4),
        (50, 74, 4, -7),
        (-58, 26, 6.5f, -1),
        (-62, 62, 4, -6),
        (-8, 84, 5, -5),
        (-70, -12, 4.5f, -4),
        (100, 66, 7, -3),
        (-44, 90, 7, -3),
        (74, 92, 6, -5),
        (-84, 40, 5, -6),
        (-82, -46, 7, -2),
        (122, 88, 4.5f, -6),
        (26, 104, 5, -6),
    ];

    private static Terrain Land(MapPlan plan)
    {
        var world = plan.PanBounds.Grown(Landscape.Horizon);
        Rect[] built = [.. plan.Lots.Select(lot => lot.Plot.Area), .. plan.Streets, .. Shelves];
        Rect[] streets =
        [
            .. plan.Streets,
            .. plan.Lots.SelectMany(lot =>
                lot.Plot.AllDoors.Select(door => lot.Plot.Passage(door, -1, 2.5f).Grown(0.45f))
            ),
        ];
        (Contour Outline, float Top, float Foot)[] mesas =
        [
            (
                new(world, 2.2f, at => Inland(at) - UpperTerraceSetback + 9 * Noise.Patches(at, 15, 8)),
                UpperTerrace,
                LowerTerrace
            ),
            (new(world, 2.2f, Inland), LowerTerrace, 0),
            (new(world, 1.6f, Summit), 0, CloudLevel),
            .. Stacks.Select(stack => (Round(new(stack.X, stack.Z), stack.Radius), stack.Top, CloudLevel)),
        ];
        var paved = plan.Extent;
        // Shrinking the streets by 0.7 and then reaching out 1.1 puts the edge of the paving 0.4
        // beyond them, with rounded corners.
        var way = new Contour(paved, 0.7f, at => 1.1f - Nearest(streets, at, shrunk: 0.7f));
        return new(
            Group([
                .. mesas.Select(mesa =>
                    Style
                        .Mesa(
                            mesa.Outline,
                            mesa.Top - mesa.Foot,
                            mesa.Foot < 0 ? Highlands.Clouds.At(0.45f) : Style.Ground.At(0.2f)
                        )
                        .Up(mesa.Top)
                ),
                Style.SweptPaving(way, paved, Landscape.StreetHeight),
                Style.FrozenLake(new(Lake.Grown(3), 0.9f, InLake)),
                Highlands.CloudSea(world, at => Summit(at) < 0).Up(CloudLevel),
            ]),
            Altitude
        );

        float Summit(Vector2 at)
        {
            var margin = 2.2f + 3.6f * Noise.Patches(at, 7, 4);
            // The ravine under the rope bridge cuts even built ground: a strip from z 31.5 to
            // 33.5, widened by 4.2, opens from 27.3 to 37.7, between the avenue's ends at 27 and
            // 38.
            var ravine = Areas.AlongX(32.5f, 30, Avenue + 2, 2).DistanceTo(at) - 4.2f;
            var land = MathF.Max(margin - Nearest(built, at), MathF.Min(Inland(at) + 16, 8));
            // Chasm cuts the land too, but built ground overrules it, so a plot or street that
            // reaches into the cleft keeps a narrow rim of rock.
            return MathF.Min(
                MathF.Min(land, ravine),
                MathF.Max(Chasm(at), 0.9f + 1.2f * Noise.Patches(at, 4, 9) - Nearest(built, at))
            );
        }

        float? Altitude(Vector2 at)
        {
            // The mesas run from the highest down because the first outline within 2.5 decides:
            // beside the foot of a cliff the answer is null, not the height of the ground below.
            foreach (var (outline, top, _) in mesas)
                if (outline.Inside(at) is var depth && depth > -2.5f)
                    return depth > 0.7f && InLake(at) < -0.8f ? top : null;
            return null;
        }
    }

    private static Rect Lake => new(new(52, -19), new(86, 2));

    private static float InLake(Vector2 at) =>
        8.5f * (1 - ((at - new Vector2(69, -7.5f)) / new Vector2(16.5f, 9.6f)).Length())
        + 2.2f * Noise.Patches(at, 6, 3)
        - 1.1f;

    /// <summary>How far into the mountain, which stands to the north and the east.</summary>
    private static float Inland(Vector2 at) =>
        MathF.Min(
            MathF.Max(-at.Y - 48 - 14 * MathF.Exp(-MathF.Pow((at.X - Avenue) / 20, 2)), at.X - 123),
            MathF.Min(at.X + 52 - 0.25f * (at.Y + 48), 44 + 0.3f * (at.X - 123) - at.Y)
        )
        - 5 * Noise.Patches(at, 11, 6);

    /// <summary>The foot of the lower terrace, going from a place in the temple in a direction.</summary>
    private static Vector2 Cliff(Vector2 from, Vector2 direction)
    {
        // Goes in quarter steps and ends only on reaching the mountain, so the direction must lead
        // there.
        while (Inland(from) < 0)
            from += direction / 4;
        return from;
    }

    /// <summary>How far from the cleft between the temple and the market.</summary>
    private static float Chasm(Vector2 at) =>
        at.X > 54 ? float.MaxValue : MathF.Abs(at.Y - 29.5f - MathF.Abs(30 - at.X) * 0.09f) - 5;

    /// <summary>
    /// The box leaves 4 to spare on each side for what the noise adds to the radius.
    /// </summary>
    private static Contour Round(Vector2 centre, float radius) =>
        new(
            Rect.Around(centre, new(2 * radius + 8)),
            1.5f,
            at => radius - Vector2.Distance(at, centre) + 2.4f * Noise.Patches(at, 4) - 1.2f
        );

    private static float Nearest(Rect[] areas, Vector2 at, float shrunk = 0)
    {
        var nearest = float.MaxValue;
        foreach (var area in areas)
            nearest = MathF.Min(nearest, area.Grown(-shrunk).DistanceTo(at));
        return nearest;
    }
}
