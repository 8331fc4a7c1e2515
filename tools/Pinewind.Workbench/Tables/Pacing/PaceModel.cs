/*
 * Simulates play in quarter-minute ticks and prints one line per sitting, plus a line for each
 * milestone. Play owns the clock and shares a sitting between the schools; Step advances one
 * school by a tick, in the order income, purchases, tasks, map level, battle. Each SchoolModel
 * keeps its own money and standing, while the roster, stamina, battle delay and progress gap are
 * shared by both. Between sittings stamina is refilled, the leading hero trains and the open
 * schools are paid for the time away.
 */
namespace Pinewind.Workbench;

/// <summary>
/// A rough play-through on paper, for tuning the tables in a second: sittings of half an hour with eight hours away in
/// between, no advertisements and no weapons. It only estimates; playing the real game has the last word.
/// </summary>
internal sealed class PaceModel
{
    /// <summary>
    /// In minutes, like the other times here that do not say hours.
    /// </summary>
    private const double Tick = 0.25;
    private const int SittingMinutes = 30;
    /// <summary>
    /// Counts time in sittings only; the hours away never move the clock.
    /// </summary>
    private const int MostHours = 60;

    /// <summary>Eight hours at half the income.</summary>
    private const int MinutesPaidForAbsence = 240;
    /// <summary>
    /// The least time from one battle to the next, on either map. Stamina is the tighter limit once
    /// it runs out: at 0.2 a minute, one battle's worth takes five minutes.
    /// </summary>
    private const double BattleMinutes = 2;
    private const int FullStamina = 5;
    private const double StaminaPerMinute = 0.2;

    /// <summary>The player saves for the next purchase if it is this near, and otherwise buys something cheaper.</summary>
    private const double PatienceMinutes = 2.5;

    private readonly TableSet _tables;
    private readonly SchoolModel[] _schools;
    /// <summary>
    /// One queue per school, in table order. A null goal means that no purchase completes the task,
    /// and such a task counts as done when its turn comes.
    /// </summary>
    private readonly Queue<(TaskData Task, Purchase? Goal)>[] _tasks;
    private readonly RosterModel _roster;
    private readonly HashSet<string> _milestones = [];
    private double _minutes;
    private double _stamina = FullStamina;
    private double _nextBattle;
    /// <summary>
    /// Not reset between sittings, so a wait that began in one sitting goes on growing in the next,
    /// although the longest gap is reported per sitting.
    /// </summary>
    private double _lastProgress;
    private double _longestGap;

    private PaceModel(TableSet tables)
    {
        _tables = tables;
        _roster = new(tables);
        _schools = [new(tables, 1), new(tables, 2)];
        _tasks = Array.ConvertAll(
            _schools,
            school => new Queue<(TaskData, Purchase?)>(
                tables
                    .OnMap<TaskData>(school.Standing.Ledger.Map)
                    .Select(task => (task, school.Standing.Ledger.CompletedBy(task)))
            )
        );
    }

    /// <summary>
    /// The second school joins once the first has enough honour. Play reads this at the start of a
    /// sitting, so a school that opens midway gets its first steps in the next one.
    /// </summary>
    private SchoolModel[] Open => _schools[0].Standing.Honour >= DataManager.SecondMapHonour ? _schools : _schools[..1];

    public static void Print(TableSet tables) => new PaceModel(tables).Play();

    private void Play()
    {
        while (_minutes < MostHours * 60 && !_schools.All(IsFinished))
        {
            // A sitting is shared between the schools that still have something to do.
            var schools = Array.FindAll(Open, school => !IsFinished(school));
            // The schools take turns on one clock: two of them get 15 minutes, or 60 ticks, each,
            // and a school earns only during its own turn. One that finishes early hands the clock
            // on at once.
            foreach (var school in schools)
            {
                for (
                    var end = _minutes + (double)SittingMinutes / schools.Length;
                    _minutes < end && !IsFinished(school);
                    _minutes += Tick
                )
                    Step(school);
            }

            var maps = Open.Select(s =>
                $"{s.Share, 5:P0} bought, {s.Income, 9:N0} of {s.MinuteGains, 10:N0} a minute, honour {s.Standing.Honour, 4}, level {s.Standing.Level, 2}, adventure {s.Standing.Cleared, 3}"
            );
            Console.WriteLine(
                $"{_minutes / 60, 4:0.0} h: gap {_longestGap, 4:0.0} min, power {_roster.Power, 6}, group {_roster.GroupPower, 5} | {string.Join(" | ", maps)}"
            );
            (_longestGap, _stamina) = (0, FullStamina);
            // This comes after the report, so training shows in the next line. The pay below uses
            // the income of the last Recount; a school that has not been stepped yet still has 0
            // and gets nothing.
            _roster.Train();
            foreach (var school in Open)
                school.Money += MinutesPaidForAbsence * school.MinuteGains;
        }
    }

