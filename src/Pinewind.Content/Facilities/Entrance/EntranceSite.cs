/*
 * Lays out the two rooms by the entrance, which share one plan. Registration and ChangingRoom each
 * give the site its rules object, add the hall's look and call LayOut with a function that builds
 * one station. LayOut then places the stations and sets the doors, points, queues and blocked
 * ground, naming the points and queues from the id. Room holds the furniture common to both.
 */
using static Pinewind.Content.Fittings;
using static Pinewind.Content.Furnishings;

namespace Pinewind.Content;

/// <summary>The registration hall and the changing room: three stations along the back wall, each with its line before it.</summary>
public static class EntranceSite
{
    /// <summary>
    /// The formula for x in LayOut fits exactly three stations: a fourth would land at 3 pitches
    /// and leave a gap at 2.
    /// </summary>
    private const int Stations = 3,
        Looks = 3,
        Finish = 6;
    private const float Pitch = 3.7f;

    public static void Registration(Site site, SpecialBuildingID id)
    {
        var (plot, tiles) = (site.Plot, site.Plot.Roof(2));
        site.Become($"{id}", BuildingType.Special, new SpecialBuilding_报名处 { ID = id });
        site.Node.Add(
            Look(
                "Hall",
                () => Group(Room(plot, tiles, Palette.Jade.Lighter(0.5f), Devices.Brush), EntranceModels.Archive(plot))
            )
        );
        LayOut(
            site,
            id,
            fromWall: 2.7f,
            index =>
            {
                // The desk is built before the Seat because its animator goes into the rules
                // object while the clerk himself goes among the unlocked nodes. Clerks count from
                // 0 and stations from 1.
                var clerk = ClerkDesk.Build(index - 1, out var animator);
                return Seat(
                    new SpecialEquipment_报名处桌子 { Index = index, Anim = animator },
                    () =>
                        Group(
                            Chalked(2.6f, 1.2f),
                            Clutter.Crate.Turned(15).At(0.4f, 0, -0.2f),
                            Scrolls.At(-0.6f, 0, 0)
                        ),
                    Unlocked(
                        () => EntranceModels.Runner(Palette.Red),
                        [clerk, .. Levels(Looks, level => Counter(level, Palette.Indigo))]
                    )
                );
            }
        );
    }

    public static void ChangingRoom(Site site, SpecialBuildingID id)
    {
        var (plot, tiles) = (site.Plot, site.Plot.Roof(1));
        site.Become($"{id}", BuildingType.Special, new SpecialBuilding_换衣间 { ID = id });
        site.Node.Add(
            Look(
                "Hall",
                () => Group(Room(plot, tiles, Palette.Water.Lighter(0.6f), Devices.Robe), EntranceModels.Wardrobe(plot))
            )
        );
        LayOut(
            site,
            id,
            fromWall: 2.3f,
            index =>
                Seat(
                    new SpecialEquipment_换衣间 { Index = index },
                    () => Group(Chalked(2.1f, 2), EntranceModels.Laundry),
                    Unlocked(() => EntranceModels.Runner(tiles), Levels(Looks, EntranceModels.Booth))
                )
        );
    }

    /// <summary>
    /// The bench and the vases share one middle. Row sets the two vases 3 apart, so they stand 1.5
    /// to either side of it, one at each end of the bench.
    /// </summary>
    private static Model Room(Plot plot, Color tiles, Color floor, Model device) =>
        Group(
            plot.Premises(Finish, tiles, floor, device),
            plot.DoorFlowers(),
            Clutter.Bench.Turned(90).At(0.85f - plot.Width / 2, 0, 0.6f),
            Ornaments.Vase(tiles).Scaled(0.85f).Row(2, z: 3).At(0.85f - plot.Width / 2, 0, 0.6f),
            plot.Style.Bonsai(tiles).Scaled(1.2f).At(1.1f - plot.Width / 2, 0, 1.2f - plot.Depth / 2)
        );

    private static void LayOut(Site site, SpecialBuildingID id, float fromWall, Func<int, Node> station)
    {
        var plot = site.Plot;
        // The back wall is at -Depth / 2, so a station's middle stands fromWall in front of it.
        var z = fromWall - plot.Depth / 2;
        site.Doors($"{id}");
        // The plot must have doors: Value throws if there are none.
        site.Point($"{id}_完成点", plot.Threshold(plot.Doors!.Value.Out, -1));
        // Covers the full width from the back wall to 0.5 past the stations' middle, so it is 3.2
        // deep for registration and 2.8 for the changing room.
        site.Block(0, (z + 0.5f - plot.Depth / 2) / 2, plot.Width, fromWall + 0.5f);
        // The east strip, 1.6 wide, starts at the back wall and stops 2.4 short of the front edge,
        // leaving the way in open there.
        site.Block(plot.Width / 2 - 0.8f, -1.2f, 1.6f, plot.Depth - 2.4f);
        // The west strip, from z = -1.3 to 2.5, takes in the bench and both vases.
        site.Block(0.6f - plot.Width / 2, 0.6f, 1.2f, 3.8f);
        // Counts from 1, as the names of queues and points do. The stations come out at x = 0,
        // -3.7 and 3.7 in that order.
        for (var index = 1; index <= Stations; index++)
        {
            // The first, which a new school has alone, is the middle one.
            var x = Pitch * (index == 1 ? 0 : 2 * index - 5);
            site.Node.Add(station(index).At(x, 0, z));
            // The head of the line is reckoned from the back wall and not from the station, so it
            // stays put when fromWall changes.
            site.Queue($"{id}{index}", new(x, 0, 4 - plot.Depth / 2), Vector3.UnitZ);
            site.Point($"{id}{index}_起点", x + 1.2f, plot.Depth / 2 - 1.6f);
        }
    }
}
