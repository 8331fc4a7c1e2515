/*
 * Makes what moves or glows above the mountain map: snow, lamplight, mist among the clouds and
 * steam over the hot pools. Weather returns it all as nodes, which the plan receives apart from
 * the scenery. The light and the steam take their places from the same Lanterns and Pools that
 * Scenery builds from.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

public sealed partial class MountainTemple
{
    /// <summary>
    /// The first mist spreads wide at -10, over the clouds south of the temple; the second is a
    /// narrow band at -6 along the cleft that the bridge crosses.
    /// </summary>
    private static Node[] Weather() =>
        [
            .. Snowfall(),
            Look(
                "Lamplight",
                () => Group(Lanterns.Select(at => Lamplight.At(at.X, MapStyle.GroundLevel + 0.3f, at.Z)))
            ),
            Mist(new(40, CloudLevel + 5, 66), new(170, 3, 22)),
            Mist(new(5, CloudLevel + 9, 31), new(90, 2, 4)),
            .. Pools.Select(pool =>
                Landmarks
                    .Drifting(
                        new Emitter(ParticleShape.Puff, Color.White.WithAlpha(0.55f))
                        {
                            Count = 8,
                            Area = new(1.4f * pool.Radius, 0, 1.4f * pool.Radius),
                            Spread = 15,
                            Speed = 1,
                            Sway = 0.3f,
                            Life = 4,
                            Size = 1.1f,
                            Growth = 2.4f,
                        }
                    )
                    .Placed(new(pool.X, 0.3f, pool.Z))
            ),
        ];

    /// <summary>Kept apart from the scenery, which would lose its shadows wherever it is translucent.</summary>
    private static Model Lamplight =>
        Disc(2, default, 12).Painted((at, _) => Amber.WithAlpha(0.7f - 0.35f * at.Length())).Glowing();

    /// <summary>
    /// Wider mists get more puffs, one for every 7 along x: 24 for a width of 170 and 12 for 90.
    /// </summary>
    private static Node Mist(Vector3 centre, Vector3 size) =>
        Landmarks
            .Drifting(
                new Emitter(ParticleShape.Glow, Highlands.Clouds.Bright.WithAlpha(0.55f))
                {
                    Count = (int)(size.X / 7),
                    Area = size,
                    Direction = -Vector3.UnitX,
                    Spread = 8,
                    Speed = 0.6f,
                    Life = 24,
                    Size = 11,
                    Growth = 1.6f,
                }
            )
            .Placed(centre);

    /// <summary>In patches, so that those out of view cost nothing.</summary>
    private static IEnumerable<Node> Snowfall()
    {
        // Both the size of a patch and the distance between patches, so they meet without gaps or
        // overlap.
        const float Patch = 44;
        var flakes = new Emitter(ParticleShape.Dot, Color.White)
        {
            Stream = true,
            Count = 150,
            Area = new(Patch, 4, Patch),
            Direction = new(-0.25f, -1, 0),
            Spread = 10,
            Speed = 2,
            Life = 8,
            Delay = -8,
            Sway = 0.45f,
            Size = 0.34f,
        };
        // Six by five patches, centred from x -68 to 152 and z -88 to 88, share one emitter.
        return from x in Enumerable.Range(-2, 6)
            from z in Enumerable.Range(-2, 5)
            select new Node("Snow")
                .Placed(new(Patch * x + 20, 12, Patch * z))
                .With(new ParticleEffect(flakes), new VFXSnow());
    }
}
