namespace Pinewind.Engine;

/// <summary>How a widget places those of its children that have no anchor.</summary>
public enum Flow
{
    Stack,
    Row,
    Column,
    Grid,
}

/// <summary>Start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Along a flow, spreads the children apart; across it, makes them equally large.</summary>
    Stretch,
}

/// <summary>The places in a box that a widget can keep to.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(-1, 1);
    public static readonly Vector2 Top = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(-1, 0);
    public static readonly Vector2 Center = new(0, 0);
    public static readonly Vector2 Right = new(1, 0);
    public static readonly Vector2 BottomLeft = new(-1, -1);
    public static readonly Vector2 Bottom = new(0, -1);
    public static readonly Vector2 BottomRight = new(1, -1);
}
