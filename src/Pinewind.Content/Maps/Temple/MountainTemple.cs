/*
 * Lays out the mountain map and registers its scene. Plan holds the streets, lots, named points
 * and haunts as data, and passes Scenery and Weather on as methods, to be called when they are
 * needed. Most plots are placed from a street by On, Beside or Stall, so a street constant that
 * changes carries its buildings with it. The other halves of the class read the same constants for
 * the bridge, the gateway and the ground. North is towards smaller z throughout.
 */
using static Pinewind.Content.Door;

namespace Pinewind.Content;

/// <summary>
/// The second school, on a summit above the clouds. Students cross the rope bridge and go once round the frozen lake,
/// hall by hall; then they sleep, eat, read and are examined in the west, and shop on the crags outside the gate.
/// </summary>
public sealed partial class MountainTemple : IAssetSource
{
    /// <summary>
    /// Avenue, WestLane and EastLane are the x of streets that run north and south; StreetWidth is
    /// the width of the common street, and On and Beside use half of it to find the kerb.
    /// </summary>
    private const float Avenue = 38,
        WestLane = -15.5f,
        EastLane = 97.7f,
        StreetWidth = 4;

    /// <summary>The z of the streets.</summary>
    private const float South = 21,
        Middle = -3.5f,
        North = -19,
        ExamRow = -26,
        Market = 47;
    /// <summary>
    /// The avenue breaks off between BridgeHead and BridgeFoot, and the bridge spans the 11 between
    /// them. The ravine in Summit is set in plain numbers to fit this gap, so it has to be moved by
    /// hand along with these.
    /// </summary>
    private const float BridgeHead = 27,
        BridgeFoot = 38,
        Lodge = 47.5f;

    /// <summary>
    /// These sizes must stay above Plan: static initialisers run in the order of the text, and a
    /// Plan placed first would read every size as zero.
    /// </summary>
    private static readonly Vector2 Hall = new(17, 14),
        Large = new(18, 14),
        Medium = new(14, 12),
        ExamRoom = new(18, 13),
        Shop = new(15, 12);

    /// <summary>
    /// A property rather than a field, so it is ready for Plan wherever it stands in the class.
    /// </summary>
    private static MapStyle Style => MapStyle.Winter;

