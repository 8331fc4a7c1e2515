/*
 * Holds the hand-held models as static properties, so each is set up once and then shared by
 * whoever draws it. Most wrap their parts in Later, which takes the building as a function instead
 * of a finished model. The parts come from a few helpers: Shaft for anything straight and round,
 * Hilt and Blade for swords, Section for the jointed staff. Heights are measured from the grip, so
 * moving a part along y also changes where the hand seems to hold it.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>Weapons and other things made to be held: the grip is at the origin and the business end points up.</summary>
public static class Armoury
{
    /// <summary>
    /// The gold caps are wider than the wood, 0.075 against 0.055, and run 0.05 past it at both
    /// ends, so the shaft's ends are hidden inside them.
    /// </summary>
    public static Model Staff { get; } =
        Later(() =>
            Group(Shaft(-1.2f, 1.5f, Timber), Shaft(-1.25f, -1, Gold, 0.075f), Shaft(1.3f, 1.55f, Gold, 0.075f))
        );

    public static Model Sword { get; } =
        Later(() =>
            Group(Hilt(Blue), Blade((-0.075f, 0.18f), (0.075f, 0.18f), (0.075f, 1.15f), (0, 1.35f), (-0.075f, 1.15f)))
        );

    /// <summary>
    /// The outline bulges to x = 0.2 on the edge side and then sweeps back to its point at x =
    /// -0.14, which gives the curve.
    /// </summary>
    public static Model Sabre { get; } =
        Later(() =>
            Group(
                Hilt(Red),
                Blade((-0.06f, 0.18f), (0.09f, 0.18f), (0.2f, 0.85f), (0.1f, 1.1f), (-0.14f, 1.3f), (-0.06f, 0.85f))
            )
        );

    /// <summary>
    /// The head begins at 1.8, where the shaft stops. The red tassel rises from 1.5 to 1.82 and so
    /// covers the joint.
    /// </summary>
    public static Model Spear { get; } =
        Later(() =>
            Group(
                Shaft(-0.7f, 1.8f, Paper),
                Cone(0.17f, 0.32f, Red, 0.05f, 6).Up(1.5f),
                Lathe(Steel, 4, (0.03f, 1.8f), (0.12f, 1.95f), (0, 2.35f))
            )
        );

    /// <summary>
    /// Shaft and blade meet at 1.25, inside the gold ball. Positive x is the cutting side, and the
    /// corner at (-0.22, 1.7) makes the spur on the back.
    /// </summary>
    public static Model Halberd { get; } =
        Later(() =>
            Group(
                Shaft(-0.9f, 1.25f, DeepLeaf),
                Ball(0.14f, Gold, 6).Up(1.22f),
                Blade(
                    (-0.07f, 1.25f),
                    (0.2f, 1.3f),
                    (0.34f, 1.75f),
                    (0.2f, 2.1f),
                    (-0.16f, 2.35f),
                    (-0.05f, 1.85f),
                    (-0.22f, 1.7f),
                    (-0.07f, 1.6f)
                )
            )
        );

    /// <summary>
    /// Each outer section is turned about its own link end while that is still at the origin, and
    /// only then moved to an end of the middle piece. Pitches of 40 and 220 are half a turn apart,
    /// so the two point opposite ways.
    /// </summary>
    public static Model SectionStaff { get; } =
        Later(() =>
            Group(
                Shaft(-0.4f, 0.45f, Crimson),
                Section().Turned(pitch: 40).Up(0.45f),
                Section().Turned(pitch: 220).Up(-0.4f)
            )
        );

    /// <summary>A stick held by a peg on its side.</summary>
    public static Model Crutch { get; } =
        Later(() =>
            Group(
                Rod(new(0, -0.65f, 0.18f), new(0, 0.55f, 0.18f), 0.075f, Wood),
                Rod(new(0, 0, -0.18f), new(0, 0, 0.18f), 0.05f, Gold),
                Ball(0.11f, Gold, 6).At(0, 0.55f, 0.18f)
            )
        );

    /// <summary>
    /// The spikes stand 0.21 from the middle of a ball of radius 0.24, so their bases are sunk in
    /// it. The shaft also ends inside the ball.
    /// </summary>
    public static Model MeteorHammer { get; } =
        Later(() =>
            Group(
                Shaft(0, 1.2f, Red, 0.03f),
                Group(Ball(0.24f, Gold, 8), Cone(0.08f, 0.16f, Steel, sides: 4).Turned(pitch: 90).Ring(6, 0.21f))
                    .Up(1.35f)
            )
        );

    /// <summary>Its string is towards -z.</summary>
    public static Model Bow { get; } =
        Tube(
            8,
            t => new(0, 1.9f * t - 0.95f, 0.34f * float.SinPi(t) - 0.34f),
            t => 0.04f + 0.04f * float.SinPi(t),
            Gold,
            5
        );

    /// <summary>
    /// The origin is the tail end, where the red fletching starts, and not the middle of the shaft.
    /// </summary>
    public static Model Arrow { get; } =
        Later(() =>
            Group(
                Shaft(0, 1.1f, Straw, 0.028f),
                Cone(0.07f, 0.2f, Steel, sides: 4).Up(1.1f),
                Cone(0.1f, 0.3f, Red, 0.02f, 4)
            )
        );

    /// <summary>
    /// Unlike the weapons, this one works downwards: the ink tip is at -0.42, below the grip.
    /// </summary>
    public static Model Brush { get; } =
        Later(() =>
            Group(Shaft(-0.2f, 0.4f, Bamboo, 0.035f), Lathe(Ink, 5, (0, -0.42f), (0.06f, -0.26f), (0.03f, -0.18f)))
        );

    /// <summary>Stands on the origin.</summary>
    public static Model Gourd { get; } =
        Later(() =>
            Group(
                Ball(0.25f, Amber, 8).Up(0.24f),
                Ball(0.17f, Amber, 7).Up(0.58f),
                Shaft(0.42f, 0.49f, Red, 0.15f),
                Shaft(0.7f, 0.84f, Wood, 0.05f)
            )
        );

    /// <summary>
    /// Takes the two end heights, lower one first, since their difference is the cylinder's height:
    /// from -1.2 to 1.5 gives a cylinder 2.7 tall, lowered by 1.2.
    /// </summary>
    public static Model Shaft(float from, float to, Color color, float radius = 0.055f) =>
        Cylinder(radius, to - from, color, 6).Up(from);

    /// <summary>
    /// Its thin steel link starts at the origin, which serves as the hinge when SectionStaff turns
    /// it.
    /// </summary>
    private static Model Section() =>
        Group(Shaft(0, 0.16f, Steel, 0.03f), Shaft(0.16f, 0.95f, Crimson), Shaft(0.85f, 1, Gold, 0.07f));

    /// <summary>
    /// The guard is long in z because Blade turns its outline to lie along z. The tassel's top, at
    /// -0.17, overlaps the grip's lower end at -0.2.
    /// </summary>
    private static Model Hilt(Color tassel) =>
        Group(
            Shaft(-0.2f, 0.14f, Wood, 0.045f),
            Box(0.1f, 0.07f, 0.34f, Gold).Up(0.13f),
            Cone(0.1f, 0.28f, tassel, sides: 5).Up(-0.45f)
        );

    /// <summary>The edge is towards +z.</summary>
    private static Model Blade(params (float X, float Y)[] outline) =>
        Extruded(0.06f, Steel, outline).Turned(-90).Glowing(0.3f);
}
