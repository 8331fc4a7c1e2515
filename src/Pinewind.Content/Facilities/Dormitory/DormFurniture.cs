/*
 * Builds dormitory furniture whose sizes, counts and colours follow from a level of 1 to 3. Frame
 * and Inlay give the main colours for a level, which is what makes separate pieces of one level
 * match. Callers must keep the level in range: switches send a value they do not name to their
 * last arm, and counts such as 2 * level - 1 need at least 1. Floor alone has a case for 0. Cloth
 * colours or a MapStyle come from the caller, who also places the models.
 */
using static Pinewind.Content.Furnishings;
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The ten kinds of dormitory furniture, each in bamboo, walnut and lacquer.</summary>
internal static class DormFurniture
{
    /// <summary>
    /// A higher number needs new looks to go with it: the last switch arms would catch level 4, but
    /// the tests for level == 3 would not.
    /// </summary>
    public const int Levels = 3;
    /// <summary>
    /// The bed's layers are placed from this height, starting 0.22 below it.
    /// </summary>
    public const float MattressHeight = 0.6f;

    /// <summary>Lies where a bed is yet to be bought.</summary>
    public static Model RolledMat =>
        Group(Cylinder(0.22f, 1.2f, Straw, 8), Cylinder(0.235f, 0.1f, Red, 8).Row(2, y: 0.7f).Up(0.55f))
            .Up(-0.6f)
            .Turned(roll: 90)
            .Up(0.22f);

    public static Model Bed(int level, Color quilt)
    {
        var (frame, cover) = (Frame(level), level == 1 ? quilt.Lighter(0.5f) : quilt.Lighter(0.12f));
        // Gives 1.03, 1.31 and 1.59. The posts, rail, panel and cloud are measured from it. The
        // panel is 0.6 shorter and raised by 0.4, so it ends where the rail begins, at headboard -
        // 0.2.
        var headboard = 0.75f + 0.28f * level;
        // Mattress, quilt and fold all start at 0.38 and end at 0.58, 0.64 and 0.67. Each is also
        // a little wider than the last, so their faces do not coincide and flicker. The head of
        // the bed is at negative z.
        return Group(
            Table(1.5f, 2.8f, frame, frame, 0.42f),
            Bevelled(1.36f, 0.2f, 2.62f, Paper, 0.08f).Up(MattressHeight - 0.22f),
            Bevelled(1.44f, 0.26f, 1.65f, cover, 0.1f).At(0, MattressHeight - 0.22f, 0.5f),
            Bevelled(1.46f, 0.29f, 0.3f, level == 3 ? Gold : cover.Lighter(0.55f), 0.1f)
                .At(0, MattressHeight - 0.22f, -0.3f),
            Disc(0.3f, Gold, 8, 0.18f).At(0, MattressHeight + 0.05f, 0.6f).When(level == 3),
            Capsule(new(-0.3f, 0, 0), new(0.3f, 0, 0), 0.16f, level == 1 ? Straw : Red)
                .At(0, MattressHeight + 0.05f, -1.05f),
            Group(
                    Group(Box(0.14f, headboard, 0.14f, frame), Ball(0.11f, Inlay(level), 6).Up(headboard + 0.05f))
                        .Row(2, x: 1.42f),
                    Box(1.4f, 0.1f, 0.1f, frame).Up(headboard - 0.2f),
                    level == 1
                        ? Box(0.07f, 0.45f, 0.07f, Bamboo).Row(5, x: 0.24f).Up(0.4f)
                        : Box(1.3f, headboard - 0.6f, 0.06f, frame).Up(0.4f),
                    Devices
                        .Cloud.Painted(Inlay(level))
                        .Scaled(0.25f * level)
                        .At(0, headboard - 0.3f, 0.05f)
                        .When(level > 1)
                )
                .At(0, 0, -1.36f)
        );
    }

    /// <param name="level">0 is the bare floor.</param>
    public static Model Floor(int level, float width, float depth, Color accent) =>
        level switch
        {
            0 => Floors.Flags(width, depth, Stone, Stone.Darker()),
            1 => Floors.Planks(width, depth, Timber.Lighter(0.35f)),
            2 => Group(
                Floors.Chequer(
                    width,
                    depth,
                    Straw.Lighter(0.45f),
                    Color.Lerp(Straw, Bamboo, 0.3f).Lighter(0.3f),
                    Timber
                ),
                Floors.Border(width, depth, 0.5f, Wood).Up(Floors.Layer)
            ),
            _ => Group(
                Floors.Planks(width, depth, Wood.Lighter(0.15f)),
                Rug(width * 0.88f, depth * 0.86f, accent.Lighter(0.62f), accent).Up(Floors.Layer),
                Disc(0.22f, Gold, 4)
                    .Row((int)(width * 0.7f), x: 1.15f)
                    .Row((int)(depth * 0.7f), z: 1.15f)
                    .Up(3 * Floors.Layer)
            ),
        };

