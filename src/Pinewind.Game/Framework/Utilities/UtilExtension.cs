namespace Pinewind.Game;

public static partial class UtilExtension
{
    public static string AsLocalization(this string? key) => GameEntry.Localization.GetValue(key);

    /// <summary>The text with its "XX" filled in.</summary>
    public static string AsLocalization(this string key, object xx) =>
        key.AsLocalization().Replace("XX", xx.ToString());

    public static string AsLocalization(this string key, object xx, object yy) =>
        key.AsLocalization(xx).Replace("YY", yy.ToString());

    public static string double2String(this double value) => Util.Num2String(value);

    public static string float2String(this float value) => Util.Num2String(value);

    public static string int2String(this int value) => Util.Num2String(value);

    /// <summary>Written out in full, with at most seven significant digits, which hides the noise of float arithmetic.</summary>
    public static string Plain(this float value) => value.ToString("0.######");

    /// <summary>Written out in full, without an abbreviation.</summary>
    public static string Plain(this double value) => value.ToString("0.######");

    public static T string2Enum<T>(this string enumName)
        where T : struct, Enum => Enum.Parse<T>(enumName);

    /// <summary>
    /// Calls back after a delay, even if <paramref name="target"/> is gone by then; <see cref="Behaviour.After"/> is
    /// the delay that ends with its owner.
    /// </summary>
    /// <param name="update">Ignores the game's time scale.</param>
    public static Tween Delay2Do(this object target, float delay, Action callback, bool update = false) =>
        Tween.After(delay, callback).Unscaled(update);

    public static T GetOrAddComponent<T>(this Node node)
        where T : Behaviour, new() => node.Get<T>() ?? node.Attach(new T());
}
