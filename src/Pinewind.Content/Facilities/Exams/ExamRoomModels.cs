/*
 * Models the floor circles and back-wall furniture of the three exam rooms, and the hall around
 * them. ExamRoomSite pairs them: KickingRing with Dueling, StarChart with Observatory,
 * SpiritCircle with Belfry. Grounds then joins the chosen furniture to the premises for each
 * level. The circles are thin sheets, each lifted by a multiple of Floors.Layer so that no two lie
 * in the same plane and flicker.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

internal static class ExamRoomModels
{
    /// <summary>
    /// Circles 5 across fit the pitch of 5.6 in ExamRoomSite with 0.6 to spare. BackWall is a fixed
    /// z, not reckoned from the plot's depth as in ArenaModels.Grounds, so it suits only plots of
    /// one depth.
    /// </summary>
    private const float Radius = 2.5f,
        BackWall = -5.15f;

    private static readonly Color Night = Color.Hex(0x232C6C),
        Ghostlight = Color.Hex(0x8CF5DC);
    /// <summary>
    /// Used twice, for the stars and for the line that joins them, so the order of the points is
    /// the path of that line. Every y is 0, as the figure lies on the floor.
    /// </summary>
    private static readonly Vector3[] Dipper =
    [
        new(-1.7f, 0, -0.6f),
        new(-1, 0, -1.2f),
        new(-0.3f, 0, -1.2f),
        new(0.4f, 0, -0.9f),
        new(0.5f, 0, 0.9f),
        new(1.5f, 0, 1),
        new(1.7f, 0, -0.7f),
    ];

    /// <summary>
    /// An eight-sided disc has a corner every 45 degrees; turning both by 22.5 swaps corners for
    /// flat sides, and keeps the rim an even 0.3 wide. The crown is squeezed thin before it is laid
    /// flat.
    /// </summary>
    public static Model KickingRing =>
        Group(
            Disc(Radius, Crimson, 8).Turned(22.5f),
            Disc(Radius - 0.3f, Straw.Lighter(0.3f), 8).Turned(22.5f).Up(Floors.Layer),
            Group(
                    Disc(1.75f, Amber, 24, 1.6f),
                    Devices.Crown.Painted(Amber).Scaled(1.7f, 1.7f, 0.01f).Turned(pitch: -90)
                )
                .Up(2 * Floors.Layer)
        );

    /// <summary>
    /// Glowing covers the stars, the line and the strewn dots but not the two discs, so the night
    /// stays dark behind them. The line's tube is squashed to a tenth of its height to lie nearly
    /// flat.
    /// </summary>
    public static Model StarChart =>
        Group(
            Disc(Radius, Gold, 32),
            Disc(Radius - 0.14f, Night, 32).Up(Floors.Layer),
            Group(
                    Group(
                        Dipper.Select(star =>
                            Devices.Star.Painted(Gold).Scaled(0.55f, 0.55f, 0.1f).Turned(pitch: -90).At(star)
                        )
                    ),
                    Tube(0.03f, Ice, Dipper).Scaled(1, 0.1f, 1),
                    Noise.Strewn(26, 3.2f, 3.2f, 1, _ => Disc(0.05f, Paper, 4))
                )
                .Glowing()
                .Up(3 * Floors.Layer)
        );

    /// <summary>
    /// Eight gold marks stand 45 degrees apart, and the turn of 22.5 moves them half a step round.
    /// </summary>
    public static Model SpiritCircle =>
        Group(
            Floors.Medallion(Radius, Plum.Darker(0.6f), Ghostlight),
            Group(Disc(1.1f, Ghostlight, 20, 1.02f), Flat(0.22f, 0.55f, Gold).Ring(8, 1.85f).Turned(22.5f))
                .Glowing()
                .Up(2 * Floors.Layer)
        );

    // What stands along each room's back wall.
    public static Model Dueling =>
        Group(
                Furnishings.Chair(Gold, Red).Scaled(1.3f),
                Group(Ornaments.Drum.At(3.6f, 0, 0), HallGear.KickingPosts.At(6, 0, 0)).Paired()
            )
            .At(0, 0, BackWall);

    /// <summary>
    /// The three hoops share a tilt of 65 and differ by 60 in yaw, and they cross around the
    /// glowing ball because all of them are lifted to the same 1.65.
    /// </summary>
    public static Model Observatory =>
        Group(
                Group(
                        Cone(0.55f, 0.9f, Night, 0.15f, 8),
                        Repeat(3, i => Torus(0.8f, 0.05f, Gold).Turned(60 * i, 65).Up(1.65f)),
                        Ball(0.28f, Ice).Glowing().Up(1.65f)
                    )
                    .Row(2, x: 7.6f),
                Group(Joinery.Pillar(1.5f, Night, 0.1f), Devices.Star.Painted(Gold).Glowing().Up(1.9f))
                    .Row(2, x: 12.4f),
                HallGear.CandleStand
            )
            .At(0, 0, BackWall);

    /// <summary>
    /// Each brazier is two turned profiles. The bowl's last point dips back to the middle at 1.25,
    /// where the flame starts, so the flame rises from inside the rim. Gradient gives the flame its
    /// colours, hence the default colour passed in.
    /// </summary>
    public static Model Belfry =>
        Group(
                HallProps.Bell.Scaled(1.15f).Row(2, x: 8),
                Group(
                        Lathe(Slate, 6, (0.45f, 0), (0.16f, 0.3f), (0.16f, 1), (0.5f, 1.3f), (0, 1.25f)),
                        Lathe(default, 6, (0.2f, 1.25f), (0.34f, 1.55f), (0, 2.3f))
                            .Gradient(Paper, Ghostlight)
                            .Glowing()
                    )
                    .Row(2, x: 12.6f),
                HallProps.LionMask.Scaled(0.75f)
            )
            .At(0, 0, BackWall);

    /// <summary>
    /// The furniture is the same at every level; only the finish, the second storey and the lions
    /// change, by the same steps as in ArenaModels.Grounds. A theme that starts at 7 therefore ends
    /// at 9.
    /// </summary>
    public static Model Grounds(Plot plot, ArenaTheme theme, Model furniture, int level) =>
        Group(
            plot.Premises(
                theme.FirstFinish + level - 1,
                theme.Tiles,
                theme.Floor,
                theme.Device,
                storeys: level == 3 ? 2 : 1
            ),
            furniture,
            plot.BesideDoors(Ornaments.Lion(level == 3 ? Gold : plot.Style.Stone).Scaled(0.75f))
        );
}
