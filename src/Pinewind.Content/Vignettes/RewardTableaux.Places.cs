/*
 * Lays out four scenes as Tableau values, each holding a sky, a function that groups the props,
 * the figures and the particle effects. Reading a property makes a new value, but its props are
 * modelled when that function runs, which Tableau.Build arranges. The property's own name goes in
 * through nameof and ends the asset's key in Register, so renaming a scene renames its asset.
 * Props are scaled before they are moved, so the numbers in At stay in units of the stage.
 */
using static Pinewind.Content.Gestures;
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

internal sealed partial class RewardTableaux
{
    /// <summary>
    /// The row mirrors about the trainer in the middle: 3.6 with turn -14 answers -3.6 with turn
    /// 14, and 1.9 with -8 answers -1.9 with 8. Move both of a pair to keep it even.
    /// </summary>
    private static Tableau Salute =>
        new(
            nameof(Salute),
            Sky.Day,
            () =>
                Group(
                    Court(Valley),
                    Valley.House(11, 4, Amber, storeys: 2).Scaled(0.42f).At(0, 0, -4.8f),
                    Valley.BlossomTree(5, 14).Scaled(0.66f).At(4.1f, 0, -3.4f).Paired()
                ),
            new(Ranks.Outfits[0], Waving(0.8f), 3.6f, 0.8f, -14),
            new(Ranks.Outfits[2], Bowing(2.7f), 1.9f, 1.4f, -8),
            new(Townsfolk.Trainers[0], Bowing(3.2f), 0, 2, 0, 1.2f),
            new(Ranks.Outfits[1], Bowing(2.9f), -1.9f, 1.4f, 8),
            new(Ranks.Outfits[4], Cheering(0.8f), -3.6f, 0.8f, 14)
        )
        {
            Effects = [Petals],
        };

    /// <summary>The boxes stand on the carpet in the foreground.</summary>
    private static Tableau GiftHouse =>
        new(
            nameof(GiftHouse),
            Sky.Day,
            () =>
                Group(
                    Court(Valley),
                    Furnishings.Rug(9.4f, 5.6f, Crimson, Gold).At(0, 0.02f, -0.2f),
                    MapStyle.Spring.GiftHouse().Scaled(0.9f).At(0, 0, -5.6f),
                    Valley.BlossomTree(2, 14).Scaled(0.8f).At(4, 0, -5).Paired(),
                    Ornaments.Bunting(8).Scaled(0.7f).At(2.7f, 7.2f, -1).Paired()
                )
        )
        {
            // Ignoring the camera's tilt, the view ends at 2 * 4.2 - 0.85 = 7.55, which takes in
            // the bunting at 7.2. The default of 2.9 would end at 4.95.
            Size = 4.2f,
            Effects = [Petals],
        };

    /// <summary>
    /// The glowing disc stands behind the ground's far edge at z = -6.5 but before the hills. The
    /// table's height of 0.75 is repeated in the scrolls and the censer, which would float or sink
    /// if it changed alone.
    /// </summary>
    private static Tableau FortuneTeller =>
        new(
            nameof(FortuneTeller),
            Sky.Dusk,
            () =>
                Group(
                    Floors.Medallion(3.9f, Paving, Grout).At(0, 0, 0.6f),
                    Disc(1.7f, Color.Hex(0xFFEDB8), 32).Turned(pitch: 90).Glowing().At(0, 1.7f, -7),
                    Ornaments.Banner(Indigo, Devices.Moon).Scaled(0.8f).At(2.9f, 0, -1.4f).Paired(),
                    Valley.Pine(3, 14).Scaled(0.66f).At(4.8f, 0, -4.6f),
                    Valley.Bamboo(2).Scaled(0.6f).At(-4.6f, 0, -4),
                    Group(
                            Furnishings.Table(3.4f, 1, Wood, Crimson, 0.75f),
                            Furnishings.Scrolls.At(1.1f, 0.75f, 0),
                            Gear.Censer.Scaled(0.6f).At(-1.15f, 0.75f, 0)
                        )
                        .At(0, 0, 2.2f),
                    Ornaments.StoneLantern.Scaled(0.7f).At(4.2f, 0, 2).Paired()
                ),
            new Mime(Seer, Offering(0.5f), 0, 0.6f, 0, 1.35f) { InHand = Sticks.At(-0.5f, -0.1f, 0.1f) }
        )
        {
            Effects = [Stars, Twinkles(new(0, 2.4f, 2), new(3.6f, 2.4f, 0), 6)],
        };

    /// <summary>
    /// The hoards lie at the chest's rim, 0.8 high, and share its group, so scaling and turning
    /// keep them in place.
    /// </summary>
    private static Tableau Pedlar =>
        new(
            nameof(Pedlar),
            Sky.Night,
            () =>
                Group(
                    Furnishings.Rug(7.6f, 4.4f, Crimson, Gold).At(0.6f, 0, 0.6f),
                    Clutter.Stall(Plum, Gold).Scaled(0.95f).At(-1.9f, 0, -2.2f),
                    Gear.Rack(Armoury.Halberd, 3, Wood).Scaled(0.85f).At(3, 0, -1.6f),
                    Ornaments.LanternPost.Scaled(0.75f).At(4.9f, 0, -0.6f),
                    Valley.Pine(8, 14).Scaled(0.6f).At(-5, 0, -4.6f),
                    Group(Treasures.Chest(Teal, Gold, 105), Treasures.Hoard(0.55f, 7).At(0.3f, 0.8f, 0).Paired())
                        .Scaled(0.8f)
                        .Turned(-18)
                        .At(2.7f, 0, 1.6f),
                    Ornaments.Vase(Blue).Scaled(0.7f).At(-1.4f, 0, 1.8f),
                    Armoury.Gourd.At(-2.2f, 0, 2.2f)
                ),
            new Mime(Wanderer, Presenting(2.2f), 0.4f, 1.4f, 8, 1.25f)
        )
        {
            // This smaller size lowers the top of the view from 4.95 to 3.95, so the stars come
            // down by the same one unit, from 3.2 to 2.2.
            Size = 2.4f,
            Effects = [Stars with { Origin = new(0, 2.2f, -6) }, Twinkles(new(2.7f, 1.2f, 2.4f), new(1.6f, 1, 0), 4)],
        };

    /// <summary>The cup from which a fortune is shaken.</summary>
    private static Model Sticks =>
        Group(
            Cylinder(0.17f, 0.45f, Red, 12),
            Torus(0.17f, 0.03f, Gold).Up(0.45f),
            Group(Rod(default, new(0, 0.75f, 0.17f), 0.028f, Straw), Ball(0.045f, Red, 6).At(0, 0.75f, 0.17f)).Ring(7)
        );
}
