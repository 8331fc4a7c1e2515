/*
 * Turns one map's tables into a list of purchases linked by what each must wait for. The
 * constructor adds halls, dormitories, canteen, goods, entrance, trainers, exams and, off the
 * first map, book rooms and shops; the Add methods turn each row into an opening and tracks of
 * steps. They share _purchases, which grows in order of adding, and _openings, where later rows
 * look up their prerequisites. A row must therefore be added after whatever it waits for, because
 * a missing opening counts as no prerequisite. Sorting by due order comes last.
 */
namespace Pinewind.Rig;

/// <summary>Everything that money buys on one map: what each purchase waits for, and the honour that it pays.</summary>
public sealed class Ledger
{
    /// <summary>The honour at which the vending machine appears.</summary>
    public const int VendingHonour = 500;

    // The first map's office is priced by its building, not by a table.
    private const int OfficeMapLevel = 5;

    private readonly List<Purchase> _purchases = [];
    /// <summary>
    /// Keyed by facility or goods ID. Things that are open or free from the start have no entry, so
    /// whatever needs them waits for nothing.
    /// </summary>
    private readonly Dictionary<string, Purchase> _openings = [];

    public Ledger(TableSet tables, int map)
    {
        // Set before any Add call, because AddGoods and AddEntrance read it.
        Map = map;
        Halls = tables.OnMap<BuildingData>(map);
        Halls.ForEach(AddFacility);
        foreach (var dormitory in tables.OnMap<HostelData>(map))
        {
            AddFacility(dormitory);
            AddGoods(tables.Of<HostelSkillData>().Where(piece => piece.B_ID == dormitory.ID), dormitory.ID);
        }

        // The table has one canteen per map, in map order, so map 1 takes row 0.
        var canteen = tables.Of<DiningRoomData>()[map - 1];
        AddFacility(canteen);
        AddGoods(tables.OnMap<DiningRoomSkillData>(map), canteen.ID);
        AddGoods(tables.OnMap<VendingMachineProductData>(map), "");
        AddEntrance(tables);
        foreach (var trainer in tables.OnMap<OfficeData>(map))
        {
            // Only the hiring is entered, as step 1; a trainer's later levels are not part of the
            // ledger.
            _purchases.Add(
                new(trainer, Upgrade.Level, 1, trainer.UnlockPrice, Opening(trainer.BuildingID))
                {
                    NeedHonour = trainer.NeedHonour,
                    NeedMapLevel = map == 1 ? OfficeMapLevel : 0,
                }
            );
        }

        if (map == 1)
        {
            AddExams(tables.Of<NoviceFieldData>(), BuildingID.敏捷);
            AddExams(tables.Of<MasterFieldData>(), BuildingID.武器);
        }
        else
        {
            AddExams(tables.Of<Map2TestRoomData>(), BuildingID.狮吼功);
            tables.Of<BookRoomData>().ForEach(AddFacility);
            // A shop's prerequisite may stand later in its table.
            foreach (var shop in tables.Of<ShopData>().OrderBy(shop => shop.UnlockPrice))
            {
                AddFacility(shop);
                AddGoods(shop.SkillIDs.Select(tables.Row<ShopSkillData>), shop.ID);
            }
        }
        // OrderBy is stable, so purchases with equal Due keep the order of adding, in which a
        // prerequisite stands before what waits for it.
        Purchases = [.. _purchases.OrderBy(purchase => purchase.Due)];
    }

    public int Map { get; }
    public List<BuildingData> Halls { get; }

    /// <summary>In the order that they fall due; nothing comes before what it waits for.</summary>
    public IReadOnlyList<Purchase> Purchases { get; }

    public int TotalHonour => DataManager.StartingHonour(Map) + Purchases.Sum(purchase => purchase.Pays);

    private Purchase[] Opening(string facility) => _openings.TryGetValue(facility, out var opening) ? [opening] : [];

    /// <summary>Adds steps that are bought one after the other.</summary>
    private void AddTrack(
        BaseData row,
        Upgrade what,
        Purchase[] after,
        (int First, int Last) steps,
        Func<int, (double Price, int Pays, int NeedHonour)> terms
    )
    {
        // Both ends are included, and a range such as 2 to 1, from a table with a single entry,
        // adds nothing.
        for (var step = steps.First; step <= steps.Last; step++)
        {
            var (price, pays, needHonour) = terms(step);
            _purchases.Add(new(row, what, step, price, after) { Pays = pays, NeedHonour = needHonour });
            // The first step waits for everything passed in; each later one waits only for the
            // step before it.
            after = [_purchases[^1]];
        }
    }

