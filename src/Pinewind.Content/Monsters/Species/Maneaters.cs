/*
 * Builds the jointed models of three biting plants, in a plain and a boss form chosen by the flag
 * passed to each public method. A method first makes shared shapes around the origin, then moves
 * them into the creature's coordinates and returns a tree of BodyPart nodes, each with a pivot, a
 * motion, a model and child parts. Pivots and models use the same coordinates, so a part swings
 * cleanly only while its model is placed on its own pivot. LeafArms supplies the arms for all
 * three, and no state is kept between calls.
 */
using static Pinewind.Content.Anatomy;
using static Pinewind.Content.Visage;

namespace Pinewind.Content;

/// <summary>The flowers that bite.</summary>
internal static class Maneaters
{
    /// <summary>A pair of jaws that has outgrown its pot; the boss has three.</summary>
    public static BodyPart Snapjaw(bool boss)
    {
        var (rind, lip) = boss ? (Color.Hex(0x2E8A66), Palette.Flame) : (Color.Hex(0x86CC3C), Color.Hex(0xC850B4));
        // The main stem ends at hinge and both jaws pivot and are placed there, so moving this one
        // point moves the head with its stem.
        var (pot, hinge) = (boss ? Palette.Indigo : Palette.Clay, new Vector3(0, 1.85f, -0.45f));
        // One jaw serves as both halves of the mouth. The nine teeth are pushed out 0.68 and then
        // turned in steps of 24 degrees from -96 to 96, which leaves the back bare. The last shift
        // of 0.7 brings the back edge close to the origin, so that later pitching opens the jaw
        // from behind and not around its middle.
        var jaw = Group(
                Dome(0.8f, rind, 20).Scaled(1, 0.72f, 1).Gradient(rind.Lighter(0.3f), rind),
                Disc(0.78f, Gullet).Turned(roll: 180),
                Torus(0.77f, 0.1f, lip, 20),
                Repeat(
                    9,
                    i =>
                        Cone(0.1f, boss ? 0.4f : 0.3f, Color.White, sides: 6)
                            .Glowing(0.5f)
                            .Turned(roll: 180)
                            .At(0, -0.04f, 0.68f)
                            .Turned(24 * (i - 4))
                )
            )
            .At(0, 0, 0.7f);
        var eyes = Group(
            Ball(0.27f, rind, 12).At(0.33f, 0, -0.17f).Paired(),
            Eyes(0.2f, 0.33f, Palette.Red, rind.Darker(0.6f), 20, boss).At(0, 0, 0.05f)
        );
        // The outer part has no model and only yaws, carrying both jaws along. They rest at -26
        // and 16 degrees, a gape of 42, and share four beats with opposite signs so that they work
        // against each other. The lower jaw is the same shape with a negative height scale, which
        // points its teeth upward.
        var head = new BodyPart(
            hinge,
            new(Yaw: 12, Beats: 1),
            Model.Nothing,
            new(
                hinge,
                new(Pitch: 11, Beats: 4),
                Group(
                        jaw,
                        eyes.Turned(pitch: 22).At(0, 0.58f, 1.12f),
                        Cone(0.13f, 0.4f, lip).Turned(pitch: -30).Row(3, y: 0.12f, z: 0.24f).At(0, 0.38f, 0.4f)
                    )
                    .Turned(pitch: -26)
                    .At(hinge)
            ),
            new(
                hinge,
                new(Pitch: -6, Beats: 4),
                Group(
                        jaw.Scaled(0.92f, -0.8f, 0.95f),
                        Frond(1.35f, 0.26f, Tongue, Tongue.Lighter(), 0.22f).Turned(pitch: 76).At(0, 0.02f, 0.35f)
                    )
                    .Turned(pitch: 16)
                    .At(hinge)
            )
        );
        // Lathe points are radius and height: the pot climbs to its rim and turns down inside to
        // radius 0.6, and the soil disc of 0.62 overlaps that wall so no gap shows. The boss's
        // side heads must meet their stems: hinge times 0.55 plus the offset (1.3, 0.5, 0) gives
        // about (1.3, 1.52, -0.25), against a stem end of (1.3, 1.5, -0.25).
        return new(
            Vector3.Zero,
            new(Roll: 4, Breath: 0.04f),
            Group(
                Lathe(
                    pot,
                    16,
                    (0, 0),
                    (0.48f, 0),
                    (0.66f, 0.55f),
                    (0.74f, 0.56f),
                    (0.74f, 0.76f),
                    (0.6f, 0.76f),
                    (0.6f, 0.68f)
                ),
                Disc(0.62f, Palette.Wood).Up(0.7f),
                Torus(0.57f, 0.04f, Palette.Gold, 16).Up(0.28f),
                Bough(new(0, 0.6f, 0), new(0, 1.2f, -0.9f), hinge, 0.2f, 0.18f, Palette.DeepLeaf),
                Bough(new(0, 0.6f, 0), new(1, 0.9f, -0.6f), new(1.3f, 1.5f, -0.25f), 0.14f, 0.11f, Palette.DeepLeaf)
                    .Paired()
                    .When(boss)
            ),
            head,
            head.Copied(0.55f, new(1.3f, 0.5f, 0), 0.3f).Paired(0.4f).When(boss),
            LeafArms(new(0.15f, 0.75f, 0.1f), Palette.DeepLeaf, Palette.Leaf)
        );
    }

