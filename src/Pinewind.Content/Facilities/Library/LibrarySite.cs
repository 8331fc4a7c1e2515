/*
 * Sets up the library on its site: rules, sale, eight desks, doors, queue and the areas that can't
 * be walked on. Build makes one BookRoom and hands it to both Become and Cloud, and it adds the
 * desks under the unlocked look together with the room's model. Blocked areas are given to the
 * site by hand, so they have to be kept in step with where Desk and Room put their furniture.
 */
using static Pinewind.Content.Fittings;
using static Pinewind.Content.Furnishings;
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The library: two rows of desks between walls of books, and the line along the front.</summary>
public static class LibrarySite
{
    private const int Finish = 5,
        Columns = 4;
    private const float DeskPitch = 3.2f,
        RowPitch = 4;

    private static readonly Color Tiles = Color.Hex(0x2A8C7C);

    public static void Build(Site site)
    {
        const BookRoomID ID = BookRoomID.藏经阁;
        var plot = site.Plot;
        var library = new BookRoom { ID = ID };
        site.Become($"{ID}", BuildingType.BookRoom, library);
        site.Cloud(library);
        site.ForSale(Tiles, () => plot.CornerBanner(Tiles, Devices.Book));
        var open = site.Node.Add(Unlocked(() => Room(plot)));
        for (var i = 0; i < 2 * Columns; i++)
        {
            // The first four desks stand at z = 1, the rest at z = -3. For i = 5 this gives x =
            // 3.2 * 1 - 4.6 = -1.4 and z = -3.
            var (x, z) = (DeskPitch * (i % Columns) - 4.6f, 1 - RowPitch * (i / Columns));
            open.Add(Desk(i + 1).At(x, 0, z));
            // Centred ahead of the stool because the table stands one unit in front of it; the
            // area runs from z - 0.45 to z + 1.55.
            site.Block(x, z + 0.55f, 1.7f, 2);
        }

        site.Doors($"{ID}");
        site.Queue($"{ID}", new(-3, 0, plot.Depth / 2 - 2), Vector3.UnitX);
        // Keeps people out of the bookcases: a strip 2.2 deep along the back here, then one 1.8
        // wide along the east wall.
        site.Block(0, 1.1f - plot.Depth / 2, plot.Width, 2.2f);
        site.Block(plot.Width / 2 - 0.9f, 0, 1.8f, plot.Depth);
    }

    /// <summary>
    /// The index counts from 1 and also chooses the scripture, both in the pile of the locked look
    /// and on the table.
    /// </summary>
    private static Node Desk(int index) =>
        Seat(
                new Equipment_BookRoom { Index = index },
                () => Group(Chalked(1.9f, 2), Scriptures.Pile(index)).At(0, 0, 0.5f),
                Unlocked(() =>
                    Group(
                        Rug(2.2f, 2.6f, Monastery.Maroon, Gold).At(0, 0, 0.5f),
                        Stool(Wood, Monastery.Saffron),
                        Group(
                                Table(1.7f, 0.9f, Wood, Tiles.Lighter()),
                                Group(
                                        Scriptures.Of(index).Scaled(0.6f).At(0.3f, 0, 0.1f),
                                        Monastery.ButterLamp.At(-0.6f, 0, 0.15f)
                                    )
                                    .Up(TableHeight + 0.02f)
                            )
                            .At(0, 0, 1)
                    )
                )
            )
            .With(new Node("ActionPos"), EnterPos(-1.5f, 0));

    private static Model Room(Plot plot) =>
        Group(
            plot.Premises(Finish, Tiles, Straw.Lighter(), Devices.Book, storeys: 2),
            plot.BesideDoors(Ornaments.StoneLantern.Scaled(0.85f)),
            Rug(7.2f, 1.5f, Tiles, Gold).At(-0.3f, 0, plot.Depth / 2 - 2),
            Group(
                    Stacks(2, 0).At(4.9f, 0, 0),
                    Stacks(2, 3).At(-4.9f, 0, 0),
                    HallGear.Ladder.At(-3.9f, 0, 0.5f),
                    HallGear.CandleStand.At(0, 0, 0.5f)
                )
                .At(0, 0, 0.95f - plot.Depth / 2),
            plot.AlongEast(Stacks(5, 7).At(0.3f, 0, 0)),
            RevolvingCase.At(1.4f - plot.Width / 2, 0, 1.5f - plot.Depth / 2)
        );

    /// <summary>
    /// The seed moves on by four from case to case, one for each shelf, so no two shelves of a
    /// stack share one. Scrolls fall on shelves 0 and 3 of the first case, 2 of the second and 1 of
    /// the third.
    /// </summary>
    private static Model Stacks(int cases, int seed) =>
        Repeat(
            cases,
            i =>
                Shelves(
                        2,
                        4,
                        Crimson,
                        shelf => (shelf + i) % 3 == 0 ? Scrolls.Row(3, x: 0.64f) : Books(1.8f, seed + 4 * i + shelf)
                    )
                    .At(2.15f * (i - (cases - 1) / 2f), 0, 0)
        );

    /// <summary>One turn of it counts as having read all that it holds.</summary>
    private static Model RevolvingCase =>
        Group(
            Cone(0.5f, 0.5f, Gold, 0.95f, 6),
            Cylinder(0.8f, 1.9f, Crimson, 6).Up(0.5f),
            Repeat(
                3,
                shelf =>
                    Group(Books(0.8f, shelf).Ring(6, 0.6f).Turned(30), Cylinder(0.98f, 0.06f, Gold, 6))
                        .Up(0.5f + 0.62f * shelf)
            ),
            Cone(1.15f, 0.7f, Tiles, sides: 6).Up(2.35f),
            Ball(0.16f, Gold, 6).Up(3.1f)
        );
}
