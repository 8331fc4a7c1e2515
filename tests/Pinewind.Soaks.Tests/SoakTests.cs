using Xunit.Abstractions;

namespace Pinewind.Game.Tests;

/// <summary>A school opened up to one hall and built up so far runs for two hours while it is upgraded.</summary>
public abstract class SoakTests(ITestOutputHelper output)
{
    private const int Minutes = 120;

    /// <summary>
    /// A settled school may earn this share of its best quarter hour so far, and no less. A full second school's
    /// quarters swing by a tenth either way of their own accord; a hall that chokes costs a third.
    /// </summary>
    private const double Sag = 0.8;

    protected void Soak(BuildingID openUpTo, float built)
    {
        using var game = GameRig.School(openUpTo, prepare: () => GameRig.BuildUp(built * 0.85f));
        var watch = new SchoolWatch();
        List<double> income = [];

        for (var minute = 0; minute < Minutes; minute++)
        {
            var before = game.Money;
            for (var second = 0; second < 60; second++)
            {
                game.Run(1);
                watch.Check();
            }
            income.Add(game.Money - before);
            game.Log.ThrowIfErrors();
            game.DismissPopups();

            if (minute % 5 == 0)
                game.Drag(Screen.Size / 2, Screen.Size / 3);
            if (minute % 15 == 0 && GameEntry.GM.MapIndex == 2)
                GameEntry.Ads.DoCustomerAdsEvent(count: 12);
            if (minute is > 10 and < 60)
            {
                if (minute % 2 == 0)
                    UpgradeHalls(game);
                else
                    UpgradeServices(game);
            }
        }

        var quarters = income.Chunk(15).Select(quarter => quarter.Average()).ToList();
        output.WriteLine(
            $"Income by quarter hour: {string.Join(", ", quarters.Select(quarter => quarter.double2String()))}"
        );
        output.WriteLine(
            $"Nominal {GameEntry.Data.MinuteGains.double2String()}, {GameEntry.Npc.StudentCount} students, reviews {GameEntry.Evaluation.Rate}, ranks {string.Join(' ', watch.Ranks.Order())}"
        );
        var open = game
            .Map.Node.GetAllInChildren<InteractiveBuilding>()
            .Where(building => building.IsUnlock && building is not Office);
        Assert.Empty(open.Except(watch.Used).Select(building => building.B_ID));
        Assert.Empty(
            from quarter in quarters.Index().Skip(1)
            let best = quarters[..quarter.Index].Max()
            where quarter.Item < Sag * best
            select $"quarter {quarter.Index + 1}: {quarter.Item.double2String()} after {best.double2String()}"
        );
        if (openUpTo is BuildingID.狮吼功)
            Assert.Superset(
                new HashSet<PowerBookID> { PowerBookID.腿王, PowerBookID.天罡, PowerBookID.震魂 },
                watch.Ranks
            );
    }

    // Beds, tables, places and stations are bought while they are in use, and each has its own way of catching up.
    private static void UpgradeServices(GameRig game)
    {
        var map = game.Map.Node;
        var desks = map.GetAllInChildren<DormRegister>();
        foreach (var facility in map.GetAllInChildren<InteractiveBuilding>().Where(building => building.IsUnlock))
        {
            switch (facility)
            {
                case Hostel { Data: var hostel } dormitory:
                    // Beds are bought when its desk has none left, as a player would, for the last rooms to fill too.
                    if (
                        !hostel.IsMaxSeat
                        && desks.Find(desk => desk.Hostels.Contains(dormitory)) is { } desk
                        && desk.TotalStudentCount == desk.TotalBedCount
                    )
                        hostel.UnlockNewSeat();
                    hostel.Furniture.Find(piece => !piece.IsMaxLevel)?.DoLevelUp();
                    break;
                case DiningRoom { Data: var canteen } dining:
                    if (!canteen.IsMaxSeat)
                        canteen.UnlockNewSeat();
                    dining.Foods.Find(food => !food.Data.IsMaxLevel)?.Data.DoLevelUp();
                    break;
                case ExamGround { SeatData: { IsMaxLv: false } places }:
                    places.DoLevelUp();
                    break;
            }
        }
        foreach (var building in map.GetAllInChildren<SpecialBuildingBase>())
            building.EquipmentDatas.Find(station => !station.IsMaxLevel)?.DoLevelUp();
    }

    private static void UpgradeHalls(GameRig game)
    {
        foreach (
            var hall in game
                .Map.Buildings.Select(hall => hall.Data)
                .Where(hall => hall is { IsUnlock: true, IsMaxLevel: false })
        )
        {
            hall.DoLevelUp();
            if (hall.CurLevel % 5 == 0 && !hall.IsMaxSeat)
                hall.UnlockNewSeat();
            // A shorter lesson is bought once it costs no more than the next level, as a player buys what falls due.
            // The relay's own comes due a level before the relay, and runs it.
            if (!hall.IsMaxDuration && hall.CurDurationData.Price <= hall.CurUpgradePrice)
                hall.DoDurationLevelUp();
        }
    }
}
