namespace Pinewind.Content;

/// <summary>The camera looks from the south-west, so doors are on those two sides. East is +x and south, the front, is +z.</summary>
public enum Door
{
    FrontWest,
    FrontEast,
    West,
}

/// <summary>
/// The ground that a facility stands on. Plots are never turned, and everything in one is measured from its centre.
/// </summary>
public sealed record Plot(MapStyle Style, Vector2 Centre, Vector2 Size)
{
    public const float DoorWidth = 2.4f;

    /// <summary>From a plot's edge to the street.</summary>
    public const float Verge = 1.2f;

    private const float DoorFromCorner = 2.1f;

    public float Width => Size.X;
    public float Depth => Size.Y;
    public Rect Area => Rect.Around(Centre, Size);

    /// <summary>A plot without doors is only looked at: nobody walks in it.</summary>
    public (Door In, Door Out)? Doors { get; init; }

    public IEnumerable<Door> AllDoors => Doors is var (way, back) ? new[] { way, back }.Distinct() : [];

    public int Seed => (int)(Centre.X * 31 + Centre.Y * 7);

    /// <summary>The middle of a doorway, or so far outside it.</summary>
    public Vector3 Threshold(Door door, float outwards = 0) =>
        door switch
        {
            Door.FrontWest => new(DoorFromCorner - Width / 2, 0, Depth / 2 + outwards),
            Door.FrontEast => new(Width / 2 - DoorFromCorner, 0, Depth / 2 + outwards),
            _ => new(-Width / 2 - outwards, 0, 0),
        };

    /// <summary>The paving from a doorway to the street, in the map's space.</summary>
    public Rect Path(Door door) => Strip(door, 0, Verge, DoorWidth);

    /// <summary>The way through a doorway between two distances outside it, clear of its posts, in the map's space.</summary>
    public Rect Passage(Door door, float from, float to) => Strip(door, from, to, DoorWidth - 1);

    private Rect Strip(Door door, float from, float to, float width)
    {
        var middle = Threshold(door, (from + to) / 2);
        return Rect.Around(
            Centre + new Vector2(middle.X, middle.Z),
            door is Door.West ? new(to - from, width) : new(width, to - from)
        );
    }
}