    private void AddFacility(FacilityData facility)
    {
        if (!facility.StartsUnlocked)
        {
            var condition = facility.UnlockCondition;
            // A guide shows the first shop once there is some honour. Bought before the second hall, it is never shown.
            var after = facility.ID == nameof(ShopID.武器铺) ? nameof(BuildingID.点穴) : condition.BuildingId;
            // Recorded under its ID as well as listed, so the tracks below and later rows can wait
            // for it. The condition's Honour is used as a map level here, and UnlockHouse as the
            // honour paid.
            _purchases.Add(
                _openings[facility.ID] = new(facility, Upgrade.Open, 1, facility.UnlockPrice, Opening(after))
                {
                    Pays = facility.UnlockHouse,
                    NeedMapLevel = condition.Honour,
                }
            );
        }

        var open = Opening(facility.ID);
        // The first seat comes with the facility: four prices give purchases for seats 2 to 4,
        // from entries 1 to 3. Durations are bought from their first entry on.
        if (facility is SeatedFacilityData { NewSeatPrice: var seats, Duraction: var steps })
        {
            AddTrack(
                facility,
                Upgrade.Seat,
                open,
                (2, seats.Count),
                n => (seats[n - 1], SeatedFacilityData.HonourPerSeat, 0)
            );
            AddTrack(
                facility,
                Upgrade.Duration,
                open,
                (1, steps.Count),
                n => (steps[n - 1].Price, steps[n - 1].Honour, 0)
            );
        }
        if (facility is ClassroomData { UpgradePrice: var prices } room)
        {
            // Whole-number division finds the stage. At level = Stages.Levels it gives 1, so
            // Honours[0] is paid if a stage starts there, and NeedHonours[1] is required. Below
            // that level it gives 0, and the StageStartsAt test keeps Honours from being read at
            // -1.
            AddTrack(
                room,
                Upgrade.Level,
                open,
                (2, prices.Count),
                level =>
                    (
                        prices[level - 1],
                        Stages.StageStartsAt(level, prices.Count) ? room.Honours[level / Stages.Levels - 1] : 0,
                        room.NeedHonours[level / Stages.Levels]
                    )
            );
        }
        if (facility is ShopData { BuyDuraction: var browse, PayDuraction: var pay })
        {
            // The last entry has no purchase of its own: five entries give steps 1 to 4, priced
            // from entries 0 to 3.
            AddTrack(facility, Upgrade.Duration, open, (1, browse.Count - 1), n => (browse[n - 1].Price, 0, 0));
            AddTrack(facility, Upgrade.PayDuration, open, (1, pay.Count - 1), n => (pay[n - 1].Price, 0, 0));
        }
    }

    private void AddGoods(IEnumerable<GoodsData> shelf, string facility)
    {
        foreach (var goods in shelf)
        {
            var start = _purchases.Count;
            // A first price of zero means level 1 is already owned, so buying starts at level 2
            // and the honour for a first purchase is never paid.
            var isFree = goods.UnlockPrice[0] == 0;
            Purchase[] after = [.. Opening(facility), .. Opening(goods.NeedSkillID)];
            // Vending products pay honour at every level, other goods only at level 1. On the
            // first map a product needs at least VendingHonour: a table value of 300 becomes 500,
            // while 800 stays.
            AddTrack(
                goods,
                Upgrade.Level,
                after,
                (isFree ? 2 : 1, goods.UnlockPrice.Count),
                level =>
                    goods is VendingMachineProductData snack
                        ? (
                            goods.UnlockPrice[level - 1],
                            snack.GetHonour,
                            Math.Max(goods.NeedHonour[level - 1], Map == 1 ? VendingHonour : 0)
                        )
                        : (
                            goods.UnlockPrice[level - 1],
                            level == 1 ? GoodsData.FirstPurchaseHonour : 0,
                            goods.NeedHonour[level - 1]
                        )
            );
            // Index start holds level 1 of these goods, since a track that isn't free adds at
            // least that step.
            if (!isFree)
                _openings[goods.ID] = _purchases[start];
        }
    }

    private void AddEntrance(TableSet tables)
    {
        var enrollment = tables.Of<EnrollmentData>()[Map - 1];
        AddTrack(
            enrollment,
            Upgrade.Level,
            [],
            (2, enrollment.Price.Count),
            level => (enrollment.Price[level - 1], 0, 0)
        );
        // Comparing the two booleans picks desks with the Map2 prefix on map 2 and the others on
        // map 1.
        foreach (
            var desk in tables.Of<SpecialBuildingItemData>().Where(desk => desk.ID.StartsWith("Map2") == (Map == 2))
        )
        {
            // Two desks wait for a dormitory, whose opening is already recorded because the
            // constructor adds dormitories before the entrance.
            var dormitory = desk.ID switch
            {
                nameof(SpecialBuildingItemID.分部1) => nameof(HostelID.宿舍1),
                nameof(SpecialBuildingItemID.分部2) => nameof(HostelID.宿舍4),
                _ => "",
            };
            AddTrack(
                desk,
                Upgrade.Level,
                Opening(dormitory),
                (desk.Price[0] == 0 ? 2 : 1, desk.Price.Count),
                level => (desk.Price[level - 1], 0, desk.NeedHonours[level / Stages.Levels])
            );
        }
    }

    private void AddExams(IEnumerable<ExamTrackData> tracks, BuildingID opensWith)
    {
        foreach (var track in tracks)
            AddTrack(
                track,
                Upgrade.Level,
                Opening($"{opensWith}"),
                (1, track.UpgradePrice.Count - 1),
                level => (track.UpgradePrice[level], 0, 0)
            );
    }
}
