/*
 * Builds static props from primitives, each a property that makes its model anew when read. Repeat
 * varies a piece by its index, Row sets copies at even distances around the middle, and Paired
 * adds a mirror image across x = 0. Boxes and cylinders stand on their base, while balls and rings
 * are centred. Whatever is given to Rack is measured from the bar: its y = 0 is raised to the
 * rack's height, so a cord of length 0.5 is lowered by 0.5 to end at the bar. Front is +z, and a
 * positive pitch tips a piece's top that way.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>Spare gear along a hall's walls, which tells what is taught there. Each piece is about two units wide and one deep.</summary>
internal static partial class HallGear
{
    /// <summary>
    /// Posts are 1.3, 1.7 and 2.1 high. Padding and bands rise by the same 0.4 a step, so the
    /// padding stays 0.2 below the top.
    /// </summary>
    public static Model KickingPosts =>
        Repeat(
            3,
            i =>
                Group(
                        Cylinder(0.2f, 1.3f + 0.4f * i, Timber, 8),
                        Cylinder(0.27f, 0.6f, Straw, 8).Up(0.5f + 0.4f * i),
                        Torus(0.27f, 0.04f, Red, 8).Row(2, y: 0.45f).Up(0.8f + 0.4f * i)
                    )
                    .At(0.7f * (i - 1), 0, 0)
        );

    /// <summary>
    /// The cords end at -0.5 and the sacks' origin is at -1.5, which leaves them 0.7 above the
    /// ground.
    /// </summary>
    public static Model Sandbags =>
        Rack(
            2.2f,
            Group(Box(0.04f, 0.5f, 0.04f, Ink).Up(-0.5f), Clutter.Sack.Scaled(0.75f, 1.1f, 0.75f).Up(-1.5f))
                .Row(2, x: 0.8f)
        );

    /// <summary>
    /// The flat emblem is doubled in depth and turned so that its toe points to the front. Its sole
    /// is 0.48 below its middle, or 0.26 after scaling, so a middle at 0.82 sets it on the bench's
    /// seat, near 0.57.
    /// </summary>
    public static Model BootBench =>
        Group(
            Clutter.Bench,
            Repeat(
                4,
                i =>
                    Emblems
                        .Boot.Painted(i < 2 ? Ink : Crimson)
                        .Scaled(0.5f, 0.55f, 2)
                        .Turned(-90)
                        .At(0.38f * i - 0.57f, 0.82f, 0)
            )
        );

    /// <summary>
    /// Lowered by their own radius, the hoops touch the bar; steps of 0.1 in z let them overlap
    /// without cutting through each other.
    /// </summary>
    public static Model Hoops =>
        Rack(
            2.1f,
            Repeat(3, i => Torus(0.55f, 0.05f, Rainbow[i]).Turned(pitch: 90).At(0.3f * (i - 1), -0.55f, 0.1f * i))
        );

    /// <summary>
    /// Stones 0.3 thick are stacked 0.31 apart. The dark eye lies 0.01 above its stone, as two
    /// faces at one height would flicker, and only the top one stays in view. The handle stands at
    /// x = 0.3, inside the top stone's radius of 0.46.
    /// </summary>
    public static Model Millstones =>
        Group(
            Repeat(
                3,
                i =>
                    Group(
                            Cylinder(0.7f - 0.12f * i, 0.3f, Slate.Lighter(0.15f * i + 0.2f), 12),
                            Disc(0.12f, Ink, 6).Up(0.31f)
                        )
                        .Up(0.31f * i)
            ),
            Rod(new(0.3f, 0.9f, 0), new(0.3f, 1.5f, 0), 0.05f, Wood)
        );

    /// <summary>
    /// The rolls lean back by 10 degrees, so their feet are set forward to z = 0.2 and their tops
    /// end near -0.28.
    /// </summary>
    public static Model RolledMats =>
        Repeat(
            4,
            i =>
                Group(
                        Cylinder(0.24f, 1.6f, Rainbow[i].Lighter(), 8),
                        Disc(0.12f, Paper, 6).Up(1.61f),
                        Torus(0.24f, 0.03f, Paper, 8).Up(0.8f)
                    )
                    .Turned(pitch: -10)
                    .At(0.5f * i - 0.75f, 0, 0.2f)
        );

    /// <summary>
    /// Scaling comes before the move, so the locks shrink from 1.1 to 0.66 on the ground while
    /// their spacing stays 0.82.
    /// </summary>
    public static Model StoneLocks =>
        Repeat(
            3,
            i =>
                Group(
                        Bevelled(0.8f, 0.5f, 0.5f, Slate.Lighter(0.15f * i)),
                        Box(0.12f, 0.3f, 0.3f, Slate).Row(2, x: 0.6f).Up(0.5f),
                        Box(0.72f, 0.1f, 0.14f, Slate.Lighter()).Up(0.72f)
                    )
                    .Scaled(1.1f - 0.22f * i)
                    .At(0.82f * i - 0.7f, 0, 0)
        );

    /// <summary>
    /// Bars lie at heights 0.7 and 1.6. At z = 0.22 with a radius of 0.05, they clear the front of
    /// the posts at 0.15. A weight is rolled onto its side before it is moved out to x = 0.9 and
    /// mirrored.
    /// </summary>
    public static Model Barbells =>
        Group(
            Box(0.16f, 1.9f, 0.3f, Wood).Row(2, x: 0.9f),
            Repeat(
                2,
                i =>
                    Group(
                            Rod(new(-1, 0, 0), new(1, 0, 0), 0.05f, Timber),
                            Cylinder(0.44f - 0.1f * i, 0.2f, Iron.Lighter(0.2f * i))
                                .Turned(roll: 90)
                                .At(0.9f, 0, 0)
                                .Paired()
                        )
                        .At(0, 0.7f + 0.9f * i, 0.22f)
            )
        );

    /// <summary>
    /// The pole bows from 1.15 at its ends to 1.3 in the middle; above the barrels, at x = ±0.65,
    /// it is near 1.22, just where the ropes end at 1.2.
    /// </summary>
    public static Model Yoke =>
        Group(
            Clutter.Barrel.Scaled(0.75f).Row(2, x: 1.3f),
            Box(0.04f, 0.5f, 0.04f, Straw).Row(2, x: 1.3f).Up(0.7f),
            Tube(4, t => new(2 * t - 1, 1.15f + 0.15f * float.SinPi(t), 0), _ => 0.06f, Bamboo)
        );

    /// <summary>
    /// i * 2 % 5 gives 0, 2, 4, 1, 3, so the heights are mixed, 0.7, 1.4, 2.1, 1.05 and 1.75,
    /// without a repeat. Odd poles stand in front and even ones behind.
    /// </summary>
    public static Model SteppingPoles =>
        Repeat(
            5,
            i =>
                Group(
                        Cylinder(0.18f, 0.7f + 0.35f * (i * 2 % 5), Timber, 8),
                        Disc(0.18f, Red, 8).Up(0.71f + 0.35f * (i * 2 % 5))
                    )
                    .At(0.42f * (i - 2), 0, i % 2 * 0.5f - 0.25f)
        );

    /// <summary>
    /// The middle stick is 2 high and the others 1.4; the blades are raised by the same sum, and
    /// set forward to clear the stick. Adding i to the colour and 20 * i to the roll keeps the
    /// three from looking alike.
    /// </summary>
    public static Model Pinwheels =>
        Group(
            Box(1.8f, 0.35f, 0.5f, Wood),
            Repeat(
                3,
                i =>
                    Group(
                            Cylinder(0.03f, 1.4f + i % 2 * 0.6f, Bamboo, 4),
                            Repeat(
                                    4,
                                    blade =>
                                        Extruded(0.03f, Rainbow[(i + blade) % 4], (0, 0), (0.26f, 0.16f), (0, 0.45f))
                                            .Turned(roll: 90 * blade + 20 * i)
                                )
                                .At(0, 1.4f + i % 2 * 0.6f, 0.06f)
                        )
                        .At(0.62f * (i - 1), 0, 0)
            )
        );

    /// <summary>
    /// Rungs are centred on half the poles' height, from 0.35 to 2.35. The foot is set forward
    /// because the ladder leans back.
    /// </summary>
    public static Model Ladder =>
        Group(
                Cylinder(0.07f, 2.7f, Bamboo, 5).Row(2, x: 0.9f),
                Box(0.9f, 0.08f, 0.08f, Straw).Row(6, y: 0.4f).Up(1.35f)
            )
            .Turned(pitch: -14)
            .At(0, 0, 0.3f);

    /// <summary>
    /// Three jars stand on the bench's seat at 0.57 and a larger one on the ground before it.
    /// </summary>
    public static Model GripJars =>
        Group(
            Clutter.Bench,
            Clutter.WineJar.Scaled(0.75f).Row(3, x: 0.56f).Up(0.57f),
            Clutter.WineJar.At(0.2f, 0, 0.55f)
        );

    /// <summary>
    /// The second cord is 0.4 longer. The block's base is lowered by the cord's length plus its own
    /// height of 0.35, so its top meets the cord's end.
    /// </summary>
    public static Model WristRollers =>
        Rack(
            1.9f,
            Repeat(
                2,
                i =>
                    Group(
                            Torus(0.1f, 0.06f, Straw, 6).Turned(roll: 90),
                            Box(0.04f, 0.7f + 0.4f * i, 0.04f, Straw).Up(-0.7f - 0.4f * i),
                            Bevelled(0.5f, 0.35f, 0.35f, Slate).Up(-1.05f - 0.4f * i)
                        )
                        .At(0.8f * i - 0.4f, 0, 0)
            )
        );

    /// <summary>
    /// Courses hold 4, 3, 2 and 1 bricks. As Row centres each, a course shifts by half a brick,
    /// 0.26, against the one below, and the shade varies by course.
    /// </summary>
    public static Model BrickPile =>
        Repeat(
            4,
            course =>
                Bevelled(0.48f, 0.26f, 0.7f, Clay.Varied(0.2f, course), 0.03f)
                    .Row(4 - course, x: 0.52f)
                    .Up(0.27f * course)
        );

    /// <summary>
    /// Made lying flat and then pitched upright, so that the bosses face the front.
    /// </summary>
    public static Model Shields =>
        Rack(
            1.9f,
            Repeat(
                2,
                i =>
                    Group(
                            Cone(0.48f, 0.16f, i == 0 ? Red : Straw, 0.14f, 12),
                            Torus(0.47f, 0.05f, Iron, 12),
                            Dome(0.15f, Gold, 6).Up(0.14f)
                        )
                        .Turned(pitch: 90)
                        .At(0.9f * i - 0.45f, -0.6f, 0.1f)
            )
        );

    /// <summary>
    /// The helmet's base at 1.95 hides the top of the stand's post, which is 2 high.
    /// </summary>
    public static Model Armour =>
        Group(
            Box(0.9f, 0.15f, 0.7f, Wood),
            Cylinder(0.07f, 2, Wood, 5),
            Lathe(Iron.Lighter(), 8, (0.55f, 0.6f), (0.36f, 1.1f), (0.46f, 1.55f), (0.15f, 1.75f)),
            Torus(0.37f, 0.06f, Red, 8).Up(1.1f),
            Dome(0.25f, Bronze, 6).Row(2, x: 1).Up(1.5f),
            Group(
                    Dome(0.33f, Iron.Lighter(), 8),
                    Torus(0.33f, 0.05f, Gold, 8),
                    Cone(0.1f, 0.4f, Red, sides: 5).Up(0.3f)
                )
                .Up(1.95f)
        );

    /// <summary>
    /// The halves meet in a V: at 28 degrees the inner ends drop to about 0.07 and the outer ones
    /// rise to about 0.53 on the blocks.
    /// </summary>
    public static Model SplitSlab =>
        Group(
            Box(0.35f, 0.6f, 0.7f, Clay).Row(2, x: 1.5f),
            Bevelled(0.98f, 0.18f, 0.75f, Slate.Lighter()).Turned(roll: 28).At(0.5f, 0.3f, 0).Paired(),
            Ball(0.1f, Slate, 4).Ring(5, 0.45f)
        );

    /// <summary>
    /// Two upper arms spread to x = ±0.3 and a lower one points straight ahead, each starting
    /// inside the trunk.
    /// </summary>
    public static Model WoodenDummy =>
        Group(
            Box(0.9f, 0.2f, 0.9f, Wood),
            Cylinder(0.28f, 2.3f, Timber),
            Rod(new(0, 1.75f, 0), new(0.3f, 1.85f, 0.75f), 0.07f, Wood).Paired(),
            Rod(new(0, 1.25f, 0), new(0, 1.25f, 0.75f), 0.07f, Wood),
            Torus(0.28f, 0.05f, Red, 8).Up(2.1f)
        );

    /// <summary>
    /// The capsule's round end reaches 0.36 above its upper point, to -0.34, so it swallows the
    /// lower end of the cord at -0.5.
    /// </summary>
    public static Model PunchBag =>
        Rack(
            2.5f,
            Group(
                Box(0.04f, 0.5f, 0.04f, Ink).Up(-0.5f),
                Capsule(new(0, -1.5f, 0), new(0, -0.7f, 0), 0.36f, Red),
                Torus(0.36f, 0.04f, Gold, 8).Row(2, y: 0.6f).Up(-1.1f)
            )
        );

    /// <summary>
    /// The heap's radius of 0.64 is slightly more than the rim's inner 0.62, so no gap shows. The
    /// fire panel lies 0.01 outside the stove's radius.
    /// </summary>
    public static Model SandWok =>
        Group(
            Cylinder(0.5f, 0.7f, Clay, 8),
            Joinery.Panel(0.3f, 0.3f, Flame).Glowing().At(0, 0.1f, 0.51f),
            Lathe(Iron, 10, (0.4f, 0.7f), (0.72f, 1.05f), (0.62f, 1.05f)),
            Cone(0.64f, 0.22f, Straw).Up(1.02f)
        );

    /// <summary>
    /// The rack is empty because the spears stand on the ground instead of hanging. At z = 0.12
    /// their shafts pass just in front of the bar.
    /// </summary>
    public static Model Spears =>
        Group(
            Rack(1.5f, Model.Nothing),
            Group(
                    Cylinder(0.04f, 2.3f, Crimson, 5),
                    Cone(0.13f, 0.25f, Red, sides: 5).Up(2.05f),
                    Lathe(Steel, 4, (0, 2.25f), (0.11f, 2.42f), (0, 2.85f))
                )
                .Row(4, x: 0.36f)
                .At(0, 0, 0.12f)
        );

    /// <summary>
    /// Built lying flat, with rings 0.01 above the straw and the arrow upright, then pitched by 80
    /// degrees, which leaves the face looking slightly upwards. The mirrored legs meet at the top.
    /// </summary>
    public static Model Target =>
        Group(
            Rod(new(0.55f, 0, 0), new(0, 2, -0.2f), 0.06f, Wood).Paired(),
            Group(
                    Cylinder(0.7f, 0.16f, Straw, 14),
                    Disc(0.52f, Red, 14, 0.36f).Up(0.17f),
                    Disc(0.16f, Red, 8).Up(0.17f),
                    Rod(new(0.1f, 0, 0.2f), new(0.2f, 0.8f, 0.2f), 0.025f, Ink)
                )
                .Turned(pitch: 80)
                .Up(1.35f)
        );

    /// <summary>
    /// The block adds 0.55 and the anvil 0.48, so the glowing bar lies on its face at 1.03.
    /// </summary>
    public static Model Anvil =>
        Group(
            Cylinder(0.45f, 0.55f, Wood, 8),
            Extruded(
                    0.36f,
                    Iron,
                    (-0.3f, 0),
                    (0.3f, 0),
                    (0.14f, 0.2f),
                    (0.7f, 0.48f),
                    (-0.45f, 0.48f),
                    (-0.45f, 0.32f),
                    (-0.14f, 0.2f)
                )
                .Up(0.55f),
            Box(0.7f, 0.04f, 0.1f, Flame).Glowing().Up(1.03f)
        );

    /// <summary>
    /// Holds four colours, so an index that can pass 3 must be wrapped with % 4, as the pinwheels
    /// do.
    /// </summary>
    private static Color[] Rainbow => [Red, Gold, Teal, Plum];

    /// <summary>Two posts and a bar, with something hung from the bar's middle.</summary>
    private static Model Rack(float height, Model hung) =>
        Group(
            Group(Box(0.14f, height + 0.15f, 0.14f, Wood), Box(0.2f, 0.12f, 0.7f, Wood)).Row(2, x: 1.7f),
            Rod(new(-1, height, 0), new(1, height, 0), 0.06f, Timber),
            hung.Up(height)
        );
}
