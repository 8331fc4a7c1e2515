namespace Pinewind.Engine;

/// <summary>Walks its node over the <see cref="WalkMap"/>, facing the way it goes. Without a map it walks straight.</summary>
public sealed class PathAgent : Behaviour
{
    private const float TurnRate = 12;
    private const float ClimbSpeed = 3;
    private const float SamePlace = 0.05f;

    private readonly List<Vector3> _corners = [];
    private int _next;

    public float MaxSpeed { get; set; }
    public bool HasArrived => _next == _corners.Count;

    /// <summary>Where the way through <see cref="Corners"/> begins.</summary>
    public Vector3 From { get; private set; }

    /// <summary>The corners of the way it walks, those passed included.</summary>
    public IReadOnlyList<Vector3> Corners => _corners;

    /// <summary>Sets a path between two points. A walker that is not at its start walks there first.</summary>
    public void SetPath(Vector3 from, Vector3 to, int graphs)
    {
        if (!HasArrived && _corners[^1] == from)
        {
            if (_next > 0)
                From = _corners[_next - 1];
            _corners.RemoveRange(0, _next);
        }
        else
        {
            From = Node.Position;
            _corners.Clear();
            if (Level(from - Node.Position).Length() > SamePlace)
                Append(Node.Position, from, WalkMap.AllGraphs);
        }
        _next = 0;
        Append(from, to, graphs);
    }

    public void Stop() => _next = _corners.Count;

    protected override void Update()
    {
        if (HasArrived)
            return;

        var (position, stride, heading) = (Node.Position, MaxSpeed * Time.Delta, Vector3.Zero);
        while (!HasArrived && stride > 0)
        {
            var ahead = Level(_corners[_next] - position);
            var distance = ahead.Length();
            if (distance > SamePlace)
                heading = ahead;
            if (distance <= stride)
                _next++;
            position += distance <= stride ? ahead : ahead * (stride / distance);
            stride -= distance;
        }

        var rise = (WalkMap.Current?.HeightAt(position) ?? position.Y) - position.Y;
        var climb = ClimbSpeed * Time.Delta;
        position.Y += HasArrived ? rise : Math.Clamp(rise, -climb, climb);
        Node.Position = position;
        if (heading != Vector3.Zero)
            Node.Rotation = Quaternion.Slerp(
                Node.Rotation,
                Angles.Yaw(Angles.YawOf(heading)),
                Math.Min(TurnRate * Time.Delta, 1)
            );
    }

    private static Vector3 Level(Vector3 direction) => direction with { Y = 0 };

    private void Append(Vector3 from, Vector3 to, int graphs)
    {
        if (WalkMap.Current is { } map)
            map.FindPath(from, to, graphs, _corners);
        else
            _corners.Add(to);
    }
}
