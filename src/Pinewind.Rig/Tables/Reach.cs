/*
 * Plays both maps forward to a fixed point with money and time ignored, then names what stayed
 * shut. The constructor makes one Standing for each map and calls Advance on them until a round
 * changes nothing. Owned purchases and open halls, and with them hero power, are shared by the two
 * maps, while honour, map level and cleared adventures belong to a Standing. Purchases are only
 * added, never removed. The Shortfalls methods read that final state, so they make sense only once
 * the constructor is done.
 */
namespace Pinewind.Rig;

/// <summary>
/// How far a player gets with unlimited money and time: buying, fighting and rising until nothing more opens. Whatever
/// is left over waits on something behind itself.
/// </summary>
public sealed class Reach
{
    /// <summary>The honour at which a map counts as completed.</summary>
    public const int CompletionHonour = 2500;

    /// <summary>A gate counts as passable only with this much of what it asks.</summary>
    public const double Margin = 1.1;

    private readonly TableSet _tables;
    private readonly HashSet<Purchase> _owned = [];
    private readonly HashSet<string> _openHalls = [];
    /// <summary>
    /// Left out, it is (0, 0), and as the schools are built for maps 1 and 2, no gate is held shut.
    /// </summary>
    private readonly (int Map, int Honour) _shut;

    /// <param name="shut">Gates of one map that ask for this much honour or more stay shut.</param>
    public Reach(TableSet tables, (int Map, int Honour) shut = default)
    {
        (_tables, _shut) = (tables, shut);
        Schools = [new(new(tables, 1)), new(new(tables, 2))];
        // The single | gives the second map its turn in each round, whether or not the first one
        // moved. Rounds repeat because a hall bought on one map raises the power that the other
        // map's levels ask for.
        while (Advance(Schools[0]) | (Allows(Schools[0], DataManager.SecondMapHonour) && Advance(Schools[1]))) { }
    }

    public IReadOnlyList<Standing> Schools { get; }

    /// <summary>
    /// Pairs heroes with halls by position: the hero in row i counts once the hall Halls[i] is
    /// open, so reordering the table changes who comes with which hall. It is evaluated anew at
    /// each use and so follows _openHalls.
    /// </summary>
    private IEnumerable<PowerBookData> Heroes =>
        _tables.Of<PowerBookData>().Where((_, i) => _openHalls.Contains(HeroPower.Halls[i]));
    private int Power => Heroes.Sum(hero => hero.PowerAt(^1));

    /// <summary>The first thing of each kind that cannot be reached with the margin to spare.</summary>
    public static IEnumerable<string> Shortfalls(TableSet tables)
    {
        var reach = new Reach(tables);
        return reach.Schools.SelectMany(reach.Shortfalls).Concat(reach.TowerShortfalls());
    }

    /// <summary>
    /// With the margin, a gate of 1000 is shut at 1099 honour and open at 1100. A gate held shut by
    /// _shut stays so at whatever honour.
    /// </summary>
    private bool Allows(Standing school, int honour) =>
        honour * Margin <= school.Honour && (school.Ledger.Map != _shut.Map || honour < _shut.Honour);

