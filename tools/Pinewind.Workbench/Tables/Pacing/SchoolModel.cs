namespace Pinewind.Workbench;

/// <summary>One school as the pacing model sees it: what is owned, and a steady flow of students through it.</summary>
internal sealed class SchoolModel(TableSet tables, int map)
{
    /// <summary>Walking up to a seat, bowing and celebrating.</summary>
    private const double SeatOverheadSeconds = 7;

    /// <summary>Eighty students, each of whom spends this long on every hall and on the way between them.</summary>
    private const double MinutesPerHall = 1;
    private const double MostStudents = 80;
    private const double PassRate = 0.75;

    private readonly Dictionary<(BaseData, Upgrade), int> _steps = [];
    private readonly HashSet<Purchase> _owned = [];
    private readonly Dictionary<string, double> _lessons = [];

    public Standing Standing { get; } = new(new(tables, map));
    public double Money { get; set; } = DataManager.StartingMoney(map);

    /// <summary>What the game shows as income a minute, and pays rewards and time away by.</summary>
    public double MinuteGains { get; private set; }

    /// <summary>What students really pay a minute.</summary>
    public double Income { get; private set; }

    public double Share => (double)_owned.Count / Standing.Ledger.Purchases.Count;

    /// <summary>In the order of their turn.</summary>
    public IEnumerable<Purchase> OnOffer =>
        Standing.Ledger.Purchases.Where(p =>
            !_owned.Contains(p)
            && p.NeedHonour <= Standing.Honour
            && p.NeedMapLevel <= Standing.Level
            && p.After.All(_owned.Contains)
        );

    public bool Owns(Purchase purchase) => _owned.Contains(purchase);

    /// <summary>Lessons a minute in a hall; 0 while it is locked.</summary>
    public double Lessons(string hall) => _lessons.GetValueOrDefault(hall);

    public int Step(BaseData row, Upgrade what, int start = 0) => _steps.GetValueOrDefault((row, what), start);

    public void Buy(Purchase purchase)
    {
        _owned.Add(purchase);
        _steps[(purchase.Row, purchase.What)] = purchase.Step;
        Money -= purchase.Price;
        Standing.Honour += purchase.Pays;
    }

    /// <param name="bonus">The factor on hall fees from all that diamonds and spring water buy.</param>
    public void Recount(double bonus)
    {
        var halls = Standing.Ledger.Halls.FindAll(IsOpen);
        var enrollment = tables.Of<EnrollmentData>()[map - 1];
        var flow = Math.Min(
            enrollment.Speed[Step(enrollment, Upgrade.Level, 1) - 1],
            MostStudents / (MinutesPerHall * (halls.Count + 2))
        );
        var desk = tables.Of<SpecialBuildingData>().First(row => row.ID == (map == 1 ? "报名处" : "Map2报名处"));
        (MinuteGains, Income) = (0, flow * (desk.Fee + 70 * Math.Max(0, halls.Count - 2)));
        bonus *= Standing.Level == 0 ? 1 : Percent.Factor(tables.OnMap<MapLevelData>(map)[Standing.Level - 1].FeeUp);

        foreach (var hall in halls)
        {
            var (level, seats) = (Step(hall, Upgrade.Level, 1), Step(hall, Upgrade.Seat, 1));
            var seconds = Step(hall, Upgrade.Duration) is > 0 and var step
                ? hall.Duraction[step - 1].Duration
                : hall.BaseDuraction;
            var fee = (hall.BaseFee + level + hall.Fee.Take(level / Stages.Levels + 1).Sum()) * bonus;
            // Whoever finds a hall full, or fails the first exam, goes home.
            _lessons[hall.ID] = flow = Math.Min(
                hall.ID == "腕力" ? flow * PassRate : flow,
                seats * 60 / (seconds + SeatOverheadSeconds)
            );
            MinuteGains += fee * seats * 60 / seconds;
            Income += fee * flow;
        }

        // The students who get that far sleep once and eat once.
        Income += flow * tables.OnMap<HostelData>(map).Where(IsOpen).Select(ServiceFee).DefaultIfEmpty().Average();
        Income += IsOpen(tables.Of<DiningRoomData>()[map - 1])
            ? flow * ServiceFee(tables.Of<DiningRoomData>()[map - 1])
            : 0;
    }

    private bool IsOpen(FacilityData facility) => facility.StartsUnlocked || Step(facility, Upgrade.Open) > 0;

    private double ServiceFee(FacilityData facility) =>
        facility.BaseFee
        + _steps.Sum(owned =>
            TaskGoals.ShelfOf(owned.Key.Item1) == facility.ID
                ? ((GoodsData)owned.Key.Item1).Profit.Take(owned.Value).Sum()
                : 0
        );
}
