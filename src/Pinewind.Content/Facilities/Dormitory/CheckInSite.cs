/*
 * Sets up the desk in order: it finds the hostels, builds the clerk, turns the site into a
 * DormRegister, then adds the models, blocks and queue points. Counter, clerk, rug and queue are
 * placed from one (x, z), while the furniture at the back is measured from plot.Depth. Queue
 * points are numbered from 1 and lead away from the counter, the last two at the same distance but
 * 1.2 apart sideways.
 */
using static Pinewind.Content.Fittings;
using static Pinewind.Content.Furnishings;

namespace Pinewind.Content;

/// <summary>A check-in desk at the east end of a small yard. Its dormitories must be set up first.</summary>
public static class CheckInSite
{
    private const int Finish = 5,
        Dormitories = 3;

    /// <param name="first">The desk serves this dormitory and the two after it.</param>
    public static void Build(Site site, SpecialBuildingID id, HostelID first)
    {
        var (plot, tiles) = (site.Plot, site.Plot.Roof(3));
        var (x, z) = (plot.Width / 2 - 2.2f, -0.7f);
        // Searches under the site's parent, inactive nodes included, so the site must already have
        // a parent. Hostels added after this call are not picked up.
        var hostels = site.Node.Parent!.GetAllInChildren<Hostel>(includeInactive: true);
        var clerk = ClerkDesk.Build((int)id % 3, out var animator);
        // ID minus first has to be 0, 1 or 2, so a first of value 4 takes 4, 5 and 6. An absent
        // hostel only makes the list shorter.
        site.Become(
            $"{id}",
            BuildingType.DormRegister,
            new DormRegister
            {
                ID = id,
                Anim = animator,
                Hostels =
                [
                    .. hostels
                        .Where(hostel => hostel.ID - first is >= 0 and < Dormitories)
                        .OrderBy(hostel => hostel.ID),
                ],
            }
        );
        site.Node.With(
            plot.Wasteland(tiles, Devices.Key),
            Unlocked(
                () =>
                    Group(
                        plot.Yard(Finish, tiles, Palette.Ridge),
                        plot.CornerBanner(tiles, Devices.Key).Up(MapStyle.GroundLevel),
                        Counter(2, Palette.Red).Turned(-90).At(x, 0, z),
                        Rug(4.4f, 1.5f, Palette.Coral, Palette.Gold).At(x - 2.8f, 0, z),
                        KeyBoard.At(0, 1, 0.5f - plot.Depth / 2),
                        Shelves(
                                1.5f,
                                2,
                                Palette.Timber,
                                shelf =>
                                    Bevelled(0.6f, 0.4f, 0.5f, shelf == 0 ? Palette.Blossom : Palette.Paper, 0.12f)
                                        .Row(2, x: 0.68f)
                            )
                            .At(-2.5f, 0, 0.85f - plot.Depth / 2)
                    ),
                clerk.At(x, 0, z, yaw: -90)
            )
        );
        site.Doors($"{id}");
        site.Block(x + 0.8f, z - 0.4f, 2.6f, 3.4f);
        // Shares x = -2.5 with the shelves and has to move with them.
        site.Block(-2.5f, 0.6f - plot.Depth / 2, 1.8f, 1.2f);

        // The yard is too short for the line, so its tail turns towards the door.
        foreach (
            var (place, (along, aside)) in new[] { (1.2f, 0), (2.4f, 0), (3.6f, 0), (4.6f, 0.6f), (4.6f, 1.8f) }.Index()
        )
            site.Point($"{id}_排队点{place + 1}", x - along, z + aside);
    }

    private static Model KeyBoard =>
        Group(
            Bevelled(2.2f, 1.3f, 0.12f, Palette.Wood),
            Devices.Key.Painted(Palette.Gold).Scaled(0.45f).Row(5, x: 0.4f).Row(2, y: 0.58f).At(0, 0.65f, 0.08f)
        );
}
