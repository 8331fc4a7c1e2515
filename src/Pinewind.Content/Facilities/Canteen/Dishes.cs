/*
 * Turns a dish ID into a model of the served food. Of picks an arm, which puts the food together
 * around height zero from the private parts below. OnPlate and InBowl then lift it onto the
 * vessel, while arms that use a Platter or Steamer do their own lifting. Bird, Fish, PorkBelly and
 * FriedRice each serve more than one dish, so a change to one of them shows in several.
 */
using static Pinewind.Content.Crockery;
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

internal static class Dishes
{
    private static readonly Color Yolk = Color.Hex(0xFFD84A),
        Chilli = Color.Hex(0xE23A22),
        Glaze = Color.Hex(0xB4481E),
        Broth = Color.Hex(0xD9903A),
        Dough = Color.Hex(0xFFF4DC);

    /// <summary>
    /// An unlisted ID is no error: Kitchen.Range asks for 佛跳墙, which has no arm, and receives the
    /// Tureen.
    /// </summary>
    public static Model Of(DiningRoomSkillID dish) =>
        dish switch
        {
            DiningRoomSkillID.西红柿炒鸡蛋 => OnPlate(
                Blue,
                Heap(14, 0.32f, 0.16f, i => Lump(i % 2 == 0 ? Yolk : Chilli))
            ),
            DiningRoomSkillID.水煮活鱼 => InBowl(Indigo, Chilli, Fish(Dough).Scaled(0.85f), Herbs(Crimson, 0.36f)),
            DiningRoomSkillID.牛奶 => Group(Jug.At(-0.12f, 0, -0.1f), Bowl(Blue, Paper).Scaled(0.5f).At(0.3f, 0, 0.3f)),
            DiningRoomSkillID.麻婆豆腐 => InBowl(
                Teal,
                Chilli,
                Heap(9, 0.3f, 0.06f, _ => Cube(Dough)),
                Herbs(DeepLeaf, 0.3f).Up(0.14f)
            ),
            DiningRoomSkillID.红烧牛肉面 => InBowl(
                Red,
                Broth,
                Noodles(Yolk),
                Cube(Wood).Ring(3, 0.16f).Up(0.08f),
                Chopsticks.At(0.1f, 0.12f, -0.2f)
            ),
            DiningRoomSkillID.烤肉串 => Group(Platter(Teal), Skewer.Row(3, z: 0.24f).Up(0.18f)),
            DiningRoomSkillID.包子 => Group(Steamer, Bun(Red).Ring(3, 0.24f).Up(SteamerTop)),
            DiningRoomSkillID.红烧肉 => InBowl(Clay, Wood, Heap(6, 0.27f, 0.12f, _ => PorkBelly)),
            DiningRoomSkillID.扬州炒饭 => OnPlate(Jade, FriedRice),
            DiningRoomSkillID.北京烤鸭 => Group(Platter(Gold), Greens, Bird(Glaze).Up(PlateTop)),
            DiningRoomSkillID.无相养生汤 => InBowl(
                Jade,
                Straw.Lighter(0.4f),
                Mushroom.Ring(3, 0.22f),
                Herbs(Chilli, 0.36f)
            ),
            DiningRoomSkillID.芒果布丁 => OnPlate(DeepBlossom, Pudding),
            DiningRoomSkillID.功夫烧肉 => Group(
                Platter(Red),
                Greens,
                PorkBelly.Row(3, x: 0.27f).Row(2, z: 0.27f).Up(PlateTop)
            ),
            DiningRoomSkillID.白斩鸡 => Group(Platter(Blue), Greens, Bird(Yolk.Lighter(0.3f)).Up(PlateTop)),
            DiningRoomSkillID.蜜汁叉烧包 => Group(
                Steamer,
                Group(Steamer, Bun(Glaze, 0.11f).Ring(3, 0.24f).Up(SteamerTop)).Up(0.27f)
            ),
            DiningRoomSkillID.龙虾炒饭 => OnPlate(Gold, FriedRice.Scaled(1, 0.6f, 1), Lobster.Up(0.24f)),
            DiningRoomSkillID.蜜汁烧鹅 => Group(
                Platter(Plum),
                Lump(Amber).Ring(8, 0.4f).Up(PlateTop),
                Bird(Crimson).Scaled(1.1f).Up(PlateTop)
            ),
            DiningRoomSkillID.清蒸石斑鱼 => Group(Platter(Teal), Fish(Coral).Up(0.14f), Herbs(Leaf, 0.18f).Up(0.26f)),
            DiningRoomSkillID.干炒牛河 => OnPlate(
                Indigo,
                Dome(0.3f, Broth).Scaled(1, 0.6f, 1),
                Noodles(Broth),
                Lump(Wood).Ring(4, 0.18f).Up(0.16f),
                Herbs(Leaf, 0.2f).Up(0.2f)
            ),
            _ => Tureen,
        };

