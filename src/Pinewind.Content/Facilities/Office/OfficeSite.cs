/*
 * Fits out the office on its plot: the building's registration, its sale banner, the room, a
 * clerk, and one desk for each hall found in the game data. Build calls Become first, then adds
 * the room node, and hangs the clerk and desks beneath it. Desk joins the game's equipment object
 * to the models of Furnished, which takes its colours and emblem from the hall's theme. Positions
 * are measured from the plot's centre, and each blocked area must follow the furniture it stands
 * for.
 */
using static Pinewind.Content.Fittings;
using static Pinewind.Content.Furnishings;

namespace Pinewind.Content;

/// <summary>The trainers' office: a desk for each hall of the map, in two rows.</summary>
public static class OfficeSite
{
    private const int Finish = 5;
    /// <summary>
    /// DeskWidth sizes both table models and the blocked area around them, so they stay in step.
    /// </summary>
    private const float RowPitch = 3.3f,
        DeskWidth = 1.9f;

    private static readonly Color Tiles = Palette.Plum;

    public static void Build(Site site)
    {
        // Enum.Parse throws if an ID in the data has no BuildingID of that name. The order of the
        // data decides which desk each hall gets.
        BuildingID[] halls =
        [
            .. GameEntry.Data.GetBuildingDatasByMapIndex().Select(hall => Enum.Parse<BuildingID>(hall.ID)),
        ];
        var plot = site.Plot;
        var office = new Office();
        var steward = new Vector3(plot.Width / 2 - 1.4f, 0, 0.5f);
        site.Become(office.B_ID, BuildingType.Office, office);
        site.ForSale(Tiles, () => plot.CornerBanner(Tiles, Devices.Hat));
        var open = site.Node.Add(
            Unlocked(() =>
                Group(
                    plot.Premises(Finish, Tiles, Tiles.Lighter(0.35f), Devices.Hat),
                    plot.DoorFlowers(),
                    Counter(2, Tiles).Turned(-90).At(steward - Vector3.UnitX),
                    plot.AlongEast(
                        Shelves(2, 3, Palette.Wood, shelf => Books(1.8f, shelf + 7)).At(-2.6f, 0, 0),
                        Screen(Palette.Crimson, Palette.Jade).At(0.5f, 0, -0.3f)
                    )
                )
            )
        );

        open.Add(Staff.Clerk(2).At(steward.X, 0, steward.Z, yaw: -90));

        // Rounds up, so seven halls make four columns, with four desks in the first row and three
        // in the second.
        var columns = (halls.Length + 1) / 2;
        // With no halls this divides by zero in floating point, which does not throw, and the loop
        // below never uses the result.
        var pitch = (plot.Width - 5.2f) / columns;
        foreach (var (i, hall) in halls.Index())
        {
            // Adding 0.5 centres a desk in its column. On a plot 20 wide with eight halls the
            // pitch is 3.7, and desk 5 falls in column 1 of row 1, at x = -3.85.
            var (x, z) = (
                0.6f - plot.Width / 2 + pitch * (i % columns + 0.5f),
                2.9f - plot.Depth / 2 + RowPitch * (i / columns)
            );
            open.Add(Desk(hall).At(x, 0, z));
            // Shifted 0.4 back to take in the chair as well as the table. It ends 0.5 in front of
            // the desk's centre, short of ActionPos at 1.1.
            site.Block(x, z - 0.4f, DeskWidth, 1.8f);
        }
        site.Doors(office.B_ID);
        site.Block(plot.Width / 2 - 1.5f, -1.5f, 3, plot.Depth - 3);
    }

    /// <summary>
    /// Every hall needs an OfficeID named after it with this suffix, or the parse throws. The
    /// trainer is a delegate, so Staff.Trainer runs only when it is invoked.
    /// </summary>
    private static Node Desk(BuildingID hall) =>
        Seat(
                new Equipment_OfficeTable
                {
                    ID = Enum.Parse<OfficeID>($"{hall}教室员工"),
                    Trainer = () => Staff.Trainer(hall, epic: true),
                },
                () =>
                    Group(
                        Table(DeskWidth, 0.95f, Palette.Timber, Palette.Timber),
                        Bevelled(1.5f, 0.45f, 1.05f, Palette.Paper).Up(0.6f)
                    ),
                Unlocked(() => Furnished(HallTheme.Of(hall)))
            )
            .With(new Node("ActionPos").At(0, 0, 1.1f));

    /// <summary>
    /// The coloured box is 0.99 deep against the table's 0.95, so it stands slightly proud of it,
    /// and the device at z 0.5 sits just in front of that face.
    /// </summary>
    private static Model Furnished(HallTheme hall) =>
        Group(
            Rug(2.1f, 2.5f, hall.Tiles.Lighter(0.25f), Palette.Paper).At(0, 0, -0.35f),
            Table(DeskWidth, 0.95f, Palette.Wood, Palette.Timber),
            Box(1, 0.75f, 0.99f, hall.Tiles).Up(0.27f),
            hall.Device(Palette.Paper).Scaled(0.55f).At(0, 0.63f, 0.5f),
            Group(Ledger.Scaled(0.9f), Inkstone.At(-0.7f, 0, 0), Scrolls.Scaled(0.7f).At(0.7f, 0, 0))
                .Up(TableHeight + 0.02f),
            Chair(Palette.Wood, hall.Tiles).At(0, 0, -0.95f)
        );
}