    /// <summary>A blind, then curtains, then a gilded moon window.</summary>
    public static Model Window(int level, Color cloth) =>
        Group(
            Joinery.Window(1.5f, 1.3f, Frame(level)),
            Box(1.75f, 0.1f, 0.34f, Frame(level)),
            level == 1
                ? Repeat(
                    4,
                    i =>
                        Rod(new(-0.8f, 0, 0), new(0.8f, 0, 0), 0.06f, i % 2 == 0 ? Bamboo : Straw, 4)
                            .At(0, 1.3f - 0.11f * i, 0.12f)
                )
                : Group(
                        Extruded(
                                0.1f,
                                level == 2 ? cloth.Lighter(0.3f) : Red,
                                (0.15f, 1.35f),
                                (0.9f, 1.35f),
                                (0.9f, 0.1f),
                                (0.6f, 0.1f),
                                (0.7f, 0.6f)
                            )
                            .Paired(),
                        Box(2, 0.1f, 0.16f, Inlay(level)).Up(1.32f)
                    )
                    .At(0, 0, 0.14f),
            Joinery.MoonWindow(0.42f, Gold).At(0, 0.62f, 0.1f).When(level == 3)
        );

    /// <summary>
    /// The body is 0.65, 0.85 or 1.05 high, with as many drawers as the level. The last term of
    /// their height lowers the first drawer as more are added: one at 0.3, two from 0.2, three from
    /// 0.1, which keeps the top one under the lid.
    /// </summary>
    public static Model Cabinet(int level) =>
        Group(
            Bevelled(0.68f, 0.45f + 0.2f * level, 0.66f, Frame(level), 0.04f),
            Box(0.74f, 0.07f, 0.72f, Inlay(level)).Up(0.45f + 0.2f * level),
            Repeat(
                level,
                i =>
                    Group(
                            Box(0.54f, 0.22f, 0.04f, Frame(level).Lighter(0.25f)),
                            Ball(0.05f, Inlay(level), 5).At(0, 0.11f, 0.04f)
                        )
                        .At(0, 0.3f + 0.26f * i - 0.1f * (level - 1), 0.33f)
            )
        );

    /// <summary>
    /// Each shade is modelled from its own zero and lifted by 1.1 in one place, 0.1 below the top
    /// of the pole, so that the pole reaches into it.
    /// </summary>
    public static Model Lamp(int level) =>
        Group(
            Cone(0.22f, 0.14f, Frame(level), 0.05f, 8),
            Cylinder(0.04f, 1.2f, Frame(level), 5),
            (
                level switch
                {
                    1 => Group(
                        Ball(0.26f, Paper, 8).Gradient(Gold, Paper).Glowing(0.7f).Up(0.25f),
                        Cylinder(0.13f, 0.54f, Bamboo, 6).Up(-0.02f)
                    ),
                    2 => Group(
                        Box(0.38f, 0.48f, 0.38f, Gold.Lighter(0.5f)).Glowing(0.8f),
                        Box(0.06f, 0.5f, 0.06f, Wood).At(0.19f, 0, 0.19f).Ring(4),
                        Cone(0.36f, 0.16f, Wood, sides: 4).Turned(45).Up(0.5f)
                    ),
                    _ => Group(
                        Ball(0.3f, Red, 8).Gradient(Red, Amber).Glowing(0.7f).Up(0.27f),
                        Cone(0.4f, 0.24f, Gold, sides: 6).Up(0.48f),
                        Box(0.04f, 0.34f, 0.04f, Red).Ring(6, 0.37f).Up(0.14f)
                    ),
                }
            ).Up(1.1f)
        );

    /// <summary>
    /// Level 3 swaps Table for a pedestal whose top is fixed at 1, yet the tea set stands at
    /// TableHeight on either, so the two must agree. The tea set's y scale stays 1 because it is
    /// applied after the lift and would move the set off the table.
    /// </summary>
    public static Model CommonTable(int level, Color cushion) =>
        Group(
            level == 3
                ? Group(
                    Lathe(Crimson, 12, (0.5f, 0), (0.2f, 0.3f), (0.25f, 0.8f), (0.95f, 0.88f), (0.95f, 1), (0, 1)),
                    Disc(0.86f, Gold, 12, 0.76f).Up(1.01f)
                )
                : Table(1.5f, 1.5f, Frame(level), Inlay(level).Lighter(0.35f)),
            Stool(Frame(level), level == 1 ? Straw : cushion).Ring(2, 1.25f),
            TeaSet(level == 1 ? Clay : Jade).Up(TableHeight).Scaled(1.15f, 1, 1.15f)
        );

