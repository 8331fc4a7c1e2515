/*
 * Builds the jointed models of a bee, a scorpion and a many-eyed weed, in a plain and a boss form.
 * Each method prepares its repeated shapes as local values, puts what moves with the trunk into
 * one group, and hangs limbs, eyes and tails on it as child parts with their own pivots and
 * motions. A Skull holds the centre and size on which a face is laid, so features follow when it
 * is moved. Many joints are plain coordinates repeated in a pivot and a model, and those must be
 * changed together.
 */
using static Pinewind.Content.Anatomy;
using static Pinewind.Content.Visage;

namespace Pinewind.Content;

/// <summary>The monsters that buzz, scuttle and squirm.</summary>
internal static class Vermin
{
    /// <summary>A bee on guard duty, with a spear.</summary>
    public static BodyPart Stinger(bool boss)
    {
        var (gold, dark) = boss
            ? (Color.Hex(0xFF7A2A), Color.Hex(0x4A2148))
            : (Color.Hex(0xFFD23E), Color.Hex(0x5A3522));
        var head = new Skull(new(0, 2, 0.2f), 0.68f);
        // The five bands cut one closed oval from bottom to top. Band i takes the four points from
        // k = 3i to 3i + 3, so band 0 ends at k = 3 where band 1 begins, and the shared point
        // leaves no gap. At k = 0 and k = 15 the sine is zero, which closes both ends on the axis.
        // Even bands are gold, so both tips are.
        var belly = Repeat(
            5,
            i =>
                Lathe(
                    i % 2 == 0 ? gold : dark,
                    18,
                    [
                        .. Enumerable
                            .Range(3 * i, 4)
                            .Select(k => float.SinCosPi(k / 15f))
                            .Select(a => (0.56f * a.SinPi, -0.72f * a.CosPi)),
                    ]
                )
        );
        var wing = Frond(1.35f, 0.38f, Ice, Color.White, 0, 0.12f).Glowing(0.5f);
        // The blade starts at 1.55 on a shaft 1.6 long, and the red tuft at 1.48 covers the join.
        var spear = Group(
            Cylinder(0.045f, 1.6f, Palette.Wood),
            Frond(0.6f, 0.15f, Palette.Steel, Color.White, 0, 0.5f).Up(1.55f),
            Blob(0.13f, 0.15f, 0.13f, Palette.Red).Up(1.48f)
        );
        // The arm's first point is also the pivot of the moving arm below, and its last is the
        // hand. The spear is placed at the same hand point, so all these copies must agree.
        var arm = Group(
            Bough(new(0.3f, 1.4f, 0.1f), new(0.7f, 1.1f, 0.2f), new(0.85f, 1.3f, 0.5f), 0.08f, 0.07f, dark),
            Ball(0.14f, dark).At(0.85f, 1.3f, 0.5f)
        );
        // Lowering the spear by 0.6 first puts the grip at the origin, so the turn happens around
        // the fist. Turning before lowering would swing the shaft out of the hand.
        var armed = Group(arm, spear.Up(-0.6f).Turned(pitch: 14, roll: -12).At(0.85f, 1.3f, 0.5f));
        // One arm is a moving part and always has the spear; the other is a mirrored copy fixed in
        // the body group, armed only for the boss. The sting's base sits at -0.66, just inside the
        // belly's lower tip at -0.72, and both are pitched as one group. The wings beat far faster
        // than anything else here, at 20 beats.
        return new(
            new(0, 1.5f, 0),
            new(Roll: 4, Bob: 0.14f),
            Group(
                head.Filled(gold.Lighter(), gold),
                head.Wearing(Grin(0.24f, 0.19f, 2, 0.04f, boss), -0.24f),
                head.Wearing(Cheeks(0.46f, Palette.Coral), -0.2f),
                Blob(0.2f, 0.17f, 0.2f, Palette.Paper).Ring(9, 0.36f).At(0, 1.38f, 0.1f),
                Crown(0.3f).At(0, 2.6f, 0.22f).When(boss),
                (boss ? armed : arm).Mirrored()
            ),
            head.Blinking(Eyes(0.21f, 0.28f, Palette.Wood, dark, 18, boss), 0.1f),
            new(new(0.3f, 1.4f, 0.1f), new(Pitch: 10, Lag: 0.2f), armed),
            new(
                new(0, 1.35f, 0),
                new(Pitch: 12, Lag: 0.25f),
                Group(belly, Cone(0.14f, boss ? 0.6f : 0.42f, Ivory).Turned(roll: 180).Up(-0.66f))
                    .Turned(pitch: 42)
                    .At(0, 0.98f, -0.3f)
            ),
            new BodyPart(
                new(0.15f, 1.6f, -0.35f),
                new(Yaw: 26, Beats: 20),
                Group(wing.Turned(roll: -52), wing.Scaled(0.75f).Turned(roll: -92))
                    .Scaled(boss ? 1.35f : 1.1f)
                    .At(0.15f, 1.6f, -0.4f)
            ).Paired(),
            new BodyPart(
                new(0.25f, 2.55f, 0.2f),
                new(Pitch: 12, Lag: 0.3f),
                Group(
                    Bough(new(0.25f, 2.55f, 0.2f), new(0.35f, 3.05f, 0.2f), new(0.6f, 3, 0.45f), 0.04f, 0.04f, dark),
                    Ball(0.12f, gold).At(0.6f, 3, 0.45f)
                )
            ).Paired(0.2f)
        );
    }