    /// <summary>What an eater has before him.</summary>
    public static Model Meal =>
        Group(
            InBowl(Blue, Paper, Dome(0.4f, Paper).Scaled(1, 0.6f, 1)).Scaled(0.5f),
            Of(DiningRoomSkillID.西红柿炒鸡蛋).Scaled(0.5f).At(0.5f, 0, 0.1f)
        );

    private static Model OnPlate(Color rim, params Model[] food) => Group(Plate(rim), Group(food).Up(PlateTop));

    /// <summary>
    /// BowlTop is also the height of the soup's surface, so whatever part of the food lies below
    /// zero is hidden under the soup.
    /// </summary>
    private static Model InBowl(Color glaze, Color soup, params Model[] food) =>
        Group(Bowl(glaze, soup), Group(food).Up(BowlTop));

    private static Model Lump(Color color) => Ball(0.11f, color, 6).Scaled(1.2f, 0.8f, 1).Up(0.04f);

    private static Model Cube(Color color) => Box(0.15f, 0.13f, 0.15f, color);

    private static Model Herbs(Color color, float radius) =>
        Heap(8, radius, 0.03f, _ => Box(0.09f, 0.04f, 0.045f, color));

    /// <summary>
    /// The rings shrink as they climb, with radii 0.34, 0.24 and 0.14 at heights 0.02, 0.06 and
    /// 0.10, which makes a low mound. A fourth would be down to 0.04, less than the thickness of
    /// its own tube.
    /// </summary>
    private static Model Noodles(Color color) =>
        Repeat(3, i => Torus(0.34f - 0.1f * i, 0.045f, color, 10).Up(0.02f + 0.04f * i));

    /// <summary>
    /// The mark's centre drops by half its radius, so a large one sinks in rather than perching on
    /// top: 0.04 sits at 0.26 and 0.11 at 0.225, on a bun 0.29 high.
    /// </summary>
    private static Model Bun(Color mark, float markRadius = 0.04f) =>
        Group(
            Lathe(Dough, 10, (0.17f, 0), (0.22f, 0.09f), (0.18f, 0.2f), (0.04f, 0.29f)),
            Ball(markRadius, mark, 6).Up(0.28f - markRadius / 2)
        );

    /// <summary>
    /// The body is centred on zero with a half height of 0.2 * 0.7 = 0.14. Lifted by that much it
    /// rests on a platter; left at zero in a bowl, its lower half is under the soup.
    /// </summary>
    private static Model Fish(Color scales) =>
        Group(
            Ball(0.2f, scales).Scaled(2, 0.7f, 1.05f),
            Extruded(0.05f, scales.Darker(), (0.3f, 0), (0.62f, 0.2f), (0.54f, 0), (0.62f, -0.2f))
                .Turned(pitch: 90)
                .Up(0.05f),
            Extruded(0.04f, scales.Darker(), (-0.15f, 0), (0.1f, 0.3f), (0.2f, 0)).Turned(pitch: -90),
            Ball(0.04f, Ink, 6).At(-0.26f, 0.1f, 0)
        );

    /// <summary>
    /// The legs are built pointing along z, mirrored, then turned by 90 degrees to run along the
    /// body, which is stretched in x. Both capsules share the point (0.2, 0.3, 0.28), where the
    /// bone leaves the meat, so move it in both.
    /// </summary>
    private static Model Bird(Color skin) =>
        Group(
            Ball(0.25f, skin).Scaled(1.35f, 0.9f, 1).Up(0.17f),
            Group(
                    Capsule(new(0.2f, 0.18f, 0.05f), new(0.2f, 0.3f, 0.28f), 0.12f, skin.Darker(0.12f), 0.06f),
                    Capsule(new(0.2f, 0.3f, 0.28f), new(0.2f, 0.38f, 0.44f), 0.03f, Paper, 0.05f, 6)
                )
                .Paired()
                .Turned(90)
        );