    /// <summary>
    /// The exact comparison holds because a count divided by itself is exactly 1.
    /// </summary>
    private bool IsFinished(SchoolModel school) =>
        school.Share == 1 && NextLevel(school) is null && NextAdventure(school) is null;

    /// <summary>
    /// The level reached is also the index of the row with the next targets. The last row is left
    /// out because no level follows it: with ten rows, level 8 still has targets and level 9 gives
    /// null.
    /// </summary>
    private MapLevelData? NextLevel(SchoolModel school) =>
        _tables.OnMap<MapLevelData>(school.Standing.Ledger.Map).SkipLast(1).ElementAtOrDefault(school.Standing.Level);

    private AdventureData? NextAdventure(SchoolModel school) =>
        _tables.OnMap<AdventureData>(school.Standing.Ledger.Map).ElementAtOrDefault(school.Standing.Cleared);

    private void Step(SchoolModel school)
    {
        var (standing, hours) = (school.Standing, _minutes / 60);
        // Props, trainers, blessings and the sage tree are not bought one by one: they grow with the hours played.
        school.Recount(bonus: Math.Min(1 + 0.15 * hours, 3));
        // Recount must have run first, as it sets the income used here and by Choose. Its bonus is
        // 1 at the start, 2.5 after ten hours and 3 from about 13.3 hours on.
        school.Money += school.Income * Tick;
        _roster.Sage += Math.Min(2 + 0.5 * hours, 9) * Tick;
        _roster.Learn(school, Tick);
        _stamina = Math.Min(_stamina + StaminaPerMinute * Tick, FullStamina);
        _longestGap = Math.Max(_longestGap, _minutes - _lastProgress);

        // The choice is made afresh after each purchase, since buying changes the money, the
        // honour and what is on offer. The income follows only at the next tick's Recount.
        while (Choose(school) is { } purchase)
        {
            school.Buy(purchase);
            Progress(purchase is { Row: BuildingData, What: Upgrade.Open } ? $"{purchase.Row.ID} opens" : null);
        }

        // Tasks are settled strictly in order, so an unmet goal holds back those behind it.
        // Rewards other than money are dropped.
        var tasks = _tasks[standing.Ledger.Map - 1];
        while (tasks.TryPeek(out var next) && (next.Goal is null || school.Owns(next.Goal)))
            school.Money += (RewardKind)tasks.Dequeue().Task.RewardType == RewardKind.Money ? next.Task.Reward : 0;

        if (
            NextLevel(school) is { } targets
            && standing.Honour >= targets.TargetHonour
            && _roster.Power >= targets.TargetPower
            && standing.Cleared >= targets.TargetAdventureLevel
        )
        {
            standing.Level++;
            school.Money += 5 * school.MinuteGains;
            Progress();
        }

        // Battles on both maps wait for lessons in this hall of the first school. There is no
        // chance of defeat: enough group power clears the level.
        if (
            _schools[0].Lessons("臂力") > 0
            && _stamina >= 1
            && _minutes >= _nextBattle
            && NextAdventure(school) is { } level
            && _roster.GroupPower >= level.Power
        )
        {
            (_stamina, _nextBattle) = (_stamina - 1, _minutes + BattleMinutes);
            standing.Cleared++;
            school.Money += school.MinuteGains;
            _roster.Fight(level);
            Progress($"the adventure of map {level.MapIndex} begins");
        }
    }

    /// <summary>
    /// Walks the offers in turn and stops at the first one worth saving for. With 100 in hand and
    /// an income of 40, the reach is 200: an offer at 500 is passed over and one at 80 is bought,
    /// but one at 150 ends the search, and null means to wait.
    /// </summary>
    private static Purchase? Choose(SchoolModel school) =>
        school
            .OnOffer.TakeWhile(purchase =>
                purchase.Price <= school.Money || purchase.Price > school.Money + PatienceMinutes * school.Income
            )
            .FirstOrDefault(purchase => purchase.Price <= school.Money);

    /// <summary>
    /// Any progress ends the current gap; a milestone is printed only the first time it is reached.
    /// </summary>
    private void Progress(string? milestone = null)
    {
        _lastProgress = _minutes;
        if (milestone is not null && _milestones.Add(milestone))
            Console.WriteLine($"        after {_minutes:0} minutes {milestone}");
    }
}
