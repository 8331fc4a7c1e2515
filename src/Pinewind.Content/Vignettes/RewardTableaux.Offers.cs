/*
 * Describes six scenes that picture offers, from a patron's chest to a money tree. Each is a
 * property that makes a new Tableau from its own name, a sky, a function that builds the set, and
 * a cast; the effects follow in the initializer. As nameof supplies the scene's name, renaming a
 * property renames the scene too. In the sets the backdrop lies at negative z and the cast and
 * treasure at positive z, nearer the viewer. Positions of effects are plain numbers that repeat
 * those of the props, so both must be moved together.
 */
using static Pinewind.Content.Gestures;
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

internal sealed partial class RewardTableaux
{
    /// <summary>
    /// Chest and gold are grouped before they are scaled and moved, so the gold stays inside. Its
    /// two heaps, 0.3 off the centre and 0.8 up, end about 0.35 off and 0.92 up after the scale of
    /// 1.15. At has to come before Paired, as the mirror image of a heap on the centre line would
    /// coincide with it.
    /// </summary>
    private static Tableau Patron =>
        new(
            nameof(Patron),
            Sky.Day,
            () =>
                Group(
                    Court(Valley),
                    Valley.Gateway(6, Teal).Scaled(0.44f).At(0, 0, -3.4f),
                    Valley.Wall(10, Blue).Scaled(0.5f).At(5.2f, 0, -3.6f).Paired(),
                    Valley.BlossomTree(2, 14).Scaled(0.62f).At(4.3f, 0, -2.4f),
                    Valley.Pine(3, 14).Scaled(0.7f).At(-4.4f, 0, -5),
                    Group(Treasures.Chest(Red, Gold, 105), Treasures.Hoard(0.55f, 8).At(0.3f, 0.8f, 0).Paired())
                        .Scaled(1.15f)
                        .At(0, 0, 1.2f),
                    Treasures.Hoard(0.4f, 4).At(1.2f, 0, 2.5f),
                    Treasures.Ingot.Turned(20).At(-1, 0, 2.6f)
                ),
            new(Merchant, Presenting(1.8f), -2.4f, 1.2f, 12, 1.22f),
            new(Townsfolk.Applicants[2], Bowing(2.6f), -4, 1.8f, 20, 0.85f),
            new(Townsfolk.Trainers[0], Bowing(3.1f), 2.7f, 1.2f, -30, 1.12f)
        )
        {
            // The twinkles lie at z = 2, in front of the chest at 1.2, which would otherwise hide
            // them.
            Effects = [Petals, Twinkles(new(0, 1.5f, 2), new(2.4f, 1.4f, 0), 6)],
        };

    /// <summary>
    /// The basket hangs on the right hand alone, though Offering holds it in both. Its shift of
    /// 0.16 in x equals the distance of each hand from the middle, which brings it between them.
    /// The cone widens from 0.35 to 0.58 and so forms an open basket; the gold sits at 0.26, just
    /// under the rim at 0.28.
    /// </summary>
    private static Tableau Neighbours =>
        new(
            nameof(Neighbours),
            Sky.Day,
            () =>
                Group(
                    Floors.Earth(16, 5, Paving).At(0, 0, 1.4f),
                    Valley.Cottage(5, 4, Straw).Scaled(0.55f).Turned(-20).At(3, 0, -4.4f),
                    Valley.Cottage(5, 4, Coral).Scaled(0.5f).Turned(20).At(-2.9f, 0, -4.8f),
                    Valley.Willow(1).Scaled(0.55f).At(0, 0, -5.6f),
                    Joinery.Fence(18, Timber).Scaled(0.7f).At(0, 0, -2),
                    Ornaments.Bunting(8).Scaled(0.7f).At(2.7f, 4.5f, -1).Paired(),
                    Clutter.Sack.Scaled(0.8f).At(4.4f, 0, 2.4f),
                    Clutter.WineJar.Scaled(0.8f).At(-4.4f, 0, 2.5f)
                ),
            new(Townsfolk.Applicants[0], Waving(0.9f), 3.4f, 0.4f, -18, 1.05f),
            new(Townsfolk.Applicants[1], Cheering(0.7f), 1.8f, 1.8f, -12, 0.85f),
            new(Townsfolk.Applicants[3], Offering(1.5f), 0, 1.6f, 0, 1.2f)
            {
                InHand = Group(Cone(0.35f, 0.28f, Straw, 0.58f, 16), Treasures.Hoard(0.6f, 7).Scaled(0.7f).Up(0.26f))
                    .At(-0.16f, -0.15f, 0.25f),
            },
            new(Townsfolk.Applicants[4], Cheering(0.85f), -1.9f, 1, 12),
            new(Townsfolk.Applicants[5], Bowing(2.4f), -3.5f, 0.4f, 22, 1.05f)
        )
        {
            // Centred on the basket, whose bearer stands at x = 0 and z = 1.6; the effect lies
            // further forward, at 3.2.
            Effects = [Petals, Twinkles(new(0, 1.6f, 3.2f), new(1.4f, 0.8f, 0), 3)],
        };