    private static Model Greens =>
        Ball(0.14f, Leaf, 6).Scaled(1.2f, 0.4f, 1).Ring(9, 0.3f).Scaled(1.3f, 1, 0.95f).Up(0.1f);

    private static Model Jug =>
        Group(
            Lathe(Paper, 12, (0.2f, 0), (0.3f, 0.15f), (0.3f, 0.45f), (0.16f, 0.7f), (0.2f, 0.85f), (0, 0.8f)),
            Cylinder(0.31f, 0.16f, Blue, 12).Up(0.22f),
            Torus(0.16f, 0.04f, Blue, 10).Turned(pitch: 90).At(-0.3f, 0.55f, 0)
        );

    /// <summary>
    /// The pieces sit at x = -0.33, -0.13, 0.07 and 0.27, which leaves more bare rod at the
    /// positive end. Lowering them by 0.08, about half their height, puts the rod through their
    /// middle.
    /// </summary>
    private static Model Skewer =>
        Group(
            Rod(new(-0.55f, 0, 0), new(0.7f, 0, 0), 0.018f, Straw, 4),
            Repeat(4, i => Bevelled(0.17f, 0.17f, 0.18f, i == 1 ? Leaf : Glaze, 0.04f).At(i * 0.2f - 0.33f, -0.08f, 0))
        );

    /// <summary>
    /// The layers are stacked by hand: Wood up to 0.08, Skin up to 0.13, then the glaze up to 0.22.
    /// A change to one thickness means moving what lies above it.
    /// </summary>
    private static Model PorkBelly =>
        Group(
            Box(0.21f, 0.08f, 0.21f, Wood),
            Box(0.2f, 0.05f, 0.2f, Skin).Up(0.08f),
            Bevelled(0.23f, 0.09f, 0.23f, Glaze, 0.03f).Up(0.13f)
        );

    private static Model FriedRice =>
        Group(
            Dome(0.36f, Yolk.Lighter(0.35f)).Scaled(1, 0.8f, 1),
            Heap(18, 0.33f, 0.28f, i => Ball(0.04f, i % 2 == 0 ? DeepLeaf : Coral, 4))
        );

    private static Model Mushroom => Group(Cylinder(0.04f, 0.08f, Dough, 6), Dome(0.12f, Wood, 8).Up(0.05f));

    private static Model Pudding =>
        Group(
            Cone(0.33f, 0.36f, Amber.Lighter(), 0.23f, 12),
            Ball(0.13f, Paper, 8).Scaled(1, 0.6f, 1).Up(0.38f),
            Ball(0.08f, Chilli, 8).Up(0.5f)
        );

    /// <summary>
    /// Each tail segment is smaller than the last and also set 0.02 lower, which keeps the
    /// undersides nearly level, from -0.13 to -0.136.
    /// </summary>
    private static Model Lobster =>
        Group(
            Repeat(4, i => Ball(0.13f - 0.018f * i, Chilli, 8).At(0, -0.02f * i, -0.12f * i)),
            Group(
                    Rod(new(0.05f, 0, 0.05f), new(0.2f, 0, 0.2f), 0.03f, Chilli, 4),
                    Ball(0.09f, Chilli, 6).Scaled(1, 0.7f, 1.5f).At(0.2f, 0, 0.3f),
                    Rod(new(0.03f, 0.08f, 0.1f), new(0.1f, 0.35f, 0.4f), 0.012f, Crimson, 4)
                )
                .Paired()
        );

    /// <summary>
    /// The lid's radius of 0.37 oversteps the 0.34 mouth, so no gap shows where they meet at 0.6.
    /// </summary>
    private static Model Tureen =>
        Group(
            Lathe(Amber, 14, (0.25f, 0), (0.45f, 0.2f), (0.47f, 0.42f), (0.34f, 0.6f)),
            Torus(0.47f, 0.04f, Crimson).Up(0.32f),
            Dome(0.37f, Crimson, 14).Scaled(1, 0.5f, 1).Up(0.6f),
            Ball(0.08f, Gold, 8).Up(0.84f),
            Torus(0.1f, 0.035f, Gold, 8).Turned(pitch: 90).At(0.5f, 0.45f, 0).Paired()
        );
}
