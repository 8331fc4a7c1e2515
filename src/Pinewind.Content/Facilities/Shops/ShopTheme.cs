/*
 * Gives a shop its colours, device, keeper and wall gear, chosen by its ShopID. Of is the way in:
 * it makes a new record at each call, but the keepers in it are the four static outfits held here.
 * The gear comes from HallGear, apart from the medicine drawers, which are built here.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>What tells one shop from another.</summary>
/// <param name="Gear">Two pieces to stand along the east wall.</param>
internal sealed record ShopTheme(Color Tiles, Color Floor, int Finish, Model Device, Outfit Keeper, params Model[] Gear)
{
    /// <summary>
    /// Kept in static fields because an Outfit stores its parts and mesh in itself once they are
    /// asked for. An outfit made inside Of would have to build them again for each theme.
    /// </summary>
    private static readonly Outfit Pedlar =
            new()
            {
                Robe = Indigo,
                Trim = Plum,
                Accent = Plum,
                Hat = Hat.Conical,
                Scarf = Plum,
            },
        Smith =
            new()
            {
                Robe = Wood,
                Hat = Hat.Headband,
                Beard = Beard.Bushy,
                Sleeves = Sleeves.Bare,
                Girth = 1.3f,
            },
        Herbalist =
            new()
            {
                Robe = Jade,
                Hat = Hat.Scholar,
                Beard = Beard.Flowing,
                HairColor = HairColors.White,
                Sleeves = Sleeves.Wide,
                Hem = Hem.Gown,
            },
        Armourer =
            new()
            {
                Robe = Blue,
                Hair = Hair.Ponytail,
                HairColor = HairColors.Auburn,
                Pauldrons = Steel,
                Scarf = Paper,
            };

    /// <summary>
    /// The last arm takes any ShopID not named above it, so a newly added shop looks like the
    /// armourer's until it gets its own arm.
    /// </summary>
    public static ShopTheme Of(ShopID shop) =>
        shop switch
        {
            ShopID.暗器铺 => new(
                Plum,
                Color.Hex(0xD8C8EC),
                4,
                Emblems.ThrowingStar.Painted(Paper),
                Pedlar,
                HallGear.DartBoard,
                HallGear.KnifeRack
            ),
            ShopID.武器铺 => new(
                Red,
                Color.Hex(0xE8C8B0),
                3,
                Emblems.Swords.Painted(Paper),
                Smith,
                HallGear.Spears,
                HallGear.Anvil
            ),
            ShopID.药铺 => new(
                Color.Hex(0x3FA060),
                Color.Hex(0xD4E8B8),
                5,
                Devices.Gourd,
                Herbalist,
                Drawers,
                HallGear.HungGourds
            ),
            _ => new(
                Blue,
                Color.Hex(0xC8DCF0),
                6,
                Emblems.Shield.Painted(Paper),
                Armourer,
                HallGear.Shields,
                HallGear.Armour
            ),
        };

    /// <summary>
    /// One drawer front with its knob is repeated four across and then four up, making sixteen. The
    /// fronts span 3 × 0.51 + 0.42 = 1.95, which leaves a margin on the 2.2 wide cabinet. The group
    /// is built anew at each read.
    /// </summary>
    private static Model Drawers =>
        Group(
            Box(2.2f, 2.2f, 0.6f, Wood),
            Group(Box(0.42f, 0.4f, 0.06f, Timber), Ball(0.05f, Gold, 4).At(0, 0.2f, 0.06f))
                .Row(4, x: 0.51f)
                .Row(4, y: 0.5f)
                .At(0, 0.9f, 0.3f)
        );
}
