/*
 * Builds the jointed models of a bamboo imp, a walking stump and a ball of thorns, in a plain and
 * a boss form. Each method sets up a Skull for the face and a hand point, makes shapes around the
 * origin, and returns a body part whose children are the eyes, arms and headgear that move by
 * themselves. Order matters in the chained calls: a shape that is moved and then turned swings
 * round the origin, while one turned first spins in place. Cane is shared by the imp's staff and
 * its banners.
 */
using static Pinewind.Content.Anatomy;
using static Pinewind.Content.Visage;

namespace Pinewind.Content;

/// <summary>The monsters of cane, bark and thorn.</summary>
internal static class Woodfolk
{
    /// <summary>A bamboo shoot that has taken up the staff.</summary>
    public static BodyPart BambooImp(bool boss)
    {
        var (husk, tip) = boss
            ? (Color.Hex(0x5A3A8C), Color.Hex(0xE070B0))
            : (Color.Hex(0x3E9C48), Color.Hex(0xC4E85C));
        var flesh = Color.Hex(0xFFF0B8);
        var head = new Skull(new(0, 1.15f, 0), 0.76f);
        // The arm ends here and the staff is set here, so both stay joined when the point is
        // moved.
        var hand = new Vector3(1.1f, 1.05f, 0.45f);
        var arm = Group(
            Bough(new(0.6f, 0.85f, 0.1f), new(1, 0.7f, 0.2f), hand, 0.11f, 0.1f, husk),
            Ball(0.17f, flesh).At(hand)
        );
        // Five joints of 0.45 make a cane 2.25 high, and the head is set at 2.2 so that it
        // overlaps the top.
        var staff = Group(
            Cane(5),
            (
                boss
                    ? Frond(0.9f, 0.22f, Palette.Steel, Color.White, 0)
                    : Frond(0.55f, 0.11f, husk, tip).Fan(3, -60, 20)
            ).Up(2.2f)
        );
        // The six husk leaves are pushed out and then turned to 60, 108 and so on to 300 degrees,
        // which leaves 120 degrees open for the face; the two beside it are shorter. The hat's
        // three cones shrink by 0.17 and rise by 0.36, less than their height of 0.75, so they
        // nest. Lowering the staff by 0.9 before turning it puts the grip in the hand. The boss's
        // two banners are paired into four.
        return new(
            Vector3.Zero,
            new(Breath: 0.08f, Beats: 4),
            Group(
                head.Filled(flesh, flesh),
                head.Wearing(Grin(0.28f, 0.22f, 2, 0.08f, boss), -0.17f),
                head.Wearing(Cheeks(0.52f, Palette.Coral.Lighter()), -0.12f),
                Repeat(
                    6,
                    i =>
                        Frond(i is 0 or 5 ? 0.95f : 1.5f, 0.42f, husk, tip, -0.22f)
                            .Turned(pitch: 20)
                            .At(0, 0.25f, 0.55f)
                            .Turned(60 + 48 * i)
                ),
                Cone(0.5f, 0.42f, husk, 0.68f, 14).Up(0.22f),
                Torus(0.66f, 0.08f, Palette.Red, 16).Up(0.6f),
                Blob(0.24f, 0.16f, 0.34f, Palette.Wood).At(0.34f, 0.14f, 0.2f).Paired(),
                arm.Mirrored(),
                Group(Cane(5), Extruded(0.04f, Palette.Red, (0, 1.5f), (0.65f, 1.75f), (0, 2.2f)))
                    .Fan(2, -48, -24)
                    .At(0, 0.9f, -0.7f)
                    .Paired()
                    .When(boss)
            ),
            head.Blinking(Eyes(0.19f, 0.29f, Palette.DeepLeaf, husk.Darker(), 16, boss), 0.13f),
            new(
                new(0, 1.6f, 0),
                new(Roll: 7, Lag: 0.2f),
                Group(
                    Repeat(
                        3,
                        i =>
                            Group(
                                    Cone(0.66f - 0.17f * i, 0.75f, husk, sides: 12),
                                    Frond(0.7f, 0.3f - 0.05f * i, husk, tip, 0.18f)
                                        .Turned(pitch: -22)
                                        .Ring(7 - i, 0.58f - 0.17f * i)
                                        .Turned(25 * i)
                                )
                                .Up(1.6f + 0.36f * i)
                    ),
                    Frond(0.6f, 0.13f, husk, tip, 0).Fan(3, -40, 40).Up(2.85f)
                )
            ),
            new(new(0.6f, 0.85f, 0.1f), new(Pitch: 14), Group(arm, staff.Up(-0.9f).Turned(roll: -10).At(hand)))
        );
    }

