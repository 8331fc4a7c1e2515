/*
 * Lays out an outdoor map as data and registers its scene with the asset library. The plan is one
 * static object: streets, a bridge, lots, points and haunts, all placed by x and z, with north
 * towards lower z. Most lots stand behind a street and take their z from its row, so moving a row
 * moves them too, while landmarks, points and some haunts have fixed coordinates that must be
 * moved by hand. Each lot pairs a plot with the builder that fills it. Registering stores only a
 * way to build the scene from that plan.
 */
using static Pinewind.Content.Door;

namespace Pinewind.Content;

/// <summary>
/// The first school. An avenue runs north from the gate across five streets. Students wind up the east side through four
/// halls, cross to the arena and the dormitories in the west, and come back east for the canteen and the other four.
/// </summary>
public sealed partial class ValleySchool : IAssetSource
{
    /// <summary>
    /// The x of the three roads that run along z. Streets are centred on their coordinate, so the
    /// literal 2 added or taken off in the plan is half of StreetWidth and has to change with it:
    /// the first street starts at 10 - 2 = 8, flush with the west lane's outer edge.
    /// </summary>
    private const float Avenue = 38,
        WestLane = 10,
        EastLane = 90.5f;
    private const float AvenueWidth = 6,
        StreetWidth = 4;
    /// <summary>
    /// The avenue is laid in two pieces with the bridge filling the gap, here from 34 - 5 = 29 to
    /// 34 + 5 = 39. All three read the same constants, so they stay joined if the river moves. The
    /// guide points at 29.5, 32.5 and 35.5 lie on this span but are plain numbers and do not follow
    /// it.
    /// </summary>
    private const float RiverCrossing = 34,
        BridgeLength = 10,
        TollHouse = 46;

    /// <summary>The z of the streets, from the gate northwards.</summary>
    private static readonly float[] Rows = [18, -5, -28, -51, -74];

    /// <summary>
    /// Footprints as width along x and depth along z. On takes half the depth off the z, so plots
    /// of different depth share one front line along their street. For Medium in row 0 the centre
    /// is 18 - 2 - Plot.Verge - 6, which is 10 - Plot.Verge.
    /// </summary>
    private static readonly Vector2 Hall = new(17, 14),
        WideHall = new(21.5f, 14),
        Large = new(18, 14),
        Medium = new(14, 12),
        Desk = new(8, 6);

    private static MapStyle Style => MapStyle.Spring;

