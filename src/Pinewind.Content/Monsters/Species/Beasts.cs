/*
 * Builds the bodies of four-legged monsters as trees of parts. Each public method takes the boss
 * flag, picks colours and ornaments by it, models a head around a Skull, and hands the head and
 * any extras to Quadruped, which adds the torso and legs and carries the rest. Models and joints
 * are given in the whole creature's space, facing +z with the ground at y 0, and Creature later
 * moves each part about its joint. No state is kept between calls.
 */
using static Pinewind.Content.Anatomy;
using static Pinewind.Content.Visage;

namespace Pinewind.Content;

/// <summary>The monsters that go on four legs.</summary>
internal static class Beasts
{
    /// <summary>A temple lion that is nearly all mouth, with a stolen bun on its head.</summary>
    public static BodyPart Glutton(bool boss)
    {
        var (hide, mane) = boss ? (Color.Hex(0xD8362E), Palette.Gold) : (Color.Hex(0xFFAE3C), Color.Hex(0x1FA9A0));
        var head = new Skull(new(0, 1.5f, 0.35f), 0.95f);
        // Modelled about the origin because Fan turns copies about the z axis there. The curl is
        // first raised by 1, then fanned, then moved to the head, and any other order would break
        // the ring. Eleven copies from -135 to 135 stand 27 degrees apart, leaving a gap under the
        // chin.
        var curl = Group(
            Blob(0.33f, 0.33f, 0.3f, mane),
            Torus(0.15f, 0.06f, mane.Lighter(0.45f), 10).Turned(pitch: 90).At(0, 0, 0.25f)
        );
        // Shares its place on the head with the boss's crown. Both are modelled about the origin,
        // so one tilt and one offset serve either.
        var bun = Group(
            Blob(0.36f, 0.26f, 0.36f, Palette.Paper),
            Cone(0.16f, 0.16f, Palette.Paper).Up(0.2f),
            Ball(0.06f, Palette.Red).Up(0.36f)
        );
        // The head's joint is the skull's centre, so it rocks on the spot. The eyes are a carried
        // part of their own because Creature squashes a blinking bone as a whole; inside the
        // head's model they would flatten the head with them. The tail's joint is the point where
        // its bough starts, which keeps the root fixed while it swings 22 degrees each way, four
        // times in a round of the idle clip.
        return Quadruped(
            hide,
            Paw(0.34f, hide.Lighter(0.35f)),
            new(
                head.Centre,
                new(Pitch: 5, Roll: 5, Lag: 0.15f),
                Group(
                    head.Filled(hide.Lighter(0.3f), hide),
                    curl.Up(1).Fan(11, -135, 135).At(head.Centre),
                    Frond(0.95f, 0.3f, mane.Darker(), boss ? Palette.Flame : mane, thickness: 0.8f)
                        .At(0, boss ? 0.8f : 0.5f, -0.35f)
                        .Fan(10, -125, 125)
                        .At(head.Centre),
                    head.Wearing(Grin(0.66f, 0.52f, 6, 0.16f, tusks: boss), -0.14f),
                    head.Wearing(Blob(0.2f, 0.12f, 0.14f, boss ? Palette.Ink : Palette.Red), 0.08f),
                    Horn(
                            new(0.5f, 2.15f, 0.55f),
                            new(0.95f, 2.45f, 0.7f),
                            boss ? new(0.9f, 3.2f, 0.8f) : new(0.8f, 2.8f, 0.75f),
                            0.19f,
                            Ivory,
                            Palette.Bronze
                        )
                        .Paired(),
                    (boss ? Crown(0.4f) : bun).Turned(pitch: 14).At(0, 2.48f, 0.72f)
                ),
                head.Blinking(Eyes(0.22f, 0.4f, Palette.Wood, mane.Darker(), 12, boss), 0.36f)
            ),
            new(
                new(0, 1, -1.1f),
                new(Roll: 22, Beats: 4),
                Group(
                    Bough(new(0, 1, -1.1f), new(0, 1, -1.7f), new(0, 1.6f, -1.6f), 0.12f, 0.09f, hide),
                    Frond(0.8f, 0.3f, mane, mane.Lighter(), thickness: 1).At(0, 1.5f, -1.6f)
                )
            )
        );
    }

