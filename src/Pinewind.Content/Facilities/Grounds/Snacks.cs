/*
 * Turns a product into the small model that stands on a vending machine's shelf. Of picks the
 * shape, and wrappers that several products share, such as Bar, Packet, Pot and Bundle, take their
 * colours and emblem from it. The machine scales each snack by 0.62 and has 0.76 from shelf to
 * shelf, so a snack much taller than one unit would run into the board above.
 */
using static Pinewind.Content.Crockery;
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>What the vending machines sell. Each is about a unit tall and faces +z.</summary>
internal static class Snacks
{
    private static readonly Color Cocoa = Color.Hex(0x6B3A22),
        Pastry = Color.Hex(0xE9B060);

    /// <summary>
    /// A value without an arm of its own ends as SpiderPuff and doesn't throw, so a new product
    /// shows as that until it is given an arm.
    /// </summary>
    public static Model Of(VendingMachineProductID product) =>
        product switch
        {
            VendingMachineProductID.能量饮料 => Can(Blue),
            VendingMachineProductID.蛋白质棒 => Bar(Amber, Cocoa, columns: 1),
            VendingMachineProductID.巧克力 => Bar(Red, Cocoa, columns: 3),
            VendingMachineProductID.酸奶 => Pot(Blossom, Blue),
            VendingMachineProductID.仙豆 => Group(
                Bowl(Clay, DeepLeaf),
                Heap(9, 0.3f, 0.2f, _ => Ball(0.11f, Leaf, 8).Scaled(1.4f, 1, 1)).Up(0.42f)
            ),
            VendingMachineProductID.薯片 => Packet(
                Gold,
                Ball(0.16f, Pastry, 8).Scaled(1.2f, 0.8f, 0.3f).Turned(roll: 25)
            ),
            VendingMachineProductID.棒棒糖 => Lollipop,
            VendingMachineProductID.牛肉干 => Bundle(Wood, Straw),
            VendingMachineProductID.甜甜圈 => Doughnut,
            VendingMachineProductID.三明治 => Sandwich,
            VendingMachineProductID.蛇胆黑巧 => Bar(DeepLeaf, Ink, columns: 3),
            VendingMachineProductID.人参米饼 => Repeat(
                4,
                i =>
                    Group(Cylinder(0.4f, 0.12f, Straw.Lighter(0.4f), 12), Disc(0.16f, Red).Up(0.125f))
                        .At(i % 2 * 0.08f, i * 0.14f, 0)
            ),
            VendingMachineProductID.蜂王啤酒 => Tankard,
            VendingMachineProductID.蜈蚣辣条 => Bundle(Red, Gold),
            VendingMachineProductID.鹿茸干贝脯 => Packet(Teal, Antler.Paired().Up(-0.15f)),
            VendingMachineProductID.蟾蜍膏糖 => Toad,
            VendingMachineProductID.蟹黄蛇肉片 => Group(
                Plate(Teal),
                Cylinder(0.2f, 0.05f, Flame).Turned(roll: 20).Ring(7, 0.24f).Up(0.14f),
                Ball(0.14f, Gold, 8).Up(0.24f)
            ),
            VendingMachineProductID.蝎子脆片 => Packet(
                Plum,
                Repeat(6, i => Ball(0.075f - 0.008f * i, Ink, 6).Up(-0.13f).Turned(roll: i * 42))
            ),
            VendingMachineProductID.海参枸杞酸奶 => Group(
                Pot(Paper, Crimson),
                Ball(0.06f, Red, 6).Ring(5, 0.18f).Up(0.8f)
            ),
            _ => SpiderPuff,
        };

    /// <summary>
    /// The steel core is thinner than the painted wall but runs from -0.04 to 0.94, which leaves a
    /// rim showing at both ends.
    /// </summary>
    private static Model Can(Color paint) =>
        Group(
            Cylinder(0.3f, 0.9f, paint, 12),
            Cylinder(0.27f, 0.98f, Steel, 12).Up(-0.04f),
            Extruded(
                    0.14f,
                    Gold,
                    (0.08f, 0.8f),
                    (-0.15f, 0.4f),
                    (-0.02f, 0.4f),
                    (-0.08f, 0.1f),
                    (0.15f, 0.5f),
                    (0.02f, 0.5f)
                )
                .At(0, 0, 0.26f)
        );

    /// <summary>
    /// The wrapper grows with the columns: one gives 0.3, three give 0.7. The gold band from 0.5 to
    /// 0.59 hides the gap between the wrapper, which ends at 0.55, and the filling, which starts at
    /// 0.57.
    /// </summary>
    private static Model Bar(Color wrapper, Color filling, int columns) =>
        Group(
                Bevelled(0.2f, 0.22f, 0.15f, filling, 0.04f).Row(columns, x: 0.2f).Row(2, y: 0.22f).Up(0.68f),
                Bevelled(columns * 0.2f + 0.1f, 0.55f, 0.2f, wrapper, 0.04f),
                Box(columns * 0.2f + 0.13f, 0.09f, 0.22f, Gold).Up(0.5f)
            )
            .Turned(roll: -18);

    /// <summary>
    /// The band follows the slope of the pot. Between 0.2 and 0.46 the pot widens from 0.31 to 0.35
    /// and the band from 0.32 to 0.36, so it stays 0.01 outside.
    /// </summary>
    private static Model Pot(Color cream, Color band) =>
        Group(
            Cone(0.28f, 0.66f, Paper, 0.38f, 12),
            Cone(0.32f, 0.26f, band, 0.36f, 12).Up(0.2f),
            Dome(0.34f, cream, 12).Scaled(1, 0.5f, 1).Up(0.66f),
            Spoon.Turned(roll: 60).At(0.1f, 0.68f, 0)
        );

