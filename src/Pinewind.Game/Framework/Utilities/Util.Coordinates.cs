namespace Pinewind.Game;

// A screen point is in window pixels from the bottom left. A UI point is a widget's Position: design units from the middle.
public sealed partial class Util
{
    public static Vector2 WorldPointToScreenPoint(Vector3 worldPoint) =>
        Camera.Main?.WorldToScreen(worldPoint) ?? Screen.Size / 2;

    /// <param name="planeZ">The distance in front of the map camera.</param>
    public static Vector3 ScreenPointToWorldPoint(Vector2 screenPoint, float planeZ) =>
        Camera.Main?.ScreenToRay(screenPoint) is { } ray ? ray.Origin + ray.Direction * planeZ : Vector3.Zero;

    public static Vector2 UIPointToScreenPoint(Vector3 uiPoint) =>
        Vector2.Transform(uiPoint.AsVector2(), Canvas.Main.ToScreen);

    public static Vector3 ScreenPointToUIPoint(Vector2 screenPoint) => new(Canvas.Main.FromScreen(screenPoint), 0);

    public static Vector3 WorldPointToUIPoint(Vector3 worldPoint) =>
        ScreenPointToUIPoint(WorldPointToScreenPoint(worldPoint));

    public static Vector2 ScreenPointToUILocalPoint(Widget parent, Vector2 screenPoint) =>
        parent.FromScreen(screenPoint);
}
