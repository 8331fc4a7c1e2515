/*
 * Composes furniture and desk-top things from primitive shapes, for rooms to place and turn as
 * they like. Larger pieces are made of smaller ones: Chair is a low Table with a back, and Counter
 * sets Ledger, Inkstone and Scrolls on a Table coloured by Frame and Inlay. Nothing is kept
 * between calls, so each call or property read composes its model again.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>Indoor things that several facilities have. They stand on the origin and face +z.</summary>
internal static class Furnishings
{
    /// <summary>
    /// Table's top sheet lies 0.01 above its height, so whatever is set on it starts at TableHeight
    /// + 0.02 to stay clear of the sheet.
    /// </summary>
    public const float TableHeight = 1,
        StoolHeight = 0.55f;

    /// <summary>
    /// Books draws a binding from these for each volume.
    /// </summary>
    private static readonly Color[] Bindings = [Indigo, Coral, Straw, Teal, Paper, Crimson];

    /// <summary>Of furniture at levels 1 to 3: bamboo, walnut, lacquer.</summary>
    public static Color Frame(int level) =>
        level switch
        {
            1 => Color.Lerp(Straw, Timber, 0.45f),
            2 => Wood,
            _ => Crimson,
        };

    /// <summary>
    /// Goes with Frame at the same level. Any level but 1 or 2, zero included, gets the gold of the
    /// third.
    /// </summary>
    public static Color Inlay(int level) =>
        level switch
        {
            1 => Bamboo,
            2 => Timber,
            _ => Gold,
        };

    /// <summary>
    /// Measured from the top down, so any height works: the legs end inside the slab, the rail
    /// overlaps it by 0.01, and the coloured sheet floats 0.01 above it so that the two surfaces
    /// don't coincide.
    /// </summary>
    public static Model Table(float width, float depth, Color frame, Color top, float height = TableHeight) =>
        Group(
            Box(0.15f, height - 0.1f, 0.15f, frame).Row(2, x: width - 0.3f).Row(2, z: depth - 0.3f),
            Box(width - 0.24f, 0.16f, depth - 0.24f, frame).Up(height - 0.28f),
            Bevelled(width, 0.13f, depth, frame, 0.04f).Up(height - 0.13f),
            Flat(width - 0.26f, depth - 0.26f, top).Up(height + 0.01f)
        );

    /// <summary>
    /// The cushion spans 0.45 to 0.55, ending exactly at StoolHeight, and the turned foot reaches
    /// 0.46 to leave no gap beneath it.
    /// </summary>
    public static Model Stool(Color frame, Color cushion) =>
        Group(
            Lathe(frame, 8, (0.26f, 0), (0.36f, 0.22f), (0.28f, 0.46f)),
            Cylinder(0.33f, 0.1f, cushion, 8).Up(StoolHeight - 0.1f)
        );

    /// <summary>
    /// The seat is a Table at StoolHeight. The back stands at z = -0.38, which leaves the sitter
    /// facing +z.
    /// </summary>
    public static Model Chair(Color frame, Color cushion) =>
        Group(
            Table(0.9f, 0.85f, frame, cushion, StoolHeight),
            Box(0.1f, 1.45f, 0.1f, frame).Row(2, x: 0.75f).At(0, 0, -0.38f),
            Box(0.45f, 0.8f, 0.06f, cushion).At(0, 0.6f, -0.38f),
            Box(1.1f, 0.11f, 0.13f, frame).At(0, 1.4f, -0.38f)
        );

    public static Model Rug(float width, float depth, Color field, Color border) =>
        Group(Flat(width, depth, field), Floors.Border(width - 0.2f, depth - 0.2f, 0.12f, border).Up(Floors.Layer));

    /// <summary>An open case, with something on each shelf.</summary>
    public static Model Shelves(float width, int shelves, Color frame, Func<int, Model> contents)
    {
        // From one board to the next. A board is 0.09 thick, so contents have 0.59 of clear
        // height, enough for the tallest of Books at 0.52.
        const float Pitch = 0.68f;
        // Four shelves give 4 * 0.68 + 0.15 = 2.87. They need five boards, the topmost ending at
        // 2.91, just over the sides.
        var height = shelves * Pitch + 0.15f;
        return Group(
            Box(width, height, 0.06f, frame.Darker(0.3f)).At(0, 0, -0.3f),
            Box(0.1f, height, 0.66f, frame).Row(2, x: width),
            Repeat(shelves + 1, i => Box(width + 0.16f, 0.09f, 0.7f, frame).Up(0.1f + i * Pitch)),
            Repeat(shelves, i => contents(i).At(0, 0.19f + i * Pitch, 0.1f))
        );
    }

    public static Model Books(float width, int seed)
    {
        // Rounds down, so a width under 0.2 gives no books. A width of 0.8 gives four, centred at
        // -0.3, -0.1, 0.1 and 0.3.
        var count = (int)(width / 0.2f);
        return Repeat(
            count,
            i =>
                Box(0.17f, Noise.Between(0.34f, 0.52f, seed, i), 0.42f, Noise.Pick(Bindings, seed, i, 1))
                    .At((i - (count - 1) / 2f) * 0.2f, 0, 0)
        );
    }

    /// <summary>
    /// Three scrolls below and two above, 0.17 higher, in the hollows between them. Each is lowered
    /// by half its length before the pitch, so that it lies centred along z.
    /// </summary>
    public static Model Scrolls =>
        Repeat(
            2,
            tier =>
                Group(Cylinder(0.1f, 0.6f, Paper, 6), Cylinder(0.11f, 0.12f, Red, 6).Up(0.24f))
                    .Up(-0.3f)
                    .Turned(pitch: 90)
                    .Row(3 - tier, x: 0.21f)
                    .Up(0.1f + 0.17f * tier)
        );

    public static Model Ledger =>
        Group(
            Box(0.8f, 0.04f, 0.55f, Indigo),
            Box(0.35f, 0.08f, 0.48f, Paper).Row(2, x: 0.37f),
            Flat(0.03f, 0.32f, Ink).Row(6, x: 0.11f).Up(0.09f)
        );

    public static Model Inkstone => Group(Bevelled(0.26f, 0.09f, 0.36f, Iron, 0.02f), Disc(0.09f, Ink, 8).Up(0.1f));

    public static Model TeaSet(Color glaze) =>
        Group(
            Ball(0.17f, glaze, 8).Up(0.15f),
            Ball(0.05f, Gold, 5).Up(0.33f),
            Rod(new(0.1f, 0.12f, 0), new(0.3f, 0.27f, 0), 0.035f, glaze, 4),
            Cone(0.05f, 0.1f, Paper, 0.08f, 6).Ring(3, 0.38f)
        );

    /// <summary>Four leaves of painted hills.</summary>
    public static Model Screen(Color frame, Color hills) =>
        Repeat(
            4,
            i =>
                Group(
                        Box(0.8f, 2.3f, 0.08f, frame),
                        Joinery.Panel(0.64f, 1.7f, Paper).At(0, 0.45f, 0.05f),
                        Extruded(
                                0.02f,
                                hills,
                                (-0.32f, 0.45f),
                                (0.32f, 0.45f),
                                (0.32f, 0.9f),
                                (0.05f, 1.25f + 0.3f * (i % 2)),
                                (-0.32f, 0.9f)
                            )
                            .At(0, 0, 0.06f),
                        Disc(0.14f, Red, 10).Turned(pitch: 90).At(0, 1.8f, 0.06f).When(i == 2)
                    )
                    .Turned(i % 2 == 0 ? 16 : -16)
                    .At((i - 1.5f) * 0.77f, 0, 0)
        );

    /// <summary>A clerk's counter, finer at each of its three levels.</summary>
    public static Model Counter(int level, Color cloth)
    {
        // Gives 2.3, 2.6 and 2.9 for levels 1 to 3. The vase stands at x = -1.15, the very edge of
        // the narrowest counter, and appears only on the widest.
        var width = 2 + 0.3f * level;
        return Group(
            Table(width, 1, Frame(level), Inlay(level).Lighter(0.3f)),
            Box(1.3f, 0.7f, 1.04f, cloth).Up(0.32f),
            Box(1.3f, 0.1f, 1.06f, Gold).Up(0.26f).When(level > 1),
            Group(Ledger, Inkstone.At(-0.65f, 0, 0), Scrolls.Scaled(0.8f).At(0.85f, 0, 0)).Up(TableHeight + 0.02f),
            Ornaments.Vase(cloth).Scaled(0.4f).At(-1.15f, TableHeight, 0).When(level > 2)
        );
    }
}