    /// <summary>
    /// The emblem has to be centred on its own origin, since it is put in the middle of the paper
    /// disc and just in front of it. The two red strips cover the ends of the bag, around -0.01 and
    /// 0.91.
    /// </summary>
    private static Model Packet(Color paint, Model emblem) =>
        Group(
            Bevelled(0.75f, 0.9f, 0.3f, paint, 0.12f),
            Box(0.8f, 0.1f, 0.08f, Red).Row(2, y: 0.92f).Up(0.4f),
            Cylinder(0.27f, 0.02f, Paper, 14).Turned(pitch: 90).At(0, 0.45f, 0.15f),
            emblem.At(0, 0.45f, 0.19f)
        );

    /// <summary>
    /// Each stick is moved out by 0.14 before it is turned, which spreads the six into a ring.
    /// Lengths repeat as 1, 0.92 and 0.84.
    /// </summary>
    private static Model Bundle(Color sticks, Color tie) =>
        Group(
                Repeat(
                    6,
                    i =>
                        Bevelled(0.13f, 1 - i % 3 * 0.08f, 0.1f, sticks.Lighter(i % 2 * 0.12f), 0.03f)
                            .At(0, 0, 0.14f)
                            .Turned(i * 60)
                ),
                Cylinder(0.23f, 0.18f, tie).Up(0.35f)
            )
            .Turned(roll: -25);

    /// <summary>
    /// One side only. The packet pairs it and lowers it by 0.15, about half its height, to centre
    /// it.
    /// </summary>
    private static Model Antler =>
        Group(
            Rod(new(0.03f, 0, 0), new(0.16f, 0.32f, 0), 0.03f, Wood, 4),
            Rod(new(0.09f, 0.14f, 0), new(0.22f, 0.17f, 0), 0.025f, Wood, 4)
        );

    /// <summary>
    /// The rings are 0.09 apart and 0.12 thick, so they overlap into a closed disc.
    /// </summary>
    private static Model Lollipop =>
        Group(
                Cylinder(0.035f, 0.6f, Paper, 6),
                Repeat(4, i => Torus(0.04f + 0.09f * i, 0.06f, i % 2 == 0 ? Paper : DeepBlossom))
                    .Turned(pitch: 90)
                    .Up(0.75f)
            )
            .Turned(roll: -15);

    /// <summary>
    /// The icing is thinner than the dough but 0.06 higher, so it comes through only on top.
    /// Raising the whole by 0.35 keeps the tilted lower edge off the shelf.
    /// </summary>
    private static Model Doughnut =>
        Group(
                Torus(0.32f, 0.18f, Pastry),
                Torus(0.32f, 0.16f, DeepBlossom).Up(0.06f),
                Box(0.09f, 0.03f, 0.035f, Paper).Turned(40).Ring(9, 0.32f).Up(0.2f)
            )
            .Turned(pitch: 30)
            .Up(0.35f);

    /// <summary>
    /// Every second layer is a tenth larger and so sticks out between its neighbours. The scale
    /// leaves z alone to keep each layer 0.1 thick for the stacking.
    /// </summary>
    private static Model Sandwich =>
        Group(
            ((Color[])[Pastry.Lighter(0.4f), Leaf, Red, Gold, Pastry.Lighter(0.4f)]).Select(
                (layer, i) =>
                    Extruded(0.1f, layer, (-0.5f, -0.3f), (0.5f, -0.3f), (0, 0.4f))
                        .Scaled(1 + i % 2 * 0.1f, 1 + i % 2 * 0.1f, 1)
                        .Turned(pitch: 90)
                        .Up(0.05f + i * 0.1f)
            )
        );

    private static Model Tankard =>
        Group(
            Cylinder(0.32f, 0.72f, Amber, 12),
            Torus(0.32f, 0.035f, Wood).Row(2, y: 0.3f).Up(0.3f),
            Torus(0.2f, 0.055f, Wood, 10).Turned(pitch: 90).At(0.38f, 0.38f, 0),
            Heap(6, 0.24f, 0.08f, _ => Ball(0.16f, Paper, 8)).Up(0.74f)
        );

    /// <summary>
    /// Eyes, pupils and legs are placed on the +x side and mirrored by Paired. The pupils reach z =
    /// 0.32, ahead of the eyeballs at 0.28.
    /// </summary>
    private static Model Toad =>
        Group(
            Ball(0.36f, Jade).Scaled(1.1f, 0.8f, 1).Up(0.28f),
            Group(
                    Ball(0.12f, Paper, 8).At(0.18f, 0.55f, 0.16f),
                    Ball(0.06f, Ink, 6).At(0.18f, 0.57f, 0.26f),
                    Ball(0.17f, Jade.Darker(), 8).At(0.36f, 0.13f, 0)
                )
                .Paired(),
            Cylinder(0.13f, 0.04f, Gold).At(0, 0.28f, 0.38f)
        );

    /// <summary>
    /// Four legs at -39, -13, 13 and 39 degrees, doubled by Paired to eight.
    /// </summary>
    private static Model SpiderPuff =>
        Group(
            Ball(0.3f, Pastry).Up(0.36f),
            Cylinder(0.31f, 0.08f, Paper).Up(0.26f),
            Group(
                    Repeat(
                        4,
                        i =>
                            Tube(0.03f, Cocoa, new(0.2f, 0.3f, 0), new(0.45f, 0.42f, 0), new(0.55f, 0, 0))
                                .Turned(i * 26 - 39)
                    ),
                    Ball(0.05f, Ink, 6).At(0.1f, 0.48f, 0.25f)
                )
                .Paired()
        );
}
