namespace Pinewind.Engine;

public static class Screen
{
    /// <summary>The window's size in pixels.</summary>
    public static Vector2 Size => Runtime.Current.ScreenSize;
}