    /// <summary>
    /// Star repeats one point five times, 72 degrees apart. The inner corner of a point, at 0.31
    /// and 0.43, lies about 36 degrees from its tip, half of that step, so neighbouring points meet
    /// without a gap. Ring turns about the vertical axis, so the point is laid flat before it and
    /// the finished star is stood up again. The two halves of a point differ in colour, which makes
    /// the ridge between them visible.
    /// </summary>
    private static Tableau LuckyStar =>
        new(
            nameof(LuckyStar),
            Sky.Night,
            () =>
                Group(
                    Floors.Medallion(3.7f, Mountain.Paving, Mountain.Grout).At(0, 0, 0.6f),
                    Valley.House(3.6f, 3.6f, Indigo, storeys: 3).Scaled(0.28f).Turned(-20).At(3.8f, 0, -5),
                    Valley.Pine(8, 14).Scaled(0.68f).At(-4.2f, 0, -4.4f),
                    Ornaments.StoneLantern.Scaled(0.7f).At(4.3f, 0, 1.4f).Paired(),
                    Star.Turned(roll: -10).At(0, 3.55f, -1)
                ),
            new(Ranks.Outfits[1], Motion.Form(0.9f, 0.5f, Poses.Crane, Poses.Horse, Poses.FrontKick), 2.3f, 0.8f, -25),
            new(Ranks.Outfits[3], Cheering(0.8f), 0, 2.2f, 0, 1.02f),
            new(Ranks.Outfits[2], Motion.Form(1.1f, 0.5f, Poses.Cat, Poses.Crane, Poses.Drop), -2.3f, 0.8f, 25)
        )
        {
            // The halo belongs behind the star: z = -1.6 against -1, at nearly the same height.
            // The with expression changes the size only in this scene's copy of the falling stars.
            Effects =
            [
                Stars,
                Halo(new(0, 3.45f, -1.6f), 5),
                Falling(ParticleShape.Star, 14, Gold, Paper) with
                {
                    Size = 0.3f,
                },
            ],
        };

    /// <summary>
    /// Paired mirrors the whole group, so two firs become four, and the hoard at 4.2 also lies on
    /// both sides. The house is built 9 wide but scaled by 0.42 to about 3.8, which makes it look
    /// distant behind the bowl.
    /// </summary>
    private static Tableau TreasureBowl =>
        new(
            nameof(TreasureBowl),
            Sky.Snow,
            () =>
                Group(
                    Court(Mountain),
                    Mountain.House(9, 4, Crimson, storeys: 2).Scaled(0.42f).At(0, 0, -4.8f),
                    Group(
                            Mountain.Fir(1).Scaled(0.6f).At(4.4f, 0, -3.6f),
                            Mountain.Fir(4).Scaled(0.45f).At(3.2f, 0, -5.4f)
                        )
                        .Paired(),
                    Treasures.Bowl.Scaled(1.1f).At(0, 0, 1),
                    Treasures.Hoard(0.5f, 5).At(4.2f, 0, 2.2f).Paired()
                ),
            new(Townsfolk.Clerks[2], Presenting(1.6f), -2.9f, 1.2f, 12, 1.12f),
            new(Townsfolk.Clerks[1], Cheering(0.8f), 2.8f, 1.2f, -20, 1.08f)
        )
        {
            // The bowl at z = 1 stands between its effects, with the halo behind it at -0.6 and
            // the twinkles before it at 2.4.
            Effects = [Snowfall, Halo(new(0, 2.4f, -0.6f), 5), Twinkles(new(0, 2.6f, 2.4f), new(3.4f, 2.4f, 0), 9)],
        };