    /// <summary>A hollow stump with a grudge, and a few last leaves.</summary>
    public static BodyPart Deadwood(bool boss)
    {
        var (bark, leaf) = boss ? (Color.Hex(0x6A4658), Palette.Red) : (Color.Hex(0xA86C3E), Palette.Amber);
        // This radius equals the 0.72 of the bark between heights 1.2 and 2, which is where the
        // face sits. The trunk itself is drawn by the Lathe below, so a change to one needs the
        // same change to the other.
        var trunk = new Skull(new(0, 1.35f, 0), 0.72f, IsTrunk: true);
        var sprig = Frond(0.45f, 0.16f, leaf, leaf.Lighter(0.3f)).Fan(3, -55, 55);
        // Both branches and the sprig are drawn in body coordinates, with the base at height 2, as
        // the boss's second antler relies on.
        var antler = Group(
            Horn(new(0.35f, 2, -0.1f), new(1.05f, 2.3f, -0.1f), new(0.95f, 3.05f, 0), 0.19f, bark, bark.Lighter()),
            Horn(new(0.8f, 2.35f, -0.1f), new(1.3f, 2.4f, 0), new(1.45f, 2.75f, 0), 0.1f, bark, bark.Lighter()),
            sprig.At(0.95f, 2.9f, 0)
        );
        var toadstool = Group(Cylinder(0.07f, 0.25f, Ivory), Dome(0.24f, Palette.Red).Scaled(1, 0.7f, 1).Up(0.2f));
        var hand = new Vector3(1.35f, 1.15f, 0.5f);
        // The four growth rings shrink from 0.78 to 0.24, and each lies 0.004 higher than the last
        // so that flat discs do not share a plane and flicker. The bark ridges run from 68 to 292
        // degrees, leaving the front free for the face, with i % 3 giving the uneven top edge. For
        // the boss a second antler is lowered by 2, turned, enlarged and raised again, so that it
        // grows from the same base as the first.
        return new(
            Vector3.Zero,
            new(Roll: 4, Breath: 0.025f, Beats: 1),
            Group(
                Lathe(bark, 18, (0.9f, 0.1f), (0.74f, 0.55f), (0.72f, 1.2f), (0.72f, 2), (0.78f, 2.2f))
                    .Gradient(bark.Darker(), bark.Lighter(0.1f)),
                Repeat(
                    4,
                    i => Disc(0.78f - 0.18f * i, i % 2 == 0 ? Palette.Timber : Palette.Straw, 18).Up(2.2f + 0.004f * i)
                ),
                Repeat(
                    8,
                    i =>
                        Capsule(
                                new(0, 0.5f, 0.72f),
                                new(0, 2.2f + 0.14f * (i % 3), 0.74f),
                                0.09f,
                                bark.Darker(0.25f),
                                0.06f
                            )
                            .Turned(68 + 32 * i)
                ),
                Horn(new(0, 0.6f, 0.5f), new(0, 0.15f, 0.85f), new(0, 0.05f, 1.35f), 0.3f, bark.Darker(), bark)
                    .Ring(6)
                    .Turned(30),
                trunk.Wearing(Grin(0.42f, 0.36f, 4, -0.14f, boss), -0.25f),
                Horn(new(0, 1.4f, 0.65f), new(0, 1.4f, 1), new(0, 1.58f, 1.2f), 0.13f, bark, bark.Lighter()),
                toadstool.Turned(roll: 30).At(-0.8f, 0.45f, 0.45f),
                boss
                    ? Crown(0.5f).Up(2.2f)
                    : Group(toadstool.Scaled(1.3f).At(-0.2f, 2.2f, 0.2f), toadstool.Scaled(0.8f).At(0.2f, 2.2f, 0.35f)),
                Frond(0.8f, 0.17f, Palette.DeepLeaf, Palette.Leaf, 0.25f, 0.6f)
                    .Fan(5, 145, 215)
                    .At(0, 0.78f, 0.8f)
                    .When(boss)
            ),
            trunk.Blinking(Eyes(0.2f, 0.33f, Palette.Amber, boss ? Palette.Ridge : Palette.DeepLeaf, 22, boss), 0.36f),
            new BodyPart(
                new(0.35f, 2, 0),
                new(Roll: 5, Lag: 0.2f),
                boss ? Group(antler, antler.Up(-2).Turned(50, roll: 18).Scaled(1.25f).Up(2)) : antler
            ).Paired(0.3f),
            new BodyPart(
                new(0.65f, 1.3f, 0),
                new(Pitch: 16, Roll: 10),
                Group(
                    Bough(new(0.6f, 1.3f, 0), new(1.25f, 0.85f, 0), hand, 0.18f, 0.14f, bark),
                    Horn(default, new(0, 0.35f, 0), new(0, 0.5f, 0.25f), 0.11f, bark, bark.Lighter())
                        .Fan(3, -65, 35)
                        .Scaled(boss ? 1.5f : 1)
                        .At(hand)
                )
            ).Paired(0.5f)
        );
    }

