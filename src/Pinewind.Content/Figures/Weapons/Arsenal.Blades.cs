/*
 * Composes eight blades and darts from simple shapes, one method for each. The y axis runs along
 * the weapon and the hand is at the origin, because Figure.Hold aims y where the arm points; grips
 * therefore lie around zero and tips at high y. Outlines are lists of (x, y) points in order
 * around the edge. Symmetrical ones give the right half to Both, and lopsided ones are written out
 * whole.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

public sealed partial class Arsenal
{
    /// <summary>
    /// The blade starts at 0.2, inside the guard's span of 0.1 to 0.24 at the middle, so no gap
    /// shows between them.
    /// </summary>
    private static Model Greenedge() =>
        Group(
            Grip(DeepLeaf, Bronze),
            Streamer(Jade, 0.45f).Up(-0.3f),
            Extruded(0.16f, Bronze, Both((0, 0.1f), (0.26f, 0.16f), (0.26f, 0.27f), (0, 0.24f))),
            Cored(Edge, Color.Hex(0x5FD6A8), Both((0.12f, 0.2f), (0.12f, 1.3f), (0, 1.58f)))
        );

    /// <summary>
    /// The coil makes two full turns while it climbs from 0.3 to 1.05 and thickens from 0.03 to
    /// 0.06. At t = 1 it reaches (0, 1.05, 0.11), exactly where the capsule for the head begins, so
    /// a change to the path has to move the capsule too.
    /// </summary>
    private static Model Dragonsong() =>
        Group(
            Grip(Indigo, Gold),
            Streamer(Red, 0.5f).Up(-0.3f),
            Scrolls(Gold, 0.42f).Up(0.2f),
            Ball(0.15f, Gold).Scaled(1, 1, 0.7f).Up(0.22f),
            Jewel(Red, 0.09f).Up(0.22f),
            Cored(Edge, Blue, Both((0.13f, 0.2f), (0.11f, 0.7f), (0.19f, 1.3f), (0, 1.7f))),
            // The dragon coils up the blade.
            Tube(
                24,
                t => new(0.17f * float.SinPi(4 * t), 0.3f + 0.75f * t, 0.11f * float.CosPi(4 * t)),
                t => 0.03f + 0.03f * t,
                Gold
            ),
            Capsule(new(0, 1.05f, 0.11f), new(0.06f, 1.2f, 0.11f), 0.085f, Gold, 0.05f)
        );

    /// <summary>
    /// Heights that step back, such as 0.72 to 0.66, cut the barbs into the edge. The six shards
    /// are turned to 30, 90 and on to 330 degrees before being raised, so they radiate from the
    /// jewel at 0.26 and none lies along the blade.
    /// </summary>
    private static Model FrostSword() =>
        Group(
            Grip(Blue, Ice),
            Cored(
                Color.Hex(0xC9F3FF),
                Ice,
                Both(
                    (0.1f, 0.2f),
                    (0.24f, 0.72f),
                    (0.14f, 0.66f),
                    (0.23f, 1.12f),
                    (0.13f, 1.06f),
                    (0.16f, 1.35f),
                    (0, 1.72f)
                )
            ),
            Repeat(6, i => Extruded(0.14f, Edge, Both((0, 0), (0.08f, 0.2f), (0, 0.38f))).Turned(roll: 30 + 60 * i))
                .Glowing(0.4f)
                .Up(0.26f),
            Jewel(Color.Hex(0x2585DB), 0.1f).Up(0.26f)
        );

    /// <summary>
    /// Written out whole because the flame leans: its tip is at x = -0.03 and the tongues on the
    /// two sides differ in height. The points run up the right side and down the left, and the last
    /// joins the first along the base.
    /// </summary>
    private static Model BlazingSword()
    {
        (float, float)[] flame =
        [
            (0.14f, 0.2f),
            (0.3f, 0.62f),
            (0.16f, 0.56f),
            (0.2f, 0.85f),
            (0.3f, 1.18f),
            (0.14f, 1.08f),
            (0.14f, 1.4f),
            (-0.03f, 1.78f),
            (-0.08f, 1.45f),
            (-0.13f, 1.25f),
            (-0.25f, 1.38f),
            (-0.2f, 1),
            (-0.15f, 0.76f),
            (-0.3f, 0.86f),
            (-0.14f, 0.2f),
        ];
        // The crimson guard spans 0.06 to 0.36 at the middle, overlapping the flame's straight
        // base at 0.2.
        return Group(
            Grip(Night, Gold),
            Cored(Color.Hex(0xFF6428), Color.Hex(0xFFDC4A), flame),
            Extruded(0.17f, Crimson, Both((0, 0.06f), (0.24f, 0.14f), (0.42f, 0.44f), (0.18f, 0.3f), (0, 0.36f))),
            Jewel(Gold).Up(0.21f)
        );
    }

    /// <summary>
    /// The inlay stops short of the right edge, at 0.16 against 0.28 at height 0.8, but reaches as
    /// far as the left edge or 0.01 past it. The pale blade therefore shows as a band along the
    /// right and the tip. The two outlines have to be changed together.
    /// </summary>
    private static Model Soulbane() =>
        Group(
            Grip(Plum, Night),
            Blade(
                Color.Hex(0xC9A0FF),
                (-0.1f, 0.2f),
                (0.17f, 0.2f),
                (0.28f, 0.8f),
                (0.42f, 1.3f),
                (0.14f, 1.58f),
                (-0.22f, 1.66f),
                (-0.06f, 1.36f),
                (-0.14f, 1.25f)
            ),
            Inlay(
                Color.Hex(0x4A3880),
                (-0.11f, 0.2f),
                (0.07f, 0.2f),
                (0.16f, 0.8f),
                (0.27f, 1.27f),
                (0.08f, 1.47f),
                (-0.06f, 1.36f),
                (-0.15f, 1.25f)
            ),
            Hoop(0.085f, 0.028f, Gold).Row(3, y: 0.26f).At(-0.18f, 0.85f, 0),
            Ball(0.19f, Paper).Scaled(1.1f, 0.95f, 0.7f).Up(0.24f),
            Jewel(Night, 0.055f).Scaled(1, 1, 1.7f).At(0.08f, 0.25f, 0).Paired(),
            Scrolls(Night, 0.34f).Up(0.26f)
        );

    /// <summary>
    /// Follows the same scheme as Soulbane: at height 0.95 the inlay ends at 0.15 and the blade at
    /// 0.26, while on the left the inlay oversteps by 0.01. Both outlines bend to negative x near
    /// the top, which gives the sabre its curve.
    /// </summary>
    private static Model CrimsonSabre() =>
        Group(
            Armoury.Shaft(-0.24f, 0.16f, Night, 0.06f),
            Hoop(0.11f, 0.04f, Gold).Up(-0.33f),
            Streamer(Red, 0.55f).Up(-0.42f),
            Bevelled(0.44f, 0.1f, 0.2f, Gold, 0.04f).Up(0.14f),
            Blade(
                Color.Hex(0xFFD9D2),
                (-0.08f, 0.2f),
                (0.13f, 0.2f),
                (0.24f, 0.6f),
                (0.26f, 0.95f),
                (0.14f, 1.3f),
                (-0.1f, 1.55f),
                (-0.42f, 1.68f),
                (-0.2f, 1.3f),
                (-0.06f, 0.85f)
            ),
            Inlay(
                Color.Hex(0xE0243C),
                (-0.09f, 0.2f),
                (0.05f, 0.2f),
                (0.14f, 0.6f),
                (0.15f, 0.95f),
                (0.04f, 1.26f),
                (-0.34f, 1.59f),
                (-0.21f, 1.3f),
                (-0.07f, 0.85f)
            )
        );

    /// <summary>
    /// The blade ends at 0.9, about half a sword's length. The second streamer takes side -1 so
    /// that the two do not coincide, and the three balls cover the blade's root at 0.15.
    /// </summary>
    private static Model CloudDart() =>
        Group(
            Armoury.Shaft(-0.12f, 0.16f, Blue, 0.05f),
            Hoop(0.08f, 0.03f, Gold).Up(-0.19f),
            Streamer(Ice, 0.42f).Up(-0.26f),
            Streamer(Paper, 0.34f, side: -1).Up(-0.26f),
            Cored(Edge, Color.Hex(0xA9C6E2), Both((0.06f, 0.15f), (0.17f, 0.42f), (0, 0.9f))),
            Ball(0.11f, Paper).Up(0.2f),
            Ball(0.08f, Paper).At(0.14f, 0.17f, 0).Paired()
        );

    /// <summary>
    /// One hooked claw, drawn pointing up from the centre; the tip at (-0.1, 0.66) lies left of its
    /// root, so the four copies all curl the same way round.
    /// </summary>
    private static Model DragonDart()
    {
        (float, float)[] claw =
        [
            (-0.13f, 0.1f),
            (0.14f, 0.1f),
            (0.24f, 0.3f),
            (0.16f, 0.5f),
            (-0.1f, 0.66f),
            (-0.02f, 0.42f),
            (-0.14f, 0.36f),
            (-0.06f, 0.28f),
        ];
        // The copies turn to 0, 90, 180 and 270 degrees about the hoop's centre, and only then is
        // the whole raised by 0.2. Their roots start at 0.1, inside the hoop's radius of 0.14,
        // which hides the joins.
        return Group(
                Repeat(4, i => Cored(Color.Hex(0x7FE8D8), Color.Hex(0x1F6E75), claw).Turned(roll: 90 * i)),
                Hoop(0.14f, 0.065f, Gold),
                Jewel(Red, 0.09f)
            )
            .Up(0.2f);
    }
}
