/*
 * Derives most curves from a few ease-in functions: Out turns one back to front and upside down,
 * and InOut joins both forms at half size. The fields are set in the order they stand, so an
 * ease-in must stay above the curves made from it.
 */
namespace Pinewind.Engine;

/// <summary>Shapes a tween's progress: 0 gives 0 and 1 gives 1.</summary>
public delegate float Easing(float t);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Out(InQuad);
    public static readonly Easing InOutQuad = InOut(InQuad);
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing OutSine = Out(InSine);
    public static readonly Easing InOutSine = t => (1 - MathF.Cos(t * MathF.PI)) / 2;
    public static readonly Easing OutCirc = t => MathF.Sqrt(t * (2 - t));
    /// <summary>
    /// Stays below 0 until t is about 0.63, so OutBack runs past 1 before it settles.
    /// </summary>
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = Out(InBack);
    /// <summary>
    /// Bounce lands at 1 and so is an ease-out already; Out turns it into the ease-in that InOut
    /// expects.
    /// </summary>
    public static readonly Easing InOutBounce = InOut(Out(Bounce));

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    private static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    // A fall and three hops, each a quarter as high as the last.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (top, height) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        // At t = 0.5, x is 1.375 in the first hop: 0.75 + 0.125 * 0.125 = 0.765625.
        return 1 - height + (x - top) * (x - top);
    }
}