    /// <summary>A ball of thorns that holds out its arms to be hugged.</summary>
    public static BodyPart Bramble(bool boss)
    {
        var (bush, thorn) = boss ? (Color.Hex(0x6C2A4C), Palette.Flame) : (Color.Hex(0x3C9468), Color.Hex(0xFFE29A));
        var body = new Skull(new(0, 1.3f, 0), 0.95f);
        // The spine starts 0.88 from the centre of a body of radius 0.95, which sinks its foot
        // under the surface. It must stay centred on the origin until all turns are done.
        var spine = Cone(0.17f, boss ? 0.8f : 0.5f, bush, sides: 7).Gradient(bush, thorn).Up(0.88f);
        var berries = Ball(0.13f, Palette.Red, 8).Ring(3, 0.12f).Turned(pitch: 50);
        var hand = new Vector3(1.6f, 1.5f, 0.8f);
        // Four rows of spines lean from 24 degrees forward to 60 back. They thin out from nine
        // spines to six, and their spread narrows from 118 to 91 degrees either side of the top,
        // keeping the underside clear for the feet. The whole set moves to the body's centre only
        // after turning. Cheeks and the icy drop belong to the plain form, while the boss has a
        // wider grin and a centred crown in place of the flower worn to one side.
        return new(
            Vector3.Zero,
            new(Roll: 7),
            Group(
                body.Filled(bush.Darker(), bush.Lighter(0.15f)),
                Repeat(4, i => spine.Turned(pitch: 24 - 28 * i).Fan(9 - i, -118 + 9 * i, 118 - 9 * i)).At(body.Centre),
                body.Wearing(Grin(boss ? 0.5f : 0.26f, boss ? 0.36f : 0.2f, boss ? 5 : 2, -0.09f, boss), -0.24f),
                body.Wearing(
                    Group(
                            Cheeks(0.62f, Palette.DeepBlossom),
                            Frond(0.26f, 0.08f, Ice, Color.White, 0, 0.8f).At(0.42f, -0.2f, 0.04f)
                        )
                        .When(!boss),
                    -0.14f
                ),
                Torus(0.66f, 0.09f, Palette.Wood, 16).Turned(pitch: 10, roll: 8).At(0, 2.02f, 0.06f),
                berries.At(-0.42f, 2.05f, 0.62f),
                (
                    boss
                        ? Crown(0.42f)
                        : Group(
                            Frond(0.36f, 0.15f, Palette.DeepBlossom, Palette.Blossom).Fan(5, 0, 288),
                            Ball(0.11f, Palette.Gold)
                        )
                ).At(boss ? new(0, 2.2f, 0.25f) : new Vector3(0.45f, 2.15f, 0.72f)),
                Group(Cylinder(0.13f, 0.6f, Palette.Wood), Paw(0.28f, Palette.Wood)).At(0.42f, 0, 0.1f).Paired()
            ),
            body.Blinking(Eyes(0.26f, 0.36f, Palette.Blue, bush.Darker(0.7f), -16, boss), 0.17f),
            new BodyPart(
                new(0.8f, 1, 0.2f),
                new(Yaw: 20),
                Group(
                    Briar(new(0.75f, 1, 0.2f), new(1.6f, 0.8f, 0.3f), hand, 0.16f, Palette.Wood, thorn),
                    Frond(0.45f, 0.13f, bush, thorn, thickness: 0.6f).Fan(3, -55, 35).Scaled(boss ? 1.5f : 1).At(hand)
                )
            ).Paired()
        );
    }

    /// <summary>
    /// The step of 0.45 equals the length of a joint, so the pieces stack without gaps, with a
    /// straw ring at the foot of each. The staff head and the banner cloth are placed for five
    /// joints, so a different count means moving them too.
    /// </summary>
    private static Model Cane(int joints) =>
        Repeat(
            joints,
            i => Group(Cylinder(0.075f, 0.45f, Palette.Bamboo, 8), Torus(0.075f, 0.03f, Palette.Straw, 8)).Up(0.45f * i)
        );
}
