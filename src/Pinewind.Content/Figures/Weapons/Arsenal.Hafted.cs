/*
 * Models the staff, polearms, pestle, mace and bow as groups of simple solids. Each method is the
 * Draw of an entry in Designs, which turns the result for the hand and shortens, mirrors and tilts
 * it for the picture. They all keep one frame: grip at the origin, head up +y, flat across z.
 * Where an entry gives a Neck, the picture squeezes everything below that height to 0.42 of its
 * distance, so with a Neck of 1.1 a point at y = -0.85 moves to about 0.28. Moving a head below
 * its Neck would therefore distort it in the picture.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

public sealed partial class Arsenal
{
    /// <summary>
    /// The wraps start at -0.3, -0.15, 0 and 0.15 and are each 0.15 tall, so they cover the grip
    /// from -0.3 to 0.3 without a gap. The twig starts at 1.05, just above this design's Neck of 1.
    /// </summary>
    private static Model PlainStaff() =>
        Group(
            Lathe(Timber, 8, (0, -1.1f), (0.075f, -1.08f), (0.075f, 0.6f), (0.11f, 1.4f), (0.08f, 1.52f), (0, 1.55f)),
            Repeat(4, i => Cylinder(0.095f, 0.15f, i % 2 == 0 ? Paper : Straw, 8).Up(-0.3f + 0.15f * i)),
            Cylinder(0.09f, 0.25f, Iron, 8).Up(-1.12f),
            // It has not quite given up being a tree.
            Rod(new(0, 1.05f, 0), new(0.2f, 1.25f, 0), 0.04f, Wood),
            Ball(0.12f, Leaf, 8).Scaled(0.6f, 1.2f, 0.3f).Turned(roll: -25).At(0.25f, 1.36f, 0)
        );

    /// <summary>
    /// The strands fan out from one knot at 1.55: i - 2 runs from -2 to 2, so the outer ends lie at
    /// x = ±0.26, y = 1.22 and the middle one hangs lowest, at 1.12.
    /// </summary>
    private static Model TasselSpear() =>
        Group(
            Pole(Straw, Iron, 1.6f),
            Repeat(
                5,
                i =>
                    Capsule(
                        new(0, 1.55f, 0),
                        new(0.13f * (i - 2), 1.12f + 0.05f * Math.Abs(i - 2), 0),
                        0.12f,
                        i % 2 == 0 ? Red : Coral,
                        0.045f
                    )
            ),
            Ball(0.11f, Gold).Up(1.66f),
            Cored(Edge, Color.Hex(0xA9C6E2), Both((0.05f, 1.7f), (0.17f, 1.92f), (0, 2.45f)))
        );

    /// <summary>
    /// The bolt is lopsided, so its outline is given whole; only the plum collar goes through Both.
    /// The collar is 0.13 deep against the core's 0.1, so it stays visible where the two overlap.
    /// </summary>
    private static Model ThunderSpear() =>
        Group(
            Pole(Indigo, Gold, 1.5f),
            Cored(
                Color.Hex(0xFFD21F),
                Color.Hex(0xFFFBD0),
                (-0.06f, 1.5f),
                (0.08f, 1.5f),
                (0.28f, 2.05f),
                (0.06f, 1.98f),
                (0.12f, 2.55f),
                (-0.28f, 1.78f),
                (-0.04f, 1.85f)
            ),
            Extruded(0.13f, Plum, Both((0, 1.22f), (0.2f, 1.34f), (0.38f, 1.68f), (0.16f, 1.52f), (0, 1.58f))),
            Jewel(Ice, 0.09f).Up(1.42f)
        );

    /// <summary>
    /// The crescent's outline lies wholly at positive x, and Paired supplies the other side. Its
    /// heights run from 1.12 to 2.02, which puts the jewel at 1.57 level with the middle.
    /// </summary>
    private static Model SkyHalberd() =>
        Group(
            Pole(Crimson, Gold, 1.85f),
            Cored(Edge, Gold, Both((0.05f, 1.8f), (0.14f, 2), (0, 2.5f))),
            Box(0.66f, 0.07f, 0.09f, Gold).Row(2, y: 0.24f).Up(1.53f),
            Blade(
                    Edge,
                    (0.52f, 1.12f),
                    (0.42f, 1.38f),
                    (0.4f, 1.56f),
                    (0.42f, 1.74f),
                    (0.52f, 2.02f),
                    (0.3f, 1.82f),
                    (0.22f, 1.56f),
                    (0.3f, 1.3f)
                )
                .Paired(),
            Jewel(Jade, 0.09f).Up(1.57f),
            Cone(0.14f, 0.24f, Teal, 0.06f).Up(1.12f)
        );

    private static Model GoldenPestle()
    {
        // One crown, built upwards, serves both ends. Each prong bows out to z = 0.27 at about t =
        // 0.4, then closes to 0.05 at the tip, because the sine reaches zero at t = 1.
        var crown = Group(
            Torus(0.1f, 0.05f, Red).Up(0.2f),
            Lathe(Gold, 8, (0.07f, 0.2f), (0.17f, 0.3f), (0.06f, 0.38f), (0.06f, 0.7f), (0, 0.92f)),
            Tube(
                    8,
                    t => new(0, 0.32f + 0.48f * t, 0.05f + 0.22f * float.SinPi(0.15f + 0.85f * t)),
                    t => 0.06f - 0.03f * t,
                    Gold
                )
                .Ring(4)
                .Turned(90)
        );
        // The upper crown is enlarged and the lower one shrunk, so the tips end near 1.24 and
        // -0.78.
        return Group(
                Armoury.Shaft(-0.2f, 0.2f, Bronze, 0.08f),
                Jewel(Teal, 0.11f),
                crown.Scaled(1.3f, 1.35f, 1.3f),
                crown.Turned(roll: 180).Scaled(0.85f)
            )
            .Glowing(0.25f);
    }

    /// <summary>
    /// Each lobe is moved off the axis before it is turned, so the turn carries it round the shaft;
    /// the other way about, all eight would pile up on one side. The count is even, so the two
    /// colours still alternate where the ring closes.
    /// </summary>
    private static Model MelonMace() =>
        Group(
            Grip(Red, Gold),
            Armoury.Shaft(0.16f, 0.8f, Night, 0.06f),
            // Gold all over, so that it reads as a mace and not a gourd from the kitchen garden.
            Lathe(Red, 8, (0.06f, 0.6f), (0.1f, 0.72f), (0.26f, 0.8f)),
            Repeat(
                    8,
                    i => Ball(0.24f, i % 2 == 0 ? Gold : Straw).Scaled(0.8f, 1.55f, 1).At(0, 1.12f, 0.2f).Turned(45 * i)
                )
                .Glowing(0.25f),
            Lathe(Bronze, 8, (0.18f, 1.44f), (0.07f, 1.54f), (0, 1.72f))
        );

    private static Model Skybreaker()
    {
        // The upper half of the bow, with its half of the string. The curve starts at x = 0,
        // swings back to about -0.46 near t = 0.9 and recurves to -0.37 at t = 1, where the jewel
        // sits; change the formula and the jewel and string must follow.
        var limb = Group(
            Tube(
                12,
                t => new(0.3f * float.CosPi(t * t * 1.15f) - 0.3f + 0.2f * t * t * t * t, t, 0),
                t => 0.09f - 0.05f * t,
                Crimson
            ),
            Blade(
                Gold,
                (0.02f, 0.15f),
                (0.2f, 0.42f),
                (0.08f, 0.4f),
                (0.12f, 0.68f),
                (0, 0.6f),
                (-0.08f, 0.86f),
                (-0.14f, 0.55f)
            ),
            Jewel(Gold, 0.07f).At(-0.37f, 1, 0),
            Rod(new(-0.42f, 0.9f, 0), new(-0.42f, 0, 0), 0.018f, Paper)
        );
        // Flipping y makes the lower half. Limb and string both reach y = 0, so the halves meet
        // there, and the thicker grip hides the join in the limb.
        return Group(
            limb,
            limb.Scaled(1, -1, 1),
            Armoury.Shaft(-0.16f, 0.16f, Night, 0.1f),
            Jewel(Ice, 0.085f).At(0.08f, 0, 0)
        );
    }
}