    /// <summary>A beauty with fangs.</summary>
    public static BodyPart BloodBlossom(bool boss)
    {
        var (petal, edge, leaf) = boss
            ? (Color.Hex(0x4A1450), Color.Hex(0xE02868), Color.Hex(0x2C6A5C))
            : (Color.Hex(0xB81430), Color.Hex(0xFF5A5A), Palette.DeepLeaf);
        var head = new Skull(new(0, 1.95f, 0.1f), 0.62f);
        // Eight petals from 0 to 315 degrees stand 45 apart; ending at 360 would lay the last upon
        // the first. The second layer starts at 22, about half a step, to fill the gaps, and each
        // layer sits further back than the one before.
        var petals = Group(
            Frond(0.85f, 0.34f, edge, edge.Lighter(0.35f), 0.25f).Up(0.3f).Fan(8, 0, 315),
            Frond(1.1f, 0.42f, petal, edge, 0.1f).At(0, 0.25f, -0.16f).Fan(8, 22, 337),
            Frond(1.4f, 0.16f, petal, Palette.Gold, 0.1f).At(0, 0.3f, -0.3f).Fan(8, 0, 315).When(boss)
        );
        // The head is a child of the swaying body and rolls the opposite way, slightly late, so it
        // leans against the stem's movement. Face, eyes and petals take their place from head, and
        // follow if its centre moves.
        return new(
            Vector3.Zero,
            new(Roll: 7, Beats: 1),
            Group(
                Bough(new(0, 0.2f, 0), new(0.25f, 0.9f, -0.25f), new(0, 1.7f, -0.15f), 0.17f, 0.13f, leaf),
                Frond(1.15f, 0.36f, leaf, leaf.Lighter(0.35f), -0.25f).Turned(pitch: 128).Ring(7, 0.05f).Up(0.62f)
            ),
            new(
                new(0, 1.5f, 0),
                new(Roll: -12, Beats: 1, Lag: 0.1f),
                Group(
                    head.Filled(Color.Hex(0xFFE9A8), Palette.Gold),
                    head.Wearing(Grin(0.26f, 0.2f, 2, 0.09f, boss), -0.17f),
                    head.Wearing(Cheeks(0.42f, Palette.DeepBlossom), -0.1f)
                ),
                head.Blinking(Eyes(0.17f, 0.25f, Palette.Red, petal, 14, boss), 0.14f),
                new(head.Centre, new(Roll: 6, Breath: 0.05f), petals.Turned(pitch: -12).At(head.Centre))
            ),
            LeafArms(new(0.1f, 0.7f, 0.1f), leaf, leaf.Lighter(0.4f)),
            new BodyPart(
                new(0.4f, 0.2f, 0),
                new(Roll: 10, Pitch: 8),
                Briar(new(0.4f, 0.2f, 0), new(2.1f, 0.4f, 0.2f), new(1.55f, 1.9f, 0.5f), 0.14f, leaf, edge)
            )
                .Paired(0.4f)
                .When(boss)
        );
    }

