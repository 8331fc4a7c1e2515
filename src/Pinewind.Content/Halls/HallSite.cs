/*
 * Lays out one hall on its plot: scenery, seats, trainer, blocked ground and named points. Build
 * hangs what belongs to the opened hall under the "Unlock" node and hands the tiles and marker to
 * the site for sale. Cell turns a column and row into a position, which serves both to place a
 * seat and to block its ground, so the two agree.
 */
namespace Pinewind.Content;

/// <summary>A training hall: two rows of seats with an aisle on the west of each, and the line along the front.</summary>
public static class HallSite
{
    /// <summary>
    /// Three columns of two; more would run past the end of ColumnOrder and throw.
    /// </summary>
    private const int SeatCount = 6;
    private const float FirstColumn = 4.1f,
        ColumnPitch = 4.3f;
    private const float FrontRow = 1.6f,
        BackRow = -3.2f,
        MiddleAisle = -0.75f,
        FrontAisle = 4.2f,
        Line = 5.5f;

    /// <summary>The first seats to be bought are in the middle, where the camera flies to.</summary>
    private static readonly int[] ColumnOrder = [1, 0, 2];

    public static void Build(Site site, BuildingBase hall)
    {
        var (plot, id) = (site.Plot, hall.BuildingID);
        var shell = new HallShell(plot, id);
        var decorations = Site.Stages(shell.Decoration);
        decorations[HallShell.BrazierStage]
            .With([
                .. shell.BrazierPlaces.Select(place =>
                    Flames.Create().Placed(place with { Y = Ornaments.BrazierHeight })
                ),
            ]);

        var open = new Node("Unlock")
            .With(Site.Stages(shell.Stage))
            .With(new Node("ChangebyLevel").With(decorations), Look("Prop", () => shell.Prop));
        site.Node.Name = id.ToString();
        site.Node.With(hall).With(open);
        site.ForSale(shell.Tiles, () => shell.Marker);
        site.Tappable(BuildingType.ClassRoom);

        // Each pair of seats fills one column, front first: i = 3 gives column 0, back row, as
        // seat 4.
        for (var i = 0; i < SeatCount; i++)
        {
            var cell = Cell(plot, ColumnOrder[i / 2], i % 2);
            open.Add(Seats.Build(id, i + 1).Placed(cell));
            Block(site, cell, Seats.Footprint);
        }
        open.Add(Staff.Trainer(id, epic: false));
        site.Block(0, (HallShell.Margin - plot.Depth) / 2, plot.Width, HallShell.Margin);
        // This strip runs along the east edge from the back and stops 2.4 short of the front.
        site.Block((plot.Width - HallShell.Margin) / 2, -1.2f, HallShell.Margin, plot.Depth - 2.4f);
        site.Block(shell.PropPlace.X, shell.PropPlace.Z, 2, 2);
        AddPoints(site, id);

        if (id is BuildingID.臂力)
            AddBucketRelay(site);
        // The comparison goes by the enum's numeric order, so reordering its members changes which
        // halls match.
        if (id is > BuildingID.敏捷 and not BuildingID.轻功)
            site.Cloud(hall);
    }

    /// <summary>
    /// Columns are measured from the plot's west edge: on a plot 20 wide, column 1 is at 4.1 + 4.3
    /// - 10 = -1.6.
    /// </summary>
    private static Vector3 Cell(Plot plot, float column, int row) =>
        new(FirstColumn + ColumnPitch * column - plot.Width / 2, 0, row == 0 ? FrontRow : BackRow);

    private static void Block(Site site, Vector3 cell, Rect footprint) =>
        site.Block(cell.X + footprint.Center.X, cell.Z + footprint.Center.Y, footprint.Width, footprint.Height);

    private static void AddPoints(Site site, BuildingID id)
    {
        // Patrol points count from this aisle, so they shift with the plot's width as the columns
        // do; the queue's x is fixed.
        var west = 1.2f - site.Plot.Width / 2;
        site.Doors(id.ToString());
        site.Queue(id.ToString(), new(-2.7f, 0, Line), Vector3.UnitX);

        (float X, float Z)[] patrol =
        [
            (west, -2.6f),
            (west, 2.4f),
            (west + 5, MiddleAisle),
            (west + 9.3f, MiddleAisle),
            (west + 11.5f, FrontAisle),
        ];
        foreach (var (index, at) in patrol.Index())
            site.Point($"{id}_导师巡逻点{index + 1}", at.X, at.Z);

        if (id is BuildingID.练腰)
        {
            site.Point($"{id}过渡点1", west, 0.4f);
            site.Point($"{id}过渡点2", west + 0.6f, 1.6f);
        }
    }

    private static void AddBucketRelay(Site site)
    {
        // Column 3 is one beyond those the seats use, so the relay takes no seat's cell.
        var (front, back) = (Cell(site.Plot, 3, 0), Cell(site.Plot, 3, 1));
        BucketRelay.Install(site.Node, front, back);
        Block(site, front, BucketRelay.Footprint);
        Block(site, back, BucketRelay.Footprint);
    }
}
