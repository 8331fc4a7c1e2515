using static Pinewind.Workbench.Curves;

namespace Pinewind.Workbench;

/// <summary>The school levels, and the events on the map that ask for honour or power.</summary>
internal static class MapLevels
{
    private const int MonsterEvents = 121;
    private const int Leagues = 25;
    private const int Troubles = 40;

    /// <summary>The first map's matches are spread over its road up to here; the second map's follow them.</summary>
    private const int FirstLeaguesEnd = 55;

    // The total power and the adventure levels that each rise asks for. The last entry is only ever shown.
    private static readonly int[][] Power =
    [
        [100, 150, 400, 550, 750, 1000, 1600, 2400, 3600, 6000, 9000, 13000, 16000, 19000, 22000, 25000],
        [5000, 7000, 9000, 11000, 13000, 16000, 19000, 23000, 29000, 37000, 47000, 58000, 70000, 82000, 88000],
    ];

    private static readonly int[][] Adventure =
    [
        [0, 1, 3, 6, 10, 15, 21, 28, 36, 46, 58, 72, 88, 106, 125, 130],
        [0, 2, 5, 9, 14, 20, 27, 35, 45, 57, 71, 87, 105, 125, 130],
    ];

    /// <param name="first">The first map, where the list of matches that both maps walk begins.</param>
    public static IEnumerable<BaseData> Rows(School school, School first)
    {
        var (map, prefix) = (school.Map, school.Prefix);
        var power = Array.ConvertAll(Power[map - 1], target => (double)target);
        int[] places = [.. school.LevelPlaces, School.End + 1];

        // Troublemakers are one list for both maps, so the second map's go on from where the first's end.
        var troubles = (
            map == 1 ? Growing(100, 20000, Troubles + 1, 3) : Growing(20000, 88000, Troubles + 1, 3)
        ).Whole();
        // The matches, too, are one list for both maps, walked against the honour of whichever map is played. The first
        // map's fill the first half of its road, and the second map's go on from there to its own last gate, so that
        // the list keeps rising and the first map has matches to the end.
        var firstLeagues = Spread(6, FirstLeaguesEnd, Leagues + 1).ConvertAll(place => first.Gate(first.Price(place)));
        var leagues =
            map == 1
                ? firstLeagues
                : Spread(firstLeagues[^1], school.Gate(school.Price(School.End + 1)), Leagues + 1)
                    .ConvertAll(honour => (int)honour / 5 * 5);
        return
        [
            .. Each(
                places.Length,
                level => new MapLevelData
                {
                    ID = $"{prefix}Level_{level + 1}",
                    MapIndex = map,
                    TargetHonour = school.Gate(school.Price(places[level])),
                    TargetPower = Power[map - 1][level],
                    TargetAdventureLevel = Adventure[map - 1][level],
                    OfflineTimeUp = 0.5f * (level + 1),
                    RateUp = level + 1,
                    FeeUp = 5 * (level + 1),
                }
            ),
            .. Each(
                MonsterEvents,
                i => new MonsterEventData
                {
                    ID = $"{prefix}怪物事件{i + 1}",
                    MapIndex = map,
                    Pl_Power = (int)Nice(power.Along((double)i / MonsterEvents)),
                    An_Power = (int)Nice(power.Along((i + 1.0) / MonsterEvents)),
                    Pl_RewardValue = 1.5f + i / 30 * 0.5f,
                    An_RewardValue = 4 * map + i / 20,
                }
            ),
            .. Each(
                Leagues,
                i => new SchoolLeagueData
                {
                    ID = $"{prefix}联赛{i + 1}",
                    MapIndex = map,
                    MinHonour = leagues[i],
                    MaxHonour = leagues[i + 1],
                }
            ),
            .. Each(
                Troubles,
                i => new SeekingTroubleData
                {
                    ID = $"{prefix}寻衅滋事{i + 1}",
                    MapIndex = map,
                    MinPower = troubles[i],
                    MaxPower = troubles[i + 1],
                }
            ),
        ];
    }
}
