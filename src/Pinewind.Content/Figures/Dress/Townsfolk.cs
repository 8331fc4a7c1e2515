/*
 * Holds the wardrobe of the school's people as static data, which Staff, PeopleTemplates and
 * ReviewAvatars look up by position, so the order of an array is part of its contract. Applicants,
 * clerks, examiners and the sparring partner are written out in full. The trainers are derived:
 * each row of Masters passes through Master twice, once for the plain look and once for the epic
 * one, and the results fill Trainers and EpicTrainers at the same index. Static fields are
 * initialised from top to bottom, so Masters has to stand above both of those arrays.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>Everybody at the school who is not a student.</summary>
public static class Townsfolk
{
    /// <summary>
    /// PeopleTemplates.NewApplicant dresses one figure in all of these and keeps the bodies in this
    /// order, so an index here is also an index into Npc.objCharacters. An added outfit becomes one
    /// more hidden body on every pooled applicant.
    /// </summary>
    public static readonly Outfit[] Applicants =
    [
        new()
        {
            // Index 0 does double duty: ReviewAvatars draws the applicant's portrait from it, so
            // putting another outfit first changes that picture too.
            Robe = Color.Hex(0xB98A5A),
            Accent = Straw,
            Hat = Hat.Conical,
            Hair = Hair.Short,
            Sleeves = Sleeves.Short,
            Hem = Hem.Jacket,
        },
        new()
        {
            Robe = Color.Hex(0xF49AB5),
            Accent = DeepBlossom,
            Hair = Hair.TwinBuns,
            Hem = Hem.Gown,
        },
        new()
        {
            Robe = Color.Hex(0x8FB9CF),
            Accent = Indigo,
            Hat = Hat.Scholar,
            Sleeves = Sleeves.Wide,
            Hem = Hem.Gown,
        },
        new()
        {
            Robe = Color.Hex(0x93AE5E),
            Accent = Clay,
            Hat = Hat.Kerchief,
            Hair = Hair.Short,
            Girth = 1.25f,
            Sleeves = Sleeves.Bare,
        },
        new()
        {
            Robe = Color.Hex(0xE9B95C),
            Accent = Teal,
            Hair = Hair.Braid,
            HairColor = HairColors.Brown,
        },
        new()
        {
            Robe = Color.Hex(0xB59AD6),
            Accent = Plum,
            Trim = Gold,
            Hat = Hat.Skullcap,
            Hair = Hair.Braid,
            Girth = 1.15f,
        },
    ];

    /// <summary>
    /// Staff.Clerk takes its variant modulo the length, so with three outfits variant 4 gives index
    /// 1. Adding or removing one is allowed, but it changes who stands at the desks whose variant
    /// is 3 or more.
    /// </summary>
    public static readonly Outfit[] Clerks =
    [
        new()
        {
            // Variants 0, 3, 6 and so on wear this one.
            Robe = Teal,
            Accent = Gold,
            Hat = Hat.Official,
            Beard = Beard.Goatee,
            Sleeves = Sleeves.Wide,
            Hem = Hem.Gown,
        },
        new()
        {
            Robe = DeepBlossom,
            Accent = Gold,
            Hair = Hair.Long,
            Hat = Hat.Coronet,
            Sleeves = Sleeves.Wide,
            Hem = Hem.Gown,
        },
        new()
        {
            Robe = Blue,
            Accent = Indigo,
            Trim = Gold,
            Hat = Hat.Skullcap,
            Hair = Hair.Braid,
            Beard = Beard.Moustache,
            Hem = Hem.Gown,
            Girth = 1.3f,
        },
    ];

    /// <summary>
    /// Staff.Examiner indexes this directly, without wrapping: 0 and 1 are for the arenas, 2 to 4
    /// for the exam rooms, and 5 would throw. Staff.Phantoms takes the last entry for its figures,
    /// so an outfit appended here would also change the phantoms.
    /// </summary>
    public static readonly Outfit[] Examiners =
    [
        new()
        {
            // The first arena's examiner. Reordering these entries moves people between rooms
            // without any error.
            Robe = Color.Hex(0x7CC8E8),
            Accent = Indigo,
            HairColor = HairColors.Grey,
            Beard = Beard.Goatee,
            Hat = Hat.Coronet,
            Sleeves = Sleeves.Wide,
            Stern = true,
        },
        new()
        {
            Robe = Crimson,
            Trim = Gold,
            Accent = Jade,
            Hair = Hair.Long,
            Hat = Hat.Plumes,
            Beard = Beard.Flowing,
            Pauldrons = Gold,
            Cape = Indigo,
            Stern = true,
            Girth = 1.2f,
        },
        new()
        {
            Robe = HairColors.Black,
            Trim = Gold,
            Accent = Gold,
            Trousers = Gold,
            Hair = Hair.Braid,
            Hat = Hat.Headband,
            Sleeves = Sleeves.Bare,
            Hem = Hem.Jacket,
            Stern = true,
        },
        new()
        {
            Robe = Paper,
            Trim = Gold,
            Accent = Red,
            Skin = Color.Hex(0xD99A62),
            Hair = Hair.Bald,
            Sleeves = Sleeves.Bare,
            Stern = true,
            Girth = 1.3f,
            Extras = [(Bone.Chest, Trinkets.Beads(Crimson))],
        },
        new()
        {
            Robe = Plum,
            Trim = Gold,
            Accent = Gold,
            Hair = Hair.Mane,
            HairColor = HairColors.White,
            Beard = Beard.Bushy,
            Cape = Crimson,
            Stern = true,
            Girth = 1.3f,
        },
    ];

    /// <summary>
    /// A single outfit rather than an array, so no index or order depends on it.
    /// </summary>
    public static readonly Outfit SparringPartner = new()
    {
        Robe = Slate,
        Trim = Iron,
        Accent = Amber,
        Hair = Hair.Short,
        Hat = Hat.Kerchief,
        Beard = Beard.Moustache,
        Sleeves = Sleeves.Bare,
        Hem = Hem.Jacket,
        Stern = true,
        Girth = 1.25f,
    };

    /// <summary>A trainer for each of the fourteen halls, in the halls' order.</summary>
    private static readonly (
        Color Robe,
        Hair Hair,
        Color HairColor,
        Hat Hat,
        Hat EpicHat,
        Beard Beard,
        Sleeves Sleeves,
        float Girth
    )[] Masters =
    [
        (Coral, Hair.Topknot, HairColors.White, Hat.None, Hat.Coronet, Beard.Flowing, Sleeves.Wide, 1),
        (DeepBlossom, Hair.Long, HairColors.Black, Hat.Coronet, Hat.Plumes, Beard.None, Sleeves.Wide, 0.95f),
        (Clay, Hair.Bald, HairColors.Black, Hat.None, Hat.Headband, Beard.Bushy, Sleeves.Bare, 1.45f),
        (DeepLeaf, Hair.Ponytail, HairColors.Auburn, Hat.Headband, Hat.Plumes, Beard.None, Sleeves.Bound, 0.95f),
        (Teal, Hair.Braid, HairColors.Grey, Hat.Skullcap, Hat.Official, Beard.Moustache, Sleeves.Short, 1.25f),
        (Iron, Hair.Spiky, HairColors.Black, Hat.Headband, Hat.Plumes, Beard.Bushy, Sleeves.Bare, 1.4f),
        (Amber, Hair.Bald, HairColors.White, Hat.None, Hat.Conical, Beard.Flowing, Sleeves.Wide, 1.15f),
        (Indigo, Hair.Long, HairColors.Black, Hat.Kerchief, Hat.Helmet, Beard.Flowing, Sleeves.Bound, 1.2f),
        (Water, Hair.TwinBuns, HairColors.White, Hat.None, Hat.Plumes, Beard.None, Sleeves.Wide, 0.9f),
        (Jade, Hair.Topknot, HairColors.Grey, Hat.Scholar, Hat.Official, Beard.Goatee, Sleeves.Wide, 1),
        (Plum, Hair.Long, HairColors.Black, Hat.Conical, Hat.Plumes, Beard.None, Sleeves.Bound, 0.95f),
        (Red, Hair.Braid, HairColors.Brown, Hat.Kerchief, Hat.Helmet, Beard.Moustache, Sleeves.Short, 1.1f),
        (Blue, Hair.Long, HairColors.White, Hat.Coronet, Hat.Plumes, Beard.Flowing, Sleeves.Wide, 1),
        (Crimson, Hair.Mane, HairColors.Auburn, Hat.None, Hat.Plumes, Beard.Bushy, Sleeves.Bare, 1.45f),
    ];

    /// <summary>
    /// Select's index is passed on in place of the row, so Trainers[i], EpicTrainers[i] and
    /// Masters[i] describe the same person. Staff.OutfitOf finds i as the hall's position in
    /// Staff.Halls. If this field were moved above Masters, Select would receive null and the type
    /// would fail to initialise.
    /// </summary>
    public static readonly Outfit[] Trainers = [.. Masters.Select((_, i) => Master(i, isEpic: false))];

    /// <summary>The masters hired at the office wear gold, a cape and pennants.</summary>
    public static readonly Outfit[] EpicTrainers = [.. Masters.Select((_, i) => Master(i, isEpic: true))];

    /// <summary>
    /// Turns one row of Masters into an outfit. Hair, beard, sleeves and girth are the same in both
    /// versions, which keeps a master recognisable; colours, hat and additions depend on isEpic.
    /// </summary>
    private static Outfit Master(int index, bool isEpic)
    {
        // Valid for 0 to 13, one for each row; anything else throws.
        var master = Masters[index];
        // The row's colour changes its role. For row 0, the plain trainer has a Coral robe, Paper
        // trim and a darkened Coral accent, and no hat. The epic one has a Paper robe with Gold
        // trim, and Coral moves to the accent, cape and pennants, under a Coronet. Stern follows
        // from the beard, so rows 1, 3, 8 and 10, which have Beard.None, are not stern. A null
        // Cape or Pauldrons and an empty Extras mean that the plain trainer has none.
        return new()
        {
            Robe = isEpic ? Paper : master.Robe,
            Trim = isEpic ? Gold : Paper,
            Accent = isEpic ? master.Robe : master.Robe.Darker(0.45f),
            Hair = master.Hair,
            HairColor = master.HairColor,
            Hat = isEpic ? master.EpicHat : master.Hat,
            Beard = master.Beard,
            Sleeves = master.Sleeves,
            Hem = Hem.Gown,
            Girth = master.Girth,
            Stern = master.Beard != Beard.None,
            Cape = isEpic ? master.Robe : null,
            Pauldrons = isEpic ? Gold : null,
            Extras = isEpic ? [(Bone.Chest, Trinkets.Pennants(master.Robe))] : [],
        };
    }
}