    /// <summary>
    /// Static initialisers run in textual order, so Rows and the plot sizes must stay above this
    /// property; below it, Rows would still be null here. The lanes and the avenue all end at z
    /// -76, the far edge of the last street (-74 - 2), where the wide strip centred on -79.5 takes
    /// over.
    /// </summary>
    public static MapPlan Plan { get; } =
        new(Style, 1)
        {
            Streets =
            [
                Areas.AlongZ(Avenue, -76, RiverCrossing - BridgeLength / 2, AvenueWidth),
                Areas.AlongZ(Avenue, RiverCrossing + BridgeLength / 2, TollHouse + 2, AvenueWidth),
                Areas.AlongZ(WestLane, Rows[4] - 2, Rows[0] + 2, StreetWidth),
                Areas.AlongZ(EastLane, Rows[4] - 2, Rows[0] + 2, StreetWidth),
                .. Rows[..4].Select(z => Areas.AlongX(z, z == Rows[0] ? WestLane - 2 : 0, 99, StreetWidth)),
                Areas.AlongX(Rows[4], 0, EastLane + 2, StreetWidth),
                Areas.AlongX(-79.5f, Avenue - 8, Avenue + 8, 7),
            ],
            Bridges =
            [
                (
                    Areas.AlongZ(Avenue, RiverCrossing - BridgeLength / 2, RiverCrossing + BridgeLength / 2, 4),
                    MapStyle.GroundLevel + 0.35f
                ),
            ],
            Lots =
            [
                new(
                    On(0, 49.5f, Medium, FrontWest, FrontEast),
                    site => EntranceSite.Registration(site, SpecialBuildingID.报名处)
                ),
                new(
                    On(0, 68, Medium, FrontWest, FrontEast),
                    site => EntranceSite.ChangingRoom(site, SpecialBuildingID.换衣间)
                ),
                new(On(0, 102.2f, Hall, FrontWest, West), site => HallSite.Build(site, new Building_腿法())),
                new(On(1, 102.2f, Hall, West, FrontWest), site => HallSite.Build(site, new Building_练腰())),
                new(On(1, 74.75f, WideHall, FrontEast, FrontWest), site => HallSite.Build(site, new Building_臂力())),
                new(On(1, 51.2f, Hall, FrontEast, FrontWest), site => HallSite.Build(site, new Building_敏捷())),
                new(On(1, 22.5f, Large, FrontEast, FrontWest), ArenaSite.Novice),
                new(On(2, -2, Medium, FrontEast, FrontEast), site => DormitorySite.Build(site, HostelID.宿舍1)),
                new(On(1, -2, Medium, FrontEast, FrontEast), site => DormitorySite.Build(site, HostelID.宿舍2)),
                new(On(3, 22, Medium, FrontWest, FrontEast), site => DormitorySite.Build(site, HostelID.宿舍3)),
                new(On(3, -2, Medium, FrontEast, FrontEast), site => DormitorySite.Build(site, HostelID.宿舍4)),
                new(On(4, 22, Medium, FrontWest, FrontEast), site => DormitorySite.Build(site, HostelID.宿舍5)),
                new(On(4, -2, Medium, FrontEast, FrontEast), site => DormitorySite.Build(site, HostelID.宿舍6)),
                new(
                    On(2, 17.3f, Desk, FrontWest, FrontEast),
                    site => CheckInSite.Build(site, SpecialBuildingID.宿舍登记处1, HostelID.宿舍1)
                ),
                new(
                    On(2, 28.3f, Desk, FrontWest, FrontEast),
                    site => CheckInSite.Build(site, SpecialBuildingID.宿舍登记处2, HostelID.宿舍4)
                ),
                new(On(2, 51.4f, Large, FrontWest, FrontEast), site => CanteenSite.Build(site, DiningRoomID.食堂)),
                new(On(2, 73.5f, Hall, FrontWest, FrontEast), site => HallSite.Build(site, new Building_腕力())),
                new(On(2, 102.2f, Hall, FrontWest, West), site => HallSite.Build(site, new Building_抗击打())),
                new(On(3, 102.2f, Hall, West, FrontWest), site => HallSite.Build(site, new Building_拳法())),
                new(On(3, 73.5f, Hall, FrontEast, FrontWest), site => HallSite.Build(site, new Building_武器())),
                new(On(3, 51.4f, Large, FrontEast, FrontWest), ArenaSite.Master),
                new(On(0, 20.5f, new(14, 10), FrontEast, FrontEast), OfficeSite.Build),
                new(At(Avenue, -88.5f, 12, 10), Landmarks.Management),
                new(At(81.5f, 2.5f, 7, 7), Landmarks.Spring),
                new(At(0.5f, 9.5f, 8, 8), Landmarks.SageTree),
                new(At(83, 12.3f, 5, 5), Landmarks.GiftHouse),
                new(At(32.4f, 13.6f, 4, 3), Landmarks.Vending),
                new(At(49.5f, 22.2f, 3, 3), Landmarks.Horn),
            ],
            Obstacles = [Rect.Around(new(Avenue, -78.5f), new(16, 2.4f))],
            Points =
            [
                ("出生点", Avenue + 1, TollHouse),
                ("离开点", Avenue - 1, TollHouse),
                ("引导出生点0", Avenue + 1, 29.5f),
                ("引导出生点1", Avenue, 32.5f),
                ("引导出生点2", Avenue + 1, 35.5f),
                ("售货机前", 32.4f, 16.8f),
                ("双臂提桶倒水点", 44.4f, -3.9f),
            ],
            MonsterHaunts =
            [
                (17, 20.5f),
                (EastLane - 1.2f, 4),
                (Avenue + 2, 3),
                (Avenue + 2, -20),
                (Avenue + 2, -42),
                (WestLane + 1.2f, 2),
            ],
            Scenery = Scenery,
            Weather = Weather,
        };

    /// <summary>
    /// The lambda puts off BuildScene until the library asks for the asset, and each run of it
    /// works from the same Plan object.
    /// </summary>
    public void Register(AssetLibrary assets) => assets.Add("Map1Scene", () => Plan.BuildScene());

    /// <summary>A plot on the north side of a street.</summary>
    private static Plot On(int row, float x, Vector2 size, Door entrance, Door exit) =>
        new(Style, new(x, Rows[row] - StreetWidth / 2 - Plot.Verge - size.Y / 2), size) { Doors = (entrance, exit) };

    /// <summary>
    /// Here z is the centre itself, with no row, verge or depth taken off, and Doors is left unset.
    /// A depth of 10 at z -88.5 therefore covers -93.5 to -83.5.
    /// </summary>
    private static Plot At(float x, float z, float width, float depth) => new(Style, new(x, z), new(width, depth));
}