    /// <summary>
    /// Streets are made to overlap where they change level. The piece 9 wide at North - 2.5 runs
    /// from z -26 to -17 and so joins the streets at North and North - 5. The market's four pieces
    /// shift 3 south and 17.5 west each time; at 21.5 long and 5 wide they share 4 by 2 with the
    /// next, and their extra 0.5 keeps the north edge where Stall expects it. A lot pairs a plot
    /// with a function that builds on it, so its building objects are created only when that
    /// function runs. The check-in desk and the first dormitory must name the same hostel.
    /// </summary>
    public static MapPlan Plan { get; } =
        new(Style, 2)
        {
            Streets =
            [
                Areas.AlongZ(Avenue, -42, BridgeHead, 6),
                Areas.AlongZ(Avenue, BridgeFoot, Lodge + 2, 6),
                Along(South, -31, 76),
                Along(South + 2, 71, 76),
                Along(South + 4, 72, 117),
                Areas.AlongZ(EastLane, North - 2, South + 6, StreetWidth),
                Along(North, 79, EastLane + 2),
                Areas.AlongX(North - 2.5f, 79.5f, 83, 9),
                Along(North - 5, 62, 83),
                Areas.AlongX(North - 2.5f, 61.5f, 65, 9),
                Along(North, Avenue, 65),
                Along(Middle, WestLane - 2, Avenue),
                Areas.AlongZ(WestLane, ExamRow - 2, South + 2, StreetWidth),
                Along(ExamRow, -25, Avenue),
                Areas.AlongX(41, 29, 45.5f, 5),
                Areas.AlongX(44.8f, 41, 50, 3.4f),
                Areas.AlongZ(31, 39, Market + 2, StreetWidth),
                .. Enumerable
                    .Range(0, 4)
                    .Select(i => Areas.AlongX(Market + 3 * i + 0.5f, 11.5f - 17.5f * i, 33 - 17.5f * i, 5)),
            ],
            Bridges = [(Areas.AlongZ(Avenue, BridgeHead, BridgeFoot, 4), MapPlan.StreetLevel)],
            Lots =
            [
                new(
                    On(South, 49.5f, Medium, FrontWest, FrontEast),
                    site => EntranceSite.Registration(site, SpecialBuildingID.Map2报名处)
                ),
                new(
                    On(South, 66, Medium, FrontWest, FrontEast),
                    site => EntranceSite.ChangingRoom(site, SpecialBuildingID.Map2换衣间)
                ),
                new(
                    On(South + 4, 85.4f, Hall, FrontWest, FrontEast),
                    site => HallSite.Build(site, new Building_轻功())
                ),
                new(Beside(0), site => HallSite.Build(site, new Building_点穴())),
                new(Beside(North), site => HallSite.Build(site, new Building_暗器())),
                new(On(North, 92, Hall, FrontEast, FrontWest), site => HallSite.Build(site, new Building_谭腿())),
                new(On(North - 5, 72, Hall, FrontEast, FrontWest), site => HallSite.Build(site, new Building_内功())),
                new(On(North, 52, Hall, FrontEast, FrontWest), site => HallSite.Build(site, new Building_狮吼功())),
                new(
                    On(South, 21, new(24, 17), FrontEast, FrontWest),
                    site => DormitorySite.Build(site, HostelID.宿舍7)
                ),
                new(On(Middle, 15.8f, Medium, FrontEast, FrontWest), site => DormitorySite.Build(site, HostelID.宿舍8)),
                new(On(South, -26, Medium, FrontEast, FrontEast), site => DormitorySite.Build(site, HostelID.宿舍9)),
                new(
                    On(Middle, 29.6f, new(8, 6), FrontWest, FrontEast),
                    site => CheckInSite.Build(site, SpecialBuildingID.Map2宿舍登记处, HostelID.宿舍7)
                ),
                new(
                    On(South, -3.3f, Large, FrontEast, FrontWest),
                    site => CanteenSite.Build(site, DiningRoomID.Map2食堂)
                ),
                new(On(Middle, -3.3f, Large, FrontWest, West), LibrarySite.Build),
                new(On(ExamRow, -16, ExamRoom, FrontEast, FrontEast), ExamRoomSite.LegKing),
                new(On(ExamRow, 4.3f, ExamRoom, FrontWest, FrontEast), ExamRoomSite.SkyGuardian),
                new(On(ExamRow, 24.6f, ExamRoom, FrontWest, FrontEast), ExamRoomSite.SoulShaker),
                new(Stall(0), site => ShopSite.Build(site, new ShopRoom_武器铺())),
                new(Stall(1), site => ShopSite.Build(site, new ShopRoom_暗器铺())),
                new(Stall(2), site => ShopSite.Build(site, new ShopRoom_药铺())),
                new(Stall(3), site => ShopSite.Build(site, new ShopRoom_防具铺())),
                new(On(South + 4, 109, new(14, 10), FrontWest, FrontWest), OfficeSite.Build),
                new(At(Avenue, -50, 12, 10), Landmarks.Management),
                new(At(46.5f, -10.5f, 7, 7), Landmarks.Spring),
                new(At(89.5f, -5, 8, 8), Landmarks.SageTree),
                new(At(69, 31, 5, 5), Landmarks.GiftHouse),
                new(At(48, 41.4f, 4, 3), Landmarks.Vending),
                new(At(59, 30, 3, 3), Landmarks.Horn),
            ],
            Points =
            [
                ("出生点", Avenue + 1, Lodge),
                ("离开点", Avenue - 1, Lodge),
                ("引导出生点0", Avenue + 1, 29.5f),
                ("引导出生点1", Avenue, 32.5f),
                ("引导出生点2", Avenue + 1, 35.5f),
                ("售货机前", 47.5f, 44.5f),
                ("考核点_入口", WestLane, ExamRow + 3),
                ("考核点_出口", Avenue - 5, ExamRow),
            ],
            MonsterHaunts =
            [
                (20, South - 1.2f),
                (88, South + 2.8f),
                (Avenue + 2, 6),
                (72, North - 5),
                (-6, South - 1.2f),
                (Avenue + 2, -34),
            ],
            Scenery = Scenery,
            Weather = Weather,
        };

    /// <summary>
    /// The library gets a function, so the scene is built when it is called and not at
    /// registration.
    /// </summary>
    public void Register(AssetLibrary assets) => assets.Add("Map2Scene", () => Plan.BuildScene());

    /// <summary>
    /// For streets of common width. On relies on that width too: it sets a plot half a street, the
    /// verge and half the plot's depth north of the middle line. A wider street beside such a plot
    /// would eat into the verge, unless it is shifted as the market's are.
    /// </summary>
    private static Rect Along(float z, float from, float to) => Areas.AlongX(z, from, to, StreetWidth);

    /// <summary>A plot on the north side of the street at a z.</summary>
    private static Plot On(float street, float x, Vector2 size, Door entrance, Door exit) =>
        new(Style, new(x, street - StreetWidth / 2 - Plot.Verge - size.Y / 2), size) { Doors = (entrance, exit) };

    /// <summary>A hall on the east lane.</summary>
    private static Plot Beside(float z) =>
        new(Style, new(EastLane + StreetWidth / 2 + Plot.Verge + Hall.X / 2, z), Hall) { Doors = (West, West) };

    /// <summary>The market steps down its ridge, one shop at a time.</summary>
    private static Plot Stall(int step) => On(Market + 3 * step, 19.5f - 17.5f * step, Shop, FrontWest, FrontEast);

    /// <summary>
    /// Places a plot by its middle, without regard to any street, and sets no doors; On and Beside
    /// are the ones for buildings that people enter from a street.
    /// </summary>
    private static Plot At(float x, float z, float width, float depth) => new(Style, new(x, z), new(width, depth));
}