    /// <summary>
    /// The three shoppers have fixed places, so their yaw of 40 or 42 only sets the way they face
    /// while they stride. Their steps take 0.9, 0.8 and 1.1, which keeps them out of time with each
    /// other. The flag is lowered by 0.2 in the clerk's hand, so that he grips it above its foot.
    /// The middle stall stands 0.4 further back than the outer two.
    /// </summary>
    private static Tableau Market =>
        new(
            nameof(Market),
            Sky.Snow,
            () =>
                Group(
                    Court(Mountain),
                    Clutter.Stall(Red, Amber).Scaled(0.9f).At(3.3f, 0, -3),
                    Clutter.Stall(Teal, Blossom).Scaled(0.9f).At(0, 0, -3.4f),
                    Clutter.Stall(Amber, Jade).Scaled(0.9f).At(-3.3f, 0, -3),
                    Ornaments.Bunting(8).Scaled(0.7f).At(2.7f, 3.75f, -4.6f).Paired(),
                    Ornaments.Gong.Scaled(0.8f).Turned(-25).At(4.1f, 0, 0.6f)
                ),
            new(Townsfolk.Clerks[0], Waving(0.7f), 2.7f, 1.8f, -25, 1.05f) { InHand = Gear.Flag(1.3f, Red).Up(-0.2f) },
            new(Ranks.Outfits[1], Shopping(0.9f), 0.5f, 2.2f, 42, 0.95f),
            new(Townsfolk.Applicants[1], Shopping(0.8f), -0.9f, 0.6f, 40, 0.95f),
            new(Townsfolk.Applicants[4], Cheering(0.75f), -2.2f, 2.4f, 30, 0.9f),
            new(Merchant, Shopping(1.1f), -3.8f, 0.9f, 40, 1.02f)
        )
        {
            Effects = [Snowfall],
        };

    /// <summary>
    /// The seven coins run from x = -3.3 to 3.3 in steps of 1.1, with the fourth at 0. Odd ones lie
    /// 0.6 further forward, at z = 3, and each is turned 50 degrees more than the last, so the row
    /// looks scattered. The hoard at z = 1.6 lies in front of the trunk at 0.2.
    /// </summary>
    private static Tableau MoneyTree =>
        new(
            nameof(MoneyTree),
            Sky.Day,
            () =>
                Group(
                    Treasures.MoneyTree.At(0, 0, 0.2f),
                    Treasures.Hoard(0.75f, 10).At(0, 0, 1.6f),
                    Valley.Pavilion(3, Coral).Scaled(0.42f).Turned(-20).At(4, 0, -5.2f),
                    Valley.Bamboo(4).Scaled(0.55f).At(-4.2f, 0, -4.6f),
                    Valley.FloweringBush(1).Scaled(0.8f).At(4.5f, 0, 2.4f).Paired(),
                    Repeat(7, i => Treasures.Coin.Turned(i * 50, -70).At(i * 1.1f - 3.3f, 0.1f, 2.4f + i % 2 * 0.6f))
                ),
            new(Townsfolk.Applicants[1], Cheering(0.7f), 3.2f, 1.6f, -22, 0.95f),
            new(Ranks.Outfits[0], Cheering(0.9f), -3.2f, 1.6f, 22, 0.95f)
        )
        {
            // Spread wider than in the other scenes, 5 by 3.4, because the whole tree is to
            // glitter and not a single chest or basket.
            Effects = [Twinkles(new(0, 2.6f, 2), new(5, 3.4f, 0), 10)],
        };

    /// <summary>Five points, cut as a jewel.</summary>
    private static Model Star =>
        Group(
                MeshBuilder.Build(mesh =>
                    mesh.Face(new(0.7f, 0, 1), Amber, new(0, 0, 0.3f), new(0, 1.05f, 0), new(0.31f, 0.43f, 0))
                ),
                MeshBuilder.Build(mesh =>
                    mesh.Face(
                        new(-0.7f, 0, 1),
                        Gold.Lighter(0.3f),
                        new(0, 0, 0.3f),
                        new(0, 1.05f, 0),
                        new(-0.31f, 0.43f, 0)
                    )
                )
            )
            .Turned(pitch: -90)
            .Ring(5)
            .Turned(pitch: 90)
            .Glowing();
}