    /// <summary>A shaggy yak that is always about to charge.</summary>
    public static BodyPart Fourhorn(bool boss)
    {
        var (wool, hide, horn) = boss
            ? (Color.Hex(0x4A3A66), Color.Hex(0x9484B0), Palette.Red)
            : (Color.Hex(0x9A5A36), Color.Hex(0xE8B583), Palette.Amber);
        var head = new Skull(new(0, 1.5f, 0.7f), 0.72f);
        var reach = boss ? 1.3f : 1;
        // Two horns for one side only, placed relative to the skull's centre. They are scaled
        // before being mirrored and moved, so a longer reach spreads them from the head's middle.
        // At 1.3 the first tip goes from (0.5, 1.45, 0.15) to (0.65, 1.885, 0.195), and then the
        // centre is added.
        var horns = Group(
            Horn(new(0.3f, 0.5f, 0), new(0.75f, 0.8f, -0.2f), new(0.5f, 1.45f, 0.15f), 0.2f, Ivory, horn),
            Horn(new(0.5f, 0.25f, -0.1f), new(1.55f, 0.15f, -0.1f), new(1.25f, 0.8f, 0.55f), 0.23f, Ivory, horn)
        );
        // The head's joint lies below and behind the skull's centre, so its pitch reads as a nod
        // from the neck. The fleece is a separate part so that it can trail the torso's breathing:
        // at two beats in 3.2 seconds, a lag of 0.2 is 0.32 seconds.
        return Quadruped(
            wool,
            Cone(0.3f, 0.3f, boss ? Palette.Gold : Palette.Ink, 0.26f),
            new(
                new(0, 1.3f, 0.3f),
                new(Pitch: 9, Lag: 0.2f),
                Group(
                    head.Filled(hide, hide.Darker(0.1f)),
                    horns.Scaled(reach).Paired().At(head.Centre),
                    Blob(0.26f, 0.22f, 0.26f, wool).Ring(5, 0.24f).Turned(pitch: 18).At(0, 2.16f, 0.85f),
                    Frond(0.55f, 0.17f, hide, Palette.Blossom, thickness: 0.5f)
                        .Turned(roll: -115)
                        .At(0.6f, 1.45f, 0.7f)
                        .Paired(),
                    Blob(0.48f, 0.33f, 0.36f, Color.Hex(0xFFC9B0)).At(0, 1.16f, 1.25f),
                    Blob(0.07f, 0.09f, 0.05f, Gullet).At(0.18f, 1.24f, 1.57f).Paired(),
                    Torus(0.17f, 0.045f, Palette.Gold).Turned(pitch: 80).At(0, 1.02f, 1.62f)
                ),
                head.Blinking(Eyes(0.19f, 0.33f, Palette.Red, wool.Darker(0.4f), 24, boss), 0.17f)
            ),
            new(
                new(0, 1.2f, -0.3f),
                new(Breath: 0.04f, Lag: 0.2f),
                Group(
                    Blob(0.95f, 0.85f, 1, wool).Gradient(wool, wool.Lighter()).At(0, 1.35f, -0.3f),
                    Frond(0.9f, 0.28f, wool, wool.Lighter(0.35f), -0.1f, 0.6f)
                        .Turned(pitch: 162)
                        .Ring(14, 0.82f)
                        .At(0, 1.35f, -0.3f),
                    (boss ? Cone(0.2f, 0.75f, Palette.Gold) : Blob(0.42f, 0.24f, 0.36f, Color.White))
                        .Row(3, y: 0.12f, z: 0.4f)
                        .At(0, 2.04f, -0.55f)
                )
            )
        );
    }

