/*
 * Lists the students' outfits in one static array, where the index is the rank counted from zero.
 * An Outfit keeps its parts and mesh once made, so students of equal rank who take theirs from
 * here share that work. Ranks are told apart by hair, hat, sleeves, hem and extras as well as by
 * colour. What an entry leaves out comes from Outfit's defaults.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The students' ten ranks, each known by its outline alone.</summary>
public static class Ranks
{
    /// <summary>
    /// Must stay above Outfits: static fields are set in the order they are written, and an entry
    /// there reads this one. Declared below, it would still hold its default value when the array
    /// is built.
    /// </summary>
    private static readonly Color Tanned = Color.Hex(0xF2BC8E);

    /// <summary>In order of rank, from the novice up.</summary>
    public static readonly Outfit[] Outfits =
    [
        new()
        {
            // Shows how the defaults work: with no Hair or Hat given, the novice has a bare-headed
            // topknot, the only one among the ranks. A closed hat would remove a topknot, and the
            // entries that wear one name another hairstyle. Extras elsewhere in the list are
            // placed in the space of the bone they name, so the same ball serves either hand.
            Robe = Paper,
            Trim = Color.Hex(0x9FC6DE),
            Accent = Teal,
            Sleeves = Sleeves.Short,
            Hem = Hem.Jacket,
        },
        new()
        {
            Robe = Color.Hex(0x3F8FE0),
            Hair = Hair.Short,
            Hat = Hat.Headband,
        },
        new()
        {
            Robe = Color.Hex(0xFF9526),
            Trim = Crimson,
            Accent = Crimson,
            Trousers = Clay,
            Hair = Hair.Bald,
            Sleeves = Sleeves.Wide,
            Stern = true,
            Extras = [(Bone.Chest, Trinkets.Beads(Wood))],
        },
        new()
        {
            Robe = Color.Hex(0x2FB67C),
            Accent = Gold,
            Hair = Hair.Ponytail,
            HairColor = HairColors.Brown,
            Scarf = Paper,
        },
        new()
        {
            Robe = Red,
            Trim = Gold,
            Hair = Hair.Short,
            Hat = Hat.Helmet,
            Pauldrons = Steel,
            Stern = true,
            Girth = 1.1f,
        },
        new()
        {
            Robe = Color.Hex(0x3B3550),
            Trim = Gold,
            Trousers = Crimson,
            Skin = Tanned,
            Hair = Hair.Spiky,
            HairColor = HairColors.Auburn,
            Sleeves = Sleeves.Bare,
            Hem = Hem.Jacket,
            Stern = true,
            Girth = 1.15f,
            Extras = [(Bone.LeftHand, Ball(0.22f, Gold, 7)), (Bone.RightHand, Ball(0.22f, Gold, 7))],
        },
        new()
        {
            Robe = Plum,
            Accent = Indigo,
            Hair = Hair.Short,
            Hat = Hat.Conical,
            Cape = Indigo,
            Stern = true,
            Extras = [(Bone.Chest, Trinkets.SwordOnBack.Paired())],
        },
        new()
        {
            Robe = Color.Hex(0xFFD21F),
            Trim = HairColors.Black,
            Trousers = Red,
            Hair = Hair.TwinBuns,
            Sleeves = Sleeves.Short,
            Hem = Hem.Jacket,
            Scarf = Red,
            Extras = [(Bone.LeftShin, Trinkets.Greave), (Bone.RightShin, Trinkets.Greave)],
        },
        new()
        {
            Robe = Color.Hex(0x4059C9),
            Trim = Paper,
            Accent = Gold,
            Hair = Hair.Long,
            HairColor = HairColors.White,
            Hat = Hat.Coronet,
            Sleeves = Sleeves.Wide,
            Hem = Hem.Gown,
            Extras = [(Bone.Chest, Trinkets.Halo(Color.Hex(0x9FEBFF)))],
        },
        new()
        {
            Robe = Color.Hex(0x3B3550),
            Trim = Gold,
            Hair = Hair.Mane,
            HairColor = Color.Hex(0xFFB13A),
            Hat = Hat.Plumes,
            Cape = Red,
            Pauldrons = Gold,
            Stern = true,
            Girth = 1.15f,
        },
    ];
}
