/*
 * Lays a river as a chain of landmarks, each with its own piece of water, banks and plants. River
 * cuts the run into stretches of equal length, and Stretch places everything through Point, which
 * follows the course. Neighbours ask the course about the same x where they meet, so their
 * surfaces join.
 */
namespace Pinewind.Content;

public static class Rivers
{
    /// <summary>
    /// What is left over at the end is not built: a run of 30 gives 7 stretches and stops at 28.
    /// </summary>
    private const float Reach = 4;

    /// <summary>A river that runs along x, in short stretches that each keep their own ground clear.</summary>
    /// <param name="course">The z of midstream, from x.</param>
    public static IEnumerable<Landmark> River(
        this MapStyle style,
        float from,
        float to,
        float width,
        Func<float, float> course,
        Rect bridge
    ) =>
        Enumerable
            .Range(0, (int)((to - from) / Reach))
            .Select(i => new Landmark(
                Rect.Around(new(from + Reach * (i + 0.5f), course(from + Reach * (i + 0.5f))), new(Reach, width + 1)),
                Stretch(style, from + Reach * i, width, course, bridge, i)
            ));

    private static Model Stretch(
        MapStyle style,
        float start,
        float width,
        Func<float, float> course,
        Rect bridge,
        int seed
    )
    {
        // Only stretches wholly clear of the bridge in x get reeds and boulders. From 0, with a
        // bridge from 10 to 14, those starting at 8 and 12 stay bare.
        return Group(
            Surface(1, 2, (u, v) => Point(v, (u - 0.5f) * 1.2f, 0.02f), (_, _) => style.Paving),
            Surface(
                6,
                2,
                (u, v) => Point(v, u - 0.5f, 0.05f),
                (u, _) => style.Water.At(MathF.Pow(MathF.Abs(2 * u - 1), 2.5f))
            ),
            Repeat(
                3,
                i =>
                    Disc(0.5f, style.Water.Bright.Lighter(0.5f), 6)
                        .Scaled(Noise.Between(0.6f, 1.6f, seed, i), 1, 0.12f)
                        .At(Point(i / 3f, Noise.Between(-0.35f, 0.35f, seed, i, 1), 0.07f))
            ),
            Repeat(6, i => OnBank(seed * 6 + i).At(Point(Noise.Unit(seed, i, 2), i % 2 == 0 ? -0.53f : 0.53f, 0)))
                .When(start + Reach < bridge.Min.X || start > bridge.Max.X),
            style.LilyPads(seed).At(Point(0.5f, seed % 2 == 0 ? 0.3f : -0.3f, 0.08f)).When(Noise.Unit(seed, 9) < 0.35f)
        );

        // Across is a share of the width, measured along z: the water ends at 0.5 either way, and
        // the bank plants stand at 0.53.
        Vector3 Point(float along, float across, float y) =>
            new(start + Reach * along, y, course(start + Reach * along) + across * width);

        Model OnBank(int i) =>
            Noise.Unit(i) < 0.25f
                ? style.Reeds(i)
                : style.Boulder(i).Scaled(Noise.Between(0.6f, 1.4f, i, 1)).Scaled(1, 0.75f, 1);
    }
}
