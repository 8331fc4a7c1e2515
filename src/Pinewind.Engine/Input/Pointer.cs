namespace Pinewind.Engine;

/// <summary>The mouse or finger, as this frame sees it.</summary>
public static partial class Pointer
{
    /// <summary>In window pixels, y up.</summary>
    public static Vector2 Position => Input.Position;
    public static bool IsDown => Input.IsDown;
    public static bool Pressed => Input.Pressed;
    public static bool Released => Input.Released;

    /// <summary>Notches turned away from the player.</summary>
    public static float Wheel => Input.Wheel;

    private static InputQueue Input => Runtime.Current.Input;
}
