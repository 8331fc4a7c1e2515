namespace Pinewind.Game;

/// <summary>The colour tags that figures wear inside running text.</summary>
public static class TextColors
{
    /// <summary>A bonus in force, or a requirement that is met.</summary>
    public static string InGreen(this string text) => $"<color=#1ca306>{text}</color>";

    /// <summary>A requirement that is not met.</summary>
    public static string InRed(this string text) => $"<color=#d13d21>{text}</color>";

    /// <summary>A bonus to come, or one that passes.</summary>
    public static string InOrange(this string text) => $"<color=#e06c1d>{text}</color>";
}
