namespace Pinewind.Engine;

/// <summary>A seeded random source. Looks have their own, so that what is drawn never changes how a run goes.</summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public static Dice Rules => Runtime.Current.RuleDice;
    public static Dice Looks => Runtime.Current.LookDice;

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; min when there is nothing between.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Range(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    /// <summary>0 to 99.</summary>
    public int Percent() => Range(0, 100);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public string NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _random.NextBytes(bytes);
        return new Guid(bytes).ToString();
    }
}