    /// <summary>A cub that fancies itself; the boss has three tails and a back of ice.</summary>
    public static BodyPart SnowWolf(bool boss)
    {
        var fur = boss ? Color.Hex(0x4660B4) : Color.Hex(0x8FB8EC);
        var snow = Color.Hex(0xF6FAFF);
        var head = new Skull(new(0, 1.7f, 0.55f), 0.76f);
        var ear = Group(
            Frond(0.95f, 0.3f, fur, fur.Darker(0.3f), 0, 0.55f),
            Frond(0.7f, 0.17f, Palette.Blossom, Palette.Blossom, 0).At(0, 0.05f, 0.14f)
        );
        // Grows from the origin so that the boss's three copies, at -48, 0 and 48 degrees, share
        // one root. The single tail uses Turned instead, since Fan divides by count - 1 and needs
        // at least two copies.
        var tail = Frond(1.7f, 0.44f, fur, snow, 0.35f, 1).Turned(pitch: -42);
        // Beats set the mood of each part: the head sways once in a round, while the jaw pants six
        // times about a joint set behind it. The ears are paired as parts and not as a model,
        // which lets the second trail the first by 0.3 of a beat. The ice on the back has a
        // default Wobble, whose zeros hold it still relative to the torso.
        return Quadruped(
            fur,
            Paw(0.28f, snow),
            new(
                new(0, 1.3f, 0.4f),
                new(Pitch: -9, Yaw: 6, Beats: 1),
                Group(
                    head.Filled(snow, fur),
                    Frond(0.7f, 0.22f, snow, snow, 0, 0.7f).Up(0.5f).Fan(3, -125, -78).Paired().At(head.Centre),
                    Frond(0.95f, 0.28f, snow, snow, 0.15f, 0.6f).Fan(5, 130, 230).At(0, 1.35f, 0.8f),
                    Blob(0.33f, 0.22f, 0.45f, snow).At(0, 1.55f, 1.22f),
                    Blob(0.14f, 0.1f, 0.1f, Palette.Indigo.Darker(0.5f)).At(0, 1.68f, 1.62f),
                    Cone(0.06f, boss ? 0.36f : 0.2f, Color.White).Turned(roll: 180).At(0.19f, 1.43f, 1.48f).Paired(),
                    head.Wearing(Frond(0.34f, 0.09f, Palette.Blue, Ice, 0, 0.6f).Glowing(), 0.42f),
                    Crystal(0.8f, Ice).Up(0.6f).Fan(3, -22, 22).At(head.Centre).When(boss)
                ),
                head.Blinking(Eyes(0.19f, 0.35f, Palette.Water, fur.Darker(0.5f), 20, boss), 0.18f),
                new BodyPart(
                    new(0.4f, 2.15f, 0.5f),
                    new(Roll: 7, Beats: 3),
                    ear.Turned(roll: -20).At(0.4f, 2.1f, 0.5f)
                ).Paired(0.3f),
                new(
                    new(0, 1.4f, 0.9f),
                    new(Pitch: 9, Beats: 6),
                    Group(
                        Blob(0.26f, 0.11f, 0.38f, snow).At(0, 1.26f, 1.15f),
                        Blob(0.16f, 0.07f, 0.3f, Tongue).At(0, 1.34f, 1.3f)
                    )
                )
            ),
            new(
                new(0, 1, -1),
                new(Roll: 16, Beats: 4),
                (boss ? tail.Fan(3, -48, 48) : tail.Turned(roll: -24)).At(0, 1, -0.95f)
            ),
            new(Vector3.Zero, default, Crystal(1, Ice).Fan(3, -35, 35).Row(2, z: 0.45f).At(0, 1.3f, -0.45f).When(boss))
        );
    }

    /// <summary>A barrel on four legs, one of which paws the ground.</summary>
    private static BodyPart Quadruped(Color hide, Model foot, params BodyPart[] parts)
    {
        // Stands on the origin, so a leg placed at y 0 has its foot on the ground.
        var leg = Group(Capsule(new(0, 0.3f, 0), new(0, 0.8f, 0), 0.23f, hide, 0.29f), foot);
        // The torso's joint is at ground level, so breathing stretches the body upwards and leaves
        // the feet down. Three legs belong to the torso's model; the fourth is a part hinged near
        // its top so that it can paw. It is modelled 0.04 up to match its Bob of 0.04, so the bob
        // carries it between 0 and 0.08 and not below the ground. Parts passed in become children
        // of the torso's bone and share its breathing.
        return new(
            Vector3.Zero,
            new(Breath: 0.035f),
            Group(
                Blob(0.72f, 0.62f, 0.95f, hide).At(0, 0.92f, -0.25f),
                leg.At(0.5f, 0, -0.75f).Paired(),
                leg.At(0.48f, 0, 0.45f)
            ),
            [new(new(-0.48f, 0.85f, 0.45f), new(Pitch: 16, Bob: 0.04f), leg.At(-0.48f, 0.04f, 0.45f)), .. parts]
        );
    }
}
