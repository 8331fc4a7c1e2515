/*
 * Maps each hall to its colours, emblem, treasure and furnishings, so that a new hall is described
 * in one place. HallShell keeps a theme and spreads it over the building: Tiles and Floor colour
 * it, Device marks its banners and crest, Prop goes on the pedestal and Gear along the walls.
 * HallSprites uses the same theme for pictures. The gear comes from HallGear by its bare name, the
 * treasures from HallProps or Ornaments.
 */
using static Pinewind.Content.HallGear;

namespace Pinewind.Content;

/// <summary>What tells one hall from another.</summary>
/// <param name="Floor">A pale colour.</param>
/// <param name="Gear">Three pieces to stand along the walls.</param>
internal sealed record HallTheme(Color Tiles, Color Floor, Model Emblem, Model Prop, params Model[] Gear)
{
    /// <summary>
    /// Builds a new theme, models included, on every call, so callers that read it repeatedly
    /// should keep it. The arguments go by position: tiles before floor and emblem before treasure,
    /// and since each pair shares a type, a swap would still compile. Gear is a params array whose
    /// length the compiler does not check, yet HallShell.Decoration reads indices 0 to 2. Their
    /// order decides the place: for 腿法, KickingPosts and BootBench go to the east wall and Sandbags
    /// to the back. A hall without an arm throws, so a new BuildingID needs one here.
    /// </summary>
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
            BuildingID.轻功 => new(
                Color.Hex(0x3FB4DE),
                Color.Hex(0xBFE8F2),
                Emblems.Wing,
                HallProps.Kite,
                SpringBoard,
                Kites,
                BasketWalk
            ),
            BuildingID.点穴 => new(
                Color.Hex(0xDE5A8C),
                Color.Hex(0xF8CCD8),
                Emblems.Finger,
                HallProps.BronzeMan,
                MeridianChart,
                NeedleTable,
                PokingDummy
            ),
            BuildingID.暗器 => new(
                Color.Hex(0x7A54B8),
                Color.Hex(0xD4BFEA),
                Emblems.ThrowingStar,
                HallProps.PeacockFan,
                DartBoard,
                KnifeRack,
                HungGourds
            ),
            BuildingID.谭腿 => new(
                Color.Hex(0x35A876),
                Color.Hex(0xB9E4BE),
                Emblems.Kick,
                HallProps.IronBoots,
                KickingPosts,
                Shuttlecocks,
                HungBall
            ),
            BuildingID.内功 => new(
                Color.Hex(0x3C62C4),
                Color.Hex(0xB8CCF4),
                Emblems.Balance,
                HallProps.HillCenser,
                FloatingStones,
                Cushions,
                CandleStand
            ),
            BuildingID.狮吼功 => new(
                Color.Hex(0xEE7428),
                Color.Hex(0xFAD29C),
                Emblems.Roar,
                HallProps.LionMask,
                LongHorn,
                CrackedJars,
                Ornaments.Gong.Scaled(0.9f)
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(hall)),
        };

    /// <summary>
    /// Sets the emblem in the colour of paper on the hall's tile colour. It goes through Device,
    /// and so gets the mirroring that makes it read the right way round on a wall's front.
    /// HallSprites hangs it on the shrine, while HallShell passes Device to the plot's own crest
    /// instead.
    /// </summary>
    public Model Crest => Ornaments.Crest(Tiles, Device(Palette.Paper));

    /// <summary>Mirrored, because x runs to the left for someone who faces a wall's front.</summary>
    public Model Device(Color color) => Emblem.Painted(color).Mirrored();
}