    /// <summary>All claws and vanity, under a sting like a lantern.</summary>
    public static BodyPart Scorpion(bool boss)
    {
        var (shell, venom) = boss ? (Color.Hex(0xB8245E), Palette.Gold) : (Color.Hex(0x9560DC), Color.Hex(0x8CF05A));
        var head = new Skull(new(0, 1.05f, 0.45f), 0.72f);
        // The tail runs from root to end, bent up and back by arch. The root is also the pivot of
        // the tail part.
        Vector3 root = new(0, 0.8f, -0.9f),
            arch = new(0, 2.6f, -1.9f),
            end = new(0, 2.75f, -0.35f);
        // The seven balls stand at i / 7, from 0 to 6/7, leaving the end itself to the venom ball.
        // Their radius shrinks from 0.34 to 0.232. The horn starts inside the venom ball and hooks
        // down in front of it.
        var tail = Group(
            Repeat(
                7,
                i =>
                    Ball(0.34f - 0.018f * i, i % 2 == 0 ? shell : shell.Lighter(), 12)
                        .At(Curve(root, arch, end, i / 7f))
            ),
            Ball(0.36f, venom, 14).Glowing(0.5f).At(end),
            Horn(end, end + new Vector3(0, 0.1f, 0.6f), end + new Vector3(0, -0.35f, 0.8f), 0.18f, venom, Ivory)
        );
        // The claw scale is applied to both fingers before they are moved to the wrist, so a
        // bigger claw grows out of the wrist and does not drift away from it.
        var (wrist, claw) = (new Vector3(1.1f, 0.95f, 0.85f), boss ? 1.3f : 1);
        var pincer = Group(
            Blob(0.34f, 0.36f, 0.3f, shell).Up(0.1f),
            Horn(new(0.1f, 0.2f, 0), new(0.45f, 0.65f, 0.1f), new(0.02f, 1, 0.2f), 0.24f, shell, Palette.Blossom)
        );
        // The pattern "is var sting" matches any value and merely names the tail part inside the
        // expression, so boss alone decides whether it is paired. Moving the tail by -root,
        // turning it and moving it back tilts it about its base; the boss's 20 degrees lean it
        // aside to make room for its twin. The legs are turned -6, 18 and 42 degrees, each set 0.2
        // behind the last, and their tips touch height 0.
        return new(
            Vector3.Zero,
            new(Yaw: 5, Breath: 0.03f),
            Group(
                head.Filled(shell.Lighter(0.55f), shell),
                head.Wearing(Grin(0.27f, 0.2f, 2, 0.08f, boss), -0.17f),
                head.Wearing(Cheeks(0.5f, Palette.DeepBlossom), -0.1f),
                Repeat(
                    3,
                    i => Blob(0.66f - 0.08f * i, 0.46f, 0.4f, shell.Darker(0.1f * i)).At(0, 0.75f, -0.1f - 0.36f * i)
                ),
                (
                    boss
                        ? Crown(0.36f).Up(0.66f)
                        : Frond(0.42f, 0.13f, shell, venom, thickness: 0.7f).Up(0.62f).Fan(3, -22, 22)
                ).At(head.Centre),
                Repeat(
                        3,
                        i =>
                            Horn(
                                    new(0.4f, 0.6f, 0),
                                    new(1.15f, 0.95f, 0),
                                    new(1.2f, 0, 0),
                                    0.13f,
                                    shell.Darker(),
                                    shell.Darker(0.5f)
                                )
                                .Turned(24 * i - 6)
                                .At(0, 0, -0.2f * i)
                    )
                    .Paired()
            ),
            head.Blinking(Eyes(0.2f, 0.3f, Palette.Jade, shell.Darker(0.6f), 15, boss), 0.17f),
            new BodyPart(root, new(Pitch: 7, Roll: 9, Lag: 0.2f), tail.At(-root).Turned(roll: boss ? -20 : 0).At(root))
                is var sting
            && boss
                ? sting.Paired(0.4f)
                : sting,
            new BodyPart(
                new(0.5f, 0.7f, 0.5f),
                new(Roll: 10),
                Group(
                    Bough(new(0.5f, 0.7f, 0.5f), new(1.1f, 0.5f, 0.6f), wrist, 0.15f, 0.15f, shell.Darker()),
                    pincer.Scaled(claw).At(wrist)
                ),
                new BodyPart(
                    wrist,
                    new(Roll: 14, Beats: 6),
                    Horn(
                            new(-0.12f, 0.2f, 0),
                            new(-0.42f, 0.5f, 0.1f),
                            new(-0.2f, 0.85f, 0.2f),
                            0.16f,
                            shell,
                            Palette.Blossom
                        )
                        .Scaled(claw)
                        .At(wrist)
                )
            ).Paired(0.5f)
        );
    }

