namespace Pinewind.Content;

/// <summary>A facility being set up on its plot. Positions are measured from the plot's centre.</summary>
public sealed partial class Site
{
    public const int QueueLength = 5;
    public const float QueueSpacing = 1.35f;

    /// <summary>How much of the plot's edge its walls and rails take.</summary>
    private const float EdgeWidth = 0.6f;

    private readonly MapGround _ground;

    internal Site(Plot plot, MapGround ground)
    {
        (Plot, _ground) = (plot, ground);
        Node = new() { LocalPosition = new(plot.Centre.X, 0, plot.Centre.Y) };
        if (plot.Doors is not null)
            ground.Floors.Add(plot.Area.Grown(-EdgeWidth));
    }

    public Plot Plot { get; }

    /// <summary>The facility's own node: name it, and give it its behaviour and children.</summary>
    public Node Node { get; }

    public void Point(string name, float x, float z) => Point(name, new(x, 0, z));

    public void Point(string name, Vector3 at) => _ground.AddPoint(name, Node.LocalPosition + at);

    /// <summary>The way points of the entrance and the exit.</summary>
    public void Doors(string id)
    {
        var (entrance, exit) = Plot.Doors ?? throw new InvalidOperationException($"The plot of {id} has no doors.");
        Point($"{id}_入口", Plot.Threshold(entrance, Plot.Verge / 2));
        Point($"{id}_出口", Plot.Threshold(exit, Plot.Verge / 2));
    }

    /// <summary>The way points of a waiting line that runs back from its head in a direction.</summary>
    public void Queue(string id, Vector3 head, Vector3 towardsTail)
    {
        for (var place = 0; place < QueueLength; place++)
            Point($"{id}_排队点{place + 1}", head + towardsTail * QueueSpacing * place);
    }

    /// <summary>Something to walk round, by its centre and size.</summary>
    public void Block(float x, float z, float width, float depth) =>
        _ground.Obstacles.Add(Rect.Around(Plot.Centre + new Vector2(x, z), new(width, depth)));
}
