/*
 * Composes the models of the landmarks that stand out on the map, each built on y = 0 because
 * Landmarks lifts the finished model to ground level. Those that take a MapStyle get from it their
 * stone, water and ground colours or the snow on their roof, and GreatHall takes the whole plot
 * because its size follows it. The vending machine adds 0 to 8 to its first product and asks
 * Snacks for each, so it shows nine successive enum values. The private parts at the end are
 * shared out among the landmarks: Bow, for one, ties up the gift house, the horn and the presents.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>
/// Measures in here lean on one another, so move them together. GreatHall's front railings are
/// Width / 2 - 3.2 long and Width / 2 + 2.6 apart, which keeps an opening of 5.8 at any width and
/// ends them at Width / 2 - 0.3, where the side railings run; the plot has to be wider than 6.4 for
/// them to have any length. The fountain's jets leave the upper bowl at 1.75 and fall by 1.2 to
/// 0.55, just under the lower water at 0.58.
/// </summary>
internal static class LandmarkModels
{
    /// <summary>A lacquered cabinet of snacks, worked by a crank.</summary>
    public static Model VendingMachine(this MapStyle style, VendingMachineProductID first) =>
        Group(
            Bevelled(3.8f, 0.3f, 2.5f, Stone),
            Bevelled(3, 3.7f, 1.2f, Red, 0.1f).At(0, 0.3f, -0.3f),
            Bevelled(3, 1.1f, 1.9f, Red, 0.1f).At(0, 0.3f, 0.05f),
            Group(Box(1.5f, 0.55f, 0.06f, Gold), Box(1.3f, 0.38f, 0.1f, Ink).Up(0.08f)).At(0.4f, 0.55f, 1),
            Coin.Scaled(0.6f).At(-0.9f, 0.85f, 1),
            Joinery.Panel(2.7f, 2.3f, Gold.Lighter(0.6f)).Glowing(0.7f).At(0, 1.4f, 0.32f),
            Repeat(
                3,
                shelf =>
                    Group(
                            Box(2.8f, 0.07f, 0.6f, Gold),
                            Repeat(3, i => Snacks.Of(first + shelf * 3 + i).Scaled(0.62f).At(0.85f * (i - 1), 0.07f, 0))
                        )
                        .At(0, 1.38f + 0.76f * shelf, 0.65f)
            ),
            Box(0.16f, 2.6f, 0.16f, Crimson).Row(2, x: 2.84f).At(0, 1.4f, 0.9f),
            Group(
                    Torus(0.45f, 0.07f, Gold, 10),
                    Box(0.07f, 0.07f, 1.1f, Gold).Ring(4).Turned(20),
                    Cylinder(0.1f, 0.4f, Wood, 6).At(0, 0, 0.45f)
                )
                .Turned(roll: 90)
                .At(-1.58f, 2.3f, -0.3f),
            Roofs.Hipped(3.9f, 2.3f, 1, Teal, Gold, style.IsSnowy).At(0, 4.1f, -0.15f)
        );

    /// <summary>A lotus in a stone basin, under a rock from which the water comes.</summary>
    public static Model Fountain(this MapStyle style) =>
        Group(
            Cylinder(3.5f, 0.2f, style.Stone.Darker(0.1f), 8).Turned(22.5f),
            Lathe(style.Stone.Lighter(0.4f), 8, (3.1f, 0.2f), (3.1f, 0.8f), (2.7f, 0.8f), (2.7f, 0.4f)).Turned(22.5f),
            Group(Box(0.36f, 1.05f, 0.36f, style.Stone), Ball(0.2f, Jade, 6).Up(1.2f)).Ring(8, 2.92f).Turned(22.5f),
            Group(
                    Disc(2.75f, style.Water.Deep, 16).Painted((at, _) => style.Water.At(1 - at.Length() / 3.2f)),
                    Disc(1.75f, Paper, 20, 1.66f).Up(0.02f)
                )
                .Glowing(0.35f)
                .Up(0.58f),
            Lathe(
                style.Stone.Lighter(0.4f),
                12,
                (0.6f, 0.5f),
                (0.3f, 0.9f),
                (0.35f, 1.3f),
                (1.35f, 1.75f),
                (1.2f, 1.75f)
            ),
            Disc(1.25f, style.Water.Bright, 12).Glowing(0.4f).Up(1.72f),
            Tube(5, t => new(0, 1.75f - 1.2f * t * t, 1.25f + 0.5f * t), _ => 0.08f, style.Water.Bright)
                .Glowing(0.5f)
                .Ring(8),
            Repeat(
                    2,
                    tier =>
                        Ball(0.24f, DeepBlossom, 6)
                            .Gradient(DeepBlossom, Paper)
                            .Scaled(1.1f, 2, 0.45f)
                            .Up(0.42f)
                            .Turned(pitch: 62 - 32 * tier)
                            .Ring(7, 0.12f)
                            .Turned(25 * tier)
                )
                .Up(1.8f),
            Ball(0.4f, Water.Lighter(0.45f)).Glowing(0.8f).Up(2.85f),
            Group(Disc(0.3f, DeepLeaf, 8), Ball(0.12f, Blossom, 5).Up(0.08f)).Ring(5, 2.25f).Up(0.62f)
        );

    /// <summary>An old golden tree, hung with peaches and with the ribbons of those who wished on it.</summary>
    public static Model SageTree(this MapStyle style)
    {
        // Trees.Sunlit lays these two tones over every crown, in place of the plain gold that the
        // balls are made with.
        Shades leaves = new(0xE8892A, 0xFFE266);
        // Where the seven crowns sit, and also where their branches end. The order matters: the
        // index turns the leaves, peaches and ribbons so that no two crowns look alike, and the
        // first, which is the highest, goes without ribbons.
        Vector3[] crowns =
        [
            new(0, 8.2f, 0),
            new(-2.2f, 5.7f, -2),
            new(2.1f, 5.4f, 2.1f),
            new(-0.5f, 7, -1.9f),
            new(1.7f, 6.9f, 0.4f),
            new(-1.3f, 6.6f, 0.4f),
            new(0.1f, 6.3f, 1.6f),
        ];
        // The parts are fitted to the curve of the trunk, which sways by 0.35 along x while it
        // rises from 0.3 to 5.8 and thins from 1.05 to 0.45. At height 2, t is about 0.31, so the
        // trunk is at x = 0.33 with a radius near 0.76; that is why the red band sits at x = 0.33
        // with a radius of 0.88. At height 3 the sway is almost back to zero, so the branches can
        // start from (0, 3, 0) inside the wood. Change the curve and both have to follow.
        return Group(
            Lathe(style.Stone, 14, (3.4f, 0), (3.3f, 0.55f), (2.9f, 0.55f), (2.9f, 0.4f)),
            Disc(2.95f, style.Ground.Deep, 14).Up(0.45f),
            Tube(
                8,
                t => new(0.35f * float.SinPi(2 * t), 0.3f + 5.5f * t, 0),
                t => 1.05f - 1.1f * t + 0.5f * t * t,
                Wood,
                8
            ),
            Capsule(new(0, 1, 0.5f), new(0.3f, 0.45f, 1.8f), 0.4f, Wood, 0.14f, 6).Ring(5),
            Group(Torus(0.88f, 0.12f, Red), Box(0.2f, 0.55f, 0.05f, Paper).Ring(7, 1).Up(-0.6f)).At(0.33f, 2, 0),
            Group(
                crowns.Select(
                    (crown, i) =>
                        Group(
                            Capsule(new(0, 3, 0), crown, 0.36f, Wood, 0.18f, 6),
                            Group(
                                    Trees.Sunlit(
                                        Group(
                                                Ball(1.3f, Gold),
                                                Ball(0.8f, Gold, 8).Ring(6, 1.1f).Turned(i * 40).Up(-0.25f)
                                            )
                                            .Scaled(1, 0.75f, 1),
                                        leaves,
                                        -0.9f,
                                        1.1f
                                    ),
                                    Peach.Ring(4, 1.85f).Turned(i * 55).Up(-0.35f),
                                    Box(0.14f, 1.1f, 0.03f, Red).Ring(4, 1.5f).Turned(i * 30).Up(-1.8f).When(i > 0)
                                )
                                .At(crown)
                        )
                )
            ),
            Ornaments.Censer(Bronze).Scaled(0.6f).At(-1.5f, 0.45f, 1.7f),
            Repeat(4, i => style.FlowerPatch(i).At(0, 0.45f, 2.1f).Turned(20 + 75 * i))
        );
    }

    /// <summary>A kiosk that is itself tied up like a present.</summary>
    public static Model GiftHouse(this MapStyle style) =>
        Group(
            Bevelled(4.4f, 0.3f, 4.4f, Stone),
            Group(
                    Bevelled(2.7f, 2.7f, 2.7f, Red, 0.1f),
                    Box(0.55f, 2.7f, 2.78f, Gold).Turned(90),
                    Joinery.Doors(1.2f, 1.7f, Gold).At(0, 0, 1.36f),
                    Ornaments.Lantern.Scaled(0.8f).Row(2, x: 3).At(0, 2.6f, 1.6f),
                    Roofs.Hipped(3.9f, 3.9f, 1.3f, DeepBlossom, Gold, style.IsSnowy).Up(2.6f),
                    Bow(Gold).Scaled(3).Turned(-42).Up(4)
                )
                .At(0.35f, 0.3f, -0.35f),
            Present(Teal, 0.95f).Turned(15).At(-1.6f, 0.3f, 0.6f),
            Present(Amber, 0.6f).Turned(-20).At(-1.6f, 0.3f, 1.65f),
            Present(Plum, 0.7f).Turned(30).At(-1.6f, 0.3f, -0.7f),
            Present(Blue, 0.7f).Turned(10).At(1.6f, 0.3f, 1.6f)
        );

    /// <summary>
    /// Takes no MapStyle, as nothing in it varies with the map. The bell is two lathes that meet at
    /// the rim, radius 1 and height 1.15: one goes up the outside, the other back down the inside
    /// to close the throat, and a torus covers the seam. The stretch comes before the turn, so it
    /// lengthens the horn along its own axis, not along the world's.
    /// </summary>
    public static Model Horn =>
        Group(
            Cylinder(1.4f, 0.3f, Stone, 8),
            Joinery.Pillar(2.6f, Red, 0.2f).Up(0.3f),
            Group(
                    Lathe(Gold, 14, (0.16f, -1.2f), (0.1f, -1), (0.2f, 0), (0.45f, 0.7f), (1, 1.15f)),
                    Lathe(Gold, 14, (1, 1.15f), (0.4f, 0.75f), (0, 0.5f)).Gradient(Crimson, Gold).Glowing(0.6f),
                    Torus(1, 0.09f, Gold).Up(1.15f),
                    Torus(0.22f, 0.09f, Red, 8)
                )
                .Scaled(1.15f, 1.35f, 1.15f)
                .Turned(22, 74)
                .Up(3.1f),
            Bow(Red).Scaled(1.4f).Turned(-42).At(-0.2f, 2.3f, 0.2f),
            Clutter.Signboard.Scaled(0.6f).Turned(-42).At(-0.55f, 0.3f, 0.6f)
        );

    /// <summary>The headmaster's house, under the only golden roof.</summary>
    public static Model GreatHall(Plot plot) =>
        Group(
            plot.Style.Plinth(plot.Width, plot.Depth),
            Group(
                    plot.Style.House(plot.Width - 3.4f, plot.Depth - 4.2f, Amber, storeys: 2, storeyHeight: 3.6f)
                        .At(0, 0, -0.8f),
                    Joinery.Plaque(2.4f, Indigo).At(0, 2.85f, plot.Depth / 2 - 2.7f),
                    Ornaments.Lion(Gold).Row(2, x: 4).At(0, 0, plot.Depth / 2 - 0.9f),
                    Joinery
                        .Railing(plot.Width / 2 - 3.2f, Paper, Gold)
                        .Row(2, x: plot.Width / 2 + 2.6f)
                        .At(0, 0, plot.Depth / 2 - 0.3f),
                    Joinery.Railing(plot.Depth - 0.6f, Paper, Gold).Turned(90).Row(2, x: plot.Width - 0.6f)
                )
                .Up(0.55f)
        );

    /// <summary>
    /// The ink square is 0.12 thick against 0.1 for the gold, so it stands out by 0.02 on the face
    /// that the pitch turns towards +z, where the customer sees it.
    /// </summary>
    private static Model Coin => Group(Cylinder(0.5f, 0.1f, Gold, 12), Box(0.3f, 0.12f, 0.3f, Ink)).Turned(pitch: 90);

    /// <summary>
    /// The cone sits on the ball as the fruit's tip. The gradient comes after the grouping and so
    /// runs over both as one.
    /// </summary>
    private static Model Peach =>
        Group(Ball(0.3f, Blossom, 8), Cone(0.2f, 0.25f, Blossom, sides: 6).Up(0.18f))
            .Gradient(Blossom, Red)
            .Glowing(0.3f);

    /// <summary>
    /// One loop is moved out by 0.2 and only then rolled, so it swings up around the knot instead
    /// of tilting in place; Paired then gives the other side its mirror image. The loops reach
    /// nearly 0.5 to either side, about the width of an unscaled present, and the other users scale
    /// the bow up.
    /// </summary>
    private static Model Bow(Color ribbon) =>
        Group(
            Torus(0.16f, 0.055f, ribbon, 8)
                .Scaled(1.3f, 1.6f, 0.8f)
                .Turned(pitch: 90)
                .At(0.2f, 0, 0)
                .Turned(roll: 25)
                .Paired(),
            Ball(0.09f, ribbon, 6)
        );

    /// <summary>
    /// Built around a box one unit wide and scaled last, so size is the width of the box and the
    /// ribbon and bow keep their proportions. The ribbons are 1.13 long and 0.92 high to show
    /// outside the lid, which is 1.1 wide and ends at 0.9. The bow's knot, centred at 1 with a
    /// radius of 0.09, just touches the ribbon.
    /// </summary>
    private static Model Present(Color paper, float size) =>
        Group(
                Box(1, 0.85f, 1, paper),
                Box(1.1f, 0.2f, 1.1f, paper.Lighter()).Up(0.7f),
                Box(0.2f, 0.92f, 1.13f, Paper),
                Box(1.13f, 0.92f, 0.2f, Paper),
                Bow(Paper).Up(1)
            )
            .Scaled(size);
}
