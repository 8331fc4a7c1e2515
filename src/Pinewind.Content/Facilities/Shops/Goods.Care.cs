/*
 * Models the remedies and the protective gear among the shop goods, one arrangement for each id.
 * Medicine answers null for an id it does not know, which lets Of move on to Armour, and Armour
 * always returns a model. Both assemble primitives with shared shapes: Pot, Flask, Potted and
 * Bloom for remedies, Cuirass for body armour. Wares modelled around their own centre go through
 * OnStand, and the others are built upwards from the ground.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>What mends a fighter, and what spares him the mending.</summary>
internal sealed partial class Goods
{
    /// <summary>
    /// The null at the end is part of the lookup, not an error: without it Of would never reach
    /// Armour. Part order matters inside the arms. In 回魂丹 the lid and its panel are grouped before
    /// the 15 degree tilt, so they lean as one piece, and only then moved to the back edge of the
    /// box.
    /// </summary>
    private static Model? Medicine(ShopSkillID id) =>
        id switch
        {
            ShopSkillID.草根药膏 => Group(
                Pot(Clay, Bamboo),
                Capsule(new(0.05f, 0.35f, 0), new(0.3f, 0.7f, 0), 0.04f, Straw, 0.09f),
                Leafy(0.3f, 0.72f).Turned(roll: 6)
            ),
            ShopSkillID.活血丹 => Group(
                Flask(Paper, Red).At(0.15f, 0, -0.1f),
                Ball(0.13f, DeepBlossom, 8).Ring(3, 0.15f).At(-0.25f, 0.13f, 0.25f)
            ),
            ShopSkillID.断肠草 => Potted(Slate, Plum, Ball(0.09f, Gold, 6)),
            ShopSkillID.女儿红 => Group(
                Clutter.WineJar.Scaled(1.15f),
                Cone(0.1f, 0.12f, Paper, 0.17f).At(-0.42f, 0, 0.3f)
            ),
            ShopSkillID.金创药 => Group(Armoury.Gourd.Scaled(1.2f), Cone(0.2f, 0.18f, Gold).At(-0.36f, 0, 0.25f)),
            ShopSkillID.凤仙花露 => Group(
                Flask(Blossom, Jade).Scaled(0.85f, 1.1f, 0.85f),
                Bloom(DeepBlossom, 5, 70).Scaled(0.5f).Turned(pitch: 60).At(0, 0.35f, 0.24f)
            ),
            ShopSkillID.黑玉断续膏 => Group(
                Pot(Jade, Ink),
                Group(Cylinder(0.38f, 0.06f, Iron), Ball(0.08f, Gold, 6).Up(0.1f)).Turned(pitch: 65).At(0, 0.6f, -0.3f)
            ),
            ShopSkillID.龙涎草 => Potted(Gold, Teal, Ball(0.09f, Ice, 6).Glowing()),
            ShopSkillID.万年雪莲 => Group(
                Cone(0.42f, 0.25f, Water, 0.3f, 6),
                Group(Bloom(Ice, 8, 65), Bloom(Snow, 6, 32), Ball(0.12f, Gold, 6).Up(0.3f)).Glowing(0.5f).Up(0.25f)
            ),
            ShopSkillID.回魂丹 => Group(
                Bevelled(0.75f, 0.28f, 0.6f, Crimson),
                Group(
                        Bevelled(0.75f, 0.6f, 0.08f, Crimson, 0.03f),
                        Joinery.Panel(0.6f, 0.45f, Paper).At(0, 0.08f, 0.05f)
                    )
                    .Turned(pitch: -15)
                    .At(0, 0.26f, -0.3f),
                Ball(0.23f, default).Gradient(Flame, Gold).Glowing().Up(0.46f)
            ),
            _ => null,
        };

    /// <summary>
    /// Being last in the chain, this gives its final arm to any id that none of the tables names,
    /// so a new id shows that cuirass until it has an arm of its own. Paired parts are modelled for
    /// one side only, offset from x = 0. In 五行面罩 the five balls are moved up 0.42 before being
    /// turned, so they swing around the mask's centre to -60, -30, 0, 30 and 60 degrees. In 麒麟臂甲
    /// each band is 0.17 tall but only 0.15 above the last, so neighbours overlap by 0.02 and leave
    /// no gap.
    /// </summary>
    private static Model Armour(ShopSkillID id) =>
        id switch
        {
            ShopSkillID.橡胶护腕 => Group(
                    Cone(0.19f, 0.6f, Iron, 0.24f),
                    Torus(0.22f, 0.05f, Amber, 10).Row(3, y: 0.22f).Up(0.33f)
                )
                .Row(2, x: 0.56f),
            ShopSkillID.牛皮腰带 => Group(
                    Lathe(Wood, 14, (0.46f, 0), (0.46f, 0.26f), (0.4f, 0.26f), (0.4f, 0)),
                    Bevelled(0.34f, 0.34f, 0.1f, Gold, 0.03f).At(0, -0.04f, 0.46f),
                    Ball(0.04f, Gold, 4).Ring(12, 0.47f).Up(0.13f)
                )
                .Turned(pitch: 15)
                .Up(0.18f),
            ShopSkillID.青铜肩甲 => OnStand(
                Group(
                        Repeat(3, i => Dome(0.26f - 0.03f * i, i == 1 ? Teal : Bronze, 8).At(0.07f * i, -0.12f * i, 0)),
                        Cone(0.06f, 0.2f, Gold, sides: 5).Up(0.22f)
                    )
                    .Turned(roll: -15)
                    .At(0.26f, 0, 0)
                    .Paired()
            ),
            ShopSkillID.金刚护膝 => Group(
                    Cone(0.15f, 0.75f, Wood, 0.2f),
                    Ball(0.24f, Steel, 8).At(0, 0.45f, 0.08f),
                    Cone(0.14f, 0.18f, Water, sides: 4).Glowing(0.6f).Turned(pitch: 90).At(0, 0.45f, 0.28f)
                )
                .Row(2, x: 0.54f),
            ShopSkillID.五行面罩 => OnStand(
                Group(
                    Ball(0.36f, Paper).Scaled(0.95f, 1.1f, 0.4f),
                    Cut(Ink, (0.05f, 0), (0.22f, 0), (0.27f, 0.14f)).At(0, 0, 0.13f).Paired(),
                    Box(0.2f, 0.06f, 0.06f, Red).At(0, -0.22f, 0.11f),
                    Group(
                        new[] { Gold, Jade, Blue, Red, Clay }.Select(
                            (element, i) => Ball(0.09f, element, 6).At(0, 0.42f, 0.04f).Turned(roll: 30 * (i - 2))
                        )
                    )
                )
            ),
            ShopSkillID.寒玉护身符 => OnStand(
                Group(
                    Torus(0.22f, 0.11f, Ice).Glowing(0.5f).Turned(pitch: 90),
                    Torus(0.12f, 0.025f, Red, 8).Turned(pitch: 90).Up(0.42f),
                    Cone(0.1f, 0.22f, Red, 0.03f, 6).At(0, -0.52f, 0.05f)
                )
            ),
            ShopSkillID.软猬甲 => Cuirass(Straw, Cone(0.05f, 0.2f, Iron, sides: 4).Turned(pitch: 80)),
            ShopSkillID.轻风靴 => Group(
                    Cone(0.14f, 0.65f, Teal, 0.18f),
                    Torus(0.17f, 0.06f, Paper, 10).Up(0.65f),
                    Capsule(new(0, 0.14f, 0), new(0, 0.12f, 0.36f), 0.16f, Teal, 0.12f),
                    Emblems.Wing.Painted(Paper).Scaled(0.4f).At(0.28f, 0.55f, 0)
                )
                .Turned(20)
                .At(0.2f, 0, -0.1f)
                .Paired(),
            ShopSkillID.麒麟臂甲 => Group(
                Repeat(
                    4,
                    i => Cone(0.27f - 0.02f * i, 0.17f, i % 2 == 0 ? Red : Gold, 0.2f - 0.015f * i).Up(0.15f * i)
                ),
                Bevelled(0.4f, 0.3f, 0.3f, Red, 0.09f).Up(0.6f),
                Cone(0.055f, 0.24f, Gold, sides: 5).Row(4, x: 0.1f).Up(0.88f),
                Cone(0.07f, 0.3f, Paper, sides: 4).Turned(roll: -55).Row(2, y: 0.22f).At(0.18f, 0.3f, 0)
            ),
            _ => Group(
                Cuirass(Teal, Ball(0.09f, Jade, 5).Scaled(1, 1.2f, 0.5f)),
                Group(Dome(0.2f, Gold, 8), Cone(0.06f, 0.25f, Paper, sides: 4).Up(0.15f))
                    .Turned(roll: -25)
                    .At(0.4f, 0.68f, 0)
                    .Paired()
            ),
        };

    /// <summary>
    /// The outline lists radius and height from the foot up and ends by turning in to a mouth of
    /// radius 0.33. The salve's dome is 0.34 wide in radius, just enough to close that mouth, and
    /// is squashed to about 0.12 high so that it only bulges over the rim.
    /// </summary>
    private static Model Pot(Color glaze, Color salve) =>
        Group(
            Lathe(glaze, 12, (0.26f, 0), (0.42f, 0.2f), (0.4f, 0.4f), (0.33f, 0.4f)),
            Dome(0.34f, salve).Scaled(1, 0.35f, 1).Up(0.37f)
        );

    /// <summary>
    /// The neck narrows to 0.09 and flares to 0.12 at a height of 0.78. The stopper's radius of
    /// 0.14 is larger than the lip, and its lower part sinks into it, so the open top is hidden.
    /// </summary>
    private static Model Flask(Color glaze, Color stopper) =>
        Group(
            Lathe(glaze, 10, (0.18f, 0), (0.32f, 0.22f), (0.28f, 0.45f), (0.09f, 0.62f), (0.12f, 0.78f)),
            Ball(0.14f, stopper, 6).Up(0.84f)
        );

    /// <summary>
    /// Five leaves stand 72 degrees apart, each a tube that starts at the pot's rim, 0.3 high, and
    /// bends outwards as t goes from 0 to 1. At t = 1 the sine is 1, so even leaves end at height 1
    /// and odd ones at 0.8, both 0.36 out. The tip is placed with the same figures, so a change to
    /// the curve must be repeated there. Thickness goes from 0.03 at the ends to 0.08 halfway.
    /// </summary>
    private static Model Potted(Color pot, Color leaves, Model tip) =>
        Group(
            Cone(0.2f, 0.3f, pot, 0.3f, 8),
            Repeat(
                5,
                i =>
                    Group(
                            Tube(
                                4,
                                t => new(0, 0.3f + (0.7f - 0.2f * (i % 2)) * float.SinPi(t / 2), 0.36f * t * t),
                                t => 0.03f + 0.05f * float.SinPi(t),
                                leaves,
                                4
                            ),
                            tip.At(0, 1 - 0.2f * (i % 2), 0.36f)
                        )
                        .Turned(72 * i)
            )
        );

    /// <summary>
    /// One petal is a spindle 0.55 long, flattened to half its depth, leaned by the opening angle
    /// and then copied around a ring. A larger angle gives a flatter flower: 万年雪莲 sets an inner
    /// bloom at 32 degrees inside an outer one at 65.
    /// </summary>
    private static Model Bloom(Color color, int petals, float opening) =>
        Lathe(color, 5, (0, 0), (0.14f, 0.28f), (0, 0.55f))
            .Scaled(1, 1, 0.5f)
            .Turned(pitch: opening)
            .Ring(petals, 0.05f);

    /// <summary>
    /// Three rows of eleven studs follow the widening chest, at radii 0.33, 0.355 and 0.38. Studs
    /// in a row are about 33 degrees apart, so turning each row 16 degrees further sets it over the
    /// gaps of the one below. Depth is reduced to 0.75 only after everything is grouped, which
    /// keeps the studs and trims on the flattened shell. A stud is modelled at the origin and
    /// should point towards +z.
    /// </summary>
    private static Model Cuirass(Color color, Model stud) =>
        Group(
                Lathe(color, 10, (0.4f, 0), (0.3f, 0.28f), (0.4f, 0.65f), (0.34f, 0.8f), (0.14f, 0.88f)),
                Torus(0.31f, 0.05f, Red, 10).Up(0.26f),
                Torus(0.15f, 0.05f, Gold, 8).Up(0.88f),
                Repeat(3, row => stud.Ring(11, 0.33f + 0.025f * row).Turned(16 * row).Up(0.4f + 0.15f * row))
            )
            .Scaled(1, 1, 0.75f);
}
