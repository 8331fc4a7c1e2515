/*
 * Turns an empty plot into a working dormitory. Build reckons the bed positions once, from the
 * plot's width and the seat count in the game data, and then uses that one array for the beds, the
 * bedside pieces and the blocked ground. Piece and Bed wrap each kind of furniture in a Seat,
 * which ties a rules object to a look for before it is bought and a look for each level after.
 */
using static Pinewind.Content.Fittings;

namespace Pinewind.Content;

/// <summary>A dormitory: rows of beds with their heads to the north, and the common furniture down the east side.</summary>
public static class DormitorySite
{
    private const int Finish = 5;
    /// <summary>
    /// CommonStrip is taken off the width before the columns are counted, so no bed's middle comes
    /// nearer the east edge than 5.25, which leaves room for the table, bookcase, vase and
    /// candlestick.
    /// </summary>
    private const float BedPitch = 2.35f,
        RowPitch = 4.8f,
        CommonStrip = 4.4f;

    public static void Build(Site site, HostelID id)
    {
        var plot = site.Plot;
        // The number behind the enum picks the roof colour, which the quilts, floor, windows and
        // table then share.
        var tiles = plot.Roof((int)id);
        var (west, east, back) = (-plot.Width / 2, plot.Width / 2, -plot.Depth / 2);
        // The cast rounds down: a width of 16.5 gives 12.1 / 2.35 = 5.1, so 5 columns. It has to
        // come to at least 1, because the bed positions take a remainder by it and Chunk refuses a
        // size of 0.
        var columns = (int)((plot.Width - CommonStrip) / BedPitch);
        // Beds fill a row from west to east and then start the next one further south. With 5
        // columns, i = 6 falls in column 1 of row 1, at west + 3.85 and back + 6.9.
        var beds = Enumerable
            .Range(0, GameEntry.Data.GetHostelData(id).MaxSeatCount)
            .Select(i => new Vector3(west + 1.5f + BedPitch * (i % columns), 0, back + 2.1f + RowPitch * (i / columns)))
            .ToArray();
        var table = new Vector3(east - 1.7f, 0, 0.2f);

        var hostel = new Hostel { ID = id };
        site.Become($"{id}", BuildingType.Hostel, hostel);
        site.Cloud(hostel);
        site.ForSale(tiles, () => plot.CornerBanner(tiles, Devices.Moon));
        site.Node.Add(
            Unlocked(
                    () =>
                        Group(
                            plot.Terrace(Model.Nothing),
                            plot.FarWalls(Finish, tiles),
                            plot.NearRails(Content.Finish.Of(plot.Style, Finish).Rail),
                            plot.Turret(tiles, 1),
                            plot.DoorFlowers(),
                            plot.CornerBanner(tiles, Devices.Moon).Up(MapStyle.GroundLevel)
                        ),
                    Piece(
                        "地板",
                        level => DormFurniture.Floor(level, plot.Width - 0.3f, plot.Depth - 0.3f, tiles).Up(-0.04f),
                        isAlwaysSeen: true
                    ),
                    Piece(
                        "窗户",
                        level =>
                            plot.OnFarSides(length =>
                                DormFurniture.Window(level, tiles).Between(length, 2.8f).At(0, 0.85f, 0.2f)
                            )
                    ),
                    Piece("床头柜", level => Beside(DormFurniture.Cabinet(level), -0.9f)),
                    Piece("床头灯", level => Beside(DormFurniture.Lamp(level), -0.1f)),
                    Piece("公共木桌", level => DormFurniture.CommonTable(level, tiles)).At(table.X, 0, table.Z),
                    Piece("书架", DormFurniture.Bookcase).At(east - 0.9f, 0, back + 2.7f, yaw: -90),
                    Piece("花瓶", level => DormFurniture.Vase(level, plot.Style)).At(east - 2.6f, 0, back + 1.1f),
                    Piece("烛台", DormFurniture.Candlestick).At(east - 1, 0, 2.6f, yaw: -90),
                    Piece("花盆", level => DormFurniture.Planter(level, plot.Style).Row(3, x: 2.2f))
                        .At(-1.5f, 0, -back - 1)
                )
                .With([.. beds.Select((at, i) => Bed(i + 1, tiles).At(at.X, 0, at.Z))])
        );

        site.Doors($"{id}");
        // Each row is blocked from its own first and last bed, so a short last row blocks less
        // ground. Five beds span 9.4 and block a width of 11.6.
        foreach (var row in beds.Chunk(columns))
            site.Block((row[0].X + row[^1].X) / 2 + 0.3f, row[0].Z, row[^1].X - row[0].X + 2.2f, 2.8f);
        // Runs from the back edge to z = 3, since the middle is (back + 3) / 2 and the length 3 -
        // back; this takes in the bookcase, the vase, the table and the candlestick.
        site.Block(table.X + 0.4f, (back + 3) / 2, 2.6f, 3 - back);
        site.Block(-1.5f, -back - 0.8f, 5.2f, 1.2f);

        // One for every two beds, in the gap between them.
        Model Beside(Model thing, float z) =>
            Group(beds.Where((_, i) => i % 2 == 0).Select(bed => thing.At(bed + new Vector3(BedPitch / 2, 0, z))));
    }

    /// <summary>
    /// A piece shows nothing until it is bought, unless isAlwaysSeen is set. In that case look is
    /// also called with level 0, so such a look must have a shape for 0.
    /// </summary>
    private static Node Piece(string kind, Func<int, Model> look, bool isAlwaysSeen = false) =>
        Seat(
            new Equipment_宿舍 { ID = kind },
            () => isAlwaysSeen ? look(0) : Model.Nothing,
            Unlocked(Levels(DormFurniture.Levels, look))
        );

    /// <summary>
    /// The index counts from 1, while the array of positions counts from 0. ActionPos sits at
    /// mattress height, so a change to the mattress moves the sleeper with it.
    /// </summary>
    private static Node Bed(int index, Color quilt) =>
        Seat(
                new Equipment_宿舍床 { ID = "床", Index = index },
                () => Group(Chalked(1.4f, 2.7f), DormFurniture.RolledMat.At(0, 0, -0.9f)),
                Unlocked(Levels(DormFurniture.Levels, level => DormFurniture.Bed(level, quilt)))
            )
            .With(
                new Node("ActionPos").At(0, DormFurniture.MattressHeight, 0).With(new Node("Bag")),
                EnterPos(0, 2.1f)
            );
}
