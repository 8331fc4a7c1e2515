namespace Pinewind.Rig;

/// <summary>Watches the loaded school for what must never happen in it, and notes which facilities are used.</summary>
public sealed class SchoolWatch
{
    /// <summary>The longest honest wait is that for a bed, whose owner must first finish school.</summary>
    private const double StuckSeconds = 900;

    /// <summary>A seat's own way point may lie this close to its furniture.</summary>
    private const float Shoulder = 0.3f;

    /// <summary>How finely a way is walked over in thought, shorter than any wall is thick.</summary>
    private const float Step = 0.2f;

    private readonly List<EquipmentBase> _seats = GameEntry.Map!.Node.GetAllInChildren<EquipmentBase>(true);
    private readonly List<List<QueueData>> _queues =
    [
        .. GameEntry.Map.Node.GetAllInChildren<InteractiveBuilding>(true).Select(building => building.QueueDatas),
        .. GameEntry.Map.Node.GetAllInChildren<IStation>(true).Select(station => station.QueueDatas),
    ];
    private readonly Dictionary<BehaviorTree, (Vector3 Place, double Since)> _lastMoves = [];
    private readonly Dictionary<PathAgent, (Vector3 From, int Count, Vector3 To)> _checkedWays = [];

    public HashSet<InteractiveBuilding> Used { get; } = [];
    public HashSet<PowerBookID> Ranks { get; } = [];

    /// <exception cref="RigException">Something is amiss.</exception>
    public void Check()
    {
        List<AIComponent> people =
        [
            .. GameEntry.Node.Node.GetAllInChildren<AIComponent>(),
            .. GameEntry.Map!.Node.GetAllInChildren<Trainer>(),
        ];
        var students = people.OfType<Student>().ToList();
        Require(
            students.Count == GameEntry.Npc.StudentCount,
            $"{students.Count} students are counted as {GameEntry.Npc.StudentCount}"
        );
        Ranks.UnionWith(students.Select(student => student.PowerID));

        foreach (var slot in _queues.SelectMany(queue => queue).Where(slot => slot.objQueuer is not null))
        {
            Require(
                people.Exists(person => person.Node == slot.objQueuer && person.Queue == slot),
                $"{slot.Point.Node} is held by nobody"
            );
            if (slot.objQueuer!.Get<Student>()?.CurBuilding is ShopRoomBase or DormRegister)
                Used.Add(slot.objQueuer.Get<Student>()!.CurBuilding!);
        }

        foreach (var seat in _seats.Where(seat => seat.IsUsing))
        {
            Require(
                students.Exists(student => student.CurEquipment == seat || student.Bed == seat)
                    || IsAwaitingNextBucket(seat),
                $"{seat.Node} is taken by nobody"
            );
            Used.Add(seat.Node.GetInParents<InteractiveBuilding>()!);
        }

        foreach (var person in people)
        {
            if (!person.IsReach)
                CheckWay(person);
            Require(
                person.IsReach || IsOnWalkableGround(person.Node.Position),
                $"{person.Node} walks through something at {person.Node.Position} on the way to {person.CurPos}"
            );
            if (person.BehaviorTree is { } visit)
                CheckMoves(person, visit);
        }
    }

    // In the bucket relay a seat is freed by its machine, not by the student who left with the bucket.
    private static bool IsAwaitingNextBucket(EquipmentBase seat) =>
        seat is Equipment_臂力 { CurBucket: null, BelongBuilding.Data.CurState: 9 };

    // Between two looks a walker goes further than a wall is thick, so each new way is followed from end to end.
    private void CheckWay(AIComponent person)
    {
        var (start, corners) = (person.Agent.From, person.Agent.Corners);
        if (corners.Count == 0)
            return;

        var way = (start, corners.Count, corners[^1]);
        if (_checkedWays.TryGetValue(person.Agent, out var checkedWay) && checkedWay == way)
            return;

        _checkedWays[person.Agent] = way;
        for (var i = 0; i < corners.Count; i++)
        {
            var (from, to) = (i == 0 ? start : corners[i - 1], corners[i]);
            var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / Step);
            for (var step = 1; step < steps; step++)
            {
                var place = Vector3.Lerp(from, to, (float)step / steps);
                Require(
                    IsOnWalkableGround(place),
                    $"{person.Node}'s way to {person.CurPos} crosses something at {place}"
                );
            }
        }
    }

    private static bool IsOnWalkableGround(Vector3 place) =>
        Enumerable
            .Range(0, 9)
            .Any(i => WalkMap.Current!.IsWalkable(place + Shoulder * new Vector3(i % 3 - 1, 0, i / 3 - 1)));

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new RigException($"After {Time.Game:0} s: {otherwise}.");
    }

    private void CheckMoves(AIComponent person, BehaviorTree visit)
    {
        if (!_lastMoves.TryGetValue(visit, out var last) || last.Place != person.Node.Position)
            _lastMoves[visit] = (person.Node.Position, Time.Game);
        else
            Require(
                Time.Game - last.Since < StuckSeconds,
                $"{person.Node} is stuck at {last.Place} in {(person as Student)?.CurBuilding?.B_ID}"
            );
    }
}