    /// <summary>An onion of a thing on wriggling roots, with more eyes than it needs.</summary>
    public static BodyPart Weirdweed(bool boss)
    {
        var (bulb, stalk) = boss
            ? (Color.Hex(0x5A38B0), Color.Hex(0xF0508C))
            : (Color.Hex(0xF07CC0), Color.Hex(0x2CC0A8));
        var head = new Skull(new(0, 1.25f, 0), 0.86f);
        // The children are a collection expression so that six roots can be spread in after the
        // eyes. The plain form has three eyes, one on the bulb and two on stalks; the boss adds
        // three stalks, and its heavier brow comes from lowering the lid from 0.43 to 0.33. The
        // stalks' lags differ to keep them from swaying in step.
        return new(
            Vector3.Zero,
            new(Roll: 3, Breath: 0.07f),
            Group(
                head.Filled(bulb.Lighter(0.5f), bulb),
                Lathe(bulb, 14, (0.6f, 1.85f), (0.3f, 2.12f), (0.18f, 2.35f), (0, 2.36f)),
                head.Wearing(Grin(0.42f, 0.24f, boss ? 5 : 2, 0.1f, boss), -0.4f),
                head.Wearing(
                    Group(
                            Blob(0.1f, 0.1f, 0.04f, stalk).At(0.72f, 0.3f, 0),
                            Blob(0.07f, 0.07f, 0.04f, stalk).At(0.66f, -0.05f, 0),
                            Blob(0.12f, 0.12f, 0.04f, stalk).At(1.05f, 0, 0)
                        )
                        .Paired(),
                    0
                ),
                Frond(0.6f, 0.2f, stalk, stalk.Lighter(), 0.5f).Turned(pitch: 25).Ring(5, 0.1f).Up(2.2f)
            ),
            [
                head.Blinking(
                    Group(
                        Eye(0.42f, Palette.Amber, boss).At(0.04f, 0, 0),
                        Blob(0.48f, 0.13f, 0.16f, bulb.Darker(0.35f)).At(0, boss ? 0.33f : 0.43f, 0.08f)
                    ),
                    0.2f
                ),
                Eyestalk(new(0.85f, 2.75f, 0.1f), 0),
                Eyestalk(new(-0.7f, 3, 0.1f), 0.4f),
                Eyestalk(new(1.4f, 2.1f, 0.1f), 0.7f).When(boss),
                Eyestalk(new(-1.35f, 2.3f, 0.1f), 0.2f).When(boss),
                Eyestalk(new(0.15f, 3.3f, -0.1f), 0.6f).When(boss),
                .. Enumerable.Range(0, 6).Select(Root),
            ]
        );

        // The stem starts at 1.9, a little below the pivot, so its foot stays buried in the shoot
        // as it sways. Its middle point lies 0.7 under the eye, which makes the stalk rise into
        // the eye from below: for (0.85, 2.75, 0.1) it is (0.85, 2.05, -0.2).
        BodyPart Eyestalk(Vector3 at, float lag)
        {
            var eye = new Skull(at, 0.25f);
            return new(
                new(0, 2, 0),
                new(Yaw: 22, Roll: 9, Lag: lag),
                Group(
                    Bough(new(0, 1.9f, 0), new(at.X, at.Y - 0.7f, -0.2f), at, 0.1f, 0.07f, stalk),
                    eye.Filled(stalk, stalk)
                ),
                eye.Blinking(Eye(0.19f, Palette.Plum, boss), 0.03f)
            );
        }

        // Roots stand at 30, 90 and so on to 330 degrees, so none lies straight ahead under the
        // face. The pivot is on the upright axis and therefore suits every angle. The lag grows by
        // 0.37 a root, which sends the wriggle round the bulb.
        BodyPart Root(int i) =>
            new(
                new(0, 0.6f, 0),
                new(Yaw: 12, Lag: i * 0.37f),
                Horn(
                        new(0, 0.75f, 0.25f),
                        new(0, -0.35f, 0.9f),
                        new(0, 0.6f, 1.4f),
                        0.24f,
                        stalk.Darker(),
                        stalk.Lighter(0.4f)
                    )
                    .Turned(30 + 60 * i)
            );
    }
}
