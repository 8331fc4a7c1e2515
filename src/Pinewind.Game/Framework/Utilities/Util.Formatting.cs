/*
 * Turns amounts and durations into short display text, and a duration into a price in diamonds.
 */
using System.Globalization;

namespace Pinewind.Game;

public sealed partial class Util
{
    private const string ThousandSuffixes = "KMBT";

    /// <summary>Whole below 10000; from there on 12.34K, cut and not rounded.</summary>
    public static string Num2String(double num)
    {
        // Negative numbers of any size end here too, and 9999.5 comes out as 10000, without a
        // suffix.
        if (num < 10000)
            return ((long)Math.Round(num, MidpointRounding.AwayFromZero)).ToString(CultureInfo.InvariantCulture);

        var step = 0;
        // The first division already stands for K, so step starts at 0: 1234567 becomes 1.234567
        // at step 1, shown as 1.23M. The loop stops at T, so 1e16 reads 10000T.
        for (num /= 1000; num >= 1000 && step < ThousandSuffixes.Length - 1; step++)
            num /= 1000;
        // Cutting before formatting keeps 999999 at 999.99K, where rounding would give 1000K.
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{Math.Floor(num * 100) / 100:0.##}{ThousandSuffixes[step]}"
        );
    }

    /// <summary>01:05:09</summary>
    public static string Second2TimesFull(int second) => $"{second / 3600:00}:{Second2TimesByMS(second)}";

    /// <summary>01h05m</summary>
    public static string Second2TimesByHM(int second) => $"{second / 3600:00}h{second / 60 % 60:00}m";

    /// <summary>05:09, without the whole hours.</summary>
    public static string Second2TimesByMS(int second) => $"{second / 60 % 60:00}:{second % 60:00}";

    /// <summary>1h5m9s, without the parts that are zero.</summary>
    public static string Second2Times(int second)
    {
        // 3909 gives 1h5m9s, and zero gives an empty text.
        return Part(second / 3600, "h") + Part(second / 60 % 60, "m") + Part(second % 60, "s");

        static string Part(int count, string unit) => count > 0 ? count + unit : "";
    }

    /// <summary>
    /// Zero gives an empty text, as # prints no digit for it.
    /// </summary>
    public static string ToPower(int power) => power.ToString("#,#", CultureInfo.InvariantCulture);

    /// <summary>
    /// A minute begun counts whole: 60 seconds give 1, 61 give 2.
    /// </summary>
    public static int Second2Diamond(int second) => (int)MathF.Ceiling(second / 60f);
}
