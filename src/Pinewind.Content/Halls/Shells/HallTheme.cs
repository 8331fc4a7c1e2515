using static Pinewind.Content.HallGear;

namespace Pinewind.Content;

/// <summary>What tells one hall from another.</summary>
/// <param name="Floor">A pale colour.</param>
/// <param name="Gear">Three pieces to stand along the walls.</param>
internal sealed record HallTheme(Color Tiles, Color Floor, Model Emblem, Model Prop, params Model[] Gear)
{
    public static HallTheme Of(BuildingID hall) =>
        hall switch
        {
            BuildingID.腿法 => new(
                Palette.Coral,
                Color.Hex(0xF6BE9A),
                Emblems.Boot,
                Ornaments.Drum,
                KickingPosts,
                Sandbags,
                BootBench
            ),
            BuildingID.练腰 => new(
                Color.Hex(0x9A6BC8),
                Color.Hex(0xE6BEDD),
                Emblems.Whirl,
                Ornaments.Lion(Palette.Ridge),
                Hoops,
                RolledMats,
                Millstones
            ),
            BuildingID.臂力 => new(
                Palette.Blue,
                Color.Hex(0xAFCBE6),
                Emblems.Weight,
                HallProps.Tripod,
                Barbells,
                Yoke,
                StoneLocks
            ),
            BuildingID.敏捷 => new(
                Palette.Teal,
                Color.Hex(0xA8DEC6),
                Emblems.Bolt,
                HallProps.Crane,
                SteppingPoles,
                Pinwheels,
                Ladder
            ),
            BuildingID.腕力 => new(
                Palette.Amber,
                Color.Hex(0xF8D98A),
                Emblems.Palm,
                HallProps.SwordInStone,
                WristRollers,
                GripJars,
                BrickPile
            ),
            BuildingID.抗击打 => new(
                Color.Hex(0x5B66B4),
                Color.Hex(0xBDBFE0),
                Emblems.Shield,
                HallProps.Bell,
                Shields,
                Armour,
                SplitSlab
            ),
            BuildingID.拳法 => new(
                Color.Hex(0xCF3E4E),
                Color.Hex(0xF4B4AC),
                Emblems.Fist,
                Ornaments.Gong,
                WoodenDummy,
                PunchBag,
                SandWok
            ),
            BuildingID.武器 => new(
                Color.Hex(0x3F9462),
                Color.Hex(0xC4DA9E),
                Emblems.Swords,
                HallProps.WeaponRack,
                Spears,
                Target,
                Anvil
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(hall)),
        };

    public Model Crest => Ornaments.Crest(Tiles, Device(Palette.Paper));

    /// <summary>Mirrored, because x runs to the left for someone who faces a wall's front.</summary>
    public Model Device(Color color) => Emblem.Painted(color).Mirrored();
}
