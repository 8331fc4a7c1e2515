/*
 * Shapes the rings and the yard of the two arenas. ArenaSite calls Grounds once for each level of
 * the yard, and puts Unbuilt, then Stage or Circle, at each place. ArenaTheme carries the colours,
 * the device and the first finish that set one arena apart from another, and the exam rooms take
 * the same record and the same Unbuilt.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <param name="FirstFinish">The stage of the yard while only one ring is open.</param>
internal sealed record ArenaTheme(Color Tiles, Color Floor, Model Device, int FirstFinish);

/// <summary>
/// In Circle the gold disc reaches 2.35 and the medallion over it 2.2, so a gold rim 0.15 wide
/// shows; the twenty points start from 2.32, just inside its edge.
/// </summary>
internal static class ArenaModels
{
    /// <summary>
    /// ArenaSite reads these too, to stand the fighters on the stage, to block the novices' rings
    /// and to place the way in, so a change here moves all of that. Stage keeps its layers just
    /// under StageHeight: the trim tops out at 0.52, the plaster lies at 0.53 and the medallion at
    /// 0.542, in an order that keeps each one showing.
    /// </summary>
    public const float RingSize = 4.3f,
        StageHeight = 0.55f;

    /// <summary>
    /// The chalk square is 3.9 wide, a little smaller than the ring that takes its place.
    /// </summary>
    public static Model Unbuilt =>
        Group(
            Fittings.Chalked(RingSize - 0.4f, RingSize - 0.4f),
            Disc(1.7f, Timber, 24, 1.58f).Up(0.03f),
            Clutter.Logs.Scaled(0.7f).Turned(20)
        );

    /// <summary>The novices' raised ring, roped on its far sides.</summary>
    public static Model Stage =>
        Group(
            Bevelled(RingSize, StageHeight - 0.1f, RingSize, Teal.Darker()),
            Devices.Cloud.Scaled(0.45f, 0.45f, 0.3f).Row(4, x: 1).At(0, 0.2f, RingSize / 2).Ring(4),
            Bevelled(RingSize + 0.2f, 0.12f, RingSize + 0.2f, Timber).Up(StageHeight - 0.15f),
            Group(
                    Flat(RingSize - 0.3f, RingSize - 0.3f, Plaster).Up(-0.02f),
                    Floors.Medallion(1.8f, Teal.Lighter(0.6f), Teal).Up(-0.008f)
                )
                .Up(StageHeight),
            Joinery.Steps(1.5f, StageHeight, Stone).At(0, StageHeight, RingSize / 2),
            Group(Cylinder(0.11f, 1.1f, Red, 6), Ball(0.16f, Gold, 6).Up(1.15f))
                .At(RingSize / 2 - 0.1f, StageHeight, RingSize / 2 - 0.1f)
                .Ring(4),
            Repeat(
                2,
                side =>
                    Box(RingSize - 0.2f, 0.06f, 0.06f, Paper)
                        .Row(2, y: 0.4f)
                        .At(0, StageHeight + 0.7f, 0.1f - RingSize / 2)
                        .Turned(-90 * side)
            )
        );

    /// <summary>The masters fight on the floor, in a circle of lacquer and gold.</summary>
    public static Model Circle =>
        Group(
            Disc(RingSize / 2 + 0.2f, Gold, 32),
            Floors.Medallion(RingSize / 2 + 0.05f, Crimson, Ink).Up(Floors.Layer),
            Extruded(0.02f, Gold, (-0.2f, 0), (0.2f, 0), (0, 0.32f)).Turned(pitch: 90).Ring(20, RingSize / 2 + 0.17f)
        );

    /// <summary>
    /// Level runs from 1 to 3 with the rings opened. Flags come from level 2; the second storey and
    /// the gold lions only at 3.
    /// </summary>
    public static Model Grounds(Plot plot, ArenaTheme theme, int level)
    {
        // Level 1 uses FirstFinish itself, so a theme that starts at 4 goes through 4, 5 and 6,
        // and one that starts at 6 ends at 8. Whatever finish a theme starts from, the two after
        // it must exist as well.
        var (finish, back) = (theme.FirstFinish + level - 1, 1.4f - plot.Depth / 2);
        var flag = Ornaments.Banner(theme.Tiles, theme.Device, 5.2f);
        return Group(
            plot.Premises(finish, theme.Tiles, theme.Floor, theme.Device, storeys: level == 3 ? 2 : 1),
            Furnishings.Rug(8, 1.7f, theme.Tiles, Gold).At(1.7f, 0, plot.Depth / 2 - 2.8f),
            Clutter.Bench.Row(2, x: 2).At(-3.2f, 0, plot.Depth / 2 - 0.85f),
            Group(
                    Bevelled(4.2f, 0.3f, 1.8f, plot.Style.Stone),
                    Furnishings.Chair(Crimson, Gold).Row(2, x: 2.4f).Up(0.3f),
                    Group(Furnishings.Table(1, 0.9f, Crimson, Gold), Furnishings.TeaSet(Jade).Up(1))
                        .Scaled(0.85f)
                        .Up(0.3f),
                    Ornaments.Drum.Scaled(1.25f).At(-4.2f, 0, 0),
                    Ornaments.Gong.Scaled(1.15f).At(4, 0, 0),
                    WeaponRack.Row(2, x: 13.4f),
                    flag.Row(2, x: 5.6f).At(0, 0, -0.2f).When(level > 1)
                )
                .At(0, 0, back),
            plot.BesideDoors(Ornaments.Lion(level == 3 ? Gold : plot.Style.Stone).Scaled(0.75f))
        );
    }

    /// <summary>
    /// Subtracting 1.5 centres the four spears, at -0.66, -0.22, 0.22 and 0.66. The remainder makes
    /// the heads narrow and broad by turns, and four sides squeezed to 0.4 in depth give a flat
    /// blade.
    /// </summary>
    private static Model WeaponRack =>
        Group(
            Box(0.14f, 1.6f, 0.5f, Wood).Row(2, x: 1.9f),
            Box(2.1f, 0.12f, 0.2f, Red).Row(2, y: 1.1f).Up(0.85f),
            Repeat(
                4,
                i =>
                    Group(
                            Cylinder(0.05f, 2.3f, Timber, 5),
                            Ball(0.12f, Red, 5).Up(2.25f),
                            Cone(0.13f + i % 2 * 0.08f, 0.6f, Steel, sides: 4).Scaled(1, 1, 0.4f).Up(2.3f)
                        )
                        .At(0.44f * (i - 1.5f), 0, 0.15f)
            )
        );
}
