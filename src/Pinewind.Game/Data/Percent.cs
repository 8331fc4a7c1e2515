namespace Pinewind.Game;

public static class Percent
{
    /// <summary>The multiplier of a bonus: 1.25 for 25 %. Every fee uses it in single precision.</summary>
    public static float Factor(float bonus) => bonus / 100f + 1f;
}
