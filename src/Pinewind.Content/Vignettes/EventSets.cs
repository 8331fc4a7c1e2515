/*
 * Builds the four stage sets that EventTableaux hands to its scenes: Study, Ring, Podium and Gate.
 * Each takes a MapStyle, so that one layout serves both seasons. Ring and Podium stand on the same
 * Fairground backdrop, while Step and Chest build props used several times in a set. The actors
 * are placed separately with heights of their own, so the height of a stage or step here must
 * agree with the Y given to whoever stands on it.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The scenery of the event panels' plays: 11 wide, and seen from the front.</summary>
internal static class EventSets
{
    /// <summary>
    /// EventTableaux lifts the fighters and the referee by this same constant, so the stage and the
    /// people on it rise together.
    /// </summary>
    public const float RingHeight = 0.5f;

    /// <summary>
    /// The pairs are radius and height: from a point at the bottom to the widest part, 0.26, then
    /// in to a flat top at 0.4. Only six sides are turned, which gives the cut facets.
    /// </summary>
    private static Model Gem =>
        Lathe(Water.Lighter(), 6, (0, 0), (0.26f, 0.26f), (0.15f, 0.4f), (0, 0.4f))
            .Gradient(Blue, Color.Hex(0xB8F4FF))
            .Glowing(0.5f);

    /// <summary>The head of the school at his desk, between a chest of gold and a chest of gems.</summary>
    public static Model Study(MapStyle style) =>
        Group(
            Floors.Planks(16, 14, Timber),
            Box(16, 7, 0.3f, style.Plaster).At(0, 0, -3.4f),
            Joinery.Panel(2, 1.1f, Wood).At(0, 0, -3.2f).Row(7, x: 2),
            Group(
                    Joinery.Pillar(7, style.Pillar).At(2.2f, 0, -3),
                    Joinery.MoonWindow(1.05f, Wood).At(4, 2.7f, -3.2f),
                    Ornaments.Lantern.At(2.2f, 4.1f, -2.2f)
                )
                .Paired(),
            Group(
                    Bevelled(2.8f, 2.9f, 0.08f, Teal).Up(-1.45f),
                    Bevelled(2.4f, 2.5f, 0.12f, Paper).Up(-1.25f),
                    Calligraphy.Written("武", Ink).Scaled(1.3f).At(0, 0.45f, 0.08f)
                )
                .At(0, 3, -3.2f),
            Furnishings.Rug(6.6f, 4.2f, Crimson, Gold).At(0, 0.03f, 0.3f),
            Bevelled(2, 0.35f, 1.4f, Wood).At(0, 0, -1),
            Group(
                    Furnishings.Table(2.6f, 1.1f, Wood, Red),
                    Group(
                            Furnishings.Ledger,
                            Furnishings.Scrolls.At(0.85f, 0, 0),
                            Furnishings.TeaSet(Jade).At(-0.85f, 0, 0)
                        )
                        .Up(Furnishings.TableHeight)
                )
                .At(0, 0, 0.3f),
            Chest(Red, Treasures.Ingot).Turned(-18).At(4.1f, 0, 1.5f),
            Chest(Indigo, Gem).Turned(18).At(-4.1f, 0, 1.5f),
            style.Bonsai(Blue).At(5, 0, -2).Paired()
        );

    /// <summary>
    /// The medallion starts at 0.47, a little above the cone's top at 0.46; at equal heights the
    /// two surfaces would flicker through each other.
    /// </summary>
    public static Model Ring(MapStyle style) =>
        Group(
            Fairground(style),
            Cone(3.5f, RingHeight - 0.04f, style.Stone, 3.35f, 32),
            Floors.Medallion(3.2f, Red, Gold).Up(RingHeight - 0.03f)
        );

    /// <summary>
    /// The heights 1.2, 0.8 and 0.5 are repeated as Y in the Podium scene of EventTableaux; change
    /// both, or the winners float or sink. The metal tops are 2.1 wide and 2.1 apart, so they just
    /// meet.
    /// </summary>
    public static Model Podium(MapStyle style) =>
        Group(
            Fairground(style),
            Furnishings.Rug(7.4f, 3.4f, Crimson, Gold).Up(0.03f),
            Step(1.2f, Gold),
            Step(0.8f, Steel).At(2.1f, 0, 0),
            Step(0.5f, Bronze).At(-2.1f, 0, 0)
        );

    /// <summary>The school's gate, with the goods that the gang has kicked over.</summary>
    public static Model Gate(MapStyle style) =>
        Group(
            Floors.Flags(16, 16, style.Paving, style.Grout),
            style.Gateway(4, Teal).Scaled(0.62f).At(0, 0, -3.6f),
            style.Wall(8, Teal).At(5.8f, 0, -3.9f).Paired(),
            Ornaments.Lion(style.Stone).Scaled(0.8f).At(2.2f, 0, -2.8f).Paired(),
            style.BlossomTree(2, 14).At(4.6f, 0, -6),
            style.Pine(3, 14).At(-4.6f, 0, -6),
            style.House(6, 4, Amber).At(0, 0, -11),
            Clutter.Barrel.Turned(30, roll: 90).At(-4.7f, 0.45f, -1.6f),
            Clutter.WineJar.Turned(-40, roll: 80).At(-2.7f, 0.3f, 2.6f),
            Clutter.Crate.Turned(20).At(5.2f, 0, -2)
        );

    /// <summary>
    /// The bunting is 9.4 long because the banners hang at 4.7 to either side, and its height of
    /// 4.2 keeps it below their 4.4.
    /// </summary>
    private static Model Fairground(MapStyle style) =>
        Group(
            Floors.Flags(16, 16, style.Paving, style.Grout),
            style.House(9, 4, Amber).Scaled(0.75f).At(0, 0, -7),
            Ornaments.Banner(Red, Calligraphy.Written("武", Gold), 4.4f).At(4.7f, 0, -3),
            Ornaments.Banner(Blue, Calligraphy.Written("武", Paper), 4.4f).At(-4.7f, 0, -3),
            Ornaments.Bunting(9.4f).At(0, 4.2f, -3),
            style.BlossomTree(2, 14).At(5.4f, 0, -7.5f),
            style.BlossomTree(5, 14).At(-5.4f, 0, -7.5f)
        );

    /// <summary>
    /// The metal plate ends exactly at the given height and sinks 0.04 into the red block, which
    /// leaves no gap. For 1.2 the block ends at 1.1 and the plate reaches from 1.06 to 1.2. The
    /// disc sits on the front face, at half the block's depth of 1.7, and grows with the step.
    /// </summary>
    private static Model Step(float height, Color metal) =>
        Group(
            Bevelled(2, height - 0.1f, 1.7f, Red),
            Bevelled(2.1f, 0.14f, 1.8f, metal).Up(height - 0.14f),
            Cylinder(height * 0.26f, 0.08f, metal, 16).Turned(pitch: 90).At(0, height * 0.45f, 0.85f)
        );

    /// <summary>
    /// The heap narrows as it rises: two rows of three at 0.7, one row of two at 0.94 and a single
    /// piece at 1.18, nine in all. A tenth lies on the floor in front. The lid is tilted back
    /// behind the opening so that the heap stays in view.
    /// </summary>
    private static Model Chest(Color lacquer, Model treasure) =>
        Group(
            Bevelled(1.6f, 0.75f, 1.05f, lacquer),
            Bevelled(0.16f, 0.78f, 1.1f, Gold, 0.03f).Row(2, x: 1.1f),
            Bevelled(1.6f, 0.95f, 0.2f, lacquer.Darker()).Turned(pitch: -15).At(0, 0.7f, -0.55f),
            Repeat(
                3,
                layer => treasure.Row(3 - layer, x: 0.5f).Row(layer == 0 ? 2 : 1, z: 0.45f).Up(0.7f + 0.24f * layer)
            ),
            treasure.Turned(20).At(0.3f, 0, 0.95f)
        );
}
