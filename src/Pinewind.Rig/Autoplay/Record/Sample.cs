namespace Pinewind.Rig;

/// <summary>How the school that is being played stands at one moment.</summary>
/// <param name="Fees">What students really paid a minute.</param>
/// <param name="Income">What the main screen shows as income a minute.</param>
/// <param name="Details">The rest, in words.</param>
public sealed record Sample(double Minutes, int Map, double Fees, double Income, int Honour, string Details)
{
    public override string ToString() =>
        $"{Minutes / 60, 5:0.00} h map {Map}: fees {Fees.double2String(), 6} of {Income.double2String(), 6}, honour {Honour, 4}, {Details}";

    internal static Sample Take(double minutes, double fees)
    {
        var (data, adventure) = (GameEntry.Data, GameEntry.Adventure);
        var students = GameEntry.Node.StudentNode.GetAllInChildren<Student>();
        var halls = data.GetBuildingDatasByMapIndex().FindAll(hall => hall.IsUnlock);
        string[] details =
        [
            $"level {GameEntry.MapLevel.MapLevel}",
            $"task {GameEntry.Task.CurTaskId}",
            $"halls {halls.Count} at {halls.Average(hall => hall.CurLevel):0}",
            $"busy {students.Count(student => student.IsReach)}/{students.Count}",
            $"heroes {data.PowerBookDatas.Count(hero => hero.IsUnlock)}",
            $"power {adventure.TotalPower}/{adventure.AdventureGroup.Power}",
            $"road {adventure.CompletedLvCount}",
            $"floor {GameEntry.Tower.CurFloorIndex}",
            $"purse {data.Money.double2String()} {data.Diamond:0}d {data.Spring:0}w {data.Sage:0}f {data.DP:0}p",
        ];
        return new(minutes, GameEntry.GM.MapIndex, fees, data.MinuteGains, data.Honour, string.Join(", ", details));
    }
}
