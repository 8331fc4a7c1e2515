/*
 * Builds small open books, slips and scrolls as models, and registers one sprite for each library
 * stage. Register hands the asset library a delegate that calls Of, which picks a layout by stage
 * number and assembles it from the helpers below it. Open and Unrolled supply the book and scroll
 * bodies, while Drawn, Dashes and Lines supply flat marks to lay on them. Pile is separate from
 * the stages and stacks closed books from a seed. All of it is static and keeps no state, so equal
 * arguments give the same arrangement.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>What is read at each of the library's stages, lying open, a little over one unit wide.</summary>
internal sealed class Scriptures : IAssetSource
{
    /// <summary>
    /// Pages are 0.14 thick, so marks at this height lie 0.01 above the paper instead of sharing
    /// its surface. Raise it if the pages in Open grow thicker.
    /// </summary>
    private const float PageTop = 0.15f;

    /// <summary>
    /// Stages count from zero, and the last arm takes 9 and any other number without an arm, so a
    /// further stage repeats that book until it gets its own. The last arm's five stars form an
    /// arch, since the height drops 0.12 for each step from the middle: 0.51, 0.63, 0.75, 0.63,
    /// 0.51.
    /// </summary>
    public static Model Of(int stage) =>
        stage switch
        {
            0 => Open(Coral, Paper, Drawn(Emblems.Kick, Red), Drawn(Emblems.Fist, Blue)),
            1 => Group(
                Repeat(
                    8,
                    i =>
                        Group(Box(0.14f, 0.05f, 0.9f, Straw.Varied(0.15f, i)), Dashes(Ink).Up(0.06f))
                            .At(0.155f * i - 0.6f, 0, 0)
                ),
                Box(1.3f, 0.07f, 0.035f, Red).Row(2, z: 0.72f),
                Roller(0.17f, Straw).At(0.68f, 0, 0)
            ),
            2 => Open(
                DeepLeaf,
                Paper,
                Repeat(5, i => Ball(0.1f, Grass, 6).Scaled(0.8f, 0.2f, 1.6f).At(0, 0, -0.17f).Turned(45 * (i - 2))),
                Lines(Ink)
            ),
            3 => Unrolled(
                Paper,
                Crimson,
                Group(
                    Drawn(
                        Extruded(0.1f, default, (-1, -0.6f), (1, -0.6f), (0.5f, 0.2f), (0.2f, -0.1f), (-0.3f, 0.6f)),
                        Teal
                    ),
                    Disc(0.09f, Red, 10).At(0.3f, 0, -0.25f)
                )
            ),
            4 => Unrolled(
                Indigo,
                Gold,
                Group(
                        Disc(0.38f, Gold, 20, 0.355f),
                        Noise.Strewn(9, 1, 0.7f, 3, _ => Drawn(Devices.Star, Paper).Scaled(0.4f))
                    )
                    .Glowing()
            ),
            5 => Repeat(
                6,
                i =>
                    Group(Box(0.28f, 0.02f, 0.9f, Monastery.Saffron), Dashes(Crimson).Row(2, x: 0.11f).Up(0.03f))
                        .Turned(roll: i % 2 == 0 ? 28 : -28)
                        .At(0.245f * (i - 2.5f), 0.08f, 0)
            ),
            6 => Group(
                Bevelled(1.1f, 0.2f, 1.2f, Slate),
                Flat(0.9f, 1, Ink).Up(0.21f),
                Calligraphy.Written("武", Paper).Scaled(0.7f).Turned(pitch: -90).Up(0.22f)
            ),
            7 => Group(
                Repeat(
                        4,
                        i =>
                            Group(
                                    Bevelled(0.28f, 0.1f, 1, Jade.Lighter(0.15f * (i % 2)), 0.04f),
                                    Dashes(Gold).Up(0.11f)
                                )
                                .At(0.31f * (i - 1.5f), 0, 0)
                    )
                    .Glowing(0.3f),
                Box(1.3f, 0.12f, 0.04f, Red).Row(2, z: 0.8f)
            ),
            8 => Open(Crimson, Gold, Lines(Crimson), Drawn(Emblems.Balance, Crimson)).Glowing(0.3f),
            _ => Group(
                    Open(Plum, Color.White, Model.Nothing, Model.Nothing),
                    Repeat(
                        5,
                        i =>
                            Devices
                                .Star.Painted(Gold)
                                .Scaled(0.26f)
                                .At(0.27f * (i - 2), 0.75f - 0.12f * Math.Abs(i - 2), -0.25f)
                    )
                )
                .Glowing(0.7f),
        };

    /// <summary>
    /// An even seed gives three books and a positive odd one four. Each is 0.16 of paper plus a
    /// 0.04 cover, which is why the next starts 0.2 higher. Seed 1 turns them by 40, 65, 90 and 115
    /// degrees.
    /// </summary>
    public static Model Pile(int seed) =>
        Repeat(
            3 + seed % 2,
            i =>
                Group(Box(0.8f, 0.16f, 0.56f, Paper), Box(0.84f, 0.04f, 0.6f, i % 2 == 0 ? Indigo : Coral).Up(0.16f))
                    .Turned(25 * i + 40 * seed)
                    .Up(0.2f * i)
        );

    public void Register(AssetLibrary assets)
    {
        // The stage is zero-based but the sprite's name counts from one, so stage 0 is registered
        // with the ending 1. The delegates capture the loop variable, which is new in each round.
        foreach (var stage in Enumerable.Range(0, Looks.StageCount))
            assets.Add<Sprite>(
                $"Lesson_藏经阁_{stage + 1}",
                () => new MeshSprite(() => Of(stage).Mesh, new(200)) { Pitch = 52, Yaw = 165 }
            );
    }

    /// <summary>
    /// The left drawing goes to positive x and the right one to negative x. Both sit at 0.32, half
    /// the 0.64 spacing of the page blocks, so these numbers must change together.
    /// </summary>
    private static Model Open(Color cover, Color pages, Model left, Model right) =>
        Group(
            Bevelled(1.4f, 0.06f, 0.98f, cover, 0.02f),
            Bevelled(0.63f, 0.14f, 0.86f, pages, 0.04f).Row(2, x: 0.64f),
            left.At(0.32f, PageTop, 0),
            right.At(-0.32f, PageTop, 0)
        );

    /// <summary>
    /// The picture is lifted to 0.04 to clear the 0.03 thick silk. Callers pass it already lying
    /// flat and centred on the origin.
    /// </summary>
    private static Model Unrolled(Color silk, Color rollers, Model picture) =>
        Group(
            Box(1.3f, 0.03f, 0.9f, silk),
            Group(Roller(0.1f, silk), Ball(0.09f, rollers, 6).Row(2, z: 1.05f).Up(0.1f)).Row(2, x: 1.35f),
            picture.Up(0.04f)
        );

    /// <summary>
    /// The axis runs at a height equal to the radius, so the roller rests on the ground whatever
    /// its thickness.
    /// </summary>
    private static Model Roller(float radius, Color color) =>
        Rod(new(0, radius, -0.46f), new(0, radius, 0.46f), radius, color, 8);

    /// <summary>
    /// Flattening comes before the turn: the device is thinned along z, and the pitch then makes
    /// that thin side its height. Painting here replaces the device's own colour, so a shape may be
    /// passed in with the default one.
    /// </summary>
    private static Model Drawn(Model device, Color ink) =>
        device.Painted(ink).Scaled(0.46f, 0.46f, 0.05f).Turned(pitch: -90);

    /// <summary>
    /// Strokes are 0.09 long at a spacing of 0.13, which leaves gaps of 0.04.
    /// </summary>
    private static Model Dashes(Color ink) => Flat(0.05f, 0.09f, ink).Row(5, z: 0.13f);

    private static Model Lines(Color ink) => Dashes(ink).Row(4, x: 0.12f);
}
