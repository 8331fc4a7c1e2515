/*
 * Turns a shop item's id into a model and registers a sprite for each id above zero. Of asks four
 * tables in turn, Dart, Weapon, Medicine and Armour, and takes the first model that is not null.
 * Register wraps Of in a delegate for each sprite, and the shop displays call Of directly, so both
 * show the same model. Weapons and other centred things are lifted by OnStand, often through
 * Slanted or Crossed, while Hilt, Sword and Bow share one set of coordinates around the origin.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>What the shops sell. Each stands on the origin, about one unit tall, and is best seen from +z.</summary>
internal sealed partial class Goods : IAssetSource
{
    private static readonly Color Venom = Color.Hex(0x7CE04A);

    /// <summary>
    /// Order matters only if two tables name the same id, when the earlier one wins. For 女儿红 the
    /// first two tables give null and Medicine answers. Armour has an arm for everything, so it
    /// must stay last and the result is never null.
    /// </summary>
    public static Model Of(ShopSkillID id) => Dart(id) ?? Weapon(id) ?? Medicine(id) ?? Armour(id);

    public void Register(AssetLibrary assets)
    {
        // Ids of zero and below get no sprite. The name is built from the enum member's own name,
        // so renaming a member also changes the sprite's key.
        foreach (var id in Enum.GetValues<ShopSkillID>().Where(id => id > 0))
            assets.Add<Sprite>(
                $"Goods_{id}",
                () => new MeshSprite(() => Of(id).Mesh, new(160)) { Pitch = 20, Yaw = 165 }
            );
    }

    /// <summary>
    /// Arms either pass a centred model to OnStand or build up from the ground. For 铜镖 each blade
    /// is turned by -36, 0 or 36 degrees and then shifted, which spreads the fan. For 陶瓷丸 the move
    /// comes first and the turn second, so five balls circle the bowl at 0.26 from its middle. For
    /// 天雷石 the fuse ends at (0.2, 1), and the star at (0.22, 1.03) must move with it.
    /// </summary>
    private static Model? Dart(ShopSkillID id) =>
        id switch
        {
            ShopSkillID.铁针 => Needles(Red, Steel),
            ShopSkillID.铜镖 => OnStand(
                Repeat(
                    3,
                    i =>
                        Group(
                                Cut(Bronze, (0, 0.5f), (0.13f, 0.15f), (0.03f, 0), (-0.03f, 0), (-0.13f, 0.15f)),
                                Cone(0.09f, 0.3f, Red, 0.03f, 5).Up(-0.3f)
                            )
                            .Up(0.15f)
                            .Turned(roll: 36 * (i - 1))
                            .At(0.08f * (1 - i), -0.15f, 0)
                )
            ),
            ShopSkillID.陶瓷丸 => Group(
                Cone(0.3f, 0.16f, Timber, 0.48f),
                Repeat(5, i => Ball(0.16f, i % 2 == 0 ? Paper : Blue, 8).At(0, 0.28f, 0.26f).Turned(72 * i)),
                Ball(0.17f, Clay, 8).Up(0.5f)
            ),
            ShopSkillID.钢丝飞索 => Group(
                Torus(0.36f, 0.05f, Slate).Row(3, y: 0.09f).Up(0.14f),
                Armoury.Shaft(0, 0.85f, Iron, 0.045f),
                Tube(5, t => new(0, 0.8f + 0.22f * float.SinPi(1.3f * t), 0.4f * t), t => 0.06f - 0.04f * t, Steel)
                    .Ring(4)
                    .Turned(45)
            ),
            ShopSkillID.毒针 => Needles(Plum, Venom),
            ShopSkillID.碧水珠 => Group(
                Cone(0.3f, 0.15f, Gold, 0.15f),
                Capsule(new(0, 0.12f, 0.12f), new(0, 0.42f, 0.34f), 0.06f, Gold, 0.03f).Ring(4),
                Ball(0.34f, default, 12).Gradient(Teal, Ice).Glowing(0.6f).Up(0.52f)
            ),
            ShopSkillID.蝴蝶镖 => OnStand(
                Group(
                    Group(
                            Cut(DeepBlossom, (0, 0), (0.2f, 0.36f), (0.52f, 0.44f), (0.42f, 0.06f)),
                            Cut(Plum, (0, 0), (0.36f, -0.04f), (0.34f, -0.38f), (0.1f, -0.24f)),
                            Ball(0.07f, Gold, 6).At(0.29f, 0.22f, 0)
                        )
                        .Paired(),
                    Capsule(new(0, -0.2f, 0), new(0, 0.2f, 0), 0.05f, Steel)
                )
            ),
            ShopSkillID.小李飞刀 => Slanted(
                Group(
                    Cut(Steel, (-0.06f, -0.1f), (0.1f, -0.1f), (0.13f, 0.25f), (-0.06f, 0.6f)),
                    Armoury.Shaft(-0.42f, -0.1f, Crimson),
                    Torus(0.08f, 0.025f, Gold, 8).Turned(pitch: 90).Up(-0.5f)
                )
            ),
            ShopSkillID.风火轮 => OnStand(
                Group(
                        Torus(0.24f, 0.05f, Gold).Turned(pitch: 90),
                        Repeat(
                            8,
                            i =>
                                Cut(i % 2 == 0 ? Flame : Red, (-0.08f, 0.26f), (0.1f, 0.26f), (0.16f, 0.48f))
                                    .Glowing(0.6f)
                                    .Turned(roll: 45 * i)
                        )
                    )
                    .Scaled(0.85f)
                    .Row(2, 0.4f, 0.12f, 0.14f)
            ),
            ShopSkillID.天雷石 => Group(
                Ball(0.42f, Iron, 8).Up(0.4f),
                Emblems.Bolt.Painted(Gold).Glowing().Scaled(0.5f).Turned(pitch: -15).At(0, 0.48f, 0.4f),
                Tube(3, t => new(0.2f * t * t, 0.8f + 0.2f * t, 0), _ => 0.035f, Straw),
                Devices.Star.Painted(Flame).Glowing().Scaled(0.25f).At(0.22f, 1.03f, 0)
            ),
            _ => null,
        };

    /// <summary>
    /// Blades and shafts are drawn upright around the origin, because Slanted and Crossed turn them
    /// about that point. Anything with a Hilt starts its blade at -0.22, slightly inside the guard.
    /// The five cones of 精钢双锏 are 0.17 tall and 0.17 apart, so they stack without gaps, each wide
    /// foot on a narrower top. In 龙刃 the sine of 4t gives the red tube two full waves along the
    /// blade, and its z of 0.04 brings it to the front.
    /// </summary>
    private static Model? Weapon(ShopSkillID id) =>
        id switch
        {
            ShopSkillID.生铁战斧 => Slanted(
                Group(
                    Armoury.Shaft(-0.55f, 0.55f, Wood),
                    Cut(
                        Slate,
                        (-0.14f, 0.24f),
                        (0.12f, 0.22f),
                        (0.36f, 0),
                        (0.46f, 0.3f),
                        (0.36f, 0.62f),
                        (0.12f, 0.44f),
                        (-0.14f, 0.42f)
                    )
                )
            ),
            ShopSkillID.精铁剑 => Slanted(Sword(Steel, Blue)),
            ShopSkillID.月桂木弓 => Slanted(Bow(Timber, Leafy(0.2f, 0.2f))),
            ShopSkillID.精钢双锏 => Crossed(
                Group(Hilt(Ink), Repeat(5, i => Cone(0.09f, 0.17f, Steel, 0.055f, 4).Up(0.17f * i - 0.22f)))
            ),
            ShopSkillID.钢羽长矛 => Slanted(
                Group(
                    Armoury.Shaft(-0.7f, 0.35f, Indigo, 0.04f),
                    Cut(Steel, (0, 0.3f), (0.12f, 0.45f), (0, 0.85f), (-0.12f, 0.45f)),
                    Repeat(
                            3,
                            i => Cut(i == 1 ? Teal : Paper, (0, 0.32f), (0.25f, 0.24f), (0.32f, 0.04f)).Up(-0.12f * i)
                        )
                        .Paired()
                )
            ),
            ShopSkillID.火焰铁剑 => Slanted(
                Group(
                    Sword(Gold, Crimson),
                    Repeat(
                            3,
                            i =>
                                Cut(Red, (0, -0.2f), (0.17f, -0.1f), (0.25f, 0.2f), (0, -0.02f))
                                    .Scaled(1, 1, 0.5f)
                                    .Glowing()
                                    .Up(0.24f * i)
                        )
                        .Paired()
                )
            ),
            ShopSkillID.龙鳞刀 => Slanted(
                Group(
                    Hilt(Red),
                    Cut(Teal, (-0.06f, -0.22f), (0.1f, -0.22f), (0.24f, 0.36f), (-0.1f, 0.74f), (-0.05f, 0.3f)),
                    Ball(0.055f, Gold, 5).Row(4, 0.015f, 0.16f).At(0.05f, 0.14f, 0)
                )
            ),
            ShopSkillID.月光银弓 => Slanted(
                Bow(Ice, Devices.Moon.Painted(Gold).Scaled(0.4f).At(0.24f, 0, 0.06f)).Glowing(0.5f)
            ),
            ShopSkillID.神木双剑 => Crossed(Group(Sword(Timber, DeepLeaf), Leafy(0.1f, 0.3f))),
            ShopSkillID.龙刃 => Slanted(
                Group(
                    Hilt(Indigo),
                    Cut(
                            Gold,
                            (-0.1f, -0.22f),
                            (0.14f, -0.22f),
                            (0.22f, 0.45f),
                            (0, 0.85f),
                            (-0.22f, 0.5f),
                            (-0.1f, 0.42f),
                            (-0.22f, 0.25f),
                            (-0.1f, 0.18f),
                            (-0.22f, 0)
                        )
                        .Glowing(0.4f),
                    Tube(
                        10,
                        t => new(0.03f + 0.07f * float.SinPi(4 * t), 0.75f * t - 0.2f, 0.04f),
                        _ => 0.035f,
                        Red,
                        4
                    ),
                    Ball(0.1f, Jade, 6).Up(-0.24f)
                )
            ),
            _ => null,
        };

    /// <summary>
    /// Gives flat parts one common thickness of 0.06. The outline is in x and y, and the wares here
    /// list their points clockwise in some cases and anticlockwise in others.
    /// </summary>
    private static Model Cut(Color color, params (float X, float Y)[] outline) => Extruded(0.06f, color, outline);

    /// <summary>Holds up something that is centred on the origin.</summary>
    private static Model OnStand(Model thing) =>
        Group(
            Bevelled(0.5f, 0.08f, 0.3f, Wood, 0.02f),
            Armoury.Shaft(0, 0.5f, Wood, 0.03f).At(0, 0, -0.08f),
            thing.Up(0.6f)
        );

    /// <summary>
    /// The tilt also keeps long weapons off the ground. A sword's pommel reaches down to -0.64,
    /// which the stand's lift of 0.6 would leave below zero if it stood upright. At 32 degrees it
    /// ends about 0.05 above.
    /// </summary>
    private static Model Slanted(Model weapon) => OnStand(weapon.Turned(roll: 32));

    /// <summary>
    /// The second copy is moved forward by 0.07, a little more than the 0.06 thickness of a cut
    /// blade, so that the two blades pass in front of each other instead of merging.
    /// </summary>
    private static Model Crossed(Model weapon) =>
        OnStand(Group(weapon.Turned(roll: 32), weapon.Turned(roll: -32).At(0, 0, 0.07f)));

    /// <summary>
    /// The cushion is 0.198 high each way from its centre at 0.2, so it just rests on the ground.
    /// The needles are turned before they are raised, so they share a pivot inside the cushion and
    /// fan out from -38 to 38 degrees. Their base colour is left at default because the gradient
    /// from Iron to the tip colour sets it.
    /// </summary>
    private static Model Needles(Color cushion, Color tips) =>
        Group(
            Ball(0.36f, cushion).Scaled(1, 0.55f, 1).Up(0.2f),
            Repeat(
                5,
                i => Cone(0.04f, 0.85f, default, 0.012f, 5).Gradient(Iron, tips).Turned(roll: 19 * (i - 2)).Up(0.15f)
            )
        );

    /// <summary>
    /// The guard fills the heights from -0.28 to -0.21. A blade that starts at -0.22 therefore
    /// overlaps it by 0.01, and moving the guard means moving every blade drawn on this hilt.
    /// </summary>
    private static Model Hilt(Color grip) =>
        Group(
            Armoury.Shaft(-0.55f, -0.25f, grip, 0.045f),
            Box(0.36f, 0.07f, 0.1f, Gold).Up(-0.28f),
            Ball(0.07f, Gold, 6).Up(-0.57f)
        );

    private static Model Sword(Color blade, Color grip) =>
        Group(Hilt(grip), Cut(blade, (-0.08f, -0.22f), (0.08f, -0.22f), (0.09f, 0.52f), (0, 0.72f), (-0.09f, 0.52f)));

    /// <summary>
    /// The limb starts and ends at x = -0.15, where the string stands, and swells to x = 0.25
    /// halfway up. It is 0.035 thick at the tips and 0.07 in the middle. The ornament is not moved
    /// here, so callers place it in these coordinates, as 月光银弓 does with its moon at x = 0.24.
    /// </summary>
    private static Model Bow(Color limb, Model ornament) =>
        Group(
            Tube(
                8,
                t => new(0.4f * float.SinPi(t) - 0.15f, 1.2f * t - 0.6f, 0),
                t => 0.035f + 0.035f * float.SinPi(t),
                limb,
                5
            ),
            Armoury.Shaft(-0.6f, 0.6f, Paper, 0.015f).At(-0.15f, 0, 0),
            ornament
        );

    /// <summary>
    /// Leaves are rolled by -20, -65 and -110 degrees around their shared stem and only then moved,
    /// so x and y give the point they grow from.
    /// </summary>
    private static Model Leafy(float x, float y) =>
        Repeat(3, i => Cut(Grass, (0, 0), (0.08f, 0.12f), (0, 0.28f), (-0.08f, 0.12f)).Turned(roll: -20 - 45 * i))
            .At(x, y, 0);
}
