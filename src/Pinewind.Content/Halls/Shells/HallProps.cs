/*
 * Assembles treasures from primitive shapes, with the kit's joinery, roofs and boulders where they
 * fit. HallTheme.Of chooses one for a hall; HallShell then sets it on a pedestal, and HallSprites
 * draws its picture. The properties are computed and share no state, so each read builds a fresh
 * model. Parts are placed by absolute heights within a piece, so changing one height usually means
 * moving what rests on it.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The treasures that can be bought for a hall, each about two units tall. The drum, lion and gong are the kit's.</summary>
internal static partial class HallProps
{
    /// <summary>
    /// The profile climbs the outside, crosses the rim at 1.66 and comes down inside to (0, 1.1),
    /// which makes the bowl hollow. The legs are 0.8 tall and run up into the bowl, whose underside
    /// starts at 0.55. Each handle is a ring of four segments: the turn of 45 degrees spins it in
    /// its own plane, so it has to come before the roll that stands it upright.
    /// </summary>
    public static Model Tripod =>
        Group(
            Cone(0.11f, 0.8f, Bronze.Darker(), 0.22f, 6).Ring(3, 0.5f),
            Lathe(
                Bronze,
                12,
                (0, 0.55f),
                (0.6f, 0.68f),
                (0.82f, 1.1f),
                (0.74f, 1.55f),
                (0.86f, 1.66f),
                (0.66f, 1.66f),
                (0.6f, 1.2f),
                (0, 1.1f)
            ),
            Box(0.26f, 0.2f, 0.08f, Jade).Ring(10, 0.8f).Up(1.15f),
            Torus(0.22f, 0.07f, Gold, 4).Turned(45).Turned(roll: 90).At(0.76f, 1.82f, 0).Paired()
        );

    /// <summary>
    /// The wing tips are inked where x exceeds 0.8, and this is done before Paired, since the
    /// mirrored wing has negative x and would fail the test. The neck is an S: z swings from 0.3 to
    /// 0.44, back to 0.16 and ends at 0.3, inside the head.
    /// </summary>
    public static Model Crane =>
        Group(
            Dome(0.5f, Slate.Lighter(), 8).Scaled(1, 0.5f, 1),
            Rod(new(0, 0.2f, 0), new(0, 1.1f, 0), 0.035f, Ink),
            Tube(0.035f, Ink, new(0.1f, 1.1f, 0), new(0.1f, 0.85f, 0.3f), new(0.1f, 0.65f, 0.05f)),
            Capsule(new(0, 1.3f, 0.1f), new(0, 1.15f, -0.45f), 0.28f, Paper, 0.12f),
            Tube(6, t => new(0, 1.35f + 0.85f * t, 0.3f + 0.14f * float.SinPi(2 * t)), t => 0.11f - 0.05f * t, Paper),
            Group(
                    Ball(0.13f, Paper, 8),
                    Dome(0.09f, Red, 6).Up(0.08f),
                    Cone(0.05f, 0.4f, Amber, sides: 5).Turned(pitch: 95)
                )
                .At(0, 2.25f, 0.33f),
            Extruded(
                    0.06f,
                    Paper,
                    (0.15f, 1.25f),
                    (0.65f, 1.4f),
                    (0.7f, 1.58f),
                    (0.88f, 1.62f),
                    (0.88f, 1.8f),
                    (1.08f, 2.05f),
                    (0.45f, 1.85f),
                    (0.15f, 1.5f)
                )
                .Painted((at, white) => at.X > 0.8f ? Ink : white)
                .Paired()
        );

    /// <summary>
    /// The sword is built with its point at the origin, so the tilt pivots there before the whole
    /// is raised to 0.7.
    /// </summary>
    public static Model SwordInStone =>
        Group(
            MapStyle.Spring.Boulder(3).Scaled(1.35f),
            Group(
                    Extruded(0.06f, Steel, (-0.1f, 0), (0.1f, 0), (0.13f, 1.1f), (-0.13f, 1.1f)),
                    Bevelled(0.66f, 0.14f, 0.16f, Gold).Up(1.1f),
                    Cylinder(0.06f, 0.42f, Crimson, 6).Up(1.22f),
                    Ball(0.11f, Gold, 6).Up(1.7f)
                )
                .Turned(roll: 8)
                .Up(0.7f)
        );

    /// <summary>
    /// The last two profile points form a thin neck up to 2.2, where the pillars end and the roof
    /// begins, so the bell appears to hang from it. The bands lie at 1.12 plus and minus 0.175.
    /// </summary>
    public static Model Bell =>
        Group(
            Joinery.Pillar(2.2f, Crimson, 0.09f).Row(2, x: 1.6f),
            Roofs.Gabled(2, 0.8f, 0.3f, Indigo).Up(2.2f),
            Lathe(
                Gold,
                12,
                (0, 0.6f),
                (0.64f, 0.55f),
                (0.5f, 0.85f),
                (0.45f, 1.45f),
                (0.3f, 1.75f),
                (0.06f, 1.85f),
                (0.06f, 2.2f)
            ),
            Torus(0.49f, 0.04f, Bronze, 12).Row(2, y: 0.35f).Up(1.12f)
        );

    /// <summary>
    /// Row centres the three shafts, which puts them at x = -0.55, 0 and 0.55. The weapon heads
    /// repeat those positions and the z of 0.12 by hand, so a change of spacing has to be made in
    /// both.
    /// </summary>
    public static Model WeaponRack =>
        Group(
            Group(Box(0.16f, 1.7f, 0.16f, Crimson), Ball(0.13f, Gold, 6).Up(1.78f), Box(0.22f, 0.14f, 0.8f, Crimson))
                .Row(2, x: 1.8f),
            Box(1.8f, 0.12f, 0.2f, Gold).Row(2, y: 1).Up(0.85f),
            Cylinder(0.04f, 2, Wood, 5).Row(3, x: 0.55f).At(0, 0, 0.12f),
            Extruded(0.05f, Steel, (-0.05f, 0), (0.2f, 0.1f), (0.24f, 0.5f), (-0.1f, 0.9f), (0, 0.45f))
                .At(0.55f, 1.85f, 0.12f),
            Group(Lathe(Steel, 4, (0, 0), (0.13f, 0.2f), (0, 0.8f)), Cone(0.15f, 0.25f, Red, sides: 6).Up(-0.2f))
                .At(0, 2, 0.12f),
            Extruded(0.05f, Steel, (0.04f, 0.15f), (-0.3f, -0.05f), (-0.4f, 0.25f), (-0.3f, 0.55f), (0.04f, 0.35f))
                .At(-0.55f, 1.6f, 0.12f)
        );
}
