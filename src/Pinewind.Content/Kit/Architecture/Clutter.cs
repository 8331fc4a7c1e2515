/*
 * Makes small props for streets, yards and halls. Apart from Stall, which takes colours, they are
 * static properties built once when the class is initialised, and all users share the same model.
 * Initialisers run from top to bottom, so a prop made of others, such as Stores or Cart, has to be
 * declared below them. Models stand on y = 0 and are placed or scaled by whoever uses them, as
 * HallShell and Buildings do.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>Everyday things that are left standing about.</summary>
public static class Clutter
{
    /// <summary>
    /// The hoops are open bands 0.02 outside the staves, which are 0.4 wide at a height of 0.2. The
    /// lid ends at 0.96, slightly sunk below the rim.
    /// </summary>
    public static Model Barrel { get; } =
        Group(
            Lathe(Timber, 10, (0.36f, 0), (0.46f, 0.5f), (0.36f, 1), (0, 0.96f)),
            Lathe(Iron, 10, (0.42f, 0.2f), (0.44f, 0.3f)),
            Lathe(Iron, 10, (0.44f, 0.7f), (0.42f, 0.8f))
        );

    /// <summary>
    /// The corner posts reach 0.43 from the centre and the box only 0.4, so the frame stands out
    /// from the faces.
    /// </summary>
    public static Model Crate { get; } =
        Group(
            Box(0.8f, 0.78f, 0.8f, Timber.Lighter(0.15f)),
            Box(0.12f, 0.82f, 0.12f, Wood).At(0.37f, 0, 0.37f).Ring(4),
            Box(0.8f, 0.1f, 0.08f, Wood).At(0, 0.72f, 0.39f).Ring(4)
        );

    public static Model Sack { get; } =
        Group(
            Lathe(
                Straw.Lighter(0.3f),
                8,
                (0.3f, 0),
                (0.43f, 0.25f),
                (0.34f, 0.6f),
                (0.11f, 0.78f),
                (0.2f, 0.95f),
                (0, 0.9f)
            ),
            Torus(0.12f, 0.04f, Red, 6).Up(0.78f)
        );

    /// <summary>
    /// The profile stops inside the neck at radius 0.4 and leaves the jar open. The water is a
    /// little wider, at 0.42, so no gap shows round it.
    /// </summary>
    public static Model WaterJar { get; } =
        Group(
            Lathe(
                Clay,
                10,
                (0.32f, 0),
                (0.56f, 0.45f),
                (0.56f, 0.75f),
                (0.46f, 0.95f),
                (0.54f, 1.03f),
                (0.4f, 1.03f),
                (0.4f, 0.9f)
            ),
            Disc(0.42f, Water, 10).Up(0.93f)
        );

    /// <summary>
    /// The label pivots on the middle of its lower edge, so the roll swings its centre aside by
    /// about 0.085; the x of 0.08 brings it back.
    /// </summary>
    public static Model WineJar { get; } =
        Group(
            Lathe(Wood, 8, (0.2f, 0), (0.36f, 0.3f), (0.33f, 0.55f), (0.15f, 0.7f)),
            Dome(0.2f, Red, 8).Up(0.66f),
            Joinery.Panel(0.24f, 0.24f, Red).Turned(roll: 45).At(0.08f, 0.28f, 0.37f)
        );

    /// <summary>
    /// Each log is lowered by half its length so that it is centred once it is rolled flat. The
    /// straw core is longer by 0.02 at either end and shows as the cut face. The tiers hold 3, 2
    /// and 1 logs.
    /// </summary>
    public static Model Logs { get; } =
        Repeat(
            3,
            tier =>
                Group(Cylinder(0.2f, 2.2f, Wood, 7), Cylinder(0.16f, 2.24f, Straw, 7).Up(-0.02f))
                    .Up(-1.1f)
                    .Turned(roll: 90)
                    .Row(3 - tier, z: 0.41f)
                    .Up(0.2f + 0.34f * tier)
        );

    public static Model Bench { get; } =
        Group(Bevelled(1.7f, 0.12f, 0.5f, Timber, 0.03f).Up(0.45f), Box(0.14f, 0.45f, 0.42f, Wood).Row(2, x: 1.25f));

    public static Model TeaTable { get; } =
        Group(
            Lathe(Stone, 10, (0.3f, 0), (0.2f, 0.6f), (0.65f, 0.68f), (0.65f, 0.8f), (0, 0.8f)),
            Ball(0.15f, Teal, 6).Up(0.92f),
            Cylinder(0.06f, 0.08f, Paper, 5).Ring(3, 0.38f).Up(0.8f),
            Lathe(Stone, 8, (0.2f, 0), (0.28f, 0.22f), (0.2f, 0.45f), (0, 0.45f)).Ring(3, 1)
        );

    public static Model Haystack { get; } =
        Group(
            Lathe(Straw, 10, (1, 0), (1.15f, 0.7f), (0.8f, 1.5f), (0.1f, 2.1f))
                .Gradient(Straw.Darker(), Straw.Lighter()),
            Cylinder(0.07f, 2.6f, Wood, 5)
        );

    /// <summary>
    /// Uses Crate, Sack and Barrel, which must already be initialised. The sack rests at 0.8, on
    /// top of the crate.
    /// </summary>
    public static Model Stores { get; } =
        Group(Crate.Turned(12).At(-0.4f, 0, 0), Sack.Scaled(0.75f).At(-0.4f, 0.8f, 0), Barrel.At(0.5f, 0, 0.05f));

    /// <summary>
    /// Each bar spans the whole wheel, so three of them make six spokes. The wheel is built flat
    /// and rolled upright before Paired adds the other side.
    /// </summary>
    public static Model Cart { get; } =
        Group(
            Box(1.3f, 0.35f, 2, Timber).Up(0.6f),
            Group(
                    Group(Torus(0.5f, 0.07f, Wood, 10), Box(0.06f, 0.06f, 1, Timber).Ring(3))
                        .Turned(roll: 90)
                        .At(0.75f, 0.55f, 0),
                    Rod(new(0.5f, 0.7f, 0.8f), new(0.45f, 0.1f, 2.3f), 0.05f, Wood)
                )
                .Paired(),
            Sack.Row(2, x: 0.2f, z: 0.85f).Up(0.9f)
        );

    /// <summary>
    /// The awning is seven strips 0.44 wide, from x = -1.54 to 1.54, and the even ones take the
    /// given colour, so both edges have it. It falls from 2.85 at the back to 2.25 in front, which
    /// is why the front posts are shorter.
    /// </summary>
    public static Model Stall(Color awning, Color goods) =>
        Group(
            Box(2.6f, 0.9f, 1.2f, Timber).At(0, 0, 0.4f),
            Group(Cone(0.26f, 0.2f, Straw, 0.36f, 8), Ball(0.15f, goods, 5).Ring(4, 0.17f).Up(0.26f))
                .Row(3, x: 0.8f)
                .At(0, 0.9f, 0.55f),
            Box(0.1f, 2.78f, 0.1f, Wood).Row(2, x: 2.7f).At(0, 0, -0.7f),
            Box(0.1f, 2.3f, 0.1f, Wood).Row(2, x: 2.7f).At(0, 0, 0.7f),
            Repeat(
                7,
                i =>
                    Sheet(
                        3,
                        1,
                        (u, v) => new((i + v - 3.5f) * 0.44f, 2.85f - 0.6f * u * u, 1.9f * u - 1),
                        i % 2 == 0 ? awning : Paper
                    )
            )
        );

    /// <summary>A board on a post, with a sheet of writing pinned to it.</summary>
    public static Model Signboard { get; } =
        Group(
            Box(0.16f, 2.3f, 0.16f, Wood).Row(2, x: 1.7f),
            Bevelled(1.9f, 1.2f, 0.12f, Timber, 0.03f).At(0, 0.9f, 0.1f),
            Joinery.Panel(1.5f, 0.9f, Paper).At(0, 1.03f, 0.17f),
            Calligraphy.Written("功夫", Red).Scaled(0.56f).At(0, 1.48f, 0.185f),
            Roofs.Gabled(2.3f, 0.7f, 0.25f, Coral).Up(2.3f)
        );

    /// <summary>
    /// Hull and inside are separate profiles that meet at (0.86, 0.5), so both need the same scale
    /// to stay joined. The canopy is half an arch, 0.78 to either side, and comes down on the rim
    /// between 0.73 and 0.85.
    /// </summary>
    public static Model Boat { get; } =
        Group(
            Lathe(Wood, 10, (0.6f, 0), (1, 0.5f), (0.86f, 0.5f)).Scaled(0.85f, 1, 2.5f),
            Lathe(Timber, 10, (0.86f, 0.5f), (0.7f, 0.2f), (0, 0.2f)).Scaled(0.85f, 1, 2.5f),
            Sheet(6, 1, (u, v) => new(0.78f * float.CosPi(u), 0.45f + 0.9f * float.SinPi(u), 1.6f * v - 1), Straw),
            Rod(new(0.3f, 0.5f, 1.2f), new(1.4f, 0.05f, 3), 0.04f, Timber)
        );
}
