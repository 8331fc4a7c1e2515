/*
 * Yields a school's enrolment row, then for each facility on its map one building row followed by
 * one row per station. ByMap holds the facilities and is read at the map number less one. A
 * station's position in its facility's word list also picks its entry in Places, from which its
 * prices are worked out, and the honour gates are then taken from those prices.
 */
using static Pinewind.Workbench.Curves;

namespace Pinewind.Workbench;

/// <summary>Enrolment, and the desks and booths that newcomers pass.</summary>
internal static class Entrance
{
    private const int DeskLevels = 30;
    private const int EnrollmentLevels = 20;

    /// <param name="Places">Where each station opens; the first is free.</param>
    private sealed record Facility(
        string ID,
        string Kind,
        int Fee,
        float Seconds,
        string Stations,
        params int[] Places
    );

    /// <summary>
    /// Each facility needs at least as many places as station names, or Station reads past the end
    /// of the array. A station name must end in a digit, because that digit becomes the station's
    /// Index.
    /// </summary>
    private static readonly Facility[][] ByMap =
    [
        [
            new("报名处", "报名处", 100, 7, "报名处1 报名处2 报名处3", 0, 10, 32),
            new("换衣间", "换衣间", 0, 7, "换衣间1 换衣间2 换衣间3", 1, 12, 34),
            new("宿舍登记处1", "宿舍登记处", 0, 4, "分部1", 21),
            new("宿舍登记处2", "宿舍登记处", 0, 4, "分部2", 40),
        ],
        [
            new("Map2报名处", "报名处", 400, 7, "Map2报名处1 Map2报名处2 Map2报名处3", 0, 8, 28),
            new("Map2换衣间", "换衣间", 0, 7, "Map2换衣间1 Map2换衣间2 Map2换衣间3", 1, 10, 30),
            new("Map2宿舍登记处", "宿舍登记处", 0, 4, "Map2分部1", 2),
        ],
    ];

    public static IEnumerable<BaseData> Rows(School school)
    {
        yield return new EnrollmentData
        {
            ID = $"{school.Prefix}入学率",
            MapIndex = $"{school.Map}",
            Speed = Each(EnrollmentLevels, level => 7 + level),
            Price = school.FreeThen(5, 70, EnrollmentLevels),
        };

        foreach (var facility in ByMap[school.Map - 1])
        {
            yield return new SpecialBuildingData
            {
                ID = facility.ID,
                Title = $"entrance.{facility.Kind}.title",
                Name = $"entrance.{facility.Kind}",
                Des = $"entrance.{facility.Kind}.des",
                IconName = $"Facility_{facility.Kind}",
                Fee = facility.Fee,
                SpecialBuildingItemID = [.. Words(facility.Stations)],
            };
            foreach (var (i, id) in Words(facility.Stations).Index())
                yield return Station(school, facility, id, i);
        }
    }

    private static SpecialBuildingItemData Station(School school, Facility facility, string id, int position)
    {
        var place = facility.Places[position];
        var prices = school.PricesFrom(place, 45 + place, DeskLevels);
        // Comes before StageGates, which reads the changed list. The position is counted within
        // the facility, so 分部2, alone in its facility, also starts at 0 although its Index is 2.
        if (position == 0)
            prices[0] = 0;
        // Duration falls evenly to two fifths of where it began: 7 seconds become 2.8 over the 30
        // levels, with 6.86 at the second.
        return new()
        {
            ID = id,
            Index = id[^1] - '0',
            Name = $"station.{facility.Kind}",
            Des = $"station.{facility.Kind}.des",
            IconName = $"Facility_{facility.Kind}",
            Price = prices,
            NeedHonours = school.StageGates(prices),
            Duration = Spread(facility.Seconds, facility.Seconds * 0.4, DeskLevels)
                .ConvertAll(seconds => (float)Math.Round(seconds, 2)),
        };
    }
}
