/*
 * Adds more wall pieces to the gear class, built from the same primitives and from props shared
 * with other scenes. Pieces that hang go through Rack, which lifts them by its height, so their y
 * = 0 is the bar and their parts lie at negative y; the others stand on the ground at y = 0. Sizes
 * that depend on each other are written out as repeated sums, so a changed height must be changed
 * in both places.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

internal static partial class HallGear
{
    /// <summary>
    /// The board rises to the right at 28 degrees over the stump's top at 0.6; at x = -0.6 it has
    /// dropped to about 0.23, which is where the sack lies.
    /// </summary>
    public static Model SpringBoard =>
        Group(
            Gear.Stump(0.3f, 0.6f, Wood).At(0.2f, 0, 0),
            Box(2, 0.09f, 0.6f, Timber.Lighter()).Turned(roll: 28).At(0.1f, 0.6f, 0),
            Clutter.Sack.Scaled(0.55f).At(-0.6f, 0.25f, 0)
        );

    /// <summary>
    /// The tail starts at the kite's lower tip, y = -1, because the sine is 0 at t = 0, and ends at
    /// -1.9, which is 0.4 above the ground. Colours i and i + 2 use up the four of Rainbow.
    /// </summary>
    public static Model Kites =>
        Rack(
            2.3f,
            Repeat(
                2,
                i =>
                    Group(
                            Extruded(0.03f, Rainbow[i], (0, 0), (0.4f, -0.35f), (0, -1), (-0.4f, -0.35f)),
                            Extruded(0.05f, Paper, (0, -0.2f), (0.14f, -0.36f), (0, -0.6f), (-0.14f, -0.36f)),
                            Tube(
                                5,
                                t => new(0.12f * float.SinPi(3 * t), -1 - 0.9f * t, 0),
                                _ => 0.035f,
                                Rainbow[i + 2],
                                4
                            )
                        )
                        .At(0.84f * i - 0.42f, 0, 0.1f)
            )
        );

    /// <summary>
    /// Poles of 0.5, 1 and 1.5 each carry a basket, a cone that widens from 0.2 to 0.42 at its rim.
    /// </summary>
    public static Model BasketWalk =>
        Repeat(
            3,
            i =>
                Group(Cylinder(0.06f, 0.5f + 0.5f * i, Bamboo, 5), Cone(0.2f, 0.16f, Straw, 0.42f).Up(0.5f + 0.5f * i))
                    .At(0.65f * (i - 1), 0, 0)
        );

    /// <summary>
    /// The mannequin is squeezed to 0.06 of its depth, so that it reads as a figure drawn on the
    /// sheet.
    /// </summary>
    public static Model MeridianChart =>
        Rack(
            2.4f,
            Group(
                Box(1.3f, 1.9f, 0.04f, Paper).Up(-1.95f),
                Group(HallProps.Mannequin.Scaled(0.72f, 0.72f, 0.06f)).At(0, -1.85f, 0.04f)
            )
        );

    /// <summary>
    /// Needles start at the centre of the cushion's base and are tilted before Ring copies them
    /// around, so each leans its own way and shows about 0.45 of its 0.75 beyond the dome.
    /// </summary>
    public static Model NeedleTable =>
        Group(
            Furnishings.Table(1.7f, 0.8f, Wood, Paper),
            Group(Dome(0.3f, Red, 8), Armoury.Shaft(0, 0.75f, Steel, 0.02f).Turned(pitch: 25).Ring(7)).At(-0.4f, 1, 0),
            Armoury.Gourd.At(0.45f, 1, 0)
        );

    public static Model PokingDummy =>
        Group(Cylinder(0.5f, 0.15f, Wood, 8), HallProps.Mannequin.Scaled(0.9f).Up(0.15f));

    /// <summary>
    /// Strewn spreads the stars over a floor, so each is first laid on its back; pitching the whole
    /// floor upright then makes them face +z again, centred on the board at 0.7 + 1.5 / 2 = 1.45.
    /// </summary>
    public static Model DartBoard =>
        Group(
            Box(0.14f, 2.2f, 0.14f, Wood).Row(2, x: 1.5f),
            Bevelled(1.7f, 1.5f, 0.12f, Timber, 0.03f).Up(0.7f),
            Noise
                .Strewn(6, 1.2f, 1, 4, _ => Emblems.ThrowingStar.Painted(Steel).Scaled(0.42f).Turned(pitch: -90))
                .Turned(pitch: 90)
                .At(0, 1.45f, 0.1f)
        );

    /// <summary>
    /// The half turn hangs the swords upside down from the bar.
    /// </summary>
    public static Model KnifeRack => Rack(1.9f, Armoury.Sword.Scaled(0.7f).Turned(90, 180).Row(4, x: 0.38f).Up(-0.2f));

    /// <summary>
    /// The cord's upper end and the drop are the same sum, 1.1 or 1.5 for the middle gourd, so that
    /// the cord ends exactly at the bar.
    /// </summary>
    public static Model HungGourds =>
        Rack(
            2.2f,
            Repeat(
                3,
                i =>
                    Group(Armoury.Shaft(0.8f, 1.1f + 0.4f * (i % 2), Ink, 0.02f), Armoury.Gourd)
                        .At(0.52f * (i - 1), -1.1f - 0.4f * (i % 2), 0)
            )
        );

    /// <summary>
    /// The bench's seat is at 0.57. The feathers are tilted before Ring turns them, so they spread
    /// outwards from the base.
    /// </summary>
    public static Model Shuttlecocks =>
        Group(
            Clutter.Bench,
            Repeat(
                3,
                i =>
                    Group(
                            Cylinder(0.16f, 0.1f, Gold, 8),
                            Lathe(Rainbow[i], 4, (0, 0), (0.11f, 0.45f), (0, 0.75f)).Turned(pitch: 20).Ring(4)
                        )
                        .At(0.58f * (i - 1), 0.57f, 0)
            )
        );

    /// <summary>
    /// The cord runs down to -0.7, a little into the ball, whose top is at -0.6.
    /// </summary>
    public static Model HungBall =>
        Rack(
            2.5f,
            Group(
                Armoury.Shaft(-0.7f, 0, Ink, 0.02f),
                Group(Ball(0.4f, Straw), Torus(0.39f, 0.04f, Red).Turned(pitch: 90).Ring(3)).Up(-1)
            )
        );

    /// <summary>
    /// Radii shrink from 0.42 to 0.22 while the centres stay 0.62 apart, so air shows between the
    /// stones, and the lowest clears the pool by over 0.3.
    /// </summary>
    public static Model FloatingStones =>
        Group(
            Cylinder(0.65f, 0.25f, Slate, 8),
            Disc(0.52f, Ice, 12, 0.36f).Glowing().Up(0.26f),
            Repeat(
                3,
                i =>
                    Ball(0.42f - 0.1f * i, Slate.Lighter(0.2f * i), 6)
                        .Scaled(1, 0.6f, 1)
                        .At(0.1f * (i % 2), 0.85f + 0.62f * i, 0)
            )
        );

    /// <summary>
    /// The first three pile up on the left and the last two on the right, as i % 3 starts again at
    /// 0. They are 0.35 thick but 0.28 apart, so each sinks into the one below.
    /// </summary>
    public static Model Cushions =>
        Repeat(
            5,
            i =>
                Ball(0.48f, Rainbow[i % 4], 8).Scaled(1, 0.36f, 1).At(i < 3 ? -0.48f : 0.5f, 0.17f + 0.28f * (i % 3), 0)
        );

    /// <summary>
    /// The taller tier, 1.15 against 0.7, stands behind, and the two boxes meet at z = 0.
    /// </summary>
    public static Model CandleStand =>
        Repeat(
            2,
            tier =>
                Group(
                        Box(1.8f, 0.7f + 0.45f * tier, 0.4f, Crimson),
                        Monastery.ButterLamp.Row(4, x: 0.44f).Up(0.7f + 0.45f * tier)
                    )
                    .At(0, 0, 0.2f - 0.4f * tier)
        );

    /// <summary>
    /// The horn slopes down to the right from 1.45 and crosses x = -0.4 at about 1.17, resting on
    /// the post. Its profile turns back from the rim to the axis at 1.7, which hollows the bell.
    /// </summary>
    public static Model LongHorn =>
        Group(
            Gear.Post(1.2f, Wood).At(-0.4f, 0, 0),
            Group(
                    Lathe(Bronze, 10, (0.05f, 0), (0.14f, 1.3f), (0.26f, 1.8f), (0.52f, 2.1f), (0, 1.7f)),
                    Torus(0.13f, 0.05f, Red, 8).Row(2, y: 0.5f).Up(0.9f)
                )
                .Turned(roll: -115)
                .At(-1, 1.45f, 0)
        );

    /// <summary>
    /// The broken jar's profile folds inwards at 0.45 and falls to 0.1 on the axis, leaving it
    /// open; five shards lie around it.
    /// </summary>
    public static Model CrackedJars =>
        Group(
            Clutter.WineJar.Scaled(1.4f).At(-0.5f, 0, 0),
            Lathe(Wood, 7, (0.28f, 0), (0.5f, 0.45f), (0.42f, 0.45f), (0, 0.1f)).At(0.5f, 0, 0),
            Extruded(0.05f, Wood, (0, 0), (0.3f, 0.05f), (0.1f, 0.3f)).Turned(pitch: 70).Ring(5, 0.55f).At(0.5f, 0, 0)
        );
}