    /// <summary>A pitcher plant of the snows, which lifts its lid to whoever passes.</summary>
    public static BodyPart FrostMaw(bool boss)
    {
        var (skin, lip) = boss ? (Color.Hex(0x3450B8), Ice) : (Color.Hex(0x58C8EC), Color.Hex(0x7A62D8));
        var belly = new Skull(new(0, 0.95f, 0), 0.85f);
        var (rim, hinge) = (new Vector3(0, 1.95f, 0.05f), new Vector3(0, 2.2f, -0.62f));
        var tooth = Cone(0.1f, 0.32f, Color.White, sides: 6).Glowing(0.5f);
        // Seven teeth cover the front half, from -90 to 90 degrees, and i % 2 makes every second
        // one half as long again, 0.48 against 0.32. The lid is modelled around its own middle and
        // shifted onto the hinge later.
        var lid = Group(
            Blob(0.78f, 0.14f, 0.78f, lip),
            Blob(0.66f, 0.3f, 0.66f, Color.White).Up(0.1f),
            Repeat(
                7,
                i => tooth.Scaled(1, 1 + 0.5f * (i % 2), 1).Turned(roll: 180).At(0, -0.04f, 0.64f).Turned(30 * (i - 3))
            ),
            Crystal(boss ? 1.1f : 0.55f, Ice).Fan(boss ? 5 : 3, -45, 45).Up(0.2f)
        );
        // The neck starts at radius 0.72 and height 1.35, where a ball of the belly's size is
        // about 0.75 wide, so the seam lies inside. The lid goes forward 0.68 before it is
        // pitched, which puts its back edge near the hinge. The tongue starts exactly at its
        // pivot, rim, so its root stays put while it sweeps.
        return new(
            Vector3.Zero,
            new(Breath: 0.06f),
            Group(
                belly.Filled(skin.Lighter(0.6f), skin),
                Lathe(skin, 20, (0.72f, 1.35f), (0.58f, 1.65f), (0.62f, 1.85f)),
                Group(
                        Torus(0.66f, 0.16f, lip, 20),
                        Disc(0.62f, Gullet).Up(0.1f),
                        tooth.Turned(pitch: -14).Up(0.1f).Ring(11, 0.6f)
                    )
                    .Turned(pitch: 16)
                    .At(rim),
                belly.Wearing(Cheeks(0.62f, lip.Lighter()), -0.14f),
                belly.Wearing(Grin(0.3f, 0.2f, 4, -0.05f, boss), -0.2f),
                Frond(1.2f, 0.36f, Palette.Teal, Color.White, -0.25f).Turned(pitch: 92).Ring(7, 0.25f).Up(0.1f),
                Crystal(1.3f, Ice).Fan(3, -50, -10).At(0.75f, 0.1f, -0.35f).Paired().When(boss)
            ),
            belly.Blinking(Eyes(0.22f, 0.34f, Palette.Indigo, Color.White, 17, boss), 0.2f),
            new(hinge, new(Pitch: 14), lid.At(0, 0, 0.68f).Turned(pitch: -34).At(hinge)),
            new(
                rim,
                new(Yaw: 25, Beats: 3),
                Horn(rim, new(0.3f, 2.75f, 0.6f), new(0.85f, 2.05f, 0.85f), 0.17f, Tongue.Darker(), Tongue)
            ),
            LeafArms(new(0.6f, 0.9f, 0), Palette.Teal, Color.White)
        );
    }

    /// <summary>
    /// Callers give one shoulder, and Paired adds the other side. The shoulder is both pivot and
    /// leaf base, which keeps the leaf attached as it rolls. The type is spelled out because C#
    /// cannot call a method directly on a target-typed new.
    /// </summary>
    private static BodyPart LeafArms(Vector3 shoulder, Color root, Color tip) =>
        new BodyPart(
            shoulder,
            new(Roll: 14, Lag: 0.2f),
            Frond(1.1f, 0.28f, root, tip, 0.35f).Turned(roll: -72).At(shoulder)
        ).Paired(0.5f);
}
