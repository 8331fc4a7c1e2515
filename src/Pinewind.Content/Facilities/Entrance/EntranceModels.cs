/*
 * Builds the models that furnish the registration hall and the changing room. EntranceSite takes
 * Runner for the stations of both rooms, Archive for the hall, and Laundry, Booth and Wardrobe for
 * the changing room. The private pieces at the end are the parts these are put together from. The
 * properties and methods keep no state and build a new model each time they are asked.
 */
using static Pinewind.Content.Furnishings;
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

internal static class EntranceModels
{
    /// <summary>
    /// The order matters, as the models pick by index. Folded piles on shelf s take dyes 2s, 2s + 1
    /// and 2s + 2, wrapping at the end: shelf 1 shows Coral, Jade and Amber.
    /// </summary>
    private static readonly Color[] Dyes = [Paper, Blue, Coral, Jade, Amber, Plum];

    public static Model Laundry =>
        Group(Basket(Blue).At(-0.3f, 0, -0.2f), Basket(Paper).Scaled(0.8f).At(0.45f, 0, 0.3f));

    /// <summary>The carpet that a station's line stands on.</summary>
    public static Model Runner(Color cloth) =>
        Group(
                Rug(1.7f, 6.8f, cloth.Lighter(0.1f), Gold),
                Disc(0.3f, Gold, 4, 0.17f).Row(Site.QueueLength, z: Site.QueueSpacing).Up(Floors.Layer)
            )
            .At(0, 0, 4.2f);

    /// <summary>Its curtain comes up to the chin of whoever is inside.</summary>
    public static Model Booth(int level)
    {
        // Levels 1 and 2 have cloths of their own, and any other level falls to Plum.
        var (frame, cloth) = (
            Frame(level),
            level switch
            {
                1 => Teal.Lighter(0.25f),
                2 => Amber,
                _ => Plum,
            }
        );
        // One side only, facing +z, with a single corner post, so that four copies turned about
        // the middle make four posts and none stands twice. The curtain's x runs from -0.9 to 0.9
        // in four full waves. Its 16 steps land on every crest, trough and crossing; 8 steps would
        // land only on the crossings and leave the cloth flat. The dark panel at z = 0.85 stays
        // behind the deepest trough, at 0.89, and the gold pennants at 1.08 hang clear of the
        // crests, at 1.05.
        var side = Group(
            Box(0.15f, 1.85f, 0.15f, frame).At(0.95f, 0, 0.95f),
            Ball(0.08f + 0.03f * level, Inlay(level), 6).At(0.95f, 1.92f, 0.95f),
            Box(1.9f, 0.09f, 0.11f, Inlay(level)).At(0, 1.6f, 0.95f),
            Surface(
                16,
                2,
                (u, v) => new(1.8f * u - 0.9f, 0.15f + 1.45f * v, 0.97f + 0.08f * float.SinPi(8 * u)),
                (_, v) => v == 0 ? cloth.Darker() : cloth
            ),
            Box(1.8f, 1.4f, 0.04f, cloth.Darker(0.3f)).At(0, 0.15f, 0.85f),
            Extruded(0.04f, Gold, (-0.22f, 0), (0.22f, 0), (0, -0.3f))
                .Row(4, x: 0.44f)
                .At(0, 1.6f, 1.08f)
                .When(level > 2)
        );
        // Only the side goes through Ring. The robe and the lanterns are added after it, so they
        // appear on the front alone.
        return Group(
            Cylinder(0.75f, 0.04f, Straw, 12),
            side.Ring(4),
            Devices.Robe.Scaled(0.7f, 0.7f, 0.3f).At(0, 0.8f, 1.07f),
            Ornaments.Lantern.Scaled(0.6f).Row(2, x: 2.3f).At(0, 1.85f, 1).When(level > 1)
        );
    }

    /// <summary>What stands along the registration hall's far walls.</summary>
    public static Model Archive(Plot plot) =>
        Group(
            Shelves(1.7f, 3, Wood, shelf => shelf == 1 ? Scrolls.Row(2, x: 0.8f) : Books(1.5f, shelf))
                .Row(2, x: 8)
                .At(0, 0, 0.85f - plot.Depth / 2),
            plot.AlongEast(
                Ornaments.Drum.Scaled(0.9f).At(-3.2f, 0, 0),
                Clutter.Signboard.Scaled(0.95f).At(-0.6f, 0, 0),
                Clutter.Bench.At(2, 0, 0)
            )
        );

    /// <summary>And along the changing room's.</summary>
    public static Model Wardrobe(Plot plot) =>
        plot.AlongEast(
            Shelves(
                    1.7f,
                    3,
                    Timber,
                    shelf => Repeat(3, i => Folded(Dyes[(shelf * 2 + i) % Dyes.Length]).At(0.54f * (i - 1), 0, 0))
                )
                .At(-3.6f, 0, 0),
            ClothesRail.At(-0.6f, 0, 0),
            Mirror.At(2.2f, 0, 0)
        );

    /// <summary>
    /// Each cloth is 0.11 thick and laid 0.12 above the last, which leaves a thin gap between them.
    /// The remainder makes only the middle one lighter.
    /// </summary>
    private static Model Folded(Color dye) =>
        Repeat(3, i => Box(0.44f, 0.11f, 0.42f, dye.Lighter(i % 2 * 0.3f)).Up(0.12f * i));

    /// <summary>
    /// The rim and the cloth both sit at 0.6, the height of the basket, so all three have to change
    /// together.
    /// </summary>
    private static Model Basket(Color cloth) =>
        Group(
            Cone(0.38f, 0.6f, Straw, 0.5f),
            Torus(0.5f, 0.05f, Timber, 10).Up(0.6f),
            Dome(0.42f, cloth, 8).Scaled(1, 0.5f, 1).Up(0.6f)
        );

    /// <summary>
    /// Robes take dyes 1 to 3, Blue, Coral and Jade, and skip Paper, the colour of the strip on
    /// each of them. The strip is added after Painted, so it keeps its own colour.
    /// </summary>
    private static Model ClothesRail =>
        Group(
            Joinery.Pillar(2.1f, Wood, 0.08f).Row(2, x: 3.2f),
            Box(3.6f, 0.09f, 0.09f, Wood).Up(2),
            Repeat(
                3,
                i =>
                    Group(Devices.Robe.Painted(Dyes[i + 1]), Box(0.48f, 0.1f, 0.13f, Paper).Up(-0.1f))
                        .Scaled(1, 1.4f, 1.5f)
                        .At(i - 1, 1.4f, 0.1f)
            )
        );

    /// <summary>
    /// The order of the steps counts. Pitching by 80 stands the disc almost upright, and only then
    /// does the scale of 1.3 make it taller; done first, the scale would thicken the disc instead.
    /// </summary>
    private static Model Mirror =>
        Group(
            Box(0.9f, 0.2f, 0.5f, Wood),
            Box(0.2f, 0.7f, 0.12f, Wood),
            Group(Cylinder(0.5f, 0.08f, Steel, 14).Glowing(0.5f), Torus(0.52f, 0.08f, Gold).Up(0.06f))
                .Turned(pitch: 80)
                .Scaled(1, 1.3f, 1)
                .Up(1.35f)
        );
}
