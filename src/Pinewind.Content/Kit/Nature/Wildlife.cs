/*
 * Puts animals together from simple shapes that overlap, so that their joins are buried. Heads and
 * faces lie towards +z, and features off the centre line, such as ears, eyes and horns, are
 * described once at positive x and doubled by Paired.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The animals of the mountain. They face +z.</summary>
public static class Wildlife
{
    /// <summary>Up to its chest in a hot pool, with a towel on its head.</summary>
    public static Model BathingMonkey =>
        Group(
            Disc(0.75f, Paper, 12, 0.66f).Glowing().Up(0.02f),
            Dome(0.5f, Fur),
            Ball(0.42f, Fur).Up(0.68f),
            Ball(0.3f, Color.Hex(0xF2766E), 8).At(0, 0.68f, 0.19f),
            Group(
                    Ball(0.11f, Fur.Darker(), 6).At(0.42f, 0.72f, 0),
                    Box(0.11f, 0.03f, 0.04f, Ink).At(0.12f, 0.76f, 0.45f)
                )
                .Paired(),
            Bevelled(0.45f, 0.12f, 0.34f, Paper, 0.04f).Up(1.06f)
        );

    private static Color Fur => Color.Hex(0xD2AE86);

    /// <summary>
    /// The two Row calls make four legs, whose tops at 0.6 end inside the body. The fringe is a
    /// ring of cones with the wide end up, stretched along z to follow the body. The saddle is
    /// painted before it is scaled, gold below y = 1.5 and red above; its y scale is 1, so the
    /// border stays at that height.
    /// </summary>
    public static Model Yak(Color coat) =>
        Group(
            Cylinder(0.16f, 0.6f, Ink, 6).Row(2, x: 0.66f).Row(2, z: 1.1f),
            Capsule(new(0, 1.1f, -0.45f), new(0, 1.2f, 0.35f), 0.62f, coat, 0.72f, 10),
            Cone(0.02f, 0.7f, coat.Darker(), 0.26f, 4).Ring(12, 0.55f).Scaled(0.9f, 1, 1.6f).Up(0.28f),
            Capsule(new(0, 1.4f, -0.25f), new(0, 1.42f, 0), 0.55f, Red)
                .Painted((at, red) => at.Y < 1.5f ? Gold : red)
                .Scaled(1.2f, 1, 0.8f),
            Ball(0.42f, coat).At(0, 1.2f, 1.1f),
            Ball(0.26f, Skin, 8).At(0, 1.02f, 1.42f),
            Ball(0.12f, Gold, 6).At(0, 0.66f, 1.1f),
            Group(
                    Tube(
                        4,
                        t => new(0.3f + 0.45f * float.SinPi(0.6f * t), 1.4f + 0.55f * t * t, 1.1f),
                        t => 0.1f - 0.08f * t,
                        Paper,
                        5
                    ),
                    Ball(0.05f, Ink, 4).At(0.2f, 1.34f, 1.44f)
                )
                .Paired()
        );
}
