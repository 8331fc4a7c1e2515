namespace Pinewind.Engine;

/// <summary>
/// What the game writes under its keys: the keys that hold text, those that hold objects of a shape, and those that hold
/// numbers of a range. Under those, a value of another shape, or a number out of its range, is one that the game could
/// never have written. Any other key may hold a number, or, when it is one the game does not know, anything at all: what
/// a newer version wrote is kept as it was.
/// </summary>
public sealed class SaveShapes
{
    private readonly List<(Func<string, bool> Holds, Func<string, bool> Reads)> _shapes = [];

    /// <summary>Takes every value as sound.</summary>
    public static readonly SaveShapes Any = new();

    /// <summary>Keys whose value is any text.</summary>
    public SaveShapes Text(Func<string, bool> keys)
    {
        _shapes.Add((keys, _ => true));
        return this;
    }

    /// <summary>Keys whose value is a <typeparamref name="T"/>, as <see cref="Save.GetObject"/> reads it, or empty.</summary>
    public SaveShapes Object<T>(Func<string, bool> keys)
    {
        _shapes.Add((keys, IsA<T>));
        return this;
    }

    /// <summary>
    /// Keys whose value is a number, as <see cref="Save.GetNumber"/> reads it, of those that <paramref name="range"/>
    /// allows (by default any). Text under them is what the game could never have written, read at launch or not.
    /// </summary>
    public SaveShapes Number(Func<string, bool> keys, Func<double, bool>? range = null)
    {
        _shapes.Add((keys, text => SavedValues.AsNumber(text) is { } number && (range?.Invoke(number) ?? true)));
        return this;
    }

    /// <summary>Whole numbers from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public static Func<double, bool> Whole(double least = 0, double most = double.MaxValue) =>
        number => double.IsInteger(number) && number >= least && number <= most;

    /// <summary>Amounts, which play never takes below nothing.</summary>
    public static bool NotNegative(double number) => number >= 0;

    /// <summary>The first key whose value the game could never have written under it, or null.</summary>
    public string? FindUnwritten(IReadOnlyDictionary<string, string> values) =>
        values.FirstOrDefault(pair => !CouldHaveWritten(pair.Key, pair.Value)).Key;

    /// <summary>Whether the game could have written this value under this key.</summary>
    public bool CouldHaveWritten(string key, string value) =>
        _shapes.Find(shape => shape.Holds(key)) is not { Reads: { } reads } || reads(value);

    /// <summary>
    /// The first key whose value these shapes do not vouch for: one that the game could never have written, or one that
    /// is no number and that no shape names. What the game writes must never be either.
    /// </summary>
    public string? FindUnvouched(IReadOnlyDictionary<string, string> values) =>
        values
            .FirstOrDefault(pair =>
                !CouldHaveWritten(pair.Key, pair.Value)
                || (SavedValues.AsNumber(pair.Value) is null && !_shapes.Exists(shape => shape.Holds(pair.Key)))
            )
            .Key;

    private static bool IsA<T>(string text)
    {
        if (text == "")
            return true;
        try
        {
            Json.Read<T>(text);
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }
}