    /// <summary>
    /// Level 1 has two shelves and the others three, at widths of 1.55, 1.9 and 2.25. Shelf 1 holds
    /// the scrolls and the rest hold books. The gold board's size and height are fixed numbers for
    /// level 3 and do not follow the width formula.
    /// </summary>
    public static Model Bookcase(int level) =>
        Group(
            Shelves(
                1.2f + 0.35f * level,
                Math.Min(level + 1, 3),
                Frame(level),
                shelf => shelf == 1 ? Scrolls.Row(level, x: 0.7f) : Books(0.7f + 0.45f * level, shelf + level)
            ),
            Box(2.6f, 0.12f, 0.8f, Gold).Up(2.2f).When(level == 3)
        );

    /// <summary>
    /// The levels bring one, three and five sprays, lifted to 1.17, 1.39 and 1.61 as the vase
    /// grows. Level 3 repaints by colour and not by part: whatever has blue above 0.8 becomes Jade
    /// and the rest is kept.
    /// </summary>
    public static Model Vase(int level, MapStyle style) =>
        Group(
            Cylinder(0.45f, 0.25f, Frame(level), 8),
            (
                level == 1
                    ? Ornaments.Vase(Clay).Painted(Clay)
                    : Ornaments
                        .Vase(level == 2 ? Blue : Gold)
                        .Painted((_, color) => level == 3 && color.B > 0.8f ? Jade : color)
            )
                .Scaled(0.55f + 0.15f * level)
                .Up(0.25f),
            Group(
                    Rod(Vector3.Zero, new(0, 0.75f, 0.35f), 0.03f, Wood, 4),
                    Repeat(
                        3,
                        i =>
                            Ball(0.11f, style.Blossom.At(i / 2f), 5)
                                .At(0.08f * (i - 1), 0.4f + 0.18f * i, 0.2f + 0.08f * i)
                    )
                )
                .Ring(2 * level - 1)
                .Up(0.95f + 0.22f * level)
        );

    public static Model Candlestick(int level)
    {
        var metal = level switch
        {
            1 => Iron,
            2 => Bronze,
            _ => Gold,
        };
        // Built from zero so that it serves both the stem and the arms. The candle stands on a pan
        // 0.08 high and ends at 0.42, where the stretched flame just touches it.
        var candle = Group(
            Cone(0.04f, 0.08f, metal, 0.15f, 6),
            Cylinder(0.07f, 0.34f, level == 1 ? Paper : Red, 6).Up(0.08f),
            Ball(0.07f, Flame, 5).Scaled(1, 1.8f, 1).Glowing().Up(0.54f)
        );
        // The candles repeat the end points of the stem, 1.4, and of the tube, (0, 0.95, 0.42), so
        // change them together. Level 2 has three arms and level 3 five; at level 1 the formula
        // would still give one, which When drops.
        return Group(
            Lathe(metal, 8, (0.36f, 0), (0.1f, 0.2f), (0.05f, 0.6f), (0.11f, 0.7f), (0.05f, 0.8f), (0.05f, 1.4f)),
            candle.Up(1.4f),
            Group(
                    Tube(0.035f, metal, new(0, 0.75f, 0), new(0, 0.75f, 0.3f), new(0, 0.95f, 0.42f)),
                    candle.At(0, 0.95f, 0.42f)
                )
                .Ring(2 * level - 1)
                .When(level > 1)
        );
    }

    /// <summary>
    /// The greenery is the same at each level, and flowers come with level 2: three at radius 0.2,
    /// then five larger ones at 0.3. The wider ring keeps the five apart, with centres about 0.35
    /// from each other and flowers 0.33 across.
    /// </summary>
    public static Model Planter(int level, MapStyle style) =>
        Group(
            Cone(
                0.3f,
                0.5f,
                level switch
                {
                    1 => Clay,
                    2 => Blue,
                    _ => Crimson,
                },
                0.44f,
                8
            ),
            Torus(
                    0.43f,
                    0.06f,
                    level == 1 ? Clay.Lighter()
                        : level == 2 ? Paper
                        : Gold,
                    8
                )
                .Up(0.5f),
            Ball(0.17f, DeepLeaf, 5).Scaled(0.8f, 0.5f, 2).Turned(pitch: -35).Ring(6, 0.2f).Up(0.68f),
            Ball(0.2f, Leaf, 6).Up(0.72f),
            Group(
                    Ball(0.06f + 0.035f * level, level == 2 ? Gold : style.Blossom.Deep, 6),
                    Ball(0.06f, Paper, 4).Up(0.04f * level)
                )
                .Ring(2 * level - 1, 0.1f * level)
                .Up(0.98f)
                .When(level > 1)
        );
}
