/*
 * Furnishes the canteen with larger pieces put together from Crockery, Dishes, Clutter and
 * Furnishings, plus a particle effect for steam. The models are built around their own origin and
 * left for the caller to place. Range joins the private Stove to what stands on it. Its four
 * steamers rise by 0.3 each, a little more than their scaled height of 0.288, so the stack ends
 * just under the straw lid at 2.2.
 */
using static Pinewind.Content.Furnishings;
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

internal static class Kitchen
{
    /// <summary>Stoves to either side of the porch.</summary>
    public static Model Range =>
        Group(
            Group(
                    Stove,
                    Repeat(4, i => Crockery.Steamer.Scaled(1.2f).Up(0.3f * i)).Row(2, x: 1.3f).Up(1),
                    Cone(0.6f, 0.25f, Straw).Row(2, x: 1.3f).Up(2.2f)
                )
                .At(-4.4f, 0, 0),
            Group(Stove, Wok.At(-0.6f, 1, 0), Dishes.Of(DiningRoomSkillID.佛跳墙).At(0.8f, 1, 0)).At(4.4f, 0, 0),
            Group(Clutter.Sack, Clutter.Sack.Scaled(0.85f).At(-0.7f, 0, 0.3f), Clutter.WaterJar.At(0.1f, 0, 1.2f))
                .At(-7.3f, 0, 0),
            Clutter.Logs.Scaled(0.7f).At(7, 0, 0.2f)
        );

    /// <summary>
    /// The shelf index picks the goods: wine jars on 1, blue bowls on 0 and Paper ones on 2. Bowls
    /// come in stacks of two, four stacks to a shelf. Their lift of 0.07 is half the 0.14 between
    /// the two bowls and has to change with it.
    /// </summary>
    public static Model Cellar =>
        Group(
            Shelves(
                    2.2f,
                    3,
                    Timber,
                    shelf =>
                        shelf == 1
                            ? Clutter.WineJar.Scaled(0.6f).Row(4, x: 0.5f)
                            : Crockery
                                .Bowl(shelf == 0 ? Blue : Paper, Paper)
                                .Scaled(0.5f)
                                .Row(2, y: 0.14f)
                                .Row(4, x: 0.52f)
                                .Up(0.07f)
                )
                .At(-1.2f, 0, 0),
            Clutter.WineJar.Scaled(1.4f).Row(2, x: 1.05f).At(1.3f, 0, 0),
            Repeat(
                2,
                i =>
                    Group(
                            Cone(0.35f, 0.45f, Straw, 0.5f, 8),
                            Crockery.Heap(6, 0.3f, 0.15f, _ => Ball(0.18f, i == 0 ? Leaf : Coral, 6)).Up(0.5f)
                        )
                        .At(3 + 1.05f * i, 0, 0)
            )
        );

    public static Model SpareStools =>
        Group(Stool(Timber, Straw).Row(2, x: 0.75f), Stool(Timber, Straw).Up(StoolHeight));

    /// <summary>A tube of fortune sticks, for those who pass by.</summary>
    public static Model FortuneStand =>
        Group(
            Table(1.2f, 1.2f, Crimson, Gold),
            Cylinder(0.28f, 0.6f, Red, 8).Up(1),
            Group(Box(0.07f, 0.9f, 0.03f, Straw), Box(0.08f, 0.18f, 0.04f, Red).Up(0.9f))
                .Turned(pitch: 12)
                .Ring(7, 0.08f)
                .Up(1.15f)
        );

    /// <summary>
    /// The slab is set below TableHeight by its own thickness of 0.13, so its top face ends exactly
    /// there. The length must be over 0.3, or no width is left for the front panels.
    /// </summary>
    public static Model Buffet(float length) =>
        Group(
            Box(length - 0.2f, 0.88f, 1.1f, Wood),
            Joinery.Panel(1.15f, 0.55f, Red).Between(length - 0.3f, 1.42f).At(0, 0.18f, 0.56f),
            Bevelled(length, 0.13f, 1.45f, Timber.Lighter(0.25f)).Up(TableHeight - 0.13f)
        );

    public static Model DiningTable(float size) =>
        Group(
            Table(size, size, Wood, Timber.Lighter(0.3f)),
            Flat(1, 1, Red).Turned(45).Up(TableHeight + 0.02f),
            TeaSet(Teal).Scaled(0.9f).At(-0.35f, TableHeight + 0.02f, -0.35f)
        );

    /// <summary>
    /// Makes a new node at each call, so two steaming spots need two calls.
    /// </summary>
    public static Node Steam() =>
        new Node("Steam").With(
            new ParticleEffect(
                new Emitter(ParticleShape.Puff, Paper.WithAlpha(0.7f))
                {
                    Stream = true,
                    Count = 6,
                    Delay = -2.5f,
                    Life = 2.5f,
                    Area = new(1.2f, 0, 0.3f),
                    Speed = 1,
                    Spread = 12,
                    Sway = 0.2f,
                    Size = 0.7f,
                    Growth = 2.2f,
                }
            )
            {
                // Nothing here starts the effect by hand; it relies on this flag.
                PlaysOnEnable = true,
            }
        );

    /// <summary>
    /// The slab overlaps the body by 0.02 and ends at 0.88 + 0.12 = 1, the height at which Range
    /// sets things down. The panels stand at z = 0.71, just clear of the body's front at 0.7.
    /// </summary>
    private static Model Stove =>
        Group(
            Bevelled(3, 0.9f, 1.4f, Clay),
            Bevelled(3.15f, 0.12f, 1.5f, Stone).Up(0.88f),
            Group(Joinery.Panel(0.7f, 0.55f, Ink), Devices.Flame.Painted(Flame).Glowing().Scaled(0.5f).Up(0.25f))
                .Row(2, x: 1.4f)
                .At(0, 0.12f, 0.71f)
        );

    /// <summary>
    /// The outline climbs to the rim and comes back down to the centre, which gives the pan an
    /// inside.
    /// </summary>
    public static Model Wok =>
        Group(
            Lathe(Iron, 12, (0.3f, 0), (0.7f, 0.3f), (0.62f, 0.3f), (0, 0.12f)),
            Crockery.Heap(10, 0.4f, 0.05f, i => Ball(0.11f, i % 3 == 0 ? Red : Leaf, 5)).Up(0.26f)
        );
}
