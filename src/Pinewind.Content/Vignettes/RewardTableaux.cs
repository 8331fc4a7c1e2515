/*
 * Registers ten tableaux as assets and holds what their scenes share: map styles, outfits,
 * particle emitters and a paved court. Register lists the tableaux and hands the library a
 * function for each, which builds the stage and moves it to its own spot. The emitters all come
 * from Falling, Twinkles or Halo, and a scene adjusts one through a with expression, which leaves
 * the others as they were.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The pictures of the offers, the gift house, the fortune teller and the mystery shop.</summary>
internal sealed partial class RewardTableaux : IAssetSource
{
    private static readonly MapStyle Valley = MapStyle.Spring,
        Mountain = MapStyle.Winter;

    private static readonly Outfit Merchant = new()
    {
        Robe = Plum,
        Trim = Gold,
        Accent = Crimson,
        Hat = Hat.Skullcap,
        Beard = Beard.Moustache,
        Sleeves = Sleeves.Wide,
        Hem = Hem.Gown,
        Girth = 1.5f,
    };

    private static readonly Outfit Seer = new()
    {
        Robe = Indigo,
        Trim = Gold,
        Accent = Gold,
        HairColor = HairColors.White,
        Hat = Hat.Coronet,
        Beard = Beard.Flowing,
        Sleeves = Sleeves.Wide,
        Hem = Hem.Gown,
    };

    private static readonly Outfit Wanderer = new()
    {
        Robe = Plum,
        Trim = Gold,
        Accent = Straw,
        Hat = Hat.Conical,
        Beard = Beard.Goatee,
        HairColor = HairColors.Grey,
        Scarf = Red,
        Cape = Indigo,
        Sleeves = Sleeves.Wide,
    };

    private static Emitter Petals => Falling(ParticleShape.Leaf, 14, Blossom, DeepBlossom) with { Size = 0.2f };

    private static Emitter Snowfall => Falling(ParticleShape.Dot, 40, Color.White);

    /// <summary>
    /// At z = -6 they hang behind the props yet before the hills, and are about half the usual size
    /// of a twinkle.
    /// </summary>
    private static Emitter Stars => Twinkles(new(0, 3.2f, -6), new(11, 2, 0), 26) with { Size = 0.28f };

    public void Register(AssetLibrary assets)
    {
        // The order sets the places, from x = 600 for the first to 1140 for the tenth. An entry
        // put in the middle shifts those after it by 60.
        Tableau[] all =
        [
            Patron,
            Neighbours,
            LuckyStar,
            TreasureBowl,
            Market,
            MoneyTree,
            Salute,
            GiftHouse,
            FortuneTeller,
            Pedlar,
        ];
        // Several may be on show at once, so each has a place of its own.
        foreach (var (index, tableau) in all.Index())
            assets.Add(Vignette.Prefix + tableau.Name, () => tableau.Build().Placed(new(600 + 60 * index, 0, -600)));
    }

    /// <summary>
    /// The delay is minus one life, so the stream starts a whole life early. At speed 0.9 for 4
    /// seconds a particle sinks about 3.6 units, nearly the height at which it starts.
    /// </summary>
    private static Emitter Falling(ParticleShape shape, int count, params Color[] colors) =>
        new(shape, colors)
        {
            Count = count,
            Stream = true,
            Delay = -4,
            Life = 4,
            Origin = new(0, 4, 1),
            Area = new(11, 4, 4),
            Direction = -Vector3.UnitY,
            Spread = 20,
            Speed = 0.9f,
            Sway = 0.25f,
            Spin = 120,
            Size = 0.13f,
        };

    /// <summary>
    /// Here too the negative delay outlasts the life, 2 against 1.4.
    /// </summary>
    private static Emitter Twinkles(Vector3 around, Vector3 area, int count) =>
        new(ParticleShape.Sparkle, Color.White, Gold.Lighter(0.4f))
        {
            Count = count,
            Stream = true,
            Delay = -2,
            Life = 1.4f,
            Origin = around,
            Area = area,
            Size = 0.55f,
            Growth = 0.2f,
        };

    private static Emitter Halo(Vector3 around, float size) =>
        new(ParticleShape.Glow, Gold.WithAlpha(0.5f))
        {
            Count = 3,
            Stream = true,
            Delay = -3,
            Life = 3,
            Origin = around,
            Size = size,
            Variety = 0,
        };

    /// <summary>
    /// Lies at y = 0, just above the ground that Tableau.Build lays at -0.03, so the two surfaces
    /// do not fight for the same depth.
    /// </summary>
    private static Model Court(MapStyle style) => Floors.Flags(16, 8, style.Paving, style.Grout).At(0, 0, 1.2f);
}
