namespace Pinewind.Game;

/// <summary>The kinds of thing that a tap on the map can mean.</summary>
public enum BuildingType
{
    None,
    ClassRoom,
    Special,
    NoviceField,
    DormRegister,
    Hostel,
    DiningRoom,
    Office,
    MasterField,
    Spring,
    SageTree,
    SaleMachine,
    MapManager,
    Marketing,
    ShopRoom,
    BookRoom,
    TestRoom,
}

/// <summary>The layers that colliders stand on.</summary>
public static class TapLayer
{
    /// <summary>For what answers taps itself, so that the building behind it does not.</summary>
    public const int Blocker = 6;

    /// <summary>The first layer that is hit decides, however far behind the others its collider lies.</summary>
    public static IReadOnlyList<(BuildingType Kind, int Layer)> InTestOrder { get; } =
    [
        (BuildingType.None, Blocker),
        (BuildingType.ClassRoom, 8),
        (BuildingType.Marketing, 25),
        (BuildingType.Special, 10),
        (BuildingType.NoviceField, 13),
        (BuildingType.Hostel, 14),
        (BuildingType.DormRegister, 15),
        (BuildingType.DiningRoom, 16),
        (BuildingType.ShopRoom, 27),
        (BuildingType.Office, 17),
        (BuildingType.MasterField, 19),
        (BuildingType.Spring, 20),
        (BuildingType.SageTree, 21),
        (BuildingType.SaleMachine, 23),
        (BuildingType.MapManager, 24),
        (BuildingType.TestRoom, 29),
        (BuildingType.BookRoom, 28),
    ];

    public static int Of(BuildingType kind) => InTestOrder.First(row => row.Kind == kind).Layer;

    /// <summary>What a press at a window pixel would land on.</summary>
    public static (BuildingType Kind, Collider? Hit) Pick(Vector2 pixel)
    {
        var ray = Camera.Main!.ScreenToRay(pixel);
        foreach (var (kind, layer) in InTestOrder)
            if (Collider.Raycast(ray, layer) is { } hit)
                return (kind, hit);
        return default;
    }
}