    /// <summary>
    /// Makes one round and tells whether it changed anything. Honour needs no comparing, since it
    /// grows only when a purchase joins _owned, which changes the count.
    /// </summary>
    private bool Advance(Standing school)
    {
        var (map, before) = (school.Ledger.Map, (_owned.Count, school.Level, school.Cleared));
        foreach (var purchase in school.Ledger.Purchases)
        {
            // Add must come last: it runs only when the other conditions hold, and its false for a
            // thing already owned keeps Pays from being counted twice. A purchase listed before
            // its prerequisite waits for the next round.
            if (
                Allows(school, purchase.NeedHonour)
                && school.Level >= purchase.NeedMapLevel
                && purchase.After.All(_owned.Contains)
                && _owned.Add(purchase)
            )
            {
                school.Honour += purchase.Pays;
                if (purchase.Row is BuildingData)
                    _openHalls.Add(purchase.Row.ID);
            }
        }

        // Halls bought above have already added their heroes here. Cleared must be set before
        // Level, which asks for it. TakeWhile stops at the first adventure that is too strong, so
        // an easier one behind it does not count.
        var group = HeroPower.OfBestGroup(Heroes.Select(hero => hero.PowerAt(^1)));
        school.Cleared = _tables.OnMap<AdventureData>(map).TakeWhile(level => level.Power * Margin <= group).Count();
        // The last row is never tested, so five rows give a Level of 4 at most.
        school.Level = _tables
            .OnMap<MapLevelData>(map)
            .SkipLast(1)
            .TakeWhile(row =>
                Allows(school, row.TargetHonour)
                && row.TargetPower * Margin <= Power
                && row.TargetAdventureLevel <= school.Cleared
            )
            .Count();
        return before != (_owned.Count, school.Level, school.Cleared);
    }

    private IEnumerable<string> Shortfalls(Standing school)
    {
        var (ledger, map) = (school.Ledger, school.Ledger.Map);
        var standing = $"out of reach (honour {school.Honour}, power {Power}, map level {school.Level})";
        if (ledger.Purchases.FirstOrDefault(purchase => !_owned.Contains(purchase)) is { } unsold)
            yield return $"{unsold}: {standing}";
        if (!Allows(school, CompletionHonour))
            yield return $"Map {map} cannot be completed: {standing}";

        // Level and Cleared are counts of rows passed, so skipping that many lands on the row
        // where Advance stopped. A purchase task is stuck when its map sells nothing that
        // completes it, or when that thing is unowned; a money task never is. The last two lists
        // compare with plain Power, without the margin. Only the head of each list is reported.
        IEnumerable<BaseData>[] stuck =
        [
            _tables.OnMap<MapLevelData>(map).SkipLast(1).Skip(school.Level),
            _tables.OnMap<AdventureData>(map).Skip(school.Cleared),
            _tables
                .OnMap<TaskData>(map)
                .Where(task =>
                    TaskGoals.AsksForPurchase(task)
                        ? ledger.CompletedBy(task) is not { } goal || !_owned.Contains(goal)
                        : task.Kind == TaskKind.Honour && !Allows(school, (int)task.NeedCount)
                ),
            _tables.OnMap<SchoolLeagueData>(map).Where(match => !Allows(school, match.MinHonour)),
            _tables.OnMap<SeekingTroubleData>(map).Where(trouble => trouble.MinPower > Power),
            _tables.OnMap<MonsterEventData>(map).Where(pair => Math.Max(pair.An_Power, pair.Pl_Power) > Power),
        ];
        foreach (var row in stuck.SelectMany(rows => rows.Take(1)))
            yield return $"{TableSet.NameOf(row.GetType())}.json, {row.ID}: {standing}";
    }

    /// <summary>
    /// Falling short in one of the five values is enough. Stats are summed over the heroes of both
    /// maps, at the last entry of their lists and without the margin.
    /// </summary>
    private IEnumerable<string> TowerShortfalls() =>
        _tables
            .Of<TowerChallengeData>()
            .Where(floor =>
                floor.Power > Power
                || floor.ATK > Heroes.Sum(hero => hero.ATK[^1])
                || floor.DEF > Heroes.Sum(hero => hero.DEF[^1])
                || floor.HP > Heroes.Sum(hero => hero.HP[^1])
                || floor.EP > Heroes.Sum(hero => hero.EP[^1])
            )
            .Take(1)
            .Select(floor => $"TowerChallenge.json, {floor.ID}: out of reach (power {Power})");
}

/// <summary>How far one map has come.</summary>
public sealed class Standing(Ledger ledger)
{
    public Ledger Ledger => ledger;
    public int Honour { get; set; } = DataManager.StartingHonour(ledger.Map);
    public int Level { get; set; }

    /// <summary>Adventure levels.</summary>
    public int Cleared { get; set; }
}
