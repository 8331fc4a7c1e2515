/*
 * Lays out a canteen on its site: Build works out the main lines from the plot's size, adds the
 * room, then its dishes and eating places, and lastly blocks the floor that furniture covers. Dish
 * and Place each wrap an equipment component and its looks in a Seat. Build adds them to the node
 * made by Unlocked, so they belong to the opened canteen and not to the plot for sale.
 */
using static Pinewind.Content.Fittings;
using static Pinewind.Content.Furnishings;

namespace Pinewind.Content;

/// <summary>A canteen: the kitchen along the back wall, the dishes on a counter before it, and tables for two.</summary>
public static class CanteenSite
{
    private const int Finish = 6,
        DishCount = 10;
    /// <summary>
    /// FromTable is half a table plus 0.55, so 1.5 from the table's middle to the eater's.
    /// </summary>
    private const float DishPitch = 1.42f,
        TableSize = 1.9f,
        FromTable = TableSize / 2 + 0.55f;

    private static readonly Color Tiles = Palette.Amber;
    private static readonly Vector2[] Tables = [new(-2.6f, -0.2f), new(3.4f, -0.2f), new(-2.6f, 3.6f), new(3.4f, 3.6f)];

    /// <summary>What is served at every place, modelled once for all of them.</summary>
    private static readonly Model Meal = Later(() => Dishes.Meal.Turned(90).At(-0.9f, TableHeight, 0.1f)),
        Spoon = Later(() => Crockery.Spoon.At(-1, TableHeight, 0));

    public static void Build(Site site, DiningRoomID id)
    {
        var plot = site.Plot;
        // Both are z values, with the plot's middle at 0: a depth of 12 puts the back wall at -6
        // and the counter at -2.4.
        var (back, counter) = (-plot.Depth / 2, 3.6f - plot.Depth / 2);
        var (line, shrine) = (
            2.2f - plot.Width / 2,
            new Vector3(plot.Width / 2 + 1.1f, MapStyle.GroundLevel, plot.Depth / 2 + 0.2f)
        );
        site.Become($"{id}", BuildingType.DiningRoom, new DiningRoom { ID = id });
        site.ForSale(Tiles, () => plot.CornerBanner(Tiles, Devices.Bowl));
        var open = site.Node.Add(
            Unlocked(
                () =>
                    Group(
                        plot.Premises(Finish, Tiles, Palette.Clay.Lighter(0.72f), Devices.Bowl),
                        plot.DoorFlowers(),
                        Rug(1.7f, 7, Palette.Teal, Palette.Gold).At(line, 0, counter + 4.4f),
                        Kitchen.FortuneStand.At(shrine),
                        Kitchen.Range.At(0, 0, back + 1.2f),
                        Kitchen.Buffet(DishCount * DishPitch + 0.3f).At(0, 0, counter),
                        plot.AlongEast(Kitchen.Cellar)
                    ),
                Cook.Create().At(-1.8f, 0, back + 2.1f),
                Kitchen.Steam().At(-4.4f, 2.2f, back + 1.2f),
                Kitchen.Steam().At(4, 1.4f, back + 1.2f),
                MapTips.Create(MapTipsType.Lucky).Placed(shrine with { Y = 4.2f })
            )
        );

        // Each canteen owns a run of ten dish numbers: id 1 gives 1 to 10, id 2 gives 11 to 20.
        // DiningRoomSkillID has to keep to that numbering. Places are centred on the counter, from
        // -6.39 to 6.39, within the buffet's length of 14.5.
        for (var i = 0; i < DishCount; i++)
            open.Add(
                Dish((DiningRoomSkillID)(DishCount * ((int)id - 1) + i + 1))
                    .At(DishPitch * (i - (DishCount - 1) / 2f), TableHeight, counter)
            );
        // Table 0 gets places 1 and 2, table 3 gets 7 and 8. The odd place must come first and be
        // the turned one: its yaw of 90 swings its own -x towards +z, where the table stands.
        foreach (var (i, table) in Tables.Index())
        {
            // Both eaters face the camera: one from the north side of the table, one from the east.
            open.With(
                Place(2 * i + 1).At(table.X, 0, table.Y - FromTable, yaw: 90),
                Place(2 * i + 2).At(table.X + FromTable, 0, table.Y)
            );
            site.Block(table.X, table.Y, TableSize, TableSize);
        }

        site.Doors($"{id}");
        site.Queue($"{id}", new(line, 0, counter + 1.7f), Vector3.UnitZ);
        // Closes the strip from the back wall to 4.2 in front of it, which takes in the kitchen
        // and the counter at 3.6. The queue starts 1.7 beyond the counter, clear of this.
        site.Block(0, back + 2.1f, plot.Width, 4.2f);
        // Closes 1.8 along the east side, from the back wall to 2.4 short of the front edge,
        // leaving that corner open.
        site.Block(plot.Width / 2 - 0.9f, -1.2f, 1.8f, plot.Depth - 2.4f);
    }

    private static Node Dish(DiningRoomSkillID dish) =>
        Seat(
            new Equipment_Food { ID = dish },
            () => Crockery.Plate(Palette.Stone),
            Unlocked(() => Dishes.Of(dish).Scaled(1.2f))
        );

    /// <summary>The eater faces its -x. The first of each pair brings the table.</summary>
    private static Node Place(int index)
    {
        // Only odd places draw the rug and table, or each table would be modelled twice in the
        // same spot.
        var hasTable = index % 2 == 1;
        // The same two nodes go to the component and into the scene below, so that what
        // Equipment_Table holds is what is seen.
        var (meal, spoon) = (Look("Food", () => Meal), Look("Spoon", () => Spoon));
        return Seat(
                new Equipment_Table
                {
                    Index = index,
                    objFood = meal,
                    objShaozi = spoon,
                },
                () => Group(Chalked(TableSize, TableSize), Kitchen.SpareStools).At(-FromTable, 0, 0).When(hasTable),
                Unlocked(
                    () =>
                        Group(
                            Stool(Palette.Wood, Palette.Red),
                            Group(
                                    Rug(3.5f, 3.6f, Palette.Straw.Lighter(0.3f), Palette.Clay).At(0.4f, 0, 0.4f),
                                    Kitchen.DiningTable(TableSize)
                                )
                                .At(-FromTable, 0, 0)
                                .When(hasTable)
                        ),
                    meal,
                    spoon
                )
            )
            .With(new Node("ActionPos"), EnterPos(0.3f, hasTable ? -1.5f : -1.2f));
    }
}
